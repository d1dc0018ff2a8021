namespace ThirdInnerSdk;

/// <summary>
/// The second analytics service behind the outside-services facade. No service is linked into this game: it sends
/// nothing.
/// </summary>
public sealed class TGManager
{
    public static readonly TGManager inst = new();

    public void Init() { }

    public void OnActive() { }

    public void SetTinkingGameConfig(string appId, string url) { }

    public void SendAnalyticsEvent(string eventName, IDictionary<string, object?>? parameters) { }
}
