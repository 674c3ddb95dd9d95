namespace GameWorld.World;

/// <summary>A phantom that leaves a puff where it vanishes.</summary>
public sealed class PhantomController : Component
{
    public Entity poof = null!;

    protected override void OnDestroyed() => Entity.Spawn(poof, Entity.Position + Vector3.Up * 1.5f, Entity.Rotation);
}
