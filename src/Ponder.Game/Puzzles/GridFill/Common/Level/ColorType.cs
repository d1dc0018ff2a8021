namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>A path colour, stored in level files as its number. <see cref="NONE"/> is an empty or blocked cell.</summary>
public enum ColorType
{
    BLACK = 0,
    BLUE = 1,
    CYAN = 2,
    GREEN1 = 3,
    GREEN = 4,
    ORANGE = 5,
    PINK = 6,
    PURPLE = 7,
    RED = 8,
    YELLOW = 9,
    NONE = 10,
}
