namespace GameWorld.Core;

/// <summary>Checked random draws for loot, offers, skill checks and bots.</summary>
public static class RandUtils
{
    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Rand(int min, int max) => IsOrdered(min, max) && max > min ? Chance.Range(min, max) : min;

    /// <summary>One of min, min + step, min + 2 step and so on, below <paramref name="max"/>.</summary>
    public static int Rand(int min, int max, int step)
    {
        if (!IsOrdered(min, max))
            return min;

        if (step <= 0)
        {
            Log.Error("RandUtils: step isn't a positive number!!!");
            return Rand(min, max);
        }

        return min + step * Rand(0, (int)Math.Ceiling(((double)max - min) / step));
    }

    public static float Rand(float min, float max) => IsOrdered(min, max) ? Chance.Range(min, max) : min;

    public static bool RandBoolValue() => Rand(0, 2) == 0;

    /// <summary>A point on the segment between two points.</summary>
    public static Vector3 Rand(Vector3 point1, Vector3 point2)
    {
        var segment = point2 - point1;
        float length = segment.Length();
        float distance = RandBoolValue() ? Rand(0f, length / 2f) : Rand(length / 2f, length);
        return point1 + segment.Normalized * distance;
    }

    /// <summary>A point on one of the segments of a polyline.</summary>
    public static Vector3 RandBetweenTwoElement(IReadOnlyList<Vector3>? points)
    {
        if (points == null || points.Count == 0)
        {
            Log.Error("RandUtils: list is null or empty");
            return Vector3.Zero;
        }

        if (points.Count == 1)
            return points[0];

        int index = Rand(0, points.Count - 1);
        return Rand(points[index], points[index + 1]);
    }

    public static float RandBetween(float a, float b) => Rand(MathF.Min(a, b), MathF.Max(a, b));

    private static bool IsOrdered(double min, double max)
    {
        if (min > max)
            Log.Error("RandUtils: min more max!!!");
        return min <= max;
    }
}
