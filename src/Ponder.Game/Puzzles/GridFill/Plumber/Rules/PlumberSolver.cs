using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Rules;

/// <summary>
/// Recolours the whole map after every turn: each source pours its colour along matching open exits, ordinary pipes
/// collect the colours that reach them, and every route into a sink of the right colour is reported on the bus.
/// A sink of a blend colour is reported once both of its colours have reached the pipe that feeds it.
/// </summary>
public sealed class PlumberSolver
{
    public static PlumberSolver Inst { get; } = new();

    /// <summary>A node is entered at most this many times per source, which ends the search on loops.</summary>
    const int MAX_ENTRIES = 3;

    public bool isInited;
    int _mapLength;
    OrderedDictionary<int, PipeModel>? _starts;
    List<PipeModel>? normalPipe;
    OrderedDictionary<int, List<PipeModel>>? pipes;

    readonly List<PlumberAnswerNodeData> _answerPath = [];
    readonly Dictionary<int, int> _pathTag = [];
    readonly List<PlumberAnswerPath> _waitingPath = [];
    readonly List<PipeColor> _waitingPathColor = [];
    readonly List<PipeModel> _caller = [];

    /// <summary>Listens for refresh requests, once per process; <see cref="PlumberTool.Init"/> must come first.</summary>
    public void Init()
    {
        if (isInited) return;
        isInited = true;
        Message.AddListener(MsgType.REQUEST_REFRESH_MAP, RefreshMap);
    }

    public void BindMap(int length, OrderedDictionary<int, PipeModel> starts, List<PipeModel> normal, OrderedDictionary<int, List<PipeModel>> map)
    {
        _mapLength = length;
        _starts = new(starts);
        normalPipe = [.. normal];
        pipes = new(map);
    }

    /// <summary>Forgets the map: refreshes do nothing until the next bind.</summary>
    public void ClearMap()
    {
        _starts = null;
        normalPipe = null;
        pipes = null;
        ClearWaitingPath();
        _answerPath.Clear();
    }

    public void RefreshMap(object? obj)
    {
        if (_starts is null || normalPipe is null || pipes is null) return;
        ClearWaitingPath();
        foreach (var pipe in normalPipe) pipe.ClearColor();
        foreach (var (pos, start) in _starts)
        {
            _pathTag.Clear();
            _answerPath.Clear();
            int exit = Array.IndexOf(start.exitList, true);
            if (exit < 0) continue;
            DFS(exit, pos, start.pipeColor, start);
        }
    }

    /// <summary>One step of the pour from <paramref name="currentPos"/> out through <paramref name="exitNum"/>.</summary>
    public void DFS(int exitNum, int currentPos, PipeColor startColor, PipeModel currentPipe)
    {
        _pathTag[currentPos] = _pathTag.GetValueOrDefault(currentPos) + 1;
        _answerPath.Add(new PlumberAnswerNodeData(currentPos, (int)currentPipe.rotation));
        int L = _mapLength;
        int next = exitNum switch { 0 => currentPos - L, 1 => currentPos + 1, 2 => currentPos + L, _ => currentPos - 1 };
        // Leaving the map ends the step; the route keeps its entry.
        if (exitNum == 0 && next < 0 || exitNum == 1 && next % L == 0 || exitNum == 2 && next > L * L - 1 || exitNum == 3 && next % L == L - 1) return;
        if (_pathTag.GetValueOrDefault(next) >= MAX_ENTRIES) return;
        if (!pipes!.TryGetValue(next, out var list))
        {
            DelLastAnswerNode();
            return;
        }
        int opposite = (exitNum + 2) % 4;
        foreach (var p in list)
        {
            if (p.pipeType == PipeType.START) return;
            if (!p.IsExitOpen(opposite)) continue;
            if (p.pipeType == PipeType.END)
            {
                int r = (int)p.rotation;
                if (currentPipe.pipeColor == p.pipeColor) FindOneAnswerPath(next, r);
                else FindOneAccessPath(next, r, p.pipeColor, currentPipe);
                continue;
            }
            p.AddColor(startColor);
            foreach (int e in p.GetOtherExits(opposite)) DFS(e, next, startColor, p);
        }
        DelLastAnswerNode();
    }

    public void FindOneAnswerPath(int lastPos, int lastRotation)
    {
        _answerPath.Add(new PlumberAnswerNodeData(lastPos, lastRotation));
        Message.Send(MsgType.FIND_ONE_ANSWER_PATH, _answerPath);
    }

    public void FindOneAccessPath(int lastPos, int lastRotation, PipeColor targetColor, PipeModel listenPipe)
    {
        if (!PlumberTool.IsBlendColor(targetColor)) return;
        _answerPath.Add(new PlumberAnswerNodeData(lastPos, lastRotation));
        AddWaitPath(targetColor, listenPipe);
        Message.Send(MsgType.FIND_ONE_ACCESS_PATH, _answerPath);
    }

    public void AddWaitPath(PipeColor targetColor, PipeModel lastNormalPipe)
    {
        _waitingPath.Add(new PlumberAnswerPath { nodes = [.. _answerPath] });
        _waitingPathColor.Add(targetColor);
        if (_caller.Contains(lastNormalPipe)) return;
        lastNormalPipe.AddListener(PlumberEvent.PIPE_COLOR_CHANGE, OnPipeColorChange);
        _caller.Add(lastNormalPipe);
    }

    /// <summary>Reports the waiting routes fed by this pipe once it carries the colour they wait for.</summary>
    public void OnPipeColorChange(object? obj)
    {
        if (obj is not PipeModel pipe) return;
        for (int i = 0; i < _waitingPath.Count;)
        {
            var nodes = _waitingPath[i].nodes;
            if (nodes.Count >= 2 && nodes[^2].position == pipe.indexInMap && _waitingPathColor[i] == pipe.pipeColor)
            {
                _waitingPath.RemoveAt(i);
                _waitingPathColor.RemoveAt(i);
                Message.Send(MsgType.FIND_ONE_ANSWER_PATH, nodes);
            }
            else i++;
        }
    }

    public void ClearWaitingPath()
    {
        _waitingPath.Clear();
        _waitingPathColor.Clear();
        foreach (var pipe in _caller) pipe.RemoveListener(PlumberEvent.PIPE_COLOR_CHANGE, OnPipeColorChange);
        _caller.Clear();
    }

    public void DelLastAnswerNode()
    {
        if (_answerPath.Count > 0) _answerPath.RemoveAt(_answerPath.Count - 1);
    }
}
