using SkiaSharp;

namespace Ponder.Engine.Drawing;

/// <summary>
/// Vector pictures rasterised where they land on the device: at their drawn scale and at the eighth of a pixel they start
/// on, so a steady frame copies each one onto the screen pixel for pixel, with no resampling. The cache holds at most
/// <see cref="BudgetBytes"/> of pixels and forgets the longest unused first.
/// </summary>
static class RasterCache
{
    /// <summary>About three full screens of pictures: more than any one frame draws, so a still scene never rasterises again.</summary>
    public const long BudgetBytes = 12L * 1024 * 1024;

    /// <summary>Finer positions than this are not told apart (a sixteenth of a pixel at most is lost).</summary>
    public const int PositionSteps = 8;

    /// <summary>Scales are kept to this many steps a unit, so a scale met again finds its raster.</summary>
    const float ScaleSteps = 4096;

    /// <summary>Larger rasters are drawn as vectors each time: they would crowd the cache out.</summary>
    public const int LargestPixels = 512 * 512;

    /// <summary>As the rasters were drawn before: smooth when a recording that holds one is played back larger.</summary>
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly record struct Key(SKPicture Picture, int ScaleX, int ScaleY, int OffsetX, int OffsetY, RasterLook Look);

    static readonly Dictionary<Key, LinkedListNode<(Key key, SKImage image)>> _entries = [];
    static readonly LinkedList<(Key key, SKImage image)> _byUse = [];
    static long _bytes;

    public static long Bytes => _bytes;

    public static int Count => _entries.Count;

    /// <summary>Rasters made since the process started (a still scene makes none).</summary>
    public static int Made { get; private set; }

    /// <summary>
    /// Draws the picture of the given natural size with the canvas's matrix, followed by the stretch
    /// (scale, then offset, in the canvas's units), its raster made in the look and copied with the paint.
    /// Returns false when the matrix turns or skews, or the picture is too large on the device, for the caller to
    /// draw it as a vector.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKPicture picture, float width, float height,
        float scaleX, float scaleY, float offsetX, float offsetY, RasterLook look, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1) return false;
        // The picture's point p lands on the device at (a p.x + tx, d p.y + ty).
        float a = Quantise(m.ScaleX * scaleX), d = Quantise(m.ScaleY * scaleY);
        float tx = m.TransX + m.ScaleX * offsetX, ty = m.TransY + m.ScaleY * offsetY;
        float left = a >= 0 ? tx : tx + a * width, top = d >= 0 ? ty : ty + d * height;
        float w = MathF.Abs(a) * width, h = MathF.Abs(d) * height;
        if (!float.IsFinite(left) || !float.IsFinite(top) || w <= 0 || h <= 0) return false;
        int ix = (int)MathF.Floor(left), iy = (int)MathF.Floor(top);
        int qx = (int)MathF.Round((left - ix) * PositionSteps), qy = (int)MathF.Round((top - iy) * PositionSteps);
        float fx = (float)qx / PositionSteps, fy = (float)qy / PositionSteps;
        int pw = (int)MathF.Ceiling(fx + w), ph = (int)MathF.Ceiling(fy + h);
        if ((long)pw * ph > LargestPixels) return false;

        var key = new Key(picture, (int)(a * ScaleSteps), (int)(d * ScaleSteps), qx, qy, look);
        SKImage? image;
        lock (_byUse) image = Find(key) ?? Make(key, picture, pw, ph, a, d, fx - (left - tx), fy - (top - ty));
        if (image == null) return false;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, ix, iy, Sampling, paint);
        canvas.Restore();
        return true;
    }

    /// <summary>Forgets every raster of the picture (it is being disposed).</summary>
    public static void Forget(SKPicture picture)
    {
        lock (_byUse)
            for (var node = _byUse.First; node != null;)
        {
            var next = node.Next;
            if (node.Value.key.Picture == picture) Remove(node);
            node = next;
        }
    }

    public static void Clear()
    {
        lock (_byUse)
            while (_byUse.First is { } node) Remove(node);
    }

    static float Quantise(float scale) => MathF.Round(scale * ScaleSteps) / ScaleSteps;

    static SKImage? Find(Key key)
    {
        if (!_entries.TryGetValue(key, out var node)) return null;
        _byUse.Remove(node);
        _byUse.AddFirst(node);
        return node.Value.image;
    }

    static SKImage? Make(Key key, SKPicture picture, int pw, int ph, float a, float d, float shiftX, float shiftY)
    {
        // The device's own pixel layout, so that copying a raster onto the screen needs no conversion.
        var info = new SKImageInfo(pw, ph, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface == null) return null;
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Translate(shiftX, shiftY);
        c.Scale(a, d);
        var filter = Painter.LookFilter(key.Look.Tint, key.Look.Paper != null);
        using (var paint = new SKPaint { ColorFilter = filter }) c.DrawPicture(picture, paint);
        if (filter != null && !Painter.IsShared(filter)) filter.Dispose();
        var image = surface.Snapshot();
        long bytes = (long)pw * ph * 4;
        while (_bytes + bytes > BudgetBytes && _byUse.Last is { } oldest) Remove(oldest);
        _entries[key] = _byUse.AddFirst((key, image));
        _bytes += bytes;
        Made++;
        return image;
    }

    static void Remove(LinkedListNode<(Key key, SKImage image)> node)
    {
        _byUse.Remove(node);
        _entries.Remove(node.Value.key);
        _bytes -= (long)node.Value.image.Width * node.Value.image.Height * 4;
        node.Value.image.Dispose();
    }
}

/// <summary>The tint (opaque; white for none) that a raster is made in, and the paper its grey fades to (null: not greyed).</summary>
readonly record struct RasterLook(SKColor Tint, SKColor? Paper)
{
    public static readonly RasterLook Plain = new(SKColors.White, null);
}
