using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Playtest.Monkey;

/// <summary>
/// Draws every frame as the desktop window does, only the part that changed, into a picture that keeps the last
/// frame, and now and then holds it against the whole screen drawn afresh. A change that does not say where it
/// draws leaves stale pixels behind, which no other check sees.
/// </summary>
public sealed class RedrawCheck : IDisposable
{
    const int Width = (int)Stage.ScreenWidth, Height = (int)Stage.ScreenHeight;

    /// <summary>A channel that differs by more than this is a different pixel, not an anti-aliased edge clipped apart.</summary>
    const int ChannelSlack = 48;

    /// <summary>So many different pixels are stale drawing; a few come from curved edges crossing the drawn part.</summary>
    const int MostDifferentPixels = 64;

    readonly SKSurface _kept = Surface(), _whole = Surface();

    static SKSurface Surface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>Draws what changed since the last frame.</summary>
    public void Frame(Stage stage) => stage.RenderChanges(_kept.Canvas, Width, Height);

    /// <summary>Where the kept picture differs from the whole screen drawn now, or null when they agree.</summary>
    public string? Compare(Stage stage)
    {
        stage.Render(_whole.Canvas, Width, Height);
        using var kept = _kept.PeekPixels();
        using var whole = _whole.PeekPixels();
        var a = kept.GetPixelSpan<uint>();
        var b = whole.GetPixelSpan<uint>();
        int count = 0;
        var box = SKRectI.Empty;
        for (int i = 0; i < a.Length; i++)
        {
            if (!Differs(a[i], b[i])) continue;
            count++;
            int x = i % Width, y = i / Width;
            box = box.IsEmpty ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
        }
        if (count <= MostDifferentPixels) return null;
        string picture = Path.Combine(Path.GetTempPath(), $"ponder-redraw-{Environment.ProcessId}.png");
        Save(picture);
        return $"stale pixels: {count} differ from a whole redraw within {box} (kept frame and whole frame side by side in {picture})";
    }

    static bool Differs(uint p, uint q)
    {
        for (int shift = 0; shift < 32; shift += 8)
            if (Math.Abs((int)((p >> shift) & 0xFF) - (int)((q >> shift) & 0xFF)) > ChannelSlack) return true;
        return false;
    }

    void Save(string path)
    {
        using var both = new SKBitmap(Width * 2, Height);
        using (var canvas = new SKCanvas(both))
        {
            using var kept = _kept.Snapshot();
            using var whole = _whole.Snapshot();
            canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(whole, Width, 0, SKSamplingOptions.Default);
        }
        using var file = File.Create(path);
        both.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _kept.Dispose();
        _whole.Dispose();
    }
}
