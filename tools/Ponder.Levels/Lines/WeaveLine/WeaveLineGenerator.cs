/*
 * Builds one WeaveLine bundle per row of a recipe table. Each recipe hands
 * WeaveLineBuilder.TryBuild to LevelRun.Collect as the source of candidates, and the returned
 * levels are appended in order as JSON. One random sequence and one set of seen keys run through
 * all the modes, so a change to an early recipe can alter the levels of the modes after it.
 */
using System.Globalization;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Levels.Lines.Common;

namespace Ponder.Levels.Lines.WeaveLine;

/// <summary>WeaveLine levels: four modes of growing move counts, then the mirrored mode; guided levels at 1_1, 1_2 and 5_1.</summary>
public sealed class WeaveLineGenerator : ILevelGenerator
{
    public string Folder => "WeaveLine";

    static readonly WeaveLineSpec[][] Modes =
    [
        [new(1, 1, 1, 1, GuideMask: [0]), new(1, 1, 2, 2, GuideMask: [1, 2]), new(38, 1, 2, 3)],
        [new(40, 2, 3, 4)],
        [new(40, 2, 4, 5)],
        [new(40, 3, 5, 6)],
        [new(1, 1, 2, 2, WeaveLineLevelMode.COPY, [3, 4]), new(39, 1, 3, 5, WeaveLineLevelMode.COPY)],
    ];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var rng = new Random(1115);
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < Modes.Length; mode++)
        {
            var bundle = new LevelBundle(Folder, mode);
            var efforts = new List<long>();
            var moves = new List<int>();
            foreach (var spec in Modes[mode])
            {
                // Taken before the run is added, so it names the recipe's first level: with one
                // level already in the first bundle it is 1_2. Single-level recipes pass it to the
                // builder, the others pass an empty key.
                string key = $"{mode + 1}_{bundle.Count + 1}";
                var run = LevelRun.Collect(spec.Stages, () => WeaveLineBuilder.TryBuild(spec, rng, spec.Stages == 1 ? key : ""),
                    c => c.Key, c => c.Effort, seen, spec.ToString(), 200_000);
                foreach (var c in run)
                {
                    bundle.Add(c.Level.ToJson());
                    efforts.Add(c.Effort);
                    moves.Add(c.Level.lstTips.Count);
                }
            }
            bundles.Add(bundle);
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mode {mode + 1}: {bundle.Count} levels, {Modes[mode][^1].Mode}, moves {moves.Min()}-{moves.Max()}, search steps first {efforts.Take(10).Average():0} last {efforts.TakeLast(10).Average():0} mean {efforts.Average():0}"));
        }
        return bundles;
    }
}
