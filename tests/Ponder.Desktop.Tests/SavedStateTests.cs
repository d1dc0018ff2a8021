/*
 * Runs the real program on a virtual display and puts obstacles in its way: a save file that
 * cannot be written, a hang-up signal, a data folder deleted during play, and starts that fail.
 * The tests follow the program from outside, by polling its log, the lock file or the colour of a
 * pixel, and then check the exit code and what is left on disk. A window is looked up only after
 * the log reports the first frame. The Xvfb display is shared by the tests of the class, while the
 * data folder belongs to one test.
 */
using System.Diagnostics;
using System.Numerics;
using Ponder.Engine.Storage;
using Ponder.Game.Boot;
using SkiaSharp;

namespace Ponder.Desktop.Tests;

/// <summary>The saved state and the end of the real program when the machine works against it.</summary>
public class SavedStateTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>The toast's pill, and a point on it clear of its text (the toast is centred on the screen).</summary>
    static readonly SKColor Toast = new(0x2C, 0x31, 0x47);
    /// <summary>
    /// In the game's own screen points, which ProgramWindow scales and shifts to X pixels; the
    /// toast is recognised by an exact match of its colour at this point.
    /// </summary>
    static readonly Vector2 OnTheToast = new(76, 568);

    /// <summary>Exit code of a quit that lost progress, as the README states it.</summary>
    const int NotSaved = 4;

    [XvfbFact]
    public void While_saves_fail_the_player_is_told_once_and_again_when_they_work_and_a_quit_that_loses_progress_says_so()
    {
        using var data = new TempFolder();
        string main = data.File(PreferenceFile.DefaultFileName);
        // A folder where the file must go: every save fails until it is gone.
        Directory.CreateDirectory(main);
        using (var run = ProgramRun.Start(display.Name, "--data", data.Path))
        {
            var window = FirstFrame(run, data);
            run.WaitFor(() => window.PixelAt(OnTheToast) == Toast, "the notice that saves fail");
            // The toast has to be seen gone first, or the later wait for the same colour would be
            // met by this first notice.
            run.WaitFor(() => window.PixelAt(OnTheToast) != Toast, "the notice to go");

            // With the folder out of the way the path is free, so a later try of the still running
            // program can succeed.
            Directory.Delete(main);
            run.WaitFor(() => data.ReadShared("ponder.log").Contains("failed tries"), "a save to land");
            run.WaitFor(() => window.PixelAt(OnTheToast) == Toast, "the notice that saves work again");
            // Saving may be tried many times while the folder stands, yet the failure is logged in
            // a single line.
            Assert.Single(Lines(data.ReadShared("ponder.log")), l => l.Contains("could not be saved"));

            window.Close();
            // The state has reached the disk by now, so this quit loses nothing and ends with 0
            // rather than NotSaved.
            Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
            Assert.DoesNotContain("progress", run.Errors);
        }

        // A new player again, whose first start has everything to save.
        File.Delete(main);
        // The backup goes too, so that no state of the first run is left to start from;
        // File.Delete does nothing if the file is absent.
        File.Delete(main + ".bak");
        Directory.CreateDirectory(main);
        // The waits below search the log for text, and lines left by the first run would satisfy
        // them too early.
        File.Delete(data.File("ponder.log"));
        using (var run = ProgramRun.Start(display.Name, "--data", data.Path))
        {
            var window = FirstFrame(run, data);
            // Closing only after a failed save makes sure that the quit happens with progress
            // still unsaved. The folder stays in place to the end, so the last chance to save
            // fails as well.
            run.WaitFor(() => data.ReadShared("ponder.log").Contains("could not be saved"), "a save to fail");

            window.Close();
            Assert.Equal(NotSaved, run.WaitForExit(TimeSpan.FromSeconds(20)));
            Assert.Contains(main, Assert.Single(Lines(run.Errors), l => l.Contains("progress")));
        }
    }

    [XvfbFact]
    public void A_closed_terminal_ends_the_game_as_orderly_as_a_terminate()
    {
        using var data = new TempFolder();
        using var run = AtHome(data);

        Signal(run.Id, "HUP");

        Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains("Ponder ends", data.ReadShared("ponder.log"));
        Assert.True(File.Exists(data.File(PreferenceFile.DefaultFileName)));
    }

    [XvfbFact]
    public void A_data_folder_removed_while_playing_still_turns_a_second_copy_away()
    {
        using var data = new TempFolder();
        using var run = AtHome(data);

        Directory.Delete(data.Path, recursive: true);
        // Deleting the folder took the lock file with it, although the program still runs. The
        // second copy may start only once the lock file is back, or it could find the folder free.
        run.WaitFor(() => File.Exists(data.File(PreferenceFile.DefaultFileName + ".lock")), "the lock to be taken again");
        var (code, _, errors) = ProgramRun.RunToEnd(null, "--data", data.Path);

        Assert.Equal(3, code);
        Assert.Contains("already running", errors);
        Assert.False(run.HasExited);
    }

    [XvfbFact]
    public void Failed_starts_keep_the_log_of_the_last_run_that_reached_the_home_screen()
    {
        using var data = new TempFolder();
        using (var run = ProgramRun.Start(display.Name, "--data", data.Path))
        {
            var window = FirstFrame(run, data);
            run.WaitFor(() => data.ReadShared("ponder.log").Contains(GameEntry.HomeShown), "the home screen");
            window.Close();
            Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(20)));
        }
        // Read after the program has ended, so this is the complete log to compare with later.
        string played = data.ReadShared("ponder.log");

        // Two failed starts are needed. If each start simply moved the last log aside, the first
        // would still keep the played log as the previous one, and only the second would overwrite
        // it with a failed start's log.
        for (int start = 0; start < 2; start++) Assert.Equal(1, ProgramRun.RunToEnd(null, "--data", data.Path).code);

        Assert.Equal(played, data.ReadShared("ponder.previous.log"));
        Assert.Contains("No display", data.ReadShared("ponder.log"));
    }

    /// <summary>
    /// Returns a running program whose log says that the home screen is shown; the caller owns it
    /// and must dispose it.
    /// </summary>
    ProgramRun AtHome(TempFolder data)
    {
        var run = ProgramRun.Start(display.Name, "--data", data.Path);
        run.WaitFor(() => data.ReadShared("ponder.log").Contains(GameEntry.HomeShown), "the home screen");
        return run;
    }

    /// <summary>
    /// ProgramWindow reads the window's id and geometry once, when it is made, so the window has to
    /// be on the screen before the lookup.
    /// </summary>
    ProgramWindow FirstFrame(ProgramRun run, TempFolder data)
    {
        run.WaitFor(() => data.ReadShared("ponder.log").Contains("First frame on screen"), "the first frame");
        return ProgramWindow.Find(display);
    }

    /// <summary>
    /// Process.Kill cannot send a chosen signal, hence the kill tool. The wait is for that tool,
    /// not for the program signalled.
    /// </summary>
    static void Signal(int pid, string name)
    {
        using var kill = Process.Start("kill", ["-" + name, pid.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
