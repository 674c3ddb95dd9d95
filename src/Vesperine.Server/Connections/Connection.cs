using System.Net;
using System.Security.Cryptography;

namespace Vesperine.Server;

/// <summary>One connection: who it has proved to be, and how much it may still send.</summary>
internal sealed class Connection(IPeer peer, ServerLimits limits, double openedAt)
{
    public const string CausedTooMuch = "it makes the server send far more than it sends";

    /// <summary>Kept back from every request's cost, so that a request refused for its cost can still be told why.</summary>
    private const int AnswerBytes = 1024;

    private double _messageCredit = limits.MessagesPerSecond * limits.BurstSeconds;
    private double _byteCredit = limits.BytesPerSecond * limits.BurstSeconds;
    // A quarter of a second's worth, so that coming back after being closed buys little.
    private double _sentCredit = limits.SentBytesPerSecond / 4.0;
    private double _creditedAt = openedAt;
    private double _whisperCredit = limits.WhisperedBytesPerSecond * limits.BurstSeconds;
    private double _whisperedAt = openedAt;

    public IPeer Peer { get; } = peer;

    public IPAddress Address { get; } = peer.Address;

    public double OpenedAt { get; } = openedAt;

    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(32);

    private int _spoken;

    /// <summary>Its first message has been read off the socket or handled, or it has closed: it no longer waits in silence.</summary>
    public bool HasSpoken => Volatile.Read(ref _spoken) != 0;

    /// <summary>
    /// Marks that it no longer waits in silence, from the thread that reads the socket or the relay's; true only for the first
    /// mark, which takes it off the count of connections waiting in silence.
    /// </summary>
    public bool MarkSpoken() => Interlocked.Exchange(ref _spoken, 1) == 0;

    /// <summary>The signature of its sign-in, being checked elsewhere since it arrived; null when none is.</summary>
    public (Hello Hello, Task<bool> Valid)? SignatureCheck { get; set; }

    /// <summary>Null until the connection has signed in.</summary>
    public Hello? Hello { get; set; }

    public string UserId => Hello?.UserId ?? "";

    /// <summary>Only connections of one scope can meet.</summary>
    public (string Version, string Realm) Scope => (Hello!.Version, Hello.Realm);

    /// <summary>Its place in a room, while it has one.</summary>
    public Member? Member { get; set; }

    public double NextLookupAt { get; set; }

    public List<Channel> Channels { get; } = [];

    public void Send(MessageWriter message) => Peer.Send(message.Span, Delivery.Reliable);

    /// <summary>Whether the connection may send this message now, and has not made the server send more than it may.</summary>
    public bool TrySpend(int bytes, double now)
    {
        double elapsed = now - _creditedAt;
        _creditedAt = now;
        _messageCredit = Math.Min(_messageCredit + elapsed * limits.MessagesPerSecond, limits.MessagesPerSecond * limits.BurstSeconds) - 1;
        _byteCredit = Math.Min(_byteCredit + elapsed * limits.BytesPerSecond, limits.BytesPerSecond * limits.BurstSeconds) - bytes;
        _sentCredit = Math.Min(_sentCredit + elapsed * limits.SentBytesPerSecond, limits.SentBytesPerSecond * limits.BurstSeconds);
        return _messageCredit >= 0 && _byteCredit >= 0;
    }

    /// <summary>Counts what the server sends because of this connection's request, to whomever it goes.</summary>
    public void ChargeSent(int bytes) => _sentCredit -= bytes;

    /// <summary>
    /// Whether the server may send this much because of the request it is handling: all that the request makes it send, answers
    /// and copies to others together. A request that fails this is refused or trimmed before anything goes out.
    /// </summary>
    public bool CanAfford(long bytes) => bytes <= _sentCredit - AnswerBytes;

    /// <summary>Charges the work a request costs beyond its own handling, in requests' worth; false once that is more than it may ask.</summary>
    public bool TryWork(int requests)
    {
        _messageCredit -= requests;
        return _messageCredit >= 0;
    }

    /// <summary>Whether others may whisper this much to the connection now; what it cannot take is the senders' loss.</summary>
    public bool TryTakeWhisper(int bytes, double now)
    {
        double most = limits.WhisperedBytesPerSecond * limits.BurstSeconds;
        _whisperCredit = Math.Min(_whisperCredit + (now - _whisperedAt) * limits.WhisperedBytesPerSecond, most);
        _whisperedAt = now;
        if (_whisperCredit < bytes)
            return false;
        _whisperCredit -= bytes;
        return true;
    }

    public bool HasCausedTooMuch => _sentCredit < 0;

    public override string ToString() => Hello is null ? $"{Address}" : $"{UserId} at {Address}";
}
