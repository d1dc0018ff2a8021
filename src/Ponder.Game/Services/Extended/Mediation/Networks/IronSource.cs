using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>The ironSource application key of the deployed configuration.</summary>
public sealed class IronAdParam
{
    public static readonly IronAdParam inst = new();

    public string ironApp = "";
}

/// <summary>An ironSource interstitial. Its handlers are kept for a linked network but are subscribed to nothing.</summary>
public sealed class IronAdInterstitialAd : ImpressionUnit
{
    public static IronAdInterstitialAd GenUint(AdUnitRawData record) => Make<IronAdInterstitialAd>(record);

    public void InterstitialAdReadyEvent() => OnLoaded();

    public void InterstitialAdClickedEvent() => OnClick();

    public void InterstitialAdClosedEvent() => OnClose();
}

/// <summary>An ironSource rewarded video. Its handlers are kept for a linked network but are subscribed to nothing.</summary>
public sealed class IronAdRewardVideoAd : ImpressionUnit
{
    public calleeBool2Void? calleeVideoStateChange;

    public static IronAdRewardVideoAd GenUint(AdUnitRawData record)
    {
        var unit = Make<IronAdRewardVideoAd>(record);
        unit.calleeVideoStateChange = ADUtil.calleeVideoStateChange;
        return unit;
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        if (available) OnLoaded();
        calleeVideoStateChange?.Invoke(isAvaiable);
    }

    public void RewardedVideoAdRewardedEvent() => OnVideoReward();

    public void RewardedVideoAdClosedEvent()
    {
        OnClose();
        calleeVideoStateChange?.Invoke(isAvaiable);
    }

    public void RewardedVideoAdShowFailedEvent(string error) => calleeVideoStateChange?.Invoke(isAvaiable);

    public override void Dispose()
    {
        base.Dispose();
        calleeVideoStateChange = null;
    }
}

/// <summary>Prepares the ironSource network from the configuration and makes its units.</summary>
public static class IronAdBroker
{
    public static bool HasIronAdUnit(AdCfg cfg) => AdBrokers.HasUnitOf(cfg, AD_CHANNEL.IRON);

    public static void InitMob(AdCfg cfg)
    {
        if (AdBrokers.IsOn(cfg.ironApp) && HasIronAdUnit(cfg)) IronAdParam.inst.ironApp = cfg.ironApp;
    }

    public static ADUnitBase? GenUnit(AdUnitRawData record) => record.adType switch
    {
        AD_TYPE.VIDEO => IronAdRewardVideoAd.GenUint(record),
        AD_TYPE.INTERSTITIAL => IronAdInterstitialAd.GenUint(record),
        _ => null,
    };
}
