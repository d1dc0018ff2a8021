namespace Ponder.Game.Puzzles.Lines.Common;

/// <summary>A point or vector of the plane in double precision.</summary>
public readonly record struct Point2(double X, double Y)
{
    public static Point2 operator +(Point2 a, Point2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Point2 operator -(Point2 a, Point2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Point2 operator *(Point2 a, double k) => new(a.X * k, a.Y * k);

    public double Dot(Point2 o) => X * o.X + Y * o.Y;

    /// <summary>The 2D cross product x1·y2 − x2·y1.</summary>
    public double Cross(Point2 o) => X * o.Y - o.X * Y;

    public double LengthSquared => X * X + Y * Y;
    public double Length => Math.Sqrt(LengthSquared);

    public double DistanceTo(Point2 o) => (this - o).Length;
    public double DistanceSquaredTo(Point2 o) => (this - o).LengthSquared;

    public Point2 Normalized() => Length > 0 ? this * (1 / Length) : this;

    /// <summary>Equal within the tolerance in each coordinate.</summary>
    public bool ApproxEquals(Point2 o, double tolerance) =>
        Math.Abs(X - o.X) <= tolerance && Math.Abs(Y - o.Y) <= tolerance;

    public static Point2 Lerp(Point2 a, Point2 b, double t) => a + (b - a) * t;
}
