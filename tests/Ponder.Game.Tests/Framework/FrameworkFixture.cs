/*
 * Builds the surroundings that framework tests run in and takes them down again. The constructor
 * installs a test host, points the resource and preference stores at a private temporary folder,
 * and puts a fresh core on a new stage. Tests then add assets with Write and advance time with
 * Frames. Since host, stores and core are held in static state, Dispose must run before another
 * fixture is built.
 */
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;

namespace Ponder.Game.Tests.Framework;

/// <summary>A host without a window or sound device, a fresh stage, an empty assets folder and saved state in a temporary folder.</summary>
public sealed class FrameworkFixture : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("ponder-framework").FullName;

    public FrameworkFixture()
    {
        Directory.CreateDirectory(AssetsRoot);
        Directory.CreateDirectory(DataFolder);
        Host = new TestHost(DataFolder);
        HostServices.Current = Host;
        ResourceStore.SetRoot(AssetsRoot);
        SceneManager.Reset();
        Stage = new Stage();
        // The core is a static reference, so one left by an earlier test is destroyed and cleared
        // before the new one is added.
        Ponder.Game.Framework.Timing.Core.inst?.DestroyNode();
        Ponder.Game.Framework.Timing.Core.inst = null;
        Stage.World.AddChild(new Node("Core")).AddBehaviour<Ponder.Game.Framework.Timing.Core>();
        if (PreferenceStore.IsOpen) PreferenceStore.Close();
        PreferenceStore.Open(DataFolder);
    }

    public string AssetsRoot => Path.Combine(_folder, "assets");

    public string DataFolder => Path.Combine(_folder, "data");

    public TestHost Host { get; }

    public Stage Stage { get; }

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(AssetsRoot, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        // Refreshing after the write lets the store take account of the new file.
        ResourceStore.Refresh();
    }

    public void Frames(int count, double seconds = 1 / 60.0)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.BeginFrame(seconds);
            Stage.EndFrame();
        }
    }

    /// <summary>Ends every object of the stage and every process-wide model, so that nothing of it reaches a later test.</summary>
    public void Dispose()
    {
        // The list is copied first because disposing a node can change the children being walked.
        foreach (var node in Stage.Root.Children.Where(n => n != Stage.World && n != Stage.Canvas && n != Stage.UI).ToList()) node.Dispose();
        Ponder.Game.Boot.ProcessReset.All();
        Ponder.Game.Framework.Timing.Core.inst = null;
        ResourceStore.SetRoot(AssetLocator.FindAssetsRoot());
        // A file still in use leaves the temporary folder behind instead of failing the test.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}

public sealed class TestHost(string dataFolder) : IHost
{
    /// <summary>
    /// A fixed start time and a fixed random seed make runs repeatable.
    /// </summary>
    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Explicit, so that tests keep the manual clock's own type while the game sees a plain
    /// TimeProvider.
    /// </summary>
    TimeProvider IHost.Clock => Clock;

    public Random Random { get; } = new(5);

    public string DataFolder { get; } = dataFolder;

    public NullAudioOutput Audio { get; } = new();

    IAudioOutput IHost.Audio => Audio;

    public DeviceInfo Device { get; set; } = new("Test phone", "test", "en", "test-device");

    public bool OpenUrl(string url) => false;

    public void Quit() { }

    public void KeepScreenOn(bool on) { }

    public void Vibrate(int milliseconds) { }
}
