/*
 * Builds the windows for purchases, level-ups, the last season's rewards and perk cells. Each
 * method receives the window's logic object, lays out the entities, writes the labels, images and
 * buttons into that object's fields, and attaches the object to the finished window. Texts and
 * icons left empty here are for the logic to fill. PurchaseSlot and Prize also append to lists on
 * the window, so calling a builder twice with the same object would register its parts twice.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The windows that sell or hand over something; each is hidden until it is opened.</summary>
public static class EconomyWindows
{
    /// <summary>
    /// The slots are made once, up front, so this is the largest number of products the window has
    /// a view for.
    /// </summary>
    private const int PurchaseSlots = 4;

    /// <summary>
    /// The window has two faces: products, with the slots and the price button, and noMoneyText,
    /// which starts hidden and is itself the button that dismisses the message. The canvas group
    /// starts at alpha 0, so the window stays invisible when activated until its alpha is raised.
    /// </summary>
    public static Entity Purchase(ConfirmPurcahseWindow window)
    {
        window.costTypeSprites = EconomyScreens.PriceIcons();
        return Window("TitlePurchase", 660, 440,
            Group("Products",
                Row(Theme.Gap, Enumerable.Range(0, PurchaseSlots).Select(_ => PurchaseSlot(window))).Justify().Inset(0, 8, 0, 76),
                Group("Confirm", new Image { Sprite = Frames.ButtonConfirm },
                    Heading("TitleBuy", Theme.Body).Inset(16, 4, 120, 4),
                    Icon(null).At(Anchor.Right, 88, 0, 28, 28).As(out window.costTypeImage),
                    Value("", Theme.Large).AlignLeft().At(Anchor.Right, 10, 0, 70, 32).As(out window.priceLable))
                    .Clickable().At(Anchor.Bottom, 0, 0, 260, 54).As(out window.confirmBtn))
                .As(out window.products),
            Text("", Theme.Large).Wrapped().With(
                Icon(Icons.Warning, Theme.Ember).At(Anchor.Top, 0, 56, 60, 60),
                Row(8,
                    Icon(null).Width(26).As(out window.shortfallIcon),
                    Text("", Theme.Body, Theme.Ash).AlignLeft().Width(150).As(out window.shortfallText)).At(Anchor.Center, 24, -46, 184, 30),
                Picture(Frames.Button, Color.White, Heading("TitleOk", 16)).At(Anchor.Bottom, 0, 0, 180, Theme.ButtonHeight))
                .Clickable().Hidden().As(out window.noMoneyText),
            CloseButton().As(out window.closeBtn))
            .With(window).Tune<CanvasGroup>(group => group.Alpha = 0).As(out window.canvasGroup).Hidden();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the prize with delay 0.15 becomes entry 0 of
    /// PrizeLevelUps and the one with 0.4 entry 1. There is no separate close button: claiming is
    /// the one way out, and Escape triggers it too.
    /// </summary>
    public static Entity LevelUp(LevelUpWindow window)
    {
        (window.SoftImage, window.HardImage) = (GoodsPictures.FewSilver, GoodsPictures.FewGold);
        return Window("TitleLevelUp", 600, 430,
            Picture(Frames.Rarity, Theme.Ember,
                Picture(Frames.Rays, Theme.Ember.WithAlpha(0.6f)).Spinning(14),
                Icon(null).Inset(3).As(out window.IconChar),
                Picture(Frames.Highlight, Theme.Ember)).Named("Portrait").At(Anchor.TopLeft, 20, 0, 190, 190),
            Heading("", Theme.Body).At(Anchor.TopLeft, 0, 194, 230, 26).As(out window.CharacterName),
            Heading("", Theme.Heading, Theme.Ember).At(Anchor.TopLeft, 0, 218, 230, 40).As(out window.LevelText),
            Column(Theme.Gap, Prize(window, 0.15f), Prize(window, 0.4f)).Justify().Inset(270, 0, 0, 72),
            ConfirmButton("TitleClaim").OnKey(Key.Escape).At(Anchor.Bottom, 0, 0, 220, Theme.ButtonHeight).As(out window.ButtonClose))
            .With(window).Hidden();
    }

    public static Entity LastSeason(BattlepassLastSeasonWindow window)
    {
        // Only one element is built and listed, and its card is the grid's sole child at this
        // point. The element is created first because the card's out arguments write into it.
        var element = new BattlepassLastSeasonElement();
        window.Elements = [element];
        // Three rows of six hold what a whole season leaves behind, as a rule; more than that scrolls.
        return Window("TitleSeasonEnded", 980, 660,
            Text("SeasonEndedBody", Theme.Body, Theme.Ash).Strip(Anchor.Top, 28),
            Scroll(Grid(6, 140, Theme.Gap,
                Card("Reward", element,
                    Heading("", Theme.Tiny, Theme.Ember).Strip(Anchor.Top, 20, 6, 10).As(out element._headerText),
                    Icon(null).Inset(10, 26, 10, 34).As(out element._icon),
                    Value().Strip(Anchor.Bottom, 26, 6, 6).As(out element._descText))).Tune<GridLayout>(grid => grid.CentresLastRow = true))
                .Inset(0, 40, 0, 62),
            ConfirmButton("TitleClaim").OnKey(Key.Escape).At(Anchor.Bottom, 0, 0, 220, Theme.ButtonHeight).As(out window.Close))
            .With(window).Hidden();
    }

    /// <summary>
    /// The cost row and the two headings are laid over one another on the same button, so they
    /// would overlap if shown together. Each Amount yields two references: the label, for setting
    /// the number, and the whole entry, for showing or hiding it.
    /// </summary>
    public static Entity PerkCell(PerkCellConfirmWindow window) =>
        Window("TitlePerkCell", 520, 310,
            Text("").Wrapped().Inset(0, 8, 0, 66).As(out window.DescText),
            Group("Confirm", new Image { Sprite = Frames.ButtonConfirm },
                Row(12,
                    Amount(Icons.Silver, out window.CostSoftText, Theme.Large).Width(100).As(out window.CostSoftObject),
                    Amount(Icons.Gold, out window.CostHardText, Theme.Large).Width(100).As(out window.CostHardObject)).Justify().Inset(8),
                Heading("TitleOk", 16).Inset(12, 4).As(out window.ApplyTextObject),
                Heading("TitleGoToShop", 16).Inset(12, 4).As(out window.GoShopTextObject))
                .Clickable().At(Anchor.Bottom, 0, 0, 250, 52).As(out window.ConfirmButton),
            CloseButton().As(out window.CloseButton))
            .With(window).Tune<CanvasGroup>(group => group.Alpha = 0).As(out window.CanvasGroup).Hidden();

    private static Entity PurchaseSlot(ConfirmPurcahseWindow window)
    {
        // The types of the out variables tell As which component to fetch, so the picture arrives
        // as an Image and the texts as Labels.
        var slot = Card("Item",
            Glow(Theme.Ember.WithAlpha(0.25f)).Inset(0, 0, 0, 40),
            Icon(null).Inset(8, 10, 8, 76).As(out Image picture),
            Text("", 20).Bold().Wrapped().Strip(Anchor.Bottom, 44, 26, 8).As(out Label caption),
            Text("", Theme.Small, Theme.Ash).Strip(Anchor.Bottom, 20, 10, 8).As(out Label blurb));
        // Slots are added in the order the row creates them, so entry 0 of purchaseViews is the
        // first card of the row. The card itself goes in as well, so that an unused slot can be
        // hidden whole.
        window.purchaseViews.Add(new(slot, picture, caption, blurb));
        return slot;
    }

    /// <summary>
    /// The delay staggers the unfolding of the two cards. The entity is captured twice at the end:
    /// once as its SimpleAnim, to play the unfolding, and once as the object to show or hide.
    /// </summary>
    private static Entity Prize(LevelUpWindow window, float delay)
    {
        var prize = new LevelUpWindow.PrizeLevelUp();
        window.PrizeLevelUps.Add(prize);
        return Card("Prize",
            Icon(null).At(Anchor.Left, 10, 0, 84, 84).As(out prize.Icon),
            Caption("").AlignLeft().Inset(108, 18, 8, 56).As(out prize.TitleText),
            Value("", Theme.Heading).AlignLeft().Inset(108, 38, 8, 16).As(out prize.DescText))
            .Height(96).Unfolding().Tune<SimpleAnim>(anim => anim.startDelay = delay).As(out prize.SimpleAnim).As(out prize.Object);
    }
}
