using Ponder.Game.Framework.Windows;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Sudoku.Entry;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>Enters Sudoku: loads its UI package, then opens the play window, which loads the level itself.</summary>
public sealed class SudokuInit : PackageEntry
{
    public const string PACKAGE = "Sudoku";

    /// <summary>How the shell enters the game: one kept object, started again on every entry.</summary>
    public static GameEntryPoint EntryPoint { get; } = GameEntryPoint.Kept<SudokuInit>(m => m.Start());

    /// <summary>The UI packages this entry waits for.</summary>
    public int TOTAL_COUT => Packages.Length;

    /// <summary>The packages loaded so far on this entry.</summary>
    public int loadCount => _loadedCount;

    protected override string[] Packages => [PACKAGE];

    public void Start()
    {
        StepNames.Translate = GameText._;
        LoadUI();
    }

    protected override void OnPackagesLoaded() => OpenPlayWindow(WindowId.SUDOKU);
}
