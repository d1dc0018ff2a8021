/*
 * Names the keys under which RmtCfgDef stores its defaults. Prefix casing varies between keys, as
 * in "Ad_Show_Strategy" and "AD_Ist_Policys", and the dictionary compares keys case-sensitively,
 * so use these constants rather than retyping the text.
 */
namespace Ponder.Game.Services.Extended;

/// <summary>The remote-configuration keys of the advert policies.</summary>
public static class RmtDef
{
    public const string DEF_ITL_CD_SC = "Ad_Interstitial_Cd_Sec";
    public const string DEF_GAME_ORDER = "Lb_Game_Order";
    public const string DEF_AD_RS = "Ad_Channel_Rmd_Seed";
    public const string DEF_AD_SS = "Ad_Show_Strategy";
    public const string DEF_AD_OD = "Ad_Channel_Order";
    public const string DEF_ITL_ROOKIE_CD_SC = "AD_Interstitial_Rookie_Cd_Sec";
    public const string DEF_ROOKIE_PROTECT_SC = "AD_Rookie_Protect_Sec";
    public const string DEF_AD_IST_POLICY = "AD_Ist_Policys";
    public const string DEF_AD_CH_POLICY = "AD_Ch_Policys";
    public const string FB_AD_CD_SC = "FB_Ad_Cd_Sec";
    public const string FB_NATIVE_AD_TRAP_COUNT = "Fb_Native_Ad_Trap_Count";
    public const string SHOW_NATIVE_AD = "ShowNativeAd";
}
