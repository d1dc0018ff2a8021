/*
 * Builds the board from the shared model on Awake, then keeps it in step by listening to the
 * model. Touches go to the stroke logic, which changes the model; the model's events come back to
 * the handlers here, which choose sprites, geometry and drawing order again. The model must hold a
 * loaded level before Awake, and the controller must be set for undo and hint strokes to animate.
 * Points and curves are kept in the model's order, so one index serves both sides. Input is locked
 * by making the parent node untouchable.
 */
using System.Globalization;
using System.Numerics;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Puzzles.Lines.Common;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Level;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Rules;
using Ponder.Game.Puzzles.Lines.OneLineCurve.Window;

namespace Ponder.Game.Puzzles.Lines.OneLineCurve.Views;

/// <summary>
/// The curve board, in graph units with y up: points with their shadows, the curves, the arrows of one-way curves,
/// the stroke being drawn and the point effects, all from the sheet and the templates. It turns touches into strokes
/// and redraws from the model's events.
/// </summary>
public sealed partial class OneLineCurvePlayView : Behaviour
{
    /// <summary>
    /// Graph units; y points up, so shadows subtract it to sit lower.
    /// </summary>
    const float SHADOW_DROP = 0.04f;

    OneLineCurveModel _modelOneLineCurve = null!;
    OneLineCurveSheet _dicSprites = OneLineCurveSheet.Empty;
    Template? _curvePrefab, _pointPrefab, _arrowPrefab, _failPointEffectPrefab;
    /// <summary>
    /// Indexed by the zero-based mainColor, while the template names count from 1: entry 0 holds
    /// template 1. A missing template still takes its place as null, so later colours don't shift.
    /// </summary>
    readonly List<Template?> _lstPointEffectPrefab = [];
    /// <summary>
    /// Entry i belongs to lstCurveModel[i] and levelData.lstCurve[i]; the refresh methods rely on
    /// this match.
    /// </summary>
    readonly List<Component> _lstCurve = [];
    readonly List<CurveRenderer> _lstCurveRenderer = [];
    Component _drawingCurve = null!;
    CurveRenderer _drawingRenderer = null!;
    readonly List<Component> _lstPoint = [];
    readonly List<Component> _lstPointShadow = [];
    /// <summary>
    /// Holds one-way curves alone, so a position here is not a curve index. With curves 1 and 4
    /// one-way, entry 1 is the arrow of curve 4.
    /// </summary>
    readonly List<Component> _lstArrow = [];
    readonly List<Component> _lstArrowShadow = [];
    /// <summary>
    /// At most one of the two is set: RefreshStartPointEffect disposes both before making either.
    /// </summary>
    Component? _pointEffect, _failPointEffect;
    OneLineCurveStroke _stroke = null!;
    OneLineCurveController? _conllerOneLineCurve;
    /// <summary>
    /// True between adding and removing the model listeners, so that removal does nothing if Awake
    /// never got as far as adding them.
    /// </summary>
    bool _listening;

    /// <summary>The window's frame: making it untouchable is the input lock.</summary>
    public Node? parent;

    /// <summary>The level was completed (by the finger or by a hint); input is locked from then on.</summary>
    public event Action? Completed;

    public OneLineCurveStroke Stroke => _stroke;

    public IReadOnlyList<Component> Points => _lstPoint;

    public IReadOnlyList<Component> Curves => _lstCurve;

    public IReadOnlyList<Component> Arrows => _lstArrow;

    public Component DrawingCurve => _drawingCurve;

    public CurveRenderer DrawingRenderer => _drawingRenderer;

    public Component? PointEffect => _pointEffect;

    public Component? FailPointEffect => _failPointEffect;

    /// <summary>The sprite each object shows now, by object.</summary>
    readonly Dictionary<Node, string> _shownSprite = [];

    /// <summary>
    /// Null until a sprite of the sheet has been applied. The narrow core of a half-done double
    /// curve is laid over without being recorded, so such a curve still reports its plain track.
    /// </summary>
    public string? SpriteOf(Node node) => _shownSprite.GetValueOrDefault(node);

