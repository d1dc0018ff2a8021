/*
 * Runs the second wheel from the start button to the payout. A click makes the controller draw a
 * slot into RouletteModel, and the REWARD_UPDATE event brings it back to the base class, which
 * spins the wheel and then calls Confirm. A first coin prize sets rewardedRouletteCount, whose
 * event unlocks the button for one more spin. The flag lives in the shared model, so opening the
 * window clears it.
 */
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Services;
using UI.Lobby;

namespace Ponder.Game.Progress.Wheels;

/// <summary>The actions of the second wheel's window.</summary>
public sealed class Roulette2Controller
{
    readonly Roulette2ModelProxy _proxy = Roulette2ModelProxy.inst;

    public void Roulette2WindowOpenedHandle()
    {
        RouletteModel.inst.rewardedRouletteCount = false;
        GameAnalytics.inst.CollectUIEvent("open_roulette2");
    }

    public void StartRoulette() => _proxy.GenerateReward();

    public void RewardRouletteCount() => _proxy.RewardRouletteCount();
}

/// <summary>The wheel reached from the in-game entrance: a coin prize earns one more spin, once.</summary>
public sealed class Roulette2Window : SpinningWheelWindow
{
    Roulette2Controller? _controller;

    UIRoulette2Frame? WheelFrame => ContentPane as UIRoulette2Frame;

    protected override void OnInit()
    {
        base.OnInit();
        _controller = new Roulette2Controller();
        if (WheelFrame is { } frame)
        {
            frame.btnBack.OnClick.Add(_ => Close());
            frame.btnStartRoulette.OnClick.Add(_ => _controller.StartRoulette());
        }
        RouletteModel.inst.AddListener(RouletteEvent.REWARD_UPDATE, OnRewardUpdate);
        RouletteModel.inst.AddListener(RouletteEvent.REWARD_ROULETTE_COUNT_UPDATE, OnRewardRouletteCountUpdate);
        _controller.Roulette2WindowOpenedHandle();
    }

    protected override void OnSpinStarted()
    {
        if (WheelFrame is not { } frame) return;
        // Locked while the wheel turns, so a second draw can't start over the first;
        // OnRewardRouletteCountUpdate unlocks it.
        frame.btnStartRoulette.Enabled = false;
    }

    protected override void Confirm(int slot)
    {
        var prize = RouletteDefine.REWARD_LIST2[slot];
        if (prize.rewardType == RouletteRewardType.USE_TIP)
        {
            // A tip prize ends the visit, even on the first spin.
            Message.Send(MsgType.FREE_USE_TIP);
            Close();
            return;
        }
        WindowManager.Open(WindowId.COIN_ACHIEVE, prize.rewardCount, ObtainType.OT_ROULETTE);
        // The first coin prize finds the flag false and sets it, which allows another spin; the
        // second finds it true and closes.
        if (!RouletteModel.inst.rewardedRouletteCount) _controller?.RewardRouletteCount();
        else Close();
    }

    void OnRewardRouletteCountUpdate(object? param)
    {
        if (WheelFrame is not { } frame) return;
        frame.ctrlRewardRouletteCount.SelectedIndex = RouletteModel.inst.rewardedRouletteCount ? 1 : 0;
        frame.btnStartRoulette.Enabled = true;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        // The base class removes the REWARD_UPDATE listener and the timers, so this listener is
        // the one left to remove here.
        RouletteModel.inst.RemoveListener(RouletteEvent.REWARD_ROULETTE_COUNT_UPDATE, OnRewardRouletteCountUpdate);
        base.Dispose();
    }
}
