using Ponder.Game.Puzzles.Lines.Common;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>A drawn figure: points in graph units (y up) and the edges between them.</summary>
public sealed record Figure(List<Point2> Points, List<(int A, int B)> Edges)
{
    /// <summary>Smallest distance between two points.</summary>
    public double MinPointDistance()
    {
        double min = double.MaxValue;
        for (int i = 0; i < Points.Count; i++)
            for (int j = i + 1; j < Points.Count; j++) min = Math.Min(min, Points[i].DistanceTo(Points[j]));
        return min;
    }

    /// <summary>Whether the edge keeps every other point at more than the clearance and out of reach of a drag along it.</summary>
    public bool IsClear((int A, int B) e, double clearance)
    {
        var seg = new Segment2(Points[e.A], Points[e.B]);
        for (int i = 0; i < Points.Count; i++)
        {
            if (i == e.A || i == e.B) continue;
            if (seg.Distance(Points[i]) <= clearance || !PointSpacing.IsClear(Points[i], seg.P0, seg.P1)) return false;
        }
        return true;
    }

    /// <summary>The index of the point's mirror image across the vertical axis, or −1.</summary>
    public int MirrorOf(int index)
    {
        var p = Points[index];
        for (int i = 0; i < Points.Count; i++)
        {
            if (Points[i].ApproxEquals(new Point2(-p.X, p.Y), 1e-6)) return i;
        }
        return -1;
    }

    /// <summary>The figure scaled about the origin and moved.</summary>
    public Figure Transformed(double scale, Point2 shift) =>
        this with { Points = Points.Select(p => p * scale + shift).ToList() };

    public (double MinX, double MaxX, double MinY, double MaxY) Bounds() =>
        (Points.Min(p => p.X), Points.Max(p => p.X), Points.Min(p => p.Y), Points.Max(p => p.Y));

    /// <summary>Scaled to fit the box and centred on the origin (never enlarged beyond the given most scale).</summary>
    public Figure FitInto(double width, double height, double maxScale)
    {
        var (x0, x1, y0, y1) = Bounds();
        double w = Math.Max(x1 - x0, 1e-9), h = Math.Max(y1 - y0, 1e-9);
        double scale = Math.Min(maxScale, Math.Min(width / w, height / h));
        var centre = new Point2((x0 + x1) / 2, (y0 + y1) / 2);
        return this with { Points = Points.Select(p => (p - centre) * scale).ToList() };
    }
}
