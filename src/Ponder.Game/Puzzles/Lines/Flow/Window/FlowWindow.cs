/*
 * Runs one Flow attempt from opening to win. OnInit sets up the rules, starts the timed build of
 * the cells and hooks the controls; OnAllGridCreated then adds the markers and sets IsBuilt, which
 * touches, hint and reset wait for. The touch handlers turn positions into cell indices for
 * FlowLineRules and redraw from its paths. A finished touch, a hint and a reset end with
 * CheckGuide and CheckComplete, where _isComplete lets the win play only once. Dispose takes down
 * controls, view and model in that order.
 */
using System.Numerics;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;
using Ponder.Game.Puzzles.Lines.Flow.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.CommonUI;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using UI.Common;
using UI.Flow;

namespace Ponder.Game.Puzzles.Lines.Flow.Window;

/// <summary>
/// The Flow play screen shared by both boards: it builds the cells, turns touches into steps of the line rules and
/// draws what they decide, with reset, hint, the first level's hand and the win around them. The boards supply the
/// geometry and the kinds of piece their cells show.
/// </summary>
public abstract partial class FlowWindow : WindowExtend
{
    const float FINISH_DELAY = 1.25f;
    const float SELECT_SIZE = 200;
    const string SOUND_FINISH = "Sound/Tangram/finish";

    protected FlowModel _modelFlow = null!;
    protected FlowLevelData _levelData = null!;
    /// <summary>
    /// Null until InitModel has run, in spite of its type; DisposeModel checks for that.
    /// </summary>
    FlowLineRules _rules = null!;
    protected UIFlowFrame _frmFlow = null!;
    protected UIFlowPlayFrame _frmPlay = null!;
    UITopAreaFrame _frmTop = null!;
    UIBottomAreaFrame _frmBottom = null!;
    /// <summary>
    /// Keyed by column + width * line. Empty squares of the level have no entry, so look cells up
    /// with TryGetValue or LineOf.
    /// </summary>
    protected readonly Dictionary<int, UIFlowGridFrame> _dicGridFrame = [];
    readonly Dictionary<int, Vector2> _gridCentre = [];
    UIFlowLineFrame? _frmSelect;
    UIFlowLineFrame? _frmLinkComplete;
    protected float _sizeScale = 1;
    /// <summary>
    /// Unscaled cell size. Cells scale about their middle, so a centre is the corner plus half of
    /// this whatever _sizeScale is: a cell 100 wide at x 40 has its centre at 90.
    /// </summary>
    protected float _gridWidth;
    protected float _gridHeight;
    bool _isComplete;
    /// <summary>
    /// Set once the handlers are hooked, so that DisposeControl removes them only if they were
    /// added, and only once.
    /// </summary>
    bool _controlBound;

    protected FlowWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>The rules of the attempt, for the tests and tools that play the screen.</summary>
    public FlowLineRules Rules => _rules;

    public FlowLevelData Level => _levelData;

    public UIFlowFrame View => _frmFlow;

    public IReadOnlyDictionary<int, UIFlowGridFrame> Cells => _dicGridFrame;

    /// <summary>Whether every line of the board has been built and the board takes touches.</summary>
    public bool IsBuilt { get; private set; }

    public bool IsComplete => _isComplete;

    /// <summary>The finger marker, shown while a line is drawn.</summary>
    public UIFlowLineFrame? SelectMarker => _frmSelect;

