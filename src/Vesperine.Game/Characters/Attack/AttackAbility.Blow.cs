/*
 * Resolves the monster's blow and tells whether a victim is within reach. OnAttack calls Strike,
 * which gathers colliders into Overlaps and offers them to TryStrike until one takes the blow;
 * IsOverlapsCharacter runs the weapon search alone and deals nothing. Overlaps is shared by all
 * instances, so its finds must be used before the next overlap call.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameWorld.Characters;

public sealed partial class AttackAbility
{
    private const float MainWeaponReach = 1.2f;
    private const float AbilityWeaponReach = 2f;
    private const float BodyReach = 0.5f;

    private int attackTypeId;

    /// <summary>For a monster, the first other living player within reach of its weapon.</summary>
    public bool IsOverlapsCharacter([NotNullWhen(true)] out Character? character)
    {
        foreach (var collider in Overlaps.AsSpan(0, monster ? OverlapWeapon() : 0))
        {
            character = collider.Entity.Tag == Tags.Player ? LivingVictim(collider) : null;
            if (character != null)
                return true;
        }

        character = null;
        return false;
    }

    private void Strike(float roll)
    {
        // Flips between 0 and 1, so that successive blows give the animator different values.
        attackTypeId = 1 - attackTypeId;
        _anim?.SetInteger(AnimatorParameters.AttackType, attackTypeId);
        // The weapon's finds are gathered first and stay at the front: with 3 of them and 2 round
        // the body, the span covers 5. A collider found by both searches is listed twice, but the
        // first one struck ends the blow.
        foreach (var collider in Overlaps.AsSpan(0, OverlapUpright(Unit.PivotPosition, BodyReach, kept: OverlapWeapon())))
        {
            if (TryStrike(collider, roll))
                return;
        }
    }

    private bool TryStrike(Collider collider, float roll)
    {
        switch (collider.Entity.Tag)
        {
            case Tags.Test:
                ShowDamage(roll, collider.Bounds.Center, DamageColors.Structure);
                return true;

            case Tags.MonsterTarget:
                ShowDamage(roll, collider.Bounds.Center, DamageColors.Structure);
                if (collider.GetInParent<TurrelController>() is { } turret)
                {
                    CountDamage(roll);
                    player.gameController.View.Call(RemoteCalls.GetTurrelDamage, CallTarget.All, turret.specialId, roll);
                }

                return true;

            // monsterDamageModifier scales the damage to bodies only; a turret gets the plain
            // roll. A body with a TotemAbility does not match, so the search goes on past it.
            case Tags.Player or Tags.Totem when LivingVictim(collider) is { } victim && victim.GetAbility<TotemAbility>() == null:
                float damage = roll * monsterDamageModifier;
                ShowDamage(damage, collider.Bounds.Center, DamageColors.Body);
                Hurt(victim, damage);
                onSuccessAttack?.Invoke(victim);
                return true;

            default:
                return false;
        }
    }

    private int OverlapWeapon() => OverlapUpright(
        ((abilityUsed ? abilityWeapon : mainWeapon).body ?? Unit.Entity).Position,
        abilityUsed ? AbilityWeaponReach : MainWeaponReach);

    private Character? LivingVictim(Collider collider) =>
        collider.Get<Character>() is { } victim && victim != Unit && victim.GetAbility<HealthAbility>() is { IsAlive: true } ? victim : null;
}
