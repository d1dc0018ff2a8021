using Ponder.Engine.Layouts;
using UI.Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Engine.Text;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Framework.Themes;

namespace UI.Escape;

public sealed class UIEscapeArrow : GComponentExtend
{
    public Controller ctrlArrow = null!;
    public Loader imgUp = null!;
    public Loader imgDown = null!;
    public Loader imgLeft = null!;
    public Loader imgRight = null!;
    public Loader imgCircle = null!;
}

/// <summary>One cell of a block: its shape and colour, and its arrow.</summary>
public sealed class UIEscapeBlock : GComponentExtend
{
    public UIEscapeColor comColor = null!;
    public UIEscapeArrow comArrow = null!;
}

public sealed class UIEscapePlayFrame : GComponentExtend
{
    public Shape imgBG = null!;
    public ListView lstMap = null!;
    public UIEscapeRoom room = null!;
}

/// <summary>The layer over the board that holds the block views; it clips the target as it leaves.</summary>
public sealed class UIEscapeRoom : GComponentExtend
{
    public Shape imgMask = null!;
}

public sealed class UIEscapeButtons : MazeBottomArea
{
    public UIEscapeButtons() : base(hintRow: 18) { }
}

/// <summary>The overlay shown while the solver thinks.</summary>
public sealed class UIEscapeSolving : GComponentExtend
{
    public Shape imgBG = null!;
    public Transition tWait = null!;
}

/// <summary>One board cell; the exit cell shows its door on the board's edge.</summary>
public sealed class UIEscapeDoor : GComponentExtend
{
    public Controller ctrlDirection = null!;
    public Controller ctrlColor = null!;
    public Shape imgTop = null!;
    public Shape imgLeft = null!;
    public Shape imgRight = null!;
    public Shape imgDown = null!;
    public Loader imgHDoor = null!;
    public Loader imgVDoor = null!;
}

public sealed class UIEscapeGuideArrow : GComponentExtend
{
    public Controller ctrlDirection = null!;
    public Controller ctrlType = null!;
    public Loader imgFinger = null!;
    public Loader imgArrow = null!;
}

public sealed class UIEscapeFrame : GComponentExtend
{
    public Shape imgBG = null!;
    public UIEscapePlayFrame frmPlay = null!;
    public UITopAreaFrame frmTop = null!;
    public UIEscapeButtons frmButtons = null!;
    public UIEscapeGuideArrow comArrow = null!;
    public UIEscapeSolving frmSolving = null!;
    public Label txtGoal = null!;
    public Transition tReset = null!;

    public static UIEscapeFrame CreateInstance() => Create<UIEscapeFrame>(EscapeBinder.PACKAGE, "EscapeFrame");
}
