/*
 * Listens for sign-in events while the dialog is open and shows a confirm window when a Google
 * sign-in fails. The two listeners are added in OnInit and removed in Dispose, so failures are
 * reported only in between.
 */
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using ThirdSdk;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>The account sign-in dialog. Signing in is not offered here; a failed sign-in elsewhere is reported.</summary>
public sealed class SignInWindow : WindowExtend
{
    public SignInWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_GOOGLE_LOGIN_FAILURE, OnLoginFailure);
    }

    void OnLoginUpdate(object? param) { }

    void OnLoginFailure(object? param) => Shell.Road.Game.ShowConfirmWindow(GameText.COMMON_4, null);

    public override void Dispose()
    {
        if (IsDisposed) return;
        // Removal needs the same event and method pairs as in OnInit, or the shared SDK object
        // would keep calling a disposed dialog.
        ThirdSDK.inst.RemoveListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        ThirdSDK.inst.RemoveListener(THIRD_EVENT_TYPE.TET_GOOGLE_LOGIN_FAILURE, OnLoginFailure);
        base.Dispose();
    }
}
