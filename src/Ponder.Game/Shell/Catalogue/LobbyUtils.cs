/*
 * Answers questions about the game catalogue (display names, level briefs, which stage is open or
 * next) and updates saved unlock and pass state. Catalogue data and counts come from the shared
 * LobbyModel, while StageModel holds the per-stage records. Mode numbers index a game's arrInfos
 * from 0, but stage records number the same modes from 1. CheckLevelGameUnlock adds newly unlocked
 * games to a queue kept as a JSON list in one preference, and CheckShowGameOpen takes one game off
 * its front per call. CheckLevelGameUnlock compares against the player level, so that level must
 * be rebuilt before it runs.
 */
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Records;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>Catalogue queries and unlock rules. The level road is the other half of this class.</summary>
public static partial class LobbyUtils
{
    const int MASTER_LETTER_FROM = (int)GameMode.MASTER;

    static LobbyModel Lobby => LobbyModel.Instance;

    /// <summary>
    /// Extended variants share the label of their base game, so a label does not identify a single
    /// GameName.
    /// </summary>
    public static string GetGameName(GameName name) => name switch
    {
        GameName.ONE_LINE or GameName.ONE_LINE_EXTEND => GameText.GAME_ONE_LINE,
        GameName.COLOR_FILL => GameText.GAME_COLOR_FILL,
        GameName.PLUMBER => GameText.GAME_PLUMBER,
        GameName.MAZE_DASH => GameText.GAME_MAZE_DASH,
        GameName.TANGRAM or GameName.TANGRAM_CLASSIC => GameText.GAME_TANGRAM,
        GameName.TANGRAM_SHAPES => GameText.GAME_TANGRAM_SHAPES,
        GameName.FLOW or GameName.FLOW_EXTEND => GameText.GAME_FLOW,
        GameName.BLOCK => GameText.GAME_BLOCK,
        GameName.SUDOKU => GameText.GAME_SUDOKU,
        GameName.FILL_ONE_LINE => GameText.GAME_FILL_ONE_LINE,
        GameName.ESCAPE => GameText.GAME_ESCAPE,
        GameName.WEAVE_LINE => GameText.GAME_WEAVE_LINE,
        GameName.ONE_LINE_CURVE => GameText.GAME_ONE_LINE_CURVE,
        GameName.IGNIS => GameText.GAME_IGNIS,
        GameName.MOONIE => GameText.GAME_MOONIE,
        GameName.MAZE_MORE => GameText.GAME_MAZEMORE,
        GameName.GEAR => GameText.GAME_GEAR,
        GameName.SHIKAKU => GameText.GAME_SHIKAKU,
        GameName.FOLDING_BLOCKS => GameText.GAME_FOLDING_BLOCKS,
        GameName.TRIANGLE_BLOCK => GameText.GAME_TRIANGLE_BLOCK,
        _ => Unhandled(name + "un handel game name!"),
    };

    /// <summary>
    /// The catalogue's own level name wins when it contains one of the known English words, and
    /// only that word is swapped for localized text. Any other catalogue name is ignored and the
    /// label comes from the mode.
    /// </summary>
    public static string GetModeName(GameMode mode, GameName name)
    {
        var text = Lobby.GetLevelInfo(mode, name)?.name ?? "";
        if (text.Contains("Classic") || text.Contains("Shapes"))
            return text.Replace("Classic", GameText.GAME_MODE_EXTEND1).Replace("Shapes", GameText.GAME_MODE_EXTEND2);
        if (text.Contains("Profession")) return text.Replace("Profession", GameText.GAME_MODE_PROFESSION);
        if (text.Contains("Bridges")) return text.Replace("Bridges", GameText.GAME_MODE_FLOW_BRIDGES);
        if (text.Contains("Hexes")) return text.Replace("Hexes", GameText.GAME_MODE_FLOW_HEXES);
        // DEF stands for the currently selected mode. It is resolved only here, so the catalogue
        // lookup above still receives DEF itself.
        if (mode == GameMode.DEF) mode = GameSltInfo.mode;
        // Modes from MASTER to MODE15 share one word plus a letter counted from MASTER: MASTER
        // gives A, the mode after it B.
        return mode switch
        {
            GameMode.EASY => GameText.GAME_MODE_EASY,
            GameMode.NORMAL => GameText.GAME_MODE_NORMAL,
            GameMode.HARD => GameText.GAME_MODE_HARD,
            GameMode.ELITE => GameText.GAME_MODE_ELITE,
            GameMode.ELITE2 => GameText.GAME_MODE_ELITE2,
            GameMode.EXPERT => GameText.GAME_MODE_EXPERT,
            GameMode.EXPERT2 => GameText.GAME_MODE_EXPERT2,
            >= GameMode.MASTER and <= GameMode.MODE15 => GameText.GAME_MODE_MASTER + (char)('A' + (int)mode - MASTER_LETTER_FROM),
            _ => Unhandled(mode + "un handel game mode!"),
        };
    }

