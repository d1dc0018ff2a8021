/*
 * Shows an Escape level and carries it from the first drag to the win. OnShown reads the level
 * from EscapeModel, builds the board and one UIEscaper per block, and connects buttons, messages
 * and the solver's timer. A drag locks the panel; letting go makes the block snap, and
 * OnTweenComplete then refreshes the model, the drag limits and any guided step before it unlocks
 * the panel. The win is detected during the drag itself, in OnEscaperDragMove, and once _completed
 * is set, resets, snaps and hints are ignored.
 */
using UI.Common;
using System.Numerics;
using Abroad_Common;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Maze.Common.Window;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Escape.Rules;
using Ponder.Game.Services;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using UI.Escape;

namespace Ponder.Game.Puzzles.Maze.Escape.Window;

/// <summary>
/// Escape on screen: blocks are dragged along their axis and snap to cells; the target leaving through the exit wins.
/// A hint runs the solver once and then leads the player through its answer step by step.
/// </summary>
public sealed partial class EscapeWindow : WindowExtend
{
    const float FINISH_DELAY = 1.25f;
    /// <summary>
    /// The interval at which PollSolver is asked to run.
    /// </summary>
    const float FRAME_TIMER = 0.001f;
    /// <summary>The board keeps a margin on the screen; larger boards are drawn smaller.</summary>
    const float MAX_BOARD_WIDTH = 560, MAX_BOARD_HEIGHT = 660;
    /// <summary>Where the board's area starts: under the top bar and the goal line above the board.</summary>
    const float BOARD_TOP = 264;

    /// <summary>The card's pad around the board: the widest board (560 px) and its pad keep the 32 px screen margins.</summary>
    const float CARD_PAD = 8;

    public enum ArrowType { Arrow, Finger }

    EscapeModel _model = null!;
    EscapeMap _map = null!;
    /// <summary>
    /// The step being guided, which is the head of _lstSolveStep; null when the player is free to
    /// move any block.
    /// </summary>
    SolveStep? _curSolveStep;
    List<SolveStep>? _lstSolveStep;
    bool _isTutorial;
    /// <summary>
    /// With -1 no block has been dragged yet, so the first drag starts a new count.
    /// </summary>
    int _lastDragEscaperIndex = -1;
    int _curEscaperDragCnt;
    UIEscapeFrame _uiPanel = null!;
    UIEscapePlayFrame _uiPlay = null!;
    UIEscapeGuider? _curEscapeGuider;
    /// <summary>
    /// Views by the block's index in the model. Drag limits, resets and hint locks reach the blocks
    /// through this table.
    /// </summary>
    readonly Dictionary<int, UIEscaper> _dicEscaper = [];
    Sequence? _guideSequence;
    Tween? _moveTweener;
    /// <summary>
    /// What pays for the hint, kept from the click until the solver reports and dropped if there is
    /// no way out.
    /// </summary>
    Action? _successCallee;
    EscapeSolver? _solver;
    bool _completed;

    public EscapeWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIEscapeFrame View => _uiPanel;

    public IReadOnlyDictionary<int, UIEscaper> Blocks => _dicEscaper;

    public SolveStep? CurrentStep => _curSolveStep;

    public bool IsSolving => _solver != null;

    public bool IsCompleted => _completed;

