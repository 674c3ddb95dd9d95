namespace Vesperine.Server;

/// <summary>A chat channel's subscribers and recent messages.</summary>
internal sealed class Channel(string name, int historyLength, MemoryBudget budget)
{
    private readonly List<HistoryEntry> _history = [];

    public string Name { get; } = name;

    public int Number { get; } = budget.NextChannelNumber();

    /// <summary>What the history holds of the server's memory budget.</summary>
    public long HistoryBytes { get; set; }

    public List<Connection> Subscribers { get; } = [];

    public IReadOnlyList<HistoryEntry> History => _history;

    /// <summary>
    /// Adds a message and forgets the oldest ones, except each subscriber's latest. When the server's memory is short, the
    /// message still goes out but is not kept.
    /// </summary>
    public void Remember(string sender, ReadOnlySpan<byte> notice)
    {
        var entry = new HistoryEntry(sender, notice.ToArray());
        if (!budget.MakeRoomForHistory(entry.Bytes))
            return;
        _history.Add(entry);
        budget.ChargeHistory(this, entry.Bytes);
        for (int i = 0; i < _history.Count && _history.Count > historyLength;)
        {
            if (IsLatestOfSubscriber(_history[i]))
                i++;
            else
                Forget(_history[i]);
        }
    }

    /// <summary>Gives up the oldest message that is not a subscriber's latest, or else the oldest.</summary>
    public void ForgetOldest() => Forget(_history.Find(entry => !IsLatestOfSubscriber(entry)) ?? _history[0]);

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

    private bool IsLatestOfSubscriber(HistoryEntry entry) =>
        ReferenceEquals(_history.FindLast(other => other.Sender == entry.Sender), entry) && Subscribers.Exists(subscriber => subscriber.UserId == entry.Sender);

    private void Forget(HistoryEntry entry)
    {
        _history.Remove(entry);
        budget.ChargeHistory(this, -entry.Bytes);
    }
}
