/*
 * Opens up a game mode and reports the outcome through two callbacks. OnInit picks one of three
 * frame pages from the unlock count and the open windows, and State reads that page back to steer
 * the free button. The coin path asks for confirmation, pays and unlocks all stages; the free path
 * goes straight on or unlocks freeUnlock levels after a rewarded video. Success and refusal both
 * end in CloseHandle, which runs the matching callback after the window has closed.
 */
using System.Globalization;
using Ponder.Engine.Layouts;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Progress.Char;
using Ponder.Game.Progress.Missions;
using Ponder.Game.Services;
using Ponder.Game.Services.Extended;
using Ponder.Game.Shell.Catalogue;
using UI.Lobby;
using ShellGame = Ponder.Game.Shell.Road.Game;

namespace Ponder.Game.Lobby.Windows;

/// <summary>Unlocks a difficulty mode of a game: all of it for coins, or its first levels by video.</summary>
public sealed class GameModeUnlockWindow : LobbyWindowBase
{
    /// <summary>
    /// The values are used as page indexes of ctrlFrameState, so they have to match the frame's
    /// pages.
    /// </summary>
    public enum FrameState
    {
        OnlyCoinUnlock = 0,
        ShowFreeUnlock = 1,
        ShowTry = 2,
    }

    LobbyModel _modelLobby = null!;
    readonly GameName _gameName;
    readonly GameMode _gameMode;
    UIGameModeUnlockFrame? _frmUnlock;
    readonly Action? _unlockCallback, _unlockFailCallback;
    LevelInfo? _info;
    bool _closing;

    public GameModeUnlockWindow(GameName gameName, GameMode gameMode, Action? unlockCallback, Action? unlockFailCallback)
    {
        _gameName = gameName;
        _gameMode = gameMode;
        _unlockCallback = unlockCallback;
        _unlockFailCallback = unlockFailCallback;
        fitType = FitScreen.Center;
    }

    /// <summary>
    /// The frame's controller holds the state; without a frame this reads as OnlyCoinUnlock.
    /// </summary>
    public FrameState State => (FrameState)(_frmUnlock?.ctrlFrameState.SelectedIndex ?? 0);

    protected override void OnInit()
    {
        base.OnInit();
        _modelLobby = LobbyModel.Instance;
        _frmUnlock = ContentPane as UIGameModeUnlockFrame;
        _info = _modelLobby.GetLevelInfo(_gameMode, _gameName);
        if (_frmUnlock == null || _info == null) return;
        int unlocked = _modelLobby.GetUnlockCount(_gameName, _gameMode);
        _frmUnlock.btnCoinUnlock.txtCoinCount.Text = _info.unlockCoin.ToString(CultureInfo.InvariantCulture);
        // With nothing unlocked the video is offered. With, say, 3 levels unlocked, the page
        // offers a try if the LB_GAME_MODE window is open, and coins alone otherwise.
        var page = unlocked <= 0 ? FrameState.ShowFreeUnlock
            : WindowManager.IsOpened(WindowId.LB_GAME_MODE) ? FrameState.ShowTry : FrameState.OnlyCoinUnlock;
        _frmUnlock.ctrlFrameState.SelectedIndex = (int)page;
        _frmUnlock.btnFreeUnlock.ctrlType.SelectedIndex = page == FrameState.ShowTry ? 2 : 1;
        _frmUnlock.btnFreeUnlock.txtUnlockDesc.Text = UIStrings.Translate(page == FrameState.ShowTry ? "Try it" : "Try by video");
        _frmUnlock.t0.Play();
        RefreshVideo();
        Listen(MsgType.AD_VIDEO_STATE_CHANGE, _ => RefreshVideo());
        OnTap(_frmUnlock.btnCoinUnlock, OnCoin);
        OnTap(_frmUnlock.btnFreeUnlock, OnFree);
    }

    void RefreshVideo()
    {
        if (_frmUnlock == null) return;
        // Trying needs no video, so the button stays enabled on that page; on the others it
        // follows the ad's availability, which the listener in OnInit refreshes on changes.
        bool enabled = State == FrameState.ShowTry || ADTrader.IsAvaiable(GameUnlockWindow.VIDEO_SCENE);
        _frmUnlock.btnFreeUnlock.Enabled = enabled;
    }

    /// <summary>Plays the closing animation, closes, then runs the callback.</summary>
    void CloseHandle(Action? then)
    {
        // The closing animation takes time; the flag stops a second tap from running a callback
        // twice, or both callbacks.
        if (_closing) return;
        _closing = true;
        if (_frmUnlock == null)
        {
            Close();
            then?.Invoke();
            return;
        }
        _frmUnlock.t1.Play(() =>
        {
            Close();
            then?.Invoke();
        });
    }

    void OnCoin()
    {
        if (_info == null) return;
        int price = _info.unlockCoin;
        // A balance equal to the price is enough: at a price of 100, 100 gold goes on to the
        // question, while 99 leads to CheckVideoEarnCoin and leaves this window open.
        if (CharModel.inst.gold < price)
        {
            ShellGame.CheckVideoEarnCoin();
            return;
        }
        ShellGame.ShowAskWindow(string.Format(CultureInfo.InvariantCulture, GameText.COMMON_7, price), () =>
        {
            CharModel.inst.UseGold(price);
            GameAnalytics.inst.SendUseGoldEvent(UseGoldType.UGT_UNLOCK_STAGE, price);
            // Saving the full stageNum as the unlock count opens the whole mode, where the free
            // path saves only freeUnlock.
            _modelLobby.SaveUnlockCount(_gameName, _info.mode, _info.stageNum, true);
            MissionManager.inst.AddCheckCount(MissionCheckType.UNLOCK_MODE, 1, _gameName, null);
            // Set before CloseHandle, so that the callback can already read them.
            _modelLobby.waitingToPlayUnlockGame = _gameName;
            _modelLobby.waitingToPlayUnlockMode = _info.mode;
            if (FakeUIViews.Live<MonoFakeUI_ViewMain>() is { } home) home.RefreshGold();
            CloseHandle(_unlockCallback);
        }, () => { });
    }

    void OnFree()
    {
        // This page appears only when levels are already unlocked, so nothing is paid or saved
        // here.
        if (State == FrameState.ShowTry)
        {
            CloseHandle(_unlockCallback);
            return;
        }
        AdLabor.ShowVideoAd(GameUnlockWindow.VIDEO_SCENE, rewarded =>
        {
            // Without the reward nothing is saved and the window stays open, so the player can
            // still pay or decline.
            if (!rewarded || _info == null) return;
            _modelLobby.SaveUnlockCount(_gameName, _gameMode, _info.freeUnlock, true);
            CloseHandle(_unlockCallback);
        });
    }

    protected override void OnCloseBtnClick(Ponder.Engine.Scene.EventContext context) => CloseHandle(_unlockFailCallback);

    /// <summary>The back key declines as the close button does, so the road behind the window goes on.</summary>
    protected override void OnBackKey() => CloseHandle(_unlockFailCallback);
}
