using Ponder.Engine.Logging;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Shapes.Common.Entry;

/// <summary>
/// The road into a shape game: its UI packages, counted as they load, then the selected level's text, parsed into the
/// game's record. An entry whose text is empty or unreadable is logged by its name and the player goes back to the
/// lobby with progress untouched: no window opens on nothing.
/// </summary>
public abstract class ShapeGameEntry<TLevel> : PackageEntry where TLevel : class
{
    public virtual void Init() => LoadUI();

    protected override void OnPackagesLoaded() => LoadLevelData();

    public void LoadLevelData() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelTextLoaded);

    void OnLevelTextLoaded(string text)
    {
        var name = $"{LobbyUtils.GetGameLevelDataFolderName(GameSltInfo.gameName)} {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)}";
        TLevel? level;
        try
        {
            level = Parse(text);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"Level {name} cannot be read: {e.Message}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        var refusal = level == null ? "its entry is empty" : Refuse(level);
        if (refusal != null)
        {
            Log.Error($"Level {name} cannot be played: {refusal}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        OnLevelDataLoaded(level!);
    }

    /// <summary>The record of a level text; null for an empty one. Malformed text throws.</summary>
    protected virtual TLevel? Parse(string text) => ShapeJson.Parse<TLevel>(text);

    /// <summary>Why a read level cannot be played here, or null when it can.</summary>
    protected virtual string? Refuse(TLevel level) => null;

    protected abstract void OnLevelDataLoaded(TLevel levelData);

    public virtual void Dispose() => DropPackageList();
}
