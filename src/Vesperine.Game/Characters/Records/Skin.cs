namespace GameWorld.Characters;

/// <summary>A look of a character or a weapon, and how it is obtained.</summary>
public sealed class Skin
{
    public string name = "";
    public Entity[] models = [];
    public Sprite? icon;
    public int skinQuality;
    public int softCost;
    public int hardCost;
    public string specialEffect = "";
    public bool specialCost;
    public bool onlyBox;
    public string specialCostDescription = "";
    public bool defaultSkin;
}
