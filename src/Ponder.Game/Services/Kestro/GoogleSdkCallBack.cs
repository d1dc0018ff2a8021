/*
 * Turns the host's named text messages into calls of the delegates that GoogleSdkInstance hands
 * over. Awake registers the handlers under the object name and OnDestroy removes them; in between,
 * HostMessages.Send picks one by its method name. A message that comes before Initialize finds a
 * null delegate and has no effect.
 */
using Ponder.Engine.Scene;
using Ponder.Game.Services.Host;

namespace Kestro;

/// <summary>Receives the host's messages on the object "KESTRO_SDK_CALLBACK"; each message carries one text.</summary>
public sealed class GoogleSdkCallBack : Behaviour
{
    public const string ObjectName = "KESTRO_SDK_CALLBACK";

    internal Action<string>? _videoCallBack;
    internal Action<string>? _onRequestRemoteConfigCallBack;
    internal Action<CallBackCode, string?>? _intersCallBack;

    public void Initialize(Action<string> video, Action<string> remoteConfig, Action<CallBackCode, string?> inters)
    {
        _videoCallBack = video;
        _onRequestRemoteConfigCallBack = remoteConfig;
        _intersCallBack = inters;
    }

    /// <summary>
    /// Names are compared ordinally, so each key must match the host's message exactly, case
    /// included. Registering replaces an earlier receiver of the same object name.
    /// </summary>
    protected override void Awake() =>
        HostMessages.Register(ObjectName, new Dictionary<string, Action<string>>
        {
            ["KESTRO_VideoCallBack"] = KESTRO_VideoCallBack,
            ["KESTRO_IntersCallBack"] = KESTRO_IntersCallBack,
            ["KAAndroidReqRemoteConfigCallback"] = KAAndroidReqRemoteConfigCallback,
        });

    protected override void OnDestroy() => HostMessages.Unregister(ObjectName);

    public void KESTRO_VideoCallBack(string result) => _videoCallBack?.Invoke(result);

    /// <summary>"0" is a closed interstitial; every other answer is dropped.</summary>
    public void KESTRO_IntersCallBack(string code)
    {
        if (code == "0") _intersCallBack?.Invoke(CallBackCode.IntersOnClose, null);
    }

    public void KAAndroidReqRemoteConfigCallback(string config)
    {
        KestroSdk.Log("KAAndroidReqRemoteConfigCallback：" + config);
        _onRequestRemoteConfigCallBack?.Invoke(config);
    }
}
