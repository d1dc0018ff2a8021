using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.Lobby;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>
/// Offers to go on with the level the player left. The lobby's continue view is what the player sees; this
/// window names the game, remembers a named mode of it and opens that view.
/// </summary>
public sealed class ContinueGameWindow : WindowExtend
{
    public ContinueGameWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        var lobby = LobbyModel.Instance;
        var game = lobby.GetLastPlayGame();
        if (ContentPane is UIContinueGameFrame frame && frame.imgGame.ctrlGame.PageCount > (int)game && game >= 0)
            frame.imgGame.ctrlGame.SelectedIndex = (int)game;
        var names = MyUploadManager.Instance.SoGameChnName;
        MyUploadManager.Instance.DoEventMultiple(MyUploadManager.UpLoadEventEnum.@continue,
            [MyUploadManager.ACTION, "view_show", "model", names.GameNameDic.GetValueOrDefault(game, "")]);
        var enumName = game.ToString();
        if (enumName.EndsWith("_EXTEND", StringComparison.Ordinal) || enumName.EndsWith("CLASSIC", StringComparison.Ordinal))
        {
            var info = lobby.GetLevelInfo(lobby.GetLastPlayMode(), game);
            if (info != null && names.ExtraDifficultyNameDic.ContainsKey(info.name)) GameSltInfo.extraModeName = info.name;
        }
        LobbyViews.OpenContinue?.Invoke();
        Visible = false;
    }
}
