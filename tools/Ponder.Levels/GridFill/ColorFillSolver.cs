/*
 * Counts the positions a backtracking search visits before the board is full, which
 * ColorFillGenerator takes as a level's effort. The constructor turns the level into flat arrays
 * indexed by cell or colour, keeping each path's start, length and marks but not its route. Search
 * picks a colour, asks Moves for its legal steps, tries each and calls itself, changing the arrays
 * in place and undoing the change on failure. Each solver serves one Measure call, since the
 * search uses up its arrays and counter.
 */
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Levels.GridFill;

/// <summary>
/// Measures how hard a grid level is: the number of positions a careful search visits before it fills the board
/// from the starts, knowing every colour's length, the arrows and the numbers. It always extends the colour with
/// the fewest moves and gives up on boards where some empty region cannot be reached or filled.
/// </summary>
public sealed class ColorFillSolver
{
    readonly int _cols;
    readonly int[][] _neighbours;
    readonly int[] _cell;      // colour index, EMPTY or BLOCKED
    /// <summary>
    /// Cell at the drawn end of each colour, where its next step starts.
    /// </summary>
    readonly int[] _head;
    /// <summary>
    /// Cells each colour still has to draw; 0 means it is finished.
    /// </summary>
    readonly int[] _remain;
    readonly int[] _prev;
    readonly ArrowType?[] _arrow;
    readonly int[] _number;    // -1 when none
    readonly int _limit;
    /// <summary>
    /// Counts each Search call, dead ends included.
    /// </summary>
    int _nodes;

    const int EMPTY = -1;
    const int BLOCKED = -2;

    ColorFillSolver(LevelData level, int limit)
    {
        _cols = level.maxCol;
        int n = level.CellCount;
        _limit = limit;
        _cell = new int[n];
        _prev = Enumerable.Repeat(-1, n).ToArray();
        _arrow = new ArrowType?[n];
        _number = Enumerable.Repeat(-1, n).ToArray();
        var paths = level.lstGridData!.Where(g => g.colorType != ColorType.NONE).GroupBy(g => g.colorType).ToList();
        _head = new int[paths.Count];
        _remain = new int[paths.Count];
        // Holes must be marked before the neighbour lists are built, as those leave out blocked
        // cells for good.
        for (int i = 0; i < n; i++) _cell[i] = level.lstGridData![i].colorType == ColorType.NONE ? BLOCKED : EMPTY;
        for (int k = 0; k < paths.Count; k++)
        {
            // Sorting by pt gives the drawing order, so path[0] is the start.
            var path = paths[k].OrderBy(g => g.pt).ToList();
            _head[k] = path[0].idx;
            _cell[path[0].idx] = k;
            _remain[k] = path.Count - 1;
            foreach (int cell in level.lstLimitNumList ?? [])
            {
                int at = path.FindIndex(g => g.idx == cell);
                // The number is the count of cells that follow: index 3 of an 8-cell path gives 4.
                // Cells of other colours give -1 and are skipped.
                if (at >= 0) _number[cell] = path.Count - at - 1;
            }
        }
        foreach (var a in level.lstArrowList ?? []) _arrow[a.idx] = a.dir;
        _neighbours = new int[n][];
        for (int i = 0; i < n; i++)
        {
            int r = i / _cols, c = i % _cols, rows = n / _cols;
            var list = new List<int>();
            if (r > 0) list.Add(i - _cols);
            if (c + 1 < _cols) list.Add(i + 1);
            if (r + 1 < rows) list.Add(i + _cols);
            if (c > 0) list.Add(i - 1);
            _neighbours[i] = list.Where(j => _cell[j] != BLOCKED).ToArray();
        }
    }

    /// <summary>Positions visited until the board was filled, or null when the search gave up at <paramref name="limit"/>.</summary>
    public static int? Measure(LevelData level, int limit)
    {
        var solver = new ColorFillSolver(level, limit);
        // Null also when the search runs out of moves below the limit; callers cannot tell the two
        // apart.
        return solver.Search() ? solver._nodes : null;
    }

