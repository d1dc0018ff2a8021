/*
 * Keeps the board as lists of line ids per group, each id standing for a pair of lattice points in
 * one shared table. Init needs levelData to be set and must run before the board is used. A move
 * is tested by CanAddLine, made by AddLine and judged by CheckComplete, and its record lets
 * UndoOnce and Reset reverse it. While tipOperationStep is below tipStep, CanAddLine accepts only
 * the solution's next move. Changes go out as events.
 */
using System.Numerics;
using Ponder.Game.Framework.Events;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;

namespace Ponder.Game.Puzzles.Lines.WeaveLine.Rules;

/// <summary>
/// The rules of WeaveLine: segments on the lattice are pulled through points, never crossing their own group;
/// the level is solved when the merged drawing equals the merged goal. In <see cref="WeaveLineLevelMode.COPY"/>
/// group 1 mirrors every move top to bottom.
/// </summary>
public sealed class WeaveLineModel : ModelBase
{
    const double Tolerance = 1e-6;
    static WeaveLineModel? _inst;
    public static WeaveLineModel inst => _inst ??= new WeaveLineModel();

    public WeaveLineLevelData? levelData;

    /// <summary>"{mode + 1}_{stage}" of the level when given; otherwise the current selection's.</summary>
    public string? levelKey;

