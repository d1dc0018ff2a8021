/*
 * Chooses what follows a finished stage. OnJoinNextStage first lets TryOpenExtendGameActive offer
 * another game; if none is due, it compares the finished stage with the mode's stage count and
 * either joins the next stage or opens an unlock window, for this mode or the one after it.
 * JoinNext and OpenModeUnlock carry out that choice. The fields _gameName, _gameLevel and
 * _gameStage say which stage was finished.
 */
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Records;

namespace Ponder.Game.Shell.Finish;

// Where "next" leads: the next stage or mode, an unlock offer, or a recommendation of another game.
public sealed partial class FinishWindow
{
    /// <summary>Stages of the easiest mode that a locked game lets the player try.</summary>
    const int TRIAL_STAGES = 4;

    public void OnJoinNextStage(bool fromVideoClose)
    {
        if (TryOpenExtendGameActive()) return;
        var lobby = LobbyModel.Instance;
        // _gameLevel counts from 1 and the enum from 0, so level 1 becomes the mode of value 0.
        var mode = (GameMode)(_gameLevel - 1);
        var info = lobby.GetLevelInfo(mode, _gameName);
        if (info == null)
        {
            BackToStage();
            return;
        }
        // Stages remain in this mode. With 50 stages and 40 unlocked, finishing stage 30 joins the
        // next one, while finishing stage 40 opens the unlock window for the same mode.
        if (_gameStage < info.stageNum)
        {
            if (mode == GameMode.EASY && lobby.GetUnlockState(_gameName) != UnlockState.UNLOCK && _gameStage > TRIAL_STAGES)
            {
                OnGotoLobby();
                WindowManager.Open(WindowId.GAME_UNLOCK, _gameName,
                    (Action)(() => LobbyUtils.OpenGameMode(_gameName, GameMode.DEF)), null);
            }
            else if (_gameStage < lobby.GetUnlockCount(_gameName, mode)) JoinNext(fromVideoClose);
            else OpenModeUnlock(mode, fromVideoClose);
            return;
        }
        // The mode's last stage is done, so the next mode counts as open once it has at least one
        // unlocked stage.
        var next = mode + 1;
        if (!lobby.HasNextMode(mode, _gameName)) JoinNext(fromVideoClose);
        else if (lobby.GetUnlockCount(_gameName, next) > 0) JoinNext(fromVideoClose);
        else OpenModeUnlock(next, fromVideoClose);
    }

    void JoinNext(bool fromVideoClose)
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.JoinNextStage(BackToStage, fromVideoClose);
    }

    void OpenModeUnlock(GameMode mode, bool fromVideoClose)
    {
        // Stages left mean the unlock concerns the finished mode, so a failed unlock goes to
        // BackToStage; otherwise a further mode was asked for and it goes to BackToGameMode.
        // Missing level data counts as no stages left.
        bool stagesLeft = _gameStage < (LobbyModel.Instance.GetLevelInfo((GameMode)(_gameLevel - 1), _gameName)?.stageNum ?? 0);
        Action unlockCallback = () => JoinNext(fromVideoClose);
        Action unlockFailCallback = stagesLeft ? BackToStage : BackToGameMode;
        WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, _gameName, mode, unlockCallback, unlockFailCallback);
    }

    /// <summary>Opens the recommendation of another game when one is due; true when it opened.</summary>
    public bool TryOpenExtendGameActive()
    {
        var lobby = LobbyModel.Instance;
        var brief = lobby.GetGameBrief(_gameName);
        if (brief == null) return false;
        // The record count must match exactly: with recommendNeedLevel at 10, the offer is due at
        // 10 records, not at 9 or 11. The other game must also still be below its own limit.
        if (DiffConfig.recommendGame && brief.recommendGame != _gameName
            && RecordCount(_gameName) == brief.recommendNeedLevel
            && RecordCount(brief.recommendGame) < brief.recommendGameLevelMax)
        {
            OpenRecommendation(brief.recommendGame, false, keepFinish: true);
            return true;
        }
        var info = lobby.GetLevelInfo(GameSltInfo.mode, _gameName);
        // The offers below are for the end of the hard mode; an earlier stage or another mode
        // stops here.
        if (GameSltInfo.mode != GameMode.HARD || info == null || _gameStage < info.stageNum) return false;
        if (brief.extendGame != _gameName && brief.extendGame != GameName.DEF && RecordCount(brief.extendGame) == 0)
        {
            OpenRecommendation(brief.extendGame, true, keepFinish: false);
            return true;
        }
        // Takes the first unplayed game that is not locked, looking only at those placed before
        // the finished one: in the order A, B, C with C finished, A is tried, then B.
        foreach (var game in lobby.arrGameShowOrder)
        {
            if (game == _gameName) break;
            if (RecordCount(game) == 0 && lobby.GetUnlockState(game) != UnlockState.LOCK)
            {
                OpenRecommendation(game, false, keepFinish: false);
                return true;
            }
        }
        return false;
    }

    void OpenRecommendation(GameName game, bool isExtend, bool keepFinish)
    {
        if (!keepFinish)
        {
            Close();
            WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE, game, isExtend);
            return;
        }
        // The finish window stays in its raised order: an invitation in the common order would open unseen behind
        // it, and every Next would only open it there again.
        int above = SortingOrder + 1;
        WindowManager.Open(WindowId.LB_EXTEND_GAME_ACTIVE,
            () => { if (WindowManager.GetWindow(WindowId.LB_EXTEND_GAME_ACTIVE) is { } w) w.SortingOrder = above; },
            game, isExtend);
    }

    /// <summary>
    /// A game without a record collection counts as 0, the same as one not yet played.
    /// </summary>
    static int RecordCount(GameName game) => StageModel.inst.GetAllRecord(game)?.Count ?? 0;
}
