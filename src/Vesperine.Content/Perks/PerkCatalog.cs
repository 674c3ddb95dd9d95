/*
 * Holds one PerksConfig, built when the class is first used, with the perks, the spells, the cell
 * prices and the drop shares. Hunter, Monster and Spell each pick a medal colour by side and
 * activity and pass on to Record, which fills the entry and mixes the locked icon 60% of the way
 * to the dull colour. Readers find a spell by character id through SpellOf, or any entry by its
 * own id through Entry.
 */
using static GameWorld.Perks.PerksConfig;

namespace Vesperine.Content;

/// <summary>Every perk and spell as the menu and the loot know it.</summary>
public static class PerkCatalog
{
    /// <summary>
    /// A character id is an index into Spells: 0 gives "UnderbarrelGrenadePerk" and 4
    /// "MassacreSpell", so inserting a spell in the middle shifts the characters after it. TrapPerk
    /// calls Record directly because its figure is a drawn Pen, while Monster takes a glyph number.
    /// PerkLevelColor has three colours to match the three values in Param, and the two drop shares
    /// add up to 100.
    /// </summary>
    public static PerksConfig Config { get; } = new()
    {
        // The first case of a new player holds the first common perk, and the menu tutorial equips it on a hunter.
        Perks =
        [
            Hunter("RunPerk", 4, glyph: 0xf70c),
            Hunter("DashPerk", 4, glyph: 0xf72e, active: true),
            Hunter("SelfCarePerk", 8, glyph: 0xf462, active: true),
            Hunter("AdrenalinePerk", 3, glyph: 0xf21e),
            Hunter("BlessingPerk", 5, glyph: 0xf684, rare: true),
            Hunter("GrenadePerk", 1.7f, glyph: 0xf1e2, active: true, rare: true),
            Hunter("BaitPerk", 8, glyph: 0xf630, active: true),
            Hunter("VictimPerk", 8, glyph: 0xe4f8),
            Hunter("KnowYourEnemyPerk", 10, glyph: 0xf1e5),
            Hunter("CautionPerk", 6, glyph: 0xf071),
            Hunter("ISawYouPerk", 20, glyph: 0xf06e),
            Hunter("SignalPerk", 3, glyph: 0xf519),
            Hunter("SkillfulHandsPerk", 30, glyph: 0xe05d, rare: true),
            Hunter("MedicationPerk", 25, glyph: 0xf484),
            Hunter("LeadershipPerk", 20, glyph: 0xf024, rare: true),
            Hunter("PowerUpPerk", 40, glyph: 0xf0e7),
            Hunter("ReadyToFightPerk", 75, glyph: 0xf6de),
            Hunter("InterferencePerk", 40, glyph: 0xf070, rare: true),
            Hunter("DoctorPerk", 1, glyph: 0xf0f0),
            Hunter("CamouflagePerk", 3, glyph: 0xf06c),
            Monster("AngerPerk", 40, glyph: 0xf06d),
            Record("TrapPerk", 4, SpellFigures.Trap, PowerIcons.MonsterActive, monster: true, active: true, rare: false),
            Monster("ConcentrationPerk", 1.25f, glyph: 0xf5dc, rare: true),
            Monster("FearOfDeathPerk", 6, glyph: 0xf54c),
            Monster("HardWorkPerk", 20, glyph: 0xf5cd),
            Monster("HealUpPerk", 30, glyph: 0xe500),
            Monster("ImmortalPerk", 90, glyph: 0xf644, rare: true),
            Monster("RegenerationPerk", 2, glyph: 0xf4d8, rare: true),
            Monster("NightmareArmyPerk", 1.5f, glyph: 0xf717),
            Monster("NoWayOutPerk", 140, glyph: 0xf023),
            Monster("SmellOfBloodPerk", 5, glyph: 0xf4c1, rare: true),
            Monster("UnstoppablePerk", 150, glyph: 0xf3ed),
            Monster("DemolitionPerk", 15, glyph: 0xe4e9, active: true),
            Monster("RegroupPerk", 90, glyph: 0xf074, active: true, rare: true),
            Monster("EasyPreyPerk", 30, glyph: 0xf05b),
            Monster("SpyPerk", 12, glyph: 0xf520),
            Monster("DeepWoundsPerk", 1, glyph: 0xf043),
            Monster("DontTouchThemPerk", 1, glyph: 0xf1b0),
            Monster("FearbringerPerk", 1, glyph: 0xf6e2),
            Monster("ThereYouArePerk", 1, glyph: 0xf3c5),
        ],
        // In the order of the characters' ids.
        Spells =
        [
            Spell("UnderbarrelGrenadePerk", SpellFigures.Grenade),
            Spell("TurretSpell", SpellFigures.Turret),
            Spell("DoublePistolsSpell", glyph: 0xe19b),
            Spell("TranscendenceSpell", glyph: 0xf479),
            Spell("MassacreSpell", SpellFigures.Charge, monster: true),
            Spell("WickedRootsSpell", SpellFigures.Roots, monster: true),
            Spell("PlagueSpreadSpell", glyph: 0xf75f, monster: true),
            Spell("HoundsmanDogsSpell", glyph: 0xf6d3),
            Spell("ClownBallAbility", SpellFigures.Ball, monster: true),
            Spell("IllusionSpell", glyph: 0xe068),
        ],
        CostCellPerks = [Cell(level: 1, silver: 0), Cell(level: 2, silver: 400), Cell(level: 4, silver: 1200), Cell(level: 6, silver: 2500)],
        PerkLevelColor = [Color.Hex(0xb9c4d0), Color.Hex(0x5fb4ff), Color.Hex(0xffc24a)],
        DropChanges = [new() { TypeDrop = TypeDrop.Normal, Change = 75 }, new() { TypeDrop = TypeDrop.Rate, Change = 25 }],
    };

