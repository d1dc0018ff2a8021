/*
 * Checks the part of the lobby made of bound package items: level buttons, level pages, the holder
 * that starts at a mode, the lobby frame's back key and the shop. Most tests create one item from
 * its URL and call its methods directly, with no window around it; the shop test opens a real
 * window and taps it. Passed levels, unlock states and GameSltInfo have to be written before an
 * item is initialised, because its init call is given at most a mode and a level.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Windows;
using Ponder.Game.Progress.Char;
using UI.Common;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using Ponder.Game.Tests.Shell;
using UI.Lobby;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class FrameworkLobbyTests
{
    /// <summary>
    /// With levels 1 to 12 passed, 12 shows as passed, 13 as the next one and 14 as locked. Level
    /// 20 is also out of reach, but shows ADD_BRAIN in place of LOCK.
    /// </summary>
    [Theory]
    [InlineData(20, StageState.ADD_BRAIN)]
    [InlineData(14, StageState.LOCK)]
    [InlineData(13, StageState.FIRST)]
    [InlineData(12, StageState.PASS)]
    public void A_level_button_shows_passed_next_locked_or_brain_levels(int stage, StageState state)
    {
        using var lobby = new LobbyFixture();
        for (int s = 1; s <= 12; s++) StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, s, 10);
        // The passed count is saved apart from the records of the single levels, so both are
        // filled to describe the same progress.
        LobbyModel.Instance.SavePassStageNum(GameName.COLOR_FILL, GameMode.EASY, 12, true);
        GameSltInfo.name = GameName.COLOR_FILL;
        var button = (UIStageRender)UIPackage.CreateObjectFromUrl(UIStageRender.URL)!;

        button.InitStage(GameMode.EASY, stage);

        Assert.Equal(state, button.State);
        // Only passed levels and the next one take taps; a brain level out of reach is as deaf as
        // a locked one.
        Assert.Equal(state is StageState.PASS or StageState.FIRST, button.Touchable);
    }

    [Fact]
    public void A_game_on_trial_shows_five_level_buttons_and_its_unlock_button()
    {
        using var lobby = new LobbyFixture();
        LobbyModel.Instance.SaveUnlockState(GameName.COLOR_FILL, UnlockState.CAN_TRY);
        GameSltInfo.name = GameName.COLOR_FILL;
        var page = (UIStageListRender)UIPackage.CreateObjectFromUrl(UIStageListRender.URL)!;

        page.InitInfo(GameMode.EASY);

        Assert.Equal(5, page.lstStage.NumItems);
        Assert.Equal(1, page.ctrlShowUnlock.SelectedIndex);
    }

    [Fact]
    public void The_stage_holder_starts_at_the_selected_mode()
    {
        using var lobby = new LobbyFixture();
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        var holder = (UIStageListHolder)UIPackage.CreateObjectFromUrl(UIStageListHolder.URL)!;
        var changes = new List<int>();

        holder.InitLevels(5, changes.Add);

        // The callback must come exactly once, with page 0 for the easy mode; a second call during
        // the set-up would fail here.
        Assert.Equal([0], changes);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, false)]
    public void Two_back_presses_close_together_quit_the_framework_lobby(float gap, bool quits)
    {
        using var lobby = new LobbyFixture();
        var frame = (UIGameLobbyFrame)UIPackage.CreateObjectFromUrl(UIGameLobbyFrame.URL)!;
        Assert.False(frame.BackPressed(10));
        // The press time is passed in, so no frames are needed: presses at 10 and 10.2 quit, while
        // 10 and 10.4 do not.
        Assert.Equal(quits, frame.BackPressed(10 + gap));
    }

    [Fact]
    public void The_shop_offers_every_theme_marks_the_one_in_use_and_its_bar_leads_back()
    {
        using var lobby = new LobbyFixture();
        WindowManager.Open(WindowId.PURCHASE);
        lobby.Seconds(1);
        var window = Assert.IsType<PurchaseWindow>(WindowManager.GetWindow(WindowId.PURCHASE));
        var page = ((UIPurchaseWindow)window.ContentPane!).frmGameTheme;
        // The order matters as well as the content, since the tap below uses the theme's enum
        // value as its index in the list.
        Assert.Equal(Enum.GetValues<GameTheme>(), page.Themes);
        var bar = window.ContentPane!.Container.Children.OfType<UICoinBackModalBG>().Single();
        Assert.Equal("Shop", ((Ponder.Engine.Text.Label)bar.txtTitle).Text);
        Assert.True(bar.btnBack.Visible);

        lobby.Tap(page.lstTheme.Items[(int)GameTheme.NIGHT]);

        Assert.Equal(GameTheme.NIGHT, CharModel.inst.gameTheme);
        Assert.Equal(2, PreferenceStore.GetInt("GameTheme"));
        var used = page.lstTheme.Items.Cast<UIGameThemePurchaseRender>().Select(r => r.btnUse.GetController("ctrlUse")!.SelectedIndex);
        // NIGHT has the value 2, so only the third entry may carry the in-use mark, and the saved
        // preference is 2 as well.
        Assert.Equal([0, 0, 1, 0], used);

        lobby.Tap(bar.btnBack);
        lobby.Seconds(1);
        Assert.False(WindowManager.IsOpened(WindowId.PURCHASE));
    }
}
