/*
 * Builds the block levels for each mode and replays each chosen level before handing it back.
 * Generate walks the mode plans; Candidates makes boards from fixed seeds through TryMake, which
 * cuts a mask into pieces, runs a solver and keeps the result with a difficulty and a symmetry
 * key. DifficultyLadder picks from those, with one set of seen keys passed along through all
 * modes. A pick must get through Prove before its JSON enters the bundle.
 */
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Block.Level;
using Ponder.Game.Puzzles.Shapes.Block.Rules;

namespace Ponder.Levels.Shapes;

/// <summary>
/// Block levels: a designed board cut exactly into polyominoes. Difficulty is the search effort of a solver that
/// fills the first empty cell each time, per solution found.
/// </summary>
public sealed class BlockGenerator : ILevelGenerator
{
    public string Folder => BlockIOManager.FOLDER_BLOCK;

    const int LEVELS_PER_MODE = 40;
    const int CANDIDATES_PER_MODE = 360;
    const int PLAIN_FIRST_LEVELS = 10;
    const long NODE_CAP = 400_000;

    /// <summary>Board sizes, piece counts and piece sizes per mode; widths stay within ten columns.</summary>
    sealed record ModePlan(int MinW, int MaxW, int MinH, int MaxH, int MinPieces, int MaxPieces, int MinSize, int MaxSize);

