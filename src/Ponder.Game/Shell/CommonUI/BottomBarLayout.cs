using Ponder.Engine.Scene;

namespace UI.Common;

/// <summary>
/// How every game lays out the bar under its board: home, reset, play (and undo where there is one) shown 1.2
/// times their size, and each button at its x and at its y given for a 1136-pixel-high screen.
/// </summary>
public static class BottomBarLayout
{
    public const float ENLARGE = 1.2f;
    public const float REFERENCE_HEIGHT = 1136f;
    /// <summary>The side margin of a row that is spread evenly.</summary>
    public const float MARGIN = 32;

    /// <summary>Shows the buttons 1.2 times their size; a pressed button sinks and comes back to that size.</summary>
    public static void Enlarge(params Node?[] buttons)
    {
        foreach (var b in buttons) b?.SetScale(b.ScaleX * ENLARGE, b.ScaleY * ENLARGE);
    }

    /// <summary>Places each button at its x and its reference-height y scaled to the screen.</summary>
    public static void Place(params (Node? button, float x, float y)[] places)
    {
        foreach (var (button, x, y) in places) button?.SetPosition(x, Row(y));
    }

    /// <summary>
    /// The same buttons, each keeping its y, moved along the row so that they stand evenly spaced between the
    /// screen's side margins (their widths as shown).
    /// </summary>
    public static IEnumerable<(Node? button, float x, float y)> Spread(IEnumerable<(Node? button, float x, float y)> places)
    {
        var shown = places.Where(p => p.button is { Visible: true }).OrderBy(p => p.x).ToList();
        if (shown.Count < 2) return places;
        float width = shown.Sum(p => p.button!.Width * p.button.ScaleX);
        float gap = (Stage.ScreenWidth - 2 * MARGIN - width) / (shown.Count - 1);
        float x = MARGIN;
        var spread = new List<(Node? button, float x, float y)>();
        foreach (var (button, _, y) in shown)
        {
            spread.Add((button, x, y));
            x += button!.Width * button.ScaleX + gap;
        }
        return spread;
    }

    /// <summary>A y given for the reference height, on this screen.</summary>
    public static float Row(float y) => y * Stage.ScreenHeight / REFERENCE_HEIGHT;
}
