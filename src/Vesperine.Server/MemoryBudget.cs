namespace Vesperine.Server;

/// <summary>
/// The one allowance for what the server keeps on its clients' behalf: chat histories, and what room members may buffer.
/// A member holds its whole allowance from the moment it joins, so what it buffers later always fits; history takes what is
/// left, and new history pushes out the oldest.
/// </summary>
internal sealed class MemoryBudget(long bytes)
{
    /// <summary>How many of a subscriber's latest messages one eviction passes over before it takes whatever is oldest.</summary>
    private const int SparedPerEviction = 64;

    private readonly LinkedList<HistoryEntry> _history = [];

    public long Bytes => bytes;

    public long Used { get; private set; }

    /// <summary>Pushes out old history until the given bytes fit; false if what rooms hold leaves too little.</summary>
    public bool MakeRoom(long wanted)
    {
        for (int spared = 0; Used + wanted > bytes && _history.First is { } oldest;)
        {
            // Each member's latest message is kept as long as anything else can go instead.
            if (spared < SparedPerEviction && oldest.Value.Channel.IsLatestOfSubscriber(oldest.Value))
            {
                spared++;
                _history.RemoveFirst();
                _history.AddLast(oldest);
                continue;
            }

            oldest.Value.Channel.Forget(oldest.Value);
        }

        return Used + wanted <= bytes;
    }

    public void Charge(long change) => Used += change;

    public void Track(HistoryEntry entry)
    {
        entry.Node = _history.AddLast(entry);
        Used += entry.Bytes;
    }

    public void Untrack(HistoryEntry entry)
    {
        _history.Remove(entry.Node!);
        entry.Node = null;
        Used -= entry.Bytes;
    }
}
