using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.OneLineCurve;
using UI.Common;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Window;

/// <summary>
/// OneLineCurve on screen: the frame with its bars and guides around the curve board, which lies in the board's
/// holder at up to 100 pixels a unit with y up. Touches on the background reach the board in graph units.
/// </summary>
public sealed partial class OneLineCurveWindow : WindowExtend
{
    const float UNIT_PIXELS = 100;
    const float BOARD_DEPTH = 1000;
    const float BOARD_MARGIN = 24;
    /// <summary>What a drawing reaches beyond the curves themselves: half a point, in graph units.</summary>
    const float DRAWING_REACH = 0.25f;

    OneLineCurveModel _modelOneLineCurve = null!;
    UIOneLineCurveFrame _frmOneLineCurve = null!;
    Node? _boardObject;
    OneLineCurvePlayView? _viewPlay;
    OneLineCurveController? _controllerOneLineCurve;
    UndoKeys? _undoKeys;
    bool _controlBound;
    float _pixelsPerUnit = UNIT_PIXELS;

    public OneLineCurveWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>The screen, for the tests and tools that play it.</summary>
    public UIOneLineCurveFrame View => _frmOneLineCurve;

    public OneLineCurvePlayView Board => _viewPlay ?? throw new InvalidOperationException("no board");

    public OneLineCurveModel Model => _modelOneLineCurve;

    public bool IsComplete => _viewPlay?.Stroke.IsComplete ?? false;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        CheckOperationGuide();
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    void InitModel() => _modelOneLineCurve = OneLineCurveModel.inst;

