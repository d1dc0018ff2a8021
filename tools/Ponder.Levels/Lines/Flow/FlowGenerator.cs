/*
 * Turns each mode's list of specs into one bundle of numbered JSON levels and reports solver
 * effort per mode. For each spec in turn, MakeRun has LevelRun collect boards from FlowBuilder.
 * One seeded random source runs through all modes, so changing a spec or its place alters the
 * levels after it too. A spec that yields too few boards throws and ends the whole generation.
 */
using System.Globalization;
using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Levels.Lines.Common;

namespace Ponder.Levels.Lines.Flow;

/// <summary>Flow levels: square boards from 5 × 5 to 9 × 9, some with holes; each solution unique.</summary>
public sealed class FlowGenerator(string folder, int seed, IReadOnlyList<IReadOnlyList<FlowSpec>> modes) : ILevelGenerator
{
    public string Folder { get; } = folder;

    /// <summary>
    /// The first number of a spec is its count of levels; the specs of each mode here add up to 40.
    /// </summary>
    public static FlowGenerator Base() => new("Flow", 1109,
    [
        [new(20, 5, MinColours: 3, MaxColours: 4), new(20, 6, MinColours: 4, MaxColours: 6)],
        [new(20, 7, MinColours: 5, MaxColours: 7), new(20, 7, Holes: 4, MinColours: 5, MaxColours: 7)],
        [new(20, 8, Holes: 4, MinColours: 6, MaxColours: 9), new(20, 8, MinColours: 6, MaxColours: 8)],
        [new(20, 9, Holes: 4, MinColours: 7, MaxColours: 10), new(20, 9, MinColours: 7, MaxColours: 9)],
        [new(40, 9, MinColours: 6, MaxColours: 8)],
    ]);

    /// <summary>The extended game: two modes of bridges (met first on a small board), then hexagons.</summary>
    public static FlowGenerator Extend() => new("FlowExtend", 1111,
    [
        [new(10, 6, Bridges: 1, MinColours: 4, MaxColours: 5), new(15, 7, Bridges: 1, MinColours: 5, MaxColours: 7), new(15, 8, Bridges: 2, MinColours: 6, MaxColours: 8)],
        [new(15, 9, Holes: 4, Bridges: 2, MinColours: 7, MaxColours: 12), new(25, 9, Bridges: 2, MinColours: 7, MaxColours: 11)],
        [new(10, 5, Hexes: true, MinColours: 4, MaxColours: 8), new(15, 6, Hexes: true, MinColours: 5, MaxColours: 10), new(15, 7, Hexes: true, MinColours: 6, MaxColours: 14)],
    ]);

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var rng = new Random(seed);
        // Shared by all modes, so a board whose canonical key was already chosen is not chosen
        // again.
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        for (int mode = 0; mode < modes.Count; mode++)
        {
            var bundle = new LevelBundle(Folder, mode);
            var efforts = new List<long>();
            var sizes = new List<string>();
            foreach (var spec in modes[mode])
            {
                foreach (var c in MakeRun(spec, rng, seen))
                {
                    // Both numbers start at 1 and must be set before ToJson; the level number runs
                    // on through the mode's specs.
                    c.Level.mode = mode + 1;
                    c.Level.level = bundle.Count + 1;
                    bundle.Add(FlowIOManager.inst.ToJson(c.Level));
                    efforts.Add(c.Effort);
                }
                sizes.Add($"{spec.Size}x{spec.Size}{(spec.Hexes ? " hex" : "")}{(spec.Bridges > 0 ? $" {spec.Bridges} bridges" : "")}{(spec.Holes > 0 ? " holes" : "")}");
            }
            bundles.Add(bundle);
            // Effort rises within a spec's run but can drop where the next begins. Average throws
            // if a mode has no levels.
            report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"mode {mode + 1}: {bundle.Count} levels, {string.Join(", ", sizes)}, solver steps first {efforts.Take(10).Average():0} last {efforts.TakeLast(10).Average():0} mean {efforts.Average():0}"));
        }
        return bundles;
    }

    /// <summary>
    /// Allows 120,000 tries instead of the default 30,000, because TryBuild returns null whenever a
    /// step fails or uniqueness is not proved.
    /// </summary>
    static List<FlowBuilder.Candidate> MakeRun(FlowSpec spec, Random rng, HashSet<string> seen) =>
        LevelRun.Collect(spec.Stages, () => FlowBuilder.TryBuild(spec, rng), c => c.Key, c => c.Effort, seen, spec.ToString(), 120_000);
}
