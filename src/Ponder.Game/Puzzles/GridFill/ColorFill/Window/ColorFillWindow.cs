using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.ColorFill.Level;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.ColorFill.Views;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using UI.Common;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>
/// The ColorFill play window: the board of the level in <see cref="ColorFillModel.inst"/>, drawn by finger, with
/// hints, reset, the tutorial of the first level and the win. Split by job: the board's drawing, the tutorial and the
/// blink live in their own files.
/// </summary>
public sealed partial class ColorFillWindow : GridPathWindow
{
    public const string MOVE_SOUND = "Sound/colorfill/move";
    public const string CLEAR_SOUND = "Sound/colorfill/clear";

    /// <summary>Seconds of play after which an idle path end blinks when the clock starts again.</summary>
    const float IDLE_BLINK_SECONDS = 3;

    readonly ColorFillModel _colorFillModel = ColorFillModel.inst;
    readonly ColorFillTool _colorFillTool = ColorFillTool.inst;
    readonly ColorFillPlay _play;

    UIColorFillFrame _frmColorFill = null!;
    UIBottomAreaFrame _uiBottomAreaFrame = null!;
    float _beginTime, _passTimeBeforePause, _lastBlinkTime;
    int _allPassTime;

    public ColorFillWindow() => _play = new ColorFillPlay(_colorFillModel, _colorFillTool);

    /// <summary>The rules of the level in play.</summary>
    public ColorFillPlay Rules => _play;

    public UIColorFillFrame View => _frmColorFill;

    protected override GridPathPlay Play => _play;

    protected override Component ContentFrame => _frmColorFill;

    protected override ListView GridListView => _frmColorFill.frmPlay.ListGrid;

    protected override float CellSize => ColorFillDefine.ColorFillSize;

    protected override float MaxScale => 0.8f;

    protected override string MoveSound => MOVE_SOUND;

    protected override string ClearSound => CLEAR_SOUND;

    protected override bool CanDraw => _colorFillModel.isCanTouch;

    static float Now => (float)Engine.Scene.Time.GameTime;

    protected override void InitModel()
    {
        _frmColorFill = (UIColorFillFrame)ContentPane!;
        _uiBottomAreaFrame = _frmColorFill.bottomAreaFrame;
        _play.Open();
    }

    protected override void InitView()
    {
        bool tutorial = Level.lstGuide is { Count: > 0 };
        GoalLine.Show(_frmColorFill, tutorial, GoalLine.NewRuleOf(GameName.COLOR_FILL, (GameMode)(Level.level - 1), Level.stage));
        var goal = GoalLine.Of(_frmColorFill);
        InitColorList(_frmColorFill.frmPlay.board, goal is { Visible: true } ? goal.Y + goal.Height - _frmColorFill.frmPlay.Y : 0);
        _lastBlinkTime = Now;
        BuildGuides();
    }

    protected override void InitControl()
    {
        base.InitControl();
        ToggleBottomBar(_uiBottomAreaFrame, true, OnReset, OnClickHint);
        Message.AddListener(MsgType.MENU_OPEN, OnMenuOpen);
        Message.AddListener(MsgType.MENU_CLOSE, OnMenuClose);
        _passTimeBeforePause = 0;
        GridShell.GameStart();
        ApplyGuide(_play.CheckGuide());
        StartCountdown();
        UITopAreaFrame.PlaceInGameWindow(_frmColorFill.frmTopArea);
    }

    protected override void DisposeControl()
    {
        base.DisposeControl();
        ToggleBottomBar(_uiBottomAreaFrame, false, OnReset, OnClickHint);
        Message.RemoveListener(MsgType.MENU_OPEN, OnMenuOpen);
        Message.RemoveListener(MsgType.MENU_CLOSE, OnMenuClose);
        StopBlink();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
        GridShell.ViewShown();
    }

    // ---- touches ----

    protected override void OnFrameTouchEnd() => OnGridTouchEnd();

    /// <summary>A finger left the board: the stroke ends and the idle time counts from now.</summary>
    public void OnGridTouchEnd()
    {
        _play.TouchEnd();
        _lastBlinkTime = Now;
    }

    /// <summary>Nothing on the board depends on a per-frame refresh; drawing follows each change instead.</summary>
    public void UpdateData() { }

    protected override bool CanTouchCell()
    {
        _lastBlinkTime = Now;
        return _colorFillModel.isCanTouch;
    }

    protected override void OnStrokeStarted(ColorType color) => Shake4Snake(color);

    protected override void OnBacktrack() => _lastBlinkTime = Now;

    protected override void OnCellsAdded()
    {
        _lastBlinkTime = Now;
        CancleShake(_play.ActiveColor);
        ApplyGuide(_play.CheckGuide());
    }

    /// <summary>Every cell of the colour shakes when its path is picked up.</summary>
    void Shake4Snake(ColorType color)
    {
        foreach (var p in _colorFillModel.lstColorPoint.GetValueOrDefault(color) ?? [])
            CellOf(p.idx)?.zhengdong.Play();
    }

    void CancleShake(ColorType color)
    {
        foreach (var p in _colorFillModel.lstColorPoint.GetValueOrDefault(color) ?? [])
        {
            if (CellOf(p.idx) is not { } cell || !cell.zhengdong.Playing) continue;
            cell.zhengdong.Stop();
            cell.tFadeIn.Stop();
        }
    }

    UIColorGridRender? CellOf(int index) => dicGridRender.GetValueOrDefault(index) as UIColorGridRender;

    // ---- hint, reset, win ----

    /// <summary>The hint button's call: true when a hint was given, so that it is paid for.</summary>
    public bool OnClickHint()
    {
        if (!_play.OnClickHint()) return false;
        GridShell.HintGiven();
        DrawAllGridColor();
        if (_colorFillTool.IsCompleteLevel()) OnLevelCompletedHandle();
        ApplyGuide(_play.CheckGuide());
        return true;
    }

    void OnReset(EventContext context) => OnReset();

    public void OnReset()
    {
        StopBlink();
        _play.Reset();
        _passTimeBeforePause = 0;
        ShowReset(() => ApplyGuide(_play.CheckGuide()));
    }

    protected override void OnLevelCompletedHandle()
    {
        GridShell.CompleteGame(FINISH_DELAY);
        var ends = _play.OnLevelCompleted();
        base.OnLevelCompletedHandle();
        AllColorBlink(ends);
    }

    /// <summary>Every finished path end blinks once, in hint order.</summary>
    void AllColorBlink(IEnumerable<PointStruct> ends) => StartBlink(ends);

    // ---- clock ----

    protected override void StartCountdown()
    {
        _beginTime = Now - _passTimeBeforePause;
        _allPassTime = (int)MathF.Max(0, MathF.Ceiling(Now - _beginTime));
        if (Now - _lastBlinkTime >= IDLE_BLINK_SECONDS && _play.SelectBlinkPoint() is { } p) StartBlink([p]);
        base.StartCountdown();
    }

    void OnMenuOpen(object? obj)
    {
        _passTimeBeforePause = Now - _beginTime;
        StopCountdown();
    }

    void OnMenuClose(object? obj) => StartCountdown();

    /// <summary>Whole seconds played.</summary>
    public int PlayedSeconds => _allPassTime;
}
