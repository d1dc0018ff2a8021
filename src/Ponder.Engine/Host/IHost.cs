namespace Ponder.Engine.Host;

/// <summary>
/// Everything the game asks of the machine. The desktop program implements it with a real window,
/// the Playtest tool and the tests without one, on a clock they drive themselves.
/// </summary>
public interface IHost
{
    /// <summary>The date and the time of day. Real time passes through the frames, not through this.</summary>
    TimeProvider Clock { get; }

    /// <summary>The one source of randomness, so a run can be repeated exactly.</summary>
    Random Random { get; }

    /// <summary>Where the game keeps its saved state and writes its log and editor files.</summary>
    string DataFolder { get; }

    /// <summary>Plays mixed sound; a machine without an audio device gets a silent one.</summary>
    Audio.IAudioOutput Audio { get; }

    DeviceInfo Device { get; }

    /// <summary>Opens a link with the system's handler, without a shell; false when none could.</summary>
    bool OpenUrl(string url);

    /// <summary>Asks the program to end after the current frame.</summary>
    void Quit();

    /// <summary>Keeps the screen awake while the game runs (a no-op where there is no such thing).</summary>
    void KeepScreenOn(bool on);

    /// <summary>Device vibration; desktops have none.</summary>
    void Vibrate(int milliseconds);
}

/// <summary>Facts about the device that the game reports or adapts to.</summary>
public sealed record DeviceInfo(
    string Model,
    string OperatingSystem,
    string Language,
    string DeviceId,
    bool HasNotch = false);
