/*
 * Checks the player's coins, level, theme and login flag in CharModel, with PreferenceStore
 * beneath it. A profile written before the fixture starts supplies the old state, the test changes
 * the model, and then it compares the model, the stored value or the number of events raised.
 * Level and experience are also derived from the passed levels at each start, which ties CharModel
 * to the records in StageModel and LobbyModel.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Tests.Shell;

[Collection(ShellCollection.Name)]
public sealed class PlayerLevelTests
{
    [Fact]
    public void A_fresh_profile_has_no_coins_and_level_one()
    {
        using var game = new ShellFixture();
        Assert.Equal(0, CharModel.inst.gold);
        Assert.Equal(1, CharModel.inst.level);
        Assert.Equal(0, CharModel.inst.exp);
        // 36 characters is the length of a GUID written with its hyphens.
        Assert.Equal(36, CharModel.inst.uuid.Length);
    }

    /// <summary>
    /// An amount counts from 0 to 999,999; anything outside is ignored whole, not cut down. The
    /// balance is tested before adding: 100,000,000 still takes one more coin, and 100,000,001
    /// takes none.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(100, 0, 100)]
    [InlineData(100, 999_999, 1_000_099)]
    [InlineData(100, 1_000_000, 100)]
    [InlineData(100, -5, 100)]
    [InlineData(100_000_000, 1, 100_000_001)]
    [InlineData(100_000_001, 1, 100_000_001)]
    public void Adding_coins_keeps_to_its_limits(int balance, int add, int expected)
    {
        using var game = new ShellFixture(profile: () => PreferenceStore.SetInt("gold", balance));
        int raised = 0;
        CharModel.inst.AddListener(CharEvent.GOLDEN_UPDATE, _ => raised++);
        CharModel.inst.AddGold(add);
        Assert.Equal(expected, CharModel.inst.gold);
        Assert.Equal(expected, PreferenceStore.GetInt("gold"));
        // Adding 0 is accepted and so raises the event although the balance stays the same; a
        // refused amount raises none.
        Assert.Equal(add is >= 0 and <= 999_999 && balance <= 100_000_000 ? 1 : 0, raised);
    }

    [Fact]
    public void Spending_more_than_the_balance_leaves_nothing()
    {
        using var game = new ShellFixture(profile: () => PreferenceStore.SetInt("gold", 120));
        CharModel.inst.UseGold(500);
        Assert.Equal(0, CharModel.inst.gold);
    }

    /// <summary>
    /// A stored hint becomes 50 coins, so 3 give 150, while a count of 20,000 gives nothing. The
    /// old key goes in both cases, which keeps a later start from paying again.
    /// </summary>
    [Theory]
    [InlineData(3, 150)]
    [InlineData(20_000, 0)]
    public void Old_hint_counts_become_coins_once(int tips, int coins)
    {
        using var game = new ShellFixture(profile: () => PreferenceStore.SetInt("tipsCnt", tips));
        Assert.Equal(coins, CharModel.inst.gold);
        Assert.False(PreferenceStore.HasKey("tipsCnt"));
    }

    [Fact]
    public void Experience_for_three_levels_raises_the_level_by_one()
    {
        using var game = new ShellFixture();
        var model = CharModel.inst;
        model.AddExp(model.GetLevelData(1)!.exp + model.GetLevelData(2)!.exp + model.GetLevelData(3)!.exp);
        // One call to AddExp raises at most one level: only the first level's need is taken off,
        // and the rest stays although it would be enough for level 2.
        Assert.Equal(2, model.level);
        Assert.Equal(model.GetLevelData(2)!.exp + model.GetLevelData(3)!.exp, model.exp);
    }

    [Fact]
    public void The_rebuild_stops_at_the_highest_level_and_keeps_the_surplus()
    {
        using var game = new ShellFixture();
        var model = CharModel.inst;
        long all = Enumerable.Range(1, model.maxLevel).Sum(l => model.GetLevelData(l)!.exp);
        model.RebuildLevel(all + 7);
        Assert.Equal(model.maxLevel, model.level);
        // The highest level has a need of its own but nothing above it, so that need is never
        // taken off and stays with the 7 extra.
        Assert.Equal(model.GetLevelData(model.maxLevel)!.exp + 7, model.exp);
        Assert.NotNull(model.GetLevelData(model.level));
    }

    [Fact]
    public void Level_and_experience_are_rebuilt_from_the_passes_at_every_start()
    {
        using var game = new ShellFixture();
        var lobby = LobbyModel.Instance;
        int per = lobby.GetGameBrief(GameName.COLOR_FILL)!.expPerLevel;
        // The fewest passes that exceed the need of level 1. With a need of 100 and 30 per pass
        // this gives 3 + 1 = 4 passes, which is level 2 with 20 left over.
        int passes = CharModel.inst.GetLevelData(1)!.exp / per + 1;
        for (int s = 1; s <= passes; s++) StageModel.inst.UpdateRecord(GameName.COLOR_FILL, 1, s, 0);
        lobby.SavePassStageNum(GameName.COLOR_FILL, GameMode.EASY, passes, true);
        // The rebuild happens at start, so the passes saved above reach the level only after a
        // restart.
        game.Restart();
        Assert.Equal(2, CharModel.inst.level);
        Assert.Equal(passes * per - CharModel.inst.GetLevelData(1)!.exp, CharModel.inst.exp);
    }

    [Fact]
    public void A_theme_is_stored_and_announced_only_when_it_changes()
    {
        using var game = new ShellFixture();
        int raised = 0;
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, _ => raised++);
        // A fresh profile already has the NORMAL theme, so setting it raises nothing; only the
        // first change to NIGHT counts.
        CharModel.inst.gameTheme = GameTheme.NORMAL;
        CharModel.inst.gameTheme = GameTheme.NIGHT;
        CharModel.inst.gameTheme = GameTheme.NIGHT;
        Assert.Equal(1, raised);
        Assert.Equal((int)GameTheme.NIGHT, PreferenceStore.GetInt("GameTheme"));
    }

    [Fact]
    public void A_login_reward_flag_is_announced_once_per_change()
    {
        using var game = new ShellFixture();
        int raised = 0;
        CharModel.inst.AddListener(CharEvent.LOGIN_RWD_UPDATE, _ => raised++);
        CharModel.inst.SaveLoginRwded(true, false);
        CharModel.inst.SaveLoginRwded(true, false);
        Assert.Equal(1, raised);
    }
}
