namespace Ponder.Game.Services;

/// <summary>Where coins came from, as the typed analytics report it.</summary>
public enum ObtainType
{
    OT_SEVEN_REWARD = 0,
    OT_ONLINE_REWARD = 1,
    OT_FREE_COIN = 2,
    OT_FINISH_VIDEO = 4,
    OT_SHOP_QUIT_VIDEO = 5,
    OT_GAME_VIDEO = 6,
    OT_THIRD_LOGIN = 7,
    OT_MISSION_REWARD = 8,
    OT_LEVEL_UP = 9,
    OT_ROULETTE = 10,
    NONE = 11,
}

/// <summary>What coins were spent on.</summary>
public enum UseGoldType
{
    UGT_BUY_TIP = 0,
    UGT_UNLOCK_STAGE = 1,
    UGT_GOLD_TIP = 2,
}

/// <summary>How a game was unlocked.</summary>
public enum UnlockType
{
    AD_FREE = 0,
    LEVEL = 1,
    COIN = 2,
}
