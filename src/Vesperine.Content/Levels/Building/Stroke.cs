namespace Vesperine.Content;

/// <summary>A stretch of track, pool or kept-clear ground: everything within a radius of a line.</summary>
public readonly record struct Stroke(Vector2 From, Vector2 To, float Radius)
{
    /// <summary>The distance to its rim, negative within.</summary>
    public float DistanceTo(Vector2 point)
    {
        var along = To - From;
        float share = Maths.Clamp01(Vector2.Dot(point - From, along) / MathF.Max(along.LengthSquared(), 1e-6f));
        return Vector2.Distance(point, From + along * share) - Radius;
    }

    public static float Nearest(List<Stroke> strokes, Vector2 point)
    {
        float nearest = 99f;
        foreach (var stroke in strokes) nearest = MathF.Min(nearest, stroke.DistanceTo(point));
        return nearest;
    }

    /// <summary>A gentle curve through the points; one point gives a disc.</summary>
    public static IEnumerable<Stroke> Through(float radius, (float X, float Z)[] points)
    {
        const int Steps = 3;
        for (int step = 0; step < Math.Max((points.Length - 1) * Steps, 1); step++) yield return new(At(step), At(step + 1), radius);

        Vector2 Knot(int index) => points[Math.Clamp(index, 0, points.Length - 1)] is var (x, z) ? new(x, z) : default;

        Vector2 At(int step)
        {
            var (index, t) = (step / Steps, (float)(step % Steps) / Steps);
            var (a, b, c, d) = (Knot(index - 1), Knot(index), Knot(index + 1), Knot(index + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
