/*
 * Runs one Plumber level on screen by passing button clicks to PlumberTool and GridShell and by
 * reacting to events from the shared PlumberModel. OnInit takes the parts from the content pane,
 * prepares the play frame and then subscribes through InitControl; DisposeControl undoes those
 * subscriptions. The model must already hold the level when the window opens, because OnInit reads
 * its guide mode and its pipes. The model's ACCESS_ALL_ANSWER event ends the game, after which
 * _isGameEnd stays true for this window.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;
using Ponder.Game.Shell.Road;
using UI.Common;
using Ponder.Game.Shell.CommonUI;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Window;

/// <summary>
/// The Plumber play window: the map of the level in <see cref="PlumberModel.inst"/>, turned node by node by tapping,
/// with hints that turn one stored route into place, reset, the tutorial of the first level and the win's spin.
/// </summary>
public sealed class PlumberWindow : WindowExtend
{
    const float TIP_BUFFER = 0.4f;
    /// <summary>
    /// This delay and FINISH_DELAY both start at the win, so the spin begins 1.25 − 0.75 = 0.5
    /// before the finish delay runs out.
    /// </summary>
    const float SPIN_DELAY = 0.75f;
    const float FINISH_DELAY = 1.25f;

    public readonly PlumberModel _modelPlumber = PlumberModel.inst;
    public readonly PlumberModel _plumberModel = PlumberModel.inst;
    UIPlumberWindow _plumberWindow = null!;
    UIBottomAreaFrame _bottomAreaFrame = null!;
    UIPlumberPlayFrame _playFrame = null!;
    Node? _comTip;
    bool _isGameEnd;

    public PlumberWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIPlumberWindow View => _plumberWindow;

    public bool IsGameEnd => _isGameEnd;

    protected override void OnInit()
    {
        base.OnInit();
        _plumberWindow = (UIPlumberWindow)ContentPane!;
        _playFrame = _plumberWindow.playFrame;
        _bottomAreaFrame = _plumberWindow.bottomAreaFrame;
        _playFrame.InitInfo();
        GoalLine.Show(_plumberWindow, _plumberModel.guideMode);
        _comTip = _bottomAreaFrame.comAdTips;
        UITopAreaFrame.PlaceInGameWindow(_plumberWindow.topAreaFrame);
        InitControl();
        RefreshColorTip();
        GridShell.GameStart();
        GridShell.ViewShown();
    }

    /// <summary>
    /// Every subscription made here needs its counterpart in DisposeControl, since Message and the
    /// model are shared and would otherwise keep calling a closed window.
    /// </summary>
    void InitControl()
    {
        UIAdGameTipsCom.SetHint(_comTip, OnClickTip);
        _bottomAreaFrame.btnReset.OnClick.Add(OnClickReset);
        _bottomAreaFrame.btnHome.OnClick.Add(OnClickHome);
        Message.AddListener(MsgType.ROTATE_ONE_CIRCLE, OnRotateOneCircle);
        Message.AddListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        _plumberModel.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, OnAccessAllAnswer);
    }

    void DisposeControl()
    {
        // Timers are registered with this window as their owner, so this one call drops a pending
        // hint buffer or win spin before it can touch disposed nodes.
        TimeManager.Remove(this);
        Engine.Animation.TweenManager.KillTweensOf(this);
        UIAdGameTipsCom.ClearHint(_comTip);
        _bottomAreaFrame.btnReset.OnClick.Remove(OnClickReset);
        _bottomAreaFrame.btnHome.OnClick.Remove(OnClickHome);
        Message.RemoveListener(MsgType.ROTATE_ONE_CIRCLE, OnRotateOneCircle);
        Message.RemoveListener(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        _plumberModel.RemoveListener(PlumberEvent.ACCESS_ALL_ANSWER, OnAccessAllAnswer);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The view is still null if OnInit never ran; then nothing was subscribed and
        // DisposeControl would fail on the missing bottom bar.
        if (_plumberWindow is not null) DisposeControl();
        base.Dispose();
    }

    /// <summary>The legend shows when some node's first pipe carries a blend colour.</summary>
    public void RefreshColorTip() =>
        _plumberWindow.groupColorTip.Visible = _plumberModel.pipes.Values.Any(list => list.Count > 0 && PlumberTool.IsBlendColor(list[0].pipeColor));

    /// <summary>The hint button's call: turns the first route that is out of place into place.</summary>
    public bool OnClickTip()
    {
        // With no route turned, the method leaves before HintGiven, so no hint is reported and the
        // button stays touchable.
        if (!PlumberTool.inst.TrySetAnswer()) return false;
        GridShell.HintGiven();
        // The button ignores touches for 0.4 s, until UseTipBuffer, so a quick second tap cannot
        // turn another route.
        if (_comTip is not null) _comTip.Touchable = false;
        TimeManager.Add(TIP_BUFFER, UseTipBuffer, false, this);
        return true;
    }

    public void UseTipBuffer()
    {
        if (_comTip is not null) _comTip.Touchable = true;
    }

    void OnClickReset(EventContext context) => OnClickReset();

    public void OnClickReset()
    {
        PlumberTool.inst.ResetPipeRotation();
        // Guide mode has its own state in the play frame, which must restart along with the pipe
        // rotations.
        if (_plumberModel.guideMode) _playFrame.ResetGuide();
        GridShell.ResetOnce();
        GridShell.OnReset();
        AddRouletteTryCount();
    }

    void OnClickHome(EventContext context) => GridShell.GoToLobby(WindowId.PLUMBER_MAIN);

    void OnBackMenuClick(object? obj) => LevelExit.OpenStageList();

    public void AddRouletteTryCount() => GridShell.AddRouletteTry();

    void OnRotateOneCircle(object? obj) => AddRouletteTryCount();

    /// <summary>The win: no more taps; the pipes spin 0.75 s later and the shell records the level at once.</summary>
    public void OnAccessAllAnswer(object? obj)
    {
        // A repeated event stops here; otherwise the spin and CompleteGame would run twice for one
        // win.
        if (_isGameEnd) return;
        _isGameEnd = true;
        Touchable = false;
        TimeManager.Add(SPIN_DELAY, () =>
        {
            foreach (var item in _playFrame.lstMap.Items)
                if (item is UIPipeNode node) node.RotateAllPipe();
        }, 1, this);
        GridShell.CompleteGame(FINISH_DELAY);
    }
}
