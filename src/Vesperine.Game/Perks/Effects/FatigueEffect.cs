/*
 * Stops perks and the spell from recharging by putting a zero factor on their cooldowns until the
 * effect ends.
 */
namespace GameWorld.Characters;

/// <summary>The spell stops recharging.</summary>
public sealed class FatigueEffect : EffectAbility
{
    private List<PerkAbility> _frozen = [];

    protected override void SetApplied(bool applied)
    {
        // Removal uses the list stored here and does not ask the controller again.
        if (applied) _frozen = GetAbility<PerkControllerAbility>()?.PerksAndSpell() ?? [];
        foreach (var ability in _frozen)
        {
            if (applied) ability.cooldownModificator.Add(0f);
            else ability.cooldownModificator.Remove(0f);
        }
    }
}
