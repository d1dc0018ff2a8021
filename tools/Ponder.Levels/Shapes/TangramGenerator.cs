using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Levels.Shapes;

/// <summary>
/// Tangram levels on boards of cells: each cell cut along a diagonal (later also into quarters, which puts corners
/// off the grid), the triangles grown into pieces, the pieces' outlines traced.
/// </summary>
public sealed class TangramGenerator : ILevelGenerator
{
    public string Folder => "Tangram";

    const int LEVELS_PER_MODE = 40;
    const int CANDIDATES_PER_MODE = 400;

    /// <summary>Board sizes, piece counts, piece areas in triangles (4 to a cell), and which features may appear.</summary>
    sealed record ModePlan(int MinW, int MaxW, int MinH, int MaxH, int MinPieces, int MaxPieces, int MinAtoms, int MaxAtoms,
        double QuarterCells, bool Cuts, bool Holes);

    static readonly ModePlan[] Plans =
    [
        new(2, 3, 2, 3, 2, 4, 4, 12, 0, false, false),
        new(3, 4, 3, 4, 3, 5, 6, 16, 0, true, false),
        new(4, 5, 3, 5, 4, 7, 8, 20, 0, true, true),
        new(4, 6, 4, 6, 6, 9, 8, 20, 0.25, true, true),
        new(5, 7, 5, 8, 8, 12, 8, 24, 0.3, true, true),
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        Measured<TangramLevelData>? last = null;
        for (int mode = 0; mode < Plans.Length; mode++)
        {
            var plan = Plans[mode];
            List<Measured<TangramLevelData>> levels;
            if (mode == 0)
            {
                var tutorial = Candidates(plan with { MaxW = 2, MaxH = 2, MaxPieces = 3 }, 40, 9000, true)
                    .OrderBy(c => c.Difficulty).First();
                seen.Add(tutorial.Key);
                levels = [tutorial, .. DifficultyLadder.Pick(Candidates(plan, CANDIDATES_PER_MODE, 0, false), LEVELS_PER_MODE - 1, seen)];
            }
            else
            {
                var candidates = Candidates(plan, CANDIDATES_PER_MODE, 1000 * mode, false);
                levels = DifficultyLadder.Pick(candidates, LEVELS_PER_MODE, seen);
                Harden(levels, candidates, last!, seen);
            }
            last = levels[^1];
            bundles.Add(Bundle(Folder, mode, levels));
            report.WriteLine(DifficultyLadder.Report(mode, levels, Sizes));
        }
        return bundles;
    }

    /// <summary>How many of a mode's first levels must have more pieces than the mode before's last.</summary>
    const int OPENING_LEVELS = 3;

    /// <summary>
    /// Past the first mode: puts a harder level in place of each of the first levels that has no more pieces than
    /// the mode before's last, and of each level laid from rectangles only, which any player lays without thinking.
    /// A new opening level takes at least the effort of the mode before's last where a candidate does; any other
    /// new level is the unused candidate nearest in effort to the one it replaces, between its neighbours if it can.
    /// </summary>
    static void Harden(List<Measured<TangramLevelData>> levels, List<Measured<TangramLevelData>> candidates, Measured<TangramLevelData> last, ISet<string> seen)
    {
        int floor = last.Level.lstPolygon!.Count;
        bool Fits(int i, Measured<TangramLevelData> c) =>
            !c.Level.lstPolygon!.All(IsRectangle) && (i >= OPENING_LEVELS || c.Level.lstPolygon!.Count > floor);
        for (int i = 0; i < levels.Count; i++)
        {
            if (Fits(i, levels[i])) continue;
            bool opening = i < OPENING_LEVELS;
            double low = opening ? last.Difficulty : i > 0 ? levels[i - 1].Difficulty : 0;
            double high = opening ? double.MaxValue : i + 1 < levels.Count ? levels[i + 1].Difficulty : double.MaxValue;
            double target = Math.Log(Math.Max(opening ? last.Difficulty : 0, levels[i].Difficulty) + 1);
            var old = levels[i];
            var choice = candidates.Where(c => Fits(i, c) && !seen.Contains(c.Key)).DistinctBy(c => c.Key)
                .OrderBy(c => c.Difficulty >= low && c.Difficulty <= high ? 0 : 1)
                .ThenBy(c => Math.Abs(Math.Log(c.Difficulty + 1) - target))
                .FirstOrDefault() ?? throw new InvalidOperationException($"no harder level in place of level {i + 1}");
            seen.Remove(old.Key);
            seen.Add(choice.Key);
            levels[i] = choice;
        }
    }

