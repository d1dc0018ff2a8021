using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLine.Level;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>
/// A point takes the finger over its whole square, 0.86 units wide. A straight drag along a link would pick up
/// any point whose square the link enters, so every link keeps each point that it does not end at more than half
/// a square away on one axis or the other.
/// </summary>
public static class PointSpacing
{
    /// <summary>Half a point's square in graph units.</summary>
    public const double HalfSquare = OneLineDefine.RADIUS / OneLineDefine.UNIT_PIXELS;

    /// <summary>
    /// How far the segment stays from the point when measured along the wider axis: the largest half-width of a
    /// square around the point that the segment does not enter.
    /// </summary>
    /// <remarks>
    /// The distance is convex and piecewise linear along the segment, so its least value lies at an end or where
    /// one axis term is zero or the two terms are equal in size.
    /// </remarks>
    public static double SquareDistance(Point2 p, Point2 a, Point2 b)
    {
        var u = a - p;
        var d = b - a;
        double At(double t) => Math.Max(Math.Abs(u.X + t * d.X), Math.Abs(u.Y + t * d.Y));
        double best = Math.Min(At(0), At(1));
        foreach (var (num, den) in new[] { (u.X, d.X), (u.Y, d.Y), (u.X - u.Y, d.X - d.Y), (u.X + u.Y, d.X + d.Y) })
        {
            if (den == 0) continue;
            double t = -num / den;
            if (t > 0 && t < 1) best = Math.Min(best, At(t));
        }
        return best;
    }

    public static bool IsClear(Point2 p, Point2 a, Point2 b) => SquareDistance(p, a, b) > HalfSquare;

    /// <summary>Whether every link of the level keeps clear of every point's square but its own two ends'.</summary>
    public static bool IsClear(PathData data)
    {
        Point2 At(int i) => new(data.dicPointPos[i].X, data.dicPointPos[i].Y);
        foreach (var (a, b) in Links(data))
        {
            foreach (int p in data.dicPointPos.Keys)
            {
                if (p != a && p != b && !IsClear(At(p), At(a), At(b))) return false;
            }
        }
        return true;
    }

    static IEnumerable<(int A, int B)> Links(PathData data)
    {
        var tables = new[] { data.dicPointLink, data.dicDoublePointLink, data.dicArrowPointLink, data.dicDynamicArrowPointLink, data.dicDoublicArrowPointLink };
        foreach (var table in tables)
            foreach (var (a, ends) in table)
                foreach (int b in ends) yield return (a, b);
    }
}
