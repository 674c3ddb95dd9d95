/*
 * Holds one row of the offers sheet, with ParseField naming the column for each field. The other
 * half of the class applies the show rules to these values, and Offer draws its card from them.
 */
namespace GameWorld.Progression;

/// <summary>One special offer as the "Offers" sheet describes it.</summary>
public sealed partial class OfferConfigData(Dictionary<string, List<string?>> csvItem) : BaseCsvData(csvItem)
{
    /// <summary>Stands for "no limit" in the duration, the last level and the purchase cap.</summary>
    public const int Unlimited = -1;

    [ParseField("description_localization_key")] public string? DescriptionLocalizationKey;
    [ParseField("show_popup_on_start")] public int ShowPopupOnStart;
    [ParseField("price_type")] public string? PriceType;
    /// <summary>
    /// Zero means that there is no discount.
    /// </summary>
    [ParseField("old_price")] public int OldPrice;
    [ParseField("new_price")] public int NewPrice;
    /// <summary>
    /// ItemIds, ItemCounts and IsMainItems belong together by index; Offer rejects the record if
    /// they are empty or differ in length.
    /// </summary>
    [ParseField("item_id")] public string[] ItemIds = [];
    [ParseField("item_count")] public int[] ItemCounts = [];
    [ParseField("is_main")] public int[] IsMainItems = [];
    [ParseField("who_show")] public string? WhoShow;
    [ParseField("offer_type")] public string? OfferType;
    [ParseField("first_show")] public string? FirstShow;
    [ParseField("end_show")] public string? EndShow;

    /// <summary>In minutes.</summary>
    [ParseField("duration")] public int Duration;
    [ParseField("lvl_to_show")] public int LvlToShow;
    /// <summary>
    /// The first level at which the offer is no longer shown.
    /// </summary>
    [ParseField("lvl_to_end_show")] public int LvlToEndShow;
    [ParseField("max_offer_purchases")] public int MaxOfferPurchases;
    /// <summary>
    /// Owning any one of these items hides the offer.
    /// </summary>
    [ParseField("blocked_items")] public string[] BlockedItems = [];
    /// <summary>
    /// Ids of offers that hide this one while they may be shown themselves.
    /// </summary>
    [ParseField("blocked_offers")] public int[] BlockedOffers = [];
    [ParseField("priority")] public int Priority;
    [ParseField("color")] public string? Color;
}
