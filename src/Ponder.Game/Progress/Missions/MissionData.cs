using System.Globalization;
using System.Text.Json.Serialization;
using Ponder.Game.Framework.Texts;

namespace Ponder.Game.Progress.Missions;

public enum MissionType
{
    /// <summary>Progress is kept for ever.</summary>
    ONCE = 0,

    /// <summary>Progress restarts at the first start of a new day.</summary>
    DAILY = 1,
}

/// <summary>What a mission counts.</summary>
public enum MissionCheckType
{
    GAME_MINUTE = 1,
    LOGIN_DAY = 2,
    COMPLETE_LEVEL_UNUSE_TIP = 3,
    UNLOCK_MODE = 4,
    USE_TIP = 5,
    COMPLETE_GAME_ANY_LEVEL = 6,
    COMPLETE_GAME_ALL_LEVEL = 7,
    WATCH_VIDEO_AD = 8,
    COMPLETE_GAME_SPECIFIED_LEVEL = 9,
}

/// <summary>One stage of a mission: a cumulative target count and its coins.</summary>
public sealed record MissionStageData(int checkCount, int rewardCoin);

/// <summary>One mission of the table "bundle/missionData".</summary>
public sealed class MissionData
{
    public string id { get; set; } = "";

    public string name_t { get; set; } = "";

    public string desc_t { get; set; } = "";

    public MissionType missionType { get; set; }

    public MissionCheckType checkType { get; set; }

    /// <summary>Stages "target-coins" separated by "|".</summary>
    public string stageList { get; set; } = "";

    /// <summary>Game numbers separated by "|", or a marker: -1 the base games, -2 the extended games, 0 every game.</summary>
    public string specifiedGame { get; set; } = "0";

    /// <summary>Empty, or "m_n": the mode + 1 and the stage.</summary>
    public string specifiedLevel { get; set; } = "";

    public int sort { get; set; }

    [JsonIgnore]
    public List<MissionStageData> lstStage { get; } = [];

    [JsonIgnore]
    public List<int> lstSpecifiedGame { get; } = [];

    [JsonIgnore]
    public string name => GameText._(name_t);

    [JsonIgnore]
    public string desc => GameText._(desc_t);

    /// <summary>Splits the stage list and the game list; throws <see cref="FormatException"/> on a malformed table entry.</summary>
    public void ParseData()
    {
        lstStage.Clear();
        foreach (var part in stageList.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var pair = part.Split('-');
            if (pair.Length != 2) throw new FormatException($"mission {id}: stage '{part}' is not target-coins");
            lstStage.Add(new MissionStageData(int.Parse(pair[0], CultureInfo.InvariantCulture), int.Parse(pair[1], CultureInfo.InvariantCulture)));
        }
        lstSpecifiedGame.Clear();
        foreach (var part in specifiedGame.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            lstSpecifiedGame.Add(int.Parse(part, CultureInfo.InvariantCulture));
        if (lstSpecifiedGame.Count == 0) lstSpecifiedGame.Add(0);
    }

    /// <summary>The stage in progress, or the last one when all are rewarded.</summary>
    public MissionStageData? ShownStage(MissionInfo info) =>
        lstStage.Count == 0 ? null : lstStage[Math.Min(info.stageIndex, lstStage.Count - 1)];
}

/// <summary>The progress of one mission, stored as JSON under "MissionInfo" + id.</summary>
public sealed class MissionInfo
{
    /// <summary>Stages already rewarded; the stage in progress.</summary>
    public int stageIndex { get; set; }

    /// <summary>Events counted since the record was made; stage targets are cumulative.</summary>
    public int checkCount { get; set; }

    public DateTime checkCountLastUpdateTime { get; set; }
}
