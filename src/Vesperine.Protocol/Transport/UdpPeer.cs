using System.Diagnostics;
using System.Net;
using System.Text;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>The listener's end of one connection, with the lane of what it has sent and the server has not handled yet.</summary>
internal sealed class UdpPeer(LiteNetPeer peer, LiteNetManager manager) : IPeer
{
    /// <summary>When the transport reported it connected, on the stopwatch's clock.</summary>
    public long ConnectedAt { get; } = Stopwatch.GetTimestamp();

    /// <summary>Read off the socket for it and not handled yet, after its sign-in.</summary>
    public Queue<ListenerEvent> Lane { get; } = new();

    /// <summary>What <see cref="Lane"/> holds.</summary>
    public long LaneBytes { get; set; }

    /// <summary>Its connection and sign-in, while they wait in the front lane; its own lane waits for them.</summary>
    public int InFront { get; set; }

    /// <summary>Whether it waits for a turn at handling its lane.</summary>
    public bool HasTurn { get; set; }

    /// <summary>How many messages have been read off the socket for it.</summary>
    public int Arrived { get; set; }

    /// <summary>Whether its first message, the sign-in, has been handled.</summary>
    public bool SignedIn { get; set; }

    /// <summary>Closed by the server: what it sent meanwhile is not handled.</summary>
    public bool Closing { get; private set; }

    /// <summary>Closed by the listener, for sending more than it can take in or before it was greeted: nothing more is read for it.</summary>
    public bool Dropped { get; private set; }

    public IPAddress Address => peer.Address;

    public int Backlog => peer.GetPacketsCountInReliableQueue(true);

    public object? Tag { get; set; }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery) => peer.Send(message, UdpSettings.Method(delivery));

    public void Close(string reason)
    {
        Closing = true;
        peer.Disconnect(Encoding.UTF8.GetBytes(reason));
        // One that never signed in is told once and forgotten at once, so that a crowd turned away as fast as it comes is not
        // told again and again until each of it times out.
        if (!SignedIn)
            manager.DisconnectPeerForce(peer);
    }

    /// <summary>Forgets a connection without a word, as if its packets had been lost on the way; nothing more is read for it.</summary>
    public void Forget()
    {
        (Dropped, Closing) = (true, true);
        manager.DisconnectPeerForce(peer);
    }

    /// <summary>Stops reading for it at once; the transport is told with <see cref="Forget"/> or <see cref="Drop"/>.</summary>
    public void MarkDropped() => (Dropped, Closing) = (true, true);

    public void Drop(string reason)
    {
        Dropped = true;
        Close(reason);
    }
}
