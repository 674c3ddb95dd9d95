namespace Vesperine.Protocol;

/// <summary>The real network.</summary>
public sealed class UdpNetwork : INetwork
{
    public IClientConnection Connect(string address) => new UdpClientConnection(address);
}
