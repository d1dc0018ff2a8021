/*
 * Fills each mode's bundle with Moonie levels and writes a colour file for each level.
 * TryCandidate gets a board from Carve, which ends in Trim, and hands it to Measure, which replays
 * the path with Proves and then has MoonieSpace explore the board for its score. Generate pools
 * candidates with distinct shapes, keeps the highest scores and orders them from low to high.
 * Coordinates are (x, y) with y growing downwards; level data is a row-by-row list with the width
 * as its last value.
 */
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Rules;

namespace Ponder.Levels.Maze;

/// <summary>
/// Moonie levels carved by rolling: each roll runs over new or painted floor and a wall is pinned behind its stop,
/// so the rolls stay an answer whatever is carved later. Every level is proved by replaying its path through the
/// rules; difficulty is the fewest rolls that solve it and the number of states a player can reach.
/// Writes each level's colour table beside the bundles.
/// </summary>
public sealed class MoonieGenerator : ILevelGenerator
{
    const int LEVELS = 40;
    const int CANDIDATES = 30;
    /// <summary>
    /// Limit handed to the exploration; Measure drops a board when Explore returns false under it.
    /// </summary>
    const int STATE_CAP = 150_000;

    /// <summary>Paint colours of the five ball looks.</summary>
    static readonly MoonieColor[] Palette =
    [
        new(239, 111, 108, 255),
        new(58, 175, 169, 255),
        new(134, 110, 214, 255),
        new(242, 177, 52, 255),
        new(74, 144, 226, 255),
    ];

    /// <summary>
    /// Widths include the outer walls. MinRolls and MaxRolls bound the rolls asked of the carver,
    /// not the fewest that solve the board, and TrapFree drops any board with a trap.
    /// </summary>
    sealed record Plan(int MinW, int MaxW, int MinRolls, int MaxRolls, bool TrapFree);

    static readonly Plan[] Plans =
    [
        new(6, 7, 4, 7, true),
        new(7, 8, 6, 10, true),
        new(8, 9, 8, 13, true),
        new(9, 10, 11, 17, false),
        new(10, 12, 14, 22, false),
    ];

    sealed record Candidate(MoonieLevelData Level, int Fewest, int States, int Traps, int Stops, string Shape)
    {
        /// <summary>
        /// The logarithm keeps large state counts from drowning the rolls: doubling the states adds
        /// as much as one more roll. Eight rolls and 64 states score 14.
        /// </summary>
        public double Score => Fewest + Math.Log2(States);
    }

