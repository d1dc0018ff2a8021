/*
 * Binds the settings screen and its column of bars, and holds the behaviour of the account bar.
 * UISettingWindow contains UISettingBtnFrame, which detaches all its bars but the sound bar as
 * soon as it is constructed. UILoginBar subscribes to sign-in and reward events during
 * construction and unsubscribes in Dispose, so a constructed bar has to be disposed for its
 * listeners to go. Its click reads the state controller to choose between signing out and opening
 * the sign-in window. The remaining classes only expose parts.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using ThirdSdk;
using Ponder.Game.Framework.Themes;

namespace UI.Common;

// The settings screen and its bars.

public sealed class UISettingWindow : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("SettingWindow");
    public Shape imgBangs = null!;
    public UISettingBtnFrame frmBtn = null!;

    public static UISettingWindow? CreateInstance() => CommonPackage.Create<UISettingWindow>("SettingWindow");
}

/// <summary>The column of bars. Only the sound bar stays on screen; the other bars keep their fields.</summary>
public sealed class UISettingBtnFrame : GComponentExtend
{
    public static readonly string URL = CommonPackage.Url("SettingBtnFrame");
    public UILoginBar barLogin = null!;
    public UISoundBar barSound = null!;
    public UIInviteBar barInvite = null!;
    public UIRateBar barRate = null!;
    public UILangueBar barLangue = null!;
    public UINotificationBar barNotification = null!;
    public Node txtUuid = null!;

    public static UISettingBtnFrame? CreateInstance() => CommonPackage.Create<UISettingBtnFrame>("SettingBtnFrame");

    /// <summary>
    /// Runs the base construction first, because the lines after it use the bar fields without a
    /// null check: a layout that lacks one of these bars would fail here with a null reference.
    /// </summary>
    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        barLogin.Name = "barLogin";
        // The list is a separate array, so removing children does not disturb the loop. It is
        // typed as Node because txtUuid is a plain node among the bars. A part that has no parent
        // is skipped.
        foreach (var bar in new Node[] { barLogin, barInvite, barRate, barLangue, txtUuid }) bar.Parent?.RemoveChild(bar, true);
        // Detached apart from the others because this call leaves out the second argument that
        // they pass as true.
        barNotification.Parent?.RemoveChild(barNotification);
    }
}

public sealed class UISoundBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("SoundBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnSound = null!;

    public static UISoundBar? CreateInstance() => CommonPackage.Create<UISoundBar>("SoundBar");
}

public sealed class UIInviteBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("InviteBar");
    public Controller ctrlTheme = null!;
    public Button btnInvite = null!;

    public static UIInviteBar? CreateInstance() => CommonPackage.Create<UIInviteBar>("InviteBar");
}

public sealed class UIRateBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("RateBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnRate = null!;

    public static UIRateBar? CreateInstance() => CommonPackage.Create<UIRateBar>("RateBar");
}

public sealed class UILangueBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("LangueBar");
    public Controller ctrlTheme = null!;
    public Button btnLangue = null!;
    public Node txtLangue = null!;

    public static UILangueBar? CreateInstance() => CommonPackage.Create<UILangueBar>("LangueBar");
}

public sealed class UINotificationBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("NotificationBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnNotification = null!;

    public static UINotificationBar? CreateInstance() => CommonPackage.Create<UINotificationBar>("NotificationBar");
}

/// <summary>The account bar: signs out when signed in, otherwise opens the sign-in dialog.</summary>
public sealed class UILoginBar : GButtonExtend
{
    public static readonly string URL = CommonPackage.Url("LoginBar");
    /// <summary>
    /// These three values are compared with the selected index of ctrlState, so they must follow
    /// the order of that controller's pages in the layout.
    /// </summary>
    public const int STATE_LOGIN = 0;
    public const int STATE_LOGIN_NOREWARD = 1;
    public const int STATE_LOGOUT = 2;
    public const int REWARD_COIN = 100;

    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnLogin = null!;
    public Button btnLogout = null!;
    public Node lblUserName = null!;

    public static UILoginBar? CreateInstance() => CommonPackage.Create<UILoginBar>("LoginBar");

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        // Both sources are shared instances that keep a reference to this bar through the handler,
        // so each AddListener here needs its matching RemoveListener in Dispose, with the same
        // event and method.
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        CharModel.inst.AddListener(CharEvent.LOGIN_RWD_UPDATE, OnLoginRewardUpdate);
        OnClick.Add(OnBarClick);
    }

    // Neither change shows on the bar: the state is set by the layout.
    void OnLoginUpdate(object? param) { }

    void OnLoginRewardUpdate(object? param) { }

    void OnBarClick(EventContext context)
    {
        // The decision rests on the page shown and not on the account itself. Index 2 signs out;
        // 0, 1 and any other index open the sign-in window.
        if (ctrlState.SelectedIndex == STATE_LOGOUT) ThirdSDK.inst.SignOut(false);
        else WindowManager.Open(WindowId.SIGN_IN);
    }

    public override void Dispose()
    {
        // A repeated call returns here, so the listeners are removed and the base disposal runs
        // only once.
        if (IsDisposed) return;
        ThirdSDK.inst.RemoveListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        CharModel.inst.RemoveListener(CharEvent.LOGIN_RWD_UPDATE, OnLoginRewardUpdate);
        base.Dispose();
    }
}
