using System.Numerics;
using Ponder.Engine.Geometry;
using SkiaSharp;

namespace Ponder.Engine.Drawing;

/// <summary>
/// What nodes draw with: a Skia canvas with the node's transform applied, and the opacity and greying
/// inherited down the tree (a greyed subtree draws in the one disabled look). Colours given to it are multiplied by the inherited opacity.
/// </summary>
public sealed class Painter
{
    readonly Stack<(float alpha, bool grey)> _alpha = new();
    readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>How far a disabled control's grey is drawn towards the theme's paper: far enough that it reads as out of use in every theme.</summary>
    public const float DisabledFade = 0.5f;

    static readonly Dictionary<SKColor, SKColorFilter> _disabledFilters = [];

    /// <summary>
    /// The one look of a disabled (greyed) subtree: its colours turned to grey and faded halfway to the current theme's
    /// paper. Fading, not only greying, is what shows on controls that are grey already (a white or a night card with
    /// ink on it); fading each colour keeps opacity untouched, so a face still hides its shadow.
    /// </summary>
    static SKColorFilter DisabledFilter
    {
        get
        {
            var paper = Palette.Current["paper"];
            if (!_disabledFilters.TryGetValue(paper, out var filter)) _disabledFilters[paper] = filter = CreateDisabledFilter(paper);
            return filter;
        }
    }

    /// <summary>A colour matrix: grey by luminance, then mixed with the paper by <see cref="DisabledFade"/>; alpha kept.</summary>
    public static SKColorFilter CreateDisabledFilter(SKColor paper)
    {
        const float keep = 1 - DisabledFade;
        float r = 0.30f * keep, g = 0.59f * keep, b = 0.11f * keep;
        float pr = DisabledFade * paper.Red / 255f, pg = DisabledFade * paper.Green / 255f, pb = DisabledFade * paper.Blue / 255f;
        return SKColorFilter.CreateColorMatrix(
        [
            r, g, b, 0, pr,
            r, g, b, 0, pg,
            r, g, b, 0, pb,
            0, 0, 0, 1, 0,
        ]);
    }

    public Painter(SKCanvas canvas)
    {
        Canvas = canvas;
        _alpha.Push((1f, false));
    }

    public SKCanvas Canvas { get; }

    /// <summary>The opacity everything drawn now is multiplied by.</summary>
    public float Alpha => _alpha.Peek().alpha;

    public bool Grey => _alpha.Peek().grey;

    public void Save() => Canvas.Save();

    public void Restore() => Canvas.Restore();

    public void Concat(Matrix3x2 m)
    {
        if (m.IsIdentity) return;
        var sk = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.Concat(in sk);
    }

    public void PushAlpha(float alpha, bool grey)
    {
        var (a, g) = _alpha.Peek();
        _alpha.Push((a * alpha, g || grey));
    }

    public void PopAlpha() => _alpha.Pop();

    public void ClipRect(Rect r) => Canvas.ClipRect(ToSk(r), SKClipOperation.Intersect, true);

    public void ClipPath(SKPath path, bool inverted = false) =>
        Canvas.ClipPath(path, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, true);

    /// <summary>A fill paint in the colour, with the inherited opacity.</summary>
    public SKPaint Fill(SKColor color)
    {
        Prepare(color);
        _paint.Style = SKPaintStyle.Fill;
        return _paint;
    }

    /// <summary>A stroke paint with round ends and joins.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        Prepare(color);
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        _paint.StrokeCap = SKStrokeCap.Round;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        return _paint;
    }

    void Prepare(SKColor color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = Apply(color);
        _paint.ColorFilter = Grey ? DisabledFilter : null;
    }

    /// <summary>The colour with the inherited opacity applied.</summary>
    public SKColor Apply(SKColor color) =>
        Alpha >= 1 ? color : color.WithAlpha((byte)Math.Round(color.Alpha * Alpha));

    /// <summary>A paint for pictures: the inherited opacity, the grey filter, and a tint (white leaves them as they are).</summary>
    public SKPaint ImagePaint(SKColor tint)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        var a = (byte)Math.Round(255 * Alpha * tint.Alpha / 255f);
        _paint.Color = new SKColor(255, 255, 255, a);
        SKColorFilter? filter = null;
        if (tint.Red != 255 || tint.Green != 255 || tint.Blue != 255)
            filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        if (Grey) filter = filter == null ? DisabledFilter : SKColorFilter.CreateCompose(DisabledFilter, filter);
        _paint.ColorFilter = filter;
        return _paint;
    }

    public void FillRect(Rect r, SKColor color) => Canvas.DrawRect(ToSk(r), Fill(color));

    public void FillRoundRect(Rect r, float radius, SKColor color) =>
        Canvas.DrawRoundRect(ToSk(r), radius, radius, Fill(color));

    public void StrokeRoundRect(Rect r, float radius, SKColor color, float width) =>
        Canvas.DrawRoundRect(ToSk(r), radius, radius, Stroke(color, width));

    public void FillCircle(Vector2 c, float radius, SKColor color) => Canvas.DrawCircle(c.X, c.Y, radius, Fill(color));

    public void Line(Vector2 a, Vector2 b, SKColor color, float width) => Canvas.DrawLine(a.X, a.Y, b.X, b.Y, Stroke(color, width));

    public static SKRect ToSk(Rect r) => new(r.X, r.Y, r.Right, r.Bottom);
}
