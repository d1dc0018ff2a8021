namespace Ponder.Levels.GridFill;

/// <summary>
/// Measures a one-stroke board: the positions a depth-first search from the start visits before it covers every
/// open cell, trying neighbours in a fixed order and giving up on a stroke that leaves the rest split or leaves two
/// cells that could only be ends.
/// </summary>
public sealed class FillOneLineSolver
{
    readonly BoardMask _mask;
    readonly int[][] _neighbours;
    readonly bool[] _used;
    readonly int _limit;
    readonly int _total;
    int _nodes;

    FillOneLineSolver(BoardMask mask, int limit)
    {
        _mask = mask;
        _limit = limit;
        _used = mask.Open.Select(o => !o).ToArray();
        _neighbours = Enumerable.Range(0, mask.Open.Length).Select(i => mask.Neighbours(i).ToArray()).ToArray();
        _total = mask.OpenCount;
    }

    /// <summary>Positions visited, or null when the search gave up at <paramref name="limit"/>.</summary>
    public static int? Measure(BoardMask mask, int start, int limit)
    {
        var solver = new FillOneLineSolver(mask, limit);
        solver._used[start] = true;
        return solver.Search(start, 1) ? solver._nodes : null;
    }

    bool Search(int head, int count)
    {
        if (++_nodes > _limit) return false;
        if (count == _total) return true;
        if (!Hopeful(head, count)) return false;
        foreach (int next in _neighbours[head])
        {
            if (_used[next]) continue;
            _used[next] = true;
            if (Search(next, count + 1)) return true;
            _used[next] = false;
            if (_nodes > _limit) return false;
        }
        return false;
    }

    /// <summary>The free cells form one piece with at most one cell that only an end could fill.</summary>
    bool Hopeful(int head, int count)
    {
        int ends = 0, first = -1;
        for (int i = 0; i < _used.Length; i++)
        {
            if (_used[i]) continue;
            if (first < 0) first = i;
            int free = _neighbours[i].Count(n => !_used[n]) + (_neighbours[i].Contains(head) ? 1 : 0);
            if (free == 0) return false;
            if (free == 1 && ++ends > 1) return false;
        }
        var seen = new HashSet<int> { first };
        var stack = new Stack<int>([first]);
        while (stack.Count > 0)
            foreach (int n in _neighbours[stack.Pop()])
                if (!_used[n] && seen.Add(n)) stack.Push(n);
        return seen.Count == _total - count;
    }
}
