using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using Ponder.Game.Services.Host;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class HostStandInTests
{
    [Fact]
    public void The_first_call_to_the_host_asks_for_the_remote_configuration()
    {
        using var game = new ServiceStage();
        game.StartAdsManager();

        Assert.Equal("reqRemoteConfig", game.Host.Calls[0].Method);
    }

    [Fact]
    public void A_video_is_answered_between_frames_and_never_inside_the_call()
    {
        using var game = new ServiceStage();
        var ads = game.StartAdsManager();
        int finished = 0;

        ads.WatchAD("", () => finished++, null, null);

        // The video's answer waits for the next frame, so callers can finish their own work before
        // the callback runs.
        Assert.Equal(0, finished);
        game.Step();
        Assert.Equal(1, finished);
        Assert.Equal("showVideo", game.Host.Calls[^1].Method);
    }

    /// <summary>
    /// The answer is compared without regard to case, and only "no" means offline; being offline
    /// also opens the no-network view once.
    /// </summary>
    [Theory]
    [InlineData("WIFI", false)]
    [InlineData("wifi", false)]
    [InlineData("LTE", false)]
    [InlineData("NO", true)]
    [InlineData("no", true)]
    public void The_network_check_is_true_only_when_offline(string answer, bool offline)
    {
        using var game = new ServiceStage(setUp: host => host.NetworkType = answer);
        var ads = game.StartAdsManager();
        int opened = 0;
        ServiceHooks.OpenNoNetworkView = () => { opened++; return null; };

        Assert.Equal(offline, ads.CheckNetWork());
        Assert.Equal(offline ? 1 : 0, opened);
    }

    [Fact]
    public void The_bottom_banner_is_sent_as_one_and_the_top_as_zero()
    {
        using var game = new ServiceStage();
        var ads = game.StartAdsManager();

        ads.ShowBanner(BannerType.Bottom);
        ads.ShowBanner(BannerType.Top);

        Assert.Equal(["1", "0"], game.Host.CallsTo("ShowBanner").Select(c => c.Arg));
    }

    [Fact]
    public void Without_an_interstitial_ready_nothing_is_shown_and_the_caller_goes_on_at_once()
    {
        using var game = new ServiceStage();
        var ads = game.StartAdsManager();
        bool done = false;

        ads.WatchInters("", () => done = true);

        // With no advert to show, the callback runs inside the call, so no frame is stepped here.
        Assert.True(done);
        Assert.Empty(game.Host.CallsTo("ShowInters"));
        Assert.False(ads.HaveInters);
    }
}

/// <summary>
/// The simulated loading bar needs the real assets, because its overlay is built from the UI/Common
/// package. It fills with the stage's clock, so every wait below is in game seconds.
/// </summary>
[Collection("services")]
public sealed class FakeLoadingTests
{
    static ServiceStage WithAssets(string network)
    {
        // The root comes first, since the package is read from it.
        Ponder.Engine.Resources.ResourceStore.SetRoot(Ponder.Engine.Resources.AssetLocator.FindSourceAssets()!);
        Ponder.Engine.Layouts.UIPackage.AddPackage("UI/Common");
        return new ServiceStage(setUp: host => host.NetworkType = network);
    }

    [Fact]
    public void Online_the_bar_fills_in_two_seconds_and_hands_on()
    {
        using var game = WithAssets("WIFI");
        var ads = game.StartAdsManager();
        bool done = false;

        ads.CallFakeLoad(2, () => done = true);
        Assert.True(ads.IsLoadingShown);
        // The two waits bracket the two seconds: at 1.9 s the bar is still running, at 2.1 s it
        // has finished.
        game.Wait(1.9);
        Assert.False(done);
        game.Wait(0.2);

        Assert.True(done);
        Assert.True(ads.isFakePreLoadFinish);
        Assert.False(ads.IsLoadingShown);
        // The overlay is hidden rather than destroyed, so its full bar can still be found.
        Assert.Equal(1, ((Ponder.Engine.Widgets.Image)ads.Overlay!.Find(MyAdsManager.BarPath)!).FillAmount);
    }

    [Fact]
    public void Offline_the_bar_waits_at_half_until_a_retry_finds_the_network()
    {
        using var game = WithAssets("no");
        var ads = game.StartAdsManager();
        var view = new Ponder.Engine.Scene.Node(MyAdsManager.NoNetworkViewName);
        ServiceHooks.OpenNoNetworkView = () =>
        {
            game.Stage.UI.AddChild(view);
            return view;
        };

        ads.CallFakeLoad(2, null);
        // Five seconds are well beyond the bar's two, so a fill of 0.5 shows that it is held and
        // not merely slow.
        game.Wait(5);

        Assert.Equal(0.5f, ads.LoadingFill, 3);
        Assert.Equal("50%", ads.LoadingText);
        // The hook added the view to the UI root; the manager has since moved it into its overlay.
        Assert.Same(ads.Overlay, view.Parent);
        game.Host.NetworkType = "wifi";
        ads.FinishLoading();
        // Half of a two-second bar is left, one second, which 1.1 s covers.
        game.Wait(1.1);
        Assert.True(ads.isFakePreLoadFinish);
    }

    [Fact]
    public void The_host_keeps_only_its_latest_calls_so_long_play_does_not_pile_them_up()
    {
        var host = new HostStandIn(null);

        // Together with the call after the loop this makes KeptCalls + 11 calls. The oldest
        // eleven, numbered 0 to 10, are dropped, so the first one kept carries 11.
        for (int i = 0; i < HostStandIn.KeptCalls + 10; i++) host.Call("event", i);
        host.CallReturn<bool>("getVideoFlag");

        Assert.Equal(HostStandIn.KeptCalls, host.Calls.Count);
        Assert.Equal(11, host.Calls[0].Args[0]);
        Assert.Equal("getVideoFlag", host.Calls[^1].Method);
    }
}
