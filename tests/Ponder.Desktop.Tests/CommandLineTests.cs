/*
 * Checks what CommandLine.Parse makes of an argument list: accepted arguments give options and a
 * null Error, refused ones give an Error and null Options. The default data folder is passed in,
 * so the expected values do not depend on the machine's home folder.
 */
using Ponder.Game.Boot;

namespace Ponder.Desktop.Tests;

public class CommandLineTests
{
    const string Default = "/home/player/.config/Ponder";

    /// <summary>
    /// Rows cover "--name value" and "--name=value", in either order. The expected options are
    /// compared with Equal, so the option types must keep value equality.
    /// </summary>
    public static TheoryData<string[], ProgramOptions> Valid => new()
    {
        { [], new ProgramOptions(Default, new GameOptions()) },
        { ["--data", "/tmp/p"], new ProgramOptions("/tmp/p", new GameOptions()) },
        { ["--data=/tmp/p", "--debug"], new ProgramOptions("/tmp/p", new GameOptions(Debug: true)) },
        { ["--open", "LANGUE", "--editor", "ColorFill"], new ProgramOptions(Default, new GameOptions("LANGUE", "ColorFill")) },
        { ["--editor=ColorFill", "--open=Setting"], new ProgramOptions(Default, new GameOptions("Setting", "ColorFill")) },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void Reads_the_options(string[] args, ProgramOptions expected)
    {
        var result = CommandLine.Parse(args, Default);

        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    [Fact]
    public void A_relative_data_folder_becomes_a_full_path()
    {
        var options = CommandLine.Parse(["--data", "saves"], Default).Options!;

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), options.DataFolder);
    }

    /// <summary>
    /// A following option is not taken as a value ("--data --debug"), an empty value counts as
    /// missing ("--open="), and a flag given a value is refused with its whole text
    /// ("--debug=yes").
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option '-x'", "-x")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--data needs a value", "--data")]
    [InlineData("--data needs a value", "--data", "--debug")]
    [InlineData("--open needs a value", "--open=")]
    [InlineData("unknown option '--debug=yes'", "--debug=yes")]
    public void Refuses_what_it_does_not_know(string error, params string[] args)
    {
        var result = CommandLine.Parse(args, Default);

        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }

    /// <summary>
    /// The known names are matched as one run of text, so an editor inserted in the middle of the
    /// list breaks the second row, while one added at its end does not.
    /// </summary>
    [Theory]
    [InlineData("--open", "NOWHERE", "there is no window 'NOWHERE' to open; the windows are ", "LANGUE")]
    [InlineData("--editor", "Sudoku", "there is no level editor for 'Sudoku'; the editors are ", "ColorFill, FillOneLine, Plumber, Tangram, MazeDash, Moonie")]
    public void A_name_that_nothing_answers_to_is_refused_with_the_known_names_and_without_the_usage(string option, string name, string start, string known)
    {
        var result = CommandLine.Parse([option, name], Default);

        Assert.Null(result.Options);
        Assert.StartsWith(start, result.Error);
        Assert.Contains(known, result.Error);
        Assert.False(result.ShowUsage);
    }

    [Fact]
    public void Help_wins_over_the_rest()
    {
        // "--bogus" alone is refused, yet Help is still set when it follows "--help".
        Assert.True(CommandLine.Parse(["--debug", "--help", "--bogus"], Default).Help);
    }
}
