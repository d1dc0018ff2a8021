namespace Ponder.Levels.Shapes;

/// <summary>The eight turns and mirrors of a w × h grid, for telling levels apart when turned or mirrored.</summary>
public static class GridSymmetry
{
    /// <summary>Maps (x, y) of a w × h grid under symmetry s (0..7); the result lies in the transformed grid.</summary>
    public static (int x, int y) Map(int s, int x, int y, int w, int h) => s switch
    {
        0 => (x, y),
        1 => (w - 1 - x, y),
        2 => (x, h - 1 - y),
        3 => (w - 1 - x, h - 1 - y),
        4 => (y, x),
        5 => (h - 1 - y, x),
        6 => (y, w - 1 - x),
        _ => (h - 1 - y, w - 1 - x),
    };

    /// <summary>The smallest of the eight descriptions that <paramref name="describe"/> gives of the transformed level.</summary>
    public static string CanonicalKey(Func<int, string> describe) =>
        Enumerable.Range(0, 8).Select(describe).Min(StringComparer.Ordinal)!;

    /// <summary>A set of cells, moved so that its box starts at (0, 0), as a sorted text.</summary>
    public static string Normalised(IEnumerable<(int x, int y)> cells)
    {
        var list = cells.ToList();
        int minX = list.Min(c => c.x), minY = list.Min(c => c.y);
        return string.Join(";", list.Select(c => (c.x - minX, c.y - minY)).Order().Select(c => $"{c.Item1},{c.Item2}"));
    }
}
