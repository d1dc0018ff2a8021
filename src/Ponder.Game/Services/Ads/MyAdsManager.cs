using System.Globalization;
using Kestro;
using Ponder.Engine.Animation;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Services;

namespace Abroad_Common;

/// <summary>
/// The one place where screens ask for adverts: rewarded videos, interstitials and the bottom banner. It also runs
/// the fake loading bar at the end of start-up, answers whether the device is offline, and counts how often and how
/// long each game is played, reported when the app loses focus. Every advert goes to the native layer.
/// </summary>
public sealed class MyAdsManager : Singleton<MyAdsManager>
{
    public const string OverlayName = "canvas_my_ads_manager_overlay";
    public const string SliderPath = "fake_loading_slider";
    public const string BarPath = SliderPath + "/image_slider_background/image_front";
    public const string PercentPath = SliderPath + "/image_slider_background/text_fake_slidere_progress";
    public const string TestPanelName = "fake_watch_ad_result";
    public const string NoNetworkViewName = "FakeUI_NoNetwork";

    /// <summary>The overlay's layout in the common package.</summary>
    public const string OverlayPackage = "Common";
    public const string OverlayComponent = "AdsManagerOverlay";

    /// <summary>The overlay stays in front of every window.</summary>
    public const int OverlaySortingOrder = 10000;

    /// <summary>The frame rate the game asks of the display.</summary>
    public const int TargetFrameRate = 180;

    public bool isTestMode;
    public bool IsOppoSpecial;

    /// <summary>True when made; the start scene turns it off, as the game's own buttons depend on it being off.</summary>
    public bool isSingleModeToPassAudit = true;

    public Node? fake_watch_ad_result;
    public Button? ok;
    public Button? cancel;
    public Button? notReady;

    Node? _overlay;
    Node? widget_fake_loading_progress;
    Image? image_loading_progress;
    IHasText? text_loading_progress;

    public Action? CurrentWatchADOnFinish;
    public Action? CurrentWatchADOnFail;
    public Action? CurrentWatchADOnNotReady;

    Action? onFinish;
    float time;
    float _fill;
    Tween? _fillTween;

    public bool isFakePreLoadFinish;

    public readonly Dictionary<string, GameModePlayInfo> gameModePlayInfoDic = new(StringComparer.Ordinal);
    public bool isCounting;
    public string currentCounting = "";

    /// <summary>
    /// The frame rate that the start-up asks for. Nothing reads it: the desktop window draws a frame only when
    /// something changed and never faster than the display, which a fixed target rate would only undo.
    /// </summary>
    public static int RequestedFrameRate { get; private set; }

    /// <summary>The loading bar's fill, 0 to 1.</summary>
    public float LoadingFill => _fill;

