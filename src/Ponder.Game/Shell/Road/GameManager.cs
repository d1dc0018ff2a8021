using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Prefs;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// Starts games. Each game's entry is registered by the table of game entries at start-up; the entry objects
/// are kept for the life of the process, one per entry (games sharing an entry share its object).
/// </summary>
public sealed class GameManager
{
    static GameManager? _inst;

    readonly Dictionary<GameName, GameEntryPoint> _entries = [];
    readonly Dictionary<GameEntryPoint, object> _objects = [];
    bool _fromVideoClose;

    /// <summary>What the log says each time a game's level is on the screen, before the game's name.</summary>
    public const string EnteredLine = "Game entered: ";

    GameManager() => Message.AddListener(MsgType.ENTER_GAME, OnEnterGame);

    public static GameManager inst => _inst ??= new GameManager();

    /// <summary>Drops the instance and its listener (tests, a new profile).</summary>
    public static void Reset()
    {
        if (_inst != null) Message.RemoveListener(MsgType.ENTER_GAME, _inst.OnEnterGame);
        _inst = null;
    }

    /// <summary>Whether the game can be entered: some entry is registered for it.</summary>
    public bool HasEntry(GameName name) => _entries.ContainsKey(name);

    public void Register(GameEntryPoint entry, params GameName[] games)
    {
        foreach (var game in games) _entries[game] = entry;
    }

    /// <summary>The kept entry object of a game, or null before its first entry.</summary>
    public object? GetEntryObject(GameName name) =>
        _entries.TryGetValue(name, out var entry) ? _objects.GetValueOrDefault(entry) : null;

    public bool fromVideoClose => _fromVideoClose;

    /// <summary>Starts the game's entry; false (logged) when the game has no entry.</summary>
    public bool ChangeGame(GameName gameName, bool fromVideoClose)
    {
        _fromVideoClose = fromVideoClose;
        if (gameName is < GameName.ONE_LINE or > GameName.TRIANGLE_BLOCK) return false;
        if (!_entries.TryGetValue(gameName, out var entry))
        {
            Log.Error("@GameManager " + gameName + " has no entry");
            return false;
        }
        if (_objects.TryGetValue(entry, out var kept))
        {
            if (entry.isRestart) entry.dispose!(kept);
        }
        else _objects[entry] = kept = entry.create();
        entry.start(kept);
        return true;
    }

    public void OnEnterGame(object? param)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{EnteredLine}{GameSltInfo.gameName} {GameSltInfo.mode} {GameSltInfo.num}"));
        var lobby = LobbyModel.Instance;
        bool firstLevel = GameSltInfo.mode == GameMode.EASY && GameSltInfo.num == 1;
        if (!Game.isScored && !firstLevel && lobby.FetchPassCount() >= Game.RATE_AFTER_PASSES) Game.ShowScoreWindow(false);
        if (DiffConfig.IgnoreInsetAdFirstEnter && PreferenceStore.GetInt(PrefsDef.IGNORE_INSET_AD_FIRST_ENTER, 0) == 0)
        {
            PreferenceStore.SetInt(PrefsDef.IGNORE_INSET_AD_FIRST_ENTER, 1);
            return;
        }
        AdLabor.GameStartCheck(GameSltInfo.gameName);
        if (!_fromVideoClose) AdLabor.ShowInterAd("scn_insert_game_start", true);
    }

    /// <summary>Called by the advert services when a rewarded video's state changes.</summary>
    public void OnVideoStateChange(bool state) => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, state);
}
