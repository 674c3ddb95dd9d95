namespace GameWorld.Characters;

/// <summary>The holder escapes one reveal each time the perk has recharged.</summary>
public sealed class InterferencePerk : EventPerk
{
    protected override void OnEquipped()
    {
        cooldown = Value;
        Unit.onAddAbility += OnAbilityAdded;
    }

    private void OnAbilityAdded(IAbility<Character> ability)
    {
        if (!IsReady || ability is not ViewThroughtWallEffect reveal) return;
        reveal.AddDeactivator(this);
        UsePerk();
    }
}
