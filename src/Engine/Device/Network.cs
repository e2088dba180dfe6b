using System.Net.NetworkInformation;

namespace Engine.Device;

/// <summary>Network reachability as the operating system reports it, or as a test sets it.</summary>
public static class Network
{
    /// <summary>When set, <see cref="Reachability"/> answers this instead of asking the system.</summary>
    public static Reachability? Override { get; set; }

    /// <summary>
    /// The best link that is up: a local network (Ethernet, Wi-Fi and the like) over a carrier's data link
    /// (PPP, mobile broadband); loopback and tunnels do not count.
    /// </summary>
    public static Reachability Reachability => Override ?? FromSystem();

    private static Reachability FromSystem()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable()) return Reachability.None;
            var best = Reachability.None;
            foreach (var link in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (link.OperationalStatus != OperationalStatus.Up) continue;
                var reach = Classify(link.NetworkInterfaceType);
                if (reach > best) best = reach;
            }
            return best;
        }
        catch (NetworkInformationException)
        {
            return Reachability.None;
        }
    }

    private static Reachability Classify(NetworkInterfaceType type) => type switch
    {
        NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel => Reachability.None,
        NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Reachability.Carrier,
        _ => Reachability.LocalNetwork,
    };
}
