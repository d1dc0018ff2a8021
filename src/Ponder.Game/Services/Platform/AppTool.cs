using Ponder.Engine.Host;
using Ponder.Engine.Logging;

namespace Ponder.Game.Services;

/// <summary>Opens outside pages of the app.</summary>
public static class AppTool
{
    /// <summary>
    /// The store's web page for a listing. A desktop has no handler for the store app's own "market:" links, so the
    /// same listing is opened in the browser.
    /// </summary>
    public const string StorePagePrefix = "https://play.google.com/store/apps/details?id=";

    /// <summary>The store page of the app, for rating; nothing to open while no listing id is set.</summary>
    public static string ScorePageUrl => StorePagePrefix + Uri.EscapeDataString(ServiceSettings.Current.StoreListingId);

    /// <summary>Opens the store page for rating. A machine with no handler for the link says so in the log and goes on.</summary>
    public static void OpenScorePage()
    {
        if (ServiceSettings.Current.StoreListingId.Length == 0) Log.Info("No store listing is set: the rating page is not opened");
        else if (!HostServices.HasHost || !HostServices.Current.OpenUrl(ScorePageUrl)) Log.Warning("Nothing could open the store page " + ScorePageUrl);
        GameAnalytics.inst.SendScorePageEvent();
    }
}
