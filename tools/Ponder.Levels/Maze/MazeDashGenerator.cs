/*
 * Produces the MazeDash level bundles and writes the configuration their items come from. Generate
 * walks the segments in Modes and runs batches of TryCandidate, which carves, crops, checks,
 * proves and measures one level from its own seed; the best scores with unseen shapes are kept.
 * Proves and Measure play on fresh models from NewModel and ask CanMove before each move. The set
 * of used shapes spans all modes, so the order of modes and segments affects which levels are
 * kept.
 */
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Maze.MazeDash.Level;
using Ponder.Game.Puzzles.Maze.MazeDash.Rules;
using static Ponder.Game.Puzzles.Maze.MazeDash.Level.MazeDashShippedConfig;

namespace Ponder.Levels.Maze;

/// <summary>
/// MazeDash levels carved by playing, proved by replaying their answer through the rules. Each mode brings its
/// mechanics in alone on small boards before mixing them. Difficulty is the answer's length and how often a
/// player who swipes at random gets stuck.
/// </summary>
public sealed class MazeDashGenerator : ILevelGenerator
{
    const int LEVELS = 40;
    /// <summary>
    /// Tries per level wanted in one batch: a segment that takes 10 levels runs 400.
    /// </summary>
    const int CANDIDATES = 40;
    const int PLAYOUTS = 120;

    sealed record Slot(int Rows, int Cols, DashFeature Features, int MaxMoves);

    sealed record Candidate(MazeDashLevelData Level, int Moves, double Stuck, string Shape)
    {
        /// <summary>
        /// Ranges from the move count, when random play never gets stuck, to three times that when
        /// it always does. Ten moves with a stuck share of 0.5 score 20.
        /// </summary>
        public double Score => Moves * (1 + 2 * Stuck);
    }

    public string Folder => "MazeDash";

    /// <summary>
    /// Static fields are initialised in text order, so these must stay above Modes, which reads
    /// them; below it they would still be 0 when the table is built.
    /// </summary>
    static readonly DashFeature B = DashFeature.Breakable, D = DashFeature.Direction, P = DashFeature.Portal,
        K = DashFeature.Lock, S = DashFeature.TwoSnakes;

