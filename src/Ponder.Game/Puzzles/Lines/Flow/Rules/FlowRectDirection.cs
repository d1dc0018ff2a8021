/*
 * Numbers the four square steps clockwise from up, so value × 90 is the arm's angle.
 */
namespace Ponder.Game.Puzzles.Lines.Flow.Rules;

public enum FlowRectDirection
{
    UP = 0,
    RIGHT = 1,
    DOWN = 2,
    LEFT = 3,
}