    /// <summary>
    /// Lets a switch arm log and still yield a string, so an unknown value shows as a blank label
    /// instead of throwing.
    /// </summary>
    static string Unhandled(string warning)
    {
        Log.Warning(warning);
        return "";
    }

    /// <summary>
    /// True when a listed game's brief names this game as its extension. A brief that points to
    /// itself does not count.
    /// </summary>
    public static bool IsExtendGame(GameName name) =>
        Lobby.lstGames.Any(g => Lobby.GetGameBrief(g) is { } b && b.extendGame == name && b.name != name);

    /// <summary>
    /// Compares each mode's pass count with its stage count. A game without a brief or modes has
    /// nothing left to pass, so the answer is true.
    /// </summary>
    public static bool IsCompleteAllLevel(GameName name)
    {
        var infos = Lobby.GetGameBrief(name)?.arrInfos ?? [];
        for (int i = 0; i < infos.Length; i++)
            if (Lobby.GetPassStageNum(name, (GameMode)i) < infos[i].stageNum) return false;
        return true;
    }

    /// <summary>
    /// Stages open one after another: with 4 passed, stages 1 to 5 are available. The mode's stage
    /// count is not checked here.
    /// </summary>
    public static bool IsStageAvailable(GameName name, GameMode mode, int stage) => Lobby.GetPassStageNum(name, mode) + 1 >= stage;

    /// <summary>
    /// Returns null for an unknown game or a mode outside arrInfos, negative values included.
    /// </summary>
    public static LevelInfo? FetchLevelBrief(GameName name, GameMode mode)
    {
        var infos = Lobby.GetGameBrief(name)?.arrInfos;
        return infos != null && (int)mode >= 0 && (int)mode < infos.Length ? infos[(int)mode] : null;
    }

    /// <summary>The first mode with an unpassed stage and that stage; when all are passed, the last stage of the last mode.</summary>
    public static void GetFirstNotPassLevel(GameName name, out GameMode mode, out int stage)
    {
        // These values are what the caller gets when the game has no brief or no modes.
        mode = GameMode.DEF;
        stage = -1;
        var infos = Lobby.GetGameBrief(name)?.arrInfos ?? [];
        for (int i = 0; i < infos.Length; i++)
        {
            int passed = Lobby.GetPassStageNum(name, (GameMode)i);
            if (passed >= infos[i].stageNum) continue;
            mode = (GameMode)i;
            // Treats the pass count as an unbroken run from stage 1: 3 passed of 10 gives stage 4.
            stage = passed + 1;
            return;
        }
        if (infos.Length == 0) return;
        mode = (GameMode)(infos.Length - 1);
        stage = infos[^1].stageNum;
    }

    /// <summary>
    /// Unlocks the games the player's level has reached and queues their game-open windows, also for a game the
    /// player has already tried.
    /// </summary>
    public static void CheckLevelGameUnlock()
    {
        var pending = ReadNeedShowGameOpen();
        foreach (var game in Lobby.lstGames)
        {
            // Skipping games already unlocked keeps a repeated run from queueing their windows
            // again.
            if (game == GameName.DEF || Lobby.GetUnlockState(game) == UnlockState.UNLOCK) continue;
            // A game without a brief gets the highest possible requirement, which keeps it locked.
            if ((Lobby.GetGameBrief(game)?.unlockLevel ?? int.MaxValue) > CharModel.inst.level) continue;
            Lobby.SaveUnlockState(game, UnlockState.UNLOCK);
            if (!pending.Contains((int)game)) pending.Add((int)game);
        }
        PreferenceStore.SetString(PrefsDef.NEED_SHOW_GAME_OPEN, GameJson.Plain.Write(pending));
    }

