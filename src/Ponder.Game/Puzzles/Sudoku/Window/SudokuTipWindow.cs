/*
 * Shows one solver step as two pages, the board before it and the board after it, and switches
 * between them on button taps. OnInit wires the renderer and the buttons, then Refresh draws the
 * page that _executed selects; the button handlers only change that flag and call Refresh again.
 * The first board is filled row by row from OnUpdate with touch switched off, and later refreshes
 * redraw it whole. On the before page an intuitive single also gets help: a cycling red marker
 * from TipNodes and Tick, or lines from DrawExcludeLine. Dispose reports the outcome and cancels
 * the timer.
 */
using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Sudoku.Entry;
using Ponder.Game.Puzzles.Sudoku.Views;
using UI.Sudoku;

namespace Ponder.Game.Puzzles.Sudoku.Window;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Explains one step: the board before and after it, the technique's name, the cells and notes it uses, lines from
/// the digits that rule a cell out, and a sentence. The play board has the step already; closing only reports the
/// cell that received a digit.
/// </summary>
public sealed class SudokuTipWindow : WindowExtend
{
    public const float CYCLE_SECONDS = 2f;
    const string PAGE_BEFORE = "before";
    const string PAGE_AFTER = "after";
    /// <summary>
    /// The content's scale about the screen's centre: the 600-unit-wide cards and button row then keep the screen's
    /// 32-unit side margins, and the markers and lines placed at cell positions shrink with the board.
    /// </summary>
    public const float CONTENT_SCALE = 576f / 600f;

    readonly ISolution _solution;
    /// <summary>
    /// Picks the page: false shows rawSudoku, true shows solvedSudoku. It changes this window's
    /// view only and applies nothing to the play board.
    /// </summary>
    bool _executed;
    /// <summary>
    /// Maps a digit to the one cell that stands for it in the marker cycle; TipNodes fills it and
    /// Tick reads it.
    /// </summary>
    readonly Dictionary<int, SudokuNode> _dicTipNodes = [];
    UISudokuTipWindow _uiPanel = null!;
    UIAniNumTips? _numTips;
    UIAniNumTips? _elicitNumTips;
    readonly List<UISudokuLine> _lstline = [];
    uint _cycleTimer;
    /// <summary>
    /// Rows shown so far in the first fill. _fillRunning and _fillDone are never both true: neither
    /// before the fill, then the first, then the second.
    /// </summary>
    int _fillStep;
    bool _fillRunning;
    bool _fillDone;

    public SudokuTipWindow(ISolution solution)
    {
        _solution = solution;
        Modal = true;
    }

    public ISolution solution => _solution;

    public bool executed => _executed;

    public UISudokuTipWindow uiPanel => _uiPanel;

    /// <summary>The digit the red marker shows now in the cycle, 0 when none runs.</summary>
    public int cycleDigit { get; private set; }

