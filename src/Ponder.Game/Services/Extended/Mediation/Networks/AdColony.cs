using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>A filled AdColony advert of one zone.</summary>
public sealed record AdColonyInterstitial(string ZoneId);

/// <summary>The app options the AdColony network is configured with.</summary>
public sealed class AdColonyAppOptions
{
    public const string AppOptionsOrientationKey = "orientation";

    /// <summary>The network's value for portrait.</summary>
    public const int AdColonyOrientationPortrait = 0;

    public readonly Dictionary<string, object> Options = new(StringComparer.Ordinal);

    public void SetOption(string key, object value) => Options[key] = value;
}

/// <summary>
/// What the mediation expects of the AdColony network: events for filled, closed, failed and expiring adverts and
/// granted rewards, a request for a zone, and showing a filled advert. No network is linked into this game, so
/// <see cref="Current"/> is one that never fills; a host that links the network replaces it.
/// </summary>
public interface IAdColonyAds
{
    event Action<AdColonyInterstitial> OnRequestInterstitial;
    event Action<AdColonyInterstitial> OnClosed;
    event Action<string> OnRequestInterstitialFailedWithZone;
    event Action<AdColonyInterstitial> OnExpiring;
    event Action<string, bool, string, int> OnRewardGranted;

    void RequestInterstitialAd(string zoneId);

    void ShowAd(AdColonyInterstitial ad);
}

public static class AdColonySdk
{
    public static IAdColonyAds Current = new UnlinkedAdColony();

    /// <summary>Set once the broker has prepared the network.</summary>
    public static bool initialized;

    public static AdColonyAppOptions? AppOptions;

    public static string[] Zones = [];

    public static void Reset()
    {
        Current = new UnlinkedAdColony();
        initialized = false;
        AppOptions = null;
        Zones = [];
    }

    sealed class UnlinkedAdColony : IAdColonyAds
    {
        public event Action<AdColonyInterstitial>? OnRequestInterstitial { add { } remove { } }
        public event Action<AdColonyInterstitial>? OnClosed { add { } remove { } }
        public event Action<string>? OnRequestInterstitialFailedWithZone { add { } remove { } }
        public event Action<AdColonyInterstitial>? OnExpiring { add { } remove { } }
        public event Action<string, bool, string, int>? OnRewardGranted { add { } remove { } }

        public void RequestInterstitialAd(string zoneId) { }

        public void ShowAd(AdColonyInterstitial ad) { }
    }
}

/// <summary>An AdColony interstitial: it counts only the network's events of its own zone.</summary>
public class AdColonyInterstitialAd : ADUnitBase
{
    protected AdColonyInterstitial? _adColony;
    readonly IAdColonyAds _sdk = AdColonySdk.Current;

    public static AdColonyInterstitialAd GenUint(AdUnitRawData record)
    {
        var unit = Make<AdColonyInterstitialAd>(record);
        unit.InitInterstitial();
        return unit;
    }

    protected void InitInterstitial()
    {
        _sdk.OnRequestInterstitial += Filled;
        _sdk.OnClosed += Closed;
        _sdk.OnRequestInterstitialFailedWithZone += RequestFailed;
        _sdk.OnExpiring += Expiring;
    }

    void Filled(AdColonyInterstitial ad)
    {
        if (ad.ZoneId != _key) return;
        _adColony = ad;
        OnLoaded();
        AfterAvailabilityChange();
    }

    void Closed(AdColonyInterstitial ad)
    {
        if (ad.ZoneId != _key) return;
        OnClose();
        AfterAvailabilityChange();
    }

    void RequestFailed(string zoneId)
    {
        if (zoneId != _key) return;
        OnError("Failed");
        AfterAvailabilityChange();
    }

    void Expiring(AdColonyInterstitial ad)
    {
        if (ad.ZoneId == _key) OnError("OnExpiring");
    }

    protected virtual void AfterAvailabilityChange() { }

    public override void LoadAd()
    {
        base.LoadAd();
        _sdk.RequestInterstitialAd(_key);
    }

    /// <summary>Shows the filled advert; without one the unit fails, so that its scene reports at once instead of waiting for a close.</summary>
    public override bool Show()
    {
        if (_adColony == null)
        {
            OnError("No filled advert");
            return false;
        }
        base.Show();
        _sdk.ShowAd(_adColony);
        OnImpression();
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        _sdk.OnRequestInterstitial -= Filled;
        _sdk.OnClosed -= Closed;
        _sdk.OnRequestInterstitialFailedWithZone -= RequestFailed;
        _sdk.OnExpiring -= Expiring;
    }
}

/// <summary>An AdColony rewarded video: a granted reward marks the show as earned, and availability is reported.</summary>
public sealed class AdColonyRewardVideoAd : AdColonyInterstitialAd
{
    public calleeBool2Void? calleeVideoStateChange;
    readonly IAdColonyAds _videoSdk = AdColonySdk.Current;

    public new static AdColonyRewardVideoAd GenUint(AdUnitRawData record)
    {
        var unit = Make<AdColonyRewardVideoAd>(record);
        unit.InitVideo();
        return unit;
    }

    void InitVideo()
    {
        InitInterstitial();
        _videoSdk.OnRewardGranted += RewardGranted;
        calleeVideoStateChange = ADUtil.calleeVideoStateChange;
    }

    void RewardGranted(string zoneId, bool success, string name, int amount)
    {
        if (zoneId == _key && success) _canBeRewared = true;
    }

    protected override void AfterAvailabilityChange() => calleeVideoStateChange?.Invoke(IsUnitAvaiable());

    public override void Dispose()
    {
        base.Dispose();
        _videoSdk.OnRewardGranted -= RewardGranted;
        calleeVideoStateChange = null;
    }
}

/// <summary>Prepares the AdColony network from the configuration and makes its units.</summary>
public static class AdColonyAdBroker
{
    public static void InitMob(AdCfg cfg)
    {
        if (!AdBrokers.IsOn(cfg.adcolonyApp)) return;
        var zones = GetAdColonyAdZone(cfg);
        if (zones.Count == 0) return;
        var options = new AdColonyAppOptions();
        options.SetOption(AdColonyAppOptions.AppOptionsOrientationKey, AdColonyAppOptions.AdColonyOrientationPortrait);
        AdColonySdk.AppOptions = options;
        AdColonySdk.Zones = [.. zones];
        AdColonySdk.initialized = true;
    }

    public static List<string> GetAdColonyAdZone(AdCfg cfg) =>
        [.. cfg.units.Where(u => ADUtil.Name2AD_CHANNEL(u.platform) == AD_CHANNEL.ADCOLONY).Select(u => u.unit)];

    public static ADUnitBase? GenUnit(AdUnitRawData record) => record.adType switch
    {
        AD_TYPE.VIDEO => AdColonyRewardVideoAd.GenUint(record),
        AD_TYPE.INTERSTITIAL => AdColonyInterstitialAd.GenUint(record),
        _ => null,
    };
}
