/*
 * Turns the country lists of the difficulty table into plain static switches that other code reads
 * directly. Init asks the asset loader for the table and hands it Apply, which tests each list
 * against COUNTRY and copies the remaining values across.
 */
using Ponder.Engine.Logging;
using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Shell.Catalogue;

/// <summary>The difficulty switches, read once from "cfg/DiffData" for a fixed country code.</summary>
public static class DiffConfig
{
    public const string DIFF_DATA_PATH = "cfg/DiffData";
    public const string COUNTRY = "CN";
    const string EXCEPT_MARK = "ALL";

    public static bool needResetInsertCdAfterWatchFinishVideo;
    public static bool showCompleteEffect;
    public static bool IgnoreInsetAdFirstEnter;
    public static bool recommendGame;
    public static bool dontShowInsertAdToNewbie;
    public static int newbieLevelCount;
    public static bool showResetInsert;
    public static bool showAwakeInsert;
    public static bool useFinishAdB;
    public static bool loginClearAdCd;

    /// <summary>
    /// The switches change when Apply runs; until then they read as false and the level count as 0.
    /// </summary>
    public static void Init() => AssetManager.LoadResource<DiffData>(DIFF_DATA_PATH, Apply, false);

    static void Apply(DiffData? data)
    {
        if (data == null)
        {
            Log.Error("@DiffConfig " + DIFF_DATA_PATH + " is missing; every switch stays off");
            return;
        }
        needResetInsertCdAfterWatchFinishVideo = IsCountryInCountryList(COUNTRY, data.resetInsertCdAfterWatchFinishVideoCountry);
        showCompleteEffect = data.showCompleteEffect;
        // Set to false whatever the table holds; DiffData has no field for it.
        IgnoreInsetAdFirstEnter = false;
        recommendGame = IsCountryInCountryList(COUNTRY, data.recommendGameCountry);
        dontShowInsertAdToNewbie = IsCountryInCountryList(COUNTRY, data.dontShowInsertAdToNewbieCountry);
        newbieLevelCount = data.newbieLevelCount;
        showResetInsert = IsCountryInCountryList(COUNTRY, data.showResetInsertCountry);
        showAwakeInsert = IsCountryInCountryList(COUNTRY, data.showAwakeInsertCountry);
        useFinishAdB = IsCountryInCountryList(COUNTRY, data.useFinishAdB);
        loginClearAdCd = IsCountryInCountryList(COUNTRY, data.loginClearAdCdCountry);
    }

    public static bool IsCountryInCountryList(string country, IReadOnlyList<string>? list)
    {
        if (list == null || list.Count == 0) return false;
        bool listed = list.Contains(country);
        // For "CN": ["CN", "US"] gives true, ["US"] false, ["ALL", "CN"] false and ["ALL", "US"]
        // or ["ALL"] alone true. The mark counts only in first place.
        return list[0] == EXCEPT_MARK ? !listed : listed;
    }
}