    public IReadOnlyList<UISudokuLine> lines => _lstline;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISudokuTipWindow)ContentPane!;
        FitInsideMargins();
        _uiPanel.lstNode.ItemRenderer = OnNodeRender;
        _uiPanel.btnExecute.OnClick.Add(OnExecuteClick);
        _uiPanel.btnPreStep.OnClick.Add(OnPreStepClick);
        Refresh();
    }

    void FitInsideMargins()
    {
        // The pivot is set to the middle so that the scale shrinks the content towards the centre
        // and not towards a corner.
        _uiPanel.SetPivot(0.5f, 0.5f);
        _uiPanel.SetScale(CONTENT_SCALE, CONTENT_SCALE);
        // The paper behind the content still covers the whole screen.
        _uiPanel.imgBG.SetPivot(0.5f, 0.5f);
        // The background is a child of the scaled panel, so it takes the inverse scale: 0.96 × (1
        // / 0.96) = 1, its full size.
        _uiPanel.imgBG.SetScale(1 / CONTENT_SCALE, 1 / CONTENT_SCALE);
    }

    /// <summary>
    /// Adds one row of cells per update while the first fill runs: 9 cells after the first step, 81
    /// after the ninth. Touch comes back only with the last row, so no button can switch the page
    /// halfway through.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_fillRunning) return;
        _fillStep++;
        _uiPanel.lstNode.NumItems = _fillStep * Sudoku.PLACE;
        if (_fillStep < Sudoku.PLACE) return;
        _fillRunning = false;
        _fillDone = true;
        _uiPanel.Touchable = true;
    }

    /// <summary>
    /// One button serves both pages: the first tap turns to the after page, and a tap on that page
    /// closes the window.
    /// </summary>
    void OnExecuteClick(EventContext context)
    {
        if (_executed)
        {
            Close();
            return;
        }
        _executed = true;
        Refresh();
    }

    void OnPreStepClick(EventContext context)
    {
        _executed = false;
        Refresh();
    }

    /// <summary>
    /// Redraws all that depends on _executed. It runs once from OnInit and again on each page
    /// change, so it must be repeatable: the blue marker is created once and then only moved.
    /// </summary>
    void Refresh()
    {
        RenderBoard();
        _uiPanel.GetController("ctrlStep")!.SelectedPage = _executed ? PAGE_AFTER : PAGE_BEFORE;
        _uiPanel.btnPreStep.Visible = _executed;
        _uiPanel.txtName.Text = _solution.solutionName;
        _uiPanel.txtTips.Text = "";
        var chain = _solution.chain;
        if (chain.elicitNum > 0)
        {
            _elicitNumTips ??= AddMarker(UIAniNumTipsColor.Blue);
            _elicitNumTips.Position = CellTopLeft(chain.elicitIndex);
        }
        _uiPanel.txtTips.Text = TipExplanation.For(_solution, _executed);
        // A step without a sentence shows its name and the boards only: no empty box.
        _uiPanel.tipsCard.Visible = _uiPanel.txtTips.Text.Length > 0;
        // The cycle and the lines are built for the before page only. Both builders drop their
        // earlier result first, so stepping back does not pile up markers or lines.
        if (_executed) return;
        if (_solution is SudokuLib.Techniques.NakedSingleSolution { isIntuition: true }) TipNodes(chain.elicitIndex, chain.elicitNum);
        if (_solution is SudokuLib.Techniques.HiddenSingleSolution { isIntuition: true }) DrawExcludeLine();
    }

    void RenderBoard()
    {
        // A running fill is left alone, because restarting it would begin again at row one. The
        // remaining rows are drawn by OnUpdate.
        if (_fillRunning) return;
        if (_fillDone)
        {
            // Assigning the count makes the list render its cells again, which is how a page
            // change reaches the board.
            _uiPanel.lstNode.NumItems = Sudoku.CELL_COUNT;
            return;
        }
        _fillRunning = true;
        _fillStep = 0;
        _uiPanel.Touchable = false;
    }

    Sudoku Shown => _executed ? _solution.solvedSudoku : _solution.rawSudoku;

    /// <summary>
    /// Draws one cell from the board on show and the solution's chain. Where roles overlap the
    /// first test wins: a checked unit over a key area, and an excluded cell over the one that
    /// receives the digit.
    /// </summary>
    void OnNodeRender(int index, Node item)
    {
        var cell = (UISudokuNode)item;
        var board = Shown;
        var node = board.GetNode(index);
        var chain = _solution.chain;
        BoardPainter.ShowDigit(cell, node.num);
        cell.ctrlNum.SelectedIndex = node.isRaw ? BoardPainter.NUM_RAW : board.CanFill(index, node.num) ? BoardPainter.NUM_RIGHT : BoardPainter.NUM_ERROR;
        cell.imgWrong.Visible = false;
        cell.ctrlRelate.SelectedPage = chain.IsInCheck(node.block, node.row, node.col) ? BoardPainter.RELATE_CHECK
            : chain.IsKeyArea(node.block, node.row, node.col) ? BoardPainter.RELATE_LAYOUT
            : BoardPainter.RELATE_NONE;
        cell.ctrlTips.SelectedPage = chain.IsExcludeNode(index) ? BoardPainter.TIPS_EXCLUDE
            : chain.IsElicitNode(index) ? BoardPainter.TIPS_ELICIT
            : BoardPainter.TIPS_NONE;
        cell.Selected = false;
        // The same order of precedence holds for notes: a note that is both excluded and key is
        // shown as excluded.
        BoardPainter.ShowCandidates(cell, node, (i, k) =>
            chain.IsExcludeCandidate(i, k) ? BoardPainter.CANDIDATE_EXCLUDE
            : chain.IsKeyCandidate(i, k) ? BoardPainter.CANDIDATE_KEY
            : chain.IsElicitCandidate(i, k) ? BoardPainter.CANDIDATE_ELICIT
            : BoardPainter.CANDIDATE_NONE);
    }

    Vector2 CellTopLeft(int index) => BoardPainter.CellTopLeft(_uiPanel.lstNode, index);

    UIAniNumTips AddMarker(UIAniNumTipsColor color)
    {
        var marker = UIAniNumTips.CreateInstance();
        marker.ctrlColor.SelectedIndex = (int)color;
        _uiPanel.AddChild(marker);
        return marker;
    }

    /// <summary>Lines from each cell that rules a cell out to that cell.</summary>
    void DrawExcludeLine()
    {
        // Lines from an earlier visit to this page go first, or each return would draw a second
        // set over them.
        DisposeLines();
        foreach (var (excluded, excluders) in _solution.chain.dicExcludeIndex)
        {
            var a = CellTopLeft(excluded);
            foreach (int by in excluders)
            {
                var b = CellTopLeft(by);
                var line = UISudokuLine.CreateInstance();
                // The anchor is the middle of the line's top edge, so the line starts at its
                // position and both length and rotation work from that end.
                line.SetPivot(0.5f, 0, true);
                // The line starts at the centre of the excluding cell: its top-left corner plus
                // half a cell edge each way.
                line.Position = b + new Vector2(SudokuDefine.NODE_EDGE / 2f, SudokuDefine.NODE_EDGE / 2f);
                // Cells are equal in size, so the distance between two top-left corners is also
                // the distance between the two centres.
                line.Height = Vector2.Distance(a, b);
                line.Rotation = BoardPainter.LineRotation(a, b);
                _uiPanel.AddChild(line);
                _lstline.Add(line);
            }
        }
    }

    void DisposeLines()
    {
        foreach (var line in _lstline) line.Dispose();
        _lstline.Clear();
    }

    /// <summary>Shows, two seconds each and for ever, a cell in the digit's units that holds each other digit.</summary>
    void TipNodes(int elicitIndex, int elicitNum)
    {
        // The pending tick is cancelled before the map is rebuilt; otherwise the old cycle would
        // go on beside the new one and both would move the marker.
        TimeManager.Remove(_cycleTimer, this);
        _numTips?.Dispose();
        _numTips = null;
        cycleDigit = 0;
        _dicTipNodes.Clear();
        var raw = _solution.rawSudoku;
        foreach (var node in raw.GetRelationNodes(elicitIndex))
        {
            // Skips the cell being solved, empty cells and the answer's own digit, leaving just
            // the digits that the neighbours rule out.
            if (node.index == elicitIndex || node.num <= 0 || node.num == elicitNum) continue;
            // A digit may occur in several units of the cell; the first cell found is kept, so
            // each digit has one place in the cycle.
            _dicTipNodes.TryAdd(node.num, node);
        }
        if (_dicTipNodes.Count == 0) return;
        Tick(0);
    }

    /// <summary>
    /// Moves the red marker to the next digit after the given one that has a cell, wrapping from 9
    /// to 1. With cells for 2, 5 and 9, Tick(0) shows 2, then come 5 and 9, and Tick(9) tries 1 and
    /// returns to 2. Nine tries cover every digit, so a single entry finds itself again.
    /// </summary>
    void Tick(int digit)
    {
        int next = digit;
        for (int tries = 0; tries < Sudoku.PLACE; tries++)
        {
            next = next >= Sudoku.PLACE ? 1 : next + 1;
            if (!_dicTipNodes.TryGetValue(next, out var node)) continue;
            _numTips ??= AddMarker(UIAniNumTipsColor.Red);
            _numTips.Position = CellTopLeft(node.index);
            cycleDigit = next;
            int shown = next;
            // Each tick arms one single-shot timer for the next, owned by the window so that
            // Dispose can cancel it with the rest.
            _cycleTimer = TimeManager.Add(CYCLE_SECONDS, () => Tick(shown), 1, this);
            return;
        }
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The play window's OnTipClose flashes completed units around this cell; -1 tells it that
        // the step placed no digit.
        Message.Send(MsgType.SUDOKU_TIP_CLOSE, _solution.canElicitNum ? _solution.chain.elicitIndex : -1);
        TimeManager.Remove(this);
        DisposeLines();
        base.Dispose();
    }
}
