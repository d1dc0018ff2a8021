/*
 * Loads the game catalogue and answers questions about it together with the progress kept in
 * PreferenceStore. InitGameConfig must run first: it reads the JSON, sorts and completes the
 * briefs, then builds the show order and announces it. Later queries find a brief by game number
 * and combine it with stored counts, unlock states and last choices. DEF arguments are replaced by
 * the selection in GameSltInfo in several methods, but not in all. Some getters also write: the
 * unlock queries store what they work out.
 */
using Ponder.Game.Services.Extended;
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>
/// The catalogue and the player's progress through it: pass counts, unlock counts and states, last game and mode.
/// Every query needs the catalogue, which the start-up loads first.
/// </summary>
public sealed class LobbyModel : ModelBase
{
    public const string GAME_CFG_PATH = "cfg/GameCfg";
    public const string BETA_GAME_CFG_PATH = "cfg/B/GameCfg";
    /// <summary>
    /// The number of the last real game, TRIANGLE_BLOCK. A game added after it must raise this, or
    /// its passes drop out of the overall total.
    /// </summary>
    const int LAST_GAME_NUMBER = 23;

    static readonly JsonSerializerOptions CfgJson = GameJson.Fields;
    static LobbyModel? _instance;

    LobbyModel() { }

    public static LobbyModel Instance => _instance ??= new LobbyModel();

    /// <summary>
    /// The next use of Instance builds an empty model, so InitGameConfig has to run again; code
    /// holding the old instance keeps the old data.
    /// </summary>
    public static void Reset() => _instance = null;

    public GameName[] arrGameShowOrder { get; private set; } = [];

    /// <summary>
    /// The shown games, each followed by its extended variant if it has one; arrGameShowOrder holds
    /// the order without these additions.
    /// </summary>
    public List<GameName> lstGames { get; } = [];

    public GameName waitingToPlayUnlockGame = GameName.DEF;
    public GameMode waitingToPlayUnlockMode = GameMode.DEF;
    public GameName waitingToPlayAllPassGame = GameName.DEF;
    public GameMode waitingToPlayAllPassMode = GameMode.DEF;

    public GameConfig? ConfigGame { get; private set; }

    public void InitGameConfig()
    {
        // The choice is made once per load, so useBetaData must be settled before this call.
        var path = CharModel.inst.useBetaData ? BETA_GAME_CFG_PATH : GAME_CFG_PATH;
        var text = ResourceStore.LoadText(path);
        var file = path + ".json";
        if (text == null)
        {
            Log.Error("@LobbyModel catalogue " + path + " is missing");
            StartFailure.Unusable(file, "missing");
            return;
        }
        try
        {
            InitGameCfg(text);
        }
        catch (JsonException e)
        {
            // A failed read throws before the new catalogue is assigned, so an earlier one would
            // still be in place; clearing it makes GetGameBrief answer null.
            ConfigGame = null;
            StartFailure.Unusable(file, ResourceStore.DamagedBy(e));
            return;
        }
        UpdateGameShowOrder();
        // Without a game to show the home would be one coming-soon card.
        if (arrGameShowOrder.Length == 0) StartFailure.Unusable(file, "damaged (it names no game to show)");
    }

    public void InitGameCfg(string json)
    {
        ConfigGame = CfgJson.Read<GameConfig>(json) ?? new GameConfig();
        FormatGameCfg();
    }

    public void FormatGameCfg()
    {
        if (ConfigGame == null) return;
        // GetGameBrief uses the game number as an index, so after this sort brief n must stand at
        // position n, with the placeholder at 0.
        Array.Sort(ConfigGame.arrGameBrief, new SortGameBrief());
        foreach (var brief in ConfigGame.arrGameBrief)
        {
            // A null in the JSON replaces the field's empty array, and the Sum below would throw
            // on it.
            brief.arrInfos ??= [];
            brief.totalNum = brief.arrInfos.Sum(i => i.stageNum);
        }
    }

