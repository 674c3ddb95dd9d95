namespace GameWorld.Characters;

/// <summary>Leaves a decoy of the holder standing for a while.</summary>
public sealed class BaitPerk : ButtonPerk
{
    private const int DecoyIdOffset = 857549;

    public Entity baitPrefab = null!;

    /// <summary>The holder's visible model, which the decoy copies.</summary>
    [NotAuthored] public Entity original = null!;
    [NotAuthored] public Entity? baitCopy;

    public override void StopUseAbility()
    {
        Unit.CallAll(RemoteCalls.DestroyCopy);
        base.StopUseAbility();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        original = Unit.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Entity.Parent!;
        timeOfAction = Value;
    }

    protected override void Act() => Unit.CallAll(RemoteCalls.CreateCopy, Unit.QuorvoView.ViewId + DecoyIdOffset);
}
