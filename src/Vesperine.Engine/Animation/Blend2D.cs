/*
 * Rates each point by how near the two parameters lie to it compared with every other point, then
 * shares the weight in proportion among the points whose influence is above zero.
 */
namespace Vesperine.Engine;

/// <summary>Blends motions scattered over the plane of two float parameters.</summary>
public sealed class Blend2D(string xParameter, string yParameter, params (float X, float Y, Motion Motion)[] points) : Motion
{
    public override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    public override IEnumerable<string> Parameters => points.SelectMany(point => point.Motion.Parameters).Concat([xParameter, yParameter]);

    internal override void Mix(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> mix)
    {
        var (x, y) = (animator.GetFloat(xParameter), animator.GetFloat(yParameter));
        Span<float> influences = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            total += influences[i] = Influence(i, x - points[i].X, y - points[i].Y);
        }

        for (var i = 0; i < points.Length; i++)
        {
            if (influences[i] > 0)
            {
                // Influences need not add up to 1, so the total scales them. The nearest of
                // distinct points keeps at least one half, which holds the total above zero.
                points[i].Motion.Mix(animator, weight * influences[i] / total, mix);
            }
        }
    }

    // A point's influence falls from 1 to 0 on the way to each other point; the steepest fall counts.
    private float Influence(int index, float x, float y)
    {
        var influence = 1f;
        for (var other = 0; other < points.Length && influence > 0; other++)
        {
            if (other != index)
            {
                var (toX, toY) = (points[other].X - points[index].X, points[other].Y - points[index].Y);
                // Projects the offset onto the line to the other point. Between (0, 0) and (2, 0),
                // an x of 0.5 leaves the first 1 - 1/4 = 0.75 and the second 0.25.
                influence = Math.Min(influence, 1 - (x * toX + y * toY) / (toX * toX + toY * toY));
            }
        }

        return Math.Max(influence, 0);
    }
}
