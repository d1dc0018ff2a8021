using Ponder.Game.Lobby.Views;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

/// <summary>Every canvas view draws a whole screen: no blank or broken picture on any of them.</summary>
[Collection(ShellCollection.Name)]
public class ScreensTests
{
    public static TheoryData<string> Views => new()
    {
        "brain", "setting", "shop", "freecoin", "signin", "task", "continue", "sudoku", "nonetwork", "braindesc", "difficulty", "level", "unlock",
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Each_view_draws_a_whole_screen(string view)
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(2);
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        switch (view)
        {
            case "brain": lobby.Tap(home.button_brain.Node); break;
            case "setting": lobby.Tap(home.button_setting.Node); break;
            case "shop": lobby.Tap(home.button_shop.Node); break;
            case "freecoin": MonoFakeUI_FreeCoin.Instance.Init(); break;
            case "signin": MonoFakeUI_ViewSignIn.Instance.Init(); break;
            case "task": MonoFakeUI_Task.Instance.Init(); break;
            case "continue":
                LobbyUtils.SaveLastPlayGame(3, GameMode.EASY, GameName.COLOR_FILL);
                MonoFakeUI_ContinueWindow.Instance.Init();
                break;
            case "sudoku": MonoFakeUI_ContinueSudokuWindow.Instance.DoShow(null, null); break;
            case "nonetwork": MonoFakeUI_NoNetwork.Instance.Init(); break;
            case "braindesc": MonoFakeUI_BrainDesc.Instance.Init(); break;
            case "difficulty":
                home.Close(false);
                MonoFakeUI_Difficulty.Instance.Init();
                break;
            case "level":
                home.Close(false);
                MonoFakeUI_Level.Instance.Init();
                break;
            case "unlock":
                home.Close(false);
                MonoFakeUI_Difficulty.Instance.Init();
                MonoFakeUI_UnlockDifficulty.Instance.Init();
                MonoFakeUI_UnlockDifficulty.Instance.SetDelegate(200, () => { }, () => { });
                break;
        }
        lobby.Seconds(2);

        var picture = lobby.Snapshot("view-" + view);

        Assert.True(LobbyFixture.ColourCount(picture) > 30);
    }
}
