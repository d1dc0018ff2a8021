/*
 * Runs the settings screen, whose one wired control is the sound button. A click asks SoundTool to
 * switch both mutes, and the button is redrawn by RefreshSound when MUTE_UPDATE arrives, so the
 * picture follows the sound state rather than the click. OnInit subscribes to SoundTool and to the
 * message bus, and Dispose undoes each subscription. The public On...Click methods pass their
 * requests to other services.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Sound;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Coins;
using Ponder.Game.Services;
using Ponder.Game.Shell.Notifications;
using ThirdSdk;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>The settings screen: the sound switch under the common back bar.</summary>
public sealed class SettingWindow : CoinBackWindow
{
    public enum SliderState { CLOSE, OPEN }

    public const string INVITE_TEXT = "funny game for play!";
    const float BANGS_HEIGHT = 60;
    /// <summary>
    /// Page numbers of the sound button's ctrlState controller.
    /// </summary>
    const int SOUND_OFF = 0;
    const int SOUND_ON = 1;

    UISettingWindow? _frame;

    protected override void OnInit()
    {
        base.OnInit();
        SetTitle(GameText.COMMON_8);
        SetBackVisible(false);
        _frame = ContentPane as UISettingWindow;
        if (_frame != null)
        {
            // Only screens with bangs need the strip at the top; elsewhere its height falls to 0.
            _frame.imgBangs.Height = hasBangs() ? BANGS_HEIGHT : 0;
            _frame.frmBtn.barSound.OnClick.Add(OnSoundClick);
        }
        MyUploadManager.Instance.DoEvent(MyUploadManager.UpLoadEventEnum.install, "view_show");
        SoundTool.inst.AddListener(SoundEvent.MUTE_UPDATE, RefreshSound);
        Message.AddListener(MsgType.IS_SCORED, RefreshRate);
        Message.AddListener(MsgType.NOTIFICATION_SWITCH, RefreshNotification);
        // No event has come yet, so the first drawing is asked for here; the parameter is ignored.
        RefreshSound(null);
    }

    void RefreshSound(object? param)
    {
        // One button shows the state of both switches, and it reads only IsMute.
        if (_frame != null) _frame.frmBtn.barSound.ctrlState.SelectedIndex = SoundTool.inst.IsMute() ? SOUND_OFF : SOUND_ON;
    }

    void OnSoundClick(EventContext context)
    {
        // Effects and music have separate switches, and each is toggled from its own state rather
        // than set to a common value.
        SoundTool.inst.SwitchSfxMute();
        SoundTool.inst.SwitchMusixMute();
    }

    // The rating and reminder bars are off the screen: their flags are read and nothing changes.
    void RefreshRate(object? param) => _ = Shell.Road.Game.isScored;

    void RefreshNotification(object? param) => _ = NotificationCenter.inst.OpenLocalNotification;

    public void OnRateClick() => Shell.Road.Game.ShowScoreWindow(false);

    public void OnInviteClick()
    {
        ThirdSDK.inst.Invite(INVITE_TEXT);
        GameAnalytics.inst.CollectUIEvent("invite");
    }

    public void OnLangueClick() => WindowManager.Open(WindowId.LANGUE);

    public void OnNotificationClick() => NotificationCenter.inst.SwitchNotification();

    public override void Dispose()
    {
        // A second call returns here, so listeners are removed and the base is disposed only once.
        if (IsDisposed) return;
        // SoundTool and Message outlive the window; a listener left on them would keep it in
        // memory and go on calling it.
        SoundTool.inst.RemoveListener(SoundEvent.MUTE_UPDATE, RefreshSound);
        Message.RemoveListener(MsgType.IS_SCORED, RefreshRate);
        Message.RemoveListener(MsgType.NOTIFICATION_SWITCH, RefreshNotification);
        _frame = null;
        base.Dispose();
    }
}
