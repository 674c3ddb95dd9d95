namespace Vesperine.Protocol;

/// <summary>The receivers of a call that is not for one numbered player. The sender runs its own copy itself.</summary>
public static class Audience
{
    public const int Others = 0;
    public const int OthersBuffered = -1;
    public const int Master = -2;
}
