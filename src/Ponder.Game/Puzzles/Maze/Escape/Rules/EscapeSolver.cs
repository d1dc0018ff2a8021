using System.Diagnostics;
using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Game.Puzzles.Maze.Escape.Level;

namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>
/// Finds a shortest sequence of one-cell moves after which the target's way to the exit is free.
/// Breadth first, one layer at a time; each layer is split over at most <see cref="MAX_CORE"/> worker threads
/// and merged by the last worker under the solver's lock.
/// </summary>
/// <remarks>
/// The owner calls <see cref="CheckThread"/> once per frame while <see cref="IsSearching"/>; the completion
/// callback runs inside that call, on the owner's thread. Workers publish their counters with volatile writes
/// after the merge, so the polling thread sees the next layer complete once it sees the counters equal.
/// </remarks>
public sealed class EscapeSolver : IDisposable
{
    public const int MAX_TRY_CNT = 50;
    public const int MAX_CORE = 4;

    readonly EscapeMap _map;
    readonly List<int> _mapInfo;
    int _width, _height, _cellCnt, _escaperCnt;
    readonly int _escaperIndex;
    Dictionary<string, string> _dicMapKey = [];
    readonly List<EscapeDirection> _directions = [.. Enum.GetValues<EscapeDirection>()];
    readonly Stopwatch _startTime = new();
    readonly List<string> _lstSolveKey = [];
    readonly Dictionary<int, Thread> _dicThread = [];
    readonly Dictionary<int, EscapeThreadParam> _dicParam = [];
    int _tryCnt;
    int _threadCnt;
    int _completeCnt;
    List<KeyValuePair<string, List<int>>> _dicNextResolveMap = [];
    Dictionary<int, EscapeThreadCallBack> _dicThreadCallBack = [];
    Action<EscapeSolver>? _onSolveComplete;
    bool _canEscape;
    bool _polling;
    readonly Lock _gate = new();

    public EscapeSolver(List<int> mapInfo, EscapeMap map)
    {
        _map = map;
        _mapInfo = [.. mapInfo];
        _escaperIndex = map.cellData.First(c => c.escape).idx;
    }

    /// <summary>True once a solution was found (or the way was already free at the start).</summary>
    public bool canEscape => Volatile.Read(ref _canEscape);

    /// <summary>Whether a search is running and must be polled.</summary>
    public bool IsSearching => _polling;

    /// <summary>Layers started so far (for measurements).</summary>
    public int TryCount => _tryCnt;

    /// <summary>Starts the search. A board whose way is already free is marked found and gets no callback.</summary>
    public void TrySolve(Action<EscapeSolver> onSolveComplete)
    {
        _onSolveComplete = onSolveComplete;
        if (EscapeTool.CanEscape(_mapInfo, _escaperIndex, _map))
        {
            Volatile.Write(ref _canEscape, true);
            Log.Warning("@EscaperSolver->TrySolve it already can escape!");
            return;
        }

        _startTime.Restart();
        _width = _map.width;
        _height = _map.height;
        _cellCnt = _width * _height;
        _escaperCnt = _map.cellData.Length;
        _dicMapKey = new() { [EscapeTool.GetMapKey(_mapInfo)] = EscapeTool.GetMapKey(_mapInfo) };
        _dicThreadCallBack = [];
        _polling = true;
        TryMove([new("", [.. _mapInfo])]);
    }

    /// <summary>The per-frame poll: starts the next layer or finishes once every worker of the layer reported.</summary>
    public void CheckThread()
    {
        if (!_polling) return;
        int complete = Volatile.Read(ref _completeCnt);
        if (complete != _threadCnt) return;
        if (canEscape)
        {
            StopCheck();
            return;
        }
        if (_threadCnt < 1) return;

        DestroyThread();
        if (_dicNextResolveMap.Count == 0) StopCheck();
        else TryMove(_dicNextResolveMap);
    }

    /// <summary>The chosen answer: the winning move text with the fewest merged steps, the first of equals.</summary>
    public List<SolveStep> GetSolveStep()
    {
        List<SolveStep>? best = null;
        foreach (string key in _lstSolveKey)
        {
            var steps = GetShortStep(key);
            if (best == null || steps.Count < best.Count) best = steps;
        }
        return best ?? [];
    }

    /// <summary>Turns a move text into steps, merging consecutive moves of one block in one direction.</summary>
    public static List<SolveStep> GetShortStep(string text)
    {
        var steps = new List<SolveStep>();
        if (text.Length == 0) return steps;
        foreach (string part in text.Split('|'))
        {
            var pieces = part.Split('-');
            int block = int.Parse(pieces[0], CultureInfo.InvariantCulture);
            var direction = (EscapeDirection)int.Parse(pieces[1], CultureInfo.InvariantCulture);
            if (steps.Count > 0 && steps[^1].escaperIndex == block && steps[^1].direction == direction) steps[^1].moveStepCnt++;
            else steps.Add(new SolveStep(block, 1, direction));
        }
        return steps;
    }

    public void Dispose()
    {
        _polling = false;
        DestroyThread();
        _dicMapKey = [];
        _dicNextResolveMap = [];
        _dicThreadCallBack = [];
    }

