using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>A client's UDP connection, which a timer keeps alive while a long frame does not pump it.</summary>
internal sealed class UdpClientConnection : IClientConnection
{
    private static readonly TimeSpan keepAlive = TimeSpan.FromMilliseconds(200);

    private readonly Lock gate = new();
    private readonly Queue<ArraySegment<byte>> inbox = new();
    private readonly EventBasedLiteNetListener events = new();
    private readonly Timer timer;
    private readonly Task<IPEndPoint?> target;
    private LiteNetManager? manager;
    private LiteNetPeer? peer;
    private byte[]? lent;
    private long pumpedAt = Stopwatch.GetTimestamp();

    public UdpClientConnection(string address)
    {
        events.NetworkReceiveEvent += (_, reader, _) => Collect(reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (_, info) => CloseReason ??= Describe(info);
        events.ConnectionRequestEvent += request => request.RejectForce();
        target = Resolve(address);
        timer = new Timer(_ => PumpIfNeglected(), null, keepAlive, keepAlive);
    }

    public string? CloseReason { get; private set; }

    public int RoundTripMs => peer?.RoundTripTime ?? 0;

    public void Send(ReadOnlySpan<byte> message, Delivery delivery)
    {
        lock (gate)
            peer?.Send(message, UdpSettings.Method(delivery));
    }

    public void Pump()
    {
        lock (gate)
        {
            // After a suspension the time away must not count as the server's silence.
            float elapsedMs = (float)Math.Min(Stopwatch.GetElapsedTime(pumpedAt).TotalMilliseconds, 500);
            pumpedAt = Stopwatch.GetTimestamp();
            if (CloseReason is not null)
                return;
            if (manager is null && target.IsCompleted)
                Open(target.Result);
            if (manager is not { IsRunning: true })
                return;
            manager.PollEvents();
            manager.ManualUpdate(elapsedMs);
        }
    }

    public bool TryReceive(out ReadOnlyMemory<byte> message)
    {
        lock (gate)
        {
            if (lent is not null)
                ArrayPool<byte>.Shared.Return(lent);
            bool taken = inbox.TryDequeue(out var segment);
            lent = segment.Array;
            message = segment;
            return taken;
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        lock (gate)
        {
            Pump();
            CloseReason ??= "closed";
            manager?.Stop(true);
            manager = null;
            peer = null;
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
        DisconnectReason.RemoteConnectionClose => "the server closed the connection",
        _ => "the server does not answer",
    };

    private void Open(IPEndPoint? server)
    {
        if (server is null)
        {
            CloseReason = "the server's address is unknown";
            return;
        }

        bool local = IPAddress.IsLoopback(server.Address);
        manager = UdpSettings.CreateManager(events, server.AddressFamily == AddressFamily.InterNetworkV6);
        if (manager.StartInManualMode(local ? IPAddress.Loopback : IPAddress.Any, local ? IPAddress.IPv6Loopback : IPAddress.IPv6Any, 0))
            peer = manager.Connect(server, UdpSettings.ConnectKey);
        else
            CloseReason = "no network socket could be opened";
    }

    private void Collect(ReadOnlySpan<byte> message)
    {
        byte[] copy = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(copy);
        inbox.Enqueue(new ArraySegment<byte>(copy, 0, message.Length));
    }

    private void PumpIfNeglected()
    {
        if (Stopwatch.GetElapsedTime(Volatile.Read(ref pumpedAt)) >= keepAlive / 2)
            Pump();
    }
}
