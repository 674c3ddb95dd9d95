namespace Vesperine.Protocol;

/// <summary>The bounds that clients keep to and the server enforces.</summary>
public static class Limits
{
    public const int MessageBytes = 48 * 1024;
    public const int UnreliableBytes = 900;
    public const int NameBytes = 96;
    public const int TextBytes = 16 * 1024;
    public const int Seats = 8;
    public const int Properties = 16;
    public const int ArrayLength = 1024;
    public const int Arguments = 16;
    public const int FriendsInLookup = 200;

    /// <summary>A connection that stays silent this long is dead.</summary>
    public const double SilenceSeconds = 6;
}
