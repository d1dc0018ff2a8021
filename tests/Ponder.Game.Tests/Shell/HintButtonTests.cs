/*
 * Covers what a hint costs and when the mission button appears in the level's top bar. PlaceButton
 * starts a level in GamePlayMonitor and adds a hint button whose callback says whether the game
 * could give a hint. A tap then shows in three places: the callback's own counter, the coins in
 * CharModel and GamePlayMonitor.tipCnt. A profile passed to ShellFixture is stored before the
 * models load, which is how a test begins with the free hint used up.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Road;
using UI.Common;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class HintButtonTests
{
    /// <summary>
    /// The level has to be selected and started before the button is created. The one frame
    /// afterwards lets the button take its place on the stage before it is tapped.
    /// </summary>
    static UIAdGameTipsCom PlaceButton(ShellFixture game, Func<bool> hint)
    {
        ShellScreens.Prepare();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = 3;
        GamePlayMonitor.GameStart();
        var button = UIAdGameTipsCom.CreateInstance()!;
        button.calleeInvokeTip = () => hint();
        game.Stage.UI.AddChild(button);
        game.Frames(1);
        return button;
    }

    static void Click(ShellFixture game, Node button) => game.Tap(button);

    [Fact]
    public void The_first_hint_is_free_and_the_next_costs_fifty_coins()
    {
        using var game = new ShellFixture();
        CharModel.inst.AddGold(120);
        int hints = 0;
        var button = PlaceButton(game, () => { hints++; return true; });
        // State 1 is the free hint and state 0 the paid one; the first tap switches between them.
        Assert.Equal(1, button.ctrlState.SelectedIndex);

        Click(game, button);
        Assert.Equal((1, 120), (hints, CharModel.inst.gold));
        Assert.Equal(0, button.ctrlState.SelectedIndex);

        Click(game, button);
        // 120 coins less 50 leaves 70, and tipCnt below counts the free hint as well as the paid
        // one.
        Assert.Equal((2, 70), (hints, CharModel.inst.gold));
        Assert.Equal(2, GamePlayMonitor.tipCnt);
        button.Dispose();
    }

    [Fact]
    public void With_49_coins_the_free_coin_offer_opens_and_no_hint_is_given()
    {
        using var game = new ShellFixture(profile: () => PreferenceStore.SetInt("freeTipsUsedCnt", 1));
        // One coin short of the price of 50, so this pins the exact limit.
        CharModel.inst.AddGold(49);
        int hints = 0, offers = 0;
        LobbyViews.OpenFreeCoin = () => offers++;
        try
        {
            var button = PlaceButton(game, () => { hints++; return true; });
            Click(game, button);
            Assert.Equal((0, 1, 49), (hints, offers, CharModel.inst.gold));
            button.Dispose();
        }
        finally
        {
            // The delegate is static, so it is cleared even when an assert fails; otherwise later
            // tests would call this test's counter.
            LobbyViews.OpenFreeCoin = null;
        }
    }

    [Fact]
    public void A_game_that_cannot_give_a_hint_is_not_charged()
    {
        using var game = new ShellFixture(profile: () => PreferenceStore.SetInt("freeTipsUsedCnt", 1));
        CharModel.inst.AddGold(100);
        // The 100 coins would pay for the hint, so only the callback's false answer can stop the
        // charge and the count.
        var button = PlaceButton(game, () => false);
        Click(game, button);
        Assert.Equal(100, CharModel.inst.gold);
        Assert.Equal(0, GamePlayMonitor.tipCnt);
        button.Dispose();
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_mission_button_shows_from_ten_passed_levels(int passed, bool shown)
    {
        using var game = new ShellFixture();
        // The passes are stored for EASY while the selected level is NORMAL 7, so the button
        // depends on passes and not on the current level.
        PreferenceStore.SetInt("PassCOLOR_FILL_EASY", passed);
        ShellScreens.Prepare();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.NORMAL;
        GameSltInfo.num = 7;
        var bar = UITopAreaFrame.CreateInstance()!;
        game.Stage.UI.AddChild(bar);
        game.Frames(1);
        Assert.Equal(shown, bar.btnMission.Visible);
        // NORMAL is the second mode, hence the 2 before the level number.
        Assert.Equal("2-7", ((Ponder.Engine.Widgets.IHasText)bar.txtLevel).Text);
        Assert.Null(bar.GetChildOfContent("btnRoulette"));
        bar.Dispose();
    }
}
