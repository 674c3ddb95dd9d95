using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>
/// The server's UDP socket, polled by one thread. What arrives is read off the socket at once into bounded lanes and handled
/// from there in short slices, so that the socket is read every millisecond even while a flood keeps the server busy; a
/// stranger's connection and sign-in go ahead of the rest.
/// </summary>
public sealed class UdpListener : IDisposable
{
    /// <summary>How long the lanes are handled before the socket is read again.</summary>
    private const double SliceMs = 1;

    /// <summary>The front lane's share of a slice while other connections wait.</summary>
    private const double FrontSliceMs = SliceMs / 2;

    /// <summary>A connection's share of handling in its turn, which a few cheap messages fit in.</summary>
    private const double TurnMs = 0.05;

    /// <summary>The shortest rest between sends, kept while strangers sign in so that their replies still share packets.</summary>
    private const int ShortestRestMs = 2;

    private readonly ServerManager _manager;
    private readonly IPeerListener _listener;
    private readonly ListenerLanes _lanes;
    private long _flushedAt = Stopwatch.GetTimestamp();

    /// <summary>A stranger is signing in: its replies go out at the shortest rest rather than at the next paced send.</summary>
    private bool _urgent;

    /// <param name="backlogBytes">What may be read off the socket and wait to be handled.</param>
    /// <param name="receiveBufferBytes">What the system is asked to hold between reads.</param>
    /// <param name="log">Told of a socket that gets less buffer than asked, and of each connection dropped for sending too much.</param>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public UdpListener(IPEndPoint address, IPeerListener listener, long backlogBytes = 32 << 20, int receiveBufferBytes = 4 << 20, Action<string>? log = null)
    {
        _listener = listener;
        log ??= _ => { };
        _lanes = new ListenerLanes(backlogBytes, log);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(UdpSettings.ConnectKey);
        events.PeerConnectedEvent += peer => Enqueue(new ListenerEvent((UdpPeer)(peer.Tag = new UdpPeer(peer, _manager!)), ListenerEventKind.Connected));
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is UdpPeer known)
                Enqueue(new ListenerEvent(known, ListenerEventKind.Closed));
        };
        events.NetworkReceiveEvent += (peer, reader, method) =>
        {
            if (peer.Tag is not UdpPeer known || known.Dropped)
                return;
            var bytes = reader.GetRemainingBytesSpan();
            if (known.Arrived == 0)
                _listener.OnFirstArrived(known, bytes);
            byte[] copy = ArrayPool<byte>.Shared.Rent(bytes.Length);
            bytes.CopyTo(copy);
            var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable;
            Enqueue(new ListenerEvent(known, ListenerEventKind.Received, copy, bytes.Length, delivery));
        };

        bool ipv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        _manager = UdpSettings.CreateServerManager(events, ipv6);
        var ipv4 = !ipv6 ? address.Address : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!_manager.StartInManualMode(ipv4, ipv6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
            throw new IOException($"Cannot listen on {address} (UDP): the port is in use or the address is not this machine's.");
        _manager.AskForReceiveBuffer(receiveBufferBytes, log);
    }

    public int Port => _manager.LocalPort;

    /// <summary>What the system holds for the server between reads; it grants at most its own limit.</summary>
    public int ReceiveBufferBytes => _manager.Sockets().Min(socket => socket.ReceiveBufferSize);

    /// <summary>What has been read off the socket and not yet handled, counting the arrays that hold it.</summary>
    public long QueuedBytes => _lanes.Bytes;

    /// <summary>How long to rest between sends: a busy server waits longer, so that more messages share a packet.</summary>
    public static int RestMs(int connections) => Math.Clamp(connections / 50, ShortestRestMs, 20);

    /// <summary>Reads the socket, handles a slice of what has arrived and sends what that produced.</summary>
    public void Poll()
    {
        _urgent = false;
        Read();
        Handle();
        float elapsedMs = (float)Math.Min(Stopwatch.GetElapsedTime(_flushedAt).TotalMilliseconds, 500);
        _flushedAt = Stopwatch.GetTimestamp();
        _manager.ManualUpdate(elapsedMs);
    }

    /// <summary>
    /// Until the next send is due, counted from the start of the last one, reads the socket every millisecond and handles the
    /// lanes in between. A stranger signing in cuts the rest short, since its few round trips would each wait for the pace.
    /// </summary>
    public void Rest()
    {
        while (Stopwatch.GetElapsedTime(_flushedAt).TotalMilliseconds < (_urgent ? ShortestRestMs : RestMs(_manager.ConnectedPeersCount)))
        {
            if (!_lanes.HasFront && !_lanes.HasTurns)
                Thread.Sleep(1);
            Read();
            Handle();
        }
    }

    public void Dispose()
    {
        _manager.Stop(true);
        _lanes.Clear();
    }

    /// <summary>Takes all that the socket holds; the lanes drop what does not fit.</summary>
    private void Read() => _manager.PollEvents();

    /// <summary>
    /// Strangers signing in for up to half a slice while others wait, then the other connections in turn for the rest of it,
    /// and for at least one message even when the strangers overran their half.
    /// </summary>
    private void Handle()
    {
        long start = Stopwatch.GetTimestamp();
        while (_lanes.TryTakeFront(out var next))
        {
            Deliver(next);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= (_lanes.HasTurns ? FrontSliceMs : SliceMs))
                break;
        }

        double turnsMs = Math.Max(SliceMs - Stopwatch.GetElapsedTime(start).TotalMilliseconds, SliceMs - FrontSliceMs);
        long turnsStart = Stopwatch.GetTimestamp();
        while (_lanes.TryTakeTurn(out var next))
        {
            // A turn is a share of time, not one message: a connection whose requests are cheap clears them all, while one
            // whose every request makes the server send a great deal gets one of them.
            long turnStart = Stopwatch.GetTimestamp();
            var peer = next.Peer;
            Deliver(next);
            while (Stopwatch.GetElapsedTime(turnStart).TotalMilliseconds < TurnMs && _lanes.TryTakeMore(peer, out next))
                Deliver(next);
            if (Stopwatch.GetElapsedTime(turnsStart).TotalMilliseconds >= turnsMs)
                break;
        }
    }

    private void Enqueue(ListenerEvent arrived)
    {
        // Only a sign-in cuts the rest short: a crowd that connects and never signs in would keep the pacing off for good.
        bool signIn = arrived.Kind == ListenerEventKind.Received && arrived.Peer.Arrived == 0;
        _urgent |= _lanes.Add(arrived) && signIn;
    }

    private void Deliver(ListenerEvent next)
    {
        try
        {
            switch (next.Kind)
            {
                case ListenerEventKind.Connected:
                    _listener.OnConnected(next.Peer);
                    break;
                case ListenerEventKind.Closed:
                    _listener.OnClosed(next.Peer);
                    break;
                case ListenerEventKind.Received when !next.Peer.Closing:
                    next.Peer.SignedIn = true;
                    _listener.OnReceived(next.Peer, next.Data.AsMemory(0, next.Length), next.Delivery);
                    break;
            }
        }
        finally
        {
            next.Release();
        }
    }
}
