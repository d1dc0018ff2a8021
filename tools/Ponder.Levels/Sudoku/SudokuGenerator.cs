using System.Diagnostics;
using System.Globalization;

namespace Ponder.Levels.Sudoku;

using Ponder.Game.Puzzles.Sudoku.Level;
using Ponder.Game.Puzzles.Sudoku.SudokuLib;

/// <summary>
/// Five modes of forty: singles with many givens (the first two levels teach the board), singles with few givens,
/// locked candidates and subsets, fish and single-digit chains, then wings and unique rectangles. Every level is
/// carved from a seeded full grid while one solution remains and is kept only when hints alone finish it.
/// </summary>
public sealed class SudokuGenerator : ILevelGenerator
{
    const int LevelsPerMode = 40;
    const int Threads = 2;
    const int Seed = 20_240_901;
    const int PoolSize = 4000;
    const int EasyFirstGivens = 52;
    const int EasyLastGivens = 36;
    const int EasyTriesPerLevel = 20;

    /// <summary>The tutorial's blanks: level 1 one per step (box 1, row 1, column 1, box 5); level 2 one in each of boxes 2, 3, 4 and 7.</summary>
    static readonly (int row, int col)[] TutorialOneBlanks = [(2, 2), (1, 7), (7, 1), (5, 5)];
    static readonly (int row, int col)[] TutorialTwoBlanks = [(2, 5), (2, 8), (5, 2), (8, 2)];

    /// <summary>The hardest technique allowed in each mode above the first, as an inclusive range.</summary>
    static readonly (int min, int max)[] ModeRanges =
    [
        (SolutionType.FULL_HOUSE, SolutionType.HIDDEN_SINGLE),
        (SolutionType.LOCKED_CANDIDATES, SolutionType.SUBSETS),
        (SolutionType.X_WING, SolutionType.EMPTY_RECTANGLE),
        (SolutionType.W_WING, SolutionType.UNIQUE),
    ];

    public string Folder => "Sudoku";

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var clock = Stopwatch.StartNew();
        var shapes = new HashSet<string>();
        var covered = new HashSet<string>();
        var modes = new List<List<GradedLevel>> { Easy(shapes) };

        var pool = Pool().Where(g => shapes.Add(SudokuGrids.ShapeKey(g.Level.Code))).ToList();
        report.WriteLine($"  pool: {pool.Count} of {PoolSize} finished by hints; hardest technique " +
            string.Join(" ", pool.GroupBy(g => g.Hardest).OrderBy(g => g.Key).Select(g => $"{g.Key}:{g.Count()}")));
        foreach (var (min, max) in ModeRanges)
        {
            var fitting = pool.Where(g => g.Hardest >= min && g.Hardest <= max).ToList();
            modes.Add(Choose(fitting, covered, report, min));
        }
        foreach (var mode in modes) covered.UnionWith(mode.SelectMany(g => g.Names));

