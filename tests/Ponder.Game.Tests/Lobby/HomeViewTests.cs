/*
 * Draws the home once in each theme and checks the picture itself: that it has enough colours, and
 * that the theme's main ones cover their share of the screen.
 */
using Ponder.Engine.Drawing;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class HomeViewTests
{
    [Theory]
    [InlineData("NORMAL")]
    [InlineData("NIGHT")]
    [InlineData("CHRISTMAS")]
    [InlineData("WASTELAND")]
    public void The_home_view_draws_its_game_list_in_the_colours_of_every_theme(string theme)
    {
        using var lobby = new LobbyFixture();
        // The fixture sets the NORMAL theme while it is built, so the tested one is chosen after
        // it and before the view is made.
        var palette = ScreenCheck.UseTheme(theme);
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(3);

        using var picture = lobby.Snapshot("home-" + theme);

        // ColourCount looks at every fourth pixel in both directions; a blank screen would give
        // very few colours.
        Assert.True(LobbyFixture.ColourCount(picture) > 40);
        // The theme's own colours fill the screen: the paper behind, the cards, the wells and the accent of the tabs.
        foreach (var (role, least) in new[] { ("paper", 0.15), ("card", 0.08), ("accent", 0.01), ("well", 0.005) })
        {
            // Shares are fractions of the whole picture, so paper at 0.15 must cover at least 15
            // percent.
            double share = ScreenCheck.Share(picture, ScreenCheck.Whole(picture), palette[role]);
            Assert.True(share >= least, $"{theme} {role} covers {share:P1} of the home");
        }
        Assert.Contains(home.cellList, c => c.isComingSoon);
    }
}
