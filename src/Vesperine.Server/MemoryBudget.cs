namespace Vesperine.Server;

/// <summary>
/// The one allowance for what the server keeps on its clients' behalf: chat histories, and what room members may buffer.
/// A member holds its whole allowance from the moment it joins, so what it buffers later always fits. Seats may take all but
/// the history's floor; history takes what is left, and new history pushes out old, from the channel that keeps the most: a
/// party's few short messages outlast any channel that someone fills with long ones.
/// It also counts the packets queued to clients, so that a large send can be weighed before it is queued.
/// </summary>
internal sealed class MemoryBudget(ServerLimits limits)
{
    /// <summary>What one packet carries at least of a long message, so that counting by it never counts too few.</summary>
    private const int PacketPayload = 1024;

    private readonly SortedSet<Channel> _byHistory = new(Comparer<Channel>.Create(static (a, b) =>
        a.HistoryBytes != b.HistoryBytes ? a.HistoryBytes.CompareTo(b.HistoryBytes) : b.Number.CompareTo(a.Number)));

    private int _channelsMade;
    private long _seatBytes;

    public long Used { get; private set; }

    /// <summary>Packets queued to all clients: counted exactly at each sweep, and raised by every reliable send between.</summary>
    public long QueuedPackets { get; set; }

    /// <summary>The packets that a message of this length takes.</summary>
    public static int PacketsOf(int bytes) => 1 + bytes / PacketPayload;

    /// <summary>Numbers channels so that two of one size stay apart; of those, the older gives up history first.</summary>
    public int NextChannelNumber() => ++_channelsMade;

    /// <summary>Makes room for a seat, pushing out old history but never into its floor; false if there is none.</summary>
    public bool MakeRoom(long wanted) =>
        _seatBytes + wanted <= limits.KeptBytes - limits.HistoryFloorBytes && MakeRoomForHistory(wanted);

    /// <summary>Pushes out old history until the given bytes fit; false if what rooms hold leaves too little.</summary>
    public bool MakeRoomForHistory(long wanted)
    {
        while (Used + wanted > limits.KeptBytes && _byHistory.Max is { } fullest)
        {
            // A channel down to its newest messages gives up nothing more until its history changes again.
            if (!fullest.ForgetOldest())
                _byHistory.Remove(fullest);
        }

        return Used + wanted <= limits.KeptBytes;
    }

    /// <summary>Called for what rooms hold.</summary>
    public void Charge(long change)
    {
        _seatBytes += change;
        Used += change;
    }

    /// <summary>Called by a channel whose history grows or shrinks.</summary>
    public void ChargeHistory(Channel channel, int change)
    {
        _byHistory.Remove(channel);
        channel.HistoryBytes += change;
        Used += change;
        if (channel.HistoryBytes > 0)
            _byHistory.Add(channel);
    }

    /// <summary>
    /// Whether this many more packets may be queued to the connection: within what it may have outstanding, and within
    /// what may be queued to everyone together, which for a long replay is the tighter bound of what is replayed at once.
    /// </summary>
    public bool CanQueue(Connection connection, long packets) =>
        connection.Peer.Backlog + packets <= limits.Backlog && QueuedPackets + packets <= limits.QueuedPackets
        && (packets <= ShortReplayPackets || QueuedPackets + packets <= limits.ReplayingPackets);

    /// <summary>A replay this short is never put off for the others: a room's state when a match has just begun.</summary>
    private const int ShortReplayPackets = 16;
}