    /// <summary>The id of a character's spell.</summary>
    public static string SpellOf(int characterId) => Config.Spells[characterId].IdPerk;

    /// <summary>
    /// Perks are searched first, and the spells only when GetPerk returns null. Single throws if no
    /// spell has the id or if two share it, so a mistyped id fails here instead of passing on a
    /// null.
    /// </summary>
    public static PerksConfig.Perk Entry(string id) => Config.GetPerk(id) ?? Config.Spells.Single(spell => spell.IdPerk == id);

    /// <summary>
    /// The active flag sets both IsActive and the medal colour, while rare changes only the drop
    /// type. GrenadePerk, with 1.7, active and rare, gets Param [1.7, 1.7, 1.7], the HunterActive
    /// colour and TypeDrop.Rate.
    /// </summary>
    private static PerksConfig.Perk Hunter(string id, float value, int glyph, bool active = false, bool rare = false) =>
        Record(id, value, PowerIcons.Figure(glyph), active ? PowerIcons.HunterActive : PowerIcons.Hunter, monster: false, active, rare);

    /// <summary>
    /// Works as Hunter does with the monster colours, and sets IsMonsterPerk, so the choice of
    /// helper decides the side a perk belongs to.
    /// </summary>
    private static PerksConfig.Perk Monster(string id, float value, int glyph, bool active = false, bool rare = false) =>
        Record(id, value, PowerIcons.Figure(glyph), active ? PowerIcons.MonsterActive : PowerIcons.Monster, monster: true, active, rare);

    /// <summary>
    /// Turns the glyph into a Pen for the overload below; spells with a drawn figure call that one
    /// directly.
    /// </summary>
    private static PerksConfig.Perk Spell(string id, int glyph, bool monster = false) => Spell(id, PowerIcons.Figure(glyph), monster);

    /// <summary>
    /// A spell is always active and never rare, so the side alone picks its colour. Its value is 0,
    /// which makes Param [0, 0, 0]: the catalogue holds no strength for spells.
    /// </summary>
    private static PerksConfig.Perk Spell(string id, Pen figure, bool monster = false) =>
        Record(id, 0, figure, monster ? PowerIcons.MonsterSpell : PowerIcons.HunterSpell, monster, active: true, rare: false);

    // A match does not apply the owned level, so all three levels show the value that it does use.
    private static PerksConfig.Perk Record(string id, float value, Pen figure, Color color, bool monster, bool active, bool rare) => new()
    {
        IdPerk = id,
        Param = [value, value, value],
        ImagePerk = PowerIcons.Medal(figure, color),
        ImageUnOpenPerk = PowerIcons.Medal(figure, Color.Lerp(color, PowerIcons.Dull, 0.6f)),
        IsMonsterPerk = monster,
        IsActive = active,
        TypeDrop = rare ? TypeDrop.Rate : TypeDrop.Normal,
    };

    /// <summary>
    /// The price is a list with a single entry, even when it is free: level 1 has one cost of 0,
    /// not an empty list, and level 4 has one of 1200.
    /// </summary>
    private static CellPerk Cell(int level, int silver) => new() { LevelChar = level, CostCells = [new() { Count = silver }] };
}
