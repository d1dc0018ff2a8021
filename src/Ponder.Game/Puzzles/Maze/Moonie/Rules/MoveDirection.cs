namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>A roll's direction; <see cref="NULL"/> is a hint replay.</summary>
public enum MoveDirection
{
    NULL = 0,
    UP = 1,
    DOWN = 2,
    RIGHT = 3,
    LEFT = 4,
}
