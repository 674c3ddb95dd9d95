/*
 * Computes its results without keeping state: the one value carried between calls, the velocity of
 * SmoothDamp, belongs to the caller, who passes the same variable each time. Clamp01 underlies the
 * blends, so a share outside 0 to 1 stops at an end instead of running past it. DeltaAngle builds
 * on Repeat, and the vector SmoothDamp runs the scalar one on each axis.
 */
namespace Vesperine.Engine;

/// <summary>Clamping, blending and stepping of numbers; angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>
    /// Returns the end itself from 1 on, since from + (to - from) can miss it by rounding.
    /// </summary>
    public static float Lerp(float from, float to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero. Falling ranges work too: InverseLerp(10, 0,
    /// 2.5) gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float Smooth(float t) => (t = Clamp01(t)) * t * (3f - 2f * t);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1f, to - from) * step;

    /// <summary>
    /// Floor rounds down, so negative values wrap upward: Repeat(-30, 360) gives 330. The clamp
    /// catches rounding at the ends.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360f) is var turn && turn > 180f ? turn - 360f : turn;

    /// <summary>Follows a target like a critically damped spring that closes the gap in about <paramref name="time"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float time, float delta)
    {
        // The lower limit keeps a time of 0 from dividing by zero.
        float stiffness = 2f / MathF.Max(time, 0.0001f);
        float decay = MathF.Exp(-stiffness * delta);
        float gap = from - to;
        // Needs the old velocity, so it must run before the next line overwrites it.
        float drift = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float time, float delta) => new(
        SmoothDamp(from.X, to.X, ref velocity.X, time, delta),
        SmoothDamp(from.Y, to.Y, ref velocity.Y, time, delta),
        SmoothDamp(from.Z, to.Z, ref velocity.Z, time, delta));

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, with a tiny floor for values around 0.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
