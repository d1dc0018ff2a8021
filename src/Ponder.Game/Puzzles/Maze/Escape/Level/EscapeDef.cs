namespace Ponder.Game.Puzzles.Maze.Escape.Level;

public static class EscapeDef
{
    /// <summary>Edge of one cell in UI units.</summary>
    public const int BLOCK_EDGE = 100;

    /// <summary>Seconds per cell when a released block snaps.</summary>
    public const float BLOCK_MOVE_PER_DURATION = 0.5f;

    /// <summary>Seconds per cell of the guide arrow.</summary>
    public const float GUIDE_MOVE_PER_DURATION = 0.5f;

    /// <summary>Seconds per cell when the target leaves the board.</summary>
    public const float FINISH_MOVE_PER_DURATION = 0.1f;
}
