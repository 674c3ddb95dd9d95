/*
 * Scales the body's attack damage by modificator through the base class; the default of 1 changes
 * nothing.
 */
namespace GameWorld.Characters;

/// <summary>The body deals more damage.</summary>
public sealed class LeadershipEffect : FactorEffect
{
    public float modificator = 1f;

    protected override float Factor => modificator;

    protected override FloatModificator? Stack => GetAbility<AttackAbility>()?.damageModificator;
}
