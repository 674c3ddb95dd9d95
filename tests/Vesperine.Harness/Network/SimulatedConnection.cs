/*
 * Joins a client and the relay server through two pipes, one for each direction. The network's
 * step calls StepServerEnd, which accepts the connection and hands arrived packets to the server.
 * Pump moves what came down into the inbox, which TryReceive empties. Each end closes by itself
 * but measures silence from the same last contact, and the network drops the connection once
 * IsOver holds.
 */
using System.Net;
using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Harness;

/// <summary>Both ends of one connection over a simulated link.</summary>
internal sealed class SimulatedConnection(SimulatedNetwork network, SimulatedLink link) : IClientConnection, IPeer
{
    private const double ConnectSeconds = 1.5;

    private readonly SimulatedPipe _up = new(network, link);
    private readonly SimulatedPipe _down = new(network, link);
    private readonly Queue<byte[]> _inbox = [];
    private RelayServer? _server;
    private double _lastContact = network.Now;
    private bool _serverClosed;

    public string? CloseReason { get; private set; }

    /// <summary>
    /// Two ways at 1000 ms a second, plus a tenth for the average extra of a packet: a delay of 0.1
    /// gives 220.
    /// </summary>
    public int RoundTripMs => (int)(link.Delay * 2200);

    public IPAddress Address => link.Address;

    public int Backlog => _down.Count;

    public object? Tag { get; set; }

    /// <summary>Whether the server has nothing more to do with it.</summary>
    public bool IsOver => _serverClosed && (CloseReason is not null || HasTimedOut);

    private bool HasTimedOut => network.Now - _lastContact > (_server is null ? ConnectSeconds : Limits.SilenceSeconds);

    public void StepServerEnd()
    {
        if (_serverClosed) return;
        if (_server is null && network.Server is not null && !link.IsCut) (_server = network.Server).OnConnected(this);
        // A restarted server is another instance, so connections of the old one get no contact and
        // time out. Reaching this block counts as contact even when no packet has arrived.
        if (_server is not null && _server == network.Server && !link.IsCut)
        {
            _lastContact = network.Now;
            while (!_serverClosed && _up.TryReceive(out var packet))
            {
                if (packet.CloseReason is null) _server.OnReceived(this, packet.Message, packet.Delivery);
                else EndOnServer();
            }
        }
        if (HasTimedOut) EndOnServer();
    }

    public void Pump()
    {
        // Messages ahead of the closing packet stay readable in the inbox; nothing behind it is
        // taken.
        while (CloseReason is null && _down.TryReceive(out var packet))
        {
            CloseReason = packet.CloseReason;
            if (CloseReason is null) _inbox.Enqueue(packet.Message);
        }
        if (HasTimedOut) CloseReason ??= CloseReasons.NoAnswer;
    }

    public bool TryReceive(out ReadOnlyMemory<byte> message)
    {
        bool taken = _inbox.TryDequeue(out byte[]? bytes);
        message = bytes;
        return taken;
    }

    public void Dispose()
    {
        _up.Send(new([], Delivery.Reliable, "closed"));
        CloseReason ??= "closed";
    }

    void IClientConnection.Send(ReadOnlySpan<byte> message, Delivery delivery)
    {
        if (CloseReason is null) _up.Send(new(link.TamperUp?.Invoke(message.ToArray()) ?? message.ToArray(), delivery));
    }

    void IPeer.Send(ReadOnlySpan<byte> message, Delivery delivery)
    {
        link.BytesReceived += message.Length;
        _down.Send(new(link.TamperDown?.Invoke(message.ToArray()) ?? message.ToArray(), delivery));
    }

    void IPeer.Close(string reason)
    {
        _serverClosed = true;
        _down.Send(new([], Delivery.Reliable, reason));
    }

    /// <summary>
    /// No packet goes out, so the client learns of it by timeout: StepServerEnd now returns before
    /// it renews the contact.
    /// </summary>
    void IPeer.Forget() => _serverClosed = true;

    private void EndOnServer()
    {
        _serverClosed = true;
        // A server that is gone or replaced is not told.
        if (_server == network.Server) _server?.OnClosed(this);
    }
}
