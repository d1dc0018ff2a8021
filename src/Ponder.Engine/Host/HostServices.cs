namespace Ponder.Engine.Host;

/// <summary>The host of this process, set once by the program (desktop, Playtest, a test) before the game starts.</summary>
public static class HostServices
{
    static IHost? _current;

    public static IHost Current
    {
        get => _current ?? throw new InvalidOperationException("No host: the program sets one before the game starts.");
        set => _current = value;
    }

    public static bool HasHost => _current != null;

    /// <summary>The local date and time of the host's clock.</summary>
    public static DateTime Now => Current.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Current.Clock.GetUtcNow().UtcDateTime;
}
