/*
 * Shows a purchase request and carries it out once confirmed. Open stores the request and fills
 * one slot per item; confirmPurchase then checks that something can be granted, charges the
 * wallet, closes, grants through Goods and raises the callbacks, in that order.
 * confirmPurcahseData is the guard for all this: while it is null, a confirmation does nothing.
 * When the wallet cannot pay, the products give way to a message and the request stays.
 */
namespace GameWorld.Progression;

/// <summary>The one window through which goods are bought: it shows a request, and on confirmation charges and grants it.</summary>
public sealed class ConfirmPurcahseWindow : Component
{
    public CanvasGroup canvasGroup = null!;
    public List<CostTypeSprite> costTypeSprites = [];
    public List<PurchaseView> purchaseViews = [];
    public Label priceLable = null!;
    public Image costTypeImage = null!;
    public Button confirmBtn = null!;
    public Button closeBtn = null!;
    public Entity products = null!;
    public Label noMoneyText = null!;

    /// <summary>How much is missing, with the coin, under the message; optional.</summary>
    public Label? shortfallText;
    public Image? shortfallIcon;
    public MenuController menuController = null!;

    /// <summary>
    /// The latest fade; Fade stops it before starting the next, so that opening and closing do not
    /// both drive the canvas group.
    /// </summary>
    private Routine? fade;
    private OfferItemsConfig itemsConfig = null!;
    private Action? onPurchaseLocal;

    /// <summary>The request that a confirmation would buy; null once it is bought or the window is closing.</summary>
    private ConfirmPurchaseData? confirmPurcahseData;

    /// <summary>Raised after every purchase, after the caller's own callback.</summary>
    public event Action? OnPurchaseGlobal;

    public void Open(ConfirmPurchaseData confirmPurchaseData, OfferItemsConfig itemsConfig, Action? onPurchase)
    {
        (confirmPurcahseData, this.itemsConfig, onPurchaseLocal) = (confirmPurchaseData, itemsConfig, onPurchase);
        // A refused charge leaves the products hidden and the message shown, so both are set back
        // for the new request.
        products.SetActive(true);
        noMoneyText.Entity.SetActive(false);
        canvasGroup.Entity.SetActive(true);
        Fade(open: true);
        foreach (var (index, view) in purchaseViews.Index())
        {
            // Slots past the last item are switched off: 2 items in 4 slots hide slots 2 and 3.
            view.Object.SetActive(index < confirmPurchaseData.ItemIds.Length);
            if (view.Object.ActiveSelf)
            {
                Fill(view, confirmPurchaseData, index);
            }
        }

        priceLable.Text = $"{confirmPurchaseData.Price}";
        // Throws when costTypeSprites has no icon for the kind of price, so each kind in use needs
        // an entry, rewardAd and hard included.
        costTypeImage.Sprite = CostTypeSprite.Find(costTypeSprites, confirmPurchaseData.PriceType);
    }

    public void confirmPurchase()
    {
        if (confirmPurcahseData is not { } request)
        {
            return;
        }

        var goods = new Goods(menuController, itemsConfig);
        // Ids and counts are paired by position, and Zip drops whatever has no partner.
        var items = request.ItemIds.Zip(request.ItemCounts, (id, count) => (Id: id, Count: count)).ToList();
        // Checked ahead of the charge, so that a request with nothing to grant costs nothing. One
        // grantable item is enough to go on; Grant skips the others.
        if (!items.Exists(item => goods.CanGrant(item.Id, item.Count)))
        {
            Log.Error($"ConfirmPurcahseWindow: nothing of '{string.Join(", ", request.ItemIds)}' can be granted");
            Close();
            return;
        }

        if (!TryCharge(request))
        {
            return;
        }

        // Comes before the grants because it nulls the request, so another click during the fade
        // does not buy twice. The local request still holds the goods.
        Close();
        foreach (var (id, count) in items)
        {
            goods.Grant(id, count);
            menuController.Require<Purchaser>().hpBooster.UpdateBooserInfo();
        }

        onPurchaseLocal?.Invoke();
        OnPurchaseGlobal?.Invoke();
    }

