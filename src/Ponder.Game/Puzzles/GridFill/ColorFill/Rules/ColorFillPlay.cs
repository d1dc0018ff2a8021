using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Rules;

/// <summary>
/// ColorFill's rules on top of the shared drawing: locks, arrows and numbers restrict moves, a tutorial step
/// restricts the colour, and hints replay whole colours in the hint order.
/// </summary>
public sealed class ColorFillPlay(ColorFillModel model, ColorFillTool tool) : GridPathPlay(model, tool)
{
    public new ColorFillModel Model => (ColorFillModel)base.Model;
    public new ColorFillTool Tool => (ColorFillTool)base.Tool;

    /// <summary>The current tutorial step, -1 when none.</summary>
    public int currGuideIndex = -1;

    public static ColorFillPlay ForLevel(LevelData level)
    {
        var model = new ColorFillModel();
        var play = new ColorFillPlay(model, new ColorFillTool(model));
        if (!model.SetLevelData(level)) throw new ArgumentException("no level", nameof(level));
        play.Open();
        return play;
    }

    public override void Open()
    {
        base.Open();
        Tool.SetArrowTip();
        currGuideIndex = -1;
    }

    public override void SetColorTipOrder() => Tool.SetColorTipOrder();

    ColorFillGuideStruct? CurrentGuide =>
        Model.levelData?.lstGuide is { } guide && currGuideIndex >= 0 && currGuideIndex < guide.Count ? guide[currGuideIndex] : null;

    protected override bool CanTouchColor(ColorType color) => CurrentGuide is not { } step || step.guideColor == color;

    protected override bool IsAllowedByMarks(int target, PointStruct node)
    {
        var color = ActiveColor;
        if (CurrentGuide is not null && Model.GetTipPoint(target)?.colorType != color) return false;
        if (Model.IsLockGrid(target) && !isOpenLock) return false;
        if (!Tool.IsArrowRight(selectGridPoint!, node)) return false;
        return IsLimitNumRight(target);
    }

    /// <summary>A number cell is entered only at the place its number gives: with that many cells plus itself to go.</summary>
    public bool IsLimitNumRight(int target) =>
        !Model.IsLimitNumGrid(target) || Tool.GetColorRemainLength(ActiveColor) == Tool.GetGridLimitNum(target) + 1;

    /// <summary>
    /// Moves the tutorial to the first step whose colour is not complete. Returns the transitions to stop and play,
    /// or null when nothing changes.
    /// </summary>
    public GuideChange? CheckGuide()
    {
        var guide = Model.levelData?.lstGuide;
        if (guide is null || guide.Count == 0) return null;
        int next = guide.FindIndex(g => !Tool.IsColorComplete(g.guideColor));
        string? current = CurrentGuide?.guideTranslation;
        if (next < 0) return current is null ? null : new GuideChange(current, null);
        if (next == currGuideIndex) return null;
        currGuideIndex = next;
        return new GuideChange(current, guide[next].guideTranslation);
    }

    /// <summary>
    /// A hint: clears the board and replays the first <see cref="GridPathModel.tipStep"/> + 1 colours of the hint
    /// order along their solutions. False, and nothing spent, when the level is already complete.
    /// </summary>
    public bool OnClickHint()
    {
        if (Tool.IsCompleteLevel()) return false;
        ClearAllColor();
        if (SetTipGrid()) Model.tipStep++;
        Model.isCanTouch = true;
        return true;
    }

    /// <summary>
    /// Replays colours 0 to tipStep of the hint order, then colours waiting since an earlier replay stopped short.
    /// A colour of one cell is always complete and is not counted, so every hint reaches a new colour.
    /// </summary>
    public bool SetTipGrid()
    {
        var order = Model.lstTipOrder.Where(c => Tool.GetColorInitLength(c) >= 2).ToList();
        for (int i = 0; i <= Model.tipStep; i++)
        {
            ColorType color;
            if (i < order.Count) color = order[i];
            else if (waitContinueHintColor.Count > 0)
            {
                color = waitContinueHintColor[0];
                waitContinueHintColor.RemoveAt(0);
            }
            else return false;
            ReplaySolution(color);
        }
        return true;
    }

    /// <summary>Steps along the colour's solution from its start. The active end moves on even when a step fails, so a
    /// colour that was drawn part of the way resumes where its cells end.</summary>
    void ReplaySolution(ColorType color)
    {
        var solution = Model.lstColorPointTip[color];
        selectGridPoint = Model.lstColorPoint[color][0];
        for (int k = 1; k < solution.Count; k++)
        {
            var target = Model.GetPointStruct(solution[k].idx)!;
            CreateNewColorPoint(target, 0, 0);
            selectGridPoint = target;
        }
        if (Tool.GetColorRemainLength(color) > 0 && !waitContinueHintColor.Contains(color)) waitContinueHintColor.Add(color);
        selectGridPoint = null;
    }

    /// <summary>Where the idle blink runs: the end of the first unfinished colour in hint order, or null.</summary>
    public PointStruct? SelectBlinkPoint()
    {
        foreach (var color in Model.lstTipOrder)
        {
            if (color == ColorType.NONE || Tool.GetColorRemainLength(color) <= 0) continue;
            var last = Model.lstColorPoint[color][^1];
            if (last.nextPoint is null) return last;
        }
        return null;
    }

    /// <summary>The level is won: no more drawing. Returns the path ends that blink.</summary>
    public List<PointStruct> OnLevelCompleted()
    {
        Model.isCanTouch = false;
        selectGridPoint = null;
        return Model.lstTipOrder
            .Select(c => Model.lstColorPoint[c][^1])
            .Where(p => p.nextPoint is null)
            .ToList();
    }
}
