namespace Vesperine.Engine;

/// <summary>Directions and safe operations for 3D vectors: y is up, z forward, x to the right.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height set to 0.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) is var distance && (distance <= step || distance == 0f) ? to : from + (to - from) / distance * step;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) =>
            value - normal.Normalized * Vector3.Dot(value, normal.Normalized);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}

/// <summary>Safe operations for 2D vectors.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > 1e-5f ? vector / length : Vector2.Zero;

        /// <summary>The point on the ground: y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0f, vector.Y);

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector2.Distance(from, to) is var distance && (distance <= step || distance == 0f) ? to : from + (to - from) / distance * step;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
