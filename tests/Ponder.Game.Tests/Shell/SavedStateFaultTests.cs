/*
 * Checks that the start-up copes with stored state that a calendar or a broken file has made
 * misleading. Each test builds a ShellFixture, whose constructor boots the models, then moves the
 * manual clock or plants raw values in the PreferenceStore. Restart flushes the store and builds
 * the models again, so what a later assertion sees has come through saved data and not through
 * leftover objects. The store and the models are process-wide, so the order of fixture, clock and
 * restart matters.
 */
using System.Text.Json;
using Ponder.Engine.Storage;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Tests.Shell;

/// <summary>Saved state that a calendar or a damaged file could turn against the player.</summary>
[Collection(ShellCollection.Name)]
public sealed class SavedStateFaultTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Reads the run from the stored JSON and not from the model, so it shows what was saved; it
    /// throws if the text or the property is missing.
    /// </summary>
    static int Run() => JsonDocument.Parse(PreferenceStore.GetString("dailyData")).RootElement.GetProperty("consecutiveDay").GetInt32();

    [Fact]
    public void Starts_on_31_December_and_1_January_continue_the_run()
    {
        // Day-of-year falls from 365 to 1 overnight here, so a plain "yesterday plus one" on that
        // number would break the run.
        using var game = new ShellFixture(now: new DateTimeOffset(2026, 12, 31, 20, 0, 0, TimeSpan.Zero));
        int before = Run();
        game.Clock.Advance(Day);
        game.Restart();
        Assert.Equal(before + 1, Run());
    }

    [Fact]
    public void The_same_date_a_year_later_is_a_new_day_and_breaks_the_run()
    {
        using var game = new ShellFixture(now: new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        game.Clock.Advance(Day);
        game.Restart();
        Assert.Equal(2, Run());
        int totalDays = DailyDataModel.inst.TotalLoginDay;

        // From 11 March 2026 this lands on 11 March 2027, day 70 in both years, so only the year
        // tells the dates apart.
        game.Clock.Advance(TimeSpan.FromDays(365));
        game.Restart();

        // A broken run is stored as 0, not 1, while the total of login days still grows by one.
        Assert.Equal(0, Run());
        Assert.Equal(totalDays + 1, DailyDataModel.inst.TotalLoginDay);
    }

    [Fact]
    public void A_reward_taken_on_the_same_day_a_year_ago_does_not_count_as_taken_today()
    {
        using var game = new ShellFixture(now: new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        // Only the number 69 is handed over, without a year; the same number comes round again
        // after 365 days.
        CharModel.inst.UpdateLastRewardTime(new DateOnly(2026, 3, 10).DayOfYear, false);
        Assert.False(SevenRewardTool.inst.IsGetReward());
        game.Clock.Advance(TimeSpan.FromDays(365));
        Assert.True(SevenRewardTool.inst.IsGetReward());
    }

    /// <summary>
    /// The first row is valid JSON that repeats the key "1_1"; the other two do not parse at all.
    /// </summary>
    [Theory]
    [InlineData("colorFill", "{\"keys\":[\"1_1\",\"1_1\"],\"values\":[{\"lv\":1,\"stg\":1,\"t\":0},{\"lv\":1,\"stg\":1,\"t\":0}]}")]
    [InlineData("colorFill", "{not json")]
    [InlineData("dailyData", "[1,2")]
    public void An_unreadable_stored_text_is_kept_aside_and_the_start_goes_on(string key, string damaged)
    {
        using var game = new ShellFixture(profile: () =>
        {
            // The callback runs after the models are reset and before Boot, so the start itself
            // meets the damaged text.
            PreferenceStore.SetString(key, damaged);
        });
        Assert.Equal(damaged, PreferenceStore.GetString(key + StageModel.DAMAGED_SUFFIX));
        GameSltInfo.name = GameName.COLOR_FILL;
        // Writing a record and reading it back shows that the model still works after the bad text
        // was set aside.
        StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, 1, 0);
        Assert.NotNull(StageModel.inst.GetRecord(GameName.COLOR_FILL, 1, 1));
    }

    /// <summary>Tangram Shapes has three modes and MazeDash five; stored values outside them read as no game or no mode.</summary>
    [Theory]
    [InlineData(6, 3, GameName.TANGRAM_SHAPES, GameMode.DEF)]
    [InlineData(6, 2, GameName.TANGRAM_SHAPES, GameMode.HARD)]
    [InlineData(24, 0, GameName.DEF, GameMode.DEF)]
    [InlineData(99, 0, GameName.DEF, GameMode.DEF)]
    [InlineData(-5, 0, GameName.DEF, GameMode.DEF)]
    [InlineData(0, 0, GameName.DEF, GameMode.DEF)]
    [InlineData(4, 40, GameName.MAZE_DASH, GameMode.DEF)]
    [InlineData(4, -1, GameName.MAZE_DASH, GameMode.DEF)]
    [InlineData(4, 4, GameName.MAZE_DASH, GameMode.ELITE2)]
    public void An_out_of_range_last_game_or_mode_reads_as_missing(int storedGame, int storedMode, GameName game, GameMode mode)
    {
        using var fixture = new ShellFixture(profile: () =>
        {
            PreferenceStore.SetInt("LAST_PLAY_GAME", storedGame);
            PreferenceStore.SetInt("LAST_PLAY_MODE", storedMode);
            PreferenceStore.SetInt("gameName", storedGame);
        });
        var lobby = LobbyModel.Instance;
        Assert.Equal(game, lobby.GetLastPlayGame());
        Assert.Equal(game, lobby.GetLastGame());
        // Where no game is expected the mode is not checked, so the mode in those rows has no
        // effect.
        if (game != GameName.DEF) Assert.Equal(mode, lobby.GetLastPlayMode());
    }
}
