using System.Net.NetworkInformation;

namespace Ad;

/// <summary>How the device reaches the network, as the mediation reports it.</summary>
public enum NetworkReachability { NotReachable = 0, ReachableViaCarrierDataNetwork = 1, ReachableViaLocalAreaNetwork = 2 }

/// <summary>The device's reachability; a desktop counts any network as a local one. Replaceable for tests.</summary>
public static class AdReachability
{
    public static Func<NetworkReachability> Current = Probe;

    static NetworkReachability Probe() =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public static void Reset() => Current = Probe;
}