    void TryMove(List<KeyValuePair<string, List<int>>> layer)
    {
        _tryCnt++;
        if (_tryCnt >= MAX_TRY_CNT)
        {
            StopCheck();
            return;
        }

        _threadCnt = 0;
        Volatile.Write(ref _completeCnt, 0);
        int chunkSize = (int)Math.Ceiling(layer.Count * 0.25);
        var chunk = new List<KeyValuePair<string, List<int>>>();
        foreach (var entry in layer)
        {
            chunk.Add(entry);
            if (chunk.Count < chunkSize) continue;
            CreateThread(chunk);
            chunk = [];
        }
        if (chunk.Count > 0) CreateThread(chunk);

        _dicNextResolveMap = [];
        for (int i = 0; i < _threadCnt; i++) _dicThread[i].Start(_dicParam[i]);
    }

    void CreateThread(List<KeyValuePair<string, List<int>>> chunk)
    {
        var param = new EscapeThreadParam(_threadCnt, chunk, OnTheadComplete);
        _dicParam[_threadCnt] = param;
        _dicThread[_threadCnt] = new Thread(RunThread) { IsBackground = true, Name = "EscapeSolver" };
        _threadCnt++;
    }

    void RunThread(object? state)
    {
        var param = (EscapeThreadParam)state!;
        bool found = false;
        var solveKeys = new List<string>();
        var keys = new Dictionary<string, string>();
        var boards = new List<KeyValuePair<string, List<int>>>();
        foreach (var (text, board) in param.dicResolveMap)
        {
            found |= Expand(board, text, solveKeys, keys, boards);
        }
        param.onComplete(new EscapeThreadCallBack(param.index, found, solveKeys, keys, boards));
    }

    /// <summary>Tries every one-cell move of every block; true when one of them frees the target's way.</summary>
    bool Expand(List<int> mapInfo, string solutionKey, List<string> solveKeys, Dictionary<string, string> keys,
        List<KeyValuePair<string, List<int>>> boards)
    {
        bool found = false;
        foreach (var cell in _map.cellData)
        {
            int first = mapInfo.IndexOf(cell.idx);
            if (first < 0) continue;
            int last = mapInfo.LastIndexOf(cell.idx);
            foreach (var direction in _directions)
            {
                if (!AllowedOn(cell.direction, direction)) continue;
                var moved = TryMoveEscaper(mapInfo, cell.idx, first, last, direction);
                if (moved == null) continue;
                string text = (solutionKey.Length == 0 ? "" : solutionKey + "|")
                    + cell.idx.ToString(CultureInfo.InvariantCulture) + "-" + ((int)direction).ToString(CultureInfo.InvariantCulture);
                string key = EscapeTool.GetMapKey(moved);
                // Positions of earlier layers would be dropped by the merge anyway. The visited table is only
                // written by the merge, which runs after every worker of the layer has reported, so reading it here is safe.
                if (_dicMapKey.ContainsKey(key)) continue;
                boards.Add(new(text, moved));
                keys[text] = key;
                if (!EscapeTool.CanEscape(moved, _escaperIndex, _map)) continue;
                solveKeys.Add(text);
                found = true;
            }
        }
        return found;
    }

    static bool AllowedOn(MoveDirection axis, EscapeDirection direction) => axis switch
    {
        MoveDirection.Vertical => direction is EscapeDirection.Up or EscapeDirection.Down,
        MoveDirection.Horizontal => direction is EscapeDirection.Left or EscapeDirection.Right,
        _ => false,
    };

    List<int>? TryMoveEscaper(List<int> mapInfo, int block, int first, int last, EscapeDirection direction)
    {
        int firstRow = first / _width, firstCol = first % _width, lastRow = last / _width, lastCol = last % _width;
        int enter, leave;
        switch (direction)
        {
            case EscapeDirection.Up when firstRow > 0: enter = first - _width; leave = last; break;
            case EscapeDirection.Left when firstCol > 0: enter = first - 1; leave = last; break;
            case EscapeDirection.Right when lastCol < _width - 1: enter = last + 1; leave = first; break;
            case EscapeDirection.Down when lastRow < _height - 1: enter = last + _width; leave = first; break;
            default: return null;
        }
        if (enter < 0 || enter >= _cellCnt || mapInfo[enter] != EscapeTool.EMPTY) return null;
        var moved = new List<int>(mapInfo) { [enter] = block, [leave] = EscapeTool.EMPTY };
        return moved;
    }

    void OnTheadComplete(EscapeThreadCallBack report)
    {
        lock (_gate)
        {
            if (report.canEscape)
            {
                _lstSolveKey.AddRange(report.lstSolveKey);
                Volatile.Write(ref _canEscape, true);
            }
            _dicThreadCallBack[report.index] = report;
            if (_completeCnt + 1 != _threadCnt)
            {
                Volatile.Write(ref _completeCnt, _completeCnt + 1);
                return;
            }

            for (int i = 0; i < _threadCnt; i++)
            {
                var done = _dicThreadCallBack[i];
                foreach (var (text, board) in done.dicNewResolveMap)
                {
                    string key = done.dicMapKey[text];
                    if (!_dicMapKey.TryAdd(key, key)) continue;
                    _dicNextResolveMap.Add(new(text, board));
                }
            }
            _dicThreadCallBack.Clear();
            // Published last: the poller reads the next layer only after it sees this count.
            Volatile.Write(ref _completeCnt, _completeCnt + 1);
        }
    }

    void StopCheck()
    {
        Log.Info("@EscapeSolver solve use " + _startTime.Elapsed.TotalSeconds.ToString("0.000", CultureInfo.InvariantCulture));
        _polling = false;
        _onSolveComplete?.Invoke(this);
        DestroyThread();
    }

    void DestroyThread()
    {
        foreach (var thread in _dicThread.Values)
        {
            if (thread.ThreadState != System.Threading.ThreadState.Unstarted) thread.Join();
        }
        _dicThread.Clear();
        _dicParam.Clear();
    }
}
