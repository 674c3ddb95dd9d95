namespace GameWorld.Core;

public static partial class AnimatorParameters
{
    /// <summary>Degrees by which a hunter's gun points down.</summary>
    public const string AimPitch = "AimPitch";
}
