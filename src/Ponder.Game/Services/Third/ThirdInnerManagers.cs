/*
 * Provides one shared instance per outside service, reached by the facade and by callers directly.
 * Methods with an effect store a setting, raise a flag, queue work for the end of the frame or
 * send an event through ThirdEvent; the others have empty bodies. UMengManager depends on call
 * order: its settings come first, then Init, and only then does SendAnalyticsEvent return
 * parameters.
 */
using System.Globalization;
using ThirdSdk;

namespace ThirdInnerSdk;

// The managers behind the outside-services facade. No outside service is linked into this game, so they keep
// what they are given and send nothing; a real service put behind them keeps these operations.

public sealed class UMengManager
{
    public static readonly UMengManager inst = new();

    public string AppKey { get; private set; } = "";
    public string ChannelId { get; private set; } = "";
    public bool IsInitialised { get; private set; }

    public void SetUMengConfig(string appKey, string channelId)
    {
        AppKey = appKey;
        ChannelId = channelId;
    }

    public void Init()
    {
        // With either setting empty, Init leaves the flag down and sends no event; it can be
        // called again once both are set.
        if (AppKey.Length == 0 || ChannelId.Length == 0) return;
        // Raised before the event goes out, so a listener that sends analytics from its handler is
        // already accepted.
        IsInitialised = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_UMENG_INIT_COMPLETE, null);
    }

    /// <summary>The parameters a service would receive, each value as text; nothing is sent.</summary>
    public Dictionary<string, string>? SendAnalyticsEvent(string eventName, IDictionary<string, object?>? parameters)
    {
        if (!IsInitialised) return null;
        // Null parameters give an empty dictionary and a null value gives empty text, so a null
        // result means only that Init has not succeeded. The invariant culture writes 1.5 as "1.5"
        // whatever the player's regional settings.
        return parameters?.ToDictionary(p => p.Key, p => Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? "") ?? [];
    }

    public void OnActive() { }

    public void StartAnalyticsLevel(string level) { }

    public void FinishAnalyticsLevel(string level) { }
}

public sealed class BuglyManager
{
    public static readonly BuglyManager inst = new();

    public string AppId { get; private set; } = "";

    public void SetBuglyConfig(string appId) => AppId = appId;

    public void Init() { }

    public void OnActive() { }

    public void RecordException(string name, string reason, string stackTrace) { }
}

public sealed class UTNotificationsManager
{
    public static readonly UTNotificationsManager inst = new();

    public void Init() { }

    public void OnActive() { }

    public void ScheduleNotification(int id, DateTime trigger, string title, string text, IDictionary<string, string>? userData, string? profile, int badgeNumber) { }

    public void ScheduleNotification(int id, int triggerInSeconds, string title, string text, IDictionary<string, string>? userData, string? profile, int badgeNumber) { }

    public void ScheduleNotificationRepeating(int id, DateTime first, int intervalSeconds, string title, string text, IDictionary<string, string>? userData, string? profile, int badgeNumber) { }

    public void ScheduleNotificationRepeatingByDay(int id, DateTime first, string title, string text, IDictionary<string, string>? userData, string? profile, int badgeNumber) { }

    public void CleanAll() { }

    public void CancelAll() { }

    public void OnSendRegistrationId(string id) { }

    public void OnNotificationClicked(int id, IReadOnlyDictionary<string, string> userData) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, new UTNotifyData(id, userData));

    /// <summary>
    /// ToList walks the sequence once, here, so listeners receive a finished List of UTNotifyData,
    /// where a click carries a single UTNotifyData.
    /// </summary>
    public void OnNotificationsReceived(IEnumerable<UTNotifyData> notifications) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_MESSAGE, notifications.ToList());

    /// <summary>Cancels every notification at the end of the frame.</summary>
    public void CleanNotifications() => Ponder.Engine.Scene.FrameLoop.AddEndOfFrame(CancelAll);
}

public sealed class RemoteConfig
{
    public static readonly RemoteConfig inst = new();

    Dictionary<string, object?> _defaults = [];

    public bool IsInitialised { get; private set; }
    public bool IsFetched { get; private set; }

    public IReadOnlyDictionary<string, object?> Defaults => _defaults;

    /// <summary>
    /// Dictionary.Add throws on a key that is already present, so each default may be added once
    /// only.
    /// </summary>
    public void AddRemoteConfig(string key, object? value) => _defaults.Add(key, value);

    /// <summary>
    /// Keeps the caller's dictionary itself, not a copy: earlier defaults are dropped, and later
    /// AddRemoteConfig calls write into the caller's object.
    /// </summary>
    public void SetRemoteConfig(Dictionary<string, object?> defaults) => _defaults = defaults;

    /// <summary>
    /// Raises the flag without looking at IsInitialised, so the two flags say nothing about each
    /// other.
    /// </summary>
    public void FetchRemoteConfig() => IsFetched = true;

    public void Init() => IsInitialised = true;

    public void FetchCfgComplete() { }
}

public sealed class Database
{
    public static readonly Database inst = new();

    public void Init() { }

    public void SetUserId(string id) { }

    public void SaveUserData(string data) { }

    public void SaveData(string path, object? data) { }

    /// <summary>
    /// The callback is not invoked, so a caller must not make its next step depend on it.
    /// </summary>
    public void GetData(string path, Action<string>? callback) { }

    public bool Available() => false;
}

public sealed class TGManager
{
    public static readonly TGManager inst = new();

    public void Init() { }

    public void OnActive() { }

    public void SetTinkingGameConfig(string appId, string url) { }

    public void SendAnalyticsEvent(string eventName, IDictionary<string, object?>? parameters) { }
}
