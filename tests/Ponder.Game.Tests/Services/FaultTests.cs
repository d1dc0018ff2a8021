/*
 * Shows how the services behave on bad or missing input: negative delays, an absent advert
 * configuration, unreadable dates and downloads that are not JSON objects. Network answers come
 * from a message handler that replies in memory. Where a reply arrives asynchronously, WaitFor
 * steps the game until the callback has run. Several tests replace static settings, the transport
 * or the resource root.
 */
using System.Net;
using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;

namespace Ponder.Game.Tests.Services;

/// <summary>Faults of the services that are mended: each test shows the sound behaviour.</summary>
[Collection("services")]
public sealed class FaultTests
{
    /// <summary>
    /// The delay is in seconds and is added to the milliseconds of the animation. 0.0015 s makes
    /// 1001.5, cut to 1001; -3 s makes -2000, raised to 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 2.5f, 3500)]
    [InlineData(1000, 0f, 1000)]
    [InlineData(1000, 0.0015f, 1001)]
    [InlineData(1000, -3f, 0)]
    public void A_delayed_interstitial_waits_the_truncated_total_and_never_a_negative_time(int animTime, float delay, int expected) =>
        Assert.Equal(expected, MyAdsManager.DelayMilliseconds(animTime, delay));

    [Fact]
    public void A_negative_remote_delay_offers_the_interstitial_at_once()
    {
        // The configuration must be set before the ads manager starts. Its -5 s outweighs the 1000
        // ms of animation, so the wait becomes 0 and a few frames are enough.
        using var game = new ServiceStage(setUp: h => h.RemoteConfig = """{"inters_delay":"-5"}""");
        var ads = game.StartAdsManager();
        game.Step();
        bool done = false;

        ads.DelayWatchInters(1000, () => done = true);
        game.Step();
        game.Step();

        Assert.True(done);
    }

    [Fact]
    public void A_missing_advert_configuration_counts_as_empty()
    {
        using var game = new ServiceStage();
        var shipped = Ponder.Engine.Resources.ResourceStore.Root;
        var bare = Directory.CreateTempSubdirectory("ponder-no-adcfg").FullName;
        try
        {
            // The empty folder holds no advert file, which forces InitDefault to use EmptyAdCfg.
            Ponder.Engine.Resources.ResourceStore.SetRoot(bare);
            RmtCfgDef.InitDefault();
        }
        finally
        {
            // The root is static; it goes back before the folder is deleted, so nothing later
            // looks for assets in a folder that is gone.
            Ponder.Engine.Resources.ResourceStore.SetRoot(shipped);
            Directory.Delete(bare, true);
        }
        ADTrader.Deploy(RmtCfgDef.AdCfgDefault);

        Assert.Equal(RmtCfgDef.EmptyAdCfg, RmtCfgDef.AdCfgDefault);
        Assert.NotNull(ADTrader.Config);
        Assert.Empty(ADTrader.Config!.scenes);
        // The missing file replaces only the advert text; the table of defaults is still complete.
        Assert.Equal(15, RmtCfgDef.defaultCfg.Count);

        // Loading again from the shipped root also puts the static defaults back for later tests.
        RmtCfgDef.InitDefault();
        Assert.Equal(Ponder.Engine.Resources.ResourceStore.LoadText(RmtCfgDef.AdCfgPath), RmtCfgDef.AdCfgDefault);
    }

    sealed class Answers(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer(request));
    }

    static void WaitFor(ServiceStage game, Func<bool> done)
    {
        // The sleep gives background work real time and the step lets the game deliver its result.
        // After 200 rounds, at least a second, the loop gives up silently, so callers must assert
        // the outcome themselves.
        for (int i = 0; i < 200 && !done(); i++)
        {
            Thread.Sleep(5);
            game.Step();
        }
    }

    [Fact]
    public void An_unreadable_date_moves_on_to_the_next_time_source()
    {
        using var game = new ServiceStage();
        ServiceSettings.Current = new ServiceSettings { TimeSources = ["https://a.test/", "https://b.test/"] };
        KHttpClient.UseTransport(new Answers(request =>
        {
            var response = new HttpResponseMessage(HttpStatusCode.OK);
            // Adding without validation is needed because the first host's text is no valid date
            // and a checked Add would reject it.
            response.Headers.TryAddWithoutValidation("Date", request.RequestUri!.Host == "a.test" ? "yesterday-ish" : "Sun, 01 Mar 2026 12:00:00 GMT");
            return response;
        }));
        long? seconds = null;
        string? failure = null;

        KestroSdk.Instance.GetNTP(s => seconds = s, e => failure = e);
        // Waiting for failure as well ends the loop early when every source has been refused.
        WaitFor(game, () => seconds != null || failure != null);

        Assert.Null(failure);
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), seconds);
    }

    [Fact]
    public void Without_time_sources_the_time_query_fails_at_once_and_opens_nothing()
    {
        using var game = new ServiceStage();
        string? failure = null;

        // No frame is stepped afterwards, so the failure callback has to run inside the call.
        KestroSdk.Instance.GetNTP(_ => { }, e => failure = e);

        Assert.Equal("", failure);
    }

    /// <summary>
    /// An array is valid JSON but no object, so it yields an empty configuration just as the HTML
    /// page does.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1}", 1)]
    [InlineData("<html>busy</html>", 0)]
    [InlineData("[1,2]", 0)]
    public void A_configuration_download_always_answers_and_a_body_that_is_no_object_gives_an_empty_one(string body, int members)
    {
        using var game = new ServiceStage();
        KHttpClient.UseTransport(new Answers(_ => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) }));
        // Null means that no answer has come yet, which keeps it distinct from an empty
        // configuration.
        Dictionary<string, object?>? config = null;

        KestroSdk.Instance.LoadCdnConfig("https://cdn.test/config.json", c => config = c, 5);
        WaitFor(game, () => config != null);

        Assert.NotNull(config);
        Assert.Equal(members, config!.Count);
    }
}
