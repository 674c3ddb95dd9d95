namespace GameWorld.Characters;

/// <summary>A hunter takes no damage, and shines.</summary>
public sealed class BlessingEffect : EffectAbility
{
    protected override void SetApplied(bool applied)
    {
        Unit.SetHold<HealthAbility>(this, applied);
        if (applied) CreateFX();
    }
}
