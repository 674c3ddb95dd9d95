namespace Vesperine.Engine;

/// <summary>Runs its entity to a destination over the walkable mesh, passing through other bodies.</summary>
public sealed class NavAgent : Component
{
    // A destination may lie far outside the level; the agent then heads for the nearest ground.
    private const float Anywhere = 1000f;

    private readonly NavPath _path = new();

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second toward the way it is going; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 720f;

    /// <summary>How high the entity rides above the ground.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Where the agent is heading; null when it stands.</summary>
    public Vector3? Destination { get; private set; }

    public bool SetDestination(Vector3 destination)
    {
        Destination = Navigation.TryNearest(destination, Anywhere, out var nearest) ? nearest : null;
        return Destination is not null;
    }

    public void Stop() => Destination = null;

    /// <summary>Shifts the agent by a small step, sliding along the mesh's boundary.</summary>
    public void Move(Vector3 offset) => Warp(Entity.Position + offset);

    /// <summary>Puts the agent on the ground nearest a point.</summary>
    public void Warp(Vector3 position) =>
        Entity.Position = Navigation.TryNearest(position, Anywhere, out var nearest) ? nearest + Vector3.Up * BaseOffset : position;

    protected override void OnFrame()
    {
        if (Destination is not { } destination || !Navigation.TryNearest(Entity.Position, Anywhere, out var start)) return;
        if (!Navigation.FindPath(start, destination, _path)) return;

        var at = start;
        float left = Speed * Clock.Delta;
        foreach (var corner in _path.Corners)
        {
            float leg = Vector3.Distance(at, corner);
            at = Vector3.MoveTowards(at, corner, left);
            if ((left -= leg) <= 0f) break;
        }

        Entity.Position = at + Vector3.Up * BaseOffset;
        if (at != start)
            Entity.Rotation = Quaternion.RotateTowards(Entity.Rotation, Quaternion.LookRotation(at - start), TurnSpeed * Clock.Delta);
    }

    protected override void OnDisabled() => Stop();
}
