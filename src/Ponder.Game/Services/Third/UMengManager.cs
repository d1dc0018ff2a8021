using System.Globalization;
using ThirdSdk;

namespace ThirdInnerSdk;

/// <summary>
/// The analytics service behind the outside-services facade. No service is linked into this game: it keeps its settings
/// and the parameters it is given, and sends nothing.
/// </summary>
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
        if (AppKey.Length == 0 || ChannelId.Length == 0) return;
        IsInitialised = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_UMENG_INIT_COMPLETE, null);
    }

    /// <summary>The parameters a service would receive, each value as text; nothing is sent.</summary>
    public Dictionary<string, string>? SendAnalyticsEvent(string eventName, IDictionary<string, object?>? parameters)
    {
        if (!IsInitialised) return null;
        return parameters?.ToDictionary(p => p.Key, p => Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? "") ?? [];
    }

    public void OnActive() { }

    public void StartAnalyticsLevel(string level) { }

    public void FinishAnalyticsLevel(string level) { }
}
