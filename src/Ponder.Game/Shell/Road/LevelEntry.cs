using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// The entry of a game that reads its level itself: once the packages are in, the selected level is read by the
/// game's own reader (see <see cref="LevelText"/>) and handed to the game, which prepares its model and opens its
/// window. A level that cannot be read is logged and the player goes back to the lobby.
/// </summary>
public abstract class LevelEntry<TLevel> : PackageEntry
{
    /// <summary>The game's name in the log when its level cannot be read.</summary>
    protected abstract string GameLabel { get; }

    /// <summary>The level of a text; a text that is no playable level throws <see cref="FormatException"/>.</summary>
    protected abstract TLevel ReadLevel(string text);

    /// <summary>The level is read: the game takes it, and opens its window where it has one.</summary>
    protected abstract void OnLevelDataLoaded(TLevel levelData);

    protected override void OnPackagesLoaded() => LoadLevelData();

    public void LoadLevelData() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        if (LevelText.TryRead(GameLabel, text, ReadLevel, out var level)) OnLevelDataLoaded(level);
    }
}
