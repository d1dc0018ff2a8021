namespace Ponder.Levels.GridFill;

/// <summary>Random paths through every open cell of a board.</summary>
public static class HamiltonianPath
{
    const int SEARCH_BUDGET = 20000;

    /// <summary>A path through every open cell, well shuffled, or null when the search gave up.</summary>
    public static List<int>? Find(BoardMask mask, Random rng)
    {
        var cells = Enumerable.Range(0, mask.Open.Length).Where(i => mask.Open[i]).ToList();
        for (int attempt = 0; attempt < 30; attempt++)
        {
            int start = cells[rng.Next(cells.Count)];
            var path = new List<int> { start };
            var used = new bool[mask.Open.Length];
            used[start] = true;
            int budget = SEARCH_BUDGET;
            if (!Extend(mask, path, used, cells.Count, rng, ref budget)) continue;
            Shuffle(mask, path, rng, cells.Count * 30);
            return path;
        }
        return null;
    }

    /// <summary>Depth first, fewest onward exits first (ties broken at random), within a step budget.</summary>
    static bool Extend(BoardMask mask, List<int> path, bool[] used, int total, Random rng, ref int budget)
    {
        if (path.Count == total) return true;
        if (--budget < 0) return false;
        var options = mask.Neighbours(path[^1]).Where(n => !used[n])
            .Select(n => (n, exits: mask.Neighbours(n).Count(m => !used[m]), tie: rng.Next()))
            .OrderBy(o => o.exits).ThenBy(o => o.tie).ToList();
        foreach (var (n, _, _) in options)
        {
            used[n] = true;
            path.Add(n);
            if (Extend(mask, path, used, total, rng, ref budget)) return true;
            path.RemoveAt(path.Count - 1);
            used[n] = false;
            if (budget < 0) return false;
        }
        return false;
    }

    /// <summary>Back-bite moves: join an end to a neighbour on the path and reverse the piece in between.</summary>
    static void Shuffle(BoardMask mask, List<int> path, Random rng, int moves)
    {
        var at = new int[mask.Open.Length];
        for (int m = 0; m < moves; m++)
        {
            if (rng.Next(2) == 0) path.Reverse();
            for (int i = 0; i < path.Count; i++) at[path[i]] = i;
            int end = path[^1];
            var joins = mask.Neighbours(end).Where(n => at[n] < path.Count - 2 && path[at[n]] == n).ToList();
            if (joins.Count == 0) continue;
            int j = at[joins[rng.Next(joins.Count)]];
            path.Reverse(j + 1, path.Count - j - 1);
        }
    }
}
