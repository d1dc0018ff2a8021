/*
 * Chains two one-shot timers: OnInit starts the first, OnShowAd calls the interstitial hook and
 * starts the second, and DelayClose closes the window.
 */
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Services;

/// <summary>A short full-screen break: after 1 s the interstitial hook, 2 s later the window closes.</summary>
public sealed class AdBreakWindow : WindowExtend
{
    public const float ShowAdAfter = 1;
    public const float CloseAfter = 2;

    readonly string _sceneName;
    uint _showTimer;
    uint _closeTimer;
    bool _showPending;
    bool _closePending;

    public AdBreakWindow(string sceneName)
    {
        _sceneName = sceneName;
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _showPending = true;
        _showTimer = TimeManager.Add(ShowAdAfter, OnShowAd, 1, this);
    }

    void OnShowAd()
    {
        // This timer has fired, so Dispose must no longer remove its handle.
        _showPending = false;
        AdLabor.ShowInterAd(_sceneName, false);
        _closePending = true;
        _closeTimer = TimeManager.Add(CloseAfter, DelayClose, 1, this);
    }

    void DelayClose()
    {
        _closePending = false;
        Close();
    }

    public override void Dispose()
    {
        // At most one flag is set at a time, so closing early cancels just the timer still
        // waiting.
        if (_showPending) TimeManager.Remove(_showTimer);
        if (_closePending) TimeManager.Remove(_closeTimer);
        base.Dispose();
    }
}
