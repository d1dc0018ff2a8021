using System.Globalization;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Lobby.Cells;

/// <summary>A mode of the extension game: besides its progress it shows its lock and price while it is locked.</summary>
public sealed class MonoDifficultyModeBonusCell : MonoDifficultyCell
{
    public Label text_start_progress = null!;
    public Node image_star = null!;
    Node _progressPill = null!, _fillTrackOfBar = null!;

    public override void GetElement()
    {
        base.GetElement();
        text_start_progress = Need<Label>("text_start_progress");
        image_star = Need<Node>("image_star");
        _progressPill = Need<Node>("progress_pill");
        _fillTrackOfBar = Need<Node>("fill_track");
    }

    public override void DrawCell()
    {
        base.DrawCell();
        var lobby = LobbyModel.Instance;
        int u = lobby.GetUnlockCount(gameName, levelInfo.mode);
        int p = lobby.GetPassStageNum(gameName, levelInfo.mode);
        text_start_progress.Text = p.ToString(CultureInfo.InvariantCulture) + "/" + levelInfo.stageNum.ToString(CultureInfo.InvariantCulture);
        bool pending = lobby.waitingToPlayUnlockGame == GameSltInfo.gameName && lobby.waitingToPlayUnlockMode == levelInfo.mode;
        bool locked = pending || OpensUnlock;
        ShowLock(locked);
        // Locked, the star and the passes stand where the progress bar was.
        text_start_progress.Visible = image_star.Visible = _progressPill.Visible = locked;
        _fillTrackOfBar.Visible = !locked;
        text_percent.Visible = !locked;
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
