using Ponder.Engine.Audio;
using Ponder.Engine.Host;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>A host without a machine: a fixed clock, a seeded random source, a throw-away data folder, no sound.</summary>
sealed class TestHost(string dataFolder) : IHost
{
    public TimeProvider Clock { get; } = new ManualClock(new DateTimeOffset(2026, 1, 1, 9, 5, 3, TimeSpan.Zero));
    public Random Random { get; } = new(7);
    public string DataFolder { get; } = dataFolder;
    public IAudioOutput Audio { get; } = new NullAudioOutput();
    public DeviceInfo Device { get; } = new("test", "test", "en", "test");
    public bool OpenUrl(string url) => false;
    public void Quit() { }
    public void KeepScreenOn(bool on) { }
    public void Vibrate(int milliseconds) { }
}
