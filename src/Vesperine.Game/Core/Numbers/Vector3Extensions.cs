/*
 * Height is left out; where lengths are only compared, the squared form spares the root.
 */
namespace GameWorld.Core;

/// <summary>Lengths measured along the ground.</summary>
public static class Vector3Extensions
{
    public static float XZSqrMagnitude(this Vector3 v) => v.X * v.X + v.Z * v.Z;

    public static float XZMagnitude(this Vector3 v) => MathF.Sqrt(v.XZSqrMagnitude());
}
