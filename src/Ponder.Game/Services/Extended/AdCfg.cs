/*
 * Models the advert configuration as plain data that System.Text.Json fills and ADUtil.FormatAdCfg
 * then completes. Scenes refer to groups, and groups to units, through brief records that hold a
 * name and a weight instead of the object itself. The fields marked JsonIgnore are not read from
 * the document; a unit's channel and format are worked out from its platform and format texts
 * before units are built. The enums and report names used across the mediation are kept here too.
 */
using System.Text.Json.Serialization;

namespace Ad;

/// <summary>The advert mediation's configuration document: the advert scenes, their unit groups and the units.</summary>
public sealed class AdCfg
{
    /// <summary>
    /// The serializer skips public fields by default, hence JsonInclude on each one; a key absent
    /// from the document leaves the initial value in place.
    /// </summary>
    [JsonInclude] public string admobApp = "";
    [JsonInclude] public string engineApp = "";
    [JsonInclude] public string adcolonyApp = "";
    [JsonInclude] public string mintegralApp = "";
    [JsonInclude] public string chartboostApp = "";
    [JsonInclude] public string baiduApp = "";
    [JsonInclude] public string wmadApp = "";
    [JsonInclude] public string ironApp = "";
    /// <summary>
    /// In seconds; 0 or less leaves the current load time-out unchanged.
    /// </summary>
    [JsonInclude] public float unitStandLoadSec;
    [JsonInclude] public float fbBannerAutoRefreshSec;
    [JsonInclude] public List<AdSceneInfo> scenes = [];
    [JsonInclude] public List<AdGroupRawData> groups = [];
    [JsonInclude] public List<AdUnitRawData> units = [];
}

public sealed class AdSceneInfo
{
    /// <summary>
    /// In an entry of countries this holds the country code that CvtDiff compares.
    /// </summary>
    [JsonInclude] public string code = "";
    [JsonInclude] public int interval;
    [JsonInclude] public List<AdGroupBrief> groups = [];
    [JsonInclude] public List<AdSceneInfo>? countries;

    [JsonIgnore] public string subType { get; set; } = "";

    /// <summary>Takes the variant of the country, when there is one, and keeps no variants afterwards.</summary>
    public void CvtDiff(string? countryCode)
    {
        // The comparison is exact, case included, and the first match wins; a null list gives no
        // variant.
        var variant = countries?.FirstOrDefault(c => c.code == countryCode);
        if (variant != null)
        {
            // Interval and groups are replaced together, not merged: a variant that leaves out its
            // interval sets it to 0, and one without groups leaves the scene with none.
            interval = variant.interval;
            groups = variant.groups;
        }
        countries = null;
    }
}

public sealed class AdGroupBrief
{
    [JsonInclude] public string group = "";
    [JsonInclude] public GROUP_POLICY policy;
    [JsonInclude] public int weight;
}

public sealed class AdGroupRawData
{
    [JsonInclude] public string code = "";
    [JsonInclude] public int policy;
    [JsonInclude] public int limits;
    [JsonInclude] public int cooldown;
    [JsonInclude] public List<AdUnitBrief> units = [];
}

public sealed class AdUnitBrief
{
    [JsonInclude] public string unit = "";
    [JsonInclude] public int weight;
}

public sealed class AdUnitRawData
{
    /// <summary>
    /// For a Facebook unit, 0 is replaced by the default cool-down in FormatAdCfg.
    /// </summary>
    [JsonInclude] public float reqcd;
    [JsonInclude] public string code = "";
    [JsonInclude] public string unit = "";
    [JsonInclude] public float delay;
    [JsonInclude] public float delayRatio;
    [JsonInclude] public int weight;
    [JsonInclude] public string platform = "";
    [JsonInclude] public string format = "";

    /// <summary>
    /// The initial value is needed because the enum's zero is GOOGLE; without it an unprepared
    /// record would look like a Google unit. The format below has the same need, its zero being
    /// BANNER.
    /// </summary>
    [JsonIgnore] public AD_CHANNEL adChannel = AD_CHANNEL.NONE;
    [JsonIgnore] public AD_TYPE adType = AD_TYPE.NONE;
}

public enum AD_CHANNEL { GOOGLE = 0, FACEBOOK = 1, ENGINEADS = 2, ADCOLONY = 3, MINTEGRAL = 4, CHARTBOOST = 5, BAIDUAD = 6, WMAD = 7, IRON = 8, NONE = 9 }

public enum AD_TYPE { BANNER = 0, INTERSTITIAL = 1, VIDEO = 2, NATIVE = 3, NATIVE_INTERSTITIAL = 4, NONE = 5 }

public enum GROUP_POLICY { NONE = 0, SEQUENCE = 1, DAILY_CNT_LIMIT = 2, END = 3 }

public enum NATIVE_STYLE { NONE = 0, NORMAL = 1, SMALL = 2 }

/// <summary>The names of the mediation's reports.</summary>
public static class AD_UNIT_EVT
{
    public const string REQUEST = "ad_request";
    public const string ERROR = "ad_error";
    public const string LOADED = "ad_loaded";
    public const string SHOWED = "ad_showed";
    public const string CLICK = "ad_clicked";
    public const string THROTTLE = "ad_throttle";
    public const string CLOSE = "ad_close";
    public const string CHECK = "ad_check";
    public const string SCENE_SHOW = "ad_scene_show";
    public const string NATIVE_INTERSTITIAL_TRAP = "ad_native_insert_trap";
}
