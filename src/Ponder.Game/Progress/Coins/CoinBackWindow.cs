/*
 * Puts a back bar behind a full-screen window's content, sized to the parent and centred on the
 * window. Subclasses set the title and the back button's visibility through the helpers, which do
 * nothing until the base OnInit has built the bar.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using UI.Common;

namespace Ponder.Game.Progress.Coins;

/// <summary>Base of the full-screen windows that carry the back bar with its title and coin counter.</summary>
public abstract class CoinBackWindow : WindowExtend
{
    const float BANGS_HEIGHT = 60;

    protected UICoinBackModalBG? _modalBG;

    protected CoinBackWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
        modalAlpha = 0;
        closeWhenEscape = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        var bar = UICoinBackModalBG.CreateInstance();
        if (bar == null || ContentPane is not { } content) return;
        var parent = Parent ?? (Node)Stage.Current.UI;
        bar.SetSize(parent.Width > 0 ? parent.Width : Stage.ScreenWidth, parent.Height > 0 ? parent.Height : Stage.ScreenHeight);
        // Centres a bar that may be larger than the window: at width 600 under a parent of 800, X
        // becomes -100, so it overhangs equally on both sides.
        bar.SetPosition((Width - bar.Width) / 2, (Height - bar.Height) / 2);
        bar.imgBangs.Height = hasBangs() ? BANGS_HEIGHT : 0;
        content.Container.AddChildAt(bar, 0);
        bar.btnBack.OnClick.Add(OnCloseBtnClick);
        _modalBG = bar;
    }

    /// <summary>The back bar's title.</summary>
    protected void SetTitle(string title)
    {
        if (_modalBG?.txtTitle is IHasText t) t.Text = title;
    }

    protected void SetBackVisible(bool visible)
    {
        if (_modalBG != null) _modalBG.btnBack.Visible = visible;
    }
}