    static bool IsRectangle(TangramPolygon p) =>
        p.vertices.Count == 4 && p.vertices.Select((v, k) => (v, n: p.vertices[(k + 1) % 4])).All(e => e.v.x == e.n.x || e.v.y == e.n.y);

    public static string Sizes(TangramLevelData l) =>
        $"{l.columnCount}x{l.lineCount} with {l.lstPolygon!.Count} pieces{(l.lstHollowedPolygon is { Count: > 0 } ? " and holes" : "")}";

    /// <summary>Proves each level and writes the mode's bundle.</summary>
    public static LevelBundle Bundle(string folder, int mode, List<Measured<TangramLevelData>> levels)
    {
        ContactSheet.WriteIfAsked($"{folder}-{mode + 1}", [.. levels.Select(l => l.Level)]);
        var bundle = new LevelBundle(folder, mode);
        for (int i = 0; i < levels.Count; i++)
        {
            TangramLevels.Prove(levels[i].Level, $"{folder} {mode + 1}_{i + 1}");
            bundle.Add(ShapeJson.Write(levels[i].Level));
        }
        return bundle;
    }

    static List<Measured<TangramLevelData>> Candidates(ModePlan plan, int count, int seedBase, bool tutorial)
    {
        var results = new Measured<TangramLevelData>?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = 2 }, i =>
        {
            var rng = new Random(15485863 + 613 * (seedBase + i));
            for (int attempt = 0; attempt < 200 && results[i] is null; attempt++)
                results[i] = TryMake(plan, rng, tutorial);
        });
        return [.. results.OfType<Measured<TangramLevelData>>()];
    }

    static Measured<TangramLevelData>? TryMake(ModePlan plan, Random rng, bool tutorial)
    {
        int w = rng.Next(plan.MinW, plan.MaxW + 1), h = rng.Next(plan.MinH, plan.MaxH + 1);
        var open = BoardMasks.Make(w, h, plan.Cuts && rng.Next(3) > 0, rng);
        var units = Units(open, plan.QuarterCells, rng);
        var index = new Dictionary<Atom, int>();
        for (int u = 0; u < units.Count; u++)
            foreach (var a in units[u]) index[a] = u;
        int pieceCount = rng.Next(plan.MinPieces, plan.MaxPieces + 1);
        int atomCount = units.Sum(u => u.Count);
        if (atomCount < pieceCount * plan.MinAtoms || atomCount > pieceCount * plan.MaxAtoms) return null;
        var cut = RegionPartition.Cut(units.Count,
            u => units[u].SelectMany(a => a.Neighbours()).Where(index.ContainsKey).Select(a => index[a]).Where(v => v != u),
            (a, b) => Math.Abs(units[a][0].cx - units[b][0].cx) + Math.Abs(units[a][0].cy - units[b][0].cy),
            pieceCount, 1, int.MaxValue, rng);
        if (cut is null) return null;
        var pieces = cut.Select(p => p.SelectMany(u => units[u]).ToList()).ToList();
        if (pieces.Any(p => p.Count < plan.MinAtoms || p.Count > plan.MaxAtoms)) return null;
        pieces = TangramLevels.Shuffled(pieces, rng);
        var level = TangramLevels.Build(pieces, w, h, tutorial);
        if (level is null || level.lstPolygon!.Any(p => p.vertices.Count > 8)) return null;
        bool holes = level.lstHollowedPolygon is { Count: > 0 };
        if (holes && !plan.Holes) return null;
        var difficulty = TangramLevels.Difficulty(pieces, w, h);
        if (difficulty is null) return null;
        return new Measured<TangramLevelData>(level, difficulty.Value, TangramLevels.Key(pieces, w, h));
    }

    /// <summary>Each open cell as two halves along a random diagonal, or now and then as four quarters.</summary>
    static List<List<Atom>> Units(bool[,] open, double quarterCells, Random rng)
    {
        var units = new List<List<Atom>>();
        for (int y = 0; y < open.GetLength(1); y++)
            for (int x = 0; x < open.GetLength(0); x++)
            {
                if (!open[x, y]) continue;
                if (rng.NextDouble() < quarterCells)
                {
                    for (int q = 0; q < 4; q++) units.Add([new Atom(x, y, q)]);
                }
                else if (rng.Next(2) == 0)
                {
                    units.Add([new Atom(x, y, Atom.TOP), new Atom(x, y, Atom.RIGHT)]);
                    units.Add([new Atom(x, y, Atom.BOTTOM), new Atom(x, y, Atom.LEFT)]);
                }
                else
                {
                    units.Add([new Atom(x, y, Atom.TOP), new Atom(x, y, Atom.LEFT)]);
                    units.Add([new Atom(x, y, Atom.RIGHT), new Atom(x, y, Atom.BOTTOM)]);
                }
            }
        return units;
    }
}
