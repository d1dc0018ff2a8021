/*
 * Wins an open FoldingBlocks level by swipes or by hints. The pointer route takes its folds from
 * the level's guide data or, without any, from a depth-first search on a separate model, then
 * swipes them in order on the real window. Both routes read the live board through
 * FoldingBlocksGameModel.inst, so the level must already be open.
 */
using System.Numerics;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Plays FoldingBlocks: by pointer it finds a sequence of folds that covers the board with the real model (tried on a
/// copy) and swipes each on its colour; by hints it presses the hint button, which puts one colour in place each time.
/// </summary>
public sealed class FoldingBlocksLevelPlayer : ILevelPlayer
{
    const float SWIPE = 60;

    public IReadOnlyList<GameName> Games { get; } = [GameName.FOLDING_BLOCKS];

    static FoldingBlocksGameWindow Open() => WindowManager.GetWindow(WindowId.FOLDING_BLOCKS_GAME) as FoldingBlocksGameWindow
        ?? throw new InvalidOperationException("the FoldingBlocks window is not open");

    public void WinByPointer(Playthrough game)
    {
        var window = Open();
        ShapeHints.DismissPopups(game, window.Content.frmBottom.btnHome);
        var level = FoldingBlocksGameModel.inst.levelData!;
        // Guide steps are used when there are any; a null or empty list falls to the search, and
        // only a null from the search throws.
        var folds = level.lstGuideData is { Count: > 0 } steps ? [.. steps.Select(s => (s.guideColor, s.guideDirection))] : Solve(level)
            ?? throw new InvalidOperationException("no fold sequence covers the board");
        foreach (var (color, direction) in folds)
        {
            // Looked up anew for each fold, so the swipe starts from a cell the live model gives
            // that colour now.
            var cell = CellOf(color);
            var from = window.Holder.ScreenOf(cell.x, cell.y);
            game.Drag(from, from + Offset(direction), 4);
            // Lets the game run on between swipes, so the next one does not follow in the same
            // moment.
            game.Wait(0.6);
        }
        game.WaitUntil(() => window.IsCompleted, 2);
        if (!window.IsCompleted) throw new InvalidOperationException("the swiped folds do not win");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Open();
        ShapeHints.PressUntil(game, () => window.IsCompleted, window.OnTipHandle, FoldingBlocksGameModel.inst.ColorCount + 2);
    }

    static (int x, int y) CellOf(int color)
    {
        var grid = FoldingBlocksGameModel.inst.AllGrids().First(g => g.color == color);
        return (grid.gridPos.x, grid.gridPos.y);
    }

    /// <summary>
    /// Screen y grows downward, so UP is negative: a swipe from (100, 200) ends at (100, 140).
    /// </summary>
    static Vector2 Offset(Direction d) => d switch
    {
        Direction.UP => new Vector2(0, -SWIPE),
        Direction.DOWN => new Vector2(0, SWIPE),
        Direction.LEFT => new Vector2(-SWIPE, 0),
        _ => new Vector2(SWIPE, 0),
    };

    /// <summary>A fold sequence that covers the board, by depth-first search on a copy of the model.</summary>
    static List<(int color, Direction direction)>? Solve(FoldingBlocksLevelData level)
    {
        // The search folds and undoes on its own instance, which leaves the board in play as it
        // was.
        var model = new FoldingBlocksGameModel { levelData = level };
        model.Init();
        var path = new List<(int, Direction)>();
        return Search(model, path, 0) ? path : null;
    }

    static bool Search(FoldingBlocksGameModel model, List<(int, Direction)> path, int depth)
    {
        // Tested before the depth limit, so a win reached by the 25th fold still counts, while no
        // 26th is tried.
        if (model.CheckGameComplete()) return true;
        if (depth > 24) return false;
        for (int c = 0; c < model.ColorCount; c++)
            foreach (var d in new[] { Direction.UP, Direction.DOWN, Direction.LEFT, Direction.RIGHT })
            {
                if (!model.CanFoldBlocks(c, d, out var added)) continue;
                model.FoldBlocks(c, d, added);
                path.Add((c, d));
                if (Search(model, path, depth + 1)) return true;
                // Path and model step back together, so each next try starts from the same board;
                // on success neither is undone, and path holds the whole answer.
                path.RemoveAt(path.Count - 1);
                model.Undo(out _, out _);
            }
        return false;
    }
}
