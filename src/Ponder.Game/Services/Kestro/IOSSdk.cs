/*
 * Connects messages from an iOS host to the game. An enabled IOSSdkInstance puts an IOSSdkCallBack
 * on a node that outlives scene loads and hands it delegates for video, interstitial, login and
 * start-up results. The receiver registers its message names in Awake and removes them in
 * OnDestroy. StopGame and ResumeGame do not pass through the instance: the receiver itself holds
 * the sound, freezes time and tells the facade.
 */
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Services.Host;

namespace Kestro;

/// <summary>
/// The iOS channel. The facade makes none on this platform, so it is never created here; its native calls are
/// empty, and only its receiver's pause and resume do real work.
/// </summary>
public sealed class IOSSdkInstance : IShuShuDotEventCaller
{
    readonly IOSSdkCallBack? _callBack;
    Action<bool>? _videoCallBack;

    // The start-up and login answers would go to these; nothing sets them.
    internal Action? _onInitSdkSuccess, _onInitSdkFail, _onLoginSuccess, _onLoginFail;

    readonly ReportDataCreator _reportDataCreator = new();

    public IOSSdkInstance(bool isEnable)
    {
        // A disabled instance makes no node, so no receiver is registered and its callbacks are
        // not reached by messages.
        if (!isEnable) return;
        var node = new Node(IOSSdkCallBack.ObjectName);
        Stage.Current.World.AddChild(node);
        SceneManager.DontDestroyOnLoad(node);
        _callBack = node.AddBehaviour<IOSSdkCallBack>();
        _callBack.Initialize(OnVideoSuccess, OnIntersSuccess, OnLogin, OnInitSdk);
    }

    public void Initialize(Action<bool> videoCallBack) => _videoCallBack = videoCallBack;

    public void CallShowBanner() { }
    public void CallHideBanner() { }
    public void CallShowInters(string scene) { }
    public void CallShowVideo(string scene) { }
    public void CallOpenReview() { }
    public void DotEvent(string name, string json) { }
    public void CallOpenSettings() { }
    public void CallXSdkInit(Action? success, Action? fail) { }
    public void CallXLogin(Action? success, Action? fail) { }
    public void CallXLogout() { }
    public void CallXSubmitExtraData(string data) { }

    public bool HasInters() => false;

    public bool HasVideo() => false;

    public string CallGetCountry() => "cn";

    public void ShuShuDotEvent(string eventName, string? data, string value, EventLevel level) => _reportDataCreator.CreateDataReportJson(data, value, level);

    public void ShuShuDotEvent(string eventName, string? data, float value, EventLevel level) => _reportDataCreator.CreateDataReportJson(data, value, level);

    public void ShuShuDotEvent(string eventName, string? data, int value, EventLevel level) => _reportDataCreator.CreateDataReportJson(data, value, level);

    public void ShuShuDotEvent(string eventName, object?[] values, EventLevel level) => _reportDataCreator.CreateDataReportJson(values, level);

    /// <summary>
    /// The completion message's text is ignored, so the callback can only get true; an unfinished
    /// video is not reported here.
    /// </summary>
    void OnVideoSuccess() => _videoCallBack?.Invoke(true);

    void OnIntersSuccess() { }

    void OnLogin(bool success) => (success ? _onLoginSuccess : _onLoginFail)?.Invoke();

    void OnInitSdk(bool success) => (success ? _onInitSdkSuccess : _onInitSdkFail)?.Invoke();
}

/// <summary>Receives the iOS host's messages on "KESTRO_SDK_IOS_CALLBACK"; the host can pause and resume the game.</summary>
public sealed class IOSSdkCallBack : Behaviour
{
    public const string ObjectName = "KESTRO_SDK_IOS_CALLBACK";

    Action? _videoSuccessCallBack, _interSuccessCallBack;
    Action<bool>? _loginCallBack, _initSdkCallBack;
    bool _isPauseByIOS;
    /// <summary>
    /// The time scale to restore on resume; it has meaning only while _isPauseByIOS is true.
    /// </summary>
    float _cacheTimeScale = 1;

    /// <summary>Sets the volume of everything the game plays: at 0 the output is held, at 1 it sounds again.</summary>
    public static Action<float> SetVolume = volume =>
    {
        // Works as a switch, not a level: 0.3 lets the sound through just as 1 does. Without a
        // host or a mixer it does nothing.
        if (HostServices.HasHost && HostServices.Current.Audio.Mixer is { } mixer) mixer.Suspended = volume <= 0;
    };

    public bool IsPausedByHost => _isPauseByIOS;

    public void Initialize(Action video, Action inters, Action<bool> login, Action<bool> initSdk)
    {
        _videoSuccessCallBack = video;
        _interSuccessCallBack = inters;
        _loginCallBack = login;
        _initSdkCallBack = initSdk;
    }

    /// <summary>
    /// Login and start-up count as successful only for the text "1"; the other handlers ignore
    /// their text.
    /// </summary>
    protected override void Awake() =>
        HostMessages.Register(ObjectName, new Dictionary<string, Action<string>>
        {
            ["VideoPlaybackComplete"] = _ => _videoSuccessCallBack?.Invoke(),
            ["IntersPlaybackComplete"] = _ => _interSuccessCallBack?.Invoke(),
            ["OnLoginIn"] = a => _loginCallBack?.Invoke(a == "1"),
            ["SDKInitSuccess"] = a => _initSdkCallBack?.Invoke(a == "1"),
            ["StopGame"] = _ => StopGame(),
            ["ResumeGame"] = _ => ResumeGame(),
        });

    protected override void OnDestroy() => HostMessages.Unregister(ObjectName);

    public void StopGame()
    {
        Log.Info("##Kestro StopGame");
        // A repeated stop must end here. With a scale of 2, the first stop caches 2 and sets 0; a
        // second one would cache that 0, and resuming would leave the game frozen.
        if (_isPauseByIOS) return;
        SetVolume(0);
        _isPauseByIOS = true;
        // Has to be read before the next line sets the scale to 0.
        _cacheTimeScale = Time.TimeScale;
        Time.TimeScale = 0;
        Log.Info("##Kestro IOS端暂停游戏");
        // Raised last, so that listeners already find the sound held, time stopped and
        // IsPausedByHost true.
        KestroSdk.InvokeIOSPauseEvent(true);
    }

    public void ResumeGame()
    {
        Log.Info("##Kestro ResumeGame");
        // A resume without a stop is ignored, as it would overwrite the game's current time scale
        // with an old cached one.
        if (!_isPauseByIOS) return;
        SetVolume(1);
        // Puts back the scale from before the stop, so a change made to it during the pause is
        // lost.
        Time.TimeScale = _cacheTimeScale;
        _isPauseByIOS = false;
        Log.Info("##Kestro IOS端恢复游戏");
        KestroSdk.InvokeIOSPauseEvent(false);
    }
}