    /// <summary>The percentage the loading bar shows.</summary>
    public string LoadingText => string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(_fill * 100));

    public bool IsLoadingShown => widget_fake_loading_progress?.Visible ?? _loadingShown;

    bool _loadingShown;

    /// <summary>The overlay canvas in front of the windows: the loading bar and the test panel.</summary>
    public Node? Overlay => _overlay;

    /// <remarks>
    /// The start scene makes this object and the scene is left before its first frame: it must survive from the moment
    /// it is made, or the scene takes it (and its settings) away and a later caller gets a new one with the defaults.
    /// </remarks>
    protected override void Awake() => SceneManager.DontDestroyOnLoad(Node);

    protected override void Start()
    {
        LogSafeArea();
        _overlay = BuildOverlay();
        fake_watch_ad_result ??= _overlay?.Find(TestPanelName);
        ok ??= fake_watch_ad_result?.Find("ok") as Button;
        cancel ??= fake_watch_ad_result?.Find("cancel") as Button;
        notReady ??= fake_watch_ad_result?.Find("notReady") as Button;
        if (fake_watch_ad_result != null) fake_watch_ad_result.Visible = false;
        ok?.OnClick.Set(_ => OnFakeFinish());
        cancel?.OnClick.Set(_ => OnFakeFail());
        notReady?.OnClick.Set(_ => OnClickNotReady());
        RequestedFrameRate = TargetFrameRate;
        widget_fake_loading_progress = _overlay?.Find(SliderPath);
        image_loading_progress = _overlay?.Find(BarPath) as Image;
        text_loading_progress = _overlay?.Find(PercentPath) as IHasText;
        ShowLoading(false);
        MyCloudControlManager.Instance.Init();
    }

    /// <summary>A desktop window has no notch or rounded corners: its safe area is the whole screen.</summary>
    static void LogSafeArea()
    {
        float w = Stage.ScreenWidth, h = Stage.ScreenHeight;
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "Safe area: centre ({0}, {1}), width {2}, height {3}, corners (0, 0) ({2}, 0) (0, {3}) ({2}, {3}), position (0, 0), size {2} x {3}",
            w / 2, h / 2, w, h));
    }

    /// <summary>
    /// The overlay lives on the stage's root, outside every scene and above both the windows and the lobby's views
    /// (which rise over the windows when they show), so that the loading bar is seen over the home that loads behind
    /// it, and it survives scene loads. Without its layout the manager still works; it only shows nothing. The manager is made in
    /// the start scene, before any window has asked for the package, so it asks for it itself.
    /// </summary>
    static Node? BuildOverlay()
    {
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(OverlayPackage, false);
        var overlay = Ponder.Engine.Layouts.UIPackage.CreateObject(OverlayPackage, OverlayComponent);
        if (overlay == null)
        {
            Log.Error($"The ads manager's overlay ui://{OverlayPackage}/{OverlayComponent} is missing");
            return null;
        }
        overlay.Name = OverlayName;
        overlay.SortingOrder = OverlaySortingOrder;
        Stage.Current.Root.AddChild(overlay);
        return overlay;
    }

    protected override void OnDestroy()
    {
        _overlay?.Dispose();
        base.OnDestroy();
    }

    public bool HaveInters => !isTestMode && KestroSdk.Instance.HasInters();

    public bool IsRewardVideoReady() => isTestMode || KestroSdk.Instance.HasVideo();

    public void WatchAD(string? sceneName, Action? onFinish, Action? onFail, Action? onNotReady)
    {
        if (isTestMode)
        {
            CurrentWatchADOnFinish = onFinish;
            CurrentWatchADOnFail = onFail;
            CurrentWatchADOnNotReady = onNotReady;
            if (fake_watch_ad_result != null) fake_watch_ad_result.Visible = true;
            return;
        }
        var scene = CheckStringNullOrEmpty(sceneName);
        if (KestroSdk.Instance.HasVideo())
        {
            KestroSdk.Instance.ShowVideo(scene, () => onFinish?.Invoke(), () =>
            {
                ShowFloatText("Fail");
                onFail?.Invoke();
            });
            return;
        }
        onNotReady?.Invoke();
        ShowFloatText("No Video");
    }

    public void OnFakeFinish()
    {
        HideTestPanel();
        CurrentWatchADOnFinish?.Invoke();
    }

    public void OnFakeFail()
    {
        ShowFloatText("观看视频失败");
        HideTestPanel();
        CurrentWatchADOnFail?.Invoke();
    }

    public void OnClickNotReady()
    {
        ShowFloatText("暂无视频");
        HideTestPanel();
        CurrentWatchADOnNotReady?.Invoke();
    }

    void HideTestPanel()
    {
        if (fake_watch_ad_result != null) fake_watch_ad_result.Visible = false;
    }

    /// <summary>Shows an interstitial when one is ready, then calls onFinish at once, without waiting for it to close.</summary>
    public void WatchInters(string? sceneName, Action? onFinish)
    {
        if (isTestMode)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "插页【{0}】", ServiceClock.Now));
            ShowFloatText("插页");
        }
        var scene = CheckStringNullOrEmpty(sceneName);
        if (KestroSdk.Instance.HasInters()) KestroSdk.Instance.ShowInters(scene, null);
        onFinish?.Invoke();
    }

    /// <summary>
    /// Waits animTime milliseconds plus the remote delay, then offers an interstitial. A negative total wait
    /// (a negative remote delay) counts as no wait.
    /// </summary>
    public void DelayWatchInters(int animTime, Action? onSuccess)
    {
        var delay = DelayMilliseconds(animTime, MyCloudControlManager.Instance.delayTime);
        StartRoutine(DelayRoutine(delay, onSuccess));
    }

    /// <summary>The total wait of a delayed interstitial: the remote delay is truncated to whole milliseconds first.</summary>
    public static int DelayMilliseconds(int animTime, float delayTime) => Math.Max(0, animTime + (int)(delayTime * 1000));

    System.Collections.IEnumerator DelayRoutine(int milliseconds, Action? onSuccess)
    {
        yield return new WaitForSecondsRealtime(milliseconds / 1000f);
        WatchInters("", onSuccess);
    }

    public void ShowBanner(BannerType type)
    {
        if (isTestMode) ShowFloatText("展示banner：\r\n" + (type == BannerType.Top ? "上部" : "底部"));
        KestroSdk.Instance.ShowBanner(type);
    }

    public void HideBanner()
    {
        if (isTestMode) ShowFloatText("隐藏banner");
        KestroSdk.Instance.HideBanner();
    }

    /// <summary>Shows the fake loading bar and fills its first half over time / 2 seconds.</summary>
    public void CallFakeLoad(float time, Action? onFinish)
    {
        RetranslateOverlay();
        ShowLoading(true);
        SetFill(0);
        this.onFinish = onFinish;
        this.time = time;
        _fillTween?.Kill();
        _fillTween = Tween.To(0, 0.5f, time / 2, SetFill).SetEase(EaseType.CircOut).SetTarget(this).OnComplete(OnFirstHalfDone);
    }

    /// <summary>
    /// The overlay outlives the restart that a change of language makes, so its texts are set again in the language
    /// now loaded before the bar shows.
    /// </summary>
    void RetranslateOverlay()
    {
        if (_overlay == null) return;
        Ponder.Game.Framework.Loading.UITool.LoadUIPackage(OverlayPackage, false);
        if (Ponder.Engine.Layouts.UIPackage.GetByName(OverlayPackage)?.GetLayout(OverlayComponent) is { } layout)
            Ponder.Engine.Layouts.LayoutTexts.Retranslate(_overlay, layout);
    }

    void OnFirstHalfDone()
    {
        if (!CheckNetWork())
        {
            FinishLoading();
            return;
        }
        var view = Stage.Current.Root.Descendants().FirstOrDefault(n => n.Name == NoNetworkViewName);
        if (view != null && _overlay != null && view.Parent != _overlay)
        {
            view.RemoveFromParent();
            _overlay.AddChild(view);
        }
    }

    /// <summary>Fills the second half of the bar, hides it and calls the stored callback.</summary>
    public void FinishLoading()
    {
        _fillTween?.Kill();
        _fillTween = Tween.To(_fill, 1, time / 2, SetFill).SetEase(EaseType.ExpoInOut).SetTarget(this).OnComplete(() =>
        {
            ShowLoading(false);
            var callback = onFinish;
            onFinish = null;
            callback?.Invoke();
            isFakePreLoadFinish = true;
        });
    }

    void SetFill(float fill)
    {
        _fill = fill;
        if (image_loading_progress != null) image_loading_progress.FillAmount = fill;
        if (text_loading_progress != null) text_loading_progress.Text = LoadingText;
    }

    void ShowLoading(bool shown)
    {
        _loadingShown = shown;
        if (widget_fake_loading_progress != null) widget_fake_loading_progress.Visible = shown;
    }

    /// <summary>True when there is no network: the no-network view is then open. Otherwise notes the state and answers false.</summary>
    public bool CheckNetWork()
    {
        var state = KestroSdk.Instance.GetNetworkType();
        if (state == NetworkType.NO)
        {
            ServiceHooks.OpenNoNetworkView?.Invoke();
            return true;
        }
        // Kept at error level as the game always noted it; the log goes to its file, not the player's terminal.
        Log.Error("当前网络状态：" + state);
        return false;
    }

    public void StartTimeCount(string modeCHN)
    {
        if (isCounting && currentCounting == modeCHN) return;
        Log.Error(modeCHN + "开始计时");
        if (!gameModePlayInfoDic.TryGetValue(modeCHN, out var info)) gameModePlayInfoDic[modeCHN] = info = new GameModePlayInfo();
        info.count++;
        currentCounting = modeCHN;
        isCounting = true;
    }

    public void StopTimeCount()
    {
        Log.Error("暂停计时");
        isCounting = false;
        currentCounting = "";
    }

    public override void Update()
    {
        if (!isCounting || currentCounting.Length == 0) return;
        if (gameModePlayInfoDic.TryGetValue(currentCounting, out var info)) info.time += Time.DeltaTime;
    }

    /// <summary>Losing focus reports every count and starts counting afresh; regaining it does nothing.</summary>
    public override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        OnFocusLost();
    }

    public void OnFocusLost()
    {
        MyUploadManager.Instance.UploadModeTimeAndCount(gameModePlayInfoDic);
        isCounting = false;
        currentCounting = "";
        gameModePlayInfoDic.Clear();
    }

    public void ShowFloatText(string text)
    {
        if (ServiceHooks.ShowFloatText != null) ServiceHooks.ShowFloatText(text);
        else CustomToast.Toast(text, false, ToastDuration);
    }

    /// <summary>How long the services' own toast stays fully shown, in seconds.</summary>
    public const float ToastDuration = 1.5f;

    static string CheckStringNullOrEmpty(string? sceneName) =>
        string.IsNullOrEmpty(sceneName) ? SceneManager.ActiveScene ?? "" : sceneName;
}
