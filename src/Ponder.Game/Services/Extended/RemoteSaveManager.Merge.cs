/*
 * Moves and compares progress between the player's local models and a remote copy in JSON.
 * UseLocalCoverRemote puts the local state into the pending batch through the Save methods of this
 * class. HandleRemoteJsonData only compares, by gold and by record counts. UseRemoteCoverLocal
 * first has TryReadCopy turn the JSON into a RemoteCopy and then applies that to the models, so a
 * reading error leaves them untouched.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ponder.Engine.Logging;
using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Services.Extended;

public sealed partial class RemoteSaveManager
{
    /// <summary>The games whose records a remote copy can restore, in the order they are compared.</summary>
    public static readonly GameName[] RestorableGames = [GameName.COLOR_FILL, GameName.ONE_LINE, GameName.SUDOKU, GameName.PLUMBER, GameName.MAZE_DASH];

    /// <summary>The player's models: the game's own unless a caller hands in others; without any the copy, the comparison and the merge do nothing.</summary>
    public IRemoteSaveModels? Models { get; set; } = GameRemoteSaveModels.Instance;

    /// <summary>Hands the whole local state to remote save.</summary>
    public void UseLocalCoverRemote()
    {
        if (Models is not { } m) return;
        SaveGold(m.Gold);
        SaveLastRewardDay(m.LastRewardDay);
        SaveRewardDayCount(m.RewardDayCount);
        SaveLoginRwd(m.LoginRwd);
        foreach (var game in m.Games.Where(g => g != GameName.DEF))
            foreach (var record in m.RecordsOf(game)) SaveOneStageRecord(game, record);
        // Only the mode is taken from ModesOf; the number saved is the player's current unlock
        // count.
        foreach (var game in m.Games.Where(g => g != GameName.DEF))
            foreach (var (mode, _) in m.ModesOf(game)) SaveGameModeUnlockCount(game, mode, m.GetUnlockCount(game, mode));
        // A copy that carries this mark does not get the free unlock when UseRemoteCoverLocal
        // applies it.
        SaveFreeUnlockForOldPlayer();
    }

    /// <summary>Whether a remote copy differs from the local state; it only logs "has different save".</summary>
    public bool HandleRemoteJsonData(string jsonResult)
    {
        if (Models is not { } m) return false;
        JsonObject? root;
        try
        {
            // Valid JSON that is not an object, such as an array, becomes null and returns false
            // below without a log entry.
            root = JsonNode.Parse(jsonResult) as JsonObject;
        }
        catch (JsonException e)
        {
            Log.Error("A remote save is no JSON object: " + e.Message);
            return false;
        }
        if (root == null) return false;
        // Gold that is missing or not an integer counts as a difference: with 50 locally, 50 is
        // equal but "50" differs.
        bool differs = root[DIC_GOLD] is not JsonValue gold || !gold.TryGetValue<int>(out var g) || g != m.Gold;
        foreach (var game in RestorableGames)
        {
            // Only the number of records is compared, not their content. A game missing from the
            // copy counts as 0, so three local passes make it differ.
            int remote = root[GetGameRecordKey(game)] is JsonObject records ? records.Count : 0;
            if (remote != m.FetchPassCount(game)) differs = true;
        }
        if (differs) Log.Info("has different save");
        return differs;
    }

    /// <summary>
    /// Lets a remote copy replace local progress. The copy is read and checked whole first: a copy that cannot be
    /// read changes nothing. Only the games it can restore are cleared and refilled; the records of every other
    /// game are kept.
    /// </summary>
    public bool UseRemoteCoverLocal(JsonObject jsonRoot)
    {
        if (Models is not { } m) return false;
        if (!TryReadCopy(jsonRoot, out var copy, out var error))
        {
            Log.Error("The remote save is not applied: " + error);
            return false;
        }
        // Clears each restorable game, even one the copy does not mention; such a game ends up
        // without records.
        foreach (var game in RestorableGames) m.ClearGame(game);
        // A value the copy lacks is null here and leaves the local one as it is.
        if (copy.Gold is { } gold) m.Gold = gold;
        if (copy.TipsCnt is { } tips) m.UpdateTipsCnt(tips);
        if (copy.LastRewardDay is { } day) m.UpdateLastRewardTime(day);
        if (copy.RewardDayCount is { } count) m.UpdateRewardDayCount(count);
        if (copy.OnlineRewardTime is { } online) m.UpdateOnlineRewardTime(online);
        // SaveLoginRwd writes the flag as 1 or 0, and this turns it back into a bool.
        if (copy.LoginRwd is { } login) m.SaveLoginRwded(login > 0);
        // Pass counts are rebuilt from the records. Levels start at 1 and modes at 0, so three
        // records with lv 2 store a count of 3 for mode 1.
        foreach (var (game, records) in copy.Records)
        {
            foreach (var record in records) m.ForceUpdateRecord(game, record);
            foreach (var level in records.GroupBy(r => r.lv))
                m.SavePassStageNum(game, (GameMode)(level.Key - 1), level.Count());
        }
        foreach (var unlock in copy.Unlocks) m.SaveUnlockCount(unlock.gameName, unlock.gameMode, unlock.unlockCount, false);
        // Without the mark, a mode with at least one pass is given its whole stage number as
        // unlock count: one pass in a mode of 200 stages saves 200. This must follow the records,
        // whose pass counts it reads, and the copy's own unlocks, which it may raise. It covers
        // the games that were not restored too.
        if (!copy.HasFreeUnlock)
        {
            foreach (var game in m.Games.Where(g => g != GameName.DEF))
                foreach (var (mode, stageNum) in m.ModesOf(game))
                    if (m.PassCount(game, mode) > 0) m.SaveUnlockCount(game, mode, stageNum, true);
            SaveFreeUnlockForOldPlayer();
        }
        return true;
    }

    /// <summary>A record whose mode or stage lies outside the game's numbering is a damaged copy.</summary>
    static StageRecord ReadRecord(string text)
    {
        var record = GameJson.Plain.Read<StageRecord>(text) ?? throw new JsonException("an empty record");
        // The level is later cast to a mode as lv - 1, so the range from 1 to DEF keeps that mode
        // from 0 up to the one just below DEF; lv 0 would give -1.
        if (record.lv < 1 || record.lv > (int)GameMode.DEF || record.stg < 1) throw new JsonException("a record outside the modes and stages: " + text);
        return record;
    }

    sealed class RemoteCopy
    {
        /// <summary>
        /// Null means that the copy did not have the key, which differs from a stored 0.
        /// </summary>
        public int? Gold, TipsCnt, LastRewardDay, RewardDayCount, LoginRwd;
        public uint? OnlineRewardTime;
        public bool HasFreeUnlock;
        public readonly List<(GameName game, List<StageRecord> records)> Records = [];
        public readonly List<LockInfoStruct> Unlocks = [];
    }

    static bool TryReadCopy(JsonObject root, out RemoteCopy copy, out string error)
    {
        copy = new RemoteCopy();
        error = "";
        // ToDictionary throws on a repeated key, so the restorable games need distinct record
        // keys.
        var byKey = RestorableGames.ToDictionary(GetGameRecordKey);
        try
        {
            foreach (var (name, value) in root)
            {
                // One null value rejects the whole copy.
                if (value is null) throw new JsonException(name + " is null");
                switch (name)
                {
                    case DIC_GOLD: copy.Gold = value.GetValue<int>(); break;
                    case DIC_TIPS_CNT: copy.TipsCnt = value.GetValue<int>(); break;
                    case LAST_REWARD_DAY: copy.LastRewardDay = value.GetValue<int>(); break;
                    case REWARD_DAY_COUNT: copy.RewardDayCount = value.GetValue<int>(); break;
                    case ONLINE_REWARD_TIME: copy.OnlineRewardTime = value.GetValue<uint>(); break;
                    case LOGIN_RWD: copy.LoginRwd = value.GetValue<int>(); break;
                    // Only the presence of the key counts; its value is not read.
                    case FREE_UNLOCK_FOR_OLD_PLAYER: copy.HasFreeUnlock = true; break;
                    case UNLOCK_INFO:
                        // Each entry is a string that itself holds JSON, as
                        // SaveGameModeUnlockCount writes it. Game and mode come from that text,
                        // and the entry's own key is ignored.
                        foreach (var (_, text) in value.AsObject())
                            copy.Unlocks.Add(GameJson.Plain.Read<LockInfoStruct>(text!.GetValue<string>()) ?? throw new JsonException("an empty unlock"));
                        break;
                    default:
                        // A key without a case, such as "adToTipsCnt" or another game's records,
                        // is logged and skipped and does not fail the copy.
                        if (byKey.TryGetValue(name, out var game))
                        {
                            // ToList makes the records be read and checked now, inside the try; a
                            // lazy sequence would throw only after the local games were cleared.
                            var records = value.AsObject()
                                .Select(p => ReadRecord(p.Value!.GetValue<string>()))
                                .ToList();
                            copy.Records.Add((game, records));
                        }
                        else Log.Error("unhandle save key:" + name);
                        break;
                }
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // The copy may be half filled at this point, so callers must not use it after a false
            // result.
            error = e.Message;
            return false;
        }
    }
}
