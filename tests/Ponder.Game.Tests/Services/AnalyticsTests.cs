/*
 * Checks which reports reach the host from the upload manager and from the play timer in the ads
 * manager. Each test builds a ServiceStage, triggers an event or sets a hook, then compares the
 * JSON texts in game.Reports exactly or by a fragment. Time moves only through the stage's clock,
 * so the limits of one second and of whole seconds can be hit precisely.
 */
using Abroad_Common;
using Ponder.Game.Services;

namespace Ponder.Game.Tests.Services;

/// <summary>
/// The tests replace static hooks and use singletons; sharing one xUnit collection keeps its
/// classes from running in parallel and disturbing each other.
/// </summary>
[Collection("services")]
public sealed class AnalyticsTests
{
    [Fact]
    public void A_bare_click_is_sent_as_one_at_level_zero()
    {
        using var game = new ServiceStage();

        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.home, "coin_click");

        Assert.Equal(["""{"eventName":"home","data":{"coin_click":1},"level":0}"""], game.Reports);
    }

    /// <summary>
    /// The limit is exclusive: 0.999 s after the first click the repeat is dropped, at exactly 1.0
    /// s it goes out.
    /// </summary>
    [Theory]
    [InlineData(0.999, 1)]
    [InlineData(1.0, 2)]
    public void The_same_click_within_a_second_is_sent_once(double gap, int sent)
    {
        using var game = new ServiceStage();
        ServiceHooks.CurrentPlay = () => ("ColorFill", "Easy", 3);

        MyUploadManager.Instance.InGameUpload_RetryClick();
        game.Clock.Advance(TimeSpan.FromSeconds(gap));
        MyUploadManager.Instance.InGameUpload_RetryClick();
        // A different click right after the retry still goes out, so the one-second filter tells
        // actions apart.
        MyUploadManager.Instance.InGameUpload_UndoClick();

        var retries = game.Reports.Where(r => r.Contains("retry_click")).ToList();
        Assert.Equal(sent, retries.Count);
        Assert.Equal("""{"eventName":"game_play","data":{"action":"retry_click","model":"ColorFill","difficulty":"Easy","level_number":3},"level":10}""", retries[0]);
        Assert.Single(game.Reports, r => r.Contains("undo_click"));
    }

    [Fact]
    public void A_field_without_click_is_never_filtered_and_an_odd_array_throws()
    {
        using var game = new ServiceStage();
        var upload = MyUploadManager.Instance;

        // Neither the field nor the value contains "click", so two identical reports with no time
        // between them both pass.
        upload.DoEvent(MyUploadManager.UpLoadEventEnum.free_coin, "action", "view_show");
        upload.DoEvent(MyUploadManager.UpLoadEventEnum.free_coin, "action", "view_show");

        Assert.Equal(2, game.Reports.Count());
        var e = Assert.Throws<ArgumentException>(() => upload.DoEventMultiple(MyUploadManager.UpLoadEventEnum.home, ["action"]));
        Assert.StartsWith("上报数量不为2的倍数！", e.Message);
    }

    [Fact]
    public void Losing_focus_after_one_start_and_61_9_seconds_reports_one_start_and_61_seconds()
    {
        using var game = new ServiceStage();
        var ads = game.StartAdsManager();

        // Starting a mode that is already being timed adds no second start: model_time stays 1.
        ads.StartTimeCount("ColorFill");
        ads.StartTimeCount("ColorFill");
        game.Wait(61.9);
        ads.OnApplicationPause(true);

        // The fraction is cut, not rounded: 61.9 s is reported as 61.
        var report = Assert.Single(game.Reports, r => r.Contains("\"model\"") && r.Contains("model_time"));
        Assert.Equal("""{"eventName":"model","data":{"model":"ColorFill","model_time":1,"model_duration":61},"level":10}""", report);
        // Reporting on pause also empties the collected play data and stops the count.
        Assert.Empty(ads.gameModePlayInfoDic);
        Assert.False(ads.isCounting);
    }

    [Fact]
    public void An_in_game_event_whose_difficulty_has_no_name_is_not_sent_and_the_button_works_on()
    {
        using var game = new ServiceStage();
        ServiceHooks.CurrentPlay = () => ("ColorFill", null, 3);

        MyUploadManager.Instance.InGameUpload_HomeClick();

        Assert.Empty(game.Reports);
    }

    [Theory]
    [InlineData(Ad.NetworkReachability.NotReachable, 0)]
    [InlineData(Ad.NetworkReachability.ReachableViaCarrierDataNetwork, 1)]
    [InlineData(Ad.NetworkReachability.ReachableViaLocalAreaNetwork, 2)]
    public void A_finished_level_reports_the_network_as_the_device_reaches_it_then(Ad.NetworkReachability reach, long state)
    {
        // The reachability source is static, so it is put back in the finally block even when the
        // assertion fails.
        Ad.AdReachability.Current = () => reach;
        try
        {
            Assert.Equal(state, GameAnalytics.NetState());
        }
        finally
        {
            Ad.AdReachability.Reset();
        }
    }
}