    string LevelKey => levelKey ?? GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num);

    /// <summary>Picks the group colours; the game's own randomness by default.</summary>
    public Random random = new();

    /// <summary>
    /// Merged once in Init, so CheckComplete can compare it directly with the merged drawing.
    /// </summary>
    List<Segment2> _lstGoalSegment = [];
    int _maxLineId;
    /// <summary>
    /// Line id to its two points. Entries stay until the next Init or Dispose, even when the line
    /// leaves the board, because the undo records still name them.
    /// </summary>
    readonly Dictionary<int, int[]> _dicLine = [];
    int _activeLineGroup;
    int _selectLineIndex = -1;
    bool _isComplete;

    public List<int> lstColor { get; private set; } = [];
    public int waitFixedPointIndex = -1;
    /// <summary>
    /// The line ids of each group. A move or undo removes ids and appends others, so an index into
    /// a group holds only until the next change.
    /// </summary>
    public List<List<int>> lstShowLine { get; private set; } = [];
    public List<WeaveLineOperationModel> lstOperationModel { get; private set; } = [];
    /// <summary>
    /// How many solution moves have been revealed; tipOperationStep counts those carried out, and
    /// the difference is what is pending.
    /// </summary>
    public int tipStep;
    public int tipOperationStep;

    public int activeLineGroup
    {
        get => _activeLineGroup;
        set
        {
            _activeLineGroup = value;
            SendEvent(WeaveLineEvent.ACTIVE_LINE_GROUP_CHANGE, value);
        }
    }

    /// <summary>The dragged segment's index in the active group; the event carries the new index, or the previous one on deselection.</summary>
    public int selectLineIndex
    {
        get => _selectLineIndex;
        set
        {
            int previous = _selectLineIndex;
            _selectLineIndex = value;
            SendEvent(WeaveLineEvent.LINE_SELECT_STATE_CHANGE, value == -1 ? previous : value);
        }
    }

    public bool IsComplete
    {
        get => _isComplete;
        set
        {
            _isComplete = value;
            SendEvent(WeaveLineEvent.COMPLETE, value);
        }
    }

    WeaveLineLevelData Level => levelData ?? throw new InvalidOperationException("no WeaveLine level");
    int TipCount => Level.lstTips.Count;

    public void Init()
    {
        _lstGoalSegment = Level.lstGoalLine.Select(l => SegmentOf(l[0], l[1])).ToList();
        MergeSegments(_lstGoalSegment);
        int groups = WeaveLineDefine.DIC_LINE_GROUP_COUNT[Level.levelMode];
        lstColor = Enumerable.Repeat(-1, groups).ToList();
        RandomColorList();
        _maxLineId = 0;
        _dicLine.Clear();
        _activeLineGroup = 0;
        _selectLineIndex = -1;
        waitFixedPointIndex = -1;
        // Set without the event: clearing it through the setter would start the completion effect.
        _isComplete = false;
        lstShowLine = [Level.lstInitLine.Select(l => GetLineId(l[0], l[1])).ToList()];
        // The second group starts as the mirror image of the first, which is the state that
        // AddLine and UndoOnce then preserve.
        if (Level.levelMode == WeaveLineLevelMode.COPY)
            lstShowLine.Add(Level.lstInitLine.Select(l => GetLineId(GetMirrorPoint(l[1]), GetMirrorPoint(l[0]))).ToList());
        // Every counted group gets a list, so that the board can draw each of them.
        while (lstShowLine.Count < groups) lstShowLine.Add([]);
        lstOperationModel = [];
        tipOperationStep = 0;
        // A guide level reveals its whole solution at once, so from the first move the player can
        // only follow it.
        tipStep = IsGuideLevel() ? TipCount : 0;
    }

    public override void Dispose()
    {
        levelData = null;
        lstColor = [];
        _dicLine.Clear();
        lstOperationModel = [];
        lstShowLine = [];
        _maxLineId = tipStep = tipOperationStep = _activeLineGroup = 0;
        _selectLineIndex = waitFixedPointIndex = -1;
        base.Dispose();
    }

    /// <summary>
    /// Needs lstColor already sized by Init. In COPY both groups share one colour; otherwise the
    /// two always differ.
    /// </summary>
    public void RandomColorList()
    {
        int c0 = random.Next(WeaveLineDefine.COLOR_COUNT);
        lstColor[0] = c0;
        if (lstColor.Count < 2) return;
        if (Level.levelMode == WeaveLineLevelMode.COPY) lstColor[1] = c0;
        else
        {
            // Draws from one colour fewer and steps over c0: with c0 = 2, a draw of 1 stays 1 and
            // a draw of 2 becomes 3, so the other colours are equally likely.
            int c1 = random.Next(WeaveLineDefine.COLOR_COUNT - 1);
            lstColor[1] = c1 >= c0 ? c1 + 1 : c1;
        }
    }

    public bool IsGuideLevel() => WeaveLineDefine.LST_GUIDE_LEVEL.Contains(LevelKey);

    public static int GetPointIndex(int column, int line) => WeaveLineDefine.COLUMN_COUNT * line + column;

    public static (int Column, int Line) GetPointColumnAndLine(int p) => (p % WeaveLineDefine.COLUMN_COUNT, p / WeaveLineDefine.COLUMN_COUNT);

    /// <summary>The point's mirror across the middle line.</summary>
    public static int GetMirrorPoint(int p) => p + 20 - 10 * (p / 5);

    static Point2 PointOf(int p) => new(p % 5, p / 5);

    static Segment2 SegmentOf(int a, int b) => new(PointOf(a), PointOf(b));

    public int[] GetLine(int lineId) => _dicLine[lineId];

    Segment2 LineSegment(int lineId) => SegmentOf(_dicLine[lineId][0], _dicLine[lineId][1]);

    /// <summary>The id of the unordered pair; new pairs get the next id.</summary>
    public int GetLineId(int point1, int point2)
    {
        // Looks in both directions, so a–b and b–a share one id and lists of ids can be compared
        // or removed by number alone. The stored order is that of the first request.
        foreach (var (id, pts) in _dicLine)
        {
            if ((pts[0] == point1 && pts[1] == point2) || (pts[0] == point2 && pts[1] == point1)) return id;
        }
        int fresh = _maxLineId++;
        _dicLine[fresh] = [point1, point2];
        return fresh;
    }

    /// <summary>
    /// Registers the mirrored pair if it is new; asking again gives the same id, which is how undo
    /// finds the lines a move added to the mirror.
    /// </summary>
    int MirrorId(int lineId) => GetLineId(GetMirrorPoint(_dicLine[lineId][1]), GetMirrorPoint(_dicLine[lineId][0]));

    /// <summary>Whether the point lies strictly inside the segment.</summary>
    public bool IsPointOnLine(int pointIndex, int lineId)
    {
        var s = LineSegment(lineId);
        return StrictlyInside(PointOf(pointIndex), s);
    }

    /// <summary>
    /// The cross product is zero when p is on the infinite line through s; the callers still have
    /// to check that it falls between the ends.
    /// </summary>
    static bool Collinear(Point2 p, Segment2 s) => Math.Abs((s.P1 - s.P0).Cross(p - s.P0)) <= Tolerance;

    static bool StrictlyInside(Point2 p, Segment2 s)
    {
        if (!Collinear(p, s)) return false;
        // On a vertical segment all X are equal, so the position is compared by Y instead. For
        // segment 0–4, point 2 gives 0 < 2 < 4 and is inside, while point 4 is an end and is not.
        bool vertical = Math.Abs(s.P0.X - s.P1.X) < Tolerance;
        double v = vertical ? p.Y : p.X, a = vertical ? s.P0.Y : s.P0.X, b = vertical ? s.P1.Y : s.P1.X;
        return Math.Min(a, b) + Tolerance < v && v < Math.Max(a, b) - Tolerance;
    }

    /// <summary>Whether the point lies on no goal segment (ends included).</summary>
    public bool IsErrorPoint(int pointIndex)
    {
        var p = PointOf(pointIndex);
        foreach (var s in _lstGoalSegment)
        {
            if (!Collinear(p, s)) continue;
            bool vertical = Math.Abs(s.P0.X - s.P1.X) < Tolerance;
            double v = vertical ? p.Y : p.X, a = vertical ? s.P0.Y : s.P0.X, b = vertical ? s.P1.Y : s.P1.X;
            // The tolerance widens the range here, where StrictlyInside narrows it, so that an end
            // of a goal segment counts as on the goal.
            if (Math.Min(a, b) - Tolerance < v && v < Math.Max(a, b) + Tolerance) return false;
        }
        return true;
    }

    /// <summary>A proper crossing or a collinear overlap of positive length; sharing an end or a T is none.</summary>
    public bool IsIntersection(int line1Id, int line2Id, out Vector2 intersectionPoint)
    {
        var a = LineSegment(line1Id);
        var b = LineSegment(line2Id);
        var points = SegmentIntersection.Intersect(a, b, 1e-8);
        intersectionPoint = Vector2.Zero;
        if (points.Count == 0) return false;
        // Two points mean a shared stretch; its middle is reported, and a stretch shrunk to one
        // point does not count.
        if (points.Count == 2)
        {
            var mid = Point2.Lerp(points[0], points[1], 0.5);
            intersectionPoint = new Vector2((float)mid.X, (float)mid.Y);
            return !points[0].ApproxEquals(points[1], Tolerance);
        }
        var p = points[0];
        intersectionPoint = new Vector2((float)p.X, (float)p.Y);
        // A single meeting point counts only away from all four ends: 0–12 and 2–10 cross at (1,
        // 1), while 2–12 merely touches 0–4 at (2, 0).
        return !new[] { a.P0, a.P1, b.P0, b.P1 }.Any(e => e.ApproxEquals(p, Tolerance));
    }

    /// <summary>Joins collinear segments that touch or overlap into one.</summary>
    public static void MergeSegments(List<Segment2> segments)
    {
        for (int i = 0; i < segments.Count; i++)
        {
            for (int j = i + 1; j < segments.Count; j++)
            {
                var si = segments[i];
                var sj = segments[j];
                // Parallel segments that meet must lie on one line, so these two tests together
                // are enough to join them.
                if (SegmentIntersection.Intersect(si, sj, Tolerance).Count == 0 || !Parallel(si, sj)) continue;
                // Sorted by X, then Y, the first and last of the four ends span both segments,
                // whichever way each one was drawn.
                var ends = new[] { si.P0, si.P1, sj.P0, sj.P1 }.OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
                segments[i] = new Segment2(ends[0], ends[3]);
                segments.RemoveAt(j);
                // The longer segment may now reach one already passed over, so the scan restarts
                // after i. With 0–1, 2–3, 1–2 the first joins the third into 0–2, and only then
                // meets 2–3 to give 0–3.
                j = i;
            }
        }
    }

    static bool Parallel(Segment2 a, Segment2 b)
    {
        bool va = Math.Abs(a.P0.X - a.P1.X) < Tolerance, vb = Math.Abs(b.P0.X - b.P1.X) < Tolerance;
        // Vertical segments are settled before the slopes, which would divide by zero for them.
        if (va || vb) return va && vb;
        double ka = (a.P1.Y - a.P0.Y) / (a.P1.X - a.P0.X), kb = (b.P1.Y - b.P0.Y) / (b.P1.X - b.P0.X);
        return Math.Abs(ka - kb) < Tolerance;
    }

    bool TipPending => TipCount > 0 && tipOperationStep < tipStep;

    public bool CanAddLine(int lineGroup, int lineIndex, int addPoint, out List<Vector2> lstIntersectionPoint)
    {
        lstIntersectionPoint = [];
        // A refusal can leave lstIntersectionPoint empty: it is filled only by the crossing tests
        // below, not by a solved board, a point that is already an end, or a hint that does not
        // match.
        if (IsComplete) return false;
        var group = lstShowLine[lineGroup];
        int lineId = group[lineIndex];
        var (a, b) = (_dicLine[lineId][0], _dicLine[lineId][1]);
        if (addPoint == a || addPoint == b) return false;
        int n1 = GetLineId(a, addPoint), n2 = GetLineId(b, addPoint);
        if (TipPending)
        {
            // A tip describes the board after exactly the tip moves before it, so any further move
            // on the board blocks it until it is taken back.
            if (tipOperationStep != lstOperationModel.Count) return false;
            var tip = Level.lstTips[tipOperationStep];
            bool names = (tip[0] == a && tip[1] == b) || (tip[0] == b && tip[1] == a);
            // The tip alone decides here; the crossing tests are not run for a solution move.
            return names && tip[2] == addPoint;
        }
        bool ok = true;
        // The two new pieces overlap when the point lies beyond an end on the same line: pulling
        // 0–1 to 2 gives 0–2 and 1–2, reported at (1.5, 0).
        if (IsIntersection(n1, n2, out var self))
        {
            lstIntersectionPoint.Add(self);
            ok = false;
        }
        foreach (int fresh in new[] { n1, n2 })
        {
            foreach (int other in group)
            {
                // The pulled segment leaves the board with the move, so it cannot block its own
                // replacements.
                if (other == lineId) continue;
                if (!IsIntersection(fresh, other, out var point)) continue;
                lstIntersectionPoint.Add(point);
                ok = false;
            }
        }
        return ok;
    }

    public bool CanAddLine(int lineGroup, int lineIndex, int addPoint) => CanAddLine(lineGroup, lineIndex, addPoint, out _);

    public void AddLine(int lineGroup, int lineIndex, int addPoint)
    {
        // Makes the move without testing it; CanAddLine is the test.
        var group = lstShowLine[lineGroup];
        int lineId = group[lineIndex];
        var (a, b) = (_dicLine[lineId][0], _dicLine[lineId][1]);
        var move = new WeaveLineOperationModel { operationLineGroup = lineGroup, addPoint = addPoint };
        move.lstAddLine.Add(GetLineId(a, addPoint));
        move.lstAddLine.Add(GetLineId(b, addPoint));
        move.lstDeleteLine.Add(lineId);
        // A point inside another segment splits that one too, so that both halves end there.
        // Pulling 20–24 through 2 with 0–4 on the board also turns 0–4 into 0–2 and 4–2.
        foreach (int other in group)
        {
            if (other == lineId || !IsPointOnLine(addPoint, other)) continue;
            move.lstDeleteLine.Add(other);
            move.lstAddLine.Add(GetLineId(_dicLine[other][0], addPoint));
            move.lstAddLine.Add(GetLineId(_dicLine[other][1], addPoint));
            break;
        }
        // The ends of the lines that stay; a new piece running through one of them is cut there.
        var ends = group.Except(move.lstDeleteLine).SelectMany(id => _dicLine[id]).Distinct().ToList();
        for (int i = 0; i < move.lstAddLine.Count; i++)
        {
            int added = move.lstAddLine[i];
            // The default must be −1, since 0 is a real point.
            int inside = ends.FirstOrDefault(p => IsPointOnLine(p, added), -1);
            if (inside < 0) continue;
            move.lstAddLine.RemoveAt(i);
            move.lstAddLine.Add(GetLineId(_dicLine[added][0], inside));
            // Both halves go to the end of the list and are tested in turn, so a piece over
            // several ends is cut at each: 0–4 over 1 and 3 becomes 0–1, then 4–3 and 1–3.
            move.lstAddLine.Add(GetLineId(_dicLine[added][1], inside));
            i--;
        }
        foreach (int id in move.lstDeleteLine) group.Remove(id);
        group.AddRange(move.lstAddLine);
        if (Level.levelMode == WeaveLineLevelMode.COPY)
        {
            // The record keeps only the ids of the group that was moved; the mirror's ids are
            // derived from them here and again on undo.
            var mirror = lstShowLine[WeaveLineDefine.COPY_GROUP_INDEX];
            foreach (int id in move.lstDeleteLine) mirror.Remove(MirrorId(id));
            mirror.AddRange(move.lstAddLine.Select(MirrorId));
        }
        lstOperationModel.Add(move);
        // While tips are pending CanAddLine passes only the next one, so this move is counted as
        // that tip. The event follows last, when board, record and counter agree.
        if (tipOperationStep < tipStep) tipOperationStep++;
        SendEvent(WeaveLineEvent.ADD_LINE, move);
    }

    /// <summary>Whether the merged drawing of all groups is exactly the merged goal.</summary>
    public bool CheckComplete()
    {
        // Merging makes the cuts irrelevant: 0–2 and 2–4, even from different groups, match a goal
        // of 0–4.
        var drawn = lstShowLine.SelectMany(g => g).Select(LineSegment).ToList();
        MergeSegments(drawn);
        foreach (var goal in _lstGoalSegment)
        {
            int at = drawn.FindIndex(s => (s.P0.ApproxEquals(goal.P0, Tolerance) && s.P1.ApproxEquals(goal.P1, Tolerance))
                || (s.P0.ApproxEquals(goal.P1, Tolerance) && s.P1.ApproxEquals(goal.P0, Tolerance)));
            if (at < 0) return false;
            // Each goal uses up its match, so whatever remains at the end is a line too many.
            drawn.RemoveAt(at);
        }
        return drawn.Count == 0;
    }

    /// <summary>Takes back the last move; nothing once the level is solved.</summary>
    public void UndoOnce(bool sendEvent)
    {
        if (IsComplete || lstOperationModel.Count == 0) return;
        var move = lstOperationModel[^1];
        var group = lstShowLine[move.operationLineGroup];
        foreach (int id in move.lstAddLine) group.Remove(id);
        // Restored lines go to the end of the list, so the group gets its lines back but not their
        // earlier order.
        group.AddRange(move.lstDeleteLine);
        if (Level.levelMode == WeaveLineLevelMode.COPY)
        {
            var mirror = lstShowLine[WeaveLineDefine.COPY_GROUP_INDEX];
            foreach (int id in move.lstAddLine) mirror.Remove(MirrorId(id));
            mirror.AddRange(move.lstDeleteLine.Select(MirrorId));
        }
        lstOperationModel.RemoveAt(lstOperationModel.Count - 1);
        // Taking back a tip move makes it pending again: with 3 tips done and 2 moves left the
        // counter drops to 2. With own moves on top it stays.
        tipOperationStep = Math.Min(tipOperationStep, lstOperationModel.Count);
        if (sendEvent) SendEvent(WeaveLineEvent.UNDO, move);
    }

    /// <summary>Takes back every move after the tip moves carried out; nothing once the level is solved.</summary>
    public void Reset(bool sendEvent)
    {
        // Needed for the loop as well: UndoOnce does nothing on a solved board, so the record
        // would never shrink.
        if (IsComplete) return;
        while (lstOperationModel.Count > tipOperationStep) UndoOnce(false);
        if (sendEvent) SendEvent(WeaveLineEvent.RESET);
    }

    public bool CanAddTipStep() => !IsComplete && tipStep < TipCount;

    /// <summary>
    /// Stops at the solution's length: with 7 tips the count goes 3, 6, 7.
    /// </summary>
    public void AddTipStep() => tipStep = Math.Min(tipStep + WeaveLineDefine.ONCE_TIP_STEP, TipCount);

    /// <summary>The hint: back to the tip moves made, then three more tip moves are pending.</summary>
    public void TipOnce()
    {
        if (IsComplete) return;
        // The reset comes first because CanAddLine accepts a tip only when no other moves lie on
        // top of the tip moves.
        Reset(false);
        AddTipStep();
        SendEvent(WeaveLineEvent.TIP);
    }

    /// <summary>The index of the segment between the two points in the group's list, or −1.</summary>
    public int IndexOfLine(int lineGroup, int a, int b)
    {
        // Turns a pair of points, in either order, into the index that CanAddLine and AddLine
        // take; look it up again after each move.
        var group = lstShowLine[lineGroup];
        for (int i = 0; i < group.Count; i++)
        {
            var pts = _dicLine[group[i]];
            if ((pts[0] == a && pts[1] == b) || (pts[0] == b && pts[1] == a)) return i;
        }
        return -1;
    }
}
