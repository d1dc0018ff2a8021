using Ponder.Game.Puzzles.Shapes.Block.Entry;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Entry;
using Ponder.Game.Puzzles.Shapes.Gear.Entry;
using Ponder.Game.Puzzles.Shapes.Ignis.Entry;
using Ponder.Game.Puzzles.Shapes.Shikaku.Entry;
using Ponder.Game.Puzzles.Shapes.Tangram.Entry;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes;

/// <summary>
/// The entries of the shape games, for the table of game entries. Each is a restart entry: its kept object is
/// disposed and started again on every entry. The three Tangram variants share one entry object.
/// </summary>
public static class ShapesGames
{
    public static IEnumerable<(GameEntryPoint entry, GameName[] games)> Entries()
    {
        yield return (GameEntryPoint.Restart<TangramManager>(m => m.Init(), m => m.Dispose()), [GameName.TANGRAM, GameName.TANGRAM_SHAPES, GameName.TANGRAM_CLASSIC]);
        yield return (GameEntryPoint.Restart<BlockManager>(m => m.Init(), m => m.Dispose()), [GameName.BLOCK, GameName.TRIANGLE_BLOCK]);
        yield return (GameEntryPoint.Restart<FoldingBlocksManager>(m => m.Init(), m => m.Dispose()), [GameName.FOLDING_BLOCKS]);
        yield return (GameEntryPoint.Restart<ShikakuGameManager>(m => m.Init(), m => m.Dispose()), [GameName.SHIKAKU]);
        yield return (GameEntryPoint.Restart<GearManager>(m => m.Init(), m => m.Dispose()), [GameName.GEAR]);
        yield return (GameEntryPoint.Restart<IgnisManager>(m => m.Init(), m => m.Dispose()), [GameName.IGNIS]);
    }
}
