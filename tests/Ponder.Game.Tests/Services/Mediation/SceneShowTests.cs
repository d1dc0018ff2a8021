/*
 * Drives advert mediation through a MediationStage, which supplies a settable clock, a fake
 * network and a list of reports. Building the stage deploys a configuration; a test then loads or
 * shows a scene by name and plays the network's part with Fill, Fail and Close. Requests, shows
 * and reports are read back from the stage, cool-downs from AdMonitor. Scenes, groups and
 * cool-downs are reached through static members, so the class sits in a shared collection, whose
 * tests xUnit does not run in parallel, and a test disposes its stage when it ends.
 */
using Ad;
using Ponder.Game.Services.Extended;

namespace Ponder.Game.Tests.Services.Mediation;

/// <summary>A deployed configuration loads, shows by scene, falls to the next unit and honours its cool-downs.</summary>
[Collection("services")]
public sealed class SceneShowTests
{
    const string Scene = MediationStage.Scene;

    [Fact]
    public void A_scene_loads_its_first_unit_shows_it_once_cooled_and_closes_once()
    {
        using var ads = new MediationStage();
        ads.At(1);

        ADTrader.Load(Scene);
        // One unit per group is requested at once: a1 for g1 and b1 for the other group. The
        // second unit of g1, a2, waits until a1 fails.
        Assert.Equal(["zone-a1", "zone-b1"], ads.Network.Requests);
        ads.Network.Fill("a1");
        Assert.True(MediationStage.Unit("a1").isAvaiable);

        // A 30 second cool-down counts as running from the start until 60, twice its length, so a
        // show at 61 is past it.
        ads.At(61);
        int closed = 0;
        ADTrader.Show(Scene, () => closed++);
        Assert.Equal(["zone-a1"], ads.Network.Shown);
        Assert.Contains(("ad_scene_show", "", "show", Scene, ""), ads.Reports);
        Assert.Contains(ads.Reports, r => r.evt == "ad_showed" && r.unit == "a1" && r.scene == Scene && r.group == "g1");
        Assert.Equal(0, closed);

        // The network may report a close twice, yet the caller's callback must run once, or
        // whatever follows the advert would happen twice.
        ads.Network.Close("a1");
        ads.Network.Close("a1");
        Assert.Equal(1, closed);
        Assert.True(AdMonitor.InGlobalGroupShowCD(30));
    }

    [Fact]
    public void A_failing_unit_hands_the_load_to_the_next_unit_of_its_group()
    {
        using var ads = new MediationStage();
        ads.At(1);
        ADTrader.Load(Scene);

        ads.Network.Fail("a1");

        Assert.Equal(["zone-a1", "zone-b1", "zone-a2"], ads.Network.Requests);
        Assert.Equal(AD_UNIT_STATE.ERROR, MediationStage.Unit("a1").state);
        Assert.Contains(ads.Reports, r => r.evt == "ad_error" && r.unit == "a1" && r.reason == "Failed");
        // With a1 and a2 both failed the group has no unit left, so the count stays at three
        // instead of starting over at a1.
        ads.Network.Fail("a2");
        Assert.Equal(3, ads.Network.Requests.Count);
    }

    [Fact]
    public void Group_cool_downs_start_at_twice_their_length_are_shared_by_length_and_can_be_restamped()
    {
        using var ads = new MediationStage();
        ads.At(10);
        Assert.True(AdMonitor.InGlobalGroupShowCD(30));
        // A length of zero never holds a group back, even this early.
        Assert.False(AdMonitor.InGlobalGroupShowCD(0));
        ads.At(60.5f);
        Assert.False(AdMonitor.InGlobalGroupShowCD(30));

        ADTrader.Load(Scene);
        ads.Network.Fill("a1");
        ads.Network.Fill("b1");
        ADTrader.Show(Scene);
        // Showing g1 at 60.5 stamps the 30 second length, not the group alone. The other group has
        // a filled advert in b1 but the same length, so no group suits.
        Assert.Null(ADSceneBase.FetchScene(Scene)!.FetchSuitGroup());

        ads.At(100);
        AdAgentFree.MarkGroupsOnCD();
        // The restamp at 100 replaces the one from 60.5: 29.5 seconds later the length still
        // cools, and at 130.5 it is over and g1 suits again.
        ads.At(129.5f);
        Assert.True(AdMonitor.InGlobalGroupShowCD(30));
        ads.At(130.5f);
        Assert.Equal("g1", ADSceneBase.FetchScene(Scene)!.FetchSuitGroup()!.code);
    }

