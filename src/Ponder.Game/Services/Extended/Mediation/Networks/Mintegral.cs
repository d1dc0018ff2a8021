/*
 * Links the mediation's advert units to the events of a Mintegral network, which are raised for a
 * placement id. The broker stores the credentials and makes a unit per advert record; a unit
 * subscribes its handlers on creation, ignores events for other ids and passes its own on to the
 * inherited OnLoaded, OnError and OnClose. The rewarded unit also reports its availability after
 * each of its events. A unit holds its subscriptions until Dispose. With the default
 * MintegralSdk.Current no event is raised, so a real network must be set there before units are
 * made.
 */
using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>
/// What the mediation expects of the Mintegral network: events by placement id for loaded, failed, show-failed
/// and closed adverts. No network is linked into this game, so <see cref="MintegralSdk.Current"/> never answers.
/// </summary>
public interface IMintegralAds
{
    event Action<string> OnInterstitialLoaded;
    event Action<string, string> OnInterstitialFailed;
    event Action<string, string> OnInterstitialShowFailed;
    event Action<string> OnInterstitialDismissed;
    event Action<string> OnVideoLoaded;
    event Action<string, string> OnVideoFailed;
    event Action<string, string> OnVideoShowFailed;
    event Action<string> OnVideoClosed;
}

public static class MintegralSdk
{
    /// <summary>
    /// Units read this once, when they are constructed, so a replacement reaches only units made
    /// afterwards.
    /// </summary>
    public static IMintegralAds Current = new UnlinkedMintegral();

    public static void Reset() => Current = new UnlinkedMintegral();

    sealed class UnlinkedMintegral : IMintegralAds
    {
        /// <summary>
        /// The empty accessors throw handlers away, so subscribing here costs nothing and keeps no
        /// unit alive.
        /// </summary>
        public event Action<string>? OnInterstitialLoaded { add { } remove { } }
        public event Action<string, string>? OnInterstitialFailed { add { } remove { } }
        public event Action<string, string>? OnInterstitialShowFailed { add { } remove { } }
        public event Action<string>? OnInterstitialDismissed { add { } remove { } }
        public event Action<string>? OnVideoLoaded { add { } remove { } }
        public event Action<string, string>? OnVideoFailed { add { } remove { } }
        public event Action<string, string>? OnVideoShowFailed { add { } remove { } }
        public event Action<string>? OnVideoClosed { add { } remove { } }
    }
}

/// <summary>The Mintegral credentials of the deployed configuration.</summary>
public sealed class MintergalAdParam
{
    public static readonly MintergalAdParam inst = new();

    public string appId = "";
    public string apiKey = "";

    public void Reset() => appId = apiKey = "";
}

/// <summary>The error texts: prefix, the device's reachability, the network's message and the placement id.</summary>
static class MintegralErrors
{
    /// <summary>
    /// The message "no fill" for key "p1" under the prefix "mt:load1:netstate:" gives that prefix,
    /// the reachability at the moment of the error, then ":no fill:p1".
    /// </summary>
    public static string Text(string prefix, string message, string key) => prefix + AdReachability.Current() + ":" + message + ":" + key;
}

public sealed class MintegralInterstitialAd : ImpressionUnit
{
    /// <summary>
    /// Kept per unit so that Dispose unsubscribes from the same object that was subscribed to, even
    /// if Current was replaced in between.
    /// </summary>
    readonly IMintegralAds _sdk = MintegralSdk.Current;

    public static MintegralInterstitialAd GenUint(AdUnitRawData record)
    {
        var unit = Make<MintegralInterstitialAd>(record);
        unit.InitInterstitial();
        return unit;
    }

    void InitInterstitial()
    {
        _sdk.OnInterstitialLoaded += Loaded;
        _sdk.OnInterstitialFailed += Failed;
        _sdk.OnInterstitialShowFailed += ShowFailed;
        _sdk.OnInterstitialDismissed += Dismissed;
    }

    void Loaded(string id)
    {
        // The network's events are shared by its units, so a handler must drop ids other than its
        // own key.
        if (id == _key) OnLoaded();
    }

    void Failed(string id, string message)
    {
        if (id == _key) OnError(MintegralErrors.Text("mt:load1:netstate:", message, _key));
    }

    void ShowFailed(string id, string message)
    {
        if (id == _key) OnError(MintegralErrors.Text("mt:show1:netstate:", message, _key));
    }

    void Dismissed(string id)
    {
        if (id == _key) OnClose();
    }

