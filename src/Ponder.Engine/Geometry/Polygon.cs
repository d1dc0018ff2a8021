using System.Numerics;

namespace Ponder.Engine.Geometry;

/// <summary>Plain polygon tests in single precision, for hits and drawing.</summary>
public static class Polygon
{
    /// <summary>Whether the point lies inside, by counting edge crossings (even-odd).</summary>
    public static bool Contains(IReadOnlyList<Vector2> pts, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
        {
            var a = pts[i];
            var b = pts[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Twice the signed area; positive when the points turn clockwise on a y-down screen.</summary>
    public static float SignedArea2(IReadOnlyList<Vector2> pts)
    {
        float s = 0;
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++) s += (pts[j].X * pts[i].Y) - (pts[i].X * pts[j].Y);
        return s;
    }

    public static Rect Bounds(IReadOnlyList<Vector2> pts)
    {
        if (pts.Count == 0) return default;
        float l = pts[0].X, t = pts[0].Y, r = l, b = t;
        foreach (var p in pts)
        {
            l = MathF.Min(l, p.X);
            t = MathF.Min(t, p.Y);
            r = MathF.Max(r, p.X);
            b = MathF.Max(b, p.Y);
        }
        return new Rect(l, t, r - l, b - t);
    }
}
