/*
 * Runs one attempt at a OneLine level, from reading its text to tearing the screen down. OnInit
 * requests the level; OnLevelText parses it, builds the OneLineStroke over the shared
 * OneLineModel, lays out the views and only then binds input. Touches go to the stroke, which
 * decides what is legal and answers through its events, and the handlers of those events draw the
 * segments, sounds and effects. Undo and reset change the stroke first and then bring the drawn
 * lines back into step with it. Input is released on completion, the rest in Dispose.
 */
using System.Numerics;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;
using Ponder.Game.Puzzles.Lines.OneLine.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using UI.OneLine;
using UI.Common;

namespace Ponder.Game.Puzzles.Lines.OneLine.Window;

/// <summary>
/// OneLine on screen: loads its level, builds the figure, turns touches into steps of the stroke and draws what the
/// rules decide, with undo, reset, hints, the first level's hand and the dead-end guide around them.
/// </summary>
public sealed partial class PlayWindow : WindowExtend
{
    const float FINISH_DELAY = 1.25f;
    /// <summary>
    /// Kept free on both sides of the card in each direction, so a card 600 wide leaves 472 for the
    /// figure.
    /// </summary>
    const float BOARD_MARGIN = 64;
    const string BLOW_EFFECT = "OneLine_orange";
    const string FINISH_BURST = "OneLine_orange_big";

    readonly int _level;
    readonly int _stage;
    UIPlayFrame _frmPlay = null!;
    OneLineModel _oneLineModel = null!;
    PathData? _pathData;
    UndoKeys? _undoKeys;
    /// <summary>
    /// Null until OnLevelText has parsed the level, and it stays null when parsing fails; the input
    /// handlers test for that.
    /// </summary>
    OneLineStroke? _stroke;
    readonly List<UIOneLinePoint> _lstPoint = [];
    readonly List<OneLineLinkView> _lstLinkView = [];
    /// <summary>
    /// Drawn segments in stroke order. Jumps between two transfer points have no entry, so an index
    /// here can be lower than the matching step in PassIndices.
    /// </summary>
    readonly List<UIPassLine> _lstPassLine = [];
    /// <summary>
    /// Set to null on completion, which is how UpdateMovingLine notices that its own sweep finished
    /// the figure.
    /// </summary>
    UIMovingLine? _movingLine;
    UIBeginPosEffect? _beginEffect;
    /// <summary>
    /// True only for a touch that began outside the bars; moves of other touches are ignored.
    /// </summary>
    bool _isTouch;
    /// <summary>
    /// Lets ReleaseInputControl run from both OnCompleted and Dispose while doing its work once.
    /// </summary>
    bool _inputBound;
    int _continuousLinkCount;
    float _lastLinkTime;

