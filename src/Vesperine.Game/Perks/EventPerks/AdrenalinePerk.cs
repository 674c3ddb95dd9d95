/*
 * Listens to the holder's own damage event from equipping until deactivation, and answers each hit
 * with a timed speed effect and the perk's FX.
 */
namespace GameWorld.Characters;

/// <summary>Being hurt makes the holder run faster.</summary>
public sealed class AdrenalinePerk : EventPerk
{
    public AdrenalineEffect effect = null!;
    public float speedUp = 1.4f;

    protected override void OnEquipped() => Unit.RequireAbility<HealthAbility>().Damaged += OnDamaged;

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Unit.RequireAbility<HealthAbility>().Damaged -= OnDamaged;
    }

    private void OnDamaged(HealthAbility health, Damage damage)
    {
        var rush = Unit.AddAbility(effect);
        rush.speedUp = speedUp;
        rush.lifeTime = Value;
        CreateFX();
        // The second particle system, if there is one, waits as long as the rush is set to last.
        createdEffect?.Entity.GetAllInChildren<ParticleSystem>().ElementAtOrDefault(1)?.StartDelay = Value;
    }
}