    [Fact]
    public void A_scene_whose_groups_all_cool_reports_a_failure_and_ends_the_video_unrewarded()
    {
        using var ads = new MediationStage();
        ads.At(10);
        var scene = ADSceneBase.FetchScene(Scene)!;
        int closed = 0;
        bool? rewarded = null;
        scene.calleeClose = () => closed++;
        scene.calleeVideoClose = r => rewarded = r;

        scene.Show();

        Assert.Equal(0, closed);
        // The nullable overload of Assert.False also fails on null, so this proves that the
        // callback ran and that it passed false.
        Assert.False(rewarded);
        Assert.Contains(("ad_scene_show", "", "fail", Scene, ""), ads.Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_with_no_loaded_unit_or_no_filled_advert_ends_at_once_instead_of_waiting(bool loadedWithoutFill)
    {
        using var ads = new MediationStage();
        ads.At(61);
        var scene = ADSceneBase.FetchScene(Scene)!;
        // The network reports a load but hands over no advert.
        if (loadedWithoutFill) MediationStage.Unit("a1").OnLoaded();
        bool? rewarded = null;
        scene.calleeVideoClose = r => rewarded = r;

        scene.Show();

        Assert.False(rewarded);
        Assert.Contains(("ad_scene_show", "", "fail", Scene, ""), ads.Reports);
        Assert.DoesNotContain(ads.Reports, r => r.reason == "show");
        Assert.Empty(ads.Network.Shown);
        // At 61 the starting cool-down is over, so a true here could only come from a stamp. A
        // failed show must leave none, or it would block the next real one.
        Assert.False(AdMonitor.InGlobalGroupShowCD(30));
    }

    [Fact]
    public void A_second_deployment_replaces_the_scenes_of_the_first()
    {
        using var ads = new MediationStage();

        ADTrader.Deploy(MediationStage.Config(scenes: [Scene + ":g0"]));

        Assert.Equal("g0", ADSceneBase.FetchScene(Scene)!.info!.groups.Single().group);
    }

    /// <summary>
    /// In g0/2/2 the group g0 may show twice a day. While its count is below two, only c1 is
    /// requested; after the second show the load also reaches g1 and asks for a1.
    /// </summary>
    [Fact]
    public void A_daily_limited_group_is_loaded_alone_until_its_count_reaches_its_weight()
    {
        using var ads = new MediationStage(MediationStage.Config(scenes: [Scene + ":g0/2/2,g1"]));
        ads.At(1);

        ADTrader.Load(Scene);
        Assert.Equal(["zone-c1"], ads.Network.Requests);

        ads.Network.Fill("c1");
        ADTrader.Show(Scene);
        ads.Network.Close("c1");
        ADTrader.Load(Scene);
        // The daily count is kept under the scene and the group together, and one show has raised
        // it to 1.
        Assert.Equal(1, ads.DailyCounts[Scene + "_g0"]);
        Assert.Equal(["zone-c1", "zone-c1"], ads.Network.Requests);

        ads.Network.Fill("c1");
        ADTrader.Show(Scene);
        ads.Network.Close("c1");
        ADTrader.Load(Scene);
        Assert.Equal(["zone-c1", "zone-c1", "zone-c1", "zone-a1"], ads.Network.Requests);
    }

    [Fact]
    public void A_unit_shared_by_two_groups_closes_only_for_the_group_that_showed_it()
    {
        using var ads = new MediationStage(MediationStage.Config(groups: ["gA:30:a1", "gB:45:a1"], scenes: ["sA:gA", "sB:gB"]));
        // At 100 both starting cool-downs have run out: 60 for the length of 30 and 90 for the
        // length of 45.
        ads.At(100);
        ADTrader.Load("sB");
        ADTrader.Load("sA");
        ads.Network.Fill("a1");
        bool aClosed = false, bClosed = false;
        ADSceneBase.FetchScene("sB")!.calleeClose = () => bClosed = true;

        ADTrader.Show("sA", () => aClosed = true);
        ads.At(110);
        ads.Network.Close("a1");

        Assert.True(aClosed);
        Assert.False(bClosed);
        Assert.True(AdMonitor.InGlobalGroupShowCD(30));
        // Had the close or the show also stamped gB, its 45 seconds would still be running at 110.
        // Only the length of gA, the group that showed a1, is cooling.
        Assert.False(AdMonitor.InGlobalGroupShowCD(45));
    }

    /// <summary>
    /// A failing unit goes back to INIT only if the group has another usable unit. The entry ban is
    /// listed in both cases but does not count as one, so with a1 alone the unit stays in ERROR.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_banner_group_of_several_units_rebuilds_a_failing_unit(int units, bool rebuilt)
    {
        // No network here makes banner units, so the banner's record makes the group a banner group and the
        // interstitials are its units.
        var groups = units == 2 ? new[] { "gb:0:ban,a1,a2" } : ["gb:0:ban,a1"];
        using var ads = new MediationStage(MediationStage.Config(units: ["ban:1:banner", "a1:1", "a2:1"], groups: groups, scenes: ["scn_banner:gb"]));
        ads.At(1);
        Assert.IsType<BannerGroup>(ADGroup.FetchGroup("gb"));
        ADTrader.Load("scn_banner");

        ads.Network.Fail("a1");

        Assert.Equal(rebuilt ? AD_UNIT_STATE.INIT : AD_UNIT_STATE.ERROR, MediationStage.Unit("a1").state);
        Assert.Equal(rebuilt ? ["zone-a1", "zone-a2"] : ["zone-a1"], ads.Network.Requests);
    }

    /// <summary>What the agent does to the cool-downs, without placing one.</summary>
    static class AdAgentFree
    {
        public static void MarkGroupsOnCD() => AdMonitor.SetGlobalGroupShowSec(-1);
    }
}
