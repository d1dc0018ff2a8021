/*
 * Replays the stored solution in portions, resets the board and runs the finger tutorial. A hint
 * and a reset both play the tReset transition, whose "small" hook restores the board and whose
 * "max" hook gives input back. A hint also starts AgainInit, which repaints the earlier hint
 * cells, then HintDataFindPath and Replay, and EndHint closes it. _lisHintPath remembers across
 * resets how far the hints have come, while _OnMove and _hintRunning keep input off until the end.
 */
using System.Collections;
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using UI.Moonie;

namespace Ponder.Game.Puzzles.Maze.Moonie.Window;

/// <summary>Hints, resets and the finger of the first two levels.</summary>
public sealed partial class MooniePlayWindow
{
    const float HINT_PAINT_DELAY = 0.2f;
    const float HINT_START_DELAY = 0.5f;
    const float STOP_PAUSE = 0.5f;

    /// <summary>
    /// Runs parallel to MoonieInput.GuideSteps: right, up, left, down. Changing the order of one
    /// means changing the other.
    /// </summary>
    static readonly (Vector2 from, Vector2 to)[] FingerSteps =
    [
        (new(140, 500), new(450, 500)),
        (new(300, 520), new(300, 300)),
        (new(450, 500), new(140, 500)),
        (new(300, 300), new(300, 520)),
    ];

    bool _needFingleGuide;
    int _intGuideSetpNum;
    UICommonGuideFrame? _guideFinger;
    Sequence? _tweenFinger;

    /// <summary>A hint replay runs, from the click to the end of the replay; input stays off for all of it.</summary>
    bool _hintRunning;

    public bool FingerShown => _guideFinger is { Visible: true };

    public int GuideStep => _intGuideSetpNum;

    /// <summary>
    /// The hint: the board is shown with every earlier hint cell painted and the stored path is replayed five stops
    /// further. Refused (and so not paid) while anything moves, after the win, or when the stored path is used up.
    /// </summary>
    public bool OnClickHint()
    {
        var path = _moonieModel.levelData?.pathInfo;
        // The path's first cell is not recorded in _lisHintPath, so its count is the index where
        // the last hint ended. A path of 12 cells is used up once 11 are recorded.
        if (_OnMove || _hintRunning || path == null || _lisHintPath.Count + 1 >= path.Count) return false;
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        _hintRunning = true;
        _OnMove = true;
        PlayAgainAnim(2);
        return true;
    }

    /// <summary>
    /// Type 2 is a hint and type 1 a plain reset; both play the same transition and report a reset.
    /// </summary>
    void PlayAgainAnim(int type)
    {
        if (_wraLine != null) _wraLine.Visible = false;
        _frmMooniePlay.tReset.Play();
        if (type == 2) Routines.Start(AgainInit(), this);
        GamePlayMonitor.ResetOnce();
    }

    IEnumerator AgainInit()
    {
        // This wait has to outlast the "small" hook, which unpaints the floor and puts the ball on
        // its start cell; anything painted before that would be wiped.
        yield return new WaitForSeconds(HINT_PAINT_DELAY);
        foreach (var cell in _lisHintPath)
        {
            if (cell.onShow) continue;
            SetPaintedCell(cell);
        }
        // With no earlier hint the ball stays on the start cell, where ResetSmallCallBack put it.
        if (_lisHintPath.Count > 0)
        {
            _latPlayer = _lisHintPath[^1];
            _player.Position = _latPlayer.Position;
        }
        yield return new WaitForSeconds(HINT_START_DELAY);
        HintDataFindPath();
    }

    /// <summary>
    /// Counts the cell without looking at onShow, so callers must skip painted cells or the win
    /// would come too early.
    /// </summary>
    void SetPaintedCell(UIMapLattice cell)
    {
        cell.onShow = true;
        SetFloorColour(cell, _colorLattice);
        _intWalkNum++;
    }

    /// <summary>Continues the stored path from where the earlier hints ended.</summary>
    void HintDataFindPath()
    {
        var path = _moonieModel.levelData!.pathInfo;
        _lisMovePath.Clear();
        // Starts at the cell where the last hint ended, not the one after it, because Replay takes
        // element 0 as the ball's present place. After 7 recorded cells it begins at path[7].
        for (int i = _lisHintPath.Count; i < path.Count; i++)
            if (_arrMapData[path[i].X, path[i].Y] is { } cell) _lisMovePath.Add(cell);
        Routines.Start(Replay(), this);
    }

    IEnumerator Replay()
    {
        if (_lisMovePath.Count < 2)
        {
            EndHint();
            yield break;
        }
        var roll = _lisMovePath.Select(c => (c.cellX, c.cellY)).ToList();
        // The number of steps to replay, not counting the starting cell, so the loop runs up to
        // and including this index.
        int take = MoonieHintReplay.NextSegment(roll, 0).Count;
        bool painted = false;
        int stops = 0;
        for (int i = 1; i <= take; i++)
        {
            var cell = _lisMovePath[i];
            // Has to be read before StepTo, which sets onShow.
            painted |= !cell.onShow;
            StepTo(cell);
            _lisHintPath.Add(cell);
            bool stop = i == take || Turn(roll, i);
            if (stop)
            {
                stops++;
                if (_moonieModel.cilMove != null) MazeSound.Play(_moonieModel.cilMove);
                _player.BumpFor((int)BumpOf(roll, i)).Play();
                // The last stop needs no pause, since EndHint follows at once.
                if (i < take) yield return new WaitForSeconds(STOP_PAUSE);
            }
            else yield return new WaitForSeconds(CELL_SECONDS);
        }
        // Replays that paint nothing add up even when others come between them; the third sets
        // tryCount and starts the count again.
        if (!painted && ++_stepNoNum >= SHOW_TURNTABLE_NUM)
        {
            RouletteModel.inst.tryCount = SHOW_TURNTABLE_NUM;
            _stepNoNum = 0;
        }
        _latPlayer = _lisMovePath[take];
        EndHint();
    }

