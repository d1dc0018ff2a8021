/*
 * Ties three window ids to their binding class and window class, together with the binder and
 * package name they depend on. A new table is built on each read of Rows.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Window;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Entry;

/// <summary>The rows of the window table for the Sudoku package.</summary>
public static class SudokuWindows
{
    public static WinTool.WindowPackage Rows =>
        new(typeof(SudokuBinder), SudokuBinder.PACKAGE,
        [
            new(WindowId.SUDOKU, typeof(UISudokuWindow), typeof(SudokuWindow)),
            new(WindowId.SUDOKU_TIP, typeof(UISudokuTipWindow), typeof(SudokuTipWindow)),
            new(WindowId.SUDOKU_STOP, typeof(UISudokuStopWindow), typeof(SudokuStopWindow)),
        ]);
}
