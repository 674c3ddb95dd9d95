using System.Net;

namespace Vesperine.Protocol;

/// <summary>The real network.</summary>
public sealed class UdpNetwork : INetwork
{
    /// <summary>
    /// The loopback address to send from to a server on this machine, where the system's own would be shared with other
    /// programs; the playtest's honest players use one of their own, as players elsewhere have addresses of their own.
    /// </summary>
    internal IPAddress? LoopbackAddress { get; init; }

    public IClientConnection Connect(string address) => new UdpClientConnection(address, LoopbackAddress);
}
