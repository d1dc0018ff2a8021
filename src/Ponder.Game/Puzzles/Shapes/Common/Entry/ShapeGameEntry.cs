using System.Text.Json;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Common.Entry;

/// <summary>
/// The road into a shape game: its UI packages, then the selected level through the game's own reader. An entry
/// whose text is empty, unreadable or refused by the game is logged by the game's folder and the player goes back
/// to the lobby with progress untouched: no window opens on nothing.
/// </summary>
public abstract class ShapeGameEntry<TLevel> : PackageEntry where TLevel : class
{
    public virtual void Init() => LoadUI();

    /// <summary>The game's name in the log when its level cannot be read.</summary>
    protected string GameLabel => LobbyUtils.GetGameLevelDataFolderName(GameSltInfo.gameName);

    protected override void OnPackagesLoaded() => LoadLevelData();

    /// <summary>Reads the selected level and hands a playable one to <see cref="OnLevelDataLoaded"/>.</summary>
    public void LoadLevelData()
    {
        bool delivered = false;
        try
        {
            ReadLevel(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, level =>
            {
                delivered = true;
                TakeLevel(level);
            });
        }
        // Only the reader's errors: once the record is delivered, a fault of the game is no unreadable level.
        catch (Exception e) when (!delivered && e is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            LevelText.Unreadable(GameLabel, e.Message);
        }
    }

    /// <summary>
    /// The game's reader: asks for the level and hands its record (null for an empty entry) to the callback.
    /// Malformed text throws; a missing level is the level road's to report, and the callback is then not called.
    /// </summary>
    protected virtual void ReadLevel(GameName game, GameMode mode, int level, Action<TLevel?> callback) =>
        GameLevelDataTool.LoadLevelData(game, mode, level, text => callback(ShapeJson.Parse<TLevel>(text)), ".json");

    void TakeLevel(TLevel? level)
    {
        if ((level == null ? "its entry is empty" : Refuse(level)) is { } refusal) LevelText.Unreadable(GameLabel, refusal);
        else OnLevelDataLoaded(level!);
    }

    /// <summary>Why a read level cannot be played here, or null when it can.</summary>
    protected virtual string? Refuse(TLevel level) => null;

    /// <summary>The level is read and playable: the game takes it and opens its window.</summary>
    protected abstract void OnLevelDataLoaded(TLevel levelData);

    public virtual void Dispose() => DropPackageList();
}