    /// <summary>
    /// A view without a parent counts as unlocked, since the pattern does not match null.
    /// </summary>
    public bool IsLocked => parent is { Touchable: false };

    /// <summary>
    /// The sheet and templates are loaded before the objects that use them, and the listeners are
    /// added last, so that no model event reaches a half-built board.
    /// </summary>
    protected override void Awake()
    {
        _modelOneLineCurve = OneLineCurveModel.inst;
        _stroke = new OneLineCurveStroke(_modelOneLineCurve);
        _stroke.Completed += CompleteHandle;
        _dicSprites = OneLineCurveSheet.Load(OneLineCurveDefine.ONE_LINE_CURVE_TEXTURE);
        _curvePrefab = LoadTemplate(OneLineCurveDefine.CURVE_PREFAB);
        _pointPrefab = LoadTemplate(OneLineCurveDefine.POINT_PREFAB);
        _arrowPrefab = LoadTemplate(OneLineCurveDefine.ARROW_PREFAB);
        for (int c = 1; c <= OneLineCurveDefine.COLOR_COUNT; c++)
            _lstPointEffectPrefab.Add(LoadTemplate(Fill(OneLineCurveDefine.POINT_EFFECT, c)));
        _failPointEffectPrefab = LoadTemplate(OneLineCurveDefine.FAIL_POINT_EFFECT);
        InitPoints();
        InitCurves();
        InitArrows();
        RefreshAllUVRect();
        // Arrow sprites don't depend on colour or draw count, so they are set once here and left
        // out of RefreshAllUVRect.
        foreach (var arrow in _lstArrow) SetUVRect(arrow, OneLineCurveDefine.ARROW_IMG);
        foreach (var shadow in _lstArrowShadow) SetUVRect(shadow, OneLineCurveDefine.ARROW_SHADOW_IMG);
        RefreshAllSorting();
        AddModelListeners();
    }

    static Template? LoadTemplate(string path)
    {
        var t = ResourceStore.Load<Template>(path);
        if (t == null) Log.Error($"The board template {path} is missing");
        return t;
    }

