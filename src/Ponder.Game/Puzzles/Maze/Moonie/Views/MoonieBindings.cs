using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.Moonie;

public sealed class UIMooniePlayFrame : GComponentExtend
{
    public Shape imgBG = null!;
    public UITopAreaFrame frmTop = null!;
    public UIBottomAreaFrame frmBottomArea = null!;
    public Node frmPlayArea = null!;
    public UIFinishEffectFrame frmFinish = null!;
    public Node frmPlayAreaNoMove = null!;
    public Label txtGuideTip = null!;
    public Node graphFinishEffectHolder = null!;
    public UIMoonieStuckGuide frmGuide2 = null!;
    public UIEscapeSolving solving = null!;
    public Transition tResetGuide = null!;
    public Transition tTipFGuide = null!;
    public Transition tReset = null!;
    public Transition tStartGame = null!;

    public static UIMooniePlayFrame CreateInstance() => Create<UIMooniePlayFrame>(MoonieBinder.PACKAGE, "MooniePlayFrame");
}

public sealed class UIBottomAreaFrame : MazeBottomArea;

/// <summary>The overlay shown while a path search runs.</summary>
public sealed class UIEscapeSolving : GComponentExtend
{
    public Shape imgBG = null!;
    public Transition tWait = null!;
}

/// <summary>The shine that runs over the painted board when it is done.</summary>
public sealed class UIFinishEffectFrame : GComponentExtend
{
    public Shape imgShine = null!;
    public Transition tliuguang = null!;
}

public sealed class UIMoonieStuckGuide : GComponentExtend
{
    public Loader imgGuideHand = null!;
}

/// <summary>The tutorial finger.</summary>
public sealed class UICommonGuideFrame : GComponentExtend
{
    public Loader imgFinger = null!;
    public Transition tClick = null!;
    public Transition tClick1 = null!;

    public static UICommonGuideFrame CreateInstance() => Create<UICommonGuideFrame>(MoonieBinder.PACKAGE, "GuideFinger");
}

/// <summary>One board cell: floor (painted or not) or wall.</summary>
public sealed class UIMapLattice : GComponentExtend
{
    public Shape shadow = null!;
    public Shape image = null!;

    /// <summary>Column and row of the cell (a node's X and Y are its position).</summary>
    public int cellX;
    public int cellY;
    public int type;
    public bool onShow;

    public static UIMapLattice CreateInstance() => Create<UIMapLattice>(MoonieBinder.PACKAGE, "MapLattice");
}
