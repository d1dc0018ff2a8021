using Abroad_Common;
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Services;
using Ponder.Game.Services.Host;

namespace Ponder.Game.Tests.Services;

/// <summary>Tests that make a stage share the process-wide frame loop and the services' singletons.</summary>
[CollectionDefinition("services", DisableParallelization = true)]
public sealed class ServicesCollection;

/// <summary>
/// A stage with a host on a manual clock, the preferences open in a fresh data folder and the host stand-in
/// answering: the services as the game starts them, without a window. Disposing it forgets every object.
/// </summary>
public sealed class ServiceStage : IDisposable
{
    public const double Frame = 1 / 60.0;

    public ServiceStage(string? dataFolder = null, Action<HostStandIn>? setUp = null)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ponder-services").FullName;
        Ponder.Game.Boot.ProcessReset.All();
        Clock = new ManualClock(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        HostServices.Current = new TestHost(Clock, DataFolder);
        ServiceSettings.Current = ServiceSettings.Read(DataFolder);
        Stage = new Stage();
        PreferenceStore.Open(DataFolder);
        Host = new HostStandIn(DataFolder);
        setUp?.Invoke(Host);
        HostApplication.Current = Host;
        Floats = [];
        ServiceHooks.ShowFloatText = Floats.Add;
    }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public Stage Stage { get; }

    public HostStandIn Host { get; }

    /// <summary>The floating messages shown, in order.</summary>
    public List<string> Floats { get; }

    /// <summary>The analytics texts the host received, in order.</summary>
    public IEnumerable<string> Reports => Host.CallsTo("reportAnalytics").Select(c => c.Arg);

    /// <summary>Makes the ads manager as the start scene places it, and runs its first frame.</summary>
    public MyAdsManager StartAdsManager()
    {
        var node = new Node("MyAdsManager");
        Stage.World.AddChild(node);
        var ads = node.AddBehaviour<MyAdsManager>();
        ads.isSingleModeToPassAudit = false;
        Step();
        return ads;
    }

    public void Step(double seconds = Frame)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.BeginFrame(seconds);
        Stage.EndFrame();
    }

    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += Frame) Step();
    }

    public void Dispose()
    {
        foreach (var layer in new[] { Stage.World, Stage.Canvas, Stage.UI })
            foreach (var child in layer.Children.ToList()) child.Dispose();
        Ponder.Game.Framework.Timing.TimeManager.ClearInvoke();
        SceneManager.Reset();
        PreferenceStore.Close();
        HostApplication.Reset();
        ServiceHooks.Reset();
        ServiceSettings.Current = new ServiceSettings();
        Kestro.KestroSdk.SetInstanceNull();
    }

    sealed class TestHost(ManualClock clock, string dataFolder) : IHost
    {
        public TimeProvider Clock => clock;
        public Random Random { get; } = new(7);
        public string DataFolder => dataFolder;
        public IAudioOutput Audio { get; } = new NullAudioOutput();
        public DeviceInfo Device { get; } = new("test", "linux", "en", "device-1");
        public List<string> OpenedUrls { get; } = [];
        public bool OpenUrl(string url)
        {
            OpenedUrls.Add(url);
            return false;
        }
        public void Quit() { }
        public void KeepScreenOn(bool on) { }
        public void Vibrate(int milliseconds) { }
    }
}