    /// <summary>Without reachability the load fails at once, with no message and so no error report.</summary>
    public override void LoadAd()
    {
        if (AdReachability.Current() == NetworkReachability.NotReachable)
        {
            OnError("");
            return;
        }
        base.LoadAd();
    }

    /// <summary>
    /// Reachability is asked anew at each call: a loaded advert counts as unavailable while the
    /// device is offline and can count again once it is back, without another load.
    /// </summary>
    public override bool IsUnitAvaiable() => AdReachability.Current() != NetworkReachability.NotReachable && base.IsUnitAvaiable();

    public override void Dispose()
    {
        base.Dispose();
        // The network's events hold references to this unit; left subscribed, a disposed unit
        // would stay alive and go on handling events.
        _sdk.OnInterstitialLoaded -= Loaded;
        _sdk.OnInterstitialFailed -= Failed;
        _sdk.OnInterstitialShowFailed -= ShowFailed;
        _sdk.OnInterstitialDismissed -= Dismissed;
    }
}

public sealed class MintegralRewardVideoAd : ImpressionUnit
{
    readonly IMintegralAds _sdk = MintegralSdk.Current;
    public calleeBool2Void? calleeVideoStateChange;

    public static MintegralRewardVideoAd GenUint(AdUnitRawData record)
    {
        var unit = Make<MintegralRewardVideoAd>(record);
        unit.InitVideo();
        return unit;
    }

    void InitVideo()
    {
        _sdk.OnVideoLoaded += Loaded;
        _sdk.OnVideoFailed += Failed;
        _sdk.OnVideoShowFailed += ShowFailed;
        _sdk.OnVideoClosed += Closed;
        // Copied at creation, so a listener set on ADUtil later does not reach this unit.
        calleeVideoStateChange = ADUtil.calleeVideoStateChange;
    }

    void Loaded(string id)
    {
        if (id != _key) return;
        OnLoaded();
        // Told after OnLoaded, so that the listener gets the availability that results from the
        // event; the other handlers keep the same order.
        Tell();
    }

    void Failed(string id, string message)
    {
        if (id != _key) return;
        OnError(MintegralErrors.Text("mt:load2:netstate:", message, _key));
        Tell();
    }

    void ShowFailed(string id, string message)
    {
        if (id != _key) return;
        OnError(MintegralErrors.Text("mt:show2:netstate:", message, _key));
        Tell();
    }

    void Closed(string id)
    {
        if (id != _key) return;
        // IMintegralAds has no event for an earned reward, so closing the video earns it, and the
        // reward is given before the unit closes.
        OnVideoReward();
        OnClose();
        Tell();
    }

    void Tell() => calleeVideoStateChange?.Invoke(IsUnitAvaiable());

    public override void Dispose()
    {
        base.Dispose();
        _sdk.OnVideoLoaded -= Loaded;
        _sdk.OnVideoFailed -= Failed;
        _sdk.OnVideoShowFailed -= ShowFailed;
        _sdk.OnVideoClosed -= Closed;
        // After this Tell has no listener, so a late call does nothing.
        calleeVideoStateChange = null;
    }
}

/// <summary>Prepares the Mintegral network from the configuration and makes its units.</summary>
public static class MintegralAdBroker
{
    public static bool HasMintegralAdUnit(AdCfg cfg) => AdBrokers.HasUnitOf(cfg, AD_CHANNEL.MINTEGRAL);

    /// <summary>"apiKey-appId"; any other number of parts sets neither.</summary>
    public static void InitMob(AdCfg cfg)
    {
        if (!AdBrokers.IsOn(cfg.mintegralApp) || !HasMintegralAdUnit(cfg)) return;
        // The key comes first: "k1-a7" sets apiKey "k1" and appId "a7". A dash inside either value
        // makes three parts, and both fields then keep what they held.
        var parts = cfg.mintegralApp.Split('-');
        if (parts.Length != 2) return;
        MintergalAdParam.inst.apiKey = parts[0];
        MintergalAdParam.inst.appId = parts[1];
    }

    /// <summary>
    /// Advert types without a case give null. A unit made here is already subscribed, so its owner
    /// has to dispose of it.
    /// </summary>
    public static ADUnitBase? GenUnit(AdUnitRawData record) => record.adType switch
    {
        AD_TYPE.VIDEO => MintegralRewardVideoAd.GenUint(record),
        AD_TYPE.INTERSTITIAL => MintegralInterstitialAd.GenUint(record),
        _ => null,
    };
}
