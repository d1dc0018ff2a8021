using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Cells;

/// <summary>A mode of the extension game, locked by its own unlock count; locked, it looks as every locked mode does.</summary>
public sealed class MonoDifficultyModeBonusCell : MonoDifficultyCell
{
    public override void DrawCell()
    {
        base.DrawCell();
        var lobby = LobbyModel.Instance;
        int u = lobby.GetUnlockCount(gameName, levelInfo.mode);
        int p = lobby.GetPassStageNum(gameName, levelInfo.mode);
        bool pending = lobby.waitingToPlayUnlockGame == GameSltInfo.gameName && lobby.waitingToPlayUnlockMode == levelInfo.mode;
        bool locked = pending || OpensUnlock;
        ShowLock(locked, p);
        if (!locked) return;
        Log.Error(Node.Name + (u <= 0 || pending ? " 模式：1" : " 模式：2"));
        SetFill(0);
        text_percent.Text = "";
    }

    public override void OnUnlock()
    {
        DrawCell();
        base.OnUnlock();
    }
}
