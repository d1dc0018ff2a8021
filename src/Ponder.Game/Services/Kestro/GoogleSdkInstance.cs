/*
 * Translates the game's typed requests into named host calls and the host's text answers back into
 * typed callbacks. InitializeSdk stores the advert callbacks and sets up a GoogleSdkCallBack as
 * receiver; its messages come back through the On... methods here, which forward to the stored
 * callbacks. Questions such as GetVideoFlag are answered at once through CallReturn. With the
 * channel off, calls are dropped and such questions give their defaults.
 */
using System.Text.Json.Nodes;
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>The Android channel: each operation is one named method of the host application.</summary>
public sealed class GoogleSdkInstance(bool isEnable) : AndroidSdk(isEnable), IGoolgeSdk
{
    readonly ReportDataCreator _reportDataCreator = new();
    Action<bool>? _videoCallBack;
    Action<string>? _onRequestRemoteConfig;
    Action<CallBackCode, string?>? _intersCallBack;

    /// <summary>
    /// The receiver is given this object's own methods rather than the callbacks themselves, so a
    /// remote configuration callback stored later is still reached. The node is kept across scene
    /// loads, since an answer may come after the scene that asked is gone. A stage with a world
    /// must exist by now.
    /// </summary>
    public void InitializeSdk(Action<bool> videoCallback, Action<CallBackCode, string?> intersCallback)
    {
        _videoCallBack = videoCallback;
        _intersCallBack = intersCallback;
        var node = new Node(GoogleSdkCallBack.ObjectName);
        Stage.Current.World.AddChild(node);
        SceneManager.DontDestroyOnLoad(node);
        var receiver = node.AddBehaviour<GoogleSdkCallBack>();
        receiver.Initialize(OnVideoCallBack, OnRequestRemoteConfigCallBack, OnIntersCallBack);
    }

    /// <summary>The host numbers its edges the other way round: "0" is the top, "1" the bottom.</summary>
    public void ShowBanner(BannerType type) => Call("ShowBanner", type == BannerType.Bottom ? "1" : "0");

    public void HideBanner() => Call("HideBanner");

    public bool GetIntersFlag() => CallReturn<bool>("getIntersFlag");

    public void ShowInters() => Call("ShowInters");

    public void ShowInters(string sceneName) => Call("ShowInters", sceneName);

    /// <summary>
    /// False also when the channel is off or the host gives no bool, because CallReturn then yields
    /// the default.
    /// </summary>
    public bool GetVideoFlag() => CallReturn<bool>("getVideoFlag");

    public void ShowVideo(string sceneName) => Call("showVideo", sceneName);

    public void ShowVideo() => Call("showVideo");

    public void Exit() => Call("Exit");

    public bool IsSupportExit() => CallReturn<bool>("isSupportExit");

    public void OpenReview() => Call("showReviewAlert");

    /// <summary>
    /// The overloads differ only in the value's type; each one builds the report's JSON first and
    /// sends it as a single text through ReportAnalytics.
    /// </summary>
    public void ShuShuDotEvent(string eventName, string? data, string value, EventLevel level) =>
        ReportAnalytics(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void ShuShuDotEvent(string eventName, string? data, float value, EventLevel level) =>
        ReportAnalytics(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void ShuShuDotEvent(string eventName, string? data, int value, EventLevel level) =>
        ReportAnalytics(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public void ShuShuDotEvent(string eventName, object?[] values, EventLevel level) =>
        ReportAnalytics(_reportDataCreator.CreateReportJson(eventName, values, level));

    public void ReportAnalytics(string msg) => Call("reportAnalytics", msg);

    /// <summary>Sends the alternating key/value array as one JSON object; nothing for a missing, empty or odd array.</summary>
    public void SetUserProperty(object?[]? data)
    {
        if (data == null || data.Length == 0 || data.Length % 2 != 0) return;
        var map = new JsonObject();
        for (int i = 0; i < data.Length; i += 2)
        {
            // Keys sit at even indexes and values right after them: four elements make two passes,
            // i = 0 and i = 2. A null key or value throws before the host is called, so no partial
            // set of properties is sent.
            var key = ReportDataCreator.Text(data[i] ?? throw new ArgumentException("A user property without a key"));
            var value = data[i + 1] ?? throw new ArgumentException($"The user property {key} has no value");
            // Numbers and bools keep their JSON type; anything else, a decimal for example, is
            // sent as a JSON string. A float is widened, so 0.1f is written with the digits of its
            // double value, 0.10000000149011612. A repeated key keeps its last value.
            map[key] = value switch
            {
                int n => JsonValue.Create(n),
                long n => JsonValue.Create(n),
                float f => JsonValue.Create((double)f),
                double d => JsonValue.Create(d),
                bool b => JsonValue.Create(b),
                _ => JsonValue.Create(ReportDataCreator.Text(value)),
            };
        }
        Call("setUserProperty", map.ToJsonString());
    }

    public void RequestRemoteConfig(Action<string> callback)
    {
        KestroSdk.Log("RequestRemoteConfig");
        // Stored before the call so that the answer finds it. There is one slot: a second request
        // made before the first answer replaces the callback, and both answers then go to the
        // newer one.
        _onRequestRemoteConfig = callback;
        Call("reqRemoteConfig");
    }

    public string GetNetworkCountryIso()
    {
        KestroSdk.Log("GetNetworkCountryIso");
        return CallReturn<string>("getNewWorkCountryIso") ?? "";
    }

    public NetworkType GetNetworkType()
    {
        KestroSdk.Log("GetNetworkType");
        var text = CallReturn<string>("getNetworkType");
        // Null means the channel is off or the host gave no text. It ends as UnKnown, like any
        // text not listed below; upper-casing first lets "wifi" match too.
        if (text == null) return NetworkType.UnKnown;
        return text.ToUpperInvariant() switch
        {
            "WIFI" => NetworkType.WIFI,
            "5G" => NetworkType._5G,
            "4G" => NetworkType._4G,
            "3G" => NetworkType._3G,
            "2G" => NetworkType._2G,
            "NO" => NetworkType.NO,
            _ => NetworkType.UnKnown,
        };
    }

    public void SetADLoadingState(bool isOn)
    {
        KestroSdk.Log($"setLoadEnable:{isOn}");
        Call("setLoadEnable", isOn);
    }

    /// <summary>
    /// Only the exact text "1" counts as paid out; "0", an empty text or null reports false.
    /// </summary>
    public void OnVideoCallBack(string? result) => _videoCallBack?.Invoke(result == "1");

    public void OnIntersCallBack(CallBackCode code, string? text) => _intersCallBack?.Invoke(code, text);

    public void OnRequestRemoteConfigCallBack(string config)
    {
        KestroSdk.Log("OnRequestRemoteConfigCallBack:" + Ponder.Engine.Logging.Log.Excerpt(config));
        _onRequestRemoteConfig?.Invoke(config);
    }
}
