namespace Vesperine.Protocol;

/// <summary>The client's end of a connection; disposing it sends what is waiting and closes it.</summary>
public interface IClientConnection : IDisposable
{
    /// <summary>Why the connection ended, or null while it is opening or open. Earlier messages can still be taken.</summary>
    string? CloseReason { get; }

    int RoundTripMs { get; }

    void Send(ReadOnlySpan<byte> message, Delivery delivery);

    /// <summary>Sends what is waiting and collects what has arrived.</summary>
    void Pump();

    /// <summary>Takes the oldest collected message, which stays valid until the next one is taken.</summary>
    bool TryReceive(out ReadOnlyMemory<byte> message);
}
