/*
 * Keeps the rules of one curve-drawing attempt and announces changes as OneLineCurveEvent values.
 * After levelData is set, Init builds the points, the curve shapes and empty progress. A touch
 * then goes from GetNearestPoint to a start point, GetDrawingCurve picks and projects onto a
 * curve, UpdateDrawingCurve records the progress, and AddDrawCurve commits the stroke.
 * lstDrawModel and each curve's drawCount describe the same strokes and must change together.
 * Points and curves are referred to by index, with -1 for none.
 */
using Ponder.Game.Framework.Events;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;

/// <summary>
/// The state and geometry of a OneLineCurve attempt: the strokes drawn, the curve the finger is on, undo, reset,
/// hints and completion. Positions are in graph units, y up.
/// </summary>
public sealed class OneLineCurveModel : ModelBase
{
    /// <summary>
    /// Allowance for rounding when a curve's end is compared with a point.
    /// </summary>
    const double EndTolerance = 1e-6;
    static OneLineCurveModel? _inst;
    public static OneLineCurveModel inst => _inst ??= new OneLineCurveModel();

    public OneLineCurveLevelData? levelData;

    /// <summary>"{mode + 1}_{stage}" of the level when given; otherwise the current selection's.</summary>
    public string? levelKey;

    string LevelKey => levelKey ?? GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num);

    /// <summary>Game seconds; the frame clock by default.</summary>
    public Func<double> clock = () => Ponder.Engine.Scene.Time.GameTime;

    public Random random = new();

    public List<Point2> lstAllPoint { get; private set; } = [];
    public List<OneLineCurveCurveModel> lstCurveModel { get; private set; } = [];
    public List<OneLineCurveCurveDrawModel> lstDrawModel { get; private set; } = [];
    public OneLineCurveDrawingCurveModel currDrawingCurve { get; private set; } = new();
    public bool isGuideLevel;
    /// <summary>
    /// Length of the leading run of strokes that belongs to hints; CanUndo and Reset leave that run
    /// alone.
    /// </summary>
    public int tipDrawCount;
    /// <summary>
    /// The stroke count the latest hint should reach, not the number of strokes it adds.
    /// </summary>
    public int tipStep;
    public int continuousAddCurveCount;
    /// <summary>
    /// Negative means no earlier stroke to measure a gap from.
    /// </summary>
    double _lastAddCurveTime = -1;
    int _mainColor = -1;
    int _currStartPoint = -1;

    public int mainColor
    {
        get => _mainColor;
        set => SetAndSend(ref _mainColor, value, OneLineCurveEvent.MAIN_COLOR_CHANGE);
    }

    public int currStartPoint
    {
        get => _currStartPoint;
        set => SetAndSend(ref _currStartPoint, value, OneLineCurveEvent.CURR_START_POINT_CHANGE);
    }

    OneLineCurveLevelData Level => levelData ?? throw new InvalidOperationException("no curve level");

    static Point2 P(OneLineCurvePoint p) => new(p.x, p.y);

    public void Init()
    {
        // Writes the field, not the property, so no colour event is sent, and RandomMainColor may
        // then choose freely.
        _mainColor = -1;
        lstAllPoint = [];
        foreach (var c in Level.lstCurve)
        {
            // Ends shared by several curves are stored once; the position in this list is the
            // point's index everywhere else.
            foreach (var end in new[] { P(c.point1), P(c.point2) })
                if (!lstAllPoint.Contains(end)) lstAllPoint.Add(end);
        }
        lstCurveModel = Level.lstCurve.Select(c => c.isBezier
            ? new OneLineCurveCurveModel { bezier = new Bezier3(P(c.point1), P(c.controlPoint1), P(c.controlPoint2), P(c.point2)) }
            : new OneLineCurveCurveModel { segment = new Segment2(P(c.point1), P(c.point2)) }).ToList();
        lstDrawModel = [];
        currDrawingCurve = new OneLineCurveDrawingCurveModel();
        currStartPoint = -1;
        tipDrawCount = 0;
        isGuideLevel = OneLineCurveDefine.LST_GUIDE_LEVEL.Contains(LevelKey);
        _lastAddCurveTime = -1;
        continuousAddCurveCount = 0;
    }

    public override void Dispose()
    {
        currDrawingCurve = new OneLineCurveDrawingCurveModel();
        lstCurveModel = [];
        lstDrawModel = [];
        lstAllPoint = [];
        base.Dispose();
    }

    /// <summary>A colour for this attempt, never the previous one.</summary>
    public void RandomMainColor()
    {
        if (_mainColor == -1) mainColor = random.Next(OneLineCurveDefine.COLOR_COUNT);
        else
        {
            // Draws from one colour fewer and moves a repeat up by one. With five colours and 3 in
            // use, r is 0 to 3 and a 3 becomes 4, so the result stays in range.
            int r = random.Next(OneLineCurveDefine.COLOR_COUNT - 1);
            mainColor = r == _mainColor ? r + 1 : r;
        }
    }

    /// <summary>The point within half a unit of the touch (the first of the nearest), or −1.</summary>
    public int GetNearestPoint(Point2 pos)
    {
        int best = -1;
        float bestD = float.MaxValue;
        for (int i = 0; i < lstAllPoint.Count; i++)
        {
            float dx = (float)(pos.X - lstAllPoint[i].X), dy = (float)(pos.Y - lstAllPoint[i].Y);
            float d = dx * dx + dy * dy;
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        // Distances are squared, so 0.25 stands for half a unit. With no points bestD keeps its
        // maximum and the result is -1.
        return bestD > 0.25f ? -1 : best;
    }

    /// <summary>
    /// Curves that can start at the point: forward from point1, reversed from point2. Finished
    /// curves and one-way curves met at their far end are left out. A closed curve matches at
    /// point1 first and is offered forward only.
    /// </summary>
    public List<OneLineCurveCurveDrawModel> GetLinkedCanDrawCurveList(int pointIndex)
    {
        var p = lstAllPoint[pointIndex];
        var list = new List<OneLineCurveCurveDrawModel>();
        for (int i = 0; i < Level.lstCurve.Count; i++)
        {
            var c = Level.lstCurve[i];
            OneLineCurveCurveDrawModel? candidate = P(c.point1).ApproxEquals(p, EndTolerance) ? new(i, false)
                : P(c.point2).ApproxEquals(p, EndTolerance) ? new(i, true) : null;
            if (candidate == null || CheckCurveDrawComplete(i)) continue;
            if (candidate.isReverse && c.isOneWay) continue;
            list.Add(candidate);
        }
        return list;
    }

    public bool CheckCurveDrawComplete(int curveIndex) =>
        lstCurveModel[curveIndex].drawCount >= (Level.lstCurve[curveIndex].isDoubleLink ? 2 : 1);

    /// <summary>Whether a stroke in progress has covered 80 % of its curve.</summary>
    public bool CheckCurveDrawComplete(int curveIndex, double t, bool isReverse) => isReverse ? t <= 0.2 : t >= 0.8;

    /// <summary>Whether the stroke in progress may still be given up for another curve (at most a fifth drawn).</summary>
    public bool CanChangeToOtherCurve(int curveIndex, double t, bool isReverse) => isReverse ? t >= 0.8 : t <= 0.2;

    /// <summary>Squared distance from a position to a curve, with the parameter of the nearest spot.</summary>
    public double GetDistanceSquared(Point2 point, int curveIndex, out double t)
    {
        var m = lstCurveModel[curveIndex];
        if (m.segment is { } seg)
        {
            double d = seg.DistanceSquared(point, out double s);
            double half = seg.HalfLength;
            // s runs from -half to half about the segment's middle, so this maps it to 0..1: -half
            // gives 0, 0 gives 0.5 and half gives 1. A segment of no length yields 0.
            t = half > 0 ? (s / half + 1) * 0.5 : 0;
            return d;
        }
        var bez = m.bezier!;
        int n = bez.SampleCount(OneLineCurveDefine.SMOOTHNESS);
        double best = double.MaxValue;
        t = 0;
        // Tests n + 1 evenly spaced parameters, so t is a multiple of 1/n and the distance an
        // approximation; on a tie the smaller t stays.
        for (int i = 0; i <= n; i++)
        {
            double u = (double)i / n;
            double d = point.DistanceSquaredTo(bez.PointAt(u));
            if (d < best)
            {
                best = d;
                t = u;
            }
        }
        return best;
    }

    /// <summary>The curve the finger is drawing and its projection there; −1 when none may be drawn.</summary>
    public int GetDrawingCurve(Point2 touchPos, out double t, out bool isReverse)
    {
        t = -1;
        isReverse = false;
        if (currStartPoint == -1) return -1;
        var cur = currDrawingCurve;
        // Past a fifth of its length the current curve is kept even if another is nearer. Forward
        // at t = 0.3 it holds; at 0.1 the choice is open again. A reversed stroke starts from t =
        // 1, so there the limit is 0.8.
        if (cur.curveIndex != -1 && !CanChangeToOtherCurve(cur.curveIndex, cur.t, cur.isReverse))
        {
            GetDistanceSquared(touchPos, cur.curveIndex, out t);
            isReverse = cur.isReverse;
            return cur.curveIndex;
        }
        List<OneLineCurveCurveDrawModel> candidates;
        if (isGuideLevel)
        {
            // The guided level accepts just the solution's next stroke, found by how many are
            // drawn; once all are drawn there is nothing to offer.
            if (lstDrawModel.Count >= Level.lstTip.Count) return -1;
            var next = Level.lstTip[lstDrawModel.Count];
            candidates = [new(next.curveIndex, next.isReverse)];
        }
        else candidates = GetLinkedCanDrawCurveList(currStartPoint);
        if (candidates.Count == 0) return -1;
        int pick = -1;
        double best = double.MaxValue;
        foreach (var c in candidates)
        {
            double d = GetDistanceSquared(touchPos, c.curveIndex, out double ct);
            if (d < best)
            {
                best = d;
                pick = c.curveIndex;
                t = ct;
                isReverse = c.isReverse;
            }
        }
        return pick;
    }

    public void UpdateDrawingCurve(int curveIndex, double t, bool isReverse)
    {
        currDrawingCurve.curveIndex = curveIndex;
        currDrawingCurve.t = t;
        currDrawingCurve.isReverse = isReverse;
        SendEvent(OneLineCurveEvent.CURR_DRAWING_CURVE_UPDATE);
    }

    public void AddDrawCurve(int curveIndex, bool isReverse, bool isTipDraw)
    {
        lstDrawModel.Add(new(curveIndex, isReverse));
        lstCurveModel[curveIndex].drawCount++;
        // Hint strokes move the protected boundary up to the present end of the list.
        if (isTipDraw) tipDrawCount = lstDrawModel.Count;
        double now = clock();
        // The first stroke, or one within CONTINUOUS_ADD_TIME of the last, extends the run; a
        // longer pause restarts it at 1.
        continuousAddCurveCount = _lastAddCurveTime < 0 || now - _lastAddCurveTime <= OneLineCurveDefine.CONTINUOUS_ADD_TIME
            ? continuousAddCurveCount + 1 : 1;
        _lastAddCurveTime = now;
        SendEvent(OneLineCurveEvent.ADD_CURVE, curveIndex);
    }

    public bool CanUndo() => lstDrawModel.Count > tipDrawCount;

    /// <summary>
    /// Checks only for an empty list, so a caller that must spare hint strokes has to ask CanUndo
    /// first.
    /// </summary>
    public void Undo(bool sendEvent)
    {
        if (lstDrawModel.Count == 0) return;
        var last = lstDrawModel[^1];
        lstDrawModel.RemoveAt(lstDrawModel.Count - 1);
        lstCurveModel[last.curveIndex].drawCount--;
        continuousAddCurveCount = 0;
        _lastAddCurveTime = -1;
        // Sent before the start point moves back, so listeners still see the old currStartPoint.
        if (sendEvent) SendEvent(OneLineCurveEvent.UNDO, last);
        var c = Level.lstCurve[last.curveIndex];
        // The stroke's end returns to where the removed stroke began, or to none when it was the
        // only one.
        currStartPoint = lstDrawModel.Count == 0 ? -1 : lstAllPoint.IndexOf(last.isReverse ? P(c.point2) : P(c.point1));
    }

    /// <summary>Takes back every stroke but the hint's; a half-drawn curve goes too, so the next touch cannot continue it from elsewhere.</summary>
    public void Reset(bool sendEvent)
    {
        while (lstDrawModel.Count > tipDrawCount) Undo(false);
        continuousAddCurveCount = 0;
        _lastAddCurveTime = -1;
        currDrawingCurve = new OneLineCurveDrawingCurveModel();
        if (sendEvent) SendEvent(OneLineCurveEvent.RESET);
    }

    /// <summary>
    /// Clears the player's own strokes without a RESET event, then sets the target. With 3 hint
    /// strokes and a solution of 8 it is 6; with 6 of 7 it is 7.
    /// </summary>
    public void Tip()
    {
        Reset(false);
        tipStep = Math.Min(tipDrawCount + OneLineCurveDefine.ONCE_TIP_STEP, Level.lstTip.Count);
        SendEvent(OneLineCurveEvent.TIP);
    }

    /// <summary>Whether stroke <paramref name="drawIndex"/> is the solution's stroke of that place; false for a stroke not drawn.</summary>
    public bool IsTipDraw(int drawIndex)
    {
        if (drawIndex < 0 || drawIndex >= Level.lstTip.Count || drawIndex >= lstDrawModel.Count) return false;
        var tip = Level.lstTip[drawIndex];
        var d = lstDrawModel[drawIndex];
        return tip.curveIndex == d.curveIndex && tip.isReverse == d.isReverse;
    }

    /// <summary>
    /// Every curve needs its full number of strokes, two for a double link; a level with no curves
    /// counts as complete.
    /// </summary>
    public bool CheckComplete() => Enumerable.Range(0, lstCurveModel.Count).All(CheckCurveDrawComplete);

    /// <summary>
    /// Takes t from 0 at point1 to 1 at point2, whichever way the stroke is drawn.
    /// </summary>
    public Point2 GetPosition(int curveIndex, double t)
    {
        var m = lstCurveModel[curveIndex];
        return m.segment is { } seg ? seg.PointAt(t) : m.bezier!.PointAt(t);
    }

    /// <summary>The index of the far end of a stroke on the curve.</summary>
    public int FarEnd(int curveIndex, bool isReverse)
    {
        var c = Level.lstCurve[curveIndex];
        return lstAllPoint.IndexOf(isReverse ? P(c.point1) : P(c.point2));
    }

    /// <summary>The index of the start of a stroke on the curve.</summary>
    public int StartOf(int curveIndex, bool isReverse)
    {
        var c = Level.lstCurve[curveIndex];
        return lstAllPoint.IndexOf(isReverse ? P(c.point2) : P(c.point1));
    }
}