    public void UpdateGameShowOrder()
    {
        var so = AssetManager.Load<SO_MyGameConfig>(SO_MyGameConfig.PATH);
        // A missing asset, a missing catalogue and an unknown order key all give an empty order,
        // which still goes through LobbyUtils below.
        int[] order = so != null && ConfigGame != null && ConfigGame.dicGameOrder.TryGetValue(so.CurrentGameOrderKey, out var o) ? o : [];
        if (so == null) Log.Error("@LobbyModel " + SO_MyGameConfig.PATH + " is missing");
        arrGameShowOrder = LobbyUtils.FormateRmtGameOrder(order);
        lstGames.Clear();
        foreach (var game in arrGameShowOrder)
        {
            lstGames.Add(game);
            // A game without a brief counts as its own variant, and 0 is what an unset field
            // holds; neither adds an entry. If ONE_LINE (1) names ONE_LINE_EXTEND (8), the list
            // gets 1, then 8.
            var extend = GetGameBrief(game)?.extendGame ?? game;
            if (extend != game && extend != 0) lstGames.Add(extend);
        }
        // Sent after both lists are rebuilt, so a listener reads the new order.
        SendEvent(LobbyEvent.GAME_ORDER_CHANGE);
    }

    /// <summary>The brief of a game number, or null outside the catalogue.</summary>
    public GameBrief? GetGameBrief(GameName name)
    {
        var briefs = ConfigGame?.arrGameBrief;
        int i = (int)name;
        return briefs != null && i >= 0 && i < briefs.Length ? briefs[i] : null;
    }

    public LevelInfo? GetLevelInfo(GameMode mode, GameName name)
    {
        if (name == GameName.DEF) name = GameSltInfo.gameName;
        if (mode == GameMode.DEF) mode = GameSltInfo.mode;
        var infos = GetGameBrief(name)?.arrInfos;
        int m = (int)mode;
        return infos != null && m >= 0 && m < infos.Length ? infos[m] : null;
    }

    public int ModeCount(GameName name) => GetGameBrief(name)?.arrInfos.Length ?? 0;

    public bool HasNextMode(GameMode mode, GameName name)
    {
        if (name == GameName.DEF) name = GameSltInfo.gameName;
        // With three modes, NORMAL (1) gives 2 < 3, so true, and HARD (2) gives 3 < 3, so false.
        // Only the game falls back to the selection; the mode is taken as given.
        return (int)mode + 1 < ModeCount(name);
    }

    public static string PassKey(GameName name, GameMode mode) => PrefsDef.Key(PrefsDef.PASS_STAGE, name, mode);

    public int GetPassStageNum(GameName name, GameMode mode) => PreferenceStore.GetInt(PassKey(name, mode), 0);

    public void SavePassStageNum(GameName name, GameMode mode, int count, bool force)
    {
        // Without force a count can only rise: with 12 stored, 12 or 9 ends here, with no write
        // and no message. Force also allows a lower count.
        if (!force && count <= GetPassStageNum(name, mode)) return;
        PreferenceStore.SetInt(PassKey(name, mode), count);
        Message.Send(MsgType.LB_GAME_INFO_UPDATE);
    }

    public void SavePassStageNum(int count) => SavePassStageNum(GameSltInfo.gameName, GameSltInfo.mode, count, false);

    public int FetchPassCount(GameName name)
    {
        int sum = 0;
        for (int i = 0; i < ModeCount(name); i++) sum += GetPassStageNum(name, (GameMode)i);
        return sum;
    }

    public int FetchPassCount()
    {
        int sum = 0;
        // Numbers without a brief have no modes and add 0, so gaps and the placeholder need no
        // check.
        for (int g = 0; g <= LAST_GAME_NUMBER; g++) sum += FetchPassCount((GameName)g);
        return sum;
    }

    public int FetchPassModeCount(GameName name)
    {
        var infos = GetGameBrief(name)?.arrInfos ?? [];
        int count = 0;
        // A mode is passed when its stored count reaches its stage count; one with no stages
        // therefore counts from the start.
        for (int i = 0; i < infos.Length; i++)
            if (GetPassStageNum(name, (GameMode)i) >= infos[i].stageNum) count++;
        return count;
    }

