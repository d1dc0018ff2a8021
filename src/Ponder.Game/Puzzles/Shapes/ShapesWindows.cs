/*
 * Builds the window table rows for Tangram, Block and Folding Blocks, one package per UI binder.
 * Each row ties a window id to its frame type and the window class used with it. Packages is an
 * iterator, so the rows are built anew on each enumeration.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Block.Window;
using UI.Block;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Window;
using UI.FoldingBlocks;
using Ponder.Game.Puzzles.Shapes.Tangram.Window;
using UI.Tangram;

namespace Ponder.Game.Puzzles.Shapes;

/// <summary>The rows of the window table for the shape games, by UI package.</summary>
public static class ShapesWindows
{
    public static IEnumerable<WinTool.WindowPackage> Packages()
    {
        yield return new(typeof(TangramBinder), TangramBinder.PACKAGE,
        [
            new(WindowId.TANGRAM, typeof(UITangramFrame), typeof(TangramWindow)),
            new(WindowId.TANGRAM_EDITOR, typeof(UITangramEditorFrame), typeof(Tangram.Editor.TangramEditorWindow)),
        ]);
        // Both rows share the frame type UIBlockFrame, so only the window id decides between the
        // rectangular and the hexagonal window class.
        yield return new(typeof(BlockBinder), BlockBinder.PACKAGE,
        [
            new(WindowId.BLOCK_RECT, typeof(UIBlockFrame), typeof(BlockRectWindow)),
            new(WindowId.BLOCK_HEXES, typeof(UIBlockFrame), typeof(BlockHexesWindow)),
        ]);
        yield return new(typeof(FoldingBlocksBinder), FoldingBlocksBinder.PACKAGE,
        [
            new(WindowId.FOLDING_BLOCKS_GAME, typeof(UIFoldingBlocksGameFrame), typeof(FoldingBlocksGameWindow)),
        ]);
    }
}
