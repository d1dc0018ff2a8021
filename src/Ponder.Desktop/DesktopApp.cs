using System.Diagnostics;
using System.Runtime.InteropServices;
using Ponder.Engine.Animation;
using Ponder.Engine.Audio;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Timing;
using SDL;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// The window's life: set-up, the frame loop and a clean end. A frame runs once per display refresh and
/// draws only when something changed; on a still screen frames come less often (<see cref="FramePacing"/>).
/// Between frames the program sleeps on the window's events.
/// </summary>
static unsafe class DesktopApp
{
    /// <summary>A longer gap (a stall, a debugger) counts as this much, so animations do not leap.</summary>
    const double LongestFrame = 0.25;

    /// <summary>How long a put-away program sleeps between looks at its events.</summary>
    const int BackgroundWaitMs = 250;

    public static int Run(ProgramOptions options, DataFolderOpening dataFolder)
    {
        // SDL keeps the screen awake by default; the game asks for that itself where it wants it.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata("Ponder", typeof(DesktopApp).Assembly.GetName().Version?.ToString(3) ?? "1.0", "ponder.desktop");
        LeaveOutUnreachableWayland();
        bool display = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // A folder that is not ours ends the program before anything shows, with or without a display.
        if (dataFolder.Wait() is { } failed)
        {
            SDL_Quit();
            return failed;
        }
        if (!display)
        {
            string why = SDL_GetError() ?? "unknown reason";
            Log.Error($"No display: {why}");
            Console.Error.WriteLine($"Ponder needs a graphical display and found none ({why}).");
            return ExitCode.Failed;
        }
        // On X11 the framebuffer's accelerated path costs both time and memory for a picture drawn on the CPU anyway.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = DesktopWindow.Open(out string? error);
        if (window == null)
        {
            Log.Error($"No window: {error}");
            Console.Error.WriteLine($"Ponder could not open its window ({error}).");
            SDL_Quit();
            return ExitCode.Failed;
        }
        // The sound device opens once the first frame is on screen.
        var host = new DesktopHost(options.DataFolder);
        try
        {
            // Ended from the terminal, by its closing or by the session: end as if the window were closed, saving on the way.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
            void Stop(PosixSignalContext context)
            {
                context.Cancel = true;
                host.Quit();
            }
            Log.Info($"Ponder starts: data in {options.DataFolder}, {window.PixelWidth} x {window.PixelHeight} pixels, " +
                     $"{1 / window.FramePeriod:0} Hz");
            var stage = GameEntry.Start(host, options.Game);
            window.Show();
            RunFrames(window, stage, host);
            bool saved = GameEntry.Stop();
            if (StartFailure.Reason is { } reason)
            {
                Console.Error.WriteLine($"Ponder cannot start: {reason}.");
                return ExitCode.Failed;
            }
            Log.Info(saved ? "Ponder ends" : "Ponder ends without saving its latest progress");
            if (saved) return ExitCode.Ok;
            Console.Error.WriteLine($"Ponder could not save the latest progress to {Path.Combine(options.DataFolder, PreferenceFile.DefaultFileName)}; it is lost (details in the log).");
            return ExitCode.NotSaved;
        }
        finally
        {
            host.Dispose();
            window.Dispose();
            SDL_Quit();
        }
    }

