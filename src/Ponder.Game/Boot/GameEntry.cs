using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;

namespace Ponder.Game.Boot;

/// <summary>
/// How a program starts the game: it gives its host and options, then drives the stage's frames.
/// The desktop, the Playtest tool and the tests all come in here.
/// </summary>
public static class GameEntry
{
    /// <summary>What the log says once the start has reached the home screen.</summary>
    public const string HomeShown = "Home screen shown";

    /// <summary>Scene registrations, run once before the first scene loads.</summary>
    public static event Action? RegisterScenes;

    /// <summary>
    /// Sets the host, opens the saved state in its data folder and loads the first scene.
    /// Throws <see cref="DataFolderInUseException"/> when another copy of the game holds the folder.
    /// </summary>
    public static Stage Start(IHost host, GameOptions options, string? assetsRoot = null)
    {
        HostServices.Current = host;
        GameOptions.Current = options;
        if (assetsRoot != null) ResourceStore.SetRoot(assetsRoot);
        var stage = new Stage();
        Ponder.Engine.Text.TextWidgets.Register();
        if (!PreferenceStore.IsOpen) PreferenceStore.Open(host.DataFolder);
        GameScenes.Register();
        RegisterScenes?.Invoke();
        if (!Directory.Exists(ResourceStore.Root))
        {
            Framework.Loading.StartFailure.Report($"its assets folder {ResourceStore.Root} is missing");
            return stage;
        }
        if (options.Editor is { } editor && EditorScenes.Start(editor)) return stage;
        if (SceneManager.NameOf(0) is null)
        {
            Log.Error("No start scene is registered");
            return stage;
        }
        StartSplash.ShowThenLoad(0);
        return stage;
    }

    /// <summary>
    /// Reads what the first frame shows from the open saved state: the texts of its language, the start screen's
    /// layout and the theme's colours. A program may call it before <see cref="Start"/>, on another thread while it opens its window, as long
    /// as nothing else of the game runs meanwhile; <see cref="Start"/> then finds them read, and reads them itself otherwise.
    /// </summary>
    public static void Prepare() => StartSplash.Prepare();

    /// <summary>Ends the game: quit handlers, then everything saved. Returns whether the disk holds the last progress.</summary>
    public static bool Stop()
    {
        FrameLoop.Quit();
        return PreferenceStore.Close();
    }
}
