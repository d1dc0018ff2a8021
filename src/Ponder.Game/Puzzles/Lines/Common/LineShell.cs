using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Lines.Common;

/// <summary>How the line games leave a level: home to the lobby, or back to the level list.</summary>
public static class LineShell
{
    public static void GoHome()
    {
        MyUploadManager.Instance.InGameUpload_HomeClick();
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
        AdLabor.ShowInterAd("scn_insert_game_exit", true);
    }

    /// <summary>Back (the back key): every window closes and the level list of the current game and mode shows.</summary>
    public static void OpenStageList()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameStage(GameMode.DEF, GameName.DEF);
    }
}
