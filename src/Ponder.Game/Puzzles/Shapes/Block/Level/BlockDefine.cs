namespace Ponder.Game.Puzzles.Shapes.Block.Level;

public static class BlockDefine
{
    /// <summary>The largest piece count whose tray holds the pieces in one line.</summary>
    public const int ONE_LINE_MAX_SHAPE_COUNT = 5;
    public const float PLACE_SHAPE_SCALE = 1.0f;
    public const float UNPLACE_SHAPE_SCALE_ONE_LINE = 0.4f;
    public const float UNPLACE_SHAPE_SCALE_TWO_LINE = 0.2f;
    public const float SHAPE_TWEEN_TIME = 0.1f;

    /// <summary>Mode + 1 and level of the tutorial level.</summary>
    public const string GUIDE_LEVEL = "1_1";
    public const string SOUND_PLACE_SHAPE = "Block/placeShape";
    public const string SOUND_FINISH = "Tangram/finish";
}
