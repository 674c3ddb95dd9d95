/*
 * Names the events that Choreography puts on its clips. An event carries the string and not the
 * constant's name, so a value may change only together with the method it calls.
 */
namespace Vesperine.Content;

/// <summary>The methods that clips call by name.</summary>
public static class ClipEvents
{
    public const string Step = "Step";
    public const string Whoosh = "Whoosh";
    public const string BloodTrail = "OnShowPath";
    public const string GrenadeShot = "GrenadierGranadeShot";
    public const string DollStruck = "HagDamageDoll";
    public const string BladeReturns = "WitchKnifeReturn";
    public const string CastEnded = "HagEndCast";
    public const string BallReleased = "ClownBallReady";
    public const string ThrowEnded = "ClownEndAnim";
    public const string TurretOpen = "Open";
    public const string TurretShot = "Attack";
}
