using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Framework.Themes;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Views;

/// <summary>The Plumber window's content: the top bar, the map, the colour legend and the bottom bar.</summary>
public sealed class UIPlumberWindow : GComponentExtend
{
    public const string URL = "ui://Plumber/PlumberWindow";

    public UIPlumberPlayFrame playFrame = null!;
    public Loader imgFinishEffect1 = null!;
    public Loader imgFinishEffect2 = null!;
    public UIBottomAreaFrame bottomAreaFrame = null!;
    public Component groupColorTip = null!;

    /// <summary>The three rules of the legend, inside <see cref="groupColorTip"/>.</summary>
    [NotAPart] public UIColorTip colorTip1 = null!, colorTip2 = null!, colorTip3 = null!;
    public Transition liuguang = null!;

    /// <summary>The common top bar; null until the common package is loaded.</summary>
    [NotAPart] public Node? topAreaFrame;

    protected override void OnBound()
    {
        topAreaFrame = GetChildOfContent("topAreaFrame");
        Common.Window.GridShell.LiftBottom(bottomAreaFrame);
        UIColorTip Tip(string name) => groupColorTip.GetChildOfContent(name) as UIColorTip
            ?? throw new MissingPartException($"{URL} has no colour tip '{name}'");
        colorTip1 = Tip("colorTip1");
        colorTip2 = Tip("colorTip2");
        colorTip3 = Tip("colorTip3");
        imgFinishEffect1.Picture = PlumberArt.Glow;
        imgFinishEffect2.Picture = PlumberArt.Glow;
        colorTip1.ctrlRule.SelectedIndex = 0;
        colorTip2.ctrlRule.SelectedIndex = 1;
        colorTip3.ctrlRule.SelectedIndex = 2;
    }

    public static UIPlumberWindow CreateInstance() => Create<UIPlumberWindow>("Plumber", "PlumberWindow");
}
