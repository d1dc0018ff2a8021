using Ponder.Game.Puzzles.Lines.Common;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>
/// Whole figures that a person would draw: star polygons, rings with spokes, lattices, houses and
/// triangle grids, each symmetric about the vertical axis. Levels take a symmetric part of one.
/// </summary>
public static class FigureFamilies
{
    public enum Kind { Star, Rings, Lattice, House, Triangles, Diamond }

    public static Figure Make(Kind kind, Random rng, int size) => kind switch
    {
        Kind.Star => Star(rng.Next(5, 9), rng.Next(2) == 0 ? 2 : 3, rng.Next(3) == 0, size),
        Kind.Rings => Rings(rng.Next(4, 8), rng.Next(2) == 0, rng.Next(2) == 0),
        Kind.Lattice => Lattice(Math.Clamp(size / 3 + rng.Next(2), 2, 5), Math.Clamp(2 + rng.Next(3), 2, 4), false),
        Kind.House => House(Math.Clamp(1 + size / 5 + rng.Next(2), 1, 4), rng.Next(2) == 0 ? 2 : 3),
        Kind.Triangles => Triangles(Math.Clamp(2 + size / 5 + rng.Next(2), 2, 4), rng.Next(2) == 0),
        _ => Diamond(Math.Clamp(2 + size / 6 + rng.Next(2), 2, 4)),
    };

    static Point2 Polar(double r, double angle) => new(r * Math.Cos(angle), r * Math.Sin(angle));

    /// <summary>A regular polygon with its star chords, the top vertex up; perhaps a centre with spokes.</summary>
    public static Figure Star(int n, int skip, bool centre, int size)
    {
        var pts = new List<Point2>();
        var edges = new List<(int, int)>();
        for (int i = 0; i < n; i++) pts.Add(Polar(2.4, Math.PI / 2 + 2 * Math.PI * i / n));
        for (int i = 0; i < n; i++)
        {
            edges.Add((i, (i + 1) % n));
            if (skip < n - skip) edges.Add((i, (i + skip) % n));
        }
        if (centre)
        {
            pts.Add(new Point2(0, 0));
            for (int i = 0; i < n; i++) edges.Add((n, i));
        }
        return new Figure(pts, Distinct(edges));
    }

    /// <summary>Two concentric polygons joined by spokes, the inner one perhaps turned by half a step.</summary>
    public static Figure Rings(int n, bool turned, bool centre)
    {
        var pts = new List<Point2>();
        var edges = new List<(int, int)>();
        double offset = turned ? Math.PI / n : 0;
        for (int i = 0; i < n; i++) pts.Add(Polar(2.5, Math.PI / 2 + 2 * Math.PI * i / n));
        for (int i = 0; i < n; i++) pts.Add(Polar(1.25, Math.PI / 2 + offset + 2 * Math.PI * i / n));
        for (int i = 0; i < n; i++)
        {
            edges.Add((i, (i + 1) % n));
            edges.Add((n + i, n + (i + 1) % n));
            edges.Add((i, n + i));
            if (turned) edges.Add(((i + 1) % n, n + i));
        }
        if (centre)
        {
            pts.Add(new Point2(0, 0));
            for (int i = 0; i < n; i++) edges.Add((2 * n, n + i));
        }
        return new Figure(pts, Distinct(edges));
    }

    /// <summary>A grid of points with its sides and both diagonals of every cell; perhaps turned by 45°.</summary>
    public static Figure Lattice(int rows, int cols, bool diamond)
    {
        var pts = new List<Point2>();
        var edges = new List<(int, int)>();
        int Id(int r, int c) => r * cols + c;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++) pts.Add(new Point2(c - (cols - 1) / 2.0, (rows - 1) / 2.0 - r));
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (c + 1 < cols) edges.Add((Id(r, c), Id(r, c + 1)));
                if (r + 1 < rows) edges.Add((Id(r, c), Id(r + 1, c)));
                if (r + 1 < rows && c + 1 < cols)
                {
                    edges.Add((Id(r, c), Id(r + 1, c + 1)));
                    edges.Add((Id(r, c + 1), Id(r + 1, c)));
                }
            }
        }
        var fig = new Figure(pts, edges);
        if (!diamond) return fig.Transformed(1.4, new Point2(0, 0));
        var turnedPts = pts.Select(p => new Point2((p.X - p.Y) * 1.1, (p.X + p.Y) * 1.1)).ToList();
        return new Figure(turnedPts, edges);
    }

    /// <summary>A square lattice turned by 45°, standing on a corner.</summary>
    public static Figure Diamond(int side) => Lattice(side, side, true);

    /// <summary>Storeys of square cells, two or three wide, under a roof that meets in a ridge point.</summary>
    public static Figure House(int storeys, int width)
    {
        var lattice = Lattice(storeys + 1, width, false);
        var pts = lattice.Points.ToList();
        var edges = lattice.Edges.ToList();
        double top = pts.Max(p => p.Y);
        pts.Add(new Point2(0, top + 1.4));
        int apex = pts.Count - 1;
        for (int c = 0; c < width; c++) edges.Add((apex, c));
        return new Figure(pts, edges);
    }

    /// <summary>Points of a triangle grid in a triangle (apex up) or a hexagon, with all their sides.</summary>
    public static Figure Triangles(int rows, bool hexagon)
    {
        var pts = new List<Point2>();
        double h = Math.Sqrt(3) / 2;
        if (hexagon)
        {
            int n = Math.Max(1, rows - 1);
            for (int q = -n; q <= n; q++)
                for (int r = Math.Max(-n, -q - n); r <= Math.Min(n, -q + n); r++)
                    pts.Add(new Point2((q + r / 2.0) * 1.3, -r * h * 1.3));
        }
        else
        {
            for (int r = 0; r <= rows; r++)
                for (int c = 0; c <= r; c++) pts.Add(new Point2((c - r / 2.0) * 1.3, (rows / 2.0 - r) * h * 1.3));
        }
        var edges = new List<(int, int)>();
        for (int i = 0; i < pts.Count; i++)
            for (int j = i + 1; j < pts.Count; j++)
                if (Math.Abs(pts[i].DistanceTo(pts[j]) - 1.3) < 1e-6) edges.Add((i, j));
        return new Figure(pts, edges);
    }

    static List<(int, int)> Distinct(List<(int, int)> edges) =>
        edges.Select(e => (Math.Min(e.Item1, e.Item2), Math.Max(e.Item1, e.Item2))).Distinct().ToList();
}
