/*
 * Init ties the frame to the single WeaveLineModel and a controller, builds the containers, pools
 * and moving pieces, then listens to model events and touches. The redraw handlers rebuild a group
 * from the model's lstShowLine, so line view i shows segment i of that group. The selected
 * segment's own view is hidden while a moving set, one point and two lines, stands in for it. In
 * copy mode the copy group has its own moving set and follows the same selected index. The model's
 * levelData must be set before Init, and Dispose takes the listeners off again.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Puzzles.Lines.WeaveLine.Level;
using Ponder.Game.Puzzles.Lines.WeaveLine.Rules;
using Ponder.Game.Puzzles.Lines.WeaveLine.Views;
using Ponder.Game.Puzzles.Lines.WeaveLine.Window;
using UI.Common;
using Ponder.Game.Framework.Themes;

namespace UI.WeaveLine;

/// <summary>
/// The WeaveLine board: draws every group of segments from the model's lists, turns a drag on a segment of the
/// active group into a move through the controller, and shows crossings, the shake back, the reset, the tip arrow
/// or tutorial hand and the finish shine.
/// </summary>
public sealed partial class UIWeaveLinePlayFrame : GComponentExtend
{
    public static readonly string URL = WeaveLineBinder.Url("WeaveLinePlayFrame");
    public const float POINT_DISTANCE = 100;
    /// <summary>
    /// Taken off the distance between a segment's ends: neighbours 100 apart get a strip 70 long.
    /// </summary>
    public const float LINE_HEIGHT_ADJUST = 30;
    public const float ADSORB_RANGE = 50;
    public const float RESET_TIME1 = 0.25f;
    public const float RESET_TIME2 = 0.5f;
    const float LINE_VIEW_WIDTH = 48;
    /// <summary>Seconds after a reset or hint before the next tip or guide shows (the reset effect runs meanwhile).</summary>
    public const float GUIDE_DELAY = 0.75f;
    /// <summary>
    /// Degrees in one radian, 180/π.
    /// </summary>
    const float DEGREES = 57.29578f;

    public Shape imgBg = null!;
    public UIWeaveLineFinish frmFinish = null!;

    WeaveLineModel _modelWeaveLine = null!;
    WeaveLineController _weaveLineController = null!;
    Vector2 _startPos;
    ObjPool<UIWeaveLinePoint> _uiPointPool = null!;
    ObjPool<UIWeaveLineLine> _uiLinePool = null!;
    ObjPool<UIWeaveLineLineIntersectMark> _uiIntersectMarkPool = null!;
    readonly List<UIWeaveLinePoint> _lstPointBg = [];
    Node _pointsAndLinesContainer = null!;
    /// <summary>
    /// This list and the three after it are indexed by group; InitView adds one entry to each per
    /// group of the level mode.
    /// </summary>
    readonly List<Node> _lstPointContainer = [];
    readonly List<Node> _lstLinesContainer = [];
    /// <summary>
    /// Keyed by lattice point, so segments that meet at a point share one view.
    /// </summary>
    readonly List<Dictionary<int, UIWeaveLinePoint>> _lstShowUIPoint = [];
    readonly List<List<UIWeaveLineLine>> _lstShowUILine = [];
    MovingSet _moving = null!;
    MovingSet? _movingCopy;
    Node _intersectMarkContainer = null!;
    readonly List<UIWeaveLineLineIntersectMark> _lstShowIntersectMark = [];
    UIWeaveLineTipArrow? _uiTipArrow;
    UICommonGuideFrame? _frmGuide;
    Shape? _guideGlow;
    Picture? _texComplete;
    /// <summary>
    /// Set first in Dispose, so that a redraw called late returns before it touches the cleared
    /// lists.
    /// </summary>
    bool _disposedViews;

    /// <summary>The dragged point and the two segments that follow the finger, for one group.</summary>
    sealed record MovingSet(UIWeaveLinePoint Point, UIWeaveLineLine Line1, UIWeaveLineLine Line2)
    {
        /// <summary>
        /// One assignment shows or hides all three pieces, which keeps them in step.
        /// </summary>
        public bool Visible
        {
            set => Point.Visible = Line1.Visible = Line2.Visible = value;
        }
    }

    /// <summary>
    /// Read from the model on each call, so it can differ from the number of containers built;
    /// RefreshAllLine checks both.
    /// </summary>
    int GroupCount => _modelWeaveLine.lstShowLine.Count;
    bool IsCopy => _modelWeaveLine.levelData?.levelMode == WeaveLineLevelMode.COPY;

    /// <summary>The line views of a group, in the order of the model's list (for tests and tools).</summary>
    public IReadOnlyList<UIWeaveLineLine> LineViews(int group) => _lstShowUILine[group];

    /// <summary>The crossing marks shown.</summary>
    public IReadOnlyList<UIWeaveLineLineIntersectMark> IntersectMarks => _lstShowIntersectMark;

    public UIWeaveLineTipArrow? TipArrow => _uiTipArrow;

    public UICommonGuideFrame? GuideHand => _frmGuide;

    /// <summary>The glow under the lattice point that the tutorial's line goes to, or null outside the tutorial.</summary>
    public Shape? GuideGlow => _guideGlow;

    /// <summary>The point view at a segment end of a group, or null.</summary>
    public UIWeaveLinePoint? ShownPoint(int group, int point) => _lstShowUIPoint[group].GetValueOrDefault(point);

    /// <summary>
    /// Falls back to group 0's set for a group other than the copy group, or when no copy set was
    /// made.
    /// </summary>
    public UIWeaveLinePoint MovingPoint(int group) => (group == WeaveLineDefine.COPY_GROUP_INDEX && _movingCopy != null ? _movingCopy : _moving).Point;

    /// <summary>A lattice point in the frame's pixels.</summary>
    public Vector2 PointPosition(int point)
    {
        var (column, line) = WeaveLineModel.GetPointColumnAndLine(point);
        return _startPos + POINT_DISTANCE * new Vector2(column, line);
    }

    /// <summary>A lattice point on the screen.</summary>
    public Vector2 PointOnScreen(int point) => LocalToGlobal(PointPosition(point));

    /// <summary>
    /// Call once per frame: InitView appends containers and views, so a second call would double
    /// them.
    /// </summary>
    public void Init(WeaveLineController controller)
    {
        _modelWeaveLine = WeaveLineModel.inst;
        _weaveLineController = controller;
        // Comes before the listeners, because the redraw handlers index the containers and pools
        // made here.
        InitView();
        _modelWeaveLine.AddListener(WeaveLineEvent.ACTIVE_LINE_GROUP_CHANGE, OnActiveLineGroupChange);
        _modelWeaveLine.AddListener(WeaveLineEvent.LINE_SELECT_STATE_CHANGE, OnLineSelectStateChange);
        _modelWeaveLine.AddListener(WeaveLineEvent.ADD_LINE, OnAddLine);
        _modelWeaveLine.AddListener(WeaveLineEvent.UNDO, OnUndo);
        _modelWeaveLine.AddListener(WeaveLineEvent.RESET, OnReset);
        _modelWeaveLine.AddListener(WeaveLineEvent.TIP, OnTip);
        _modelWeaveLine.AddListener(WeaveLineEvent.COMPLETE, OnComplete);
        OnTouchBegin.Add(OnBoardTouchBegin);
        OnTouchMove.Add(OnBoardTouchMove);
        OnTouchEnd.Add(OnBoardTouchEnd);
    }

    void InitView()
    {
        _uiPointPool = new ObjPool<UIWeaveLinePoint>(CreatePoint, ResetView);
        _uiLinePool = new ObjPool<UIWeaveLineLine>(CreateLine, ResetView);
        _startPos = new Vector2(Width / 2 - 2 * POINT_DISTANCE, Height / 2 - 2 * POINT_DISTANCE);
        var background = AddContent(new Node("pointBg") { Touchable = false });
        for (int p = 0; p < WeaveLineDefine.COLUMN_COUNT * WeaveLineDefine.LINE_COUNT; p++)
        {
            // Background points skip the pool, since redraws never take them away.
            var view = CreatePoint();
            view.SetPosition(PointPosition(p).X, PointPosition(p).Y);
            view.ctrlState.SelectedIndex = (int)WeaveLinePointState.NONE;
            background.AddChild(view);
            _lstPointBg.Add(view);
        }
        _pointsAndLinesContainer = AddContent(new Node("pointsAndLines"));
        int groups = WeaveLineDefine.DIC_LINE_GROUP_COUNT[_modelWeaveLine.levelData!.levelMode];
        for (int g = 0; g < groups; g++)
        {
            // Lines go in before points so that a group's points cover its line ends. The point
            // container lets touches through to the line views beneath.
            _lstLinesContainer.Add(_pointsAndLinesContainer.AddChild(new Node($"lines{g}")));
            _lstPointContainer.Add(_pointsAndLinesContainer.AddChild(new Node($"points{g}") { Touchable = false }));
            _lstShowUIPoint.Add([]);
            _lstShowUILine.Add([]);
        }
        // Needs the containers of its group, so it follows the loop. The moving lines enter empty
        // containers, and RefreshLines later inserts board lines in front of them in child order.
        _moving = CreateMovingSet(0);
        if (IsCopy) _movingCopy = CreateMovingSet(WeaveLineDefine.COPY_GROUP_INDEX);
        LoadShakeEffect();
        _uiIntersectMarkPool = new ObjPool<UIWeaveLineLineIntersectMark>(UIWeaveLineLineIntersectMark.CreateInstance, ResetView);
        _intersectMarkContainer = AddContent(new Node("intersectMarks") { Touchable = false });
        if (_modelWeaveLine.IsGuideLevel())
        {
            // Under the points: the point the tutorial's sentence names glows through its own view.
            _guideGlow = AddContent(new Shape("guideGlow") { Touchable = false, Visible = false });
            _guideGlow.DrawEllipse(0, ColorRef.None, ColorRef.Parse(GLOW_COLOR));
            _guideGlow.SetSize(GLOW_SIZE, GLOW_SIZE);
            _guideGlow.SetPivot(0.5f, 0.5f, asAnchor: true);
            // One above the background puts the glow over the lattice dots and still below the
            // segments.
            Container.SetChildIndex(_guideGlow, Container.GetChildIndex(background) + 1);
            _frmGuide = UICommonGuideFrame.CreateInstance();
            if (_frmGuide != null)
            {
                _frmGuide.Touchable = false;
                AddContent(_frmGuide);
            }
        }
        else
        {
            _uiTipArrow = AddContent(UIWeaveLineTipArrow.CreateInstance());
            _uiTipArrow.Visible = false;
            _uiTipArrow.Touchable = false;
        }
        // The shine goes over everything the board draws.
        SetChildIndex(frmFinish, ChildCount - 1);
        RefreshAllLine();
        if (_modelWeaveLine.IsGuideLevel()) RefreshGuideEffect();
    }

    static UIWeaveLinePoint CreatePoint() => UIWeaveLinePoint.CreateInstance();

    static UIWeaveLineLine CreateLine() => UIWeaveLineLine.CreateInstance();

    /// <summary>
    /// Given to the pools to undo what an earlier use left, such as the hiding in
    /// RefreshSelectLine. Position, size, rotation and controller pages are not reset, so the
    /// refresh methods must set them.
    /// </summary>
    static void ResetView(Node view)
    {
        view.Visible = true;
        view.Alpha = 1;
        view.SetScale(1, 1);
    }

    /// <summary>
    /// Makes pieces outside the pools and the shown lists, so RefreshLines never stores them. The
    /// lines are untouchable, which keeps them from taking touches meant for board lines. The set
    /// starts hidden.
    /// </summary>
    MovingSet CreateMovingSet(int group)
    {
        var line1 = _lstLinesContainer[group].AddChild(CreateLine());
        var line2 = _lstLinesContainer[group].AddChild(CreateLine());
        line1.Touchable = line2.Touchable = false;
        var point = _lstPointContainer[group].AddChild(CreatePoint());
        return new MovingSet(point, line1, line2) { Visible = false };
    }

    /// <summary>
    /// Each colour has two pages, even for the active group and odd for the others: colour 3 gives
    /// 6 when active and 7 when not. A negative colour counts as 0.
    /// </summary>
    int ColorPage(int group) =>
        2 * Math.Max(0, _modelWeaveLine.lstColor[group]) + (group == _modelWeaveLine.activeLineGroup ? 0 : 1);

    // ---- drawing ---------------------------------------------------------------------------------

    /// <summary>Redraws every group from the model, the active one last, on top.</summary>
    public void RefreshAllLine()
    {
        if (_disposedViews) return;
        int active = _modelWeaveLine.activeLineGroup;
        // Stops at the shorter of the model's lists and the containers, so a group without a
        // container is skipped.
        for (int g = 0; g < GroupCount && g < _lstLinesContainer.Count; g++)
            if (g != active) RefreshLines(g);
        RefreshLines(active);
    }

    /// <summary>
    /// Returns the group's views to the pools and takes new ones, so a view reference held across a
    /// redraw may then show another segment or none.
    /// </summary>
    void RefreshLines(int g)
    {
        // Lines first, then points: both move to the end, which lifts the group above those drawn
        // earlier and keeps its points over its lines.
        _pointsAndLinesContainer.SetChildIndex(_lstLinesContainer[g], _pointsAndLinesContainer.ChildCount - 1);
        _pointsAndLinesContainer.SetChildIndex(_lstPointContainer[g], _pointsAndLinesContainer.ChildCount - 1);
        foreach (var point in _lstShowUIPoint[g].Values)
        {
            point.RemoveFromParent();
            _uiPointPool.Store(point);
        }
        _lstShowUIPoint[g].Clear();
        foreach (var line in _lstShowUILine[g])
        {
            line.RemoveFromParent();
            _uiLinePool.Store(line);
        }
        _lstShowUILine[g].Clear();
        var ids = _modelWeaveLine.lstShowLine[g];
        for (int i = 0; i < ids.Count; i++)
        {
            var view = _uiLinePool.Get();
            // Group and index tell which segment this view stands for; they hold until the next
            // redraw.
            view.lineGroup = g;
            view.lineIndex = i;
            // Below the moving lines and the shake, which stay at the end of the container.
            _lstLinesContainer[g].AddChildAt(view, _lstShowUILine[g].Count);
            _lstShowUILine[g].Add(view);
        }
        var moving = MovingSetOf(g);
        // Raised to the end; ShowPoint inserts fixed points at index 0, so they stay beneath the
        // moving one.
        if (moving != null) _lstPointContainer[g].SetChildIndex(moving.Point, _lstPointContainer[g].ChildCount - 1);
        // A second pass, because RefreshUnselectLine compares the selected index with the number
        // of line views. In a single pass it would miss a selected segment further down the list.
        for (int i = 0; i < ids.Count; i++)
        {
            if (IsSelected(g, i)) RefreshSelectLine(g, i);
            else RefreshUnselectLine(g, i);
        }
    }

    /// <summary>
    /// One index serves both groups in copy mode: with index 2 selected, segment 2 of the active
    /// group and segment 2 of the copy group are both selected.
    /// </summary>
    bool IsSelected(int g, int index) =>
        index == _modelWeaveLine.selectLineIndex && (g == _modelWeaveLine.activeLineGroup || (IsCopy && g == WeaveLineDefine.COPY_GROUP_INDEX));

    /// <summary>
    /// Null for a group without a set of its own, so callers must check.
    /// </summary>
    MovingSet? MovingSetOf(int g) => IsCopy && g == WeaveLineDefine.COPY_GROUP_INDEX ? _movingCopy : g == 0 ? _moving : null;

    /// <summary>
    /// Goes from list index to segment id to the lattice points at its ends; the index must lie
    /// within the group's list.
    /// </summary>
    int[] Segment(int g, int index) => _modelWeaveLine.GetLine(_modelWeaveLine.lstShowLine[g][index]);

    UIWeaveLinePoint ShowPoint(int g, int point)
    {
        // A point already shown by a neighbouring segment is reused. The caller sets colour and
        // state, as a view from the pool can carry old pages.
        if (_lstShowUIPoint[g].TryGetValue(point, out var view)) return view;
        view = _uiPointPool.Get();
        var at = PointPosition(point);
        view.SetPosition(at.X, at.Y);
        _lstPointContainer[g].AddChildAt(view, 0);
        _lstShowUIPoint[g][point] = view;
        return view;
    }

    void RefreshUnselectLine(int g, int index)
    {
        var view = _lstShowUILine[g][index];
        view.Visible = true;
        var ends = Segment(g, index);
        int page = ColorPage(g);
        view.ctrlColor.SelectedIndex = page;
        PlaceBoardLine(view, PointPosition(ends[0]), PointPosition(ends[1]));
        // The index may be negative or past this group's list, and Segment would fail on it.
        bool selectedLine = _modelWeaveLine.selectLineIndex >= 0 && _modelWeaveLine.selectLineIndex < _lstShowUILine[g].Count && IsSelected(g, _modelWeaveLine.selectLineIndex);
        var selectedEnds = selectedLine ? Segment(g, _modelWeaveLine.selectLineIndex) : [];
        foreach (int p in ends)
        {
            var point = ShowPoint(g, p);
            point.ctrlColor.SelectedIndex = page;
            // An end shared with the selected segment keeps its state. With segments 6-7 and 7-8
            // and the second selected, drawing the first leaves point 7 as a selected end,
            // whichever is drawn first.
            if (!selectedEnds.Contains(p)) point.ctrlState.SelectedIndex = (int)WeaveLinePointState.FIXED_POINT;
        }
    }

    void RefreshSelectLine(int g, int index)
    {
        var view = _lstShowUILine[g][index];
        var ends = Segment(g, index);
        int page = ColorPage(g);
        view.ctrlColor.SelectedIndex = page;
        PlaceBoardLine(view, PointPosition(ends[0]), PointPosition(ends[1]));
        // Hidden only after it is placed; RefreshUnselectLine shows it again when the selection
        // ends.
        view.Visible = false;
        foreach (int p in ends)
        {
            var point = ShowPoint(g, p);
            point.ctrlColor.SelectedIndex = page;
            point.ctrlState.SelectedIndex = (int)WeaveLinePointState.SELECT_LINE_END_POINT;
        }
        if (MovingSetOf(g) is { } moving)
        {
            moving.Point.ctrlColor.SelectedIndex = page;
            moving.Line1.ctrlColor.SelectedIndex = page;
            moving.Line2.ctrlColor.SelectedIndex = page;
        }
        RefreshMovingLinesTransform(g, index, _touchPos);
    }

    /// <summary>A segment from a to b: centred between them, a little shorter than they are apart, turned along them.</summary>
    static void PlaceBoardLine(UIWeaveLineLine view, Vector2 a, Vector2 b)
    {
        PlaceStrip(view, a, b, Vector2.Distance(a, b) - LINE_HEIGHT_ADJUST, LINE_VIEW_WIDTH);
        // PlaceStrip leaves vertical strips at 0, so the direction is put back here: 0 when b has
        // the smaller Y, 180 when it has the larger, as the angle formula would give.
        if (a.X == b.X) view.Rotation = a.Y > b.Y ? 0 : 180;
    }

    /// <summary>Places a strip centred between a and b, its length along them; a vertical one is not turned.</summary>
    public static void PlaceStrip(Node view, Vector2 a, Vector2 b, float length, float width)
    {
        // The midpoint centres the strip only if the view is anchored at its middle, as
        // UIWeaveLineLine is.
        var mid = (a + b) / 2;
        // Ends closer than LINE_HEIGHT_ADJUST would give a negative length, which is cut to 0.
        view.SetSize(width, Math.Max(0, length));
        view.SetPosition(mid.X, mid.Y);
        // From (0,0) to (100,0) the angle is 0 + 90 = 90, a flat strip; to (100,100) it is 45 + 90
        // = 135.
        view.Rotation = StripRotation(a, b);
    }

    /// <summary>Degrees that turn a vertical strip along a to b; 0 when they are one above the other.</summary>
    public static float StripRotation(Vector2 a, Vector2 b) =>
        a.X == b.X ? 0 : MathF.Atan2(b.Y - a.Y, b.X - a.X) * DEGREES + 90;

    void OnLineSelectStateChange(object? param)
    {
        // The parameter is the segment to redraw, not its new state. RedrawSelection compares it
        // with the model's selection, so one event serves selecting and deselecting.
        if (param is not int index || index < 0) return;
        int active = _modelWeaveLine.activeLineGroup;
        RedrawSelection(active, index);
        if (IsCopy) RedrawSelection(WeaveLineDefine.COPY_GROUP_INDEX, index);
    }

    void RedrawSelection(int g, int index)
    {
        if (g >= _lstShowUILine.Count || index >= _lstShowUILine[g].Count) return;
        if (_modelWeaveLine.selectLineIndex == index) RefreshSelectLine(g, index);
        else
        {
            RefreshUnselectLine(g, index);
            // Sets both ends without the shared-end check of RefreshUnselectLine, so a newly
            // selected neighbour has to be redrawn after this segment.
            foreach (int p in Segment(g, index)) ShowPoint(g, p).ctrlState.SelectedIndex = (int)WeaveLinePointState.FIXED_POINT;
        }
    }

    void OnActiveLineGroupChange(object? param)
    {
        // Colour pages and stacking depend on which group is active, so all groups are redrawn,
        // not just two.
        RefreshAllLine();
        RefreshGuideOrTip();
    }

    void OnAddLine(object? param)
    {
        RefreshAllLine();
        RefreshGuideOrTip();
        Ponder.Game.Framework.Sound.SoundTool.inst.PlaySoundEffect(WeaveLineDefine.SOUND_ADD_POINT);
    }

    void OnUndo(object? param)
    {
        // Stopped before the redraw, which stores the line views and hands them out again.
        StopLineShakeEffect();
        RefreshAllLine();
        RefreshGuideOrTip();
        // Only a move that had deleted a segment gets the shake; otherwise the redraw is enough.
        if (param is not WeaveLineOperationModel move || move.lstDeleteLine.Count == 0) return;
        int g = move.operationLineGroup;
        // Looked up after the redraw, so the index matches the new line views. A segment not in
        // the list gives -1 and no shake.
        int index = _modelWeaveLine.lstShowLine[g].IndexOf(move.lstDeleteLine[0]);
        if (index < 0) return;
        ShowLineShakeEffect(g, index, null);
        // The copy group shakes at the same index, which relies on both lists keeping the same
        // order.
        if (IsCopy && g != WeaveLineDefine.COPY_GROUP_INDEX) ShowLineShakeEffect(WeaveLineDefine.COPY_GROUP_INDEX, index, null);
    }

    void OnReset(object? param) => AfterRebuild();

    void OnTip(object? param) => AfterRebuild();

    /// <summary>
    /// Shared by reset and hint: the board is redrawn at once, while the guide or tip stays hidden
    /// until the delay has run.
    /// </summary>
    void AfterRebuild()
    {
        StopLineShakeEffect();
        RefreshAllLine();
        ShowResetEffect();
        HideGuideAndTip();
        // Registered with this frame as owner, so TimeManager.Remove(this) in Dispose cancels a
        // refresh still waiting.
        TimeManager.Add(GUIDE_DELAY, RefreshGuideOrTip, false, this);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        _disposedViews = true;
        TimeManager.Remove(this);
        Routines.StopOwnedBy(this);
        _seqGuide?.Kill();
        _seqLineShake?.Kill();
        _seqLineShakeCopy?.Kill();
        // Null if Init never ran, which is also why the pools are reached with ?. below.
        if (_modelWeaveLine != null)
        {
            // The model is a static instance that can outlive the frame; a listener left on it
            // would keep calling into disposed views.
            _modelWeaveLine.RemoveListener(WeaveLineEvent.ACTIVE_LINE_GROUP_CHANGE, OnActiveLineGroupChange);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.LINE_SELECT_STATE_CHANGE, OnLineSelectStateChange);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.ADD_LINE, OnAddLine);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.UNDO, OnUndo);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.RESET, OnReset);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.TIP, OnTip);
            _modelWeaveLine.RemoveListener(WeaveLineEvent.COMPLETE, OnComplete);
        }
        // RefreshLines takes stored views off their parent, so they are disposed through the pools
        // and not left to the tree. This must come before Clear, which empties the pools.
        foreach (var pool in new IEnumerable<Node>[] { _uiPointPool?.GetAll() ?? [], _uiLinePool?.GetAll() ?? [], _uiIntersectMarkPool?.GetAll() ?? [] })
            foreach (var view in pool) view.Dispose();
        _uiPointPool?.Clear();
        _uiLinePool?.Clear();
        _uiIntersectMarkPool?.Clear();
        _lstShowUIPoint.Clear();
        _lstShowUILine.Clear();
        _lstShowIntersectMark.Clear();
        _lstPointBg.Clear();
        _texComplete?.Dispose();
        _texComplete = null;
        base.Dispose();
    }
}