    void InitView()
    {
        _frmOneLineCurve = (UIOneLineCurveFrame)ContentPane!;
        _boardObject = new Node("OneLineCurvePlayView") { Touchable = false };
        // A graph unit is 100 pixels where the figure fits, and the graph's y points up. The depth orders drawing only.
        FitBoard();
        _boardObject.SetScale(_pixelsPerUnit, -_pixelsPerUnit);
        _boardObject.SortingOrder = (int)BOARD_DEPTH;
        _frmOneLineCurve.grpPlayHolder.AddChild(_boardObject);
        _viewPlay = _boardObject.AddBehaviour<OneLineCurvePlayView>();
        var tip = OneLineCurveDefine.GetGuideTip(GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num));
        _frmOneLineCurve.txtGuideTip.Text = tip;
        _frmOneLineCurve.txtGuideTip.Visible = tip.Length > 0;
        UITopAreaFrame.PlaceInGameWindow(_frmOneLineCurve.frmTop);
    }

    void InitControl()
    {
        _controllerOneLineCurve = new OneLineCurveController();
        _controllerOneLineCurve.GameStartHandle();
        var board = Board;
        board.parent = _frmOneLineCurve;
        board.SetController(_controllerOneLineCurve);
        board.Completed += OnCompleted;
        Wire(true);
        _controlBound = true;
    }

    /// <summary>The buttons, the board's touches, the back key and the model's events, on or off.</summary>
    void Wire(bool on)
    {
        var bottom = _frmOneLineCurve.frmBottom;
        bottom.btnHome.OnClick.Toggle(OnHomeClick, on);
        bottom.btnUndo.OnClick.Toggle(OnUndoClick, on);
        _undoKeys?.Dispose();
        _undoKeys = on ? UndoKeys.ForButton(this, bottom.btnUndo) : null;
        bottom.btnReset.OnClick.Toggle(OnResetClick, on);
        bottom.comAdTips.OnClick.Toggle(OnTipBtnClick, on);
        bottom.comAdTips.calleeInvokeTip = on ? OnTipHandle : null;
        var bg = _frmOneLineCurve.imgBg;
        bg.OnTouchBegin.Toggle(OnBgTouchBegin, on);
        bg.OnTouchMove.Toggle(OnBgTouchMove, on);
        bg.OnTouchEnd.Toggle(OnBgTouchEnd, on);
        Message.ToggleListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick, on);
        _modelOneLineCurve.ToggleListener(OneLineCurveEvent.CURR_START_POINT_CHANGE, OnCurrStartPointChange, on);
        _modelOneLineCurve.ToggleListener(OneLineCurveEvent.ADD_CURVE, OnAddCurve, on);
        _modelOneLineCurve.ToggleListener(OneLineCurveEvent.UNDO, OnUndo, on);
        _modelOneLineCurve.ToggleListener(OneLineCurveEvent.RESET, OnReset, on);
    }

    void ReleaseControl()
    {
        if (!_controlBound) return;
        _controlBound = false;
        Wire(false);
        if (_viewPlay != null) _viewPlay.Completed -= OnCompleted;
    }

    /// <summary>
    /// Centres the figure on its card, and draws it smaller than 100 pixels a unit when it would not fit at that
    /// size; touches are measured in graph units all the same.
    /// </summary>
    void FitBoard()
    {
        var samples = _modelOneLineCurve.lstCurveModel.SelectMany(CurveSamples).ToList();
        if (samples.Count == 0) return;
        double minX = samples.Min(p => p.X) - DRAWING_REACH, maxX = samples.Max(p => p.X) + DRAWING_REACH;
        double minY = samples.Min(p => p.Y) - DRAWING_REACH, maxY = samples.Max(p => p.Y) + DRAWING_REACH;
        var card = _frmOneLineCurve.imgBoard;
        double fit = Math.Min((card.Width - 2 * BOARD_MARGIN) / (maxX - minX), (card.Height - 2 * BOARD_MARGIN) / (maxY - minY));
        _pixelsPerUnit = (float)Math.Min(UNIT_PIXELS, fit);
        _frmOneLineCurve.grpPlayHolder.SetPosition(
            card.X + card.Width / 2 - (float)(minX + maxX) / 2 * _pixelsPerUnit,
            card.Y + card.Height / 2 + (float)(minY + maxY) / 2 * _pixelsPerUnit);
    }

    static IEnumerable<Point2> CurveSamples(OneLineCurveCurveModel m)
    {
        if (m.segment is { } seg) return [seg.P0, seg.P1];
        int n = m.bezier!.SampleCount(OneLineCurveDefine.SMOOTHNESS);
        return Enumerable.Range(0, n + 1).Select(i => m.bezier.PointAt((double)i / n));
    }

    /// <summary>
    /// A screen position in graph units: from the board holder, y up. The pixels are rounded to a
    /// hundredth first, so that a touch a whole number of pixels away measures as exactly that far.
    /// </summary>
    public Point2 ToGraph(Vector2 screen)
    {
        var local = _frmOneLineCurve.GlobalToLocal(screen);
        var holder = _frmOneLineCurve.grpPlayHolder;
        return new Point2(Math.Round(local.X - holder.X, 2) / _pixelsPerUnit, -Math.Round(local.Y - holder.Y, 2) / _pixelsPerUnit);
    }

    /// <summary>The screen position of a graph position.</summary>
    public Vector2 ToScreen(Vector2 graph)
    {
        var holder = _frmOneLineCurve.grpPlayHolder;
        return _frmOneLineCurve.LocalToGlobal(new Vector2(holder.X + graph.X * _pixelsPerUnit, holder.Y - graph.Y * _pixelsPerUnit));
    }

    void OnBgTouchBegin(EventContext context)
    {
        context.CaptureTouch();
        _viewPlay?.OnPlayViewTouchBegin(ToGraph(context.Input.Position));
    }

    void OnBgTouchMove(EventContext context) => _viewPlay?.OnPlayViewTouchMove(ToGraph(context.Input.Position));

    void OnBgTouchEnd(EventContext context) => _viewPlay?.OnPlayViewTouchEnd(ToGraph(context.Input.Position));

    void OnUndoClick(EventContext context)
    {
        if (_modelOneLineCurve.CanUndo() && !IsComplete)
        {
            MyUploadManager.Instance.InGameUpload_UndoClick();
            _controllerOneLineCurve!.GameUndoHandle();
        }
        StopFailGuide();
    }

    void OnResetClick(EventContext context)
    {
        if (IsComplete) return;
        MyUploadManager.Instance.InGameUpload_RetryClick();
        _controllerOneLineCurve!.GameResetHandle();
        StopFailGuide();
        OneLineCurveController.AddErrorGuideCount();
        AdLabor.ShowResetInsert();
    }

    /// <summary>The hint button's call when it grants a hint: false once the level is won or while the board is busy.</summary>
    public bool OnTipHandle()
    {
        if (_viewPlay == null || IsComplete || _viewPlay.IsLocked) return false;
        _modelOneLineCurve.Tip();
        return true;
    }

    void OnTipBtnClick(EventContext context)
    {
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        StopFailGuide();
        OneLineCurveController.AddErrorGuideCount();
    }

    void OnHomeClick(EventContext context) => LevelExit.GoHome();

    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    void OnCompleted()
    {
        StopFailGuide();
        CheckOperationGuide();
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        KillGuide();
        if (_frmOneLineCurve != null) ReleaseControl();
        _controllerOneLineCurve?.Dispose();
        _controllerOneLineCurve = null;
        _boardObject?.Dispose();
        _boardObject = null;
        _viewPlay = null;
        base.Dispose();
    }
}
