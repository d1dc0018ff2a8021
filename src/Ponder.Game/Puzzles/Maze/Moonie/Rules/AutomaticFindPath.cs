using Ponder.Game.Puzzles.Maze.Moonie.Level;

namespace Ponder.Game.Puzzles.Maze.Moonie.Rules;

/// <summary>
/// Computes a list of cells that the ball passes so that every floor cell ends up painted. The cover phase tries
/// every sequence of rolls from the ball's cell in which each roll paints a new cell and keeps the one that paints
/// most; the route phase then appends, for each floor cell still unpainted, the shortest sequence of rolls that
/// passes it.
/// </summary>
/// <remarks>
/// The enumeration is exponential, so it is bounded: the cover phase stops at the first full cover (the one it
/// would choose anyway), routes longer than the best found are cut, and past <see cref="MaxCalls"/> the search
/// reports <see cref="MoonieSearchFailureKind.TooLarge"/>. The board's edge stops rolls like a wall.
/// One object serves one search, on one thread; the caller's records are never written.
/// </remarks>
public sealed class AutomaticFindPath
{
    public const int DEFAULT_MAX_CALLS = 200_000;

    /// <summary>Routes are compared against this many positions at first; the editor's copy uses 100.</summary>
    public const int ROUTE_BOUND = 1000;

    static readonly (int dx, int dy)[] Directions = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    List<int[]> _lisHintNoShowLattice = [];
    List<List<int[]>> _lisAllFindPaths = [];
    readonly int _intWidth;
    readonly int _intHeight;
    readonly int _intAllOnMoveNum;
    readonly List<HintLatticeInfo> _lisMovePath = [];
    readonly HintLatticeInfo _latPlayer;
    readonly HintLatticeInfo[,] _arrMapData;
    readonly Action<List<HintLatticeInfo>> OnComplete;

    /// <summary>Stored and not consulted.</summary>
    readonly int _typePath;

    bool OnFindTargetPo2;
    bool _fullCover;
    bool _stopped;
    int _calls;
    int _bestRoute;

    public AutomaticFindPath(int width, int height, int allMoveNun, HintLatticeInfo players, int typePath,
        HintLatticeInfo[,] mapData, Action<List<HintLatticeInfo>> actions)
    {
        _intWidth = width;
        _intHeight = height;
        _intAllOnMoveNum = allMoveNun;
        _latPlayer = players;
        _typePath = typePath;
        _arrMapData = mapData;
        OnComplete = actions;
    }

    /// <summary>Called instead of the completion when no full path can be given.</summary>
    public Action<MoonieSearchFailure>? OnFail { get; init; }

    public int MaxCalls { get; init; } = DEFAULT_MAX_CALLS;

    public int RouteBound { get; init; } = ROUTE_BOUND;

    public CancellationToken Cancellation { get; init; }

    /// <summary>Search calls made: the effort of the search.</summary>
    public int Calls => _calls;

    public int TypePath => _typePath;

    /// <summary>Runs the whole search on the calling thread, then calls back once.</summary>
    public void Start()
    {
        StartFindPathHint(_latPlayer.X, _latPlayer.Y, [[_latPlayer.X, _latPlayer.Y]]);
        if (Failed()) return;
        WaitFoTime();
    }

    /// <summary>The variant that takes <paramref name="allPaths"/> as the cover and keeps the first route found.</summary>
    public void StartFindPathHint2(int x, int y, List<int[]> allPaths)
    {
        var grid = Scratch(copyPainting: true);
        int n = MarkPath(grid, allPaths);
        allPaths.Add([n]);
        _lisAllFindPaths.Add(allPaths);
        if (!TakeCover(allPaths)) return;
        _lisAllFindPaths = [];
        OnFindTargetPo2 = false;
        FindPathPos2(Last[0], Last[1], [[Last[0], Last[1]]], _lisHintNoShowLattice[0]);
        OnFindTargetPo2 = false;
        CheckFind2();
    }

    /// <summary>Cover phase: every roll sequence in which each roll paints a cell new to the board and the path.</summary>
    public void StartFindPathHint(int x, int y, List<int[]> allPaths)
    {
        if (Failed() || _fullCover) return;
        var grid = Scratch(copyPainting: true);
        int n = MarkPath(grid, allPaths);
        bool any = false;
        foreach (var (dx, dy) in Directions)
        {
            if (!IsOpen(grid, x, y, dx, dy)) continue;
            var branch = Roll(grid, x, y, dx, dy, allPaths, null, out _);
            if (branch == null) continue;
            any = true;
            var end = branch[^1];
            StartFindPathHint(end[0], end[1], branch);
            if (Failed() || _fullCover) return;
        }
        if (any) return;
        allPaths.Add([n]);
        _lisAllFindPaths.Add(allPaths);
        if (LeavesNothing(allPaths)) _fullCover = true;
    }

