namespace Ponder.Game.Services;

/// <summary>Names the platform, as the rest of the game sees it.</summary>
public static class Capabilities
{
    public const string Platform = "Android";

    public static string Os => "Android";
}
