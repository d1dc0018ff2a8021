/*
 * Tests the mediation below the level of choosing an ad: the request queue, single units,
 * configuration parsing, banner sizes, the trap counter and the agent that drives the clock. Most
 * tests open a MediationStage, set the time, call a unit or scene and then raise network events by
 * hand, reading the outcome from recorded requests, reports or a callback. The rest use a plain
 * ServiceStage, or none where only static rules are checked. A nullable result such as earned
 * starts as null, so a callback that never ran is distinct from one that passed false.
 */
using Ad;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;

namespace Ponder.Game.Tests.Services.Mediation;

/// <summary>The request queue, the units' own rules and the shared services of the mediation.</summary>
[Collection("services")]
public sealed class QueueAndUnitTests
{
    /// <summary>
    /// The weight equals the number, so Units(3) gives "u1:1", "u2:2" and "u3:3", and later units
    /// weigh more.
    /// </summary>
    static string[] Units(int n) => [.. Enumerable.Range(1, n).Select(i => $"u{i}:{i}")];

    [Fact]
    public void Six_loads_start_at_once_and_the_seventh_only_once_the_last_start_is_overdue()
    {
        using var ads = new MediationStage(MediationStage.Config(units: Units(8), groups: ["g:0:u1"], scenes: ["s:g"]));
        ads.At(1);

        for (int i = 1; i <= 8; i++) MediationStage.Unit($"u{i}").Request(false, -1);
        // A second request for a unit that is already waiting must not queue it twice.
        MediationStage.Unit("u8").Request(false, -1);

        Assert.Equal(6, ads.Network.Requests.Count);
        // The waiting units stand heaviest first, although u7 was requested before u8.
        Assert.Equal(["u8", "u7"], AdReqCenter.inst.Pending);
        // The loads began at second 1. After 59 seconds nothing new may start; after 119 the last
        // start is overdue and u8 goes out.
        ads.At(60);
        Assert.Equal(6, ads.Network.Requests.Count);
        ads.At(120);
        Assert.Equal(["zone-u8"], ads.Network.Requests.Skip(6));
        Assert.Equal(6, AdReqCenter.inst.MaxCnt);

        // The first answer sets the limit to STD_MAX_CNT but leaves u7 waiting; it takes the
        // second to make room for it.
        ads.Network.Fill("u1");
        Assert.Equal(AdReqCenter.STD_MAX_CNT, AdReqCenter.inst.MaxCnt);
        Assert.Equal(["u7"], AdReqCenter.inst.Pending);
        ads.Network.Fill("u2");
        Assert.Equal(["zone-u7"], ads.Network.Requests.Skip(7));
    }

    /// <summary>
    /// Each name needs its own arm in the switch below, because one without a match becomes the
    /// Google interstitial.
    /// </summary>
    public static TheoryData<string> ImpressionUnits => ["iron interstitial", "iron video", "mintegral interstitial", "mintegral video", "google interstitial"];

    [Theory]
    [MemberData(nameof(ImpressionUnits))]
    public void A_unit_that_shows_at_once_reports_one_impression_a_show(string kind)
    {
        using var ads = new MediationStage();
        // The unit is generated straight from this record and is not part of the deployed
        // configuration.
        var record = new AdUnitRawData { code = "x1", unit = "zone-x1" };
        ADUnitBase unit = kind switch
        {
            "iron interstitial" => IronAdInterstitialAd.GenUint(record),
            "iron video" => IronAdRewardVideoAd.GenUint(record),
            "mintegral interstitial" => MintegralInterstitialAd.GenUint(record),
            "mintegral video" => MintegralRewardVideoAd.GenUint(record),
            _ => GgoInterstitialAd.GenUint(record),
        };

        unit.Show();
        unit.Show();

        Assert.Equal(2, ads.Reports.Count(r => r.evt == "ad_showed" && r.unit == "x1"));
    }

