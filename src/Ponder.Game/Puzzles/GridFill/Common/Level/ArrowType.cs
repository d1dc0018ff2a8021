namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>
/// One-way cells. A straight arrow fixes the side the path leaves by; a corner arrow is named
/// by the side the path must enter through, then the side it must leave through.
/// </summary>
public enum ArrowType
{
    UP = 0,
    DOWN = 1,
    RIGHT = 2,
    LEFT = 3,
    DOWN_LEFT = 4,
    DOWN_RIGHT = 5,
    LEFT_DOWN = 6,
    LEFT_UP = 7,
    RIGHT_DOWN = 8,
    RIGHT_UP = 9,
    UP_LEFT = 10,
    UP_RIGHT = 11,
}
