using Ponder.Engine.Logging;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;
using Ponder.Game.Puzzles.GridFill.Common.Window;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.ColorFill.Window;

/// <summary>ColorFill's entry: loads the level into the model and the package, then opens the play window.</summary>
public sealed class ColorFillMain
{
    public const int PRELOAD_COUNT = 1;

    public int loadCount;

    /// <summary>Enters a level. A level that is missing or unreadable is logged and the player goes back to the
    /// lobby: no window opens on nothing.</summary>
    public void LoadData(GameMode mode, int level)
    {
        var tool = ColorFillLoadTool.inst;
        tool.BeginLoad((int)mode, level, OnLoadLevelDataCompleted);
        var text = GridShell.LoadLevelText(UIPackageName.COLOR_FILL, mode, level);
        if (text is null)
        {
            GridShell.ReturnToLobbyAfterFailedEntry();
            return;
        }
        tool.OnLoadLevelDataCompleted(text);
    }

    public void OnLoadLevelDataCompleted(LevelData? levelData)
    {
        if (!ColorFillModel.inst.SetLevelData(levelData))
        {
            GridShell.ReturnToLobbyAfterFailedEntry();
            return;
        }
        LoadUI();
    }

    public void LoadUI()
    {
        loadCount = 0;
        UITool.LoadUIPackage(UIPackageName.COLOR_FILL, OnLoadComplete, true, "");
    }

    public void OnLoadComplete()
    {
        if (++loadCount == PRELOAD_COUNT) ShowMainWindow();
    }

    public void ShowMainWindow()
    {
        if (WindowManager.IsOpened(WindowId.COLORFILL_MAIN)) WindowManager.Close(WindowId.COLORFILL_MAIN, false);
        WindowManager.Open(WindowId.COLORFILL_MAIN);
        Message.Send(MsgType.ENTER_GAME);
        Log.Info($"ColorFill {ColorFillModel.inst.levelData!.level}_{ColorFillModel.inst.levelData.stage} entered");
    }
}
