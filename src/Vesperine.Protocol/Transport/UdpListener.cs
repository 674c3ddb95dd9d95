using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>
/// The server's UDP socket. The transport's threads read what arrives into bounded lanes as soon as it arrives and send what is
/// waiting at a pace; the server's thread handles the lanes in short slices through <see cref="Poll"/> and <see cref="Rest"/>,
/// with a stranger's connection and sign-in ahead of the rest. Reading and sending thus go on at full speed while a flood keeps
/// the server's thread busy, and a crowd of strangers costs that thread only their greetings.
/// </summary>
public sealed class UdpListener : IDisposable
{
    /// <summary>How long the lanes are handled at a time, between the server's other work.</summary>
    private const double SliceMs = 1;

    /// <summary>The front lane's share of a slice while other connections wait.</summary>
    private const double FrontSliceMs = SliceMs / 2;

    /// <summary>A connection's share of handling in its turn, which a few cheap messages fit in.</summary>
    private const double TurnMs = 0.05;

    /// <summary>The shortest rest between sends, kept while strangers sign in so that their replies still share packets.</summary>
    private const int ShortestRestMs = 2;

    /// <summary>
    /// The shortest rest between sends while strangers are greeted: a challenge goes out within it rather than at the next paced
    /// send, 20 ms away on a busy server, and a crowd that connects and never signs in makes the server send no more often.
    /// </summary>
    private const int ShortestGreetingRestMs = 5;

    private readonly ServerManager _manager;
    private readonly IPeerListener _listener;
    private readonly ListenerLanes _lanes;
    private long _polledAt = Stopwatch.GetTimestamp();
    private long _hurriedAt;

    /// <summary>A stranger has signed in: its replies go out at the shortest rest rather than at the next paced send.</summary>
    private bool _answered;

    /// <summary>A stranger has been greeted: its challenge goes out at the shortest greeting rest.</summary>
    private bool _greeted;

    /// <summary>What failed in handling the transport's report on one of its threads, for the server's thread to report.</summary>
    private Exception? _transportFailure;

    /// <param name="backlogBytes">What may be read off the socket and wait to be handled.</param>
    /// <param name="receiveBufferBytes">What the system is asked to hold between reads.</param>
    /// <param name="log">Told of a socket that gets less buffer than asked, and of each connection dropped for sending too much.</param>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public UdpListener(IPEndPoint address, IPeerListener listener, long backlogBytes = 32 << 20, int receiveBufferBytes = 4 << 20, Action<string>? log = null)
    {
        _listener = listener;
        log ??= _ => { };
        _lanes = new ListenerLanes(backlogBytes, log);
        // The transport reports on its own threads, reading and sending, as things happen; the reports only fill the lanes.
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => Guard(() => request.AcceptIfKey(UdpSettings.ConnectKey));
        events.PeerConnectedEvent += peer => Guard(() => Enqueue(new ListenerEvent((UdpPeer)(peer.Tag = new UdpPeer(peer, _manager!)), ListenerEventKind.Connected)));
        events.PeerDisconnectedEvent += (peer, _) => Guard(() =>
        {
            if (peer.Tag is UdpPeer known)
                Enqueue(new ListenerEvent(known, ListenerEventKind.Closed));
        });
        events.NetworkReceiveEvent += (peer, reader, method) => Guard(() => Collect(peer, reader.GetRemainingBytesSpan(), method));

        bool ipv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        _manager = UdpSettings.CreateServerManager(events, ipv6);
        _manager.UnsyncedEvents = true;
        _manager.UpdateTime = RestMs(0);
        var ipv4 = !ipv6 ? address.Address : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!_manager.Start(ipv4, ipv6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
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

    /// <summary>Handles a slice of what has arrived; what that sends goes out at the next paced send.</summary>
    /// <exception cref="IOException">Handling a report of the transport failed on its thread since the last call.</exception>
    public void Poll()
    {
        if (Interlocked.Exchange(ref _transportFailure, null) is { } failure)
            throw new IOException("Handling what the transport reported failed.", failure);
        _polledAt = Stopwatch.GetTimestamp();
        _manager.UpdateTime = RestMs(_manager.ConnectedPeersCount);
        Handle();
    }

    /// <summary>Handles the lanes as they fill, for as long as the server sends at its pace, counted from the last poll.</summary>
    public void Rest()
    {
        while (Stopwatch.GetElapsedTime(_polledAt).TotalMilliseconds < _manager.UpdateTime)
        {
            if (!_lanes.HasFront && !_lanes.HasTurns)
                Thread.Sleep(1);
            Handle();
        }
    }

    public void Dispose()
    {
        _manager.Stop(true);
        _lanes.Clear();
    }

    private void Guard(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            _transportFailure = error;
        }
    }

    /// <summary>Copies a message as it is read off the socket into its lane, and shows a connection's first to the server at once.</summary>
    private void Collect(LiteNetPeer peer, ReadOnlySpan<byte> bytes, DeliveryMethod method)
    {
        if (peer.Tag is not UdpPeer known || known.Dropped)
            return;
        if (known.Arrived == 0)
            _listener.OnFirstArrived(known, bytes);
        byte[] copy = ArrayPool<byte>.Shared.Rent(bytes.Length);
        bytes.CopyTo(copy);
        var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable;
        Enqueue(new ListenerEvent(known, ListenerEventKind.Received, copy, bytes.Length, delivery));
    }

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

        // A sign-in cuts the pace shortest; a greeting less, since a crowd that connects and never signs in could keep it short.
        if ((_answered || _greeted)
            && Stopwatch.GetElapsedTime(_hurriedAt).TotalMilliseconds >= (_answered ? ShortestRestMs : ShortestGreetingRestMs))
        {
            (_answered, _greeted, _hurriedAt) = (false, false, Stopwatch.GetTimestamp());
            _manager.TriggerUpdate();
        }
    }

    private void Enqueue(ListenerEvent arrived) => _lanes.Add(arrived);

    private void Deliver(ListenerEvent next)
    {
        try
        {
            switch (next.Kind)
            {
                case ListenerEventKind.Connected:
                    _listener.OnConnected(next.Peer);
                    _greeted = true;
                    break;
                case ListenerEventKind.Closed:
                    _listener.OnClosed(next.Peer);
                    break;
                case ListenerEventKind.Received when !next.Peer.Closing:
                    bool signIn = !next.Peer.SignedIn;
                    next.Peer.SignedIn = true;
                    _listener.OnReceived(next.Peer, next.Data.AsMemory(0, next.Length), next.Delivery);
                    _answered |= signIn;
                    break;
            }
        }
        finally
        {
            next.Release();
        }
    }
}
