namespace GameWorld.Characters;

/// <summary>Tells bots and creatures whether a player's body can be seen at all.</summary>
public sealed class HideAbility : Ability<Character>
{
    public bool IsVisible => Unit.PlayerController is not ({ invisibility: true } or { hideInGrass: true });
}
