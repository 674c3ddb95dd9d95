/*
 * Builds the contents of three cases as lists of LootCase, each row made by Item. Every call
 * returns a new list with new entries, so changing one result leaves the next untouched.
 */
using LootType = GameWorld.Progression.LootCase.Type;

namespace Vesperine.Content;

/// <summary>What the cases can hold. The top of a range is never drawn.</summary>
public static class LootTables
{
    /// <summary>
    /// The chances add up to 100 (42 + 12 + 18 + 12 + 11 + 5), so raising one means lowering
    /// another to keep the total.
    /// </summary>
    public static List<LootCase> Little() =>
    [
        Item(LootType.Soft, quality: 0, chance: 0, GoodsPictures.FewSilver, 70, 131),
        Item(LootType.NormalPerk, quality: 1, chance: 42),
        Item(LootType.RarePerk, quality: 2, chance: 12),
        Item(LootType.Hard, quality: 1, chance: 18, GoodsPictures.FewGold, 3, 8),
        Item(LootType.HpDoubler, quality: 0, chance: 12, GoodsPictures.Doubler, 20, 60, step: 10),
        Item(LootType.BoosterExp, quality: 0, chance: 11, GoodsPictures.Booster, 1, 3),
        Item(LootType.Skin, quality: 3, chance: 5),
    ];

    /// <summary>
    /// The chances again total 100, from 25 + 30 + 25 + 10 + 10; both money rows have 0.
    /// </summary>
    public static List<LootCase> Big() =>
    [
        Item(LootType.Soft, quality: 0, chance: 0, GoodsPictures.SomeSilver, 300, 501),
        Item(LootType.Hard, quality: 1, chance: 0, GoodsPictures.FewGold, 8, 16),
        Item(LootType.NormalPerk, quality: 1, chance: 25),
        Item(LootType.RarePerk, quality: 2, chance: 30),
        Item(LootType.Skin, quality: 3, chance: 25),
        Item(LootType.HpDoubler, quality: 1, chance: 10, GoodsPictures.Doubler, 100, 250, step: 50),
        Item(LootType.BoosterExp, quality: 1, chance: 10, GoodsPictures.Booster, 2, 5),
    ];

    /// <summary>
    /// Silver's two ends are equal, which leaves no spread around 200.
    /// </summary>
    public static List<LootCase> Tutorial() =>
    [
        Item(LootType.Soft, quality: 0, chance: 0, GoodsPictures.FewSilver, 200, 200),
        Item(LootType.NormalPerk, quality: 1, chance: 0),
    ];

    /// <summary>
    /// Perk and skin rows pass no icon or counts, so they keep a null icon and a range of 0 to 0.
    /// </summary>
    private static LootCase Item(LootType type, int quality, float chance, Sprite? icon = null, int min = 0, int max = 0, int step = 1) =>
        new() { TypeLoot = type, Quality = quality, Chance = chance, Icon = icon, MinCount = min, MaxCount = max, StepRandom = step };
}
