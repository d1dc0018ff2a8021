/*
 * Wraps text in colour tags, inserting the text and colour strings exactly as given.
 */
namespace Ponder.Game.Framework.Helpers;

/// <summary>Rich-text colour markup around a text.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    public static string FormatUbbGradientText(string text, string color1, string color2, string color3, string color4) =>
        $"[color={color1},{color2},{color3},{color4}]{text}[/color]";

    /// <summary>
    /// Repeats the pair to fill the four colour slots in the order color1, color2, color1, color2.
    /// </summary>
    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color2, color1, color2);
}
