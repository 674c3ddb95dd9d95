namespace GameWorld.Progression;

/// <summary>One offer of the day; those not yet taken sort first.</summary>
public sealed class DailyOffer : IComparable<DailyOffer>
{
    public string ItemId = "";
    public int ItemCount;
    public int Cost;

    /// <summary>Taken, or no longer of use to the player.</summary>
    public bool IsBuy;
    public CostType PriceType;
    public int CharId = -1;

    public bool IsAdvertisement => PriceType == CostType.rewardAd;

    public bool IsFree => !IsAdvertisement && Cost <= 0;

    public int CompareTo(DailyOffer? other) => other is null ? -1 : IsBuy.CompareTo(other.IsBuy);
}
