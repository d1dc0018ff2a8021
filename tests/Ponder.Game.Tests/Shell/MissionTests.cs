/*
 * Checks how missions count events, pay their stages and carry over to a new day. Load feeds the
 * small hand-written Table to MissionManager.inst, AddCheckCount reports an event, and Count reads
 * the resulting progress. Manager, model and preferences are shared statics, so each test creates
 * a ShellFixture before loading. Progress is kept per mission id, which lets one event move
 * several missions at once.
 */
using System.Text.Json;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public class MissionTests
{
    /// <summary>
    /// Builds one entry of the mission table. A stage is written as the count it needs and the
    /// coins it pays, joined by a hyphen, with stages split by a bar: "2-10|3-20" pays 10 at a
    /// count of two and 20 at three. With the doubled dollar sign only double braces are filled in,
    /// so the {0} of the description stays as text.
    /// </summary>
    static string Mission(string id, int checkType, string stages, string games = "0", string level = "", int type = 0) =>
        $$"""
        "{{id}}": {"id":"{{id}}","name_t":"{{id}}","desc_t":"{0}","missionType":{{type}},"checkType":{{checkType}},
                   "stageList":"{{stages}}","specifiedGame":"{{games}}","specifiedLevel":"{{level}}","sort":0}
        """;

    /// <summary>One mission of each of the nine check types, two game filters, a level filter and a type without a factory.</summary>
    static readonly string Table = "{" + string.Join(",",
        Mission("minutes", 1, "5-10"),
        Mission("days", 2, "2-10|3-20"),
        Mission("no_hint", 3, "1-10", type: 1),
        Mission("unlock", 4, "1-10"),
        Mission("hints", 5, "1-10"),
        Mission("any", 6, "1-10|2-20|3-30|9-90"),
        Mission("all", 7, "1-10", games: "2"),
        Mission("video", 8, "1-10"),
        Mission("level", 9, "1-10", level: "1_5"),
        Mission("extended_only", 6, "1-10", games: "-2"),
        Mission("base_only", 6, "1-10", games: "-1"),
        Mission("unknown", 10, "1-10")) + "}";

    static MissionManager Load()
    {
        var missions = MissionManager.inst;
        missions.OnMissionDataLoadComplete(Table);
        return missions;
    }

    static int Count(string id) => MissionManager.inst.GetInfo(id)!.checkCount;

    [Fact]
    public void Each_check_type_starts_its_record_and_a_type_without_a_factory_is_left_out()
    {
        using var game = new ShellFixture();
        var missions = Load();

        Assert.Null(missions.GetInfo("unknown"));
        Assert.DoesNotContain("unknown", MissionModel.inst.dicMissionData.Keys);
        // Loading already counts the current day as a login day, so this record starts at 1 where
        // the others start at 0.
        Assert.Equal(1, Count("days"));
        foreach (var id in new[] { "minutes", "no_hint", "unlock", "hints", "any", "all", "video", "level" }) Assert.Equal(0, Count(id));
    }

    /// <summary>
    /// The filter "-1" admits base games and "-2" extended ones. Game 0 means that the event names
    /// no game, and it passes both.
    /// </summary>
    [Theory]
    [InlineData((int)GameName.COLOR_FILL, "any", 1)]
    [InlineData((int)GameName.COLOR_FILL, "base_only", 1)]
    [InlineData((int)GameName.COLOR_FILL, "extended_only", 0)]
    [InlineData((int)GameName.ONE_LINE_EXTEND, "extended_only", 1)]
    [InlineData((int)GameName.ONE_LINE_EXTEND, "base_only", 0)]
    [InlineData(0, "extended_only", 1)]
    [InlineData(0, "base_only", 1)]
    public void An_event_counts_for_the_missions_whose_game_filter_it_passes(int game, string id, int expected)
    {
        var gameName = (GameName)game;
        using var shell = new ShellFixture();
        var missions = Load();
        missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 1, gameName, "1_1");
        Assert.Equal(expected, Count(id));
        // The "hints" mission admits any game but has another check type, so the event must leave
        // it alone.
        Assert.Equal(0, Count("hints"));
    }

    [Fact]
    public void A_watched_video_names_no_game_so_a_game_filter_does_not_hold_it_back()
    {
        using var shell = new ShellFixture();
        MissionManager.inst.OnMissionDataLoadComplete("{" + Mission("extended_videos", 8, "1-10", games: "-2") + "}");
        // Connect comes before the call below because the hook is a nullable delegate that has to
        // be set first.
        Ponder.Game.Boot.ServiceWiring.Connect();

        Ponder.Game.Services.ServiceHooks.CountWatchVideoAdMission!();

        Assert.Equal(1, Count("extended_videos"));
    }

    /// <summary>
    /// The level is compared as text: "1_05" is the same number as "1_5" but does not count.
    /// </summary>
    [Theory]
    [InlineData("1_5", 1)]
    [InlineData("1_05", 0)]
    [InlineData("2_5", 0)]
    public void A_level_mission_counts_only_its_level_text(string level, int expected)
    {
        using var game = new ShellFixture();
        Load().AddCheckCount(MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL, 1, GameName.COLOR_FILL, level);
        Assert.Equal(expected, Count("level"));
    }

    [Fact]
    public void Taking_every_reward_takes_each_stage_reached_and_sums_the_coins()
    {
        using var game = new ShellFixture();
        var missions = Load();
        // A count of 4 passes the needs of 1, 2 and 3 but not the 9 of the last stage, so "any" is
        // left with one stage unpaid.
        missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 4, GameName.COLOR_FILL, "1_1");

        Assert.True(missions.TryGetAllMissionReward(out int coins));
        // Stages 1, 2 and 3 of "any" (10 + 20 + 30) and the one stage of "base_only".
        Assert.Equal(70, coins);
        // The index counts from zero and now points at the fourth stage, which needs 9.
        Assert.Equal(3, missions.GetInfo("any")!.stageIndex);
        Assert.False(missions.HasMissionReward("any"));
        // A second claim finds nothing, which shows that the first one marked its stages as taken.
        Assert.False(missions.TryGetAllMissionReward(out _));
    }

    [Fact]
    public void A_new_day_adds_one_login_day_and_restarts_the_daily_missions()
    {
        using var game = new ShellFixture();
        var missions = Load();
        // "no_hint" is the mission of type 1, the daily kind; it needs progress now so that its
        // restart can be seen tomorrow.
        missions.AddCheckCount(MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP, 1, GameName.COLOR_FILL, "1_1");
        Assert.Equal(1, Count("no_hint"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // Progress is written out before the manager is dropped, and the second Load then meets
        // yesterday's records under today's date.
        PreferenceStore.Flush();
        MissionManager.Reset();
        Load();

        Assert.Equal(2, Count("days"));
        Assert.Equal(0, Count("no_hint"));
        // Reads the stored record as well, so a count that was raised only in memory would fail.
        var stored = JsonSerializer.Deserialize<MissionInfo>(PreferenceStore.GetString(PrefsDef.Key(PrefsDef.MISSION_INFO, "days")))!;
        Assert.Equal(2, stored.checkCount);
    }
}
