/*
 * Holds the fixed numbers and tables shared by the WeaveLine rules and window, such as lattice
 * size, hint size and guide levels.
 */
namespace Ponder.Game.Puzzles.Lines.WeaveLine.Level;

public static class WeaveLineDefine
{
    public const string LINE_SHAKE_EFFECT = "Prefabs/FX/Curve";
    public const string SOUND_ADD_POINT = "Sound/WeaveLine/AddPoint";
    public const int COLUMN_COUNT = 5;
    public const int LINE_COUNT = 5;
    public const int COLOR_COUNT = 5;
    public const int ONCE_TIP_STEP = 3;
    public const int COPY_GROUP_INDEX = 1;
    public const int RESET_GUIDE_COUNT = 3;
    public const int TIP_GUIDE_COUNT = 5;

    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_2", "5_1"];

    /// <summary>
    /// The model's Init looks its mode up here, so a mode without an entry would throw there.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaveLineLevelMode, int> DIC_LINE_GROUP_COUNT = new Dictionary<WeaveLineLevelMode, int>
    {
        [WeaveLineLevelMode.NORAML] = 1,
        [WeaveLineLevelMode.COPY] = 2,
        [WeaveLineLevelMode.DOUBLE] = 2,
    };
}
