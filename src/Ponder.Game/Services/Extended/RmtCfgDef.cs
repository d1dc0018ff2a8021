/*
 * Holds the fallback values for remote configuration, keyed mostly by the names in RmtDef,
 * together with a default advert document. Until InitDefault runs, defaultCfg is an empty
 * dictionary and AdCfgDefault an empty string, so it must be called before either is read. The
 * policy values are JSON kept as plain text inside that dictionary.
 */
using Ponder.Engine.Resources;

namespace Ponder.Game.Services.Extended;

/// <summary>The remote-configuration defaults of the advert mediation, registered once at start-up.</summary>
public static class RmtCfgDef
{
    public const string AdCfgPath = "cfg/AdCfg";

    /// <summary>An empty document: no scenes, groups or units.</summary>
    public const string EmptyAdCfg = """{"scenes":[],"groups":[],"units":[]}""";

    public const string IstPolicyDefault =
        """{"policy": [{"totalDay": "1","cd": "120","count": "0"},{"totalDay": "99999","cd": "60","count": "0"}]}""";

    const string ChannelPolicy = """{"firstChoise": "1","arrRdmSeed":[8,2],"arrOrder": [0,1]}""";

    /// <summary>
    /// Joins four identical copies of ChannelPolicy with commas, giving {"policy": [P,P,P,P]} where
    /// P is that object's text.
    /// </summary>
    public static readonly string ChannelPolicyDefault = "{\"policy\": [" + string.Join(",", Enumerable.Repeat(ChannelPolicy, 4)) + "]}";

    public static Dictionary<string, object> defaultCfg { get; private set; } = [];

    public static string AdCfgDefault { get; private set; } = "";

    /// <summary>A missing "cfg/AdCfg" counts as an empty document.</summary>
    public static void InitDefault()
    {
        // Values are boxed with their literal types, so 60 is an int, 1.0 a double and true a
        // bool; a direct cast must name exactly that type.
        defaultCfg = new Dictionary<string, object>
        {
            ["Ad_Interstitial_Min"] = 0,
            ["Ad_Interstitial_Ratio"] = 1.0,
            [RmtDef.DEF_ITL_CD_SC] = 60,
            [RmtDef.DEF_GAME_ORDER] = "",
            [RmtDef.DEF_AD_RS] = "8,2",
            [RmtDef.DEF_AD_SS] = 1,
            [RmtDef.DEF_AD_OD] = "0,1",
            [RmtDef.DEF_ITL_ROOKIE_CD_SC] = 120,
            [RmtDef.DEF_ROOKIE_PROTECT_SC] = 86400,
            [RmtDef.DEF_AD_IST_POLICY] = IstPolicyDefault,
            [RmtDef.DEF_AD_CH_POLICY] = ChannelPolicyDefault,
            [RmtDef.FB_AD_CD_SC] = 0,
            [RmtDef.FB_NATIVE_AD_TRAP_COUNT] = 0,
            [RmtDef.SHOW_NATIVE_AD] = true,
            ["Ad_Native_Itst_Daily_Click_Max"] = 0,
        };
        AdCfgDefault = ResourceStore.LoadText(AdCfgPath) ?? EmptyAdCfg;
    }
}
