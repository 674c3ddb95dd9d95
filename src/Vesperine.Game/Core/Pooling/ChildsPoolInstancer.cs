/*
 * Turns placed children into recorded poses, then keeps pooled copies at the poses that some
 * requester sees. The frame callback alternates between two steps: one snapshots the requesters
 * and schedules a parallel visibility job, a later one applies the finished result by returning
 * hidden copies and fetching newly seen ones. The placeholder, instance and seen arrays share one
 * index, which is the child's place in the recorded list. The static instance list and the events
 * let requesters find instancers that start before or after them.
 */
namespace GameWorld.Core;

/// <summary>Replaces its children with pooled copies of one template, shown only near, or ahead of, a requester.</summary>
public sealed class ChildsPoolInstancer : Component
{
    private static readonly List<ChildsPoolInstancer> _instances = [];

    public Entity prefab = null!;
    public int count = 50;

    private readonly List<InstancesRequester> _requesters = [];
    /// <summary>
    /// Snapshot that the job reads; it is refilled only while no job is scheduled, since it must
    /// not change under the job.
    /// </summary>
    private readonly List<RequesterData> _requesterDatas = [];
    private TransformData[] _transformDatas = [];
    private Entity?[] _transformInstances = [];
    private bool[] _seen = [];
    private JobHandle _jobHandle;
    private bool scheduled;

    public static event Action<ChildsPoolInstancer>? Initialized;

    public static event Action<ChildsPoolInstancer>? Disposed;

    public static List<ChildsPoolInstancer> GetInstances() => [.. _instances];

    /// <summary>Within <paramref name="startCheckDistance"/> the direction does not matter.</summary>
    public void AddRequester(Entity requester, Entity direction, float maxDistance, float startCheckDistance) =>
        _requesters.Add(new InstancesRequester(requester, direction, maxDistance * maxDistance, startCheckDistance * startCheckDistance));

    public void RemoveRequester(Entity requester)
    {
        int index = _requesters.FindIndex(entry => entry.Requester == requester);
        // Swapping the last entry in changes the order, which doesn't matter because the job ORs
        // the answers.
        if (index >= 0)
            _requesters.RemoveAtSwapBack(index);
    }

    protected override void OnFirstFrame()
    {
        // Poses are copied before the children are destroyed, because afterwards they could not be
        // read.
        _transformDatas = [.. Entity.Children.Select(child => new TransformData(child.Position, child.Rotation, child.WorldScale))];
        _transformInstances = new Entity?[_transformDatas.Length];
        _seen = new bool[_transformDatas.Length];
        foreach (var child in Entity.Children)
            child.Destroy();

        // The count is added to the template's pool, so two instancers of 50 sharing a new prefab
        // reserve 100.
        PrefabsPool.AddPool(prefab, count, setAdditive: true);
        _instances.Add(this);
        Initialized?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!scheduled)
            ScheduleCheck();
        else if (_jobHandle.IsCompleted)
            ApplyCheck();
    }

    protected override void OnDestroyed()
    {
        // Waits for a running job, which still uses this object's arrays.
        _jobHandle.Complete();
        _instances.Remove(this);
        Disposed?.Invoke(this);
    }

    private void ScheduleCheck()
    {
        // Requesters whose entities are gone are dropped here, before their positions are read.
        _requesters.RemoveAll(static entry => !entry.Requester.Exists || !entry.Direction.Exists);
        _requesterDatas.Clear();
        foreach (var (requester, direction, maxSqrDistance, startCheckSqrDistance) in _requesters)
            _requesterDatas.Add(new RequesterData(requester.Position, direction.Forward, maxSqrDistance, startCheckSqrDistance));

        _jobHandle = Jobs.Schedule(new CheckJob(_transformDatas, _requesterDatas, _seen), _transformDatas.Length);
        scheduled = true;
    }

    private void ApplyCheck()
    {
        _jobHandle.Complete();
        scheduled = false;

        // Returning comes first, so that the same instances can be handed straight out again.
        for (int i = 0; i < _seen.Length; i++)
        {
            if (_seen[i] || _transformInstances[i] is not { } instance)
                continue;

            PrefabsPool.RestoreInstance(instance);
            _transformInstances[i] = null;
        }

        for (int i = 0; i < _seen.Length; i++)
        {
            if (!_seen[i] || _transformInstances[i] != null)
                continue;

            var instance = PrefabsPool.GetInstance(prefab, null, _transformDatas[i].Position, _transformDatas[i].Rotation);
            // The copy has no parent, so the recorded world scale can be set as its local scale.
            instance.LocalScale = _transformDatas[i].Scale;
            _transformInstances[i] = instance;
        }
    }

    private readonly record struct TransformData(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private readonly record struct InstancesRequester(Entity Requester, Entity Direction, float MaxSqrDistance, float StartCheckSqrDistance);

    private readonly record struct RequesterData(Vector3 Position, Vector3 Direction, float MaxSqrDistance, float StartCheckSqrDistance)
    {
        private const float LeastDistanceAhead = 0.8f;

        public bool Sees(Vector3 point)
        {
            var offset = point - Position;
            float sqrDistance = offset.LengthSquared();
            // With a limit of 50 and an all-round distance of 10, a point 20 behind fails: 400 is
            // below 2500, but the dot product is negative and 400 exceeds 100. At 5 behind, 25 is
            // below 100, so it is seen.
            return sqrDistance < MaxSqrDistance
                && (Vector3.Dot(Direction, offset) > LeastDistanceAhead || sqrDistance < StartCheckSqrDistance);
        }
    }

    private readonly struct CheckJob(TransformData[] placeholders, List<RequesterData> requesters, bool[] seen) : IParallelJob
    {
        public void Execute(int index)
        {
            bool seenByAnyone = false;
            foreach (var requester in requesters)
                seenByAnyone |= requester.Sees(placeholders[index].Position);
            // Each index writes its own element, so parallel runs don't collide.
            seen[index] = seenByAnyone;
        }
    }
}
