namespace GameWorld.Characters;

/// <summary>Reveals the monster when the holder fells a totem.</summary>
public sealed class CautionPerk : EventPerk
{
    protected override void OnTotemKilled(HealthAbility totem, Damage damage)
    {
        if (damage.source == Unit) Match.monsterPlayer.OrNull()?.character.Effects.Reveal(Value);
    }
}
