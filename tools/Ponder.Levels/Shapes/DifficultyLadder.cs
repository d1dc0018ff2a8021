namespace Ponder.Levels.Shapes;

/// <summary>A generated level with its measured difficulty.</summary>
public sealed record Measured<T>(T Level, double Difficulty, string Key);

/// <summary>Picks a mode's levels from many candidates so that measured difficulty rises from the first to the last.</summary>
public static class DifficultyLadder
{
    /// <summary>
    /// Drops candidates whose key was seen (in this mode or an earlier one), sorts the rest by difficulty and takes
    /// <paramref name="count"/> of them spread evenly from the easiest to the hardest.
    /// </summary>
    public static List<Measured<T>> Pick<T>(IEnumerable<Measured<T>> candidates, int count, ISet<string> seen)
    {
        var fresh = new List<Measured<T>>();
        foreach (var c in candidates)
            if (!seen.Contains(c.Key) && fresh.All(f => f.Key != c.Key)) fresh.Add(c);
        if (fresh.Count < count) throw new InvalidOperationException($"only {fresh.Count} distinct candidates for {count} levels");
        var sorted = fresh.OrderBy(c => c.Difficulty).ToList();
        var picked = new List<Measured<T>>(count);
        for (int i = 0; i < count; i++)
            picked.Add(sorted[count == 1 ? 0 : (int)Math.Round(i * (sorted.Count - 1) / (double)(count - 1))]);
        foreach (var p in picked) seen.Add(p.Key);
        return picked;
    }

    /// <summary>
    /// Puts in place of each of the <paramref name="count"/> levels from <paramref name="start"/> that is no harder
    /// than <paramref name="floor"/> the unused candidate least above it, so a mode opens harder than the one before ended.
    /// </summary>
    public static void RaiseOpening<T>(List<Measured<T>> levels, int start, int count, double floor, IEnumerable<Measured<T>> candidates, ISet<string> seen)
    {
        for (int i = start; i < start + count; i++)
        {
            if (levels[i].Difficulty > floor) continue;
            var choice = candidates.Where(c => c.Difficulty > floor && !seen.Contains(c.Key)).MinBy(c => c.Difficulty)
                ?? throw new InvalidOperationException($"no candidate harder than {floor:0.#} in place of level {i + 1}");
            seen.Remove(levels[i].Key);
            seen.Add(choice.Key);
            levels[i] = choice;
        }
    }

    /// <summary>One report line: the mode's sizes and the difficulty of its first, middle and last levels.</summary>
    public static string Report<T>(int mode, IReadOnlyList<Measured<T>> levels, Func<T, string> sizes) =>
        $"mode {mode + 1}: {levels.Count} levels, {sizes(levels[0].Level)} .. {sizes(levels[^1].Level)}; "
        + $"difficulty {levels[0].Difficulty:0.#} / {levels[levels.Count / 2].Difficulty:0.#} / {levels[^1].Difficulty:0.#} (first / middle / last)";
}
