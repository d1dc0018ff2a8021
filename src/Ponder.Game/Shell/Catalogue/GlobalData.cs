namespace Ponder.Game.Shell.Catalogue;

/// <summary>Constants shared by the shell.</summary>
public static class GlobalData
{
    public const string LANGUAGE = "zh_CN";
    public const string CLIENT_VERSION = "1.0.0";
    public const int FRAME_RATE = 45;
    public const int ANTI_ALIASING = 0;
    public const float PIXELS_PER_UNIT = 100.0f;
    public const int GUI_WIDTH = 640;
    public const int GUI_HEIGHT = 1136;

    /// <summary>Coins of the seven-day reward, by day of the cycle.</summary>
    public static readonly int[] DAY_REWARD = [25, 30, 35, 40, 45, 50, 100];

    public const int DEFAULT_AD_TO_TIPS_CNT = 5;

    /// <summary>Declared for the stores of hints; the hint button gives one free hint per installation.</summary>
    public const int FREE_TIP_CNT = 3;

    public const int GAME_TIPS_COST = 50;
    public static LobbyType lobbyType = LobbyType.SELECT_ALL_GAME;
    public const int DEFAULT_GAME_THEME = 0;
}

public static class CommonDefine
{
    public const int BG_COLOR = 4110766;
    public const int BUY_10_HINTS_COST = 250;
    public const int BUY_30_HINTS_COST = 700;
}

public static class GameUnlockDefine
{
    public const GameMode GAME_FREE_UNLOCK_MODE = GameMode.EASY;
    public const int GAME_FREE_UNLOCK_LEVEL_COUNT = 5;
}

/// <summary>Fade durations of the lobby cells, in seconds.</summary>
public static class LobbyAniDef
{
    public static float GAME_FADE_IN_DUR_SEC;
    public const float GAME_FADE_OUT_DUR_SEC = 1.0f;
    public const float STAGE_FADE_OUT_DUR_SEC = 0.5f;
}

public static class SceneDef
{
    public const string PRELOAD = "Preload";
    public const string LOBBY = "Lobby";
}
