/*
 * Waits for the body's Killed event, shows the burst and hides the body on each client that hears
 * it, then lets the master deal the damage, which HealthAbilitySystem forwards to the others.
 */
namespace GameWorld.Characters;

/// <summary>Bursts when the body dies; the master alone hurts the hunters around it.</summary>
public sealed class ExplodeOnDeathAbility : Ability<Character>
{
    public bool explodeOnSuicideOnly = true;
    public float explosionDamage = 500f;
    public float explosionRadius = 5f;
    public Entity? explosionPrefab;

    private HealthAbility? health;

    public float ExplosionRadius => explosionRadius;

    protected override void Construct()
    {
        health = Unit.RequireAbility<HealthAbility>();
        // Bound from construction to destruction rather than by activation, so a held-back ability
        // still bursts.
        health.Killed += OnKilled;
    }

    protected override void Destroy() => health?.Killed -= OnKilled;

    private void OnKilled(HealthAbility _, Damage damage)
    {
        if (explodeOnSuicideOnly && damage.source != Unit)
            return;

        if (explosionPrefab != null)
            PrefabsPool.GetInstance(explosionPrefab, null, Unit.CenterPosition, Quaternion.Identity);
        Unit.GetInChildren<SkinnedMeshRenderer>()?.Enabled = false;
        if (!RoomClient.IsMaster)
            return;

        // Distance is flat and compared squared: at radius 5, a hunter 3 away on X and 4 on Z
        // gives 25, not below 25, and is spared.
        foreach (var hunter in Lifetime.GetList<HunterAbility>())
        {
            if ((hunter.Unit.PivotPosition - Unit.PivotPosition).XZSqrMagnitude() < explosionRadius * explosionRadius)
                hunter.GetAbility<HealthAbility>()?.Damage(new Damage(Unit.PivotPosition, Unit, explosionDamage));
        }
    }
}
