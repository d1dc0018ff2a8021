using Ponder.Engine.Audio;
using Ponder.Engine.Host;

namespace Ponder.Playtest.Driver;

/// <summary>The machine as the Playtest tool and the tests see it: a manual clock, seeded chance, no sound device.</summary>
public sealed class HeadlessHost(string dataFolder, int seed) : IHost
{
    /// <summary>Playing starts on a fixed day, so runs repeat.</summary>
    public static readonly DateTimeOffset StartTime = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public ManualClock Clock { get; } = new(StartTime);

    TimeProvider IHost.Clock => Clock;

    public Random Random { get; } = new(seed);

    public string DataFolder { get; } = dataFolder;

    /// <summary>Hears nothing, but advances with the frames and records what started.</summary>
    public NullAudioOutput Audio { get; } = new();

    IAudioOutput IHost.Audio => Audio;

    public DeviceInfo Device { get; } = new("Playtest", Environment.OSVersion.ToString(), "en", "playtest-device");

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;

    public void KeepScreenOn(bool on) { }

    public void Vibrate(int milliseconds) { }
}
