namespace Ponder.Levels.Shapes;

/// <summary>Cuts a connected set of units into connected pieces of bounded size by growing seeds side by side.</summary>
public static class RegionPartition
{
    static readonly (int dx, int dy)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The open cells of a grid cut into pieces (cell lists), or null when this attempt fails.</summary>
    public static List<List<(int x, int y)>>? Cut(bool[,] open, int pieceCount, int minSize, int maxSize, Random rng)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        var cells = new List<(int x, int y)>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (open[x, y]) cells.Add((x, y));
        var index = cells.Select((c, i) => (c, i)).ToDictionary(p => p.c, p => p.i);
        var pieces = Cut(cells.Count,
            i => Sides.Select(s => (cells[i].x + s.dx, cells[i].y + s.dy)).Where(index.ContainsKey).Select(c => index[c]),
            (a, b) => Math.Abs(cells[a].x - cells[b].x) + Math.Abs(cells[a].y - cells[b].y),
            pieceCount, minSize, maxSize, rng);
        return pieces?.Select(p => p.Select(i => cells[i]).ToList()).ToList();
    }

    /// <summary>Units 0..count-1 cut into pieces (unit lists), or null when a unit is left that no piece may take.</summary>
    public static List<List<int>>? Cut(int count, Func<int, IEnumerable<int>> neighbours, Func<int, int, double> distance,
        int pieceCount, int minSize, int maxSize, Random rng)
    {
        if (count < pieceCount * minSize || count > pieceCount * maxSize) return null;
        var owner = Enumerable.Repeat(-1, count).ToArray();
        var pieces = new List<List<int>>();
        // Seeds far apart: each next seed is the farthest of a few random picks from the seeds so far.
        for (int p = 0; p < pieceCount; p++)
        {
            int best = -1;
            double bestDistance = -1;
            for (int tries = 0; tries < 6; tries++)
            {
                int c = rng.Next(count);
                if (owner[c] >= 0) continue;
                double d = pieces.Count == 0 ? 0 : pieces.Min(q => distance(q[0], c));
                if (d > bestDistance) (best, bestDistance) = (c, d);
            }
            if (best < 0) return null;
            owner[best] = p;
            pieces.Add([best]);
        }
        int left = count - pieceCount;
        while (left > 0)
        {
            // The smallest pieces grow first, so sizes stay even; ties are broken at random.
            var order = Enumerable.Range(0, pieceCount).OrderBy(p => pieces[p].Count + rng.NextDouble() * 1.5).ToList();
            bool grew = false;
            foreach (int p in order)
            {
                if (pieces[p].Count >= maxSize) continue;
                var frontier = pieces[p].SelectMany(neighbours).Where(c => owner[c] < 0).Distinct().ToList();
                if (frontier.Count == 0) continue;
                int next = frontier[rng.Next(frontier.Count)];
                owner[next] = p;
                pieces[p].Add(next);
                left--;
                grew = true;
                break;
            }
            if (!grew) return null;
        }
        return pieces.All(p => p.Count >= minSize) ? pieces : null;
    }

    /// <summary>Whether the open cells form one piece through their sides.</summary>
    public static bool IsConnected(bool[,] open)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        var cells = Enumerable.Range(0, w * h).Select(i => (x: i % w, y: i / w)).Where(c => open[c.x, c.y]).ToList();
        if (cells.Count == 0) return false;
        var seen = new HashSet<(int x, int y)> { cells[0] };
        var queue = new Queue<(int x, int y)>([cells[0]]);
        while (queue.TryDequeue(out var c))
            foreach (var (dx, dy) in Sides)
            {
                var n = (x: c.x + dx, y: c.y + dy);
                if (n.x >= 0 && n.y >= 0 && n.x < w && n.y < h && open[n.x, n.y] && seen.Add(n)) queue.Enqueue(n);
            }
        return seen.Count == cells.Count;
    }
}
