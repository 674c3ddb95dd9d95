/*
 * Presents one daily offer as a picture with a count, or as a character's experience bar, together
 * with its price and a button. DailyOffersController calls PreInit once, then on each refresh
 * TurnOffAll and, for a slot that has an offer, Init. Init starts from the blank state and
 * switches on only what the offer needs, while a click goes back to the controller's TryBuy. The
 * stored name term and the advertisement flag let the texts be translated again without the offer.
 */
namespace GameWorld.Progression;

/// <summary>One slot of the daily offers.</summary>
public sealed class DailyOfferItemUI : Component
{
    public Button _button = null!;
    public Image _imageOffer = null!;
    public Label _textName = null!;
    public Label _textCount = null!;
    public Image _imageCost = null!;
    public Label _textCost = null!;
    public Label _textFree = null!;

    // In place of the picture when the goods are a character's experience.
    public Image _imageCharExp = null!;
    public Image _imageFillBackExp = null!;
    public Image _imageFillExp = null!;
    public Label _textFillExp = null!;
    public Label _textValueExp = null!;

    /// <summary>Shown in a slot without an open offer.</summary>
    public Entity _takenMark = null!;
    public Sprite _imageSilver = null!;
    public Sprite _imageGold = null!;
    public Sprite _imageAd = null!;
    public string _termAd = "ShopDailyOfferAd";

    private DailyOffersController _dailyOffersController = null!;
    private string _termName = "";
    private bool _isReward;

    /// <summary>
    /// The list is built at each use, from whatever the fields hold at that moment.
    /// </summary>
    private Component[] ExperienceParts => [_imageCharExp, _imageFillBackExp, _imageFillExp, _textFillExp, _textValueExp];

    public void PreInit(DailyOffersController dailyOffersController)
    {
        _dailyOffersController = dailyOffersController;
        _button.Clicked.Clear();
        TurnOffAll();
    }

    public void Init(DailyOffer offer, OfferItemsConfig itemsConfig)
    {
        TurnOffAll();
        if (offer.IsBuy)
        {
            return;
        }

        var item = itemsConfig.Find(offer.ItemId);
        // A CharId of -1, or one past the list, finds no character, and the offer is then shown as
        // ordinary goods.
        if (offer.ItemId == ItemIds.CharacterExp
            && _dailyOffersController._menuController.charactersSettings.ElementAtOrDefault(offer.CharId) is { } character)
        {
            ShowExperience(character, offer.ItemCount);
        }
        else
        {
            ShowGoods(offer, item?.ConfirmPurchaseSprite);
        }

        _takenMark.SetActive(false);
        _textName.Entity.SetActive(true);
        _termName = item?.NameTerm ?? "";
        // The price comes before the translation, which reads the flag set here and replaces the
        // number on an advertisement's cost label with words.
        ShowPrice(offer);
        UpdateTranslate();
        // Slots are filled again on every refresh; without the clearing, one click would also try
        // to buy the offers shown earlier.
        _button.Clicked.Clear();
        _button.Clicked.Add(() => _dailyOffersController.TryBuy(offer));
        _button.Interactable = true;
    }

    /// <summary>
    /// The blank state equals the taken state: all parts hidden, the mark shown and the button
    /// dead. Init for a taken offer therefore stops right after this.
    /// </summary>
    public void TurnOffAll()
    {
        foreach (var part in (Component[])[_imageOffer, _textName, _textCount, _imageCost, _textCost, _textFree, .. ExperienceParts])
        {
            part.Entity.SetActive(false);
        }

        _takenMark.SetActive(true);
        _isReward = false;
        _button.Interactable = false;
    }

    public void UpdateTranslate()
    {
        _textName.Text = Localization.Translate(_termName);
        if (_isReward)
        {
            _textCost.Text = Localization.Translate(_termAd);
        }
    }

    private void ShowGoods(DailyOffer offer, Sprite? picture)
    {
        if (picture is null)
        {
            // A missing picture is only logged; the slot still opens with its count and price.
            Log.Error($"Unknown offer type:{offer.ItemId}");
        }

        _imageOffer.Entity.SetActive(true);
        _imageOffer.Sprite = picture;
        // A single item shows no count, while three show "x3".
        _textCount.Entity.SetActive(offer.ItemCount > 1);
        _textCount.Text = $"x{offer.ItemCount}";
    }

    private void ShowExperience(CharacterSettings character, int gain)
    {
        Array.ForEach(ExperienceParts, part => part.Entity.SetActive(true));
        // This is a total from the start of the table, not the gap between two levels: with rows
        // of 100 and 200, level 1 needs 300.
        var needed = LevelCharacterController.Instance.GetExpForNextLevel(character._currLevel);
        _imageCharExp.Sprite = character.characterAvatar;
        _textValueExp.Text = $"+{gain}";
        _textFillExp.Text = $"{character.currExp}/{needed}";
        _imageFillExp.Fill = Maths.Clamp01((float)character.currExp / needed);
    }

    private void ShowPrice(DailyOffer offer)
    {
        _isReward = offer.IsAdvertisement;
        _textFree.Entity.SetActive(offer.IsFree);
        _textCost.Entity.SetActive(!offer.IsFree);
        _imageCost.Entity.SetActive(!offer.IsFree);
        _textCost.Text = $"{offer.Cost}";
        // A price type without a picture of its own leaves the present sprite in place.
        _imageCost.Sprite = offer.PriceType switch
        {
            CostType.rewardAd => _imageAd,
            CostType.silver => _imageSilver,
            CostType.gold => _imageGold,
            _ => _imageCost.Sprite,
        };
    }
}
