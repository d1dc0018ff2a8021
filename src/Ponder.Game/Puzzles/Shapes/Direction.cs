namespace Ponder.Game.Puzzles.Shapes;

/// <summary>A move's direction; written as its number in level files.</summary>
public enum Direction
{
    NONE = 0,
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
}
