namespace GameWorld.Characters;

/// <summary>A trap holds the body: it cannot move, turn, attack or cast.</summary>
public sealed class TrapEffect : EffectAbility
{
    protected override void SetApplied(bool applied)
    {
        Unit.SetStill(this, applied);
        var spell = GetAbility<PerkControllerAbility>()?.spell;
        if (applied) spell?.AddDeactivator(this);
        else spell?.RemoveDeactivator(this);
    }
}
