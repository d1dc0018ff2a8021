using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Entry;

namespace Ponder.Game.Puzzles.Sudoku.Window;

/// <summary>What the player does on the board: select, enter digits and notes, erase, pause.</summary>
public sealed partial class SudokuWindow
{
    void OnNodeClick(EventContext context)
    {
        RefreshSudokuView();
        RefreshCtrlView();
    }

    void OnInputNumClick(EventContext context)
    {
        if (context.Data is not Node item) return;
        int index = selectedIndex;
        if (index < 0) return;
        int digit = _uiPanel.lstInputNum.ItemIndexOf(item) + 1;
        if (digit <= 0) return;
        if (!_uiPanel.btnNote.Selected)
        {
            FillNum(index, digit);
            return;
        }
        if (_sudoku.HasCandidate(index, digit))
        {
            if (_sudoku.RemoveCandidate(index, digit)) SaveQueue(true);
            return;
        }
        if (!_sudoku.FillCandidate(index, digit)) return;
        SudokuAssets.inst.PlayCached(SudokuDefine.SOUND_INPUT_CANDIDATE);
        SaveQueue(true);
    }

    /// <summary>Places a digit; a digit that repeats in its row, column or box sounds wrong and is marked.</summary>
    public void FillNum(int index, int digit)
    {
        if (!_sudoku.FillNum(index, digit)) return;
        bool right = _sudoku.CanFill(index, digit);
        SudokuAssets.Play(right ? SudokuDefine.SOUND_INPUT_NUM : SudokuDefine.SOUND_INPUT_ERROR);
        if (right) CheckIndexArea(index, true);
        SaveQueue(true);
        CheckComplete();
    }

    void OnClearClick(EventContext context)
    {
        int index = selectedIndex;
        if (index < 0 || !_sudoku.ClearNode(index)) return;
        SudokuAssets.Play(SudokuDefine.SOUND_CLEAR_TIP);
        SaveQueue(true);
    }

    void OnNoteClick(EventContext context) => RefreshCtrlView();

    /// <summary>Covers the board, halts the clock and opens the pause screen.</summary>
    void OnPauseClick(EventContext context)
    {
        _frmPlay.gTipLabel.Visible = false;
        _frmPlay.frmGuide.Visible = false;
        SetCovers(true);
        _isTimerStop = true;
        WindowManager.Open(WindowId.SUDOKU_STOP);
    }

    void OnContinue(object? param)
    {
        // A tutorial that has run to its end keeps its cover and sentences hidden.
        bool guideShows = _needGuide && _proxyGuide is { ended: false };
        _frmPlay.gTipLabel.Visible = guideShows;
        _frmPlay.frmGuide.Visible = guideShows;
        SetCovers(false);
        _isTimerStop = false;
    }

    void SetCovers(bool covered)
    {
        foreach (var item in _frmPlay.lstNode.Items)
            if (item is UI.Sudoku.UISudokuNode cell) cell.imgStop.Visible = covered;
    }

    /// <summary>Selects a cell as a tap on it would.</summary>
    public void SelectCell(int index)
    {
        _frmPlay.lstNode.SelectedIndex = index;
        RefreshSudokuView();
        RefreshCtrlView();
    }
}
