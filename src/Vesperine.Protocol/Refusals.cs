namespace Vesperine.Protocol;

/// <summary>The reasons for closing a connection that a player can do something about, and so is told.</summary>
public static class Refusals
{
    public const string IdInUse = "another game is using this id";
    public const string WrongKey = "this id belongs to another key";
    public const string WrongVersion = "the game and the server are of different versions";
}
