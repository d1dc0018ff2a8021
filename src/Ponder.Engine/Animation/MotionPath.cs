using System.Numerics;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Animation;

/// <summary>Paths for things that fly: a smooth curve through given points, and a tween that moves a node along a path.</summary>
public static class MotionPath
{
    /// <summary>
    /// A Catmull-Rom curve through the points, sampled at k·<paramref name="smooth"/> + 1 evenly spaced parameters
    /// (k the number of points). Each end gets a control point mirrored over its neighbour; when the first and last
    /// points are equal the curve is closed and the ends borrow their control points from each other.
    /// </summary>
    public static List<Vector3> CatmullRom(IReadOnlyList<Vector3> points, int smooth)
    {
        int k = points.Count;
        if (k < 2) return [.. points];
        bool closed = k > 2 && points[0] == points[k - 1];
        var control = new List<Vector3>(k + 2)
        {
            closed ? points[k - 2] : 2 * points[0] - points[1],
        };
        control.AddRange(points);
        control.Add(closed ? points[1] : 2 * points[k - 1] - points[k - 2]);

        int segments = k - 1, samples = k * Math.Max(1, smooth) + 1;
        var result = new List<Vector3>(samples);
        for (int i = 0; i < samples; i++)
        {
            float u = (float)i / (samples - 1) * segments;
            int s = Math.Min((int)u, segments - 1);
            result.Add(Point(control[s], control[s + 1], control[s + 2], control[s + 3], u - s));
        }
        return result;
    }

    static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    /// <summary>The point at a fraction 0..1 of the way along a polyline, by length.</summary>
    public static Vector2 At(IReadOnlyList<Vector2> path, IReadOnlyList<float> cumulative, float fraction)
    {
        if (path.Count == 1) return path[0];
        float total = cumulative[^1];
        if (total <= 0) return path[0];
        float d = Math.Clamp(fraction, 0, 1) * total;
        int i = 1;
        while (i < path.Count - 1 && cumulative[i] < d) i++;
        float seg = cumulative[i] - cumulative[i - 1];
        float t = seg <= 0 ? 0 : (d - cumulative[i - 1]) / seg;
        return Vector2.Lerp(path[i - 1], path[i], t);
    }

    static float[] Lengths(IReadOnlyList<Vector2> path)
    {
        var c = new float[path.Count];
        for (int i = 1; i < path.Count; i++) c[i] = c[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        return c;
    }

    /// <summary>Moves the node along the path's straight segments at an even speed (before easing), in its parent's pixels.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> path, float duration)
    {
        if (path.Count == 0) throw new ArgumentException("A path needs a point.", nameof(path));
        var points = path.ToArray();
        var lengths = Lengths(points);
        return Tween.To(0f, 1f, duration, f =>
        {
            var p = At(points, lengths, f);
            node.SetPosition(p.X, p.Y);
        }).SetTarget(node);
    }
}
