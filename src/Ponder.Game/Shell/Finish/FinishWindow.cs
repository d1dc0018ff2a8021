using Abroad_Common;
using Ad;
using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;
using UI.Common;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Shell.Finish;

/// <summary>
/// The screen over a solved level: the level bar fills with the experience earned, and the player goes on to the
/// next level (or the unlock or recommendation it leads to), watches a video for coins or a wheel, replays, or
/// goes home. A click while a fade plays is dropped.
/// </summary>
public sealed partial class FinishWindow : WindowExtend
{
    public enum FinishVideoType
    {
        GIVE_COIN = 0,
        USE_ROULETTE = 1,
    }

    public const int VIDEO_COIN = 25;
    const float REWARD_INFO_DELAY = 1f;

    readonly GameName _gameName;
    readonly long _gameLevel;
    readonly long _gameStage;
    readonly int _oldLevel;
    readonly int _oldExp;
    bool _isVideoTrap;
    UIFinishFrame? _frmFinish;
    uint _rewardInfoTimer;
    DateTime finishTime;

    public FinishWindow(GameName gameName, int gameDuration, long gameLevel, long gameStage, int oldLevel, int oldExp)
    {
        _gameName = gameName;
        _gameLevel = gameLevel;
        _gameStage = gameStage;
        _oldLevel = oldLevel;
        _oldExp = oldExp;
        useModal = true;
        modalAlpha = 0.55f;
        fitType = FitScreen.FullScreen;
        LobbyModel.Instance.SetLastPlayComplete(true);
    }

    public UIFinishFrame? frame => _frmFinish;

    /// <summary>Whether the video offer was shown as a trap; never, on this screen.</summary>
    public bool isVideoTrap => _isVideoTrap;

    UIFinishContentFrame? Content => _frmFinish?.frmContent;

    bool Fading => Content is { } c && (c.bottomFade1.Playing || c.bottomFadeout.Playing);

    protected override void OnInit()
    {
        base.OnInit();
        _frmFinish = ContentPane as UIFinishFrame;
        InitView();
        InitControl();
        _rewardInfoTimer = TimeManager.Add(REWARD_INFO_DELAY, InitRewardInfo, 1, this);
        Message.Send(MsgType.LB_GAME_INFO_UPDATE);
        finishTime = HostServices.Now;
        ReportResult("view_show", finishTime);
    }

    void InitView()
    {
        if (Content is not { } content) return;
        content.imgBangs.Height = 0;
        VideoStateCheck();
        ShowEffect();
        content.frmLevel.ShowAddExpEffect(_oldLevel, _oldExp);
    }

    void VideoStateCheck()
    {
        _isVideoTrap = false;
        if (Content is { } c) c.frmBottom.ctrlState.SelectedIndex = 0;
    }

    /// <remarks>
    /// The confetti drifts on by itself after the card is in: the buttons wait only for the card's own entry,
    /// which used to last as long as the confetti and swallowed the first second and a half of taps.
    /// </remarks>
    void ShowEffect()
    {
        if (Content is not { } c) return;
        c.confettiFall.Play();
        c.bottomFade1.Play();
    }

    void InitControl()
    {
        if (Content is not { } c) return;
        c.frmBottom.btnNextStage.OnClick.Add(OnNextStageClick);
        c.frmBottom.btnWatchVideo.OnClick.Add(OnWatchVideoClick);
        c.frmBottom.btnRoulette.OnClick.Add(OnUseRouletteClick);
        c.btnHome.OnClick.Add(OnHomeClick);
        c.btnReplay.OnClick.Add(OnReplayClick);
    }

    void ReleaseControl()
    {
        if (Content is not { } c || c.IsDisposed) return;
        c.frmBottom.btnNextStage.OnClick.Remove(OnNextStageClick);
        c.frmBottom.btnWatchVideo.OnClick.Remove(OnWatchVideoClick);
        c.frmBottom.btnRoulette.OnClick.Remove(OnUseRouletteClick);
        c.btnHome.OnClick.Remove(OnHomeClick);
        c.btnReplay.OnClick.Remove(OnReplayClick);
    }

    void InitRewardInfo() => CancelRewardInfo();

    void CancelRewardInfo()
    {
        TimeManager.Remove(_rewardInfoTimer, this);
        _rewardInfoTimer = 0;
    }

    void ReportResult(string action, DateTime until)
    {
        var seconds = (int)(until - MyUploadManager.Instance.tempDateTime).TotalSeconds;
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.game_result,
        [
            "action", action,
            "model", MyExtend.GetGameModeCHNName(_gameName),
            "difficulty", MyExtend.GetCurrentDifficulty(),
            "level_number", GameSltInfo.num,
            "level_duration", seconds,
        ]);
    }

    void OnNextStageClick(EventContext context)
    {
        MyAdsManager.Instance.StartTimeCount(MyExtend.GetGameModeCHNName(_gameName));
        ReportResult("next_click", finishTime);
        if (Fading) return;
        CancelRewardInfo();
        if (MyAdsManager.Instance.CheckNetWork()) return;
        FadeOutThen(() => OnJoinNextStage(false));
        Content?.frmAd.OnNextStageBtnClick();
    }

    void OnWatchVideoClick(EventContext context)
    {
        GameAnalytics.inst.CollectUIEvent(CharModel.inst.useSettleCoinBeta ? "settle_x5_click" : "settle_+25_click");
        MyAdsManager.Instance.WatchAD("", () =>
        {
            CharModel.inst.AddGold(VIDEO_COIN);
            OnVideoClose(true, FinishVideoType.GIVE_COIN);
        }, () => WindowManager.Open(WindowId.ROULETTE3), null);
    }

    void OnUseRouletteClick(EventContext context) =>
        AdLabor.ShowVideoAd("scn_video_settle", reward => OnVideoClose(reward, FinishVideoType.USE_ROULETTE));

    void OnHomeClick(EventContext context) => LeaveThrough(OnGotoLobby);

    void OnReplayClick(EventContext context) => LeaveThrough(Replay);

    void LeaveThrough(Action road)
    {
        if (Fading) return;
        CancelRewardInfo();
        FadeOutThen(road);
    }

    /// <summary>
    /// Plays the fade out, then the road. A road that leaves the window open (an unlock offer that the player
    /// dismisses) finds its content shown again, so its buttons answer once more.
    /// </summary>
    void FadeOutThen(Action road)
    {
        if (Content is not { } c)
        {
            road();
            return;
        }
        c.bottomFadeout.Play(() =>
        {
            road();
            if (!IsDisposed && IsShowing && !WindowManager.IsClosing(WindowId.FINISH)) ShowEffect();
        });
    }

    public void OnVideoClose(bool rwd, FinishVideoType type)
    {
        OnJoinNextStage(true);
        if (rwd)
        {
            if (type == FinishVideoType.USE_ROULETTE) WindowManager.Open(WindowId.ROULETTE3);
            else LobbyViews.PlayCoinFlight?.Invoke(VIDEO_COIN);
        }
        AdTrap.inst.ResetCount("first_pass_finish");
    }

    void OnGotoLobby()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
    }

    void Replay()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.JoinGame(-1, GameMode.DEF, GameName.DEF, false);
    }

    void BackToStage()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameStage(GameMode.DEF, GameName.DEF);
    }

    void BackToGameMode()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameMode(_gameName, (GameMode)(_gameLevel - 1));
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        CancelRewardInfo();
        ReleaseControl();
        base.Dispose();
    }
}
