namespace GameWorld.NPCs;

/// <summary>Walks the creature home and keeps it there.</summary>
public sealed class ReturnToBaseAbility : WalkingNPCAbility
{
    /// <summary>The radius of the creature's home ground.</summary>
    public float maxDistanceFromSpawn = 45f;

    public Vector3 spawnPoint { get; private set; }

    public override void PassiveAct()
    {
        if (HasArrived) Stand();
        else Walk();
    }

    protected override void Initialize()
    {
        base.Initialize();
        spawnPoint = Unit.Body.PivotPosition;
    }

    protected override void OnActivated() => HeadFor(spawnPoint);
}
