namespace Vesperine.Online;

/// <summary>A subscribed channel as this client knows it.</summary>
public sealed class ChatChannel
{
    private const int KeptMessages = 64;

    internal ChatChannel() { }

    /// <summary>In the order of subscribing, this client included.</summary>
    public List<string> Subscribers { get; } = [];

    /// <summary>The history and what has been published since, oldest first.</summary>
    public List<ChatMessage> Messages { get; } = [];

    internal void Remember(ChatMessage message)
    {
        Messages.Add(message);
        if (Messages.Count <= KeptMessages) return;
        int superseded = Messages.FindIndex(old => !ReferenceEquals(old, Messages.FindLast(other => other.Sender == old.Sender)));
        Messages.RemoveAt(Math.Max(superseded, 0));
    }
}
