using Ponder.Game.Shell.Records;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// What remote save reads and writes of the player's models (player, lobby and stage records). The game's own
/// models are <see cref="GameRemoteSaveModels"/>. Writes made here are stored locally
/// and not handed back to remote save.
/// </summary>
public interface IRemoteSaveModels
{
    int Gold { get; set; }

    int LastRewardDay { get; }

    int RewardDayCount { get; }

    bool LoginRwd { get; }

    void UpdateTipsCnt(int count);

    void UpdateLastRewardTime(int day);

    void UpdateRewardDayCount(int count);

    void UpdateOnlineRewardTime(uint time);

    void SaveLoginRwded(bool taken);

    /// <summary>The catalogue's games, without <see cref="GameName.DEF"/>.</summary>
    IEnumerable<GameName> Games { get; }

    /// <summary>The modes of a game's catalogue entry with their level counts.</summary>
    IEnumerable<(GameMode mode, int stageNum)> ModesOf(GameName game);

    IEnumerable<StageRecord> RecordsOf(GameName game);

    int FetchPassCount(GameName game);

    int PassCount(GameName game, GameMode mode);

    int GetUnlockCount(GameName game, GameMode mode);

    /// <summary>Deletes a game's pass counts and stage records.</summary>
    void ClearGame(GameName game);

    void ForceUpdateRecord(GameName game, StageRecord record);

    void SavePassStageNum(GameName game, GameMode mode, int count);

    void SaveUnlockCount(GameName game, GameMode mode, int unlockCount, bool remoteSave);
}
