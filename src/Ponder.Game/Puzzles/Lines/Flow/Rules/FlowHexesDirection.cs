/*
 * Numbers the six hexagon steps clockwise from up, so value × 60 is the arm's angle.
 */
namespace Ponder.Game.Puzzles.Lines.Flow.Rules;

public enum FlowHexesDirection
{
    UP = 0,
    RIGHT_UP = 1,
    RIGHT_DOWN = 2,
    DOWN = 3,
    LEFT_DOWN = 4,
    LEFT_UP = 5,
}
