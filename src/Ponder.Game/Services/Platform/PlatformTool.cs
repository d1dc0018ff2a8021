namespace Ponder.Game.Services;

/// <summary>Which platform runs, and whether its screen has a notch.</summary>
public static class PlatformTool
{
    /// <summary>The height that screens add at the top for a notch.</summary>
    public const int BANGS_HEIGHT = 60;

    public static bool isIOS => false;

    public static bool isAndroid => true;

    /// <summary>A desktop window has no notch.</summary>
    public static bool hasBangs => false;
}
