/*
 * Runs the on-screen side of a MazeDash level. InputHandle, fed by swipes or by a hint's automatic
 * input, has MazeDashMovePlayback plan a move in the shared model and arms one distance per snake.
 * The OnGameUpdate timer then advances those distances cell by cell until all are negative, and
 * OnMoveComplete checks for the end of the level, compares the move with the solution and
 * schedules the next hint step. OnInit sets up the model before the view and the controls, and
 * Dispose stops the controls before it drops the view.
 */
using UI.Common;
using Abroad_Common;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Maze.Common.Views;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using Ponder.Game.Services;
using Ponder.Game.Shell.Completion;
using UI.MazeDash;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.MazeDash.Window;

/// <summary>
/// MazeDash on screen: swipes become moves of the rules, snakes are animated cell by cell while the item effects
/// are replayed, and the tutorial, the stuck guide, hints and resets run around them.
/// </summary>
public sealed partial class MazeDashWindow : WindowExtend
{
    public const float PLAYER_FRAME_SIZE = 5.0f;
    const float FINISH_DELAY = 1.25f;
    const float AUTO_INPUT_DELAY = 0.1f;
    const float FRAME_TIMER = 0.001f;

    /// <summary>
    /// Indexed by the integer value of MazeDashDirection in OnMoveComplete, so the order here must
    /// stay that of the enum's values.
    /// </summary>
    static readonly List<string> LST_SHAKE_TRANSITION_NAME = ["shake_right", "shake_down", "shake_left", "shake_up"];

    MazeDashModel _modelMazeDash = null!;
    /// <summary>
    /// Progress of each snake towards its next cell, in view units and parallel to listPlayerModel;
    /// a negative value means the snake is at rest.
    /// </summary>
    readonly List<float> _lstMoveDistance = [];
    MazeDashDirection _currOperation;
    /// <summary>
    /// Moves made, counted from standardOperationCount. The two stay equal only while the moves
    /// follow the solution.
    /// </summary>
    int _operationCount;
    bool _moving;
    UIMazeDashFrame _frmMazeDash = null!;
    SwipeGesture? _swipeGesture;

    public MazeDashWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>The content, for the tests and tools that drive the board.</summary>
    public UIMazeDashFrame View => _frmMazeDash;

    public MazeDashModel Model => _modelMazeDash;

    /// <summary>Whether a move is being animated (swipes are ignored meanwhile).</summary>
    public bool IsMoving => !AllMoveComplete();

    /// <summary>
    /// Null until OnInit has set the content, or when the frame has no tips control; callers use ?.
    /// so that their assignments are then skipped.
    /// </summary>
    UIAdGameTipsCom? Tips => _frmMazeDash?.frmBottom?.comAdTips;

