using System.Net.NetworkInformation;

namespace Platform.Device;

/// <summary>Whether the device has a network, from the operating system's view of its interfaces.</summary>
public static class Reachability
{
    /// <summary>A fixed answer for tests; null reads the system.</summary>
    public static NetworkReachability? Override { get; set; }

    public static NetworkReachability Current => Override ?? FromSystem();

    static NetworkReachability FromSystem()
    {
        try
        {
            foreach (var network in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (network.OperationalStatus == OperationalStatus.Up
                    && network.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
                    return NetworkReachability.ViaLocalNetwork;
            }
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
        return NetworkReachability.NotReachable;
    }
}
