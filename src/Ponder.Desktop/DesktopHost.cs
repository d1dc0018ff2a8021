using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ponder.Engine.Audio;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>The machine as the game sees it on a desktop: the system clock, the data folder, the sound device.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    const string DeviceIdFile = "device.id";
    static readonly string[] LinkSchemes = ["https", "http", "mailto"];

    volatile bool _quitRequested;
    IAudioOutput? _audio;
    SdlAudioOutput? _device;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        Device = new DeviceInfo(
            Model: $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem: RuntimeInformation.OSDescription,
            Language: CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en",
            DeviceId: ReadOrMakeDeviceId(dataFolder));
    }

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public string DataFolder { get; }

    /// <summary>
    /// The sound device, opened on the first call (on the main thread): opening it takes about as long as drawing
    /// the start screen, and nothing plays before the game is set up. Without a device the game runs silent.
    /// </summary>
    public IAudioOutput Audio => _audio ??= OpenAudio();

    IAudioOutput OpenAudio()
    {
        _device = QuietStandardError.Run(SdlAudioOutput.TryOpen);
        if (_device != null) return _device;
        var silent = new NullAudioOutput();
        silent.FollowFrames();
        return silent;
    }

    public void Dispose() => _device?.Dispose();

    public DeviceInfo Device { get; }

    /// <summary>Set by <see cref="Quit"/>; the loop ends after the frame.</summary>
    public bool QuitRequested => _quitRequested;

    /// <summary>Opens web and mail links only: a link from a file or a peer must not start anything else.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !LinkSchemes.Contains(uri.Scheme))
        {
            Log.Warning($"Not opening '{url}': only web and mail links are opened");
            return false;
        }
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add(uri.AbsoluteUri);
            var process = new Process { StartInfo = start, EnableRaisingEvents = true };
            // The opener's own words go to the log, not to the terminal; a handler that fails is noted there too.
            process.ErrorDataReceived += (_, e) => { if (!string.IsNullOrWhiteSpace(e.Data)) Log.Warning($"{opener}: {e.Data}"); };
            process.OutputDataReceived += (_, _) => { };
            process.Exited += (_, _) =>
            {
                if (process.ExitCode != 0) Log.Warning($"{opener} could not open '{uri.AbsoluteUri}' (exit code {process.ExitCode})");
                process.Dispose();
            };
            if (!process.Start()) return false;
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Cannot open '{url}': {e.Message}");
            return false;
        }
    }

    /// <summary>May be called from any thread (a signal handler does).</summary>
    public void Quit() => _quitRequested = true;

    public void KeepScreenOn(bool on)
    {
        if (on) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    public void Vibrate(int milliseconds) { }

    /// <summary>A random identity made on the first run and kept in the data folder; it leaves the machine never.</summary>
    static string ReadOrMakeDeviceId(string dataFolder)
    {
        string path = Path.Combine(dataFolder, DeviceIdFile);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path).Trim(), out var known)) return known.ToString("N");
            string id = Guid.NewGuid().ToString("N");
            File.WriteAllText(path, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep the device id: {e.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
