namespace Vesperine.Online;

/// <summary>What a <see cref="ChatClient"/> reports while it is serviced. Every sender is the one that the server vouches for.</summary>
public interface IChatListener
{
    void OnConnected();

    /// <summary>The connection failed or was lost. The client is spent: a new one reconnects.</summary>
    void OnDisconnected(string cause);

    /// <summary>The channel already holds its subscribers and its history.</summary>
    void OnSubscribed(string channel);

    void OnUnsubscribed(string channel);

    void OnUserSubscribed(string channel, string userId);

    void OnUserUnsubscribed(string channel, string userId);

    void OnChannelMessage(string channel, ChatMessage message);

    void OnPrivateMessage(ChatMessage message);
}
