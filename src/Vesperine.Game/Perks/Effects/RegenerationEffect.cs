namespace GameWorld.Characters;

/// <summary>The body heals over time.</summary>
public sealed class RegenerationEffect : EffectAbility
{
    /// <summary>The share of full health healed in a second.</summary>
    public float healPercent;

    public override void PassiveAct()
    {
        // Heals are forwarded, so only the body's owner makes them.
        if (Unit.QuorvoView.IsMine && GetAbility<HealthAbility>() is { IsAlive: true } health)
            health.HealShare(Clock.Delta * healPercent, Unit);
        base.PassiveAct();
    }
}
