/*
 * Builds the starting record for a mission that has no usable stored progress. MissionManager
 * picks a factory by check type and calls CreateMissionInfo, which asks the virtual FirstCount for
 * the opening count. Kinds whose past can be read from the lobby or the stage records override it,
 * and the others begin at 0. SpecifiedGames turns the mission's game list into actual games, so
 * ParseData must have filled that list first.
 */
using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Progress.Missions;

/// <summary>Makes the first progress record of a mission, counting what the player has already done where it matters.</summary>
public abstract class AbstractMissionInfoFactory
{
    /// <summary>
    /// The time stamp is as important as the count: the manager compares its date with today to
    /// restart daily missions and to count login days.
    /// </summary>
    public MissionInfo CreateMissionInfo(MissionData data) =>
        new() { stageIndex = 0, checkCount = FirstCount(data), checkCountLastUpdateTime = HostServices.Now };

    protected virtual int FirstCount(MissionData data) => 0;

    /// <summary>The games a mission names: listed numbers, the base games (-1), the extended games (-2), or all.</summary>
    protected static IEnumerable<GameName> SpecifiedGames(MissionData data)
    {
        // The first entry alone decides the meaning: a positive number makes the whole list game
        // numbers, while with a marker any later entries are ignored.
        // MissionManager.PassesGameFilter reads the list the same way, and the two must stay in
        // step.
        int first = data.lstSpecifiedGame.Count > 0 ? data.lstSpecifiedGame[0] : 0;
        if (first > 0) return data.lstSpecifiedGame.Select(n => (GameName)n);
        var games = LobbyModel.Instance.lstGames;
        return first switch
        {
            -1 => games.Where(g => !LobbyUtils.IsExtendGame(g)),
            -2 => games.Where(LobbyUtils.IsExtendGame),
            _ => games,
        };
    }
}

public sealed class GameMinuteMissionInfoFactory : AbstractMissionInfoFactory;

public sealed class LoginDayMissionInfoFactory : AbstractMissionInfoFactory
{
    /// <summary>The day the mission is made counts.</summary>
    protected override int FirstCount(MissionData data) => 1;
}

public sealed class CompleteLevelUnuseTipMissionInfoFactory : AbstractMissionInfoFactory;

public sealed class UnlockModeMissionInfoFactory : AbstractMissionInfoFactory
{
    /// <summary>
    /// Adds up over the games, so two games with 2 and 3 opened modes start the mission at 5.
    /// </summary>
    protected override int FirstCount(MissionData data) => SpecifiedGames(data).Sum(GetUnlockCount);

    /// <summary>The game's paid modes that are already open in full.</summary>
    public static int GetUnlockCount(GameName game)
    {
        var lobby = LobbyModel.Instance;
        // A game without a brief counts as having no modes and gives 0.
        var infos = lobby.GetGameBrief(game)?.arrInfos ?? [];
        // A mode with unlockCoin below 1 is free and does not count; a paid one with 20 stages
        // counts once 20 or more are unlocked.
        return infos.Count(i => i.unlockCoin >= 1 && lobby.GetUnlockCount(game, i.mode) >= i.stageNum);
    }
}

public sealed class UseTipMissionInfoFactory : AbstractMissionInfoFactory;

public sealed class CompleteGameAnyLevelMissionInfoFactory : AbstractMissionInfoFactory;

public sealed class CompleteGameAllLevelMissionInfoFactory : AbstractMissionInfoFactory
{
    /// <summary>
    /// The count is a yes or no: one unfinished game among those named keeps it at 0.
    /// </summary>
    protected override int FirstCount(MissionData data) => SpecifiedGames(data).All(LobbyUtils.IsCompleteAllLevel) ? 1 : 0;
}

public sealed class WatchVideoMissionInfoFactory : AbstractMissionInfoFactory;

public sealed class CompleteGameSpecifiedLevelMissionInfoFactory : AbstractMissionInfoFactory
{
    protected override int FirstCount(MissionData data)
    {
        // "3_12" gives m = 3 and n = 12, so stage 12 of mode 2 is looked up. An empty or malformed
        // text yields 0 instead of an exception.
        var parts = data.specifiedLevel.Split('_');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int m)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return 0;
        // One named game with the stage passed is enough, unlike the all-levels mission, which
        // needs them all.
        return SpecifiedGames(data).Any(g => StageModel.inst.HasPassed(g, (GameMode)(m - 1), n)) ? 1 : 0;
    }
}
