using Ponder.Engine.Drawing;
using SkiaSharp;

namespace Ponder.Game.Tests.Framework;

/// <summary>How legible one colour is on another, as the legibility rules measure it.</summary>
public static class Legibility
{
    /// <summary>A colour as drawn over another: its alpha laid over what is below.</summary>
    public static SKColor Over(ColorRef top, SKColor below, Palette palette)
    {
        if (top.IsNone) return below;
        var c = top.Resolve(palette);
        float a = c.Alpha / 255f;
        byte Mix(byte t, byte b) => (byte)Math.Round(t * a + b * (1 - a));
        return new SKColor(Mix(c.Red, below.Red), Mix(c.Green, below.Green), Mix(c.Blue, below.Blue));
    }

    /// <summary>The relative luminance of an opaque colour.</summary>
    public static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            double s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
    }

    /// <summary>The contrast ratio of two opaque colours, from 1 to 21.</summary>
    public static double Contrast(SKColor a, SKColor b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
