using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>The server's UDP socket, polled by one thread.</summary>
public sealed class UdpListener : IDisposable
{
    private readonly LiteNetManager _manager;
    private readonly Func<bool> _isUrgent;
    private long _flushedAt = Stopwatch.GetTimestamp();

    /// <summary>A stranger is signing in: its replies go out at once rather than at the next paced send.</summary>
    private bool _urgent;

    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public UdpListener(IPEndPoint address, IPeerListener listener)
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.AcceptIfKey(UdpSettings.ConnectKey);
        events.PeerConnectedEvent += peer =>
        {
            _urgent = true;
            listener.OnConnected((IPeer)(peer.Tag = new Peer(peer)));
        };
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is Peer known)
                listener.OnClosed(known);
        };
        events.NetworkReceiveEvent += (peer, reader, method) =>
        {
            if (peer.Tag is Peer known)
            {
                _urgent |= known.Received++ < Peer.SignInMessages;
                var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable;
                listener.OnReceived(known, reader.GetRemainingBytesSegment(), delivery);
            }
        };

        bool ipv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        _manager = UdpSettings.CreateServerManager(events, ipv6);
        var ipv4 = !ipv6 ? address.Address : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!_manager.StartInManualMode(ipv4, ipv6 ? address.Address : IPAddress.IPv6Loopback, address.Port))
            throw new IOException($"Cannot listen on {address} (UDP): the port is in use or the address is not this machine's.");
        _isUrgent = () => _urgent;
        foreach (var socket in Sockets())
            socket.ReceiveBufferSize = UdpSettings.ServerReceiveBufferBytes;
    }

    public int Port => _manager.LocalPort;

    /// <summary>What the system holds for the server between reads; it grants at most its own limit.</summary>
    public int ReceiveBufferBytes => Sockets().Min(socket => socket.ReceiveBufferSize);

    /// <summary>How long to rest between sends: a busy server waits longer, so that more messages share a packet.</summary>
    public static int RestMs(int connections) => Math.Clamp(connections / 50, 2, 20);

    /// <summary>Reports what has arrived and sends what that produced.</summary>
    public void Poll()
    {
        _urgent = false;
        _manager.PollEvents();
        float elapsedMs = (float)Math.Min(Stopwatch.GetElapsedTime(_flushedAt).TotalMilliseconds, 500);
        _flushedAt = Stopwatch.GetTimestamp();
        _manager.ManualUpdate(elapsedMs);
    }

    public void Rest() => Rest(_manager, _flushedAt, _isUrgent);

    /// <summary>
    /// Waits until the next send is due, counted from the start of the last one, and reads the socket every millisecond
    /// meanwhile. Under a flood within every rate the socket fills within tens of milliseconds, and a stranger's connection
    /// request that finds it full waits a quarter of a second for its resend; a long read or send shortens the rest, and so
    /// does a stranger signing in, whose few round trips would otherwise each wait for the pace.
    /// </summary>
    public static void Rest(LiteNetManager manager, long sentAt, Func<bool>? isUrgent = null)
    {
        while (Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds < RestMs(manager.ConnectedPeersCount) && isUrgent?.Invoke() != true)
        {
            Thread.Sleep(1);
            manager.PollEvents();
        }
    }

    public void Dispose() => _manager.Stop(true);

    // The transport asks for a fixed 1 MB and does not show its sockets.
    private IEnumerable<Socket> Sockets() => new[] { "_udpSocketv4", "_udpSocketv6" }
        .Select(name => typeof(LiteNetManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(_manager))
        .OfType<Socket>().Distinct();

    private sealed class Peer(LiteNetPeer peer) : IPeer
    {
        /// <summary>A connection's first messages are its sign-in.</summary>
        public const int SignInMessages = 2;

        public int Received { get; set; }

        public IPAddress Address => peer.Address;

        public int Backlog => peer.GetPacketsCountInReliableQueue(true);

        public object? Tag { get; set; }

        public void Send(ReadOnlySpan<byte> message, Delivery delivery) => peer.Send(message, UdpSettings.Method(delivery));

        public void Close(string reason) => peer.Disconnect(Encoding.UTF8.GetBytes(reason));
    }
}
