/*
 * Keys the model's events; RESET and TIP carry no value.
 */
namespace Ponder.Game.Puzzles.Lines.WeaveLine.Level;

public enum WeaveLineEvent
{
    ACTIVE_LINE_GROUP_CHANGE = 0,
    LINE_SELECT_STATE_CHANGE = 1,
    ADD_LINE = 2,
    UNDO = 3,
    RESET = 4,
    TIP = 5,
    COMPLETE = 6,
}
