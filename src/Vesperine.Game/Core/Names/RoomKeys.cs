namespace GameWorld.Core;

/// <summary>The properties that matchmaking gives a room and its players.</summary>
public static partial class RoomKeys
{
    public const string HasMonster = "HasMonster";
    public const string PlayerType = "PlayerType";

    // The two player types.
    public const string Hunter = "Hunter";
    public const string Monster = "Monster";
}
