namespace Ponder.Game.Services;

/// <summary>
/// Constants of the outside services. Their addresses, ids and keys belong to a deployment and are read from the
/// settings (<see cref="ServiceSettings"/>); only the invite title is read by the game.
/// </summary>
public static class ThirdConfig
{
    public const string DataBaseRoot = "puzzle";
    public const string InviteTitle = "funny game for play!";
    public const string DeepLinkSeparator = "://";

    static ServiceSettings Settings => ServiceSettings.Current;

    public static string DataBaseUrl => Settings.DataBaseUrl;

    public static string WebClientId => Settings.WebClientId;

    public static string StoreListingId => Settings.StoreListingId;

    public static string ShareLink => Settings.ShareLink;

    public static string AnalyticsAppKey => Settings.AnalyticsAppKey;

    public static string AnalyticsChannelId => Settings.AnalyticsChannelId;

    public static string CrashReportAppId => Settings.CrashReportAppId;

    public static string AttributionDevKey => Settings.AttributionDevKey;

    public static string SecondAttributionKey => Settings.SecondAttributionKey;

    public static string FeedbackEmail => Settings.FeedbackEmail;

    public static string IOSStoreId => Settings.IOSStoreId;
}
