/*
 * Points HuntAbility at the nearest remembered totem that still has live health, choosing afresh
 * on each passive pass. It also listens for the death of that totem, and on a kill or when no
 * totem is left it lets go and zeroes its weight, so that the strategy can move on.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Sends a hunter bot to shoot the nearest totem it knows, the more eagerly the farther off the monster is.</summary>
public sealed class DestroyTotemTactic : TacticsAbility, IPassiveAbility
{
    private const float SafeDistance = 50f;

    private HuntAbility huntAbility = null!;
    private HealthAbility? totemHealth;
    private float weight;
    private float endTime;

    public override float Weight => weight;

    public override float EndTime => weight > 0f ? endTime : 0f;

    public override float CalculateWeight()
    {
        if (Unit.IsMonster) return weight;

        endTime = Clock.Time + Chance.Range(3f, 5f);
        float baseWeight = FindNearestTotem() is null ? 0f : IsActive ? 30f : 10f;
        // An active tactic with the monster 25 units away gets 30 * 0.5 = 15; from 50 units on it
        // keeps the full 30.
        return weight = baseWeight * Maths.Clamp01(Unit.DistanceToMonster() / SafeDistance);
    }

    public void PassiveAct()
    {
        if (FindNearestTotem() is not { } totem)
        {
            Disable();
            return;
        }

        // HuntAbility logs an error if activated without a target, so the target comes first.
        huntAbility.Target = totem;
        Watch(totem.LiveHealth);
        huntAbility.AddActivator(this);
    }

    /// <summary>Lets go of the totem and gives way to another tactic.</summary>
    public void Disable()
    {
        // Called by hand because the tactic stays current until the strategy's next pass. The real
        // deactivation repeats it, and Watch then finds nothing to drop.
        OnDeactivated();
        weight = endTime = 0f;
    }

    protected override void Construct() => huntAbility = Unit.RequireAbility<HuntAbility>();

    protected override void OnDeactivated()
    {
        Watch(null);
        huntAbility.RemoveActivator(this);
    }

    protected override void Dispose() => Watch(null);

    private BotMemento? FindNearestTotem()
    {
        using var totems = new PoolableList<BotMemento>();
        Unit.Memory.GetMementosWith<TotemMemento>(totems.List);
        (BotMemento? Totem, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var totem in totems.List)
        {
            if (totem.LiveHealth is null || !totem.TryGetComponent(out PositionMemento position)) continue;
            float distance = Vector3.DistanceSquared(position.footPosition, Unit.Body.FootPosition);
            if (distance < nearest.Distance) nearest = (totem, distance);
        }
        return nearest.Totem;
    }

    private void Watch(HealthAbility? health)
    {
        // Called on each pass, so the same health must not be subscribed to twice.
        if (health == totemHealth) return;
        totemHealth?.Killed -= OnKilled;
        totemHealth = health;
        totemHealth?.Killed += OnKilled;
    }

    private void OnKilled(HealthAbility health, Damage damage) => Disable();
}
