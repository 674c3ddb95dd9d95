namespace Vesperine.Engine;

/// <summary>A point or direction on the ground, in doubles so that side tests between mesh vertices are exact.</summary>
internal readonly record struct PlanePoint(double X, double Z)
{
    public double LengthSquared => X * X + Z * Z;

    public double Length => Math.Sqrt(X * X + Z * Z);

    public static PlanePoint Under(Vector3 point) => new(point.X, point.Z);

    public static PlanePoint operator +(PlanePoint a, PlanePoint b) => new(a.X + b.X, a.Z + b.Z);

    public static PlanePoint operator -(PlanePoint a, PlanePoint b) => new(a.X - b.X, a.Z - b.Z);

    public static PlanePoint operator *(PlanePoint a, double factor) => new(a.X * factor, a.Z * factor);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>, seen from above.</summary>
    public static double Cross(PlanePoint a, PlanePoint b) => a.X * b.Z - a.Z * b.X;

    public PlanePoint NearestOnSegment(PlanePoint a, PlanePoint b)
    {
        var along = b - a;
        var share = ((X - a.X) * along.X + (Z - a.Z) * along.Z) / along.LengthSquared;
        return share <= 0 ? a : share >= 1 ? b : a + along * share;
    }

    public Vector3 OnGround() => new((float)X, 0f, (float)Z);
}