    /// <summary>Takes the best cover, then routes to whatever it leaves unpainted.</summary>
    public void WaitFoTime()
    {
        var full = _lisAllFindPaths.FirstOrDefault(p => p[^1][0] >= _intAllOnMoveNum);
        if (full != null)
        {
            AppendPositions(full, 0);
            Complete();
            return;
        }
        List<int[]>? best = null;
        foreach (var path in _lisAllFindPaths)
        {
            if (best == null || path[^1][0] > best[^1][0]) best = path;
        }
        if (best == null)
        {
            Fail(MoonieSearchFailureKind.Unreachable, null);
            return;
        }
        if (!TakeCover(best)) return;
        _lisAllFindPaths = [];
        _bestRoute = RouteBound;
        FindPathPos(Last[0], Last[1], [[Last[0], Last[1]]], _lisHintNoShowLattice[0]);
        CheckFind(_lisHintNoShowLattice[0]);
    }

    /// <summary>Route search: every route whose each roll passes a cell new to the route, up to the roll passing the target.</summary>
    public void FindPathPos(int x, int y, List<int[]> allPaths, int[] targetPos)
    {
        if (Failed()) return;
        var grid = Scratch(copyPainting: false);
        MarkPath(grid, allPaths);
        foreach (var (dx, dy) in Directions)
        {
            if (!IsOpen(grid, x, y, dx, dy)) continue;
            var branch = Roll(grid, x, y, dx, dy, allPaths, targetPos, out bool passed);
            if (branch == null) continue;
            if (passed)
            {
                _lisAllFindPaths.Add(branch);
                if (branch.Count < _bestRoute) _bestRoute = branch.Count;
                continue;
            }
            // Every extension is longer than this branch, so it cannot beat a shorter route already found.
            if (branch.Count >= _bestRoute && _lisAllFindPaths.Count > 0) continue;
            var end = branch[^1];
            FindPathPos(end[0], end[1], branch, targetPos);
            if (Failed()) return;
        }
    }

    /// <summary>Appends the shortest route found (the first of equals) and searches toward the next target.</summary>
    public void CheckFind(int[] targetPos)
    {
        while (true)
        {
            if (Failed()) return;
            if (_lisAllFindPaths.Count == 0)
            {
                Fail(MoonieSearchFailureKind.Unreachable, targetPos);
                return;
            }
            var chosen = _lisAllFindPaths[0];
            int min = RouteBound;
            foreach (var route in _lisAllFindPaths)
            {
                if (route.Count >= min) continue;
                min = route.Count;
                chosen = route;
            }
            AppendPositions(chosen, 1);
            _lisHintNoShowLattice.RemoveAll(t => chosen.Exists(p => p[0] == t[0] && p[1] == t[1]));
            if (_lisHintNoShowLattice.Count == 0)
            {
                Complete();
                return;
            }
            _lisAllFindPaths = [];
            _bestRoute = RouteBound;
            targetPos = _lisHintNoShowLattice[^1];
            FindPathPos(Last[0], Last[1], [[Last[0], Last[1]]], targetPos);
        }
    }

    /// <summary>As <see cref="FindPathPos"/>, but keeps only the first route met and unwinds.</summary>
    public void FindPathPos2(int x, int y, List<int[]> allPaths, int[] targetPos)
    {
        if (OnFindTargetPo2 || Failed()) return;
        var grid = Scratch(copyPainting: false);
        MarkPath(grid, allPaths);
        foreach (var (dx, dy) in Directions)
        {
            if (!IsOpen(grid, x, y, dx, dy)) continue;
            var branch = Roll(grid, x, y, dx, dy, allPaths, targetPos, out bool passed);
            if (branch == null) continue;
            if (passed) OnFindTargetPo2 = true;
            if (OnFindTargetPo2)
            {
                if (_lisAllFindPaths.Count == 0) _lisAllFindPaths.Add(branch);
                return;
            }
            var end = branch[^1];
            FindPathPos2(end[0], end[1], branch, targetPos);
            if (OnFindTargetPo2 || Failed()) return;
        }
    }

