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
    public void The_home_view_draws_its_game_list_in_every_theme(string theme)
    {
        using var lobby = new LobbyFixture();
        Palette.Current = Palette.Load(theme)!;
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(3);

        var picture = lobby.Snapshot("home-" + theme);

        Assert.True(LobbyFixture.ColourCount(picture) > 40);
        Assert.Contains(home.cellList, c => c.isComingSoon);
    }
}
