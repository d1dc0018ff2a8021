namespace Ponder.Game.Progress.Missions;

public static class MissionDefine
{
    public const string DATA_PATH = "bundle/missionData";

    /// <summary>Check types that the manager itself counts once a calendar day.</summary>
    public static readonly MissionCheckType[] LST_DAY_ADD_MISSION = [MissionCheckType.LOGIN_DAY];

    /// <summary>Passes needed before the in-game mission entrance shows.</summary>
    public const int SHOW_ENTRANCE_IN_GAME_NEED_PASS = 10;
}
