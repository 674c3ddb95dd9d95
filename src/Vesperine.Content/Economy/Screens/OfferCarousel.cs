/*
 * Builds the special offers panel around one SpecialOfferController. Build creates the controller
 * with its configuration and a hidden card as template, then lays out the panel, whose parts
 * register themselves in the controller's fields and lists. Item is used from elsewhere: the item
 * catalogue calls it to make the picture card of a single good. The purchaser's confirmation
 * window is read during Build, so it has to be set beforehand.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The shop's special offers: the carousel, its card and the card's items.</summary>
public static class OfferCarousel
{
    /// <summary>
    /// Selectors are built up front and start hidden. Eight of width 34 with seven gaps of 6 take
    /// 314 of the 330 given to their row; a ninth would need 354 and overflow it.
    /// </summary>
    private const int Selectors = 8;

    public static Entity Build(Purchaser purchaser)
    {
        var carousel = new SpecialOfferController
        {
            itemsConfig = ItemCatalog.Config,
            confirmPurcahseWindow = purchaser.confirmPurchaseWindow,
            purchaser = purchaser,
            offerTemplate = OfferCard(),
        };
        return Panel("SpecialOffers", carousel,
            Caption("ShopSpecialOffers").AlignLeft().Strip(Anchor.Top, 20, 14, 22),
            Row(6, Enumerable.Range(0, Selectors).Select(_ => Selector(carousel))).Justify(1).At(Anchor.TopRight, 20, 16, 330, 16),
            Group("Cards").Inset(56, 42, 56, 16).As(out carousel.offersParent),
            IconButton(Icons.Back, carousel.previosOffer).Named("Previous").At(Anchor.Left, 12, -8, 36, 36),
            IconButton(Icons.Next, carousel.nextOffer).Named("Next").At(Anchor.Right, 12, -8, 36, 36),
            Text("ShopNoOffers", Theme.Body, Theme.Ash).Wrapped().Inset(90, 60).Hidden().As(out carousel.noOneOfersObject));
    }

    /// <summary>
    /// Returns the component rather than the entity that carries it, and makes a new card on each
    /// call, so two offers that hold the same good do not share one. The glow and outline in mainFx
    /// start hidden.
    /// </summary>
    public static OfferItem Item(Sprite picture, string nameTerm)
    {
        var item = new OfferItem();
        Card("Item", item,
            Group("Main", Glow(Theme.Ember).Inset(0, -4, 0, 24).As(out item.mainFxColoredGlow), Picture(Frames.Outline, Theme.Brass))
                .Hidden().As(out item.mainFx),
            Icon(picture).Inset(8, 12, 8, 40),
            Value("", Theme.Large).Outlined().AlignRight().Strip(Anchor.Top, 26, 6, 10).As(out item.countLable),
            Text(nameTerm, Theme.Small).Wrapped().Strip(Anchor.Bottom, 34, 4, 6));
        return item;
    }

    /// <summary>
    /// Adds one fill to offerFillAmount and one button to offerBtns per call, so the same index in
    /// both lists means the same selector. Adding to only one of them would break that pairing.
    /// </summary>
    private static Entity Selector(SpecialOfferController carousel) =>
        Picture(Frames.Well, Color.White, Picture(Frames.BarFill, Theme.Ember).Inset(3, 4).Into(carousel.offerFillAmount))
            .Named("Selector").Clickable().Into(carousel.offerBtns).Width(34).Hidden();

    /// <summary>
    /// The template for offers: texts, price icon and content row are left empty because they
    /// differ from offer to offer, and the card is hidden so that the template itself does not
    /// show.
    /// </summary>
    private static Offer OfferCard()
    {
        var offer = new Offer { costTypeSprites = EconomyScreens.PriceIcons() };
        // The target is a scale of 1, so the card comes to rest at the size its layout gives it,
        // and noLoop makes it run once.
        var grow = new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [Vector3.One], speed = 12, playOnStart = true, noLoop = true };
        // The picture of 40 by 1 inside the old price is a line across the number. It has its own
        // field, oldPriceDisabler, so it can be handled apart from the price text.
        Group("Offer", offer, grow,
            Text("", Theme.Large, Theme.Ember).Bold().With(new LocalizedText()).Strip(Anchor.Top, 30).As(out offer.descriptionLable),
            Row(Theme.Gap).Justify().Inset(0, 38, 0, 56).As(out offer.contentParrent),
            Text("", Theme.Small, Theme.Moon).AlignLeft().At(Anchor.BottomLeft, 0, 0, 150, 44).As(out offer.timeLeftLable),
            Text("", Theme.Small, Theme.Ash).AlignRight().At(Anchor.BottomRight, 0, 0, 120, 44).As(out offer.purchaseCount),
            Group("Buy", new Image { Sprite = Frames.ButtonConfirm },
                Row(8,
                    Icon(null).Width(26).Into(offer.costTypeImages),
                    Text("", 16, Theme.Bone.WithAlpha(0.75f)).With(Picture(null, Theme.Bone.WithAlpha(0.8f)).Size(40, 1)
                        .As(out offer.oldPriceDisabler)).Width(50).As(out offer.oldPrice),
                    Value("", Theme.Large).Width(60).As(out offer.newPrice)).Justify().Inset(8))
                .Clickable().At(Anchor.Bottom, 0, 0, 200, 44).As(out offer.buyBtn))
            .Hidden();
        return offer;
    }
}
