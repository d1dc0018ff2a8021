namespace Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

/// <summary>
/// A colour's range: x and y are the first column and row, width and height the extent minus one,
/// so that <see cref="MaxX"/> and <see cref="MaxY"/> are the last occupied column and row (a single cell has width 0).
/// </summary>
public record struct IntRect(int x, int y, int width, int height)
{
    public readonly int MinX => x;
    public readonly int MinY => y;
    public readonly int MaxX => x + width;
    public readonly int MaxY => y + height;

    public static IntRect FromBounds(int minX, int minY, int maxX, int maxY) => new(minX, minY, maxX - minX, maxY - minY);
}
