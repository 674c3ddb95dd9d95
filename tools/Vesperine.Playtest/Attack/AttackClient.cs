using System.Diagnostics;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>A connection that signs in as a guest and then does whatever its role asks, within the server's rates.</summary>
internal sealed class AttackClient(string address, Service service, AttackClient.Role role) : IDisposable
{
    /// <summary>Called on every step once signed in, and with every notice that arrives.</summary>
    public delegate void Role(AttackClient client, Notice? notice, ref MessageReader reader);

    private IClientConnection _connection = new UdpNetwork().Connect(address);
    private long _openedAt = Stopwatch.GetTimestamp();

    public MessageWriter Writer { get; } = new();

    public bool IsSignedIn { get; private set; }

    public long BytesSent { get; private set; }

    public long BytesReceived { get; private set; }

    public int Closures { get; private set; }

    public string? LastCloseReason { get; private set; }

    /// <summary>Anything the role wants to remember between steps.</summary>
    public int Stage { get; set; }

    /// <summary>When the role may act again, in <see cref="Seconds"/>.</summary>
    public double NextAt { get; set; }

    public double Seconds => Stopwatch.GetElapsedTime(_openedAt).TotalSeconds;

    public void Send(MessageWriter message)
    {
        BytesSent += message.Length;
        _connection.Send(message.Span, Delivery.Reliable);
    }

    public void Step()
    {
        _connection.Pump();
        while (_connection.TryReceive(out var message))
        {
            BytesReceived += message.Length;
            var reader = new MessageReader(message.Span);
            var notice = reader.Notice();
            if (notice == Notice.Challenge && !IsSignedIn)
                Send(new Hello(service, "attack", "eu", "", "attack", [], []).Write(Writer));
            IsSignedIn |= notice == Notice.Welcome;
            if (IsSignedIn) role(this, notice, ref reader);
        }

        if (_connection.CloseReason is { } reason)
        {
            // A persistent attacker comes back, but not faster than twice a second.
            if (Seconds < 0.5) return;
            (Closures, LastCloseReason, IsSignedIn, Stage, NextAt) = (Closures + 1, reason, false, 0, 0);
            _connection.Dispose();
            _connection = new UdpNetwork().Connect(address);
            _openedAt = Stopwatch.GetTimestamp();
            return;
        }

        var none = new MessageReader([]);
        if (IsSignedIn) role(this, null, ref none);
    }

    public void Dispose() => _connection.Dispose();
}
