using System.Net.NetworkInformation;

namespace Ponder.Game.Shell.Road;

/// <summary>Whether the device has a network connection.</summary>
public static class NetworkState
{
    /// <summary>Replaceable for tests and the playtest driver.</summary>
    public static Func<bool> HasNetwork = NetworkInterface.GetIsNetworkAvailable;
}
