namespace GameWorld.Characters;

/// <summary>The main camera of a rig, and how it sways with the stride and dips on landing.</summary>
public sealed class HeadBob
{
    public Entity MainCamera = null!;
    public float BobFrequency = 1.5f;
    public float BobSwayAngle = 0.5f;
    public float strideSpeedLengthen = 0.35f;
    public float jumpLandTilt = 10f;
}