    public void CheckFind2()
    {
        while (true)
        {
            if (Failed()) return;
            if (_lisAllFindPaths.Count == 0)
            {
                Fail(MoonieSearchFailureKind.Unreachable, _lisHintNoShowLattice.LastOrDefault());
                return;
            }
            var chosen = _lisAllFindPaths[0];
            AppendPositions(chosen, 1);
            _lisHintNoShowLattice.RemoveAll(t => chosen.Exists(p => p[0] == t[0] && p[1] == t[1]));
            if (_lisHintNoShowLattice.Count == 0) break;
            _lisAllFindPaths = [];
            FindPathPos2(Last[0], Last[1], [[Last[0], Last[1]]], _lisHintNoShowLattice[^1]);
            OnFindTargetPo2 = false;
        }
        Complete();
    }

    public void Complete() => OnComplete(_lisMovePath);

    int[] Last => [_lisMovePath[^1].X, _lisMovePath[^1].Y];

    /// <summary>Appends the chosen cover and lists the floor cells it leaves unpainted; false when it leaves none.</summary>
    bool TakeCover(List<int[]> cover)
    {
        _lisHintNoShowLattice = [];
        var grid = Scratch(copyPainting: true);
        AppendPositions(cover, 0);
        MarkPath(grid, cover.Take(cover.Count - 1));
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
            if (grid[x, y].type == (int)LatticeType.CAN_WALK && !grid[x, y].onShow) _lisHintNoShowLattice.Add([x, y]);
        if (_lisHintNoShowLattice.Count > 0) return true;
        Complete();
        return false;
    }

    bool LeavesNothing(List<int[]> path)
    {
        var grid = Scratch(copyPainting: true);
        MarkPath(grid, path.Take(path.Count - 1));
        foreach (var cell in grid)
            if (cell.type == (int)LatticeType.CAN_WALK && !cell.onShow) return false;
        return true;
    }

    void AppendPositions(List<int[]> path, int from)
    {
        // A finished cover path carries its count as a last, one-element entry.
        for (int i = from; i < path.Count; i++)
        {
            if (path[i].Length == 2) _lisMovePath.Add(_arrMapData[path[i][0], path[i][1]]);
        }
    }

    HintLatticeInfo[,] Scratch(bool copyPainting)
    {
        _calls++;
        var grid = new HintLatticeInfo[_intWidth, _intHeight];
        for (int x = 0; x < _intWidth; x++)
        for (int y = 0; y < _intHeight; y++)
        {
            var cell = _arrMapData[x, y];
            grid[x, y] = new HintLatticeInfo { X = x, Y = y, type = cell.type, onShow = copyPainting && cell.onShow };
        }
        return grid;
    }

    static int MarkPath(HintLatticeInfo[,] grid, IEnumerable<int[]> path)
    {
        int n = 0;
        foreach (var p in path)
        {
            if (p.Length != 2 || grid[p[0], p[1]].onShow) continue;
            grid[p[0], p[1]].onShow = true;
            n++;
        }
        return n;
    }

    bool InBoard(int x, int y) => x >= 0 && y >= 0 && x < _intWidth && y < _intHeight;

    /// <summary>Whether an unpainted floor cell lies in the direction before the first wall or the edge.</summary>
    bool IsOpen(HintLatticeInfo[,] grid, int x, int y, int dx, int dy)
    {
        for (int cx = x + dx, cy = y + dy; InBoard(cx, cy); cx += dx, cy += dy)
        {
            var cell = grid[cx, cy];
            if (cell.type == (int)LatticeType.NO_WALK) return false;
            if (cell.type == (int)LatticeType.CAN_WALK && !cell.onShow) return true;
        }
        return false;
    }

    /// <summary>Rolls while cells are floor, marking them; null when the roll passes no cell.</summary>
    List<int[]>? Roll(HintLatticeInfo[,] grid, int x, int y, int dx, int dy, List<int[]> path, int[]? target, out bool passed)
    {
        passed = false;
        var branch = new List<int[]>(path);
        for (int cx = x + dx, cy = y + dy; InBoard(cx, cy) && grid[cx, cy].type == (int)LatticeType.CAN_WALK; cx += dx, cy += dy)
        {
            grid[cx, cy].onShow = true;
            branch.Add([cx, cy]);
            if (target != null && target[0] == cx && target[1] == cy) passed = true;
        }
        return branch.Count > path.Count ? branch : null;
    }

    bool Failed()
    {
        if (_stopped) return true;
        if (Cancellation.IsCancellationRequested) Fail(MoonieSearchFailureKind.Cancelled, null);
        else if (_calls > MaxCalls) Fail(MoonieSearchFailureKind.TooLarge, null);
        return _stopped;
    }

    void Fail(MoonieSearchFailureKind kind, int[]? target)
    {
        if (_stopped) return;
        _stopped = true;
        OnFail?.Invoke(new MoonieSearchFailure(kind, target));
    }
}
