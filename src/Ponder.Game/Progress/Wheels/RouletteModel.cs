using Ponder.Game.Framework.Events;

namespace Ponder.Game.Progress.Wheels;

/// <summary>The events of the wheel model, all without parameter.</summary>
public enum RouletteEvent
{
    TRY_COUNT_UPDATE = 0,
    REWARD_UPDATE = 1,
    REWARD_ROULETTE_COUNT_UPDATE = 2,
}

/// <summary>The state of the reward wheels for this process; nothing of it is stored.</summary>
public sealed class RouletteModel : ModelBase
{
    static RouletteModel? _inst;

    int _tryCount;
    int _rewardIndex;
    bool _rewardedRouletteCount;

    RouletteModel() { }

    public static RouletteModel inst => _inst ??= new RouletteModel();

    public static void Reset() => _inst = null;

    /// <summary>Failures and resets in the current level; entering a level sets it to 0.</summary>
    public int tryCount
    {
        get => _tryCount;
        set => SetAndSend(ref _tryCount, value, RouletteEvent.TRY_COUNT_UPDATE);
    }

    /// <summary>The last slot drawn on the second and third wheels.</summary>
    public int rewardIndex
    {
        get => _rewardIndex;
        set => SetAndSend(ref _rewardIndex, value, RouletteEvent.REWARD_UPDATE);
    }

    /// <summary>Whether the extra spin has been granted since the wheel window opened.</summary>
    public bool rewardedRouletteCount
    {
        get => _rewardedRouletteCount;
        set => SetAndSend(ref _rewardedRouletteCount, value, RouletteEvent.REWARD_ROULETTE_COUNT_UPDATE);
    }

    /// <summary>How often a prize of the first wheel was taken without a video.</summary>
    public int notWatchAdCount;

    /// <summary>The wheel entrance was showing when the last level was left.</summary>
    public bool isActivePreLevel;
}
