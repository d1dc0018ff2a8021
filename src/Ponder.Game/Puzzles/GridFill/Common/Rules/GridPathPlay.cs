using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Game.Puzzles.GridFill.Common.Rules;

/// <summary>
/// The drawing rules of a grid level: the active end, extending and retracting paths, locks and the hint waiting
/// list. A window forwards the cell under the finger and draws what the model holds; a generator drives it alone.
/// </summary>
public abstract class GridPathPlay(GridPathModel model, GridPathTool tool)
{
    /// <summary>Row plus column distance beyond which a pointer step is ignored.</summary>
    const int MAX_STEP = 2;

    public GridPathModel Model { get; } = model;
    public GridPathTool Tool { get; } = tool;

    /// <summary>The node the current stroke extends; null when no stroke.</summary>
    public PointStruct? selectGridPoint;

    /// <summary>Locks were open at the last check.</summary>
    public bool isOpenLock;

    /// <summary>Colours whose hint replay stopped short, in the order they stopped.</summary>
    public readonly List<ColorType> waitContinueHintColor = [];

    public ColorType ActiveColor => selectGridPoint?.colorType ?? ColorType.NONE;

    /// <summary>Sets the level up for play: colours the starts and orders the hints.</summary>
    public virtual void Open()
    {
        Tool.SetStartPoint();
        SetColorTipOrder();
        isOpenLock = false;
        selectGridPoint = null;
        waitContinueHintColor.Clear();
    }

    public abstract void SetColorTipOrder();

    /// <summary>Whether the colour may be touched now (a tutorial step can restrict it).</summary>
    protected virtual bool CanTouchColor(ColorType color) => true;

    /// <summary>The game's own conditions on entering a cell, after the shared ones hold.</summary>
    protected virtual bool IsAllowedByMarks(int target, PointStruct node) => true;

    /// <summary>
    /// A finger went down on a cell: a coloured cell becomes the active end after its path is retracted to it.
    /// Returns the retraction to play, or null when the touch is ignored.
    /// </summary>
    public RetractPlan? TouchBegin(int index)
    {
        if (!Model.isCanTouch) return null;
        var node = Model.GetPointStruct(index);
        if (node is null || node.colorType == ColorType.NONE || !CanTouchColor(node.colorType)) return null;
        return BeginRetract(node);
    }

    /// <summary>The finger lifted: the stroke ends.</summary>
    public void TouchEnd() => selectGridPoint = null;

    /// <summary>
    /// The finger is over a cell (chosen among the active end's eight neighbours); <paramref name="dx"/> and
    /// <paramref name="dy"/> are the pointer's distances from the active end's centre, which pick the cell in
    /// between on a diagonal step.
    /// </summary>
    public TouchOverResult TouchOver(int index, float dx, float dy)
    {
        if (!Model.isCanTouch || selectGridPoint is null) return TouchOverResult.Nothing;
        var node = Model.GetPointStruct(index);
        if (node is null) return TouchOverResult.Nothing;
        RetractPlan? back = null;
        if (node.colorType == selectGridPoint.colorType && ReferenceEquals(node.nextPoint, selectGridPoint))
            back = BeginRetract(node);
        if (IsCanFillGrid(index))
        {
            int added = CreateNewColorPoint(node, dx, dy);
            if (added > 0) return new TouchOverResult(back, added, Tool.IsCompleteLevel());
        }
        return back is null ? TouchOverResult.Nothing : new TouchOverResult(back, 0, false);
    }

    /// <summary>Whether a cell lies in the 3 × 3 block around the active end and on the board.</summary>
    public bool IsNineGrid(int index)
    {
        var tip = Model.GetTipPoint(index);
        if (selectGridPoint is null || tip is null || Model.IsLock(index)) return false;
        return Math.Abs(tip.row - selectGridPoint.row) <= 1 && Math.Abs(tip.col - selectGridPoint.col) <= 1;
    }

    /// <summary>Whether a cell lies within reach of one pointer step from the active end (row plus column distance
    /// below 3).</summary>
    public bool IsCanCreateColorPoint(PointStruct p) =>
        selectGridPoint is { } end && Math.Abs(p.row - end.row) + Math.Abs(p.col - end.col) <= MAX_STEP;

    /// <summary>Whether the active colour may be drawn into the cell now.</summary>
    public bool IsCanFillGrid(int target)
    {
        if (selectGridPoint is null || target < 0 || ActiveColor == ColorType.NONE) return false;
        if (target >= Model.levelData!.CellCount || Model.IsLock(target)) return false;
        var node = Model.GetPointStruct(target);
        if (node is null || node.colorType != ColorType.NONE) return false;
        if (Tool.GetColorRemainLength(ActiveColor) <= 0) return false;
        isOpenLock = IsOpenLock();
        return IsAllowedByMarks(target, node);
    }

    /// <summary>Extends the active path towards <paramref name="target"/>; returns the cells added (0, 1 or, on a
    /// diagonal, the 1 cell in between reported as 2).</summary>
    public int CreateNewColorPoint(PointStruct target, float dx, float dy)
    {
        var from = selectGridPoint;
        if (from is null) return 0;
        int d = Math.Abs(target.row - from.row) + Math.Abs(target.col - from.col);
        if (d > MAX_STEP) return 0;
        if (d == MAX_STEP) return CreateTwoGridPoint(from, target, dx, dy) ? 2 : 0;
        return CreateOneGridPoint(target) ? 1 : 0;
    }

