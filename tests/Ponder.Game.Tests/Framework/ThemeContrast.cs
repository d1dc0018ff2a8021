/*
 * Loads the theme palettes from the source assets and works out how readable one colour is on
 * another. A translucent colour is first flattened with Over, because Contrast reads just red,
 * green and blue and ignores alpha.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using SkiaSharp;

namespace Ponder.Game.Tests.Framework;

/// <summary>Colours as the themes draw them, and the contrast between two of them.</summary>
public static class ThemeContrast
{
    /// <summary>What text needs against its background.</summary>
    public const double TEXT = 4.5;

    public static readonly string Assets = AssetLocator.FindSourceAssets() ?? throw new DirectoryNotFoundException("assets");

    public static TheoryData<string> Themes => [.. Directory.EnumerateFiles(Path.Combine(Assets, "themes"), "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Order()];

    public static Palette Load(string theme) => Palette.Parse(theme, File.ReadAllText(Path.Combine(Assets, "themes", theme + ".json")))!;

    /// <summary>A colour laid over another, with its alpha.</summary>
    public static SKColor Over(ColorRef top, SKColor below, Palette palette)
    {
        if (top.IsNone) return below;
        var c = top.Resolve(palette);
        float a = c.Alpha / 255f;
        // With alpha 51, a is 0.2, so 200 over 100 gives 200 * 0.2 + 100 * 0.8 = 120. The result
        // is opaque.
        byte Mix(byte t, byte b) => (byte)Math.Round(t * a + b * (1 - a));
        return new SKColor(Mix(c.Red, below.Red), Mix(c.Green, below.Green), Mix(c.Blue, below.Blue));
    }

    public static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            double s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
    }

    public static double Contrast(SKColor a, SKColor b)
    {
        // Taking the larger luminance as numerator makes the argument order irrelevant. White and
        // black give (1 + 0.05) / (0 + 0.05) = 21, and equal colours give 1.
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
