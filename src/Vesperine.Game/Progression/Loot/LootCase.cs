namespace GameWorld.Progression;

/// <summary>One item that a case can hold.</summary>
public sealed class LootCase
{
    public Type TypeLoot;
    public Sprite? Icon;
    public int Quality;

    /// <summary>The weight in the draw.</summary>
    public float Chance;
    public int MinCount;
    public int MaxCount;
    public int StepRandom = 1;

    public enum Type
    {
        Soft,
        Hard,
        NormalPerk,
        RarePerk,
        Skin,
        HpDoubler,
        BoosterExp,
        CharacterExp,
    }
}
