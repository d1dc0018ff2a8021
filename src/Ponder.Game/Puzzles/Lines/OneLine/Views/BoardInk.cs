using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Game.Puzzles.Lines.OneLine.Views;

/// <summary>The widths and theme roles that the OneLine board is drawn with.</summary>
public static class BoardInk
{
    /// <summary>Width of a link still to be drawn and of the drawn stroke.</summary>
    public const float LINE_WIDTH = 18;

    /// <summary>Width of the stroke over a double link that still owes a pass: a third of the track.</summary>
    public const float OWED_LINE_WIDTH = 6;

    /// <summary>Width of the strip a link view occupies (it draws within it).</summary>
    public const float STRIP_WIDTH = 40;

    public static SKColor Well => Palette.Current["well"];
    public static SKColor Stroke => Palette.Current["accent"];
    public static SKColor Muted => Palette.Current["muted"];
    public static SKColor Trigger => Palette.Current["coin"];
    public static SKColor Card => Palette.Current["card"];
    public static SKColor Ink => Palette.Current["ink"];

    /// <summary>
    /// Draws a line down the middle of a strip of the given size into its shape, from <paramref name="inset"/> below
    /// the top to as far above the bottom (the lines of links, of the stroke and of the finger).
    /// </summary>
    public static void DrawDown(Shape? line, float width, float height, float lineWidth, ColorRef colour, float inset = 0) =>
        line?.DrawPolyline([new Vector2(width / 2, inset), new Vector2(width / 2, Math.Max(inset, height - inset))], lineWidth, colour);
}