    public PlayWindow(int level, int stage)
    {
        _level = level;
        _stage = stage;
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>The screen, for the tests and tools that play it.</summary>
    public UIPlayFrame View => _frmPlay;

    /// <summary>The rules of the attempt; null when the level could not be read.</summary>
    public OneLineStroke? Stroke => _stroke;

    public PathData? Level => _pathData;

    public IReadOnlyList<UIOneLinePoint> Points => _lstPoint;

    public IReadOnlyList<UIPassLine> PassLines => _lstPassLine;

    public bool IsComplete => _stroke?.IsComplete ?? false;

    /// <summary>The point view of a graph point.</summary>
    public UIOneLinePoint PointView(int index) => _lstPoint.First(p => p.ptIndex == index);

    /// <summary>
    /// The frame and the model are assigned before the level is requested, because OnLevelText uses
    /// both however soon it is called.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        _frmPlay = (UIPlayFrame)ContentPane!;
        _oneLineModel = OneLineModel.inst;
        UITopAreaFrame.PlaceInGameWindow(_frmPlay.frmTop);
        InitGuildTip();
        InitEffectAsset();
        InitControl();
        GamePlayMonitor.GameStart();
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);
    }

    void InitGuildTip()
    {
        var text = OLGuideManager.inst.GetGuideTip(GameSltInfo.gameName, _level, _stage);
        _frmPlay.txtGuideTip.Visible = !string.IsNullOrEmpty(text);
        _frmPlay.txtGuideTip.Text = text ?? "";
        GoalLine.Show(_frmPlay, false, GoalLine.NewRuleHere());
    }

    /// <summary>Loads the point burst and the larger burst once; a missing template only leaves the bursts out.</summary>
    static void InitEffectAsset()
    {
        var asset = OneLineAsset.inst;
        if (asset.blowAsset == null)
            AssetManager.LoadResource<Template>(OneLineDefine.ONELINE_PREFABS + BLOW_EFFECT, t => asset.blowAsset = t, false);
        if (asset.finishAsset == null)
            AssetManager.LoadResource<Template>(OneLineDefine.ONELINE_PREFABS + FINISH_BURST, t => asset.finishAsset = t, false);
    }

    static void ReleaseEffectAsset() => OneLineAsset.inst.ReleaseAllAsset();

    void InitControl() => Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);

    /// <summary>
    /// The model takes the level data before the stroke is built on it, and the views exist before
    /// touches are bound, so no touch can reach a half-built board.
    /// </summary>
    void OnLevelText(string text)
    {
        var data = new PathData();
        try
        {
            data.ParseFromJson(text);
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Log.Error($"OneLine level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {e.Message}");
            // Binds the bottom bar alone, so its buttons respond while the player is sent back to
            // the lobby.
            InitPlayControl(true);
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        _pathData = data;
        _oneLineModel.InitStageData(data);
        _stroke = new OneLineStroke(data, _oneLineModel);
        ShowPath();
        InitPlayControl(false);
        CheckFingleGuide();
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
    }

    /// <summary>
    /// Adds links, then the moving line, then points, then the begin effect; this order fixes their
    /// places in the play area's child list. It needs _stroke and _pathData to be set.
    /// </summary>
    void ShowPath()
    {
        var area = _frmPlay.frmPlayArea;
        FitBoard();
        foreach (var link in _stroke!.Links)
        {
            var view = OneLineLinkViews.Create(link);
            view.Place(_stroke.UiPosition(link.beginIndex), _stroke.UiPosition(link.endIndex));
            area.AddContent(view);
            _lstLinkView.Add(view);
        }
        _movingLine = area.AddContent(UIMovingLine.CreateInstance());
        _movingLine.Visible = false;
        foreach (var (index, pos) in _pathData!.dicPointPos)
        {
            var point = UIOneLinePoint.CreateInstance();
            // A direction trigger is tested first, so a point that is also a transfer point gets
            // type 1, not 2.
            int type = _pathData.IsDirectionTrigger(index) ? 1 : _pathData.lstTransferPoint.Contains(index) ? 2 : 0;
            area.AddContent(point);
            point.InitPosData(index, pos, type);
            _lstPoint.Add(point);
        }
        _beginEffect = area.AddContent(UIBeginPosEffect.CreateInstance());
        _beginEffect.Visible = false;
        // Subscribed after the views are created, since the handlers look up point views and use
        // the begin effect.
        _stroke.PointPassed += OnPointPassed;
        _stroke.BeginChanged += OnBeginChanged;
        _stroke.DeadEnd += CheckFailGuide;
        _stroke.Completed += OnCompleted;
        _frmPlay.t0.Play();
    }

    /// <summary>Centres the figure on its card and shrinks the play area when the figure is larger than the card.</summary>
    void FitBoard()
    {
        // Graph y points up and screen y points down, hence the sign change before the bounds are
        // taken.
        var positions = _pathData!.dicPointPos.Values.Select(p => new Vector2(p.X, -p.Y) * OneLineDefine.UNIT_PIXELS).ToList();
        if (positions.Count == 0) return;
        var min = positions.Aggregate(Vector2.Min);
        var max = positions.Aggregate(Vector2.Max);
        var card = _frmPlay.imgBoard;
        // The tighter of the two directions wins, and the outer Min keeps small figures at their
        // own size. A figure 944 wide on a card 600 wide gives 472 / 944 = 0.5. Max(1, ...) avoids
        // dividing by zero when the points share one x or one y.
        float scale = MathF.Min(1, MathF.Min((card.Width - BOARD_MARGIN * 2) / MathF.Max(1, max.X - min.X), (card.Height - BOARD_MARGIN * 2) / MathF.Max(1, max.Y - min.Y)));
        // The area scales about its origin, so the figure's centre has to be scaled as well before
        // it is subtracted from the card's centre.
        var centre = (min + max) / 2 * scale;
        var area = _frmPlay.frmPlayArea;
        area.SetScale(scale, scale);
        area.SetPosition(card.X + card.Width / 2 - centre.X, card.Y + card.Height / 2 - centre.Y);
        _frmPlay.graphFinishEffectHolder.SetPosition(card.X + card.Width / 2, card.Y + card.Height / 2);
    }

    void InitPlayControl(bool isNoStageData)
    {
        var bottom = _frmPlay.frmBottomArea;
        bottom.btnUndo.OnClick.Add(OnUndoClick);
        _undoKeys = UndoKeys.ForButton(this, bottom.btnUndo);
        bottom.btnReset.OnClick.Add(OnResetClick);
        bottom.btnHome.OnClick.Add(OnHomeClick);
        bottom.comAdTips.calleeInvokeTip = OnTipClick;
        bottom.comAdTips.OnClick.Add(OnTipBtnClick);
        // Set before the early return, so the bottom bar is also released when the level could not
        // be read.
        _inputBound = true;
        if (isNoStageData) return;
        _frmPlay.OnTouchBegin.Add(OnBoardTouchBegin);
        _frmPlay.OnTouchMove.Add(OnBoardTouchMove);
        _frmPlay.OnTouchEnd.Add(OnBoardTouchEnd);
        _oneLineModel.AddListener(OneLineEvent.TIP_COUNT_UPDATE, OnTipCountUpdate);
        Message.AddListener(MsgType.OL_POINT_MAX_TIP_UPDATE, OnPointMaxTipUpdate);
    }

    /// <summary>
    /// Leaves the hint button and the model listeners bound; ReleasePlayControl takes those off.
    /// </summary>
    void ReleaseInputControl()
    {
        if (!_inputBound) return;
        _inputBound = false;
        var bottom = _frmPlay.frmBottomArea;
        bottom.btnUndo.OnClick.Remove(OnUndoClick);
        _undoKeys?.Dispose();
        _undoKeys = null;
        bottom.btnReset.OnClick.Remove(OnResetClick);
        bottom.btnHome.OnClick.Remove(OnHomeClick);
        _frmPlay.OnTouchBegin.Remove(OnBoardTouchBegin);
        _frmPlay.OnTouchMove.Remove(OnBoardTouchMove);
        _frmPlay.OnTouchEnd.Remove(OnBoardTouchEnd);
    }

    /// <summary>
    /// Full teardown for Dispose. After a completed level the input half is already gone, and
    /// _inputBound turns that call into a no-op.
    /// </summary>
    void ReleasePlayControl()
    {
        KillFinger();
        Ponder.Game.Framework.Timing.TimeManager.Remove(this);
        _timeIdSwapTip = 0;
        ReleaseInputControl();
        _frmPlay.frmBottomArea.comAdTips.calleeInvokeTip = null;
        _frmPlay.frmBottomArea.comAdTips.OnClick.Remove(OnTipBtnClick);
        _oneLineModel.RemoveListener(OneLineEvent.TIP_COUNT_UPDATE, OnTipCountUpdate);
        Message.RemoveListener(MsgType.OL_POINT_MAX_TIP_UPDATE, OnPointMaxTipUpdate);
    }

    bool InBars(Node? node) =>
        node != null && (IsInside(node, _frmPlay.frmTop) || IsInside(node, _frmPlay.frmBottomArea));

    static bool IsInside(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            if (n == ancestor) return true;
        }
        return false;
    }

    /// <summary>
    /// The node hit may be a child inside a point view, so the search climbs to the nearest
    /// UIOneLinePoint; null when there is none.
    /// </summary>
    static UIOneLinePoint? PointOf(Node? node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            if (n is UIOneLinePoint p) return p;
        }
        return null;
    }

    /// <summary>
    /// Converting to the play area's own coordinates undoes the scale and offset from FitBoard,
    /// which makes the touch comparable with the stroke's UiPosition.
    /// </summary>
    Vector2 TouchInArea(EventContext context) => _frmPlay.frmPlayArea.GlobalToLocal(context.Input.Position);

    /// <summary>
    /// A touch on a point picks the start while the stroke has none, and otherwise tries to extend
    /// the stroke to that point. Capturing the touch keeps its moves and end coming to the frame.
    /// </summary>
    void OnBoardTouchBegin(EventContext context)
    {
        if (_stroke == null || InBars(context.Initiator)) return;
        _isTouch = true;
        UpdateMovingLine(TouchInArea(context));
        if (PointOf(context.Initiator) is { } point)
        {
            if (_stroke.BeginPtIndex < 0) _stroke.SelectStart(point.ptIndex);
            else _stroke.TryPassPoint(point.ptIndex);
        }
        context.CaptureTouch();
    }

    void OnBoardTouchMove(EventContext context)
    {
        if (!_isTouch || _stroke == null) return;
        UpdateMovingLine(TouchInArea(context));
        // The touch was captured where it began, so the point now under the finger is found by a
        // fresh hit test rather than from the initiator.
        if (_stroke != null && PointOf(Stage.Current?.HitTest(context.Input.Position)) is { } point) _stroke.TryPassPoint(point.ptIndex);
    }

    void OnBoardTouchEnd(EventContext context)
    {
        _isTouch = false;
        if (_movingLine != null) _movingLine.Visible = false;
        _stroke?.TouchEnd();
    }

    /// <summary>Passes every legal point that the drag grazes, then draws the line from the stroke's end to the finger.</summary>
    void UpdateMovingLine(Vector2 touch)
    {
        if (_movingLine == null || _stroke == null || _stroke.BeginPtIndex < 0) return;
        _stroke.Sweep(touch);
        // Sweep can pass the last point, in which case OnCompleted has already disposed the line
        // and cleared the field; hence the second test.
        if (_movingLine == null || _stroke.BeginPtIndex < 0) return;
        var from = _stroke.UiPosition(_stroke.BeginPtIndex);
        if (Vector2.Distance(from, touch) < 1)
        {
            _movingLine.Visible = false;
            return;
        }
        _movingLine.Place(from, touch);
        _movingLine.Visible = true;
    }

    void OnPointPassed(int point, int from)
    {
        // Marks the first point once a step leaves it: with PassIndices [3, 5] the count is 2 and
        // point 3 is marked. The other condition covers a step from the first point while no
        // segment is drawn yet.
        if (_stroke!.PassIndices.Count == 2 || (_stroke.PassIndices.Count > 0 && _stroke.PassIndices[0] == from && _lstPassLine.Count == 0))
            PointView(_stroke.PassIndices[0]).SetFirstPoint(true);
        // A negative from means there is no segment to draw. The line must exist before
        // RefreshLinks so that its Owed state is set too.
        if (from >= 0) DrawPassLine(from, point);
        RefreshLinks();
        PointView(point).ShowHitEffect(true);
        PlayLinkSound(false);
    }

    void DrawPassLine(int begin, int end)
    {
        var line = UIPassLine.CreateInstance();
        line.SetPointIndex(begin, end);
        line.Place(_stroke!.UiPosition(begin), _stroke.UiPosition(end));
        // Inserted at the front of the child list, ahead of the links and points already there.
        _frmPlay.frmPlayArea.Container.AddChildAt(line, 0);
        _lstPassLine.Add(line);
    }

    /// <summary>Makes the drawn segments agree with the stroke after an undo or reset.</summary>
    void SyncPassLines()
    {
        var pass = _stroke!.PassIndices;
        var wanted = new List<(int, int)>();
        // Lists the segments the stroke should show. For [1, 2, 5, 7] with 2 and 5 both transfer
        // points, the result is (1, 2) and (5, 7).
        for (int i = 0; i + 1 < pass.Count; i++)
        {
            bool jump = _pathData!.lstTransferPoint.Contains(pass[i]) && _pathData.lstTransferPoint.Contains(pass[i + 1]);
            if (!jump) wanted.Add((pass[i], pass[i + 1]));
        }
        // Counts the leading segments that already agree, so they stay untouched. If (1, 2) and
        // (5, 7) are drawn and only (1, 2) is wanted, keep is 1 and just the second is disposed.
        int keep = 0;
        while (keep < wanted.Count && keep < _lstPassLine.Count && (_lstPassLine[keep].beginIndex, _lstPassLine[keep].endIndex) == wanted[keep]) keep++;
        // Runs from the end so that RemoveAt does not shift the entries still to be visited.
        for (int i = _lstPassLine.Count - 1; i >= keep; i--)
        {
            _lstPassLine[i].Dispose();
            _lstPassLine.RemoveAt(i);
        }
        // Adds what is missing, which happens when a reset has replayed hint steps that differ
        // from the drawn ones.
        for (int i = keep; i < wanted.Count; i++) DrawPassLine(wanted[i].Item1, wanted[i].Item2);
        foreach (var p in _lstPoint) p.SetFirstPoint(pass.Count > 0 && p.ptIndex == pass[0]);
        RefreshLinks();
    }

    void RefreshLinks()
    {
        foreach (var view in _lstLinkView) view.Refresh();
        foreach (var line in _lstPassLine)
        {
            // Matches both directions, because the player may cross a link from its end to its
            // beginning.
            var link = _stroke!.Links.FirstOrDefault(l => (l.beginIndex, l.endIndex) == (line.beginIndex, line.endIndex)
                || (l.beginIndex, l.endIndex) == (line.endIndex, line.beginIndex));
            // Marks a segment whose double link still has passes left; a single link or no match
            // gives false.
            line.Owed = link is { IsDouble: true, LeftLinkCount: > 0 };
        }
    }

    /// <summary>
    /// A point chosen while nothing has been passed is a new start and restarts the run of sounds.
    /// A negative point means the stroke has no end, so the effect is hidden.
    /// </summary>
    void OnBeginChanged(int point)
    {
        if (point >= 0 && _stroke!.PassIndices.Count == 0) PlayLinkSound(true);
        UpdateFingerGuide();
        RefreshTipPointColor();
        if (_beginEffect == null) return;
        if (point < 0)
        {
            _beginEffect.Hide();
            return;
        }
        var c = _stroke!.UiPosition(point);
        _beginEffect.ShowAt(c.X, c.Y);
    }

    void PlayLinkSound(bool isStart)
    {
        float now = (float)Time.GameTime;
        // A start, or a gap longer than CONTINUOUS_LINK_TIME, sets the run to 1. A start followed
        // by two quick steps gives 3, and so the sound numbered 3, up to the cap below.
        _continuousLinkCount = isStart || now - _lastLinkTime > OneLineDefine.CONTINUOUS_LINK_TIME ? 1 : _continuousLinkCount + 1;
        _lastLinkTime = now;
        int n = Math.Min(_continuousLinkCount, (int)OneLineDefine.CONTINUOUS_LINK_SOUND_COUNT);
        SoundTool.inst.PlaySoundEffect("Sound/" + string.Format(System.Globalization.CultureInfo.InvariantCulture, OneLineDefine.SOUND_LINK, n));
    }

    /// <summary>The last step completed the figure: input stops and the finish flow starts, once.</summary>
    void OnCompleted()
    {
        // Input goes first, so no touch or undo can alter the finished stroke while the finish
        // flow runs.
        ReleaseInputControl();
        _isTouch = false;
        _movingLine?.Dispose();
        _movingLine = null;
        _beginEffect?.Hide();
        StopGuides();
        KillFinger();
        _frmPlay.t0.Play();
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
    }

    void OnUndoClick(EventContext context)
    {
        if (_stroke == null || _stroke.IsComplete) return;
        MyUploadManager.Instance.InGameUpload_UndoClick();
        StopGuides();
        _stroke.Undo();
        // Has to follow Undo, as it compares the drawn lines with the stroke's current
        // PassIndices.
        SyncPassLines();
        RefreshTipPointColor();
        GamePlayMonitor.UndoOnce();
        GamePlayMonitor.UndoOnce();
        AddRouletteTryCount();
    }

    void OnResetClick(EventContext context)
    {
        if (_stroke == null || _stroke.IsComplete) return;
        MyUploadManager.Instance.InGameUpload_RetryClick();
        // Clears the sound run, so steps after the reset do not continue the earlier pitch
        // sequence.
        _continuousLinkCount = 0;
        _lastLinkTime = 0;
        _stroke.Reset();
        AfterRebuild();
        StopGuides();
        // Stops counting at RESET_GUIDE_COUNT. It is raised before AddRouletteTryCount reads it,
        // so a reset that lifts it from 2 to 3 is counted as a try.
        if (OneLineFailGuide.Counter < OneLineDefine.RESET_GUIDE_COUNT) OneLineFailGuide.Counter++;
        GamePlayMonitor.ResetOnce();
        AdLabor.ShowResetInsert();
        AddRouletteTryCount();
        GamePlayMonitor.ResetOnce();
    }

    /// <summary>The board after the rules cleared it and replayed the matched hints.</summary>
    void AfterRebuild()
    {
        SyncPassLines();
        foreach (var p in _lstPoint) p.ShowResetEffect();
        RefreshTipPointColor();
    }

    void OnHomeClick(EventContext context) => LevelExit.GoHome();

    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    /// <summary>
    /// Undo and reset both come here, but tries are added only while the counter is 3 or more.
    /// </summary>
    void AddRouletteTryCount()
    {
        if (OneLineFailGuide.Counter <= 2) return;
        RouletteModel.inst.tryCount++;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        SoundTool.inst.StopBGM();
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        // The frame is null if the window is disposed before OnInit ran. Handlers come off before
        // the view lists and the shared model's stage data are cleared, so none of them runs on
        // emptied state.
        if (_frmPlay != null) ReleasePlayControl();
        _lstPoint.Clear();
        _lstLinkView.Clear();
        _lstPassLine.Clear();
        _oneLineModel?.ClearStageData();
        ReleaseEffectAsset();
        base.Dispose();
    }
}
