using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Progress.Wheels;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Tests.Shell;

/// <summary>The shell's tests share the process-wide models, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ShellCollection
{
    public const string Name = "Shell";
}

/// <summary>
/// A fresh profile in a throw-away data folder, on the shipped assets, with a manual clock and a seeded random;
/// the models start as the start-up makes them.
/// </summary>
public sealed class ShellFixture : IDisposable
{
    sealed class TestHost(string folder, ManualClock clock, int seed) : IHost
    {
        public TimeProvider Clock => clock;
        public Random Random { get; } = new(seed);
        public string DataFolder => folder;
        public IAudioOutput Audio { get; } = new NullAudioOutput();
        public DeviceInfo Device { get; } = new("test", "test", "en", "test-device");
        public bool OpenUrl(string url) { Opened.Add(url); return true; }
        public List<string> Opened { get; } = [];
        public void Quit() { }
        public void KeepScreenOn(bool on) { }
        public void Vibrate(int milliseconds) { }
    }

    public ShellFixture(DateTimeOffset? now = null, int seed = 1, Action? profile = null)
    {
        Folder = Directory.CreateTempSubdirectory("ponder-shell").FullName;
        Clock = new ManualClock(now ?? new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        HostServices.Current = new TestHost(Folder, Clock, seed);
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets() ?? AssetLocator.FindAssetsRoot());
        Stage = new Stage();
        Ponder.Engine.Text.TextWidgets.Register();
        PreferenceStore.Open(Folder);
        ResetModels();
        profile?.Invoke();
        Boot();
    }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public Stage Stage { get; }

    public static void ResetModels()
    {
        CharModel.Reset();
        LobbyModel.Reset();
        StageModel.Reset();
        MissionManager.Reset();
        BrainModel.Reset();
        NpcModel.Reset();
        DailyDataModel.Reset();
        RouletteModel.Reset();
        GameManager.Reset();
        Ponder.Game.Shell.Road.Game.Reset();
        GameSltInfo.Reset();
        TimeManager.ClearInvoke();
        Ponder.Game.Services.ServiceHooks.Reset();
        Ponder.Game.Services.Extended.RemoteSaveManager.inst.Reset();
    }

    /// <summary>The data part of the start-up, in its order.</summary>
    public void Boot()
    {
        DailyDataModel.inst.Init();
        DiffConfig.Init();
        NpcModel.inst.Init();
        SaveRepair.InitData();
    }

    /// <summary>A new start on the same data folder: the models are made again from the store.</summary>
    public void Restart()
    {
        PreferenceStore.Flush();
        ResetModels();
        Boot();
    }

    /// <summary>Runs frames of the given length (timers, routines, tweens).</summary>
    public void Frames(int count, double seconds = 1 / 60.0)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.BeginFrame(seconds);
            TimeManager.Update((float)seconds);
            Stage.EndFrame();
        }
    }

    /// <summary>The links the game asked the host to open.</summary>
    public List<string> OpenedUrls => ((TestHost)HostServices.Current).Opened;

    /// <summary>A press and release on the middle of a node.</summary>
    public void Tap(Ponder.Engine.Scene.Node node)
    {
        var centre = node.LocalToGlobal(new(node.Width / 2, node.Height / 2));
        Stage.Input.PointerDown(centre);
        Frames(1);
        Stage.Input.PointerUp(centre);
        Frames(1);
    }

    /// <summary>The pointer moves onto the middle of a node, nothing pressed.</summary>
    public void Hover(Ponder.Engine.Scene.Node node)
    {
        Stage.Input.PointerMove(node.LocalToGlobal(new(node.Width / 2, node.Height / 2)));
        Frames(1);
    }

    public void Seconds(double seconds, double step = 0.05)
    {
        for (double t = 0; t < seconds; t += step) Frames(1, step);
    }

    public void Dispose()
    {
        ShellScreens.Release();
        Ponder.Game.Boot.ProcessReset.All();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
