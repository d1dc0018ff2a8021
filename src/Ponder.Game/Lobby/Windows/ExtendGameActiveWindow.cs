/*
 * Offers two ways on from an invitation: start the invited game at the level LobbyUtils picks, or
 * carry on with the game held in GameSltInfo. Carrying on tries the current mode's next level,
 * then the next mode, which may first need unlocking in another window, and last opens the game's
 * mode list. Either choice reports an analytics event whose name depends on whether an extension
 * was offered.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using UI.Lobby;

namespace Ponder.Game.Lobby.Windows;

/// <summary>Invites the player to a game, or to a game's extended variant, that was never played.</summary>
public sealed class ExtendGameActiveWindow : LobbyWindowBase
{
    readonly GameName _extendGameName;
    readonly bool _isExtend;
    UIExtendGameActiveFrame? _uiPanel;

    public ExtendGameActiveWindow(GameName extendGameName, bool isExtend)
    {
        _extendGameName = extendGameName;
        _isExtend = isExtend;
        fitType = FitScreen.Center;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = ContentPane as UIExtendGameActiveFrame;
        if (_uiPanel == null) return;
        // The enum value is used directly as the page index, so the controller's pages have to
        // follow the values of GameName.
        _uiPanel.imgGame.ctrlGame.SelectedIndex = (int)_extendGameName;
        _uiPanel.ctrlIsExtend.SelectedIndex = _isExtend ? 1 : 0;
        _uiPanel.txtGameName.Text = string.Format(CultureInfo.InvariantCulture, GameText.COMMON_12,
            _isExtend ? GameText.COMMON_13 : LobbyUtils.GetGameName(_extendGameName));
        OnTap(_uiPanel.btnPlayRightNow, PlayRightNow);
        OnTap(_uiPanel.btnPlayNextTime, PlayNextTime);
    }

    void PlayRightNow()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GetFirstNotPassLevel(_extendGameName, out var mode, out int level);
        LobbyUtils.JoinGame(level, mode, _extendGameName, false);
        GameAnalytics.inst.CollectUIEvent(_isExtend ? "newExpansion" : "newGame");
    }

    /// <summary>Goes on with the current game: its next level, the next mode's first, or its difficulty list.</summary>
    void PlayNextTime()
    {
        WindowManager.CloseAllWindow();
        var lobby = LobbyModel.Instance;
        var game = GameSltInfo.gameName;
        var mode = GameSltInfo.mode;
        var info = lobby.GetLevelInfo(mode, game);
        // With a stageNum of 20, 19 passed levels lead to the next level; 20 passed, or no level
        // info, falls through to the next mode.
        if (info != null && lobby.GetPassStageNum(game, mode) < info.stageNum) LobbyUtils.JoinNextStage(null, false);
        else if (lobby.HasNextMode(mode, game))
        {
            var next = mode + 1;
            // One unlocked level is enough to enter the next mode at level 1; with none, the
            // unlock window asks first.
            if (lobby.GetUnlockCount(game, next) >= 1)
            {
                WindowManager.CloseAllWindow();
                LobbyUtils.JoinGame(1, next, GameName.DEF, false);
            }
            else
            {
                // The first callback runs after an unlock, the second when the player declines.
                WindowManager.Open(WindowId.LB_GAME_MODE_UNLOCK, game, next,
                    (Action)(() =>
                    {
                        WindowManager.CloseAllWindow();
                        LobbyUtils.JoinNextStage(null, false);
                    }),
                    (Action)(() =>
                    {
                        WindowManager.CloseAllWindow();
                        LobbyUtils.OpenGameMode(GameSltInfo.gameName, GameSltInfo.mode);
                    }));
            }
        }
        else
        {
            WindowManager.CloseAllWindow();
            LobbyUtils.OpenGameMode(game, mode);
        }
        // Sent without waiting for the unlock window's answer, if that was opened.
        GameAnalytics.inst.CollectUIEvent(_isExtend ? "oldBase" : "oldGame");
    }

    protected override void OnCloseBtnClick(EventContext context) => PlayNextTime();
}