    /// <summary>Opens the next pending game-open window; false when none is pending.</summary>
    public static bool CheckShowGameOpen()
    {
        var pending = ReadNeedShowGameOpen();
        if (pending.Count == 0) return false;
        var game = (GameName)pending[0];
        // The entry is removed and stored before the window opens, so the next call moves on to
        // the next game.
        pending.RemoveAt(0);
        PreferenceStore.SetString(PrefsDef.NEED_SHOW_GAME_OPEN, GameJson.Plain.Write(pending));
        WindowManager.Open(WindowId.GAME_OPEN, game);
        return true;
    }

    static List<int> ReadNeedShowGameOpen()
    {
        // A missing preference reads as an empty list, and so does a stored JSON null.
        var text = PreferenceStore.GetString(PrefsDef.NEED_SHOW_GAME_OPEN, "[]");
        try
        {
            return GameJson.Plain.Read<List<int>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error($"@LobbyUtils {PrefsDef.NEED_SHOW_GAME_OPEN} cannot be read ({e.Message}); the pending list starts empty");
            // Keeps the unreadable text under a second key, because the next write of the queue
            // replaces the original.
            PreferenceStore.SetString(PrefsDef.NEED_SHOW_GAME_OPEN + StageModel.DAMAGED_SUFFIX, text);
            return [];
        }
    }

    /// <summary>Rebuilds every pass count from the stage records.</summary>
    public static void InitAllPassStage()
    {
        foreach (var game in Lobby.lstGames)
        {
            if (game == GameName.DEF) continue;
            var infos = Lobby.GetGameBrief(game)?.arrInfos ?? [];
            for (int m = 0; m < infos.Length; m++)
            {
                int count = 0;
                // Counts the records that exist rather than taking the highest stage: records for
                // 1, 2 and 4 give 3. Records number modes from 1, hence m + 1, while the pass
                // count is saved under m.
                for (int s = 1; s <= infos[m].stageNum; s++)
                    if (StageModel.inst.GetRecord(game, m + 1, s) != null) count++;
                Lobby.SavePassStageNum(game, (GameMode)m, count, true);
            }
        }
    }

    /// <summary>
    /// Raises each mode's unlock count to its full stage count. IsStageAvailable goes by pass
    /// counts, not by these.
    /// </summary>
    public static void UnlockAllMode()
    {
        foreach (var game in Lobby.lstGames)
        {
            var infos = Lobby.GetGameBrief(game)?.arrInfos ?? [];
            for (int m = 0; m < infos.Length; m++) Lobby.SaveUnlockCount(game, (GameMode)m, infos[m].stageNum, true);
        }
    }

    public static void HackOpenAllStages()
    {
        foreach (var brief in Lobby.ConfigGame?.arrGameBrief ?? [])
        {
            for (int m = 0; m < brief.arrInfos.Length; m++)
            {
                // Both records and pass counts are written, so a later InitAllPassStage, which
                // counts records, arrives at the same totals.
                for (int s = 1; s <= brief.arrInfos[m].stageNum; s++) StageModel.inst.UpdateRecord(brief.name, m + 1, s, 0);
                Lobby.SavePassStageNum(brief.name, (GameMode)m, brief.arrInfos[m].stageNum, false);
            }
        }
    }

    /// <summary>The game numbers of a remote order that name a game (23 or below), in order.</summary>
    public static GameName[] FormateRmtGameOrder(IEnumerable<int> order) =>
        [.. order.Where(n => n <= (int)GameName.TRIANGLE_BLOCK).Select(n => (GameName)n)];

    public static void SwitchLobbyState(LobbyState state)
    {
        // In a single-game build a request for the all-games lobby is redirected to that game's
        // own state. Other states are sent on unchanged.
        if (state == LobbyState.ALL_GAME && GlobalData.lobbyType != LobbyType.SELECT_ALL_GAME) state = (LobbyState)LobbyTypeManager.GetLobbyState();
        Message.Send(MsgType.LB_CHANGE_STATE, state);
    }
}
