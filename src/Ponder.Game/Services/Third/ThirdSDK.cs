/*
 * Gives the game a single entry point to the outside services through ThirdSDK.inst. Listener,
 * crash report, level and notification calls, and some of the settings, are forwarded to the
 * shared instances that do the keeping; the remaining methods end in an empty body. The facade
 * holds no state of its own: listeners live in ThirdEvent and settings in the managers.
 */
using ThirdInnerSdk;

namespace ThirdSdk;

/// <summary>
/// The facade of the outside services (sign-in, database, analytics, crash reports, notifications, deep links,
/// attribution). None is linked into this game: every operation accepts its call and produces nothing, except
/// that listeners are kept on the bus and a few settings are stored.
/// </summary>
public sealed class ThirdSDK
{
    public static readonly ThirdSDK inst = new();

    public void AddListener(THIRD_EVENT_TYPE eventType, Action<object?> listener) => ThirdEvent.inst.AddListener(eventType, listener);

    public void RemoveListener(THIRD_EVENT_TYPE eventType, Action<object?> listener) => ThirdEvent.inst.RemoveListener(eventType, listener);

    public void RecordException(string name, string reason, string stackTrace) => BuglyManager.inst.RecordException(name, reason, stackTrace);

    public void StartAnalyticsLevel(string level) => UMengManager.inst.StartAnalyticsLevel(level);

    public void FinishAnalyticsLevel(string level) => UMengManager.inst.FinishAnalyticsLevel(level);

    /// <summary>
    /// Passed as the badge number by the four scheduling methods, together with a null profile, so
    /// callers of the facade supply neither.
    /// </summary>
    const int NoBadge = -1;

    public void ScheduleNotification(int id, DateTime triggerDateTime, string title, string text, IDictionary<string, string>? userData) =>
        UTNotificationsManager.inst.ScheduleNotification(id, triggerDateTime, title, text, userData, null, NoBadge);

    /// <summary>
    /// The type of the second argument picks the overload: a DateTime is a moment, an int is a
    /// delay in seconds, so 3600 means one hour from the call.
    /// </summary>
    public void ScheduleNotification(int id, int triggerInSeconds, string title, string text, IDictionary<string, string>? userData) =>
        UTNotificationsManager.inst.ScheduleNotification(id, triggerInSeconds, title, text, userData, null, NoBadge);

    public void ScheduleNotificationRepeating(int id, DateTime first, int intervalSeconds, string title, string text, IDictionary<string, string>? userData) =>
        UTNotificationsManager.inst.ScheduleNotificationRepeating(id, first, intervalSeconds, title, text, userData, null, NoBadge);

    public void ScheduleNotificationRepeatingByDay(int id, DateTime first, string title, string text, IDictionary<string, string>? userData) =>
        UTNotificationsManager.inst.ScheduleNotificationRepeatingByDay(id, first, title, text, userData, null, NoBadge);

    /// <summary>
    /// Stores the values only; the manager counts as initialised after its own Init, which needs
    /// both to be non-empty.
    /// </summary>
    public void SetUMengConfig(string appKey, string channelId) => UMengManager.inst.SetUMengConfig(appKey, channelId);

    public void SetBuglyConfig(string appId) => BuglyManager.inst.SetBuglyConfig(appId);

    public void SetTinkingGameConfig(string appId, string url) => TGManager.inst.SetTinkingGameConfig(appId, url);

    /// <summary>
    /// Neither argument is kept or used, so no action reaches mainThread and no event is sent from
    /// here.
    /// </summary>
    public void Init(object? rootObj, ThirdEventMainThread? mainThread) { }

    public void OnActive() { }

    public void SetDataBaseUrl(string url) { }

    public void SaveUserData(string data) { }

    /// <summary>
    /// Returns nothing and sends no event, so code must not wait for TET_FIREBASE_GET_USER_DATA
    /// after this call.
    /// </summary>
    public void GetUserData() { }

    /// <summary>
    /// Like the other sign-in methods below, returns at once without a login event, whether of
    /// success or failure.
    /// </summary>
    public void LoginWithGoogle(string webClientId) { }

    public void LoginWithFacebook() { }

    public void LoginWithTwitter() { }

    public void LoginAnonymous() { }

    public void SignOut(bool force) { }

    public void SetRemoteConfig(Dictionary<string, object?> defaults) { }

    public void AddRemoteConfig(string key, object? value) { }

    public void FetchRemoteConfig() { }

    public void SetUserProperty(string name, string property) { }

    public void SendAnalyticsEvent(string eventName, Dictionary<string, object>? parameters) { }

    public void SetAnalyticsCurrentScreen(string screen) { }

    public void Share(string contentURL, string contentTitle, string contentDescription, string photoURL) { }

    public void Invite(string message) { }

    public void SetAppsFlyerConfig(string devKey, string appId) { }

    /// <summary>
    /// The callback is not kept, so it is not asked about any event.
    /// </summary>
    public void SetAppsFlyerCheckEventCallback(CheckSendAnalyticsEventCallback? callback) { }

    public void SetKochavaConfig(string guid) { }
}
