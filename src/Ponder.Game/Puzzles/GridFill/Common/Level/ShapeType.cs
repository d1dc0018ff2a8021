namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>How a cell of a drawn path is pictured.</summary>
public enum ShapeType
{
    /// <summary>Not part of a drawn path of two or more cells.</summary>
    INIT = 0,
    START = 1,
    CORNER = 2,
    LINE = 3,
    END = 4,
}
