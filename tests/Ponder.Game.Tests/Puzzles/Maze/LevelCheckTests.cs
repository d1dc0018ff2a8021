/*
 * Checks that damaged level texts for two maze games are refused. Each theory starts from one
 * valid level, swaps a single fragment per row and expects a FormatException, while the row with
 * two empty strings runs the level unchanged to show that it is good. The escape reader refuses
 * already in FromJson, whereas the moonie level is parsed first and refused by Check.
 */
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Puzzles.Maze.Moonie.Level;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>Damaged maze levels are refused as unreadable before any board is built from them.</summary>
public sealed class LevelCheckTests
{
    /// <summary>
    /// Cells count row by row, six to a row, so exit 17 is the right end of row 2, the row in which
    /// the escaping block lies on 13 and 14.
    /// </summary>
    const string Escape =
        """{"width":6,"height":6,"mapOut":17,"minMove":1,"cellData":[{"idx":0,"direction":12,"data":[13,14],"escape":true},""" +
        """{"idx":1,"direction":3,"data":[10,16],"escape":false},{"idx":2,"direction":12,"data":[26,27,28],"escape":false}]}""";

    [Theory]
    [InlineData("", "")]
    [InlineData("\"width\":6", "\"width\":999999")]
    [InlineData("\"mapOut\":17", "\"mapOut\":14")]
    [InlineData("\"mapOut\":17", "\"mapOut\":-1")]
    [InlineData("[13,14]", "[13,15]")]
    [InlineData("[10,16]", "[10,14]")]
    [InlineData("[26,27,28]", "[28,29,30]")]
    [InlineData("[26,27,28]", "[26,27,99]")]
    [InlineData("\"escape\":false}]", "\"escape\":true}]")]
    [InlineData("\"idx\":2", "\"idx\":1")]
    [InlineData("\"direction\":12,\"data\":[26", "\"direction\":5,\"data\":[26")]
    public void An_escape_board_must_hold_straight_separate_blocks_one_escaper_and_an_exit_on_the_border(string from, string to)
    {
        // Replace throws on an empty search string, so the empty pair must bypass it.
        var text = from.Length == 0 ? Escape : Escape.Replace(from, to);
        if (from.Length == 0) Assert.Equal(6, EscapeMap.FromJson(text).width);
        else Assert.Throws<FormatException>(() => EscapeMap.FromJson(text));
    }

    /// <summary>
    /// The last number is the width: twelve cells in rows of 4 give height 3, and the 9 at index 6
    /// is x 2, y 1, where the path begins.
    /// </summary>
    const string Moonie = """{"levelData":[1,1,1,1,1,2,9,2,1,1,1,1,4],"pathInfo":[{"X":2,"Y":1},{"X":1,"Y":1}],"hintType":1}""";

    [Theory]
    [InlineData("", "")]
    [InlineData("{\"X\":1,\"Y\":1}", "{\"X\":1,\"Y\":7}")]
    [InlineData("2,9,2", "2,2,2")]
    [InlineData("2,9,2", "9,9,2")]
    [InlineData("1,1,1,1,4]", "1,1,1,1,5]")]
    [InlineData("1,1,1,1,4]", "1,1,1,1,-2147483648]")]
    public void A_moonie_board_must_have_one_start_and_a_stored_path_on_it(string from, string to)
    {
        var level = MoonieLevelData.FromJson(from.Length == 0 ? Moonie : Moonie.Replace(from, to));
        if (from.Length == 0) Assert.Equal(3, level.Check().Height);
        else Assert.Throws<FormatException>(() => level.Check());
    }
}
