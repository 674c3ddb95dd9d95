/*
 * Drives a LiteNetLib manager in manual mode, so the calling thread does the network work, chiefly
 * in Pump. The constructor starts resolving the address, a later Pump opens the socket and
 * connects, and further pumps run the event handlers, which queue message copies for TryReceive or
 * set CloseReason. The game and the keep-alive thread both pump, so _gate guards the manager, the
 * peer and the inbox.
 */
using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>A client's UDP connection, pumped by its game and, during a long frame, by <see cref="KeepAlive"/>.</summary>
internal sealed class UdpClientConnection : IClientConnection
{
    /// <summary>
    /// Reentrant, which Dispose relies on when it pumps while holding it.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly Queue<ArraySegment<byte>> _inbox = new();
    private readonly EventBasedLiteNetListener _events = new();
    private readonly Task<IPEndPoint?> _target;
    private readonly IPAddress? _loopbackAddress;
    private LiteNetManager? _manager;
    private LiteNetPeer? _peer;
    private byte[]? _lent;
    private long _pumpedAt = Stopwatch.GetTimestamp();

    public UdpClientConnection(string address, IPAddress? loopbackAddress = null)
    {
        _loopbackAddress = loopbackAddress;
        _events.NetworkReceiveEvent += (_, reader, _) => Collect(reader.GetRemainingBytesSpan());
        _events.PeerDisconnectedEvent += (_, info) => CloseReason ??= Describe(info);
        _events.ConnectionRequestEvent += request => request.RejectForce();
        _target = Resolve(address);
        KeepAlive.Add(this);
    }

    public string? CloseReason { get; private set; }

    public int RoundTripMs => _peer?.RoundTripTime ?? 0;

    public TimeSpan SincePumped => Stopwatch.GetElapsedTime(Volatile.Read(ref _pumpedAt));

    public void Send(ReadOnlySpan<byte> message, Delivery delivery)
    {
        // Before Pump has opened the socket, and after Dispose, there is no peer and the message
        // is dropped.
        lock (_gate)
            _peer?.Send(message, UdpSettings.Method(delivery));
    }

    public void Pump()
    {
        lock (_gate)
        {
            // After a suspension the time away must not count as the server's silence.
            float elapsedMs = (float)Math.Min(SincePumped.TotalMilliseconds, 500);
            // Reset only after the elapsed time is read; a pause of 10 s is passed on as 500 ms.
            _pumpedAt = Stopwatch.GetTimestamp();
            if (CloseReason is not null)
                return;
            // Checking for completion keeps Result from blocking a frame; an open that fails sets
            // CloseReason, so it is not tried again.
            if (_manager is null && _target.IsCompleted)
                Open(_target.Result);
            if (_manager is not { IsRunning: true })
                return;
            _manager.PollEvents();
            _manager.ManualUpdate(elapsedMs);
        }
    }

    public bool TryReceive(out ReadOnlyMemory<byte> message)
    {
        lock (_gate)
        {
            // Each call ends the loan of the previous message, even when the inbox is empty; _lent
            // then becomes null, so no array is returned twice.
            if (_lent is not null)
                ArrayPool<byte>.Shared.Return(_lent);
            bool taken = _inbox.TryDequeue(out var segment);
            _lent = segment.Array;
            message = segment;
            return taken;
        }
    }

    public void Dispose()
    {
        // A keep-alive pump that gets the lock after this finds CloseReason set and returns, so
        // the socket is not reopened.
        KeepAlive.Remove(this);
        lock (_gate)
        {
            Pump();
            CloseReason ??= "closed";
            _manager?.Stop(true);
            _manager = null;
            _peer = null;
        }
    }

    private static async Task<IPEndPoint?> Resolve(string text)
    {
        if (!ServerAddress.TryParse(text, out var address))
            return null;
        if (IPAddress.TryParse(address.Host, out var literal))
            return new IPEndPoint(literal, address.Port);
        try
        {
            var found = await Dns.GetHostAddressesAsync(address.Host).ConfigureAwait(false);
            // IPv4 is preferred, its family number 2 being below IPv6's 23; an empty result gives
            // null.
            return found.MinBy(ip => ip.AddressFamily) is { } ip ? new IPEndPoint(ip, address.Port) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private static string Describe(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.RemoteConnectionClose when info.AdditionalData is { IsNull: false, AvailableBytes: > 0 } data =>
            Encoding.UTF8.GetString(data.GetRemainingBytesSpan()),
        DisconnectReason.RemoteConnectionClose => CloseReasons.ServerClosed,
        _ => CloseReasons.NoAnswer,
    };

    private void Open(IPEndPoint? server)
    {
        if (server is null)
        {
            CloseReason = "the server's address is unknown";
            return;
        }

        bool local = IPAddress.IsLoopback(server.Address);
        _manager = UdpSettings.CreateManager(_events, server.AddressFamily == AddressFamily.InterNetworkV6);
        // For a loopback server the socket binds to loopback too, at _loopbackAddress if that is
        // IPv4.
        var ipv4 = !local ? IPAddress.Any : _loopbackAddress is { AddressFamily: AddressFamily.InterNetwork } own ? own : IPAddress.Loopback;
        if (_manager.StartInManualMode(ipv4, local ? IPAddress.IPv6Loopback : IPAddress.IPv6Any, 0))
            _peer = _manager.Connect(server, UdpSettings.ConnectKey);
        else
            CloseReason = "no network socket could be opened";
    }

    private void Collect(ReadOnlySpan<byte> message)
    {
        // The rented array may be longer than the message, 1024 bytes for 900 say, so the segment
        // keeps the true length.
        byte[] copy = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(copy);
        _inbox.Enqueue(new ArraySegment<byte>(copy, 0, message.Length));
    }
}
