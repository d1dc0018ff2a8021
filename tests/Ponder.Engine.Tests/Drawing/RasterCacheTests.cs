using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;
using SkiaSharp;

namespace Ponder.Engine.Tests.Drawing;

/// <summary>In the stage collection, which runs alone: the count of rasters made is the process's.</summary>
[Collection("stage")]
public class RasterCacheTests
{
    const int Canvas = 80;

    /// <summary>
    /// Most a premultiplied channel may differ from the vector drawn straight. Skia finds edges to a quarter pixel
    /// down the screen, so the sixteenth of a pixel that a raster's place is rounded by can move a flat edge by a
    /// quarter of its coverage; on a quarter pixel the two agree to one step. A picture a pixel out of place differs by
    /// the whole range along the bar's edges.
    /// </summary>
    const int ChannelTolerance = 96;

    /// <summary>The most the channels may differ on average: a few edge pixels, no more.</summary>
    const double MeanTolerance = 1.5;

    /// <summary>A ring and a bar in two colours: edges at every angle, and white parts for the tint to colour.</summary>
    static void DrawArt(SKCanvas c)
    {
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        c.DrawCircle(15, 15, 11, ring);
        using var bar = new SKPaint { IsAntialias = true, Color = new SKColor(0x20, 0x60, 0xC0) };
        c.DrawRect(28, 3, 9, 24, bar);
    }

    static Picture Art() => Picture.FromRecording("test/art", 40, 30, DrawArt);

    [Theory]
    [InlineData(10f, 10f, 1f, 1f, 0xFFFFFFFF, false, 1f)]
    [InlineData(10.25f, 7.5f, 1f, 1f, 0xFFFFFFFF, false, 1f)]
    [InlineData(10.3f, 7.6f, 1f, 1f, 0xFFFFFFFF, false, 1f)]
    [InlineData(3.55f, 20.2f, 1.37f, 0.8f, 0xFFE04050, false, 1f)]
    [InlineData(5.5f, 5.25f, -1f, 1f, 0xFFFFFFFF, true, 0.6f)]
    [InlineData(12.1f, 9.9f, 1.5f, -1.5f, 0x80FFD020, true, 1f)]
    public void A_picture_from_its_raster_looks_as_the_vector_drawn_straight(
        float x, float y, float scaleX, float scaleY, uint tint, bool grey, float alpha)
    {
        using var art = Art();
        using var expected = Draw(painter => VectorDraw(painter, new SKColor(tint)), x, y, scaleX, scaleY, grey, alpha);
        int made = RasterCache.Made;
        using var cached = Draw(painter => art.Draw(painter, new Rect(0, 0, 40, 30), new SKColor(tint)), x, y, scaleX, scaleY, grey, alpha);
        Assert.Equal(made + 1, RasterCache.Made);

        int worst = 0;
        long total = 0;
        for (int py = 0; py < Canvas; py++)
            for (int px = 0; px < Canvas; px++)
            {
                uint p = (uint)expected.GetPixelSpan().Slice((py * Canvas + px) * 4, 4).ToArray().Aggregate(0, (w, b) => w << 8 | b);
                uint q = (uint)cached.GetPixelSpan().Slice((py * Canvas + px) * 4, 4).ToArray().Aggregate(0, (w, b) => w << 8 | b);
                for (int shift = 0; shift < 32; shift += 8)
                {
                    int difference = Math.Abs((int)(p >> shift & 0xFF) - (int)(q >> shift & 0xFF));
                    worst = Math.Max(worst, difference);
                    total += difference;
                }
            }
        Assert.InRange(worst, 0, ChannelTolerance);
        Assert.InRange(total / (Canvas * Canvas * 4.0), 0, MeanTolerance);
    }

    [Fact]
    public void A_picture_drawn_again_in_the_same_place_is_not_rasterised_again_but_a_turned_one_is_drawn_as_a_vector()
    {
        using var art = Art();
        using var first = Draw(painter => art.Draw(painter, new Rect(0, 0, 40, 30), SKColors.White), 4.2f, 4.2f, 1, 1, false, 1);
        int made = RasterCache.Made;
        using var again = Draw(painter => art.Draw(painter, new Rect(0, 0, 40, 30), SKColors.White), 4.2f, 4.2f, 1, 1, false, 1);
        Assert.Equal(made, RasterCache.Made);
        Assert.Equal(first.Bytes, again.Bytes);

        using var turned = Draw(painter =>
        {
            painter.Canvas.RotateDegrees(30);
            art.Draw(painter, new Rect(0, 0, 40, 30), SKColors.White);
        }, 20, 4, 1, 1, false, 1);
        Assert.Equal(made, RasterCache.Made);
        Assert.NotEqual(SKColors.Transparent, turned.GetPixel(30, 25));
    }

    [Fact]
    public void The_rasters_stay_within_their_budget_however_many_places_a_picture_moves_to()
    {
        using var art = Art();
        for (int i = 0; i < 400; i++)
        {
            float scale = 1 + i * 0.37f;
            using var frame = Draw(painter => art.Draw(painter, new Rect(0, 0, 40, 30), SKColors.White), i * 0.25f % 7, 0, scale, scale, false, 1);
            Assert.InRange(RasterCache.Bytes, 0, RasterCache.BudgetBytes);
        }
    }

    /// <summary>How the picture was drawn before its rasters were kept: the vector itself, with the full paint.</summary>
    static void VectorDraw(Painter painter, SKColor tint)
    {
        using var recorder = new SKPictureRecorder();
        DrawArt(recorder.BeginRecording(new SKRect(0, 0, 40, 30)));
        using var vector = recorder.EndRecording();
        painter.Canvas.DrawPicture(vector, painter.ImagePaint(tint));
    }

    static SKBitmap Draw(Action<Painter> draw, float x, float y, float scaleX, float scaleY, bool grey, float alpha)
    {
        var bitmap = new SKBitmap(Canvas, Canvas, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(x + (scaleX < 0 ? 40 * -scaleX : 0), y + (scaleY < 0 ? 30 * -scaleY : 0));
        canvas.Scale(scaleX, scaleY);
        var painter = new Painter(canvas);
        painter.PushAlpha(alpha, grey);
        draw(painter);
        return bitmap;
    }
}
