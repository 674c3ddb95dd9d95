namespace GameWorld.Characters;

/// <summary>One of the three variants of a character's spell.</summary>
public sealed class Talant
{
    public string talantName = "";
    public string talantDescription = "";
    public Sprite? activeIcon;
    public Sprite? nonActiveSprite;
    public float dropChance;
    public bool open;
}
