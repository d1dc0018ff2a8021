using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Progress.Char;
using ThirdSdk;

namespace UI.Common;

// The settings screen and its bars.

public sealed class UISettingWindow : Component
{
    public static readonly string URL = CommonPackage.Url("SettingWindow");
    public Shape imgBangs = null!;
    public UISettingBtnFrame frmBtn = null!;

    public static UISettingWindow? CreateInstance() => CommonPackage.Create<UISettingWindow>("SettingWindow");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

/// <summary>The column of bars. Only the sound bar stays on screen; the other bars keep their fields.</summary>
public sealed class UISettingBtnFrame : Component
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

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        PartBinder.Bind(this);
        barLogin.Name = "barLogin";
        foreach (var bar in new Node[] { barLogin, barInvite, barRate, barLangue, txtUuid }) bar.Parent?.RemoveChild(bar, true);
        barNotification.Parent?.RemoveChild(barNotification);
    }
}

public sealed class UISoundBar : Button
{
    public static readonly string URL = CommonPackage.Url("SoundBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnSound = null!;

    public static UISoundBar? CreateInstance() => CommonPackage.Create<UISoundBar>("SoundBar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIInviteBar : Button
{
    public static readonly string URL = CommonPackage.Url("InviteBar");
    public Controller ctrlTheme = null!;
    public Button btnInvite = null!;

    public static UIInviteBar? CreateInstance() => CommonPackage.Create<UIInviteBar>("InviteBar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UIRateBar : Button
{
    public static readonly string URL = CommonPackage.Url("RateBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnRate = null!;

    public static UIRateBar? CreateInstance() => CommonPackage.Create<UIRateBar>("RateBar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UILangueBar : Button
{
    public static readonly string URL = CommonPackage.Url("LangueBar");
    public Controller ctrlTheme = null!;
    public Button btnLangue = null!;
    public Node txtLangue = null!;

    public static UILangueBar? CreateInstance() => CommonPackage.Create<UILangueBar>("LangueBar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

public sealed class UINotificationBar : Button
{
    public static readonly string URL = CommonPackage.Url("NotificationBar");
    public Controller ctrlState = null!;
    public Controller ctrlTheme = null!;
    public Button btnNotification = null!;

    public static UINotificationBar? CreateInstance() => CommonPackage.Create<UINotificationBar>("NotificationBar");

    public override void ConstructFromXML() { base.ConstructFromXML(); PartBinder.Bind(this); }
}

/// <summary>The account bar: signs out when signed in, otherwise opens the sign-in dialog.</summary>
public sealed class UILoginBar : Button
{
    public static readonly string URL = CommonPackage.Url("LoginBar");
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
        PartBinder.Bind(this);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        CharModel.inst.AddListener(CharEvent.LOGIN_RWD_UPDATE, OnLoginRewardUpdate);
        OnClick.Add(OnBarClick);
    }

    // Neither change shows on the bar: the state is set by the layout.
    void OnLoginUpdate(object? param) { }

    void OnLoginRewardUpdate(object? param) { }

    void OnBarClick(EventContext context)
    {
        if (ctrlState.SelectedIndex == STATE_LOGOUT) ThirdSDK.inst.SignOut(false);
        else WindowManager.Open(WindowId.SIGN_IN);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        ThirdSDK.inst.RemoveListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        CharModel.inst.RemoveListener(CharEvent.LOGIN_RWD_UPDATE, OnLoginRewardUpdate);
        base.Dispose();
    }
}
