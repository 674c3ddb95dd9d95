namespace Vesperine.Server;

/// <summary>
/// The one allowance for what the server keeps on its clients' behalf: chat histories, and what room members may buffer.
/// A member holds its whole allowance from the moment it joins, so what it buffers later always fits. History takes what is
/// left, and new history pushes out old, from the channel that keeps the most: a party's few short messages outlast any
/// channel that someone fills with long ones.
/// </summary>
internal sealed class MemoryBudget(long bytes)
{
    private readonly SortedSet<Channel> _byHistory = new(Comparer<Channel>.Create(static (a, b) =>
        a.HistoryBytes != b.HistoryBytes ? a.HistoryBytes.CompareTo(b.HistoryBytes) : b.Number.CompareTo(a.Number)));

    private int _channelsMade;

    public long Used { get; private set; }

    /// <summary>Numbers channels so that two of one size stay apart; of those, the older gives up history first.</summary>
    public int NextChannelNumber() => ++_channelsMade;

    /// <summary>Pushes out old history until the given bytes fit; false if what rooms hold leaves too little.</summary>
    public bool MakeRoom(long wanted)
    {
        while (Used + wanted > bytes && _byHistory.Max is { } fullest)
        {
            // A channel down to its newest messages gives up nothing more until its history changes again.
            if (!fullest.ForgetOldest())
                _byHistory.Remove(fullest);
        }

        return Used + wanted <= bytes;
    }

    public void Charge(long change) => Used += change;

    /// <summary>Called by a channel whose history grows or shrinks.</summary>
    public void ChargeHistory(Channel channel, int change)
    {
        _byHistory.Remove(channel);
        channel.HistoryBytes += change;
        Used += change;
        if (channel.HistoryBytes > 0)
            _byHistory.Add(channel);
    }
}
