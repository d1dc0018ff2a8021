using Ponder.Engine.Host;
using Ponder.Engine.Scene;

namespace Ponder.Desktop;

/// <summary>Where the program hands over to the game, once the window, the host and the stage exist.</summary>
static class GameEntry
{
    /// <summary>Builds the first scene. Called once, on the main thread, before the first frame.</summary>
    public static void Start(Stage stage, IHost host, LaunchOptions options) => StandInScene.Show(stage, host.Audio.Mixer);
}
