namespace Ponder.Game.Puzzles.Maze.Escape.Level;

/// <summary>A block's axis; the values are those stored in level files.</summary>
public enum MoveDirection
{
    Vertical = 3,
    Horizontal = 12,
}

/// <summary>A one-cell move of a block.</summary>
public enum EscapeDirection
{
    None = 0,
    Up = 1,
    Left = 2,
    Right = 3,
    Down = 4,
}

/// <summary>Colour page of a block view.</summary>
public enum EscapeColor
{
    Red = 0,
    Green = 1,
    Yellow = 2,
}