    /// <summary>
    /// Null until OnInit has set the frame. Dispose may come before that, so users of this property
    /// go through a null check.
    /// </summary>
    UIAdGameTipsCom? Tips => _uiPanel?.frmButtons?.comAdTips;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIEscapeFrame)ContentPane!;
        _uiPlay = _uiPanel.frmPlay;
    }

    protected override void OnShown()
    {
        base.OnShown();
        _model = EscapeModel.inst;
        _map = _model.map!;
        GamePlayMonitor.GameStart();
        InitView();
        InitControl();
        RefreshButtons();
        if (_model.level == 1 && _model.stage == 1)
        {
            // Set before DoSolver, which reads it to leave out the waiting panel. The tutorial has
            // no pay action, so its answer costs nothing.
            _isTutorial = true;
            DoSolver();
        }
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    void InitView()
    {
        var list = _uiPlay.lstMap;
        list.ItemRenderer = OnMapRender;
        list.Columns = _map.width;
        list.NumItems = _map.width * _map.height;
        float w = EscapeDef.BLOCK_EDGE * _map.width, h = EscapeDef.BLOCK_EDGE * _map.height;
        list.SetSize(w, h);
        _uiPlay.SetSize(w, h);
        _uiPlay.room.SetSize(w, h);
        _uiPlay.imgBG.SetSize(w + 2 * CARD_PAD, h + 2 * CARD_PAD);
        // The tighter side decides, and a small board is not enlarged: 700 by 700 gives 560 / 700
        // = 0.8 from the width against about 0.94 from the height, so 0.8 is used.
        float scale = MathF.Min(1, MathF.Min(MAX_BOARD_WIDTH / w, MAX_BOARD_HEIGHT / h));
        _uiPlay.SetScale(scale, scale);
        _uiPlay.SetPosition((Engine.Scene.Stage.ScreenWidth - w) / 2, BOARD_TOP + (MAX_BOARD_HEIGHT - h) / 2);
        UITopAreaFrame.PlaceInGameWindow(_uiPanel.frmTop);
        if (MyAdsManager.Instance.IsOppoSpecial) _uiPanel.frmButtons.Y -= 50;
        foreach (var escaper in _model.GetEscapers())
        {
            var view = UIEscaper.CreateInstance();
            // The view joins the room before it is set up, because its drag limits are converted
            // through its parent.
            _uiPlay.room.AddChild(view);
            _dicEscaper[escaper.index] = view;
            view.OnDragStart.Add(OnEscaperDragStart);
            view.OnDragMove.Add(OnEscaperDragMove);
            view.OnDragEnd.Add(OnEscaperDragEnd);
            view.onMoveComplete += OnTweenComplete;
            view.Draggable = true;
            view.Init(escaper);
            view.ReFitPosFromIndex();
        }
        // Comes last, when each view has its parent and its Escaper and the board has its scale
        // and place; the limits are in screen coordinates and depend on all of them.
        foreach (var view in _dicEscaper.Values) view.UpdateDragBounds();
    }

    void OnMapRender(int index, Node cellView)
    {
        if (cellView is not UIEscapeDoor door) return;
        if (index != _map.mapOut)
        {
            door.ctrlDirection.SelectedIndex = 0;
            return;
        }
        door.ctrlColor.SelectedIndex = 0;
        var (row, col) = EscapeTool.GetRowCol(index, _map.width);
        // The door's page follows from the target's axis and the side of the exit. Column and row
        // count from 1, so on a board 6 wide the exit at index 17 is in column 6 and gets page 3,
        // while an exit in column 1 gets page 2. For a vertical target, row 1 gives page 1 and
        // other rows page 4.
        door.ctrlDirection.SelectedIndex = _model.escaperDirection == MoveDirection.Horizontal ? (col - 1 != 0 ? 3 : 2) : (row - 1 != 0 ? 4 : 1);
    }

    void InitControl()
    {
        Tips?.calleeDelayInvoke = OnTipClick;
        _uiPanel.frmButtons.btnHome.OnClick.Add(_ => OnHomeClick());
        _uiPanel.frmButtons.btnReset.OnClick.Add(_ => OnResetClick());
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        // Registered under this window, which is the key ReleaseControl removes it by.
        TimeManager.Add(FRAME_TIMER, PollSolver, true, this);
    }

    void ReleaseControl()
    {
        Tips?.calleeDelayInvoke = null;
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        TimeManager.Remove(this);
    }

    void PollSolver()
    {
        if (_solver is { IsSearching: true } solver) solver.CheckThread();
    }

    void RefreshButtons()
    {
        // While a step is guided, neither a reset nor a second hint is allowed, since both would
        // break the match between the board and the remaining steps.
        bool pending = _lstSolveStep is { Count: > 0 } && _curSolveStep != null;
        Tips?.Enabled = !pending && !_model.CanEscape() && !_completed;
        _uiPanel.frmButtons.btnReset.Enabled = !pending;
    }

    void OnEscaperDragStart(EventContext context)
    {
        // Stays locked through the snap that follows the drag, so no second block can be taken
        // before the model is up to date.
        _uiPanel.Touchable = false;
        HideGuider();
    }

    /// <summary>The exit test: the target, dragged past its cells toward a free exit, leaves at once.</summary>
    void OnEscaperDragMove(EventContext context)
    {
        if (context.Sender is not UIEscaper view || _completed) return;
        if (!view.escaper.escape || !_model.CanEscape()) return;
        var parent = view.Parent!;
        var p = view.LocalToGlobal(Vector2.Zero);
        // The block's recorded cell, not its picture, is the starting point. With the block at x
        // 100 and the exit at 300, a drag to 101 already counts as leaving to the right, while 90
        // matches neither case and goes on as an ordinary drag.
        var f = parent.LocalToGlobal(CellOrigin(view.escaper.curBlockIdxs[0]));
        var e = parent.LocalToGlobal(CellOrigin(_map.mapOut));
        EscapeDirection exit = EscapeDirection.None;
        if (view.escaper.direction == MoveDirection.Horizontal)
        {
            if (p.X > f.X && p.X <= e.X) exit = EscapeDirection.Right;
            else if (p.X < f.X && p.X >= e.X) exit = EscapeDirection.Left;
        }
        else
        {
            if (p.Y < f.Y && p.Y >= e.Y) exit = EscapeDirection.Up;
            else if (p.Y > f.Y && p.Y <= e.Y) exit = EscapeDirection.Down;
        }
        if (exit == EscapeDirection.None) return;
        ClearEscapeGuider();
        DoComplete(view, exit);
    }

    Vector2 CellOrigin(int index) =>
        new(index % _map.width * EscapeDef.BLOCK_EDGE, index / _map.width * EscapeDef.BLOCK_EDGE);

    void DoComplete(UIEscaper view, EscapeDirection d)
    {
        // Set first, so that whatever the next calls trigger already finds the game over.
        _completed = true;
        _uiPanel.Touchable = false;
        Stage?.Input.StopDrag(view);
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
        MazeSound.Play("Sound/Escape/escape");
        // The goal is the exit cell moved on by the block's full length. On a board 6 wide with
        // the exit in the last column, a block of 2 ends at cell position 5 + 2 = 7, wholly
        // outside.
        var to = CellOrigin(_map.mapOut) + d switch
        {
            EscapeDirection.Up => new Vector2(0, -view.Height),
            EscapeDirection.Left => new Vector2(-view.Width, 0),
            EscapeDirection.Right => new Vector2(view.Width, 0),
            _ => new Vector2(0, view.Height),
        };
        float duration = Vector2.Distance(view.Position, to) / EscapeDef.BLOCK_EDGE * EscapeDef.FINISH_MOVE_PER_DURATION;
        _moveTweener = view.TweenMove(to, duration).SetTarget(this);
        RefreshButtons();
    }

    void OnEscaperDragEnd(EventContext context)
    {
        if (context.Sender is not UIEscaper view) return;
        if (_model.moveEnd != null) MazeSound.Play(_model.moveEnd);
        // A block let go exactly where it stood reports its end inside this call, so
        // OnTweenComplete may have run before the counting below.
        view.ReFitIndexFromPos();
        if (view.escaper.index == _lastDragEscaperIndex)
        {
            _curEscaperDragCnt++;
            // The first drag of a block is free and each further one in a row counts as a try:
            // dragging A, A, A, B adds two.
            if (_curEscaperDragCnt > 1) AddRouletteTryCount();
        }
        else
        {
            _lastDragEscaperIndex = view.escaper.index;
            _curEscaperDragCnt = 1;
        }
    }

    void OnTweenComplete(UIEscaper view)
    {
        if (_completed) return;
        // One move changes the free run of other blocks too, so the model is refreshed first and
        // then all limits are read again. The guided step is checked after that, because it may
        // lock blocks and change the buttons.
        _model.RefrehMapInfo();
        foreach (var v in _dicEscaper.Values) v.UpdateDragBounds();
        _uiPanel.Touchable = true;
        CheckCurSolveStep();
        RefreshButtons();
    }

    void OnHomeClick() => LevelExit.GoHome();

    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    public void OnResetClick()
    {
        if (_completed) return;
        MyUploadManager.Instance.InGameUpload_RetryClick();
        _uiPanel.tReset.Play();
        ResetGame();
        // Counts as a try even if no block had moved.
        AddRouletteTryCount();
        AdLabor.ShowResetInsert();
    }

    void ResetGame()
    {
        bool changed = _model.Reset();
        foreach (var view in _dicEscaper.Values)
        {
            // Views are put back whether or not the model changed, but the reset is reported to
            // GamePlayMonitor only if it did.
            view.UpdateDragBounds();
            view.ReFitPosFromIndex();
        }
        if (!changed) return;
        GamePlayMonitor.ResetOnce();
        RefreshButtons();
    }

    static void AddRouletteTryCount() => RouletteModel.inst.tryCount++;

    /// <summary>Stops the target's slide out of the board.</summary>
    void ReleaseTween()
    {
        _moveTweener?.Kill();
        _moveTweener = null;
    }

    /// <summary>
    /// A faint copy of a block on its current cells, behind every block: where the block stood. Nothing shows one
    /// yet.
    /// </summary>
    public UIEscaper CreateEscaperShadow(UIEscaper view)
    {
        // The copy is not entered in _dicEscaper, so resets, hint locks and drag limits pass it
        // by, and being untouchable it does not take the pointer from the blocks.
        var shadow = UIEscaper.CreateInstance();
        _uiPlay.room.AddChildAt(shadow, 0);
        shadow.Init(view.escaper);
        shadow.ReFitPosFromIndex();
        shadow.Alpha = UIEscapeGuider.OPACITY;
        shadow.Touchable = false;
        foreach (var cell in shadow.lstBlock.Items.OfType<UIEscapeBlock>()) cell.comColor.ldShadow.Visible = false;
        return shadow;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The timer and the message listener go first, so neither can call into a window that is
        // being taken apart. The solver is disposed here too, as the window may close in the
        // middle of a search.
        ReleaseControl();
        _solver?.Dispose();
        _solver = null;
        ReleaseGuideSequence();
        ReleaseTween();
        _dicEscaper.Clear();
        base.Dispose();
    }
}
