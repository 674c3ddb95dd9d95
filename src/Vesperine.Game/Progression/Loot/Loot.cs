/*
 * Carries the data of one reward candidate and has no behaviour of its own. Which fields matter
 * depends on how it was built, since the shorter constructor leaves the ids, value and counts at
 * zero.
 */
namespace GameWorld.Progression;

/// <summary>A candidate for the battle pass's character-experience reward.</summary>
public sealed class Loot
{
    public Type lootType;
    public float dropChance;
    public int quality;
    public Sprite? icon;
    public int forCharacterId;
    public int specialId;
    public int value;
    public int minimumCount;
    public int maximumCount;
    public bool dontRemove;
    public string idString = "";

    public Loot()
    {
    }

    /// <summary>
    /// Chains to the shorter constructor with an empty idString, then sets the numeric fields.
    /// Neither constructor sets dontRemove, so it stays false until assigned.
    /// </summary>
    public Loot(Type type, float dropChance, int quality, Sprite? icon, int forCharacterId, int specialId, int value, int minimum,
        int maximum)
        : this(type, dropChance, quality, icon, "") =>
        (this.forCharacterId, this.specialId, this.value, minimumCount, maximumCount) = (forCharacterId, specialId, value, minimum, maximum);

    public Loot(Type type, float dropChance, int quality, Sprite? icon, string idString) =>
        (lootType, this.dropChance, this.quality, this.icon, this.idString) = (type, dropChance, quality, icon, idString);

    public enum Type
    {
        HpDoubler,
        Soft,
        Hard,
        CharacterExp,
        Skin,
        Talant,
        Perk,
    }
}
