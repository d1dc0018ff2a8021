/*
 * Puts one object between the game and the native channel. The first use of Instance builds the
 * node and runs Init, which starts the archive server and, with the SDK on, creates the channel,
 * hands it the two advert callbacks and wraps it for analytics. Calls then go out through
 * _goolgeSdk or _shuShu, and advert results come back through OnRewardVideoCallBack and
 * OnIntersCallBack to the stored delegates. With the SDK off both fields stay null, and each
 * method falls back to a local answer or does nothing.
 */
using System.Collections;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>
/// The one way into the maker's native layer: adverts, analytics, remote configuration, user properties, the
/// network state and the review prompt, plus services of its own. With <see cref="AppConfig.SDK_ON"/> every
/// operation goes to the Google channel; without it each answers locally so that the game runs with no host.
/// One instance per process, on the persistent object "KestroSdk".
/// </summary>
public sealed partial class KestroSdk : Behaviour
{
    public const string GOOGLE_SDK_CLASS_NAME = "Kestro.GoogleSdkInstance";

    // Channels of other platforms. No class of these names is built into this game, so the factory refuses them.
    public const string ANDROID_INLAND_SDK_CLASS_NAME = "Kestro.AndroidInlandSdkInstance";
    public const string BYTE_DANCE_SDK_CLASS_NAME = "Kestro.ByteDanceSdkInstance";
    public const string WX_SDK_CLASS_NAME = "Kestro.WXSdkInstance";
    public const string OPPO_MINI_SDK_CLASS_NAME = "Kestro.OppoMiniSdkInstance";
    public const string VIVO_MINI_SDK_CLASS_NAME = "Kestro.VivoMiniSdkInstance";

    /// <summary>The remote configuration's wait for the host, in seconds of game time.</summary>
    public const float RemoteConfigTimeOut = 8;

    static readonly object _lock = new();
    static KestroSdk? _instance;

    /// <summary>
    /// The events are static, so handlers outlive the instance and SetInstanceNull; a subscriber
    /// with a shorter life must remove itself.
    /// </summary>
    public static event Action? OnVideoRewardSuccessEvent;
    public static event Action<bool>? OnIOSPauseGameEvent;
    public static event Action? OnRecordCompleteEvent;
    public static event Action? OnCloudArchiveSyncBeginEvent;
    public static event Action? OnCloudArchiveSyncEndEvent;

    public static bool LOG_MODE = false;

    /// <summary>While false, user properties are not sent.</summary>
    public static bool UserPropertyIsEnable = true;

    /// <summary>
    /// One slot per kind of advert: a new ShowVideo or ShowInters replaces the callbacks of the one
    /// before, so a late answer runs the newer ones.
    /// </summary>
    Action? _videoSuccess;
    Action? _videoFail;
    Action? _intersClose;
    /// <summary>
    /// Null while the SDK is off. Init alone sets it, and the null checks below choose between the
    /// host and the local answer.
    /// </summary>
    IGoolgeSdk? _goolgeSdk;
    ShuShu? _shuShu;