    static string Fill(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    /// <summary>
    /// With no template an empty component stands in, so the lists keep their indexes and later
    /// code needs no null checks. Objects are untouchable because touches arrive as graph positions
    /// through the OnPlayViewTouch methods, not through the objects.
    /// </summary>
    Component Make(Template? template, string name)
    {
        var c = template?.Instantiate() ?? new Component();
        c.Name = name;
        c.Touchable = false;
        Node.AddChild(c);
        return c;
    }

    static Vector2 V(Point2 p) => new((float)p.X, (float)p.Y);

    void InitPoints()
    {
        var points = _modelOneLineCurve.lstAllPoint;
        for (int i = 0; i < points.Count; i++)
        {
            var p = V(points[i]);
            var shadow = Make(_pointPrefab, "pointShadow" + i.ToString(CultureInfo.InvariantCulture));
            shadow.SetPosition(p.X, p.Y - SHADOW_DROP);
            _lstPointShadow.Add(shadow);
            var point = Make(_pointPrefab, "point" + i.ToString(CultureInfo.InvariantCulture));
            point.SetPosition(p.X, p.Y);
            _lstPoint.Add(point);
        }
    }

    void InitCurves()
    {
        var models = _modelOneLineCurve.lstCurveModel;
        for (int i = 0; i < models.Count; i++)
        {
            var curve = Make(_curvePrefab, "curve" + i.ToString(CultureInfo.InvariantCulture));
            var renderer = curve.AddBehaviour<CurveRenderer>();
            renderer.smoothness = OneLineCurveDefine.SMOOTHNESS;
            // A curve model has either a segment or a Bézier curve, so a null segment means that
            // bezier is set.
            if (models[i].segment is { } seg) renderer.SetSegment2d(seg);
            else renderer.SetBezierCurve2d(models[i].bezier!);
            _lstCurve.Add(curve);
            _lstCurveRenderer.Add(renderer);
        }
        // One object shows whichever stroke is under way, whether from the finger, an undo or the
        // hint; it stays hidden until one of them needs it.
        _drawingCurve = Make(_curvePrefab, "drawingCurve");
        _drawingRenderer = _drawingCurve.AddBehaviour<CurveRenderer>();
        _drawingRenderer.smoothness = OneLineCurveDefine.SMOOTHNESS;
        _drawingCurve.Visible = false;
    }

    /// <summary>
    /// Each arrow sits at parameter 0.5 and points the forward way, from P0 to P1 or along the
    /// Bézier tangent there. Drawing order is not settled here but in RefreshAllSorting.
    /// </summary>
    void InitArrows()
    {
        var level = _modelOneLineCurve.levelData!;
        for (int i = 0; i < level.lstCurve.Count; i++)
        {
            if (!level.lstCurve[i].isOneWay) continue;
            var m = _modelOneLineCurve.lstCurveModel[i];
            Point2 at, direction;
            if (m.segment is { } seg)
            {
                at = seg.PointAt(0.5);
                direction = seg.P1 - seg.P0;
            }
            else
            {
                at = m.bezier!.PointAt(0.5);
                direction = m.bezier.TangentAt(0.5);
            }
            // Atan2 takes y first and gives radians, turned here into degrees: direction (1, 1)
            // gives 45 and (0, −2) gives −90.
            float degrees = (float)(Math.Atan2(direction.Y, direction.X) * 180 / Math.PI);
            var shadow = Make(_arrowPrefab, "arrowShadow" + i.ToString(CultureInfo.InvariantCulture));
            shadow.SetPosition((float)at.X, (float)at.Y - SHADOW_DROP);
            shadow.Rotation = degrees;
            _lstArrowShadow.Add(shadow);
            var arrow = Make(_arrowPrefab, "arrow" + i.ToString(CultureInfo.InvariantCulture));
            arrow.SetPosition((float)at.X, (float)at.Y);
            arrow.Rotation = degrees;
            _lstArrow.Add(arrow);
        }
    }

    /// <summary>
    /// Until this is called, undo and hint tweens run without moving the stroke, as their calls are
    /// skipped on null.
    /// </summary>
    public void SetController(OneLineCurveController controller) => _conllerOneLineCurve = controller;

    /// <summary>Shows a sprite of the sheet; a name that is not there (the colour −1 before the first pick) changes nothing.</summary>
    void SetUVRect(Node target, string spriteName)
    {
        if (_dicSprites.Apply(target, spriteName)) _shownSprite[target] = spriteName;
    }

    /// <summary>
    /// mainColor counts from 0 and the sprite names from 1, so colour 2 asks for number 3. Colour
    /// −1 asks for number 0.
    /// </summary>
    string ColorSprite(string format) => Fill(format, _modelOneLineCurve.mainColor + 1);

    /// <summary>
    /// Needed whenever the colour or many draw counts change at once. The drawing curve comes last
    /// and is left alone when no stroke is under way.
    /// </summary>
    void RefreshAllUVRect()
    {
        foreach (var point in _lstPoint) SetUVRect(point, ColorSprite(OneLineCurveDefine.POINT_IMG));
        foreach (var shadow in _lstPointShadow) SetUVRect(shadow, OneLineCurveDefine.POINT_SHADOW_IMG);
        for (int i = 0; i < _lstCurve.Count; i++) RefreshCurveUVRect(i);
        RefreshDrawingCurveUVRect();
    }

    /// <summary>
    /// The look follows from drawCount. A single curve goes from plain track at 0 to coloured at 1;
    /// a double one goes from dashed at 0, to plain track with a core at 1, to coloured at 2.
    /// </summary>
    void RefreshCurveUVRect(int curveIndex)
    {
        bool isDouble = _modelOneLineCurve.levelData!.lstCurve[curveIndex].isDoubleLink;
        int drawCount = _modelOneLineCurve.lstCurveModel[curveIndex].drawCount;
        string sprite = drawCount == 0 ? (isDouble ? OneLineCurveDefine.CURVE_DASH_BG_IMG : OneLineCurveDefine.CURVE_BG_IMG)
            : isDouble && drawCount == 1 ? OneLineCurveDefine.CURVE_BG_IMG
            : ColorSprite(OneLineCurveDefine.CURVE_IMG);
        SetUVRect(_lstCurve[curveIndex], sprite);
        // The core goes on after the track, so its properties win where both sprites set the same
        // one.
        if (isDouble && drawCount == 1) ShowOwedCore(_lstCurve[curveIndex]);
    }

    /// <summary>
    /// A curve to be drawn twice that has its first stroke keeps the plain track and shows a narrow core in the
    /// colour down its middle: plainly half done, as the second stroke is still owed.
    /// </summary>
    void ShowOwedCore(Node curve) => _dicSprites.Apply(curve, ColorSprite(OneLineCurveDefine.CURVE_OWED_IMG));

    /// <summary>Whether the object shows the narrow core of a curve that owes its second stroke.</summary>
    public static bool ShowsOwedCore(Component curve) => curve.GetChildOfContent("core") is { Visible: true };

    /// <summary>
    /// The stroke shows the attempt's colour, or the plain track with the narrow core while a double curve gets its
    /// first stroke.
    /// </summary>
    void RefreshDrawingCurveUVRect()
    {
        var drawing = _modelOneLineCurve.currDrawingCurve;
        if (_modelOneLineCurve.currStartPoint == -1 || drawing.curveIndex == -1) return;
        // drawCount holds completed strokes, so 0 means that the stroke under way is the first of
        // the two.
        bool firstOfDouble = _modelOneLineCurve.levelData!.lstCurve[drawing.curveIndex].isDoubleLink
            && _modelOneLineCurve.lstCurveModel[drawing.curveIndex].drawCount == 0;
        SetUVRect(_drawingCurve, firstOfDouble ? OneLineCurveDefine.CURVE_BG_IMG : ColorSprite(OneLineCurveDefine.CURVE_IMG));
        if (firstOfDouble) ShowOwedCore(_drawingCurve);
    }

    /// <summary>
    /// Redraws the stroke's geometry from the model's curve, parameter and direction; with no curve
    /// under way the old line is cleared, not just hidden.
    /// </summary>
    void RefreshDrawingCurveT()
    {
        var drawing = _modelOneLineCurve.currDrawingCurve;
        if (drawing.curveIndex == -1)
        {
            _drawingRenderer.Clear();
            return;
        }
        var m = _modelOneLineCurve.lstCurveModel[drawing.curveIndex];
        if (m.segment is { } seg) _drawingRenderer.SetSegment2d(seg, drawing.t, drawing.isReverse);
        else _drawingRenderer.SetBezierCurve2d(m.bezier!, drawing.t, drawing.isReverse);
    }

    /// <summary>Undrawn curves, drawn curves, the stroke, shadows, points, arrows, then the effects, bottom to top.</summary>
    void RefreshAllSorting()
    {
        // Numbers rise without gaps across the groups. With three curves of which just curve 0 is
        // drawn, curves 1 and 2 get 0 and 1, curve 0 gets 2 and the stroke gets 3. Two passes keep
        // undrawn tracks from covering drawn ones where they cross. Call this again after any draw
        // count changes or an effect is created.
        int order = 0;
        var models = _modelOneLineCurve.lstCurveModel;
        for (int i = 0; i < _lstCurve.Count; i++)
            if (models[i].drawCount == 0) _lstCurve[i].SortingOrder = order++;
        for (int i = 0; i < _lstCurve.Count; i++)
            if (models[i].drawCount != 0) _lstCurve[i].SortingOrder = order++;
        _drawingCurve.SortingOrder = order++;
        foreach (var n in _lstPointShadow) n.SortingOrder = order++;
        foreach (var n in _lstPoint) n.SortingOrder = order++;
        foreach (var n in _lstArrowShadow) n.SortingOrder = order++;
        foreach (var n in _lstArrow) n.SortingOrder = order++;
        foreach (var n in _lstResetPointEffect) n.SortingOrder = order++;
        if (_pointEffect != null) _pointEffect.SortingOrder = order++;
        if (_failPointEffect != null) _failPointEffect.SortingOrder = order;
    }

    /// <summary>
    /// Each listener added here needs its match in RemoveModelListeners, because the shared model
    /// would otherwise go on calling a destroyed view.
    /// </summary>
    void AddModelListeners()
    {
        _listening = true;
        var m = _modelOneLineCurve;
        m.AddListener(OneLineCurveEvent.MAIN_COLOR_CHANGE, OnMainColorChange);
        m.AddListener(OneLineCurveEvent.CURR_START_POINT_CHANGE, OnCurrStartPointChange);
        m.AddListener(OneLineCurveEvent.CURR_DRAWING_CURVE_UPDATE, OnCurrDrawingCurveUpdate);
        m.AddListener(OneLineCurveEvent.ADD_CURVE, OnAddCurve);
        m.AddListener(OneLineCurveEvent.UNDO, OnUndo);
        m.AddListener(OneLineCurveEvent.RESET, OnReset);
        m.AddListener(OneLineCurveEvent.TIP, OnTip);
    }

    void RemoveModelListeners()
    {
        if (!_listening) return;
        _listening = false;
        var m = _modelOneLineCurve;
        m.RemoveListener(OneLineCurveEvent.MAIN_COLOR_CHANGE, OnMainColorChange);
        m.RemoveListener(OneLineCurveEvent.CURR_START_POINT_CHANGE, OnCurrStartPointChange);
        m.RemoveListener(OneLineCurveEvent.CURR_DRAWING_CURVE_UPDATE, OnCurrDrawingCurveUpdate);
        m.RemoveListener(OneLineCurveEvent.ADD_CURVE, OnAddCurve);
        m.RemoveListener(OneLineCurveEvent.UNDO, OnUndo);
        m.RemoveListener(OneLineCurveEvent.RESET, OnReset);
        m.RemoveListener(OneLineCurveEvent.TIP, OnTip);
    }

    // Touches, in graph units.

    public void OnPlayViewTouchBegin(Point2 touchPos)
    {
        if (IsLocked || !_stroke.TouchBegin(touchPos)) return;
        ShowStrokeWhileDrawing();
    }

    /// <summary>
    /// A move without a start point is ignored, so a finger that began away from the points draws
    /// nothing.
    /// </summary>
    public void OnPlayViewTouchMove(Point2 touchPos)
    {
        if (IsLocked || _modelOneLineCurve.currStartPoint == -1) return;
        _stroke.TouchMove(touchPos);
        ShowStrokeWhileDrawing();
    }

    public void OnPlayViewTouchEnd(Point2 touchPos)
    {
        // While locked, the drawing curve may belong to an undo or hint animation, so lifting a
        // finger must not hide it.
        if (IsLocked) return;
        _stroke.TouchEnd();
        _drawingCurve.Visible = false;
    }

    /// <summary>
    /// Checked after each touch step, because one step can finish a curve and leave none under way,
    /// or complete the level.
    /// </summary>
    void ShowStrokeWhileDrawing() =>
        _drawingCurve.Visible = !_stroke.IsComplete && _modelOneLineCurve.currDrawingCurve.curveIndex != -1;

    /// <summary>
    /// Finger and hint both arrive here through the stroke's event. Input is locked first, then the
    /// controller is told, and outside subscribers come last.
    /// </summary>
    void CompleteHandle()
    {
        Lock(true);
        _drawingCurve.Visible = false;
        _conllerOneLineCurve?.GameCompleteHandle();
        Completed?.Invoke();
    }

    /// <summary>
    /// Without a parent this does nothing, and IsLocked stays false.
    /// </summary>
    void Lock(bool locked)
    {
        if (parent != null) parent.Touchable = !locked;
    }

    // Model events.

    void OnMainColorChange(object? param)
    {
        RefreshAllUVRect();
        // The effect's template depends on the colour, so it has to be made anew.
        RefreshStartPointEffect();
    }

    void OnCurrStartPointChange(object? param) => RefreshStartPointEffect();

    void OnCurrDrawingCurveUpdate(object? param)
    {
        RefreshDrawingCurveUVRect();
        RefreshDrawingCurveT();
    }

    void OnAddCurve(object? param)
    {
        // The event carries the curve's index. Its draw count also decides its drawing order,
        // hence the full sort that follows.
        if (param is int i) RefreshCurveUVRect(i);
        RefreshAllSorting();
        // The sound number follows the run of strokes added in a row, kept between 1 and the
        // number of sounds: a count of 0 plays sound 1, and a run past the end repeats the last.
        int n = Math.Min(_modelOneLineCurve.continuousAddCurveCount, (int)OneLineCurveDefine.CONTINUOUS_ADD_SOUND_COUNT);
        SoundTool.inst.PlaySoundEffect("Sound/" + Fill(OneLineCurveDefine.SOUND_ADD_CURVE, Math.Max(1, n)));
    }

    void OnUndo(object? param)
    {
        if (param is not OneLineCurveCurveDrawModel d) return;
        RefreshCurveUVRect(d.curveIndex);
        RefreshAllSorting();
        // An earlier routine left waiting would unlock input and hide the stroke in the middle of
        // the new undo.
        StopRoutine(_undoRoutine);
        _undoRoutine = StartRoutine(ShowUndoEffect(d));
    }

    void OnReset(object? param)
    {
        RefreshAllUVRect();
        RefreshAllSorting();
        StopRoutine(_resetRoutine);
        _resetRoutine = StartRoutine(ShowResetEffect());
    }

    void OnTip(object? param)
    {
        // The hint starts from the same refresh and rings as a reset; the rings run on while the
        // strokes are drawn.
        OnReset(param);
        StartAutoDrawCurve();
    }

    void RefreshStartPointEffect()
    {
        var m = _modelOneLineCurve;
        // With strokes recorded, losing the start point keeps the present effect. This happens on
        // completion, where the start point is set to −1 and the last point stays marked.
        if (m.currStartPoint == -1 && m.lstDrawModel.Count > 0) return;
        _pointEffect?.Dispose();
        _pointEffect = null;
        _failPointEffect?.Dispose();
        _failPointEffect = null;
        if (m.currStartPoint == -1) return;
        var at = _lstPoint[m.currStartPoint];
        Component effect;
        // The fail effect marks a dead end: no curve can be drawn from this point and the level is
        // not done. Without the completion check, the last point of a solved level would look like
        // a failure.
        if (m.GetLinkedCanDrawCurveList(m.currStartPoint).Count == 0 && !m.CheckComplete())
            effect = _failPointEffect = Make(_failPointEffectPrefab, "failPointEffect");
        else
            effect = _pointEffect = Make(_lstPointEffectPrefab[Math.Clamp(m.mainColor, 0, _lstPointEffectPrefab.Count - 1)], "pointEffect");
        effect.SetPosition(at.X, at.Y);
        // The effect was just made, so it needs its place on top.
        RefreshAllSorting();
    }

    /// <summary>
    /// Routines and tweens stop before the lists are emptied, since their callbacks use this view's
    /// objects. The tweens are found by the target they were given when started.
    /// </summary>
    protected override void OnDestroy()
    {
        StopAllRoutines();
        Ponder.Engine.Animation.TweenManager.KillTweensOf(this);
        RemoveModelListeners();
        _stroke.Completed -= CompleteHandle;
        ClearResetEffects();
        _lstCurve.Clear();
        _lstCurveRenderer.Clear();
        _lstPoint.Clear();
        _lstPointShadow.Clear();
        _lstArrow.Clear();
        _lstArrowShadow.Clear();
        _shownSprite.Clear();
        _conllerOneLineCurve = null;
    }
}
