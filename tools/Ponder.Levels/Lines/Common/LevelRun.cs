/*
 * Calls a builder that may fail until enough candidates with new keys exist, then reserves only
 * the returned ones in the caller's set.
 */
namespace Ponder.Levels.Lines.Common;

/// <summary>Collects a run of levels: twice as many new candidates as wanted, then an even spread from easiest to hardest.</summary>
public static class LevelRun
{
    public static List<T> Collect<T>(int want, Func<T?> build, Func<T, string> key, Func<T, double> effort,
        HashSet<string> seen, string name, int attempts = 30_000) where T : class
    {
        int pool = Math.Max(want * 2, 4);
        var found = new List<T>();
        var keys = new HashSet<string>();
        for (int attempt = 0; found.Count < pool && attempt < attempts; attempt++)
        {
            var c = build();
            if (c == null || seen.Contains(key(c)) || !keys.Add(key(c))) continue;
            found.Add(c);
        }
        // A part-filled pool is still used; only fewer than want is an error.
        if (found.Count < want) throw new InvalidOperationException($"only {found.Count} of {want} levels for {name}");
        var sorted = found.OrderBy(effort).ToList();
        // With 20 wanted from 40, i * 39 / 19 gives 0, 2, 4 up to 39; one wanted takes the
        // easiest.
        var chosen = Enumerable.Range(0, want).Select(i => sorted[want == 1 ? 0 : i * (sorted.Count - 1) / (want - 1)]).ToList();
        foreach (var c in chosen) seen.Add(key(c));
        return chosen;
    }
}
