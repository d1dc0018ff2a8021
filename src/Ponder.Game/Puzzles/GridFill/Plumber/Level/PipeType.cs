namespace Ponder.Game.Puzzles.GridFill.Plumber.Level;

/// <summary>What a node holds; stored by value.</summary>
public enum PipeType
{
    /// <summary>No pipe.</summary>
    DEFAULT = 0,
    STRAIGHT = 1,
    /// <summary>An elbow.</summary>
    KNEED = 2,
    /// <summary>A T piece.</summary>
    TMODE = 3,
    /// <summary>A source: pours its colour.</summary>
    START = 4,
    /// <summary>A sink: wants its colour.</summary>
    END = 5,
}
