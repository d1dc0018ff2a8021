/*
 * Follows the player's road from the home to a level, and checks what the home shows on the way:
 * its game list, experience bar, theme page, coins and brain page. Most tests build a
 * LobbyFixture, set up progress or cloud settings, show the home with ShowHome, then tap and let
 * time run. A level that is reached lands in the fixture's Entered list, which the tests compare.
 * Cloud settings and the selected game live in shared objects that outlast a single view, so a
 * test sets the ones it depends on itself.
 */
using System.Numerics;
using Ponder.Engine.Storage;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class HomeRoadTests
{
    static MonoFakeUI_ViewMain ShowHome(LobbyFixture lobby)
    {
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        // Two seconds let the cards slide in; a tap is aimed at a card's present place, so the
        // cards should be at rest first.
        lobby.Seconds(2);
        return home;
    }

    /// <summary>
    /// The coming-soon card can have no gameBrief, hence the null check; a game missing from the
    /// home makes First throw.
    /// </summary>
    static MonoHomeGameModeCell Cell(MonoFakeUI_ViewMain home, GameName game) => home.cellList.First(c => c.gameBrief?.name == game);

    static void Pass(GameName game, GameMode mode, int count)
    {
        // The records number the modes one above their enum value, while the passed count below
        // takes the mode itself.
        for (int s = 1; s <= count; s++) StageModel.inst.UpdateRecord(game, (int)mode + 1, s, 10);
        LobbyModel.Instance.SavePassStageNum(game, mode, count, true);
    }

    [Fact]
    public void A_game_never_started_opens_its_first_level_about_a_second_after_the_tap()
    {
        using var lobby = new LobbyFixture();
        // The skip setting is off, which shows that a game without progress goes straight to level
        // 1 regardless of it.
        MyCloudControlManager.Instance.isSkipDifficultyAndLevel = false;
        var home = ShowHome(lobby);

        lobby.Tap(Cell(home, GameName.COLOR_FILL).Node);
        // The two waits bracket the delay: nothing is entered after 0.9 seconds, and the level is
        // by 1.3.
        lobby.Seconds(0.9);
        Assert.Empty(lobby.Entered);
        lobby.Seconds(0.4);

        Assert.Equal([(GameName.COLOR_FILL, GameMode.EASY, 1)], lobby.Entered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_started_game_opens_its_first_unpassed_level_or_its_difficulty_view(bool skip)
    {
        using var lobby = new LobbyFixture();
        // Levels 1 to 5 are passed, so the first unpassed one, expected when skipping, is 6.
        Pass(GameName.COLOR_FILL, GameMode.EASY, 5);
        MyCloudControlManager.Instance.isSkipDifficultyAndLevel = skip;
        var home = ShowHome(lobby);

        lobby.Tap(Cell(home, GameName.COLOR_FILL).Node);
        lobby.Seconds(1.5);

        if (skip) Assert.Equal([(GameName.COLOR_FILL, GameMode.EASY, 6)], lobby.Entered);
        else
        {
            Assert.Empty(lobby.Entered);
            Assert.True(MonoFakeUI_Difficulty.Instance.IsShown);
            Assert.False(home.IsShown);
        }
    }

    [Fact]
    public void A_game_passed_whole_with_its_variant_still_opens_a_level()
    {
        using var lobby = new LobbyFixture();
        foreach (var game in new[] { GameName.FLOW, GameName.FLOW_EXTEND })
            foreach (var info in LobbyModel.Instance.GetGameBrief(game)!.arrInfos) Pass(game, info.mode, info.stageNum);
        // The static call below has no argument for the game and takes it from GameSltInfo.
        GameSltInfo.name = GameName.FLOW;

        MonoHomeGameModeCell.OnSkipDifficultyAndLevel();

        var (entered, mode, level) = Assert.Single(lobby.Entered);
        Assert.Equal(GameName.FLOW, entered);
        // With nothing left unpassed, neither the mode nor the level is fixed; the level only has
        // to exist in the mode that was chosen.
        Assert.InRange(level, 1, LobbyModel.Instance.GetLevelInfo(mode, GameName.FLOW)!.stageNum);
    }

    [Fact]
    public void Two_quick_taps_start_one_road_even_while_a_coin_flight_lies_on_top()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);
        // The flight is still running when the taps come, and must neither swallow the first one
        // nor let the second through.
        MonoFakeUI_GetCoin.Instance.DoAnim(25);

        lobby.Tap(Cell(home, GameName.COLOR_FILL).Node);
        // A tap takes two frames, so this one arrives long before the first road enters its level,
        // and must not start a second.
        lobby.Tap(Cell(home, GameName.PLUMBER).Node);
        lobby.Seconds(2);

        Assert.Equal([(GameName.COLOR_FILL, GameMode.EASY, 1)], lobby.Entered);
    }

    /// <summary>A remote order's games, and after them the coming-soon card (null).</summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, new[] { 3, 1, 2 })]
    [InlineData(new[] { 0, 3, 99, 17, 8, 1, -4 }, new[] { 3, 1 })]
    [InlineData(new[] { 0, 24, 19 }, new[] { 2, 13, 3, 1, 12, 9, 4, 14, 18, 15, 16, 5, 6, 10, 22 })]
    public void The_home_shows_the_remote_order_without_the_numbers_that_name_no_game_on_it(int[] remote, int[] shown)
    {
        // Numbers without a game on the home are dropped: 0, 3, 99, 17, 8, 1, -4 leaves 3 and 1.
        // When none is left, as with 0, 24, 19, the home shows its own full order instead of an
        // empty list.
        using var lobby = new LobbyFixture(profile: () => MyCloudControlManager.Instance.cloudGameSort = [.. remote.Select(n => (GameName)n)]);
        try
        {
            var home = ShowHome(lobby);

            var cards = home.cellList.Where(c => c.Node.Visible).ToList();
            // Hidden cells are left out of the comparison, and the last visible card, the
            // coming-soon one, stands for the null at the end.
            Assert.Equal([.. shown.Select(n => (GameName?)n), null], cards.Select(c => c.gameBrief?.name));
            Assert.True(cards[^1].isComingSoon);
        }
        finally
        {
            // The order sits on a shared singleton, so it is cleared even after a failed assert to
            // keep it out of later tests.
            MyCloudControlManager.Instance.cloudGameSort = null;
        }
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_starts_no_game_and_the_wheel_scrolls_it_too()
    {
        // A long run of games makes the list taller than the screen; with a short one there would
        // be nothing to scroll.
        using var lobby = new LobbyFixture(profile: () => MyCloudControlManager.Instance.cloudGameSort = [.. Enum.GetValues<GameName>().Where(g => g is >= GameName.ONE_LINE and <= GameName.FOLDING_BLOCKS)]);
        var home = ShowHome(lobby);
        var pane = home.cellRootComponent.ScrollPane!;

        lobby.Drag(new Vector2(320, 700), new Vector2(0, -300));
        lobby.Seconds(2);
        // The position is read after two seconds so that the list has come to rest and the wheel's
        // part can be told from the drag's.
        float dragged = pane.PosY;
        lobby.Stage.Input.Wheel(new Vector2(320, 600), 2);
        lobby.Seconds(1);

        Assert.True(dragged > 100);
        Assert.True(pane.PosY > dragged);
        // The drag begins and ends over the list, so letting go must not count as a tap on a card.
        Assert.Empty(lobby.Entered);
        MyCloudControlManager.Instance.cloudGameSort = null;
    }

    [Fact]
    public void The_coming_soon_cell_ignores_taps()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);

        lobby.Tap(home.cellList.Single(c => c.isComingSoon).Node);
        lobby.Seconds(2);

        Assert.Empty(lobby.Entered);
        Assert.True(home.IsShown);
    }

    [Fact]
    public void Back_home_after_entering_from_a_popup_the_list_slides_in_again()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);
        home.Close(false);

        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(5); // the staggered slide of every cell, the last ones off the screen included

        Assert.Equal(1, home.cellRootComponent.Alpha);
        Assert.All(home.cellList, c => Assert.Equal(MonoFakeUI_ViewMain.CELL_REST_X, c.Node.X, 1));
    }

    /// <summary>
    /// The bar runs from 38 when empty to 220 when full: half the needed experience gives 38 + 182
    /// / 2 = 129, and anything above the need stays at 220.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 38)]
    [InlineData(50, 100, 129)]
    [InlineData(100, 100, 220)]
    [InlineData(5000, 100, 220)]
    public void The_experience_bar_fills_its_track_and_never_more(int exp, int need, float width) =>
        Assert.Equal(width, MonoFakeUI_ViewMain.ExpBarWidth(exp, need, 220), 1);

    [Fact]
    public void The_theme_page_offers_three_themes_after_any_number_of_shows_and_keeps_the_choice()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);
        home.Close(false);
        // The second Init is the point of the test: showing the page again must not add the theme
        // cells a second time.
        home.Init();
        lobby.Frames(2);
        var night = home.ThemeCellList.Single(c => c.selfTheme == GameTheme.NIGHT);

        lobby.Tap(home.button_shop.Node);
        lobby.Tap(ElementPath.Find(night.Node, "button_use_theme")!);

        Assert.Equal(3, home.ThemeCellList.Count);
        // This node is not one of the three cells in the list, and must stay hidden beside them.
        Assert.False(home.themeCell.Visible);
        Assert.Equal(2, PreferenceStore.GetInt("GameTheme", 0));
        Assert.True(ElementPath.Find(night.Node, "image_current_using")!.Visible);
    }

    [Fact]
    public void Coins_spent_over_the_home_show_at_once()
    {
        using var lobby = new LobbyFixture();
        CharModel.inst.AddGold(300);
        var home = ShowHome(lobby);
        home.RefreshPage();

        CharModel.inst.UseGold(120);

        // No refresh is called after spending, so the label has to follow the balance by itself:
        // 300 - 120 = 180.
        Assert.Equal("180", home.text_gold.Text);
    }

    [Fact]
    public void At_the_coin_limit_a_refused_reward_flies_to_the_saved_balance_and_the_widest_number_fits()
    {
        using var lobby = new LobbyFixture();
        // The balance starts one above the limit for adding, so the 50 below are refused while
        // their flight still plays.
        CharModel.inst.InitGoldFromRemote(CharModel.MAX_GOLD_TO_ADD_TO + 1);
        var home = ShowHome(lobby);
        home.RefreshPage();

        CharModel.inst.AddGold(50);
        MonoFakeUI_GetCoin.Instance.DoAnim(50);
        lobby.Seconds(5);

        // The label is held against the saved balance, so a flight that counted the refused 50
        // into the text would fail.
        Assert.Equal(PreferenceStore.GetInt("gold").ToString(System.Globalization.CultureInfo.InvariantCulture), home.text_gold.Text);
        CharModel.inst.InitGoldFromRemote(int.MaxValue);
        home.RefreshGold();
        // The largest int has ten digits and must fit the label; the lower bound of 1 rules out an
        // empty text.
        Assert.InRange(home.text_gold.TextWidth, 1, home.text_gold.Width);
    }

    [Fact]
    public void The_brain_page_says_a_percentage_is_a_ranking_also_beside_a_value_of_nothing()
    {
        using var lobby = new LobbyFixture();
        var home = ShowHome(lobby);
        BrainModel.inst.AddBrainValue(BrainType.LOGIC, 2);
        home.OnUpdateBrain();

        Assert.Equal(("2", "Top 98%"), (home.brainTexts[BrainType.LOGIC].score.Text, home.brainTexts[BrainType.LOGIC].top.Text));
        // A value of 2 ranks as top 98%, and a type with no value at all still reads as top 100%
        // instead of staying blank.
        Assert.Equal(("0", "Top 100%"), (home.brainTexts[BrainType.DIGITAL].score.Text, home.brainTexts[BrainType.DIGITAL].top.Text));
    }
}

[Collection(ShellCollection.Name)]
public class FailedEntryTests
{
    [Fact]
    public void A_game_that_cannot_be_entered_brings_the_whole_home_back()
    {
        using var lobby = new LobbyFixture();
        // This drops the game entries the fixture registered, so the tap below starts a road that
        // has no game at its end.
        Ponder.Game.Shell.Road.GameManager.Reset();
        var home = MonoFakeUI_ViewMain.Instance;
        home.Init();
        home.OnPreLoadFinish();
        lobby.Seconds(2);

        lobby.Tap(home.cellList.First(c => c.gameBrief?.name == GameName.COLOR_FILL).Node);
        // Five seconds cover both the way out, which takes about a second, and the home's return.
        lobby.Seconds(5);

        Assert.True(home.IsShown);
        // The bottom bar must be back at its resting height of 996, along with the list's opacity
        // and each card's place.
        Assert.Equal(996, home.widget_bot.Y, 1);
        Assert.Equal(1, home.cellRootComponent.Alpha);
        Assert.All(home.cellList, c => Assert.Equal(MonoFakeUI_ViewMain.CELL_REST_X, c.Node.X, 1));
    }

}
