/*
 * Draws one vector shape and tests points against it, all from a single Skia path in local pixels.
 * Outline builds that path on first use and keeps it in _path. Setters that alter the geometry,
 * the Draw methods and resizing call Invalidate, which throws the path away; those for colour,
 * stroke, dash and shadow only ask for a redraw. OnDraw, DrawnArea and most hit tests read
 * Outline, so they agree on the geometry.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Widgets;

/// <summary>
/// Selects which fields BuildPath reads: the first kinds use the node's size, while Polygon and
/// Polyline use the points and do not follow a resize.
/// </summary>
public enum ShapeKind
{
    /// <summary>
    /// Draws nothing, takes no hits and has an empty outline.
    /// </summary>
    Empty,
    Rect,
    Ellipse,
    Polygon,
    /// <summary>
    /// Has no Draw method of its own: set Kind, with Sides and StartAngle.
    /// </summary>
    RegularPolygon,
    Polyline,
}

/// <summary>How a stroke turns at a corner of a polyline or polygon.</summary>
public enum LineJoin
{
    /// <summary>Rounded round the corner point.</summary>
    Round,
    /// <summary>Sharp: the edges run on until they meet.</summary>
    Miter,
    /// <summary>Cut straight across.</summary>
    Bevel,
}

/// <summary>
/// A drawn shape: rectangle (with rounded corners and a flat shadow for cards), ellipse, anti-aliased concave
/// polygon, regular polygon, or a thick polyline (solid, dashed, drawn in part). Hits follow the shape.
/// </summary>
public class Shape : Node
{
    ShapeKind _kind;
    ColorRef _fill = ColorRef.None, _stroke = ColorRef.None, _shadow = ColorRef.None;
    /// <summary>
    /// _drawnFraction starts at 1, so polylines are drawn whole unless told otherwise; _startAngle
    /// is in degrees.
    /// </summary>
    float _strokeWidth, _radius, _shadowOffset, _drawnFraction = 1, _startAngle;
    int _sides = 6;
    float[]? _dash;
    LineJoin _join;
    List<Vector2> _points = [];
    bool _closed;
    /// <summary>
    /// Cached outline, owned by this node; null means it must be rebuilt.
    /// </summary>
    SKPath? _path;

    public Shape(string name = "") : base(name) { }

    public ShapeKind Kind { get => _kind; set { _kind = value; Invalidate(); } }

    public ColorRef FillColor { get => _fill; set { _fill = value; Changed(); } }

    public ColorRef StrokeColor { get => _stroke; set { _stroke = value; Changed(); } }

    public float StrokeWidth { get => _strokeWidth; set { _strokeWidth = value; Changed(); } }

    /// <summary>Corner radius of a rectangle, in pixels.</summary>
    public float CornerRadius { get => _radius; set { _radius = value; Invalidate(); } }

    /// <summary>A flat shadow of this colour drawn this far below the shape.</summary>
    public ColorRef ShadowColor { get => _shadow; set { _shadow = value; Changed(); } }

    public float ShadowOffset { get => _shadowOffset; set { _shadowOffset = value; Changed(); } }

    /// <summary>
    /// Fewer than three sides enclose no area, so lower values become 3.
    /// </summary>
    public int Sides { get => _sides; set { _sides = Math.Max(3, value); Invalidate(); } }

    /// <summary>
    /// In degrees, turning clockwise on screen from a first corner at the top centre.
    /// </summary>
    public float StartAngle { get => _startAngle; set { _startAngle = value; Invalidate(); } }

    /// <summary>Dash and gap lengths of a stroke, or null for a solid one.</summary>
    public float[]? Dash { get => _dash; set { _dash = value; Changed(); } }

    /// <summary>How the stroke turns at corners; round unless set.</summary>
    public LineJoin Join { get => _join; set { _join = value; Changed(); } }

    /// <summary>How much of a polyline is drawn, 0 to 1 of its length from the first point.</summary>
    public float DrawnFraction { get => _drawnFraction; set { _drawnFraction = Math.Clamp(value, 0, 1); Changed(); } }

    /// <summary>Points of a polygon or polyline, in local pixels.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>
    /// Sets all fields before one Invalidate, so the path is dropped once. Join, dash and shadow
    /// keep their earlier values.
    /// </summary>
    public void DrawRect(float strokeWidth, ColorRef stroke, ColorRef fill, float radius = 0)
    {
        _kind = ShapeKind.Rect;
        _strokeWidth = strokeWidth;
        _stroke = stroke;
        _fill = fill;
        _radius = radius;
        Invalidate();
    }

    public void DrawEllipse(float strokeWidth, ColorRef stroke, ColorRef fill)
    {
        _kind = ShapeKind.Ellipse;
        _strokeWidth = strokeWidth;
        _stroke = stroke;
        _fill = fill;
        Invalidate();
    }

    public void DrawPolygon(IEnumerable<Vector2> points, ColorRef fill, float strokeWidth = 0, ColorRef stroke = default)
    {
        _kind = ShapeKind.Polygon;
        // Copies the points, so changing the caller's collection later does not alter the shape.
        _points = [.. points];
        _fill = fill;
        _strokeWidth = strokeWidth;
        _stroke = stroke;
        Invalidate();
    }

    /// <summary>
    /// Replaces the join as well, so a Join set earlier is lost unless passed again. Any fill is
    /// removed, while Dash and DrawnFraction stay as they were.
    /// </summary>
    public void DrawPolyline(IEnumerable<Vector2> points, float width, ColorRef color, bool closed = false, LineJoin join = LineJoin.Round)
    {
        _kind = ShapeKind.Polyline;
        _join = join;
        _points = [.. points];
        _strokeWidth = width;
        _stroke = color;
        _fill = ColorRef.None;
        _closed = closed;
        Invalidate();
    }

    public void Clear()
    {
        _kind = ShapeKind.Empty;
        // Empties the list in place, so a reference obtained earlier from Points becomes empty
        // too.
        _points.Clear();
        Invalidate();
    }

    /// <summary>
    /// Needed after any change to the geometry. It frees the native path at once, so code that
    /// reads Outline must not hold on to it across changes, nor dispose it.
    /// </summary>
    void Invalidate()
    {
        _path?.Dispose();
        _path = null;
        Changed();
    }

    protected override void OnSizeChanged(float dw, float dh) => Invalidate();

    /// <summary>The outline in local pixels.</summary>
    public SKPath Outline => _path ??= BuildPath();

    SKPath BuildPath()
    {
        using var p = new SKPathBuilder();
        var r = new SKRect(0, 0, Width, Height);
        switch (_kind)
        {
            case ShapeKind.Rect:
                // The radius is held to half the shorter side, where the ends become full arcs: a
                // 100x40 rectangle with radius 30 gets 20.
                if (_radius > 0) p.AddRoundRect(r, MathF.Min(_radius, Math.Min(Width, Height) / 2), MathF.Min(_radius, Math.Min(Width, Height) / 2));
                else p.AddRect(r);
                break;
            case ShapeKind.Ellipse:
                p.AddOval(r);
                break;
            case ShapeKind.Polygon:
                // Two points or fewer leave the path empty, so nothing is drawn or hit.
                if (_points.Count > 2) p.AddPoly([.. _points.Select(v => new SKPoint(v.X, v.Y))], true);
                break;
            case ShapeKind.RegularPolygon:
                for (int i = 0; i < _sides; i++)
                {
                    // Subtracting 90 puts the first corner at the top. Four sides in a 100x100
                    // node give (50, 0), (100, 50), (50, 100) and (0, 50), a diamond. Unequal
                    // sides of the node stretch the figure, since each axis has its own radius.
                    float a = (_startAngle - 90 + 360f * i / _sides) * MathF.PI / 180;
                    var pt = new SKPoint(Width / 2 + MathF.Cos(a) * Width / 2, Height / 2 + MathF.Sin(a) * Height / 2);
                    if (i == 0) p.MoveTo(pt);
                    else p.LineTo(pt);
                }
                p.Close();
                break;
            case ShapeKind.Polyline:
                for (int i = 0; i < _points.Count; i++)
                    if (i == 0) p.MoveTo(_points[i].X, _points[i].Y);
                    else p.LineTo(_points[i].X, _points[i].Y);
                // Closing adds the last edge to the path, so it also counts towards the length
                // that DrawnFraction divides.
                if (_closed) p.Close();
                break;
        }
        return p.Detach();
    }

    /// <summary>The outline, its stroke (half outside, and round ends) and the shadow below it.</summary>
    protected override SKRect DrawnArea
    {
        get
        {
            if (_kind == ShapeKind.Empty) return SKRect.Empty;
            var area = Outline.Bounds;
            // A mitred corner reaches out up to the miter limit (4) times half the width.
            float reach = _join == LineJoin.Miter ? 2 * _strokeWidth : _strokeWidth;
            // Grows every side by the reach: a stroke of 6 adds 12 with mitred corners and 6
            // otherwise.
            if (!_stroke.IsNone && _strokeWidth > 0) area.Inflate(reach, reach);
            if (!_shadow.IsNone && _shadowOffset != 0)
            {
                var shadow = area;
                shadow.Offset(0, _shadowOffset);
                // A union, because the shape still covers its own place beside the shifted shadow,
                // whichever way the offset points.
                area = SKRect.Union(area, shadow);
            }
            return area;
        }
    }

    protected override void OnDraw(Painter painter)
    {
        if (_kind == ShapeKind.Empty) return;
        var canvas = painter.Canvas;
        var path = Outline;
        // Painted first so that fill and stroke cover it; only what sticks out by the offset stays
        // visible under an opaque shape.
        if (!_shadow.IsNone && _shadowOffset != 0)
        {
            canvas.Save();
            canvas.Translate(0, _shadowOffset);
            canvas.DrawPath(path, painter.Fill(Resolve(_shadow)));
            canvas.Restore();
        }
        // Skia would fill an open line as if its ends were joined, so polylines are left out.
        if (!_fill.IsNone && _kind != ShapeKind.Polyline) canvas.DrawPath(path, painter.Fill(Resolve(_fill)));
        if (!_stroke.IsNone && _strokeWidth > 0)
        {
            var paint = painter.Stroke(Resolve(_stroke), _strokeWidth);
            paint.StrokeJoin = _join switch { LineJoin.Miter => SKStrokeJoin.Miter, LineJoin.Bevel => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Round };
            // Lengths must come in pairs of dash and gap. The pattern starts at the first point,
            // so dashes stay in place while DrawnFraction grows.
            if (_dash is { Length: >= 2 }) paint.PathEffect = SKPathEffect.CreateDash(_dash, 0);
            if (_kind == ShapeKind.Polyline && _drawnFraction < 1)
            {
                using var measure = new SKPathMeasure(path, false);
                using var part = new SKPathBuilder();
                if (measure.GetSegment(0, measure.Length * _drawnFraction, part, true))
                {
                    using var partPath = part.Detach();
                    canvas.DrawPath(partPath, paint);
                }
            }
            else canvas.DrawPath(path, paint);
            // Takes the dash off again, so it does not stay on the paint the painter handed out.
            paint.PathEffect = null;
        }
    }

    protected override bool HitsContent(Vector2 local)
    {
        switch (_kind)
        {
            case ShapeKind.Empty:
                return false;
            case ShapeKind.Rect:
                return true;
            case ShapeKind.Polyline:
                // Allows at least 4 pixels either side of the line so that thin ones can be
                // tapped: width 2 gives 4, width 20 gives 10.
                return DistanceToPolyline(local) <= MathF.Max(_strokeWidth / 2, 4);
            default:
                return Outline.Contains(local.X, local.Y);
        }
    }

    float DistanceToPolyline(Vector2 p)
    {
        // With fewer than two points no segment is measured and this huge value is returned, so
        // there is no hit.
        float best = float.MaxValue;
        for (int i = 1; i < _points.Count; i++) best = MathF.Min(best, SegmentDistance(p, _points[i - 1], _points[i]));
        return best;
    }

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Position of the nearest point along the segment, 0 at a and 1 at b. From (0, 0) to (10,
        // 0), the point (5, 3) gives 0.5 and distance 3; (14, 3) is held to 1 and gives 5.
        // Coincident ends use 0, avoiding a division by zero.
        float t = len2 == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    public override void Dispose()
    {
        // The path holds native memory, so it is freed here and not left to the finalizer.
        _path?.Dispose();
        _path = null;
        base.Dispose();
    }
}
