namespace GameWorld.Characters;

/// <summary>Roots hold the body: it cannot move, turn, attack or cast.</summary>
public sealed class RootsEffect : EffectAbility
{
    public Entity rootsPrefab = null!;

    protected override void SetApplied(bool applied)
    {
        if (applied) Entity.Spawn(rootsPrefab, Unit.FootPosition, Quaternion.Identity, Entity);
        Unit.SetStill(this, applied);
        Unit.SetHold<PerkControllerAbility>(this, applied);
    }
}
