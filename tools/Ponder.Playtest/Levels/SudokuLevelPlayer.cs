using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;
using Ponder.Game.Puzzles.Sudoku.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;
using UI.Sudoku;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins a Sudoku level: by pointer, tapping each open cell and its answer on the pad (the tutorial opens its units
/// one by one); by hints, pressing the hint button and accepting what it asks. The two tutorial levels have no hint
/// button to press, so there the hint round is played by pointer too. It goes on as soon as the screen answers again,
/// as a quick player does, and waits out the two-second clearing only when one runs.
/// </summary>
public sealed class SudokuLevelPlayer : ILevelPlayer
{
    const int MaxMoves = 400;
    const double MaxWaitSeconds = 5;

    public IReadOnlyList<GameName> Games { get; } = [GameName.SUDOKU];

    static SudokuWindow Window => (SudokuWindow)WindowManager.GetWindow(WindowId.SUDOKU)!;

    /// <summary>Taps a node once it takes input; false when it never did.</summary>
    static bool TapWhenReady(Playthrough game, Node node)
    {
        if (!game.WaitUntil(() => node.IsTouchableInHierarchy, MaxWaitSeconds)) return false;
        game.Tap(Playthrough.CentreOf(node));
        return true;
    }

    public void WinByPointer(Playthrough game)
    {
        var window = Window;
        var cells = window.frmPlay.lstNode.Items;
        for (int move = 0; move < MaxMoves && !window.isComplete; move++)
        {
            SudokuNode? open = null;
            game.WaitUntil(() => (open = window.sudoku.Nodes.FirstOrDefault(n => n.num == 0 && cells[n.index].IsTouchableInHierarchy)) != null, MaxWaitSeconds);
            if (open == null) break;
            game.Tap(Playthrough.CentreOf(cells[open.index]));
            if (!TapWhenReady(game, window.uiPanel.lstInputNum.Items[window.answer[open.index] - 1])) break;
        }
        if (!window.isComplete) throw new InvalidOperationException("the board was not filled by pointer");
    }

    public void WinByHints(Playthrough game)
    {
        var window = Window;
        if (window.needGuide)
        {
            WinByPointer(game);
            return;
        }
        for (int move = 0; move < MaxMoves && !window.isComplete; move++)
        {
            if (!TapWhenReady(game, window.uiPanel.comAdTips)) break;
            if (OpenBox() is { } box)
            {
                TapWhenReady(game, ConfirmButton(box));
                game.WaitUntil(() => OpenBox() == null, MaxWaitSeconds);
            }
            if (WindowManager.GetWindow(WindowId.SUDOKU_TIP) is SudokuTipWindow tip)
            {
                TapWhenReady(game, tip.uiPanel.btnExecute);
                TapWhenReady(game, tip.uiPanel.btnExecute);
                game.WaitUntil(() => !WindowManager.IsOpened(WindowId.SUDOKU_TIP), MaxWaitSeconds);
            }
            // A clearing of wrong entries keeps the board still for two seconds.
            game.WaitUntil(() => window.isComplete || window.uiPanel.IsTouchableInHierarchy, MaxWaitSeconds);
        }
        if (!window.isComplete) throw new InvalidOperationException("the hints did not finish the board");
    }

    /// <summary>The ask or confirm box a hint opened, if any.</summary>
    static WindowExtend? OpenBox() => WindowManager.GetWindow(WindowId.ASK) ?? WindowManager.GetWindow(WindowId.CONFIRM);

    /// <summary>The button that says yes in an ask or confirm box.</summary>
    static Node ConfirmButton(WindowExtend box) =>
        box.ContentPane?.FindDeep("btnOK") ?? box.ContentPane?.FindDeep("btnConfirm") ?? throw new InvalidOperationException("the box has no confirm button");
}