        var bundles = new List<LevelBundle>();
        for (int m = 0; m < modes.Count; m++)
        {
            var bundle = new LevelBundle(Folder, m);
            foreach (var graded in modes[m]) bundle.Add(graded.Level.ToEntry());
            bundles.Add(bundle);
            Report(report, m, modes[m]);
        }
        var all = AllStepNames();
        report.WriteLine($"  names met by hints: {covered.Count} of {all.Count}; missing: {string.Join(", ", all.Where(n => !covered.Contains(n)).DefaultIfEmpty("none"))}");
        report.WriteLine($"  slowest hint: {SlowestHintMs(modes.SelectMany(m => m)).ToString("0.00", CultureInfo.InvariantCulture)} ms; generated in {clock.Elapsed.TotalSeconds:0} s");
        return bundles;
    }

    static List<GradedLevel> Easy(HashSet<string> shapes)
    {
        var levels = new List<GradedLevel>
        {
            Tutorial(new Random(Seed), TutorialOneBlanks),
            Tutorial(new Random(Seed + 1), TutorialTwoBlanks),
        };
        foreach (var level in levels) shapes.Add(SudokuGrids.ShapeKey(level.Level.Code));
        int count = LevelsPerMode - levels.Count;
        var made = new GradedLevel?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
        {
            int givens = EasyFirstGivens - (EasyFirstGivens - EasyLastGivens) * i / (count - 1);
            for (int attempt = 0; attempt < EasyTriesPerLevel && made[i] == null; attempt++)
            {
                var rng = new Random(Seed + 1000 * (i + 1) + attempt);
                var graded = Candidate(rng, givens);
                if (graded != null && graded.Hardest <= SolutionType.HIDDEN_SINGLE) made[i] = graded;
            }
        });
        foreach (var graded in made)
        {
            if (graded == null) throw new InvalidOperationException("No easy level could be made.");
            if (!shapes.Add(SudokuGrids.ShapeKey(graded.Level.Code))) throw new InvalidOperationException("Two easy levels are alike.");
        }
        levels.AddRange(made.OrderBy(g => g!.Score)!);
        return levels;
    }

    /// <summary>A full grid with only the given cells open, each a unit's last empty cell.</summary>
    static GradedLevel Tutorial(Random rng, (int row, int col)[] blanks)
    {
        var grid = SudokuGrids.FullGrid(rng);
        var code = grid.ToCharArray();
        foreach (var (row, col) in blanks) code[SudokuTool.GetNodeIndex(row, col)] = '.';
        return GradedLevel.Grade(new SudokuLevel(new string(code), grid))
            ?? throw new InvalidOperationException("A tutorial board must solve.");
    }

    static GradedLevel? Candidate(Random rng, int minGivens)
    {
        var grid = SudokuGrids.FullGrid(rng);
        var code = SudokuGrids.Carve(grid, rng, minGivens);
        return GradedLevel.Grade(new SudokuLevel(code, grid));
    }

    /// <summary>Minimal puzzles from fixed seeds; the ones the techniques cannot finish are left out.</summary>
    static List<GradedLevel> Pool()
    {
        var made = new GradedLevel?[PoolSize];
        Parallel.For(0, PoolSize, new ParallelOptions { MaxDegreeOfParallelism = Threads },
            i => made[i] = Candidate(new Random(Seed + 7 * i + 3), 0));
        return made.OfType<GradedLevel>().ToList();
    }

    /// <summary>
    /// First levels that show a step name no chosen level shows yet, then levels spread evenly over the pool's
    /// range of effort; the result runs from the least effort to the most.
    /// </summary>
    static List<GradedLevel> Choose(List<GradedLevel> pool, HashSet<string> covered, TextWriter report, int minType)
    {
        if (pool.Count < LevelsPerMode)
            throw new InvalidOperationException($"Only {pool.Count} candidates need technique {minType} or above in their range.");
        var chosen = new List<GradedLevel>();
        while (chosen.Count < LevelsPerMode)
        {
            var best = pool.Where(g => !chosen.Contains(g)).MaxBy(g => g.Names.Count(n => !covered.Contains(n)));
            if (best == null || best.Names.All(covered.Contains)) break;
            chosen.Add(best);
            covered.UnionWith(best.Names);
        }
        var rest = pool.Where(g => !chosen.Contains(g)).OrderBy(g => g.Score).ToList();
        int needed = LevelsPerMode - chosen.Count;
        for (int k = 0; k < needed; k++) chosen.Add(rest[k * (rest.Count - 1) / Math.Max(1, needed - 1)]);
        report.WriteLine($"  pool for techniques from {minType}: {pool.Count}");
        return chosen.Distinct().OrderBy(g => g.Score).ToList();
    }

    static void Report(TextWriter report, int mode, List<GradedLevel> levels)
    {
        var givens = levels.Select(g => g.Level.Givens).ToList();
        var hardest = levels.GroupBy(g => g.Hardest).OrderBy(g => g.Key).Select(g => $"{g.Key}:{g.Count()}");
        report.WriteLine($"  mode {mode + 1}: {levels.Count} levels, givens {givens.Max()} to {givens.Min()} (mean {givens.Average():0.0}), hardest technique {string.Join(" ", hardest)}");
        var names = AllStepNames().Where(n => levels.Any(g => g.Names.Contains(n)));
        report.WriteLine($"    hints show: {string.Join(", ", names)}");
    }

    static List<string> AllStepNames() =>
    [
        StepNames.SUDOKU_S_FULL_HOUSE, StepNames.SUDOKU_S_NAKED_SINGLE, StepNames.SUDOKU_S_HIDDEN_SINGLE,
        StepNames.SUDOKU_S_LOCKED_CANDIDATE_TYPE_1, StepNames.SUDOKU_S_LOCKED_CANDIDATE_TYPE_2,
        StepNames.SUDOKU_S_NAKED_PAIR, StepNames.SUDOKU_S_NAKED_TRIPLE, StepNames.SUDOKU_S_NAKED_QUADRUPLE,
        StepNames.SUDOKU_S_HIDDEN_PAIR, StepNames.SUDOKU_S_HIDDEN_TRIPLE, StepNames.SUDOKU_S_HIDDEN_QUADRUPLE,
        StepNames.SUDOKU_S_X_WING, StepNames.SUDOKU_S_SKYSCRAPER, StepNames.SUDOKU_S_STRING_KITE_2,
        StepNames.SUDOKU_S_TURBOT_FISH, StepNames.SUDOKU_S_EMPTY_RECTANGLE, StepNames.SUDOKU_S_W_WING,
        StepNames.SUDOKU_S_XY_WING, StepNames.SUDOKU_S_XYZ_WING,
        StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_1, StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_2,
        StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_3, StepNames.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_4,
    ];

    /// <summary>
    /// The longest one hint takes on any chosen level, replayed along its hint walk: the search from the digits,
    /// then when that finds nothing the technique search. Best of three runs, to leave out pauses of the machine.
    /// </summary>
    static double SlowestHintMs(IEnumerable<GradedLevel> levels)
    {
        const int Runs = 3;
        double slowest = 0;
        foreach (var graded in levels)
        {
            foreach (var step in HintWalk.Run(graded.Level).Steps)
            {
                double best = double.MaxValue;
                for (int run = 0; run < Runs; run++)
                {
                    var watch = Stopwatch.StartNew();
                    var solver = new Solver();
                    if (!solver.TryIntuitionSolve(step.rawSudoku)) solver.Solve(step.rawSudoku, false, false);
                    best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
                }
                slowest = Math.Max(slowest, best);
            }
        }
        return slowest;
    }
}
