/*
 * Starts the whole game with an editor named in its options and checks which scene and windows
 * come up. Start runs GameEntry on a Host with a fixed clock, a seeded random source and silent
 * audio, then plays 240 frames so that loading can finish. Start-up changes process-wide state, so
 * the constructor resets it before each test and Dispose afterwards.
 */
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>The real start-up asked for a level editor: it sets the process up and goes there instead of the lobby.</summary>
[Collection(ShellCollection.Name)]
public sealed class EditorStartTests : IDisposable
{
    /// <summary>
    /// Gives the game a repeatable environment; its calls to the device do nothing, and its data
    /// goes to the test's own folder.
    /// </summary>
    sealed class Host(string folder) : IHost
    {
        public TimeProvider Clock { get; } = new ManualClock(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        public Random Random { get; } = new(1);
        public string DataFolder => folder;
        public IAudioOutput Audio { get; } = new NullAudioOutput();
        public DeviceInfo Device { get; } = new("test", "test", "en", "test-device");
        public bool OpenUrl(string url) => true;
        public void Quit() { }
        public void KeepScreenOn(bool on) { }
        public void Vibrate(int milliseconds) { }
    }

    /// <summary>
    /// xUnit makes a new instance for each test, so each test writes to a fresh folder.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("ponder-editor").FullName;

    public EditorStartTests() => ProcessReset.All();

    Stage Start(string editor)
    {
        var stage = GameEntry.Start(new Host(_folder), new GameOptions(Editor: editor), AssetLocator.FindSourceAssets());
        // 240 frames of 1/60 s are 4 s of stage time.
        for (int i = 0; i < 240; i++)
        {
            stage.BeginFrame(1 / 60.0);
            stage.EndFrame();
        }
        return stage;
    }

    [Fact]
    public void Editor_MazeDash_opens_the_editor_window_and_writes_the_configuration_into_the_data_folder()
    {
        Start("MazeDash");
        Assert.Equal(MazeEditors.MAZE_DASH_SCENE, SceneManager.ActiveScene);
        Assert.True(WindowManager.IsOpened(WindowId.MAZE_DASH_EDITOR));
        Assert.False(WindowManager.IsOpened(WindowId.PRELOAD));
        Assert.True(File.Exists(Path.Combine(_folder, "bundle", "MazeDash", "Config.json")));
    }

    [Fact]
    public void Editor_Moonie_shows_its_canvas_screen()
    {
        var stage = Start("moonie");
        Assert.Equal(MazeEditors.MOONIE_SCENE, SceneManager.ActiveScene);
        Assert.Contains(stage.Canvas.Descendants(), n => n.Name == "TextLog" && n.ActiveInHierarchy);
        Assert.NotEqual(SceneDef.LOBBY, SceneManager.ActiveScene);
    }

    public void Dispose()
    {
        // The game is stopped before the reset and the deletion, while its state still exists. A
        // folder that cannot be deleted does not fail the test.
        GameEntry.Stop();
        GameOptions.Current = new();
        ProcessReset.All();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
