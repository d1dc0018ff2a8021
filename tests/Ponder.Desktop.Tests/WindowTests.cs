using System.Globalization;
using System.Numerics;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Desktop.Tests;

public class WindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The paper of the normal theme, behind every screen of the start.</summary>
    static readonly SKColor Paper = new(0xF6, 0xF3, 0xEC);

    /// <summary>A point near the top corner of the screen, clear of every card.</summary>
    static readonly Vector2 OnThePaper = new(8, 8);

    /// <summary>The second tab of the home screen's bar, and a point on the first game's card above it.</summary>
    static readonly Vector2 OnTheBrainTab = new(243, 1060);
    static readonly Vector2 OnTheFirstCard = new(100, 200);

    [XvfbFact]
    public void The_window_shows_home_answers_a_click_pauses_while_hidden_and_closes_cleanly()
    {
        using var data = new TempFolder();
        // SDL's file device stands in for a sound card: what the mixer plays is written to this file.
        string sound = data.File("sound.raw");
        var audio = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound };
        using var run = ProgramRun.Start(display.Name, audio, "--data", data.Path);
        string log = data.File("ponder.log");
        WaitFor(() => ReadLog(log).Contains("First frame on screen"), run, "the first frame");
        long window = long.Parse(display.Tool("xdotool", "search", "--name", "^Ponder$").Split('\n')[0], CultureInfo.InvariantCulture);
        var (x, y, width, height) = Geometry(window);
        var (scale, offset) = Stage.Fit(width, height);
        var point = new Vector2(x, y) + offset + OnThePaper * scale;

        Assert.True(height > width, $"a portrait window, not {width} x {height}");
        Assert.InRange(height, 400, XvfbDisplay.Height * 0.9 + 1);
        Assert.Equal("Ponder", display.Tool("xdotool", "getwindowname", window.ToString(CultureInfo.InvariantCulture)).Trim());
        WaitFor(() => PixelAt(point) == Paper, run, "the start screen's paper");
        var card = new Vector2(x, y) + offset + OnTheFirstCard * scale;
        var tab = new Vector2(x, y) + offset + OnTheBrainTab * scale;
        WaitFor(() => PixelAt(card) != Paper, run, "the home screen's first game");
        var home = PixelAt(card);
        display.Tool("xdotool", "mousemove", Coord(tab.X), Coord(tab.Y), "click", "1");
        WaitFor(() => PixelAt(card) != home, run, "the brain page to replace the game list");

        string id = window.ToString(CultureInfo.InvariantCulture);
        display.Tool("xdotool", "windowunmap", id);
        WaitFor(() => ReadLog(log).Contains("Put away: paused"), run, "the hidden window to pause");
        display.Tool("xdotool", "windowmap", id);
        WaitFor(() => ReadLog(log).Contains("Back: running"), run, "the shown window to go on");

        X11.Close(display.Name, window);
        Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("Ponder ends", ReadLog(log));
        Assert.Equal("", run.Errors.Trim());
    }

    (int x, int y, int width, int height) Geometry(long window)
    {
        var values = display.Tool("xdotool", "getwindowgeometry", "--shell", window.ToString(CultureInfo.InvariantCulture))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(kv => kv[0], kv => kv[1]);
        int Get(string key) => int.Parse(values[key], CultureInfo.InvariantCulture);
        return (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT"));
    }

    SKColor PixelAt(Vector2 point) => X11.PixelAt(display.Name, (int)point.X, (int)point.Y);

    static bool IsSilent(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[1 << 16];
        for (int n; (n = file.Read(buffer)) > 0;)
            if (buffer.AsSpan(0, n).ContainsAnyExcept((byte)0)) return false;
        return true;
    }

    static string Coord(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    static string ReadLog(string path)
    {
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    static void WaitFor(Func<bool> condition, ProgramRun run, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            if (run.HasExited) Assert.Fail($"The program ended while waiting for {what}. Errors: {run.Errors}");
            if (DateTime.UtcNow > until) Assert.Fail($"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }
}