    public void ClearAllPassStageNum()
    {
        // Walks the shown games and their variants, so a game outside the show order keeps its
        // counts. No update message is sent.
        foreach (var game in lstGames)
            foreach (var mode in Enum.GetValues<GameMode>()) PreferenceStore.DeleteKey(PassKey(game, mode));
    }

    public static string UnlockCountKey(GameName name, GameMode mode) => PrefsDef.Key(PrefsDef.GAME_MODE_UNLOCK, name, mode);

    /// <summary>
    /// The number of open stages of a mode. A free mode opens all of them; a paid mode opens what the lobby
    /// stored, and all of them once more than its free stages were stored. Writes back what it computed.
    /// </summary>
    public int GetUnlockCount(GameName name, GameMode mode)
    {
        var key = UnlockCountKey(name, mode);
        var info = GetLevelInfo(mode, name);
        int stageNum = info?.stageNum ?? 0;
        int unlockCoin = info?.unlockCoin ?? 0;
        int result;
        if (PreferenceStore.HasKey(key))
        {
            int count = PreferenceStore.GetInt(key, 0);
            // Take a mode of 50 stages with 5 free and a price: a stored 3 is returned as it is,
            // while a stored 6 is past the free stages and opens all 50. Without a stored count
            // the paid mode starts at 0.
            if (unlockCoin != 0 && count <= (info?.freeUnlock ?? 0)) return count;
            // Also reached by a free mode with a stored count, so stages added to the catalogue
            // open without any further step.
            result = stageNum;
        }
        else result = unlockCoin == 0 ? stageNum : 0;
        SaveUnlockCount(name, mode, result, true);
        return result;
    }

    public void SaveUnlockCount(GameName name, GameMode mode, int count, bool saveToRemote)
    {
        PreferenceStore.SetInt(UnlockCountKey(name, mode), count);
        if (saveToRemote) RemoteSaveManager.inst?.SaveGameModeUnlockCount(name, mode, count);
    }

    public static string UnlockStateKey(GameName name) => PrefsDef.Key(PrefsDef.GAME_UNLOCK, (int)name);

    public UnlockState GetUnlockState(GameName name)
    {
        if (name == GameName.DEF) return UnlockState.UNLOCK;
        var key = UnlockStateKey(name);
        // A stored state wins over level and price: a LOCK saved at a low level stays until
        // SaveUnlockState replaces it.
        if (PreferenceStore.HasKey(key)) return (UnlockState)PreferenceStore.GetInt(key, 0);
        var brief = GetGameBrief(name);
        // With unlockLevel 5 and a price of 300, level 4 gives LOCK and level 5 UNLOCK. A price of
        // 0 or a missing brief opens the game at any level.
        var state = brief == null || CharModel.inst.level >= brief.unlockLevel || brief.unlockCoin == 0
            ? UnlockState.UNLOCK
            : UnlockState.LOCK;
        SaveUnlockState(name, state);
        return state;
    }

    public void SaveUnlockState(GameName name, UnlockState state) => PreferenceStore.SetInt(UnlockStateKey(name), (int)state);

    /// <summary>A stored game number, or <see cref="GameName.DEF"/> when it names no game of the catalogue.</summary>
    GameName ReadGame(string key)
    {
        int stored = PreferenceStore.GetInt(key, (int)GameName.DEF);
        // The range shuts out the placeholder 0 and DEF itself; the brief check catches a number
        // that the loaded catalogue does not contain.
        return stored >= 1 && stored < (int)GameName.DEF && GetGameBrief((GameName)stored) != null ? (GameName)stored : GameName.DEF;
    }

