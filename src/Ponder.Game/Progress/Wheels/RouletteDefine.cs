namespace Ponder.Game.Progress.Wheels;

public enum RouletteRewardType
{
    ADD_COIN = 0,
    USE_TIP = 1,
}

/// <summary>One slot of a wheel: the prize without a video, the prize with one, and its chance.</summary>
public sealed record RouletteRewardStruct(RouletteRewardType rewardType, int rewardCount, int adRewardCount, float probability);

/// <summary>The wheels' constants and prize tables; slot i stops on the transition "rotate_over" + (i + 1).</summary>
public static class RouletteDefine
{
    public const int MAX_TRY_COUNT = 3;
    public const int MAX_NOT_WATCH_AD = 5;
    public const float ENTRANCE_MAX_SHOW_TIME = 45.0f;
    public const float ENTRANCE_MAX_SHOW_TIME_PRE_LEVEL = 10.0f;
    public const int FIRST_REWARD = 4;
    public const int ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT = 2;
    public const int ROULETTE_COIN_NOT_WATCH_AD_REWARD = 4;
    public const int MAX_GOLD = 300;

    /// <summary>A draw lands on the first slot after which the remainder is at most this.</summary>
    const float EPSILON = 0.000001f;

    public const string VIDEO_SCENE = "scn_video_timegift";

    /// <summary>The first wheel. Its chances add up to 0.95.</summary>
    public static readonly RouletteRewardStruct[] REWARD_LIST =
    [
        new(RouletteRewardType.ADD_COIN, 10, 40, 0.3f),
        new(RouletteRewardType.ADD_COIN, 20, 60, 0.2f),
        new(RouletteRewardType.ADD_COIN, 100, 200, 0.05f),
        new(RouletteRewardType.USE_TIP, 1, 1, 0.15f),
        new(RouletteRewardType.USE_TIP, 0, 1, 0.25f),
    ];

    public static readonly RouletteRewardStruct[] REWARD_LIST2 =
    [
        new(RouletteRewardType.ADD_COIN, 20, 20, 0.3f),
        new(RouletteRewardType.ADD_COIN, 40, 40, 0.2f),
        new(RouletteRewardType.USE_TIP, 1, 1, 0.1f),
        new(RouletteRewardType.ADD_COIN, 30, 30, 0.25f),
        new(RouletteRewardType.ADD_COIN, 100, 100, 0.05f),
        new(RouletteRewardType.USE_TIP, 1, 1, 0.1f),
    ];

    public static readonly RouletteRewardStruct[] REWARD_LIST3 =
    [
        new(RouletteRewardType.ADD_COIN, 15, 15, 0.1f),
        new(RouletteRewardType.ADD_COIN, 30, 30, 0.25f),
        new(RouletteRewardType.ADD_COIN, 50, 50, 0.1f),
        new(RouletteRewardType.ADD_COIN, 20, 20, 0.15f),
        new(RouletteRewardType.ADD_COIN, 25, 25, 0.35f),
        new(RouletteRewardType.ADD_COIN, 100, 100, 0.05f),
    ];

    /// <summary>
    /// The slot a draw r in [0, 1] lands on. A draw beyond the table's total (the first wheel's missing 5 %) takes
    /// the last slot.
    /// </summary>
    public static int Draw(IReadOnlyList<RouletteRewardStruct> table, float r)
    {
        for (int i = 0; i < table.Count; i++)
        {
            r -= table[i].probability;
            if (r <= EPSILON) return i;
        }
        return table.Count - 1;
    }

    public static int Draw(IReadOnlyList<RouletteRewardStruct> table) =>
        Draw(table, (float)Ponder.Engine.Host.HostServices.Current.Random.NextDouble());
}
