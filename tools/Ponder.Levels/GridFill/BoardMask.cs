namespace Ponder.Levels.GridFill;

/// <summary>A rectangular board with some cells left out; cell index = row × cols + column.</summary>
public sealed class BoardMask(int cols, int rows, bool[] open)
{
    public int Cols { get; } = cols;
    public int Rows { get; } = rows;
    public bool[] Open { get; } = open;

    public int OpenCount => Open.Count(o => o);
    public int HoleCount => Open.Length - OpenCount;

    public static BoardMask Full(int cols, int rows) => new(cols, rows, Enumerable.Repeat(true, cols * rows).ToArray());

    public bool IsOpen(int r, int c) => r >= 0 && r < Rows && c >= 0 && c < Cols && Open[r * Cols + c];

    /// <summary>The open orthogonal neighbours of a cell.</summary>
    public IEnumerable<int> Neighbours(int cell)
    {
        int r = cell / Cols, c = cell % Cols;
        if (IsOpen(r - 1, c)) yield return cell - Cols;
        if (IsOpen(r, c + 1)) yield return cell + 1;
        if (IsOpen(r + 1, c)) yield return cell + Cols;
        if (IsOpen(r, c - 1)) yield return cell - 1;
    }

    /// <summary>
    /// Whether the board looks designed: one piece, no cell with fewer than two open neighbours, and as many light
    /// as dark cells give or take one, which a path through every cell needs.
    /// </summary>
    public bool IsPlayable()
    {
        var cells = Enumerable.Range(0, Open.Length).Where(i => Open[i]).ToList();
        if (cells.Count < 4) return false;
        if (cells.Any(i => Neighbours(i).Count() < 2)) return false;
        int dark = cells.Count(i => (i / Cols + i % Cols) % 2 == 0);
        if (Math.Abs(2 * dark - cells.Count) > 1) return false;
        var seen = new HashSet<int> { cells[0] };
        var stack = new Stack<int>([cells[0]]);
        while (stack.Count > 0)
            foreach (int n in Neighbours(stack.Pop()))
                if (seen.Add(n)) stack.Push(n);
        return seen.Count == cells.Count;
    }

    /// <summary>
    /// A board of the given size with about <paramref name="holes"/> cells left out in a symmetric pattern
    /// (mirrored left to right, or turned half way round). Null when no such board was found.
    /// </summary>
    public static BoardMask? Symmetric(int cols, int rows, int holes, Random rng)
    {
        if (holes <= 0) return Full(cols, rows);
        for (int attempt = 0; attempt < 200; attempt++)
        {
            var open = Enumerable.Repeat(true, cols * rows).ToArray();
            bool mirror = rng.Next(2) == 0;
            int removed = 0;
            for (int tries = 0; removed < holes && tries < 60; tries++)
            {
                int r = rng.Next(rows), c = rng.Next(cols);
                int twin = mirror ? r * cols + (cols - 1 - c) : (rows - 1 - r) * cols + (cols - 1 - c);
                int cell = r * cols + c;
                if (!open[cell]) continue;
                // Holes that touch the edge or another hole keep the board compact; a lone hole in the middle is fine too.
                open[cell] = open[twin] = false;
                removed += cell == twin ? 1 : 2;
            }
            var mask = new BoardMask(cols, rows, open);
            if (removed >= holes && removed <= holes + 1 && mask.IsPlayable() && mask.HasNoSlivers()) return mask;
        }
        return null;
    }

    /// <summary>No open cell sits in a one-cell-wide gap between a hole or the edge on both sides.</summary>
    bool HasNoSlivers()
    {
        for (int i = 0; i < Open.Length; i++)
        {
            if (!Open[i]) continue;
            int r = i / Cols, c = i % Cols;
            bool pinchedAcross = !IsOpen(r, c - 1) && !IsOpen(r, c + 1);
            bool pinchedDown = !IsOpen(r - 1, c) && !IsOpen(r + 1, c);
            if (pinchedAcross || pinchedDown) return false;
        }
        // Open rows and columns at the border keep the board's outline: no empty outer line.
        return Enumerable.Range(0, Cols).Any(c => Open[c]) && Enumerable.Range(0, Cols).Any(c => Open[(Rows - 1) * Cols + c])
            && Enumerable.Range(0, Rows).Any(r => Open[r * Cols]) && Enumerable.Range(0, Rows).Any(r => Open[r * Cols + Cols - 1]);
    }
}
