namespace Ponder.Game.Puzzles.Sudoku.Entry;

public static class SudokuDefine
{
    /// <summary>The edge of one board cell in UI units.</summary>
    public const int NODE_EDGE = 64;

    /// <summary>The gap between two cells.</summary>
    public const int NODE_GAP = 1;

    /// <summary>From one cell's top-left to the next.</summary>
    public const int NODE_PITCH = NODE_EDGE + NODE_GAP;

    public const string SOUND_DIR = "Sound/Sudoku/";
    public const string SOUND_INPUT_NUM = SOUND_DIR + "input_num";
    public const string SOUND_INPUT_ERROR = SOUND_DIR + "input_error";
    public const string SOUND_CLEAR_TIP = SOUND_DIR + "clear_tip";
    public const string SOUND_AREA_COMPLETE = SOUND_DIR + "area_complete";
    public const string SOUND_INPUT_CANDIDATE = SOUND_DIR + "input_candidate";
    public const string SOUND_CLICK_NODE = SOUND_DIR + "click_node";
    public const string SOUND_FINISH = "Sound/finish";
}
