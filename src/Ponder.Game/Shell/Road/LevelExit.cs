using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Shell.Road;

/// <summary>How a player leaves a level from its window: home to the lobby, or back to the level list.</summary>
public static class LevelExit
{
    /// <summary>Home: the click is reported, every window closes and the lobby shows; the exit advert is offered on the way.</summary>
    public static void GoHome(bool exitAdvert = true)
    {
        MyUploadManager.Instance.InGameUpload_HomeClick();
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
        if (exitAdvert) AdLabor.ShowInterAd(AdSceneName.SCN_INSERT_GAME_EXIT, true);
    }

    /// <summary>Back (the back key): every window closes and the level list of the current game and mode shows.</summary>
    public static void OpenStageList(bool reportHomeClick = false)
    {
        if (reportHomeClick) MyUploadManager.Instance.InGameUpload_HomeClick();
        WindowManager.CloseAllWindow();
        LobbyUtils.OpenGameStage(GameMode.DEF, GameName.DEF);
    }
}