    public void Close()
    {
        confirmPurcahseData = null;
        // The fade is needed only while the window is on screen; the request is dropped either
        // way.
        if (canvasGroup.Entity.ActiveInHierarchy)
        {
            Fade(open: false);
        }
    }

    /// <summary>
    /// The handlers are added once and act on whichever request is current. The message's entity
    /// must carry a Button, since a click on it closes the window.
    /// </summary>
    protected override void OnCreated()
    {
        confirmBtn.Clicked.Add(confirmPurchase);
        closeBtn.Clicked.Add(Close);
        noMoneyText.Require<Button>().Clicked.Add(Close);
    }

    private void Fade(bool open)
    {
        StopRoutine(fade);
        fade = StartRoutine(WindowFade.Run(canvasGroup, open));
    }

    private bool TryCharge(ConfirmPurchaseData request)
    {
        // A price in hard or rewardAd passes without touching the wallet and without the purchase
        // sound, so the goods are then granted on confirmation alone.
        if (request.PriceType is not (CostType.silver or CostType.gold))
        {
            return true;
        }

        if (Wallet.TryCharge(request.PriceType, request.Price))
        {
            menuController.PlayPurchaseSound();
            return true;
        }

        menuController.PlayRefusalSound();
        products.SetActive(false);
        noMoneyText.Entity.SetActive(true);
        noMoneyText.Text = Localization.Translate(request.PriceType == CostType.gold ? "NeedMoreGold" : "NeedMoreSilver");
        // For a price of 300 and a balance of 120 this shows 180; the failed charge is what makes
        // the difference positive.
        if (shortfallText is not null)
            shortfallText.Text = Localization.Format("PurchaseShortfall", request.Price - Wallet.Balance(request.PriceType));
        if (shortfallIcon is not null)
            shortfallIcon.Sprite = CostTypeSprite.Find(costTypeSprites, request.PriceType);
        return false;
    }

    private void Fill(PurchaseView view, ConfirmPurchaseData request, int index)
    {
        var (id, count) = (request.ItemIds[index], request.ItemCounts[index]);
        if (view.Blurb is { } blurb)
            blurb.Text = itemsConfig.Find(id) is { BlurbTerm: { Length: > 0 } term } ? Localization.Translate(term) : "";

        // CharIds runs parallel to ItemIds, so when given it needs an entry at this item's index.
        // A character id outside charactersSettings gives null and falls through to the catalogue
        // entry.
        if (id == ItemIds.CharacterExp && request.CharIds is { Length: > 0 }
            && menuController.charactersSettings.ElementAtOrDefault(request.CharIds[index]) is { } character)
        {
            view.Image.Sprite = character.characterAvatar;
            view.Text.Text = Localization.Format("PurchasePower", Localization.Translate(character.characterName + " Name"), count);
        }
        else if (itemsConfig.Find(id) is { } item)
        {
            view.Image.Sprite = item.ConfirmPurchaseSprite;
            // Three XP boosters are shown with their count, while a skin or a single pack shows
            // just its name.
            var showsCount = count > 1 && (ItemIds.IsCounted(id) || id == ItemIds.XpBooster);
            var name = Localization.Translate(item.NameTerm);
            view.Text.Text = showsCount ? Localization.Format("PurchaseItemCount", name, count) : name;
        }
        else
        {
            view.Text.Text = "";
            Log.Error($"Cant find ConfirmPurchaseSprite for item '{id}'");
        }
    }

    /// <summary>A request: goods with their counts, for one price.</summary>
    public sealed record ConfirmPurchaseData(string[] ItemIds, int[] ItemCounts, CostType PriceType, int Price, int[]? CharIds = null);

    /// <summary>One slot for goods.</summary>
    public sealed record PurchaseView(Entity Object, Image Image, Label Text, Label? Blurb = null);
}
