namespace Ponder.Game.Puzzles.Lines.Common;

/// <summary>A cubic Bézier curve with the control polygon P0, C1, C2, P3.</summary>
public sealed record Bezier3(Point2 P0, Point2 C1, Point2 C2, Point2 P3)
{
    const int LengthSamples = 64;
    double? _length;

    public Point2 PointAt(double t)
    {
        double u = 1 - t;
        return P0 * (u * u * u) + C1 * (3 * u * u * t) + C2 * (3 * u * t * t) + P3 * (t * t * t);
    }

    public Point2 DerivativeAt(double t)
    {
        double u = 1 - t;
        return (C1 - P0) * (3 * u * u) + (C2 - C1) * (6 * u * t) + (P3 - C2) * (3 * t * t);
    }

    /// <summary>The unit tangent; at a cusp, the direction of the chord.</summary>
    public Point2 TangentAt(double t)
    {
        var d = DerivativeAt(t);
        return d.LengthSquared > 1e-18 ? d.Normalized() : (P3 - P0).Normalized();
    }

    /// <summary>Arc length, by a fine polyline.</summary>
    public double Length => _length ??= MeasureLength();

    double MeasureLength()
    {
        double sum = 0;
        var prev = P0;
        for (int i = 1; i <= LengthSamples; i++)
        {
            var next = PointAt((double)i / LengthSamples);
            sum += prev.DistanceTo(next);
            prev = next;
        }
        return sum;
    }

    /// <summary>
    /// Samples per arc length: the integer part of length × smoothness, and at least 1,
    /// so that a curve shorter than one sample still has its two ends.
    /// </summary>
    public int SampleCount(int smoothness) => Math.Max(1, (int)(Length * smoothness));
}
