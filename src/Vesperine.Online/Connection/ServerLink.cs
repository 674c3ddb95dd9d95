namespace Vesperine.Online;

/// <summary>One connection to a server, which answers the sign-in challenge by itself.</summary>
internal sealed class ServerLink(string address, Service service, string version, string realm, string userId) : IDisposable
{
    /// <summary>The game reconnects as soon as it hears of a failure, so it never hears sooner than this.</summary>
    private const double ShortestAttempt = 1;

    private const double LongestAttempt = 15;

    private static readonly string RunToken = Chance.UniqueText(24);

    private readonly IClientConnection _connection = OnlineSettings.Network.Connect(address);
    private readonly double _openedAt = Clock.PreciseUnscaledTime;

    public delegate void Receiver(Notice notice, ref MessageReader reader);

    public MessageWriter Writer { get; } = new();

    public bool IsSignedIn { get; private set; }

    public int RoundTripMs => _connection.RoundTripMs;

    /// <summary>Why the link is over, once everything it brought has been received.</summary>
    public string? Failure { get; private set; }

    public void Send(MessageWriter message, Delivery delivery = Delivery.Reliable)
    {
        if (message.Length > Limits.MessageBytes) Log.Error($"A message of {message.Length} bytes is too large to send");
        else if (IsSignedIn) _connection.Send(message.Span, delivery);
    }

    public void Pump() => _connection.Pump();

    /// <summary>Hands over the next message, if there is one. Other players write parts of it, so a malformed one is only dropped.</summary>
    public bool ReceiveOne(Receiver receiver)
    {
        string? closeReason = _connection.CloseReason;
        if (!_connection.TryReceive(out var message))
        {
            double age = Clock.PreciseUnscaledTime - _openedAt;
            if (age >= ShortestAttempt) Failure = closeReason ?? (!IsSignedIn && age > LongestAttempt ? CloseReasons.NoAnswer : null);
            return false;
        }

        try
        {
            var reader = new MessageReader(message.Span);
            var notice = reader.Notice();
            IsSignedIn |= notice == Notice.Welcome;
            if (IsSignedIn) receiver(notice, ref reader);
            else if (notice == Notice.Challenge) Answer(reader.Bytes(64));
        }
        catch (ProtocolException error)
        {
            Log.Warning($"Dropped {error.Message}");
        }
        return true;
    }

    public void Dispose() => _connection.Dispose();

    private void Answer(ReadOnlySpan<byte> challenge)
    {
        var hello = new Hello(service, version, realm, userId, RunToken, [], []);
        if (userId != "") hello = hello.Signed(OnlineSettings.KeyFor(userId), challenge);
        _connection.Send(hello.Write(Writer).Span, Delivery.Reliable);
    }
}
