/*
 * Adapts the player, lobby and stage singletons to IRemoteSaveModels, mostly by forwarding each
 * call. It holds no state, so one shared Instance is enough. The player setters and the record
 * changes pass a literal false as their last argument, which keeps a value just received from
 * being sent out again. ClearGame is the one method that combines several steps, deleting
 * preference keys directly and records through the stage model.
 */
using Ponder.Engine.Storage;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// Remote save's view of the game's own models: the player (coins and rewards), the lobby (pass and unlock
/// counts) and the stage records. Every write goes to the local store only and is not handed back to remote save.
/// </summary>
public sealed class GameRemoteSaveModels : IRemoteSaveModels
{
    public static readonly GameRemoteSaveModels Instance = new();

    GameRemoteSaveModels() { }

    /// <summary>
    /// The singletons are looked up on each access and not cached, so a replaced model is picked
    /// up.
    /// </summary>
    static CharModel Char => CharModel.inst;

    static LobbyModel Lobby => LobbyModel.Instance;

    static StageModel Stages => StageModel.inst;

    public int Gold
    {
        get => Char.gold;
        set => Char.InitGoldFromRemote(value);
    }

    public int LastRewardDay => Char.lastRewardDay;

    public int RewardDayCount => Char.rewardDayCount;

    public bool LoginRwd => Char.isLoginRwded;

    public void UpdateTipsCnt(int count) => Char.UpdateTipsCnt(count, false);

    public void UpdateLastRewardTime(int day) => Char.UpdateLastRewardTime(day, false);

    public void UpdateRewardDayCount(int count) => Char.UpdateRewardDayCount(count, false);

    public void UpdateOnlineRewardTime(uint time) => Char.UpdateOnlineRewardTime(time, false);

    public void SaveLoginRwded(bool taken) => Char.SaveLoginRwded(taken, false);

    public IEnumerable<GameName> Games => Lobby.lstGames.Where(g => g != GameName.DEF);

    /// <summary>
    /// A mode is the position in arrInfos: the entry at index 0 is reported as (GameMode)0 with its
    /// own stageNum. The order of that array therefore has to match the enum's values; a game
    /// without a catalogue entry gives no modes.
    /// </summary>
    public IEnumerable<(GameMode mode, int stageNum)> ModesOf(GameName game) =>
        (Lobby.GetGameBrief(game)?.arrInfos ?? []).Select((info, i) => ((GameMode)i, info.stageNum));

    /// <summary>
    /// The records are copied to a list, which lets ClearGame delete from the model while it loops
    /// over them; a game without records gives an empty sequence.
    /// </summary>
    public IEnumerable<StageRecord> RecordsOf(GameName game) => Stages.GetAllRecord(game)?.Values.ToList() ?? [];

    public int FetchPassCount(GameName game) => Lobby.FetchPassCount(game);

    public int PassCount(GameName game, GameMode mode) => Lobby.GetPassStageNum(game, mode);

    public int GetUnlockCount(GameName game, GameMode mode) => Lobby.GetUnlockCount(game, mode);

    public void ClearGame(GameName game)
    {
        // Goes through every value of the enum, not just the modes in the game's catalogue entry.
        // Unlock counts are left as they are.
        foreach (var mode in Enum.GetValues<GameMode>()) PreferenceStore.DeleteKey(LobbyModel.PassKey(game, mode));
        foreach (var record in RecordsOf(game)) Stages.DeleteRecord(game, record.lv, record.stg, false);
    }

    public void ForceUpdateRecord(GameName game, StageRecord record) => Stages.ForceUpdateRecord(game, record, false);

    public void SavePassStageNum(GameName game, GameMode mode, int count) => Lobby.SavePassStageNum(game, mode, count, true);

    /// <summary>
    /// The caller chooses remoteSave here, and it is passed on unchanged.
    /// </summary>
    public void SaveUnlockCount(GameName game, GameMode mode, int unlockCount, bool remoteSave) =>
        Lobby.SaveUnlockCount(game, mode, unlockCount, remoteSave);
}
