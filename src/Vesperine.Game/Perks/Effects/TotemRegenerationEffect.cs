/*
 * Heals a totem after healDelay seconds without a hit. SetApplied subscribes to its damage,
 * OnDamaged restarts the wait, and PassiveAct counts the time and heals.
 */
namespace GameWorld.Characters;

/// <summary>A totem heals once it has been left alone for a while.</summary>
public sealed class TotemRegenerationEffect : EffectAbility
{
    public float healPercent;
    public float healDelay = 5f;

    private HealthAbility _healthAbility = null!;
    private bool isDamaged;
    private float currentTimer;

    public override void PassiveAct()
    {
        if (isDamaged) currentTimer += Clock.Delta;
        // Only the master client heals, so clients do not add up their heals. A healPercent of 0.1
        // over a 0.02 s frame gives a share of 0.002.
        if (isDamaged && currentTimer >= healDelay && RoomClient.IsMaster && _healthAbility is { IsAlive: true, NormalizedHealth: < 1f })
            _healthAbility.HealShare(Clock.Delta * healPercent, Unit);
        base.PassiveAct();
    }

    protected override void SetApplied(bool applied)
    {
        _healthAbility = Unit.RequireAbility<HealthAbility>();
        if (applied) _healthAbility.Damaged += OnDamaged;
        else _healthAbility.Damaged -= OnDamaged;
    }

    private void OnDamaged(HealthAbility health, Damage damage)
    {
        isDamaged = true;
        // A hit after 4 of 5 seconds starts the wait over, and one during healing interrupts it.
        currentTimer = 0f;
    }
}
