using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Ignis.Level;

/// <summary>A colour scheme's two line colours, opaque RGB.</summary>
public readonly record struct IgnisColor((byte r, byte g, byte b) normalLineColor, (byte r, byte g, byte b) nonFlammableLineColor);

public static class IgnisDefine
{
    public const string IGNIS_ASSETS = "Prefabs/Ignis/IgnisAssets";
    public const double SHADOW_OFFSET = 0.02;
    public const double TOUCH_RANGE = 0.5;
    public const int GENERATE_SHAPE_POINT_COUNT = 30;
    public const int COLOR_COUNT = 3;
    public const int RESET_GUIDE_COUNT = 3;
    public const int TIP_GUIDE_COUNT = 5;

    /// <summary>The level's area in level units: x from −2.125 to 2.125, y from −3.125 to 3.125.</summary>
    public static readonly (double x, double y, double width, double height) LEVEL_BOUND_RECT = (-2.125, -3.125, 4.25, 6.25);

    public static readonly IReadOnlyList<IgnisColor> LST_COLOR =
    [
        new((44, 185, 243), (152, 219, 247)),
        new((240, 118, 146), (247, 205, 215)),
        new((232, 176, 43), (247, 230, 190)),
    ];

    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_2", "1_3", "3_3"];

    /// <summary>The level's guide text in the current language, or the empty text when the level has none.</summary>
    public static string GetGuideTip(GameMode mode, int level) => $"{(int)mode + 1}_{level}" switch
    {
        "1_1" => GameText.IGNIS_1,
        "2_34" => GameText.IGNIS_2,
        "3_1" => GameText.IGNIS_3,
        "3_3" => GameText.IGNIS_4,
        "1_2" => GameText.IGNIS_5,
        "1_3" => GameText.IGNIS_6,
        _ => "",
    };
}
