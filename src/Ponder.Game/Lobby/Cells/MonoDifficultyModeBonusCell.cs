using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Cells;

/// <summary>A mode of the extension game: besides its progress it shows its lock and price while it is locked.</summary>
public sealed class MonoDifficultyModeBonusCell : MonoDifficultyCell
{
    public Node widget_lock = null!;
    public Label text_start_progress = null!, text_unlock_price = null!;
    public Node image_star = null!;

    public override void GetElement()
    {
        base.GetElement();
        widget_lock = Need<Node>("widget_lock");
        text_start_progress = Need<Label>("text_start_progress");
        text_unlock_price = Need<Label>("widget_lock/text_unlock_price");
        image_star = Need<Node>("image_star");
    }

    public override void DrawCell()
    {
        base.DrawCell();
        var lobby = LobbyModel.Instance;
        int u = lobby.GetUnlockCount(gameName, levelInfo.mode);
        int p = lobby.GetPassStageNum(gameName, levelInfo.mode);
        text_unlock_price.Text = levelInfo.unlockCoin.ToString(CultureInfo.InvariantCulture);
        text_start_progress.Text = p.ToString(CultureInfo.InvariantCulture) + "/" + levelInfo.stageNum.ToString(CultureInfo.InvariantCulture);
        text_start_progress.Color = text_percent.Color;
        bool pending = lobby.waitingToPlayUnlockGame == GameSltInfo.gameName && lobby.waitingToPlayUnlockMode == levelInfo.mode;
        bool locked = u <= 0 || pending || u <= levelInfo.freeUnlock;
        if (!locked)
        {
            text_start_progress.Visible = widget_lock.Visible = image_star.Visible = false;
            return;
        }
        Log.Error(Node.Name + (u <= 0 || pending ? " 模式：1" : " 模式：2"));
        text_start_progress.Visible = true;
        widget_lock.Visible = true;
        image_star.Visible = true;
        SetFill(0);
        text_percent.Text = "";
    }

    public override void OnUnlock()
    {
        DrawCell();
        base.OnUnlock();
    }
}
