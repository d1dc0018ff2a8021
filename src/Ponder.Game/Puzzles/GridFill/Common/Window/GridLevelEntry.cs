using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.GridFill.Common.Window;

/// <summary>
/// The entry of a grid game: loads the level into the game's model and the game's package, then opens its window
/// and announces the entry. A level that is missing or unreadable is logged and the player goes back to the lobby:
/// no window opens on nothing.
/// </summary>
public abstract class GridLevelEntry
{
    public const int PRELOAD_COUNT = 1;

    public int loadCount;

    protected abstract GridPathModel Model { get; }

    protected abstract GameName Game { get; }

    /// <summary>The game's UI package.</summary>
    protected abstract string PackageName { get; }

    protected abstract WindowId Window { get; }

    /// <summary>Enters the selected level.</summary>
    public void LoadData() => LoadData(GameSltInfo.mode, GameSltInfo.num);

    public void LoadData(GameMode mode, int level)
    {
        ColorFillLoadTool.inst.LoadLevelData(mode, level, OnLoadLevelDataCompleted, Game, false);
    }

    public void OnLoadLevelDataCompleted(LevelData? levelData)
    {
        if (!Model.SetLevelData(levelData))
        {
            GridShell.ReturnToLobbyAfterFailedEntry();
            return;
        }
        LoadUI();
    }

    public void LoadUI()
    {
        loadCount = 0;
        UITool.LoadUIPackage(PackageName, OnLoadComplete, true, "");
    }

    public void OnLoadComplete()
    {
        if (++loadCount == PRELOAD_COUNT) ShowMainWindow();
    }

    public void ShowMainWindow()
    {
        if (WindowManager.IsOpened(Window)) WindowManager.Close(Window, false);
        PlayWindows.Open(Window);
        Message.Send(MsgType.ENTER_GAME);
        Log.Info($"{PackageName} {Model.levelData!.level}_{Model.levelData.stage} entered");
    }
}
