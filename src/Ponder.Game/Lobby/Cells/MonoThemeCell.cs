/*
 * Shows one theme and puts it in use when its button is pressed. Init draws the cell through
 * RealInit; the press writes the theme to CharModel and leaves the redrawing to Home, which must
 * be set by then. RefreshCell reads the same model value to choose between the button and the
 * in-use mark.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Framework.Themes;
using Ponder.Game.Progress.Char;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Lobby.Cells;

/// <summary>One theme of the home's theme page: its picture, its name and a button that puts it in use.</summary>
public sealed class MonoThemeCell : AbsCell
{
    public GameTheme selfTheme;
    public MonoFakeUI_ViewMain Home { get; set; } = null!;

    Button button_use_theme = null!;
    Node image_current_using = null!;
    Label text_theme_title = null!;
    Image _image = null!;
    /// <summary>
    /// DrawCell runs on each Init; without this flag a repeated Init would add a second handler to
    /// the button.
    /// </summary>
    bool _useWired;

    public void Init(GameTheme theme)
    {
        selfTheme = theme;
        RealInit();
    }

    public override void GetElement()
    {
        button_use_theme = Need<Button>("button_use_theme");
        image_current_using = Need<Node>("image_current_using");
        text_theme_title = Need<Label>("text_theme_title");
        _image = Need<Image>("image_preview");
    }

    public override void DrawCell()
    {
        if (!_useWired)
        {
            _useWired = true;
            button_use_theme.OnClick.Add(_ => OnClickUseTheme());
        }
        var about = MyThemeManager.Instance.SoAboutTheme;
        text_theme_title.Text = about.GameThemeENGNameDic.TryGetValue(selfTheme, out var name) ? GameText._(name) : "ERROR=>" + selfTheme;
        // With no path listed or no picture loaded, the image keeps what it already shows.
        if (about.GameThemeShowImageDic.TryGetValue(selfTheme, out var path) && Picture.Get(path) is { } picture) _image.Picture = picture;
        RefreshCell();
    }

    /// <summary>
    /// Needs no new Init: it touches only the two elements that depend on the current theme.
    /// </summary>
    public void RefreshCell()
    {
        bool inUse = CharModel.inst.gameTheme == selfTheme;
        button_use_theme.Visible = !inUse;
        image_current_using.Visible = inUse;
    }

    void OnClickUseTheme()
    {
        PlayClickSoundEffect();
        // Written before the refresh, because RefreshCell compares each cell's theme with this
        // value.
        CharModel.inst.gameTheme = selfTheme;
        Home.RefreshThemeCell();
    }

    /// <summary>Tapping the cell itself does nothing.</summary>
    public override void OnClickSelf() { }
}
