/*
 * Checks the lobby's popups for coins, daily sign-in, continuing a game and missions, with the
 * main concern that each reward is paid exactly once. A test shows a popup with Init, taps its
 * buttons, and ends a video through the fixture, either finished or failed. Results are read from
 * CharModel and MissionModel, which the popups write to. Coins fly across the screen as a separate
 * view, so the tests that watch a flight let time pass first.
 */
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Events;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Tests.Shell;

namespace Ponder.Game.Tests.Lobby;

[Collection(ShellCollection.Name)]
public class PopupTests
{
    [Fact]
    public void A_watched_video_in_the_free_coin_popup_pays_25_with_a_flight_that_refreshes_the_counter()
    {
        using var lobby = new LobbyFixture();
        int refreshes = 0;
        // The delegate is kept in a variable because the same one has to be handed to
        // RemoveListener later.
        Listener count = _ => refreshes++;
        Message.AddListener(MsgType.GoldRefresh, count);
        var popup = MonoFakeUI_FreeCoin.Instance;
        popup.Init();

        lobby.Tap(popup.button_ok);
        // The frame lets the advertisement come up, so that its ok button exists for the next tap.
        lobby.Frames(1);
        lobby.Tap(lobby.Ads.ok!);
        lobby.Seconds(4);
        // Removed before the assertions, so a failing one cannot leave the listener behind for
        // later tests.
        Message.RemoveListener(MsgType.GoldRefresh, count);

        Assert.Equal(MonoFakeUI_FreeCoin.VIDEO_COINS, CharModel.inst.gold);
        // One refresh for the whole flight, however many coins it shows.
        Assert.Equal(1, refreshes);
        Assert.False(popup.IsShown);
        Assert.DoesNotContain(lobby.Manager.TopRoot.Children, n => n.Name == MonoFakeUI_GetCoin.TEMPLATE);
    }

