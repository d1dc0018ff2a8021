using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Engine.Text;

/// <summary>An outline around the glyphs and a flat shadow under them; a width or alpha of 0 leaves either out.</summary>
public readonly record struct TextEffects(SKColor OutlineColor, float OutlineWidth, SKColor ShadowColor, SKPoint ShadowOffset)
{
    public static readonly TextEffects None = default;

    public bool HasOutline => OutlineWidth > 0 && OutlineColor.Alpha > 0;

    public bool HasShadow => ShadowColor.Alpha > 0 && (ShadowOffset.X != 0 || ShadowOffset.Y != 0);
}

public sealed partial class TextLayout
{
    /// <summary>The glyphs of every line, one blob per colour of the spans (null: the colour drawn with).</summary>
    readonly List<(SKColor? color, SKTextBlob blob)> _blobs = [];
    bool _blobsBuilt;

    /// <summary>Draws the text with its top-left corner of the box at (x, y).</summary>
    public void Draw(Painter painter, SKColor color, in TextEffects effects, float x = 0, float y = 0)
    {
        EnsureLaidOut();
        EnsureBlobs();
        if (_blobs.Count == 0) return;
        var canvas = painter.Canvas;
        if (effects.HasShadow)
        {
            foreach (var (own, blob) in _blobs)
            {
                var shadow = effects.ShadowColor.WithAlpha((byte)(effects.ShadowColor.Alpha * (own ?? color).Alpha / 255));
                canvas.DrawText(blob, x + effects.ShadowOffset.X, y + effects.ShadowOffset.Y, painter.Fill(shadow));
                if (effects.HasOutline)
                    canvas.DrawText(blob, x + effects.ShadowOffset.X, y + effects.ShadowOffset.Y, painter.Stroke(shadow, effects.OutlineWidth * 2));
            }
        }
        if (effects.HasOutline)
        {
            // Stroked on both sides of the outline and covered by the fill, so the glyphs keep their weight.
            foreach (var (_, blob) in _blobs)
                canvas.DrawText(blob, x, y, painter.Stroke(effects.OutlineColor, effects.OutlineWidth * 2));
        }
        foreach (var (own, blob) in _blobs)
            canvas.DrawText(blob, x, y, painter.Fill(own ?? color));
    }

    /// <summary>Where <see cref="Draw"/> at (0, 0) puts ink: the glyphs' bounds, their outline and their shadow.</summary>
    public SKRect DrawnArea(in TextEffects effects)
    {
        EnsureLaidOut();
        EnsureBlobs();
        var area = SKRect.Empty;
        foreach (var (_, blob) in _blobs) area = area.IsEmpty ? blob.Bounds : SKRect.Union(area, blob.Bounds);
        if (area.IsEmpty) return area;
        if (effects.HasOutline) area.Inflate(effects.OutlineWidth, effects.OutlineWidth);
        if (effects.HasShadow)
        {
            var shadow = area;
            shadow.Offset(effects.ShadowOffset);
            area = SKRect.Union(area, shadow);
        }
        return area;
    }

    void EnsureBlobs()
    {
        if (_blobsBuilt) return;
        _blobsBuilt = true;
        var colors = new List<SKColor?>();
        foreach (var line in _lines)
            foreach (var run in line.Runs)
                if (run.Glyphs.Length > 0 && !colors.Contains(_spans[run.Span].Style.Color)) colors.Add(_spans[run.Span].Style.Color);

        foreach (var color in colors)
        {
            using var builder = new SKTextBlobBuilder();
            bool any = false;
            foreach (var line in _lines)
            {
                foreach (var run in line.Runs)
                {
                    if (run.Glyphs.Length == 0 || _spans[run.Span].Style.Color != color) continue;
                    using var font = MakeFont(run.Face, run.Size);
                    builder.AddPositionedRun(run.Glyphs, font, run.Positions);
                    any = true;
                }
            }
            if (any && builder.Build() is { } blob) _blobs.Add((color, blob));
        }
    }

    void DisposeBlobs()
    {
        foreach (var (_, blob) in _blobs) blob.Dispose();
        _blobs.Clear();
        _blobsBuilt = false;
    }
}
