namespace Ponder.Game.Puzzles.GridFill.Common.Level;

/// <summary>A cell in play or in the editor, and a node of the doubly linked path that occupies it.</summary>
public sealed class PointStruct(int idx, int row, int col, ColorType colorType)
{
    public int idx = idx;
    public int row = row;
    public int col = col;

    /// <summary>The colour occupying the cell now; <see cref="ColorType.NONE"/> when empty.</summary>
    public ColorType colorType = colorType;

    public ShapeType shapeType = ShapeType.INIT;

    /// <summary>The previous node of the path; null for a start.</summary>
    public PointStruct? lastPoint;

    /// <summary>The next node of the path; null for the path's end.</summary>
    public PointStruct? nextPoint;

    public override string ToString() => $"{colorType}@{idx}";
}
