namespace Ponder.Game.Puzzles.Shapes;

/// <summary>A 2D vector of doubles as level files write it: an object with <c>x</c> and <c>y</c>.</summary>
public record struct Vector2D(double x, double y)
{
    public static Vector2D operator +(Vector2D a, Vector2D b) => new(a.x + b.x, a.y + b.y);
    public static Vector2D operator -(Vector2D a, Vector2D b) => new(a.x - b.x, a.y - b.y);
    public static Vector2D operator *(Vector2D a, double k) => new(a.x * k, a.y * k);

    public readonly double Length() => Math.Sqrt(x * x + y * y);

    public readonly double DistanceTo(Vector2D other) => (this - other).Length();
}
