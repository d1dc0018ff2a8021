namespace Ponder.Game.Progress.Missions;

/// <summary>The mission table and the progress of each mission.</summary>
public sealed class MissionModel
{
    static MissionModel? _inst;

    public static MissionModel inst => _inst ??= new MissionModel();

    public static void Reset() => _inst = null;

    /// <summary>The table in its file's order.</summary>
    public Dictionary<string, MissionData> dicMissionData { get; set; } = [];

    public Dictionary<string, MissionInfo> dicMissionInfo { get; set; } = [];

    /// <summary>True once any mission reward has ever been taken.</summary>
    public bool anyMissionReward { get; set; }

    /// <summary>Set when a mission list opens; cleared when a row's reward is taken.</summary>
    public bool needShowInsertAd { get; set; }
}
