using Ponder.Engine.Host;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Seconds since the game started, by the wall clock.</summary>
public static class TimeHelper
{
    static readonly DateTime m_StartTime = HostServices.HasHost ? HostServices.Now : DateTime.Now;

    public static float realtimeSinceStartup =>
        (float)((HostServices.HasHost ? HostServices.Now : DateTime.Now) - m_StartTime).TotalSeconds;
}
