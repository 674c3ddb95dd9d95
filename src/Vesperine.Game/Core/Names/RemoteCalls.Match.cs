/*
 * Holds the call names for the course of a match, in the same class as the other remote calls.
 */
namespace GameWorld.Core;

public static partial class RemoteCalls
{
    public const string GetLevelPool = "GetLevelPool";
    public const string PlayerReady = "PlayerReady";
    public const string CreateCage = "CreateCage";
    public const string TryCageOpen = "TryCageOpen";
    public const string GetOffering = "GetOffering";
    public const string GetLamp = "GetLamp";
    public const string GetOfferingDamage = "GetOfferingDamage";
    public const string GetBarrelDamage = "GetBarrelDamage";
    public const string GetTurrelDamage = "GetTurrelDamage";
    public const string EnableTotem = "EnableTotem";
    public const string SetTotemPositions = "SetTotemPositions";
    public const string OnGetMessage = "OnGetMessage";
    /// <summary>
    /// Also the beginning of two names among the perk calls, so names must be compared whole, not
    /// by prefix.
    /// </summary>
    public const string ViewThroughtWall = "ViewThroughtWall";
}
