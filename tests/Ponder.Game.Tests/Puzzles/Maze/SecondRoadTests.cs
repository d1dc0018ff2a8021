using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Puzzles.Maze;

/// <summary>
/// A second level entered before the first one's road ended (a tap in the lobby, then another): the game's model
/// holds the second level, so the window must be the second level's too.
/// </summary>
[Collection(ShellCollection.Name)]
public class SecondRoadTests
{
    public static TheoryData<GameName, WindowId> Games => new()
    {
        { GameName.MAZE_DASH, WindowId.MAZE_DASH },
        { GameName.ESCAPE, WindowId.ESCAPE },
        { GameName.MOONIE, WindowId.MOONIE },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_level_entered_while_the_last_ones_window_is_open_gets_a_window_of_its_own(GameName game, WindowId id)
    {
        using var f = new MazeWindowFixture();
        f.Enter<WindowExtend>(game, GameMode.NORMAL, 5, id);
        var first = WindowManager.GetWindow(id);

        LobbyUtils.JoinGame(6, GameMode.NORMAL, game, false);
        f.Wait(0.6);

        var second = WindowManager.GetWindow(id);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        foreach (var name in new[] { "btnReset", "comAdTips" })
            if (second.ContentPane!.Descendants().FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy) is { } button) f.Tap(button);
        f.Wait(1);
    }
}
