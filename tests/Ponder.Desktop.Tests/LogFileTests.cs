/*
 * Runs one LogFile over a folder that already holds a log, then reads both files back. Lines
 * logged before Open must still reach the new log, and the old text must survive unchanged under
 * PreviousFileName.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Desktop.Tests;

public class LogFileTests
{
    [Fact]
    public void A_failing_frame_handler_is_written_with_its_stack_and_the_previous_run_is_kept()
    {
        using var data = new TempFolder();
        const string lastRun = "the last run\n2026-01-02 10:00:00.000  Home screen shown\n";
        File.WriteAllText(data.File(LogFile.FileName), lastRun);
        bool after = false;

        // The block disposes the log file before its text is read below.
        using (var file = new LogFile())
        {
            Log.Info("before the folder was ours");
            file.Open(data.Path);
            FrameLoop.Guard(() => throw new InvalidOperationException("the board has no cells"));
            // Runs only if the first Guard kept its handler's exception from escaping.
            FrameLoop.Guard(() => after = true);
            Log.Warning("still here");
        }

        string log = File.ReadAllText(data.File(LogFile.FileName));
        Assert.True(after);
        Assert.Contains("before the folder was ours", log);
        Assert.Contains("EXCEPTION InvalidOperationException: the board has no cells", log);
        // The exception's message lacks this class name, so finding it shows that the stack was
        // written.
        Assert.Contains("LogFileTests", log);
        Assert.Contains("WARNING still here", log);
        Assert.Equal(lastRun, File.ReadAllText(data.File(LogFile.PreviousFileName)));
    }
}