    /// <summary>
    /// True leaves the board filled; on false the arrays are as they were before the call.
    /// </summary>
    bool Search()
    {
        if (++_nodes > _limit) return false;
        int best = -1, bestCount = int.MaxValue;
        Span<int> moves = stackalloc int[4];
        for (int k = 0; k < _head.Length; k++)
        {
            if (_remain[k] == 0) continue;
            int count = Moves(k, moves);
            // Ties go to the lower colour index.
            if (count < bestCount) (best, bestCount) = (k, count);
        }
        // No colour has cells left, and the lengths add up to the open cells, so the board is
        // full.
        if (best < 0) return true;
        // One stuck colour ends the branch. This cheap test comes first, as the region scan walks
        // the whole board.
        if (bestCount == 0 || !RegionsFillable()) return false;
        Span<int> options = stackalloc int[4];
        // Asked again because moves now holds the steps of the last unfinished colour looked at.
        int optionCount = Moves(best, options);
        for (int o = 0; o < optionCount; o++)
        {
            int to = options[o], from = _head[best];
            _cell[to] = best;
            _prev[to] = from;
            _head[best] = to;
            _remain[best]--;
            if (Search()) return true;
            _remain[best]++;
            _head[best] = from;
            _prev[to] = -1;
            _cell[to] = EMPTY;
            // Over the limit every deeper call fails at once, so the other options are not tried.
            if (_nodes > _limit) return false;
        }
        return false;
    }

    /// <summary>
    /// Writes the legal next cells and returns how many; four slots suffice, one per neighbour.
    /// </summary>
    int Moves(int k, Span<int> into)
    {
        int count = 0, from = _head[k];
        foreach (int to in _neighbours[from])
        {
            if (_cell[to] != EMPTY) continue;
            // _remain is read before the step, so a cell numbered 4 is entered with 5 left.
            if (_number[to] >= 0 && _remain[k] != _number[to] + 1) continue;
            if (!ArrowAllows(from, to)) continue;
            into[count++] = to;
        }
        return count;
    }

    bool ArrowAllows(int from, int to)
    {
        if (_arrow[from] is { } exit) return SideOf(from, to) == ColorFillTool.ExitSide(exit);
        // The cells are swapped because an entry side is seen from the entered cell: a path coming
        // from below enters by Down.
        if (_arrow[to] is { } entry && ColorFillTool.EntrySide(entry) is { } side) return SideOf(to, from) == side;
        return true;
    }

    ColorFillTool.Side SideOf(int a, int b) => (b - a) switch
    {
        1 => ColorFillTool.Side.Right,
        -1 => ColorFillTool.Side.Left,
        _ when b < a => ColorFillTool.Side.Up,
        _ => ColorFillTool.Side.Down,
    };

    /// <summary>Every region of empty cells touches live path ends whose remaining lengths can cover it.</summary>
    bool RegionsFillable()
    {
        var region = new int[_cell.Length];
        int id = 0;
        var stack = new Stack<int>();
        for (int i = 0; i < _cell.Length; i++)
        {
            if (_cell[i] != EMPTY || region[i] != 0) continue;
            id++;
            int size = 0;
            region[i] = id;
            stack.Push(i);
            // A set, since one head may touch several cells of the region but its length counts
            // once.
            var heads = new HashSet<int>();
            while (stack.Count > 0)
            {
                int cell = stack.Pop();
                size++;
                foreach (int n in _neighbours[cell])
                {
                    if (_cell[n] == EMPTY && region[n] == 0) { region[n] = id; stack.Push(n); }
                    else if (_cell[n] >= 0 && _head[_cell[n]] == n && _remain[_cell[n]] > 0) heads.Add(_cell[n]);
                }
            }
            // Necessary, not sufficient: a head touching two regions counts in full for both.
            // Heads with 2 and 4 left cannot fill 7 cells, so that fails.
            if (heads.Count == 0 || heads.Sum(k => _remain[k]) < size) return false;
        }
        return true;
    }
}
