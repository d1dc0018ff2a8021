/*
 * Covers what meets the player on arriving in the lobby: the seven-day reward, the offer to
 * continue an unfinished level and a window requested by name at start. The reward tests fix the
 * clock, open the window, tap a button and read the coins and the day count from CharModel. The
 * continue tests first store an unfinished level, then trigger the check by a direct call or by
 * the preload message. LobbyViews hooks and NotificationCenter are static, so the tests that set
 * them restore them in a finally block.
 */
using Ponder.Game.Boot;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Progress.Dialogs;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.Lobby;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class DailyRewardTests
{
    static UIBtnDayReward[] Days(UISevenDayReward f) => [f.btnDay1, f.btnDay2, f.btnDay3, f.btnDay4, f.btnDay5, f.btnDay6, f.btnDay7];

    /// <summary>
    /// The count is the number of days already collected in the cycle. A count of 6 pays the
    /// seventh day and wraps to 0, while 9 lies outside the cycle and is treated as 0, so it pays
    /// 25 and moves on to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 1)]
    [InlineData(3, 40, 4)]
    [InlineData(6, 100, 0)]
    [InlineData(9, 25, 1)]
    public void Collecting_pays_the_day_of_the_cycle_and_moves_it_on(int dayCount, int coins, int next)
    {
        // The last day of 2026, a year of 365 days, fixes both the day number and the year
        // expected below.
        using var game = new ShellFixture(now: new DateTimeOffset(2026, 12, 31, 10, 0, 0, TimeSpan.Zero));
        CharModel.inst.UpdateRewardDayCount(dayCount, false);
        var frame = (UISevenDayReward)ShellScreens.Open(game, WindowId.LB_SEVENT_REWARD).ContentPane!;
        int shownDay = dayCount >= 7 ? 0 : dayCount;
        // With a count of 3 the first three buttons read received and the other four unreceived.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i < shownDay ? "received" : "unreceived"), Days(frame).Select(d => d.rewardState.SelectedPage));
        Assert.Equal("+100", frame.btnDay7.txtRewardNum.Text);
        Assert.NotNull(frame.GetChild("maskHost")?.GetChild("MaskBtn"));

        // Despite its name, this button pays the day's plain amount: on the seventh day 100 coins,
        // just what the label promises.
        game.Tap(frame.btnDouble);
        game.Seconds(0.5);

        Assert.Equal(coins, CharModel.inst.gold);
        Assert.Equal(next, CharModel.inst.rewardDayCount);
        Assert.Equal(365, CharModel.inst.lastRewardDay);
        Assert.Equal(2026, CharModel.inst.lastRewardYear);
        Assert.False(WindowManager.IsOpened(WindowId.LB_SEVENT_REWARD));
        Assert.True(WindowManager.IsOpened(WindowId.COIN_MOVE));
        // Once collected, the reward must not be offered again while the clock stands on the same
        // day.
        Assert.False(SevenRewardTool.inst.IsGetReward());
    }

    [Fact]
    public void The_close_button_pays_nothing()
    {
        using var game = new ShellFixture();
        var window = ShellScreens.Open(game, WindowId.LB_SEVENT_REWARD);
        game.Tap(((UISevenDayReward)window.ContentPane!).frame.GetChildOfContent("btnClose")!);
        game.Seconds(0.5);
        Assert.Equal(0, CharModel.inst.gold);
        Assert.Equal(0, CharModel.inst.rewardDayCount);
        Assert.False(WindowManager.IsOpened(WindowId.LB_SEVENT_REWARD));
    }

    [Fact]
    public void Leaving_inside_a_level_brings_the_continue_offer_at_the_next_return_home()
    {
        using var game = new ShellFixture();
        LeaveALevelUnfinished();
        int offers = 0;
        // The home view is replaced by a counter, so an offer can be seen without drawing the
        // lobby.
        LobbyViews.OpenContinue = () => offers++;

        try
        {
            Ponder.Game.Shell.Notifications.NotificationCenter.CheckEnterLastPlayGame();
            game.Seconds(0.5);
        }
        finally { LobbyViews.OpenContinue = null; }

        Assert.Equal(1, offers);
        var window = Assert.IsType<ContinueGameWindow>(WindowManager.GetWindow(WindowId.LB_CONTINUE_GAME));
        // The window is open but hidden, because the hook shows the offer in its place. Its
        // content is filled in all the same.
        Assert.False(window.Visible);
        Assert.Equal((int)GameName.COLOR_FILL, ((UIContinueGameFrame)window.ContentPane!).imgGame.ctrlGame.SelectedIndex);

        // The same unfinished level is still stored, yet a second return home must not offer it
        // again.
        WindowManager.CloseAllWindow();
        game.Seconds(0.5);
        Ponder.Game.Shell.Notifications.NotificationCenter.CheckEnterLastPlayGame();
        game.Seconds(0.5);
        Assert.False(WindowManager.IsOpened(WindowId.LB_CONTINUE_GAME));
    }

    /// <summary>
    /// Either sign of being in the lobby is enough: the home view being shown or a lobby window
    /// being open. With neither, the offer is held back.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void The_start_offers_the_left_level_only_to_a_player_still_in_the_lobby(bool home, bool lobbyWindow, int expected)
    {
        using var game = new ShellFixture();
        LeaveALevelUnfinished();
        int offers = 0;
        LobbyViews.OpenContinue = () => offers++;
        // The home view is the lobby the player sees; the player who tapped a card while the start was loading
        // has left it for that level.
        LobbyViews.IsHomeShown = () => home;
        if (lobbyWindow) ShellScreens.Open(game, WindowId.SETTING);
        // Reset comes before Init so that this check starts without state left by an earlier test.
        Ponder.Game.Shell.Notifications.NotificationCenter.Reset();
        Ponder.Game.Shell.Notifications.NotificationCenter.inst.Init();

        try
        {
            // The message is sent by hand in place of a real preload, and the center answers it
            // with its check for an unfinished level.
            Ponder.Game.Framework.Events.Message.Send(Ponder.Game.Framework.Events.MsgType.PRELOAD_FINISH);
            game.Seconds(0.5);
        }
        finally
        {
            LobbyViews.OpenContinue = null;
            LobbyViews.IsHomeShown = null;
            Ponder.Game.Shell.Notifications.NotificationCenter.Reset();
        }

        Assert.Equal(expected, offers);
        Assert.Equal(expected == 1, WindowManager.IsOpened(WindowId.LB_CONTINUE_GAME));
    }

    /// <summary>
    /// Stores a last game and mode that are marked as not complete, the state in which the continue
    /// offer is due. It needs a running fixture and prepares the screens itself.
    /// </summary>
    static void LeaveALevelUnfinished()
    {
        ShellScreens.Prepare();
        var lobby = LobbyModel.Instance;
        lobby.SaveLastPlayGame(GameName.COLOR_FILL);
        lobby.SaveLastPlayMode(GameMode.NORMAL);
        lobby.SetLastPlayComplete(false);
    }

    /// <summary>
    /// The name is matched without regard to case: score in small letters opens SCORE.
    /// </summary>
    [Theory]
    [InlineData("score", WindowId.SCORE)]
    [InlineData("LANGUE", WindowId.LANGUE)]
    [InlineData("COIN_ACHIEVE", WindowId.COIN_ACHIEVE)]
    public void The_window_named_at_start_opens_once(string name, WindowId id)
    {
        using var game = new ShellFixture();
        ShellScreens.Prepare();
        OpenOnStart.OpenRequested(name);
        game.Seconds(0.5);
        Assert.True(WindowManager.IsOpened(id));
        WindowManager.CloseAllWindow();
        game.Seconds(0.5);

        // The same request is made again after the window was closed, and this time it must open
        // nothing.
        OpenOnStart.OpenRequested(name);
        game.Seconds(0.5);
        Assert.False(WindowManager.IsOpened(id));
    }
}
