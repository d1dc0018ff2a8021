using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Puzzles.GridFill.FillOneLine.Level;

namespace Ponder.Game.Puzzles.GridFill.FillOneLine.Rules;

/// <summary>
/// FillOneLine's rules: the shared drawing without arrows, numbers or locks restricting moves, and hints that keep
/// the player's correct beginning and reveal five cells more each time.
/// </summary>
public sealed class FillOneLinePlay(FillOneLineModel model, FillOneLineTool tool) : GridPathPlay(model, tool)
{
    public new FillOneLineModel Model => (FillOneLineModel)base.Model;

    public static FillOneLinePlay ForLevel(LevelData level)
    {
        var model = new FillOneLineModel();
        var play = new FillOneLinePlay(model, new FillOneLineTool(model));
        if (!model.SetLevelData(level)) throw new ArgumentException("no level", nameof(level));
        play.Open();
        return play;
    }

    public override void SetColorTipOrder() =>
        Model.lstTipOrder = Model.lstColorPointTip.Keys.Where(c => c != ColorType.NONE).ToList();

    /// <summary>Whether the finger traces the solution on this level, given the selected game's number.</summary>
    public bool IsGuideLevel(int gameNumber) =>
        Model.levelData is { } l && FillOneLineDefine.GUIDE_LEVEL_LIST.Contains($"{gameNumber}_{l.level}_{l.stage}");

    /// <summary>
    /// Whether the line is stuck: cells are left to fill and none of them lies beside the line's end, so only going
    /// back or starting again goes on.
    /// </summary>
    public bool IsDeadEnd()
    {
        if (Tool.IsCompleteLevel() || Model.levelData is not { } level) return false;
        if (!Model.lstColorPoint.TryGetValue(ColorType.BLACK, out var path) || path.Count == 0) return false;
        var end = path.Find(GridPathTool.IsEndPoint) ?? path[^1];
        foreach (var (dr, dc) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            int r = end.row + dr, c = end.col + dc;
            if (r < 0 || c < 0 || r >= level.maxRow || c >= level.maxCol) continue;
            int index = r * level.maxCol + c;
            if (!Model.IsLock(index) && Model.GetPointStruct(index) is { colorType: ColorType.NONE }) return false;
        }
        return true;
    }

    /// <summary>
    /// Starts a hint: redraws the correct beginning and everything hinted before, and says how far to reveal.
    /// Null, and nothing changed, when the level is complete or the hint would reveal nothing new.
    /// </summary>
    public FillOneLineHint? BeginHint()
    {
        if (Tool.IsCompleteLevel() || Model.lstTipOrder.Count == 0) return null;
        var color = Model.lstTipOrder[0];
        var solution = Model.lstColorPointTip[color];
        if (solution.Count < 2) return null;
        var drawn = Model.lstColorPoint[color];
        int common = 0;
        while (common < drawn.Count && common < solution.Count && drawn[common].idx == solution[common].idx) common++;
        int n = Math.Max(common - 1, Model.tipGridCount);
        int target = Math.Min(n + FillOneLineDefine.ONCE_TIP_GRID_COUNT, solution.Count - 1);
        if (target == n && common - 1 >= n) return null;
        Model.tipGridCount = target;
        ClearAllColor();
        selectGridPoint = drawn[0];
        for (int k = 1; k <= n; k++) Reveal(solution[k]);
        return new FillOneLineHint(color, n, target);
    }

    /// <summary>One tick of the hint: the next solution cell is drawn and becomes the active end.</summary>
    public void RevealNext(FillOneLineHint hint)
    {
        var solution = Model.lstColorPointTip[hint.Color];
        int next = Model.lstColorPoint[hint.Color].Count;
        if (next <= hint.Target && next < solution.Count) Reveal(solution[next]);
    }

    /// <summary>The hint is shown: an unfinished colour waits, the stroke ends.</summary>
    public void EndHint(FillOneLineHint hint)
    {
        if (Tool.GetColorRemainLength(hint.Color) > 0 && !waitContinueHintColor.Contains(hint.Color)) waitContinueHintColor.Add(hint.Color);
        selectGridPoint = null;
    }

    /// <summary>A whole hint at once, as the window shows it over its ticks; false when nothing was revealed.</summary>
    public bool OnClickHint()
    {
        if (BeginHint() is not { } hint) return false;
        for (int i = 0; i < hint.Ticks; i++) RevealNext(hint);
        EndHint(hint);
        return true;
    }

    void Reveal(PointStruct solutionNode)
    {
        var target = Model.GetPointStruct(solutionNode.idx)!;
        CreateNewColorPoint(target, 0, 0);
    }
}
