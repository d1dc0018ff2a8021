using System.Numerics;
using Ponder.Engine.Scene;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Views;

namespace UI.WeaveLine;

/// <summary>Dragging a segment through a lattice point.</summary>
public sealed partial class UIWeaveLinePlayFrame
{
    Vector2 _touchPos;
    bool _isDragging;
    int _dragGroup;
    int _dragIndex;

    public bool IsDragging => _isDragging;

    static UIWeaveLineLine? LineOf(Node? node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n is UIWeaveLineLine line) return line;
        return null;
    }

    void OnBoardTouchBegin(EventContext context)
    {
        if (_isDragging || _modelWeaveLine.IsComplete) return;
        var line = LineOf(context.Initiator);
        int active = _modelWeaveLine.activeLineGroup;
        if (line == null || line.lineGroup != active || !_lstShowUILine[active].Contains(line)) return;
        StopLineShakeEffect();
        _touchPos = GlobalToLocal(context.Input.Position);
        _isDragging = true;
        _dragGroup = active;
        _dragIndex = line.lineIndex;
        _moving.Visible = true;
        if (_movingCopy != null) _movingCopy.Visible = true;
        SetWaitFixedPoint();
        _weaveLineController.SelectLine(_dragGroup, _dragIndex);
        RefreshLineIntersectMark();
        context.CaptureTouch();
    }

    void OnBoardTouchMove(EventContext context)
    {
        if (!_isDragging) return;
        _touchPos = GlobalToLocal(context.Input.Position);
        SetWaitFixedPoint();
        RefreshMovingLinesTransform(_dragGroup, _dragIndex, _touchPos);
        if (IsCopy) RefreshMovingLinesTransform(WeaveLineDefine.COPY_GROUP_INDEX, _dragIndex, _touchPos);
        RefreshLineIntersectMark();
    }

    void OnBoardTouchEnd(EventContext context)
    {
        if (!_isDragging) return;
        _isDragging = false;
        _touchPos = GlobalToLocal(context.Input.Position);
        SetWaitFixedPoint();
        int point = _modelWeaveLine.waitFixedPointIndex;
        _weaveLineController.SetWaitFixedPoint(-1);
        _weaveLineController.CancelSelectLine();
        if (point != -1 && _modelWeaveLine.CanAddLine(_dragGroup, _dragIndex, point))
        {
            _moving.Visible = false;
            if (_movingCopy != null) _movingCopy.Visible = false;
            ClearIntersectMarks();
            _weaveLineController.AddLine(_dragGroup, _dragIndex, point);
            return;
        }
        _weaveLineController.AddLineFail();
        ShowLineShakeEffect(_dragGroup, _dragIndex, _touchPos);
        if (IsCopy) ShowLineShakeEffect(WeaveLineDefine.COPY_GROUP_INDEX, _dragIndex, Mirror(_touchPos));
        ClearIntersectMarks();
    }

    Vector2 Mirror(Vector2 position) => new(position.X, Height - position.Y);

    /// <summary>The first lattice point within reach of the finger becomes the point to pull through.</summary>
    void SetWaitFixedPoint()
    {
        int found = -1;
        for (int p = 0; p < _lstPointBg.Count; p++)
        {
            if (Vector2.Distance(_touchPos, PointPosition(p)) > ADSORB_RANGE) continue;
            found = p;
            break;
        }
        _weaveLineController.SetWaitFixedPoint(found);
    }

    /// <summary>Lays the moving point (on the snap point when there is one) and the two lines to it from the segment's ends.</summary>
    void RefreshMovingLinesTransform(int group, int index, Vector2 position)
    {
        var set = MovingSetOf(group);
        if (set == null || index < 0 || index >= _modelWeaveLine.lstShowLine[group].Count) return;
        bool mirrored = IsCopy && group != _modelWeaveLine.activeLineGroup;
        int wait = _modelWeaveLine.waitFixedPointIndex;
        Vector2 at;
        if (wait >= 0)
        {
            at = PointPosition(mirrored ? Ponder.Game.Puzzles.Lines.WeaveLine.Rules.WeaveLineModel.GetMirrorPoint(wait) : wait);
            set.Point.ctrlState.SelectedIndex = (int)WeaveLinePointState.WAIT_FIXED_POINT;
        }
        else
        {
            at = mirrored ? Mirror(position) : position;
            set.Point.ctrlState.SelectedIndex = (int)WeaveLinePointState.MOVING_POINT;
        }
        LayMovingSet(set, group, index, at);
    }

    void LayMovingSet(MovingSet set, int group, int index, Vector2 at)
    {
        set.Point.SetPosition(at.X, at.Y);
        var ends = Segment(group, index);
        PlaceMovingLine(set.Line1, PointPosition(ends[0]), at);
        PlaceMovingLine(set.Line2, PointPosition(ends[1]), at);
    }

    static void PlaceMovingLine(UIWeaveLineLine line, Vector2 from, Vector2 to) =>
        PlaceStrip(line, from, to, Vector2.Distance(from, to) - LINE_HEIGHT_ADJUST, LINE_VIEW_WIDTH);

    /// <summary>A mark at every crossing of the move the finger is on, while that move is refused.</summary>
    void RefreshLineIntersectMark()
    {
        int select = _modelWeaveLine.selectLineIndex, wait = _modelWeaveLine.waitFixedPointIndex;
        if (select < 0 || wait < 0 || _modelWeaveLine.CanAddLine(_modelWeaveLine.activeLineGroup, select, wait, out var points))
        {
            ClearIntersectMarks();
            return;
        }
        while (_lstShowIntersectMark.Count > points.Count)
        {
            var surplus = _lstShowIntersectMark[^1];
            _lstShowIntersectMark.RemoveAt(_lstShowIntersectMark.Count - 1);
            surplus.RemoveFromParent();
            _uiIntersectMarkPool.Store(surplus);
        }
        while (_lstShowIntersectMark.Count < points.Count)
            _lstShowIntersectMark.Add(_intersectMarkContainer.AddChild(_uiIntersectMarkPool.Get()));
        for (int i = 0; i < points.Count; i++)
        {
            var at = _startPos + POINT_DISTANCE * points[i];
            _lstShowIntersectMark[i].SetPosition(at.X, at.Y);
        }
    }

    void ClearIntersectMarks()
    {
        foreach (var mark in _lstShowIntersectMark)
        {
            mark.RemoveFromParent();
            _uiIntersectMarkPool.Store(mark);
        }
        _lstShowIntersectMark.Clear();
    }
}
