/*
 * Draws a slot from the second or third wheel's table and stores it in the shared RouletteModel,
 * whose setter raises REWARD_UPDATE; both wheels write the same rewardIndex, and the window
 * listening then starts its spin.
 */
namespace Ponder.Game.Progress.Wheels;

/// <summary>The second wheel's draws and its extra spin.</summary>
public sealed class Roulette2ModelProxy
{
    public static readonly Roulette2ModelProxy inst = new();

    RouletteModel Model => RouletteModel.inst;

    public void GenerateReward() => Model.rewardIndex = RouletteDefine.Draw(RouletteDefine.REWARD_LIST2);

    public void RewardRouletteCount() => Model.rewardedRouletteCount = true;
}

/// <summary>The third wheel's draws.</summary>
public sealed class Roulette3ModelProxy
{
    public static readonly Roulette3ModelProxy inst = new();

    public void GenerateReward() => RouletteModel.inst.rewardIndex = RouletteDefine.Draw(RouletteDefine.REWARD_LIST3);
}
