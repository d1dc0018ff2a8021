/*
 * Produces the Escape bundles by trying many random boards per mode and keeping a spread of
 * depths. TryCandidate packs blocks around a target, and EscapeSpace then explores the board and
 * supplies a start position at a suitable depth. Generate drops repeated shapes, lets Spread
 * choose from the rest and writes the choice from shallow to deep. The set of used shapes spans
 * all modes and begins with the hand-made first level, so no generated level shares a shape key
 * with it or with another.
 */
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Levels.Maze;

/// <summary>
/// Escape levels: random block placements whose every reachable position is solvable within the solver's bound;
/// the start is a position at the mode's depth, the hardest of its component where the mode allows.
/// Difficulty is the breadth-first depth (one-cell moves to a free way).
/// </summary>
public sealed class EscapeGenerator : ILevelGenerator
{
    const int LEVELS = 40;
    const int MAX_DEPTH = 49;
    const int STATE_CAP = 120_000;

    /// <summary>
    /// Candidates counts the boards tried, not kept. Fill is the lowest share of cells to aim for,
    /// and each board adds a random amount below 0.18 to it.
    /// </summary>
    sealed record ModePlan(int MinDepth, int MaxDepth, (int w, int h)[] Sizes, int Candidates, double Fill = 0.55);

    static readonly ModePlan[] Plans =
    [
        new(2, 9, [(5, 5), (6, 6), (5, 6)], 200),
        new(9, 17, [(6, 6), (6, 5), (5, 7)], 300),
        new(16, 25, [(6, 6), (6, 7)], 600),
        new(24, 33, [(6, 7), (5, 8), (6, 8)], 2500, 0.62),
        new(31, 45, [(6, 8), (6, 7)], 6000, 0.66),
    ];

    sealed record Candidate(EscapeMap Map, int Depth, int Positions, string Shape);

