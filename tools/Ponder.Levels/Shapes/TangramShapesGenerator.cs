using Ponder.Game.Puzzles.Shapes.Tangram.Level;

namespace Ponder.Levels.Shapes;

/// <summary>
/// Animal pictures to lay from pieces: each mode has its own set of hand-drawn silhouettes, so no animal comes back,
/// and each mode cuts its animals into more pieces than the mode before (whole cells split along a random diagonal,
/// the halves grown into pieces). Of many cuts of an animal the one of middling effort is kept, and a mode's animals
/// are ordered by measured effort.
/// </summary>
public sealed class TangramShapesGenerator : ILevelGenerator
{
    public string Folder => "TangramShapes";

    const int CUTS_PER_ANIMAL = 48;
    const int MAX_PIECE_VERTICES = 14;

    /// <summary>Piece counts of each mode; the tray's picture page has room for ten.</summary>
    static readonly (int min, int max)[] Pieces = [(3, 4), (5, 6), (7, 9)];

    public IReadOnlyList<LevelBundle> Generate(TextWriter report)
    {
        var seen = new HashSet<string>();
        var bundles = new List<LevelBundle>();
        var animals = AnimalSilhouettes.All.ToList();
        if (AnimalSilhouettes.Sets.Length != Pieces.Length) throw new InvalidOperationException("one set of animals per mode");
        var outlines = animals.Select(Outline).ToList();
        var unclean = animals.Where((_, i) => outlines[i] is null).Select(a => a.Name).ToList();
        if (unclean.Count > 0) throw new InvalidOperationException($"not one clean outline: {string.Join(", ", unclean)}");
        ContactSheet.WriteIfAsked($"{Folder}-outlines", outlines!);
        for (int mode = 0; mode < Pieces.Length; mode++)
        {
            var levels = new List<Measured<TangramLevelData>>();
            var set = AnimalSilhouettes.Sets[mode];
            for (int a = 0; a < set.Length; a++)
            {
                var animal = set[a];
                var cuts = Cuts(animal, Pieces[mode], 7919 * (mode + 1) + 104729 * a)
                    .Where(c => !seen.Contains(c.Key)).OrderBy(c => c.Difficulty).ToList();
                if (cuts.Count == 0) throw new InvalidOperationException($"{animal.Name} has no cut into {Pieces[mode]} pieces");
                var kept = cuts[cuts.Count / 2];
                seen.Add(kept.Key);
                levels.Add(kept);
            }
            levels = [.. levels.OrderBy(l => l.Difficulty)];
            bundles.Add(TangramGenerator.Bundle(Folder, mode, levels));
            report.WriteLine(DifficultyLadder.Report(mode, levels, TangramGenerator.Sizes));
        }
        return bundles;
    }

    /// <summary>The silhouette as one piece: null unless it is one outline without holes or pinches.</summary>
    static TangramLevelData? Outline(AnimalSilhouettes.Animal animal)
    {
        var (w, h) = AnimalSilhouettes.Size(animal);
        return TangramLevels.Build([AnimalSilhouettes.Atoms(animal)], w, h, false) is { lstHollowedPolygon.Count: 0 } whole ? whole : null;
    }

    static List<Measured<TangramLevelData>> Cuts(AnimalSilhouettes.Animal animal, (int min, int max) pieces, int seed)
    {
        var (w, h) = AnimalSilhouettes.Size(animal);
        var atoms = AnimalSilhouettes.Atoms(animal);
        var results = new Measured<TangramLevelData>?[CUTS_PER_ANIMAL];
        Parallel.For(0, CUTS_PER_ANIMAL, new ParallelOptions { MaxDegreeOfParallelism = 2 }, i =>
        {
            var rng = new Random(seed + 31 * i);
            for (int attempt = 0; attempt < 60 && results[i] is null; attempt++)
                results[i] = TryCut(atoms, w, h, rng.Next(pieces.min, pieces.max + 1), rng);
        });
        return [.. results.OfType<Measured<TangramLevelData>>()];
    }

    static Measured<TangramLevelData>? TryCut(List<Atom> atoms, int w, int h, int pieceCount, Random rng)
    {
        var units = Units(atoms, rng);
        var index = new Dictionary<Atom, int>();
        for (int u = 0; u < units.Count; u++)
            foreach (var a in units[u]) index[a] = u;
        var cut = RegionPartition.Cut(units.Count,
            u => units[u].SelectMany(a => a.Neighbours()).Where(index.ContainsKey).Select(a => index[a]).Where(v => v != u),
            (a, b) => Math.Abs(units[a][0].cx - units[b][0].cx) + Math.Abs(units[a][0].cy - units[b][0].cy),
            pieceCount, 2, int.MaxValue, rng);
        if (cut is null) return null;
        var pieces = TangramLevels.Shuffled([.. cut.Select(p => p.SelectMany(u => units[u]).ToList())], rng);
        var level = TangramLevels.Build(pieces, w, h, false);
        if (level is null || level.lstPolygon!.Any(p => p.vertices.Count > MAX_PIECE_VERTICES)) return null;
        var difficulty = TangramLevels.Difficulty(pieces, w, h);
        if (difficulty is null) return null;
        return new Measured<TangramLevelData>(level, difficulty.Value, TangramLevels.Key(pieces, w, h));
    }

    /// <summary>Each whole cell as two halves along a random diagonal; a drawn half cell is one unit as it is.</summary>
    static List<List<Atom>> Units(List<Atom> atoms, Random rng)
    {
        var units = new List<List<Atom>>();
        foreach (var cell in atoms.GroupBy(a => (a.cx, a.cy)))
        {
            var quarters = cell.ToList();
            if (quarters.Count < 4)
            {
                units.Add(quarters);
                continue;
            }
            var (x, y) = cell.Key;
            if (rng.Next(2) == 0)
            {
                units.Add([new Atom(x, y, Atom.TOP), new Atom(x, y, Atom.RIGHT)]);
                units.Add([new Atom(x, y, Atom.BOTTOM), new Atom(x, y, Atom.LEFT)]);
            }
            else
            {
                units.Add([new Atom(x, y, Atom.TOP), new Atom(x, y, Atom.LEFT)]);
                units.Add([new Atom(x, y, Atom.RIGHT), new Atom(x, y, Atom.BOTTOM)]);
            }
        }
        return units;
    }
}
