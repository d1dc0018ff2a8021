using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Finish;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class FinishWindowTests
{
    [Fact]
    public void The_finish_window_shows_the_level_bar_and_its_buttons()
    {
        using var game = new ShellFixture();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = 3;
        var window = (FinishWindow)ShellScreens.Open(game, WindowId.FINISH, GameName.COLOR_FILL, 12, 1L, 3L, 1, 0);
        ShellScreens.Shoot(game, "finish");
        var content = window.frame!.frmContent;
        var bottom = content.frmBottom;
        ShellScreens.AssertDrawInEachTheme(game, [content.frmLevel, content.btnHome, content.btnReplay, bottom.btnNextStage, bottom.btnWatchVideo, bottom.btnRoulette], "ink", "card", "accent");
    }
}
