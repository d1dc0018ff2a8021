using System.Globalization;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

namespace Ponder.Levels.GridFill;

/// <summary>
/// FillOneLine: five modes of forty one-stroke boards. A symmetric board is covered by one random path whose first
/// cell is the start; each is won through the game's rules by its answer and by hints, and each mode is ordered by
/// the effort of a search from the start.
/// </summary>
public sealed class FillOneLineGenerator : ILevelGenerator
{
    public string Folder => "FillOneLine";

    const int MODES = 5;
    const int STAGES = 40;
    const int SOLVER_LIMIT = 600_000;
    const int CANDIDATES = 3;

    readonly HashSet<string> _shapes = [];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < MODES; mode++)
        {
            var levels = new List<(LevelData level, int effort)>();
            for (int stage = 1; stage <= STAGES; stage++)
                levels.Add(Best(mode, stage, new Random(40_000 + mode * 1000 + stage)));
            // The first level stays first: it is the one the finger teaches on.
            var ordered = levels.Take(mode == 0 ? 1 : 0).Concat(levels.Skip(mode == 0 ? 1 : 0).OrderBy(l => l.effort)).ToList();
            var bundle = new LevelBundle(Folder, mode);
            for (int i = 0; i < ordered.Count; i++)
            {
                ordered[i].level.level = mode + 1;
                ordered[i].level.stage = i + 1;
                bundle.Add(GridLevelWriter.ToText(ordered[i].level));
            }
            bundles.Add(bundle);
            var efforts = ordered.Select(l => l.effort).Order().ToList();
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  mode {mode + 1}: {ordered.Count} levels, boards {string.Join(" ", ordered.Select(l => $"{l.level.maxCol}x{l.level.maxRow}").Distinct())}, " +
                $"cells {ordered.Min(l => Cells(l.level))}-{ordered.Max(l => Cells(l.level))}, effort min {efforts[0]} median {efforts[efforts.Count / 2]} max {efforts[^1]}"));
        }
        return bundles;
    }

    static int Cells(LevelData level) => level.lstGridData!.Count(g => g.colorType != ColorType.NONE);

    /// <summary>Board size and holes grow through the modes; 1_1 fits the finger guide's unscaled 5 × 6.</summary>
    static (int cols, int rows, int holes) SizeOf(int mode, int stage)
    {
        int step = (stage - 1) / 10;
        int holes = (stage - 1) % 5 switch { 0 => 0, 1 or 2 => 2, _ => 4 };
        return mode switch
        {
            0 => stage == 1 ? (4, 5, 0) : (4 + step / 2, 4 + (step + 1) / 2, holes),
            1 => (5 + step / 2, 6 + (step + 1) / 2, holes + 2),
            2 => (6 + step / 2, 7 + (step + 1) / 2, holes + 2),
            3 => (7, 8 + step / 2, holes + 4),
            _ => (8, 9 + step / 2, holes + 4),
        };
    }

    (LevelData, int) Best(int mode, int stage, Random rng)
    {
        var (cols, rows, holes) = SizeOf(mode, stage);
        (LevelData level, int effort)? best = null;
        for (int found = 0, attempt = 0; found < CANDIDATES && attempt < 300; attempt++)
        {
            if (BoardMask.Symmetric(cols, rows, holes, rng) is not { } mask || HamiltonianPath.Find(mask, rng) is not { } path) continue;
            var level = GridLevels.FromPaths(cols, rows, [(ColorType.BLACK, path)]);
            if (_shapes.Contains(GridLevels.Shape(level))) continue;
            if (FillOneLineSolver.Measure(mask, path[0], SOLVER_LIMIT) is not { } effort) continue;
            if (!Proved(level)) continue;
            found++;
            if (best is null || effort > best.Value.effort) best = (level, effort);
        }
        if (best is null) throw new InvalidOperationException($"no FillOneLine level for {mode + 1}_{stage}");
        _shapes.Add(GridLevels.Shape(best.Value.level));
        return best.Value;
    }

    /// <summary>Won through the game's rules by dragging the answer, and by hints alone.</summary>
    static bool Proved(LevelData made)
    {
        var text = GridLevelWriter.ToText(made);
        var drag = FillOneLinePlay.ForLevel(ColorFillLoadTool.Parse(text, 1, 1));
        var solution = drag.Model.lstColorPointTip[ColorType.BLACK];
        drag.TouchBegin(solution[0].idx);
        foreach (var cell in solution.Skip(1)) drag.TouchOver(cell.idx, 0, 0);
        if (!drag.Tool.IsCompleteLevel()) return false;
        var hints = FillOneLinePlay.ForLevel(ColorFillLoadTool.Parse(text, 1, 1));
        for (int i = 0; i < solution.Count && !hints.Tool.IsCompleteLevel(); i++) hints.OnClickHint();
        return hints.Tool.IsCompleteLevel();
    }
}
