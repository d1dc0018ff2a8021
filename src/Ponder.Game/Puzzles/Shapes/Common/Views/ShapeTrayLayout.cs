using System.Numerics;
using Ponder.Engine.Geometry;

namespace Ponder.Game.Puzzles.Shapes.Common.Views;

/// <summary>How the tray holds a level's pieces: one scale for all of them and one cell per piece, by piece index.</summary>
public sealed record ShapeTrayArrangement(float Scale, IReadOnlyList<Rect> Cells);

/// <summary>
/// Lays the waiting pieces of a level in rows inside the room below the board: every piece at the
/// same scale, so that their sizes compare as they will on the board, and that scale as large as the room allows up
/// to a ceiling. A cell is a piece's box with a halo of <see cref="GAP"/> around it (and at least
/// <see cref="MIN_CELL"/> either way), so pieces never touch one another or the room's edge; the cells double as
/// the pieces' touch areas.
/// </summary>
public static class ShapeTrayLayout
{
    /// <summary>The least room between two waiting pieces, and between a piece and the room's edge.</summary>
    public const float GAP = 16;

    /// <summary>The least a cell measures either way, so that even a thin piece is easy to take.</summary>
    public const float MIN_CELL = 56;

    /// <summary>The most a cell grows beyond its piece's halo on each axis, so that a short row stays together.</summary>
    public const float MAX_SPREAD = 64;

    const int SEARCH_STEPS = 30;

    /// <summary>The arrangement of pieces of the given sizes (at scale 1) in the room, never above the ceiling.</summary>
    public static ShapeTrayArrangement Arrange(IReadOnlyList<Vector2> sizes, Rect room, float ceiling)
    {
        if (sizes.Count == 0) return new(ceiling, []);
        // Rows are filled tallest first, so that pieces of a height share a row and no short piece makes a row tall.
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Y).ToList();
        var tallestFirst = order.Select(i => sizes[i]).ToList();
        float scale = ceiling;
        if (Rows(tallestFirst, room, scale) is null)
        {
            float lo = 0, hi = ceiling;
            for (int step = 0; step < SEARCH_STEPS; step++)
            {
                float mid = (lo + hi) / 2;
                if (Rows(tallestFirst, room, mid) is null) hi = mid;
                else lo = mid;
            }
            scale = lo;
        }
        var rows = Rows(tallestFirst, room, scale) ?? [sizes.Count];
        if (Balanced(tallestFirst, scale, rows.Count) is { } even && StackHeight(tallestFirst, scale, even) <= room.Height) rows = even;
        // Within a row the pieces stand in their own order.
        var groups = new List<List<int>>();
        int next = 0;
        foreach (int count in rows)
        {
            groups.Add([.. order.Skip(next).Take(count).Order()]);
            next += count;
        }
        return new(scale, Cells(sizes, room, scale, groups));
    }

    /// <summary>
    /// The row breaks (the piece count of each row) that stack the pieces lowest at this scale, with every row as
    /// wide as the room at most; null when even the lowest stack is taller than the room.
    /// </summary>
    static List<int>? Rows(IReadOnlyList<Vector2> sizes, Rect room, float scale)
    {
        int n = sizes.Count;
        var height = new float[n + 1];
        var start = new int[n + 1];
        Array.Fill(height, float.PositiveInfinity);
        height[0] = 0;
        for (int end = 1; end <= n; end++)
        {
            float width = 0, tallest = 0;
            for (int first = end - 1; first >= 0; first--)
            {
                width += Cell(sizes[first].X, scale);
                tallest = MathF.Max(tallest, Cell(sizes[first].Y, scale));
                if (width > room.Width) break;
                float stacked = height[first] + tallest;
                if (stacked < height[end])
                {
                    height[end] = stacked;
                    start[end] = first;
                }
            }
        }
        if (height[n] > room.Height) return null;
        var rows = new List<int>();
        for (int end = n; end > 0; end = start[end]) rows.Insert(0, end - start[end]);
        return rows;
    }

    /// <summary>The breaks into this many rows whose widest row is narrowest, so that no row is left half empty.</summary>
    static List<int>? Balanced(IReadOnlyList<Vector2> sizes, float scale, int rowCount)
    {
        int n = sizes.Count;
        if (rowCount < 1 || rowCount > n) return null;
        var widest = new float[rowCount + 1, n + 1];
        var start = new int[rowCount + 1, n + 1];
        for (int r = 0; r <= rowCount; r++)
            for (int j = 0; j <= n; j++) widest[r, j] = float.PositiveInfinity;
        widest[0, 0] = 0;
        for (int r = 1; r <= rowCount; r++)
            for (int end = r; end <= n; end++)
            {
                float width = 0;
                for (int first = end - 1; first >= r - 1; first--)
                {
                    width += Cell(sizes[first].X, scale);
                    float worst = MathF.Max(widest[r - 1, first], width);
                    if (worst < widest[r, end])
                    {
                        widest[r, end] = worst;
                        start[r, end] = first;
                    }
                }
            }
        var rows = new List<int>();
        for (int r = rowCount, end = n; r > 0; end = start[r, end], r--) rows.Insert(0, end - start[r, end]);
        return rows;
    }

    /// <summary>How tall the rows stand, each as tall as its tallest piece and its halo.</summary>
    static float StackHeight(IReadOnlyList<Vector2> sizes, float scale, List<int> rows)
    {
        float height = 0;
        int next = 0;
        foreach (int count in rows)
        {
            height += Enumerable.Range(next, count).Max(i => Cell(sizes[i].Y, scale));
            next += count;
        }
        return height;
    }

    /// <summary>A cell's length along one axis for a piece of this length: the piece, its halo, and no less than the least.</summary>
    static float Cell(float length, float scale) => MathF.Max(length * scale + GAP, MIN_CELL);

    /// <summary>The cells, by piece, row by row: each row centred across the room, the rows together centred in it.</summary>
    static Rect[] Cells(IReadOnlyList<Vector2> sizes, Rect room, float scale, List<List<int>> rows)
    {
        var heights = rows.Select(row => row.Max(i => Cell(sizes[i].Y, scale))).ToList();
        float spreadY = MathF.Min(MathF.Max(0, (room.Height - heights.Sum()) / rows.Count), MAX_SPREAD);
        float y = room.Y + (room.Height - heights.Sum() - spreadY * rows.Count) / 2;
        var cells = new Rect[sizes.Count];
        for (int r = 0; r < rows.Count; r++)
        {
            float widths = rows[r].Sum(i => Cell(sizes[i].X, scale));
            float spreadX = MathF.Min(MathF.Max(0, (room.Width - widths) / rows[r].Count), MAX_SPREAD);
            float x = room.X + (room.Width - widths - spreadX * rows[r].Count) / 2;
            float rowHeight = heights[r] + spreadY;
            foreach (int i in rows[r])
            {
                float w = Cell(sizes[i].X, scale) + spreadX;
                cells[i] = new Rect(x, y, w, rowHeight);
                x += w;
            }
            y += rowHeight;
        }
        return cells;
    }
}
