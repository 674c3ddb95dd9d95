/*
 * Takes an offer from the click to the goods. TryBuy picks one of three ways: an advertisement, an
 * immediate gift, or the purchase window for a priced offer. All of them end in ConfirmBuy, which
 * marks the offer as taken, saves, grants what the window has not granted, and redraws the slots.
 * The offer's IsBuy flag keeps a second callback from granting again.
 */
namespace GameWorld.Progression;

public sealed partial class DailyOffersController
{
    public void TryBuy(DailyOffer? offer)
    {
        if (offer is null)
        {
            // An absent offer is handled first, since the other branches read its price type.
            Log.Error("For Daily Offer is not config");
        }
        else if (offer.IsAdvertisement && !AdWrapper.Instanse.IsRewardedAdReady)
        {
            _messageWindow.Open(Localization.Translate(LOC_KEY_AB_NOT_ACCESSIBLE));
        }
        else if (offer.IsAdvertisement)
        {
            AdWrapper.Instanse.TryShowRewardedAd(AdPlacements.DailyOffer, placement => OnRewardAdSucces(offer, placement), null);
        }
        else if (offer.IsFree)
        {
            ConfirmBuy(offer);
        }
        else
        {
            var request = new ConfirmPurcahseWindow.ConfirmPurchaseData([offer.ItemId], [offer.ItemCount], offer.PriceType, offer.Cost,
                [offer.CharId]);
            _confirmWindow.Open(request, _offerItemsConfig, () => ConfirmBuy(offer));
        }
    }

    public void OnRewardAdSucces(DailyOffer dailyOffer, string placement)
    {
        // A match that starts behind the advertisement takes the shop away; the offer then stays open.
        if (!this.IsAlive())
        {
            return;
        }

        ConfirmBuy(dailyOffer);
        // Cases are reported by their item id, other goods by their save key, or by an empty text
        // when the table does not know them.
        var rewardType = ItemIds.IsCase(dailyOffer.ItemId) ? dailyOffer.ItemId : _offerItemsConfig.Find(dailyOffer.ItemId)?.PrefsKey ?? "";
        ZimbalAdapter.Instance.VideoAdsWatch(placement, "watched", rewardType, $"{dailyOffer.ItemCount}");
    }

    /// <summary>Finishes taking an offer. One with a price has already been charged and granted by the window.</summary>
    public void ConfirmBuy(DailyOffer offer)
    {
        if (offer.IsBuy)
        {
            return;
        }

        // The day may have been reloaded while the window or the advertisement was up.
        if (!_saveData.DailyOffers.Contains(offer))
        {
            // A reload makes new objects, so the clicked one is no longer in the list by
            // reference. Its untaken twin is found by item, count, cost and price type and marked
            // instead, or the reloaded day would offer it again.
            _saveData.DailyOffers.Find(other => !other.IsBuy && IsSame(other, offer))?.IsBuy = true;
        }

        // The mark is saved before the goods are granted, so a stop in between cannot lead to a
        // second grant.
        offer.IsBuy = true;
        _saveData.Save();
        // Priced offers are left out, because granting them here as well would hand the goods over
        // twice.
        if (offer.IsAdvertisement || offer.IsFree)
        {
            Confirm(offer);
        }

        if (!offer.IsAdvertisement && !ItemIds.IsCase(offer.ItemId))
        {
            TryOpenWindowConfirm(offer);
        }

        TryShowItems();
    }

    /// <summary>Grants as the purchase window does, except that a small box opens at once.</summary>
    public void Confirm(DailyOffer offer)
    {
        if (offer.ItemId == ItemIds.SmallBox)
        {
            _menuController.GetCaseEnvironment(big: false);
        }
        else if (Goods.CanGrant(offer.ItemId, offer.ItemCount))
        {
            Goods.Grant(offer.ItemId, offer.ItemCount);
        }
        else
        {
            Log.Error($"DailyOffersController: Unknown type of offer: {offer.ItemId}");
        }
    }

    public void TryOpenWindowConfirm(DailyOffer offer)
    {
        // Without a table entry or a picture there is nothing to show, and the window stays
        // closed.
        if (_offerItemsConfig.Find(offer.ItemId) is { ConfirmPurchaseSprite: { } sprite } item)
        {
            _menuController.OpenConfirmWindow(Localization.Translate(item.NameTerm), offer.ItemCount > 1 ? $"+{offer.ItemCount}" : "",
                sprite);
        }
    }

    private static bool IsSame(DailyOffer a, DailyOffer b) =>
        (a.ItemId, a.ItemCount, a.Cost, a.PriceType) == (b.ItemId, b.ItemCount, b.Cost, b.PriceType);
}
