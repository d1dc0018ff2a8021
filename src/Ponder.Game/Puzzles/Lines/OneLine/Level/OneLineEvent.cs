/*
 * Names the event OneLineModel sends at every assignment of tipCount.
 */
namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

public enum OneLineEvent
{
    TIP_COUNT_UPDATE = 0,
}
