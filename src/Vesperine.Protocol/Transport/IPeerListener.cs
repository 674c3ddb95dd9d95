namespace Vesperine.Protocol;

/// <summary>What a listening transport reports to, always on the thread that polls it.</summary>
public interface IPeerListener
{
    void OnConnected(IPeer peer);

    /// <summary>The message is valid only during the call.</summary>
    void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery);

    void OnClosed(IPeer peer);
}
