/*
 * Supplies the scene names that ADTrader's methods take, along with fixed advert numbers. ADTrader
 * finds a scene by this text alone, and a name no scene bears shows nothing and raises no error,
 * so a changed text must be changed in the deployed configuration as well.
 */
namespace Ponder.Game.Services.Extended;

/// <summary>The advert scenes' names, which the game passes around as plain texts.</summary>
public static class AdSceneName
{
    public const string SCN_BANNER = "scn_banner";
    public const string SCN_INSERT_SETTLE = "scn_insert_settle";
    public const string SCN_INSERT_GAME_START = "scn_insert_game_start";
    public const string SCN_INSERT_GAME_EXIT = "scn_insert_game_exit";
    public const string SCN_INSERT_QUEST = "scn_insert_quest";
    public const string SCN_INSERT_AWAKE = "scn_insert_awake";
    public const string SCN_NATIVE_SETTLE = "scn_native_settle";
    public const string SCN_VIDEO_SETTLE = "scn_video_settle";
    public const string SCN_VIDEO_COMMON = "scn_video_common";
    public const string SCN_VIDEO_SHOP_CLOSE = "scn_video_shop_close";
    public const string SCN_VIDEO_LOGIN = "scn_video_login";
    public const string SCN_VIDEO_UNLOCK = "scn_video_unlock";
    public const string SCN_VIDEO_TIMEGIFT = "scn_video_timegift";
}

/// <summary>Fixed advert numbers.</summary>
public static class ADGlobalDef
{
    public const int FIRST_FINISH_VIDEO_REWARD = 25;
    public const int FIRST_FINISH_VIDEO_BETA_REWARD = 50;
    public const int FIRST_FINISH_VIDEO_REWARD_RATIO = 5;
    public const int PURCHASE_CLOSE_VIDEO_CHECK_POINT = 300;
    /// <summary>
    /// Equal to the checkpoint above but independent of it; changing one leaves the other as it is.
    /// </summary>
    public const int GAME_PLAY_TIP_VIDEO_COIN_LIMIT = 300;
    public const int GAME_PLAY_TIP_VIDEO_TIMES_LIMIT = 5;
}
