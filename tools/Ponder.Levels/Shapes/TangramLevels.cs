using NetTopologySuite.Geometries;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>What the three Tangram generators share: level records from triangle pieces, keys, difficulty, proof.</summary>
public static class TangramLevels
{
    const long NODE_CAP = 300_000;

    /// <summary>
    /// The level of pieces that tile a board of w × h cells: the outline and holes of their union, each piece moved
    /// to (0, 0) with its place as its standard position, and every solution vertex as a snap point.
    /// Null when a piece or the board is not a clean polygon.
    /// </summary>
    public static TangramLevelData? Build(List<List<Atom>> pieces, int w, int h, bool tutorial)
    {
        var union = TriangleOutline.Union(pieces.SelectMany(p => p));
        if (union is not Polygon board || !board.IsValid) return null;
        var polygons = new List<TangramPolygon>();
        var places = new List<TangramPoint>();
        foreach (var piece in pieces)
        {
            var outline = TriangleOutline.Piece(piece);
            if (outline is null) return null;
            var (minX, minY, _, _) = PolygonGeometry.Bounds(outline);
            var place = new TangramPoint(minX, minY);
            polygons.Add(PolygonGeometry.Translate(outline, new TangramPoint(-minX, -minY)));
            places.Add(place);
        }
        var snaps = polygons.SelectMany((p, i) => p.vertices.Select(v => v + places[i])).Distinct()
            .OrderBy(v => v.y).ThenBy(v => v.x).ToList();
        return new TangramLevelData
        {
            lineCount = h,
            columnCount = w,
            canPlaceContainer = TriangleOutline.Ring(board.ExteriorRing),
            lstHollowedPolygon = [.. board.InteriorRings.Select(TriangleOutline.Ring)],
            basePoint = snaps,
            lstPolygon = polygons,
            lstStandardPos = places,
            lstGuideTransition = tutorial ? [.. Enumerable.Range(0, pieces.Count).Select(GuideName)] : [],
        };
    }

    /// <summary>The play frame's guide animation of step k; the frame has none numbered 9.</summary>
    public static string GuideName(int k) => k < 9 ? $"tGuide{k}" : "tGuide10";

    /// <summary>Search effort per solution of an exact cover of the board's triangles by the pieces, moved by whole cells.</summary>
    public static double? Difficulty(List<List<Atom>> pieces, int w, int h)
    {
        var open = new bool[4 * w, h];
        foreach (var a in pieces.SelectMany(p => p)) open[4 * a.cx + a.q, a.cy] = true;
        var cells = pieces.Select(p => p.Select(a => (x: 4 * a.cx + a.q, y: a.cy)).ToList()).ToList();
        var phase = cells.Select(c => c.OrderBy(a => a.y).ThenBy(a => a.x).First().x % 4).ToArray();
        var solver = new PolyominoSolver(open, [.. cells.Select(PolyominoSolver.Anchored)], NODE_CAP, 1000, 4, phase);
        solver.Run();
        if (solver.Capped || solver.Solutions == 0) return null;
        return (double)solver.Nodes / solver.Solutions;
    }

    /// <summary>The same effort read back from a level: each piece is the triangles it covers in its standard position.</summary>
    public static double? Difficulty(TangramLevelData level) => Difficulty(
        [.. level.lstPolygon!.Select((p, i) => TriangleOutline.Atoms(PolygonGeometry.Translate(p, level.lstStandardPos![i]), level.columnCount, level.lineCount))],
        level.columnCount, level.lineCount);

    /// <summary>The same pieces turned or mirrored give the same key.</summary>
    public static string Key(List<List<Atom>> pieces, int w, int h) => GridSymmetry.CanonicalKey(s =>
        string.Join("|", pieces.Select(p => string.Join(";", p.Select(a => Transform(s, a, w, h)).OrderBy(a => a.cy).ThenBy(a => a.cx).ThenBy(a => a.q)
            .Select(a => $"{a.cx},{a.cy},{a.q}"))).Order(StringComparer.Ordinal)));

    static Atom Transform(int s, Atom a, int w, int h)
    {
        var c = a.Corners();
        double x = (c[0].X + c[1].X + c[2].X) / 3, y = (c[0].Y + c[1].Y + c[2].Y) / 3;
        (x, y) = s switch
        {
            0 => (x, y),
            1 => (w - x, y),
            2 => (x, h - y),
            3 => (w - x, h - y),
            4 => (y, x),
            5 => (h - y, x),
            6 => (y, w - x),
            _ => (h - y, w - x),
        };
        int cx = (int)Math.Floor(x), cy = (int)Math.Floor(y);
        double u = x - cx - 0.5, v = y - cy - 0.5;
        int q = Math.Abs(v) > Math.Abs(u) ? (v < 0 ? Atom.TOP : Atom.BOTTOM) : (u > 0 ? Atom.RIGHT : Atom.LEFT);
        return new Atom(cx, cy, q);
    }

    /// <summary>Piece order in the tray: shuffled, so the tray does not read the board off line by line.</summary>
    public static List<List<Atom>> Shuffled(List<List<Atom>> pieces, Random rng) => [.. pieces.OrderBy(_ => rng.Next())];

    /// <summary>
    /// Plays the answer through the real placement rules: unsolved at the start; each piece, dragged to its place,
    /// lands exactly there by the window's candidate order; the pieces tile the outline minus the holes; then won.
    /// </summary>
    public static void Prove(TangramLevelData level, string name)
    {
        void Fail(string why) => throw new InvalidOperationException($"{name}: {why}");
        var copy = ShapeJson.Parse<TangramLevelData>(ShapeJson.Write(level))!;
        var model = new TangramModel { levelData = copy };
        model.Init();
        var proxy = new TangramModelProxy(model);
        var pieces = copy.lstPolygon!;
        if (pieces.Count is 0 or > 18) Fail("piece count");
        if (proxy.IsGameFinish()) Fail("solved at the start");
        foreach (var polygon in pieces.Append(copy.canPlaceContainer!).Concat(copy.lstHollowedPolygon ?? []))
        {
            if (PolygonGeometry.SignedArea(polygon) <= 0) Fail("a polygon has no positive area");
            if (polygon.vertices.Distinct().Count() != polygon.vertices.Count) Fail("a polygon repeats a vertex");
        }
        double board = PolygonGeometry.SignedArea(copy.canPlaceContainer!) - (copy.lstHollowedPolygon ?? []).Sum(PolygonGeometry.SignedArea);
        if (Math.Abs(pieces.Sum(PolygonGeometry.SignedArea) - board) > 1e-9) Fail("the pieces do not tile the board");
        for (int i = 0; i < pieces.Count; i++)
        {
            var (minX, minY, maxX, maxY) = PolygonGeometry.Bounds(pieces[i]);
            if (minX != 0 || minY != 0) Fail($"piece {i} does not start at (0, 0)");
            model.selectIndex = i;
            var s = copy.lstStandardPos![i];
            var grown = PolygonGeometry.Bounds(PolygonGeometry.Offset(pieces[i], 0.01));
            var place = TangramSnap.FindPlace(proxy, s, grown.maxX - grown.minX, grown.maxY - grown.minY);
            if (place is not { } p || Math.Abs(p.x - s.x) > 1e-9 || Math.Abs(p.y - s.y) > 1e-9) Fail($"piece {i} does not land on its place");
            model.dicPlacedPolygon[i] = PolygonGeometry.Translate(pieces[i], s);
            model.selectIndex = -1;
        }
        if (!proxy.IsGameFinish()) Fail("not won with every piece placed");
    }
}
