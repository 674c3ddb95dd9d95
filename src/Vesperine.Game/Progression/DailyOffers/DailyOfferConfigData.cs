namespace GameWorld.Progression;

/// <summary>One candidate for the daily offers, as the "DailyOffer" sheet describes it.</summary>
public sealed class DailyOfferConfigData(Dictionary<string, List<string?>> csvItem) : BaseCsvData(csvItem)
{
    [ParseField("item_id")] public string ItemId = "";
    [ParseField("item_count")] public int ItemCount;

    /// <summary>When not 0, the count is drawn from <see cref="ItemCount"/> up to, but without, this.</summary>
    [ParseField("max_item_count")] public int MaxItemCount;
    [ParseField("cost")] public int Cost;
    [ParseField("price_type")] public string? PriceType;

    /// <summary>The weight in the draw.</summary>
    [ParseField("change")] public float Change;

    public CostType GetPriceType
    {
        get
        {
            if (CostTypes.TryParse(PriceType, out var type))
            {
                return type;
            }

            Log.Error($"DailyOfferConfig: Offer id({Id}) item_id({ItemId}) has the wrong type");
            return CostType.gold;
        }
    }
}
