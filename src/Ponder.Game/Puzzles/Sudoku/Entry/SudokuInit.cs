using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Sudoku.Entry;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>Enters Sudoku: loads its UI package, then opens the play window, which loads the level itself.</summary>
public sealed class SudokuInit
{
    public const string PACKAGE = "Sudoku";

    public int TOTAL_COUT;
    public int loadCount;

    /// <summary>How the shell enters the game: one kept object, started again on every entry.</summary>
    public static GameEntryPoint EntryPoint { get; } = new(() => new SudokuInit(), o => ((SudokuInit)o).Start());

    public void Start()
    {
        StepNames.Translate = GameText._;
        TOTAL_COUT = 1;
        loadCount = 0;
        UITool.LoadUIPackage(PACKAGE, OnLoadComplete, true, "");
    }

    void OnLoadComplete()
    {
        loadCount++;
        if (loadCount != TOTAL_COUT) return;
        PlayWindows.Open(WindowId.SUDOKU);
        Message.Send(MsgType.ENTER_GAME);
    }
}
