using System.Diagnostics;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>A connection that signs in and then does whatever its role asks, within the server's rates.</summary>
/// <param name="realm">The region for rooms, the application for chat.</param>
/// <param name="signsIn">False for a connection that answers no challenge and only keeps its transport alive.</param>
/// <param name="key">A key to sign in with under <paramref name="userId"/>; without one the connection is a guest.</param>
internal sealed class AttackClient(
    string address, Service service, AttackClient.Role role, string realm = "eu", bool signsIn = true, byte[]? key = null, string userId = "")
    : IDisposable
{
    /// <summary>Called on every step once signed in, and with every notice that arrives.</summary>
    public delegate void Role(AttackClient client, Notice? notice, ref MessageReader reader);

    /// <summary>Opened on the first step, so that a crowd can be let in a batch at a time.</summary>
    private IClientConnection? _connection;
    private long _openedAt = Stopwatch.GetTimestamp();
    private long _pumpedAt;

    /// <summary>What every client of this process connects through.</summary>
    public static INetwork Network { get; set; } = new UdpNetwork();

    public MessageWriter Writer { get; } = new();

    public bool IsSignedIn { get; private set; }

    /// <summary>The id the server knows it by, from its welcome.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>A slow reader takes and acknowledges what arrives only this often, in seconds.</summary>
    public double PumpEvery { get; init; }

    public long BytesSent { get; private set; }

    public long BytesReceived { get; private set; }

    /// <summary>What it does, by the name of its role.</summary>
    public string RoleName { get; } = role.Method.Name is var name && name.StartsWith('<') ? name[1..name.IndexOf('>')] : role.Method.Name;

    public int Closures { get; private set; }

    public string? LastCloseReason { get; private set; }

    /// <summary>Why joins were refused, and how often; null until one is.</summary>
    public Dictionary<string, int>? Refusals { get; private set; }

    /// <summary>Whether it holds a seat in a room; a closure takes it away.</summary>
    public bool Seated { get; set; }

    /// <summary>Anything the role wants to remember between steps.</summary>
    public int Stage { get; set; }

    /// <summary>When the role may act again, in <see cref="Seconds"/>.</summary>
    public double NextAt { get; set; }

    /// <summary>Anything the role counts.</summary>
    public int Count { get; set; }

    public double Seconds => Stopwatch.GetElapsedTime(_openedAt).TotalSeconds;

    public void Send(MessageWriter message)
    {
        BytesSent += message.Length;
        _connection!.Send(message.Span, Delivery.Reliable);
    }

    public void Step()
    {
        if (PumpEvery > 0 && Stopwatch.GetElapsedTime(_pumpedAt).TotalSeconds < PumpEvery)
            return;
        _pumpedAt = Stopwatch.GetTimestamp();
        if (_connection is null)
            (_connection, _openedAt) = (Network.Connect(address), Stopwatch.GetTimestamp());
        _connection.Pump();
        while (_connection.TryReceive(out var message))
        {
            BytesReceived += message.Length;
            var reader = new MessageReader(message.Span);
            var notice = reader.Notice();
            if (notice == Notice.Challenge && !IsSignedIn && signsIn)
            {
                var hello = new Hello(service, "attack", realm, userId, "attack" + GetHashCode(), [], []);
                Send((key is null ? hello : hello.Signed(key, reader.Bytes(64))).Write(Writer));
            }
            else if (notice == Notice.Welcome)
            {
                (IsSignedIn, UserId) = (true, new MessageReader(reader.Rest).Name());
            }
            else if (notice == Notice.JoinFailed)
            {
                var copy = new MessageReader(reader.Rest);
                copy.Int();
                string reason = copy.Text();
                Refusals ??= [];
                Refusals[reason] = Refusals.GetValueOrDefault(reason) + 1;
            }

            if (IsSignedIn) role(this, notice, ref reader);
        }

        if (_connection.CloseReason is { } closeReason)
        {
            // A persistent attacker comes back, but not faster than twice a second.
            if (Seconds < 0.5) return;
            (Closures, LastCloseReason, IsSignedIn, Seated, Stage, NextAt) = (Closures + 1, closeReason, false, false, 0, 0);
            _connection.Dispose();
            _connection = Network.Connect(address);
            _openedAt = Stopwatch.GetTimestamp();
            return;
        }

        var none = new MessageReader([]);
        if (IsSignedIn) role(this, null, ref none);
    }

    public void Dispose() => _connection?.Dispose();
}
