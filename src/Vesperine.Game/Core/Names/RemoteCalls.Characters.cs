/*
 * Holds the call names for characters as compile-time constants. Each value repeats its
 * identifier, so a name used twice in the class would not compile.
 */
namespace GameWorld.Core;

/// <summary>The names under which remote calls travel.</summary>
public static partial class RemoteCalls
{
    public const string ApplyRemoteDamage = "ApplyRemoteDamage";
    public const string ApplyRemoteHeal = "ApplyRemoteHeal";
    public const string GetTrace = "GetTrace";
    public const string SetInited = "SetInited";
    public const string GetCharacterSettings = "GetCharacterSettings";
    public const string GetHeal = "GetHeal";
    public const string AddPerk = "AddPerk";
    public const string GetStun = "GetStun";
    public const string SetBlind = "SetBlind";
    public const string CreateCopy = "CreateCopy";
    public const string DestroyCopy = "DestroyCopy";
    public const string SetMapViewDistance = "SetMapViewDistance";
    public const string ActivateAbility = "ActivateAbility";
    /// <summary>
    /// The spelling is part of the name: caller and receiver must use the same text, so change it
    /// only on both ends together.
    /// </summary>
    public const string PutTurrel = "PutTurrel";
    public const string GetSprut = "GetSprut";
    public const string GetHagCurse = "GetHagCurse";
    public const string GetHagCurseDamage = "GetHagCurseDamage";
}
