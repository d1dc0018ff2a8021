namespace Ponder.Game.Puzzles.Lines.WeaveLine.Views;

/// <summary>The pages of a point view's state controller.</summary>
public enum WeaveLinePointState
{
    NONE = 0,
    SELECT_LINE_END_POINT = 1,
    FIXED_POINT = 2,
    WAIT_FIXED_POINT = 3,
    MOVING_POINT = 4,
    GOAL_BG = 5,
    GOAL = 6,
    COMPLETE = 7,
}
