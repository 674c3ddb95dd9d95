/*
 * Keeps two pairs of parallel lists, obstacles with characterDatas and avoidanceReceivers with
 * navigationDatas, where one index means the same body in both halves of a pair. The registration
 * callbacks grow and shrink each pair together. OnUpdate then refreshes the copied positions, runs
 * one job step per receiver and hands the results back. Live entities are touched only outside the
 * job, whose steps read the copies and write one slot each.
 */
namespace GameWorld.Bots;

/// <summary>Gives every walker a push away from the bodies around it, once a frame.</summary>
public sealed class AvoidanceSystem
    : LifetimeBrommel, IUpdatable, ILifetimePerceiver<AvoidanceObstacle>, ILifetimePerceiver<IAvoidanceReceiver>
{
    private readonly VantleInterfacedList<AvoidanceObstacle> obstacles = new();
    private readonly VantleInterfacedList<IAvoidanceReceiver> avoidanceReceivers = new();
    private readonly List<CharacterData> characterDatas = [];
    private readonly List<CharacterData> navigationDatas = [];
    private readonly List<(int Receiver, int Obstacle)> ignoredObstacles = [];
    /// <summary>
    /// Grows to twice the receiver count when too short and is not shrunk, so slots past the
    /// current count can hold old pushes.
    /// </summary>
    private Vector3[] avoidance = [];

    /// <summary>A body that is offstage (its object switched off) pushes nobody.</summary>
    private readonly record struct CharacterData(int instanceID, Vector3 footPosition, float radius, bool onstage = true);

    public void OnInitialized(AvoidanceObstacle obstacle)
    {
        // The record is added only when the list took the obstacle; a second registration would
        // otherwise put the two lists out of step.
        if (obstacles.AddUnique(obstacle)) characterDatas.Add(new(obstacle.Entity.InstanceId, obstacle.Entity.Position, obstacle.radius));
    }

    public void OnDisposed(AvoidanceObstacle obstacle)
    {
        // Both lists must remove in the same swap-back way, or the indices behind the hole would
        // no longer match.
        if (obstacles.RemoveSwapBack(obstacle) is >= 0 and var index) characterDatas.RemoveAtSwapBack(index);
    }

    public void OnInitialized(IAvoidanceReceiver receiver)
    {
        if (avoidanceReceivers.AddUnique(receiver))
            navigationDatas.Add(new(receiver.Transform.InstanceId, receiver.Transform.Position, receiver.Radius));
    }

    public void OnDisposed(IAvoidanceReceiver receiver)
    {
        if (avoidanceReceivers.RemoveSwapBack(receiver) is >= 0 and var index) navigationDatas.RemoveAtSwapBack(index);
    }

    public void OnUpdate(float deltaTime)
    {
        int count = avoidanceReceivers.Count;
        if (count == 0) return;
        if (avoidance.Length < count) avoidance = new Vector3[count * 2];

        for (int i = 0; i < obstacles.Count; i++)
        {
            var body = obstacles[i].Entity;
            characterDatas[i] = characterDatas[i] with { footPosition = body.Position, onstage = body.ActiveInHierarchy };
        }
        ignoredObstacles.Clear();
        for (int i = 0; i < count; i++)
        {
            navigationDatas[i] = navigationDatas[i] with { footPosition = avoidanceReceivers[i].Transform.Position };
            // The pairs hold list positions, which a swap-back removal can change, so they are
            // rebuilt every update.
            foreach (var ignored in avoidanceReceivers[i].IgnoredObstacles) ignoredObstacles.Add((i, obstacles.IndexOf(ignored)));
        }

        Jobs.Schedule(new CalculateAvoidanceJob(characterDatas, navigationDatas, ignoredObstacles, avoidance), count).Complete();
        for (int i = 0; i < count; i++) avoidanceReceivers[i].AvoidanceVector = avoidance[i];
    }

    protected override void OnEnabled() => this.EnableUpdates();

    protected override void OnDisabled() => this.DisableUpdates();

    private readonly struct CalculateAvoidanceJob(
        List<CharacterData> charactersDatas, List<CharacterData> navigationDatas, List<(int, int)> ignoredObstacles, Vector3[] avoidance)
        : IParallelJob
    {
        public void Execute(int index)
        {
            var walker = navigationDatas[index];
            var push = Vector3.Zero;
            for (int i = 0; i < charactersDatas.Count; i++)
            {
                var obstacle = charactersDatas[i];
                var offset = obstacle.footPosition - walker.footPosition;
                // Radii of 0.5 and 1 give a reach of 3, so the push begins at twice the distance
                // at which the two circles would touch.
                float reach = 2f * (walker.radius + obstacle.radius);
                if (!obstacle.onstage || offset.XZSqrMagnitude() >= reach * reach || obstacle.instanceID == walker.instanceID) continue;
                // The strength falls evenly with ground distance, from nearly 1 at the centre to 0
                // at the reach: with a reach of 3, a body 1.5 away pushes with 0.5. Pushes from
                // several bodies add up, so the sum can be longer than 1.
                if (!ignoredObstacles.Contains((index, i))) push -= offset.Normalized * (reach - offset.XZMagnitude()) / reach;
            }
            avoidance[index] = push;
        }
    }
}