    [Fact]
    public void A_unit_that_errs_waits_its_request_cool_down_and_reports_each_event()
    {
        using var ads = new MediationStage();
        var unit = MediationStage.Unit("a1");
        ads.At(100);

        // A load that nobody requested must not be reported.
        unit.OnLoaded();
        Assert.DoesNotContain(ads.Reports, r => r.evt == "ad_loaded");
        unit.Request(false, 7);
        // The fill belongs to another zone, so a1 has to go on loading.
        ads.Network.Fill("a2");
        Assert.True(unit.isLoading);
        ads.Network.Fail("a1");

        Assert.True(unit.onReqCD);
        // The error came at 100 and the configuration sets a request cool-down of 30, so it still
        // holds at 129.9 and is over at 130.1.
        ads.At(129.9f);
        Assert.True(unit.onReqCD);
        ads.At(130.1f);
        Assert.False(unit.onReqCD);
        Assert.Equal([("ad_request", "a1", "2"), ("ad_error", "a1", "Failed")],
            ads.Reports.Where(r => r.unit == "a1").Select(r => (r.evt, r.unit, r.reason)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_adcolony_video_earns_its_reward_only_when_the_network_grants_it(bool granted, bool rewarded)
    {
        using var ads = new MediationStage(MediationStage.Config(units: ["v1:1:reward.video"], groups: ["g:0:v1"], scenes: ["s:g"]));
        ads.At(1);
        ADTrader.Load("s");
        ads.Network.Fill("v1");
        bool? earned = null;
        ADSceneBase.FetchScene("s")!.calleeVideoClose = r => earned = r;

        ADSceneBase.FetchScene("s")!.Show();
        // The grant arrives before the close, and the close passes on what was granted; a grant
        // with false leaves the reward unearned.
        ads.Network.Reward("v1", granted);
        ads.Network.Close("v1");

        Assert.Equal(rewarded, earned);
    }

    [Fact]
    public void An_engine_network_video_closes_at_once_with_its_reward_earned()
    {
        using var ads = new MediationStage(
            """{"engineApp":"1","scenes":[{"code":"s","groups":[{"group":"g","policy":1}]}],"groups":[{"code":"g","units":[{"unit":"e"}]}],"units":[{"code":"e","unit":"x","platform":"Engine","format":"reward.video"}]}""");
        var unit = MediationStage.Unit("e");
        Assert.IsType<EngineRewardVideoAd>(unit);
        // Links the group to the unit, so that the unit's close reaches the group's calleeClose.
        ADCenter.Subscribe("g", "e");
        bool? earned = null;
        ADGroup.FetchGroup("g")!.calleeClose = r => earned = r;

        unit.GroupShow("g", "s");

        // No network event was raised: showing the unit was enough to close it and earn the
        // reward.
        Assert.True(earned);
        Assert.Equal(AD_UNIT_STATE.CLOSED, unit.state);
    }

    /// <summary>
    /// Exactly two parts are accepted. "a-b-c" has three and "0" has one, so both leave the key and
    /// the app empty.
    /// </summary>
    [Theory]
    [InlineData("key-app", "key", "app")]
    [InlineData("a-b-c", "", "")]
    [InlineData("0", "", "")]
    public void Mintegral_credentials_are_the_key_and_the_app_joined_by_one_dash(string credentials, string apiKey, string appId)
    {
        using var ads = new MediationStage(
            $$"""{"mintegralApp":"{{credentials}}","units":[{"code":"m","unit":"p","platform":"mintegral","format":"interstitial"}]}""");

        Assert.Equal((apiKey, appId), (MintergalAdParam.inst.apiKey, MintergalAdParam.inst.appId));
    }

    [Fact]
    public void A_configuration_is_prepared_by_country_network_and_format()
    {
        // Must be set before FormatAdCfg, which replaces the scene's own group "a" with the group
        // "d" listed for this country.
        ADUtil.curCountryCode = "de";
        var cfg = System.Text.Json.JsonSerializer.Deserialize<AdCfg>(
            """{"unitStandLoadSec":12,"scenes":[{"code":"s","groups":[{"group":"a"}],"countries":[{"code":"fr","groups":[{"group":"f"}]},{"code":"de","groups":[{"group":"d"}]}]}],"units":[{"code":"x","platform":"FaceBook","format":"Reward.Video"},{"code":"y","platform":"IRON","format":"native.interstitial","reqcd":10}]}""")!;

        ADUtil.FormatAdCfg(cfg);

        Assert.Equal("d", cfg.scenes[0].groups.Single().group);
        // Platform and format names match whatever their case. The first unit gives no reqcd and
        // gets 35, while the second keeps its 10.
        Assert.Equal((AD_CHANNEL.FACEBOOK, AD_TYPE.VIDEO, 35f), (cfg.units[0].adChannel, cfg.units[0].adType, cfg.units[0].reqcd));
        Assert.Equal((AD_CHANNEL.IRON, AD_TYPE.NATIVE_INTERSTITIAL, 10f), (cfg.units[1].adChannel, cfg.units[1].adType, cfg.units[1].reqcd));
        Assert.Equal(12, ADUtil.UnitLoadOvertimeSec);
        Assert.Equal(AD_CHANNEL.GOOGLE, ADUtil.Name2AD_CHANNEL("admob"));
        // No stage is open here to clean up, so the static settings changed above are put back by
        // hand.
        ADUtil.Reset();
    }

    /// <summary>
    /// One point is dpi / 160 pixels. At 480 dpi the 1080 by 1920 screen measures 360 by 640
    /// points, and 640 - 50 gives a bottom of 590. At 160 dpi pixels equal points, so the bottom is
    /// 1920 - 50 = 1870, and the taller screen gets a smart banner of 90.
    /// </summary>
    [Theory]
    [InlineData(480, 360, 590, 50)]
    [InlineData(160, 1080, 1870, 90)]
    public void Banner_metrics_are_in_density_independent_points(float dpi, int width, int bottom, int smart)
    {
        using var ads = new MediationStage();
        ADUtil.ScreenDpi = dpi;

        Assert.Equal((width, bottom, smart), (ADUtil.BannerWidthInDp(), ADUtil.BannerBottomPosInDp(), ADUtil.CalSmartBannerHeightInDp()));
    }

    [Fact]
    public void Without_a_deployment_every_scene_is_available_and_a_video_counts_as_earned_at_once()
    {
        // A plain stage deploys no configuration, so these scene names are unknown; loading and
        // showing them must still not throw.
        using var game = new ServiceStage();
        bool? earned = null;

        ADTrader.Show("scn_video_common", (ADExternalHandleDef.calleeBool2Void)(r => earned = r));
        ADTrader.Load("nothing");
        ADTrader.Show("nothing");

        Assert.True(earned);
        Assert.True(ADTrader.IsAvaiable("nothing"));
    }

    [Fact]
    public void The_trap_springs_from_its_fifth_count_never_before_its_third_and_resets()
    {
        Assert.False(TrapRule.FirstPassFinishTrap(2));
        Assert.True(TrapRule.FirstPassFinishTrap(5));
        Assert.True(TrapRule.FirstPassFinishTrap(100));
        // The rule is random at three and four, so it is sampled 2000 times. The ranges centre on
        // 200 and 900 hits, about 10 and 45 percent, with room for chance.
        int atThree = Enumerable.Range(0, 2000).Count(_ => TrapRule.FirstPassFinishTrap(3));
        int atFour = Enumerable.Range(0, 2000).Count(_ => TrapRule.FirstPassFinishTrap(4));
        Assert.InRange(atThree, 120, 280);
        Assert.InRange(atFour, 780, 1020);

        var trap = new AdTrap();
        Assert.False(trap.CountTraped("t"));
        // Six ticks pass the count of five from which the trap is certain, so this check does not
        // depend on chance.
        for (int i = 0; i < 6; i++) trap.CountTrapTick("t");
        Assert.True(trap.CountTraped("t"));
        trap.ResetCount("t");
        Assert.False(trap.CountTraped("t"));
    }

    [Fact]
    public void The_agent_placed_twice_keeps_the_first_and_drives_the_mediation_clock()
    {
        using var game = new ServiceStage();
        var first = game.Stage.World.AddChild(new Ponder.Engine.Scene.Node("agent1")).AddBehaviour<AdAgent>();
        var second = game.Stage.World.AddChild(new Ponder.Engine.Scene.Node("agent2")).AddBehaviour<AdAgent>();
        // The second agent's node is looked at only after a frame has run.
        game.Step();

        Assert.Same(first, AdAgent.inst);
        Assert.True(second.Node.IsDisposed);
        first.InitAd();
        Assert.True(ADTrader.inst.hasInit);
        // Only the difference is compared, since the clock need not start at zero.
        float before = ADUtil.realtimeSinceStartup;
        game.Wait(2);
        Assert.InRange(ADUtil.realtimeSinceStartup - before, 1.9f, 2.1f);

        AdLabor.GameStartCheck(Ponder.Game.Shell.Catalogue.GameName.SUDOKU);
        Assert.Equal((int)Ponder.Game.Shell.Catalogue.GameName.SUDOKU, ADUtil.calleeLastGameName!());
        first.ShowOnce4DailySave("s_g");
        first.ShowOnce4DailySave("s_g");
        // The key passed above is the scene and the group joined by an underscore, so "s_g" is
        // found again as "s" and "g".
        Assert.Equal(2, ADUtil.FetchDailyShowCntInScene("s", "g"));
    }
}
