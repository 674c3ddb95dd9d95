namespace GameWorld.Characters;

/// <summary>Each felled totem charges the monster's spell, ready or not.</summary>
public sealed class AngerPerk : EventPerk
{
    protected override void OnTotemKilled(HealthAbility totem, Damage damage)
    {
        ChargeSpell();
        CreateFX();
    }
}
