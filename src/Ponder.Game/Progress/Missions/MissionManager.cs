/*
 * Runs the missions from table to reward. Init loads the table once; OnMissionDataLoadComplete
 * parses it, restores or creates a progress record for each mission and starts two endless
 * routines, one for the change of day and one for minutes played. Those routines and outside
 * callers report events through AddCheckCount, which updates and stores the matching records and
 * sends a message. Rewards are taken stage by stage through TryGetMissionReward. The table and
 * records live in MissionModel, and both dictionaries share the mission id as key.
 */
using Ponder.Game.Services.Extended;
using Abroad_Common;
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Progress.Missions;

/// <summary>
/// Loads the missions, keeps one progress record each, counts what other parts report, and hands out stage
/// rewards. Coins of a taken reward are paid by the coin window, not here.
/// </summary>
public sealed class MissionManager
{
    public const string QUEST_SCENE = "scn_insert_quest";
    public const string VIDEO_SCENE = "scn_video_common";
    const float MINUTE = 60f;
    const float DAY_CHECK_INTERVAL = 1f;
    const int MAX_IN_GAME_VIDEOS_FOR_MISSION = 4;

    /// <summary>The game of an event that belongs to none, such as a watched video: no game filter applies to it.</summary>
    public const GameName NO_GAME = 0;

    static MissionManager? _inst;
    /// <summary>
    /// Static like the instance, so Reset has to clear both or a new instance would never load its
    /// table.
    /// </summary>
    static bool _isInit;

    readonly Dictionary<MissionCheckType, AbstractMissionInfoFactory> _dicMissionInfoFactory = [];
    /// <summary>
    /// Kept so that a new table or Reset can stop the running loops.
    /// </summary>
    readonly List<Routine> _routines = [];

    MissionManager() { }

    public static MissionManager inst => _inst ??= new MissionManager();

    /// <summary>Stops the counting routines and forgets the instance (tests, a new profile).</summary>
    public static void Reset()
    {
        // Stopped before the instance is dropped: a loop left running would go on counting into
        // the new model, because Model is looked up at each use.
        if (_inst != null) foreach (var r in _inst._routines) r.Stop();
        _inst = null;
        _isInit = false;
        MissionModel.Reset();
    }

    MissionModel Model => MissionModel.inst;

    static DateOnly Today => DateOnly.FromDateTime(HostServices.Now);

    public void Init()
    {
        if (_isInit) return;
        // Set before loading, so a failed load is not tried again by another Init; only Reset or a
        // direct call to OnMissionDataLoadComplete starts over.
        _isInit = true;
        OnMissionDataLoadComplete(ResourceStore.LoadText(MissionDefine.DATA_PATH));
    }

    /// <summary>
    /// Reads a mission table (the text of the asset, or null when it is missing), builds the progress records and
    /// starts the day check and the minute count; a table read again replaces the first and its routines.
    /// </summary>
    public void OnMissionDataLoadComplete(string? text)
    {
        // The old loops stop even when the new text turns out to be missing or unreadable;
        // otherwise a second table would count every minute twice.
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
        if (text == null)
        {
            Log.Error("load mission data error!!!");
            return;
        }
        try
        {
            Model.dicMissionData = GameJson.Plain.Read<Dictionary<string, MissionData>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error("load mission data error!!! " + e.Message);
            return;
        }
        // Walks a copy, since bad entries are removed from the table inside the loop.
        foreach (var (id, data) in Model.dicMissionData.ToList())
        {
            try
            {
                data.ParseData();
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                Log.Error("@MissionManager " + e.Message);
                // One malformed mission, or a number too large for int, costs only that mission;
                // the rest still load.
                Model.dicMissionData.Remove(id);
            }
        }
        // Needs the parsed lists, because a factory may read the mission's games, and must precede
        // the routines, which count into these records.
        InitAllMissionInfo();
        Model.anyMissionReward = PreferenceStore.GetInt(PrefsDef.ANY_MISSION_REWARD, 0) != 0;
        _routines.Add(StartRoutine(DayCheck()));
        _routines.Add(StartRoutine(MinuteCount()));
    }

