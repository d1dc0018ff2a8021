using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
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

    public static TheoryData<string> Windows => new() { "gameunlock", "modeunlock", "allpass", "extend", "gameopen", "purchase" };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_lobby_window_draws_over_the_home(string window)
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(2);
        switch (window)
        {
            case "gameunlock": WindowManager.Open(WindowId.GAME_UNLOCK, GameName.ESCAPE, null, null); break;
            case "modeunlock": WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, GameName.COLOR_FILL, GameMode.ELITE2, null, null); break;
            case "allpass": WindowManager.Open(WindowId.LB_GAME_MODE_ALL_PASS); break;
            case "extend": WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, GameName.FLOW_EXTEND, true); break;
            case "gameopen": WindowManager.Open(WindowId.GAME_OPEN, GameName.TANGRAM); break;
            case "purchase": WindowManager.Open(WindowId.PURCHASE); break;
        }
        lobby.Seconds(1);

        var picture = lobby.Snapshot("window-" + window);

        Assert.True(LobbyFixture.ColourCount(picture) > 30);
        Assert.False(WindowRoot.Frozen);
    }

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
