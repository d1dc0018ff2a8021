using Ponder.Game.Puzzles.Lines.Flow.Level;
using Ponder.Game.Puzzles.Lines.Flow.Rules;

namespace Ponder.Levels.Lines.Flow;

/// <summary>
/// Counts the solutions of a Flow board (up to a limit) by growing one line at a time from its first endpoint,
/// always the line with the fewest ways on, and pruning boards with a trapped cell or a cut-off pair.
/// A bridge is crossed straight and by two different colours.
/// </summary>
public sealed class FlowSolver
{
    readonly FlowGrid _grid;
    readonly int _n;
    readonly bool[] _cell;
    readonly bool[] _bridge;
    readonly int[][] _around;
    readonly int[] _owner;
    readonly int[] _ownV, _ownH;
    readonly int[] _head, _target;
    readonly bool[] _done;
    readonly int[] _comp;
    readonly long _cap;
    int _solutions, _limit;

    public long Nodes { get; private set; }
    public bool GaveUp => Nodes >= _cap;

    public FlowSolver(FlowLevelData level, long cap = 400_000)
    {
        _grid = new FlowGrid(level);
        _n = level.lstGridData.Count;
        _cap = cap;
        _cell = Enumerable.Range(0, _n).Select(_grid.IsCell).ToArray();
        _bridge = Enumerable.Range(0, _n).Select(_grid.IsBridge).ToArray();
        _around = Enumerable.Range(0, _n).Select(i => _grid.GetAroundGridList(i).Where(j => _cell[j]).ToArray()).ToArray();
        _owner = Enumerable.Repeat(-1, _n).ToArray();
        _ownV = Enumerable.Repeat(-1, _n).ToArray();
        _ownH = Enumerable.Repeat(-1, _n).ToArray();
        _comp = new int[_n];
        int k = level.lstAnswer.Count;
        _head = new int[k];
        _target = new int[k];
        _done = new bool[k];
        for (int c = 0; c < k; c++)
        {
            var a = level.lstAnswer[c].lstGridIndex;
            _head[c] = a[0];
            _target[c] = a[^1];
            _owner[a[0]] = c;
            _owner[a[^1]] = c;
        }
    }

    /// <summary>Number of solutions found, stopping at the limit; check <see cref="GaveUp"/> for an unfinished count.</summary>
    public int Count(int limit = 2)
    {
        _limit = limit;
        _solutions = 0;
        Search();
        return _solutions;
    }

    /// <summary>The cell reached from a going into b: b itself, or across a bridge the cell beyond; −1 when off the board.</summary>
    int Beyond(int a, int b)
    {
        if (!_bridge[b]) return b;
        _grid.GetColumnAndLine(a, out int ca, out int la);
        _grid.GetColumnAndLine(b, out int cb, out int lb);
        int c = _grid.GetGridIndex(2 * cb - ca, 2 * lb - la);
        return c >= 0 && _cell[c] && !_bridge[c] ? c : -1;
    }

    int[] Axis(int a, int b) => _grid.IsHorizontal(a, b) ? _ownH : _ownV;
    int[] OtherAxis(int a, int b) => _grid.IsHorizontal(a, b) ? _ownV : _ownH;

    IEnumerable<(int Via, int To)> Moves(int colour)
    {
        int h = _head[colour];
        foreach (int b in _around[h])
        {
            int to = Beyond(h, b);
            if (to < 0) continue;
            if (_bridge[b] && (Axis(h, b)[b] >= 0 || OtherAxis(h, b)[b] == colour)) continue;
            if (_owner[to] == -1 || to == _target[colour]) yield return (b, to);
        }
    }

    void Search()
    {
        if (_solutions >= _limit || Nodes >= _cap) return;
        int pick = -1, fewest = int.MaxValue;
        for (int c = 0; c < _head.Length; c++)
        {
            if (_done[c]) continue;
            int m = Moves(c).Count();
            if (m < fewest)
            {
                fewest = m;
                pick = c;
            }
        }
        if (pick < 0)
        {
            if (AllCovered()) _solutions++;
            return;
        }
        if (fewest == 0) return;
        foreach (var (via, to) in Moves(pick).ToList())
        {
            Nodes++;
            int from = _head[pick];
            bool finish = to == _target[pick];
            if (_bridge[via]) Axis(from, via)[via] = pick;
            if (!finish) _owner[to] = pick;
            _head[pick] = to;
            _done[pick] = finish;
            if (Viable()) Search();
            _done[pick] = false;
            _head[pick] = from;
            if (!finish) _owner[to] = -1;
            if (_bridge[via]) Axis(from, via)[via] = -1;
            if (_solutions >= _limit || Nodes >= _cap) return;
        }
    }

    bool AllCovered()
    {
        for (int i = 0; i < _n; i++)
        {
            if (!_cell[i]) continue;
            if (_bridge[i] ? _ownV[i] < 0 || _ownH[i] < 0 : _owner[i] < 0) return false;
        }
        return true;
    }

    bool IsOpenEnd(int cell) =>
        _owner[cell] == -1 || (_owner[cell] >= 0 && !_done[_owner[cell]] && (_head[_owner[cell]] == cell || _target[_owner[cell]] == cell));

    /// <summary>No free cell is trapped, and every unfinished pair can still meet through free cells.</summary>
    bool Viable()
    {
        Array.Fill(_comp, -1);
        int comps = 0;
        var stack = new Stack<int>();
        for (int i = 0; i < _n; i++)
        {
            if (!_cell[i] || _bridge[i] || _owner[i] != -1 || _comp[i] >= 0) continue;
            int open = 0;
            foreach (int b in _around[i])
            {
                int to = Beyond(i, b);
                if (to >= 0 && (!_bridge[b] || Axis(i, b)[b] < 0) && IsOpenEnd(to)) open++;
            }
            if (open < 2) return false;
            _comp[i] = comps;
            stack.Push(i);
            while (stack.Count > 0)
            {
                int c = stack.Pop();
                foreach (int b in _around[c])
                {
                    int to = Beyond(c, b);
                    if (to < 0 || (_bridge[b] && Axis(c, b)[b] >= 0) || _owner[to] != -1 || _comp[to] >= 0) continue;
                    _comp[to] = comps;
                    stack.Push(to);
                }
            }
            comps++;
        }
        // Each unfinished colour needs a component next to both its ends (or its ends side by side);
        // each component needs some colour that can enter and leave it.
        var served = new bool[comps];
        Span<bool> near = stackalloc bool[comps];
        for (int c = 0; c < _head.Length; c++)
        {
            if (_done[c]) continue;
            near.Clear();
            bool adjacent = false;
            foreach (int b in _around[_head[c]])
            {
                int to = Beyond(_head[c], b);
                if (to < 0 || (_bridge[b] && Axis(_head[c], b)[b] >= 0)) continue;
                if (to == _target[c]) adjacent = true;
                if (_owner[to] == -1 && _comp[to] >= 0) near[_comp[to]] = true;
            }
            bool meets = adjacent;
            foreach (int b in _around[_target[c]])
            {
                int to = Beyond(_target[c], b);
                if (to < 0 || (_bridge[b] && Axis(_target[c], b)[b] >= 0) || _owner[to] != -1 || _comp[to] < 0) continue;
                if (near[_comp[to]])
                {
                    meets = true;
                    served[_comp[to]] = true;
                }
            }
            if (!meets) return false;
        }
        for (int k = 0; k < comps; k++) if (!served[k]) return false;
        return true;
    }
}
