namespace Vesperine.Server;

/// <summary>A chat channel's subscribers and recent messages.</summary>
internal sealed class Channel(string name, int historyLength)
{
    public string Name { get; } = name;

    public List<Connection> Subscribers { get; } = [];

    public List<(string Sender, string Text)> History { get; } = [];

    /// <summary>Adds a message and forgets the oldest ones, except each subscriber's latest.</summary>
    public void Remember(string sender, string text)
    {
        History.Add((sender, text));
        for (int i = 0; i < History.Count && History.Count > historyLength;)
        {
            string author = History[i].Sender;
            if (History.FindLastIndex(entry => entry.Sender == author) == i && Subscribers.Exists(subscriber => subscriber.UserId == author))
                i++;
            else
                History.RemoveAt(i);
        }
    }

    public void Broadcast(MessageWriter message)
    {
        foreach (var subscriber in Subscribers)
            subscriber.Send(message);
    }
}
