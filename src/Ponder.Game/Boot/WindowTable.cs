using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using UI.Common;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>Every registered window, by UI package: its id, content class and window class.</summary>
public static class WindowTable
{
    public static IEnumerable<(Type binderType, string packageName, List<WinTool.Window> rows)> Rows()
    {
        yield return (typeof(PreloadBinder), "Preload",
        [
            new(WindowId.PRELOAD, typeof(UIPreloadFrame), typeof(PreloadWindow)),
        ]);
        yield return (typeof(AdFramesBinder), "Common",
        [
            new(WindowId.AD_EARN_COIN, typeof(UIAdEarnCoinFrame), typeof(AdEarnCoinWindow)),
            new(WindowId.AD_BREAK, typeof(UIAdBreakFrame), typeof(AdBreakWindow)),
        ]);
        yield return Ponder.Game.Puzzles.Sudoku.Entry.SudokuWindows.Rows;
        foreach (var package in Puzzles.Maze.MazeWindows.Packages()) yield return package;
        foreach (var package in Puzzles.Shapes.ShapesWindows.Packages()) yield return package;
    }
}