    /// <summary>
    /// Uses the engine core to run the routine when there is one, and the standalone runner
    /// otherwise.
    /// </summary>
    static Routine StartRoutine(IEnumerator routine) => Core.inst != null ? Core.inst.StartRoutine(routine) : Routines.Start(routine);

    IEnumerator DayCheck()
    {
        while (true)
        {
            // Checked before the first wait, so a day that changed while the game was closed is
            // noticed without the interval's delay.
            CheckDayAddMission();
            yield return new WaitForSecondsRealtime(DAY_CHECK_INTERVAL);
        }
    }

    IEnumerator MinuteCount()
    {
        while (true)
        {
            // Waits first, so a minute counts only when it is complete; a part of a minute is lost
            // when the routine stops.
            yield return new WaitForSecondsRealtime(MINUTE);
            AddCheckCount(MissionCheckType.GAME_MINUTE, 1, 0, null);
        }
    }

    static string InfoKey(string id) => PrefsDef.Key(PrefsDef.MISSION_INFO, id);

    void InitAllMissionInfo()
    {
        Model.dicMissionInfo = [];
        foreach (var (id, data) in Model.dicMissionData.ToList())
        {
            var info = ReadInfo(id);
            // A daily record last touched on another date is dropped and made anew, back at stage
            // 0. The test runs only while a table is loaded, so a daily mission does not restart
            // at midnight in a running game.
            if (info != null && data.missionType == MissionType.DAILY && DateOnly.FromDateTime(info.checkCountLastUpdateTime) != Today) info = null;
            if (info == null)
            {
                var factory = GetMissionInfoFactory(data.checkType);
                if (factory == null)
                {
                    // A mission nobody can create a record for leaves the table too, so it is not
                    // listed without progress.
                    Model.dicMissionData.Remove(id);
                    continue;
                }
                info = factory.CreateMissionInfo(data);
                // Stored at once, so the opening count is not worked out again from past play at
                // the next start.
                StoreInfo(id, info);
            }
            Model.dicMissionInfo[id] = info;
        }
    }

