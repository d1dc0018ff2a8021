/*
 * Selects the test CheckFillComplete runs on a target's region, after checking that the region
 * holds every cell of its colour.
 */
namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

public enum ShikakuTargetGridType
{
    SPECIFIED_NUMBER = 0,
    FULL_RECT_RANGE = 1,
    LINE_SPECIFIED_SHAPE = 2,
}
