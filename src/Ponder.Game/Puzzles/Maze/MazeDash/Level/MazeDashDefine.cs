namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

public static class MazeDashDefine
{
    /// <summary>Stuck-guide counter below which the guide points at reset.</summary>
    public const int RESET_GUIDE_COUNT = 3;

    /// <summary>Stuck-guide counter from which no guide is shown.</summary>
    public const int TIP_GUIDE_COUNT = 5;

    public const string MAZE_DASH_PREFABS = "Prefabs/MazeDash/";
    public const string TRANSFER_EFFECT = "tuowei";
    public const string MAZE_DASH_SOUND = "Sound/MazeDash/";
}
