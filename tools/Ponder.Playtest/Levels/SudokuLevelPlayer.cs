using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Window;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Driver;
using UI.Sudoku;

namespace Ponder.Playtest.Levels;

/// <summary>
/// Wins a Sudoku level: by pointer, tapping each open cell and its answer on the pad (the tutorial opens its units
/// one by one); by hints, pressing the hint button and accepting what it asks. The two tutorial levels have no hint
/// button to press, so there the hint round is played by pointer too.
/// </summary>
public sealed class SudokuLevelPlayer : ILevelPlayer
{
    const int MaxMoves = 400;
    const double SettleSeconds = 0.6;
    const double ClearSeconds = 2.2;

    public IReadOnlyList<GameName> Games { get; } = [GameName.SUDOKU];

    static SudokuWindow Window => (SudokuWindow)WindowManager.GetWindow(WindowId.SUDOKU)!;

    static void TapNode(Playthrough game, Node node) => game.Tap(Playthrough.CentreOf(node));

    public void WinByPointer(Playthrough game)
    {
        var window = Window;
        for (int move = 0; move < MaxMoves && !window.isComplete; move++)
        {
            var open = window.sudoku.Nodes.FirstOrDefault(n => n.num == 0 && window.frmPlay.lstNode.Items[n.index].Touchable);
            if (open == null)
            {
                game.Wait(SettleSeconds);
                continue;
            }
            TapNode(game, window.frmPlay.lstNode.Items[open.index]);
            TapNode(game, window.uiPanel.lstInputNum.Items[window.answer[open.index] - 1]);
            if (!window.isComplete) game.Wait(SettleSeconds);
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
            TapNode(game, window.uiPanel.comAdTips);
            game.Wait(0.2);
            if (WindowManager.GetWindow(WindowId.ASK) is { } ask) TapNode(game, ConfirmButton(ask));
            else if (WindowManager.GetWindow(WindowId.CONFIRM) is { } confirm) TapNode(game, ConfirmButton(confirm));
            if (WindowManager.GetWindow(WindowId.SUDOKU_TIP) is SudokuTipWindow tip)
            {
                game.Wait(0.3);
                TapNode(game, tip.uiPanel.btnExecute);
                game.Wait(0.3);
                TapNode(game, tip.uiPanel.btnExecute);
            }
            game.Wait(ClearSeconds);
        }
        if (!window.isComplete) throw new InvalidOperationException("the hints did not finish the board");
    }

    /// <summary>The button that says yes in an ask or confirm box.</summary>
    static Node ConfirmButton(WindowExtend box) =>
        box.ContentPane?.FindDeep("btnOK") ?? box.ContentPane?.FindDeep("btnConfirm") ?? throw new InvalidOperationException("the box has no confirm button");
}