    /// <summary>Segments of each mode in order: (levels, rows, cols, mechanics, most moves).</summary>
    static readonly (int count, int rows, int cols, DashFeature features, int moves)[][] Modes =
    [
        [(12, 4, 4, 0, 7), (10, 5, 5, 0, 9), (8, 5, 5, B, 9), (10, 5, 6, B, 11)],
        [(10, 5, 5, D, 10), (10, 5, 6, P, 10), (20, 6, 6, B | D | P, 14)],
        [(10, 6, 6, K, 14), (10, 6, 6, S, 12), (20, 6, 7, B | D | K, 16)],
        [(10, 7, 7, S | B, 16), (30, 7, 7, B | D | P | K, 18)],
        [(20, 8, 7, B | D | P | K, 22), (20, 8, 8, S | B | D | K, 22)],
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var config = MazeDashShippedConfig.Create();
        WriteConfig(config, report);
        var used = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < Modes.Length; mode++)
        {
            var levels = new List<Candidate>();
            if (mode == 0)
            {
                // The fixed seed gives the tutorials the same stuck share on each run, and adding
                // their shapes to used keeps a carved board from repeating them.
                foreach (var fixedLevel in new[] { FirstLevel(config), SecondLevel(config) })
                {
                    var c = Measure(config, fixedLevel, new Random(1));
                    used.Add(c.Shape);
                    levels.Add(c);
                }
            }
            int segmentIndex = 0;
            foreach (var (count, rows, cols, features, moves) in Modes[mode])
            {
                // The two tutorials count towards the first segment, so only 10 of its 12 levels
                // are carved.
                int take = mode == 0 && segmentIndex == 0 ? count - 2 : count;
                var slot = new Slot(rows, cols, features, moves);
                var segment = new List<Candidate>();
                for (int round = 0; segment.Count < take; round++)
                {
                    // Rounds 0 to 20 may run. If 21 batches cannot fill the segment, generation
                    // stops instead of delivering a short mode.
                    if (round > 20) throw new InvalidOperationException($"MazeDash mode {mode + 1}: too few levels for {features}");
                    var batch = new Candidate?[CANDIDATES * take];
                    // Seeds depend only on position: mode 1, segment 2, round 3 starts at
                    // 12,230,000, and each candidate adds its index. As each one has its own
                    // Random and its own batch slot, thread timing does not change the result.
                    int seedBase = 11_000_000 + mode * 1_000_000 + segmentIndex * 100_000 + round * 10_000;
                    Parallel.For(0, batch.Length, new ParallelOptions { MaxDegreeOfParallelism = 2 },
                        i => batch[i] = TryCandidate(config, slot, new Random(seedBase + i)));
                    // Taken from the highest score down. used.Add returns false for a shape
                    // already kept in any mode, and that candidate is skipped; a segment still
                    // short goes another round.
                    foreach (var c in batch.OfType<Candidate>().OrderByDescending(c => c.Score))
                    {
                        if (segment.Count >= take) break;
                        if (used.Add(c.Shape)) segment.Add(c);
                    }
                }
                // Scores rise within a segment only, so they may fall again where the next segment
                // begins.
                levels.AddRange(segment.OrderBy(c => c.Score));
                segmentIndex++;
            }

            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < levels.Count; i++)
            {
                // Numbered only now, because sorting fixes the final order. Both numbers count
                // from 1, while the bundle takes the mode from 0.
                levels[i].Level.mode = mode + 1;
                levels[i].Level.level = i + 1;
                bundle.Add(levels[i].Level.ToJson());
            }
            bundles.Add(bundle);
            var sizes = levels.Select(l => $"{l.Level.rowCount}x{l.Level.colCount}").Distinct();
            report.WriteLine($"MazeDash mode {mode + 1}: {bundle.Count} levels, sizes {string.Join(" ", sizes)}, "
                + $"moves {levels.Min(l => l.Moves)}-{levels.Max(l => l.Moves)} (mean {levels.Average(l => l.Moves):0.0}), "
                + $"random swiping stuck {levels.Min(l => l.Stuck):P0}-{levels.Max(l => l.Stuck):P0} (mean {levels.Average(l => l.Stuck):P0}), "
                + $"score first/last {levels[0].Score:0.0}/{levels[^1].Score:0.0}");
        }
        return bundles;
    }

    static void WriteConfig(MazeDashConfigData config, TextWriter report)
    {
        // Without a source asset folder, the configuration goes to a folder named assets under the
        // current directory.
        string assets = AssetLocator.FindSourceAssets() ?? Path.GetFullPath("assets");
        MazeDashIOTool.SaveConfigData(Path.Combine(assets, "bundle", "MazeDash"), config);
        report.WriteLine("MazeDash configuration written: " + config.dicItemData.Count + " item types");
    }

    /// <summary>
    /// Returns null at the first failed test, with the quick checks on size and items ahead of the
    /// replay and the random games. Carving, colour and playouts draw from the same rng in turn, so
    /// one more or one fewer draw changes what a seed yields.
    /// </summary>
    static Candidate? TryCandidate(MazeDashConfigData config, Slot slot, Random rng)
    {
        var level = new MazeDashCarver(slot.Rows, slot.Cols, slot.Features, rng).Carve(config, slot.MaxMoves);
        if (level == null || level.staAnswer.Count < 3) return null;
        // Cropping comes before the proof because it renumbers the cells that items, relations and
        // starts refer to.
        level = Crop(level);
        // Square-ish and near the planned size: only the columns scale the board.
        if (Math.Abs(level.rowCount - level.colCount) > 1 || level.colCount < slot.Cols - 1) return null;
        if (!UsesAll(level, slot.Features)) return null;
        level.playerColorIndex = rng.Next(config.colorCount);
        // Round trip through the text, so what is proved is what ships.
        level = MazeDashLevelData.FromJson(level.ToJson());
        if (!Proves(config, level)) return null;
        var c = Measure(config, level, rng);
        // Counts every cell that is not a hole, inner walls included. On a 36-cell board at least
        // 22 must be open (220 >= 216), and with 22 open the snakes must cover at least 11.
        int open = level.lstMapData.Count(m => m == MazeDashMapState.CAN_PASS);
        // Mostly maze, little wall: at least half the board is snake once solved.
        return BodyCells(config, level) * 2 >= open && open * 10 >= level.CellCount * 6 ? c : null;
    }

    /// <summary>Drops border rows and columns that are holes only, so the board is centred on its maze.</summary>
    static MazeDashLevelData Crop(MazeDashLevelData level)
    {
        int rows = level.rowCount, cols = level.colCount;
        bool Open(int r, int c) => level.lstMapData[r * cols + c] == MazeDashMapState.CAN_PASS;
        var keepRows = Enumerable.Range(0, rows).Where(r => Enumerable.Range(0, cols).Any(c => Open(r, c))).ToList();
        var keepCols = Enumerable.Range(0, cols).Where(c => Enumerable.Range(0, rows).Any(r => Open(r, c))).ToList();
        // Needs at least one passable cell, which a carved level has in its start. Only the first
        // and last open row or column matter, so a line of holes between two open ones stays.
        int r0 = keepRows[0], c0 = keepCols[0], nr = keepRows[^1] - r0 + 1, nc = keepCols[^1] - c0 + 1;
        // Gives a cell's index on the cropped board. With 5 columns cut to 3 and r0 and c0 both 1,
        // cell 7 (row 1, column 2) becomes 0 * 3 + 2 - 1 = 1.
        int Map(int cell) => (cell / cols - r0) * nc + cell % cols - c0;
        var cropped = new MazeDashLevelData { rowCount = nr, colCount = nc, staAnswer = level.staAnswer };
        for (int r = 0; r < nr; r++)
        for (int c = 0; c < nc; c++)
            cropped.lstMapData.Add(level.lstMapData[(r + r0) * cols + c + c0]);
        // The carver puts no item, relation or start on a hole, so each of them lies inside the
        // kept area and maps to a valid cell.
        foreach (var (cell, item) in level.dicItemData) cropped.dicItemData[Map(cell)] = item;
        foreach (var (cell, related) in level.dicPosRelation) cropped.dicPosRelation[Map(cell)] = [.. related.Select(Map)];
        foreach (var player in level.lstPlayerData) cropped.lstPlayerData.Add(new MazeDashLevelPlayerData { initIndex = Map(player.initIndex) });
        return cropped;
    }

    /// <summary>
    /// Needed because the carver places these mechanics by chance and may leave one out. TwoSnakes
    /// has no test, as the flag alone makes the carver place two starts.
    /// </summary>
    static bool UsesAll(MazeDashLevelData level, DashFeature features)
    {
        bool Has(uint id) => level.dicItemData.Values.Any(i => i.itemId == id);
        if (features.HasFlag(DashFeature.Breakable) && !Has(BREAKABLE_WALL)) return false;
        if (features.HasFlag(DashFeature.Direction) && !Has(DIRECTION)) return false;
        if (features.HasFlag(DashFeature.Portal) && !Has(TRANSFER)) return false;
        if (features.HasFlag(DashFeature.Lock) && !Has(LOCK)) return false;
        return true;
    }

    /// <summary>
    /// Adds one start cell for each snake to the number of cells a fresh model still has to fill.
    /// </summary>
    static int BodyCells(MazeDashConfigData config, MazeDashLevelData level)
    {
        var model = NewModel(config, level);
        return model.needFillCount + model.listPlayerModel.Count;
    }

    /// <summary>
    /// Playing a move changes the model, so each replay or random game begins with a new one. Init
    /// runs after both inputs are set.
    /// </summary>
    static MazeDashModel NewModel(MazeDashConfigData config, MazeDashLevelData level)
    {
        var model = new MazeDashModel { configData = config, levelData = level };
        model.Init();
        return model;
    }

    /// <summary>Plays the stored answer through the rules: every move valid, unsolved until the last, solved after it.</summary>
    public static bool Proves(MazeDashConfigData config, MazeDashLevelData level)
    {
        var model = NewModel(config, level);
        // Rejects a level that is solved before the first move. An empty answer fails as well,
        // since the loop then leaves the board unsolved.
        if (MazeDashModelTool.IsGameEnd(model)) return false;
        var answer = level.staAnswer.ToList();
        for (int i = 0; i < answer.Count; i++)
        {
            // Being solved before the last move also fails, so a proved answer has no spare moves
            // at its end.
            if (MazeDashModelTool.IsGameEnd(model) || !CanMove(model, answer[i])) return false;
            MazeDashMovePlayback.PlayMove(model, answer[i]);
        }
        return MazeDashModelTool.IsGameEnd(model);
    }

    /// <summary>
    /// Plays PLAYOUTS random games, choosing evenly among the moves the rules allow, until each is
    /// solved or has no move left. Stuck is the share of the second kind: 30 of 120 give 0.25, with
    /// the cast avoiding integer division.
    /// </summary>
    static Candidate Measure(MazeDashConfigData config, MazeDashLevelData level, Random rng)
    {
        int stuck = 0;
        var directions = Enum.GetValues<MazeDashDirection>();
        for (int p = 0; p < PLAYOUTS; p++)
        {
            var model = NewModel(config, level);
            while (!MazeDashModelTool.IsGameEnd(model))
            {
                var valid = directions.Where(d => CanMove(model, d)).ToList();
                if (valid.Count == 0)
                {
                    stuck++;
                    break;
                }
                MazeDashMovePlayback.PlayMove(model, valid[rng.Next(valid.Count)]);
            }
        }
        return new Candidate(level, level.staAnswer.Count, stuck / (double)PLAYOUTS, Shape(level));
    }

    /// <summary>
    /// Asks the rules about a move without making it. The call gets cloned snakes and a copy of the
    /// item list, so changes to those lists stay out of the model; only the valid flag is used.
    /// </summary>
    static bool CanMove(MazeDashModel model, MazeDashDirection direction)
    {
        var clones = model.listPlayerModel.ConvertAll(s => s.Clone());
        MazeDashModelTool.AchievePlayerMoveInfo(model, direction, clones, [.. model.lstItem], out bool valid);
        return valid;
    }

    /// <summary>
    /// Builds the key for spotting duplicates from holes, starts and item ids. Arrow directions and
    /// the links between locks, keys and portals are not in the labels, so boards that differ only
    /// in those count as the same.
    /// </summary>
    static string Shape(MazeDashLevelData level)
    {
        var starts = level.lstPlayerData.Select(p => p.initIndex).ToHashSet();
        return MazeShapes.Canonical(level.colCount, level.rowCount, (x, y) =>
        {
            int i = y * level.colCount + x;
            if (level.lstMapData[i] == MazeDashMapState.CANT_PASS) return "_";
            if (starts.Contains(i)) return "S";
            return level.dicItemData.TryGetValue(i, out var item) ? item.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture) : ".";
        });
    }

    /// <summary>
    /// Reads cells row by row, so the string needs rows * cols characters: _ is a hole, # a wall, S
    /// a start and anything else open floor. The answer is passed in playing order and reversed
    /// here for the stack.
    /// </summary>
    static MazeDashLevelData Board(MazeDashConfigData config, int rows, int cols, string cells, params MazeDashDirection[] answer)
    {
        var level = new MazeDashLevelData { rowCount = rows, colCount = cols };
        for (int i = 0; i < cells.Length; i++)
        {
            level.lstMapData.Add(cells[i] == '_' ? MazeDashMapState.CANT_PASS : MazeDashMapState.CAN_PASS);
            if (cells[i] == '#') level.dicItemData[i] = MazeDashItemFactory.Create(config.dicItemData[NORMAL_WALL], MazeDashDirection.RIGHT);
            if (cells[i] == 'S') level.lstPlayerData.Add(new MazeDashLevelPlayerData { initIndex = i });
        }
        foreach (var d in answer.Reverse()) level.staAnswer.Push(d);
        return level;
    }

    /// <summary>The first tutorial: one swipe right fills the row.</summary>
    static MazeDashLevelData FirstLevel(MazeDashConfigData config) =>
        Board(config, 3, 5, "_____" + "S...." + "_____", MazeDashDirection.RIGHT);

    /// <summary>The second tutorial: right, up, left around a wall.</summary>
    static MazeDashLevelData SecondLevel(MazeDashConfigData config) =>
        Board(config, 3, 5, "....." + "####." + "S....", MazeDashDirection.RIGHT, MazeDashDirection.UP, MazeDashDirection.LEFT);
}
