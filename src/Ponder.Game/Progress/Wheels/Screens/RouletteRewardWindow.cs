/*
 * Pays out the slot the first wheel stopped on and decides whether that wheel stays open. The
 * reward button leads to a video, or straight to the prize when a video would add nothing, and the
 * close button takes the free prize. These paths meet in RewardHandle, which pays once and updates
 * the counters that steer later spins. _earnedExtraSpin then tells OnHide whether to close the
 * wheel or leave that to the coin window's callback.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Road;
using UI.Lobby;

namespace Ponder.Game.Progress.Wheels;

/// <summary>The first wheel's prize: taken free, or larger after a video; a coin prize with a video earns one more spin.</summary>
public sealed class RouletteRewardWindow : WindowExtend
{
    readonly int _rewardIndex;
    bool _earnedExtraSpin;
    bool _taken;

    public RouletteRewardWindow(int rewardIndex)
    {
        _rewardIndex = rewardIndex;
        useModal = true;
    }

    /// <summary>
    /// An index outside the table is clamped: -1 gives slot 0 and 9 gives slot 4.
    /// </summary>
    RouletteRewardStruct Slot => RouletteDefine.REWARD_LIST[Math.Clamp(_rewardIndex, 0, RouletteDefine.REWARD_LIST.Length - 1)];

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is not UIRouletteRewardFrame frame) return;
        frame.ctrlRewardType.SelectedIndex = Math.Clamp(_rewardIndex, 0, frame.ctrlRewardType.PageCount - 1);
        frame.btnReward.OnClick.Add(OnRewardClick);
    }

    void OnRewardClick(EventContext context)
    {
        var slot = Slot;
        // Slot 3 pays 1 tip either way, so no video is asked for; slot 4 pays 0 or 1 and goes on
        // to the video.
        if (slot.rewardType == RouletteRewardType.USE_TIP && slot.rewardCount >= slot.adRewardCount)
        {
            RewardHandle(false);
            Close();
            return;
        }
        if (!ADTrader.IsAvaiable(RouletteDefine.VIDEO_SCENE))
        {
            Shell.Road.Game.ShowConfirmWindow(GameText.COMMON_6, null);
            return;
        }
        AdLabor.ShowVideoAd(RouletteDefine.VIDEO_SCENE, watched =>
        {
            // The callback's flag picks the prize: false pays rewardCount, true adRewardCount.
            RewardHandle(watched);
            Close();
        });
    }

    protected override void OnCloseBtnClick(EventContext context)
    {
        RewardHandle(false);
        Close();
    }

    /// <summary>Takes the prize once.</summary>
    public void RewardHandle(bool withVideo)
    {
        if (_taken) return;
        _taken = true;
        var slot = Slot;
        var model = RouletteModel.inst;
        var daily = DailyDataModel.inst;
        if (slot.rewardType == RouletteRewardType.USE_TIP)
        {
            // Slot 4 has a free count of 0, so without a video it sends no tip.
            if (slot.rewardCount > 0 || (withVideo && slot.adRewardCount >= 1)) Message.Send(MsgType.FREE_USE_TIP);
            if (!withVideo) model.notWatchAdCount++;
            else if (daily.rouletteCoinNotWatchAd >= RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT) daily.rouletteCoinNotWatchAd = 0;
            return;
        }
        if (!withVideo)
        {
            daily.rouletteCoinNotWatchAd++;
            model.notWatchAdCount++;
        }
        else if (!model.rewardedRouletteCount) _earnedExtraSpin = true;
        bool extra = _earnedExtraSpin;
        WindowManager.Open(WindowId.COIN_ACHIEVE, withVideo ? slot.adRewardCount : slot.rewardCount, ObtainType.OT_ROULETTE, (Action)(() =>
        {
            // An earned spin is granted only while another video is available; otherwise the wheel
            // closes here.
            if (extra && ADTrader.IsAvaiable(RouletteDefine.VIDEO_SCENE))
            {
                model.rewardedRouletteCount = true;
                Message.Send(MsgType.REWARD_ROULETTE_COUNT);
            }
            else WindowManager.Close(WindowId.ROULETTE, false);
        }));
    }

    protected override void OnHide()
    {
        base.OnHide();
        // With an extra spin earned the wheel must stay open, because the coin window's callback
        // decides its end.
        if (!_earnedExtraSpin) WindowManager.Close(WindowId.ROULETTE, false);
    }
}
