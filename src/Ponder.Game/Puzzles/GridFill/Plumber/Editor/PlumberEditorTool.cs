using Ponder.Engine.Host;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Editor;

/// <summary>The Plumber editor's operations on its map: turning, swapping, scrambling, counting taps, showing answers.</summary>
public sealed class PlumberEditorTool
{
    public static PlumberEditorTool inst { get; } = new();

    const int QUARTER = 90;
    const int FULL_TURN = 360;

    readonly PlumberEditorModel _editorModel = PlumberEditorModel.inst;

    static Random Random => HostServices.HasHost ? HostServices.Current.Random : Random.Shared;

    /// <summary>Turns a node a quarter; the turned rotation becomes where the level starts.</summary>
    public void RotatePipe(int index)
    {
        foreach (var pipe in _editorModel.GetPipeModels(index) ?? [])
        {
            pipe.RotatePipe(QUARTER);
            pipe.SetDefaultRotation();
        }
    }

    /// <summary>Exchanges the pipes of two nodes; each pipe takes its new node's index.</summary>
    public void SwapPipeModelIndex(int index1, int index2)
    {
        var pipes = _editorModel.pipes;
        bool has1 = pipes.TryGetValue(index1, out var list1), has2 = pipes.TryGetValue(index2, out var list2);
        if (!has1 && !has2) return;
        pipes.Remove(index1);
        pipes.Remove(index2);
        if (has2) Move(list2!, index1);
        if (has1) Move(list1!, index2);
        void Move(List<PipeModel> list, int to)
        {
            pipes[to] = list;
            foreach (var p in list) p.indexInMap = to;
        }
        var starts = _editorModel.starts;
        bool s1 = starts.Remove(index1, out var start1), s2 = starts.Remove(index2, out var start2);
        if (s2) starts[index1] = start2!;
        if (s1) starts[index2] = start1!;
    }

    /// <summary>Turns every ordinary node a random number of quarters (possibly none).</summary>
    public void Shuffle() => Scramble(() => 90 * (int)(Random.NextDouble() * 3.9));

    /// <summary>Turns every ordinary node a quarter one way or the other, so none stays where it was.</summary>
    public void ShuffleSP() => Scramble(() => (int)(1 + Random.NextDouble() * 1.9) == 1 ? 90 : 270);

    void Scramble(Func<int> turn)
    {
        var list = _editorModel.normalPipe;
        for (int i = 0; i < list.Count; i++)
        {
            int by = turn();
            Turn(list[i], by);
            if (i + 1 < list.Count && list[i + 1].indexInMap == list[i].indexInMap)
            {
                if (list[i].pipeType is PipeType.KNEED or PipeType.STRAIGHT) Turn(list[i + 1], by);
                i++;
            }
        }
        static void Turn(PipeModel p, int by)
        {
            p.RotatePipe(by);
            p.SetDefaultRotation();
        }
    }

    /// <summary>How many taps turn the map into its stored routes; -1 without routes in the game's model.</summary>
    public int AnswerStep()
    {
        var routes = PlumberModel.inst.answerPathList;
        if (routes is null) return -1;
        var taps = new Dictionary<int, int>();
        foreach (var route in routes)
            foreach (var node in route.nodes)
            {
                var list = _editorModel.GetPipeModels(node.position);
                if (list is not { Count: > 0 }) continue;
                int d = Behind(node.rotation, list[0].rotation);
                if (list.Count == 2) d = list[0].pipeType == PipeType.STRAIGHT ? 0 : Math.Min(d, Behind(node.rotation, list[1].rotation));
                else if (list[0].pipeType == PipeType.STRAIGHT)
                    d = (int)(list[0].rotation / QUARTER % 2) == node.rotation / QUARTER % 2 ? 0 : QUARTER;
                int t = d / QUARTER;
                taps[node.position] = taps.TryGetValue(node.position, out int old) ? Math.Min(old, t) : t;
            }
        _editorModel.steps = taps.Values.Sum();
        return _editorModel.steps;
    }

    static int Behind(int target, float rotation)
    {
        int d = target - (int)rotation;
        return d < 0 ? d + FULL_TURN : d;
    }

    /// <summary>The step report's lines, written together to "stepData.txt" below the data folder.</summary>
    public bool CreateAnswerStepData(string stepData) =>
        PlumberSaveTool.Write(Path.Combine(HostServices.Current.DataFolder, "stepData.txt"), stepData);

    /// <summary>Turns the editor's map into the stored routes. Routes over nodes the map no longer has are skipped.</summary>
    public void SetAnswer()
    {
        foreach (var route in PlumberModel.inst.answerPathList ?? [])
            foreach (var node in route.nodes)
            {
                var list = _editorModel.GetPipeModels(node.position);
                if (list is not { Count: > 0 }) continue;
                int by = Behind(node.rotation, list[0].rotation);
                if (list.Count == 2)
                {
                    if (list[0].pipeType == PipeType.STRAIGHT) by = 0;
                    else if (by is 180 or FULL_TURN) by = 0;
                }
                foreach (var p in list) p.RotatePipe(by);
            }
    }
}
