namespace Ponder.Game.Puzzles.Shapes.Tangram.Level;

/// <summary>A point in grid units; y grows downward.</summary>
public record struct TangramPoint(double x, double y)
{
    public static TangramPoint operator +(TangramPoint a, TangramPoint b) => new(a.x + b.x, a.y + b.y);
    public static TangramPoint operator -(TangramPoint a, TangramPoint b) => new(a.x - b.x, a.y - b.y);
}
