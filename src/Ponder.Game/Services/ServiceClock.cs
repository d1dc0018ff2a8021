using Ponder.Engine.Host;

namespace Ponder.Game.Services;

/// <summary>The services' date and time: the host's clock, so that a run can be repeated exactly.</summary>
public static class ServiceClock
{
    public static DateTime Now => HostServices.HasHost ? HostServices.Now : DateTime.Now;

    public static DateTime UtcNow => HostServices.HasHost ? HostServices.UtcNow : DateTime.UtcNow;
}
