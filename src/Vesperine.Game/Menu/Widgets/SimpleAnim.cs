/*
 * Drives the entity from OnUpdate, which ignores its deltaTime and reads the unscaled clock.
 * Starting, at once or through a delayed routine, only raises a flag; each update then moves
 * towards the current target, holds there, and steps to the next. A finished pass goes back to the
 * first target and either loops or stops. Disabling clears the progress.
 */
namespace GameWorld.Menu;

/// <summary>Moves, turns or scales its entity through a list of targets in real time, whatever the game's time scale.</summary>
public sealed class SimpleAnim : Component, IUpdatable
{
    public Type animType;

    /// <summary>Local positions, Euler angles or scales.</summary>
    public List<Vector3> targets = [];

    /// <summary>
    /// Units per real second for positions and scales, degrees per real second for rotations.
    /// </summary>
    public float speed;

    /// <summary>The hold at each target.</summary>
    public float delay;

    public float startDelay;

    /// <summary>The hold after a full pass.</summary>
    public float endDelay;

    public bool playOnStart;
    public bool noLoop;

    /// <summary>With <see cref="noLoop"/>, returns the entity to its pool after the pass.</summary>
    public bool destroy;

    public float destroyDelay;

    private Vector3 initialScale;
    private bool started;
    private int step;
    /// <summary>
    /// Counts up to delay while at a target, whereas endTimer counts down from endDelay.
    /// </summary>
    private float timer;
    private float endTimer;

    public enum Type
    {
        position,
        rotation,
        scale,
    }

    public void OnStart()
    {
        if (!Entity.ActiveInHierarchy)
            return;

        if (startDelay > 0f)
            StartRoutine(StartAfterDelay());
        else
            started = true;
    }

    /// <summary>
    /// Keeps step and both timers, so a later start goes on from the same target.
    /// </summary>
    public void OnStop() => started = false;

    public void OnUpdate(float deltaTime)
    {
        if (!started || !Entity.ActiveInHierarchy)
            return;

        var elapsed = Clock.UnscaledDelta;
        if (endTimer > 0f)
        {
            // The frame that uses up the hold still returns, so movement resumes on the next one.
            endTimer -= elapsed;
            return;
        }

        if (!MoveTowards(targets[step], speed * elapsed))
            return;

        // With a delay of 0.5 and frames of 0.2 s, timer reads 0.2, 0.4, 0.6 over three frames and
        // the fourth moves on.
        if (timer < delay)
        {
            timer += elapsed;
            return;
        }

        timer = 0f;
        // With three targets the third arrival makes step 3, and FinishPass must set it back to 0
        // before targets is indexed again.
        if (++step == targets.Count)
            FinishPass();
    }

    protected override void OnCreated() => initialScale = Entity.LocalScale;

    protected override void OnEnabled()
    {
        if (playOnStart)
            StartRoutine(StartAfterDelay());

        this.EnableUpdates();
    }

    protected override void OnDisabled()
    {
        (started, step, timer, endTimer) = (false, 0, 0f, 0f);
        // Only the scale is put back; position and rotation stay where the animation left them.
        Entity.LocalScale = initialScale;
        this.DisableUpdates();
    }

    private IEnumerator<Wait> StartAfterDelay()
    {
        // Without a delay the start still waits one frame.
        yield return startDelay > 0f ? Wait.RealSeconds(startDelay) : Wait.Frame;
        started = true;
    }

    private bool MoveTowards(Vector3 target, float distance)
    {
        switch (animType)
        {
            case Type.position:
                return (Entity.LocalPosition = Vector3.MoveTowards(Entity.LocalPosition, target, distance)) == target;
            case Type.scale:
                return (Entity.LocalScale = Vector3.MoveTowards(Entity.LocalScale, target, distance)) == target;
            case Type.rotation:
                var goal = Quaternion.Euler(target);
                // Compared before turning, so the last turn lands exactly on the goal: with 3
                // degrees left and a reach of 5, the goal is assigned and true returned.
                var arrives = Quaternion.Angle(Entity.LocalRotation, goal) <= distance;
                Entity.LocalRotation = arrives ? goal : Quaternion.RotateTowards(Entity.LocalRotation, goal, distance);
                return arrives;
            default:
                // An unknown type never arrives, so step does not advance.
                return false;
        }
    }

    private void FinishPass()
    {
        (step, endTimer) = (0, endDelay);
        if (!noLoop)
            return;

        started = false;
        if (destroy)
            After(destroyDelay, () => PrefabsPool.RestoreInstance(Entity));
    }
}
