/*
 * Makes the ColorFill bundles from a fixed curriculum and fixed random seeds. Generate asks SlotOf
 * for a stage's recipe, and Best draws candidates until enough pass the proofs and the solver,
 * keeping the hardest. Candidate turns a mask, a path and its cuts into a level, then AddMarks and
 * AddKeys place marks on cells of that known solution. The shapes and arrow kinds of kept levels
 * are shared state that later stages read, so a change to one stage can alter those after it.
 * Sorting and final numbering come last, once a mode's levels all exist.
 */
using System.Globalization;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Side = Ponder.Game.Puzzles.GridFill.ColorFill.Rules.ColorFillTool.Side;

namespace Ponder.Levels.GridFill;

/// <summary>
/// ColorFill: five modes of forty. A board with a symmetric pattern of holes is covered by one random path that is
/// cut into coloured runs; arrows, numbers, keys and locks are read off that solution. Each level is won through
/// the game's rules by its answer and by hints before it is kept, and the levels of a block are ordered by the
/// solver's effort.
/// </summary>
public sealed class ColorFillGenerator : ILevelGenerator
{
    public string Folder => "ColorFill";

    const int MODES = 5;
    const int STAGES = 40;
    /// <summary>
    /// Counted in search positions, not time, so the outcome does not depend on the machine's
    /// speed. A candidate that needs more is dropped.
    /// </summary>
    const int SOLVER_LIMIT = 300_000;
    /// <summary>
    /// Failed tries count too. A slot that runs out with at least one proved level still ships it;
    /// only none at all is an error.
    /// </summary>
    const int ATTEMPTS = 400;

    /// <summary>
    /// Keys and locks placed: Simple 1 and 1, Triple 2 and 2, Chain 2 and 3. Simple needs two runs
    /// of four or more cells, the others three.
    /// </summary>
    public enum KeyScheme { None, Simple, Triple, Chain }

    /// <summary>What one level is made of; levels of one block share a block number and are sorted by effort.</summary>
    public sealed record Slot(int Block, int Cols, int Rows, int Colors, int Holes, int Straight, int Corner, int Numbers, KeyScheme Keys, int Candidates);

