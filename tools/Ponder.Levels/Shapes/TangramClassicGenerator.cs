using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>
/// Figures from the seven traditional pieces, each turned beforehand to a quarter turn that keeps its corners on the
/// grid, joined edge to edge. Only figures with a short, clean outline and no holes are kept, since those read as
/// figures meant by someone; difficulty is the search effort of laying the pieces without turning them.
/// </summary>
public sealed class TangramClassicGenerator : ILevelGenerator
{
    public string Folder => "TangramClassic";

    const int MODES = 3, LEVELS_PER_MODE = 20;
    const int ATTEMPTS = 60_000;
    const int MAX_OUTLINE_VERTICES = 9;
    const int MAX_SIDE = 7;
    /// <summary>How many of a mode's first levels must be harder than the mode before's last.</summary>
    const int OPENING_LEVELS = 3;

    /// <summary>The seven pieces (two large, one medium and two small triangles, the square, the parallelogram), each in its turns.</summary>
    static readonly TangramPoint[][][] Pieces =
    [
        Turns([new(0, 0), new(4, 0), new(2, 2)]),
        Turns([new(0, 0), new(4, 0), new(2, 2)]),
        Turns([new(0, 0), new(2, 0), new(2, 2)]),
        Turns([new(0, 0), new(2, 0), new(1, 1)]),
        Turns([new(0, 0), new(2, 0), new(1, 1)]),
        [[new(1, 0), new(2, 1), new(1, 2), new(0, 1)]],
        [.. Turns([new(0, 0), new(2, 0), new(3, 1), new(1, 1)]), .. Turns([new(1, 0), new(3, 0), new(2, 1), new(0, 1)])],
    ];

    /// <summary>The four quarter turns of a polygon, each moved so that its box starts at (0, 0).</summary>
    static TangramPoint[][] Turns(TangramPoint[] points)
    {
        var turns = new List<TangramPoint[]>();
        var p = points;
        for (int k = 0; k < 4; k++)
        {
            double minX = p.Min(v => v.x), minY = p.Min(v => v.y);
            turns.Add([.. p.Select(v => new TangramPoint(v.x - minX, v.y - minY))]);
            p = [.. p.Select(v => new TangramPoint(-v.y, v.x))];
        }
        return [.. turns];
    }

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var results = new Measured<TangramLevelData>?[ATTEMPTS];
        Parallel.For(0, ATTEMPTS, new ParallelOptions { MaxDegreeOfParallelism = 2 }, i => results[i] = TryMake(new Random(7 * i + 3)));
        var candidates = results.OfType<Measured<TangramLevelData>>().ToList();
        var seen = new HashSet<string>();
        var levels = DifficultyLadder.Pick(candidates, MODES * LEVELS_PER_MODE, seen);
        for (int mode = 1; mode < MODES; mode++)
            DifficultyLadder.RaiseOpening(levels, mode * LEVELS_PER_MODE, OPENING_LEVELS, levels[mode * LEVELS_PER_MODE - 1].Difficulty, candidates, seen);
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < MODES; mode++)
        {
            var modeLevels = levels.Skip(mode * LEVELS_PER_MODE).Take(LEVELS_PER_MODE).ToList();
            bundles.Add(TangramGenerator.Bundle(Folder, mode, modeLevels));
            report.WriteLine(DifficultyLadder.Report(mode, modeLevels, TangramGenerator.Sizes) + $" of {candidates.Count} figures found");
        }
        return bundles;
    }

    static Measured<TangramLevelData>? TryMake(Random rng)
    {
        var taken = new HashSet<Atom>();
        var pieces = new List<List<Atom>>();
        foreach (int k in Enumerable.Range(0, Pieces.Length).OrderBy(_ => rng.Next()))
        {
            var shape = Rasterise(Pieces[k][rng.Next(Pieces[k].Length)]);
            var placed = pieces.Count == 0 ? shape : Attach(shape, taken, rng);
            if (placed is null) return null;
            pieces.Add(placed);
            taken.UnionWith(placed);
        }
        int minX = taken.Min(a => a.cx), minY = taken.Min(a => a.cy);
        pieces = [.. pieces.Select(p => Moved(p, -minX, -minY))];
        int w = taken.Max(a => a.cx) - minX + 1, h = taken.Max(a => a.cy) - minY + 1;
        if (Math.Max(w, h) > MAX_SIDE) return null;
        var level = TangramLevels.Build(pieces, w, h, false);
        if (level is null || level.lstHollowedPolygon!.Count > 0 || level.canPlaceContainer!.vertices.Count > MAX_OUTLINE_VERTICES) return null;
        var difficulty = TangramLevels.Difficulty(pieces, w, h);
        if (difficulty is null) return null;
        return new Measured<TangramLevelData>(level, difficulty.Value, TangramLevels.Key([[.. pieces.SelectMany(p => p)]], w, h));
    }

    /// <summary>The piece at a random place sharing an edge with the figure and overlapping nothing, or null.</summary>
    static List<Atom>? Attach(List<Atom> shape, HashSet<Atom> taken, Random rng)
    {
        var border = taken.SelectMany(a => a.Neighbours()).Where(a => !taken.Contains(a)).Distinct().ToList();
        for (int tries = 0; tries < 40; tries++)
        {
            var target = border[rng.Next(border.Count)];
            var own = shape.Where(a => a.q == target.q).ToList();
            if (own.Count == 0) continue;
            var anchor = own[rng.Next(own.Count)];
            var placed = Moved(shape, target.cx - anchor.cx, target.cy - anchor.cy);
            if (placed.All(a => !taken.Contains(a))) return placed;
        }
        return null;
    }

    static List<Atom> Moved(List<Atom> atoms, int dx, int dy) => [.. atoms.Select(a => a.Moved(dx, dy))];

    /// <summary>The piece as the triangles it covers, its box starting at (0, 0).</summary>
    static List<Atom> Rasterise(TangramPoint[] points)
    {
        var polygon = new TangramPolygon(points);
        var (_, _, maxX, maxY) = PolygonGeometry.Bounds(polygon);
        return TriangleOutline.Atoms(polygon, (int)Math.Ceiling(maxX), (int)Math.Ceiling(maxY));
    }
}
