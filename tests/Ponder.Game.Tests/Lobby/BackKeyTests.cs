/*
 * Presses the back key in the lobby and checks which view is left showing. Each test builds its
 * own LobbyFixture, brings the home up through ShowHome, and presses through Back, which also runs
 * the frames the views need to change places. The views are shared Instance singletons and
 * GameSltInfo is static, so the class sits in the shell collection, whose tests xunit does not run
 * in parallel with one another.
 */
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

/// <summary>The back key (Escape on the desktop) in the lobby: what each screen's own back or close does.</summary>
[Collection(ShellCollection.Name)]
public class BackKeyTests
{
    static void Back(LobbyFixture lobby)
    {
        BackKey.Press();
        lobby.Seconds(2);
    }

    static MonoFakeUI_ViewMain ShowHome(LobbyFixture lobby)
    {
        // Init comes first and OnPreLoadFinish is then called by hand, so the test does not wait
        // for a preload to report.
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(2);
        return home;
    }

    [Fact]
    public void The_back_key_walks_the_lists_back_to_the_home_and_rests_there()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);

        Back(lobby);
        Back(lobby);
        Assert.True(home.IsShown, "the home stays after two presses");

        // The two lists take no arguments in Init, so their game and mode must be in GameSltInfo
        // before they open.
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        home.Close(false);
        MonoFakeUI_Difficulty.Instance.Init();
        lobby.Seconds(2);
        // Each view is closed before the next one opens, so the level list alone is there to
        // answer the first press below.
        MonoFakeUI_Difficulty.Instance.Close(false);
        MonoFakeUI_Level.Instance.Init();
        lobby.Seconds(2);

        Back(lobby);
        Assert.False(MonoFakeUI_Level.Instance.IsShown);
        Assert.True(MonoFakeUI_Difficulty.Instance.IsShown, "the level list goes back to the difficulty list");

        Back(lobby);
        Assert.False(MonoFakeUI_Difficulty.Instance.IsShown);
        Assert.True(home.IsShown, "the difficulty list goes back home");
    }

    [Fact]
    public void The_back_key_closes_the_welcome_back_dialog_and_nothing_beneath_it_hears_the_key()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);
        LobbyUtils.SaveLastPlayGame(3, GameMode.EASY, GameName.COLOR_FILL);
        MonoFakeUI_ContinueWindow.Instance.Init();
        lobby.Seconds(1);
        // A level's window beneath the dialog hears the back key when nothing in front takes it.
        int heardBeneath = 0;
        void Beneath(object? _) => heardBeneath++;
        Message.AddListener(MsgType.BACK_MENU_CLICK, Beneath);

        try
        {
            Back(lobby);
        }
        finally
        {
            // The listener is taken off even when the press throws; left on, it would go on
            // hearing keys in later tests.
            Message.RemoveListener(MsgType.BACK_MENU_CLICK, Beneath);
        }

        Assert.False(MonoFakeUI_ContinueWindow.Instance.IsShown);
        Assert.True(home.IsShown);
        // Backing out must not count as choosing to continue the saved level 3.
        Assert.Empty(lobby.Entered);
        Assert.Equal(0, heardBeneath);
    }
}
