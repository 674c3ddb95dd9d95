/*
 * Runs a purchase in two steps that share currContent: a buy handler stores the chosen goods there
 * and opens the confirm window, and OnAcceptPurchase later grants whatever is stored. Goods priced
 * in CostType.hard are stored too, but neither step acts on them. On the first frame the doubler
 * label and the badge are set from the saved data and the offers loaded so far.
 */
namespace GameWorld.Progression;

/// <summary>The shop's fixed goods, its count of hunt-point doublers, and the badge for offers not yet seen.</summary>
public sealed class Purchaser : Component
{
    private const int DoublerPack = 1000;

    public SellContent[] goldContainer = [];
    public SellContent bigSafe = null!;
    public SellContent[] silverContainer = [];
    public SellContent huntPointsDoubler = null!;
    public Label currHPdoublerText = null!;
    public Entity newContent = null!;
    public OfferItemsConfig itemsConfig = null!;
    public ConfirmPurcahseWindow confirmPurchaseWindow = null!;
    public BoosterInfo hpBooster = null!;

    private SellContent? currContent;

    public void BuySoft(int id) => Select(silverContainer[id]);

    public void OnBuyGold(int id) => Select(goldContainer[id]);

    public void BuyBigSafe() => Select(bigSafe);

    public void BuyHunterPointsDoubler() => Select(huntPointsDoubler);

    public void ShowPurchaseConfirmView()
    {
        if (currContent is { costType: not CostType.hard } content)
        {
            confirmPurchaseWindow.Open(new([content.keyId], [content.value], content.costType, content.cost), itemsConfig, null);
        }
    }

    /// <summary>Takes the selected goods past the window's own charging. Bound beside the window's button, it would charge twice.</summary>
    public void OnAcceptPurchase()
    {
        // With nothing selected yet, or with goods priced in hard, the method ends here and leaves
        // the window as it is.
        if (currContent is not { costType: not CostType.hard } content)
        {
            return;
        }

        // A balance equal to the price is enough: 50 gold for goods at 50 passes and leaves 0.
        // With too little gold nothing is granted, yet the window still closes.
        if (content.costType != CostType.gold || Wallet.Balance(CostType.gold) >= content.cost)
        {
            Accept(content, Require<MenuController>());
            hpBooster.UpdateBooserInfo();
        }

        confirmPurchaseWindow.Close();
    }

    public void OnCancelPurchase() => confirmPurchaseWindow.Close();

    public void UpdateSeenOffersIndication()
    {
        var seen = SpecialOfferController.SeenOffersJsonSaver.Load().seenList;
        var offers = ConfigLoader.OfferConfigs;
        // One offer that can be shown and is not in the seen list is enough for the badge. An
        // empty offer list hides it, so the result holds only for the offers loaded at the time of
        // the call.
        newContent.SetActive(offers.Exists(offer => offer.CanShow(itemsConfig, offers) && !seen.Contains(offer.Id)));
    }

    public void ShowDoublerGain()
    {
        currHPdoublerText.Get<SimpleAnim>()?.OnStart();
        ShowDoublerCount();
    }

    /// <summary>Brings the label and the widget up to the saved count.</summary>
    public void ShowDoublerCount()
    {
        currHPdoublerText.Text = Localization.Format("CurrentlyPoints", DoubleHPBooster.GetCurCount());
        hpBooster.UpdateBooserInfo();
    }

    protected override void OnFirstFrame()
    {
        ShowDoublerCount();
        UpdateSeenOffersIndication();
    }

    private void Select(SellContent content)
    {
        currContent = content;
        ShowPurchaseConfirmView();
    }

    private void Accept(SellContent content, MenuController menu)
    {
        if (content.costType == CostType.gold)
        {
            // Wallet.Change does not look at the balance, so the comparison in OnAcceptPurchase
            // has to come first.
            Wallet.Change(CostType.gold, -content.cost, content.type.ToString(), ZimbalAdapter.ScreenType.shop);
            menu.PlayPurchaseSound();
        }

        switch (content.type)
        {
            case ContentType.silver:
                Wallet.Change(CostType.silver, content.value, content.type.ToString(), ZimbalAdapter.ScreenType.shop);
                menu.PlayPurchaseSound();
                break;
            case ContentType.huntPoints:
                // The pack is saved before ShowDoublerGain, which prints the saved count. The
                // amount is DoublerPack, whatever content.value holds.
                SaveDataHelper.AddInt(SaveKeys.X2Hp, DoublerPack);
                ShowDoublerGain();
                break;
            case ContentType.bigCase:
                menu.GetCaseEnvironment(big: true);
                break;
        }
    }
}
