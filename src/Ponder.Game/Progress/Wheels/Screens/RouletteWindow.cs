/*
 * Spins the first wheel and opens the prize window for the slot it stops on. NextSlot chooses the
 * slot before the animation starts, so the transitions merely show a result already fixed. The
 * start button stays locked after a click until RouletteRewardWindow grants an extra spin through
 * the REWARD_ROULETTE_COUNT message. That window also keeps the daily counter NextSlot reads.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Daily;
using UI.Lobby;

namespace Ponder.Game.Progress.Wheels;

/// <summary>
/// The first wheel: each prize small for free or larger with a video. The very first spin, and every spin after
/// two free coin prizes in a day, stops on the hint slot.
/// </summary>
public sealed class RouletteWindow : WindowExtend
{
    public const string FIRST_REWARD_KEY = "IsFirstRouletteReward";
    const float PRIZE_DELAY = 0.5f;

    UIRouletteFrame? _frame;

    public RouletteWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
        closeWhenEscape = true;
    }

    /// <summary>
    /// The slot of the latest spin, or -1 before the first.
    /// </summary>
    public int lastSlot { get; private set; } = -1;

    protected override void OnInit()
    {
        base.OnInit();
        RouletteModel.inst.rewardedRouletteCount = false;
        _frame = ContentPane as UIRouletteFrame;
        if (_frame == null) return;
        _frame.btnBack.OnClick.Add(_ => Close());
        _frame.btnStartRoulette.OnClick.Add(OnStartClick);
        Message.AddListener(MsgType.REWARD_ROULETTE_COUNT, OnRewardRouletteCount);
    }

    /// <summary>The slot of the next spin.</summary>
    public static int NextSlot()
    {
        // The key's presence is what counts, not its value. This call writes it, so asking for a
        // slot uses up the first spin's fixed result.
        if (!PreferenceStore.HasKey(FIRST_REWARD_KEY))
        {
            PreferenceStore.SetInt(FIRST_REWARD_KEY, 0);
            return RouletteDefine.FIRST_REWARD;
        }
        // After 2 free coin prizes the result is slot 4, until that tip is taken with a video and
        // the counter returns to 0.
        if (DailyDataModel.inst.rouletteCoinNotWatchAd >= RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT)
            return RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_REWARD;
        return RouletteDefine.Draw(RouletteDefine.REWARD_LIST);
    }

    void OnStartClick(EventContext context)
    {
        if (_frame == null) return;
        _frame.btnStartRoulette.Enabled = false;
        int slot = NextSlot();
        lastSlot = slot;
        var frame = _frame;
        // The start turn plays out, then the slot's stop transition, then half a second passes
        // before the prize opens. The timer belongs to this window, so Dispose can cancel it.
        frame.rotate_star.Play(() => frame.StopFor(slot).Play(() =>
            TimeManager.Add(PRIZE_DELAY, () => WindowManager.Open(WindowId.ROULETTE_REWARD, slot), 1, this)));
    }

    void OnRewardRouletteCount(object? param)
    {
        if (_frame == null) return;
        _frame.ctrlRewardRouletteCount.SelectedIndex = 1;
        _frame.btnStartRoulette.Enabled = true;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Message.RemoveListener(MsgType.REWARD_ROULETTE_COUNT, OnRewardRouletteCount);
        TimeManager.Remove(this);
        base.Dispose();
    }
}
