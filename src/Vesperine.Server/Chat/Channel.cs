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
    /// Adds a message and forgets the oldest ones, except the newest and each subscriber's latest. When the server's memory is
    /// short, the message still goes out, and is kept only in place of its sender's last one.
    /// </summary>
    public void Remember(string sender, ReadOnlySpan<byte> notice)
    {
        var entry = new HistoryEntry(sender, notice.ToArray());
        if (!budget.MakeRoomForHistory(entry.Bytes))
        {
            var previous = _history.FindLast(other => other.Sender == sender);
            if (previous is null || !budget.MakeRoomForHistory(entry.Bytes - previous.Bytes))
                return;
            Forget(previous);
        }

        _history.Add(entry);
        budget.ChargeHistory(this, entry.Bytes);
        for (int i = 0; i < _history.Count && _history.Count > historyLength;)
        {
            if (IsKept(_history[i]))
                i++;
            else
                Forget(_history[i]);
        }
    }

    /// <summary>Gives up the oldest message that is neither the newest nor a subscriber's latest; false when only those are left.</summary>
    public bool ForgetOldest()
    {
        if (_history.Find(entry => !IsKept(entry)) is not { } spare)
            return false;
        Forget(spare);
        return true;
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

    private bool IsKept(HistoryEntry entry) => ReferenceEquals(entry, _history[^1]) || IsLatestOfSubscriber(entry);

    private bool IsLatestOfSubscriber(HistoryEntry entry) =>
        ReferenceEquals(_history.FindLast(other => other.Sender == entry.Sender), entry) && Subscribers.Exists(subscriber => subscriber.UserId == entry.Sender);

    private void Forget(HistoryEntry entry)
    {
        _history.Remove(entry);
        budget.ChargeHistory(this, -entry.Bytes);
    }
}
