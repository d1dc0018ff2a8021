/*
 * Checks the difficulty list, the level grid and the popups between them that sell a mode or a
 * game. The helpers carry the common path: Pass writes progress, ShowModes selects a game and
 * shows its modes, and AskedPrice taps a cell and reads what it would cost. The views are
 * singletons that take their game and mode from the static GameSltInfo, so that has to be set
 * before Init. Prices come from two places, the mode's own unlockCoin and the game's, and most of
 * the lock tests are about which of them is shown and asked.
 */
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.Cells;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class ModeAndLevelTests
{
    /// <summary>
    /// Writes progress in both places: a record for each level from 1 to count, and the number of
    /// passed stages in LobbyModel. With a count of 0 no record is written, but the stage number is
    /// still saved as 0.
    /// </summary>
    static void Pass(GameName game, GameMode mode, int count)
    {
        // The record takes the mode's number plus one, while SavePassStageNum takes the mode
        // itself.
        for (int s = 1; s <= count; s++) StageModel.inst.UpdateRecord(game, (int)mode + 1, s, 10);
        LobbyModel.Instance.SavePassStageNum(game, mode, count, true);
    }

    /// <summary>
    /// The view has no game parameter, so the game is set in GameSltInfo before Init. The two
    /// seconds let the list finish showing before cells are read or tapped.
    /// </summary>
    static MonoFakeUI_Difficulty ShowModes(LobbyFixture lobby, GameName game)
    {
        GameSltInfo.name = game;
        var view = MonoFakeUI_Difficulty.Instance;
        view.Init();
        lobby.Seconds(2);
        return view;
    }

    /// <summary>
    /// Reads the label's text whether or not it is visible, so a test that cares about visibility
    /// has to check it separately.
    /// </summary>
    static string Percent(MonoDifficultyCell cell) => ((Ponder.Engine.Text.Label)Ponder.Game.Lobby.FakeUI.ElementPath.Find(cell.Node, "text_percent")!).Text;

    [Theory]
    [InlineData(GameName.FLOW)]
    [InlineData(GameName.FLOW_EXTEND)]
    public void Page_one_is_the_base_game_and_page_two_its_variant_each_counting_its_own_levels(GameName opened)
    {
        using var lobby = new LobbyFixture();
        // Only the variant gets passes, so a page that counted the other game's levels would show
        // up at once. 20 passes read as 50%, as they would out of 40 levels.
        Pass(GameName.FLOW_EXTEND, GameMode.EASY, 20);

        // Opening by the base game or by the variant has to give the same two pages; only the
        // selected game differs between the rows.
        var view = ShowModes(lobby, opened);

        Assert.All(view.basicCellList, c => Assert.Equal(GameName.FLOW, c.gameName));
        Assert.All(view.bonusCellList, c => Assert.Equal(GameName.FLOW_EXTEND, c.gameName));
        Assert.Equal("0%", Percent(view.basicCellList[0]));
        Assert.Equal("50%", Percent(view.bonusCellList[0]));
    }

    [Fact]
    public void A_game_without_variant_reuses_pooled_cells_and_hides_the_page_switch()
    {
        using var lobby = new LobbyFixture();
        var view = ShowModes(lobby, GameName.FLOW);
        view.Close(false);
        // Counted after the close, when the cells of FLOW are back in the pool.
        int pooled = view.basicCellPool.Count;

        ShowModes(lobby, GameName.COLOR_FILL);

        // Each cell shown must come out of the pool and none may be newly made. With 8 pooled and
        // 5 modes to show, for example, 3 would be left.
        Assert.Equal(pooled - view.basicCellList.Count, view.basicCellPool.Count);
        Assert.Empty(view.bonusCellList);
        Assert.False(Ponder.Game.Lobby.FakeUI.ElementPath.Find(view.Node, "widget_top/widget_more_page")!.Visible);
    }

    [Fact]
    public void Unlocking_a_variant_mode_opens_the_variant_grid()
    {
        using var lobby = new LobbyFixture();
        var view = ShowModes(lobby, GameName.FLOW);
        var last = view.bonusCellList[^1];

        // Calls the unlock result directly, so no payment takes part. FLOW is still selected at
        // this point, and the cell has to switch the selection to its own game before the grid
        // opens.
        last.OnUnlock();
        lobby.Seconds(1.5);

        Assert.Equal(GameName.FLOW_EXTEND, GameSltInfo.gameName);
        Assert.Equal(last.levelInfo.mode, GameSltInfo.mode);
        Assert.True(MonoFakeUI_Level.Instance.IsShown);
    }

    [Fact]
    public void A_mode_bought_with_coins_opens_its_level_grid()
    {
        using var lobby = new LobbyFixture();
        CharModel.inst.AddGold(5_000);
        var view = ShowModes(lobby, GameName.COLOR_FILL);
        // A mode with a price of its own is needed, because a free mode of an open game has no
        // lock and would go straight to its levels.
        var locked = view.basicCellList.First(c => c.levelInfo.unlockCoin > 0);

        lobby.Tap(locked.Node);
        lobby.Seconds(0.5);
        Assert.True(MonoFakeUI_UnlockDifficulty.Instance.IsShown);
        lobby.Tap(MonoFakeUI_UnlockDifficulty.Instance.button_gold);
        // The wait covers the unlock and the change to the level grid.
        lobby.Seconds(1.5);

        Assert.Equal(locked.levelInfo.mode, GameSltInfo.mode);
        Assert.True(MonoFakeUI_Level.Instance.IsShown);
    }

    static Ponder.Engine.Scene.Node Element(MonoDifficultyCell cell, string path) => Ponder.Game.Lobby.FakeUI.ElementPath.Find(cell.Node, path)!;

    [Fact]
    public void A_mode_that_asks_for_its_unlock_shows_a_lock_with_its_price_in_place_of_its_percentage()
    {
        using var lobby = new LobbyFixture();
        var view = ShowModes(lobby, GameName.COLOR_FILL);
        foreach (var cell in view.basicCellList)
        {
            // The game itself is open here, so the mode's own price alone decides between lock and
            // percentage.
            bool paid = cell.levelInfo.unlockCoin > 0;
            Assert.Equal(paid, cell.widget_lock.Visible);
            Assert.Equal(!paid, Element(cell, "text_percent").Visible);
            if (paid) Assert.Equal(cell.levelInfo.unlockCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), cell.text_unlock_price.Text);
        }
        view.Close(false);

        // A game on trial locks every mode past the first; a mode that costs nothing itself shows the game's price.
        LobbyModel.Instance.SaveUnlockState(GameName.MAZE_DASH, UnlockState.CAN_TRY);
        view = ShowModes(lobby, GameName.MAZE_DASH);

        Assert.False(view.basicCellList[0].widget_lock.Visible);
        // The first mode is skipped because it stays open during a trial. The one wanted here
        // costs nothing itself, so the price on its lock can only be the game's.
        var free = view.basicCellList.Skip(1).First(c => c.levelInfo.unlockCoin == 0);
        Assert.True(free.widget_lock.Visible);
        Assert.True(free.text_unlock_price.Visible);
        Assert.Equal(LobbyModel.Instance.GetGameBrief(GameName.MAZE_DASH)!.unlockCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), free.text_unlock_price.Text);
    }

    /// <summary>Every playable game's modes, in a fresh profile: a lock always names a price above 0, and the
    /// tap on it asks for that price; a mode without a lock opens its levels.</summary>
    [Fact]
    public void Every_lock_of_every_catalogue_row_has_the_price_its_tap_asks_and_a_free_mode_shows_none()
    {
        using var lobby = new LobbyFixture();
        var model = LobbyModel.Instance;
        // DEF and games without modes are left out, since they have no cells to check.
        var games = model.lstGames.Where(g => g != GameName.DEF && model.GetGameBrief(g) is { arrInfos.Length: > 0 }).ToList();
        // A first start: each game's state comes from the player's level 1, so the dearer games are locked.
        foreach (var game in games) Ponder.Engine.Storage.PreferenceStore.DeleteKey(LobbyModel.UnlockStateKey(game));
        // Proves that the deleted states are worked out anew. Were every game open, the loop below
        // would never meet a game price.
        Assert.Equal(UnlockState.LOCK, model.GetUnlockState(GameName.ESCAPE));
        foreach (var game in games)
        {
            var view = ShowModes(lobby, game);
            // The loop runs over a copy, because AskedPrice opens and closes windows while it is
            // under way.
            foreach (var cell in view.basicCellList.Concat<MonoDifficultyCell>(view.bonusCellList).ToList())
            {
                string where = cell.gameName + " " + cell.levelInfo.mode;
                // The easy mode counts as open in any game, even a locked one. For a locked ESCAPE
                // this is true at EASY and false at its other modes.
                bool gameOpen = model.GetUnlockState(cell.gameName) == UnlockState.UNLOCK || cell.levelInfo.mode == GameMode.EASY;
                // A free mode of an open game must have no lock, and a mode of a closed game must
                // have one. A priced mode of an open game is left to the checks below, since it
                // may have been unlocked already.
                if (cell.levelInfo.unlockCoin == 0 && gameOpen) Assert.False(cell.widget_lock.Visible, where + " costs nothing and shows a lock");
                if (!gameOpen) Assert.True(cell.widget_lock.Visible, where + " of a locked game opens without its price");
                if (!cell.widget_lock.Visible)
                {
                    // Without a lock the cell must also not lead to an unlock when tapped, so the
                    // look and the behaviour agree.
                    Assert.False(cell.OpensUnlock, where);
                    continue;
                }
                Assert.True(cell.text_unlock_price.Visible, where + " shows a lock without a price");
                int shown = int.Parse(cell.text_unlock_price.Text, System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(shown > 0, where + " shows a lock at " + shown);
                // Taps the cell for real, so the shown price is compared with what the opened
                // window asks and not with the catalogue.
                Assert.True(shown == AskedPrice(lobby, cell), where + " asks another price than its lock shows");
            }
            view.Close(false);
            lobby.Seconds(1.5);
        }
    }

    [Fact]
    public void Buying_a_locked_game_from_a_mode_that_has_a_price_of_its_own_then_asks_that_price()
    {
        using var lobby = new LobbyFixture();
        Ponder.Game.Tests.Shell.ShellScreens.Prepare();
        // The coins have to cover the game's price, since a shortage would lead away from the
        // purchase that is tested here.
        CharModel.inst.AddGold(1_000);
        LobbyModel.Instance.SaveUnlockState(GameName.ESCAPE, UnlockState.LOCK);
        var view = ShowModes(lobby, GameName.ESCAPE);
        // Two prices meet in this cell: the game's, which its lock shows while the game is locked,
        // and its own, which is asked afterwards.
        var paid = view.basicCellList.Last(c => c.levelInfo.unlockCoin > 0);
        int gamePrice = LobbyModel.Instance.GetGameBrief(GameName.ESCAPE)!.unlockCoin;
        Assert.Equal(gamePrice.ToString(System.Globalization.CultureInfo.InvariantCulture), paid.text_unlock_price.Text);

        paid.OnClickSelf();
        lobby.Seconds(0.5);
        Shots(lobby, "game-unlock-from-a-mode");
        var unlock = (Ponder.Game.Lobby.Windows.GameUnlockWindow)Ponder.Game.Framework.Windows.WindowManager.GetWindow(Ponder.Game.Framework.Windows.WindowId.GAME_UNLOCK)!;
        // The coin button does not buy at once. It opens the ask window, and the purchase goes
        // through after the confirm button there.
        lobby.Tap(((UI.Lobby.UIGameUnlockFrame)unlock.ContentPane!).btnCoinUnlock);
        lobby.Seconds(1);
        var ask = (Ponder.Game.Progress.Dialogs.AskWindow)Ponder.Game.Framework.Windows.WindowManager.GetWindow(Ponder.Game.Framework.Windows.WindowId.ASK)!;
        lobby.Tap(((UI.Common.UIAskWindow)ask.ContentPane!).btnConfirm);
        lobby.Seconds(1);

        Assert.Equal(UnlockState.UNLOCK, LobbyModel.Instance.GetUnlockState(GameName.ESCAPE));
        // Only the game has been paid for. With a game price of 300 and a mode price of 100, for
        // example, 700 coins are left and the popup asks for 100.
        Assert.Equal(1_000 - gamePrice, CharModel.inst.gold);
        var popup = MonoFakeUI_UnlockDifficulty.Instance;
        Assert.True(popup.IsShown);
        Assert.Equal(paid.levelInfo.unlockCoin, popup.goldRequest);
        // The levels must stay closed until the mode's own price is paid too.
        Assert.False(MonoFakeUI_Level.Instance.IsShown);
        Ponder.Game.Tests.Shell.ShellScreens.Release();
    }

    /// <summary>The screen by day and at night, for looking at.</summary>
    static void Shots(LobbyFixture lobby, string name)
    {
        foreach (var theme in new[] { "NORMAL", "NIGHT" })
        {
            ScreenCheck.UseTheme(theme);
            // One frame lets the new theme reach the screen before the snapshot is taken.
            lobby.Frames(1);
            lobby.Snapshot(name + "-" + theme).Dispose();
        }
        // The theme outlasts this method, so it is set back for the steps that follow.
        ScreenCheck.UseTheme("NORMAL");
        lobby.Frames(1);
    }

    /// <summary>Taps the cell and reads the price that the window it opens asks, then closes that window.</summary>
    static int AskedPrice(LobbyFixture lobby, MonoDifficultyCell cell)
    {
        // The list scrolls; the cell is tapped where it is, as a finger would once it scrolled into view.
        cell.OnClickSelf();
        lobby.Seconds(0.5);
        var popup = MonoFakeUI_UnlockDifficulty.Instance;
        // A tap can lead to two places: this popup asks a mode's price, and the game unlock window
        // asks the game's. They must not be open together.
        if (popup.IsShown)
        {
            Assert.False(Ponder.Game.Framework.Windows.WindowManager.IsOpened(Ponder.Game.Framework.Windows.WindowId.GAME_UNLOCK));
            int asked = int.Parse(popup.text_gold.Text, System.Globalization.CultureInfo.InvariantCulture);
            // The label and the amount that will be charged are separate values, so both are
            // compared before the price is returned.
            Assert.Equal(popup.goldRequest, asked);
            popup.Close(false);
            lobby.Frames(2);
            return asked;
        }
        // A window that is not open, or is of another type, becomes null here, and the next
        // assertion then names the cell.
        var window = Ponder.Game.Framework.Windows.WindowManager.GetWindow(Ponder.Game.Framework.Windows.WindowId.GAME_UNLOCK) as Ponder.Game.Lobby.Windows.GameUnlockWindow;
        Assert.True(window != null, cell.gameName + " " + cell.levelInfo.mode + " opens no unlock");
        var frame = (UI.Lobby.UIGameUnlockFrame)window.ContentPane!;
        int price = int.Parse(frame.btnCoinUnlock.txtCoinCount.Text, System.Globalization.CultureInfo.InvariantCulture);
        // Closed before returning, so the next cell is tapped on a clear screen.
        window.Close();
        lobby.Frames(2);
        return price;
    }

    /// <summary>What a card shows: each part's name, place and whether it is seen.</summary>
    static List<(string, float, float, bool)> Look(MonoDifficultyCell cell) =>
        [.. cell.Node.Children.Select(n => (n.Name ?? "", n.X, n.Y, n.Visible))];

    [Fact]
    public void A_locked_mode_looks_the_same_on_both_pages_a_star_with_its_passes_and_the_lock()
    {
        using var lobby = new LobbyFixture();
        var view = ShowModes(lobby, GameName.FLOW);
        var basic = view.basicCellList.Last(c => c.widget_lock.Visible);
        var bonus = view.bonusCellList.Last(c => c.widget_lock.Visible);
        // Both cells must be of the same kind, priced or free, or the comparison of their looks
        // would mean nothing.
        Assert.Equal(basic.levelInfo.unlockCoin > 0, bonus.levelInfo.unlockCoin > 0);

        // Compares the direct children by name, place and visibility. Texts are not part of it,
        // which is why the progress text is checked for each cell below.
        Assert.Equal(Look(basic), Look(bonus));
        foreach (var cell in new[] { basic, bonus })
        {
            Assert.True(cell.image_star.Visible);
            Assert.Equal("0/" + cell.levelInfo.stageNum.ToString(System.Globalization.CultureInfo.InvariantCulture), cell.text_start_progress.Text);
            Assert.False(Element(cell, "fill_track").Visible);
            Assert.False(Element(cell, "text_percent").Visible);
        }
        // An open mode shows its bar and percentage, and no star.
        Assert.All(view.basicCellList.Concat(view.bonusCellList).Where(c => !c.widget_lock.Visible),
            c => Assert.Equal((true, false), (Element(c, "fill_track").Visible, c.image_star.Visible)));
    }

    [Fact]
    public void A_bought_mode_of_a_game_on_trial_opens_without_paying_again()
    {
        using var lobby = new LobbyFixture();
        LobbyModel.Instance.SaveUnlockState(GameName.COLOR_FILL, UnlockState.CAN_TRY);
        var paid = LobbyModel.Instance.GetGameBrief(GameName.COLOR_FILL)!.arrInfos.Last(i => i.unlockCoin > 0);
        // The whole stage count is stored as unlocked, which is what marks the mode as bought
        // although the game is still on trial.
        LobbyModel.Instance.SaveUnlockCount(GameName.COLOR_FILL, paid.mode, paid.stageNum, false);
        var view = ShowModes(lobby, GameName.COLOR_FILL);

        lobby.Tap(view.basicCellList.Single(c => c.levelInfo.mode == paid.mode).Node);
        lobby.Seconds(1.5);

        // Neither payment may come up: the lock of the trial must give way to the purchase already
        // stored.
        Assert.False(MonoFakeUI_UnlockDifficulty.Instance.IsShown);
        Assert.True(MonoFakeUI_Level.Instance.IsShown);
    }

    [Fact]
    public void Short_of_coins_for_a_mode_the_free_coin_popup_names_the_mode_and_its_price_and_for_a_hint_the_hint()
    {
        using var lobby = new LobbyFixture();
        var view = ShowModes(lobby, GameName.COLOR_FILL);
        var paid = view.basicCellList.First(c => c.levelInfo.unlockCoin > 0);
        lobby.Tap(paid.Node);
        lobby.Seconds(0.5);
        // No coins were added to the profile, so this tap cannot pay and leads to the free coin
        // popup.
        lobby.Tap(MonoFakeUI_UnlockDifficulty.Instance.button_gold);
        lobby.Frames(2);

        var coins = MonoFakeUI_FreeCoin.Instance;
        Assert.True(coins.IsShown);
        string mode = LobbyUtils.GetModeName(paid.levelInfo.mode, GameName.COLOR_FILL);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Ponder.Game.Framework.Texts.GameText.FREE_COIN_UNLOCK, mode, paid.levelInfo.unlockCoin), coins.text_hint_cost.Text);
        // The same popup also serves hints, so its hint wording must not appear when a mode is
        // being bought.
        Assert.DoesNotContain("hint", coins.text_hint_cost.Text);
        Shots(lobby, "free-coin-for-a-mode");
        coins.Close(false);
        lobby.Frames(2);

        // The hint button's road still speaks of the hint.
        Ponder.Game.Shell.Road.LobbyViews.OpenFreeCoin!();
        lobby.Frames(2);
        // The popup was last shown for a mode. Opened again without one, it must not keep that
        // mode's name and price.
        Assert.Equal("A hint costs 50 coins", coins.text_hint_cost.Text);
    }

    /// <summary>
    /// 40 coins are short of the price of 50, and 50 is the exact limit at which buying must still
    /// work.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(50, true)]
    public void The_coin_unlock_asks_for_free_coins_when_short_and_spends_exactly_the_price(int gold, bool opens)
    {
        using var lobby = new LobbyFixture();
        CharModel.inst.AddGold(gold);
        var popup = MonoFakeUI_UnlockDifficulty.Instance;
        popup.Init();
        int unlocked = 0;
        popup.SetDelegate(50, () => unlocked++, () => { });

        lobby.Tap(popup.button_gold);

        Assert.Equal(opens ? 1 : 0, unlocked);
        Assert.Equal(opens ? 0 : 40, CharModel.inst.gold);
        Assert.Equal(!opens, MonoFakeUI_FreeCoin.Instance.IsShown);
        // When coins are short, the unlock popup stays open beneath the free coin popup, so the
        // player can go on from there.
        Assert.Equal(!opens, popup.IsShown);
    }

    /// <summary>
    /// 0 and 4 passed levels keep the grid at its top, and the fifth moves it by 192: level 5 is
    /// the first one in the second row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 192)]
    public void The_grid_shows_the_row_of_the_last_passed_level_on_top(int passed, float scroll)
    {
        using var lobby = new LobbyFixture();
        Pass(GameName.COLOR_FILL, GameMode.EASY, passed);
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;

        var view = MonoFakeUI_Level.Instance;
        view.Init();
        lobby.Seconds(1);

        Assert.Equal(scroll, view.crc.ScrollPane!.PosY, 1);
        // cellList counts from 0, so cellList[passed] is the first level not yet passed. With 5
        // passed, cells 0 to 4 are Pass, cell 5 is NotPass and the rest are Lock.
        Assert.Equal(LevelState.NotPass, view.cellList[passed].levelState);
        Assert.All(view.cellList.Take(passed), c => Assert.Equal(LevelState.Pass, c.levelState));
        Assert.All(view.cellList.Skip(passed + 1), c => Assert.Equal(LevelState.Lock, c.levelState));
    }

    [Fact]
    public void A_locked_level_ignores_its_tap_and_the_next_one_starts()
    {
        using var lobby = new LobbyFixture();
        Pass(GameName.COLOR_FILL, GameMode.EASY, 5);
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        var view = MonoFakeUI_Level.Instance;
        view.Init();
        lobby.Seconds(1);

        // Cell 6 is level 7, one past the next playable level, so it must do nothing. Cell 5 below
        // is level 6, which starts.
        lobby.Tap(view.cellList[6].Node);
        Assert.Empty(lobby.Entered);
        lobby.Tap(view.cellList[5].Node);

        Assert.Equal([(GameName.COLOR_FILL, GameMode.EASY, 6)], lobby.Entered);
    }

    [Fact]
    public void A_grid_shown_again_while_it_shows_holds_each_level_once()
    {
        using var lobby = new LobbyFixture();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        var view = MonoFakeUI_Level.Instance;
        view.Init();
        lobby.Seconds(1);
        int levels = view.cellList.Count;

        // Init runs again with no Close in between, so the view has to clear or reuse its old
        // cells itself.
        view.Init();
        lobby.Seconds(1);

        Assert.Equal(levels, view.cellList.Count);
        Assert.Equal(levels, view.crc.NumItems);
        // Equal counts alone would miss an item listed twice in place of another, so distinct
        // items are counted as well.
        Assert.Equal(levels, view.crc.Items.Distinct().Count());
    }
}
