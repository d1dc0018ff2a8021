/*
 * Draws one picture across the node's bounds, with the tint, flips and partial fill held as plain
 * state whose setters call Changed(). OnDraw applies them in a fixed order: flip the canvas, clip
 * it to the shape from FillClip, then draw the whole picture through both. The fill therefore cuts
 * the picture and never squeezes it.
 */
using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Engine.Widgets;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}

/// <summary>A picture stretched over the node, tinted, flipped, and optionally filled in part (bars, timers).</summary>
public class Image : Node
{
    Picture? _picture;
    ColorRef _color = ColorRef.White;
    FillMethod _fill;
    float _fillAmount = 1;
    int _fillOrigin;
    bool _clockwise = true, _flipX, _flipY;

    public Image(string name = "") : base(name) { }

    public Picture? Picture
    {
        get => _picture;
        set
        {
            if (_picture == value) return;
            _picture = value;
            Changed();
        }
    }

    /// <summary>The tint: white draws the picture as it is.</summary>
    public ColorRef Color { get => _color; set { _color = value; Changed(); } }

    public FillMethod FillMethod { get => _fill; set { _fill = value; Changed(); } }

    /// <summary>0 to 1: how much of the picture the fill shows.</summary>
    public float FillAmount { get => _fillAmount; set { _fillAmount = Math.Clamp(value, 0, 1); Changed(); } }

    /// <summary>Where the fill starts: 0 left/top (or the top for radial fills), 1 right/bottom.</summary>
    public int FillOrigin { get => _fillOrigin; set { _fillOrigin = value; Changed(); } }

    public bool FillClockwise { get => _clockwise; set { _clockwise = value; Changed(); } }

    public bool FlipX { get => _flipX; set { _flipX = value; Changed(); } }

    public bool FlipY { get => _flipY; set { _flipY = value; Changed(); } }

    /// <summary>Sizes the node to the picture's natural size.</summary>
    public void SetNativeSize()
    {
        if (_picture != null) SetSize(_picture.Width, _picture.Height);
    }

    protected override SKRect DrawnArea => Painter.ToSk(LocalBounds);

    protected override void OnDraw(Painter painter)
    {
        // An amount of 0 draws nothing, whatever the fill method.
        if (_picture == null || _fillAmount <= 0) return;
        var canvas = painter.Canvas;
        canvas.Save();
        if (_flipX || _flipY)
        {
            // Moving the origin to the far edge before the negative scale keeps the mirrored
            // picture inside the node: x lands on Width - x.
            canvas.Translate(_flipX ? Width : 0, _flipY ? Height : 0);
            canvas.Scale(_flipX ? -1 : 1, _flipY ? -1 : 1);
        }
        // The clip is set after the flip, so it is mirrored too: a horizontal fill from origin 0
        // grows from the right when FlipX is on.
        if (_fill != FillMethod.None && _fillAmount < 1)
        {
            using var clip = FillClip();
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        _picture.Draw(painter, LocalBounds, Resolve(_color));
        canvas.Restore();
    }

    /// <summary>
    /// Builds the visible region in the node's unflipped coordinates; the caller disposes the path.
    /// </summary>
    SKPath FillClip()
    {
        using var p = new SKPathBuilder();
        float w = Width, h = Height, a = _fillAmount;
        switch (_fill)
        {
            case FillMethod.Horizontal:
                // With a width of 200 and an amount of 0.25, origin 0 shows 0 to 50 and any other
                // origin 150 to 200.
                p.AddRect(_fillOrigin == 0 ? new SKRect(0, 0, w * a, h) : new SKRect(w * (1 - a), 0, w, h));
                break;
            case FillMethod.Vertical:
                p.AddRect(_fillOrigin == 0 ? new SKRect(0, 0, w, h * a) : new SKRect(0, h * (1 - a), w, h));
                break;
            default:
                float sweep = (_fill == FillMethod.Radial90 ? 90 : _fill == FillMethod.Radial180 ? 180 : 360) * a;
                // Skia measures angles clockwise from the right, so -90 is the top and each origin
                // step turns the start a quarter clockwise: 1 is right, 2 is bottom.
                float start = -90 + 90 * _fillOrigin;
                var c = new SKPoint(w / 2, h / 2);
                // The full diagonal reaches past the corners from the centre, so the arc itself
                // never shows and only the wedge's straight sides cut the picture.
                float r = MathF.Sqrt(w * w + h * h);
                p.MoveTo(c);
                p.ArcTo(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), start, _clockwise ? sweep : -sweep, false);
                p.Close();
                break;
        }
        return p.Detach();
    }

    /// <summary>
    /// The fill is ignored here: with a picture set, the hidden part answers hits as well.
    /// </summary>
    protected override bool HitsContent(Vector2 local) => _picture != null;
}
