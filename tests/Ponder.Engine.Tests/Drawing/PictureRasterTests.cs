using Ponder.Engine.Drawing;
using Ponder.Engine.Geometry;
using SkiaSharp;

namespace Ponder.Engine.Tests.Drawing;

public class PictureRasterTests
{
    /// <summary>A picture drawn at many sizes, as boards of growing levels draw their art, holds no more than the budget.</summary>
    [Fact]
    public void Rasters_of_many_pictures_and_sizes_stay_within_the_budget_and_go_when_released()
    {
        Picture.ReleaseRasters();
        var pictures = Enumerable.Range(0, 40)
            .Select(i => Picture.FromRecording($"dot{i}", 100, 100, c => c.DrawCircle(50, 50, 40, new SKPaint { Color = SKColors.Red })))
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(600, 600));
        using var paint = new SKPaint();
        long most = 0;
        foreach (var picture in pictures)
            for (int size = 400; size < 500; size += 20)
            {
                picture.Draw(surface.Canvas, new Rect(0, 0, size, size), paint);
                most = Math.Max(most, RasterCache.Bytes);
            }
        Assert.InRange(most, 1, RasterCache.BudgetBytes);

        Picture.ReleaseRasters();
        Assert.Equal(0, RasterCache.Bytes);
        // Drawn again after the release, the picture is rasterised again and still drawn.
        surface.Canvas.Clear(SKColors.White);
        pictures[0].Draw(surface.Canvas, new Rect(0, 0, 400, 400), paint);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(200, 200));
        Assert.True(RasterCache.Bytes > 0);
        foreach (var picture in pictures) picture.Dispose();
        Assert.Equal(0, RasterCache.Bytes);
    }
}
