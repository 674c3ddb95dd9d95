/*
 * Holds the battle pass as data: one season of fifty levels, each with a free and a gold reward.
 * FirstSeason lists the levels through Level, and small helpers such as Silver, Box and Character
 * pick the type, picture and rarity, most of them through Reward. Config is built once, when the
 * class is initialised, and reads the fighters and pictures at that point. ExperienceCandidates
 * stands apart and returns a fresh list on each call.
 */
using RewardType = GameWorld.Progression.BattlepassContentPart.Type;

namespace Vesperine.Content;

/// <summary>The battle pass. A win earns 10 points and a loss 5, so the last locked character comes after about sixty matches.</summary>
public static class BattlepassTable
{
    /// <summary>
    /// Placed in specialId of each experience candidate. It equals the largest Experience reward in
    /// the season, the 1000 at 4270 points.
    /// </summary>
    private const int MostExperience = 1000;

    /// <summary>
    /// CurSeason and SeasonNumber both hold 1 and have to be changed together for the current
    /// season to be one that the list contains.
    /// </summary>
    public static BattlepassConfig Config { get; } = new()
    {
        CurSeason = 1,
        BattlepassSeasons = [new() { SeasonNumber = 1, BattlepassContents = FirstSeason() }],
    };

    /// <summary>Who an experience reward can go to: the characters that everyone owns.</summary>
    public static List<Loot> ExperienceCandidates() =>
        [.. new[] { 0, 2, 4 }.Select(id => new Loot { lootType = Loot.Type.CharacterExp, forCharacterId = id, specialId = MostExperience })];

    /// <summary>
    /// Points are running totals, not the cost of each step, and they must keep rising: going from
    /// 10 to 15 takes 5 more points. With as many wins as losses a match brings 7.5 on average, so
    /// character 9 at 425 comes after about 57 matches. The seven characters given here all stand
    /// in the free column and, together with 0, 2 and 4, which everyone owns, make up ids 0 to 9.
    /// </summary>
    private static BattlepassContent[] FirstSeason() =>
    [
        Level(5, Silver(100), Boosters(1)),
        Level(10, Box(), Gold(5)),
        Level(15, Character(1), Doublers(50)),
        Level(25, Silver(150), Experience(150)),
        Level(35, Box(), Gold(10)),
        Level(50, Character(5), Boosters(2)),
        Level(65, Doublers(100), Box()),
        Level(80, Silver(200), Gold(10)),
        Level(100, Character(3), Silver(200)),
        Level(120, Box(), BoxSkin(0, SkinKind.Weapon)),
        Level(145, Silver(250), Experience(300)),
        Level(170, Character(6), Gold(15)),
        Level(200, Boosters(2), BigBox()),
        Level(230, Silver(300), Doublers(150)),
        Level(265, Character(7), Gold(15)),
        Level(300, Box(), BoxSkin(4, SkinKind.Weapon)),
        Level(340, Character(8), Silver(400)),
        Level(380, Silver(350), Gold(20)),
        Level(425, Character(9), Boosters(3)),
        Level(470, BigBox(), BoxSkin(2, SkinKind.Character)),
        Level(520, Silver(400), Gold(20)),
        Level(580, Box(), Experience(500)),
        Level(650, Doublers(200), BigBox()),
        Level(720, Silver(500), Boosters(3)),
        Level(800, BigBox(), BoxSkin(1, SkinKind.Character)),
        Level(890, Silver(500), Gold(25)),
        Level(980, Box(), Experience(600)),
        Level(1090, Doublers(250), BigBox()),
        Level(1190, Silver(600), Boosters(3)),
        Level(1310, BigBox(), BoxSkin(7, SkinKind.Special)),
        Level(1430, Silver(600), Gold(30)),
        Level(1550, Box(), Experience(700)),
        Level(1690, Doublers(300), BigBox()),
        Level(1830, Silver(700), Boosters(4)),
        Level(1980, BigBox(), BoxSkin(8, SkinKind.Character)),
        Level(2130, Silver(700), Gold(35)),
        Level(2290, Box(), Experience(800)),
        Level(2460, Doublers(350), BigBox()),
        Level(2640, Silver(800), Boosters(4)),
        Level(2820, BigBox(), BoxSkin(9, SkinKind.Character)),
        Level(3000, Silver(800), Gold(40)),
        Level(3200, Box(), Experience(900)),
        Level(3400, Doublers(400), BigBox()),
        Level(3610, Silver(900), Boosters(5)),
        Level(3820, BigBox(), BoxSkin(7, SkinKind.Character)),
        Level(4050, Silver(900), Gold(45)),
        Level(4270, Box(), Experience(1000)),
        Level(4510, Doublers(450), BigBox()),
        Level(4750, Silver(1000), Boosters(5)),
        Level(5000, BigBox(), BoxSkin(0, SkinKind.Character)),
    ];

