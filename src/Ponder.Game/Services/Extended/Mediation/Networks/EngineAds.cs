using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

/// <summary>An interstitial of the engine vendor's network: it never loads, and a show closes at once.</summary>
public sealed class EngineInterstitialAd : ADUnitBase
{
    public static EngineInterstitialAd GenUint(AdUnitRawData record) => Make<EngineInterstitialAd>(record);

    public override bool Show()
    {
        base.Show();
        OnClose();
        return true;
    }
}

/// <summary>A rewarded video of the engine vendor's network: a show closes at once with its reward earned.</summary>
public sealed class EngineRewardVideoAd : ADUnitBase
{
    public calleeBool2Void? calleeVideoStateChange;

    public static EngineRewardVideoAd GenUint(AdUnitRawData record)
    {
        var unit = Make<EngineRewardVideoAd>(record);
        unit.calleeVideoStateChange = ADUtil.calleeVideoStateChange;
        return unit;
    }

    public override bool Show()
    {
        base.Show();
        OnVideoReward();
        OnClose();
        return true;
    }
}

public static class EngineAdBroker
{
    /// <summary>Whether the configuration uses the network at all; nothing else is prepared.</summary>
    public static bool Enabled { get; private set; }

    public static void InitMob(AdCfg cfg) => Enabled = AdBrokers.IsOn(cfg.engineApp) && AdBrokers.HasUnitOf(cfg, AD_CHANNEL.ENGINEADS);

    public static ADUnitBase? GenUnit(AdUnitRawData record) => record.adType switch
    {
        AD_TYPE.VIDEO => EngineRewardVideoAd.GenUint(record),
        AD_TYPE.INTERSTITIAL => EngineInterstitialAd.GenUint(record),
        _ => null,
    };
}
