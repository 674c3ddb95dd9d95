/*
 * Builds the goods anew on each call, all through Sell, which takes the icon from the catalogue by
 * item id.
 */
namespace Vesperine.Content;

/// <summary>The shop's fixed goods. Gold sells for at most 35 silver and costs at least 55, so no round trip pays.</summary>
public static class ShopGoods
{
    public static SellContent BigCase() => Sell(ItemIds.BigSafe, ContentType.bigCase, 1, CostType.gold, 60);

    public static SellContent Doubler() => Sell(ItemIds.HuntPoints, ContentType.huntPoints, 500, CostType.gold, 25);

    /// <summary>
    /// Bigger packs give more silver for each gold: 400 / 15 is about 27, 1200 / 40 is 30 and 3500
    /// / 100 is 35.
    /// </summary>
    public static SellContent[] Silver() =>
    [
        Sell(ItemIds.SmallSilver, ContentType.silver, 400, CostType.gold, 15),
        Sell(ItemIds.MediumSilver, ContentType.silver, 1200, CostType.gold, 40),
        Sell(ItemIds.LargeSilver, ContentType.silver, 3500, CostType.gold, 100),
    ];

    /// <summary>
    /// One gold costs 600 / 10 = 60 silver, or 2750 / 50 = 55 in the large pack.
    /// </summary>
    public static SellContent[] Gold() =>
    [
        Sell(ItemIds.SmallGold, ContentType.gold, 10, CostType.silver, 600),
        Sell(ItemIds.LargeGold, ContentType.gold, 50, CostType.silver, 2750),
    ];

    /// <summary>
    /// The id must be in ItemCatalog; if Find returns null, reading the sprite throws.
    /// </summary>
    private static SellContent Sell(string id, ContentType type, int count, CostType currency, int cost) => new()
    {
        keyId = id,
        type = type,
        value = count,
        costType = currency,
        cost = cost,
        icon = ItemCatalog.Config.Find(id)!.ConfirmPurchaseSprite,
    };
}
