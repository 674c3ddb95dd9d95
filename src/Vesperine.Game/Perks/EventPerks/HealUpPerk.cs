/*
 * Only the client that owns the holder picks and heals a totem; otherwise each copy would heal one
 * of its own.
 */
namespace GameWorld.Characters;

/// <summary>Any caging heals a random totem.</summary>
public sealed class HealUpPerk : EventPerk
{
    protected override void OnHunterCaged(PlayerController hunter)
    {
        if (Unit.QuorvoView.IsMine && RandomTotem()?.Character.GetAbility<HealthAbility>() is { IsAlive: true } health)
            health.HealShare(Value / 100f, Unit);
    }
}
