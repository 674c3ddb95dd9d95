namespace Vesperine.Protocol;

/// <summary>What a listening transport reports to, on the thread that polls it but for <see cref="OnFirstArrived"/>.</summary>
public interface IPeerListener
{
    void OnConnected(IPeer peer);

    /// <summary>The message is valid only during the call.</summary>
    void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery);

    void OnClosed(IPeer peer);

    /// <summary>
    /// A connection's first message, as it is read off the socket and long before its turn to be handled, so that costly work
    /// on a sign-in can start at once elsewhere. It is called on the transport's reading thread, before the message can be
    /// handled, and the message is valid only during the call.
    /// </summary>
    void OnFirstArrived(IPeer peer, ReadOnlySpan<byte> message) { }
}
