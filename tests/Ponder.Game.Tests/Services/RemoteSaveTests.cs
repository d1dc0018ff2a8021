/*
 * Exercises RemoteSaveManager in both directions. UseRemoteCoverLocal takes a remote copy as JSON
 * and writes it into the player's models, while the Save and Delete calls collect local changes in
 * PendingBatch. Most tests put the small in-memory Models class behind the manager to see exactly
 * what was written; the last one runs through the game's own models, including a restart. The
 * manager is a shared instance, so each test sets up its stage before touching it.
 */
using System.Text.Json.Nodes;
using Ponder.Game.Shell.Records;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class RemoteSaveTests
{
    /// <summary>The player's models as remote save sees them: records per game, pass counts derived from them.</summary>
    sealed class Models : IRemoteSaveModels
    {
        public readonly Dictionary<GameName, List<StageRecord>> Records = [];
        public readonly Dictionary<(GameName, GameMode), int> Unlocks = [];

        public int Gold { get; set; }
        public int LastRewardDay => 0;
        public int RewardDayCount => 0;
        public bool LoginRwd => false;
        public void UpdateTipsCnt(int count) { }
        public void UpdateLastRewardTime(int day) { }
        public void UpdateRewardDayCount(int count) { }
        public void UpdateOnlineRewardTime(uint time) { }
        public void SaveLoginRwded(bool taken) { }
        public IEnumerable<GameName> Games => [GameName.COLOR_FILL, GameName.TANGRAM, GameName.ESCAPE];
        /// <summary>
        /// One mode of 30 stages per game is all these tests need.
        /// </summary>
        public IEnumerable<(GameMode mode, int stageNum)> ModesOf(GameName game) => [(GameMode.EASY, 30)];
        public IEnumerable<StageRecord> RecordsOf(GameName game) => Records.GetValueOrDefault(game) ?? [];
        public int FetchPassCount(GameName game) => RecordsOf(game).Count();
        /// <summary>
        /// Levels in records start at 1 and modes at 0, so EASY matches records with lv 1.
        /// </summary>
        public int PassCount(GameName game, GameMode mode) => RecordsOf(game).Count(r => r.lv == (int)mode + 1);
        public int GetUnlockCount(GameName game, GameMode mode) => Unlocks.GetValueOrDefault((game, mode));
        public void ClearGame(GameName game) => Records.Remove(game);
        /// <summary>
        /// Records are appended without looking for an equal one, so a merge that failed to clear
        /// the game first would show up as extra entries.
        /// </summary>
        public void ForceUpdateRecord(GameName game, StageRecord record)
        {
            if (!Records.TryGetValue(game, out var list)) Records[game] = list = [];
            list.Add(record);
        }
        /// <summary>
        /// Nothing to store, since the pass counts above are computed from the records.
        /// </summary>
        public void SavePassStageNum(GameName game, GameMode mode, int count) { }
        public void SaveUnlockCount(GameName game, GameMode mode, int unlockCount, bool remoteSave) => Unlocks[(game, mode)] = unlockCount;
    }

    static Models WithTangramAndColorFill()
    {
        var models = new Models { Gold = 40 };
        models.Records[GameName.TANGRAM] = [new StageRecord(1, 4, 0)];
        models.Records[GameName.COLOR_FILL] = [new StageRecord(1, 1, 0)];
        return models;
    }

    [Fact]
    public void A_merge_restores_the_games_it_can_and_keeps_the_records_of_the_others()
    {
        using var game = new ServiceStage();
        var models = WithTangramAndColorFill();
        RemoteSaveManager.inst.Models = models;

        // Each record is JSON text inside JSON, under a key made of its level and stage: "1_2" is
        // level 1, stage 2.
        var root = JsonNode.Parse("""{"gold":120,"colorFill":{"1_2":"{\"lv\":1,\"stg\":2,\"t\":0}","1_3":"{\"lv\":1,\"stg\":3,\"t\":0}"},"freeUnlockForOldPlayer":true}""")!.AsObject();
        Assert.True(RemoteSaveManager.inst.UseRemoteCoverLocal(root));

        Assert.Equal(120, models.Gold);
        // The remote copy replaces a game's records instead of joining them: local stage 1 is
        // gone. TANGRAM is not in the copy and keeps its record.
        Assert.Equal([2, 3], models.Records[GameName.COLOR_FILL].Select(r => r.stg));
        Assert.Equal(4, Assert.Single(models.Records[GameName.TANGRAM]).stg);
    }

    /// <summary>
    /// A copy must be readable as a whole before anything is written. In the first case the empty
    /// colorFill would wipe that game if it were applied despite the bad gold; in the last, level 0
    /// lies below the first level.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":"lots","colorFill":{}}""")]
    [InlineData("""{"colorFill":{"1_2":"not a record"}}""")]
    [InlineData("""{"gold":null}""")]
    [InlineData("""{"colorFill":{"0_2":"{\"lv\":0,\"stg\":2,\"t\":0}"}}""")]
    public void A_copy_that_cannot_be_read_changes_nothing(string text)
    {
        using var game = new ServiceStage();
        var models = WithTangramAndColorFill();
        RemoteSaveManager.inst.Models = models;

        Assert.False(RemoteSaveManager.inst.UseRemoteCoverLocal(JsonNode.Parse(text)!.AsObject()));

        Assert.Equal(40, models.Gold);
        Assert.Single(models.Records[GameName.COLOR_FILL]);
        Assert.Single(models.Records[GameName.TANGRAM]);
    }

    [Fact]
    public void Changes_within_a_tenth_of_a_second_form_one_batch_that_is_then_dropped()
    {
        using var game = new ServiceStage();
        var save = RemoteSaveManager.inst;

        save.SaveGold(1);
        save.SaveGold(2);
        save.SaveOneStageRecord(GameName.COLOR_FILL, new StageRecord(2, 5, 0));
        save.DeleteOneStageRecord(GameName.COLOR_FILL, 2, 5);
        save.SaveGameModeUnlockCount(GameName.COLOR_FILL, GameMode.EASY, 30);

        // Changes are keyed by path, so the second gold value overwrites the first.
        Assert.Equal(2, save.PendingBatch!["/gold"]);
        // Deleting a record that is still waiting takes its entry out of the batch.
        Assert.False(save.PendingBatch.ContainsKey("/colorFill/2_5"));
        Assert.Contains("\"unlockCount\":30", (string)save.PendingBatch["/unlockedInfo/COLOR_FILL_EASY"]);
        // A step of 0.11 seconds passes the batch's tenth of a second.
        Ponder.Game.Framework.Timing.TimeManager.Update(0.11f);
        Assert.Null(save.PendingBatch);
    }

    [Fact]
    public void A_merge_through_the_games_models_restores_records_and_pass_counts_without_handing_them_back()
    {
        using var game = new Ponder.Game.Tests.Shell.ShellFixture();
        var stages = StageModel.inst;
        // The last argument false keeps this preparation out of the pending batch, which must be
        // empty at the end.
        stages.ForceUpdateRecord(GameName.TANGRAM, new StageRecord(1, 4, 9), false);
        stages.ForceUpdateRecord(GameName.COLOR_FILL, new StageRecord(1, 1, 9), false);
        LobbyModel.Instance.SavePassStageNum(GameName.COLOR_FILL, GameMode.EASY, 1, true);
        var save = RemoteSaveManager.inst;
        var text = """{"gold":120,"colorFill":{"1_2":"{\"lv\":1,\"stg\":2,\"t\":5}","2_1":"{\"lv\":2,\"stg\":1,\"t\":5}"},"freeUnlockForOldPlayer":true}""";

        Assert.True(save.UseRemoteCoverLocal(JsonNode.Parse(text)!.AsObject()));

        Assert.Equal(120, Ponder.Game.Progress.Char.CharModel.inst.gold);
        Assert.Equal(["1_2", "2_1"], stages.GetAllRecord(GameName.COLOR_FILL)!.Keys.Order());
        // Local 1_1 was replaced by 1_2, so EASY stays at 1; joining the two would give 2. NORMAL
        // gets its 1 from record 2_1.
        Assert.Equal(1, LobbyModel.Instance.GetPassStageNum(GameName.COLOR_FILL, GameMode.EASY));
        Assert.Equal(1, LobbyModel.Instance.GetPassStageNum(GameName.COLOR_FILL, GameMode.NORMAL));
        Assert.NotNull(stages.GetRecord(GameName.TANGRAM, 1, 4));
        // Writing the merged data must not queue it as a local change, or the copy would be sent
        // straight back.
        Assert.Null(save.PendingBatch);
        // The same text offered again after the merge is not taken.
        Assert.False(save.HandleRemoteJsonData(text));
        Ponder.Engine.Storage.PreferenceStore.Flush();
        // The restart makes the models load from storage, which proves that the merged records
        // were saved and not only held in memory.
        game.Restart();
        Assert.Equal(["1_2", "2_1"], StageModel.inst.GetAllRecord(GameName.COLOR_FILL)!.Keys.Order());
    }
}
