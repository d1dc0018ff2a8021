/*
 * Tells playable cells from holes, which still take up an index in the level's list.
 */
namespace Ponder.Game.Puzzles.Lines.Flow.Level;

public enum FlowGridState
{
    None = 0,
    Normal = 1,
}
