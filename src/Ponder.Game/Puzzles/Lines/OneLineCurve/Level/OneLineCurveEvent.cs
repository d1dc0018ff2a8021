/*
 * Names the changes OneLineCurveModel announces; ADD_CURVE carries the curve index.
 */
namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Level;

public enum OneLineCurveEvent
{
    MAIN_COLOR_CHANGE = 0,
    CURR_START_POINT_CHANGE = 1,
    CURR_DRAWING_CURVE_UPDATE = 2,
    ADD_CURVE = 3,
    UNDO = 4,
    RESET = 5,
    TIP = 6,
}
