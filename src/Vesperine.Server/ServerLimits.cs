namespace Vesperine.Server;

/// <summary>How much the server lets its clients use.</summary>
public sealed record ServerLimits
{
    /// <summary>Counted for each packet queued to a client: a full datagram, and the transport's record of it.</summary>
    public const int PacketBytes = 1600;

    private readonly long? _keptBytes;
    private readonly long? _backlogBytes;
    private readonly int? _queuedPackets;
    private readonly int? _backlog;

    public int Connections { get; init; } = 10_000;

    /// <summary>
    /// Connections that have neither signed in nor sent their sign-in yet, held apart from the rest: past it, a new one pushes
    /// out the oldest of them, so that strangers who never sign in cannot turn away those who do.
    /// </summary>
    public int UnsignedConnections { get; init; } = 1000;

    /// <summary>
    /// How long a new connection has to answer its challenge before a newer one may push it out, a slow round trip; past
    /// twice <see cref="UnsignedConnections"/> the oldest is pushed out all the same.
    /// </summary>
    public double AnswerSeconds { get; init; } = 0.25;

    /// <summary>Loopback is exempt. A game holds two.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    /// <summary>Sign-ins one address may start a second, after a burst of as many as it may hold connections; loopback is exempt.</summary>
    public double SignInsPerAddressPerSecond { get; init; } = 4;

    /// <summary>A client signs in as soon as it is greeted, in one round trip.</summary>
    public double SignInSeconds { get; init; } = 5;

    public int MessagesPerSecond { get; init; } = 1000;

    /// <summary>Eight times what a player in a full match sends; a few hundred clients at this rate keep the relay busy.</summary>
    public int BytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>
    /// What the server may send a second because of one connection's requests: its answers, and the copies that go to others.
    /// A master in a full match needs a tenth of it.
    /// </summary>
    public int SentBytesPerSecond { get; init; } = 1024 * 1024;

    /// <summary>
    /// What others together may whisper to one connection a second; the rest is dropped. Four long messages a second, far
    /// beyond what invitations need, and far below what would leave the recipient behind on its messages.
    /// </summary>
    public int WhisperedBytesPerSecond { get; init; } = 64 * 1024;

    /// <summary>How many seconds' worth of messages and bytes may come at once, as they do after a stall.</summary>
    public double BurstSeconds { get; init; } = 4;

    /// <summary>
    /// All that the server holds, the one figure its owner sets. It is split by a fixed rule: half for what is kept on the
    /// clients' behalf (chat histories and room members), a quarter for packets queued to clients, a sixteenth for what has
    /// been read off the socket and not yet handled, a sixteenth for the system's socket buffer, and the last eighth for the
    /// runtime, the code and each connection's own records. The managed heap is held to all but the socket's share.
    /// </summary>
    public long MemoryBytes { get; init; } = 512L * 1024 * 1024;

    /// <summary>
    /// Chat histories and room members' buffered messages together, counting each member's whole allowance. The default
    /// seats about eighteen hundred players, as much as one core serves.
    /// </summary>
    public long KeptBytes
    {
        get => _keptBytes ?? MemoryBytes / 2;
        init => _keptBytes = value;
    }

    /// <summary>The share of <see cref="KeptBytes"/> that only chat history may use, so that seats never empty every channel.</summary>
    public long HistoryFloorBytes => KeptBytes / 8;

    /// <summary>What may be read off the socket and wait to be handled, counting the arrays that hold it.</summary>
    public long BacklogBytes
    {
        get => _backlogBytes ?? MemoryBytes / 16;
        init => _backlogBytes = value;
    }

    /// <summary>What the server asks the system to buffer between its reads; Linux doubles the request, within net.core.rmem_max.</summary>
    public int ReceiveBufferBytes => (int)Math.Min(MemoryBytes / 32, int.MaxValue / 2);

    /// <summary>
    /// Unacknowledged packets to all clients together; a send that would pass it is put off or refused, and past it the
    /// clients furthest behind are closed first.
    /// </summary>
    public int QueuedPackets
    {
        get => _queuedPackets ?? (int)(MemoryBytes / 4 / PacketBytes);
        init => _queuedPackets = value;
    }

    /// <summary>
    /// Packets queued to all clients together past which no long replay is started: what the transport sends in a few tens
    /// of milliseconds, so that a crowd asking for replays never holds up the short replies that everyone else waits for.
    /// </summary>
    public int ReplayingPackets { get; init; } = 4096;

    /// <summary>Unacknowledged packets after which a client counts as no longer listening: a sixteenth of all that may be queued.</summary>
    public int Backlog
    {
        get => _backlog ?? QueuedPackets / 16;
        init => _backlog = value;
    }

    /// <summary>The most the managed heap may hold.</summary>
    public long HeapBytes => MemoryBytes - 2L * ReceiveBufferBytes;

    public int Rooms { get; init; } = 5000;

    public int BufferedBytesPerMember { get; init; } = 128 * 1024;

    /// <summary>A room that keeps more than this admits nobody else.</summary>
    public int BufferedBytesPerRoom { get; init; } = 512 * 1024;

    public int OwnedViewsPerRoom { get; init; } = 4096;

    public int Channels { get; init; } = 10_000;

    public int ChannelsPerClient { get; init; } = 8;

    public int SubscribersPerChannel { get; init; } = 64;

    public int HistoryMessages { get; init; } = 16;
}