    void EndHint()
    {
        // Must be cleared before the next hint can start. FinishMove then frees input, unless the
        // replay has completed the board.
        _hintRunning = false;
        if (_wraLine != null) _wraLine.Visible = true;
        FinishMove();
    }

    /// <summary>Whether the line turns or turns back after cell i.</summary>
    static bool Turn(List<(int x, int y)> roll, int i)
    {
        // Compares the step into cell i with the step out of it, so i must be at least 1. From
        // (1,1) by (2,1) to (2,2) the steps are (1,0) and (0,1): a turn. The end of the list
        // counts as one too.
        if (i + 1 >= roll.Count) return true;
        var (a, b, c) = (roll[i - 1], roll[i], roll[i + 1]);
        return (b.x - a.x, b.y - a.y) != (c.x - b.x, c.y - b.y);
    }

    /// <summary>
    /// The direction in which cell i was entered; a growing y falls through to DOWN.
    /// </summary>
    static MoveDirection BumpOf(List<(int x, int y)> roll, int i)
    {
        var (a, b) = (roll[i - 1], roll[i]);
        return b.x > a.x ? MoveDirection.RIGHT : b.x < a.x ? MoveDirection.LEFT : b.y < a.y ? MoveDirection.UP : MoveDirection.DOWN;
    }

    /// <summary>Reset: the board back to its start with a new ball; hint cells are kept for the next hint.</summary>
    public void OnClickAgain()
    {
        if (_OnMove || _frmMooniePlay.tReset.Playing) return;
        AdLabor.ShowResetInsert();
        // The third reset sets tryCount and restarts the count.
        if (++_resetNum > 2)
        {
            _resetNum = 0;
            RouletteModel.inst.tryCount = SHOW_TURNTABLE_NUM;
        }
        // Input stays off until the "max" hook calls ResetMaxCallBack.
        _OnMove = true;
        _stepNoNum = 0;
        CheckFingleGuide();
        PlayAgainAnim(1);
        MyUploadManager.Instance.InGameUpload_RetryClick();
    }

    void ResetSmallCallBack()
    {
        // Comes first because it chooses _colorLattice, in which the start cell is painted below.
        InitPlyer();
        // The start cell is painted from the outset, so it counts as walked.
        _intWalkNum = 1;
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            if (_arrMapData[x, y] is not { } cell || !MoonieBoard.IsFloorValue(_arrIntLevelData[x, y])) continue;
            if (_arrIntLevelData[x, y] == (int)LatticeType.PLAYER_POS)
            {
                cell.onShow = true;
                SetFloorColour(cell, _colorLattice);
                _latPlayer = cell;
                _player.Position = cell.Position;
            }
            else
            {
                cell.onShow = false;
                SetFloorColour(cell, Engine.Drawing.ColorRef.Parse(UNPAINTED));
            }
        }
        _wraLine?.Clear();
        RefreshOutlines();
    }

    void ResetMaxCallBack()
    {
        // During a hint this hook does nothing: EndHint shows the trail and frees input once the
        // replay is over.
        if (_hintRunning) return;
        if (_wraLine != null) _wraLine.Visible = true;
        _OnMove = false;
    }

    void CheckFingleGuide()
    {
        // Runs on a reset as well, so the lesson begins again at step 1 together with the ball.
        if (!MoonieInput.HasTutorial(GameSltInfo.mode, GameSltInfo.num)) return;
        _needFingleGuide = true;
        _intGuideSetpNum = 1;
        _frmMooniePlay.txtGuideTip.Visible = true;
        if (_guideFinger == null)
        {
            _guideFinger = UICommonGuideFrame.CreateInstance();
            _guideFinger.Touchable = false;
            _frmMooniePlay.AddChild(_guideFinger);
            _guideFinger.SetPosition(300, -700);
        }
        UpdateFingerGuide();
    }

    void UpdateFingerGuide()
    {
        // The sequence loops without end, so the old one must be killed before a new one moves the
        // same finger.
        _tweenFinger?.Kill();
        _tweenFinger = null;
        if (_intGuideSetpNum >= MoonieInput.GUIDE_DONE)
        {
            _needFingleGuide = false;
            _frmMooniePlay.txtGuideTip.Visible = false;
            ReleaseFinger();
            return;
        }
        if (_guideFinger == null) return;
        var (from, to) = FingerSteps[_intGuideSetpNum - 1];
        var finger = _guideFinger;
        finger.Visible = true;
        finger.Position = from;
        _tweenFinger = new Sequence().SetTarget(this).SetLoops(-1)
            .AppendCallback(() => { finger.Position = from; finger.tClick.Play(); })
            .AppendInterval(0.5f)
            .Append(finger.TweenMove(to, 1).SetEase(EaseType.QuadInOut))
            .AppendCallback(() => finger.tClick1.Play())
            .AppendInterval(0.5f);
    }

    void ReleaseFinger()
    {
        // Killed before the finger is disposed, since its callbacks hold on to that finger.
        _tweenFinger?.Kill();
        _tweenFinger = null;
        _guideFinger?.Dispose();
        _guideFinger = null;
    }
}