    /// <summary>
    /// Creates the object on first use and again if it was destroyed. Use HasInstance to ask
    /// without creating.
    /// </summary>
    public static KestroSdk Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false }) return _instance;
            lock (_lock)
            {
                // Checked again inside the lock, because another thread may have built the
                // instance while this one waited.
                if (_instance is { IsDestroyed: false }) return _instance;
                var node = new Node("KestroSdk");
                Stage.Current.World.AddChild(node);
                // Assigned before Init, so code that Init reaches and that asks for Instance gets
                // this object and doesn't build a second one.
                _instance = node.AddBehaviour<KestroSdk>();
                _instance.Init();
            }
            return _instance;
        }
    }

    public static bool HasInstance => _instance is { IsDestroyed: false };

    public bool IsEnable => AppConfig.SDK_ON;

    public AppChannel Channel => AppChannel.Google;

    public bool IsDevelopment => false;

    /// <summary>The channel the facade talks to, for the program's own checks; none while the native layer is off.</summary>
    public IGoolgeSdk? GoogleChannel => _goolgeSdk;

    /// <summary>Forgets the instance; its object stays.</summary>
    public static void SetInstanceNull() => _instance = null;

    /// <summary>
    /// Inside this class the name Log means this method, so the engine's logger has to be written
    /// with its full namespace, here and in the other parts of the class.
    /// </summary>
    public static void Log(string text)
    {
        if (LOG_MODE) Ponder.Engine.Logging.Log.Info("##kestro sdk:" + text);
    }

    public static void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent?.Invoke();

    public static void InvokeIOSPauseEvent(bool isPause) => OnIOSPauseGameEvent?.Invoke(isPause);

    internal static void InvokeRecordComplete() => OnRecordCompleteEvent?.Invoke();

    /// <summary>Starts the local cloud-archive server, which keeps the archive in the data folder.</summary>
    partial void StartCloudArchiveServer();

    /// <summary>
    /// Order matters: the archive server starts before the SDK check because the archive works with
    /// the native layer off too. The channel field is set before InitializeSdk, so a callback
    /// arriving during initialization already finds it.
    /// </summary>
    void Init()
    {
        SceneManager.DontDestroyOnLoad(Node);
        StartCloudArchiveServer();
        if (!AppConfig.SDK_ON) return;
        var channel = ChannelFactory.Create<IGoolgeSdk>(GOOGLE_SDK_CLASS_NAME, AppConfig.SDK_ON);
        _goolgeSdk = channel;
        channel.InitializeSdk(OnRewardVideoCallBack, OnIntersCallBack);
        _shuShu = new ShuShu(channel);
    }

    public void Build() { }

    /// <summary>
    /// Setup has already happened in Init, so this only reports success, before it returns.
    /// </summary>
    public void InitSdk(Action? success, Action? fail) => success?.Invoke();

    public void Login(Action? success, Action? fail) => success?.Invoke();

    public bool HasGameCounsel() => false;

    /// <summary>
    /// The callbacks are stored before the channel is called, so an answer that comes during the
    /// call finds them. Without a channel success runs at once, and OnVideoRewardSuccessEvent is
    /// not raised, since only OnRewardVideoCallBack raises it.
    /// </summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        _videoSuccess = success;
        _videoFail = fail;
        if (_goolgeSdk != null) _goolgeSdk.ShowVideo(sceneName);
        else success?.Invoke();
    }

    /// <summary>
    /// True without a channel, in keeping with ShowVideo, which then succeeds at once.
    /// </summary>
    public bool HasVideo() => _goolgeSdk?.GetVideoFlag() ?? true;

    /// <summary>The stored callbacks are kept, so a repeated answer of the host runs them again.</summary>
    public void OnRewardVideoCallBack(bool success)
    {
        // The caller's own callback runs before the shared event, so event handlers see the reward
        // already handled.
        if (success)
        {
            _videoSuccess?.Invoke();
            OnVideoRewardSuccessEvent?.Invoke();
        }
        else _videoFail?.Invoke();
    }

    /// <summary>
    /// False without a channel, in keeping with ShowInters, which then shows nothing and doesn't
    /// run onClose.
    /// </summary>
    public bool HasInters() => _goolgeSdk?.GetIntersFlag() ?? false;

    public void ShowInters(string sceneName, Action? onClose)
    {
        _intersClose = onClose;
        _goolgeSdk?.ShowInters(sceneName);
    }

    public void OnIntersCallBack(CallBackCode code, string? data)
    {
        if (code == CallBackCode.IntersOnClose) _intersClose?.Invoke();
    }

    public void ShowBanner(BannerType type) => _goolgeSdk?.ShowBanner(type);

    public void ShowBanner(string scene) { }

    public void HideBanner() => _goolgeSdk?.HideBanner();

    public bool HasBigNative() => false;

    public void ShowBigNative() { }

    public void HideBigNative() { }

    public void ShowFloatIconAd(float x, float y) { }

    public void HideFloatIcon() { }

    public void ShowCustomAd(int type, float x, float y) { }

    public void HideCustomAd(int type) { }

    public void ShowCustomAdPos(string name, float pivotX, float pivotY, float x, float y) { }

    public void HideCustomAdPos(string name) { }

    /// <summary>
    /// Turns the named pivot into fractions of width and height, with x growing to the right and y
    /// upwards: UpperLeft is (0, 1), MiddleRight is (1, 0.5). A number outside the enum throws.
    /// </summary>
    public void ShowCustomAdPos(string name, PivotType pivot, float x, float y)
    {
        var (px, py) = pivot switch
        {
            PivotType.UpperLeft => (0f, 1f),
            PivotType.UpperCenter => (0.5f, 1f),
            PivotType.UpperRight => (1f, 1f),
            PivotType.MiddleLeft => (0f, 0.5f),
            PivotType.MiddleCenter => (0.5f, 0.5f),
            PivotType.MiddleRight => (1f, 0.5f),
            PivotType.BottomLeft => (0f, 0f),
            PivotType.BottomCenter => (0.5f, 0f),
            PivotType.BottomRight => (1f, 0f),
            _ => throw new ArgumentOutOfRangeException(null, string.Format(System.Globalization.CultureInfo.InvariantCulture, "未处理的类型:{0}", (int)pivot)),
        };
        ShowCustomAdPos(name, px, py, x, y);
    }

    public void SetADLoadingState(bool isOn) => _goolgeSdk?.SetADLoadingState(isOn);

    public bool HasExit() => false;

    public void Exit() { }

    public ChannelName GetChannelName() => ChannelName.Unknown;

    public void OpenReview() => _goolgeSdk?.OpenReview();

    public string GetVersionCode() => VersionCode(AppConfig.CHANNEL, AppConfig.BUILD_TYPE);

    /// <summary>The version and build date, then the first letters of the channel and of the build type, in lower case.</summary>
    public static string VersionCode(AppChannel channel, BuildType buildType) =>
        $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{Letter(channel.ToString())}_{Letter(buildType.ToString())}";

    /// <summary>
    /// Invariant lower-casing keeps the letter the same under every system language; Turkish rules
    /// would turn "I" into a dotless letter. RC and Release both give "r".
    /// </summary>
    static char Letter(string name) => char.ToLowerInvariant(name[0]);

    /// <summary>
    /// The empty string covers both a missing channel and a channel that answers null.
    /// </summary>
    public string GetNetWorkCountryIso() => _goolgeSdk?.GetNetworkCountryIso() ?? "";

    public DeviceType GetDeviceType() => DeviceType.UnKnown;

    /// <summary>Without the native layer only the device's reachability is known: none gives <see cref="NetworkType.NO"/>, any other state is unknown.</summary>
    public NetworkType GetNetworkType() => _goolgeSdk?.GetNetworkType()
        ?? (Ad.AdReachability.Current() == Ad.NetworkReachability.NotReachable ? NetworkType.NO : NetworkType.UnKnown);

    /// <summary>
    /// The user id is the device id, given only while the native layer is on; GetDeviceUniqueID
    /// itself needs just a host.
    /// </summary>
    public string GetSDKUserID() => _goolgeSdk != null ? GetDeviceUniqueID() : "";

    public string GetDeviceUniqueID() =>
        Ponder.Engine.Host.HostServices.HasHost ? Ponder.Engine.Host.HostServices.Current.Device.DeviceId : "";

    public (float, float) GetMiniGameScreenSize() => (Stage.ScreenWidth, Stage.ScreenHeight);

    public bool CanRecord() => false;

    public bool StartRecord() => false;

    public bool CanShareRecord() => false;

    public bool StopRecord() => true;

    public float GetRecordDuration() => 0;

    public void ShareRecord(Action? success, Action? fail, Action? cancel, string title, string[] topics) { }

    public void ClearRecord() { }

    public void OpenCustomerService(Action? success, Action? fail) => fail?.Invoke();

    public bool HasCustomerService() => false;

    public bool IsSupportShortcut() => false;

    public void CreateShortcut(Action? success, Action? fail)
    {
        if (_goolgeSdk == null) success?.Invoke();
    }

    /// <summary>
    /// Expects keys and values in turn, as Flatten lays them out: the pairs level=3 and vip=true
    /// become "level", 3, "vip", true.
    /// </summary>
    public void SetUserProperty(object?[] data)
    {
        if (UserPropertyIsEnable) _goolgeSdk?.SetUserProperty(data);
    }

    public void SetUserProperty(KVItems items) => SetUserProperty(items.Flatten());

    /// <summary>
    /// Like the other event methods, drops the event silently while the SDK is off, since _shuShu
    /// is then null.
    /// </summary>
    public void DotEvent(string eventName, string field, string value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    /// <summary>
    /// Takes no level and reports at Level_0; use DoEventMultipleWithLevel to choose another.
    /// </summary>
    public void DoEventMultiple(string eventName, object?[] keyValues) => _shuShu?.DotEvent(eventName, keyValues, EventLevel.Level_0);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, object?[] keyValues) => _shuShu?.DotEvent(eventName, keyValues, level);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => _shuShu?.DotEvent(eventName, items.Flatten(), level);

    public void ShareApp(string title, string imageUrl, Action<bool>? result) { }

    public void ShareApp(string title, string imageUrl, string imageUrlId, Action<bool>? result) { }

    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }

    public GameClubButton CreateGameClubButton(float left, float top, float width, float height, string imageUrl) => new();

    /// <summary>
    /// Asks the host for the remote configuration; complete gets the host's text or, after timeOut seconds of game
    /// time, "" — exactly once, whichever comes first.
    /// </summary>
    public void RequestRemoteConfig(Action<string> complete, float timeOut)
    {
        // Here complete runs before the method returns, so callers must be ready for the answer
        // before they call.
        if (_goolgeSdk == null)
        {
            complete("");
            return;
        }
        // The host's answer and the time-out must share this one handler; giving each its own
        // would let complete run twice.
        var handler = new ActionHandler<string>(complete);
        _goolgeSdk.RequestRemoteConfig(text => handler.Invoke(text, true));
        StartRoutine(TimeOutRoutine(handler, timeOut));
    }

    static IEnumerator TimeOutRoutine(ActionHandler<string> handler, float timeOut)
    {
        yield return new WaitForSeconds(timeOut);
        handler.Invoke("", true);
    }

    /// <summary>
    /// Gives back no handle, so the caller can't cancel the wait; the callback should check that
    /// what it touches still exists.
    /// </summary>
    public void WaitTo(float time, Action callback) => StartRoutine(WaitRoutine(time, callback));

    static IEnumerator WaitRoutine(float time, Action callback)
    {
        yield return new WaitForSeconds(time);
        callback();
    }

    public void PlayMiniGameBgm(string url) => Log("PlayMiniGameBgm " + url);

    public void StopMiniGameBgm() => Log("StopMiniGameBgm");

    public void UmaTrackEvent(string eventId) { }

    public void UmaTrackEvent(string eventId, IDictionary<string, string> keyValues) { }

    /// <summary>
    /// Prefers the host's clock, so a host that supplies its own time also governs the stamps made
    /// here; the system clock serves only when there is no host.
    /// </summary>
    public static long TimeStampNow() => Ponder.Engine.Host.HostServices.HasHost
        ? Ponder.Engine.Host.HostServices.Current.Clock.GetUtcNow().ToUnixTimeSeconds()
        : DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Adds the current second, so "a.json" at 1700000000 becomes "a.json?=1700000000". The address
    /// changes from second to second, which keeps a cache keyed by the full address from answering
    /// with an old copy.
    /// </summary>
    public string GetUrl(string url) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}?={1}", url, TimeStampNow());

    /// <summary>
    /// Also decides how GetNTP reads a time source: true takes the "Date" header, false the body.
    /// </summary>
    public bool IsSeaApp() => true;

    public bool HasMoreGame() => false;

    public void OpenMoreGame() { }

    // Cross-promotion and the platform's user API belong to mini-game channels: here no callback comes.
    public void MPush_ReqItems(int planId, int count, Action<MPushReqItemsRsp>? success, Action<string>? fail) { }

    public void MPush_ClickItem(MPushContent content, Action<MPushClickItemRsp>? success, Action<string>? fail) { }

    public void ZephApi_User(string route, System.Text.Json.Nodes.JsonNode? body, Action<ZephApiResponse>? response, Action<string>? fail) { }

    public bool GetSpecialGameSwitch() => false;

    public bool IsEnterFromSidebar() => false;
}
