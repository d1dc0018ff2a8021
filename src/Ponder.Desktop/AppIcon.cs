using SkiaSharp;

namespace Ponder.Desktop;

/// <summary>The program's icon, drawn at start-up: four rounded cells on the accent, one of them a coin.</summary>
static class AppIcon
{
    static readonly SKColor Accent = new(0x4F, 0x5B, 0xD5);
    static readonly SKColor Paper = new(0xF6, 0xF3, 0xEC);
    static readonly SKColor Coin = new(0xF9, 0xC4, 0x40);

    /// <summary>Draws the icon into a square canvas of the given side.</summary>
    public static void Draw(SKCanvas canvas, int size)
    {
        canvas.Clear(SKColors.Transparent);
        float s = size / 64f;
        using var paint = new SKPaint { IsAntialias = true, Color = Accent };
        canvas.DrawRoundRect(new SKRect(2 * s, 2 * s, 62 * s, 62 * s), 14 * s, 14 * s, paint);
        const float cell = 20, gap = 4, start = 12;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 2; col++)
            {
                paint.Color = row == 1 && col == 1 ? Coin : Paper;
                float x = start + col * (cell + gap), y = start + row * (cell + gap);
                canvas.DrawRoundRect(new SKRect(x * s, y * s, (x + cell) * s, (y + cell) * s), 5 * s, 5 * s, paint);
            }
    }
}
