using Ponder.Engine.Scene;
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Services;
using UI.WeaveLine;
using Ponder.Game.Shell.Road;
using UI.Common;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Window;

/// <summary>
/// WeaveLine on screen: the board and goal preview with the bottom bar's undo, reset and hint, the wrong-point
/// guide and, on guide levels, the spotlight over the move to make. Once the level is solved the buttons that
/// change the board do nothing.
/// </summary>
public sealed class WeaveLineWindow : WindowExtend
{
    const int RESET_GUIDE_LAST = 2;

    WeaveLineModel _modelWeaveLine = null!;
    UIWeaveLineFrame _frmWeaveLine = null!;
    WeaveLineController? _controllerWeaveLine;
    UndoKeys? _undoKeys;

    public WeaveLineWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>The screen, for the tests and tools that play it.</summary>
    public UIWeaveLineFrame View => _frmWeaveLine;

    public WeaveLineModel Model => _modelWeaveLine;

    public bool IsComplete => _modelWeaveLine.IsComplete;

    /// <summary>Whether the wrong-point guide is showing.</summary>
    public bool ShowsErrorGuide => _frmWeaveLine.frmGuide2.Visible;

    public bool ShowsGuideMask => _frmWeaveLine.frmGuideMask.Visible;

    protected override void OnInit()
    {
        base.OnInit();
        _modelWeaveLine = WeaveLineModel.inst;
        _frmWeaveLine = (UIWeaveLineFrame)ContentPane!;
        UITopAreaFrame.PlaceInGameWindow(_frmWeaveLine.frmTop);
        InitControl();
        _frmWeaveLine.frmGoal.Init();
        _frmWeaveLine.frmPlay.Init(_controllerWeaveLine!);
        RefreshGuideMask();
        GoalLine.Show(_frmWeaveLine, false, GoalLine.NewRuleHere());
        MyUploadManager.Instance.InGameUpLoad_ViewShow();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.GAME_START);
    }

    void InitControl()
    {
        _controllerWeaveLine = new WeaveLineController(_modelWeaveLine);
        _controllerWeaveLine.GameStartHandle();
        var bottom = _frmWeaveLine.frmBottom;
        bottom.btnHome.OnClick.Add(OnHomeClick);
        bottom.btnUndo.OnClick.Add(OnUndoClick);
        _undoKeys = UndoKeys.ForButton(this, bottom.btnUndo);
        bottom.btnReset.OnClick.Add(OnResetClick);
        bottom.comAdTips.calleeInvokeTip = OnTipHandle;
        bottom.comAdTips.OnClick.Add(OnTipBtnClick);
        _modelWeaveLine.AddListener(WeaveLineEvent.ADD_LINE, OnAddLine);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    void DisposeControl()
    {
        var bottom = _frmWeaveLine.frmBottom;
        bottom.btnHome.OnClick.Remove(OnHomeClick);
        bottom.btnUndo.OnClick.Remove(OnUndoClick);
        _undoKeys?.Dispose();
        _undoKeys = null;
        bottom.btnReset.OnClick.Remove(OnResetClick);
        bottom.comAdTips.calleeInvokeTip = null;
        bottom.comAdTips.OnClick.Remove(OnTipBtnClick);
        _modelWeaveLine.RemoveListener(WeaveLineEvent.ADD_LINE, OnAddLine);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
    }

    public void OnUndoClick(EventContext? context = null)
    {
        // A solved board stays as it is.
        if (_modelWeaveLine.IsComplete) return;
        MyUploadManager.Instance.InGameUpload_UndoClick();
        _controllerWeaveLine?.GameUndoHandle();
        // The guide speaks of the point just taken back: it goes with it.
        StopErrorGuide();
    }

    public void OnResetClick(EventContext? context = null)
    {
        if (_modelWeaveLine.IsComplete) return;
        MyUploadManager.Instance.InGameUpload_RetryClick();
        _controllerWeaveLine?.GameResetHandle();
        StopErrorGuide();
        WeaveLineController.AddErrorGuideCount();
        AdLabor.ShowResetInsert();
        RefreshGuideMask();
    }

    void OnTipBtnClick(EventContext context)
    {
        MyUploadManager.Instance.InGameUpload_CoinHintClick();
        StopErrorGuide();
        WeaveLineController.AddErrorGuideCount();
    }

    /// <summary>
    /// The hint: three more solution moves to make; false (nothing charged) once solved or all are shown. It starts
    /// the board again from the moves hinted so far, and says so when that takes back moves the player made.
    /// </summary>
    public bool OnTipHandle()
    {
        if (!_modelWeaveLine.CanAddTipStep()) return false;
        bool restarts = _modelWeaveLine.lstOperationModel.Count > _modelWeaveLine.tipOperationStep;
        _controllerWeaveLine?.GameTipHandle();
        if (restarts) MyFloatTextManager.Instance.ShowFloatText(GameText.WEAVE_LINE_HINT_RESTARTS);
        RefreshGuideMask();
        return true;
    }

    void OnAddLine(object? param)
    {
        if (param is WeaveLineOperationModel move) CheckErrorGuide(move.addPoint);
        RefreshGuideMask();
    }

    /// <summary>A point off the goal: point at reset for the first presses, at the hint afterwards.</summary>
    void CheckErrorGuide(int addPoint)
    {
        int count = WeaveLineController.ErrorGuideCount;
        if (count > WeaveLineDefine.TIP_GUIDE_COUNT - 1 || !_modelWeaveLine.IsErrorPoint(addPoint) || _modelWeaveLine.IsComplete) return;
        if (count <= RESET_GUIDE_LAST) _frmWeaveLine.tResetGuide.Play(null, -1);
        else _frmWeaveLine.tTipGuide.Play(null, -1);
        _frmWeaveLine.frmGuide2.Visible = true;
    }

    void StopErrorGuide()
    {
        _frmWeaveLine.tResetGuide.Stop();
        _frmWeaveLine.tTipGuide.Stop();
        _frmWeaveLine.frmGuide2.Visible = false;
    }

    void RefreshGuideMask()
    {
        var pages = _modelWeaveLine.levelData?.lstGuideMask ?? [];
        var mask = _frmWeaveLine.frmGuideMask;
        int step = _modelWeaveLine.tipOperationStep;
        if (pages.Count == 0 || step >= pages.Count || _modelWeaveLine.IsComplete)
        {
            mask.Visible = false;
            return;
        }
        var page = mask.frmMask2.ctrlGuideStep;
        page.SelectedIndex = Math.Clamp(pages[step], 0, page.PageCount - 1);
        mask.Visible = true;
    }

    void OnHomeClick(EventContext context) => LevelExit.GoHome();

    void OnBackMenuClick(object? param) => LevelExit.OpenStageList();

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_frmWeaveLine != null) DisposeControl();
        _controllerWeaveLine?.Dispose();
        _controllerWeaveLine = null;
        base.Dispose();
    }
}
