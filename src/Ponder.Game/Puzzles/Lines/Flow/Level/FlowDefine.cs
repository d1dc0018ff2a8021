/*
 * Gathers constants of the Flow game; the picture paths are format strings filled with a level's
 * width, then its height.
 */
namespace Ponder.Game.Puzzles.Lines.Flow.Level;

public static class FlowDefine
{
    public const int GUIDE_MODE = 1;
    public const int GUIDE_LEVEL = 1;
    public const string IMG_RECT_BG = "Textures/Flow/flow_rect_bg_{0}x{1}";
    public const string IMG_HEXES_BG = "Textures/Flow/flow_hexes_bg_{0}x{1}";
    public const string SOUND_LINK_COMPLETE = "Flow/link_complete";
    public const string SOUND_CUT_OTHER_LINE = "Flow/cut_other_line";
}
