using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Views;
using Ponder.Game.Shell.Road;
using UI.Common;
using EventHandler = Ponder.Engine.Scene.EventHandler;

namespace Ponder.Game.Puzzles.GridFill.Common.Window;

/// <summary>
/// What the two grid windows share: the board list and its cells, the pointer poll that finds the cell under the
/// finger, retraction, the fade-ins, the reset fade, the win bounce and the road out. Every timer and tween is made
/// with the window as its target, so disposal ends exactly the window's own.
/// </summary>
public abstract class GridPathWindow : WindowExtend
{
    /// <summary>Input is ignored this long after opening.</summary>
    public const float OPEN_LOCK_SECONDS = 0.8f;

    /// <summary>Input is ignored this long after a reset.</summary>
    public const float RESET_LOCK_SECONDS = 1f;

    public const float POLL_SECONDS = 0.01f;
    public const float FADE_IN_MAX_DELAY = 0.5f;
    public const float WIN_SCALE = 1.1f;
    public const float WIN_BOUNCE_SECONDS = 0.3f;
    public const float FINISH_DELAY = 1.25f;

    /// <summary>A cell's transition as the board resets.</summary>
    const string RESET_FADE = "chongzhi";

    /// <summary>The pointer must lie within this many unscaled cell edges of a cell's centre to reach it.</summary>
    const float REACH_CELLS = 2;

    protected enum TouchState { TouchBegin = 0, TouchEnd = 1 }

    protected TouchState _touchState = TouchState.TouchEnd;
    /// <summary>A step back already counted as a try in this touch.</summary>
    bool _isUndidInCurrTouch;

    /// <summary>Cell views by cell index, in render order.</summary>
    protected readonly OrderedDictionary<int, Component> dicGridRender = new();

    /// <summary>Cell centres on the screen, filled at the first cell touch.</summary>
    protected readonly OrderedDictionary<int, Vector2> dicColorPos = new();

    protected Tween? _clearColorTweener;
    protected float _currScale;
    uint _pollTimer;
    Random? _random;

    protected GridPathWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    protected abstract GridPathPlay Play { get; }

    /// <summary>The content frame that takes the touches.</summary>
    protected abstract Component ContentFrame { get; }

    protected abstract ListView GridListView { get; }

    protected abstract float CellSize { get; }

    /// <summary>The largest scale of the board.</summary>
    protected abstract float MaxScale { get; }

    protected abstract string MoveSound { get; }

    protected abstract string ClearSound { get; }

    protected GridPathModel Model => Play.Model;

    protected LevelData Level => Model.levelData!;

    /// <summary>Whether the finger may draw now.</summary>
    protected abstract bool CanDraw { get; }

    protected Random Random => _random ??= Engine.Host.HostServices.HasHost ? Engine.Host.HostServices.Current.Random : new Random(1);

