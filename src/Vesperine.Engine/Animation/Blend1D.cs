/*
 * Finds the neighbouring points round the parameter's value and splits the weight linearly between
 * their motions, which may themselves be blends.
 */
namespace Vesperine.Engine;

/// <summary>Blends motions laid out in rising order along one float parameter.</summary>
public sealed class Blend1D(string parameter, params (float At, Motion Motion)[] points) : Motion
{
    public override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    public override IEnumerable<string> Parameters => points.SelectMany(point => point.Motion.Parameters).Append(parameter);

    internal override void Mix(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> mix)
    {
        var value = animator.GetFloat(parameter);
        var next = 0;
        while (next < points.Length && points[next].At <= value)
        {
            next++;
        }

        // Below the first point or from the last one on, the end motion takes the whole weight.
        if (next == 0 || next == points.Length)
        {
            points[Math.Max(next - 1, 0)].Motion.Mix(animator, weight, mix);
            return;
        }

        // The scan guarantees a divisor above zero, as this point lies above the value and the one
        // before does not. Points at 0 and 2 with a value of 0.5 give 0.75 and 0.25.
        var share = (value - points[next - 1].At) / (points[next].At - points[next - 1].At);
        points[next - 1].Motion.Mix(animator, weight * (1 - share), mix);
        points[next].Motion.Mix(animator, weight * share, mix);
    }
}