    protected override void OnInit()
    {
        base.OnInit();
        // Returning here leaves _frmFlow null, and by that Dispose knows there are no controls,
        // view or model to take down.
        if (FlowModel.inst.levelData == null)
        {
            Log.Error("Flow window opened without a level");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        // The model must come first, because InitView reads the level and the rules. The cells are
        // built on a timer, so the controls can be hooked before the board is complete; IsBuilt
        // holds the handlers back until then.
        InitModel();
        InitView();
        InitControl();
        GamePlayMonitor.GameStart();
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
    }

    protected virtual void InitModel()
    {
        _modelFlow = FlowModel.inst;
        _levelData = _modelFlow.levelData!;
        _rules = new FlowLineRules(_levelData);
        // DisposeModel removes these same two handlers; a subscription added here needs its
        // counterpart there.
        _rules.TryCounted += AddRouletteTryCount;
        _rules.OtherLineCut += OnOtherLineCut;
    }

    protected virtual void DisposeModel()
    {
        if (_rules == null) return;
        _rules.TryCounted -= AddRouletteTryCount;
        _rules.OtherLineCut -= OnOtherLineCut;
        foreach (var path in _rules.Paths) path.Clear();
        _rules.TipLinked.Clear();
    }

    /// <summary>The boards set their geometry first, then call this.</summary>
    protected virtual void InitView()
    {
        _frmFlow = (UIFlowFrame)ContentPane!;
        _frmPlay = _frmFlow.frmPlay;
        _frmTop = _frmFlow.frmTop;
        UITopAreaFrame.PlaceInGameWindow(_frmTop);
        _frmBottom = _frmFlow.frmBottom;
        // One sentence at a time: a level that brings in a rule states that, in the tutorial tip's place.
        var rule = GoalLine.NewRuleHere();
        _frmFlow.txtGuideTip.Visible = IsGuideLevel && rule == null;
        GoalLine.Show(_frmFlow, false, rule);
        InitBg();
        // Turns off the whole frame, bars included, while CreateAllGrid itself switches only the
        // play frame. It must stand before that call, whose callback turns touches on again.
        _frmFlow.Touchable = false;
        CreateAllGrid(OnAllGridCreated);
    }

    void OnAllGridCreated()
    {
        _frmFlow.Touchable = true;
        _frmSelect = _frmPlay.AddContent(UIFlowLineFrame.CreateInstance());
        _frmSelect.SetSize(SELECT_SIZE, SELECT_SIZE);
        _frmSelect.Show(FlowLineType.Select, 0);
        _frmSelect.Visible = false;
        _frmLinkComplete = _frmPlay.AddContent(UIFlowLineFrame.CreateInstance());
        _frmLinkComplete.SetSize(_sizeScale * _gridWidth, _sizeScale * _gridHeight);
        _frmLinkComplete.Show(FlowLineType.LinkComplete, 0);
        _frmLinkComplete.imgCircleShadow.Alpha = 0;
        // The markers were just added after the existing children, so the finish frame is moved to
        // the last index to stay above them and the cells.
        _frmPlay.Container.SetChildIndex(_frmPlay.frmFinish, _frmPlay.Container.ChildCount - 1);
        IsBuilt = true;
        // The hand's path is made of cell centres, which are complete only now.
        CheckGuide();
    }

    /// <summary>
    /// Cells go back to the shared pool and must leave their parent first; the markers and the hand
    /// belong to this window and are disposed.
    /// </summary>
    protected virtual void DisposeView()
    {
        foreach (var cell in _dicGridFrame.Values)
        {
            cell.RemoveFromParent();
            FlowFrameObjectPool.inst.gridFramePool.Store(cell);
        }
        _dicGridFrame.Clear();
        _gridCentre.Clear();
        _frmSelect?.Dispose();
        _frmLinkComplete?.Dispose();
        _frmGuide?.Dispose();
        _frmSelect = _frmLinkComplete = null;
        _frmGuide = null;
    }

    protected virtual void InitControl()
    {
        _frmPlay.OnTouchBegin.Add(OnPlayFrameTouchBegin);
        _frmPlay.OnTouchMove.Add(OnPlayFrameTouchMove);
        _frmPlay.OnTouchEnd.Add(OnPlayFrameTouchEnd);
        _frmBottom.btnHome.OnClick.Add(OnHomeClick);
        _frmBottom.btnReset.OnClick.Add(OnResetClick);
        _frmBottom.comAdTips.calleeInvokeTip = OnTipHandle;
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        _controlBound = true;
    }

    protected virtual void DisposeControl()
    {
        // Stands before the check, so that the looping sequence stops moving the hand before
        // DisposeView disposes it, whether or not the controls were hooked.
        KillGuide();
        if (!_controlBound) return;
        _controlBound = false;
        _frmPlay.OnTouchBegin.Remove(OnPlayFrameTouchBegin);
        _frmPlay.OnTouchMove.Remove(OnPlayFrameTouchMove);
        _frmPlay.OnTouchEnd.Remove(OnPlayFrameTouchEnd);
        _frmBottom.btnHome.OnClick.Remove(OnHomeClick);
        _frmBottom.btnReset.OnClick.Remove(OnResetClick);
        _frmBottom.comAdTips.calleeInvokeTip = null;
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    // ---- touches ----

    Vector2 TouchInPlay(EventContext context) => _frmPlay.GlobalToLocal(context.Input.Position);

    /// <summary>The cell under the finger (the nearest one; the head of the drawn line holds on near borders).</summary>
    public int GetSelectGridIndex(Vector2 touchPos) => _rules.GetSelectGridIndex(touchPos, _gridCentre, _gridWidth, _gridHeight);

    protected virtual void OnPlayFrameTouchBegin(EventContext context)
    {
        if (_isComplete || !IsBuilt) return;
        var p = TouchInPlay(context);
        // The rules refuse a touch that starts no line, and then nothing is redrawn. Once they
        // accept, SelectColorIndex is the drawn colour, which the redraws below depend on.
        if (!_rules.TouchBegin(GetSelectGridIndex(p))) return;
        RefreshAllLine();
        RefreshAllLineBg();
        int s = _rules.SelectColorIndex;
        _frmSelect!.ColorIndex = s;
        _frmSelect.Visible = true;
        MoveSelect(p);
        ShowTouchBeginEffect();
        // Keeps the drag with the play frame when the finger strays outside it.
        context.CaptureTouch();
    }

    protected virtual void OnPlayFrameTouchMove(EventContext context)
    {
        // A negative index means that no line is being drawn.
        if (_rules.SelectColorIndex < 0) return;
        var p = TouchInPlay(context);
        // Lines are redrawn only when the step changed something, but the marker follows every
        // move. The background tint waits for the end of the touch.
        if (_rules.TouchMove(GetSelectGridIndex(p))) RefreshAllLine();
        MoveSelect(p);
    }

    protected virtual void OnPlayFrameTouchEnd(EventContext context)
    {
        // Gives the colour that was being drawn, or a negative number when there was none; the
        // steps below use this value rather than the selection.
        int c = _rules.TouchEnd();
        if (c < 0) return;
        RefreshAllLine();
        RefreshAllLineBg();
        ShowTouchEndEffect(c);
        _frmSelect!.Visible = false;
        if (_rules.IsLinkComplete(c)) ShowLinkComplete(c);
        CheckGuide();
        CheckComplete();
    }

    /// <summary>
    /// A position is the top left corner, so half the size is taken off: a finger at (300, 400)
    /// puts the 200 wide marker at (200, 300).
    /// </summary>
    void MoveSelect(Vector2 p) => _frmSelect?.SetPosition(p.X - SELECT_SIZE / 2, p.Y - SELECT_SIZE / 2);

    void ShowLinkComplete(int colour)
    {
        // Needs a path with at least one cell; the caller asks IsLinkComplete first.
        var path = _rules.Paths[colour];
        if (_frmLinkComplete == null || !_dicGridFrame.TryGetValue(path[^1], out var cell)) return;
        var centre = _gridCentre[path[^1]];
        _frmLinkComplete.SetPosition(centre.X - _frmLinkComplete.Width / 2, centre.Y - _frmLinkComplete.Height / 2);
        // Takes the colour the cell was last drawn in, so RefreshAllLine has to run before this.
        _frmLinkComplete.ColorIndex = cell.frmLine.ColorIndex;
        _frmLinkComplete.tLinkComplete.Play();
        SoundTool.inst.PlaySoundEffect("Sound/" + FlowDefine.SOUND_LINK_COMPLETE);
    }

    void OnOtherLineCut() => SoundTool.inst.PlaySoundEffect("Sound/" + FlowDefine.SOUND_CUT_OTHER_LINE);

    /// <summary>
    /// Needs a selected colour with a non-empty path. With ends 3 and 12, a path of 3, 4, 5 plays
    /// the tail effect on 5 and the click on 12; a path of 3 alone plays the click on both ends.
    /// </summary>
    protected virtual void ShowTouchBeginEffect()
    {
        int s = _rules.SelectColorIndex;
        var path = _rules.Paths[s];
        int head = path[^1];
        var ends = Ends(s);
        // A bridge pass may be drawn on frmLine2, while LineOf gives frmLine, so a head on a
        // bridge gets no tail effect.
        if (!IsEndpoint(s, head) && !_rules.Grid.IsBridge(head)) LineOf(head)?.tTailTouchBegin.Play();
        if (path.Count == 1) LineOf(path[0])?.tHeadClick.Play();
        foreach (int end in new[] { ends.A, ends.B })
            if (end != path[0] && end != head) LineOf(end)?.tHeadClick.Play();
    }

    protected virtual void ShowTouchEndEffect(int colour)
    {
        var path = _rules.Paths[colour];
        // Unlike at the start of a touch, the path may be empty here, and path[^1] would throw.
        if (path.Count == 0) return;
        int head = path[^1];
        if (!IsEndpoint(colour, head) && !_rules.Grid.IsBridge(head)) LineOf(head)?.tTailTouchEnd.Play();
    }

    UIFlowLineFrame? LineOf(int index) => _dicGridFrame.GetValueOrDefault(index)?.frmLine;

    /// <summary>
    /// The first and last cells of the stored answer, in its order. The player may start from
    /// either, so path[0] can be A or B.
    /// </summary>
    protected (int A, int B) Ends(int colour) =>
        (_levelData.lstAnswer[colour].lstGridIndex[0], _levelData.lstAnswer[colour].lstGridIndex[^1]);

    protected bool IsEndpoint(int colour, int index) => Ends(colour).A == index || Ends(colour).B == index;

    // ---- win, hint, reset ----

    /// <summary>Whether the board is full; the first time it is, the win plays and the finish road starts.</summary>
    protected virtual bool CheckComplete()
    {
        if (!_rules.CheckComplete()) return false;
        // Later calls still report the win, but do not play it again.
        if (_isComplete) return true;
        _isComplete = true;
        _frmFlow.Touchable = false;
        KillGuide();
        ShowCompleteEffect();
        SoundTool.inst.PlaySoundEffect(SOUND_FINISH);
        GamePlayMonitor.CompleteGame(FINISH_DELAY);
        return true;
    }

    /// <summary>A wave across the board: each cell's line swells in turn from the top left corner.</summary>
    void ShowCompleteEffect()
    {
        foreach (var (index, cell) in _dicGridFrame)
        {
            _rules.Grid.GetColumnAndLine(index, out int column, out int line);
            cell.tComplete.Play(null, 1, (column + line) * 0.05f);
        }
    }

    /// <summary>
    /// The hint button's call: lays the lowest colour that is not joined and locks it. False (and so not charged)
    /// when every colour is joined already or the level is won.
    /// </summary>
    public bool OnTipHandle()
    {
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        // A hint is also refused while the board is being built or a line is being drawn.
        if (_isComplete || !IsBuilt || _rules.SelectColorIndex >= 0) return false;
        // Read before TipHandle, which joins this colour; asked afterwards, the rules would name
        // another one or none.
        int colour = _rules.GetNotLinkCompleteColor();
        if (!_rules.TipHandle()) return false;
        RefreshAllLine();
        RefreshAllLineBg();
        var (a, b) = Ends(colour);
        foreach (int end in new[] { a, b })
            if (_dicGridFrame.TryGetValue(end, out var cell)) cell.imgTip.Visible = true;
        CheckGuide();
        // The hint may have laid the last missing line, so it can win the level.
        CheckComplete();
        return true;
    }

    void OnResetClick(EventContext context) => OnResetClick();

    public void OnResetClick()
    {
        if (_isComplete || !IsBuilt) return;
        MyUploadManager.Instance.InGameUpload_RetryClick();
        ResetHandle();
        _frmPlay.tReset.Play();
        GamePlayMonitor.ResetOnce();
        // A reset counts as a try here, on top of the tries the rules report through TryCounted.
        AddRouletteTryCount();
        AdLabor.ShowResetInsert();
    }

    /// <summary>Clears every line that no hint laid.</summary>
    protected virtual void ResetHandle()
    {
        _rules.ResetHandle();
        RefreshAllLine();
        RefreshAllLineBg();
        CheckGuide();
        CheckComplete();
    }

    static void AddRouletteTryCount() => RouletteModel.inst.tryCount += 1;

    // ---- leaving ----

    void OnHomeClick(EventContext context) => LevelExit.GoHome();

    void OnBackMenuClick(object? obj) => LevelExit.OpenStageList();

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_frmFlow != null)
        {
            // Controls go first, so that no touch reaches cells already back in the pool. The base
            // comes last, because the steps before it still use the window's frames.
            DisposeControl();
            DisposeView();
            DisposeModel();
        }
        base.Dispose();
    }
}
