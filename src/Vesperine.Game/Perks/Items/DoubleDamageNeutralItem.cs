/*
 * Multiplies the new holder's modifier by two and divides the previous holder's by two, so other
 * changes to that modifier are kept.
 */
namespace GameWorld.NeutralItems;

/// <summary>Doubles the monster's next blow.</summary>
public sealed class DoubleDamageNeutralItem : UntilNextHitNeutralItem
{
    protected override void OnHolderChanged(Character? previous)
    {
        base.OnHolderChanged(previous);
        previous?.GetAbility<AttackAbility>()?.monsterDamageModifier /= 2f;
        Owner?.GetAbility<AttackAbility>()?.monsterDamageModifier *= 2f;
    }
}
