/*
 * Lists the goods that offers can refer to by id, with the name, picture and save key of each and
 * a factory for its card. Config is built once, and the shop's special and daily offer controllers
 * both receive that one instance. Skin derives its texts and key from a character, a kind and a
 * skin number and then goes through Item, which fills in the entry. Perks are appended from
 * PerkCatalog.Config, which therefore has to be usable when this class is initialised.
 */
namespace Vesperine.Content;

/// <summary>Everything that the shop and the offer sheets can name.</summary>
public static class ItemCatalog
{
    /// <summary>The skin of each kind that the characters screen sells.</summary>
    public const int SaleSkin = 1;

    /// <summary>The skin of each kind that comes from cases, offers and the pass.</summary>
    public const int BoxSkin = 2;

    /// <summary>
    /// The three silver sizes share one name and one save key, as do the two gold sizes; only id
    /// and picture tell them apart. A perk added to the perk catalogue appears here by itself, but
    /// needs a text under its id followed by "_Title".
    /// </summary>
    public static OfferItemsConfig Config { get; } = new()
    {
        items =
        [
            Item(ItemIds.HuntPoints, "TitleHPDoubler", GoodsPictures.Doubler, SaveKeys.X2Hp),
            Item(ItemIds.XpBooster, "TitleExpDoubler", GoodsPictures.Booster, SaveKeys.DoubleXP),
            Item(ItemIds.SmallBox, "SimpleSafe", GoodsPictures.SimpleCase, SaveKeys.HPBox),
            Item(ItemIds.BigSafe, "BigSafe", GoodsPictures.BigCase, blurbTerm: "ShopBigSafeHint"),
            Item(ItemIds.SmallSilver, "TitleSoft", GoodsPictures.FewSilver, SaveKeys.Soft),
            Item(ItemIds.MediumSilver, "TitleSoft", GoodsPictures.SomeSilver, SaveKeys.Soft),
            Item(ItemIds.LargeSilver, "TitleSoft", GoodsPictures.MuchSilver, SaveKeys.Soft),
            Item(ItemIds.SmallGold, "TitleHard", GoodsPictures.FewGold, SaveKeys.Hard),
            Item(ItemIds.LargeGold, "TitleHard", GoodsPictures.MuchGold, SaveKeys.Hard),
            Skin(ItemIds.WrenGun, 2, SkinKind.Weapon, SaleSkin),
            Skin(ItemIds.MedicSkin, 3, SkinKind.Character, SaleSkin),
            Skin(ItemIds.ButcherSkin, 4, SkinKind.Special, SaleSkin),
            Skin(ItemIds.EngineerWeaponSkinSafe, 1, SkinKind.Weapon, BoxSkin),
            Skin(ItemIds.MedicWeaponSkinSafe, 3, SkinKind.Weapon, BoxSkin),
            Skin(ItemIds.ButcherCharSkinSafe, 4, SkinKind.Character, BoxSkin),
            Skin(ItemIds.HagCharSkinSafe, 5, SkinKind.Character, BoxSkin),
            Skin(ItemIds.HagWeaponSkinSafe, 5, SkinKind.Weapon, BoxSkin),
            Skin(ItemIds.HagSpecialSkinSafe, 5, SkinKind.Special, BoxSkin),
            Skin(ItemIds.PlagueCharSkinSafe, 6, SkinKind.Character, BoxSkin),
            Skin(ItemIds.PlagueWeaponSkinSafe, 6, SkinKind.Weapon, BoxSkin),
            .. PerkCatalog.Config.Perks.Select(perk => Item(perk.IdPerk, perk.IdPerk + "_Title", perk.ImagePerk)),
        ],
    };

    /// <summary>
    /// Name, picture and key come from the same three values, so they cannot point at different
    /// skins. WrenGun, for example, is character 2, kind Weapon, skin 1.
    /// </summary>
    private static OfferItemsConfig.ItemData Skin(string id, int character, SkinKind kind, int skin) =>
        Item(id, Figures.SkinTerm(character, kind, skin), Figures.Picture(character, kind, skin),
            SaveKeys.SkinOwned(character, (int)kind, skin));

    /// <summary>
    /// OfferItem is a factory and not a finished card: each call builds a new one, so an item can
    /// appear in several offers at once. It also delays the building of entities until an offer
    /// needs them, while Config itself holds only data.
    /// </summary>
    private static OfferItemsConfig.ItemData Item(string id, string nameTerm, Sprite picture, string key = "", string blurbTerm = "") => new()
    {
        id = id,
        NameTerm = nameTerm,
        BlurbTerm = blurbTerm,
        ConfirmPurchaseSprite = picture,
        PrefsKey = key,
        OfferItem = () => OfferCarousel.Item(picture, nameTerm),
    };
}
