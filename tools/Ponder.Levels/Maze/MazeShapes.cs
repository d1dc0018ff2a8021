using System.Text;
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Levels.Maze;

/// <summary>Keys under which boards that are the same when turned or mirrored compare equal.</summary>
static class MazeShapes
{
    /// <summary>The eight turns and mirrors of a w × h grid: the new cell of (x, y), and whether the sides swap.</summary>
    static (int x, int y) Map(int t, int x, int y, int w, int h) => t switch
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

    /// <summary>
    /// The least, over the eight symmetries, of a labelled grid's text: each cell's label, where labels may
    /// depend on the cell (as block outlines do) through <paramref name="label"/>.
    /// </summary>
    public static string Canonical(int w, int h, Func<int, int, string> label)
    {
        string? best = null;
        for (int t = 0; t < 8; t++)
        {
            bool swap = t >= 4;
            int nw = swap ? h : w, nh = swap ? w : h;
            var grid = new string[nw * nh];
            for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var (nx, ny) = Map(t, x, y, w, h);
                grid[ny * nw + nx] = label(x, y);
            }
            var text = new StringBuilder().Append(nw).Append('x').Append(nh).Append(':').AppendJoin(',', grid).ToString();
            if (best == null || string.CompareOrdinal(text, best) < 0) best = text;
        }
        return best!;
    }

    /// <summary>An Escape board: block outlines by the cells they join, the target and the exit.</summary>
    public static string EscapeKey(EscapeMap map)
    {
        int w = map.width;
        var owner = new int[w * map.height];
        Array.Fill(owner, -1);
        foreach (var cell in map.cellData)
            foreach (int i in cell.data) owner[i] = cell.idx;
        var target = map.cellData.First(c => c.escape).idx;
        return Canonical(w, map.height, (x, y) =>
        {
            int i = y * w + x, o = owner[i];
            string exit = i == map.mapOut ? "!" : "";
            if (o < 0) return "." + exit;
            // Which neighbours belong to the same block survives any turn as a set of joined sides.
            int joins = 0;
            if (x + 1 < w && owner[i + 1] == o) joins++;
            if (x > 0 && owner[i - 1] == o) joins++;
            if (i + w < owner.Length && owner[i + w] == o) joins++;
            if (i - w >= 0 && owner[i - w] == o) joins++;
            return (o == target ? "T" : "B") + joins + exit;
        });
    }
}
