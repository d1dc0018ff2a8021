using System.Numerics;

namespace Ponder.Game.Framework.Effects;

/// <summary>Cuts a simple polygon, given in either winding, into triangles by clipping ears.</summary>
public sealed class Triangulator(IEnumerable<Vector2> points)
{
    readonly List<Vector2> m_points = [.. points];

    /// <summary>Indices of the points, three per triangle.</summary>
    public int[] Triangulate()
    {
        var indices = new List<int>();
        int n = m_points.Count;
        if (n < 3) return [];
        var v = new int[n];
        if (Area() > 0)
            for (int i = 0; i < n; i++) v[i] = i;
        else
            for (int i = 0; i < n; i++) v[i] = n - 1 - i;

        int nv = n, count = 2 * nv;
        for (int w = nv - 1; nv > 2;)
        {
            // A polygon that is not simple runs out of ears: answer the triangles found, as found.
            if (count-- <= 0) return [.. indices];
            int u = w;
            if (nv <= u) u = 0;
            w = u + 1;
            if (nv <= w) w = 0;
            int x = w + 1;
            if (nv <= x) x = 0;
            if (!Snip(u, w, x, nv, v)) continue;
            indices.Add(v[u]);
            indices.Add(v[w]);
            indices.Add(v[x]);
            for (int s = w, t = w + 1; t < nv; s++, t++) v[s] = v[t];
            nv--;
            count = 2 * nv;
        }
        indices.Reverse();
        return [.. indices];
    }

    /// <summary>The signed area: positive for one winding, negative for the other.</summary>
    public float Area()
    {
        int n = m_points.Count;
        float a = 0;
        for (int p = n - 1, q = 0; q < n; p = q++)
            a += m_points[p].X * m_points[q].Y - m_points[q].X * m_points[p].Y;
        return a * 0.5f;
    }

    bool Snip(int u, int v, int w, int n, int[] V)
    {
        Vector2 a = m_points[V[u]], b = m_points[V[v]], c = m_points[V[w]];
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < float.Epsilon) return false;
        for (int p = 0; p < n; p++)
        {
            if (p == u || p == v || p == w) continue;
            if (InsideTriangle(a, b, c, m_points[V[p]])) return false;
        }
        return true;
    }

    static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0 && Cross(b - a, p - a) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
