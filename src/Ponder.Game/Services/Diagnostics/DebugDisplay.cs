namespace Ponder.Game.Services.Diagnostics;

/// <summary>
/// What the console can learn of and do to the display. The engine's host tells no DPI and switches no
/// full-screen mode, so by default the DPI is unknown, the resolution is the game's screen and the switch only
/// logs; a host that can do more sets <see cref="Current"/>.
/// </summary>
public interface IDebugDisplay
{
    /// <summary>Dots per inch, or null when the host does not tell.</summary>
    float? Dpi { get; }

    (int width, int height) Resolution { get; }

    void SwitchFullScreen();
}

public static class DebugDisplay
{
    public static IDebugDisplay Current { get; set; } = new ScreenOnly();

    sealed class ScreenOnly : IDebugDisplay
    {
        public float? Dpi => null;

        public (int width, int height) Resolution => ((int)Ponder.Engine.Scene.Stage.ScreenWidth, (int)Ponder.Engine.Scene.Stage.ScreenHeight);

        public void SwitchFullScreen() => Ponder.Engine.Logging.Log.Warning("This host cannot switch to full screen");
    }
}
