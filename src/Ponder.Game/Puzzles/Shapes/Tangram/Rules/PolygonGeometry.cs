using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Rules;

/// <summary>
/// The polygon operations of the placement rules, each by its exact procedure so that the answers are the same on
/// every machine: a mitred offset, winding-number containment, and edge intersection where touching counts.
/// </summary>
public static class PolygonGeometry
{
    /// <summary>Directions whose cross product is at most this in magnitude count as parallel.</summary>
    public const double PARALLEL_EPSILON = 1e-8;

    public static TangramPolygon Copy(TangramPolygon polygon) => new(polygon.vertices);

    public static TangramPolygon Translate(TangramPolygon polygon, TangramPoint by) =>
        new(polygon.vertices.Select(v => v + by));

    public static (double minX, double minY, double maxX, double maxY) Bounds(TangramPolygon polygon)
    {
        double minX = double.MaxValue, minY = double.MaxValue, maxX = double.MinValue, maxY = double.MinValue;
        foreach (var v in polygon.vertices)
        {
            minX = Math.Min(minX, v.x);
            minY = Math.Min(minY, v.y);
            maxX = Math.Max(maxX, v.x);
            maxY = Math.Max(maxY, v.y);
        }
        return (minX, minY, maxX, maxY);
    }

    /// <summary>x·y' − x'·y summed over the edges, halved; positive for the vertex order of the level files.</summary>
    public static double SignedArea(TangramPolygon polygon)
    {
        var v = polygon.vertices;
        double sum = 0;
        for (int i = 0; i < v.Count; i++)
        {
            var a = v[i];
            var b = v[(i + 1) % v.Count];
            sum += a.x * b.y - b.x * a.y;
        }
        return sum / 2;
    }

    /// <summary>
    /// Moves every edge by <paramref name="d"/> along its right-hand normal and joins neighbouring edges where their
    /// lines meet. For positive signed area a negative d shrinks the polygon and a positive d grows it.
    /// </summary>
    public static TangramPolygon Offset(TangramPolygon polygon, double d)
    {
        var v = polygon.vertices;
        int n = v.Count;
        var result = new List<TangramPoint>(n);
        for (int i = 0; i < n; i++)
        {
            var at = v[i];
            var u = Normalise(v[(i + 1) % n] - at);
            var w = Normalise(v[(i + n - 1) % n] - at);
            var leaving = new TangramPoint(at.x + d * u.y, at.y - d * u.x);
            var arriving = new TangramPoint(at.x - d * w.y, at.y + d * w.x);
            double cross = Cross(u, w);
            if (Math.Abs(cross) <= PARALLEL_EPSILON)
            {
                result.Add(leaving);
                continue;
            }
            // leaving + s·u = arriving + r·w
            double s = Cross(arriving - leaving, w) / cross;
            result.Add(new TangramPoint(leaving.x + s * u.x, leaving.y + s * u.y));
        }
        return new TangramPolygon(result);
    }

    /// <summary>Whether the winding number of the polygon around the point is not zero.</summary>
    public static bool Contains(TangramPolygon polygon, TangramPoint p)
    {
        var v = polygon.vertices;
        int winding = 0;
        for (int i = 0; i < v.Count; i++)
        {
            var a = v[i];
            var b = v[(i + 1) % v.Count];
            if (a.y <= p.y)
            {
                if (b.y > p.y && Cross(b - a, p - a) > 0) winding++;
            }
            else if (b.y <= p.y && Cross(b - a, p - a) < 0) winding--;
        }
        return winding != 0;
    }

    /// <summary>Every vertex of <paramref name="inner"/> lies in <paramref name="outer"/> and their edges never meet.</summary>
    public static bool Contains(TangramPolygon outer, TangramPolygon inner) =>
        inner.vertices.All(p => Contains(outer, p)) && !Intersects(outer, inner);

    /// <summary>The boxes overlap (touching counts) and some edge of one meets some edge of the other.</summary>
    public static bool Intersects(TangramPolygon a, TangramPolygon b)
    {
        var ba = Bounds(a);
        var bb = Bounds(b);
        if (ba.maxX < bb.minX || bb.maxX < ba.minX || ba.maxY < bb.minY || bb.maxY < ba.minY) return false;
        var va = a.vertices;
        var vb = b.vertices;
        for (int i = 0; i < va.Count; i++)
            for (int j = 0; j < vb.Count; j++)
                if (SegmentsIntersect(va[i], va[(i + 1) % va.Count], vb[j], vb[(j + 1) % vb.Count])) return true;
        return false;
    }

    /// <summary>Segments meet when they cross, touch (an end on the other segment) or overlap along one line.</summary>
    public static bool SegmentsIntersect(TangramPoint p1, TangramPoint p2, TangramPoint q1, TangramPoint q2)
    {
        var r = p2 - p1;
        var s = q2 - q1;
        var qp = q1 - p1;
        double denom = Cross(r, s);
        if (Math.Abs(denom) <= PARALLEL_EPSILON)
        {
            if (Math.Abs(Cross(qp, r)) > PARALLEL_EPSILON) return false;
            double rr = r.x * r.x + r.y * r.y;
            if (rr == 0) return Math.Abs(qp.x) + Math.Abs(qp.y) == 0 || OnSegment(p1, q1, q2);
            double t0 = (qp.x * r.x + qp.y * r.y) / rr;
            double t1 = t0 + (s.x * r.x + s.y * r.y) / rr;
            return Math.Max(t0, t1) >= 0 && Math.Min(t0, t1) <= 1;
        }
        double t = Cross(qp, s) / denom;
        double u = Cross(qp, r) / denom;
        return t >= 0 && t <= 1 && u >= 0 && u <= 1;
    }

    static bool OnSegment(TangramPoint p, TangramPoint a, TangramPoint b) =>
        Math.Abs(Cross(b - a, p - a)) <= PARALLEL_EPSILON
        && p.x >= Math.Min(a.x, b.x) && p.x <= Math.Max(a.x, b.x)
        && p.y >= Math.Min(a.y, b.y) && p.y <= Math.Max(a.y, b.y);

    static double Cross(TangramPoint a, TangramPoint b) => a.x * b.y - a.y * b.x;

    static TangramPoint Normalise(TangramPoint a)
    {
        double length = Math.Sqrt(a.x * a.x + a.y * a.y);
        return length == 0 ? a : new TangramPoint(a.x / length, a.y / length);
    }
}
