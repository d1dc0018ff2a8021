using Ponder.Engine.Resources;

namespace Ponder.Game.Services.Extended;

/// <summary>The remote-configuration defaults of the advert mediation, registered once at start-up.</summary>
public static class RmtCfgDef
{
    public const string AdCfgPath = "cfg/AdCfg";

    /// <summary>An empty document: no scenes, groups or units.</summary>
    public const string EmptyAdCfg = """{"scenes":[],"groups":[],"units":[]}""";

    public const string DEF_AD_IST_POLICY =
        """{"policy": [{"totalDay": "1","cd": "120","count": "0"},{"totalDay": "99999","cd": "60","count": "0"}]}""";

    const string ChannelPolicy = """{"firstChoise": "1","arrRdmSeed":[8,2],"arrOrder": [0,1]}""";

    public static readonly string DEF_AD_CH_POLICY = "{\"policy\": [" + string.Join(",", Enumerable.Repeat(ChannelPolicy, 4)) + "]}";

    public static Dictionary<string, object> defaultCfg { get; private set; } = [];

    public static string AdCfgDefault { get; private set; } = "";

    /// <summary>A missing "cfg/AdCfg" counts as an empty document.</summary>
    public static void InitDefault()
    {
        defaultCfg = new Dictionary<string, object>
        {
            ["Ad_Interstitial_Min"] = 0,
            ["Ad_Interstitial_Ratio"] = 1.0,
            ["Ad_Interstitial_Cd_Sec"] = 60,
            ["Lb_Game_Order"] = "",
            ["Ad_Channel_Rmd_Seed"] = "8,2",
            ["Ad_Show_Strategy"] = 1,
            ["Ad_Channel_Order"] = "0,1",
            ["AD_Interstitial_Rookie_Cd_Sec"] = 120,
            ["AD_Rookie_Protect_Sec"] = 86400,
            ["AD_Ist_Policys"] = DEF_AD_IST_POLICY,
            ["AD_Ch_Policys"] = DEF_AD_CH_POLICY,
            ["FB_Ad_Cd_Sec"] = 0,
            ["Fb_Native_Ad_Trap_Count"] = 0,
            ["ShowNativeAd"] = true,
            ["Ad_Native_Itst_Daily_Click_Max"] = 0,
        };
        AdCfgDefault = ResourceStore.LoadText(AdCfgPath) ?? EmptyAdCfg;
    }
}
