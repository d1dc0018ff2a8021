namespace Ad;

/// <summary>What the network brokers share.</summary>
static class AdBrokers
{
    /// <summary>An application id switches its network on unless it is empty or "0".</summary>
    public static bool IsOn(string? appId) => !string.IsNullOrEmpty(appId) && appId != "0";

    public static bool HasUnitOf(AdCfg cfg, AD_CHANNEL channel) => cfg.units.Any(u => ADUtil.Name2AD_CHANNEL(u.platform) == channel);
}
