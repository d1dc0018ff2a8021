namespace Ponder.Levels.Shapes;

/// <summary>Cuts a connected set of cells into connected pieces of bounded size by growing seeds side by side.</summary>
public static class RegionPartition
{
    static readonly (int dx, int dy)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The pieces as cell lists, or null when this attempt leaves a cell that no piece may take.</summary>
    public static List<List<(int x, int y)>>? Cut(bool[,] open, int pieceCount, int minSize, int maxSize, Random rng)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        var cells = new List<(int x, int y)>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (open[x, y]) cells.Add((x, y));
        if (cells.Count < pieceCount * minSize || cells.Count > pieceCount * maxSize) return null;
        var owner = new int[w, h];
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++) owner[x, y] = -1;
        var pieces = new List<List<(int x, int y)>>();
        // Seeds far apart: each next seed is the farthest of a few random picks from the seeds so far.
        for (int p = 0; p < pieceCount; p++)
        {
            (int x, int y) best = cells[rng.Next(cells.Count)];
            int bestDistance = -1;
            for (int tries = 0; tries < 6; tries++)
            {
                var c = cells[rng.Next(cells.Count)];
                if (owner[c.x, c.y] >= 0) continue;
                int d = pieces.Count == 0 ? 0 : pieces.Min(q => Math.Abs(q[0].x - c.x) + Math.Abs(q[0].y - c.y));
                if (d > bestDistance) (best, bestDistance) = (c, d);
            }
            if (owner[best.x, best.y] >= 0) return null;
            owner[best.x, best.y] = p;
            pieces.Add([best]);
        }
        int left = cells.Count - pieceCount;
        while (left > 0)
        {
            // The smallest pieces grow first, so sizes stay even; ties are broken at random.
            var order = Enumerable.Range(0, pieceCount).OrderBy(p => pieces[p].Count + rng.NextDouble() * 1.5).ToList();
            bool grew = false;
            foreach (int p in order)
            {
                if (pieces[p].Count >= maxSize) continue;
                var frontier = pieces[p].SelectMany(c => Sides.Select(s => (x: c.x + s.dx, y: c.y + s.dy)))
                    .Where(c => c.x >= 0 && c.y >= 0 && c.x < w && c.y < h && open[c.x, c.y] && owner[c.x, c.y] < 0)
                    .Distinct().ToList();
                if (frontier.Count == 0) continue;
                var next = frontier[rng.Next(frontier.Count)];
                owner[next.x, next.y] = p;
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
        var start = Enumerable.Range(0, w * h).Select(i => (x: i % w, y: i / w)).FirstOrDefault(c => open[c.x, c.y], (x: -1, y: -1));
        if (start.x < 0) return false;
        var seen = new bool[w, h];
        var queue = new Queue<(int x, int y)>([start]);
        seen[start.x, start.y] = true;
        int count = 0;
        while (queue.TryDequeue(out var c))
        {
            count++;
            foreach (var (dx, dy) in Sides)
            {
                int x = c.x + dx, y = c.y + dy;
                if (x < 0 || y < 0 || x >= w || y >= h || !open[x, y] || seen[x, y]) continue;
                seen[x, y] = true;
                queue.Enqueue((x, y));
            }
        }
        int total = 0;
        foreach (bool o in open) if (o) total++;
        return count == total;
    }
}
