using System.Text.Json;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Maze.Moonie.Level;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Maze.Moonie.Entry;

/// <summary>Moonie's entry: the package, the level's colours and the level, then the window.</summary>
public sealed class MoonieManager
{
    public const int TOTAL_COUT = 1;
    public const string MOVE_SOUND = "Sound/Moonie/move";

    MoonieModel? _moonieModel;
    int loadCount;

    public void Init()
    {
        _moonieModel = MoonieModel.inst;
        UITool.LoadUIPackage(UIPackageName.MOONIE, OnLoadOneUIComplete, true, "");
        _moonieModel.cilMove ??= MOVE_SOUND;
    }

    void OnLoadOneUIComplete()
    {
        // The count is never reset, so every later entry passes too.
        if (++loadCount >= TOTAL_COUT) LoadColorData();
    }

    void LoadColorData()
    {
        string path = MoonieColorTable.ResourcePath((int)GameSltInfo.mode, GameSltInfo.num);
        if (!_moonieModel!.LoadColorData(ResourceStore.LoadText(path), path))
        {
            LobbyUtils.ReturnToLobbyAfterFailedEntry();
            return;
        }
        LoadLevelData();
    }

    void LoadLevelData() => GameLevelDataTool.LoadLevelData(GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num, OnLevelText);

    void OnLevelText(string text)
    {
        if (!LevelText.TryRead("Moonie", text, Checked, out var level)) return;
        _moonieModel!.levelData = level;
        ShowMainWindow();
    }

    /// <summary>The level, once its board and path pass their check.</summary>
    static MoonieLevelData Checked(string text)
    {
        var level = MoonieLevelData.FromJson(text);
        level.Check();
        return level;
    }

    static void ShowMainWindow()
    {
        if (WindowManager.IsOpened(WindowId.MOONIE)) WindowManager.Close(WindowId.MOONIE, false);
        PlayWindows.Open(WindowId.MOONIE);
        Message.Send(MsgType.ENTER_GAME);
    }

    public void OnNextStageClick() { }

    public void Dispose() => _moonieModel = null;
}
