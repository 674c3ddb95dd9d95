using System.Runtime.InteropServices;

namespace Vesperine.Content;

/// <summary>
/// A humanoid pose as an animator thinks of it: where the hips, hands and feet are. Angles are pitch, yaw and roll in degrees.
/// </summary>
/// <remarks>It holds only floats, so that poses can be interpolated as plain rows of numbers.</remarks>
internal record struct Stance
{
    /// <summary>From their place at rest.</summary>
    public Vector3 Hips;

    public Vector3 HipsTurn;

    /// <summary>The chest's and the head's angles, both against the model and not against their parents.</summary>
    public Vector3 Chest, Head;

    public Reach Left, Right;

    public Reach LeftFoot, RightFoot;

    /// <summary>At 1 the left hand holds the right hand's weapon by its fore-end.</summary>
    public float BothHands;

    /// <summary>From 0, elbows tucked in, to 1, elbows out.</summary>
    public float Elbows;

    /// <summary>Degrees by which coat tails fly back.</summary>
    public float Tail;

    /// <summary>Passes smoothly through timed poses without overshooting any of them, so planted feet stay planted.</summary>
    public static Stance Through(float time, params ReadOnlySpan<(float At, Stance Pose)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < time) next++;
        var (before, from, to, after) = (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next],
            keys[Math.Min(next + 1, keys.Length - 1)]);
        var span = to.At - from.At;
        var t = Maths.Clamp01((time - from.At) / span);
        var result = from.Pose;
        var values = Row(ref result);
        for (var i = 0; i < values.Length; i++)
        {
            var (start, end) = (values[i], Row(ref to.Pose)[i]);
            var rise = end - start;
            var leaving = Slope((start - Row(ref before.Pose)[i]) * span / Math.Max(from.At - before.At, 1e-4f), rise);
            var arriving = Slope(rise, (Row(ref after.Pose)[i] - end) * span / Math.Max(after.At - to.At, 1e-4f));
            values[i] = start + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
        }
        return result;
    }

    private static float Slope(float first, float second) => first * second <= 0 ? 0 : 2 * first * second / (first + second);

    private static Span<float> Row(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
