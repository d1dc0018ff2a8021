namespace Ponder.Game.Puzzles.Maze.Moonie.Level;

/// <summary>Cell values of a Moonie board.</summary>
public enum LatticeType
{
    NO_WALK = 1,
    CAN_WALK = 2,

    /// <summary>The start cell: a floor cell where the ball begins.</summary>
    PLAYER_POS = 9,
}
