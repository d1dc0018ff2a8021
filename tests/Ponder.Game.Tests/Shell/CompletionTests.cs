/*
 * Plays levels to their end through GamePlayMonitor and checks what a win leaves behind: records,
 * pass counts, coins, experience, brain value, mission counts and the windows that follow. Solve
 * is the common path: it selects a level in the static GameSltInfo, starts it and completes it.
 * Results are read from the models or from PreferenceStore, and some again after a restart to show
 * that they were saved.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class CompletionTests
{
    static void Solve(GameName game, GameMode mode, int stage)
    {
        // The selection must be set before GameStart, since neither call below is told which level
        // is meant.
        GameSltInfo.name = game;
        GameSltInfo.mode = mode;
        GameSltInfo.num = stage;
        GamePlayMonitor.GameStart();
        GamePlayMonitor.CompleteGame(0.5f);
    }

    [Fact]
    public void Passing_two_levels_stores_both_records_and_replaying_changes_nothing()
    {
        using var game = new ShellFixture();
        Solve(GameName.COLOR_FILL, GameMode.EASY, 1);
        Solve(GameName.COLOR_FILL, GameMode.EASY, 2);
        const string stored = """{"keys":["1_1","1_2"],"values":[{"lv":1,"stg":1,"t":0},{"lv":1,"stg":2,"t":0}]}""";
        Assert.Equal(2, PreferenceStore.GetInt("PassCOLOR_FILL_EASY"));
        Assert.Equal(stored, PreferenceStore.GetString("colorFill"));
        // Coins and experience are noted before the replay, so that a second payment for stage 1
        // would show as a difference.
        int gold = CharModel.inst.gold, exp = CharModel.inst.exp;

        Solve(GameName.COLOR_FILL, GameMode.EASY, 1);

        Assert.Equal(2, PreferenceStore.GetInt("PassCOLOR_FILL_EASY"));
        Assert.Equal(stored, PreferenceStore.GetString("colorFill"));
        Assert.Equal((gold, exp), (CharModel.inst.gold, CharModel.inst.exp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void The_interstitial_after_a_win_waits_about_a_second_however_long_the_level_took(int secondsPlayed)
    {
        using var game = new ShellFixture();
        var host = (Ponder.Game.Services.Host.HostStandIn)Ponder.Game.Services.Host.HostApplication.Current;
        // An interstitial is ready and test mode is off, so timing is what decides when the call
        // reaches the host.
        host.IntersReady = true;
        Abroad_Common.MyAdsManager.Instance.isTestMode = false;
        GameSltInfo.name = GameName.COLOR_FILL;
        GameSltInfo.mode = GameMode.EASY;
        GameSltInfo.num = 1;
        GamePlayMonitor.GameStart();
        // Each frame here lasts a whole second, so 400 frames stand for 400 seconds of play.
        game.Frames(secondsPlayed, 1);
        GamePlayMonitor.CompleteGame(0.5f);
        int Shown() => host.Calls.Count(c => c.Method == "ShowInters");
        // The finish window opens half a second after the win; the interstitial is offered a second after that.
        game.Frames(84, 1 / 60.0);
        Assert.Equal(0, Shown());
        game.Frames(12, 1 / 60.0);
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void A_tenth_stage_adds_brain_value_that_survives_a_restart()
    {
        using var game = new ShellFixture();
        for (int s = 1; s <= 10; s++) Solve(GameName.COLOR_FILL, GameMode.EASY, s);
        var type = LobbyModel.Instance.GetGameBrief(GameName.COLOR_FILL)!.brainType;
        Assert.Equal(2, BrainModel.inst.GetBrainValue(type));
        // Ten stages give a value of 2, and the ranking falls one percent a point at this end: 100
        // - 2 = 98.
        Assert.Equal(98, BrainModel.GetBrainTop(BrainModel.inst.GetBrainValue(type)));
        game.Restart();
        Assert.Equal(2, BrainModel.inst.GetBrainValue(type));
    }

    [Fact]
    public void A_level_up_pays_the_old_levels_coins_once()
    {
        using var game = new ShellFixture();
        var player = CharModel.inst;
        int per = LobbyModel.Instance.GetGameBrief(GameName.COLOR_FILL)!.expPerLevel;
        // This division rounds up. If the level needed 100 and a stage gave 30, (100 + 29) / 30 =
        // 4 stages would be played, since three reach only 90. The experience per stage must be
        // above zero.
        int needed = (player.GetLevelData(1)!.exp + per - 1) / per;
        for (int s = 1; s <= needed; s++) Solve(GameName.COLOR_FILL, GameMode.EASY, s);
        Assert.Equal(2, player.level);
        // The payment is the reward listed for level 1, the level just left, and not the one for
        // level 2.
        Assert.Equal(player.GetLevelData(1)!.rewardCoin, player.gold);
        game.Restart();
        // The model is fetched anew through inst after the restart, while the older reference
        // serves only to look up the reward table.
        Assert.Equal(2, CharModel.inst.level);
        Assert.Equal(player.GetLevelData(1)!.rewardCoin, CharModel.inst.gold);
    }

    [Fact]
    public void A_first_pass_counts_for_the_pass_missions_and_a_replay_does_not()
    {
        using var game = new ShellFixture();
        Solve(GameName.COLOR_FILL, GameMode.EASY, 1);
        Solve(GameName.COLOR_FILL, GameMode.EASY, 1);
        Assert.Equal(1, MissionManager.inst.GetInfo("pass_levels")!.checkCount);
        Assert.Equal(1, MissionManager.inst.GetInfo("no_hint_today")!.checkCount);
    }

    [Fact]
    public void Leaving_before_the_finish_window_drops_it_and_keeps_the_pass()
    {
        using var game = new ShellFixture();
        Solve(GameName.COLOR_FILL, GameMode.EASY, 10);
        Assert.True(GamePlayMonitor.HasPendingWindows);
        GamePlayMonitor.DropPendingWindows();
        // Five seconds is well past the half-second delay, so a window that had only been
        // postponed would have opened by now.
        game.Seconds(5);
        Assert.False(GamePlayMonitor.HasPendingWindows);
        Assert.NotNull(StageModel.inst.GetRecord(GameName.COLOR_FILL, 1, 10));
    }
}
