/*
 * Plays out what follows a tap on the finish window: which level is entered, which lobby view
 * shows and which windows stay open. Tests that need the window alone call Finish, which sets the
 * selected level, opens the window and waits; Next then taps the next button, and the asserts read
 * lobby.Entered, WindowManager and the live views. GameSltInfo, WindowManager and the models are
 * reached statically, so a test creates its LobbyFixture before it touches them. Saved unlocks or
 * passes have to be in place before the tap that depends on them.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Finish;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Lobby;
using UI.Common;
using UI.Lobby;

namespace Ponder.Game.Tests.Shell;

/// <summary>Where the finish window's buttons lead, on the shipped catalogue, with the real lobby views.</summary>
[Collection(ShellCollection.Name)]
public sealed class FinishRoadTests
{
    /// <summary>
    /// The selection and the window's arguments must name the same level. The window takes the mode
    /// counted from one, so EASY, whose value is 0, is passed as 1. The settle time is how long the
    /// window runs before the caller may tap.
    /// </summary>
    static UIFinishContentFrame Finish(LobbyFixture lobby, GameName game, GameMode mode, int stage, double settle = 2.5)
    {
        ShellScreens.Prepare();
        GameSltInfo.name = game;
        GameSltInfo.mode = mode;
        GameSltInfo.num = stage;
        WindowManager.Open(WindowId.FINISH, game, 12, (long)mode + 1, (long)stage, 1, 0);
        lobby.Seconds(settle);
        var window = (FinishWindow)WindowManager.GetWindow(WindowId.FINISH)!;
        return window.frame!.frmContent;
    }

    /// <summary>
    /// The two seconds after the tap let the windows and views finish changing, so the asserts see
    /// where the road ends and not a step on the way.
    /// </summary>
    static void Next(LobbyFixture lobby, UIFinishContentFrame finish)
    {
        lobby.Tap(finish.frmBottom.btnNextStage);
        lobby.Seconds(2);
    }

    /// <summary>
    /// A stage list that was never made gives null, which fails the pattern and counts as not
    /// shown.
    /// </summary>
    static bool StageListShows() => FakeUIViews.Live<MonoFakeUI_Level>() is { IsShown: true };

    /// <summary>
    /// Level 40 ends EASY in this game, so next goes on to NORMAL 1, while 3 to 4 and 17 to 18 stay
    /// in their mode.
    /// </summary>
    [Theory]
    [InlineData(GameMode.EASY, 3, GameMode.EASY, 4)]
    [InlineData(GameMode.EASY, 40, GameMode.NORMAL, 1)]
    [InlineData(GameMode.HARD, 17, GameMode.HARD, 18)]
    public void Next_enters_the_next_level_or_the_first_of_the_next_mode(GameMode mode, int stage, GameMode nextMode, int nextStage)
    {
        using var lobby = new LobbyFixture();
        var finish = Finish(lobby, GameName.COLOR_FILL, mode, stage);

        Next(lobby, finish);

        Assert.Equal((GameName.COLOR_FILL, nextMode, nextStage), lobby.Entered.Last());
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
    }

    [Fact]
    public void Next_answers_as_soon_as_the_card_is_in_while_the_confetti_still_falls()
    {
        using var lobby = new LobbyFixture();
        var finish = Finish(lobby, GameName.COLOR_FILL, GameMode.EASY, 3, settle: 0.6);
        // Guards the test itself: if the confetti had stopped by 0.6 seconds, the tap below would
        // prove nothing about tapping while it falls.
        Assert.True(finish.confettiFall.Playing);

        Next(lobby, finish);

        Assert.Equal((GameName.COLOR_FILL, GameMode.EASY, 4), lobby.Entered.Last());
    }

    [Fact]
    public void Next_before_a_paid_mode_offers_to_unlock_it_and_a_refusal_ends_on_the_mode_list()
    {
        using var lobby = new LobbyFixture();
        var finish = Finish(lobby, GameName.COLOR_FILL, GameMode.ELITE, 40);

        Next(lobby, finish);

        // ELITE 40 is followed by a mode that must be unlocked first, so the tap opens the offer
        // and enters no level.
        Assert.Empty(lobby.Entered);
        var unlock = WindowManager.GetWindow(WindowId.LB_GAME_MODE_UNLOCK)!;
        // Closing the offer is the refusal; the button is looked up by name in the window's frame.
        lobby.Tap(((Ponder.Engine.Widgets.Component)unlock.Frame!).GetChildOfContent("btnClose")!);
        lobby.Seconds(2);

        Assert.Empty(lobby.Entered);
        Assert.True(FakeUIViews.Live<MonoFakeUI_Difficulty>() is { IsShown: true });
        // A window left showing would cover the list and take its taps, so none may remain.
        Assert.Equal(0, WindowManager.LiveWindows.Count(w => w.IsShowing));
    }

    [Fact]
    public void Next_after_the_last_level_of_the_last_mode_ends_on_a_usable_stage_list()
    {
        using var lobby = new LobbyFixture();
        // An unlock count of 40 covers the whole mode, so the missing next level, and not a lock,
        // decides where the road ends.
        LobbyModel.Instance.SaveUnlockCount(GameName.COLOR_FILL, GameMode.ELITE2, 40, false);
        var finish = Finish(lobby, GameName.COLOR_FILL, GameMode.ELITE2, 40);

        Next(lobby, finish);

        Assert.Empty(lobby.Entered);
        Assert.True(StageListShows());
        Assert.Equal(0, WindowManager.LiveWindows.Count(w => w.IsShowing));
    }

    [Fact]
    public void A_locked_game_lets_the_player_try_four_levels_and_then_offers_the_unlock_at_home()
    {
        using var lobby = new LobbyFixture();
        LobbyModel.Instance.SaveUnlockState(GameName.MAZE_DASH, UnlockState.LOCK);
        // Finishing level 4 of the locked game still enters level 5; only finishing level 5 leads
        // to the unlock offer.
        var finish = Finish(lobby, GameName.MAZE_DASH, GameMode.EASY, 4);
        Next(lobby, finish);
        Assert.Equal((GameName.MAZE_DASH, GameMode.EASY, 5), lobby.Entered.Last());

        // The second round opens its own finish window, so whatever the first one left open is
        // closed beforehand.
        WindowManager.CloseAllWindow();
        lobby.Seconds(1);
        finish = Finish(lobby, GameName.MAZE_DASH, GameMode.EASY, 5);
        Next(lobby, finish);

        // Still the single entry from the first round: the second tap entered nothing.
        Assert.Single(lobby.Entered);
        Assert.True(WindowManager.IsOpened(WindowId.GAME_UNLOCK));
        Assert.True(FakeUIViews.Live<MonoFakeUI_ViewMain>() is { IsShown: true });
    }

    [Fact]
    public void Home_goes_back_to_the_home_view_and_keeps_the_pass()
    {
        using var lobby = new LobbyFixture();
        PreferenceStore.SetInt("PassCOLOR_FILL_EASY", 3);
        var finish = Finish(lobby, GameName.COLOR_FILL, GameMode.EASY, 3);

        lobby.Tap(finish.btnHome);
        lobby.Seconds(2);

        Assert.Empty(lobby.Entered);
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
        Assert.True(FakeUIViews.Live<MonoFakeUI_ViewMain>() is { IsShown: true });
        Assert.Equal(3, PreferenceStore.GetInt("PassCOLOR_FILL_EASY"));
    }

    [Fact]
    public void An_invitation_to_another_game_opens_over_the_kept_finish_window_and_next_time_goes_on()
    {
        using var lobby = new LobbyFixture();
        var brief = LobbyModel.Instance.GetGameBrief(GameName.COLOR_FILL)!;
        // Passes every EASY level up to the game's own threshold, with mode 1 standing for EASY,
        // because the invitation depends on that progress.
        for (int s = 1; s <= brief.recommendNeedLevel; s++) StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, s, 10);
        ShellScreens.Prepare();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = brief.recommendNeedLevel;
        // Goes through LobbyUtils, unlike Finish, which opens the window directly.
        LobbyUtils.OpenFinishWindow(GameName.COLOR_FILL, 12, 1, brief.recommendNeedLevel, false, 1, 0);
        lobby.Seconds(2.5);
        var finish = ((FinishWindow)WindowManager.GetWindow(WindowId.FINISH)!).frame!.frmContent;

        Next(lobby, finish);

        // The finish window has to survive beneath the invitation, because declining picks up the
        // interrupted step to the next level.
        Assert.True(WindowManager.IsOpened(WindowId.FINISH));
        var invitation = (UIExtendGameActiveFrame)WindowManager.GetWindow(WindowId.LB_EXTEND_GAME_ACTIVE)!.ContentPane!;
        lobby.Tap(invitation.btnPlayNextTime);
        lobby.Seconds(2);

        Assert.Equal((GameName.COLOR_FILL, GameMode.EASY, brief.recommendNeedLevel + 1), lobby.Entered.Last());
        Assert.False(WindowManager.IsOpened(WindowId.LB_EXTEND_GAME_ACTIVE));
        Assert.False(WindowManager.IsOpened(WindowId.FINISH));
    }
}
