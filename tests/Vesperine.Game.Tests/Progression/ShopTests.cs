/*
 * Plays the shop through clicks in a running client and compares money, saved counters and shown
 * offers with exact figures. A test calls Start with a callback that sets the balance, opens the
 * shop with ShopButton, buys, and reads the outcome back through Player. Tests that need special
 * offers replace the lists in ConfigLoader after Start but before the shop is opened. The last
 * test buys nothing and checks the loaded price lists themselves.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class ShopTests : EconomyTest
{
    private const string OfferColumns =
        "id,description_localization_key,show_popup_on_start,price_type,old_price,new_price,item_id,item_count,"
        + "is_main,who_show,offer_type,first_show,end_show,duration,lvl_to_show,lvl_to_end_show,max_offer_purchases,blocked_items,"
        + "blocked_offers,priority,color\n";

    /// <summary>
    /// Looks up a live scene object, so it must be evaluated in code that runs inside the client,
    /// such as a lambda given to Player or Click.
    /// </summary>
    private static DailyOffersController Daily => Scenes.Find<DailyOffersController>()!;

    /// <summary>
    /// Only ids come out, because a lambda run in the client can return numbers and arrays of them
    /// but not the cards.
    /// </summary>
    private int[] ShownOffers => Player.Get(() => Scenes.Find<SpecialOfferController>()!.ActiveOffers.Select(card => card.Data.Id).ToArray());

    [Fact]
    public void APurchaseChargesOnceAndAShortBalanceBuysNothing()
    {
        Start(() => SetMoney(0, 30));
        Click("ShopButton");
        Click(ItemIds.SmallSilver);
        Hammer(() => PurchaseWindow.confirmBtn.Entity);
        // One charge of 15 from 30 gold and one grant of 400 silver; a second purchase would leave
        // 800 silver and no gold.
        Assert.Equal((400, 15), Money);

        Click(ItemIds.MediumSilver);
        Click(() => PurchaseWindow.confirmBtn.Entity);
        Assert.Equal("You need more gold.", Player.Get(() => PurchaseWindow.noMoneyText.Text));
        Click(() => PurchaseWindow.noMoneyText.Entity);

        // The price of 15 equals the gold that is left, so a short balance cannot be what stops
        // this purchase. The goods are refused as impossible to grant, and the callback fails the
        // test if it is reached.
        Player.Run(() =>
            PurchaseWindow.Open(new([ItemIds.CharacterExp], [5], CostType.gold, 15, [0]), ItemCatalog.Config, () => Assert.Fail()));
        Playtest.Tolerate("can be granted");
        Click(() => PurchaseWindow.confirmBtn.Entity);
        Assert.Equal((400, 15), Money);
    }

    [Fact]
    public void ABoughtCaseSpendsNoStoredBoxAndLeavesNoBoxButtonOverTheShop()
    {
        Start(() =>
        {
            SetMoney(0, 200);
            // With two boxes stored beforehand, a bought case that drew on this counter would
            // leave fewer than 2 at the end.
            SaveDataHelper.SetInt(SaveKeys.HPBox, 2);
        });
        Click("ShopButton");
        for (var bought = 0; bought < 2; bought++)
        {
            Click(ItemIds.BigSafe);
            Click(() => PurchaseWindow.confirmBtn.Entity);
            Playtest.Wait(1.3f);
            Player.Run(() => ScriptedMouse.Click(Menu.simpleCaseOpenButton));
            Playtest.Step(10);
        }

        Playtest.Wait(2);
        Assert.Equal(2, Saved(SaveKeys.HPBox));
        Assert.InRange(Money.Silver, 600, 1000);
        Assert.False(Player.Get(() => ScriptedMouse.TryClick(Menu.simpleCaseButton)));
        Assert.Equal((0.75f, false, 1f), Player.Get(() => (Menu.cameraSettings.VignetteBegin, Menu.cameraSettings.Colorize, Clock.Scale)));
    }

    [Fact]
    public void BrokenOffersAreSkippedAndTheOthersKeepTheirCapsAndTheirTime()
    {
        Playtest.FailsOnError = false;
        Start(() => SetMoney(100, 0));
        Player.Run(() =>
        {
            // This is not valid JSON, so reading the seen offers fails, and the shop still has to
            // open.
            SaveDataHelper.SetString(SaveKeys.SeenOffers, "[broken");
            // Rows 13 to 16 hold one defect each: the spelling of the price type, an item without
            // a prefab, an item without a count, a negative price. Rows 17 and 18 block each
            // other, and the period of row 19 is over. That leaves 11, capped at one purchase, and
            // 12, which lists 11 as a blocker and has a duration of 1.
            ConfigLoader.OfferConfigs = ConfigLoader.parseConfig(OfferColumns + """
                11,,0,silver,0,10,small_box,1,1,,personal,01.01.2020,,-1,0,-1,1,,,9,red
                12,,0,silver,0,10,small_box,1,1,,personal,01.01.2020,,1,0,-1,-1,,11,8,
                13,,0,Silver,0,10,small_box,1,1,,personal,01.01.2020,,-1,0,-1,-1,,,7,
                14,,0,silver,0,10,no_such_item,1,1,,personal,01.01.2020,,-1,0,-1,-1,,,7,
                15,,0,silver,0,10,small_box,,1,,personal,01.01.2020,,-1,0,-1,-1,,,7,
                16,,0,silver,0,-10,small_box,1,1,,personal,01.01.2020,,-1,0,-1,-1,,,7,
                17,,0,silver,0,10,small_box,1,1,,personal,01.01.2020,,-1,0,-1,-1,,18,1,
                18,,0,silver,0,10,small_box,1,1,,personal,01.01.2020,,-1,0,-1,-1,,17,1,
                19,,0,silver,0,10,small_box,1,1,,global,01.01.2020,02.01.2020,0,0,-1,-1,,,1,
                """).ConvertAll(row => new OfferConfigData(row));
        });
        Click("ShopButton");
        Assert.Equal([11], ShownOffers);

        Click("Offer/Buy");
        Hammer(() => PurchaseWindow.confirmBtn.Entity);
        Assert.Equal((90, 1), (Money.Silver, Saved(SaveKeys.HPBox)));
        // Offer 11 has used up its cap of 1, and its departure lifts the block on 12.
        Assert.Equal([12], ShownOffers);
        // Counts cards in the scene, not entries in the controller's list, so a card of 11 left
        // behind would be noticed.
        Assert.Single(Player.Get(() => Scenes.FindAll<Offer>().Select(card => card.Data.Id).ToArray()));

        Playtest.Calendar.Advance(TimeSpan.FromMinutes(1));
        Playtest.Wait(3);
        Assert.Empty(ShownOffers);
        string[] expected =
            ["price type 'Silver'", "prefab for item no_such_item", "length !=", "negative price", "blocks itself", "JSON", "[broken"];
        // TakeErrors removes what it matches, so the texts need separate log entries: an entry
        // with "JSON" in it is gone before "[broken" is looked for. Whatever remains afterwards
        // fails the next assert.
        Assert.All(expected, text => Assert.NotEqual(0, Player.TakeErrors(text)));
        Assert.Empty(Player.Errors);
    }

    [Fact]
    public void EveryKindOfDailyOfferIsTakenOnceAndTheNextOnlineDateBringsNewOnes()
    {
        Playtest.Tolerate("Save is broken");
        Start(() => SetMoney(1, 50));
        Player.Run(() =>
        {
            SaveDataHelper.SetString(SaveKeys.DailyOfferSaveData, "{}");
            // Rows 1 to 3 can be sold: one for an advert, one with a cost below zero, one for
            // gold. Rows 4 and 5 must stay out although their change value is by far the highest.
            ConfigLoader.DailyOfferConfigs = ConfigLoader.parseConfig("""
                id,item_id,item_count,max_item_count,cost,price_type,change
                1,DashPerk,1,0,0,rewardAd,1
                2,small_silver,100,0,-5,silver,1
                3,small_box,2,0,20,gold,1
                4,character_exp,5,0,0,silver,1000
                5,small_gold,-5,0,0,silver,1000
                """).ConvertAll(row => new DailyOfferConfigData(row));
        });
        Click("ShopButton");

        Click(() => Slot("DashPerk"));
        // Closes the advert before its end, which must not unlock the perk; the second attempt
        // waits 8 seconds first.
        Click("TitleClose");
        Assert.False(Player.Get(() => PerksSaveDate.Load().IsOpenPerk("DashPerk")));
        Click(() => Slot("DashPerk"));
        Playtest.Wait(8);
        Click("TitleClose");
        Click(() => Slot(ItemIds.SmallBox));
        Click(() => PurchaseWindow.confirmBtn.Entity);
        Hammer(() => Slot(ItemIds.SmallSilver));
        // Silver is 1 + 100, so the cost of -5 neither charges nor pays anything; gold is 50 - 20.
        Assert.Equal(((101, 30), 2, 0), (Money, Saved(SaveKeys.HPBox), Player.Get(() => PerksSaveDate.Load().GetCurLevel("DashPerk"))));

        Start();
        Click("ShopButton");
        // Three purchases are enough to sell out, which shows that rows 4 and 5 were not on offer.
        Assert.True(Player.Get(() => Daily._soldOutPanel.ActiveInHierarchy));

        Playtest.Calendar.Advance(TimeSpan.FromDays(1));
        Start();
        Click("ShopButton");
        Assert.Equal((3, 1),
            Player.Get(() => (Daily.Offers.Count(offer => !offer.IsBuy), Daily.Offers.Count(offer => offer.IsAdvertisement))));

        // Slots follow the sorted order of the offers, not the order of the list, so the index is
        // taken after sorting. An id that is not on offer gives -1 and the lookup throws.
        static Entity Slot(string id) => Daily._itemUIs[Daily.Offers.Order().ToList().FindIndex(offer => offer.ItemId == id)].Entity;
    }

    [Fact]
    public void TheServersSheetsSellOnlyWhatCanBeGrantedAndNoRoundTripPays()
    {
        Start();
        Player.Run(() =>
        {
            var shop = Menu.Require<Purchaser>();
            var deals = shop.silverContainer.Concat(shop.goldContainer).Append(shop.bigSafe).Append(shop.huntPointsDoubler)
                .Select(pack => (Id: pack.keyId, Count: pack.value, Currency: pack.costType, Price: pack.cost))
                .Concat(ConfigLoader.DailyOfferConfigs.Select(row =>
                    (row.ItemId, Math.Max(row.ItemCount, row.MaxItemCount), row.GetPriceType, row.Cost)))
                .Concat(ConfigLoader.OfferConfigs.SelectMany(offer => offer.ItemIds.Zip(offer.ItemCounts,
                    (id, count) => (id, count, Enum.Parse<CostType>(offer.PriceType!), offer.NewPrice))))
                .ToList<(string Id, int Count, CostType Currency, int Price)>();

            Assert.All(deals, deal =>
                Assert.True(new Goods(Menu, ItemCatalog.Config).CanGrant(deal.Id, deal.Count) && deal.Currency != CostType.hard));
            // Free deals are left out, since a price of 0 would give an infinite or zero rate and
            // decide the comparison alone.
            var paid = deals.FindAll(deal => deal.Price > 0);
            var mostSilverForAGold = paid.Where(deal => ItemIds.IsSilver(deal.Id)).Max(deal => (float)deal.Count / deal.Price);
            // For example, 400 silver for 15 gold is about 26.7 silver per gold, so a gold must
            // cost more than that in silver, or changing back and forth would earn money.
            Assert.True(mostSilverForAGold < paid.Where(deal => ItemIds.IsGold(deal.Id)).Min(deal => (float)deal.Price / deal.Count));
        });
    }
}
