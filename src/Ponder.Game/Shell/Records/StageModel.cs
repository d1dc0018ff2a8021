using Ponder.Game.Services.Extended;
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Records;

/// <summary>
/// Which levels the player has passed: per game a map keyed "level_stage", stored as one preference text per game.
/// Only games of the catalogue's list have records, so the catalogue is loaded before this model is first used.
/// </summary>
public sealed class StageModel : ModelBase
{
    /// <summary>Where an unreadable record text is kept aside, so that it is never overwritten.</summary>
    public const string DAMAGED_SUFFIX = ".damaged";

    static StageModel? _inst;

    Dictionary<GameName, Dictionary<string, StageRecord>> _dicGameStageRecord = [];
    Dictionary<GameName, Serialization<string, StageRecord>> _dicSerGameStageRecord = [];

    StageModel() => InitRecord();

    public static StageModel inst => _inst ??= new StageModel();

    public static void Reset() => _inst = null;

    public void InitRecord()
    {
        _dicGameStageRecord = [];
        _dicSerGameStageRecord = [];
        foreach (var game in LobbyModel.Instance.lstGames)
        {
            if (game == GameName.DEF) continue;
            var records = Load(GetGameRecordKey(game));
            _dicGameStageRecord[game] = records.target;
            _dicSerGameStageRecord[game] = records;
        }
    }

    /// <summary>Reads a game's records; a damaged text is logged, set aside under its own key, and the game starts empty.</summary>
    static Serialization<string, StageRecord> Load(string key)
    {
        if (!PreferenceStore.HasKey(key)) return new Serialization<string, StageRecord>(new Dictionary<string, StageRecord>());
        var text = PreferenceStore.GetString(key);
        try
        {
            var s = Serialization<string, StageRecord>.FromJson(text);
            if (s.keys.Count != s.keys.Distinct().Count()) throw new JsonException("a key is repeated");
            if (s.target.Values.Any(r => r == null)) throw new JsonException("an empty record");
            return s;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"@StageModel records under {key} cannot be read ({e.Message}); kept under {key}{DAMAGED_SUFFIX}");
            PreferenceStore.SetString(key + DAMAGED_SUFFIX, text);
            PreferenceStore.DeleteKey(key);
            return new Serialization<string, StageRecord>(new Dictionary<string, StageRecord>());
        }
    }

    public static string GetGameRecordKey(GameName gameName) => gameName switch
    {
        GameName.ONE_LINE => PrefsDef.ONE_LINE,
        GameName.COLOR_FILL => PrefsDef.COLOR_FILL,
        GameName.PLUMBER => PrefsDef.PLUMBER,
        GameName.MAZE_DASH => PrefsDef.MAZE_DASH,
        GameName.TANGRAM => PrefsDef.TANGRAM,
        GameName.SUDOKU => PrefsDef.SUDOKU,
        GameName.ESCAPE => PrefsDef.ESCAPE,
        _ => gameName.ToString(),
    };

    public static string GetRecordKey(int level, int stage) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", level, stage);

    public Dictionary<string, StageRecord>? GetAllRecord(GameName gameName) => _dicGameStageRecord.GetValueOrDefault(gameName);

    public StageRecord? GetRecord(GameName gameName, int level, int stage) =>
        GetAllRecord(gameName)?.GetValueOrDefault(GetRecordKey(level, stage));

    public bool HasPassed(GameName name, GameMode mode, int stage) => GetRecord(name, (int)mode + 1, stage) != null;

    public static bool IsBetterRecord(StageRecord newRecord, StageRecord oldRecord) => newRecord.t < oldRecord.t;

    /// <summary>Keeps the faster record of a level.</summary>
    public void UpdateRecord(GameName gameName, int level, int stage, int passSecond)
    {
        var record = new StageRecord(level, stage, passSecond);
        if (GetRecord(gameName, level, stage) is { } old && old.t <= record.t) return;
        ForceUpdateRecord(gameName, record, true);
    }

    public void ForceUpdateRecord(GameName gameName, StageRecord record, bool saveToRemote)
    {
        if (GetAllRecord(gameName) is not { } map) return;
        map[GetRecordKey(record.lv, record.stg)] = record;
        SaveRecord(gameName, record, saveToRemote);
    }

    public void SaveRecord(GameName gameName, StageRecord record, bool saveToRemote)
    {
        Store(gameName);
        if (saveToRemote) RemoteSaveManager.inst?.SaveOneStageRecord(gameName, record);
    }

    public void DeleteRecord(GameName gameName, int level, int stage, bool saveToRemote)
    {
        if (GetAllRecord(gameName) is not { } map) return;
        map.Remove(GetRecordKey(level, stage));
        Store(gameName);
        if (saveToRemote) RemoteSaveManager.inst?.DeleteOneStageRecord(gameName, level, stage);
    }

    /// <summary>
    /// Empties every game's records for a restore from remote save. The games stay known, so records passed
    /// afterwards are still stored.
    /// </summary>
    public void ClearAllData()
    {
        foreach (var map in _dicGameStageRecord.Values) map.Clear();
    }

    void Store(GameName gameName)
    {
        if (!_dicSerGameStageRecord.TryGetValue(gameName, out var wrapper)) return;
        PreferenceStore.SetString(GetGameRecordKey(gameName), wrapper.ToJson());
    }
}
