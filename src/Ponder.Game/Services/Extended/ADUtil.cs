namespace Ad;

/// <summary>The mediation's name tables and the preparation of its configuration document.</summary>
public static class ADUtil
{
    /// <summary>A unit still loading after this long is overdue.</summary>
    public const float DefaultUnitLoadOvertimeSec = 60;

    /// <summary>After an error a Facebook unit without a request cool-down waits this long.</summary>
    public const float FACEBOOK_ERROR_REQ_CD = 35;

    public static float UnitLoadOvertimeSec { get; private set; } = DefaultUnitLoadOvertimeSec;

    /// <summary>The country whose scene variants apply; none at start-up.</summary>
    public static string curCountryCode = "";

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

    public static AD_TYPE Name2AD_TYPE(string? name) => name?.ToLowerInvariant() switch
    {
        "banner" => AD_TYPE.BANNER,
        "interstitial" => AD_TYPE.INTERSTITIAL,
        "reward.video" => AD_TYPE.VIDEO,
        "native" => AD_TYPE.NATIVE,
        "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
        _ => AD_TYPE.NONE,
    };

    /// <summary>The networks' names in reports, by channel.</summary>
    public static readonly string[] AD_CHANNEL_NAME = ["admob", "facebook", "engine", "adcolony", "mintegral", "chartboost", "baidu", "wmad", "iron"];

    /// <summary>Prepares a document for deployment: country variants, the load time-out, each unit's channel and format.</summary>
    public static void FormatAdCfg(AdCfg cfg)
    {
        foreach (var scene in cfg.scenes) scene.CvtDiff(curCountryCode);
        if (cfg.unitStandLoadSec > 0) UnitLoadOvertimeSec = cfg.unitStandLoadSec;
        foreach (var unit in cfg.units)
        {
            unit.adChannel = Name2AD_CHANNEL(unit.platform);
            unit.adType = Name2AD_TYPE(unit.format);
            if (unit.adChannel == AD_CHANNEL.FACEBOOK && unit.reqcd == 0) unit.reqcd = FACEBOOK_ERROR_REQ_CD;
        }
    }
}
