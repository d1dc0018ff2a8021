namespace Ponder.Game.Puzzles.Lines.Common;

/// <summary>A straight segment, also seen as centre, unit direction and half length.</summary>
public readonly record struct Segment2(Point2 P0, Point2 P1)
{
    public Point2 Centre => Point2.Lerp(P0, P1, 0.5);
    public double Length => P0.DistanceTo(P1);
    public double HalfLength => Length / 2;
    public Point2 Direction => (P1 - P0).Normalized();

    /// <summary>The point at fraction t of the length from P0.</summary>
    public Point2 PointAt(double t) => Point2.Lerp(P0, P1, t);

    /// <summary>
    /// Squared distance from the point to the segment, with the signed parameter of the nearest spot
    /// measured from the centre along the direction, in [−half length, +half length].
    /// </summary>
    public double DistanceSquared(Point2 p, out double parameter)
    {
        double half = HalfLength;
        var centre = Centre;
        parameter = half > 0 ? Math.Clamp((p - centre).Dot(Direction), -half, half) : 0;
        return p.DistanceSquaredTo(centre + Direction * parameter);
    }

    /// <summary>Distance from the point to the segment and the fraction t in [0, 1] of the nearest spot.</summary>
    public double Distance(Point2 p, out double t)
    {
        var d = P1 - P0;
        double len2 = d.LengthSquared;
        t = len2 > 0 ? Math.Clamp((p - P0).Dot(d) / len2, 0, 1) : 0;
        return p.DistanceTo(P0 + d * t);
    }

    public double Distance(Point2 p) => Distance(p, out _);
}
