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

/// <summary>The platform's test user for development access: the setting, or one made once from the device and the time.</summary>
public static class SdkPreference
{
    static string _zephApiUserName = "";

    public static string GetZephApiUserName()
    {
        if (_zephApiUserName.Length == 0) _zephApiUserName = ServiceSettings.Current.TestUserName;
        if (_zephApiUserName.Length == 0) _zephApiUserName = ZephApiNewTestUser();
        return _zephApiUserName;
    }

    /// <summary>"test_dev_", the device's identifier, "_" and the UTC time as fourteen digits.</summary>
    public static string ZephApiNewTestUser()
    {
        var device = Ponder.Engine.Host.HostServices.HasHost ? Ponder.Engine.Host.HostServices.Current.Device.DeviceId : "";
        return "test_dev_" + device + "_" + ServiceClock.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void Reset() => _zephApiUserName = "";
}