    bool CreateTwoGridPoint(PointStruct from, PointStruct target, float dx, float dy)
    {
        int cols = Model.levelData!.maxCol;
        int horizontal = from.col == target.col ? -1 : from.idx + Math.Sign(target.col - from.col);
        int vertical = from.row == target.row ? -1 : from.idx + Math.Sign(target.row - from.row) * cols;
        int first = Math.Abs(dx) >= Math.Abs(dy) ? horizontal : vertical;
        int second = first == horizontal ? vertical : horizontal;
        foreach (int cell in new[] { first, second })
        {
            if (cell < 0 || !IsCanFillGrid(cell)) continue;
            return CreateOneGridPoint(Model.GetPointStruct(cell)!);
        }
        return false;
    }

    bool CreateOneGridPoint(PointStruct target)
    {
        if (!IsCanFillGrid(target.idx)) return false;
        var from = selectGridPoint!;
        target.colorType = from.colorType;
        target.lastPoint = from;
        target.nextPoint = null;
        from.nextPoint = target;
        Model.lstColorPoint[from.colorType].Add(target);
        selectGridPoint = target;
        return true;
    }

    /// <summary>Starts retracting p's path back to p: the path's last node becomes the active end.</summary>
    public RetractPlan BeginRetract(PointStruct p)
    {
        var path = Model.lstColorPoint[p.colorType];
        selectGridPoint = path[^1];
        return new RetractPlan(p.colorType, path.Count - 1, path.IndexOf(p));
    }

    /// <summary>
    /// One step of a retraction: the node at <paramref name="position"/> becomes the active end and everything after
    /// it is cleared. A path that was shortened meanwhile is left alone. Returns whether cells were cleared.
    /// </summary>
    public bool RetractStep(ColorType color, int position)
    {
        if (!Model.lstColorPoint.TryGetValue(color, out var path) || position < 0 || position >= path.Count) return false;
        selectGridPoint = path[position];
        return ClearColorPoint(path[position]);
    }

    /// <summary>Retracts p's path to p at once and makes p the active end.</summary>
    public void RetractTo(PointStruct p)
    {
        var plan = BeginRetract(p);
        RetractStep(plan.Color, plan.To);
    }

    /// <summary>Clears the nodes after p; returns whether any was cleared.</summary>
    public bool ClearColorPoint(PointStruct p)
    {
        bool cleared = p.nextPoint is not null;
        if (p.nextPoint is { } next) ClearGridNextPoint(next);
        p.shapeType = Tool.GetShapeType(p);
        return cleared;
    }

    /// <summary>Clears p and what follows it; a key losing its colour closes the locks and clears what is in them.</summary>
    public void ClearGridNextPoint(PointStruct p)
    {
        if (p.nextPoint is { } next) ClearGridNextPoint(next);
        if (Model.lstColorPoint.TryGetValue(p.colorType, out var path)) path.Remove(p);
        if (p.lastPoint is { } last && ReferenceEquals(last.nextPoint, p)) last.nextPoint = null;
        p.lastPoint = p.nextPoint = null;
        p.colorType = ColorType.NONE;
        p.shapeType = ShapeType.INIT;
        if (isOpenLock && !IsOpenLock())
        {
            isOpenLock = false;
            ClearAllLockGird();
        }
    }

    /// <summary>Locks are open when the level has no keys or every key cell is coloured.</summary>
    public bool IsOpenLock()
    {
        var keys = Model.levelData?.lstKeys;
        if (keys is null) return true;
        return keys.All(k => Model.GetPointStruct(k) is { colorType: not ColorType.NONE });
    }

    /// <summary>Clears every coloured lock cell together with everything after it in its path.</summary>
    public void ClearAllLockGird()
    {
        foreach (int lockCell in Model.levelData?.lstLocks ?? [])
        {
            var node = Model.GetPointStruct(lockCell);
            if (node is { colorType: not ColorType.NONE } && node.lastPoint is not null) ClearGridNextPoint(node);
        }
    }

    /// <summary>Clears every drawn path back to its start; the stroke ends.</summary>
    public void ClearAllColor()
    {
        foreach (var (_, path) in Model.lstColorPoint)
        {
            if (path.Count == 0) continue;
            var first = path[0];
            if (first.nextPoint is not null) ClearGridNextPoint(first.nextPoint);
            first.shapeType = ShapeType.INIT;
        }
        selectGridPoint = null;
    }

    /// <summary>Back to the starts; hints begin again from the first colour.</summary>
    public virtual void Reset()
    {
        Model.isCanTouch = true;
        ClearAllColor();
        waitContinueHintColor.Clear();
        selectGridPoint = null;
        Model.tipStep = 0;
    }

    /// <summary>The nearest of the given cell centres to the pointer, within <paramref name="maxDistance"/>;
    /// on equal distances the later cell wins. -1 when none.</summary>
    public static int GetNearestGrid(float x, float y, IEnumerable<(int index, float cx, float cy)> cells, float maxDistance)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        foreach (var (index, cx, cy) in cells)
        {
            float distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            if (distance > maxDistance || distance > bestDistance) continue;
            best = index;
            bestDistance = distance;
        }
        return best;
    }
}
