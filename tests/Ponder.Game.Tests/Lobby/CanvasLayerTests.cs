/*
 * Checks how the lobby's canvas views and the framework's windows share one screen: which is on
 * top, whose block counts, when windows are frozen and when the canvas shows. Views open with Init
 * and close with Close(false), while windows open through the fixture's Open, which also runs a
 * few frames. The outcome is read from the view manager, from WindowRoot.Frozen and from the
 * stage's layers. Changes that show only after a frame has run are given a few frames before the
 * asserts.
 */
using System.Numerics;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Lobby.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class CanvasLayerTests
{
    [Fact]
    public void Views_stack_in_the_order_they_were_last_opened_and_only_the_top_one_blocks()
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        var coins = MonoFakeUI_FreeCoin.Instance;
        coins.Init();
        // Opening the home again moves it to the end of the list instead of adding it twice, so
        // home, coins becomes coins, home.
        home.Init();

        Assert.Equal([coins, home], lobby.Manager.NormalViewList.Cast<AbsFakeUIBase>());
        coins.SetBlock(true);
        // The coin view lies under the home here, so its block is not the one that counts.
        Assert.False(lobby.Manager.IsBlocking);

        home.Close(false);
        // The same call takes effect now that closing the home has left the coin view on top.
        coins.SetBlock(true);
        Assert.True(lobby.Manager.IsBlocking);
    }

    [Fact]
    public void A_view_that_unblocked_while_covered_takes_taps_once_the_cover_closes()
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        var coins = MonoFakeUI_FreeCoin.Instance;
        coins.Init();
        coins.SetBlock(true);

        home.Init();
        // The coin view gives up its block while the home covers it. After the home closes, the
        // manager must follow the coin view's present state, not the block it had before it was
        // covered, nor the block the home was holding when it closed.
        coins.SetBlock(false);
        home.SetBlock(true);
        home.Close(false);

        Assert.False(lobby.Manager.IsBlocking);
    }

    /// <summary>The brain values' help holds its button on its card, not hanging off the card's edge.</summary>
    [Fact]
    public void The_brain_values_help_keeps_its_button_on_its_card()
    {
        using var lobby = new LobbyFixture();
        var help = FakeUIViews.Make<MonoFakeUI_BrainDesc>(MonoFakeUI_BrainDesc.TEMPLATE);
        help.Init();
        lobby.Seconds(0.5);
        var card = help.Node.FindDeep("card")!;
        var button = help.button_close_dialog;
        // Both boxes are turned into global corners, since the button and the card may have
        // different parents and their local positions would not compare.
        Vector2 c0 = card.LocalToGlobal(Vector2.Zero), c1 = card.LocalToGlobal(new Vector2(card.Width, card.Height));
        Vector2 b0 = button.LocalToGlobal(Vector2.Zero), b1 = button.LocalToGlobal(new Vector2(button.Width, button.Height));
        // The button may touch the card's top and sides but must end at least 16 above its bottom
        // edge: on a card ending at 800, it may reach 784.
        Assert.True(b0.X >= c0.X && b0.Y >= c0.Y && b1.X <= c1.X && b1.Y <= c1.Y - 16,
            $"the button spans {b0} to {b1}, the card {c0} to {c1}");
        help.Close(false);
    }

    [Fact]
    public void Two_views_of_one_name_share_their_freeze()
    {
        using var lobby = new LobbyFixture();
        var first = FakeUIViews.Make<MonoFakeUI_BrainDesc>(MonoFakeUI_BrainDesc.TEMPLATE);
        var second = FakeUIViews.Make<MonoFakeUI_BrainDesc>(MonoFakeUI_BrainDesc.TEMPLATE);
        first.Init();
        second.Init();
        Assert.True(WindowRoot.Frozen);

        // The second view is still open, yet the freeze ends: it is held under the views' common
        // name and not counted per instance.
        first.Close(false);

        Assert.False(WindowRoot.Frozen);
    }

    [Fact]
    public void A_window_opened_over_the_home_draws_on_top_and_takes_the_taps()
    {
        using var lobby = new LobbyFixture();
        MonoFakeUI_ViewMain.Instance.Init();
        lobby.Frames(2);
        Assert.True(WindowRoot.Frozen);
        int declined = 0;

        // The values travel as plain objects, so the cast is what makes the lambda an Action; the
        // window calls it when it is closed without unlocking.
        var unlock = lobby.Open<GameUnlockWindow>(WindowId.GAME_UNLOCK, GameName.MAZE_DASH, null, (Action)(() => declined++));
        Assert.False(WindowRoot.Frozen);
        // Equal sorting orders pass as well; what must not happen is the canvas sorting above the
        // windows.
        Assert.True(lobby.Stage.UI.SortingOrder >= lobby.Stage.Canvas.SortingOrder);
        lobby.Tap(((Component)unlock.Frame!).GetChildOfContent("btnClose")!);
        lobby.Frames(3);

        Assert.Equal(1, declined);
        Assert.False(WindowManager.IsOpened(WindowId.GAME_UNLOCK));
        // The home never closed, so once the window has gone it freezes the windows again.
        Assert.True(WindowRoot.Frozen);
    }

    [Fact]
    public void With_every_view_closed_the_blocker_lets_taps_through()
    {
        using var lobby = new LobbyFixture();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.SetBlock(true);
        // The home closes with its block still set, so the tap below gets through only if closing
        // the last view releases the blocker.
        home.Close(false);
        var target = new Button("below");
        // The button covers 640 by 1136 from the corner of the world layer, so the tap at 320, 600
        // falls well inside it.
        target.SetSize(640, 1136);
        lobby.Stage.World.AddChild(target);
        int taps = 0;
        target.OnClick.Add(_ => taps++);

        lobby.Tap(new System.Numerics.Vector2(320, 600));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_view_raised_over_a_window_that_hides_the_canvas_beneath_it_shows_and_hides_again_when_closed()
    {
        using var lobby = new LobbyFixture();
        lobby.Open<GameUnlockWindow>(WindowId.GAME_UNLOCK, GameName.MAZE_DASH, null, (Action)(() => { }));
        lobby.Stage.HidesCanvasUnderWindows = true;
        Assert.False(lobby.Stage.Canvas.Visible);

        var coins = MonoFakeUI_FreeCoin.Instance;
        coins.Init();
        lobby.Frames(2);
        Assert.True(lobby.Stage.Canvas.Visible);
        // The window is still open at this point: the canvas shows because the view raised it, not
        // because the window left.
        Assert.True(lobby.Stage.IsCanvasRaised);

        coins.Close(false);
        lobby.Frames(2);
        Assert.False(lobby.Stage.Canvas.Visible);
        lobby.Stage.HidesCanvasUnderWindows = false;
        // Switching the rule off brings the canvas back at once, with the window still open and no
        // frame run.
        Assert.True(lobby.Stage.Canvas.Visible);
    }

    [Fact]
    public void A_coin_flight_over_a_window_lies_above_it_without_freezing_it_and_sinks_when_the_coins_arrive()
    {
        using var lobby = new LobbyFixture();
        lobby.Open<GameUnlockWindow>(WindowId.GAME_UNLOCK, GameName.MAZE_DASH, null, (Action)(() => { }));
        lobby.Stage.HidesCanvasUnderWindows = true;

        var flight = MonoFakeUI_GetCoin.Instance;
        flight.DoAnim(MonoFakeUI_FreeCoin.VIDEO_COINS);
        lobby.Frames(2);
        Assert.True(lobby.Stage.IsCanvasRaised);
        Assert.True(lobby.Stage.Canvas.Visible);
        // A flight only raises the canvas; unlike an opened view it leaves the window beneath able
        // to take taps.
        Assert.False(WindowRoot.Frozen);

        // Five seconds outlast the whole flight, after which its node is disposed and the canvas
        // goes back down.
        lobby.Seconds(5);
        Assert.True(flight.Node.IsDisposed);
        Assert.False(lobby.Stage.IsCanvasRaised);
    }
}
