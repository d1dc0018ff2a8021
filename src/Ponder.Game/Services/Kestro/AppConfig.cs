namespace Kestro;

/// <summary>The native layer's build switches.</summary>
public static class AppConfig
{
    public const AppChannel CHANNEL = AppChannel.Google;

    /// <summary>The native layer is on: its calls go to the host application.</summary>
    public static bool SDK_ON = true;

    public const string VERSION = "1.0.0";
    public const BuildType BUILD_TYPE = BuildType.Release;
    public const string BUILD_DATE_TIME = "230828";
}
