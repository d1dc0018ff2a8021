using Abroad_Common;
using Ponder.Game.Services;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class VideoRewardTests
{
    [Theory]
    [InlineData(true, "1", 25, null)]
    [InlineData(true, "0", 0, "Fail")]
    [InlineData(true, "", 0, "Fail")]
    [InlineData(false, "1", 0, "No Video")]
    public void The_free_coin_video_pays_25_only_when_it_paid_out(bool ready, string answer, int paid, string? toast)
    {
        using var game = new ServiceStage(setUp: host =>
        {
            host.VideoReady = ready;
            host.VideoResult = answer;
        });
        game.StartAdsManager();
        int gold = 0;
        ServiceHooks.AddGold = n => gold += n;
        var window = new AdEarnCoinWindow();

        window.OnPlayClick();
        // Wait(0.5) runs 30 frames of 1/60 s, so an answer that comes some frames after the click
        // is still counted.
        game.Wait(0.5);

        Assert.Equal(paid, gold);
        Assert.Equal(toast == null ? [] : [toast], game.Floats);
        // Exactly two free_coin reports are expected, the click first, whether or not the video
        // paid.
        Assert.Equal(["get_ADclick", "close_click"], game.Reports.Where(r => r.Contains("free_coin")).Select(r => r.Contains("get_ADclick") ? "get_ADclick" : "close_click"));
    }

    [Fact]
    public void The_video_hook_grants_at_once_and_counts_the_watched_video()
    {
        using var game = new ServiceStage();
        int missions = 0;
        bool? result = null;
        ServiceHooks.CountWatchVideoAdMission = () => missions++;

        AdLabor.ShowVideoAd("scn_video_unlock", r => result = r);

        Assert.True(result);
        Assert.Equal(1, missions);
    }

    /// <summary>
    /// The limit is exclusive: 299 coins give six scenes ending in the shop-close one, 300 give
    /// five.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void A_game_start_prepares_the_shop_close_video_only_below_300_coins(int gold, bool prepared)
    {
        using var game = new ServiceStage();

        var scenes = AdLabor.GameStartScenes(gold);

        Assert.Equal(prepared ? 6 : 5, scenes.Count);
        Assert.Equal(prepared, scenes[^1] == "scn_video_shop_close");
    }
}
