namespace Vesperine.Engine;

/// <summary>The ground that an obstacle covers: the convex hull of some x, z points, grown by a radius.</summary>
public sealed record Footprint(Vector2[] Points, float Radius = 0f)
{
    /// <summary>A rectangle with the given half sides, turned by an angle in radians.</summary>
    public static Footprint Rectangle(Vector2 center, Vector2 halfSize, float angle = 0f)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var along = new Vector2(cos, sin) * halfSize.X;
        var across = new Vector2(-sin, cos) * halfSize.Y;
        return new([center - along - across, center + along - across, center + along + across, center - along + across]);
    }
}
