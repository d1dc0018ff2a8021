namespace Ponder.Game.Services.Extended;

/// <summary>
/// The advert networks' built-in placement ids. They belong to a deployment, so each is read from the settings'
/// placement ids under its own name; a missing one is empty, and the Facebook app id keeps its placeholder.
/// </summary>
public static class ADCfg
{
    public const string FbAppIdPlaceholder = "YOUR_PLACEMENT_ID";

    static string Id(string name, string fallback = "") => ServiceSettings.Current.PlacementIds.GetValueOrDefault(name, fallback);

    public static string GAD_APP_ID => Id(nameof(GAD_APP_ID));
    public static string GAD_BANNER_ID => Id(nameof(GAD_BANNER_ID));
    public static string GAD_INTERSTITIAL1_ID => Id(nameof(GAD_INTERSTITIAL1_ID));
    public static string GAD_INTERSTITIAL2_ID => Id(nameof(GAD_INTERSTITIAL2_ID));
    public static string GAD_VIDEO_ID => Id(nameof(GAD_VIDEO_ID));
    public static string FB_APP_ID => Id(nameof(FB_APP_ID), FbAppIdPlaceholder);
    public static string FB_BANNER_ID => Id(nameof(FB_BANNER_ID));
    public static string FB_INTERSTITIAL1_ID => Id(nameof(FB_INTERSTITIAL1_ID));
    public static string FB_INTERSTITIAL2_ID => Id(nameof(FB_INTERSTITIAL2_ID));
    public static string FB_VIDEO1_ID => Id(nameof(FB_VIDEO1_ID));
    public static string FB_VIDEO2_ID => Id(nameof(FB_VIDEO2_ID));
    public static string FB_VIDEO3_ID => Id(nameof(FB_VIDEO3_ID));
    public static string FB_VIDEO4_ID => Id(nameof(FB_VIDEO4_ID));
    public static string FB_VIDEO5_ID => Id(nameof(FB_VIDEO5_ID));
    public static string FB_NATIVE_ID => Id(nameof(FB_NATIVE_ID));
}
