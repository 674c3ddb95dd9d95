namespace GameWorld.Perks;

/// <summary>Gives the match its perk table and templates. All clients share the order, since a perk travels as its index.</summary>
public sealed class PerksPrefabContainer : Component
{
    public PerksConfig perksConfig = null!;
    public List<PerkAbility> perks = [];

    public static PerksPrefabContainer? Instance => field = field.OrNull() ?? Scenes.Find<PerksPrefabContainer>();
}