    /// <summary>Whether set-up ran, so that release undoes only what was done.</summary>
    bool _isBuilt;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        _isBuilt = true;
    }

    protected abstract void InitModel();

    protected abstract void InitView();

    /// <summary>How long the board ignores touches after opening.</summary>
    protected virtual float OpenLockSeconds => OPEN_LOCK_SECONDS;

    /// <summary>How long the board ignores touches after a reset.</summary>
    protected virtual float ResetLockSeconds => RESET_LOCK_SECONDS;

    protected virtual void InitControl()
    {
        ContentFrame.OnTouchBegin.Add(OnFrameTouch);
        ContentFrame.OnTouchEnd.Add(OnFrameRelease);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        LockInput(OpenLockSeconds);
    }

    protected virtual void DisposeControl()
    {
        ContentFrame.OnTouchBegin.Remove(OnFrameTouch);
        ContentFrame.OnTouchEnd.Remove(OnFrameRelease);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        TimeManager.Remove(this);
        TweenManager.KillTweensOf(this);
        _clearColorTweener = null;
        if (_isBuilt) DisposeControl();
        StopCountdown();
        dicGridRender.Clear();
        dicColorPos.Clear();
        Play.waitContinueHintColor.Clear();
        base.Dispose();
    }

    /// <summary>The frame ignores touches for a while (opening, reset).</summary>
    protected void LockInput(float seconds)
    {
        if (seconds <= 0) return;
        ContentFrame.Touchable = false;
        TimeManager.Add(seconds, () =>
        {
            if (!Tool.IsCompleteLevel()) ContentFrame.Touchable = true;
        }, 1, this);
    }

    protected GridPathTool Tool => Play.Tool;

    /// <summary>
    /// Sizes and scales the list for the level and fills it with one cell per index; the board stays below
    /// <paramref name="clearTop"/> (in the play frame's pixels), where a sentence stands over it.
    /// </summary>
    protected void InitColorList(Node board, float clearTop = 0)
    {
        var list = GridListView;
        float width = CellSize * Level.maxCol, height = CellSize * Level.maxRow;
        // The board's card reaches 14 pixels beyond its cells.
        float areaTop = MathF.Max(40, clearTop + 8 + 14), areaHeight = 740 - areaTop;
        float scale = MathF.Min(MathF.Min(560 / width, MaxScale), MathF.Min(areaHeight / height, MaxScale));
        Model.listScale = scale;
        list.Layout = ListLayout.FlowHorizontal;
        list.Columns = Level.maxCol;
        list.LineGap = list.ColumnGap = 0;
        list.SetSize(width, height);
        list.SetPivot(0.5f, 0.5f);
        list.SetScale(scale, scale);
        float left = (640 - width * scale) / 2, top = areaTop + (areaHeight - height * scale) / 2;
        list.SetPosition(left - width * (1 - scale) / 2, top - height * (1 - scale) / 2);
        // The card's pad around the cells: the widest cells (560 px) and their pad keep the screen's 32 px margins.
        const float pad = 8;
        board.SetPosition(left - pad, top - pad);
        board.SetSize(width * scale + 2 * pad, height * scale + 2 * pad);
        list.ItemRenderer = RenderGrid;
        list.NumItems = Level.CellCount;
        list.ArrangeNow();
    }

    void RenderGrid(int index, Node view)
    {
        if (dicGridRender.ContainsKey(index) || view is not Component cell) return;
        dicGridRender[index] = cell;
        RenderCell(index, cell);
    }

    /// <summary>Shows one cell for the first time.</summary>
    protected abstract void RenderCell(int index, Component cell);

    /// <summary>Redraws every shown cell from the model; a coloured cell stops fading in and stands at full size.</summary>
    protected void DrawAllGridColor()
    {
        foreach (var (index, cell) in dicGridRender)
        {
            if (!IsShownCell(index)) continue;
            var p = Model.GetPointStruct(index)!;
            if (p.colorType != ColorType.NONE) StandWhole(cell);
            DrawCell(cell, p);
        }
    }

    /// <summary>A drawn cell stops its fade-in or reset and stands at full size.</summary>
    static void StandWhole(Component cell)
    {
        cell.GetTransition("tFadeIn")?.Stop(false);
        cell.GetTransition(RESET_FADE)?.Stop(false);
        cell.Alpha = 1;
        cell.SetScale(1, 1);
    }

    /// <summary>Whether the cell shown by this view is drawn on.</summary>
    bool IsDrawn(Component cell)
    {
        foreach (var (index, view) in dicGridRender)
            if (view == cell) return Model.GetPointStruct(index) is { colorType: not ColorType.NONE };
        return false;
    }

    /// <summary>Shows a cell's appearance from its play node.</summary>
    protected abstract void DrawCell(Component cell, PointStruct p);

    /// <summary>Hides a cell, then shows it with its fade-in after a random moment.</summary>
    /// <remarks>A cell drawn on meanwhile (the board takes input while it comes back) stays as it stands.</remarks>
    protected void FadeIn(Component cell)
    {
        if (IsDrawn(cell)) return;
        cell.Alpha = 0;
        TimeManager.Add((float)Random.NextDouble() * FADE_IN_MAX_DELAY, () =>
        {
            cell.Alpha = 1;
            if (!IsDrawn(cell)) cell.GetTransition("tFadeIn")?.Play();
        }, 1, this);
    }

    // ---- touches ----

    void OnFrameTouch(EventContext context)
    {
        context.CaptureTouch();
        _touchState = TouchState.TouchBegin;
        _isUndidInCurrTouch = false;
    }

    void OnFrameRelease(EventContext context)
    {
        _touchState = TouchState.TouchEnd;
        Play.TouchEnd();
        OnFrameTouchEnd();
    }

    protected virtual void OnFrameTouchEnd() { }

    /// <summary>A finger went down on a cell.</summary>
    protected void OnGridTouchBegin(int index)
    {
        if (dicColorPos.Count == 0) CreateColorPosList();
        if (!CanTouchCell()) return;
        var plan = Play.TouchBegin(index);
        if (plan is null) return;
        TweenClearColorPoint(plan);
        OnStrokeStarted(plan.Color);
    }

    /// <summary>Whether a touch on a cell may start a stroke.</summary>
    protected abstract bool CanTouchCell();

    protected virtual void OnStrokeStarted(ColorType color) { }

    void CreateColorPosList()
    {
        dicColorPos.Clear();
        foreach (var (index, cell) in dicGridRender)
            dicColorPos[index] = cell.LocalToGlobal(new Vector2(cell.Width / 2, cell.Height / 2));
    }

    /// <summary>Starts the clock: the pointer is polled every 0.01 s.</summary>
    protected virtual void StartCountdown()
    {
        StopCountdown();
        _pollTimer = TimeManager.Add(POLL_SECONDS, UpdateTouchPos, 0, this);
    }

    protected void StopCountdown()
    {
        if (_pollTimer == 0) return;
        TimeManager.Remove(_pollTimer);
        _pollTimer = 0;
    }

    void UpdateTouchPos()
    {
        if (_touchState != TouchState.TouchBegin || Play.selectGridPoint is null || dicColorPos.Count == 0 || !CanPoll()) return;
        var pointer = Stage.Current.Input.PointerPosition;
        var cells = dicColorPos.Where(p => Play.IsNineGrid(p.Key)).Select(p => (p.Key, p.Value.X, p.Value.Y));
        int index = GridPathPlay.GetNearestGrid(pointer.X, pointer.Y, cells, REACH_CELLS * CellSize);
        if (index < 0) return;
        OnGridTouchOver(index, pointer);
    }

    /// <summary>Whether the poll may move the stroke now.</summary>
    protected virtual bool CanPoll() => true;

    void OnGridTouchOver(int index, Vector2 pointer)
    {
        if (!CanDraw || Play.selectGridPoint is not { } end) return;
        var centre = dicColorPos.GetValueOrDefault(end.idx);
        var result = Play.TouchOver(index, pointer.X - centre.X, pointer.Y - centre.Y);
        if (result.Backtrack is { } back)
        {
            TweenClearColorPoint(back);
            // One try per touch, however often the finger wiggles back and forth in it.
            if (!_isUndidInCurrTouch)
            {
                _isUndidInCurrTouch = true;
                GridShell.AddRouletteTry();
            }
            OnBacktrack();
        }
        if (result.Added <= 0) return;
        DrawAllGridColor();
        PlaySound(StepSound(MoveSound, Tool.GetColorCurrCount(Play.ActiveColor) - 1));
        OnCellsAdded();
        if (result.Completed) OnLevelCompletedHandle();
    }

    protected virtual void OnBacktrack() { }

    protected virtual void OnCellsAdded() { }

    /// <summary>Retracts a path over (From - To) × 0.03 s, one cell at a time; the frame ignores touches meanwhile.</summary>
    protected void TweenClearColorPoint(RetractPlan plan)
    {
        ContentFrame.Touchable = false;
        int last = plan.From;
        _clearColorTweener?.Kill();
        _clearColorTweener = Tween.ToInt(plan.From, plan.To, plan.Duration, position =>
            {
                if (position == last) return;
                for (int p = position + 1; p <= last; p++)
                    if (Model.lstColorPoint.TryGetValue(plan.Color, out var path) && p < path.Count)
                        dicGridRender.GetValueOrDefault(path[p].idx)?.GetTransition("tFadeIn")?.Play();
                last = position;
                if (Play.RetractStep(plan.Color, position)) PlaySound(ClearSound);
                DrawAllGridColor();
            })
            .SetEase(EaseType.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                _clearColorTweener = null;
                Play.RetractStep(plan.Color, plan.To);
                DrawAllGridColor();
                if (!Tool.IsCompleteLevel()) ContentFrame.Touchable = true;
            });
    }

    // ---- win, reset, road ----

    /// <summary>The level is won: no more input, the board bounces to 1.1 times and back.</summary>
    protected virtual void OnLevelCompletedHandle()
    {
        ContentFrame.Touchable = false;
        StopCountdown();
        var list = GridListView;
        _currScale = list.ScaleX;
        list.TweenScale(new Vector2(_currScale * WIN_SCALE), WIN_BOUNCE_SECONDS).SetTarget(this);
        TimeManager.Add(WIN_BOUNCE_SECONDS, OnCompleteShakeEnd, 1, this);
    }

    /// <summary>The win bounce turns back to the board's own scale.</summary>
    void OnCompleteShakeEnd() => GridListView.TweenScale(new Vector2(_currScale), WIN_BOUNCE_SECONDS).SetTarget(this);

    /// <summary>Every shown cell plays its reset and fades in again; the frame ignores touches for a second.</summary>
    protected void PlayResetFadeIn()
    {
        foreach (var (index, cell) in dicGridRender)
        {
            if (!IsShownCell(index)) continue;
            var reset = cell.GetTransition(RESET_FADE);
            if (reset is null) FadeIn(cell);
            else reset.Play(() => FadeIn(cell));
        }
        LockInput(ResetLockSeconds);
    }

    protected bool IsShownCell(int index) => !Model.IsLock(index) && Model.GetPointStruct(index) is not null;

    /// <summary>
    /// What a reset shows once the rules are reset: the board drawn afresh, each cell's reset and fade-in, the guide
    /// again, and the reset counted (once before the redraw and once after), reported and paid a wheel try.
    /// </summary>
    protected void ShowReset(Action refreshGuide)
    {
        GridShell.ResetOnce();
        DrawAllGridColor();
        GridShell.ResetOnce();
        PlayResetFadeIn();
        refreshGuide();
        GridShell.OnReset();
        GridShell.AddRouletteTry();
    }

    /// <summary>Hands the bar's reset, home and hint buttons to this window (<paramref name="on"/>), or takes them back.</summary>
    protected void ToggleBottomBar(GridBottomArea bar, bool on, EventHandler reset, Func<bool> hint) =>
        bar.Toggle(on, onHomeClick, reset, hint);

    protected void onHomeClick(EventContext context) => GridShell.GoToLobby(windowId);

    protected void OnBackMenuClick(object? obj) => LevelExit.OpenStageList();

    protected static void PlaySound(string path) => playSound?.Invoke(path);

    /// <summary>Highest step that has a note of its own; later steps repeat it.</summary>
    public const int STEP_NOTES = 8;

    /// <summary>The note of the n-th step along a path: "move" first, then "move_2" and up, rising in pitch.</summary>
    public static string StepSound(string move, int step)
    {
        int n = Math.Clamp(step, 1, STEP_NOTES);
        return n == 1 ? move : $"{move}_{n}";
    }
}
