using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;
using ThirdSdk;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// Collects changes of the player's saved state as a batch of entries addressed by paths into a tree of the
/// player's data, meant for a remote store. No remote store is linked, so 0.1 s after the first change of a batch
/// the whole batch is dropped unsent.
/// </summary>
public sealed partial class RemoteSaveManager
{
    public const string PATH_GOLD = "/gold";
    public const string DIC_GOLD = "gold";
    public const string DIC_TIPS_CNT = "tipsCnt";
    public const string DIC_AD_TO_TIPS_CNT = "adToTipsCnt";
    public const string DIC_LAST_AD_TO_TIPS_TIME = "lastAdToTipsTime";
    public const string LAST_REWARD_DAY = "lastRewardDay";
    public const string REWARD_DAY_COUNT = "RewardDayCount";
    public const string ONLINE_REWARD_TIME = "onlineRewardTime";
    public const string LOGIN_RWD = "loginRwd";
    public const string FREE_UNLOCK_FOR_OLD_PLAYER = "freeUnlockForOldPlayer";
    public const string UNLOCK_INFO = "unlockedInfo";

    /// <summary>Seconds from a batch's first change to its end.</summary>
    public const float BatchSeconds = 0.1f;

    public static readonly RemoteSaveManager inst = new();

    Dictionary<string, object>? _dicForSave;
    uint _timeIdSave;
    bool _timerPending;

    RemoteSaveManager() => ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);

    /// <summary>One mode's unlocked level count, as a remote copy holds it.</summary>
    public sealed class LockInfoStruct(GameName gameName, GameMode gameMode, int unlockCount)
    {
        [JsonInclude] public GameName gameName = gameName;
        [JsonInclude] public GameMode gameMode = gameMode;
        [JsonInclude] public int unlockCount = unlockCount;
    }

    /// <summary>The pending batch, for the program's own checks; null between batches.</summary>
    public IReadOnlyDictionary<string, object>? PendingBatch => _dicForSave;

    void OnLoginUpdate(object? value) { }

    /// <summary>Drops the pending batch and its timer, for a new run in the same process.</summary>
    public void Reset()
    {
        if (_timerPending) TimeManager.Remove(_timeIdSave);
        _dicForSave = null;
        _timerPending = false;
        Models = GameRemoteSaveModels.Instance;
    }

    Dictionary<string, object> GetDicForSave() => _dicForSave ??= new Dictionary<string, object>(StringComparer.Ordinal);

    void Put(string path, object value)
    {
        GetDicForSave()[path] = value;
        SetSaveDicDirty();
    }

    void SetSaveDicDirty()
    {
        if (_timerPending) return;
        _timerPending = true;
        _timeIdSave = TimeManager.Add(BatchSeconds, OnSaveTimer, 1, null);
    }

    void OnSaveTimer()
    {
        _dicForSave = null;
        _timeIdSave = 0;
        _timerPending = false;
    }

    public void SaveGold(int gold) => Put(PATH_GOLD, gold);

    public void SaveLastRewardDay(int lastDay) => Put(LAST_REWARD_DAY, lastDay);

    public void SaveRewardDayCount(int dayCount) => Put(REWARD_DAY_COUNT, dayCount);

    public void SaveOnlineRewardTime(uint lastTime) => Put(ONLINE_REWARD_TIME, lastTime);

    public void SaveLoginRwd(bool rwd) => Put(LOGIN_RWD, rwd ? 1 : 0);

    public void SaveTipsCnt(int tipsCnt) => Put(DIC_TIPS_CNT, tipsCnt);

    public void SaveAdToTipsCnt(int tipsCnt) => Put(DIC_AD_TO_TIPS_CNT, tipsCnt);

    public void SaveLastAdToTipsTime(uint lastAdToTipsTime) => Put(DIC_LAST_AD_TO_TIPS_TIME, lastAdToTipsTime.ToString(CultureInfo.InvariantCulture));

    public void SaveFreeUnlockForOldPlayer() => Put(FREE_UNLOCK_FOR_OLD_PLAYER, true);

    public void SaveOneStageRecord(GameName gameName, StageRecord stageRecord) =>
        Put(RecordPath(gameName, stageRecord.lv, stageRecord.stg), GameJson.Plain.Write(stageRecord));

    /// <summary>Takes the record out of the pending batch; nothing else is recorded.</summary>
    public void DeleteOneStageRecord(GameName gameName, int level, int stage)
    {
        GetDicForSave().Remove(RecordPath(gameName, level, stage));
        SetSaveDicDirty();
    }

    public void SaveGameModeUnlockCount(GameName gameName, GameMode gameMode, int unlockCount) =>
        Put("/" + UNLOCK_INFO + "/" + gameName + "_" + gameMode, GameJson.Plain.Write(new LockInfoStruct(gameName, gameMode, unlockCount)));

    public static string GetRecordKey(int level, int stage) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", level, stage);

    static string RecordPath(GameName gameName, int level, int stage) => "/" + GetGameRecordKey(gameName) + "/" + GetRecordKey(level, stage);

    /// <summary>The key under which a game's records are kept, locally and in a remote copy.</summary>
    public static string GetGameRecordKey(GameName gameName) => StageModel.GetGameRecordKey(gameName);
}
