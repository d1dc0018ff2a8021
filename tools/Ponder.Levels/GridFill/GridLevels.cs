using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Levels.GridFill;

/// <summary>Shared steps of the grid level generators: solutions as levels, cutting a path, and telling levels apart.</summary>
public static class GridLevels
{
    /// <summary>A level whose solution is the given paths (start first); every other cell is blocked.</summary>
    public static LevelData FromPaths(int cols, int rows, IReadOnlyList<(ColorType color, List<int> cells)> paths)
    {
        var grid = Enumerable.Range(0, cols * rows).Select(i => new Grid(i, ColorType.NONE, 0)).ToList();
        foreach (var (color, cells) in paths)
            for (int pt = 0; pt < cells.Count; pt++) grid[cells[pt]] = new Grid(cells[pt], color, pt);
        return new LevelData
        {
            maxCol = cols,
            maxRow = rows,
            lstGridData = grid,
            lstUnusePoint = grid.Where(g => g.colorType == ColorType.NONE).Select(g => g.idx).ToList(),
        };
    }

    /// <summary>The solution paths of a level, start first, in colour order of first appearance.</summary>
    public static List<(ColorType color, List<int> cells)> Paths(LevelData level) => level.lstGridData!
        .Where(g => g.colorType != ColorType.NONE)
        .GroupBy(g => g.colorType)
        .Select(g => (g.Key, g.OrderBy(x => x.pt).Select(x => x.idx).ToList()))
        .ToList();

    /// <summary>Cuts a path into <paramref name="pieces"/> runs of at least <paramref name="minLength"/> cells, lengths varied.</summary>
    public static List<List<int>> Cut(List<int> path, int pieces, int minLength, Random rng)
    {
        int spare = path.Count - pieces * minLength;
        if (spare < 0) throw new ArgumentException("path too short for its pieces");
        var weights = Enumerable.Range(0, pieces).Select(_ => 0.4 + rng.NextDouble()).ToArray();
        double total = weights.Sum();
        var lengths = weights.Select(w => minLength + (int)(spare * w / total)).ToArray();
        for (int left = path.Count - lengths.Sum(); left > 0; left--) lengths[rng.Next(pieces)]++;
        var result = new List<List<int>>();
        int at = 0;
        foreach (int length in lengths)
        {
            var piece = path.GetRange(at, length);
            if (rng.Next(2) == 0) piece.Reverse();
            result.Add(piece);
            at += length;
        }
        return result;
    }

    /// <summary>
    /// A text that is the same for a level and its turned and mirrored copies: the board, which cells share a path,
    /// where each path starts and every mark, read in the order that gives the smallest text.
    /// </summary>
    public static string Shape(LevelData level)
    {
        int cols = level.maxCol, rows = level.maxRow;
        var grid = level.lstGridData!;
        var marks = new Dictionary<int, string>();
        foreach (int k in level.lstKeys ?? []) marks[k] = "k";
        foreach (int l in level.lstLocks ?? []) marks[l] = "l";
        foreach (int n in level.lstLimitNumList ?? []) marks[n] = "n";
        foreach (var a in level.lstArrowList ?? []) marks[a.idx] = "a";
        string best = "";
        foreach (var order in Orders(cols, rows))
        {
            var names = new Dictionary<ColorType, int>();
            var text = new System.Text.StringBuilder();
            foreach (int cell in order)
            {
                var g = grid[cell];
                if (g.colorType == ColorType.NONE) { text.Append('#'); continue; }
                if (!names.TryGetValue(g.colorType, out int name)) names[g.colorType] = name = names.Count;
                text.Append(name).Append(g.pt == 0 ? "s" : "").Append(marks.GetValueOrDefault(cell, "")).Append(',');
            }
            var s = text.ToString();
            if (best.Length == 0 || string.CompareOrdinal(s, best) < 0) best = s;
        }
        return best;
    }

    /// <summary>The cells read row by row after each turn or mirror that keeps the board's shape.</summary>
    static IEnumerable<int[]> Orders(int cols, int rows)
    {
        var maps = new List<Func<int, int, (int r, int c)>>
        {
            (r, c) => (r, c),
            (r, c) => (r, cols - 1 - c),
            (r, c) => (rows - 1 - r, c),
            (r, c) => (rows - 1 - r, cols - 1 - c),
        };
        if (cols == rows)
        {
            maps.Add((r, c) => (c, r));
            maps.Add((r, c) => (c, rows - 1 - r));
            maps.Add((r, c) => (cols - 1 - c, r));
            maps.Add((r, c) => (cols - 1 - c, rows - 1 - r));
        }
        foreach (var map in maps)
        {
            var order = new int[cols * rows];
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < cols; c++)
                {
                    var (sr, sc) = map(r, c);
                    order[r * cols + c] = sr * cols + sc;
                }
            yield return order;
        }
    }
}
