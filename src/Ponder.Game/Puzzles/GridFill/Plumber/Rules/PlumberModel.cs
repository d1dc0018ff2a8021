using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Rules;

/// <summary>The Plumber level in play: its pipes by node, sources, stored routes and what the last refresh reached.</summary>
public sealed class PlumberModel : ModelBase
{
    public static PlumberModel inst { get; } = new();

    public OrderedDictionary<int, List<PipeModel>> pipes = new();

    /// <summary>Every pipe that is neither a source nor a sink, in level order.</summary>
    public List<PipeModel> normalPipe = [];

    /// <summary>The source of each node that has one (the first listed), in level order.</summary>
    public OrderedDictionary<int, PipeModel> starts = new();

    public List<PlumberAnswerPath> answerPathList = [];
    public Dictionary<AnswerPathTag, int> dicAnswerPath = new(ReferenceEqualityComparer.Instance);

    public OrderedDictionary<int, bool> startPipeAccessible = new();
    public OrderedDictionary<int, bool> endPipeAccessible = new();

    /// <summary>Sources and sinks that the last refresh reported a whole route for.</summary>
    public readonly HashSet<int> answeredStarts = [];
    public readonly HashSet<int> answeredEnds = [];

    public bool guideMode;

    /// <summary>Sinks counted with blends twice.</summary>
    public int endNum;

    /// <summary>Routes reported by the last refresh.</summary>
    public int findedAnswer;

    /// <summary>Routes needed to win: the larger of the source count and <see cref="endNum"/>.</summary>
    public int answerCnt;

    public int mapLength;
    public int mode;
    public int level;

    /// <summary>Game time in seconds when the map was last cleared.</summary>
    public float _beginTime;

    /// <summary>Takes a level and builds its pipes. No refresh runs: the map shows the stored colours until the first
    /// turn. False, and a log line, for no level; the caller then goes back to the lobby.</summary>
    public bool InitMap(PlumberLevelData? levelData)
    {
        if (levelData is null)
        {
            Log.Error("@PlumberModel no level data");
            return false;
        }
        ClearInfo();
        PlumberSolver.Inst.ClearMap();
        mode = levelData.mode;
        level = levelData.level;
        mapLength = levelData.mapLength;
        endNum = 0;
        foreach (var data in levelData.pipeList ?? [])
        {
            var pipe = new PipeModel(data.pipetype, data.index, data.defaultRotation, data.pipecolor);
            if (!pipes.TryGetValue(data.index, out var list)) pipes[data.index] = list = [];
            list.Add(pipe);
            if (data.pipetype == PipeType.START)
            {
                if (starts.ContainsKey(data.index)) continue;
                starts[data.index] = pipe;
                startPipeAccessible[data.index] = false;
            }
            else if (data.pipetype == PipeType.END)
            {
                endNum += PlumberTool.IsBlendColor(data.pipecolor) ? 2 : 1;
                endPipeAccessible[data.index] = false;
            }
            else normalPipe.Add(pipe);
        }
        PlumberSolver.Inst.BindMap(mapLength, starts, normalPipe, pipes);
        answerCnt = Math.Max(endNum, starts.Count);
        return true;
    }

    /// <summary>Nothing to prepare: the model is made ready by <see cref="InitMap"/> and <see cref="InitAnswer"/>.</summary>
    public void Init() { }

    /// <summary>Hands this model's map to the editor's model: the same containers, so an edit in one shows in the other.</summary>
    public void BindEditorMap() => Editor.PlumberEditorModel.inst.BindMap(mapLength, endNum, starts, normalPipe, pipes);

    /// <summary>Takes the level's routes. A level without routes has none: hints then give nothing.</summary>
    public void InitAnswer(PlumberAnswerData? answerData)
    {
        answerPathList = answerData?.pathList ?? [];
        dicAnswerPath.Clear();
        for (int i = 0; i < answerPathList.Count; i++)
        {
            var nodes = answerPathList[i].nodes;
            if (nodes.Count > 0) dicAnswerPath[new AnswerPathTag(nodes[0].position, nodes[^1].position)] = i;
        }
    }

    public void ClearInfo()
    {
        starts.Clear();
        normalPipe.Clear();
        pipes.Clear();
        dicAnswerPath.Clear();
        startPipeAccessible.Clear();
        endPipeAccessible.Clear();
        answeredStarts.Clear();
        answeredEnds.Clear();
        endNum = 0;
        findedAnswer = 0;
        _beginTime = (float)Engine.Scene.Time.GameTime;
    }

    /// <summary>The type of the node's first pipe; <see cref="PipeType.DEFAULT"/> for an empty node.</summary>
    public PipeType GetPipeType(int index) => pipes.TryGetValue(index, out var list) && list.Count > 0 ? list[0].pipeType : PipeType.DEFAULT;

    public int GetPipeCount(int index) => pipes.TryGetValue(index, out var list) ? list.Count : 0;

    public List<PipeModel>? GetPipeModel(int index) => pipes.GetValueOrDefault(index);

    /// <summary>Sends <see cref="PlumberEvent.ACCESS_ALL_ANSWER"/>.</summary>
    public void OnAllAnswered() => SendEvent(PlumberEvent.ACCESS_ALL_ANSWER);
}
