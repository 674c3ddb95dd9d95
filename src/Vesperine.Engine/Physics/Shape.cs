using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vesperine.Engine;

/// <summary>A convex solid in the world: a box or cylinder core grown by a radius, so spheres and capsules are thin boxes.</summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius, bool IsCylinder = false)
    : ISupportMappable
{
    private const float Tiny = 1e-6f;

    /// <summary>Whether the core is a point or a line along the shape's y axis.</summary>
    public bool IsRound => Half.X == 0f && Half.Z == 0f;

    /// <summary>From the centre to one end of a round shape's core.</summary>
    public Vector3 Axis => Vector3.Transform(new Vector3(0f, Half.Y, 0f), Rotation);

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Extents
    {
        get
        {
            var x = Vector3.Transform(new Vector3(Half.X, 0f, 0f), Rotation);
            var z = Vector3.Transform(new Vector3(0f, 0f, Half.Z), Rotation);
            var across = IsCylinder ? Vector3.SquareRoot(x * x + z * z) : Vector3.Abs(x) + Vector3.Abs(z);
            return across + Vector3.Abs(Axis) + new Vector3(Radius);
        }
    }

    /// <summary>How deep a capsule from a to b sinks into this shape (negative when apart) and the way out for it.</summary>
    public float Penetration(Vector3 a, Vector3 b, float radius, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(a - Center, inverse);
        var along = Vector3.Transform(b - a, inverse);
        var point = start + along * NearestShare(start, along);
        var offset = point - NearestOnCore(point);
        var distance = offset.Length();
        var outward = distance > 1e-4f ? offset / distance : WayOut(start + along / 2, along / 2, out distance);
        normal = Vector3.Transform(outward, Rotation);
        return radius + Radius - distance;
    }

    /// <summary>Where a ray of unit direction enters the shape; a ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(origin - Center, inverse);
        var along = Vector3.Transform(direction, inverse);
        var hit = IsRound ? EnterCapsule(start, along, out distance, out normal) : EnterSolid(start, along, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return hit;
    }

    /// <summary>Points on the ground whose hull, grown by the footprint's radius, covers the shape seen from above.</summary>
    public Footprint Footprint()
    {
        var upright = MathF.Abs(Vector3.Transform(Vector3.UnitY, Rotation).Y) > 0.999f;
        var (half, radius) = IsCylinder && upright ? (Vector3.Zero, Half.X) : (Half, Radius);
        var points = new Vector2[8];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = Center + Vector3.Transform(half * new Vector3((i & 1) * 2 - 1, (i >> 2) * 2 - 1, (i & 2) - 1), Rotation);
            points[i] = new(corner.X, corner.Z);
        }

        return new([.. points.Distinct()], radius);
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Half, direction);
        result = IsCylinder ? (((Vector3)direction).Flat.Normalized * Half.X) with { Y = corner.Y } : corner;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = default;

    private static bool ClipToSlab(float start, float along, float half, Vector3 axis, ref float enter, ref float exit, ref Vector3 normal)
    {
        if (MathF.Abs(along) < Tiny)
            return MathF.Abs(start) <= half;
        var side = MathF.CopySign(half, along);
        var near = (-side - start) / along;
        if (near > enter)
            (enter, normal) = (near, along > 0f ? -axis : axis);
        exit = MathF.Min(exit, (side - start) / along);
        return enter <= exit;
    }

    /// <summary>Narrows a ray to its part within a ball, or within an endless tube when the heights are left out.</summary>
    private static bool ClipToBall(Vector3 start, Vector3 along, float radius, ref float enter, ref float exit, ref Vector3 normal)
    {
        var speed = along.LengthSquared();
        if (speed < Tiny * Tiny)
            return start.LengthSquared() <= radius * radius;
        var middle = -Vector3.Dot(start, along) / speed;
        var room = radius * radius - (start + along * middle).LengthSquared();
        if (room < 0f)
            return false;
        var half = MathF.Sqrt(room / speed);
        if (middle - half > enter)
            (enter, normal) = (middle - half, (start + along * (middle - half)) / radius);
        exit = MathF.Min(exit, middle + half);
        return enter <= exit;
    }

    private Vector3 NearestOnCore(Vector3 point)
    {
        if (!IsCylinder)
            return Vector3.Clamp(point, -Half, Half);
        var spread = point.X * point.X + point.Z * point.Z;
        var scale = spread > Half.X * Half.X ? Half.X / MathF.Sqrt(spread) : 1f;
        return new(point.X * scale, Math.Clamp(point.Y, -Half.Y, Half.Y), point.Z * scale);
    }

    /// <summary>The distance to a convex core falls and then rises along a line, so its slope can be bisected.</summary>
    private float NearestShare(Vector3 start, Vector3 along)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 16; i++)
        {
            var share = (low + high) / 2;
            var point = start + along * share;
            var slope = Vector3.Dot(point - NearestOnCore(point), along);
            if (slope == 0f)
                return share;
            (low, high) = slope > 0f ? (low, share) : (share, high);
        }

        return low == 0f ? low : high;
    }

    /// <summary>The shortest way out for a line that passes through the core, and its distance as a negative number.</summary>
    private Vector3 WayOut(Vector3 middle, Vector3 reach, out float distance)
    {
        var depth = Half + Vector3.Abs(reach) - Vector3.Abs(middle);
        var side = depth.X <= depth.Z
            ? new Vector3(MathF.CopySign(1f, middle.X), 0f, 0f)
            : new Vector3(0f, 0f, MathF.CopySign(1f, middle.Z));
        var sideDepth = MathF.Min(depth.X, depth.Z);
        if (IsCylinder && (middle with { Y = 0f }).Length() is > Tiny and var offCenter)
            (side, sideDepth) = ((middle with { Y = 0f }) / offCenter, Half.X - offCenter);
        // A slanting line can pierce a cylinder while its middle lies outside; it still touches.
        distance = MathF.Min(-MathF.Min(sideDepth, depth.Y), 0f);
        return sideDepth <= depth.Y ? side : new(0f, MathF.CopySign(1f, middle.Y), 0f);
    }

    private bool EnterSolid(Vector3 start, Vector3 along, out float distance, out Vector3 normal)
    {
        var half = Half + new Vector3(Radius);
        var exit = float.PositiveInfinity;
        (distance, normal) = (float.NegativeInfinity, default);
        var crosses = ClipToSlab(start.Y, along.Y, half.Y, Vector3.UnitY, ref distance, ref exit, ref normal) && (IsCylinder
            ? ClipToBall(start with { Y = 0f }, along with { Y = 0f }, half.X, ref distance, ref exit, ref normal)
            : ClipToSlab(start.X, along.X, half.X, Vector3.UnitX, ref distance, ref exit, ref normal)
                && ClipToSlab(start.Z, along.Z, half.Z, Vector3.UnitZ, ref distance, ref exit, ref normal));
        return crosses && distance >= 0f;
    }

    private bool EnterCapsule(Vector3 start, Vector3 along, out float distance, out Vector3 normal)
    {
        var exit = float.PositiveInfinity;
        (distance, normal) = (float.NegativeInfinity, default);
        if (!ClipToBall(start with { Y = 0f }, along with { Y = 0f }, Radius, ref distance, ref exit, ref normal))
            return false;

        // A ray that meets the tube beyond an end can only enter through that end's ball.
        var height = float.IsFinite(distance) ? start.Y + along.Y * distance : -MathF.CopySign(float.MaxValue, along.Y);
        if (MathF.Abs(height) > Half.Y)
        {
            distance = float.NegativeInfinity;
            if (!ClipToBall(start - new Vector3(0f, MathF.CopySign(Half.Y, height), 0f), along, Radius, ref distance, ref exit, ref normal))
                return false;
        }

        return distance >= 0f;
    }
}
