using Ponder.Engine.Geometry;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using SkiaSharp;
using Svg.Skia;

namespace Ponder.Engine.Drawing;

/// <summary>A picture of the art: vector (SVG, sharp at any size) or bitmap (PNG), with its natural size.</summary>
public sealed class Picture : IDisposable
{
    readonly SKPicture? _vector;
    readonly SKImage? _bitmap;

    Picture(string path, SKPicture? vector, SKImage? bitmap, float width, float height)
    {
        Path = path;
        _vector = vector;
        _bitmap = bitmap;
        Width = width;
        Height = height;
    }

    public string Path { get; }

    public float Width { get; }

    public float Height { get; }

    public bool IsVector => _vector != null;

    static readonly Dictionary<string, Picture?> _cache = new(StringComparer.OrdinalIgnoreCase);

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<Picture?>> _early = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The picture at the resource path, loaded once; null (logged) when there is none.</summary>
    public static Picture? Get(string path)
    {
        if (_cache.TryGetValue(path, out var p)) return p;
        // A picture read early is waited for; one that failed there is read again here, to be reported.
        p = _early.TryRemove(path, out var early) ? WaitFor(early) : null;
        p ??= Load(path);
        if (p == null) Log.Warning("Failed to load resource   " + path);
        _cache[path] = p;
        return p;
    }

    /// <summary>
    /// Starts reading a vector picture of the resources on the calling (worker) thread, for a screen that must show
    /// as soon as the program starts; <see cref="Get"/> takes it from there. Only a plain "x/y.svg" file is read
    /// early, so the picture is the one <see cref="Get"/> would have found; anything else is left to it.
    /// </summary>
    public static void ReadEarly(string path)
    {
        var file = System.IO.Path.Combine(ResourceStore.Root, path + ".svg");
        if (!File.Exists(file) || _early.ContainsKey(path)) return;
        var read = new TaskCompletionSource<Picture?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_early.TryAdd(path, read.Task)) return;
        try
        {
            read.SetResult(FromSvg(path, file));
        }
        catch (Exception e)
        {
            read.SetException(e);
        }
    }

    /// <summary>Loads "x/y" as x/y.svg or x/y.png from the resources; null when there is neither.</summary>
    public static Picture? Load(string path)
    {
        var file = ResourceStore.Find(path, ".svg", ".png", ".jpg");
        if (file == null) return null;
        try
        {
            if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) return FromSvg(path, file);
            var image = SKImage.FromEncodedData(file);
            return image == null ? null : new Picture(path, null, image, image.Width, image.Height);
        }
        catch (Exception e)
        {
            Log.Error($"Picture {path} cannot be read: {e.Message}");
            return null;
        }
    }

    static Picture? WaitFor(Task<Picture?> early)
    {
        ((IAsyncResult)early).AsyncWaitHandle.WaitOne();
        return early.IsCompletedSuccessfully ? early.Result : null;
    }

    static Picture? FromSvg(string path, string file)
    {
        var pic = PlainSvg.TryRead(file) ?? new SKSvg().Load(file);
        if (pic == null) return null;
        var r = pic.CullRect;
        return new Picture(path, pic, null, r.Width, r.Height);
    }

    /// <summary>A picture made in code (icons, generated art).</summary>
    public static Picture FromRecording(string name, float width, float height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        draw(canvas);
        return new Picture(name, recorder.EndRecording(), null, width, height);
    }

    /// <summary>What a node and its subtree draw now, recorded in its parent's pixels (a board frozen for an effect).</summary>
    public static Picture FromNode(Ponder.Engine.Scene.Node node, float width, float height) =>
        FromRecording(node.Name, width, height, canvas => node.Draw(new Painter(canvas)));

    /// <summary>
    /// Draws the picture stretched into the rectangle, tinted (white leaves it as it is) and with the painter's
    /// opacity and greying. Vector art that the canvas does not turn is copied from a raster made for where it lands
    /// and in its tint (see <see cref="RasterCache"/>), so a steady frame costs one plain copy of its pixels.
    /// </summary>
    public void Draw(Painter painter, Rect dest, SKColor tint)
    {
        if (_vector != null && Drawable(dest) &&
            RasterCache.TryDraw(painter.Canvas, _vector, Width, Height, dest.Width / Width, dest.Height / Height, dest.X, dest.Y,
                new RasterLook(tint.WithAlpha(255), Painter.GreyPaper(painter.Grey)), painter.CopyPaint(tint)))
            return;
        Draw(painter.Canvas, dest, painter.ImagePaint(tint));
    }

    /// <summary>Draws the picture stretched into the rectangle with the paint.</summary>
    public void Draw(SKCanvas canvas, Rect dest, SKPaint paint)
    {
        if (!Drawable(dest)) return;
        if (_bitmap != null)
        {
            canvas.DrawImage(_bitmap, Painter.ToSk(dest), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            return;
        }
        float sx = dest.Width / Width, sy = dest.Height / Height;
        if (RasterCache.TryDraw(canvas, _vector!, Width, Height, sx, sy, dest.X, dest.Y, RasterLook.Plain, paint)) return;
        var m = SKMatrix.CreateScale(sx, sy);
        m = m.PostConcat(SKMatrix.CreateTranslation(dest.X, dest.Y));
        canvas.DrawPicture(_vector!, in m, paint);
    }

    bool Drawable(Rect dest) => Width > 0 && Height > 0 && dest.Width > 0 && dest.Height > 0;

    /// <summary>Drops every picture's rasters (the art of a left game or scene); each is made again when next drawn.</summary>
    public static void ReleaseRasters() => RasterCache.Clear();

    public void Dispose()
    {
        if (_vector != null) RasterCache.Forget(_vector);
        _vector?.Dispose();
        _bitmap?.Dispose();
    }
}
