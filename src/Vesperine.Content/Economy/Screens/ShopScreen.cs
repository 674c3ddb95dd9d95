/*
 * Lays out the shop from goods that the purchaser already holds, with the special and daily offers
 * on top and three shelves of fixed goods below. BigCase, Doubler and Pack each choose a light, a
 * purchase action and captions, and Goods turns them into a clickable card with a price. Daily
 * offers follow another path: their slots start without content and are registered with a
 * DailyOffersController. Prices and amounts are turned into text during Build, so the purchaser's
 * goods and its confirmation window must be set before it runs.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The shop: special and daily offers above, the fixed goods below.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The position of a pack in silverContainer or goldContainer is the id passed on purchase: the
    /// first pack calls BuySoft(0), the second BuySoft(1). Reordering a container therefore changes
    /// what each id buys.
    /// </summary>
    public static Entity Build(MenuController menu, Purchaser purchaser, MessageWindow messageWindow) =>
        Column(14,
            Row(14, OfferCarousel.Build(purchaser), DailyOffers(menu, purchaser, messageWindow).Width(540)),
            Row(14,
                Shelf("ShopSupplies", BigCase(purchaser), Doubler(purchaser)).Width(410),
                Shelf("TitleSoft", purchaser.silverContainer.Select((pack, id) => Pack(pack, () => purchaser.BuySoft(id)))),
                Shelf("TitleHard", purchaser.goldContainer.Select((pack, id) => Pack(pack, () => purchaser.OnBuyGold(id)))).Width(325))
                .Height(256))
            .Named("Shop");

    /// <summary>
    /// The term serves twice, as the panel's name and as its caption. The caption ends 14 + 20 = 34
    /// below the top and the goods start at 42, so a taller caption needs a larger inset.
    /// </summary>
    private static Entity Shelf(string titleTerm, params IEnumerable<Entity> goods) =>
        Panel(titleTerm, Caption(titleTerm).AlignLeft().Strip(Anchor.Top, 20, 14, 22), Row(Theme.Gap, goods).Inset(16, 42, 16, 16));

    /// <summary>
    /// The hint stands 48 above the bottom and is 32 high, so it reaches 80; pictureBottom is 84 to
    /// keep the picture above it.
    /// </summary>
    private static Entity BigCase(Purchaser purchaser) =>
        Goods(purchaser.bigSafe, Theme.Blood, purchaser.BuyBigSafe, pictureBottom: 84,
            Heading("BigSafe", Theme.Small).Strip(Anchor.Top, 22, 8, 8),
            // Two lines, so that the hint keeps its size in the languages that need more words for it.
            Text("ShopBigSafeHint", Theme.Tiny, Theme.Ash).Wrapped().Strip(Anchor.Bottom, 32, 48, 6));

    /// <summary>
    /// The multiplier is written once from the content's value. The small text at the bottom starts
    /// empty and is left with the purchaser as currHPdoublerText.
    /// </summary>
    private static Entity Doubler(Purchaser purchaser) =>
        Goods(purchaser.huntPointsDoubler, Theme.Moss, purchaser.BuyHunterPointsDoubler, pictureBottom: 66,
            Heading("TitleHPDoubler", Theme.Small).Strip(Anchor.Top, 22, 8, 8),
            Value($"x{purchaser.huntPointsDoubler.value}").Outlined().At(Anchor.Right, 8, -10, 56, 24),
            Text("", Theme.Tiny, Theme.Ash).Popping().Strip(Anchor.Bottom, 18, 49, 6).As(out purchaser.currHPdoublerText));

    /// <summary>
    /// Gold packs get the ember light and any other content type the moon light. With no caption
    /// above the button, the picture can reach down to 48, just over the button's top edge at 8 +
    /// 36 = 44.
    /// </summary>
    private static Entity Pack(SellContent pack, Action buy) =>
        Goods(pack, pack.type == ContentType.gold ? Theme.Ember : Theme.Moon, buy, pictureBottom: 48,
            Value($"{pack.value}", Theme.Large).Strip(Anchor.Top, 26, 8, 8));

    /// <summary>
    /// The price label is 12 wide per character plus 4: a cost of 250 gives 40 and 1000 gives 52.
    /// That width is set once, so a longer price written to costText later does not widen it. Since
    /// costText lives in the content, building a second card for the same content would replace the
    /// first card's label there.
    /// </summary>
    private static Entity Goods(SellContent content, Color light, Action buy, float pictureBottom, params Entity[] captions) =>
        Card(content.keyId,
            Glow(light.WithAlpha(0.35f)).Inset(0, 14, 0, 40),
            Icon(content.icon).Inset(8, 30, 8, pictureBottom),
            Group("Captions", captions),
            Picture(Frames.ButtonConfirm, Color.White,
                Row(6,
                    Icon(content.costType == CostType.gold ? Icons.Gold : Icons.Silver).Width(22),
                    Value($"{content.cost}").Width(12 * $"{content.cost}".Length + 4).As(out content.costText)).Justify().Inset(4))
                .Strip(Anchor.Bottom, 36, 8, 8))
            .Clickable(buy);

    private static Entity DailyOffers(MenuController menu, Purchaser purchaser, MessageWindow messageWindow)
    {
        // Takes the confirmation window as it is at this moment; assigning another to the
        // purchaser later does not reach this controller.
        var daily = new DailyOffersController
        {
            _offerItemsConfig = ItemCatalog.Config,
            _confirmWindow = purchaser.confirmPurchaseWindow,
            _menuController = menu,
            _messageWindow = messageWindow,
        };
        // The number of slots comes from the controller's own _maxOffers, so the layout follows
        // that value. The sold-out message is laid over the same shelf and starts hidden.
        return Shelf("ShopDailyOffers", Enumerable.Range(0, daily._maxOffers).Select(_ => DailySlot().Into(daily._itemUIs))).With(
            Column(8,
                Icon(Icons.Moon, Theme.Moon).Height(64),
                Heading("ShopSoldOut", Theme.Large).Height(36),
                Text("ShopSoldOutHint", Theme.Small, Theme.Ash).Wrapped().Height(44)).Justify().Inset(40).Hidden()
                    .As(out daily._soldOutPanel),
            daily);
    }

    /// <summary>
    /// One slot has to serve different kinds of offer, so parts overlap: the offer picture with its
    /// count and the experience picture with its value and bar share the middle, and the cost and
    /// the free caption share the button. They are built visible, which leaves the choice to the
    /// code that fills the slot. The taken mark comes last so that it lies over the rest.
    /// </summary>
    private static Entity DailySlot()
    {
        var slot = new DailyOfferItemUI { _imageSilver = Icons.Silver, _imageGold = Icons.Gold, _imageAd = Icons.Advert };
        return Card("DailyOffer", slot,
            Glow(Theme.Violet.WithAlpha(0.25f)).Inset(0, 30, 0, 40),
            Text("", Theme.Small).Bold().Wrapped().Strip(Anchor.Top, 40, 8, 8).As(out slot._textName),
            Icon(null).Inset(14, 46, 14, 80).As(out slot._imageOffer),
            Value("", Theme.Large).Outlined().Strip(Anchor.Bottom, 26, 54).As(out slot._textCount),
            Icon(null).Inset(14, 50, 14, 96).As(out slot._imageCharExp),
            Value().Outlined().Strip(Anchor.Bottom, 24, 70).As(out slot._textValueExp),
            Bar(Theme.Moon, out slot._imageFillExp, Value("", Theme.Tiny).Outlined().As(out slot._textFillExp))
                .Strip(Anchor.Bottom, 18, 50, 12).As(out slot._imageFillBackExp),
            Picture(Frames.ButtonConfirm, Color.White,
                Icon(null).At(Anchor.Left, 12, 0, 22, 22).As(out slot._imageCost),
                Heading("", 16).Inset(42, 4, 12, 4).As(out slot._textCost),
                Heading("ShopFree", 16).Inset(8, 4).As(out slot._textFree)).Strip(Anchor.Bottom, 36, 8, 8),
            Card("Taken", Icon(Icons.Check, Theme.Moss).At(Anchor.Center, 0, 14, 48, 48),
                Heading("ShopTaken", Theme.Small).Strip(Anchor.Bottom, 36, 8, 8))
                .As(out slot._takenMark))
            .Clickable().As(out slot._button);
    }
}
