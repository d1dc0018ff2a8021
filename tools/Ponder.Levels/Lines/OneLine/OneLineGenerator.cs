using System.Globalization;
using System.Numerics;
using Ponder.Engine.Resources;
using Ponder.Game.Puzzles.Lines.OneLine.Level;
using Ponder.Levels.Lines.Common;

namespace Ponder.Levels.Lines.OneLine;

/// <summary>
/// OneLine levels for the base game and the extended one. Each mode is a list of runs; a run's levels are
/// ordered by the measured search effort, and runs grow in size and in kinds of link from mode to mode.
/// Levels already committed under <c>shippedRoot</c> stay in their places unless they break a rule.
/// </summary>
public sealed class OneLineGenerator(string folder, int seed, IReadOnlyList<IReadOnlyList<OneLineSpec>> modes, string? shippedRoot)
    : ILevelGenerator
{
    public string Folder { get; } = folder;

    /// <summary>The base game's levels, keeping those committed in the source assets.</summary>
    public static OneLineGenerator Stage() => Stage(AssetLocator.FindSourceAssets());

    /// <summary>The extended game's levels, keeping those committed in the source assets.</summary>
    public static OneLineGenerator Extend() => Extend(AssetLocator.FindSourceAssets());

    public static OneLineGenerator Stage(string? shippedRoot) => new("OneLineStage", 1101,
    [
        // 1_1 is the tutorial, 1_10 the first one-way link.
        [new(1, 0, 0), new(8, 5, 8, Size: 4), new(1, 5, 8, Arrows: 1, Size: 4), new(30, 7, 12, Arrows: 1, Size: 5)],
        // 2_10 is the first double link.
        [new(9, 10, 14, Arrows: 2, Size: 6), new(1, 6, 9, Doubles: 1, Size: 4), new(30, 10, 15, Arrows: 1, Doubles: 1, Size: 6)],
        // 3_1 is the first double one-way link.
        [new(1, 14, 18, DoubleArrows: 1, Size: 8), new(39, 13, 18, Arrows: 2, Doubles: 1, DoubleArrows: 1, Size: 8)],
        [new(40, 16, 22, Arrows: 3, Doubles: 2, DoubleArrows: 1, Size: 10)],
        [new(40, 19, 24, Arrows: 4, Doubles: 2, DoubleArrows: 2, Size: 12)],
    ], shippedRoot);

    public static OneLineGenerator Extend(string? shippedRoot) => new("OneLineExtend", 1108,
    [
        [new(40, 16, 22, Arrows: 2, Doubles: 2, DoubleArrows: 1, Size: 10)],
        // 2_26 is the first pair of transfer points.
        [new(25, 19, 25, Arrows: 3, Doubles: 2, DoubleArrows: 1, Size: 12), new(1, 8, 12, Transfer: true, Size: 6),
         new(14, 12, 18, Arrows: 2, Doubles: 1, Transfer: true, Size: 8)],
        // 3_1 is the first direction trigger.
        [new(1, 16, 22, Dynamic: 1, Size: 10), new(24, 16, 22, Arrows: 1, Doubles: 1, Dynamic: 2, Size: 10),
         new(15, 14, 20, Arrows: 1, Doubles: 1, Dynamic: 2, Transfer: true, Size: 10)],
    ], shippedRoot);

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var rng = new Random(seed);
        var shipped = Enumerable.Range(0, modes.Count).Select(ReadShipped).ToList();
        var seen = shipped.Where(m => m != null).SelectMany(m => m!).Where(s => s.Keep).Select(s => s.Level.Key).ToHashSet();
        var bundles = new List<LevelBundle>();
        OneLineCandidate? lastLevel = null;
        for (int mode = 0; mode < modes.Count; mode++)
        {
            var bundle = new LevelBundle(Folder, mode);
            var levels = new List<OneLineCandidate>();
            // A mode opens with levels of more moves than the mode before ended with.
            int floor = Moves(lastLevel);
            foreach (var spec in modes[mode])
            {
                int first = levels.Count;
                bool Fits(int i, OneLineCandidate c) => first + i >= OPENING_LEVELS || Moves(c) > floor;
                var slots = shipped[mode]?.Skip(levels.Count).Take(spec.Stages)
                    .Select((s, i) => s.Keep && !Fits(i, s.Level) ? s with { Keep = false } : s).ToList();
                levels.AddRange(spec.MaxEdges == 0 ? [Tutorial()]
                    : slots == null ? MakeRun(spec, rng, seen)
                    : Repair(spec, slots, rng, seen, MeasureSeed(mode, levels.Count), Fits));
            }
            lastLevel = levels[^1];
            // Efforts measured in one way for old and new levels alike, so that the report compares like with like.
            var efforts = levels.Select((l, i) => OneLineBuilder.SteadyEffort(l.Data, MeasureSeed(mode, i))).ToList();
            foreach (var level in levels) bundle.Add(level.Text);
            bundles.Add(bundle);
            int renewed = shipped[mode] == null ? levels.Count : shipped[mode]!.Where((s, i) => s.Level.Text != levels[i].Text).Count();
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mode {mode + 1}: {bundle.Count} levels ({renewed} new), links {levels.Min(l => l.Links)}-{levels.Max(l => l.Links)}, search steps first {efforts.Take(10).Average():0} last {efforts.TakeLast(10).Average():0} mean {efforts.Average():0}"));
        }
        return bundles;
    }

    /// <summary>How many of a mode's first levels must be harder than the mode before's last.</summary>
    public const int OPENING_LEVELS = 3;

    /// <summary>The strokes of a level's answer, the difficulty figure that the player sees grow.</summary>
    public static int Moves(OneLineCandidate? c) => c == null ? 0 : c.Data.Answer.Count - 1;

    /// <summary>A committed level and whether it still meets every rule.</summary>
    sealed record ShippedLevel(OneLineCandidate Level, bool Keep);

    int MeasureSeed(int mode, int index) => seed + 1000 * (mode + 1) + index;

    /// <summary>
    /// The committed levels of a mode, or null when it has none. Progress is kept by level number, so a mode that
    /// players have keeps its length and every level that still meets the rules.
    /// </summary>
    List<ShippedLevel>? ReadShipped(int mode)
    {
        var texts = shippedRoot == null ? null : LevelBundle.Read(shippedRoot, Folder, mode);
        if (texts == null) return null;
        int want = modes[mode].Sum(s => s.Stages);
        if (texts.Count != want) throw new InvalidOperationException($"{Folder} mode {mode + 1} holds {texts.Count} levels, not {want}");
        return texts.Select((t, i) =>
        {
            var level = OneLineBuilder.Read(t, MeasureSeed(mode, i));
            return new ShippedLevel(level, OneLineBuilder.MeetsRules(level.Data));
        }).ToList();
    }

    static List<OneLineCandidate> MakeRun(OneLineSpec spec, Random rng, HashSet<string> seen) =>
        LevelRun.Collect(spec.Stages, () => OneLineBuilder.TryBuild(spec, rng), c => c.Key, c => c.Effort, seen, spec.ToString(), 20_000);

    /// <summary>
    /// Keeps the run's levels that meet the rules and puts a new one of the same recipe in the place of each other,
    /// as near the old one's effort as it finds and between its kept neighbours where it can.
    /// </summary>
    static List<OneLineCandidate> Repair(OneLineSpec spec, List<ShippedLevel> slots, Random rng, HashSet<string> seen, int measureSeed,
        Func<int, OneLineCandidate, bool> fits)
    {
        const int Choices = 12;
        var run = slots.Select(s => s.Level).ToList();
        for (int i = 0; i < run.Count; i++)
        {
            if (slots[i].Keep) continue;
            double low = slots.Take(i).Where(s => s.Keep).Select(s => s.Level.Effort).DefaultIfEmpty(0).Last();
            double high = slots.Skip(i + 1).Where(s => s.Keep).Select(s => s.Level.Effort).DefaultIfEmpty(double.MaxValue).First();
            var choices = new List<OneLineCandidate>();
            var keys = new HashSet<string>();
            for (int attempt = 0; choices.Count < Choices && attempt < 20_000; attempt++)
            {
                var c = OneLineBuilder.TryBuild(spec, rng);
                if (c != null && fits(i, c) && !seen.Contains(c.Key) && keys.Add(c.Key)) choices.Add(c);
            }
            if (choices.Count == 0) throw new InvalidOperationException($"no level in place of {spec} #{i + 1}");
            double target = Math.Log(slots[i].Level.Effort + 1);
            var measured = choices.Select(c => c with { Effort = OneLineBuilder.SteadyEffort(c.Data, measureSeed + i) }).ToList();
            run[i] = measured.OrderBy(c => c.Effort >= low && c.Effort <= high ? 0 : 1)
                .ThenBy(c => Math.Abs(Math.Log(c.Effort + 1) - target)).First();
            seen.Add(run[i].Key);
        }
        return run;
    }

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
