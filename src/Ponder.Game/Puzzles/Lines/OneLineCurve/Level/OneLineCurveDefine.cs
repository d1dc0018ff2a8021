using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Level;

public static class OneLineCurveDefine
{
    public const string ONE_LINE_CURVE_TEXTURE = "Textures/OneLineCurve/OneLineCurve";
    public const string POINT_IMG = "Point{0}";
    public const string POINT_SHADOW_IMG = "PointShadow";
    public const string CURVE_IMG = "Curve{0}";
    public const string CURVE_DASH_IMG = "CurveDash{0}";
    public const string CURVE_BG_IMG = "CurveBg";
    public const string CURVE_DASH_BG_IMG = "CurveDashBg";

    /// <summary>Laid over the track of a curve to be drawn twice that has been drawn once: a narrow core in the colour.</summary>
    public const string CURVE_OWED_IMG = "CurveOwed{0}";
    public const string ARROW_IMG = "Arrow";
    public const string ARROW_SHADOW_IMG = "ArrowShadow";
    public const string CURVE_PREFAB = "Prefabs/OneLineCurve/Curve";
    public const string POINT_PREFAB = "Prefabs/OneLineCurve/Point";
    public const string ARROW_PREFAB = "Prefabs/OneLineCurve/Arrow";
    // The effects live in a folder spelled differently; resource paths ignore case.
    public const string POINT_EFFECT = "Prefabs/OnelineCurve/PointEffect{0}";
    public const string FAIL_POINT_EFFECT = "Prefabs/OnelineCurve/FailPointEffect";
    public const string SOUND_ADD_CURVE = "OneLine/1line_connect{0}";
    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1"];
    public const int COLOR_COUNT = 5;
    public const int ONCE_TIP_STEP = 3;
    public const float AUTO_DRAW_ONC_CURVE_TIME = 0.5f;
    public const float CONTINUOUS_ADD_TIME = 5.0f;
    public const float CONTINUOUS_ADD_SOUND_COUNT = 15.0f;
    public const int RESET_GUIDE_COUNT = 3;
    public const int TIP_GUIDE_COUNT = 5;
    public const int SMOOTHNESS = 8;

    /// <summary>The translated guide text of a level key "{mode + 1}_{stage}"; empty for none.</summary>
    public static string GetGuideTip(string level) => level switch
    {
        // The guided first level states the goal while the hand draws it.
        "1_1" => LangueModel.inst.Translation("一笔画出所有线条"),
        "2_36" => LangueModel.inst.Translation("双线必须通过两次"),
        "4_1" => LangueModel.inst.Translation("箭头表示只能按指定方向通过"),
        _ => "",
    };
}
