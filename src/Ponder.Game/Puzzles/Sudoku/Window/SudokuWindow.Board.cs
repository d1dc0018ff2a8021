/*
 * Draws the play board, the number pad and the tool buttons from _sudoku and the selected cell.
 * RefreshSudokuView redraws the cells through OnNodeRender, and RefreshCtrlView redraws the pad
 * through OnInputNumberRender and sets the buttons; neither changes the puzzle. The first showing
 * is spread over repeated calls to StepFirstFill, tracked by the three fill fields, and later ones
 * redraw everything at once. CheckIndexArea and StopBoardAnimations start and stop the effects
 * that play on the cells.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Views;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>The board and the controls as the board stands: cells, marks, the number pad and the tool buttons.</summary>
public sealed partial class SudokuWindow
{
    int _fillStep;
    bool _fillRunning;
    bool _fillDone;

    /// <summary>Shows the board; the first time it grows row by row over nine frames, untouchable until it is whole.</summary>
    public void RefreshSudokuView()
    {
        // A request during the fill is dropped, since the steps still to come draw the board from
        // the current state.
        if (_fillRunning) return;
        if (!_fillDone)
        {
            _fillRunning = true;
            _fillStep = 0;
            _frmPlay.Touchable = false;
            // The first row appears at once; each further call to StepFirstFill adds one more
            // until nine are shown.
            StepFirstFill();
            return;
        }
        _frmPlay.lstNode.NumItems = Sudoku.CELL_COUNT;
    }

    void StepFirstFill()
    {
        if (!_fillRunning) return;
        _fillStep++;
        _frmPlay.lstNode.NumItems = _fillStep * Sudoku.PLACE;
        if (_fillStep < Sudoku.PLACE) return;
        _fillRunning = false;
        _fillDone = true;
        _frmPlay.Touchable = true;
    }

    /// <summary>Whether the board has been shown whole at least once.</summary>
    public bool boardShown => _fillDone;

    void OnNodeRender(int index, Node item)
    {
        var cell = (UISudokuNode)item;
        var node = _sudoku.GetNode(index);
        int selected = selectedIndex;
        BoardPainter.ShowDigit(cell, node.num);
        int relation = _sudoku.GetRelation(index, selected);
        cell.ctrlRelate.SelectedPage = BoardPainter.RelationPage(relation);
        bool right = _sudoku.CanFill(index, node.num);
        cell.ctrlNum.SelectedIndex = node.isRaw ? BoardPainter.NUM_RAW : right ? BoardPainter.NUM_RIGHT : BoardPainter.NUM_ERROR;
        // Marks only digits the player placed. The test is CanFill on the board as it stands,
        // while CheckErrorNum compares with the answer, so the two can differ.
        cell.imgWrong.Visible = !node.isRaw && node.num > 0 && !right;
        cell.ctrlTips.SelectedPage = BoardPainter.TIPS_NONE;
        BoardPainter.ShowCandidates(cell, node, (_, _) => BoardPainter.CANDIDATE_NONE);
        cell.Sound = "";
        // During the tutorial only cells in an opened box, row or column take taps; without a
        // guide every cell does.
        bool enabled = !_needGuide || _proxyGuide == null || _proxyGuide.IsEnabled(node);
        cell.Touchable = enabled;
    }

    void OnInputNumberRender(int index, Node item)
    {
        var key = (UIInputNum)item;
        key.Sound = "";
        int digit = index + 1;
        key.txtNum.Text = digit.ToString(CultureInfo.InvariantCulture);
        key.txtRemain.Text = _sudoku.GetRemainNumCnt(digit).ToString(CultureInfo.InvariantCulture);
        key.txtRemain.Visible = false;
        bool enabled;
        int selected = selectedIndex;
        // Without a selection the key is off. In note mode the cell must be empty. Otherwise the
        // cell must not be a given, and the digit's legal count must be below nine, so a digit
        // placed nine times legally is switched off.
        if (selected < 0) enabled = false;
        else if (_uiPanel.btnNote.Selected) enabled = _sudoku.GetNode(selected).num == 0;
        else enabled = !_sudoku.GetNode(selected).isRaw && _sudoku.GetLegalNumCnt(digit) < Sudoku.PLACE;
        key.Enabled = enabled;
    }

    /// <summary>Enables the tool buttons and the pad for the selected cell.</summary>
    public void RefreshCtrlView()
    {
        // The pad is redrawn before the early return, so its keys also go off when the selection
        // is lost.
        _uiPanel.lstInputNum.NumItems = Sudoku.PLACE;
        int selected = selectedIndex;
        if (selected < 0)
        {
            _uiPanel.btnClear.Enabled = false;
            _uiPanel.btnNote.Enabled = false;
            return;
        }
        var node = _sudoku.GetNode(selected);
        _uiPanel.btnNote.Enabled = node.num == 0;
        // Clearing applies to a digit or to notes, but not to a given.
        _uiPanel.btnClear.Enabled = !node.isRaw && (node.num > 0 || node.lstCandidate.Count > 0);
    }

    /// <summary>Flashes each completed unit of the cell (box, row, column); the chime plays once when asked.</summary>
    void CheckIndexArea(int index, bool playSound)
    {
        var node = _sudoku.GetNode(index);
        bool any = false;
        // Columns count from 1 while the index counts from 0: index 13 gives 13 % 9 + 1 = column
        // 5.
        foreach (var unit in new[] { _sudoku.GetBlockNodes(node.block), _sudoku.GetRowNodes(node.row), _sudoku.GetColNodes(index % Sudoku.PLACE + 1) })
        {
            if (unit == null || !SudokuTool.IsFullHouse(unit)) continue;
            any = true;
            // A cell shared by two completed units is started twice, but the chime waits until
            // after the loop and sounds once.
            foreach (var cell in unit) CellAt(cell.index)?.tCompletArea.Play();
        }
        if (any && playSound) SudokuAssets.Play(SudokuDefine.SOUND_AREA_COMPLETE);
    }

    /// <summary>
    /// Gives null for an index outside the rows shown so far, which callers must allow for during
    /// the first fill.
    /// </summary>
    UISudokuNode? CellAt(int index) =>
        index >= 0 && index < _frmPlay.lstNode.NumItems ? _frmPlay.lstNode.Items[index] as UISudokuNode : null;

    /// <summary>Where a marker over the cell goes, in the play frame.</summary>
    System.Numerics.Vector2 CellPosition(int index) => BoardPainter.CellTopLeft(_frmPlay.lstNode, index);

    void StopBoardAnimations()
    {
        // Ends the stepping without setting _fillDone, so a later RefreshSudokuView would start
        // the fill from the first row.
        _fillRunning = false;
        ClearMarkers();
        if (_frmPlay == null) return;
        foreach (var item in _frmPlay.lstNode.Items)
        {
            if (item is not UISudokuNode cell) continue;
            cell.tCompletArea.Stop(true, false);
            cell.tCompleteAll.Stop(true, false);
            for (int k = 1; k <= Sudoku.PLACE; k++) BoardPainter.Candidate(cell, k).tError.Stop(true, false);
        }
    }
}