    public string Folder => "Moonie";

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var bundles = new List<LevelBundle>();
        var used = new HashSet<string>();
        for (int mode = 0; mode < Plans.Length; mode++)
        {
            var plan = Plans[mode];
            var levels = new List<Candidate>();
            if (mode == 0)
            {
                foreach (var fixedLevel in new[] { Ring(), Spiral() })
                {
                    // The ! holds only while both tutorials pass Measure; a slip in their rows or
                    // path would make the next line fail.
                    var c = Measure(fixedLevel)!;
                    used.Add(c.Shape);
                    levels.Add(c);
                }
            }
            var pool = new List<Candidate>();
            // Gathers at least twice the levels needed, 76 in the first mode after its two
            // tutorials and 80 in the others, so the choice by score has something to leave out.
            for (int round = 0; pool.Count < (LEVELS - levels.Count) * 2; round++)
            {
                if (round > 30) throw new InvalidOperationException($"Moonie mode {mode + 1}: too few levels");
                var batch = new Candidate?[CANDIDATES * LEVELS / 4];
                // A batch has 300 candidates and the last round is 30, so offsets end at 300,299
                // and no seed is shared between rounds or modes. Each index also has its own
                // Random and slot, which makes the result independent of thread timing.
                int seedBase = 21_000_000 + mode * 1_000_000 + round * 10_000;
                Parallel.For(0, batch.Length, new ParallelOptions { MaxDegreeOfParallelism = 2 },
                    i => batch[i] = TryCandidate(plan, new Random(seedBase + i)));
                // Runs after the batch, in index order, so it is fixed which of two equal shapes
                // is kept. Pool levels that are not chosen later still block their shape for the
                // modes that follow.
                foreach (var c in batch.OfType<Candidate>())
                    if (used.Add(c.Shape)) pool.Add(c);
            }
            // The hardest of the pool, in rising order, after the tutorials.
            levels.AddRange(pool.OrderByDescending(c => c.Score).Take(LEVELS - levels.Count).OrderBy(c => c.Score));

            var bundle = new LevelBundle(Folder, mode);
            string assets = AssetLocator.FindSourceAssets() ?? Path.GetFullPath("assets");
            string colours = Path.Combine(assets, "bundle", "Moonie");
            Directory.CreateDirectory(colours);
            for (int i = 0; i < levels.Count; i++)
            {
                bundle.Add(levels[i].Level.ToJson());
                // The path takes the mode from 0 and the level from 1. Every level gets the same
                // palette.
                string file = Path.Combine(assets, MoonieColorTable.ResourcePath(mode, i + 1) + ".txt");
                File.WriteAllText(file, MoonieColorTable.Format(Palette));
            }
            bundles.Add(bundle);
            var sizes = levels.Select(l => MoonieBoard.Decode(l.Level.levelData)).Select(b => $"{b.Width}x{b.Height}").Distinct();
            report.WriteLine($"Moonie mode {mode + 1}: {bundle.Count} levels, sizes {string.Join(" ", sizes)}, "
                + $"fewest rolls {levels.Min(l => l.Fewest)}-{levels.Max(l => l.Fewest)} (mean {levels.Average(l => l.Fewest):0.0}), "
                + $"stops in the stored path {levels.Min(l => l.Stops)}-{levels.Max(l => l.Stops)}, "
                + $"states {levels.Min(l => l.States)}-{levels.Max(l => l.States)}, with traps {levels.Count(l => l.Traps > 0)}");
        }
        return bundles;
    }

    static Candidate? TryCandidate(Plan plan, Random rng)
    {
        // The upper bound of Next is exclusive, so the height is the width less one, the same or
        // one more, and may reach MaxW + 1: with widths 6 to 7, a board 7 wide is 6 to 8 high.
        // Trim may still make it smaller.
        int w = rng.Next(plan.MinW, plan.MaxW + 1), h = Math.Clamp(w + rng.Next(-1, 2), plan.MinW, plan.MaxW + 1);
        var level = Carve(w, h, rng.Next(plan.MinRolls, plan.MaxRolls + 1), rng);
        if (level == null) return null;
        var c = Measure(level);
        // A player may find a shorter way than the carved rolls, so the fewest is checked
        // separately; one below MinRolls is still accepted.
        if (c == null || c.Fewest < plan.MinRolls - 1) return null;
        if (plan.TrapFree && c.Traps > 0) return null;
        return c;
    }

    /// <summary>
    /// UNKNOWN exists only during carving and becomes WALL at the end, while FLOOR and WALL go into
    /// the level data as they are.
    /// </summary>
    const int UNKNOWN = 0, FLOOR = 2, WALL = 1;

    static readonly MoveDirection[] Rolls = [MoveDirection.UP, MoveDirection.DOWN, MoveDirection.RIGHT, MoveDirection.LEFT];

    /// <summary>Carves a board by rolls; the rolls' cells are the stored path.</summary>
    static MoonieLevelData? Carve(int w, int h, int rolls, Random rng)
    {
        var cells = new int[w, h];
        // The solid border ends each scan below and keeps the look one cell past a stop inside the
        // array.
        for (int x = 0; x < w; x++)
        for (int y = 0; y < h; y++)
            if (x == 0 || y == 0 || x == w - 1 || y == h - 1) cells[x, y] = WALL;
        int bx = rng.Next(1, w - 1), by = rng.Next(1, h - 1);
        cells[bx, by] = FLOOR;
        var path = new List<HintPathInfo> { new(bx, by) };
        for (int r = 0; r < rolls; r++)
        {
            var options = new List<(MoveDirection roll, int length, bool paints)>();
            foreach (var roll in Rolls)
            {
                var (dx, dy) = MoonieGame.Step(roll);
                bool paints = false;
                // Collects each length at which this roll could stop. From x = 1 with cells 2 to 4
                // undecided and a wall at 5, lengths 1, 2 and 3 all qualify; if cell 3 were floor,
                // length 1 would not.
                for (int len = 1; ; len++)
                {
                    int cx = bx + dx * len, cy = by + dy * len;
                    if (cells[cx, cy] == WALL) break;
                    // Stays true for the longer rolls in this direction, since they cross the same
                    // undecided cell.
                    if (cells[cx, cy] == UNKNOWN) paints = true;
                    // The stop needs a wall behind it: a wall already, or an undecided cell pinned now.
                    if (cells[cx + dx, cy + dy] != FLOOR) options.Add((roll, len, paints));
                    // Floor already carved beyond cannot be stopped on; rolling on is the only way.
                }
            }
            var fresh = options.Where(o => o.paints).ToList();
            // Nothing new can be painted from here, so the carve ends with fewer rolls than asked
            // for.
            if (fresh.Count == 0) break;
            // One pick in five is drawn from all rolls, including those over old floor only; the
            // others must paint something new.
            var pick = rng.Next(5) == 0 && options.Count > 0 ? options[rng.Next(options.Count)] : fresh[rng.Next(fresh.Count)];
            var (pdx, pdy) = MoonieGame.Step(pick.roll);
            for (int len = 1; len <= pick.length; len++)
            {
                cells[bx + pdx * len, by + pdy * len] = FLOOR;
                path.Add(new(bx + pdx * len, by + pdy * len));
            }
            bx += pdx * pick.length;
            by += pdy * pick.length;
            // This cell was wall or undecided, never floor, so pinning it cannot block an earlier
            // roll. Together with floor never turning back into wall, this keeps the path
            // playable.
            cells[bx + pdx, by + pdy] = WALL;
        }
        for (int x = 0; x < w; x++)
        for (int y = 0; y < h; y++)
            if (cells[x, y] == UNKNOWN) cells[x, y] = WALL;
        // Marked only now, because the carve treats the start as plain floor and may roll over it
        // again.
        cells[path[0].X, path[0].Y] = (int)LatticeType.PLAYER_POS;

        var values = new List<int>();
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            values.Add(cells[x, y]);
        values.Add(w);
        return Trim(new MoonieLevelData { levelData = values, pathInfo = path });
    }

    /// <summary>Cuts wall rows and columns beyond the ring around the floor, so the board is centred on its maze.</summary>
    static MoonieLevelData Trim(MoonieLevelData level)
    {
        var board = MoonieBoard.Decode(level.levelData);
        int minX = board.Width, minY = board.Height, maxX = 0, maxY = 0;
        for (int x = 0; x < board.Width; x++)
        for (int y = 0; y < board.Height; y++)
        {
            if (!board.IsFloor(x, y)) continue;
            (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        }
        // Adds one wall on each side of the floor's extent: floor from x = 2 to 5 gives a width of
        // 6.
        int w = maxX - minX + 3, h = maxY - minY + 3;
        var values = new List<int>();
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            // Column 1 of the new board reads column minX of the old one; the path below is moved
            // by the same offset and would miss the floor otherwise.
            int sx = x + minX - 1, sy = y + minY - 1;
            values.Add(x == 0 || y == 0 || x == w - 1 || y == h - 1 ? WALL : board.Cells[sx, sy]);
        }
        values.Add(w);
        return new MoonieLevelData
        {
            levelData = values,
            pathInfo = [.. level.pathInfo.Select(p => new HintPathInfo(p.X - minX + 1, p.Y - minY + 1))],
        };
    }

    /// <summary>
    /// Proves and scores the level after a round trip through its JSON, so the result holds for the
    /// text that is written. Null means that the path failed, Explore returned false or the fewest
    /// rolls came out below 1.
    /// </summary>
    static Candidate? Measure(MoonieLevelData level)
    {
        level = MoonieLevelData.FromJson(level.ToJson());
        var board = MoonieBoard.Decode(level.levelData);
        if (!Proves(board, level.pathInfo, out int stops)) return null;
        var space = new MoonieSpace();
        if (!space.Explore(board, STATE_CAP) || space.Fewest < 1) return null;
        return new Candidate(level, space.Fewest, space.States, space.Traps, stops, Shape(board));
    }

    /// <summary>
    /// Replays a stored path through the rules: it splits into rolls, each of which the ball really makes,
    /// and after the last every floor cell is painted.
    /// </summary>
    public static bool Proves(MoonieBoard board, IReadOnlyList<HintPathInfo> path, out int rolls)
    {
        rolls = 0;
        var game = new MoonieGame(board);
        if (path.Count < 2 || game.IsComplete || (path[0].X, path[0].Y) != board.Start) return false;
        int i = 0;
        while (i < path.Count - 1)
        {
            // The first step of a roll gives its direction; the rest of its cells are then
            // compared with those the game returns.
            var roll = RollBetween(path[i], path[i + 1]);
            if (roll == MoveDirection.NULL) return false;
            var cells = game.Roll(roll);
            // Index 0 is the cell the ball already stands on, so the comparison starts at 1 and i
            // advances by Count - 1, landing on the stop.
            for (int k = 1; k < cells.Count; k++)
            {
                if (i + k >= path.Count || (path[i + k].X, path[i + k].Y) != cells[k]) return false;
            }
            i += cells.Count - 1;
            rolls++;
            // The board must become complete exactly at the last path cell. A carve whose final
            // roll only crosses old floor is complete too early and is rejected here.
            if (game.IsComplete != (i == path.Count - 1)) return false;
        }
        return game.IsComplete;
    }

    /// <summary>
    /// Only direct neighbours give a roll; a repeated cell, a gap or a diagonal step gives NULL,
    /// which makes Proves fail.
    /// </summary>
    static MoveDirection RollBetween(HintPathInfo a, HintPathInfo b) => (b.X - a.X, b.Y - a.Y) switch
    {
        (1, 0) => MoveDirection.RIGHT,
        (-1, 0) => MoveDirection.LEFT,
        (0, 1) => MoveDirection.DOWN,
        (0, -1) => MoveDirection.UP,
        _ => MoveDirection.NULL,
    };

    /// <summary>
    /// Carved boards arrive trimmed, so the same maze carved in grids of different sizes gets the
    /// same key.
    /// </summary>
    static string Shape(MoonieBoard board) => MazeShapes.Canonical(board.Width, board.Height,
        (x, y) => board.Cells[x, y].ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The rows must be equally long, as the first one supplies the width. Any character other than
    /// # and S becomes floor.
    /// </summary>
    static MoonieLevelData FromRows(string[] rows, params (int x, int y)[] path)
    {
        var values = new List<int>();
        foreach (var row in rows)
            foreach (char c in row) values.Add(c switch { '#' => WALL, 'S' => (int)LatticeType.PLAYER_POS, _ => FLOOR });
        values.Add(rows[0].Length);
        return new MoonieLevelData { levelData = values, pathInfo = [.. path.Select(p => new HintPathInfo(p.x, p.y))] };
    }

    /// <summary>
    /// Lists every cell from the start through the given stops, as Proves needs the full path and
    /// not just its corners. Each stop must share a row or column with the one before it, because
    /// the step is fixed per leg. From (1, 3) to (3, 3) and (3, 1) it yields (1, 3), (2, 3), (3,
    /// 3), (3, 2), (3, 1).
    /// </summary>
    static (int x, int y)[] Line((int x, int y) from, params (int x, int y)[] stops)
    {
        var cells = new List<(int x, int y)> { from };
        var at = from;
        foreach (var stop in stops)
        {
            int dx = Math.Sign(stop.x - at.x), dy = Math.Sign(stop.y - at.y);
            while (at != stop)
            {
                at = (at.x + dx, at.y + dy);
                cells.Add(at);
            }
        }
        return [.. cells];
    }

    /// <summary>The first tutorial: right, up, left, down around a ring, from the bottom left.</summary>
    static MoonieLevelData Ring() => FromRows(["#####", "#...#", "#.#.#", "#S..#", "#####"],
        Line((1, 3), (3, 3), (3, 1), (1, 1), (1, 3)));

    /// <summary>The second tutorial: the same four rolls open a spiral that three more finish.</summary>
    static MoonieLevelData Spiral() => FromRows(
        ["#########", "#.......#", "#.#####.#", "#.#...#.#", "#.###.#.#", "#.....#.#", "#######.#", "#S......#", "#########"],
        Line((1, 7), (7, 7), (7, 1), (1, 1), (1, 5), (5, 5), (5, 3), (3, 3)));
}
