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

    static int Run() => JsonDocument.Parse(PreferenceStore.GetString("dailyData")).RootElement.GetProperty("consecutiveDay").GetInt32();

    [Fact]
    public void Starts_on_31_December_and_1_January_continue_the_run()
    {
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

        game.Clock.Advance(TimeSpan.FromDays(365));
        game.Restart();

        Assert.Equal(0, Run());
        Assert.Equal(totalDays + 1, DailyDataModel.inst.TotalLoginDay);
    }

    [Fact]
    public void A_reward_taken_on_the_same_day_a_year_ago_does_not_count_as_taken_today()
    {
        using var game = new ShellFixture(now: new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        CharModel.inst.UpdateLastRewardTime(new DateOnly(2026, 3, 10).DayOfYear, false);
        Assert.False(SevenRewardTool.inst.IsGetReward());
        game.Clock.Advance(TimeSpan.FromDays(365));
        Assert.True(SevenRewardTool.inst.IsGetReward());
    }

    [Theory]
    [InlineData("colorFill", "{\"keys\":[\"1_1\",\"1_1\"],\"values\":[{\"lv\":1,\"stg\":1,\"t\":0},{\"lv\":1,\"stg\":1,\"t\":0}]}")]
    [InlineData("colorFill", "{not json")]
    [InlineData("dailyData", "[1,2")]
    public void An_unreadable_stored_text_is_kept_aside_and_the_start_goes_on(string key, string damaged)
    {
        using var game = new ShellFixture(profile: () =>
        {
            PreferenceStore.SetString(key, damaged);
        });
        Assert.Equal(damaged, PreferenceStore.GetString(key + StageModel.DAMAGED_SUFFIX));
        GameSltInfo.name = GameName.COLOR_FILL;
        StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, 1, 0);
        Assert.NotNull(StageModel.inst.GetRecord(GameName.COLOR_FILL, 1, 1));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(24, 0)]
    [InlineData(99, 0)]
    [InlineData(-5, 0)]
    [InlineData(4, 40)]
    [InlineData(4, -1)]
    public void An_out_of_range_last_game_or_mode_reads_as_missing(int storedGame, int storedMode)
    {
        using var game = new ShellFixture(profile: () =>
        {
            PreferenceStore.SetInt("LAST_PLAY_GAME", storedGame);
            PreferenceStore.SetInt("LAST_PLAY_MODE", storedMode);
            PreferenceStore.SetInt("gameName", storedGame);
        });
        var lobby = LobbyModel.Instance;
        var lastGame = lobby.GetLastPlayGame();
        Assert.True(lastGame == GameName.DEF || lobby.GetGameBrief(lastGame) != null);
        Assert.True(lobby.GetLastGame() == GameName.DEF || lobby.GetGameBrief(lobby.GetLastGame()) != null);
        var mode = lobby.GetLastPlayMode();
        if (lastGame != GameName.DEF) Assert.True(mode == GameMode.DEF || (int)mode < lobby.ModeCount(lastGame));
    }
}
