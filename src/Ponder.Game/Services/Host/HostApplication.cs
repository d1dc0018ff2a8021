using Ponder.Engine.Host;

namespace Ponder.Game.Services.Host;

/// <summary>The host application of this process. Programs and tests may set one; otherwise a stand-in is made on first use.</summary>
public static class HostApplication
{
    static IHostApplication? _current;

    public static IHostApplication Current
    {
        get => _current ??= new HostStandIn(HostServices.HasHost ? HostServices.Current.DataFolder : null);
        set => _current = value;
    }

    public static bool IsSet => _current != null;

    /// <summary>Forgets the host application, so the next use makes a fresh stand-in.</summary>
    public static void Reset() => _current = null;
}