    /// <summary>
    /// The first reward goes to the free container and the second to the gold one, so swapping the
    /// arguments moves a reward behind the other track. Each container is a list, here with a
    /// single part.
    /// </summary>
    private static BattlepassContent Level(int points, BattlepassContentPart free, BattlepassContentPart gold) =>
        new() { costTrophies = points, simpleContentContainer = [free], goldContentContainer = [gold] };

    /// <summary>
    /// The picture changes at 300: 250 still shows the small heap, 300 the larger one.
    /// </summary>
    private static BattlepassContentPart Silver(int amount) =>
        Reward(RewardType.Soft, amount, amount < 300 ? GoodsPictures.FewSilver : GoodsPictures.SomeSilver, rarity: 0);

    /// <summary>
    /// The picture changes at 25, so 20 shows little gold and 25 shows much.
    /// </summary>
    private static BattlepassContentPart Gold(int amount) =>
        Reward(RewardType.Hard, amount, amount < 25 ? GoodsPictures.FewGold : GoodsPictures.MuchGold, rarity: 1);

    private static BattlepassContentPart Doublers(int charges) => Reward(RewardType.HpBooster, charges, GoodsPictures.Doubler, rarity: 0);

    private static BattlepassContentPart Boosters(int charges) =>
        Reward(RewardType.CharacterExpBooster, charges, GoodsPictures.Booster, rarity: 1);

    /// <summary>
    /// Names no character, unlike a skin reward; ExperienceCandidates lists who can receive it.
    /// </summary>
    private static BattlepassContentPart Experience(int amount) =>
        Reward(RewardType.CharacterExp, amount, GoodsPictures.Experience, rarity: 1);

    /// <summary>
    /// The value is a count of one box. The name is the same term that the item catalogue uses for
    /// this case.
    /// </summary>
    private static BattlepassContentPart Box() => Reward(RewardType.SimpleSafe, 1, GoodsPictures.SimpleCase, rarity: 1, "SimpleSafe");

    private static BattlepassContentPart BigBox() => Reward(RewardType.BigSafe, 1, GoodsPictures.BigCase, rarity: 3, "BigSafe");

    /// <summary>
    /// Here value is the character's id and not an amount. The id also indexes Fighter.All, so one
    /// that is missing there would make the initialisation of Config fail.
    /// </summary>
    private static BattlepassContentPart Character(int id) =>
        Reward(RewardType.Character, id, Figures.Portrait(id), rarity: 3, $"{Fighter.All[id].Name} Name");

    /// <summary>
    /// Built without Reward because a skin also needs forCharacterId and specialId. BoxSkin(4,
    /// SkinKind.Weapon) gives value 2 for the skin number, forCharacterId 4, and the kind cast to
    /// int in specialId.
    /// </summary>
    private static BattlepassContentPart BoxSkin(int character, SkinKind kind) => new()
    {
        type = RewardType.Skin,
        name = Figures.SkinTerm(character, kind, ItemCatalog.BoxSkin),
        icon = Figures.Picture(character, kind, ItemCatalog.BoxSkin),
        value = ItemCatalog.BoxSkin,
        forCharacterId = character,
        specialId = (int)kind,
        rareId = 2,
    };

    /// <summary>
    /// Fields that are not set here, such as forCharacterId, keep their defaults. Rewards that pass
    /// no name get an empty one.
    /// </summary>
    private static BattlepassContentPart Reward(RewardType type, int value, Sprite icon, int rarity, string name = "") =>
        new() { type = type, value = value, icon = icon, rareId = rarity, name = name };
}
