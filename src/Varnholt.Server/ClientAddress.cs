using System.Net;
using System.Net.Sockets;

namespace Varnholt.Server;

/// <summary>Where a client is, as the limits count it.</summary>
public static class ClientAddress
{
    /// <summary>The address whose connections are counted together: an IPv6 client holds a whole /64.</summary>
    public static string Of(EndPoint? endPoint) => endPoint is IPEndPoint { Address: var address } ? Of(address) : "";

    public static string Of(IPAddress address) => Prefix(address, 32, 64);

    /// <summary>
    /// The network whose new accounts are counted together, an IPv4 /24 or an IPv6 /48, which one provider or site commonly hands
    /// out whole, so that a client with a few addresses of its own still has one share.
    /// </summary>
    public static string NetworkOf(IPAddress address) => Prefix(address, 24, 48);

    static string Prefix(IPAddress address, int ipv4Bits, int ipv6Bits)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        var bits = address.AddressFamily == AddressFamily.InterNetworkV6 ? ipv6Bits : ipv4Bits;
        var bytes = address.GetAddressBytes();
        if (bits == bytes.Length * 8)
            return address.ToString();
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] &= (byte)(i < bits / 8 ? 0xFF : 0);
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
