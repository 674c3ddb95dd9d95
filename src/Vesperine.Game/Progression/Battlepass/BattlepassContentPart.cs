namespace GameWorld.Progression;

/// <summary>One reward of the battle pass.</summary>
public sealed class BattlepassContentPart
{
    public Type type;

    /// <summary>The caption's term.</summary>
    public string name = "";
    public Sprite? icon;

    /// <summary>The amount, or the character's index, or the skin's number.</summary>
    public int value;
    public int forCharacterId;

    /// <summary>For a skin its kind: 0 character, 1 weapon, 2 special.</summary>
    public int specialId;
    public string description = "";
    public int rareId;

    public enum Type
    {
        HpBooster,
        Character,
        Soft,
        Hard,
        CharacterExp,
        BigSafe,
        SimpleSafe,
        Skin,
        CharacterExpBooster,
        CharactersPreviousSeason,
    }
}
