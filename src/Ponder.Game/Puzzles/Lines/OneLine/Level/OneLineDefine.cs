namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

public static class OneLineDefine
{
    /// <summary>The game's own hint price; the hint button charges the common price instead.</summary>
    public const int TIP_COST = 25;
    public const int TIP_ADD_NUM = 3;
    public const float CONTINUOUS_LINK_TIME = 5.0f;
    public const float CONTINUOUS_LINK_SOUND_COUNT = 15.0f;
    public const int RESET_GUIDE_COUNT = 3;
    public const int TIP_GUIDE_COUNT = 5;
    public const int HX_XINGXING = 0xF7B731;
    public const int HX_LANXT = 0xF7B731;
    public const int HX_NO_LINK = 0xE2E2E2;
    public const int HX_SHUANXT = 0xE2E2E2;
    public const string ONELINE_PREFABS = "Prefabs/OneLine/";
    public const string FINISH_EFFECT = "ConfettiBlastRainbow";
    public const string SOUND_LINK = "OneLine/1line_connect{0}";

    /// <summary>UI pixels per graph unit; y points up in the graph and down on the screen.</summary>
    public const float UNIT_PIXELS = 100;

    /// <summary>Half a point's size in UI pixels.</summary>
    public const float RADIUS = 43;

    /// <summary>How near a fast drag must pass a point's centre to pass it, in UI pixels.</summary>
    public const float MOVING_RADIUS = 36;
}
