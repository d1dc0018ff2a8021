using Ponder.Game.Puzzles.Lines.Common;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;

/// <summary>
/// Turns touches on the curve board (graph units) into strokes: a touch within half a unit of a point starts,
/// the finger's projection draws the nearest allowed curve, and 80 % completes it. The play view calls these and
/// draws from the model's events.
/// </summary>
public sealed class OneLineCurveStroke(OneLineCurveModel model)
{
    public bool IsComplete { get; private set; }

    /// <summary>The level was completed by a stroke; the view locks input and the finish flow follows.</summary>
    public event Action? Completed;

    /// <summary>False when the touch starts nothing.</summary>
    public bool TouchBegin(Point2 pos)
    {
        if (IsComplete) return false;
        if (model.currStartPoint == -1)
        {
            int k = model.GetNearestPoint(pos);
            if (k >= 0 && model.isGuideLevel && model.levelData!.lstTip.Count > 0)
            {
                var first = model.levelData.lstTip[0];
                if (k != model.StartOf(first.curveIndex, first.isReverse)) return false;
            }
            if (k != -1) model.currStartPoint = k;
        }
        if (model.currStartPoint == -1) return false;
        Step(pos);
        return true;
    }

    public void TouchMove(Point2 pos)
    {
        if (!IsComplete && model.currStartPoint != -1) Step(pos);
    }

    /// <summary>Lifting with no stroke recorded drops the start point and the half-drawn curve with it; otherwise both stay.</summary>
    public void TouchEnd()
    {
        if (IsComplete || model.currStartPoint == -1 || model.lstDrawModel.Count > 0) return;
        model.currStartPoint = -1;
        model.UpdateDrawingCurve(-1, -1, false);
    }

    /// <summary>One finger position can complete several curves in a row.</summary>
    void Step(Point2 pos)
    {
        while (true)
        {
            int c = model.GetDrawingCurve(pos, out double t, out bool isReverse);
            if (c == -1) return;
            if (!model.CheckCurveDrawComplete(c, t, isReverse))
            {
                model.UpdateDrawingCurve(c, t, isReverse);
                return;
            }
            model.AddDrawCurve(c, isReverse, false);
            model.currStartPoint = model.FarEnd(c, isReverse);
            model.UpdateDrawingCurve(-1, -1, false);
            if (!model.CheckComplete()) continue;
            IsComplete = true;
            model.currStartPoint = -1;
            Completed?.Invoke();
            return;
        }
    }

    /// <summary>The hint's drawing without animation: the solution strokes up to the model's tip step.</summary>
    public void DrawTip()
    {
        if (!BeginTip()) return;
        for (int step = model.tipDrawCount; step < model.tipStep && !IsComplete; step++) AddTipStroke(step);
        model.UpdateDrawingCurve(-1, -1, false);
    }

    /// <summary>Before the hint draws: a stroke not yet under way starts where the solution does. False when there is nothing to draw.</summary>
    public bool BeginTip()
    {
        if (IsComplete || model.levelData == null || model.levelData.lstTip.Count == 0) return false;
        if (model.currStartPoint == -1)
        {
            var first = model.levelData.lstTip[0];
            model.currStartPoint = model.StartOf(first.curveIndex, first.isReverse);
        }
        return true;
    }

    /// <summary>Records solution stroke <paramref name="step"/> as drawn by the hint and goes on from its far end.</summary>
    public void AddTipStroke(int step)
    {
        var tip = model.levelData!.lstTip[step];
        model.AddDrawCurve(tip.curveIndex, tip.isReverse, true);
        model.currStartPoint = model.FarEnd(tip.curveIndex, tip.isReverse);
        if (!model.CheckComplete()) return;
        IsComplete = true;
        model.currStartPoint = -1;
        Completed?.Invoke();
    }
}
