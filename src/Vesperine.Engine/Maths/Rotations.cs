/*
 * Builds, measures and takes apart quaternions, with degrees at the surface and radians inside.
 * LookRotation falls back on FromTo when the up vector gives no sideways axis, and FromTo falls
 * back on AngleAxis for opposite directions. RotateTowards measures the gap with Angle and covers
 * a share of it with Maths.Slerp. Directions too short to normalize come back as zero vectors,
 * which the builders turn into the identity.
 */
namespace Vesperine.Engine;

/// <summary>Rotations in degrees: positive yaw turns right, positive pitch looks down. In <c>a * b</c>, b acts first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // The conjugate equals the inverse only for a rotation of unit length.
        public Quaternion Inversed => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // Roll acts first and leaves forward alone, so forward yields pitch and yaw, and
                // the heights of right and up yield roll.
                var (forward, right, up) = (rotation * Vector3.UnitZ, rotation * Vector3.UnitX, rotation * Vector3.UnitY);
                float level = forward.XZ.Length();
                // The level length is never negative, so pitch stays within 90 degrees of level;
                // Euler(120, 0, 0) reads back as (60, 180, 180), the same rotation.
                float pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                float yaw = level > 1e-4f ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                float roll = level > 1e-4f ? MathF.Atan2(right.Y, up.Y) : 0f;
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation that faces a direction; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            // Forward is parallel to up, or up is zero, so no sideways axis exists.
            if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            // The axes fill the rows because System.Numerics multiplies row vectors.
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(a, b);
            // This sum points along the half-angle quaternion, but it shrinks to zero for opposite
            // directions, which need the half turn below.
            if (cosine > -0.999999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            return AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            // A quaternion and its negative are the same rotation; the absolute W picks the
            // shorter turn, from 0 to 180.
            var turn = from.Inversed * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        // Returning the target early also avoids dividing by a zero angle. With 90 degrees to go
        // and 30 allowed, the share is a third.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
            Angle(from, to) is var angle && angle <= degrees ? to : Maths.Slerp(from, to, degrees / angle);
    }

    /// <summary>
    /// Rounding just below zero becomes a tiny positive angle instead of almost 360.
    /// </summary>
    private static float Wrap(float radians) => radians * Maths.RadToDeg is var degrees && degrees < -1e-4f ? degrees + 360f : MathF.Abs(degrees);
}
