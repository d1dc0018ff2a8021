/*
 * Offers a locked or trial game for coins, for a video or for a plain try, and reports the outcome
 * through two callbacks. OnInit picks the page from the saved unlock state and from which windows
 * are open. Coins save UNLOCK, a watched video saves CAN_TRY and a try saves nothing, but all
 * three end in CloseThen with the success callback. The close button runs the fail callback, while
 * the back key runs neither.
 */
using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;
using ShellGame = Ponder.Game.Shell.Road.Game;
using UI.Lobby;

namespace Ponder.Game.Lobby.Windows;

/// <summary>Unlocks a whole game: for coins, as a trial by video, or only tried now.</summary>
public sealed class GameUnlockWindow : LobbyWindowBase
{
    public const string VIDEO_SCENE = "scn_video_unlock";

    public enum FrameState
    {
        OnlyCoinUnlock = 0,
        ShowFreeUnlock = 1,
        ShowTry = 2,
    }

    LobbyModel _modelLobby = null!;
    readonly GameName _gameName;
    UIGameUnlockFrame? _frmGameUnlock;
    readonly Action? _unlockSuccessCallback, _unlockFailCallback;
    GameBrief? _brief;

    public GameUnlockWindow(GameName gameName, Action? unlockSuccessCallback, Action? unlockFailCallback)
    {
        _gameName = gameName;
        _unlockSuccessCallback = unlockSuccessCallback;
        _unlockFailCallback = unlockFailCallback;
        fitType = FitScreen.Center;
    }

    /// <summary>
    /// Read back from the controller, so it reports OnlyCoinUnlock (0) while there is no frame.
    /// </summary>
    public FrameState State => (FrameState)(_frmGameUnlock?.ctrlFrameState.SelectedIndex ?? 0);

    protected override void OnInit()
    {
        base.OnInit();
        _modelLobby = LobbyModel.Instance;
        _frmGameUnlock = ContentPane as UIGameUnlockFrame;
        _brief = _modelLobby.GetGameBrief(_gameName);
        if (_frmGameUnlock == null || _brief == null) return;
        var state = _modelLobby.GetUnlockState(_gameName);
        _frmGameUnlock.imgGame.ctrlGame.SelectedIndex = (int)_gameName;
        _frmGameUnlock.txtGameName.Text = LobbyUtils.GetGameName(_gameName);
        _frmGameUnlock.txtUnlockLevel.Text = string.Format(CultureInfo.InvariantCulture, GameText.COMMON_17, _brief.unlockLevel);
        _frmGameUnlock.btnCoinUnlock.txtCoinCount.Text = _brief.unlockCoin.ToString(CultureInfo.InvariantCulture);
        _frmGameUnlock.btnFreeUnlock.ctrlType.SelectedIndex = 1;
        _frmGameUnlock.btnTry.ctrlType.SelectedIndex = 2;
        // A locked game offers the video. In any other state the page depends on where the player
        // is: over the mode, stage or finish window only coins are offered, and elsewhere the try
        // is offered too. A CAN_TRY game reached from the difficulty window therefore shows
        // OnlyCoinUnlock.
        FrameState page = state == UnlockState.LOCK ? FrameState.ShowFreeUnlock
            : WindowManager.IsOpened(WindowId.LB_GAME_MODE) || WindowManager.IsOpened(WindowId.LB_GAME_STAGE) || WindowManager.IsOpened(WindowId.FINISH)
                ? FrameState.OnlyCoinUnlock : FrameState.ShowTry;
        _frmGameUnlock.ctrlFrameState.SelectedIndex = (int)page;
        RefreshVideo();
        // Availability can change while the window is open, so the button is refreshed on each
        // message; the base class removes the listener on Dispose.
        Listen(MsgType.AD_VIDEO_STATE_CHANGE, _ => RefreshVideo());
        OnTap(_frmGameUnlock.btnCoinUnlock, OnCoin);
        OnTap(_frmGameUnlock.btnFreeUnlock, OnFree);
        OnTap(_frmGameUnlock.btnTry, () => CloseThen(_unlockSuccessCallback));
    }

    void RefreshVideo()
    {
        if (_frmGameUnlock == null) return;
        bool available = ADTrader.IsAvaiable(VIDEO_SCENE);
        _frmGameUnlock.btnFreeUnlock.Enabled = available;
    }

    void OnCoin()
    {
        int price = _brief?.unlockCoin ?? 0;
        // Gold equal to the price is enough. With less, the shop opens on top and this window
        // stays, so the player can come back to it.
        if (CharModel.inst.gold < price)
        {
            WindowManager.Open(WindowId.PURCHASE);
            return;
        }
        ShellGame.ShowAskWindow(string.Format(CultureInfo.InvariantCulture, GameText.COMMON_18, price, LobbyUtils.GetGameName(_gameName)), () =>
        {
            // Nothing is spent until the player confirms. The unlock is saved before the callback
            // runs, because the callback may lead into the game and read that state.
            CharModel.inst.UseGold(price);
            GameAnalytics.inst.SendUseGoldEvent(UseGoldType.UGT_UNLOCK_STAGE, price);
            _modelLobby.SaveUnlockState(_gameName, UnlockState.UNLOCK);
            GameAnalytics.inst.SendGameUnlock(_gameName, UnlockType.COIN);
            HomeShowsSpentCoins();
            CloseThen(_unlockSuccessCallback);
        }, () => { });
    }

    /// <summary>The home under this window shows the coins that are left at once.</summary>
    static void HomeShowsSpentCoins()
    {
        if (Lobby.FakeUI.FakeUIViews.Live<MonoFakeUI_ViewMain>() is { } home) home.RefreshGold();
    }

    /// <summary>
    /// An unfinished video changes nothing and leaves the window open. A rewarded one saves CAN_TRY
    /// rather than UNLOCK, so checks for a full unlock, such as the one in
    /// GameModeWindow.OnClickItem, still fail afterwards.
    /// </summary>
    void OnFree() => AdLabor.ShowVideoAd(VIDEO_SCENE, rewarded =>
    {
        if (!rewarded) return;
        _modelLobby.SaveUnlockState(_gameName, UnlockState.CAN_TRY);
        GameAnalytics.inst.SendGameUnlock(_gameName, UnlockType.AD_FREE);
        CloseThen(_unlockSuccessCallback);
    });

    /// <summary>Closes the window, then runs the callback.</summary>
    void CloseThen(Action? callback)
    {
        // Closing comes first, so that whatever the callback opens does not appear beneath this
        // window.
        Close();
        callback?.Invoke();
    }

    protected override void OnCloseBtnClick(Ponder.Engine.Scene.EventContext context) => CloseThen(_unlockFailCallback);

    /// <summary>The back key closes the window without a callback.</summary>
    protected override void OnBackKey() => Close();
}
