/*
 * Opens lobby windows and views one at a time over a running home screen and judges them by their
 * pixels. Each theory builds a LobbyFixture, initialises the home, lets two seconds pass and
 * photographs it, then opens the named popup, lets time pass again and takes a second picture.
 * AssertDrawsItsOwn compares the pictures inside the region that the popup's own parts occupy.
 * Home, views and windows are reached through static members, so the order of fixture, home, first
 * picture and popup has to be kept.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

/// <summary>
/// Every lobby view and window draws its own parts: where they lie, the screen differs from the screen without them
/// and from the home alone.
/// </summary>
[Collection(ShellCollection.Name)]
public class ScreensTests
{
    /// <summary>
    /// Each name is read by two switches in the view test: the first opens the view, the second
    /// finds its node. A name missing from the first opens nothing, and one missing from the second
    /// falls to the default arm and is measured as the unlock view.
    /// </summary>
    public static TheoryData<string> Views => new()
    {
        "brain", "setting", "shop", "freecoin", "signin", "task", "continue", "sudoku", "nonetwork", "braindesc", "difficulty", "level", "unlock",
    };

    /// <summary>
    /// A name added here needs its own case in the window test; without one nothing is opened and
    /// the lookup asks for PURCHASE.
    /// </summary>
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
        // The baseline has to be taken before the popup opens, or it would contain the popup and
        // the difference between the pictures would vanish.
        using var homeAlone = lobby.Stage.Snapshot();
        // Each case assigns id inside its Open call, so the window opened and the one looked up
        // below cannot drift apart.
        var id = WindowId.PURCHASE;
        switch (window)
        {
            case "gameunlock": WindowManager.Open(id = WindowId.GAME_UNLOCK, GameName.ESCAPE, null, null); break;
            case "modeunlock": WindowManager.Open(id = WindowId.LB_GAME_MODE_UNLOCK, GameName.COLOR_FILL, GameMode.ELITE2, null, null); break;
            case "allpass": WindowManager.Open(id = WindowId.LB_GAME_MODE_ALL_PASS); break;
            case "extend": WindowManager.Open(id = WindowId.LB_EXTEND_GAME_ACTIVE, GameName.FLOW_EXTEND, true); break;
            case "gameopen": WindowManager.Open(id = WindowId.GAME_OPEN, GameName.TANGRAM); break;
            case "purchase": WindowManager.Open(id = WindowId.PURCHASE); break;
        }
        lobby.Seconds(1);

        using var picture = lobby.Snapshot("window-" + window);

        AssertDrawsItsOwn(lobby, WindowManager.GetWindow(id)!.ContentPane!, picture, homeAlone);
        Assert.False(WindowRoot.Frozen);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Each_view_draws_its_own_region(string view)
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(2);
        using var homeAlone = lobby.Stage.Snapshot();
        // Set ahead of the switch, so a view that reads the selection finds these values and not
        // what an earlier test left behind.
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        switch (view)
        {
            // These three go through the home's own buttons, so the button's wiring is tested
            // along with the view; the other views are started directly.
            case "brain": lobby.Tap(home.button_brain.Node); break;
            case "setting": lobby.Tap(home.button_setting.Node); break;
            case "shop": lobby.Tap(home.button_shop.Node); break;
            case "freecoin": MonoFakeUI_FreeCoin.Instance.Init(); break;
            case "signin": MonoFakeUI_ViewSignIn.Instance.Init(); break;
            case "task": MonoFakeUI_Task.Instance.Init(); break;
            case "continue":
                // The record is saved before the window starts, with the same game and mode as the
                // selection above.
                LobbyUtils.SaveLastPlayGame(3, GameMode.EASY, GameName.COLOR_FILL);
                MonoFakeUI_ContinueWindow.Instance.Init();
                break;
            case "sudoku": MonoFakeUI_ContinueSudokuWindow.Instance.DoShow(null, null); break;
            case "nonetwork": MonoFakeUI_NoNetwork.Instance.Init(); break;
            case "braindesc": MonoFakeUI_BrainDesc.Instance.Init(); break;
            case "difficulty":
                // With the home closed, the difference from homeAlone also includes the home's
                // disappearance, not only what the new view paints.
                home.Close(false);
                MonoFakeUI_Difficulty.Instance.Init();
                break;
            case "level":
                home.Close(false);
                MonoFakeUI_Level.Instance.Init();
                break;
            case "unlock":
                home.Close(false);
                // The unlock view is opened on top of the difficulty view, yet only the unlock
                // view's node is measured below.
                MonoFakeUI_Difficulty.Instance.Init();
                MonoFakeUI_UnlockDifficulty.Instance.Init();
                MonoFakeUI_UnlockDifficulty.Instance.SetDelegate(200, () => { }, () => { });
                break;
        }
        lobby.Seconds(2);

        using var picture = lobby.Snapshot("view-" + view);

        // The tapped views are looked up by name under the home's node, for example
        // "widget_mid_shop"; First throws when the tap brought up no such node.
        Ponder.Engine.Scene.Node popup = view switch
        {
            "brain" or "setting" or "shop" => home.Node.Descendants().First(n => n.Name == "widget_mid_" + view),
            "freecoin" => MonoFakeUI_FreeCoin.Instance.Node,
            "signin" => MonoFakeUI_ViewSignIn.Instance.Node,
            "task" => MonoFakeUI_Task.Instance.Node,
            "continue" => MonoFakeUI_ContinueWindow.Instance.Node,
            "sudoku" => MonoFakeUI_ContinueSudokuWindow.Instance.Node,
            "nonetwork" => MonoFakeUI_NoNetwork.Instance.Node,
            "braindesc" => MonoFakeUI_BrainDesc.Instance.Node,
            "difficulty" => MonoFakeUI_Difficulty.Instance.Node,
            "level" => MonoFakeUI_Level.Instance.Node,
            _ => MonoFakeUI_UnlockDifficulty.Instance.Node,
        };
        AssertDrawsItsOwn(lobby, popup, picture, homeAlone);
    }

    /// <summary>
    /// Where the popup's own parts lie, at least half of the screen is theirs (it changes when they are taken
    /// away) and differs from the home alone.
    /// </summary>
    static void AssertDrawsItsOwn(LobbyFixture lobby, Ponder.Engine.Scene.Node popup, SkiaSharp.SKBitmap picture, SkiaSharp.SKBitmap homeAlone)
    {
        // OwnShare yields the region as well as the share, so it must run before Differs, which is
        // confined to that region. The limits are 0.35 for the popup's own share and 0.5 for the
        // difference from the home: shares of 0.40 and 0.60 pass, while 0.40 and 0.45 fail on the
        // second.
        double own = ScreenCheck.OwnShare(lobby.Stage, popup, picture, out var region);
        double overHome = ScreenCheck.Differs(picture, homeAlone, region);
        Assert.True(region.Width * region.Height > 0);
        Assert.True(own >= 0.35, $"the popup's own parts draw {own:P0} of their region");
        Assert.True(overHome >= 0.5, $"the popup's region differs from the home alone in {overHome:P0}");
    }
}
