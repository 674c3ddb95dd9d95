namespace GameWorld.Characters;

/// <summary>A totem takes no damage.</summary>
public sealed class ImmortalEffect : EffectAbility
{
    protected override void SetApplied(bool applied) => Unit.SetHold<HealthAbility>(this, applied);
}
