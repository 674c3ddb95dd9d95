/*
 * Shows one offer record as a card with its items, price, purchase count and remaining time. Init
 * must come first, as it sets the Data that the other methods read, and it may be called again on
 * the same card to refresh it. Activate and Deactivate show and hide the card and start or stop
 * its countdown. When the time is up, the timer calls the onEndTime action given to Init, so that
 * the owner can rebuild its list. Buying goes through the confirmation window, whose callback
 * raises the saved purchase count.
 */
namespace GameWorld.Progression;

/// <summary>The card of one special offer.</summary>
public sealed class Offer : Component
{
    public Entity contentParrent = null!;
    public LocalizedText descriptionLable = null!;
    public Label oldPrice = null!;
    public Entity oldPriceDisabler = null!;
    public Label newPrice = null!;
    public Button buyBtn = null!;
    public Label timeLeftLable = null!;
    public Label purchaseCount = null!;
    public List<CostTypeSprite> costTypeSprites = [];
    public List<Image> costTypeImages = [];

    private readonly List<OfferItem> items = [];
    private ConfirmPurcahseWindow confirmPurchaseWindow = null!;
    private OfferItemsConfig itemsConfig = null!;
    private Routine? timer;
    private Action? onEndTime;

    public OfferConfigData Data { get; private set; } = null!;

    public int Priority => Data.Priority;

    /// <summary>
    /// Parsed on each read; a currency name that cannot be parsed throws, and since FillPrice reads
    /// it, Init already rejects such a record.
    /// </summary>
    private CostType PriceType =>
        CostTypes.TryParse(Data.PriceType, out var type) ? type : throw new ArgumentException($"Cant parse price type '{Data.PriceType}'");

    /// <exception cref="ArgumentException">The record is not a sound offer.</exception>
    public void Init(OfferConfigData offerData, OfferItemsConfig itemsConfig, ConfirmPurcahseWindow confirmPurchaseWindow, Action onEndTime)
    {
        (Data, this.itemsConfig, this.confirmPurchaseWindow, this.onEndTime) = (offerData, itemsConfig, confirmPurchaseWindow, onEndTime);
        descriptionLable.Term = Data.DescriptionLocalizationKey ?? "";
        FillItems();
        FillPrice();
        purchaseCount.Entity.SetActive(Data.MaxOfferPurchases != OfferConfigData.Unlimited);
        purchaseCount.Text = $"{Data.PurchaseCount}/{Data.MaxOfferPurchases}";
    }

    public void Activate()
    {
        Entity.SetActive(true);
        // Ends a countdown left from an earlier Activate, so that two do not write to the same
        // label.
        StopRoutine(timer);
        var end = Data.EndTime();
        timeLeftLable.Entity.SetActive(end is not null);
        // An offer without an end time gets no timer and its label stays hidden.
        if (end is not null && Entity.ActiveInHierarchy)
        {
            timer = StartRoutine(Timer(end.Value));
        }
    }

    public void Deactivate()
    {
        StopRoutine(timer);
        Entity.SetActive(false);
    }

    public void openConfirmPurchase()
    {
        // The key is taken now, so the purchase counts for the offer the window was opened with.
        // It is the same key that PurchaseCount reads.
        var key = SaveKeys.OfferPurchases(Data.Id);
        confirmPurchaseWindow.Open(new(Data.ItemIds, Data.ItemCounts, PriceType, Data.NewPrice), itemsConfig,
            () => SaveDataHelper.AddInt(key, 1));
    }

    protected override void OnCreated() => buyBtn.Clicked.Add(openConfirmPurchase);

    // The card's show animation brings it to full size.
    protected override void OnEnabled() => Entity.LocalScale = Vector3.Zero;

    private void FillPrice()
    {
        if (Data.NewPrice < 0)
        {
            throw new ArgumentException($"Offer {Data.Id} has a negative price");
        }

        // An old price of 0 means no discount, and the oldPrice label then carries the real price.
        // Old 100 and new 60 show "100" and "60"; old 0 and new 60 show "60" alone, with newPrice
        // and oldPriceDisabler switched off.
        var discounted = Data.OldPrice != 0;
        newPrice.Entity.SetActive(discounted);
        oldPriceDisabler.SetActive(discounted);
        oldPrice.Text = $"{(discounted ? Data.OldPrice : Data.NewPrice)}";
        newPrice.Text = $"{Data.NewPrice}";
        var sprite = CostTypeSprite.Find(costTypeSprites, PriceType);
        costTypeImages.ForEach(image => image.Sprite = sprite);
    }

    private void FillItems()
    {
        // Init can run repeatedly on one card, so the previous items are removed before new ones
        // are spawned; otherwise they would pile up.
        items.ForEach(item => item.Entity.DestroyNow());
        items.Clear();
        // The three arrays are read in parallel. Zip would silently cut them to the shortest, so
        // unequal lengths are rejected first.
        if (Data.ItemIds.Length == 0 || Data.ItemIds.Length != Data.ItemCounts.Length || Data.ItemIds.Length != Data.IsMainItems.Length)
        {
            throw new ArgumentException("Offers config 'item ids' length != 'item counts' length or != 'IsMainItems' length");
        }

        foreach (var (id, count, main) in Data.ItemIds.Zip(Data.ItemCounts, Data.IsMainItems))
        {
            var template = itemsConfig.Find(id)?.OfferItem ?? throw new ArgumentException("Offer cant find prefab for item " + id);
            var item = Entity.Spawn(template(), contentParrent);
            items.Add(item);
            item.SetCount(count);
            // Without a colour the glow keeps the one from its template. A colour that cannot be
            // read costs only the highlight call: the item still appears with its count.
            if (Data.Color is null)
            {
                item.SetMain(main == 1);
            }
            else if (HtmlColor.Parse(Data.Color) is { } color)
            {
                item.SetMain(main == 1, color);
            }
            else
            {
                Log.Warning($"Cant parse color from string '{Data.Color}'");
            }
        }
    }

    private IEnumerator<Wait> Timer(DateTime endTime)
    {
        while (endTime - Clock.Now is { Ticks: > 0 } left)
        {
            // Days are folded into hours: 1 day, 2 hours, 3 minutes and 4 seconds show as
            // 26:03:04.
            timeLeftLable.Text = Localization.Format("TimeLeft", $"{(int)left.TotalHours}:{left.Minutes:D2}:{left.Seconds:D2}");
            yield return Wait.RealSeconds(1);
        }

        // IsRunning still accepts the exact end moment, so one more second makes sure that the
        // offer has lapsed when the owner asks again.
        yield return Wait.RealSeconds(1);
        onEndTime?.Invoke();
    }
}
