/*
 * Keeps the text of the preference keys in one place, with a helper that fills in those that are
 * patterns. The text is what identifies a stored value, so changing it makes values saved under
 * the old text unreachable, while renaming a constant does no harm. Keys with {0} or {1} have to
 * go through Key with at least as many values as placeholders; with fewer, string.Format throws a
 * FormatException. Used unfilled, such a pattern would be one literal key for all cases.
 */
namespace Ponder.Game.Framework.Prefs;

/// <summary>
/// The preference key names shared by the models. "{0}" filled with an enumeration value takes the member's
/// name ("Pass{0}_{1}" gives PassCOLOR_FILL_EASY); filled with a number, its decimal digits.
/// </summary>
public static class PrefsDef
{
    /// <summary>
    /// The casing of these texts is mixed (sudoku, but Plumber) and is part of the key, so it has
    /// to be kept as it stands.
    /// </summary>
    public const string ONE_LINE = "oneLine";
    public const string SUDOKU = "sudoku";
    public const string COLOR_FILL = "colorFill";
    public const string PLUMBER = "Plumber";
    public const string MAZE_DASH = "MazeDash";
    public const string TANGRAM = "Tangram";
    public const string ESCAPE = "Escape";

    public const string UUID = "uuid";
    public const string GOLD = "gold";
    public const string MUTE = "mute";
    public const string LEVEL = "level";
    public const string EXP = "exp";
    public const string TIPS_CNT = "tipsCnt";
    public const string AD_TO_TIPS_CNT = "adToTipsCnt";
    public const string FREE_TIPS_USED_CNT = "freeTipsUsedCnt";
    public const string LAST_AD_TO_TIPS_TIME = "lastAdToTipsTime";
    public const string GAME_THEME = "GameTheme";
    public const string GAME_THEME_OPEN_GAME_MODE = "GameThemeOpenGameMode";
    public const string FIRST_AWAKE_TIME = "FirstAwakeTime";
    public const string USER_COUNTRY_CODE = "userCountryCode";
    public const string IS_SCORED = "isScored";

    /// <summary>
    /// The underscore keeps pairs of numbers apart: 1 and 12 give Pass1_12, while 11 and 2 give
    /// Pass11_2. Without it both would be Pass112.
    /// </summary>
    public const string PASS_STAGE = "Pass{0}_{1}";
    public const string IS_PASS_STAGE_INIT = "IsPassStageInit";
    /// <summary>
    /// The filled key is very short, g3 for the number 3, so a new key of the form g plus a number
    /// would collide with it.
    /// </summary>
    public const string LAST_MODE = "g{0}";
    public const string LAST_GAME = "gameName";
    public const string LAST_PLAY_STAGE = "LAST_PLAY_STAGE";
    public const string LAST_PLAY_GAME = "LAST_PLAY_GAME";
    public const string LAST_PLAY_MODE = "LAST_PLAY_MODE";
    public const string LAST_PLAY_COMPLETE = "lastPlayComplete";
    public const string GAME_UNLOCK = "GameUnlock{0}";
    /// <summary>
    /// Takes two values where GAME_UNLOCK takes one; the differing prefixes keep the two families
    /// of keys from meeting.
    /// </summary>
    public const string GAME_MODE_UNLOCK = "unlock{0}_{1}";
    public const string OLD_PLAYER_GAME_FREE_UNLOCK = "OldPlayerGameFreeUnlock";
    public const string NEED_SHOW_GAME_OPEN = "NeedShowGameOpen";
    /// <summary>
    /// The stored text differs from the constant's name, so search saved data for the text and not
    /// for the name.
    /// </summary>
    public const string REPAIRED_RECORD_BUG_1_6_1_7781 = "RepairedLevelBug1d6d1d7781";