    /// <summary>
    /// The row index is the mode, so reordering rows moves plans between modes and a new row makes
    /// a new bundle. Both ends of a range can be drawn.
    /// </summary>
    static readonly ModePlan[] Plans =
    [
        new(3, 5, 3, 5, 2, 5, 2, 5),
        new(5, 6, 5, 7, 5, 7, 3, 6),
        new(6, 7, 6, 8, 7, 9, 4, 7),
        new(7, 8, 8, 9, 9, 12, 4, 7),
        new(8, 10, 9, 10, 12, 16, 5, 8),
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < Plans.Length; mode++)
        {
            var plan = Plans[mode];
            List<Measured<BlockLevelData>> levels;
            if (mode == 0)
            {
                // The minimum sides are already 3, so this gives 3x3 boards only, in two or three
                // pieces. The easiest one wins, and First throws if no candidate has distinct
                // pieces.
                var tutorial = Candidates(mode, plan with { MaxW = 3, MaxH = 3, MinPieces = 2, MaxPieces = 3 }, false, 60, 100)
                    .Where(c => DistinctPieces(c.Level)).OrderBy(c => c.Difficulty).First();
                // The tutorial does not go through Pick, so its key is added by hand before the
                // later picks use the set.
                seen.Add(tutorial.Key);
                var plain = DifficultyLadder.Pick(Candidates(mode, plan with { MaxPieces = 4 }, false, 200, 200), PLAIN_FIRST_LEVELS - 1, seen);
                var cut = DifficultyLadder.Pick(Candidates(mode, plan with { MinW = 4, MinH = 4 }, true, CANDIDATES_PER_MODE, 300), LEVELS_PER_MODE - PLAIN_FIRST_LEVELS, seen);
                levels = [tutorial, .. plain, .. cut];
            }
            else
            {
                levels = DifficultyLadder.Pick(Candidates(mode, plan, true, CANDIDATES_PER_MODE, 1000 * mode), LEVELS_PER_MODE, seen);
            }
            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < levels.Count; i++)
            {
                // Mode and stage count from 1 here. A failure throws out of Generate, so no bundle
                // is returned, not even for finished modes.
                Prove(levels[i].Level, mode + 1, i + 1);
                bundle.Add(ShapeJson.Write(levels[i].Level));
            }
            bundles.Add(bundle);
            report.WriteLine(DifficultyLadder.Report(mode, levels,
                l => $"{l.mapWidth}x{l.mapHeight} with {l.lstShape.Count} pieces"));
        }
        return bundles;
    }

    /// <summary>
    /// The width keeps shapes with equal cell lists apart: an upright and a flat domino are "1:11"
    /// and "2:11". Turned copies therefore count as distinct.
    /// </summary>
    static bool DistinctPieces(BlockLevelData level) =>
        level.lstShape.Select(s => $"{s.width}:{string.Join("", s.lstGrid)}").Distinct().Count() == level.lstShape.Count;

    /// <summary>Candidates from fixed seeds; half use cut boards when <paramref name="cuts"/> is set.</summary>
    static List<Measured<BlockLevelData>> Candidates(int mode, ModePlan plan, bool cuts, int count, int seedBase)
    {
        // Each iteration writes only its own slot, so the order of results does not depend on
        // thread timing.
        var results = new Measured<BlockLevelData>?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = 2 }, i =>
        {
            var rng = new Random(7919 * (seedBase + i) + mode);
            // Retries go on with the same rng, so each draws a new board; after 40 failures the
            // slot stays null and is dropped below. Every third index, from 0, gets a full
            // rectangle even when cuts are on.
            for (int attempt = 0; attempt < 40 && results[i] is null; attempt++)
                results[i] = TryMake(plan, cuts && i % 3 != 0, rng);
        });
        return [.. results.OfType<Measured<BlockLevelData>>()];
    }

    static Measured<BlockLevelData>? TryMake(ModePlan plan, bool cuts, Random rng)
    {
        int w = rng.Next(plan.MinW, plan.MaxW + 1), h = rng.Next(plan.MinH, plan.MaxH + 1);
        var open = BoardMasks.Make(w, h, cuts, rng);
        int pieceCount = rng.Next(plan.MinPieces, plan.MaxPieces + 1);
        var pieces = RegionPartition.Cut(open, pieceCount, plan.MinSize, plan.MaxSize, rng);
        if (pieces is null) return null;
        var anchored = pieces.Select(PolyominoSolver.Anchored).ToList();
        var solver = new PolyominoSolver(open, anchored, NODE_CAP, 1000);
        solver.Run();
        // A capped search has no full solution count to divide by, and zero solutions would make
        // the difficulty infinite.
        if (solver.Capped || solver.Solutions == 0) return null;
        // Pieces in the tray in a shuffled order, so the tray does not read the board off line by line.
        var order = Enumerable.Range(0, pieces.Count).OrderBy(_ => rng.Next()).ToList();
        var level = new BlockLevelData
        {
            levelType = BlockLevelType.Rect,
            mapWidth = w,
            mapHeight = h,
            lstMapGrid = [.. Enumerable.Range(0, w * h).Select(k => open[k % w, k / w] ? BlockMapGridState.CAN_PLACE : BlockMapGridState.CANT_PLACE)],
            lstShape = [.. order.Select(p => Shape(pieces[p], w))],
        };
        // 1200 nodes over 4 solutions score 300, so a board with many answers rates easier.
        double difficulty = (double)solver.Nodes / solver.Solutions;
        return new Measured<BlockLevelData>(level, difficulty, Key(open, pieces));
    }

    static BlockShapeData Shape(List<(int x, int y)> cells, int mapWidth)
    {
        // The piece is stored as its bounding box, and tipPos is the box's top-left cell on the
        // map, which the piece itself may not fill. On a map 5 wide, cells (2,1), (3,1), (2,2)
        // give a 2x2 grid 1,1,1,0 and tipPos 1 * 5 + 2 = 7.
        int minX = cells.Min(c => c.x), minY = cells.Min(c => c.y);
        int sw = cells.Max(c => c.x) - minX + 1, sh = cells.Max(c => c.y) - minY + 1;
        var grid = new int[sw * sh];
        foreach (var (x, y) in cells) grid[(y - minY) * sw + x - minX] = 1;
        return new BlockShapeData { width = sw, height = sh, lstGrid = [.. grid], tipPos = minY * mapWidth + minX };
    }

    /// <summary>The same board and pieces turned or mirrored give the same key.</summary>
    static string Key(bool[,] open, List<List<(int x, int y)>> pieces)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        return GridSymmetry.CanonicalKey(s =>
        {
            var board = GridSymmetry.Normalised(Enumerable.Range(0, w * h).Where(k => open[k % w, k / w])
                .Select(k => GridSymmetry.Map(s, k % w, k / w, w, h)));
            // Sorting removes the order in which the pieces were cut, which would otherwise give
            // equal layouts different keys.
            var shapes = pieces.Select(p => GridSymmetry.Normalised(p.Select(c => GridSymmetry.Map(s, c.x, c.y, w, h)))).Order(StringComparer.Ordinal);
            return board + "|" + string.Join("|", shapes);
        });
    }

    /// <summary>Plays the level's answer through the real rules: unsolved at the start, every hint fits, then won.</summary>
    public static void Prove(BlockLevelData level, int mode, int stage)
    {
        // The model plays a copy parsed back from the written JSON, so a value lost in writing can
        // fail the proof too.
        var model = new BlockModel { mode = mode, level = stage, levelData = ShapeJson.Parse<BlockLevelData>(ShapeJson.Write(level)) };
        model.Init();
        var proxy = new BlockModelProxy(model);
        int open = level.lstMapGrid.Count(g => g == BlockMapGridState.CAN_PLACE);
        if (level.lstShape.Sum(s => s.CellCount) != open) throw new InvalidOperationException($"{mode}_{stage}: pieces do not cover the board");
        if (proxy.IsGameFinish()) throw new InvalidOperationException($"{mode}_{stage}: solved at the start");
        for (int i = 0; i < level.lstShape.Count; i++)
        {
            // The fit is tested with the earlier pieces already on the board, so overlapping
            // answers are meant to fail here, not only pieces off the map.
            var (c, l) = proxy.GetColumnAndLine(level.lstShape[i].tipPos);
            if (!proxy.CanPlaceShape(c, l, i)) throw new InvalidOperationException($"{mode}_{stage}: piece {i} does not fit its place");
            proxy.PlaceShape(i, level.lstShape[i].tipPos);
        }
        if (!proxy.IsGameFinish()) throw new InvalidOperationException($"{mode}_{stage}: not won after every piece");
    }
}
