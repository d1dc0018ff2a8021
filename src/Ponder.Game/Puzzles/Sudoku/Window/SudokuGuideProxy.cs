using Ponder.Engine.Animation;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Shell.Catalogue;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// The tutorial of the first two easy levels: it opens one unit of the board at a time, cuts a hole for it in the
/// dim cover, names the goal, and moves on when the unit is complete. When the last unit is complete the cover and
/// the restriction are lifted.
/// </summary>
public sealed class SudokuGuideProxy
{
    SudokuWindow? _window;
    readonly UISudokuPlayFrame _frmPlay;
    readonly UISudokuGuideFrame _frmGuide;
    readonly Node _dim;
    Sudoku? _sudoku;
    int _pendingStep;
    bool _ended;

    public readonly List<int> lstEnableBlock = [];
    public readonly List<int> lstEnableRow = [];
    public readonly List<int> lstEnableCol = [];

    public SudokuGuideProxy(SudokuWindow window)
    {
        _window = window;
        _frmPlay = window.frmPlay;
        _frmGuide = _frmPlay.frmGuide;
        _dim = _frmGuide.GetChildOfContent("dim") ?? _frmGuide;
        SetStep(0);
    }

    /// <summary>The step on show: 0 none, 1 to 4 on level 1, 5 and 6 on level 2.</summary>
    public int step => _frmPlay.ctrlTip.SelectedIndex;

    /// <summary>Whether the tutorial has run to its end (then every cell is open).</summary>
    public bool ended => _ended;

    /// <summary>Whether a step change is animating (the window ignores touches meanwhile).</summary>
    public bool changing => _pendingStep != 0;

    public bool IsEnabled(SudokuNode node) =>
        _ended || lstEnableBlock.Contains(node.block) || lstEnableRow.Contains(node.row) || lstEnableCol.Contains(node.col);

    public void Guide(Sudoku sudoku)
    {
        _sudoku = sudoku;
        if (_window == null || _ended) return;
        if (GameSltInfo.mode != GameMode.EASY) return;
        switch (GameSltInfo.num)
        {
            case 1: GuideLevel1(sudoku); break;
            case 2: GuideLevel2(sudoku); break;
            default: Log.Warning("un handle Level Guide!"); break;
        }
    }

    void GuideLevel1(Sudoku s)
    {
        if (!SudokuTool.IsBlockFullHouse(s, 1))
        {
            if (step > 0) return;
            ClearTouchArea();
            lstEnableBlock.Add(1);
            SetStep(1);
            Refresh();
            return;
        }
        if (!SudokuTool.IsRowFullHouse(s, 1))
        {
            GoTo(2, _frmPlay.tG1, () => lstEnableRow.Add(1));
            return;
        }
        if (!SudokuTool.IsColFullHouse(s, 1))
        {
            GoTo(3, _frmPlay.tG2, () => lstEnableCol.Add(1));
            return;
        }
        if (SudokuTool.IsBlockFullHouse(s, 5))
        {
            End();
            return;
        }
        GoTo(4, _frmPlay.tG3, () =>
        {
            lstEnableBlock.Add(5);
            lstEnableRow.Add(4);
            lstEnableCol.Add(4);
        });
    }

    void GuideLevel2(Sudoku s)
    {
        bool upper = SudokuTool.IsBlockFullHouse(s, 2) && SudokuTool.IsBlockFullHouse(s, 3);
        if (upper)
        {
            if (SudokuTool.IsBlockFullHouse(s, 4) && SudokuTool.IsBlockFullHouse(s, 7))
            {
                End();
                return;
            }
            if (step > 5) return;
            AddOnce(lstEnableBlock, 4);
            AddOnce(lstEnableBlock, 7);
            SetStep(6);
            Refresh();
            return;
        }
        if (step > 4) return;
        AddOnce(lstEnableBlock, 1);
        AddOnce(lstEnableBlock, 2);
        AddOnce(lstEnableBlock, 3);
        SetStep(5);
    }

    static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value)) list.Add(value);
    }

    /// <summary>
    /// Fades the current step out, switches to the target step and fades it in. A second request for a step that is
    /// already on its way does nothing, so the callback that gives the window back its touch is never lost.
    /// </summary>
    void GoTo(int target, Transition transition, Action enable)
    {
        if (step >= target || _pendingStep >= target || _window == null) return;
        _pendingStep = target;
        _window.Touchable = false;
        transition.PlayReverse(() =>
        {
            _pendingStep = 0;
            if (_window == null) return;
            ClearTouchArea();
            enable();
            SetStep(target);
            _window.frmPlay.lstNode.SelectedIndex = -1;
            _window.Touchable = true;
            transition.Play();
            Refresh();
        });
    }

    /// <summary>The last unit is complete: the cover and the restriction go, and the window hears of it.</summary>
    void End()
    {
        if (_ended) return;
        _ended = true;
        ClearTouchArea();
        SetStep(0);
        _frmPlay.gTipLabel.Visible = false;
        _frmGuide.Visible = false;
        Message.Send(MsgType.SUDOKU_GUIDE_CLOSE);
        Refresh();
    }

    void SetStep(int value)
    {
        _frmPlay.ctrlTip.SelectedIndex = value;
        _frmGuide.ctrlTip.SelectedIndex = value;
        _dim.Mask = value > 0 ? new ShapeMask(Mask(value), inverted: true) : null;
        for (int i = 0; i < _frmPlay.lblTips.Length; i++) _frmPlay.lblTips[i].Visible = i + 1 == value;
    }

    Shape Mask(int value) => value switch
    {
        1 => _frmGuide.mask1,
        2 => _frmGuide.mask2,
        3 => _frmGuide.mask3,
        4 => _frmGuide.mask4,
        5 => _frmGuide.mask5,
        _ => _frmGuide.mask6,
    };

    void Refresh()
    {
        _window?.RefreshSudokuView();
        _window?.RefreshCtrlView();
    }

    public void Reset()
    {
        _ended = false;
        _pendingStep = 0;
        ClearTouchArea();
        SetStep(0);
        _frmPlay.gTipLabel.Visible = true;
        _frmGuide.Visible = true;
        if (_window != null) _window.Touchable = true;
    }

    public void ClearTouchArea()
    {
        lstEnableBlock.Clear();
        lstEnableRow.Clear();
        lstEnableCol.Clear();
    }

    public void Dispose() => _window = null;
}
