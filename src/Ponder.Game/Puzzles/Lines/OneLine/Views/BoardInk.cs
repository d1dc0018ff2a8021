using Ponder.Engine.Drawing;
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
}
