using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Shikaku.Level;

public static class ShikakuDefine
{
    /// <summary>The first levels of the easiest mode show each cell's solution colour.</summary>
    public const int GRID_COLOR_TIP_LEVEL_COUNT = 10;
    public const string SOUND_FILL = "Sound/Shikaku/fill";
    public const string SOUND_COMPLETE = "Sound/Shikaku/complete";
    public const string SHAPE_DATA = "bundle/Shikaku/ShapeData";

    /// <summary>The level's tip text in the current language, or the empty text when the level has none.</summary>
    public static string GetTipText(GameMode mode, int level) => $"{(int)mode + 1}_{level}" switch
    {
        "1_1" => GameText.SHIKAKU_1,
        "1_2" => GameText.SHIKAKU_2,
        "1_3" => GameText.SHIKAKU_3,
        "1_5" => GameText.SHIKAKU_4,
        "1_10" => GameText.SHIKAKU_5,
        "1_11" => GameText.SHIKAKU_6,
        _ => "",
    };
}
