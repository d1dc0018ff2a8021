using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using Ponder.Playtest.Driver;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Monkey;

/// <summary>
/// Keeps a monkey in one game: it enters a random shipped level of the game, and when the game's windows have been
/// gone for a while (the monkey went home, or into another game) it enters another. What lies between, the finish
/// window, the next level, the level grid after a back key, the monkey plays as it finds it.
/// </summary>
public sealed class MonkeyFocus
{
    /// <summary>How long the monkey may roam outside the game before it is brought back.</summary>
    const double OutsideSeconds = 3;

    readonly GameName _game;
    readonly List<(GameMode mode, int stage)> _levels;
    HashSet<WindowId> _gameWindows = [];
    double _outsideFor;

    MonkeyFocus(GameName game, string folder, string assets)
    {
        _game = game;
        Folder = folder;
        _levels = [.. LevelsCommand.ShippedLevels(assets, folder)];
    }

    public string Folder { get; }

    /// <summary>The game that keeps its levels in the folder ("ColorFill", "OneLineStage"…); null for none.</summary>
    public static MonkeyFocus? For(string folder, string assets)
    {
        foreach (var game in Enum.GetValues<GameName>())
        {
            if (!GameManager.inst.HasEntry(game)) continue;
            var own = LobbyUtils.GetGameLevelDataFolderName(game);
            if (!string.Equals(own, folder, StringComparison.OrdinalIgnoreCase)) continue;
            var focus = new MonkeyFocus(game, own, assets);
            return focus._levels.Count > 0 ? focus : null;
        }
        return null;
    }

    /// <summary>
    /// After a step that took the given time: brings the monkey back into the game when it has been away. Answers
    /// why that failed, or null.
    /// </summary>
    public string? Keep(Playthrough game, Random random, double seconds, Action<string> note)
    {
        bool inside = _gameWindows.Any(WindowManager.IsOpened);
        _outsideFor = inside ? 0 : _outsideFor + seconds;
        if (_gameWindows.Count > 0 && _outsideFor < OutsideSeconds) return null;
        var (mode, stage) = _levels[random.Next(_levels.Count)];
        string level = $"{Folder} {(int)mode + 1}_{stage}";
        _outsideFor = 0;
        if (!game.Enter(_game, mode, stage)) return $"{level} did not open";
        _gameWindows = [.. Enum.GetValues<WindowId>().Where(WindowManager.IsOpened)];
        note("enter " + level);
        return _gameWindows.Count == 0 ? $"{level} opened no window" : null;
    }
}
