namespace Vesperine.Server;

/// <summary>A message that a channel keeps for those who subscribe later, as the notice that will bring it to them.</summary>
internal sealed class HistoryEntry(string sender, byte[] notice)
{
    /// <summary>Roughly what the entry and its array take beyond the notice's bytes.</summary>
    private const int Overhead = 96;

    public string Sender { get; } = sender;

    public byte[] Notice { get; } = notice;

    public int Bytes { get; } = Overhead + notice.Length;
}
