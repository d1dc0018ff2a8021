using System.Text.Json;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;

namespace Ponder.Game.Services;

/// <summary>
/// The services' settings: addresses, ids and keys that belong to a deployment, not to the code. All are empty by
/// default, which is how the desktop game runs: nothing is contacted. They are read once from the optional file
/// "services.json" in the data folder.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    static ServiceSettings? _current;

    /// <summary>Web pages whose "Date" header tells the time, tried in order.</summary>
    public string[] TimeSources { get; init; } = [];

    /// <summary>The maker's time service ("address|seconds"); unused while the game counts as overseas.</summary>
    public string TimeServiceAddress { get; init; } = "";

    /// <summary>The cloud-archive server's address.</summary>
    public string CloudArchiveServer { get; init; } = "";

    /// <summary>The app's listing id in the store, for the rating page.</summary>
    public string StoreListingId { get; init; } = "";

    public string AnalyticsAppKey { get; init; } = "";

    public string AnalyticsChannelId { get; init; } = "";

    public string CrashReportAppId { get; init; } = "";

    public string AttributionDevKey { get; init; } = "";

    /// <summary>The game platform's public service address (its user API lies below it at "/zeph_user").</summary>
    public string PlatformAddress { get; init; } = "";

    /// <summary>The game platform's service address for development, on the developers' own network.</summary>
    public string PlatformDevelopmentAddress { get; init; } = "";

    /// <summary>The test user of the platform's development access; made from the device when empty.</summary>
    public string TestUserName { get; init; } = "";

    /// <summary>The password of the platform's development access.</summary>
    public string TestPassword { get; init; } = "";

    /// <summary>The secret from which the encrypted preferences derive their keys.</summary>
    public string EncryptedStoreSecret { get; init; } = "";

    /// <summary>The advert networks' built-in placement ids, by name ("GAD_APP_ID", "FB_BANNER_ID" ...).</summary>
    public Dictionary<string, string> PlacementIds { get; init; } = [];

    public static ServiceSettings Current
    {
        get => _current ??= Read(HostServices.HasHost ? HostServices.Current.DataFolder : null);
        set => _current = value;
    }

    /// <summary>Reads the settings file of a data folder; a missing or damaged file gives the empty settings.</summary>
    public static ServiceSettings Read(string? dataFolder)
    {
        if (dataFolder == null) return new ServiceSettings();
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new ServiceSettings();
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), new JsonSerializerOptions { PropertyNameCaseInsensitive = true })
                ?? new ServiceSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} could not be read, so the services run without settings: {e.Message}");
            return new ServiceSettings();
        }
    }
}