    /// <summary>
    /// Shapes of kept levels over all modes; Candidate rejects a shape found here. Losing
    /// candidates are not added, so they may turn up again.
    /// </summary>
    readonly HashSet<string> _shapes = [];
    /// <summary>
    /// Arrow kinds on kept levels, which steer AddMarks towards corners not yet shown.
    /// </summary>
    readonly HashSet<ArrowType> _arrowsUsed = [];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < MODES; mode++)
        {
            var levels = new List<(Slot slot, LevelData level, int effort, int hints)>();
            for (int stage = 1; stage <= STAGES; stage++)
            {
                // The hand-made tutorial skips Best. It sits alone in block 0, which the ordering
                // below leaves unsorted, and as the first group met it stays stage 1.
                if (mode == 0 && stage == 1)
                {
                    var tutorial = Tutorial();
                    _shapes.Add(GridLevels.Shape(tutorial));
                    if (!ColorFillProof.WinsByAnswer(Reread(tutorial))) throw new InvalidOperationException("the tutorial cannot be won");
                    // Value throws when hints alone cannot win, so the tutorial is held to both
                    // proofs.
                    levels.Add((new Slot(0, 4, 4, 2, 0, 0, 0, 0, KeyScheme.None, 1), tutorial, Effort(tutorial), ColorFillProof.HintsToWin(Reread(tutorial))!.Value));
                    continue;
                }
                var slot = SlotOf(mode, stage);
                // Each stage has its own seed, for example 22007 for mode 2, stage 7, so the
                // number of draws in one stage does not shift the next.
                var rng = new Random(20_000 + mode * 1000 + stage);
                levels.Add(Best(slot, rng));
            }
            // Within a block, easier first; blocks keep their order, so each mechanic still arrives alone.
            var ordered = levels.GroupBy(l => l.slot.Block).SelectMany(b => b.Key == 0 ? b.AsEnumerable() : b.OrderBy(l => l.effort)).ToList();
            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < ordered.Count; i++)
            {
                var level = Reread(ordered[i].level);
                // Numbers follow the sorted place, not the stage that chose the slot and seed: the
                // level made for stage 7 may ship as stage 3.
                level.level = mode + 1;
                level.stage = i + 1;
                bundle.Add(GridLevelWriter.ToText(level));
            }
            bundles.Add(bundle);
            Report(report, mode, ordered.Select(o => (o.level, o.effort, o.hints)).ToList());
        }
        report.WriteLine($"  arrows met: {string.Join(" ", _arrowsUsed.Order())}");
        return bundles;
    }

    (Slot, LevelData, int, int) Best(Slot slot, Random rng)
    {
        (LevelData level, int effort, int hints)? best = null;
        int found = 0;
        for (int attempt = 0; attempt < ATTEMPTS && found < slot.Candidates; attempt++)
        {
            if (Candidate(slot, rng) is not { } made) continue;
            // Proved and measured as the game reads it, so the shipped text is what was proved.
            var level = Reread(made);
            if (!ColorFillProof.WinsByAnswer(level) || ColorFillProof.HintsToWin(level) is not { } hints) continue;
            if (ColorFillSolver.Measure(level, SOLVER_LIMIT) is not { } effort) continue;
            found++;
            // Keeps the hardest of those found: efforts 120, 340 and 200 keep 340. On a tie the
            // earlier one stays.
            if (best is null || effort > best.Value.effort) best = (made, effort, hints);
        }
        if (best is null) throw new InvalidOperationException($"no ColorFill level for {slot}");
        _shapes.Add(GridLevels.Shape(best.Value.level));
        foreach (var a in best.Value.level.lstArrowList ?? []) _arrowsUsed.Add(a.dir);
        return (slot, best.Value.level, best.Value.effort, best.Value.hints);
    }

    /// <summary>A fresh copy as the game's reader makes it from the written text.</summary>
    static LevelData Reread(LevelData level) => ColorFillLoadTool.Parse(GridLevelWriter.ToText(level), level.level, level.stage);

    /// <summary>
    /// Used for the tutorial, which must stay even if the search gives up; it then counts as the
    /// limit itself.
    /// </summary>
    static int Effort(LevelData level) => ColorFillSolver.Measure(level, SOLVER_LIMIT) ?? SOLVER_LIMIT;

    /// <summary>
    /// One try at a level. Null when no board or path is found, a mark has no free cell or the
    /// shape is already taken; the caller just tries again.
    /// </summary>
    LevelData? Candidate(Slot slot, Random rng)
    {
        var mask = BoardMask.Symmetric(slot.Cols, slot.Rows, slot.Holes, rng);
        if (mask is null) return null;
        var path = HamiltonianPath.Find(mask, rng);
        if (path is null) return null;
        // Two-cell runs are allowed only where colours are many for the board: 16 cells over 2
        // colours average 8, so the minimum is 3; an average below 4 lowers it to 2.
        int minLength = path.Count / slot.Colors >= 4 ? 3 : 2;
        var colors = Enumerable.Range(0, ColorTypeInfo.COLOR_COUNT).Select(c => (ColorType)c).OrderBy(_ => rng.Next()).Take(slot.Colors).ToList();
        var runs = GridLevels.Cut(path, slot.Colors, minLength, rng);
        // Runs and colours pair by index, so Cut must not return more runs than slot.Colors.
        var level = GridLevels.FromPaths(slot.Cols, slot.Rows, runs.Select((r, i) => (colors[i], r)).ToList());
        if (!AddMarks(level, slot, runs, rng)) return null;
        return _shapes.Contains(GridLevels.Shape(level)) ? null : level;
    }

    /// <summary>
    /// Puts arrows, then numbers, then keys and locks on the solution, one mark to a cell. False
    /// when one does not fit; the level may by then carry some marks, so the caller must drop it.
    /// </summary>
    bool AddMarks(LevelData level, Slot slot, List<List<int>> runs, Random rng)
    {
        // Run starts are reserved from the outset, so no mark lands on the cell a colour is drawn
        // from.
        var used = new HashSet<int>(runs.Select(r => r[0]));
        var arrows = new List<Arrow>();
        var numbers = new List<int>();
        int cols = level.maxCol;
        // The side of a that faces b, for orthogonal neighbours only. On a board 5 wide, 7 to 12
        // is Down and 7 to 2 is Up.
        Side SideOf(int a, int b) => (b - a) switch { 1 => Side.Right, -1 => Side.Left, _ when b < a => Side.Up, _ => Side.Down };
        // Interior cells of every run: (run, position).
        var inner = runs.SelectMany((r, i) => Enumerable.Range(1, Math.Max(0, r.Count - 2)).Select(p => (run: i, pos: p))).OrderBy(_ => rng.Next()).ToList();
        (int run, int pos)? Take(Func<(int run, int pos), bool> fits)
        {
            // The list is already shuffled, so the first fit is a random one. Reserving it here
            // keeps later marks off the cell.
            foreach (var c in inner)
                if (!used.Contains(runs[c.run][c.pos]) && fits(c))
                {
                    used.Add(runs[c.run][c.pos]);
                    return c;
                }
            return null;
        }
        // Both sides are seen from the cell itself. Halving groups Side values 0 with 1 and 2 with
        // 3, so the test relies on opposite sides sharing a pair in the enum.
        bool IsCorner((int run, int pos) c) => SideOf(runs[c.run][c.pos], runs[c.run][c.pos - 1]) is var entry
            && SideOf(runs[c.run][c.pos], runs[c.run][c.pos + 1]) is var exit && (int)entry / 2 != (int)exit / 2;
        for (int i = 0; i < slot.Straight; i++)
        {
            if (Take(c => true) is not { } c) return false;
            // Any inner cell will do, a bend included, as this arrow is named only by the side the
            // path leaves by.
            arrows.Add(new Arrow(runs[c.run][c.pos], Straight(SideOf(runs[c.run][c.pos], runs[c.run][c.pos + 1]))));
        }
        for (int i = 0; i < slot.Corner; i++)
        {
            // Prefer a corner whose arrow has not been met yet, so every kind appears.
            var c = Take(c => IsCorner(c) && !_arrowsUsed.Contains(CornerOf(c))) ?? Take(IsCorner);
            // Null here means that both searches failed, so no free bend of any kind is left.
            if (c is not { } cell) return false;
            arrows.Add(new Arrow(runs[cell.run][cell.pos], CornerOf(cell)));
        }
        for (int i = 0; i < slot.Numbers; i++)
        {
            if (Take(c => true) is not { } c) return false;
            // Only the cell is stored. The solver works out its value as the count of cells that
            // follow it in the run.
            numbers.Add(runs[c.run][c.pos]);
        }
        if (arrows.Count > 0) level.lstArrowList = arrows;
        if (numbers.Count > 0) level.lstLimitNumList = numbers;
        return AddKeys(level, slot.Keys, runs, used, rng);

        ArrowType CornerOf((int run, int pos) c) =>
            Corner(SideOf(runs[c.run][c.pos], runs[c.run][c.pos - 1]), SideOf(runs[c.run][c.pos], runs[c.run][c.pos + 1]));
    }

    /// <summary>Keys and locks; in every colour all keys come before all locks, so the level can always be opened.</summary>
    static bool AddKeys(LevelData level, KeyScheme scheme, List<List<int>> runs, HashSet<int> used, Random rng)
    {
        if (scheme == KeyScheme.None) return true;
        var keys = new List<int>();
        var locks = new List<int>();
        // Four cells is the least that lets KeyThenLock work: the key gets position 1 and the lock
        // 2 or 3.
        var order = Enumerable.Range(0, runs.Count).Where(i => runs[i].Count >= 4).OrderBy(_ => rng.Next()).ToList();
        int needed = scheme switch { KeyScheme.Simple => 2, _ => 3 };
        if (order.Count < needed) return false;
        // Picks and reserves a random free position from the half-open range, or gives -1. Callers
        // pass the run's Count as the bound, so a run's last cell may be chosen, unlike for arrows
        // and numbers.
        int Free(int run, int from, int to)
        {
            var options = Enumerable.Range(from, Math.Max(0, to - from)).Where(p => !used.Contains(runs[run][p])).ToList();
            if (options.Count == 0) return -1;
            int pos = options[rng.Next(options.Count)];
            used.Add(runs[run][pos]);
            return pos;
        }
        bool KeyOnly(int run) => Add(keys, run, Free(run, 1, runs[run].Count));
        bool LockOnly(int run) => Add(locks, run, Free(run, 1, runs[run].Count));
        bool KeyThenLock(int run)
        {
            int n = runs[run].Count;
            // The key goes in the first half and the lock anywhere after it: with 9 cells the key
            // lands on 1 to 3 and, if on 3, the lock on 4 to 8.
            int key = Free(run, 1, n / 2);
            return key > 0 && Add(keys, run, key) && Add(locks, run, Free(run, key + 1, n));
        }
        bool Add(List<int> into, int run, int pos)
        {
            // Turns Free's -1 into a failure; position 0, a run's start, is refused as well.
            if (pos < 1) return false;
            into.Add(runs[run][pos]);
            return true;
        }
        bool ok = scheme switch
        {
            KeyScheme.Simple => KeyOnly(order[0]) && LockOnly(order[1]),
            KeyScheme.Triple => KeyOnly(order[0]) && KeyThenLock(order[1]) && LockOnly(order[2]),
            _ => KeyThenLock(order[0]) && KeyThenLock(order[1]) && LockOnly(order[2]),
        };
        // Assigned even when a step failed and the lists are incomplete; the false result then
        // makes Candidate discard the level.
        level.lstKeys = keys;
        level.lstLocks = locks;
        return ok;
    }

    static ArrowType Straight(Side exit) => exit switch
    {
        Side.Up => ArrowType.UP,
        Side.Down => ArrowType.DOWN,
        Side.Right => ArrowType.RIGHT,
        _ => ArrowType.LEFT,
    };

    /// <summary>
    /// The first word is the side facing the previous cell, the second the side facing the next.
    /// Straight pairs such as Up and Down would fall through to UP_RIGHT, so callers test IsCorner
    /// first.
    /// </summary>
    static ArrowType Corner(Side entry, Side exit) => (entry, exit) switch
    {
        (Side.Down, Side.Left) => ArrowType.DOWN_LEFT,
        (Side.Down, Side.Right) => ArrowType.DOWN_RIGHT,
        (Side.Left, Side.Down) => ArrowType.LEFT_DOWN,
        (Side.Left, Side.Up) => ArrowType.LEFT_UP,
        (Side.Right, Side.Down) => ArrowType.RIGHT_DOWN,
        (Side.Right, Side.Up) => ArrowType.RIGHT_UP,
        (Side.Up, Side.Left) => ArrowType.UP_LEFT,
        _ => ArrowType.UP_RIGHT,
    };

    /// <summary>
    /// The first level teaches the drag: two colours on a 4 × 4 board, drawn red then blue, with the hand
    /// transitions "tzhiying1" and "tzhiying2" tracing these two paths.
    /// </summary>
    public static LevelData Tutorial()
    {
        // The first cell of each list is the colour's start. The two paths of eight cover the 16
        // cells once each, leaving no holes.
        var level = GridLevels.FromPaths(4, 4,
        [
            (ColorType.RED, [0, 1, 2, 3, 7, 11, 10, 9]),
            (ColorType.BLUE, [6, 5, 4, 8, 12, 13, 14, 15]),
        ]);
        level.lstGuide = [new(ColorType.RED, "tzhiying1"), new(ColorType.BLUE, "tzhiying2")];
        return level;
    }

    /// <summary>The curriculum: each mechanic arrives alone on a small board, then mixes in as boards grow.</summary>
    public static Slot SlotOf(int mode, int stage)
    {
        var none = KeyScheme.None;
        int b = (stage - 1) / 10 + 1;   // block within the mode
        int i = (stage - 1) % 10;       // place within the block
        // Mode 2, stage 14 has b = 2 and i = 3: block 11, a 6 × 7 board, 6 colours, no holes, 2
        // straight arrows, 1 corner, 1 number, no keys, 4 candidates. Block numbers must differ
        // within a mode, as Generate groups by them, and 0 belongs to the tutorial.
        return mode switch
        {
            0 => b switch
            {
                1 => i < 3 ? new(1, 4, 4, 2, 0, 0, 0, 0, none, 2) : i < 6 ? new(1, 4, 5, 3, 0, 0, 0, 0, none, 2) : new(1, 5, 5, 3, 0, 0, 0, 0, none, 3),
                2 => i < 4 ? new(2, 5, 5, 3, 2, 0, 0, 0, none, 3) : new(2, 5, 6, 3, 2 + i % 2 * 2, 0, 0, 0, none, 3),
                3 => i < 5 ? new(3, 5, 5, 3, 0, 1, 0, 0, none, 3) : new(3, 5, 6, 3, 2, 2, 0, 0, none, 3),
                _ => i < 5 ? new(4, 5, 5, 3, 0, 0, 0, 1, none, 3) : new(4, 5, 6, 4, 2, 1, 0, 2, none, 3),
            },
            1 => b switch
            {
                1 => i < 5 ? new(5, 5, 6, 4, 0, 0, 1, 0, none, 3) : new(5, 6, 6, 4, 2, 1, 2, 0, none, 3),
                2 => i < 5 ? new(6, 5, 6, 4, 0, 0, 0, 0, KeyScheme.Simple, 3) : new(6, 6, 6, 4, 2, 0, 0, 0, KeyScheme.Triple, 3),
                3 => new(7, 6, 7, 5, 2, 0, 0, 0, KeyScheme.Chain, 3),
                _ => new(8, 6, 7, 5, 2 + i % 3 * 2, 1, 1, 1, KeyScheme.Simple, 4),
            },
            2 => new(9 + b, b < 3 ? 6 : 7, b < 3 ? 7 : 8, 5 + b / 2, i % 3 * 2, 1 + i % 2, 1, 1 + b % 2, Rotate(i), 4),
            3 => new(13 + b, 7, b < 3 ? 8 : 9, 6 + b / 2, i % 3 * 2, 2, 1 + i % 2, 2, Rotate(i + 1), 4),
            _ => new(17 + b, 8, b < 3 ? 9 : 10, 7 + b * 3 / 4, i % 3 * 2, 2, 2, 2, Rotate(i + 2), 5),
        };

        // Modes 2, 3 and 4 pass i, i + 1 and i + 2, so their blocks begin on Simple, Triple and
        // Chain in turn.
        static KeyScheme Rotate(int i) => (i % 4) switch { 0 => KeyScheme.Simple, 1 => KeyScheme.Triple, 2 => KeyScheme.Chain, _ => KeyScheme.None };
    }

    /// <summary>
    /// Needs at least one level, since Min, Max and the first effort fail on an empty list.
    /// </summary>
    static void Report(TextWriter report, int mode, List<(LevelData level, int effort, int hints)> levels)
    {
        // A sorted copy for min, median and max; levels itself stays in shipped order for first
        // and last. With 40 levels the median is the 21st effort.
        var efforts = levels.Select(l => l.effort).Order().ToList();
        string sizes = string.Join(" ", levels.Select(l => $"{l.level.maxCol}x{l.level.maxRow}").Distinct());
        var colours = levels.Select(l => GridLevels.Paths(l.level).Count).ToList();
        int Count(Func<LevelData, bool> has) => levels.Count(l => has(l.level));
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  mode {mode + 1}: {levels.Count} levels, boards {sizes}, colours {colours.Min()}-{colours.Max()}, " +
            $"effort min {efforts[0]} median {efforts[efforts.Count / 2]} max {efforts[^1]} (first {levels[0].effort}, last {levels[^1].effort}), " +
            $"hints to win {levels.Min(l => l.hints)}-{levels.Max(l => l.hints)}; with holes {Count(l => l.lstUnusePoint!.Count > 0)}, " +
            $"arrows {Count(l => l.lstArrowList is { Count: > 0 })}, numbers {Count(l => l.lstLimitNumList is { Count: > 0 })}, keys {Count(l => l.lstKeys is { Count: > 0 })}"));
    }
}
