/*
 * Lets the player try on, equip and buy skins in the character window. OnSkinButton turns a button
 * number into currSkinType and currSkinId, dresses the shown character and picks what the options
 * window offers. OnEquipSkin and OnBuyItem take no skin of their own but act on that preview, so a
 * button must have been pressed first. LoadSkins works from the saved choice instead and passes
 * the result on to the party.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    /// <summary>The skin buttons count through the character's, the weapon's and the special skins, this many of each.</summary>
    public const int SkinsOfAKind = 3;

    private const float UnaffordableAlpha = 0.35f;

    /// <summary>
    /// Indexed by a skin's skinQuality, so every quality in use needs an entry here.
    /// </summary>
    public List<Color> skinQualityColors = [];

    /// <summary>
    /// The skin being previewed, set by OnSkinButton from a button number: button 7 gives type 2
    /// and skin 1, as 7 = 2 * 3 + 1. The type uses the same numbers as the kinds in LoadSkins.
    /// </summary>
    private int currSkinId;
    private int currSkinType;

    /// <summary>
    /// Looked up anew on each use, so it follows the shown character as well as the two fields.
    /// </summary>
    private Skin PreviewedSkin => ShownCharacter.SkinsOf(currSkinType)[currSkinId];

    private bool OwnsPreviewedSkin => ShownCharacter.Owns(currCharId, currSkinType, currSkinId);

    /// <summary>Dresses a character in its equipped skins, and tells the party.</summary>
    public void LoadSkins(int charId)
    {
        var character = charactersSettings[charId];
        selectedCharacterIcon.Sprite = character.alternativeIcon;
        selectedCharacterName.Text = character.DisplayName;
        character.currCharacterSkin = WearEquipped(charId, kind: 0);
        character.currWeaponSkin = WearEquipped(charId, kind: 1);
        character.currSpecialSkin = WearEquipped(charId, kind: 2);
        // While a match is being searched for, the character is still dressed but the party is not
        // told.
        if (!IsSearching)
        {
            QuorvoPartyController.Instance?.UpdateCharacterInfo(
                charId, character.currCharacterSkin, character.currWeaponSkin, character.currSpecialSkin);
        }
    }

    /// <summary>Tries a skin on, and offers to equip or buy it.</summary>
    public void OnSkinButton(int buttonId)
    {
        PlayClick();
        (currSkinType, currSkinId) = Math.DivRem(buttonId, SkinsOfAKind);
        // Only tries the skin on; the equipped one is saved in OnEquipSkin.
        Wear(ShownCharacter.SkinsOf(currSkinType), currSkinId);

        var (window, skin) = (characterInfoWindow, PreviewedSkin);
        window.equipSkinText.Text = Localization.Translate(skin.name);
        window.skinQuality.Color = skinQualityColors[skin.skinQuality];
        window.skinIcon.Sprite = skin.icon;
        window.skinBonus.Text = Localization.Translate(skin.specialEffect);
        // The order matters: a skin that is not owned and has a special cost or comes only from
        // boxes gets a remark and no price. The later branches can then rely on the skin being for
        // sale, or on its being owned.
        if (!OwnsPreviewedSkin && (skin.specialCost || skin.onlyBox))
            ShowSkinOptions(remark: skin.specialCostDescription);
        else if (!OwnsPreviewedSkin)
            OfferSkin(skin);
        else if (SaveDataHelper.GetInt(SaveKeys.EquippedSkin(currCharId, currSkinType)) == currSkinId)
            ShowSkinOptions(remark: "TitleEquipped");
        else
            ShowSkinOptions(question: "EquipItem?", canEquip: true);

        window.skinsWindow.SetActive(false);
        window.skinsOptionWindow.SetActive(true);
    }

    public void OnEquipSkin()
    {
        // Also reached from OnBuyItem, which must have marked the skin as owned by then or nothing
        // is equipped.
        if (!OwnsPreviewedSkin)
            return;

        PlayClick();
        SaveDataHelper.SetInt(SaveKeys.EquippedSkin(currCharId, currSkinType), currSkinId);
        characterInfoWindow.skinBonus.Text = "";
        ShowSkinOptions(remark: "TitleEquipped");
    }

    public void OnBuyItem(bool hard)
    {
        var skin = PreviewedSkin;
        var (currency, price) = hard ? (CostType.gold, skin.hardCost) : (CostType.silver, skin.softCost);
        // Checks everything again instead of relying on which buttons are visible. A price of zero
        // or less means the skin is not sold in that currency.
        if (OwnsPreviewedSkin || skin.specialCost || skin.onlyBox || price <= 0 || Wallet.Balance(currency) < price)
            return;

        // The price is taken first, then ownership is saved, and equipping comes last because
        // OnEquipSkin refuses a skin that is not owned.
        Wallet.Change(currency, -price, skin.name, ZimbalAdapter.ScreenType.shop);
        SaveDataHelper.SetInt(SaveKeys.SkinOwned(currCharId, currSkinType, currSkinId), 1);
        PlayPurchaseSound();
        OnEquipSkin();
    }

    public void OnBackFromSkinInformationLayer()
    {
        HideSkinInformationLayer();
        characterInfoWindow.OpenSkinWindow();
    }

    public void HideSkinInformationLayer()
    {
        PlayClick();
        characterInfoWindow.skinsOptionWindow.SetActive(false);
    }

    private static void Wear(Skin[] skins, int worn) => SkinModels.ShowOnly(skins.Select(skin => skin.models), worn);

    /// <summary>
    /// Sets up one price button and tells whether the player can pay. A price of 300 against a
    /// balance of 250 shows it dimmed and not pressable and returns false; a price of 0 hides it.
    /// </summary>
    private static bool ShowPrice(PriceTag tag, int price, string balanceKey)
    {
        var affordable = price > 0 && SaveDataHelper.GetInt(balanceKey) >= price;
        tag.group.Entity.SetActive(price > 0);
        tag.group.BlocksPointer = affordable;
        tag.group.Alpha = affordable ? 1f : UnaffordableAlpha;
        tag.price.Text = $"x {price}";
        return affordable;
    }

    private int WearEquipped(int charId, int kind)
    {
        var skins = charactersSettings[charId].SkinsOf(kind);
        var equipped = SaveDataHelper.GetInt(SaveKeys.EquippedSkin(charId, kind));
        // A saved number the character has no skin for falls back to skin 0, for example 5 among
        // three skins. The saved value itself is left as it was.
        equipped = equipped >= 0 && equipped < skins.Length ? equipped : 0;
        Wear(skins, equipped);
        return equipped;
    }

    private void OfferSkin(Skin skin)
    {
        // Must come first, because it hides both price buttons and ShowPrice brings back those
        // that have a price.
        ShowSkinOptions();
        // The single | evaluates both sides; with || an affordable soft price would leave the hard
        // button hidden.
        var affordable = ShowPrice(characterInfoWindow.softButton, skin.softCost, SaveKeys.Soft)
            | ShowPrice(characterInfoWindow.hardButton, skin.hardCost, SaveKeys.Hard);
        characterInfoWindow.questionText.Text = Localization.Translate(affordable ? "BuyItem?" : "MoreMoney!");
    }

    /// <summary>
    /// Resets the whole options window, so whatever a caller does not pass is cleared or hidden and
    /// nothing remains from the skin shown before.
    /// </summary>
    private void ShowSkinOptions(string question = "", string remark = "", bool canEquip = false)
    {
        var window = characterInfoWindow;
        window.questionText.Text = Localization.Translate(question);
        window.specialText.Text = Localization.Translate(remark);
        window.specialText.Entity.SetActive(remark.Length > 0);
        window.equipButton.SetActive(canEquip);
        window.softButton.group.Entity.SetActive(false);
        window.hardButton.group.Entity.SetActive(false);
    }
}
