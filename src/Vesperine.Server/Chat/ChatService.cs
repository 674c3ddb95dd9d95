namespace Vesperine.Server;

/// <summary>Channels and private messages, with one space for each application and version.</summary>
internal sealed class ChatService(ServerLimits limits) : IService
{
    private readonly Dictionary<((string, string) Scope, string UserId), Session> _users = [];
    private readonly Dictionary<((string, string) Scope, string Name), Channel> _channels = [];
    private readonly MessageWriter _writer = new();

    public int ChannelCount => _channels.Count;

    public void Add(Session session)
    {
        _users[(session.Scope, session.UserId)] = session;
        session.Send(_writer.Begin(Notice.Welcome).Text(session.UserId).Int(0).Int(0));
    }

    public void Remove(Session session)
    {
        _users.Remove((session.Scope, session.UserId));
        while (session.Channels.Count > 0)
            Leave(session, session.Channels[0]);
    }

    public void Handle(Session session, Request request, ref MessageReader reader, Delivery delivery)
    {
        string name = reader.Name();
        var joined = session.Channels.Find(channel => channel.Name == name);
        switch (request)
        {
            case Request.Subscribe:
                Greet(session, joined ?? Join(session, name));
                break;
            case Request.Unsubscribe:
                if (joined is not null)
                    Leave(session, joined);
                session.Send(_writer.Begin(Notice.Unsubscribed).Text(name));
                break;
            case Request.Publish:
                string text = reader.Text();
                joined?.Remember(session.UserId, text);
                joined?.Broadcast(_writer.Begin(Notice.Published).Text(name).Text(session.UserId).Text(text));
                break;
            case Request.Whisper:
                _writer.Begin(Notice.Whispered).Text(session.UserId).Text(reader.Text());
                _users.GetValueOrDefault((session.Scope, name))?.Send(_writer);
                break;
            default:
                throw new ProtocolException("an unknown request");
        }
    }

    private Channel Join(Session session, string name)
    {
        var channel = _channels.GetValueOrDefault((session.Scope, name));
        if (session.Channels.Count >= limits.ChannelsPerClient || (channel is null && _channels.Count >= limits.Channels))
            throw new ProtocolException("too many channels");
        if (channel?.Subscribers.Count >= limits.SubscribersPerChannel)
            throw new ProtocolException("too many subscribers");

        _channels[(session.Scope, name)] = channel ??= new Channel(name, limits.HistoryMessages);
        channel.Broadcast(_writer.Begin(Notice.UserSubscribed).Text(name).Text(session.UserId));
        channel.Subscribers.Add(session);
        session.Channels.Add(channel);
        return channel;
    }

    private void Greet(Session session, Channel channel)
    {
        foreach (var (sender, text) in channel.History)
            session.Send(_writer.Begin(Notice.History).Text(channel.Name).Text(sender).Text(text));
        session.Send(_writer.Begin(Notice.Subscribed).Text(channel.Name).Names(channel.Subscribers.ConvertAll(other => other.UserId)));
    }

    private void Leave(Session session, Channel channel)
    {
        session.Channels.Remove(channel);
        channel.Subscribers.Remove(session);
        channel.Broadcast(_writer.Begin(Notice.UserUnsubscribed).Text(channel.Name).Text(session.UserId));
        if (channel.Subscribers.Count == 0)
            _channels.Remove((session.Scope, channel.Name));
    }
}