    /// <summary>
    /// Wayland's library prints to the terminal when it is asked to connect without the runtime folder that holds its
    /// socket, which is every start on X11 or without a display where the library is installed. Where no compositor
    /// can be reached the video drivers are tried without it; one chosen by SDL_VIDEO_DRIVER still wins.
    /// </summary>
    static void LeaveOutUnreachableWayland()
    {
        if (!OperatingSystem.IsLinux() || WaylandReachable(Environment.GetEnvironmentVariable)) return;
        // Named in a list, the drivers that SDL tries only on request (no screen at all) would be tried too.
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver)
            .Where(d => d is not (null or "wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(",", drivers));
    }

    /// <summary>Whether a Wayland connection can be tried: a socket handed over, a socket path, or the runtime folder.</summary>
    internal static bool WaylandReachable(Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET"))) return true;
        if (environment("WAYLAND_DISPLAY") is { } display && Path.IsPathRooted(display)) return true;
        return environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Path.IsPathRooted(runtime) && Directory.Exists(runtime);
    }

    static void RunFrames(DesktopWindow window, Stage stage, DesktopHost host)
    {
        var pump = new EventPump(window, stage);
        var pacing = new FramePacing();
        var clock = Stopwatch.StartNew();
        // The next frame is due at nextFrame; at the latest at soonest when an event comes first.
        double last = 0, nextFrame = 0, soonest = 0;
        bool firstShown = false, wasInBackground = false;
        SDL_Event e;
        while (!pump.QuitRequested && !host.QuitRequested)
        {
            if (pump.InBackground)
            {
                if (!wasInBackground) SetBackground(true, host.Audio.Mixer);
                wasInBackground = true;
                if (SDL_WaitEventTimeout(&e, BackgroundWaitMs)) Drain(pump, &e);
                continue;
            }
            if (wasInBackground)
            {
                SetBackground(false, host.Audio.Mixer);
                wasInBackground = false;
                pacing.Woken();
                last = nextFrame = clock.Elapsed.TotalSeconds;
            }

            // Sleep on the events until the display's next refresh is due; input wakes the loop to be queued.
            // A wait that timed out has just looked at the events; a frame that follows no wait looks now.
            bool looked = false;
            for (double now = clock.Elapsed.TotalSeconds; now < nextFrame; now = clock.Elapsed.TotalSeconds)
            {
                int waitMs = Math.Max(1, (int)Math.Ceiling((nextFrame - now) * 1000));
                looked = true;
                if (!SDL_WaitEventTimeout(&e, waitMs)) continue;
                Drain(pump, &e);
                if (pump.QuitRequested) return;
                if (pacing.Woken()) nextFrame = Math.Min(nextFrame, soonest);
            }
            if (!looked && SDL_PollEvent(&e))
            {
                Drain(pump, &e);
                pacing.Woken();
            }

            double frameStart = clock.Elapsed.TotalSeconds;
            double dt = Math.Min(frameStart - last, LongestFrame);
            last = frameStart;
            bool drew = stage.BeginFrame(dt);
            if (drew)
            {
                FrameLoop.Guard(() => window.Present(stage));
                if (!firstShown)
                {
                    ReportFirstFrame();
                    // Neither the icon nor the sound device is needed to show the start screen; both follow it.
                    window.SetIcon();
                    _ = host.Audio;
                }
                firstShown = true;
            }
            stage.EndFrame();
            // A held pointer counts as moving: what it presses may be timed by the frame.
            bool moving = drew || !firstShown || stage.Input.IsPointerDown || TweenManager.Count > 0 || host.Audio.Mixer.PlaysSound;
            int refreshes = pacing.AfterFrame(frameStart, moving, Math.Min(Routines.NextStepIn, TimeManager.NextDueIn), window.FramePeriod);
            soonest = Math.Max(nextFrame + window.FramePeriod, frameStart);
            nextFrame = Math.Max(nextFrame + window.FramePeriod * refreshes, frameStart);
            NativeHeap.TrimAfterFullCollection();
        }
    }

    static void Drain(EventPump pump, SDL_Event* first)
    {
        pump.Handle(*first);
        SDL_Event e;
        while (SDL_PollEvent(&e)) pump.Handle(e);
    }

    static void SetBackground(bool background, AudioMixer mixer)
    {
        Log.Info(background ? "Put away: paused" : "Back: running");
        mixer.Suspended = background;
        FrameLoop.Pause(background);
    }

    static void ReportFirstFrame()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame on screen {sinceStart.TotalMilliseconds:0} ms after the process started");
    }
}
