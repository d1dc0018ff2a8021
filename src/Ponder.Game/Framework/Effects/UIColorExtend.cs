/*
 * Extension methods that turn a packed RGB number into a widget's colour, all through one shared
 * conversion.
 */
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Game.Framework.Effects;

/// <summary>Sets a widget's colour from a number 0xRRGGBB (always opaque).</summary>
public static class UIColorExtend
{
    /// <summary>
    /// Each byte cast keeps only the low eight bits, so 0x12FF8000 gives 255, 128, 0 and its top
    /// byte is ignored.
    /// </summary>
    static SKColor Opaque(uint color) => new((byte)(color >> 16), (byte)(color >> 8), (byte)color, 255);

    public static void SetColor(this Image image, uint color) => image.Color = Opaque(color);

    public static void SetColor(this Label text, uint color) => text.Color = Opaque(color);

    public static void SetColor(this Shape graph, uint color) => graph.FillColor = Opaque(color);

    public static void SetColor(this Loader loader, uint color) => loader.Color = Opaque(color);
}
