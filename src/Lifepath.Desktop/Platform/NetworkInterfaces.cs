using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// Reachability read from the machine's network interfaces: an interface that is up and holds an
/// address other than loopback or link-local counts; a mobile-broadband one counts as carrier
/// data, any other as a local network. Loopback and tunnels never count, so a machine with only
/// those is offline.
/// </summary>
public static class NetworkInterfaces
{
    /// <summary>What matters about one interface.</summary>
    public readonly record struct Facts(NetworkInterfaceType Type, OperationalStatus Status, bool HasRoutableAddress);

    /// <summary>The reachability of this machine now; a machine whose interfaces cannot be listed is taken to be online.</summary>
    public static NetworkReachability Read(LogWriter log)
    {
        try
        {
            var facts = new List<Facts>();
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                facts.Add(new Facts(nic.NetworkInterfaceType, nic.OperationalStatus, HasRoutableAddress(nic)));
            }

            return Classify(facts);
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            // Telling a player they are offline when that cannot be known would lock them out of the game.
            log.Warning("The network interfaces could not be read (" + exception.Message + "); taking the machine to be online.");
            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }

    /// <summary>The reachability the interfaces give.</summary>
    public static NetworkReachability Classify(IEnumerable<Facts> interfaces)
    {
        var carrier = false;
        foreach (var nic in interfaces)
        {
            if (nic.Status != OperationalStatus.Up || !nic.HasRoutableAddress || nic.Type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
            {
                continue;
            }

            if (nic.Type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp)
            {
                carrier = true;
                continue;
            }

            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }

        return carrier ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>True for an address a packet could leave the machine from.</summary>
    public static bool IsRoutable(IPAddress address) =>
        !IPAddress.IsLoopback(address)
        && !address.IsIPv6LinkLocal
        && !(address.AddressFamily == AddressFamily.InterNetwork && address.GetAddressBytes() is [169, 254, ..]);

    private static bool HasRoutableAddress(NetworkInterface nic)
    {
        foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
        {
            if (IsRoutable(unicast.Address))
            {
                return true;
            }
        }

        return false;
    }
}
