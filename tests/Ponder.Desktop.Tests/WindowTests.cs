/*
 * Takes the real program through one session on a virtual display: start, home screen, a click on
 * a tab, hiding, showing and closing. The steps depend on each other, so each is awaited through
 * the log or a pixel's colour before the next is taken. The points and the paper colour come from
 * HomeScreen.
 */
using static Ponder.Desktop.Tests.HomeScreen;

namespace Ponder.Desktop.Tests;

public class WindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [XvfbFact]
    public void The_window_shows_home_answers_a_click_pauses_while_hidden_and_closes_cleanly()
    {
        using var data = new TempFolder();
        // SDL's file device stands in for a sound card: what the mixer plays is written to this file.
        string sound = data.File("sound.raw");
        var audio = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound };
        using var run = ProgramRun.Start(display.Name, audio, "--data", data.Path);
        // Reads the file anew on each call, so that a polled condition sees lines written since
        // the last look.
        string Log() => data.ReadShared("ponder.log");
        run.WaitFor(() => Log().Contains("First frame on screen"), "the first frame");
        var window = ProgramWindow.Find(display);

        Assert.True(window.Height > window.Width, $"a portrait window, not {window.Width} x {window.Height}");
        // The upper bound is 90% of the display's 1024 pixels plus one for rounding, about 922.
        Assert.InRange(window.Height, 400, XvfbDisplay.Height * 0.9 + 1);
        Assert.Equal("Ponder", window.Name);
        run.WaitFor(() => window.PixelAt(OnThePaper) == Paper, "the start screen's paper");
        run.WaitFor(() => window.PixelAt(OnTheFirstCard) != Paper, "the home screen's first game");
        // The card's colour is kept as the reference: the click has worked once this point shows
        // something else.
        var home = window.PixelAt(OnTheFirstCard);
        window.Click(OnTheBrainTab);
        run.WaitFor(() => window.PixelAt(OnTheFirstCard) != home, "the brain page to replace the game list");

        window.Hide();
        // Showing the window before the pause is logged could let the program miss having been
        // hidden.
        run.WaitFor(() => Log().Contains("Put away: paused"), "the hidden window to pause");
        window.Show();
        run.WaitFor(() => Log().Contains("Back: running"), "the shown window to go on");

        window.Close();
        Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("Ponder ends", Log());
        // An orderly session leaves nothing on standard error, so a stray warning fails the test
        // too.
        Assert.Equal("", run.Errors.Trim());
    }

    static bool IsSilent(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[1 << 16];
        for (int n; (n = file.Read(buffer)) > 0;)
            if (buffer.AsSpan(0, n).ContainsAnyExcept((byte)0)) return false;
        return true;
    }
}
