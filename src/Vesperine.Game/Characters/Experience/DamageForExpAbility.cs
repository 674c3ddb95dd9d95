namespace GameWorld.Characters;

/// <summary>Credits whoever hurts this body. Every copy listens, since the attacker may sit at any client.</summary>
public sealed class DamageForExpAbility : Ability<Character>
{
    protected override void Initialize() => Unit.RequireAbility<HealthAbility>().Damaged += OnDamage;

    protected override void Dispose() => Unit.RequireAbility<HealthAbility>().Damaged -= OnDamage;

    private static void OnDamage(HealthAbility health, Damage damage) =>
        damage.source?.GetAbility<AddExpAbility>()?.DamagePlayer(health, damage);
}
