using Ponder.Engine.Logging;
using static Ponder.Game.Services.Extended.ADExternalHandleDef;

namespace Ad;

// The Google units: no broker makes them, so they exist only for a network that a host links itself. Their
// handlers are the network's events; nothing here asks the network to load.

public class GgoInterstitialAd : ImpressionUnit
{
    public static GgoInterstitialAd GenUint(AdUnitRawData record) => Make<GgoInterstitialAd>(record);

    public override void LoadAd() { }

    public void HandleInterstitialLoaded()
    {
        Log.Info("HandleInterstitialLoaded event received");
        OnLoaded();
    }

    public void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        OnClose();
    }

    public void HandleInterstitialOpened() => Log.Info("HandleInterstitialOpened event received");

    public void HandleInterstitialLeftApplication() => Log.Info("HandleInterstitialLeftApplication event received");
}

/// <summary>The network plays one rewarded video at a time for all units: events count only for the unit whose key is current.</summary>
public sealed class GgoRewardBasedVideoAd : ADUnitBase
{
    public static string curVideoKey = "";
    public static bool isOccupied;

    public calleeBool2Void? calleeVideoStateChange;

    public static GgoRewardBasedVideoAd GenUint(AdUnitRawData record)
    {
        var unit = Make<GgoRewardBasedVideoAd>(record);
        unit.calleeVideoStateChange = ADUtil.calleeVideoStateChange;
        return unit;
    }

    bool Current => curVideoKey == _key;

    public override bool occupied => !Current && isOccupied;

    public override bool IsUnitAvaiable() => Current && base.IsUnitAvaiable();

    public override void LoadAd() { }

    public override bool Show()
    {
        HandleRewardBasedVideoRewarded();
        HandleRewardBasedVideoClosed();
        return true;
    }

    public void HandleRewardBasedVideoLoaded()
    {
        if (!Current) return;
        Log.Info("HandleRewardBasedVideoLoaded event received");
        OnLoaded();
        calleeVideoStateChange?.Invoke(true);
    }

    public void HandleRewardBasedVideoRewarded()
    {
        if (Current) OnVideoReward();
    }

    public void HandleRewardBasedVideoClosed()
    {
        if (!Current) return;
        Log.Info("HandleRewardBasedVideoClosed event received");
        isOccupied = false;
        OnClose();
        calleeVideoStateChange?.Invoke(false);
    }
}

/// <summary>A native interstitial: it may count as a trap when shown.</summary>
public sealed class GgoNativeInterstitialAd : GgoInterstitialAd
{
    public new static GgoNativeInterstitialAd GenUint(AdUnitRawData record) => Make<GgoNativeInterstitialAd>(record);

    protected override void BeforeImpression()
    {
        if (ADUtil.calleeNativeInterstitialTrap?.Invoke() != true) return;
        ADUtil.Collect(AD_UNIT_EVT.NATIVE_INTERSTITIAL_TRAP, _strCh, _code, "", -1, -1, "", "");
        ADUtil.calleeNativeInterstitialCatchOnce?.Invoke();
    }
}
