using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Editor;

/// <summary>
/// The Plumber editor's map and choices: the pipes by node, the sources, the ordinary pipes, the routes the solver
/// reported, and the selected pipe, count and colours.
/// </summary>
public sealed class PlumberEditorModel : ModelBase
{
    public static PlumberEditorModel inst { get; } = new();

    public const int colorNum = 6;
    public const int maxMapLenth = 9;
    public const int MAX_MODE = 10;
    public const int MAX_LEVEL = 999;

    public List<PipeModel> normalPipe = [];
    public OrderedDictionary<int, PipeModel> starts = new();
    public List<PlumberAnswerPath> answerPathList = [];
    public OrderedDictionary<int, List<PipeModel>> pipes = new();

    public int mapLength;
    public int modeNum = 1;
    public int levelNum = 1;
    public bool isClearMode;
    public PipeType selectedPipe = PipeType.DEFAULT;
    public int num = 1;
    public int color;
    public int startColorTemp = 1;
    public int endColorTemp = 1;
    public int steps;

    /// <summary>Sinks, a blend sink counted twice as in play: it is fed by two routes.</summary>
    public int endNum;

    PlumberEditorModel() => Message.AddListener(MsgType.FIND_ONE_ANSWER_PATH, OnAnswerPathFind);

    public void BindMap(int maplength, int endNum, OrderedDictionary<int, PipeModel> starts, List<PipeModel> normalPipe,
        OrderedDictionary<int, List<PipeModel>> pipes)
    {
        mapLength = maplength;
        this.endNum = endNum;
        this.starts = starts;
        this.normalPipe = normalPipe;
        this.pipes = pipes;
    }

    public string UpdateMapAndTest(OrderedDictionary<int, PipeModel> newStarts, OrderedDictionary<int, List<PipeModel>> newPipes)
    {
        starts = newStarts;
        pipes = newPipes;
        return TestResult();
    }

    /// <summary>Hands the map to the solver and refreshes it once; every route it reports is recorded.</summary>
    public string TestResult()
    {
        if (starts.Count == 0) return "未设置任何起点";
        if (normalPipe.Count == 0) return "未添加任何普通水管";
        var solver = PlumberSolver.Inst;
        solver.ClearMap();
        solver.BindMap(mapLength, starts, normalPipe, pipes);
        solver.RefreshMap(null);
        return "地图信息已提交缓存";
    }

    public void ClearSelectedPipeColor(PipeType type)
    {
        if (selectedPipe != type) color = 0;
    }

    public string SelectPipe(PipeType type, int count)
    {
        selectedPipe = type;
        num = count;
        return "当前水管:" + type + "颜色:" + (PipeColor)color + "个数:" + count;
    }

    public void AddPipe(PipeModel pipe, int index)
    {
        if (!pipes.TryGetValue(index, out var list)) pipes[index] = list = [];
        list.Add(pipe);
        switch (pipe.pipeType)
        {
            case PipeType.START:
                starts.TryAdd(index, pipe);
                break;
            case PipeType.END:
                endNum += PlumberTool.IsBlendColor(pipe.pipeColor) ? 2 : 1;
                break;
            default:
                normalPipe.Add(pipe);
                break;
        }
    }

    /// <summary>Empties a node; both pipes of a pair leave the ordinary pipes, so no ghost is left to scramble.</summary>
    public void RemovePipe(int index)
    {
        if (!pipes.TryGetValue(index, out var list)) return;
        pipes.Remove(index);
        if (list.Count == 0) return;
        var first = list[0];
        if (first.pipeType == PipeType.END) endNum -= PlumberTool.IsBlendColor(first.pipeColor) ? 2 : 1;
        else if (first.pipeType == PipeType.START) starts.Remove(index);
        else normalPipe.RemoveAll(p => p.indexInMap == index);
    }

    public PipeModel? GetNormalPipe(int index) => normalPipe.Find(p => p.indexInMap == index);

    public List<PipeModel>? GetPipeModels(int index) => pipes.GetValueOrDefault(index);

    public bool IsContainsPipe(int index) => pipes.ContainsKey(index);

    public void ClearMapInfo()
    {
        pipes = new();
        normalPipe = [];
        starts = new();
        endNum = 0;
    }

    public void IncStartColorIndex() => startColorTemp = Math.Min(colorNum, startColorTemp + 1);
    public void DecStartColorIndex() => startColorTemp = Math.Max(1, startColorTemp - 1);
    public void IncEndColorIndex() => endColorTemp = Math.Min(colorNum, endColorTemp + 1);
    public void DecEndColorIndex() => endColorTemp = Math.Max(1, endColorTemp - 1);
    public void UseStartColor() => color = startColorTemp;
    public void UseEndColor() => color = endColorTemp;

    public void OnAnswerPathFind(object? obj)
    {
        if (obj is List<PlumberAnswerNodeData> route) answerPathList.Add(new PlumberAnswerPath { nodes = [.. route] });
    }

    public void ClearAnswer() => answerPathList.Clear();

    /// <summary>Saves the routes when there is one for every source and sink; otherwise says how many are missing.</summary>
    public string CreateAnswerData()
    {
        int missing = Math.Max(starts.Count, endNum) - answerPathList.Count;
        if (missing > 0) return "答案设置不正确，缺少" + missing + "条路线";
        var data = new PlumberAnswerData
        {
            mode = modeNum,
            level = levelNum,
            pathList = answerPathList.Select(r => new PlumberAnswerPath { nodes = [.. r.nodes] }).ToList(),
        };
        return PlumberSaveTool.inst.SaveAnswerData(data) ? "保存成功" : "文件写入失败";
    }

    /// <summary>Saves the map as drawn: each pipe at its current rotation, which is where the level starts.</summary>
    public bool CreateLevelData()
    {
        var data = new PlumberLevelData
        {
            mode = modeNum,
            level = levelNum,
            mapLength = mapLength,
            pipeList = pipes.SelectMany(kv => kv.Value.Select(p => new PipeData(kv.Key, p.pipeType, p.pipeColor, (int)p.rotation))).ToList(),
        };
        return PlumberSaveTool.inst.SaveLevelData(data);
    }
}
