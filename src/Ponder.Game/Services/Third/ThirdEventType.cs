namespace ThirdSdk;

/// <summary>The answers of the outside services, as events on their bus.</summary>
public enum THIRD_EVENT_TYPE
{
    TET_FIREBASE_CHECK_DEPENDENCIES = 0,
    TET_FIREBASE_INIT_COMPLETE = 1,
    TET_FIREBASE_INIT_FAILURE = 2,
    TET_FIREBASE_LOGIN_UPDATE = 3,
    TET_FIREBASE_LOGIN_SUCCESS = 4,
    TET_FIREBASE_LOGOUT = 5,
    TET_FIREBASE_DEEP_LINK_URL = 6,
    TET_FB_INIT_COMPLETE = 7,
    TET_FB_LOGIN_SUCCESS = 8,
    TET_FB_SHARE = 9,
    TET_FB_INVITE = 10,
    TET_FB_DEEP_LINK_URL = 11,
    TET_FCM_MESSAGE = 16,
    TET_NOTIFICATIONS_CLICK = 17,
    TET_NOTIFICATIONS_MESSAGE = 18,
    TET_REMOTE_CONFIG_SUCCESS = 19,
    TET_FIREBASE_GET_USER_DATA = 20,
    TET_GOOGLE_LOGIN_FAILURE = 21,
    TET_UMENG_INIT_COMPLETE = 22,
    TET_CHARTBOOST_AD_CLOSE = 23,
    TET_BAIDUAD_NOTIFY = 24,
    TET_APPSFLYER_DEEP_LINK_URL = 25,
}

/// <summary>A local notification as it was received.</summary>
public sealed record UTNotifyData(int Id, IReadOnlyDictionary<string, string> Data);

/// <summary>A push message.</summary>
public sealed record FcmData(string NotifyBody, IReadOnlyDictionary<string, string> Data);

/// <summary>Answers whether an event may go to the attribution service.</summary>
public delegate bool CheckSendAnalyticsEventCallback(string eventName);

/// <summary>Runs an action on the main thread.</summary>
public delegate void ThirdEventMainThread(Action action);
