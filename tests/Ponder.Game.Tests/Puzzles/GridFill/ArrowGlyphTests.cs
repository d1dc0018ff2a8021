using Ponder.Game.Puzzles.GridFill.Common.Views;
using SkiaSharp;
using static Ponder.Game.Puzzles.GridFill.Common.Views.GridArt;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>An arrow cell's glyph, straight or turning, is large enough to read in its cell, and centred in it.</summary>
public class ArrowGlyphTests
{
    [Theory]
    [InlineData(Sides.None, Sides.Down)]
    [InlineData(Sides.Down, Sides.Left)]
    [InlineData(Sides.Left, Sides.Up)]
    [InlineData(Sides.Up, Sides.Right)]
    [InlineData(Sides.Right, Sides.Down)]
    public void The_glyph_spans_half_its_icon_and_sits_in_the_middle(Sides entry, Sides exit)
    {
        const int size = 84;
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            DrawArrow(canvas, size, entry, exit, false);
        }
        int left = size, right = -1, top = size, bottom = -1;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            if (bitmap.GetPixel(x, y).Alpha < 128) continue;
            (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
        }
        // The longer side of the glyph covers at least half the icon, a turn half of it both ways; its head may lean it a little off the middle.
        int width = right - left + 1, height = bottom - top + 1;
        Assert.True(Math.Max(width, height) >= size / 2, $"{width} x {height}");
        if (entry != Sides.None) Assert.True(Math.Min(width, height) >= size / 2, $"{width} x {height}");
        Assert.InRange((left + right) / 2f, size / 2f - 8, size / 2f + 8);
        Assert.InRange((top + bottom) / 2f, size / 2f - 8, size / 2f + 8);
    }
}
