namespace GameWorld.Characters;

/// <summary>Dresses something that a player sends into the world, a ball or a double, in the skins that the player wears.</summary>
public sealed class SkinFollower : Component
{
    public PlayerController owner = null!;

    /// <summary>One model for each skin of the kind, or none.</summary>
    public Entity[] characters = [], weapons = [], specials = [];

    protected override void OnEnabled()
    {
        Show(characters, owner.skinId);
        Show(weapons, owner.mainWeaponSkinId);
        Show(specials, owner.abilityWeaponSkinId);
    }

    private static void Show(Entity[] models, int skin)
    {
        int shown = skin >= 0 && skin < models.Length ? skin : 0;
        for (int i = 0; i < models.Length; i++)
            models[i].SetActive(i == shown);
    }
}
