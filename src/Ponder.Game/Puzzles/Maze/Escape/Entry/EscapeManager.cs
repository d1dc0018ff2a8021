using System.Text.Json;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Escape.Level;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.Escape.Entry;

/// <summary>Escape's entry: the sound of a block stopping, the level, then the window.</summary>
public sealed class EscapeManager
{
    public const string MOVE_END_SOUND = "Sound/Escape/move_end";

    readonly EscapeModel _model = EscapeModel.inst;

    public void Init()
    {
        LoadSound();
        LoadLevelData();
    }

    /// <summary>The model keeps the path of the stop sound; the sound model loads the clip on first play.</summary>
    void LoadSound() => _model.moveEnd ??= MOVE_END_SOUND;

    void LoadLevelData() =>
        GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        if (!LevelText.TryRead("Escape", text, EscapeMap.FromJson, out var map)) return;
        _model.InitEscapeData(map, (int)GameSltInfo.mode + 1, GameSltInfo.num);
        PlayWindows.Open(WindowId.ESCAPE);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void Dispose() => _model.Clear();
}
