/*
 * Drives the lobby's windows through their real buttons and the back key, then checks what they
 * store, which callback they call and which level starts. A test prepares LobbyModel and
 * GameSltInfo, opens a window through the fixture, taps a part found by name, and lets frames or
 * seconds pass before it asserts. The waits matter because windows open, close and hand over to
 * each other across frames. Entered levels are read from the fixture's Entered list as game, mode
 * and level number.
 */
using Ponder.Engine.Storage;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Lobby.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Tests.Shell;
using UI.Lobby;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class LobbyWindowTests
{
    /// <summary>
    /// Looks the button up by its name in the content pane, so the window must already be loaded
    /// when this is called. A part of another type fails at the cast.
    /// </summary>
    static Button Part(WindowExtend window, string name) => (Button)window.ContentPane!.GetChildOfContent(name)!;

    [Fact]
    public void Pending_game_announcements_show_one_at_a_time_and_play_now_enters_the_game()
    {
        using var lobby = new LobbyFixture();
        MonoFakeUI_ViewMain.Instance.Init();
        // Two games wait, stored by number. The first, 5, is TANGRAM, as the entered game shows at
        // the end.
        PreferenceStore.SetString("NeedShowGameOpen", "[5, 9]");

        Assert.True(LobbyUtils.CheckShowGameOpen());
        lobby.Frames(3);
        var window = (GameOpenWindow)WindowManager.GetWindow(WindowId.GAME_OPEN)!;
        // The announced game leaves the list when its window shows, not when it is closed, so 9
        // stays for the next check.
        Assert.Equal("[9]", PreferenceStore.GetString("NeedShowGameOpen", "").Replace(" ", ""));
        lobby.Tap(Part(window, "btnPlayRightNow"));
        lobby.Frames(3);

        Assert.False(WindowManager.IsOpened(WindowId.GAME_OPEN));
        Assert.Equal([(GameName.TANGRAM, GameMode.EASY, 1)], lobby.Entered);
    }

    [Fact]
    public void The_back_key_declines_a_mode_unlock_as_its_close_button_does()
    {
        using var lobby = new LobbyFixture();
        int declined = 0;
        // The fourth argument is called on an unlock and the fifth on a decline. Only the decline
        // is counted here.
        lobby.Open<GameModeUnlockWindow>(WindowId.LB_GAME_MODE_UNLOCK, GameName.COLOR_FILL, GameMode.ELITE2, null, (Action)(() => declined++));

        Message.Send(MsgType.BACK_MENU_CLICK);
        lobby.Seconds(1);

        // Exactly 1 matters: the back key must close the window and still report the decline,
        // without reporting it twice.
        Assert.Equal(1, declined);
        Assert.False(WindowManager.IsOpened(WindowId.LB_GAME_MODE_UNLOCK));
    }

    [Fact]
    public void A_mode_unlock_by_video_opens_its_free_levels()
    {
        using var lobby = new LobbyFixture();
        var info = LobbyModel.Instance.GetLevelInfo(GameMode.ELITE2, GameName.COLOR_FILL)!;
        int unlocked = 0;
        var window = lobby.Open<GameModeUnlockWindow>(WindowId.LB_GAME_MODE_UNLOCK, GameName.COLOR_FILL, GameMode.ELITE2, (Action)(() => unlocked++), null);
        Assert.Equal(GameModeUnlockWindow.FrameState.ShowFreeUnlock, window.State);

        lobby.Tap(Part(window, "btnFreeUnlock"));
        lobby.Seconds(1);

        Assert.Equal(1, unlocked);
        // The video opens only the free part of the mode, so the stored count equals freeUnlock
        // and is not taken from stageNum.
        Assert.Equal(info.freeUnlock, LobbyModel.Instance.GetUnlockCount(GameName.COLOR_FILL, GameMode.ELITE2));
    }

    /// <summary>
    /// The stored state alone picks the page: both rows open the same window for the same game with
    /// the same arguments.
    /// </summary>
    [Theory]
    [InlineData(UnlockState.LOCK, GameUnlockWindow.FrameState.ShowFreeUnlock)]
    [InlineData(UnlockState.CAN_TRY, GameUnlockWindow.FrameState.ShowTry)]
    public void The_game_unlock_offers_video_to_a_locked_game_and_a_try_to_a_trial(UnlockState state, GameUnlockWindow.FrameState page)
    {
        using var lobby = new LobbyFixture();
        LobbyModel.Instance.SaveUnlockState(GameName.ESCAPE, state);

        var window = lobby.Open<GameUnlockWindow>(WindowId.GAME_UNLOCK, GameName.ESCAPE, null, null);

        Assert.Equal(page, window.State);
    }

    [Fact]
    public void A_video_game_unlock_stores_a_trial()
    {
        using var lobby = new LobbyFixture();
        LobbyModel.Instance.SaveUnlockState(GameName.ESCAPE, UnlockState.LOCK);
        int unlocked = 0;
        var window = lobby.Open<GameUnlockWindow>(WindowId.GAME_UNLOCK, GameName.ESCAPE, (Action)(() => unlocked++), null);

        lobby.Tap(Part(window, "btnFreeUnlock"));
        lobby.Frames(3);

        Assert.Equal(1, unlocked);
        // A video gives CAN_TRY and not UNLOCK, so the game is on trial afterwards and its full
        // unlock is still to come.
        Assert.Equal(UnlockState.CAN_TRY, LobbyModel.Instance.GetUnlockState(GameName.ESCAPE));
    }

    [Fact]
    public void The_extended_game_invitation_names_the_extra_levels_and_plays_them()
    {
        using var lobby = new LobbyFixture();
        var window = lobby.Open<ExtendGameActiveWindow>(WindowId.LB_EXTEND_GAME_ACTIVE, GameName.FLOW_EXTEND, true);

        Assert.Equal("Extra is Open", ((UIExtendGameActiveFrame)window.ContentPane!).txtGameName.Text);
        lobby.Tap(Part(window, "btnPlayRightNow"));
        lobby.Frames(3);

        Assert.Equal([(GameName.FLOW_EXTEND, GameMode.EASY, 1)], lobby.Entered);
    }

    [Fact]
    public void Declining_the_next_mode_from_the_invitation_shows_the_difficulty_list()
    {
        using var lobby = new LobbyFixture();
        // The chosen game and mode, with all stages of ELITE passed, give the invitation a next
        // mode to offer once it is declined. The invitation itself is about FLOW, so the offer has
        // to come from this selection.
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.ELITE;
        var info = LobbyModel.Instance.GetLevelInfo(GameMode.ELITE, GameName.COLOR_FILL)!;
        LobbyModel.Instance.SavePassStageNum(GameName.COLOR_FILL, GameMode.ELITE, info.stageNum, true);
        var window = lobby.Open<ExtendGameActiveWindow>(WindowId.LB_EXTEND_GAME_ACTIVE, GameName.FLOW, false);

        lobby.Tap(Part(window, "btnPlayNextTime"));
        lobby.Frames(3);
        var unlock = WindowManager.GetWindow(WindowId.LB_GAME_MODE_UNLOCK);
        Assert.NotNull(unlock);
        // The back key declines the mode unlock, and that decline is what brings up the difficulty
        // list.
        Message.Send(MsgType.BACK_MENU_CLICK);
        lobby.Seconds(1);

        Assert.True(MonoFakeUI_Difficulty.Instance.IsShown);
    }

    /// <summary>
    /// The DEF row stands for a profile with no last played game, where the choice falls to the
    /// first game in show order that is also in lstGames.
    /// </summary>
    [Theory]
    [InlineData(GameName.SUDOKU, GameName.SUDOKU)]
    [InlineData(GameName.DEF, GameName.DEF)]
    public void Screens_opened_by_name_without_a_chosen_game_show_the_last_played_or_the_first_game(GameName lastPlayed, GameName expected)
    {
        using var lobby = new LobbyFixture();
        GameSltInfo.Reset();
        if (lastPlayed != GameName.DEF) LobbyModel.Instance.SaveLastPlayGame(lastPlayed);
        var game = expected == GameName.DEF ? LobbyModel.Instance.arrGameShowOrder.First(g => LobbyModel.Instance.lstGames.Contains(g)) : expected;

        var modes = lobby.Open<GameModeWindow>(WindowId.LB_GAME_MODE, GameMode.EASY);
        var list = ((UIGameModeFrame)modes.ContentPane!).lstGameMode;
        Assert.Equal(game, GameSltInfo.gameName);
        Assert.Equal(LobbyModel.Instance.GetGameBrief(game)!.arrInfos.Length, list.NumItems);
        WindowManager.CloseAllWindow();

        var stages = lobby.Open<GameStageWindow>(WindowId.LB_GAME_STAGE);
        lobby.Seconds(1);
        // The lists are nested: each item of the outer list is a page, and the page's own lstStage
        // holds the levels.
        var page = (UIStageListRender)((UIGameStageFrame)stages.ContentPane!).holderStages.lstStage.Items[0];
        Assert.Equal(LobbyModel.Instance.GetUnlockCount(game, GameMode.EASY), page.lstStage.NumItems);
        // Every level stands in its own place of the grid.
        Assert.Equal(page.lstStage.NumItems, page.lstStage.Items.Select(i => (i.X, i.Y)).Distinct().Count());
    }

    [Fact]
    public void Leaving_the_mode_list_lets_the_items_in_view_go_a_tenth_apart_and_the_one_that_ends_the_run_two_tenths_later()
    {
        using var lobby = new LobbyFixture();
        GameSltInfo.Reset();
        // The game with the most modes is taken because the test needs at least four items: two in
        // view, one that ends the run and one that stays. Games without a brief count as 0.
        var game = LobbyModel.Instance.lstGames.OrderByDescending(g => LobbyModel.Instance.GetGameBrief(g)?.arrInfos.Length ?? 0).First();
        LobbyModel.Instance.SaveLastPlayGame(game);
        var modes = lobby.Open<GameModeWindow>(WindowId.LB_GAME_MODE, GameMode.EASY);
        var frame = (UIGameModeFrame)modes.ContentPane!;
        var list = frame.lstGameMode;
        lobby.Seconds(2);
        Assert.True(list.Items.Count >= 4);
        // A view that holds the first two items: the third ends the run, the rest stay.
        list.ArrangeNow();
        // The height is read from the third item's Y, so the list has to be arranged first. The
        // view then ends exactly where that item begins.
        list.SetSize(list.Width, list.Items[2].Y);
        // Maps an item's index to the time at which it was first seen hidden. Later steps must not
        // overwrite that time.
        var hidden = new Dictionary<int, double>();
        double t = 0;

        frame.frmTitle.calleeBack!();
        // Steps of a hundredth are fine enough for the tolerance of 0.025. The loop gives up after
        // 3 seconds if the window never closes.
        for (; t < 3 && WindowManager.IsOpened(WindowId.LB_GAME_MODE); t += 0.01)
        {
            lobby.Shell.Seconds(0.01, 0.01);
            for (int i = 0; i < list.Items.Count; i++)
                if (!list.Items[i].Visible && !hidden.ContainsKey(i)) hidden[i] = t;
        }

        Assert.Equal([0, 1, 2], hidden.Keys.Order());
        // Only the gaps count, not the start. If item 0 goes at 0.05, item 1 is due at about 0.15
        // and item 2 at about 0.35.
        Assert.Equal(0.1, hidden[1] - hidden[0], 0.025);
        Assert.Equal(0.2, hidden[2] - hidden[1], 0.025);
        Assert.False(WindowManager.IsOpened(WindowId.LB_GAME_MODE));
    }
}
