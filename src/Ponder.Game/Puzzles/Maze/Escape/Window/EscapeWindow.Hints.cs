/*
 * Runs the solver for a hint or for the tutorial and leads the player through its answer. DoSolver
 * locks the panel and starts the search, which PollSolver keeps checking; OnSolveComplete takes
 * the steps, and CheckNextSolveStep shows the first one with a guider on the board, a moving arrow
 * and a single draggable block. After each finished snap the window calls CheckCurSolveStep, which
 * either aims the arrow anew or drops the step and moves on. The step being guided stays at the
 * head of _lstSolveStep until its block has arrived.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;
using UI.Escape;

namespace Ponder.Game.Puzzles.Maze.Escape.Window;

/// <summary>Hints and the first level's tutorial: the solver's answer shown one step at a time.</summary>
public sealed partial class EscapeWindow
{
    const float ARROW_WAIT = 0.2f;
    const float ARROW_FADE = 0.5f;

    /// <summary>The last step of the tutorial: the target, block 0, drives three cells right and out.</summary>
    static readonly SolveStep TutorialExit = new(0, 3, EscapeDirection.Right);

    /// <summary>
    /// A hint request. It is refused (and so not paid) while a step is being guided, while the solver runs, once the
    /// target's way is free, and after the win: the pay action is then never called.
    /// </summary>
    public void OnTipClick(Action successCallee)
    {
        if (_curSolveStep != null || _solver != null || _completed || _model.CanEscape()) return;
        _successCallee = successCallee;
        DoSolver();
    }

    void DoSolver()
    {
        if (_model.CanEscape()) return;
        // No block can be moved during the search, so the answer still fits the board when it
        // arrives. OnSolveComplete unlocks the panel.
        _uiPanel.Touchable = false;
        if (!_isTutorial)
        {
            _uiPanel.frmSolving.Visible = true;
            _uiPanel.frmSolving.tWait.Play(null, -1);
        }
        _solver = new EscapeSolver(_model.GetMapInfo(), _map);
        _solver.TrySolve(OnSolveComplete);
    }

    void OnSolveComplete(EscapeSolver solver)
    {
        _uiPanel.frmSolving.tWait.Stop();
        _uiPanel.frmSolving.Visible = false;
        _uiPanel.Touchable = true;
        // Cleared before anything else can happen, since a set _solver makes OnTipClick refuse and
        // IsSolving report true.
        _solver = null;
        if (!solver.canEscape)
        {
            _successCallee = null;
            solver.Dispose();
            Shell.Road.Game.ShowConfirmWindow(GameText.ESCAPE_1, null);
            return;
        }
        // The hint is paid for here, once an answer is known to exist. The field is emptied before
        // the call, so the same action cannot be run twice.
        var pay = _successCallee;
        _successCallee = null;
        pay?.Invoke();
        _lstSolveStep = solver.GetSolveStep();
        // The empty with-expression makes a copy, so the list does not hold the shared static
        // step. The steps are taken before the solver is disposed.
        if (_isTutorial) _lstSolveStep.Add(TutorialExit with { });
        solver.Dispose();
        CheckNextSolveStep();
    }

    void CheckNextSolveStep()
    {
        // Starts from a clean board: all blocks draggable and no guider. If no step is left, this
        // is also the final state, and the buttons come back.
        ResetDragable();
        ClearEscapeGuider();
        if (_lstSolveStep is not { Count: > 0 })
        {
            _curSolveStep = null;
            RefreshButtons();
            return;
        }
        _curSolveStep = _lstSolveStep[0];
        SetSingleDragable(_curSolveStep.escaperIndex);
        _curEscapeGuider = UIEscapeGuider.CreateInstance();
        // Index 0 puts the guider behind the blocks.
        _uiPlay.room.AddChildAt(_curEscapeGuider, 0);
        _curEscapeGuider.Init(_model.GetEscaper(_curSolveStep.escaperIndex), _curSolveStep);
        HideGuider();
        RefreshGuider();
        RefreshButtons();
    }

    void CheckCurSolveStep()
    {
        if (_lstSolveStep is not { Count: > 0 } || _curSolveStep == null || _curEscapeGuider == null) return;
        // Comparing first cells is enough, because a block keeps its length and its axis. If the
        // block stopped short or went too far, the step stays and the arrow is drawn from where it
        // now stands.
        if (_model.GetFirstBlockIndex(_curSolveStep.escaperIndex) != _curEscapeGuider.GetFirstBlockIndex())
        {
            RefreshGuider();
            return;
        }
        _lstSolveStep.RemoveAt(0);
        CheckNextSolveStep();
    }

    /// <summary>The arrow (a finger in the tutorial) runs from the block's cells to where the step wants them.</summary>
    void RefreshGuider()
    {
        var arrow = _uiPanel.comArrow;
        ReleaseGuideSequence();
        if (_curSolveStep == null || _curEscapeGuider == null)
        {
            arrow.Visible = false;
            return;
        }
        arrow.ctrlType.SelectedIndex = (int)(_isTutorial ? ArrowType.Finger : ArrowType.Arrow);
        arrow.Visible = true;
        arrow.Alpha = 0;
        var b = _model.GetEscaper(_curSolveStep.escaperIndex).curBlockIdxs;
        var l = _curEscapeGuider.GetBlockIndexs();
        int n = b.Count, t = _isTutorial ? 1 : 0;
        var d = _curSolveStep.direction;
        // True when the arrow must run toward lower cell numbers. A step right from cells 12, 13
        // to 15, 16 gives false: the arrow runs from 12 to 15, or to 16 in the tutorial. A step
        // left from 15, 16 to 12, 13 gives true: it runs from 16 to 12, or to 13 in the tutorial.
        // The clamps keep a block of one cell inside the list.
        bool lower = d is EscapeDirection.Up or EscapeDirection.Left ? l[0] < b[0] : b[0] >= l[0];
        int start = lower ? b[n - 1] : b[0];
        int end = lower ? l[Math.Clamp(t, 0, l.Count - 1)] : l[Math.Clamp(n - 2 + t, 0, l.Count - 1)];
        // If the player has dragged past the goal, the way back is opposite to the step, and the
        // arrow shows the opposite direction.
        bool stepWay = lower == (d is EscapeDirection.Up or EscapeDirection.Left);
        arrow.ctrlDirection.SelectedIndex = (int)(stepWay ? d : EscapeTool.GetMutexDirection(d));
        var from = ToArrowSpace(start);
        var to = ToArrowSpace(end);
        arrow.Position = from;
        // Both points are in the panel's space, where a cell measures its edge times the board's
        // scale, so the quotient is a number of cells.
        float duration = Vector2.Distance(from, to) / (EscapeDef.BLOCK_EDGE * _uiPlay.ScaleX) * EscapeDef.GUIDE_MOVE_PER_DURATION;
        // The arrow is invisible while it waits and again after the fade, so its jump back to the
        // start is not seen. The loop has no end of its own and runs until ReleaseGuideSequence
        // kills it.
        _guideSequence = new Sequence().SetTarget(this).SetLoops(-1)
            .AppendInterval(ARROW_WAIT)
            .AppendCallback(() => arrow.Alpha = 1)
            .Append(arrow.TweenMove(to, Math.Max(duration, 0.01f)).SetEase(EaseType.Linear))
            .Append(arrow.TweenFade(0, ARROW_FADE).SetEase(EaseType.Linear))
            .AppendCallback(() => arrow.Position = from);
    }

    /// <summary>A cell's top-left corner in the frame's space, where the arrow is placed.</summary>
    Vector2 ToArrowSpace(int cell) => _uiPanel.GlobalToLocal(_uiPlay.room.LocalToGlobal(CellOrigin(cell)));

    void ClearEscapeGuider()
    {
        _curEscapeGuider?.Dispose();
        _curEscapeGuider = null;
    }

    void HideGuider()
    {
        ReleaseGuideSequence();
        _uiPanel.comArrow.Visible = false;
    }

    void ReleaseGuideSequence()
    {
        _guideSequence?.Kill();
        _guideSequence = null;
    }

    void ResetDragable()
    {
        foreach (var view in _dicEscaper.Values) view.Draggable = true;
    }

    void SetSingleDragable(int index)
    {
        // Blocks other than the guided one stay put, so the board keeps matching the solver's
        // remaining steps.
        foreach (var (i, view) in _dicEscaper) view.Draggable = i == index;
    }
}
