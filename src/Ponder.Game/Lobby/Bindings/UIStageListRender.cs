/*
 * Builds the level grid of one mode and decides whether the unlock button shows. InitInfo sets the
 * mode and RefreshView sizes the grid, which renders cells that appear one after another on
 * timers. The unlock windows receive RefreshView as a callback, so the grid can be rebuilt from
 * the new counts.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace UI.Lobby;

/// <summary>One page of the stage screen: the level grid of a mode and its unlock button.</summary>
public partial class UIStageListRender
{
    const int TRIAL_LEVELS = 5;
    const float ITEM_STEP = 0.02f;

    GameMode _mode;

    protected override void OnBound()
    {
        lstStage.ItemRenderer = RenderStage;
        lstStage.Draggable = false;
        btnUnlock.OnClick.Add(_ => OnUnlock());
    }

    public void InitInfo(GameMode mode)
    {
        _mode = mode;
        RefreshView();
    }

    public void RefreshView()
    {
        var lobby = LobbyModel.Instance;
        var game = GameSltInfo.gameName;
        int count = lobby.GetUnlockState(game) != UnlockState.UNLOCK ? TRIAL_LEVELS : lobby.GetUnlockCount(game, _mode);
        lstStage.NumItems = count;
        int stageNum = lobby.GetLevelInfo(_mode, game)?.stageNum ?? 0;
        // With 5 cells out of 40 levels the button page is 1; with 40 of 40, or with no level
        // info, it is 0.
        ctrlShowUnlock.SelectedIndex = count < stageNum ? 1 : 0;
    }

    void RenderStage(int index, Node item)
    {
        if (item is not UIStageRender stage) return;
        stage.InitStage(_mode, index + 1);
        // Hidden by alpha, not by visibility, so that the grid lays every cell out in its place.
        stage.Visible = true;
        stage.Alpha = 0;
        // Cell 10 appears after 0.201; the added 0.001 keeps the delay of cell 0 above zero.
        // Passing this as the owner lets Dispose remove the pending timers together.
        Ponder.Game.Framework.Timing.TimeManager.Add(index * ITEM_STEP + 0.001f, () =>
        {
            // The cell may be disposed before its timer fires.
            if (stage.IsDisposed) return;
            stage.Alpha = 1;
            stage.t3.Play();
        }, 1, this);
    }

    void OnUnlock()
    {
        var game = GameSltInfo.gameName;
        if (LobbyModel.Instance.GetUnlockState(game) != UnlockState.UNLOCK)
            WindowManager.Open(WindowId.GAME_UNLOCK, game, (Action)RefreshView, null);
        else WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, game, _mode, (Action)RefreshView, null);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        Ponder.Game.Framework.Timing.TimeManager.Remove(this);
        base.Dispose();
    }
}
