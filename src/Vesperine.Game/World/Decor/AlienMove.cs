/*
 * Walks to random points in the box for ever, one leg at a time. StartMoving picks the target and
 * the times, and waits for GoToPosition to walk there and rest.
 */
namespace GameWorld.World;

/// <summary>A decorative figure that wanders inside a box.</summary>
public sealed class AlienMove : Component
{
    public Vector3 m_TopLeftBound;
    public Vector3 m_BottomRightBound;
    public float m_MinMoveTime = 2f;
    public float m_MaxMoveTime = 5f;
    public float m_MinWaitTime;
    public float m_MaxWaitTime = 2f;
    public Animator? m_Animator;

    protected override void OnFirstFrame() => StartRoutine(StartMoving());

    private IEnumerator<Wait> StartMoving()
    {
        var previous = Entity.Position;
        while (true)
        {
            // Each axis draws its own fraction, so the target can lie anywhere in the box and not
            // just on its diagonal.
            var target = Vector3.Lerp(m_TopLeftBound, m_BottomRightBound, new Vector3(Chance.Value, Chance.Value, Chance.Value));
            // Mirrors the figure when it heads left: from X 2 to X -1 the scale is -1.
            Entity.LocalScale = new Vector3(target.X >= previous.X ? 1f : -1f, 1f, 1f);
            previous = target;
            float time = Chance.Range(m_MinMoveTime, m_MaxMoveTime);
            yield return Wait.For(GoToPosition(time, Chance.Range(m_MinWaitTime, m_MaxWaitTime), Entity.Position, target));
        }
    }

    private IEnumerator<Wait> GoToPosition(float time, float waitTime, Vector3 from, Vector3 to)
    {
        m_Animator?.SetBool(AnimatorParameters.IsWalking, true);
        // A time of zero skips the loop and so the division. The next leg starts from the position
        // reached here, so no jump follows.
        for (float elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            Entity.Position = Maths.Lerp(from, to, elapsed / time);
            yield return Wait.Frame;
        }
        m_Animator?.SetBool(AnimatorParameters.IsWalking, false);
        yield return Wait.Seconds(waitTime);
    }
}
