/*
 * Reads the text of the brain tip window as a player would see it and checks that it holds one
 * line for each brain type.
 */
using Ponder.Game.Progress.Brain;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class BrainTipTests
{
    [Fact]
    public void Game_names_that_their_cards_break_over_two_lines_read_on_one_line_in_the_list()
    {
        using var game = new ShellFixture();

        var lines = BrainTipWindow.BrainGamesText().Split('\n');

        // A game name that kept its card's line break would add a line to the split and make the
        // two counts differ.
        Assert.Equal(BrainModel.inst.arrBrainType.Count(), lines.Length);
        Assert.Contains(lines, l => l.Contains("Folding Block"));
        Assert.Contains(lines, l => l.Contains("One Line Curve"));
    }
}
