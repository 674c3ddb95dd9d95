namespace GameWorld.Menu;

/// <summary>Orders player ids alike on every machine: digits, then letters whatever their case, and of a tie the lower case first.</summary>
public sealed class LeaderOrder : IComparer<string>
{
    public static LeaderOrder Instance { get; } = new();

    public int Compare(string? x, string? y) =>
        string.Compare(x, y, StringComparison.OrdinalIgnoreCase) is not 0 and var order ? order : string.CompareOrdinal(y, x);
}
