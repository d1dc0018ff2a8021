namespace Ponder.Levels.Shapes;

/// <summary>
/// Exact cover of a board's open cells by fixed polyominoes (never turned), filling the first empty cell in reading
/// order each time: the search a careful player makes. Counts the placements tried and the solutions found.
/// </summary>
public sealed class PolyominoSolver
{
    readonly bool[,] _open;
    readonly int _w, _h;
    readonly List<(int x, int y)[]> _pieces;
    readonly int[] _shapeClass;
    readonly long _nodeCap;
    readonly int _solutionCap;
    readonly int _stride;
    readonly int[] _phase;

    public long Nodes { get; private set; }
    public int Solutions { get; private set; }
    public bool Capped { get; private set; }

    /// <param name="open">[x, y]: whether the cell must be covered.</param>
    /// <param name="pieces">Each piece's cells, with the first cell in reading order at (0, 0).</param>
    /// <param name="stride">Pieces move along x only by multiples of this; a piece's phase is its first cell's x modulo it.</param>
    public PolyominoSolver(bool[,] open, List<(int x, int y)[]> pieces, long nodeCap, int solutionCap, int stride = 1, int[]? phase = null)
    {
        _stride = stride;
        _phase = phase ?? new int[pieces.Count];
        _open = open;
        _w = open.GetLength(0);
        _h = open.GetLength(1);
        _pieces = pieces;
        _nodeCap = nodeCap;
        _solutionCap = solutionCap;
        var keys = pieces.Select((p, i) => _phase[i] + ":" + string.Join(";", p.Select(c => $"{c.x},{c.y}"))).ToList();
        _shapeClass = [.. keys.Select(k => keys.IndexOf(k))];
    }

    /// <summary>Each piece's cells relative to its first cell in reading order (line by line, then column).</summary>
    public static (int x, int y)[] Anchored(IEnumerable<(int x, int y)> cells)
    {
        var sorted = cells.OrderBy(c => c.y).ThenBy(c => c.x).ToArray();
        var a = sorted[0];
        return [.. sorted.Select(c => (c.x - a.x, c.y - a.y))];
    }

    public void Run()
    {
        var filled = new bool[_w, _h];
        for (int x = 0; x < _w; x++)
            for (int y = 0; y < _h; y++) filled[x, y] = !_open[x, y];
        Search(filled, new bool[_pieces.Count], 0);
    }

    void Search(bool[,] filled, bool[] used, int from)
    {
        if (Capped || Solutions >= _solutionCap) return;
        int cell = from;
        while (cell < _w * _h && filled[cell % _w, cell / _w]) cell++;
        if (cell == _w * _h)
        {
            Solutions++;
            return;
        }
        int cx = cell % _w, cy = cell / _w;
        var triedClasses = new HashSet<int>();
        for (int i = 0; i < _pieces.Count; i++)
        {
            if (used[i] || cx % _stride != _phase[i] || !triedClasses.Add(_shapeClass[i])) continue;
            if (!Fits(filled, _pieces[i], cx, cy)) continue;
            if (++Nodes > _nodeCap)
            {
                Capped = true;
                return;
            }
            Set(filled, _pieces[i], cx, cy, true);
            used[i] = true;
            Search(filled, used, cell + 1);
            used[i] = false;
            Set(filled, _pieces[i], cx, cy, false);
            if (Capped || Solutions >= _solutionCap) return;
        }
    }

    bool Fits(bool[,] filled, (int x, int y)[] piece, int cx, int cy)
    {
        foreach (var (dx, dy) in piece)
        {
            int x = cx + dx, y = cy + dy;
            if (x < 0 || y < 0 || x >= _w || y >= _h || filled[x, y]) return false;
        }
        return true;
    }

    static void Set(bool[,] filled, (int x, int y)[] piece, int cx, int cy, bool value)
    {
        foreach (var (dx, dy) in piece) filled[cx + dx, cy + dy] = value;
    }
}
