namespace Ponder.Game.Services;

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