    public const string DAILY_DATA = "dailyData";
    public const string CONSECUTIVE_DAY = "consecutiveDay";
    public const string LAST_REWARD_TIME = "lastRewardTime";
    public const string REWARD_DAY_COUNT = "rewardDayCount";
    public const string ONLINE_REWARD_TIME = "onlineRewardTime";
    public const string LB_LOGIN_RWD = "lbLoginRwd";
    public const string IS_FIRST_ROULETTE_REWARD = "IsFirstRouletteReward";
    public const string MISSION_INFO = "MissionInfo{0}";
    public const string ANY_MISSION_REWARD = "AnyMissionReward";
    /// <summary>
    /// Filled with the same value, this and the next pattern give separate keys: 7 gives
    /// achievementReceived7 and achievementProgress7.
    /// </summary>
    public const string IS_ACHIEVEMENT_RECEIVED = "achievementReceived{0}";
    public const string ACHIEVEMENT_PROGRESS = "achievementProgress{0}";
    public const string ACHIEVEMENT_POINT = "achievementPoint";
    public const string FINISH_VIDEO_TYPE = "FinishVideoType";

    public const string NOTI_DAILY_FREE_TIPS_CNT = "NotiDailyFreeTipsCnt";
    public const string LAST_GET_FREE_TIPS_UTC = "LastGetFreeTipsUtc";
    public const string OPEN_LOCAL_NOTIFICATION = "OpenLocalNotification";
    public const string LAST_NOTI_NEW_GAME_UTC = "LastNotiNewGameUtc";

    public const string SUDOKU_HAS_RUN_GUIDE = "sudoku_has_run_guide";
    public const string SHOW_MAZE_DASH_FAIL_GUIDE = "ShowMazeDashFailGuide";
    public const string SHOW_ONE_LINE_FAIL_GUIDE = "ShowOneLineFailGuide";
    public const string SHOW_WEAVE_LINE_ERROR_GUIDE = "ShowWeaveLineErrorGuide";
    public const string SHOW_ONE_LINE_CURVE_ERROR_GUIDE = "ShowOneLineCurveErrorGuide";
    public const string SHOW_IGNIS_FAIL_GUIDE = "ShowIgnisFailGuide";
    public const string SHOW_LOGIN_TIP = "ShowLoginTip";
    public const string SHOW_BRAIN_TIP = "ShowBrainTip";
    public const string MAZE_DASH_IS_FIRST_ENTER = "MazeDashIsFirstEnter{0}_{1}";

    /// <summary>
    /// The constant and its text spell one word differently; it is the text that reaches the store.
    /// </summary>
    public const string SUDOKU_PALY_RECORD = "sudoku_play_record_{0}_{1}";

    public const string IGNORE_INSET_AD_FIRST_ENTER = "IgnoreInsetAdFirstEnter";
    public const string AD_IMPORT_LINK = "AdImportLink";
    /// <summary>
    /// The placeholder sits in the middle, so the key cannot be built by appending to a prefix.
    /// </summary>
    public const string AD_KEY_SYMBLE = "AD_{0}_ONLY";
    public const string BETA_USER = "BETA_USER_VERSION{0}";
    /// <summary>
    /// A number among the key texts, not a key itself. Filled into BETA_USER it gives
    /// BETA_USER_VERSION4.
    /// </summary>
    public const int AB_TEST_VERSION = 4;
    public const string BETA_USER_PLUMBER = "BETA_USER_PLUMBER";
    /// <summary>
    /// The text ends in 2 although the name does not, so a key typed from the name would miss the
    /// stored value.
    /// </summary>
    public const string BETA_SETTLE_COIN = "BETA_SETTLE_COIN2";
    public const string BETA_VIDEO_POLICY = "BETA_VIDEO_POLICY";
    public const string BETA_ROULETTE = "BetaRoulette";
    public const string BETA_FINISH_ROULETTE = "BetaFinishRoulette";

    /// <summary>Fills a key's placeholders: enumeration values by name, numbers in invariant decimal.</summary>
    public static string Key(string pattern, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, values);
}
