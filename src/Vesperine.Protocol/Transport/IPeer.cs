using System.Net;

namespace Vesperine.Protocol;

/// <summary>The server's end of a connection.</summary>
public interface IPeer
{
    IPAddress Address { get; }

    /// <summary>Reliable packets that wait because the other end has not acknowledged earlier ones.</summary>
    int Backlog { get; }

    /// <summary>Whatever the listener keeps about this connection.</summary>
    object? Tag { get; set; }

    void Send(ReadOnlySpan<byte> message, Delivery delivery);

    /// <summary>Ends the connection and tells the other end why.</summary>
    void Close(string reason);

    /// <summary>Ends the connection without a word to the other end, as if its packets had been lost on the way.</summary>
    void Forget();
}
