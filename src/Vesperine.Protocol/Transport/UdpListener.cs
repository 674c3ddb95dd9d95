using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>
/// The server's UDP socket, polled by one thread. What arrives is read off the socket at once into a bounded backlog and
/// handled from there in short slices, so that the socket is read every millisecond even while a flood keeps the server busy;
/// a stranger's connection and sign-in go ahead of that backlog.
/// </summary>
public sealed class UdpListener : IDisposable
{
    /// <summary>What the backlog may hold before the socket is left unread and the system's own buffer takes the rest.</summary>
    public const int BacklogBytes = 16 << 20;

    /// <summary>How long the backlog is handled before the socket is read again.</summary>
    private const double SliceMs = 1;

    /// <summary>Counted for each message on top of its bytes, for the record and the transport's packet behind it.</summary>
    private const int EventOverheadBytes = 64;

    private readonly LiteNetManager _manager;
    private readonly IPeerListener _listener;
    private readonly Queue<Event> _signingIn = new();
    private readonly Queue<Event> _backlog = new();
    private long _flushedAt = Stopwatch.GetTimestamp();
    private long _queuedBytes;

    /// <summary>A stranger is signing in: its replies go out at once rather than at the next paced send.</summary>
    private bool _urgent;

    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public UdpListener(IPEndPoint address, IPeerListener listener)
    {
        _listener = listener;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(UdpSettings.ConnectKey);
        events.PeerConnectedEvent += peer => Enqueue(new Event((Peer)(peer.Tag = new Peer(peer)), EventKind.Connected));
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is Peer known)
                Enqueue(new Event(known, EventKind.Closed));
        };
        events.NetworkReceiveEvent += (peer, reader, method) =>
        {
            if (peer.Tag is not Peer known)
                return;
            var bytes = reader.GetRemainingBytesSpan();
            byte[] copy = ArrayPool<byte>.Shared.Rent(bytes.Length);
            bytes.CopyTo(copy);
            var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable;
            Enqueue(new Event(known, EventKind.Received, copy, bytes.Length, delivery));
        };

        bool ipv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        _manager = UdpSettings.CreateServerManager(events, ipv6);
        var ipv4 = !ipv6 ? address.Address : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!_manager.StartInManualMode(ipv4, ipv6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
            throw new IOException($"Cannot listen on {address} (UDP): the port is in use or the address is not this machine's.");
        foreach (var socket in Sockets())
            socket.ReceiveBufferSize = UdpSettings.ServerReceiveBufferBytes;
    }

    public int Port => _manager.LocalPort;

    /// <summary>What the system holds for the server between reads; it grants at most its own limit.</summary>
    public int ReceiveBufferBytes => Sockets().Min(socket => socket.ReceiveBufferSize);

    /// <summary>The bytes read off the socket and not yet handled.</summary>
    public long QueuedBytes => _queuedBytes;

    /// <summary>How long to rest between sends: a busy server waits longer, so that more messages share a packet.</summary>
    public static int RestMs(int connections) => Math.Clamp(connections / 50, 2, 20);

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
    /// backlog in between. A stranger signing in cuts the rest short, since its few round trips would each wait for the pace.
    /// </summary>
    public void Rest()
    {
        while (Stopwatch.GetElapsedTime(_flushedAt).TotalMilliseconds < RestMs(_manager.ConnectedPeersCount) && !_urgent)
        {
            if (_backlog.Count == 0)
                Thread.Sleep(1);
            Read();
            Handle();
        }
    }

    /// <summary>The same paced rest for a manager that handles what it reads at once, as a bare relay does.</summary>
    public static void Rest(LiteNetManager manager, long sentAt)
    {
        while (Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds < RestMs(manager.ConnectedPeersCount))
        {
            Thread.Sleep(1);
            manager.PollEvents();
        }
    }

    public void Dispose()
    {
        _manager.Stop(true);
        foreach (var queued in _signingIn.Concat(_backlog))
            queued.Release();
        _signingIn.Clear();
        _backlog.Clear();
    }

    /// <summary>Takes what the socket holds, unless the backlog is full; then the system buffers, and drops, the rest.</summary>
    private void Read()
    {
        if (_queuedBytes < BacklogBytes)
            _manager.PollEvents();
    }

    /// <summary>Everything from strangers signing in, then the backlog until a slice has passed.</summary>
    private void Handle()
    {
        while (_signingIn.TryDequeue(out var next))
            Deliver(next);
        long start = Stopwatch.GetTimestamp();
        while (_signingIn.Count == 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < SliceMs && _backlog.TryDequeue(out var next))
            Deliver(next);
    }

    /// <summary>
    /// A connection's events keep their order: all of those that come while it signs in go to the front lane, and every later
    /// one to the backlog, which is handled only once the front lane is empty.
    /// </summary>
    private void Enqueue(Event arrived)
    {
        var peer = arrived.Peer;
        bool signingIn = arrived.Kind switch
        {
            EventKind.Connected => true,
            EventKind.Received => peer.Arrived++ < Peer.SignInMessages,
            _ => peer.Arrived <= Peer.SignInMessages,
        };
        _urgent |= signingIn && arrived.Kind != EventKind.Closed;
        _queuedBytes += arrived.Length + EventOverheadBytes;
        (signingIn ? _signingIn : _backlog).Enqueue(arrived);
    }

    private void Deliver(Event next)
    {
        _queuedBytes -= next.Length + EventOverheadBytes;
        try
        {
            switch (next.Kind)
            {
                case EventKind.Connected:
                    _listener.OnConnected(next.Peer);
                    break;
                case EventKind.Closed:
                    _listener.OnClosed(next.Peer);
                    break;
                case EventKind.Received when !next.Peer.Closing:
                    _listener.OnReceived(next.Peer, next.Data.AsMemory(0, next.Length), next.Delivery);
                    break;
            }
        }
        finally
        {
            next.Release();
        }
    }

    // The transport asks for a fixed 1 MB and does not show its sockets.
    private IEnumerable<Socket> Sockets() => new[] { "_udpSocketv4", "_udpSocketv6" }
        .Select(name => typeof(LiteNetManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(_manager))
        .OfType<Socket>().Distinct();

    private enum EventKind : byte { Connected, Received, Closed }

    private readonly record struct Event(Peer Peer, EventKind Kind, byte[]? Data = null, int Length = 0, Delivery Delivery = default)
    {
        public void Release()
        {
            if (Data is not null)
                ArrayPool<byte>.Shared.Return(Data);
        }
    }

    private sealed class Peer(LiteNetPeer peer) : IPeer
    {
        /// <summary>A connection's first messages are its sign-in.</summary>
        public const int SignInMessages = 2;

        /// <summary>How many messages have been read off the socket for it.</summary>
        public int Arrived { get; set; }

        /// <summary>Closed by the server: what it sent meanwhile is not handled.</summary>
        public bool Closing { get; private set; }

        public IPAddress Address => peer.Address;

        public int Backlog => peer.GetPacketsCountInReliableQueue(true);

        public object? Tag { get; set; }

        public void Send(ReadOnlySpan<byte> message, Delivery delivery) => peer.Send(message, UdpSettings.Method(delivery));

        public void Close(string reason)
        {
            Closing = true;
            peer.Disconnect(Encoding.UTF8.GetBytes(reason));
        }
    }
}
