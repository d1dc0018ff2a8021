/*
 * Starts the real program as a separate process and checks how it answers a command line or
 * refuses to start, by its exit code, output and error text. The display passed is null, so the
 * run has no DISPLAY and has to end by itself; RunToEnd throws if that takes more than 30 seconds.
 * The exit codes told apart here are 0 for help, 1 for a start that fails, 2 for a bad option and
 * 3 for a data folder already in use. Tests that touch a data folder make their own TempFolder and
 * so share no state.
 */
using Ponder.Engine.Storage;

namespace Ponder.Desktop.Tests;

public class ProgramTests
{
    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_with_2()
    {
        var (code, output, errors) = ProgramRun.RunToEnd(null, "--bogus");

        Assert.Equal(2, code);
        Assert.Contains("unknown option '--bogus'", errors);
        Assert.Contains("Usage: Ponder", errors);
        Assert.Equal("", output);
    }

    [Fact]
    public void An_editor_that_does_not_exist_is_named_in_one_line_with_the_known_ones_and_exits_with_2()
    {
        using var data = new TempFolder();

        var (code, output, errors) = ProgramRun.RunToEnd(null, "--data", data.Path, "--editor", "Chess");

        Assert.Equal(2, code);
        Assert.Equal("Ponder: there is no level editor for 'Chess'; the editors are ColorFill, FillOneLine, Plumber, Tangram, MazeDash, Moonie.",
            Assert.Single(Lines(errors)));
        Assert.Equal("", output);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_with_0()
    {
        var (code, output, _) = ProgramRun.RunToEnd(null, "--help");

        Assert.Equal(0, code);
        Assert.Contains("--data DIR", output);
        Assert.Contains("--editor GAME", output);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var data = new TempFolder();

        var (code, _, errors) = ProgramRun.RunToEnd(null, "--data", data.Path);

        Assert.Equal(1, code);
        Assert.Single(Lines(errors));
        Assert.Contains("display", errors);
        Assert.Contains("No display", File.ReadAllText(data.File("ponder.log")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_fails()
    {
        using var data = new TempFolder();
        // The open handle plays the first copy: FileShare.None keeps another .NET process from
        // opening the lock file, so it has to stay open until the second run has ended.
        using var firstCopy = new FileStream(data.File(PreferenceFile.DefaultFileName + ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        var (code, _, errors) = ProgramRun.RunToEnd(null, "--data", data.Path);

        Assert.Equal(3, code);
        Assert.Equal($"Ponder is already running with the data folder {data.Path}.", Assert.Single(Lines(errors)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_in_one_line()
    {
        using var data = new TempFolder();
        // A plain file where a parent folder is needed makes creating the folder fail whatever
        // rights the user has.
        File.WriteAllText(data.File("a-file"), "");

        var (code, _, errors) = ProgramRun.RunToEnd(null, "--data", Path.Combine(data.File("a-file"), "inside"));

        Assert.Equal(1, code);
        Assert.StartsWith("Ponder cannot use the data folder", Assert.Single(Lines(errors)));
    }

    /// <summary>
    /// Blank lines are dropped, so the line end after the last message does not count as a second
    /// line for Assert.Single.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
