using Ponder.Engine.Scene;

namespace Ponder.Game.Puzzles.Shapes.Common.Bindings;

/// <summary>
/// The shape games' bottom bars: the round buttons are shown 1.2 times their drawn size (the hint button keeps its
/// own) and every button stands at its x, with its y scaled for the screen's height.
/// </summary>
public static class BottomBarLayout
{
    public const float ENLARGE = 1.2f;
    public const float REFERENCE_HEIGHT = 1136f;

    public static void Enlarge(params Node?[] buttons)
    {
        foreach (var b in buttons)
            if (b is not null) b.SetScale(b.ScaleX * ENLARGE, b.ScaleY * ENLARGE);
    }

    /// <summary>Places a button at x and at y · screen height / 1136.</summary>
    public static void Place(Node? button, float x, float y, float screenHeight)
    {
        button?.SetPosition(x, y * screenHeight / REFERENCE_HEIGHT);
    }
}
