/*
 * Stores a corner and a size and derives the edges from them on demand; the tests and the union
 * read those edges, so they rely on a width and height that are not negative.
 */
using System.Numerics;

namespace Ponder.Engine.Geometry;

/// <summary>An axis-aligned rectangle, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);

    /// <summary>
    /// Left and top edges count, right and bottom do not: a point on the edge two neighbours share
    /// falls in one only.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X < Right && p.Y < Bottom;

    public bool Overlaps(Rect o) => o.X < Right && o.Right > X && o.Y < Bottom && o.Bottom > Y;

    /// <summary>
    /// A negative d shrinks, unclamped: width 10 with d = -6 gives -2.
    /// </summary>
    public Rect Inflate(float d) => new(X - d, Y - d, Width + 2 * d, Height + 2 * d);

    public static Rect FromPoints(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// An empty rectangle still counts: a default one stretches the result to (0, 0).
    /// </summary>
    public Rect Union(Rect o)
    {
        float l = MathF.Min(X, o.X), t = MathF.Min(Y, o.Y);
        return new(l, t, MathF.Max(Right, o.Right) - l, MathF.Max(Bottom, o.Bottom) - t);
    }
}
