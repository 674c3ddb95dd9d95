namespace GameWorld.NeutralItems;

/// <summary>An item that works while it is held and is used up by the first damage that its holder deals.</summary>
public abstract class UntilNextHitNeutralItem : NeutralItem
{
    protected override void OnHolderChanged(Character? previous)
    {
        previous?.GetAbility<AttackAbility>()?.Attacked -= OnAttacked;
        Owner?.GetAbility<AttackAbility>()?.Attacked += OnAttacked;
    }

    private void OnAttacked(AttackAbility attack, Damage damage) => UseUp();
}