    /// <summary>A stored mode of a game, or the fallback when the game has no such mode.</summary>
    GameMode ReadMode(string key, GameName game, GameMode fallback)
    {
        int stored = PreferenceStore.GetInt(key, (int)fallback);
        if (stored == (int)fallback) return fallback;
        // With no known game, any mode below DEF passes; otherwise the game's own count is the
        // limit. With three modes, a stored 2 gives HARD and a stored 3 the fallback.
        int modes = game == GameName.DEF ? (int)GameMode.DEF : ModeCount(game);
        return stored >= 0 && stored < modes ? (GameMode)stored : fallback;
    }

    static GameName Resolve(GameName name) => name == GameName.DEF ? GameSltInfo.gameName : name;

    static GameMode Resolve(GameMode mode) => mode == GameMode.DEF ? GameSltInfo.mode : mode;

    public GameMode GetLastMode(GameName name) => ReadMode(PrefsDef.Key(PrefsDef.LAST_MODE, Resolve(name)), Resolve(name), GameMode.EASY);

    public void SaveLastMode(GameMode mode, GameName name) =>
        PreferenceStore.SetInt(PrefsDef.Key(PrefsDef.LAST_MODE, Resolve(name)), (int)mode);

    public GameName GetLastGame() => ReadGame(PrefsDef.LAST_GAME);

    public void SaveLastGame(GameName name) => PreferenceStore.SetInt(PrefsDef.LAST_GAME, (int)Resolve(name));

    public GameName GetLastPlayGame() => ReadGame(PrefsDef.LAST_PLAY_GAME);

    public void SaveLastPlayGame(GameName name) => PreferenceStore.SetInt(PrefsDef.LAST_PLAY_GAME, (int)Resolve(name));

    /// <summary>
    /// Checked against the last played game, so the stored mode is meaningful only together with
    /// the game saved beside it.
    /// </summary>
    public GameMode GetLastPlayMode() => ReadMode(PrefsDef.LAST_PLAY_MODE, GetLastPlayGame(), GameMode.DEF);

    public void SaveLastPlayMode(GameMode mode) => PreferenceStore.SetInt(PrefsDef.LAST_PLAY_MODE, (int)Resolve(mode));

    public int GetLastPlayStage() => PreferenceStore.GetInt(PrefsDef.LAST_PLAY_STAGE, 1);

    public void SaveLastPlayStage(int stage) => PreferenceStore.SetInt(PrefsDef.LAST_PLAY_STAGE, stage);

    /// <summary>
    /// A missing key reads as complete, so a new player has no unfinished game to return to.
    /// </summary>
    public bool IsLastPlayComplete() => PreferenceStore.GetInt(PrefsDef.LAST_PLAY_COMPLETE, 1) != 0;

    public void SetLastPlayComplete(bool complete) => PreferenceStore.SetInt(PrefsDef.LAST_PLAY_COMPLETE, complete ? 1 : 0);

    /// <summary>Moves the game named by the install link to the front of the order, unless it is locked.</summary>
    public int[] FormateGameOrderFromImportAd(int[] order)
    {
        if (!PreferenceStore.HasKey(PrefsDef.AD_IMPORT_LINK)) return order;
        var link = PreferenceStore.GetString(PrefsDef.AD_IMPORT_LINK);
        foreach (var number in order)
        {
            var game = (GameName)number;
            var brief = GetGameBrief(game);
            // The stored link must be contained in one of the game's advert links, not the other
            // way round; case counts.
            if (brief == null || !brief.arrAdLinks.Any(l => l.Contains(link, StringComparison.Ordinal))) continue;
            if (GetUnlockState(game) == UnlockState.LOCK)
            {
                // Dropping the link ends the request: later calls return at the first check, even
                // once the game is unlocked. A successful match keeps the link, so the move is
                // repeated on each call.
                PreferenceStore.DeleteKey(PrefsDef.AD_IMPORT_LINK);
                return order;
            }
            // Builds a new array and leaves the argument as it was: [3, 1, 9, 12] with a match on
            // 9 becomes [9, 3, 1, 12].
            return [number, .. order.Where(n => n != number)];
        }
        return order;
    }

    internal static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
