/*
 * Holds the process-wide state the advert mediation works from, and turns the texts of a
 * configuration document into channels, formats and units. Init stores the screen metrics, country
 * code and callbacks and hooks the request centre to the ticker; it has to precede FormatAdCfg,
 * which picks scene variants by that country. GenUnit in turn relies on the channel FormatAdCfg
 * writes into each unit record. OnUpdate then moves the clock that load time-outs are measured
 * against and runs the ticker. Reset clears all of this, the callbacks included, so another run
 * must call Init again.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Services.Extended;
using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>
/// The mediation's shared services: its clock, the screen's metrics, the callbacks into the game, the unit
/// factory, the per-scene show counts, and the name tables that prepare a configuration document.
/// </summary>
public static class ADUtil
{
    /// <summary>A unit still loading after this long is overdue.</summary>
    public const float DefaultUnitLoadOvertimeSec = 60;

    /// <summary>After an error a Facebook unit without a request cool-down waits this long.</summary>
    public const float FACEBOOK_ERROR_REQ_CD = 35;

    const string NoCollectorMessage = "Please Insert collect function from your game logic to make sure the ad data can be collected!";
    const int BannerBottomMarginDp = 50;
    const int SmallScreenDp = 401;
    const int LargeScreenDp = 719;

    /// <summary>The mediation's clock, in seconds; set every frame by <see cref="OnUpdate"/>.</summary>
    public static float realtimeSinceStartup;

    public static Node? rootObj;
    public static Behaviour? rootMono;
    public static int ScreenWidth;
    public static int ScreenHeight;
    public static float ScreenDpi;

    /// <summary>The country whose scene variants apply; none at start-up.</summary>
    public static string curCountryCode = "";

    /// <summary>Carried for the units: banners are created hidden.</summary>
    public static bool BannerCreateHide;

    /// <summary>Dots per inch of one density-independent point.</summary>
    public static int STANDARD_DPI = 160;

    /// <summary>
    /// Replaced by FormatAdCfg when a document carries a positive time; Init leaves it alone, so
    /// the value lasts until Reset or another such document.
    /// </summary>
    static float _unitLoadOvertimeSec = DefaultUnitLoadOvertimeSec;
    static int _screenCutoutSize;

    /// <summary>
    /// Must not be null, because Collect invokes it without a check. Init therefore replaces it
    /// only when a collector is passed, and Reset puts the default back.
    /// </summary>
    public static calleeCollectAD calleeADDataCollect = DefaultCollectAD;
    public static calleeMainThread? calleeMainThread;
    /// <summary>
    /// Multicast: Init adds its handler with +=, so handlers hooked earlier stay and run first.
    /// </summary>
    public static calleeVoid2Void? calleeMainTicker;
    public static calleeBool2Void? calleeVideoStateChange;
    public static calleeVoid2Int? calleeLastGameName;
    public static calleeFetchMainCamera? calleeFetchMainCamera;
    /// <summary>
    /// Init takes no argument for this callback or the ones below it; they are assigned directly.
    /// While this one is null, daily counts read as 0.
    /// </summary>
    public static calleeString2Int? calleeDailyShowCnt;
    public static calleeStr2Void? calleeShowOnce4DailySave;
    public static calleeVoid2Bool? calleeNativeInterstitialTrap;
    public static calleeVoid2Void? calleeNativeInterstitialCatchOnce;

    public static float UnitLoadOvertimeSec => _unitLoadOvertimeSec;

    public static int ScreenCutoutSize => _screenCutoutSize;

    /// <summary>
    /// Only the collector is optional in the sense of keeping its former value; a null runner or
    /// camera callback overwrites what was there.
    /// </summary>
    public static void Init(Node? root, Behaviour? host, int screenWidth, int screenHeight, float screenDpi,
        calleeMainThread? mainThread, calleeFetchMainCamera? fetchCamera, calleeCollectAD? collect, string countryCode,
        int standardDpi, bool bannerCreateHide, int screenCutoutSize)
    {
        rootObj = root;
        rootMono = host;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        ScreenDpi = screenDpi;
        calleeMainThread = mainThread;
        calleeFetchMainCamera = fetchCamera;
        if (collect != null) calleeADDataCollect = collect;
        curCountryCode = countryCode;
        STANDARD_DPI = standardDpi;
        BannerCreateHide = bannerCreateHide;
        _screenCutoutSize = screenCutoutSize;
        // Adds a handler on every call, so a second Init without a Reset between them would tick
        // the request centre twice per frame.
        calleeMainTicker += AdReqCenter.inst.OnTicker;
    }

    public static void OnUpdate(float secFromStar)
    {
        // The clock moves before the ticker runs, so handlers that read it see this frame's time
        // and not the last one's.
        realtimeSinceStartup = secFromStar;
        calleeMainTicker?.Invoke();
    }

    /// <summary>
    /// Asks the game anew on each read, so the node may differ between reads; null when no callback
    /// is set or the callback gives none.
    /// </summary>
    public static Node? validCamera4NativeAd => calleeFetchMainCamera?.Invoke();

    /// <summary>
    /// Converts pixels to density-independent points; adding 0.5 before the cast rounds to the
    /// nearest whole number. With 1920 pixels, 480 dpi and a standard of 160, the result is 640.
    /// ScreenDpi is the divisor, so it must be positive, which means Init has to run first.
    /// </summary>
    static int HeightInDp() => (int)(ScreenHeight * STANDARD_DPI / ScreenDpi + 0.5f);

    public static int BannerWidthInDp() => (int)(ScreenWidth * STANDARD_DPI / ScreenDpi + 0.5f);

    /// <summary>
    /// Measured from the top of the screen: a height of 640 points gives 590.
    /// </summary>
    public static int BannerBottomPosInDp() => HeightInDp() - BannerBottomMarginDp;

    /// <summary>
    /// Both limits belong to the middle case: 400 points give 32, 401 to 719 give 50, and 720 give
    /// 90.
    /// </summary>
    public static int CalSmartBannerHeightInDp() => HeightInDp() switch
    {
        < SmallScreenDp => 32,
        > LargeScreenDp => 90,
        _ => 50,
    };

    /// <summary>The unit of a record's network, or null for a network without a broker.</summary>
    public static ADUnitBase? GenUnit(AdUnitRawData raw) => raw.adChannel switch
    {
        AD_CHANNEL.ENGINEADS => EngineAdBroker.GenUnit(raw),
        AD_CHANNEL.ADCOLONY => AdColonyAdBroker.GenUnit(raw),
        AD_CHANNEL.MINTEGRAL => MintegralAdBroker.GenUnit(raw),
        AD_CHANNEL.IRON => IronAdBroker.GenUnit(raw),
        _ => null,
    };

    public static bool ContainBanner(AdGroupRawData groupRaw) => ContainFormat(groupRaw, AD_TYPE.BANNER);

    public static bool ContainNative(AdGroupRawData groupRaw) => ContainFormat(groupRaw, AD_TYPE.NATIVE);

    /// <summary>
    /// Resolves each brief's unit name through ADCenter, so the units must be known there first. A
    /// name it cannot find counts as no match, and a group without units gives false.
    /// </summary>
    static bool ContainFormat(AdGroupRawData groupRaw, AD_TYPE type) =>
        groupRaw.units.Any(brief => ADCenter.FetchUnitInfo(brief.unit) is { } info && info.adType == type);

    /// <summary>
    /// A start of 0 or less means no load is under way and is never overdue. The limit itself is
    /// still in time: with 60 seconds and a start at 10, a clock of 70 gives false and 71 gives
    /// true.
    /// </summary>
    public static bool IsUnitLoadOvertime(float startSec) => startSec > 0 && realtimeSinceStartup - startSec > _unitLoadOvertimeSec;

    /// <summary>
    /// Reading and saving a count both build their key here, so the two meet in the game's store;
    /// scene "a" with group "b" gives "a_b".
    /// </summary>
    static string SceneGroupKey(string sceneName, string groupName) => sceneName + "_" + groupName;

    public static int FetchDailyShowCntInScene(string sceneName, string groupName) =>
        calleeDailyShowCnt?.Invoke(SceneGroupKey(sceneName, groupName)) ?? 0;

    public static void ShowOnceInScene4DailySave(string sceneName, string groupName) =>
        calleeShowOnce4DailySave?.Invoke(SceneGroupKey(sceneName, groupName));

    /// <summary>Runs an action through the main-thread runner; without one it runs at once.</summary>
    internal static void OnMainThread(Action action)
    {
        if (calleeMainThread != null) calleeMainThread(action);
        else action();
    }

    /// <summary>
    /// Fills the collector's fcnt and ftotal with 0, so reports sent this way carry no such counts.
    /// </summary>
    internal static void Collect(string strEvent, string source, string unit, string reason, double loadSec, long game, string scene, string group) =>
        calleeADDataCollect(strEvent, source, unit, reason, loadSec, game, 0, 0, scene, group);

    public static void DefaultCollectAD(string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal, string scene, string group) =>
        Log.Info(NoCollectorMessage);

    public static void DevAdmobTestDevice(string device) { }

    public static void DevFbTestDevice(string device) { }

    public static void FixNativePosWithScreenCutSize(Node holder, float fix) { }

    /// <summary>
    /// Ignores case. Null, empty and unknown names all become GOOGLE, not NONE, and GenUnit has no
    /// broker for GOOGLE, so a misspelt platform yields no unit.
    /// </summary>
    public static AD_CHANNEL Name2AD_CHANNEL(string? name) => name?.ToLowerInvariant() switch
    {
        "facebook" => AD_CHANNEL.FACEBOOK,
        "engine" => AD_CHANNEL.ENGINEADS,
        "adcolony" => AD_CHANNEL.ADCOLONY,
        "mintegral" => AD_CHANNEL.MINTEGRAL,
        "chartboost" => AD_CHANNEL.CHARTBOOST,
        "baidu" => AD_CHANNEL.BAIDUAD,
        "wmad" => AD_CHANNEL.WMAD,
        "iron" => AD_CHANNEL.IRON,
        _ => AD_CHANNEL.GOOGLE,
    };

    /// <summary>
    /// Ignores case; unlike the channel table, a null or unknown name becomes NONE here.
    /// </summary>
    public static AD_TYPE Name2AD_TYPE(string? name) => name?.ToLowerInvariant() switch
    {
        "banner" => AD_TYPE.BANNER,
        "interstitial" => AD_TYPE.INTERSTITIAL,
        "reward.video" => AD_TYPE.VIDEO,
        "native" => AD_TYPE.NATIVE,
        "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
        _ => AD_TYPE.NONE,
    };

    /// <summary>Prepares a document for deployment: country variants, the load time-out, each unit's channel and format.</summary>
    public static void FormatAdCfg(AdCfg cfg)
    {
        // Each scene drops its variants in this step, so changing the country later has no effect
        // on a document already prepared.
        foreach (var scene in cfg.scenes) scene.CvtDiff(curCountryCode);
        if (cfg.unitStandLoadSec > 0) _unitLoadOvertimeSec = cfg.unitStandLoadSec;
        foreach (var unit in cfg.units)
        {
            unit.adChannel = Name2AD_CHANNEL(unit.platform);
            unit.adType = Name2AD_TYPE(unit.format);
            // Needs the channel resolved just above. Only a cool-down of exactly 0 is replaced, so
            // 0 becomes 35 while 10 stays 10.
            if (unit.adChannel == AD_CHANNEL.FACEBOOK && unit.reqcd == 0) unit.reqcd = FACEBOOK_ERROR_REQ_CD;
        }
    }

    /// <summary>Back to the state of a new process, for another run in the same one.</summary>
    public static void Reset()
    {
        realtimeSinceStartup = 0;
        rootObj = null;
        rootMono = null;
        ScreenWidth = ScreenHeight = 0;
        ScreenDpi = 0;
        curCountryCode = "";
        BannerCreateHide = false;
        STANDARD_DPI = 160;
        _unitLoadOvertimeSec = DefaultUnitLoadOvertimeSec;
        _screenCutoutSize = 0;
        calleeADDataCollect = DefaultCollectAD;
        calleeMainThread = null;
        // Drops the handler Init added, so that the next Init leaves just one.
        calleeMainTicker = null;
        calleeVideoStateChange = null;
        calleeLastGameName = null;
        calleeFetchMainCamera = null;
        calleeDailyShowCnt = null;
        calleeShowOnce4DailySave = null;
        calleeNativeInterstitialTrap = null;
        calleeNativeInterstitialCatchOnce = null;
    }
}
