namespace Ponder.Game.Puzzles.Lines.Common;

/// <summary>The common points of two segments: none, one, or the two ends of a collinear overlap.</summary>
public static class SegmentIntersection
{
    /// <summary>
    /// Intersects two segments. Collinear overlapping segments give the two ends of their common piece
    /// (one point when they only touch). <paramref name="dotThreshold"/> is the tolerance of the
    /// parallel and collinear tests.
    /// </summary>
    public static IReadOnlyList<Point2> Intersect(Segment2 a, Segment2 b, double dotThreshold = 1e-8)
    {
        var r = a.P1 - a.P0;
        var s = b.P1 - b.P0;
        var qp = b.P0 - a.P0;
        double denom = r.Cross(s);
        if (Math.Abs(denom) > dotThreshold)
        {
            double t = qp.Cross(s) / denom;
            double u = qp.Cross(r) / denom;
            const double eps = 1e-9;
            if (t < -eps || t > 1 + eps || u < -eps || u > 1 + eps) return [];
            return [a.P0 + r * Math.Clamp(t, 0, 1)];
        }
        if (Math.Abs(qp.Cross(r)) > dotThreshold * Math.Max(1, r.Length)) return [];
        double rr = r.Dot(r);
        if (rr <= 0)
        {
            return b.Distance(a.P0) <= dotThreshold ? [a.P0] : [];
        }
        double t0 = qp.Dot(r) / rr;
        double t1 = (b.P1 - a.P0).Dot(r) / rr;
        double lo = Math.Max(0, Math.Min(t0, t1));
        double hi = Math.Min(1, Math.Max(t0, t1));
        if (lo > hi + 1e-12) return [];
        var pLo = a.P0 + r * lo;
        var pHi = a.P0 + r * hi;
        return hi - lo <= 1e-12 ? [pLo] : [pLo, pHi];
    }
}
