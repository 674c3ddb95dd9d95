namespace Vesperine.Server;

/// <summary>A chat channel's subscribers and recent messages.</summary>
internal sealed class Channel(string name, int historyLength, MemoryBudget budget)
{
    private readonly List<HistoryEntry> _history = [];

    public string Name { get; } = name;

    public List<Connection> Subscribers { get; } = [];

    public IReadOnlyList<HistoryEntry> History => _history;

    /// <summary>
    /// Adds a message and forgets the oldest ones, except each subscriber's latest. When the server's memory is short, the
    /// message still goes out but is not kept.
    /// </summary>
    public void Remember(string sender, ReadOnlySpan<byte> notice)
    {
        var entry = new HistoryEntry(this, sender, notice.ToArray());
        if (!budget.MakeRoom(entry.Bytes))
            return;
        _history.Add(entry);
        budget.Track(entry);
        for (int i = 0; i < _history.Count && _history.Count > historyLength;)
        {
            if (IsLatestOfSubscriber(_history[i]))
                i++;
            else
                Forget(_history[i]);
        }
    }

    public bool IsLatestOfSubscriber(HistoryEntry entry) =>
        ReferenceEquals(_history.FindLast(other => other.Sender == entry.Sender), entry) && Subscribers.Exists(subscriber => subscriber.UserId == entry.Sender);

    public void Forget(HistoryEntry entry)
    {
        _history.Remove(entry);
        budget.Untrack(entry);
    }

    /// <summary>The history goes with the last subscriber.</summary>
    public void ForgetAll()
    {
        while (_history.Count > 0)
            Forget(_history[^1]);
    }

    public void Broadcast(MessageWriter message)
    {
        foreach (var subscriber in Subscribers)
            subscriber.Send(message);
    }
}
