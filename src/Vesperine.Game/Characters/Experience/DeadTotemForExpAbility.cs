/*
 * Follows the health of the totem it sits on while active, and passes each blow and the fall to
 * the local player's experience ability. For a fatal blow DestroyTotem runs before DamageTotem,
 * because HealthAbility raises Killed before Damaged.
 */
namespace GameWorld.Characters;

/// <summary>Credits the local player for hurting this totem, and for its fall whoever brought it down.</summary>
public sealed class DeadTotemForExpAbility : Ability<Character>
{
    /// <summary>
    /// Looked up afresh at each event; without a match or a local player it is null and the credit
    /// is skipped.
    /// </summary>
    private static AddExpAbility? LocalExperience => GameController.Current?.myPlayer?.character.GetAbility<AddExpAbility>();

    protected override void OnActivated()
    {
        var health = Unit.RequireAbility<HealthAbility>();
        health.Killed += OnKilled;
        health.Damaged += OnDamage;
    }

    protected override void OnDeactivated()
    {
        var health = Unit.RequireAbility<HealthAbility>();
        health.Killed -= OnKilled;
        health.Damaged -= OnDamage;
    }

    private static void OnKilled(HealthAbility health, Damage damage) => LocalExperience?.DestroyTotem();

    private static void OnDamage(HealthAbility health, Damage damage) => LocalExperience?.DamageTotem(health, damage);
}