    public string Folder => "Escape";

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var bundles = new List<LevelBundle>();
        var used = new HashSet<string>();
        var first = FirstLevel();
        used.Add(MazeShapes.EscapeKey(first));
        for (int mode = 0; mode < Plans.Length; mode++)
        {
            var plan = Plans[mode];
            var candidates = new Candidate?[plan.Candidates];
            // Each try has its own seed and writes its own slot, so the result does not depend on
            // how the threads interleave. Seeds of different modes stay apart while a mode has at
            // most 100,000 candidates.
            Parallel.For(0, plan.Candidates, new ParallelOptions { MaxDegreeOfParallelism = 2 },
                i => candidates[i] = TryCandidate(plan, new Random(7_000_000 + mode * 100_000 + i), i));

            // Duplicates are removed here, after the parallel part, because the set is shared and
            // the earliest index must win for the output to be repeatable.
            var pool = candidates.OfType<Candidate>().Where(c => used.Add(c.Shape)).ToList();
            int wanted = mode == 0 ? LEVELS - 1 : LEVELS;
            var chosen = Spread(pool, plan, wanted);
            if (chosen.Count < wanted) throw new InvalidOperationException($"Escape mode {mode + 1}: only {chosen.Count} levels");

            var bundle = new LevelBundle(Folder, mode);
            var depths = new List<int>();
            if (mode == 0)
            {
                bundle.Add(first.ToJson());
                depths.Add(1);
            }
            foreach (var c in chosen.OrderBy(c => c.Depth).ThenBy(c => c.Positions))
            {
                bundle.Add(c.Map.ToJson());
                depths.Add(c.Depth);
            }
            bundles.Add(bundle);
            var sizes = chosen.Select(c => $"{c.Map.width}x{c.Map.height}").Distinct().Order();
            report.WriteLine($"Escape mode {mode + 1}: {bundle.Count} levels, sizes {string.Join(" ", sizes)}, "
                + $"depth {depths.Min()}-{depths.Max()} (mean {depths.Average():0.0}) one-cell moves, "
                + $"positions {chosen.Min(c => c.Positions)}-{chosen.Max(c => c.Positions)}");
        }
        return bundles;
    }

    /// <summary>Picks levels whose depths spread evenly over the mode's range.</summary>
    static List<Candidate> Spread(List<Candidate> pool, ModePlan plan, int wanted)
    {
        var left = pool.OrderBy(c => c.Depth).ToList();
        var chosen = new List<Candidate>();
        for (int i = 0; i < wanted && left.Count > 0; i++)
        {
            // Targets run from MinDepth to MaxDepth in equal steps: for 39 levels over 2 to 9 the
            // step is 7/38, about 0.18. The nearest remaining candidate is taken even when its
            // depth is off target, so a thin pool still fills the count.
            double target = plan.MinDepth + (plan.MaxDepth - plan.MinDepth) * (double)i / Math.Max(1, wanted - 1);
            var best = left.MinBy(c => Math.Abs(c.Depth - target))!;
            chosen.Add(best);
            left.Remove(best);
        }
        return chosen;
    }

    static Candidate? TryCandidate(ModePlan plan, Random rng, int index)
    {
        var (w, h) = plan.Sizes[rng.Next(plan.Sizes.Length)];
        int side = index % 4; // 0 right, 1 left, 2 bottom, 3 top: every exit side in every mode
        bool horizontal = side < 2;
        int targetLength = rng.Next(4) == 0 ? 3 : 2;
        int lineCount = horizontal ? h : w, along = horizontal ? w : h;
        int line = rng.Next(lineCount);
        int exitAlong = side is 0 or 2 ? along - 1 : 0;
        int exit = horizontal ? line * w + exitAlong : exitAlong * w + line;

        var blocks = new List<EscapeSpace.Block> { new(horizontal, targetLength, line) };
        // The target begins against the wall opposite its exit.
        var offsets = new List<int> { side is 0 or 2 ? 0 : along - targetLength };
        var occupied = new bool[w * h];
        Mark(occupied, w, blocks[0], offsets[0]);

        // With 36 cells and a Fill of 0.55 this gives 19 to 26 cells. It is only an aim, as the
        // loop also ends after 200 attempts or at 15 blocks; the block limit keeps a position
        // within the 64-bit key of EscapeSpace.
        int fill = (int)(w * h * (plan.Fill + rng.NextDouble() * 0.18));
        int filled = targetLength;
        for (int attempt = 0; attempt < 200 && filled < fill && blocks.Count < 15; attempt++)
        {
            bool hz = rng.Next(2) == 0;
            int length = rng.Next(3) == 0 ? 3 : 2;
            int l = rng.Next(hz ? h : w), limit = (hz ? w : h) - length;
            if (limit < 0) continue;
            int offset = rng.Next(limit + 1);
            var block = new EscapeSpace.Block(hz, length, l);
            if (!Fits(occupied, w, block, offset)) continue;
            // A block on the target's line and axis could never let it out.
            if (hz == horizontal && l == line) continue;
            blocks.Add(block);
            offsets.Add(offset);
            Mark(occupied, w, block, offset);
            filled += length;
        }

        var space = new EscapeSpace(w, h, [.. blocks], exit);
        // Both tests are needed: Explore is false when the cap is passed, while Complete is false
        // when no reachable position frees the target.
        if (!space.Explore(EscapeSpace.Encode([.. offsets]), STATE_CAP) || !space.Complete) return null;
        int deepest = space.Distance.Values.Max();
        if (deepest > MAX_DEPTH || deepest < plan.MinDepth) return null;
        // Depths step by one between neighbouring positions, so every value from 0 to the deepest
        // occurs and the lookup below finds a match. In the second mode a deepest of 20 is cut to
        // 17, and a deepest of 12 is used as it is.
        int depth = Math.Min(deepest, plan.MaxDepth);
        var start = space.Distance.First(p => p.Value == depth).Key;
        var map = space.ToMap(start, depth);
        return new Candidate(map, depth, space.Distance.Count, MazeShapes.EscapeKey(map));
    }

    static IEnumerable<int> CellsOf(int w, EscapeSpace.Block block, int offset) =>
        Enumerable.Range(offset, block.Length).Select(a => block.Horizontal ? block.Line * w + a : a * w + block.Line);

    static bool Fits(bool[] occupied, int w, EscapeSpace.Block block, int offset) => CellsOf(w, block, offset).All(c => !occupied[c]);

    static void Mark(bool[] occupied, int w, EscapeSpace.Block block, int offset)
    {
        foreach (int c in CellsOf(w, block, offset)) occupied[c] = true;
    }

    /// <summary>The tutorial: one block to lift, then the target drives three cells right to the door.</summary>
    public static EscapeMap FirstLevel()
    {
        static EscapeCell Block(int idx, MoveDirection axis, params int[] cells) =>
            new() { idx = idx, direction = axis, data = cells, escape = idx == 0 };
        // The target on cells 13 and 14 needs 15 to 17 free. Block 1 covers 16, and moving it up
        // one cell to 4 and 10 clears the way, hence a minMove of 1.
        return new EscapeMap
        {
            width = 6,
            height = 6,
            mapOut = 17,
            minMove = 1,
            cellData =
            [
                Block(0, MoveDirection.Horizontal, 13, 14),
                Block(1, MoveDirection.Vertical, 10, 16),
                Block(2, MoveDirection.Horizontal, 26, 27, 28),
                Block(3, MoveDirection.Vertical, 18, 24),
                Block(4, MoveDirection.Horizontal, 33, 34),
            ],
        };
    }
}
