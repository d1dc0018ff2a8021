/*
 * Names the event that the board model's gameState setter raises.
 */
namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

public enum FoldingBlocksEvent
{
    GAME_STATE_CHANGE = 0,
}