    protected override void OnInit()
    {
        base.OnInit();
        _frmMazeDash = (UIMazeDashFrame)ContentPane!;
        InitModel();
        InitView();
        InitControl();
        _frmMazeDash.ruping.Play(RefreshGuide);
        GamePlayMonitor.GameStart();
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    void InitModel()
    {
        _modelMazeDash = MazeDashModel.Instance;
        _lstMoveDistance.Clear();
        // One entry per snake, at rest, because the update loop uses the same index for both
        // lists.
        foreach (var _ in _modelMazeDash.listPlayerModel) _lstMoveDistance.Add(-1);
        _operationCount = _modelMazeDash.standardOperationCount;
    }

    void InitControl()
    {
        _swipeGesture = new SwipeGesture(_frmMazeDash.frmContent);
        _swipeGesture.onAction += OnSwipeGesture;
        _frmMazeDash.frmBottom.btnHome.OnClick.Add(_ => OnHomeClick());
        _frmMazeDash.frmBottom.btnReset.OnClick.Add(_ => OnResetClick());
        Tips?.calleeInvokeTip = OnTipHandle;
        Tips?.OnClick.Add(_ => OnTipBtnClick());
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        // Registered under this window as owner, as is the delayed hint input, so the single
        // Remove(this) in DisposeControl covers both.
        TimeManager.Add(FRAME_TIMER, OnGameUpdate, true, this);
        if (MyAdsManager.Instance.IsOppoSpecial) _frmMazeDash.frmBottom.Y -= UIMazeDashFrame.SPECIAL_LAYOUT_RISE;
    }

    void DisposeControl()
    {
        _swipeGesture?.Dispose();
        _swipeGesture = null;
        Tips?.calleeInvokeTip = null;
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        TimeManager.Remove(this);
    }

    void OnSwipeGesture(SwipeGesture gesture)
    {
        var d = gesture.offset;
        if (d.X == 0 && d.Y == 0) return;
        // The longer axis wins and a tie counts as vertical: an offset of (-8, 3) gives LEFT,
        // while (5, 5) gives DOWN.
        if (MathF.Abs(d.X) > MathF.Abs(d.Y)) InputHandle(d.X < 0 ? MazeDashDirection.LEFT : MazeDashDirection.RIGHT);
        else InputHandle(d.Y < 0 ? MazeDashDirection.UP : MazeDashDirection.DOWN);
    }

    /// <summary>Starts a move of every snake; ignored while one runs or once the level is filled.</summary>
    public void InputHandle(MazeDashDirection direction)
    {
        if (!AllMoveComplete() || MazeDashModelTool.IsGameEnd(_modelMazeDash)) return;
        _currOperation = direction;
        // The result only picks the sound. A move that plans nothing still runs through
        // OnMoveComplete and is counted there.
        bool planned = MazeDashMovePlayback.StartMove(_modelMazeDash, direction);
        // Each snake starts a whole cell of its own axis in, so a move that plans nothing ends on the next frame.
        var snakes = _modelMazeDash.listPlayerModel;
        for (int i = 0; i < _lstMoveDistance.Count; i++) _lstMoveDistance[i] = StepOf(snakes[i].direction);
        _moving = true;
        MazeSound.Play("Sound/" + (planned ? "MazeDash/move" : "MazeDash/move_fail"));
    }

    /// <summary>
    /// Also true for an empty list, so a level without snakes never blocks input; _moving is what
    /// keeps OnMoveComplete to one call per move.
    /// </summary>
    bool AllMoveComplete() => _lstMoveDistance.TrueForAll(d => d < 0);

    void OnGameUpdate()
    {
        if (!_moving) return;
        float dt = Time.DeltaTime;
        var snakes = _modelMazeDash.listPlayerModel;
        for (int i = 0; i < snakes.Count; i++)
        {
            if (_lstMoveDistance[i] < 0) continue;
            _lstMoveDistance[i] = Advance(i, snakes[i], _lstMoveDistance[i], dt);
        }
        if (AllMoveComplete()) OnMoveComplete();
    }

    /// <summary>Moves one snake on by the frame's share of its move; −1 once nothing is planned any more.</summary>
    /// <summary>One cell along the direction's axis.</summary>
    float StepOf(MazeDashDirection direction) => direction is MazeDashDirection.RIGHT or MazeDashDirection.LEFT ? _mapGridWidth : _mapGridHeight;

    /// <summary>
    /// Speed is in cells per second. With a step of 100, a speed of 10 and a frame of 0.016 s, a
    /// fresh move goes from 100 to 116, commits one cell and keeps 16 for the next frame.
    /// </summary>
    float Advance(int index, MazeDashPlayerModel snake, float distance, float dt)
    {
        float step = StepOf(snake.direction);
        distance += step * snake.speed * dt;
        // A loop rather than a single test, since a long frame can cross several cells: 250 with a
        // step of 100 commits two and leaves 50.
        while (distance >= step)
        {
            PlaceHead(index, snake);
            int passed = _modelMazeDash.listPassedTransfer.Count;
            bool committed = MazeDashMovePlayback.StepCell(_modelMazeDash, snake);
            if (_modelMazeDash.listPassedTransfer.Count != passed)
            {
                // Passing a transfer costs no time: the added step cancels the subtraction below,
                // so the loop handles the next cell in the same frame.
                distance += step;
                RefreshTransferEffect();
            }
            // Comes before the exit so that item changes made by the last step are shown even when
            // no further cell is committed.
            RefreshItemState(true);
            if (!committed) return -1;
            distance -= step;
            GrowBody(index, snake);
        }
        return distance;
    }

    void OnMoveComplete()
    {
        _moving = false;
        var model = _modelMazeDash;
        bool end = MazeDashModelTool.IsGameEnd(model);
        if (end) _frmMazeDash.frmContent.Touchable = false;
        else CheckFailGuide();
        // The count is tested because a move can complete with no snakes, which would make both
        // indexes invalid.
        if (model.listPlayerModel.Count > 0 && HeadView(model.listPlayerModel.Count - 1) is { } head) head.shake.Play();
        if (model.listPlayerModel.Count > 0)
            _frmMazeDash.GetTransition(LST_SHAKE_TRANSITION_NAME[(int)model.listPlayerModel[0].direction])?.Play();
        if (end) OnSuccess();
        // Lowered before the tests below, so the last step of a hint already counts as finished: 1
        // becomes 0, the tips button is enabled again and the backup can be taken.
        if (model.tipStepCount > 0) model.tipStepCount--;
        if (model.tipStepCount < 1) Tips?.Enabled = true;
        // Holds only if each move so far matched the solution. From 3 and 3, a right move gives 4
        // and 4; a wrong one gives 4 and 3, and later moves no longer match until ResetModel
        // realigns the counts.
        if (_operationCount == model.standardOperationCount && model.answerStack.Count > 0 && model.answerStack.Peek() == _currOperation)
        {
            model.standardOperationCount++;
            model.answerStack.Pop();
            // Skipped while a hint is still playing, so no backup is taken halfway through its
            // steps.
            if (model.tipStepCount < 1) MazeDashModelTool.BackUpModel(model);
            model.guideStep++;
            RefreshGuide();
        }
        _operationCount++;
        TimeManager.Add(AUTO_INPUT_DELAY, TryAutoInput, 1, this);
    }

    void OnSuccess()
    {
        _frmMazeDash.frmContent.Touchable = false;
        _frmMazeDash.tFinish.Play();
        PlayFinishEffects();
        MazeSound.Play("Sound/MazeDash/finish");
        StopGuides();
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
    }

    void TryAutoInput()
    {
        var model = _modelMazeDash;
        // Only peeks; OnMoveComplete pops the answer once the move has ended, then schedules this
        // method again until tipStepCount reaches 0.
        if (model.tipStepCount > 0 && model.answerStack.Count > 0) InputHandle(model.answerStack.Peek());
    }

    /// <summary>The window's side of a hint or reset: no snake is moving and the move count is back on the solution.</summary>
    void ResetModel()
    {
        for (int i = 0; i < _lstMoveDistance.Count; i++) _lstMoveDistance[i] = -1;
        _moving = false;
        // Reads the model's count, so the model must already be restored when this runs.
        _operationCount = _modelMazeDash.standardOperationCount;
    }

    void RefreshView()
    {
        RefreshItemState(false);
        RefreshPlayer();
        RefreshGuide();
        RefreshTransferEffect();
    }

    void OnHomeClick() => LevelExit.GoHome();

    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    void AddRouletteTryCount()
    {
        if (MazeDashFailGuide.Counter > 2) RouletteModel.inst.tryCount++;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Removes the timer before the distances are cleared; an update in the middle of a move
        // would otherwise index an empty list.
        DisposeControl();
        DisposeView();
        _lstMoveDistance.Clear();
        base.Dispose();
    }
}
