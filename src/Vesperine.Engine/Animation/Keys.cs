namespace Vesperine.Engine;

/// <summary>Eases between timed values, holding the first before it and the last after it.</summary>
public static class Keys
{
    public static float Sample(float time, params ReadOnlySpan<(float At, float Value)> keys)
    {
        var (from, to, share) = Between(time, keys);
        return from + (to - from) * share;
    }

    public static Vector3 Sample(float time, params ReadOnlySpan<(float At, Vector3 Value)> keys)
    {
        var (from, to, share) = Between(time, keys);
        return Vector3.Lerp(from, to, share);
    }

    /// <summary>The two values round a time, and the eased share of the way from the first to the second.</summary>
    public static (T From, T To, float Share) Between<T>(float time, ReadOnlySpan<(float At, T Value)> keys)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].At)
            {
                var share = Math.Clamp((time - keys[next - 1].At) / (keys[next].At - keys[next - 1].At), 0, 1);
                return (keys[next - 1].Value, keys[next].Value, share * share * (3 - 2 * share));
            }
        }

        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
