namespace Vesperine.Engine;

/// <summary>How far a bone is moved, turned and scaled from its rest pose.</summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest { get; } = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Blend(in BonePose from, in BonePose to, float share) => new(
        Vector3.Lerp(from.Offset, to.Offset, share),
        Quaternion.Lerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));
}
