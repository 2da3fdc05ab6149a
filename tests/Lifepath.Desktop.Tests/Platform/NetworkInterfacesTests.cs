/*
 * Checks how NetworkInterfaces turns a machine's interfaces into one reachability value, and which
 * addresses count as routable. Classify is fed hand-made Facts, so the results do not depend on
 * the network of the machine that runs the tests, and IsRoutable is checked separately on parsed
 * addresses.
 */
using System.Net;
using System.Net.NetworkInformation;
using Lifepath.Desktop.Platform;
using Lifepath.Engine.Platform;
using Facts = Lifepath.Desktop.Platform.NetworkInterfaces.Facts;

namespace Lifepath.Desktop.Tests.Platform;

public sealed class NetworkInterfacesTests
{
    private static readonly Facts Loopback = new(NetworkInterfaceType.Loopback, OperationalStatus.Up, true);
    private static readonly Facts Ethernet = new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, true);
    private static readonly Facts EthernetDown = new(NetworkInterfaceType.Ethernet, OperationalStatus.Down, true);
    /// <summary>
    /// The last value says whether the interface has a routable address; being up is not enough
    /// without one.
    /// </summary>
    private static readonly Facts EthernetLinkLocalOnly = new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, false);
    private static readonly Facts Wifi = new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up, true);
    private static readonly Facts Mobile = new(NetworkInterfaceType.Wwanpp, OperationalStatus.Up, true);
    private static readonly Facts Vpn = new(NetworkInterfaceType.Tunnel, OperationalStatus.Up, true);

    /// <summary>
    /// Each row is a machine and its expected answer. The last row lists Mobile before Wifi, so the
    /// local network must win by rank and not by position.
    /// </summary>
    public static TheoryData<Facts[], NetworkReachability> Machines() => new()
    {
        { [], NetworkReachability.NotReachable },
        { [Loopback], NetworkReachability.NotReachable },
        { [Loopback, Vpn, EthernetDown, EthernetLinkLocalOnly], NetworkReachability.NotReachable },
        { [Loopback, Ethernet], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [Wifi], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [Loopback, Mobile], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [Mobile, Wifi], NetworkReachability.ReachableViaLocalAreaNetwork },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Only_an_interface_that_is_up_with_a_routable_address_counts_and_loopback_and_tunnels_never_do(Facts[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, NetworkInterfaces.Classify(interfaces));

    /// <summary>
    /// Private ranges such as 192.168 and 10 count as routable; 169.254 and fe80 are the link-local
    /// ranges.
    /// </summary>
    [Theory]
    [InlineData("192.168.1.20", true)]
    [InlineData("10.0.0.7", true)]
    [InlineData("2001:db8::1", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("::1", false)]
    [InlineData("169.254.10.3", false)]
    [InlineData("fe80::1", false)]
    public void Loopback_and_link_local_addresses_are_not_routable(string address, bool routable) =>
        Assert.Equal(routable, NetworkInterfaces.IsRoutable(IPAddress.Parse(address)));

}
