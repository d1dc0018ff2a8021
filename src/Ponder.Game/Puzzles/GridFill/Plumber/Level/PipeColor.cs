namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>Pipe colours; a blend's value is the sum of its two primaries.</summary>
public enum PipeColor
{
    /// <summary>No colour: a dry pipe.</summary>
    WHITE = 0,
    RED = 1,
    BLUE = 2,
    PURPLE = 3,
    GREEN = 4,
    YELLOW = 5,
    CYAN = 6,
}
