using Ponder.Game.Services;

namespace Kestro;

/// <summary>A platform server's two bases: its services and its user API below them.</summary>
public sealed record ZephAddress(string ServiceBaseAddress, string UserApiBaseAddress)
{
    public const string UserApiPath = "/zeph_user";

    public static ZephAddress Of(string serviceBase) => new(serviceBase, serviceBase + UserApiPath);
}

/// <summary>The platform's addresses, from the settings: the public server, or the developers' own.</summary>
public static class ZephSetting
{
    public static bool Development;

    public static ZephAddress DevelopmentAddress => ZephAddress.Of(ServiceSettings.Current.PlatformDevelopmentAddress);

    public static ZephAddress ReleaseAddress => ZephAddress.Of(ServiceSettings.Current.PlatformAddress);

    public static ZephAddress Address => Development ? DevelopmentAddress : ReleaseAddress;
}
