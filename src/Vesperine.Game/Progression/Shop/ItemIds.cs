/*
 * Names the goods and sorts them into the groups by which Goods decides how to grant them. The
 * groups are lists of exact ids, so a new constant belongs to none until it is added to one.
 */
namespace GameWorld.Progression;

/// <summary>The ids by which the shop and the sheets name goods. A perk goes by its own id.</summary>
public static class ItemIds
{
    public const string HuntPoints = "hunt_points";
    public const string SmallBox = "small_box";
    public const string BigSafe = "big_safe";
    public const string XpBooster = "xp_booster";
    public const string SmallSilver = "small_silver";
    public const string MediumSilver = "medium_silver";
    public const string LargeSilver = "large_silver";
    public const string SmallGold = "small_gold";
    public const string LargeGold = "large_gold";
    /// <summary>
    /// In none of the groups below, so Goods looks it up as a perk id; ConfirmPurcahseWindow shows
    /// it with the character's avatar.
    /// </summary>
    public const string CharacterExp = "character_exp";

    public const string ButcherSkin = "butcher_skin";
    public const string WrenGun = "wren_gun";
    public const string MedicSkin = "medic_skin";
    public const string ButcherCharSkinSafe = "butcher_char_skin_safe";
    public const string HagCharSkinSafe = "hag_char_skin_safe";
    public const string HagWeaponSkinSafe = "hag_weapon_skin_safe";
    public const string HagSpecialSkinSafe = "hag_special_skin_safe";
    public const string PlagueCharSkinSafe = "plague_char_skin_safe";
    public const string PlagueWeaponSkinSafe = "plague_weapon_skin_safe";
    public const string EngineerWeaponSkinSafe = "engineer_weapon_skin_safe";
    public const string MedicWeaponSkinSafe = "medic_weapon_skin_safe";

    public static bool IsSilver(string id) => id is SmallSilver or MediumSilver or LargeSilver;

    /// <summary>
    /// Goods.ShowNewAmount picks the wallet display by this test, so a gold pack left out here
    /// would not count as gold.
    /// </summary>
    public static bool IsGold(string id) => id is SmallGold or LargeGold;

    /// <summary>Goods that add their count to their catalogue key.</summary>
    public static bool IsCounted(string id) => id is HuntPoints or SmallBox || IsSilver(id) || IsGold(id);

    /// <summary>
    /// The small box is also counted, while the big safe is not and has its own branch in Goods.
    /// </summary>
    public static bool IsCase(string id) => id is SmallBox or BigSafe;

    /// <summary>
    /// The ids ending in _safe listed here are granted as owned flags and are not cases. A skin id
    /// missing from this list would be taken for a perk id by Goods.
    /// </summary>
    public static bool IsSkin(string id) => id is ButcherSkin or WrenGun or MedicSkin or ButcherCharSkinSafe or HagCharSkinSafe
        or HagWeaponSkinSafe or HagSpecialSkinSafe or PlagueCharSkinSafe or PlagueWeaponSkinSafe or EngineerWeaponSkinSafe
        or MedicWeaponSkinSafe;
}
