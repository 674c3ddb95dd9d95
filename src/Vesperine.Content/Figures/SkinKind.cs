namespace Vesperine.Content;

/// <summary>The three things about a character that a skin can change.</summary>
public enum SkinKind
{
    Character,
    Weapon,
    Special,
}
