using System.Numerics;
using SkiaSharp;

namespace Ponder.Desktop.Tests;

/// <summary>Points and colours of the home screen in the normal theme, as the window tests find them.</summary>
static class HomeScreen
{
    /// <summary>The paper of the normal theme, behind every screen of the start.</summary>
    public static readonly SKColor Paper = new(0xF6, 0xF3, 0xEC);

    /// <summary>A point near the top corner of the screen, clear of every card.</summary>
    public static readonly Vector2 OnThePaper = new(8, 8);

    /// <summary>The second tab of the home screen's bar, and a point on the first game's card above it.</summary>
    public static readonly Vector2 OnTheBrainTab = new(243, 1060);
    public static readonly Vector2 OnTheFirstCard = new(100, 200);
}
