/*
 * Makes FoldingBlocks levels for five modes, each with its own limits on size, colours, folds and
 * decoys. Candidates runs TryMake many times on fixed random seeds; TryMake builds a level by
 * mirroring cell groups and keeps it only if FoldSearch finds it winnable with enough decoys.
 * Generate then has DifficultyLadder choose the levels of each mode, passing one set of seen keys
 * through the modes in order so that no level comes twice. Each chosen level must pass Prove
 * before it is written to its bundle.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Level;
using Ponder.Game.Puzzles.Shapes.FoldingBlocks.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>
/// FoldingBlocks levels made forwards: colour seeds on an open canvas fold at random onto empty cells; what they
/// cover becomes the board and the added cells the tip cells. Difficulty is the number of boards the player can
/// reach per winning board, with decoy folds (first folds that lose) required beyond the first levels.
/// </summary>
public sealed class FoldingBlocksGenerator : ILevelGenerator
{
    public string Folder => "FoldingBlocks";

    const int LEVELS_PER_MODE = 40;
    const int CANDIDATES_PER_MODE = 1500;
    /// <summary>
    /// A level with more reachable boards than this is dropped, because FoldSearch.Run returns
    /// false when it hits the cap.
    /// </summary>
    const int STATE_CAP = 60_000;
    /// <summary>
    /// Seeds start at 4 to 7 on each axis and reach at most 2 cells further, so they end by 9 and
    /// always lie inside 0..11.
    /// </summary>
    const int CANVAS = 12;
    static readonly Direction[] Directions = [Direction.UP, Direction.DOWN, Direction.LEFT, Direction.RIGHT];

    /// <summary>The seed shapes, (x, y) with y up: a cell, dominoes, and small asymmetric groups.</summary>
    static readonly (int x, int y)[][] Seeds =
    [
        [(0, 0)],
        [(0, 0), (1, 0)],
        [(0, 0), (0, 1)],
        [(0, 0), (1, 0), (0, 1)],
        [(0, 0), (1, 0), (1, 1)],
        [(0, 0), (1, 0), (2, 0)],
        [(0, 0), (1, 1)],
        [(0, 0), (1, 0), (2, 1)],
    ];

    /// <summary>
    /// Folds are counted per colour, SeedKinds is how many entries from the front of Seeds may be
    /// used, and MinFill is the least share of the bounding box that must be covered.
    /// </summary>
    sealed record ModePlan(int MinColors, int MaxColors, int MinFolds, int MaxFolds, int MaxW, int MaxH, int SeedKinds, double MinFill, int MinDecoys);

    static readonly ModePlan[] Plans =
    [
        new(1, 3, 1, 2, 4, 4, 3, 0.9, 0),
        new(2, 3, 2, 3, 5, 5, 5, 0.8, 1),
        new(3, 4, 2, 3, 5, 6, 6, 0.75, 1),
        new(3, 5, 2, 4, 6, 7, 8, 0.7, 2),
        new(4, 5, 2, 4, 7, 8, 8, 0.65, 3),
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < Plans.Length; mode++)
        {
            var candidates = Candidates(mode, Plans[mode], CANDIDATES_PER_MODE);
            List<Measured<FoldingBlocksLevelData>> levels;
            if (mode == 0)
            {
                // The tutorial's key goes into the set before Pick runs, so a turned or mirrored
                // copy of it among the candidates is dropped. It takes the first place, which
                // leaves 39 to pick.
                var tutorial = Tutorial();
                seen.Add(tutorial.Key);
                levels = [tutorial, .. DifficultyLadder.Pick(candidates, LEVELS_PER_MODE - 1, seen)];
            }
            else levels = DifficultyLadder.Pick(candidates, LEVELS_PER_MODE, seen);
            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < levels.Count; i++)
            {
                // Throws on a level that fails, which ends the whole run before any bundle is
                // returned.
                Prove(levels[i].Level, $"{mode + 1}_{i + 1}");
                bundle.Add(ShapeJson.Write(levels[i].Level));
            }
            bundles.Add(bundle);
            report.WriteLine(DifficultyLadder.Report(mode, levels,
                l => $"{l.width}x{l.height} with {l.lstStartGrids.Count} colours"));
        }
        return bundles;
    }

    /// <summary>The first level: one cell folds right, then the pair folds up, and the 2 × 2 board is full.</summary>
    static Measured<FoldingBlocksLevelData> Tutorial()
    {
        // The tip cells stand in the order the folds add them: right gives (1, 0), then up gives
        // (0, 1) and (1, 1).
        var level = new FoldingBlocksLevelData
        {
            width = 2,
            height = 2,
            lstStartGrids = [[new(0, 0)]],
            lstTipGrids = [[new(1, 0), new(0, 1), new(1, 1)]],
            lstGuideData = [new(0, Direction.RIGHT), new(0, Direction.UP)],
        };
        return new Measured<FoldingBlocksLevelData>(level, 0, Key(level));
    }

    static List<Measured<FoldingBlocksLevelData>> Candidates(int mode, ModePlan plan, int count)
    {
        // Each index writes only its own slot, so the threads need no lock and the candidates keep
        // the same order on each run.
        var results = new Measured<FoldingBlocksLevelData>?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = 2 }, i =>
        {
            // Seeded from index and mode alone, so a candidate does not depend on how the threads
            // are scheduled.
            var rng = new Random(104729 * (i + 1) + 31 * mode);
            // Failed attempts go on drawing from the same generator, so each differs from the
            // last. A slot still empty after 300 is left out below, and Pick throws if too few
            // remain.
            for (int attempt = 0; attempt < 300 && results[i] is null; attempt++)
                results[i] = TryMake(plan, rng);
        });
        return [.. results.OfType<Measured<FoldingBlocksLevelData>>()];
    }

    /// <summary>
    /// Returns null as soon as a rule is broken; the cheap checks on shape come before the costly
    /// search.
    /// </summary>
    static Measured<FoldingBlocksLevelData>? TryMake(ModePlan plan, Random rng)
    {
        int colors = rng.Next(plan.MinColors, plan.MaxColors + 1);
        var owner = new int[CANVAS, CANVAS];
        for (int x = 0; x < CANVAS; x++)
            for (int y = 0; y < CANVAS; y++) owner[x, y] = -1;
        var starts = new List<List<(int x, int y)>>();
        int mid = CANVAS / 2;
        for (int c = 0; c < colors; c++)
        {
            var seed = Seeds[rng.Next(Math.Min(plan.SeedKinds, Seeds.Length))];
            int ox = mid - 2 + rng.Next(4), oy = mid - 2 + rng.Next(4);
            var cells = seed.Select(s => (x: s.x + ox, y: s.y + oy)).ToList();
            if (cells.Any(p => owner[p.x, p.y] >= 0)) return null;
            foreach (var p in cells) owner[p.x, p.y] = c;
            starts.Add(cells);
        }
        // Copies the lists, so starts keeps the seed cells alone while groups grows. Added cells
        // are appended, which lets the Skip below separate them from the seed.
        var groups = starts.Select(s => s.ToList()).ToList();
        // Folds in a random interleaving of the colours, each onto free canvas cells.
        var turns = Enumerable.Range(0, colors).SelectMany(c => Enumerable.Repeat(c, rng.Next(plan.MinFolds, plan.MaxFolds + 1)))
            .OrderBy(_ => rng.Next()).ToList();
        foreach (int c in turns)
        {
            // A direction is open only if the entire mirror image lands on free cells. Each fold
            // doubles the group: a single cell becomes 2, then 4, then 8.
            var options = Directions.Select(d => Mirror(groups[c], d)).Where(m => m.All(p => Free(owner, p))).ToList();
            // A blocked turn is skipped, so a colour may end with fewer folds than planned.
            if (options.Count == 0) continue;
            var added = options[rng.Next(options.Count)];
            foreach (var p in added) owner[p.x, p.y] = c;
            groups[c].AddRange(added);
        }
        var all = groups.SelectMany(g => g).ToList();
        int minX = all.Min(p => p.x), minY = all.Min(p => p.y);
        int w = all.Max(p => p.x) - minX + 1, h = all.Max(p => p.y) - minY + 1;
        if (w > plan.MaxW || h > plan.MaxH || w < 2 || h < 2) return null;
        // In a 4 × 4 box with MinFill 0.9 the limit is 14.4, so 15 cells pass and 14 do not.
        if (all.Count < plan.MinFill * w * h) return null;
        // Refuses a level in which some colour never folded, as that colour would have no tip
        // cells.
        if (groups.Select((g, c) => g.Count - starts[c].Count).Any(n => n == 0)) return null;
        // Shifts the cells so that the bounding box starts at (0, 0). Box cells that no group
        // covers are in neither list.
        var level = new FoldingBlocksLevelData
        {
            width = w,
            height = h,
            lstStartGrids = [.. starts.Select(s => s.Select(p => new Position2<int>(p.x - minX, p.y - minY)).ToList())],
            lstTipGrids = [.. groups.Select((g, c) => g.Skip(starts[c].Count).Select(p => new Position2<int>(p.x - minX, p.y - minY)).ToList())],
        };
        var search = new FoldSearch(level, STATE_CAP);
        if (!search.Run() || search.Decoys < plan.MinDecoys) return null;
        // WinningStates is at least 1 here, since Run returned true. With 30 boards, 2 of them
        // won, and 3 decoys, this gives 28 / 2 + 3 = 17.
        double difficulty = (search.States - search.WinningStates) / (double)search.WinningStates + search.Decoys;
        return new Measured<FoldingBlocksLevelData>(level, difficulty, Key(level));
    }

    /// <summary>
    /// The bounds are tested first, so a mirror image that leaves the canvas is refused instead of
    /// indexing outside the array.
    /// </summary>
    static bool Free(int[,] owner, (int x, int y) p) =>
        p.x >= 0 && p.y >= 0 && p.x < CANVAS && p.y < CANVAS && owner[p.x, p.y] < 0;

    /// <summary>The group's mirror image across one edge of its bounding rectangle.</summary>
    static List<(int x, int y)> Mirror(List<(int x, int y)> group, Direction d)
    {
        // The image lies wholly beyond the chosen edge and can't overlap its own group: for y from
        // 3 to 4, UP maps 4 to 5 and 3 to 6.
        int minX = group.Min(p => p.x), maxX = group.Max(p => p.x), minY = group.Min(p => p.y), maxY = group.Max(p => p.y);
        return d switch
        {
            Direction.UP => [.. group.Select(p => (p.x, 2 * maxY + 1 - p.y))],
            Direction.DOWN => [.. group.Select(p => (p.x, 2 * minY - 1 - p.y))],
            Direction.LEFT => [.. group.Select(p => (2 * minX - 1 - p.x, p.y))],
            _ => [.. group.Select(p => (2 * maxX + 1 - p.x, p.y))],
        };
    }

    /// <summary>The same start and tip cells turned or mirrored, whatever the colours' numbers, give the same key.</summary>
    static string Key(FoldingBlocksLevelData level) => GridSymmetry.CanonicalKey(s =>
    {
        // Sorting the mapped cells makes the text independent of the order in which folds added
        // them.
        string Cells(IEnumerable<Position2<int>> cells) => string.Join(";", cells
            .Select(p => GridSymmetry.Map(s, p.x, p.y, level.width, level.height)).Order().Select(p => $"{p.x},{p.y}"));
        // Start and tip cells of a colour stay paired, and sorting these pairs removes the effect
        // of colour numbers.
        return string.Join("|", level.lstStartGrids.Select((g, c) => Cells(g) + ">" + Cells(level.lstTipGrids[c])).Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// Plays the answer through the real board model: unsolved at the start, the hints alone win it, and a tutorial's
    /// steps are legal folds that end the steps and win.
    /// </summary>
    public static void Prove(FoldingBlocksLevelData level, string name)
    {
        // The model plays a copy that went through JSON, so the proof covers the written form and
        // leaves the caller's level untouched.
        var model = new FoldingBlocksGameModel { levelData = ShapeJson.Parse<FoldingBlocksLevelData>(ShapeJson.Write(level)) };
        model.Init();
        if (model.CheckGameComplete()) throw new InvalidOperationException($"{name}: solved at the start");
        foreach (var step in level.lstGuideData ?? [])
        {
            if (!model.CanFoldBlocks(step.guideColor, step.guideDirection, out var added))
                throw new InvalidOperationException($"{name}: tutorial step {step} cannot be folded");
            model.FoldBlocks(step.guideColor, step.guideDirection, added);
        }
        // Both are needed: the model must have counted each guide step as done, and the board must
        // be full after the last one.
        if (model.isGuideLevel && (model.currGuideIndex != level.lstGuideData!.Count || !model.CheckGameComplete()))
            throw new InvalidOperationException($"{name}: the tutorial does not end in a win");
        // Clears the tutorial's folds, so that the win below comes from the hints alone, one Tip
        // per colour.
        model.Reset();
        for (int i = 0; i < level.lstStartGrids.Count; i++) model.Tip();
        if (!model.CheckGameComplete()) throw new InvalidOperationException($"{name}: hints do not win");
    }
}
