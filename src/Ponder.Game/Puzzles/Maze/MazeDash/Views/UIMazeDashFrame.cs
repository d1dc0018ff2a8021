using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.MazeDash;

/// <summary>The MazeDash window's content: board, top and bottom bars, tutorial and stuck guides, finish effects.</summary>
public sealed class UIMazeDashFrame : GComponentExtend
{
    public Controller ctrlGuide = null!;
    public Controller ctrlColor = null!;
    public Shape imgBG = null!;
    public UIMazeDashGameContentFrame frmContent = null!;
    public Node finishEffect1 = null!;
    public Node finishEffect2 = null!;
    public UITopAreaFrame frmTop = null!;
    public Loader imgHand = null!;
    public UIBottomAreaFrame frmBottom = null!;
    public Label txtGuide1 = null!;
    public Label txtGuide2 = null!;
    public Node graphFinishEffectHolder = null!;
    public UIMazeDashStuckGuide frmGuide2 = null!;
    public Transition shake_up = null!;
    public Transition shake_down = null!;
    public Transition shake_left = null!;
    public Transition shake_right = null!;
    public Transition tGuide0 = null!;
    public Transition tGuide1 = null!;
    public Transition tGuide2 = null!;
    public Transition tGuide3 = null!;
    public Transition tFinish = null!;
    public Transition ruping = null!;
    public Transition chongzhi = null!;
    public Transition tResetGuide = null!;
    public Transition tTipGuide = null!;

    /// <summary>How far the bottom bar rises when the ads manager asks for the special layout.</summary>
    public const float SPECIAL_LAYOUT_RISE = 50;

    public static UIMazeDashFrame CreateInstance() => Create<UIMazeDashFrame>(MazeDashBinder.PACKAGE, "MazeDashFrame");

    public UIMazeDashPlayFrame frmPlay => frmContent.frmPlay;

    public Transition? GuideTransition(int id) => id switch
    {
        0 => tGuide0,
        1 => tGuide1,
        2 => tGuide2,
        3 => tGuide3,
        _ => null,
    };
}

public sealed class UIMazeDashGameContentFrame : GComponentExtend
{
    public UIMazeDashPlayFrame frmPlay = null!;
}

/// <summary>The stuck guide: a short line and a hand over the reset or the hint button.</summary>
public sealed class UIMazeDashStuckGuide : GComponentExtend
{
    public Label txtStuckReset = null!;
    public Label txtStuckTip = null!;
    public Loader imgGuideHand = null!;
}

public sealed class UIBottomAreaFrame : MazeBottomArea;