    [Fact]
    public void The_free_coin_popup_names_the_price_of_the_hint_that_may_have_opened_it()
    {
        using var lobby = new LobbyFixture();
        var popup = MonoFakeUI_FreeCoin.Instance;
        popup.Init();

        // Single also fails when the label is missing or appears twice.
        var cost = popup.Node.Descendants().OfType<Ponder.Engine.Text.Label>().Single(l => l.Name == "text_hint_cost");
        Assert.True(cost.Visible);
        Assert.Contains(Ponder.Game.Shell.Catalogue.GlobalData.GAME_TIPS_COST.ToString(System.Globalization.CultureInfo.InvariantCulture), cost.Text);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_closes()
    {
        using var lobby = new LobbyFixture();
        var popup = MonoFakeUI_FreeCoin.Instance;
        popup.Init();

        lobby.Tap(popup.button_ok);
        lobby.FailVideo();

        Assert.Equal(0, CharModel.inst.gold);
        Assert.False(popup.IsShown);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(600, 16)]
    public void A_flight_shows_as_many_coins_as_its_amount_asks(int amount, int coins)
    {
        using var lobby = new LobbyFixture();

        var flight = MonoFakeUI_GetCoin.Instance;
        flight.DoAnim(amount);
        lobby.Frames(1);

        // With nothing to show, the flight has to remove its node within a frame instead of
        // staying on screen empty.
        if (coins == 0) Assert.True(flight.Node.IsDisposed);
        else Assert.Equal(coins, flight.goldList.Count);
    }

    /// <summary>
    /// The cycle has seven days: 0 taken pays the first day's 25, 6 taken pays the seventh day's
    /// 100, and 7 taken starts over at 25.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(6, 100)]
    [InlineData(7, 25)]
    public void Sign_in_pays_today_once_and_moves_the_cycle_on(int daysTaken, int reward)
    {
        using var lobby = new LobbyFixture(profile: () => CharModel.inst.UpdateRewardDayCount(daysTaken, false));
        var view = MonoFakeUI_ViewSignIn.Instance;
        view.Init();
        // Repeated set-up must not add a further tap handler each time, or one tap would pay more
        // than once.
        for (int i = 0; i < 10; i++) view.CellList.ForEach(c => c.RealInit());
        var today = view.CellList.Single(c => c.allowGet);

        lobby.Tap(today.Node);
        // selfDay counts from 1, so this index is the next day's cell, and day 7 wraps round to
        // cell 0. Tapping it must add nothing to the reward.
        lobby.Tap(view.CellList[(today.selfDay) % 7].Node);

        Assert.Equal(reward, CharModel.inst.gold);
        Assert.Equal(today.selfDay % 7, CharModel.inst.rewardDayCount);
        Assert.False(view.IsShown);
    }

    [Fact]
    public void Doubling_by_video_pays_twice_today_and_closing_pays_nothing()
    {
        using var lobby = new LobbyFixture();
        var view = MonoFakeUI_ViewSignIn.Instance;
        view.Init();
        lobby.Tap(view.button_close);
        Assert.Equal(0, CharModel.inst.gold);

        view.Init();
        lobby.Tap(view.button_ok);
        lobby.FinishVideo();

        // Twice the first day's 25. The day count still moves on by only one.
        Assert.Equal(50, CharModel.inst.gold);
        Assert.Equal(1, CharModel.inst.rewardDayCount);
    }

    [Theory]
    [InlineData("button_cancel")]
    [InlineData("image_title_background/button_close")]
    [InlineData("button_ok")]
    public void Each_press_on_the_continue_offer_clicks_once(string button)
    {
        using var lobby = new LobbyFixture();
        LobbyUtils.SaveLastPlayGame(3, GameMode.EASY, GameName.COLOR_FILL);
        var popup = MonoFakeUI_ContinueWindow.Instance;
        popup.Init();
        var audio = (Ponder.Engine.Audio.NullAudioOutput)Ponder.Engine.Host.HostServices.Current.Audio;
        // Sounds played before the press are skipped, so only those of the tap itself are counted.
        int before = audio.Played.Count;

        lobby.Tap(ElementPath.Find(popup.Node, button)!);

        // Compares the whole list of click sounds, so a second click fails the test as surely as a
        // missing one.
        Assert.Equal([AbsFakeUIBase.CLICK_SOUND], audio.Played.Skip(before).Where(s => s.Contains("click", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void A_video_mission_counts_its_finished_video_once()
    {
        using var lobby = new LobbyFixture();
        // The mission is built by hand with sort 0, and the test relies on the first cell showing
        // it.
        var data = new MissionData { id = "videos", desc_t = "Watch {0} videos", checkType = MissionCheckType.WATCH_VIDEO_AD, stageList = "2-30", sort = 0 };
        data.ParseData();
        MissionModel.inst.dicMissionData[data.id] = data;
        // The progress entry has to exist under the same id as the mission, since the finished
        // video is counted there.
        MissionModel.inst.dicMissionInfo[data.id] = new MissionInfo();
        var popup = MonoFakeUI_Task.Instance;
        popup.Init();
        Assert.True(ElementPath.Find(popup.cell_1.Node, "button_get/image_watch_video")!.Visible);

        lobby.Tap(ElementPath.Find(popup.cell_1.Node, "button_get")!);
        lobby.FinishVideo();

        Assert.Equal(1, MissionModel.inst.dicMissionInfo[data.id].checkCount);
    }

    [Fact]
    public void With_one_mission_the_second_cell_is_hidden()
    {
        using var lobby = new LobbyFixture();
        var only = MissionModel.inst.dicMissionData.Values.OrderBy(d => d.sort).First();
        // The keys are copied first because the loop removes from the dictionary it reads.
        foreach (var id in MissionModel.inst.dicMissionData.Keys.Where(k => k != only.id).ToList()) MissionModel.inst.dicMissionData.Remove(id);

        var popup = MonoFakeUI_Task.Instance;
        popup.Init();

        Assert.True(popup.cell_1.Node.Visible);
        Assert.False(popup.cell_2.Node.Visible);
    }
}
