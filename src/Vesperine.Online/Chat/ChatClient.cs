using System.Text;

namespace Vesperine.Online;

/// <summary>One connection to the chat service, opened as it is made. What is asked of it while it is not connected is dropped.</summary>
public sealed class ChatClient : IDisposable
{
    private readonly Dictionary<string, ChatChannel> _channels = [];
    private readonly IChatListener _listener;
    private readonly ServerLink _link;
    private readonly ServerLink.Receiver _receiver;
    private ChatChannel _arriving = new();
    private bool _closed;

    public ChatClient(IChatListener listener, string applicationId, string version, string userId)
    {
        _listener = listener;
        _receiver = Receive;
        _link = new ServerLink(OnlineSettings.AddressOf(RegionCode.None), Protocol.Service.Chat, version, applicationId, userId);
    }

    public bool IsConnected => _link.IsSignedIn && !_closed;

    /// <summary>The channels whose subscription is confirmed, by name.</summary>
    public IReadOnlyDictionary<string, ChatChannel> Channels => _channels;

    /// <summary>Sends, receives and notifies; call it once a frame.</summary>
    public void Service()
    {
        if (_closed) return;
        _link.Pump();
        while (!_closed && _link.ReceiveOne(_receiver)) { }
        if (_closed || _link.Failure is not { } cause) return;
        Dispose();
        _listener.OnDisconnected(cause);
    }

    public void Subscribe(string channel) => _link.Send(_link.Writer.Begin(Request.Subscribe).Name(channel));

    public void Unsubscribe(string channel) => _link.Send(_link.Writer.Begin(Request.Unsubscribe).Name(channel));

    /// <summary>Reaches every subscriber, this client too. It may follow the request to subscribe at once.</summary>
    public void Publish(string channel, string text) => SendText(Request.Publish, channel, text);

    /// <summary>Lost if that player is not online.</summary>
    public void SendPrivate(string userId, string text) => SendText(Request.Whisper, userId, text);

    /// <summary>Closes the connection without a notification.</summary>
    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _channels.Clear();
        _link.Dispose();
    }

    private void SendText(Request request, string to, string text)
    {
        if (Encoding.UTF8.GetByteCount(text) > Limits.TextBytes) Log.Error("A chat message is too long to send");
        else _link.Send(_link.Writer.Begin(request).Name(to).Text(text));
    }

    private void Receive(Notice notice, ref MessageReader reader)
    {
        string name = reader.Name();
        var channel = _channels.GetValueOrDefault(name);
        switch (notice)
        {
            case Notice.Welcome:
                _listener.OnConnected();
                break;
            case Notice.History:
                _arriving.Remember(new ChatMessage(reader.Name(), reader.Text()));
                break;
            case Notice.Subscribed:
                // Subscribing again to a channel brings no history: the messages this client has are the history.
                if (channel is null) (_channels[name], _arriving) = (channel = _arriving, new ChatChannel());
                channel.Subscribers.Clear();
                channel.Subscribers.AddRange(reader.Names(Limits.ArrayLength));
                _listener.OnSubscribed(name);
                break;
            case Notice.Unsubscribed:
                _channels.Remove(name);
                _listener.OnUnsubscribed(name);
                break;
            case Notice.UserSubscribed when channel is not null:
                channel.Subscribers.Add(reader.Name());
                _listener.OnUserSubscribed(name, channel.Subscribers[^1]);
                break;
            case Notice.UserUnsubscribed when channel is not null:
                string leaver = reader.Name();
                channel.Subscribers.Remove(leaver);
                _listener.OnUserUnsubscribed(name, leaver);
                break;
            case Notice.Published when channel is not null:
                var message = new ChatMessage(reader.Name(), reader.Text());
                channel.Remember(message);
                _listener.OnChannelMessage(name, message);
                break;
            case Notice.Whispered:
                _listener.OnPrivateMessage(new ChatMessage(name, reader.Text()));
                break;
        }
    }
}
