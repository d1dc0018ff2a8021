using ThirdSdk;

namespace ThirdInnerSdk;

/// <summary>
/// The notification service behind the outside-services facade. No service is linked into this game: it schedules
/// nothing, and passes the clicks and messages it is told of on to the bus.
/// </summary>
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

    public void OnNotificationsReceived(IEnumerable<UTNotifyData> notifications) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_MESSAGE, notifications.ToList());

    /// <summary>Cancels every notification at the end of the frame.</summary>
    public void CleanNotifications() => Ponder.Engine.Scene.FrameLoop.AddEndOfFrame(CancelAll);
}
