/*
 * Moves a tracer to the target given to Push, lets it linger there, then hands the entity to
 * PrefabsPool. Disabling clears the state, so a reused instance starts afresh.
 */
namespace GameWorld.Characters;

/// <summary>A pooled tracer that flies to its target and returns to the pool once its trail has faded.</summary>
public sealed class Trace : Component, IUpdatable
{
    /// <summary>
    /// Compared with a squared distance, so arrival counts from 0.1 units away.
    /// </summary>
    private const float ArrivalSqrDistance = 0.01f;
    private const float LingerSeconds = 1.5f;

    public float speed = 1f;

    private Vector3 _target;
    /// <summary>
    /// Null until the first update after arrival, which stores the time: arriving at 10 means
    /// returning from 11.5 on.
    /// </summary>
    private float? _traceEndTime;

    public bool isTracing { get; private set; }

    public void Push(Vector3 target)
    {
        _target = target;
        isTracing = true;
        this.EnableUpdates();
    }

    public void OnUpdate(float deltaTime)
    {
        if (Vector3.DistanceSquared(Entity.Position, _target) > ArrivalSqrDistance)
            Entity.Position = Vector3.MoveTowards(Entity.Position, _target, speed * deltaTime);
        else if (Clock.Time >= (_traceEndTime ??= Clock.Time) + LingerSeconds)
            PrefabsPool.RestoreInstance(Entity);
    }

    protected override void OnDisabled()
    {
        isTracing = false;
        _traceEndTime = null;
        this.DisableUpdates();
    }
}
