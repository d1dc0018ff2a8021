using System.Globalization;
using System.Numerics;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Levels.Lines.Common;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>
/// OneLine levels for the base game and the extended one. Each mode is a list of runs; a run's levels are
/// ordered by the measured search effort, and runs grow in size and in kinds of link from mode to mode.
/// </summary>
public sealed class OneLineGenerator(string folder, int seed, IReadOnlyList<IReadOnlyList<OneLineSpec>> modes) : ILevelGenerator
{
    public string Folder { get; } = folder;

    public static OneLineGenerator Stage() => new("OneLineStage", 1101,
    [
        // 1_1 is the tutorial, 1_10 the first one-way link.
        [new(1, 0, 0), new(8, 5, 8, Size: 4), new(1, 5, 8, Arrows: 1, Size: 4), new(30, 7, 12, Arrows: 1, Size: 5)],
        // 2_10 is the first double link.
        [new(9, 10, 14, Arrows: 2, Size: 6), new(1, 6, 9, Doubles: 1, Size: 4), new(30, 10, 15, Arrows: 1, Doubles: 1, Size: 6)],
        // 3_1 is the first double one-way link.
        [new(1, 7, 10, DoubleArrows: 1, Size: 4), new(39, 13, 18, Arrows: 2, Doubles: 1, DoubleArrows: 1, Size: 8)],
        [new(40, 16, 22, Arrows: 3, Doubles: 2, DoubleArrows: 1, Size: 10)],
        [new(40, 19, 24, Arrows: 4, Doubles: 2, DoubleArrows: 2, Size: 12)],
    ]);

    public static OneLineGenerator Extend() => new("OneLineExtend", 1108,
    [
        [new(40, 16, 22, Arrows: 2, Doubles: 2, DoubleArrows: 1, Size: 10)],
        // 2_26 is the first pair of transfer points.
        [new(25, 19, 25, Arrows: 3, Doubles: 2, DoubleArrows: 1, Size: 12), new(1, 8, 12, Transfer: true, Size: 6),
         new(14, 12, 18, Arrows: 2, Doubles: 1, Transfer: true, Size: 8)],
        // 3_1 is the first direction trigger.
        [new(1, 6, 10, Dynamic: 1, Size: 4), new(24, 16, 22, Arrows: 1, Doubles: 1, Dynamic: 2, Size: 10),
         new(15, 14, 20, Arrows: 1, Doubles: 1, Dynamic: 2, Transfer: true, Size: 10)],
    ]);

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var rng = new Random(seed);
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < modes.Count; mode++)
        {
            var bundle = new LevelBundle(Folder, mode);
            var efforts = new List<double>();
            var links = new List<int>();
            foreach (var spec in modes[mode])
            {
                var run = spec.MaxEdges == 0 ? [Tutorial()] : MakeRun(spec, rng, seen);
                foreach (var level in run)
                {
                    bundle.Add(level.Text);
                    efforts.Add(level.Effort);
                    links.Add(level.Links);
                }
            }
            bundles.Add(bundle);
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mode {mode + 1}: {bundle.Count} levels, links {links.Min()}-{links.Max()}, search steps first {efforts.Take(10).Average():0} last {efforts.TakeLast(10).Average():0} mean {efforts.Average():0}"));
        }
        return bundles;
    }

    static List<OneLineCandidate> MakeRun(OneLineSpec spec, Random rng, HashSet<string> seen) =>
        LevelRun.Collect(spec.Stages, () => OneLineBuilder.TryBuild(spec, rng), c => c.Key, c => c.Effort, seen, spec.ToString(), 20_000);

    /// <summary>The first level: a small house without diagonals, drawn from one eave to the other.</summary>
    public static OneLineCandidate Tutorial()
    {
        var data = new PathData();
        foreach (var (x, y) in new[] { (0.0, 2.2), (-1.2, 0.9), (1.2, 0.9), (-1.2, -1.3), (1.2, -1.3) })
            data.AddPoint(new Vector2((float)x, (float)y));
        foreach (var (a, b) in new[] { (0, 1), (0, 2), (1, 2), (1, 3), (2, 4), (3, 4) }) data.LinkPoint(a, b);
        string text = data.ParseToJson([1, 0, 2, 1, 3, 4, 2]);
        var shipped = new PathData();
        shipped.ParseFromJson(text);
        return new OneLineCandidate(text, shipped, OneLineBuilder.CanonicalKey(shipped), 0, 6);
    }
}
