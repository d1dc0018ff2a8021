using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

/// <summary>The pause screen: it hides the board, takes every tap, and lets the play go on when it closes.</summary>
public sealed class SudokuStopWindow : WindowExtend
{
    UISudokuStopWindow _uiPanel = null!;

    public SudokuStopWindow() => fitType = FitScreen.FullScreen;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISudokuStopWindow)ContentPane!;
        // Registered without a modal layer, yet nothing below may be touched while the board is hidden.
        _uiPanel.imgBG.Opaque = true;
        _uiPanel.btnContinue.OnClick.Add(_ => Close());
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        base.Dispose();
        Message.Send(MsgType.SUDOKU_CONTINUE);
    }
}