    /// <summary>
    /// Returns null both for a mission never stored and for one whose JSON cannot be read; the
    /// caller then creates a fresh record.
    /// </summary>
    static MissionInfo? ReadInfo(string id)
    {
        var key = InfoKey(id);
        if (!PreferenceStore.HasKey(key)) return null;
        var text = PreferenceStore.GetString(key);
        try
        {
            return GameJson.Plain.Read<MissionInfo>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"@MissionManager {key} cannot be read ({e.Message}); the mission starts again");
            // The unreadable text is saved under a second key, because the fresh record will
            // overwrite the first.
            PreferenceStore.SetString(key + Shell.Records.StageModel.DAMAGED_SUFFIX, text);
            return null;
        }
    }

    static void StoreInfo(string id, MissionInfo info) => PreferenceStore.SetString(InfoKey(id), GameJson.Plain.Write(info));

    AbstractMissionInfoFactory? GetMissionInfoFactory(MissionCheckType checkType)
    {
        // Factories hold no state of their own, so one per check type serves all its missions.
        if (_dicMissionInfoFactory.TryGetValue(checkType, out var cached)) return cached;
        AbstractMissionInfoFactory? factory = checkType switch
        {
            MissionCheckType.GAME_MINUTE => new GameMinuteMissionInfoFactory(),
            MissionCheckType.LOGIN_DAY => new LoginDayMissionInfoFactory(),
            MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP => new CompleteLevelUnuseTipMissionInfoFactory(),
            MissionCheckType.UNLOCK_MODE => new UnlockModeMissionInfoFactory(),
            MissionCheckType.USE_TIP => new UseTipMissionInfoFactory(),
            MissionCheckType.COMPLETE_GAME_ANY_LEVEL => new CompleteGameAnyLevelMissionInfoFactory(),
            MissionCheckType.COMPLETE_GAME_ALL_LEVEL => new CompleteGameAllLevelMissionInfoFactory(),
            MissionCheckType.WATCH_VIDEO_AD => new WatchVideoMissionInfoFactory(),
            MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL => new CompleteGameSpecifiedLevelMissionInfoFactory(),
            _ => null,
        };
        if (factory == null)
        {
            Log.Error("MissionManager.GetMissionManager : create mission manager fail!missionCheckType=" + checkType);
            return null;
        }
        _dicMissionInfoFactory[checkType] = factory;
        return factory;
    }

    /// <summary>Counts an event for every mission of the check type whose game and level filters it passes.</summary>
    public void AddCheckCount(MissionCheckType checkType, int count, GameName gameName, string? specifiedLevel)
    {
        // Several missions may share a check type, and each match is counted, stored and announced
        // separately. Records are changed in place; the dictionary itself is not touched during
        // the loop.
        foreach (var (id, info) in Model.dicMissionInfo)
        {
            if (!Model.dicMissionData.TryGetValue(id, out var data) || data.checkType != checkType) continue;
            // Events with game 0, such as minutes and login days, skip the filter and count even
            // for a mission that names games.
            if (gameName > 0 && !PassesGameFilter(data, gameName)) continue;
            // The level is compared as text, so the caller must pass the same "m_n" form as the
            // table; a null level never matches a mission that names one.
            if (!string.IsNullOrEmpty(data.specifiedLevel) && data.specifiedLevel != specifiedLevel) continue;
            int old = info.checkCount;
            info.checkCount += count;
            info.checkCountLastUpdateTime = HostServices.Now;
            StoreInfo(id, info);
            // Finds the first target crossed by this event. With targets 3 and 10, going from 2 to
            // 4 gives index 0, reported as stage 1; going from 4 to 5 crosses nothing and gives
            // -1.
            int reached = data.lstStage.FindIndex(s => s.checkCount > old && s.checkCount <= info.checkCount);
            if (reached >= 0) GameAnalytics.inst.SendMissionEvent("quest_completed", id, reached + 1);
            // The advertisement is loaded as soon as a reward is waiting, ahead of MissionWindow
            // showing it when the rewards are taken.
            if (HasMissionReward(id)) ADTrader.Load(QUEST_SCENE);
            Message.Send(MsgType.MISSION_CHECK_COUNT_UPDATE);
        }
    }

    static bool PassesGameFilter(MissionData data, GameName gameName)
    {
        int first = data.lstSpecifiedGame.Count > 0 ? data.lstSpecifiedGame[0] : 0;
        if (first > 0) return data.lstSpecifiedGame.Contains((int)gameName);
        bool extended = LobbyUtils.IsExtendGame(gameName);
        return first switch
        {
            -1 => !extended,
            -2 => extended,
            _ => true,
        };
    }

    void CheckDayAddMission()
    {
        foreach (var type in MissionDefine.LST_DAY_ADD_MISSION)
        {
            // One record with another date makes the type due. AddCheckCount then stamps the
            // records with the current time, so the check a second later finds nothing to do.
            bool due = Model.dicMissionInfo.Any(p =>
                Model.dicMissionData.TryGetValue(p.Key, out var d) && d.checkType == type
                && DateOnly.FromDateTime(p.Value.checkCountLastUpdateTime) != Today);
            if (due) AddCheckCount(type, 1, 0, null);
        }
    }

    /// <summary>
    /// Targets are cumulative and the count is not reduced by a reward. With targets 3 and 10 and a
    /// count of 11, stages 0 and 1 are both ready in turn; stageIndex 2 equals the stage count and
    /// ends it.
    /// </summary>
    public bool HasMissionReward(string id) =>
        Model.dicMissionData.TryGetValue(id, out var data)
        && Model.dicMissionInfo.TryGetValue(id, out var info)
        && info.stageIndex < data.lstStage.Count
        && info.checkCount >= data.lstStage[info.stageIndex].checkCount;

    public bool HasRewardMission() => Model.dicMissionData.Keys.Any(HasMissionReward);

    /// <summary>Takes the reward of the mission's current stage; the coins are for the caller to pay.</summary>
    public bool TryGetMissionReward(string id, out int rewardCoin)
    {
        rewardCoin = 0;
        // Guarantees that both dictionaries hold the id and that stageIndex is in range, which the
        // direct lookups below depend on.
        if (!HasMissionReward(id)) return false;
        var data = Model.dicMissionData[id];
        var info = Model.dicMissionInfo[id];
        // Read before stageIndex moves on, or the next stage's coins would be returned.
        rewardCoin = data.lstStage[info.stageIndex].rewardCoin;
        if (!Model.anyMissionReward)
        {
            Model.anyMissionReward = true;
            PreferenceStore.SetInt(PrefsDef.ANY_MISSION_REWARD, 1);
        }
        info.stageIndex += 1;
        // From here the stage counts as paid and cannot be taken again, so a caller that ignores
        // rewardCoin loses the coins for the player.
        StoreInfo(id, info);
        Message.Send(MsgType.MISSION_STAGE_UPDATE);
        // Already increased, so it equals the number, counted from 1, of the stage just rewarded.
        GameAnalytics.inst.SendMissionEvent("quest_award", id, info.stageIndex);
        return true;
    }

    public bool TryGetAllMissionReward(out int totalCoin)
    {
        totalCoin = 0;
        bool any = false;
        foreach (var id in Model.dicMissionData.Keys.ToList())
        {
            // One mission may have several stages waiting; each success raises stageIndex, which
            // ends the loop. Stages worth 5 and 10 coins add 15.
            while (TryGetMissionReward(id, out int coin))
            {
                totalCoin += coin;
                // Kept apart from the total, because a reward of 0 coins still counts as taken.
                any = true;
            }
        }
        return any;
    }

    /// <summary>
    /// Leaves out missions whose stages are all rewarded. Records are looked up by the entry's own
    /// id, so that id must equal its key in the table.
    /// </summary>
    public List<MissionData> GetAllValidMissionData() =>
        [.. Model.dicMissionData.Values.Where(d => Model.dicMissionInfo.TryGetValue(d.id, out var i) && i.stageIndex < d.lstStage.Count)];

    /// <summary>The missions in display order.</summary>
    public List<MissionData> SortedMissions() => [.. Model.dicMissionData.Values.OrderBy(d => d.sort)];

    public MissionInfo? GetInfo(string id) => Model.dicMissionInfo.GetValueOrDefault(id);

    /// <summary>The "go" of a video mission: plays a rewarded video while today's in-game videos allow it.</summary>
    public void GoToCompleteMission(string id)
    {
        if (!Model.dicMissionData.TryGetValue(id, out var data) || data.checkType != MissionCheckType.WATCH_VIDEO_AD) return;
        if (DailyDataModel.inst.WatchVideoCntInGame > MAX_IN_GAME_VIDEOS_FOR_MISSION) return;
        // Being offline matters only when no video is ready to play; then the player gets a
        // message instead.
        if (!NetworkState.HasNetwork() && !ADTrader.IsAvaiable(VIDEO_SCENE))
        {
            Shell.Road.Game.ShowConfirmWindow("联网后可获得金币。", null);
            return;
        }
        // Counting is left to the callback, so the request alone earns no progress.
        MyAdsManager.Instance.WatchAD("", () =>
        {
            DailyDataModel.inst.WatchOneVideoInGame();
            AddCheckCount(MissionCheckType.WATCH_VIDEO_AD, 1, NO_GAME, null);
        }, null, null);
    }

    internal static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
