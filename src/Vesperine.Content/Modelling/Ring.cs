namespace Vesperine.Content;

/// <summary>One level of a loft: its height, half width and half depth, and how far its middle lies forward and to the right.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0, float X = 0)
{
    public static implicit operator Ring((float Y, float Radius) ring) => new(ring.Y, ring.Radius, ring.Radius);

    public static implicit operator Ring((float Y, float Width, float Depth) ring) => new(ring.Y, ring.Width, ring.Depth);

    public static implicit operator Ring((float Y, float Width, float Depth, float Z) ring) => new(ring.Y, ring.Width, ring.Depth, ring.Z);

    public static implicit operator Ring((float Y, float Width, float Depth, float Z, float X) ring) =>
        new(ring.Y, ring.Width, ring.Depth, ring.Z, ring.X);

    /// <summary>The point at a share of the way round, clockwise from the front as seen from above.</summary>
    public Vector3 At(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(X + sin * Width, Y, Z + cos * Depth);
    }
}
