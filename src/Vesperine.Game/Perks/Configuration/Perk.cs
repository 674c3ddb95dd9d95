namespace GameWorld.Perks;

/// <summary>A perk as a display shows it.</summary>
public sealed class Perk
{
    public string perkName = "";
    public string perkDescription = "";
    public Sprite? perkIcon;
}
