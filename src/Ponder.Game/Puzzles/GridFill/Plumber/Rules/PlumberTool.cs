using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Rules;

/// <summary>Counts the solver's reports and decides the win; turns pipes for taps, resets and hints.</summary>
public sealed class PlumberTool
{
    public static PlumberTool inst { get; } = new();

    const int QUARTER = 90;
    const int HALF = 180;
    const int FULL_TURN = 360;

    public PlumberModel _plumberModel = PlumberModel.inst;
    public bool isInited;

    /// <summary>Listens to the solver's reports and refreshes, once per process, before the solver does.</summary>
    public void Init()
    {
        if (isInited) return;
        isInited = true;
        Message.AddListener(MsgType.FIND_ONE_ACCESS_PATH, OnFindAccessPath);
        Message.AddListener(MsgType.FIND_ONE_ANSWER_PATH, OnFindAnswerPath);
        Message.AddListener(MsgType.REQUEST_REFRESH_MAP, OnMapRefresh);
    }

    public static bool IsBlendColor(PipeColor color) => color is PipeColor.PURPLE or PipeColor.YELLOW or PipeColor.CYAN;

    public void OnMapRefresh(object? obj)
    {
        var m = _plumberModel;
        m.findedAnswer = 0;
        foreach (var key in m.startPipeAccessible.Keys.ToList()) m.startPipeAccessible[key] = false;
        foreach (var key in m.endPipeAccessible.Keys.ToList()) m.endPipeAccessible[key] = false;
        m.answeredStarts.Clear();
        m.answeredEnds.Clear();
    }

    public void OnFindAccessPath(object? obj)
    {
        if (obj is not List<PlumberAnswerNodeData> { Count: > 0 } route) return;
        _plumberModel.startPipeAccessible[route[0].position] = true;
        _plumberModel.endPipeAccessible[route[^1].position] = true;
    }

    /// <summary>
    /// A whole route was reported. The level is won once enough routes were reported, every source and every sink
    /// has a route of its own and no ordinary pipe is dry; counting reports alone would let a loop that reports one
    /// sink again and again win with other sinks dry.
    /// </summary>
    public void OnFindAnswerPath(object? obj)
    {
        if (obj is not List<PlumberAnswerNodeData> { Count: > 0 } route) return;
        var m = _plumberModel;
        OnFindAccessPath(route);
        m.findedAnswer++;
        m.answeredStarts.Add(route[0].position);
        m.answeredEnds.Add(route[^1].position);
        if (IsWon()) m.OnAllAnswered();
    }

    bool IsWon()
    {
        var m = _plumberModel;
        if (m.findedAnswer < m.answerCnt) return false;
        if (m.normalPipe.Any(p => p.pipeColor == PipeColor.WHITE)) return false;
        return m.starts.Keys.All(m.answeredStarts.Contains) && m.endPipeAccessible.Keys.All(m.answeredEnds.Contains);
    }

    /// <summary>A tap: the node's pipes turn a quarter clockwise and the map is recoloured once. Sources, sinks and
    /// empty nodes do not turn. A tapped node back at its starting rotation sends <see cref="MsgType.ROTATE_ONE_CIRCLE"/>.</summary>
    public void RotatePipeModel(int index, bool isClickRotate)
    {
        var list = _plumberModel.GetPipeModel(index);
        if (list is not { Count: > 0 } || list[0].IsSourceOrSink) return;
        for (int i = 0; i < list.Count; i++) list[i].RotatePipe(QUARTER, i == list.Count - 1);
        if (isClickRotate && list[0].rotation == list[0].defaultRotation) Message.Send(MsgType.ROTATE_ONE_CIRCLE);
    }

    /// <summary>Turns every ordinary pipe back to its starting rotation, then recolours once, so no half-reset map is judged.</summary>
    public void ResetPipeRotation()
    {
        foreach (var pipe in _plumberModel.normalPipe)
        {
            float by = pipe.defaultRotation - pipe.rotation;
            pipe.RotatePipe(by < 0 ? by + FULL_TURN : by, false);
        }
        Message.Send(MsgType.REQUEST_REFRESH_MAP);
    }

    /// <summary>The turn after which a node looks the same: a single straight every half turn, a pair of straights
    /// every quarter, a pair of elbows every half.</summary>
    public static int GetCoincideRotation(PipeType pipeType, int pipeCount) => (pipeType, pipeCount) switch
    {
        (PipeType.STRAIGHT, 1) => HALF,
        (PipeType.STRAIGHT, 2) => QUARTER,
        (PipeType.KNEED, 2) => HALF,
        _ => FULL_TURN,
    };

    /// <summary>The nodes of the first stored route with an ordinary node out of place; null when all are in place.</summary>
    public List<PlumberAnswerNodeData>? GetAnswerPathByDicPos()
    {
        foreach (var route in _plumberModel.answerPathList)
            if (route.nodes.Any(n => !InPlace(n))) return route.nodes;
        return null;
    }

    /// <summary>Whether a route's node shows as the answer has it; sources, sinks and empty nodes always do.</summary>
    bool InPlace(PlumberAnswerNodeData node)
    {
        var list = _plumberModel.GetPipeModel(node.position);
        if (list is not { Count: > 0 } || list[0].IsSourceOrSink) return true;
        int period = GetCoincideRotation(list[0].pipeType, list.Count);
        return (list[0].rotation - node.rotation) % period == 0;
    }

    /// <summary>
    /// A hint: turns the first route that is out of place into place, with every other route of the answer that ends
    /// in the same sink, so that a blend sink is fed both its colours by one hint and no hint leaves a sink fed the
    /// wrong colour. Only nodes out of place turn: what is in place, laid by an earlier hint or by the player, stays.
    /// The stored routes are one answer and agree wherever they meet, so no hint turns what an earlier one laid.
    /// False when every route is in place.
    /// </summary>
    public bool TrySetAnswer()
    {
        var route = GetAnswerPathByDicPos();
        if (route is null) return false;
        int sink = route[^1].position;
        var routes = _plumberModel.answerPathList.Select(r => r.nodes).Where(r => r.Count > 0 && r[^1].position == sink);
        foreach (var node in routes.Prepend(route).SelectMany(r => r).ToList())
        {
            if (InPlace(node)) continue;
            var list = _plumberModel.GetPipeModel(node.position)!;
            if (list.Count == 1)
            {
                list[0].SetRotation(node.rotation);
                continue;
            }
            if (list.Count != 2 || list[0].pipeType != PipeType.KNEED) continue;
            float d = node.rotation - list[0].rotation;
            if (d < 0) d += FULL_TURN;
            if (d is HALF or FULL_TURN) d = 0;
            else if (d is QUARTER or 270) d = QUARTER;
            list[0].RotatePipe(d, false);
            list[1].RotatePipe(d, true);
        }
        return true;
    }
}
