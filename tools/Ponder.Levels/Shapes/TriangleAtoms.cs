using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>
/// A cell cut by both diagonals into four triangles (top, right, bottom, left), y down. Every Tangram piece here is
/// a set of these; a whole-cell move maps triangles onto triangles.
/// </summary>
public readonly record struct Atom(int cx, int cy, int q)
{
    public const int TOP = 0, RIGHT = 1, BOTTOM = 2, LEFT = 3;

    public Atom Moved(int dx, int dy) => new(cx + dx, cy + dy, q);

    /// <summary>The three triangles sharing a side with this one: two in its cell, one across the cell's side.</summary>
    public IEnumerable<Atom> Neighbours()
    {
        yield return this with { q = (q + 1) % 4 };
        yield return this with { q = (q + 3) % 4 };
        yield return q switch
        {
            TOP => new Atom(cx, cy - 1, BOTTOM),
            RIGHT => new Atom(cx + 1, cy, LEFT),
            BOTTOM => new Atom(cx, cy + 1, TOP),
            _ => new Atom(cx - 1, cy, RIGHT),
        };
    }

    public Coordinate[] Corners()
    {
        double x = cx, y = cy;
        var c = new Coordinate(x + 0.5, y + 0.5);
        return q switch
        {
            TOP => [new(x, y), new(x + 1, y), c],
            RIGHT => [new(x + 1, y), new(x + 1, y + 1), c],
            BOTTOM => [new(x + 1, y + 1), new(x, y + 1), c],
            _ => [new(x, y + 1), new(x, y), c],
        };
    }

    /// <summary>Order of reading: line, column, then triangle.</summary>
    public int SortKey(int width) => (cy * width + cx) * 4 + q;
}

/// <summary>Outlines of triangle sets as level polygons.</summary>
public static class TriangleOutline
{
    static readonly GeometryFactory Factory = new();

    public static Geometry Union(IEnumerable<Atom> atoms) =>
        CascadedPolygonUnion.Union([.. atoms.Select(a => (Geometry)Factory.CreatePolygon([.. a.Corners(), a.Corners()[0]]))]);

    /// <summary>The outline of a piece without holes or pinches, or null when the set is not such a piece.</summary>
    public static TangramPolygon? Piece(IEnumerable<Atom> atoms)
    {
        var union = Union(atoms);
        if (union is not Polygon polygon || polygon.NumInteriorRings > 0 || !polygon.IsValid || !polygon.ExteriorRing.IsSimple) return null;
        return Ring(polygon.ExteriorRing);
    }

    /// <summary>The triangles of the w × h cells whose centres lie inside the polygon.</summary>
    public static List<Atom> Atoms(TangramPolygon polygon, int w, int h)
    {
        var atoms = new List<Atom>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                for (int q = 0; q < 4; q++)
                {
                    var atom = new Atom(x, y, q);
                    var c = atom.Corners();
                    if (PolygonGeometry.Contains(polygon, new TangramPoint((c[0].X + c[1].X + c[2].X) / 3, (c[0].Y + c[1].Y + c[2].Y) / 3))) atoms.Add(atom);
                }
        return atoms;
    }

    /// <summary>A ring without its closing point and collinear points, in the order of positive signed area.</summary>
    public static TangramPolygon Ring(LineString ring)
    {
        var points = ring.Coordinates.Take(ring.NumPoints - 1).Select(c => new TangramPoint(c.X, c.Y)).ToList();
        for (bool removed = true; removed && points.Count > 3;)
        {
            removed = false;
            for (int i = 0; i < points.Count; i++)
            {
                var p = points[(i + points.Count - 1) % points.Count];
                var v = points[i];
                var n = points[(i + 1) % points.Count];
                if (Math.Abs((v.x - p.x) * (n.y - v.y) - (v.y - p.y) * (n.x - v.x)) > 1e-12) continue;
                points.RemoveAt(i);
                removed = true;
                break;
            }
        }
        var polygon = new TangramPolygon(points);
        if (PolygonGeometry.SignedArea(polygon) < 0) polygon.vertices.Reverse();
        return polygon;
    }
}
