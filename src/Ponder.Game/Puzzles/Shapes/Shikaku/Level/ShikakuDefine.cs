using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

public static class ShikakuDefine
{
    /// <summary>The first levels of the easiest mode show each cell's solution colour.</summary>
    public const int GRID_COLOR_TIP_LEVEL_COUNT = 10;
    public const string SOUND_FILL = "Sound/Shikaku/fill";
    public const string SOUND_COMPLETE = "Sound/Shikaku/complete";
    public const string SHAPE_DATA = "bundle/Shikaku/ShapeData";

    static readonly Dictionary<string, string> TipTexts = new()
    {
        ["1_1"] = "SHIKAKU_1",
        ["1_2"] = "SHIKAKU_2",
        ["1_3"] = "SHIKAKU_3",
        ["1_5"] = "SHIKAKU_4",
        ["1_10"] = "SHIKAKU_5",
        ["1_11"] = "SHIKAKU_6",
    };

    /// <summary>The identifier of the level's tip text, or the empty text when the level has none.</summary>
    public static string GetTipText(GameMode mode, int level) =>
        TipTexts.GetValueOrDefault($"{(int)mode + 1}_{level}", "");
}
