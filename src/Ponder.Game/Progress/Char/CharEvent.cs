/*
 * Tells the player model's listeners which change is announced; the numbers are explicit, and 9 is
 * not used.
 */
namespace Ponder.Game.Progress.Char;

/// <summary>The events of the player model.</summary>
public enum CharEvent
{
    EXP_UPDATE = 0,
    LEVEL_UPDATE = 1,
    GOLDEN_UPDATE = 2,
    TIPS_CNT_UPDATE = 3,
    AD_TO_TIPS_CNT_UPDATE = 4,
    LAST_REWARD_UPDATE = 5,
    REWARD_DAY_COUNT = 6,
    ONLINE_REWARD_UPDATE = 7,
    LOGIN_RWD_UPDATE = 8,
    GAME_THEME_CHANGE = 10,
}
