/*
 * Holds the call names for perk effects, items and the dog. Some effects have a second name for
 * their removal, formed by adding Remove, but this is a habit of naming and not a rule that code
 * can build on.
 */
namespace GameWorld.Core;

public static partial class RemoteCalls
{
    public const string AdrenalineEffect = "AdrenalineEffect";
    public const string ViewThroughtWallWithId = "ViewThroughtWallWithId";
    /// <summary>
    /// Does not follow the WithId name above by simply adding Remove, so it cannot be derived from
    /// it.
    /// </summary>
    public const string ViewThroughtWallRemove = "ViewThroughtWallRemove";
    public const string RootsEffect = "RootsEffect";
    public const string DeepWoundsEffect = "DeepWoundsEffect";
    public const string DoctorEffect = "DoctorEffect";
    public const string FatigueEffect = "FatigueEffect";
    public const string LeadershipEffect = "LeadershipEffect";
    /// <summary>
    /// Contains LeadershipEffect in full, so a match by prefix would confuse the two.
    /// </summary>
    public const string LeadershipEffectRemove = "LeadershipEffectRemove";
    public const string TotemRegenerationEffect = "TotemRegenerationEffect";
    public const string RegenerationEffect = "RegenerationEffect";
    public const string RegenerationEffectRemove = "RegenerationEffectRemove";
    public const string TrapEffect = "TrapEffect";
    public const string BlessingEffect = "BlessingEffect";
    public const string RequestItem = "RequestItem";
    public const string SetItem = "SetItem";
    public const string OnRPCGranadeShoot = "OnRPCGranadeShoot";
    public const string EnableDogRPC = "EnableDogRPC";
    public const string DisableDogRPC = "DisableDogRPC";
    public const string GetSecondPistol = "GetSecondPistol";
    public const string RemoveSecondPistol = "RemoveSecondPistol";
    public const string SpawnIllusion = "SpawnIllusion";
}
