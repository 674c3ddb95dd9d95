namespace Vesperine.Server;

/// <summary>A message that a channel keeps for those who subscribe later, as the notice that will bring it to them.</summary>
internal sealed class HistoryEntry(Channel channel, string sender, byte[] notice)
{
    /// <summary>Roughly what the entry, its array and its place in the budget's list take beyond the notice's bytes.</summary>
    private const int Overhead = 128;

    public Channel Channel { get; } = channel;

    public string Sender { get; } = sender;

    public byte[] Notice { get; } = notice;

    public int Bytes { get; } = Overhead + notice.Length;

    public LinkedListNode<HistoryEntry>? Node { get; set; }
}
