namespace GameWorld.Core;

public static partial class RoomKeys
{
    /// <summary>A player's system memory in megabytes; the most decides who runs the match.</summary>
    public const string Memory = Vesperine.Protocol.HandOver.Memory;

    /// <summary>What kind of room a tutorial room is.</summary>
    public const string Room = "Room";

    public const string WithMonster = "WithMonster";
}
