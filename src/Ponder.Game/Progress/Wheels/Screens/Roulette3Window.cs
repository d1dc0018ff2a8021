using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;

namespace Ponder.Game.Progress.Wheels;

/// <summary>The actions of the third wheel's window.</summary>
public sealed class Roulette3Controller
{
    readonly Roulette3ModelProxy _proxy = Roulette3ModelProxy.inst;

    public void Roulette3WindowOpenedHandle() => _proxy.GenerateReward();

    public void StartRoulette() => _proxy.GenerateReward();
}

/// <summary>The wheel the finish screen's video gives: it spins by itself and pays its prize.</summary>
public sealed class Roulette3Window : SpinningWheelWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        var controller = new Roulette3Controller();
        RouletteModel.inst.AddListener(RouletteEvent.REWARD_UPDATE, OnRewardUpdate);
        controller.Roulette3WindowOpenedHandle();
    }

    protected override void Confirm(int slot)
    {
        var prize = RouletteDefine.REWARD_LIST3[slot];
        if (prize.rewardType == RouletteRewardType.USE_TIP) Message.Send(MsgType.FREE_USE_TIP);
        else WindowManager.Open(WindowId.COIN_ACHIEVE, prize.rewardCount, ObtainType.OT_ROULETTE);
        Close();
    }
}
