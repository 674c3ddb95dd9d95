/*
 * Builds the two skin views of the character window: a page of skin buttons grouped by kind, and
 * the options for one chosen skin. Both store their icons, labels and buttons in the
 * CharacterInfoWindow to be filled later, and send clicks to the MenuController.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

public static partial class CharactersScreen
{
    /// <summary>
    /// The position is the kind's number and decides which ids its group gets, so reordering these
    /// terms would put titles over the wrong skins.
    /// </summary>
    private static readonly string[] SkinKindTerms = ["TitleOutfits", "TitleWeapons", "TitleGear"];

    private static Entity SkinsPage(MenuController menu, CharacterInfoWindow window) =>
        Column(8, SkinKindTerms.Select((term, kind) => SkinGroup(menu, window, term, kind))).Named("Skins");

    /// <summary>
    /// Ids run on across the groups: with three skins to a kind, kind 1 would hold 3, 4 and 5. The
    /// group's lists start from zero, so an entry's index is its id less the group's first id.
    /// </summary>
    private static Entity SkinGroup(MenuController menu, CharacterInfoWindow window, string term, int kind)
    {
        var group = new CharacterInfoWindow.Skin();
        window.skins.Add(group);
        return Group(term,
            Caption(term).AlignLeft().Strip(Anchor.Top, 16).As(out group.skinType),
            Row(8, Enumerable.Range(kind * MenuController.SkinsOfAKind, MenuController.SkinsOfAKind).Select(id =>
                Picture(Frames.Rarity, null,
                    Icon(null).Inset(3).Into(group.skinIcons),
                    Icon(Icons.Lock, Theme.Bone).At(Anchor.TopRight, 7, 7, 15, 15).Into(group.lockMarks),
                    Icon(Icons.Check, Theme.Moss).At(Anchor.TopRight, 7, 7, 18, 18).Into(group.wornMarks))
                    .Named($"Skin {id}").Into(group.skinsButton).Clickable(() => menu.OnSkinButton(id)))).Inset(0, 20, 0, 0));
    }

    private static Entity SkinOptions(MenuController menu, CharacterInfoWindow window) => Group("SkinOptions",
        Picture(Frames.Rarity, null, Icon(null).Inset(6).As(out window.skinIcon)).At(Anchor.TopLeft, 0, 0, 180, 190).As(out window.skinQuality),
        Heading("", 20).Wrapped().Align(TextAlignment.BottomLeft).At(Anchor.TopRight, 0, 20, 188, 76).As(out window.equipSkinText),
        Paragraph("", Theme.Small, Theme.Ash).At(Anchor.TopRight, 0, 106, 188, 80).As(out window.skinBonus),
        Text("", Theme.Body).Wrapped().Strip(Anchor.Top, 36, 202).As(out window.questionText),
        Text("", Theme.Body, Theme.Ember).Wrapped().Strip(Anchor.Top, 76, 206, 16).As(out window.specialText),
        Row(Theme.Gap,
            SkinPrice(Icons.Silver, window.softButton, () => menu.OnBuyItem(hard: false)),
            SkinPrice(Icons.Gold, window.hardButton, () => menu.OnBuyItem(hard: true)),
            ConfirmButton("TitleEquip", menu.OnEquipSkin).Width(180).As(out window.equipButton)).Justify().Strip(Anchor.Top, 46, 244),
        Button(Icons.Back, "TitleAllSkins", menu.OnBackFromSkinInformationLayer).OnKey(Key.Escape).At(Anchor.Bottom, 0, 0, 180, 40));

    /// <summary>
    /// Fills a PriceTag that the window already owns, so softButton and hardButton must exist
    /// before SkinOptions is called.
    /// </summary>
    private static Entity SkinPrice(Sprite coin, PriceTag tag, Action buy) =>
        PriceButton(coin, out tag.price, buy).Width(160).Fading().As(out tag.group);
}
