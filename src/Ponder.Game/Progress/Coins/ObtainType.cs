namespace Ponder.Game.Progress.Coins;

/// <summary>Where coins came from, as the coin window and analytics report it.</summary>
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
