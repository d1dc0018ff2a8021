using Ponder.Game.Framework.Json;
using System.Reflection;
using System.Text;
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

    /// <summary>The realtime database of the outside services.</summary>
    public string DataBaseUrl { get; init; } = "";

    /// <summary>The web client id of the outside sign-in.</summary>
    public string WebClientId { get; init; } = "";

    /// <summary>The address that shared and invited links point at.</summary>
    public string ShareLink { get; init; } = "";

    /// <summary>The address that players' feedback mails go to.</summary>
    public string FeedbackEmail { get; init; } = "";

    /// <summary>The app's id in the iOS store.</summary>
    public string IOSStoreId { get; init; } = "";

    /// <summary>The outside analytics service's app key; a secret.</summary>
    public string AnalyticsAppKey { get; init; } = "";

    public string AnalyticsChannelId { get; init; } = "appstore";

    /// <summary>The crash-report service's app id; a secret.</summary>
    public string CrashReportAppId { get; init; } = "";

    /// <summary>The attribution service's dev key; a secret.</summary>
    public string AttributionDevKey { get; init; } = "";

    /// <summary>The second attribution service's key; a secret.</summary>
    public string SecondAttributionKey { get; init; } = "";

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

    /// <summary>The settings whose values are secrets: printing the settings tells only whether each is set.</summary>
    public static readonly IReadOnlySet<string> Secrets = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(AnalyticsAppKey), nameof(CrashReportAppId), nameof(AttributionDevKey), nameof(SecondAttributionKey),
        nameof(TestPassword), nameof(EncryptedStoreSecret),
    };

    bool PrintMembers(StringBuilder builder)
    {
        var separator = "";
        foreach (var property in typeof(ServiceSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = property.GetValue(this);
            builder.Append(separator).Append(property.Name).Append(" = ");
            separator = ", ";
            if (Secrets.Contains(property.Name)) builder.Append(value is string { Length: > 0 } ? "(set)" : "(not set)");
            else if (value is IDictionary<string, string> map) builder.Append('[').AppendJoin(", ", map.Select(p => p.Key + ": " + p.Value)).Append(']');
            else if (value is string[] list) builder.Append('[').AppendJoin(", ", list).Append(']');
            else builder.Append(value);
        }
        return true;
    }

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
            return GameJson.PlainAnyCase.Read<ServiceSettings>(File.ReadAllText(path))
                ?? new ServiceSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} could not be read, so the services run without settings: {e.Message}");
            return new ServiceSettings();
        }
    }
}
