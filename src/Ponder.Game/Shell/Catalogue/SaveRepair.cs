using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>
/// What every start does to the saved progress before the lobby shows: load the catalogue, repair and migrate
/// once, prune what the catalogue no longer has, and rebuild what is never stored (pass counts once, player level,
/// unlocks, brain values). The home view's data refresh runs it all again.
/// </summary>
public static class SaveRepair
{
    public static void InitData()
    {
        var lobby = LobbyModel.Instance;
        lobby.InitGameConfig();
        _ = StageModel.inst;
        LobbyTypeManager.InitLobbyType();
        if (!PreferenceStore.HasKey(PrefsDef.IS_PASS_STAGE_INIT))
        {
            LobbyUtils.InitAllPassStage();
            PreferenceStore.SetInt(PrefsDef.IS_PASS_STAGE_INIT, 1);
        }
        RepairTangramRecords(lobby);
        PruneRecords(lobby);
        MissionManager.inst.Init();
        RebuildPlayerLevel();
        LobbyUtils.CheckLevelGameUnlock();
        if (!CharModel.inst.isFirstAwake && PreferenceStore.GetInt(PrefsDef.OLD_PLAYER_GAME_FREE_UNLOCK, 0) == 0)
            foreach (var game in lobby.lstGames)
                if (game != GameName.DEF) lobby.SaveUnlockState(game, UnlockState.UNLOCK);
        PreferenceStore.SetInt(PrefsDef.OLD_PLAYER_GAME_FREE_UNLOCK, 1);
        BrainModel.inst.InitBrainValue(lobby);
    }

    static void RepairTangramRecords(LobbyModel lobby)
    {
        if (PreferenceStore.GetInt(PrefsDef.REPAIRED_RECORD_BUG_1_6_1_7781, 0) != 0) return;
        var infos = lobby.GetGameBrief(GameName.TANGRAM)?.arrInfos ?? [];
        for (int m = 0; m < infos.Length; m++)
            for (int s = 1; s <= lobby.GetPassStageNum(GameName.TANGRAM, (GameMode)m); s++)
                StageModel.inst.UpdateRecord(GameName.TANGRAM, m + 1, s, 0);
        PreferenceStore.SetInt(PrefsDef.REPAIRED_RECORD_BUG_1_6_1_7781, 1);
    }

    /// <summary>Deletes records of modes and stages the catalogue no longer has, capping the pass counts.</summary>
    static void PruneRecords(LobbyModel lobby)
    {
        foreach (var brief in lobby.ConfigGame?.arrGameBrief ?? [])
        {
            if (StageModel.inst.GetAllRecord(brief.name) is not { } records) continue;
            var doomed = new List<StageRecord>();
            foreach (var record in records.Values)
            {
                if (record.lv < 1 || record.lv > brief.arrInfos.Length)
                {
                    var gone = (GameMode)(record.lv - 1);
                    if (record.lv >= 1 && lobby.GetPassStageNum(brief.name, gone) > 0) lobby.SavePassStageNum(brief.name, gone, 0, true);
                    doomed.Add(record);
                    continue;
                }
                var info = brief.arrInfos[record.lv - 1];
                if (record.stg <= info.stageNum) continue;
                if (lobby.GetPassStageNum(brief.name, info.mode) > info.stageNum) lobby.SavePassStageNum(brief.name, info.mode, info.stageNum, true);
                doomed.Add(record);
            }
            foreach (var record in doomed) StageModel.inst.DeleteRecord(brief.name, record.lv, record.stg, true);
        }
    }

    /// <summary>Level and experience from the pass counts: each game's passes times its experience per level.</summary>
    public static void RebuildPlayerLevel()
    {
        var lobby = LobbyModel.Instance;
        long total = 0;
        foreach (var game in lobby.lstGames)
            if (game != GameName.DEF) total += (long)(lobby.GetGameBrief(game)?.expPerLevel ?? 0) * lobby.FetchPassCount(game);
        CharModel.inst.RebuildLevel(total);
    }
}
