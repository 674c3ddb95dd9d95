namespace Vesperine.Server;

/// <summary>Channels and private messages, with one space for each application and version.</summary>
internal sealed class ChatService(ServerLimits limits, MemoryBudget budget, Func<double> clock) : IService
{
    private readonly Dictionary<((string, string) Scope, string UserId), Connection> _users = [];
    private readonly Dictionary<((string, string) Scope, string Name), Channel> _channels = [];
    private readonly MessageWriter _writer = new();

    public int ChannelCount => _channels.Count;

    public void Add(Connection connection)
    {
        _users[(connection.Scope, connection.UserId)] = connection;
        connection.Send(_writer.Begin(Notice.Welcome).Text(connection.UserId).Int(0).Int(0));
    }

    public void Remove(Connection connection)
    {
        _users.Remove((connection.Scope, connection.UserId));
        while (connection.Channels.Count > 0)
            Leave(connection, connection.Channels[0]);
    }

    public void Handle(Connection connection, Request request, ref MessageReader reader, Delivery delivery)
    {
        string name = reader.Name();
        var joined = connection.Channels.Find(channel => channel.Name == name);
        switch (request)
        {
            case Request.Subscribe:
                // A subscriber already has the history, and sending it again would let a request of a few bytes cost many.
                if (joined is null)
                    Subscribe(connection, name);
                else
                    Confirm(connection, joined);
                break;
            case Request.Unsubscribe:
                if (joined is not null)
                    Leave(connection, joined);
                connection.Send(_writer.Begin(Notice.Unsubscribed).Text(name));
                break;
            case Request.Publish:
                var text = reader.EncodedText();
                if (joined is null)
                    break;

                // Refused before anything goes out: a long message to a full channel costs a whole burst at once.
                _writer.Begin(Notice.History).Text(name).Text(connection.UserId).Raw(text);
                if (!connection.CanAfford((long)_writer.Length * joined.Subscribers.Count))
                    throw new ProtocolException(Connection.CausedTooMuch);
                joined.Remember(connection.UserId, _writer.Span);
                joined.Broadcast(_writer.Begin(Notice.Published).Text(name).Text(connection.UserId).Raw(text));
                break;
            case Request.Whisper:
                // A recipient that has been whispered more than it can take loses nothing but the surplus, which the senders paid for.
                _writer.Begin(Notice.Whispered).Text(connection.UserId).Raw(reader.EncodedText());
                if (_users.GetValueOrDefault((connection.Scope, name)) is { } recipient && recipient.TryTakeWhisper(_writer.Length, clock()))
                    recipient.Send(_writer);
                break;
            default:
                throw new ProtocolException("an unknown request");
        }
    }

    /// <summary>
    /// Tells the others, and gives the newcomer the subscribers and as much of the newest history as it may still be sent. A
    /// newcomer that may not even be sent the subscribers has made the server send far too much already.
    /// </summary>
    private void Subscribe(Connection connection, string name)
    {
        var channel = _channels.GetValueOrDefault((connection.Scope, name));
        if (connection.Channels.Count >= limits.ChannelsPerClient || (channel is null && _channels.Count >= limits.Channels))
            throw new ProtocolException("too many channels");
        if (channel?.Subscribers.Count >= limits.SubscribersPerChannel)
            throw new ProtocolException("too many subscribers");

        long news = _writer.Begin(Notice.UserSubscribed).Text(name).Text(connection.UserId).Length;
        long cost = news * (channel?.Subscribers.Count ?? 0) + AnswerBytes(name, connection, channel);
        if (!connection.CanAfford(cost))
            throw new ProtocolException(Connection.CausedTooMuch);

        _channels[(connection.Scope, name)] = channel ??= new Channel(name, limits.HistoryMessages, budget);
        channel.Broadcast(_writer.Begin(Notice.UserSubscribed).Text(name).Text(connection.UserId));
        channel.Subscribers.Add(connection);
        connection.Channels.Add(channel);

        int first = channel.History.Count;
        for (; first > 0 && connection.CanAfford(cost + channel.History[first - 1].Notice.Length); first--)
            cost += channel.History[first - 1].Notice.Length;
        for (int i = first; i < channel.History.Count; i++)
            connection.Peer.Send(channel.History[i].Notice, Delivery.Reliable);
        Confirm(connection, channel);
    }

    /// <summary>The length of the answer to a subscription, with the newcomer among the subscribers.</summary>
    private long AnswerBytes(string name, Connection connection, Channel? channel)
    {
        var subscribers = channel?.Subscribers ?? [];
        _writer.Begin(Notice.Subscribed).Text(name).Int(subscribers.Count + 1);
        foreach (var subscriber in subscribers)
            _writer.Name(subscriber.UserId);
        return _writer.Name(connection.UserId).Length;
    }

    private void Confirm(Connection connection, Channel channel) =>
        connection.Send(_writer.Begin(Notice.Subscribed).Text(channel.Name).Names(channel.Subscribers.ConvertAll(other => other.UserId)));

    private void Leave(Connection connection, Channel channel)
    {
        connection.Channels.Remove(channel);
        channel.Subscribers.Remove(connection);
        channel.Broadcast(_writer.Begin(Notice.UserUnsubscribed).Text(channel.Name).Text(connection.UserId));
        if (channel.Subscribers.Count > 0)
            return;
        _channels.Remove((connection.Scope, channel.Name));
        channel.ForgetAll();
    }
}
