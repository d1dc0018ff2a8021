/*
 * Starts the level selected in GameSltInfo. Init takes the shared model and requests the level
 * text, and the callback parses it and opens the window. Malformed JSON is logged and leads back
 * to the lobby without opening the window.
 */
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.MazeMore.Level;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.MazeMore.Entry;

/// <summary>MazeMore's entry: reads the selected level into the model and asks for its window, which has no class yet.</summary>
public sealed class MazeMoreManager
{
    MazeMoreModel? _modelMazeMoreModel;

    public void Init()
    {
        // Set before loading, because the callback uses the field without a null check.
        _modelMazeMoreModel = MazeMoreModel.inst;
        LoadLevelData();
    }

    void LoadLevelData() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelDataLoaded, ".json");

    void OnLevelDataLoaded(string text)
    {
        try
        {
            _modelMazeMoreModel!.OnLevelDataLoaded(text);
        }
        catch (JsonException e)
        {
            Log.Error($"MazeMore level {GameLevelDataTool.MemberName(GameSltInfo.mode, GameSltInfo.num)} cannot be read: {e.Message}");
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            // Leaves before AllLoaded, so the window is not opened on the previous level's data.
            return;
        }
        AllLoaded();
    }

    static void AllLoaded() => PlayWindows.Open(WindowId.MAZE_MORE);

    public void OnLoadComplete() { }

    public void Dispose() { }
}
