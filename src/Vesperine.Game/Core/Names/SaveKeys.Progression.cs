/*
 * Adds the keys for balances, timers, the battle pass, characters and offers. Fixed keys are
 * constants; the others are built from an id, so the same arguments must give the same text on
 * every run. Changing a format makes values stored under the old one unreachable.
 */
namespace GameWorld.Core;

public static partial class SaveKeys
{
    // Balances and charges.
    public const string Soft = "Soft";
    public const string Hard = "Hard";
    public const string X2Hp = "X2Hp";
    public const string X2HpBuffer = "X2HpBuffer";
    public const string DoubleXP = "DoubleXP";

    // Hunt points, boxes and their timers.
    public const string HuntPoints = "HuntPoints";
    public const string CurrTimeHP = "CurrTimeHP";
    /// <summary>
    /// The stored key is the single letter, so a search for the identifier in saved data finds
    /// nothing.
    /// </summary>
    public const string AllowanceSetUp = "F";
    public const string UseHP = "UseHP";
    public const string HPBox = "HPBox";
    public const string KeyCount = "KEY_COUNT";
    public const string KeyTimer = "KEYTimer";
    /// <summary>
    /// The suffix is part of the key and must stay.
    /// </summary>
    public const string QuestKeyCount = "QCount_new";
    public const string QuestKeyTimer = "QTimer_new";

    // The battle pass.
    public const string CurrBP = "CurrBP";
    public const string CurBPSeason = "CurBPSeason";
    public const string CurBPLevel = "CurBPLevel";

    public const string CurrCharId = "CurrCharId";
    public const string FixExp = "fix_exp";
    public const string PerksSaveData = "PerksSaveData";
    public const string SeenOffers = "SeenOffers";
    public const string DailyOfferSaveData = "DailyOfferSaveData";

    public static string CharOpen(int character) => $"Char_{character}Open";

    public static string CharLvl(int character) => $"Char_{character}Lvl";

    public static string CharExp(int character) => $"Char_{character}CExp";

    public static string CharTalant(int character) => $"Char_{character}CurTalant";

    /// <summary>
    /// SkinOwned builds on this text: character 3 gives Char_3_CharSkin, and its skin 2 gives
    /// Char_3_CharSkin_O2. A change here moves both keys.
    /// </summary>
    public static string CharSkin(int character) => $"Char_{character}_CharSkin";

    public static string WeaponSkin(int character) => $"Char_{character}_WeaponSkin";

    public static string SpecialSkin(int character) => $"Char_{character}_SpecialSkin";

    /// <summary>The equipped skin of a kind: 0 character, 1 weapon, 2 special.</summary>
    public static string EquippedSkin(int character, int kind) => kind switch
    {
        0 => CharSkin(character),
        1 => WeaponSkin(character),
        2 => SpecialSkin(character),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The owned flag of one skin of a kind: 0 character, 1 weapon, 2 special.</summary>
    public static string SkinOwned(int character, int kind, int skin) => $"{EquippedSkin(character, kind)}_O{skin}";

    /// <summary>
    /// Character 1 and cell 2 give Char_1Perk2, while CharPerkCell gives Char_1PerkCell2, so the
    /// two never share a key.
    /// </summary>
    public static string CharPerk(int character, int cell) => $"Char_{character}Perk{cell}";

    public static string CharPerkCell(int character, int cell) => $"Char_{character}PerkCell{cell}";

    public static string CharPerkCount(int character) => $"Char_{character}PerkCount";

    /// <summary>
    /// The side is part of the key, so one perk id has separate flags for hunters and monsters.
    /// </summary>
    public static string PerkSeen(bool isMonster, string perkId) => $"New{(isMonster ? "Monster" : "Hunter")}PerkIsSeen{perkId}";

    public static string PassRewardTaken(bool gold, int season, int level)
    {
        var track = gold ? "Gold" : "Simple";
        // Season 1 has its own format, without a season number and with a space before the level.
        // Gold level 5 gives BPgetcontent_Gold_id 5 in season 1 and BPgetcontent_Gold_s2_id5 in
        // season 2.
        return season == 1 ? $"BPgetcontent_{track}_id {level}" : $"BPgetcontent_{track}_s{season}_id{level}";
    }

    public static string OfferPurchases(int offerId) => $"PersonalOffer_{offerId}_PurchasesCount";

    /// <summary>
    /// Offer 7 gives PersonalOffer_7_EndTime, next to its purchase count under the same prefix.
    /// </summary>
    public static string OfferEndTime(int offerId) => $"PersonalOffer_{offerId}_EndTime";
}
