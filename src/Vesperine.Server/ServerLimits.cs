namespace Vesperine.Server;

/// <summary>How much the server lets its clients use.</summary>
public sealed record ServerLimits
{
    public int Connections { get; init; } = 10_000;

    /// <summary>Loopback is exempt. A game holds two.</summary>
    public int ConnectionsPerAddress { get; init; } = 32;

    public double SignInSeconds { get; init; } = 30;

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

    /// <summary>Unacknowledged packets after which a client counts as no longer listening.</summary>
    public int Backlog { get; init; } = 20_000;

    /// <summary>
    /// Unacknowledged packets to all clients together, a hundred megabytes at most; past it, the clients furthest behind
    /// are closed first.
    /// </summary>
    public int QueuedPackets { get; init; } = 65_536;

    public int Rooms { get; init; } = 5000;

    /// <summary>
    /// Chat histories and room members' buffered messages together, counting each member's whole allowance. The default
    /// seats about two thousand players, as much as one core serves.
    /// </summary>
    public long MemoryBytes { get; init; } = 256L * 1024 * 1024;

    public int BufferedBytesPerMember { get; init; } = 128 * 1024;

    /// <summary>A room that keeps more than this admits nobody else.</summary>
    public int BufferedBytesPerRoom { get; init; } = 512 * 1024;

    public int OwnedViewsPerRoom { get; init; } = 4096;

    public int Channels { get; init; } = 10_000;

    public int ChannelsPerClient { get; init; } = 8;

    public int SubscribersPerChannel { get; init; } = 64;

    public int HistoryMessages { get; init; } = 16;
}
