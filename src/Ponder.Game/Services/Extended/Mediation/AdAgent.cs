/*
 * Connects the advert mediation to the game's screen, analytics, storage and timers. Awake settles
 * which instance is kept in inst, and only that one drives the clock from Update. InitAd passes
 * the host's services and callbacks to ADUtil before starting ADTrader, and AppStart sets up the
 * repeated banner load; each has its own flag against a second run. OnDestroy gives up inst and
 * the timers.
 */
using Ad;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Storage;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Progress.Daily;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Services.Extended;

/// <summary>
/// The host of the advert mediation: it drives the mediation's clock every frame and hands it the game's
/// callbacks. It exists only where a scene places one; the first placed stays across scene loads, any later one
/// removes itself.
/// </summary>
public sealed class AdAgent : Behaviour
{
    public const string IronSourceEventsPath = "Prefabs/IronSourceEventsPrefab";

    /// <summary>Seconds between the banner's loads once the app has started.</summary>
    public const float BannerLoadSeconds = 30;

    public static AdAgent? inst { get; private set; }

    public GameName lastJoinGame = GameName.DEF;
    bool _hasInit;
    bool _isStart;

    protected override void Awake()
    {
        // A destroyed instance counts as none, so a new one can take its place.
        if (inst is { IsDestroyed: false } && inst != this)
        {
            DestroyNode();
            return;
        }
        inst = this;
        SceneManager.DontDestroyOnLoad(Node);
        if (Template.Load(IronSourceEventsPath) is { } events) Node.AddChild(events.Instantiate());
    }

    public override void Update()
    {
        if (inst == this) ADUtil.OnUpdate(TimeHelper.realtimeSinceStartup);
    }

    public void InitAd()
    {
        if (_hasInit) return;
        ADUtil.Init(Node, this, (int)Stage.ScreenWidth, (int)Stage.ScreenHeight, ScreenAdaptUtil.ScreenDpi, MainThread.Enqueue,
            AdCamera.FetchMainCamera, GameAnalytics.inst.CollectAdData, "", ScreenAdaptUtil.StandDpi, false,
            ScreenAdaptUtil.HasCutoutInScreen ? ScreenAdaptUtil.CutoutSize : 0);
        // The callbacks are set before ADTrader starts, because an AdColony rewarded video copies
        // calleeVideoStateChange when it is made and would otherwise keep a null.
        ADUtil.calleeShowOnce4DailySave = ShowOnce4DailySave;
        ADUtil.calleeDailyShowCnt = DailyShowCnt;
        ADUtil.calleeVideoStateChange = AdLabor.OnVideoStateChange;
        ADUtil.calleeNativeInterstitialTrap = NeedTrapNativeInterstitial;
        ADUtil.calleeNativeInterstitialCatchOnce = OnNativeInterstitialCatchOnce;
        ADUtil.calleeLastGameName = FetchLastGameName;
        if (!ADTrader.inst.hasInit) ADTrader.InitAd();
        _hasInit = true;
    }

    public void AppStart()
    {
        if (_isStart) return;
        _isStart = true;
        AdLabor.OnAppStartCheck();
        // The timer is registered under this object, which is how OnDestroy removes it.
        TimeManager.Add(BannerLoadSeconds, () => ADTrader.Load(AdSceneName.SCN_BANNER), 0, this);
    }

    public void DeployAd() { }

    /// <summary>Every group cool-down starts again now.</summary>
    public void MarkGroupsOnCD() => AdMonitor.SetGlobalGroupShowSec(-1);

    /// <summary>
    /// Stamps the known lengths with clock 0 instead of dropping them: a 60-second cool-down is
    /// over at clock 100 but still runs at clock 40.
    /// </summary>
    public void ClearGroupsCD() => AdMonitor.SetGlobalGroupShowSec(0);

    static string ShowCountKey(string name) => "AD_" + name + "_ONLY";

    /// <summary>The stored show counts are never reset.</summary>
    public void ShowOnce4DailySave(string name)
    {
        if (PreferenceStore.IsOpen) PreferenceStore.SetInt(ShowCountKey(name), DailyShowCnt(name) + 1);
    }

    /// <summary>
    /// A closed store reads as 0, the same as a name never shown.
    /// </summary>
    public int DailyShowCnt(string name) => PreferenceStore.IsOpen ? PreferenceStore.GetInt(ShowCountKey(name), 0) : 0;

    public bool NeedTrapNativeInterstitial() => false;

    public void OnNativeInterstitialCatchOnce() => DailyDataModel.inst.OnNativeInterstitialDailyTrap();

    public int FetchLastGameName() => (int)lastJoinGame;

    public override void OnApplicationPause(bool paused) { }

    protected override void OnDestroy()
    {
        // A duplicate removed by Awake must not clear the instance that stays.
        if (inst != this) return;
        inst = null;
        TimeManager.Remove((object)this);
    }
}
