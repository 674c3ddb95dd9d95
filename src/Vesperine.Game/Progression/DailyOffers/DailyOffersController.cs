/*
 * Runs the daily offers from the draw to the slots. Enabling the component calls Init, which loads
 * the saved day and either keeps it or has GenerateOffer draw a new one; the online calendar's
 * updates call Init again. GenerateOffer filters the sheet, draws by weight and saves, and
 * TryShowItems then fills the slots. The set being shown lives in _saveData, which the buying half
 * of the class marks and saves too.
 */
namespace GameWorld.Progression;

/// <summary>Draws a few offers for each day of the online calendar, shows them, and lets each be taken once.</summary>
public sealed partial class DailyOffersController : Component
{
    public const string LOC_KEY_AB_NOT_ACCESSIBLE = "AdNotAccessible";

    /// <summary>The advertisement's slot included.</summary>
    public int _maxOffers = 3;
    public OfferItemsConfig _offerItemsConfig = null!;
    public List<DailyOfferItemUI> _itemUIs = [];
    public ConfirmPurcahseWindow _confirmWindow = null!;
    public Entity _soldOutPanel = null!;
    public MenuController _menuController = null!;
    public MessageWindow _messageWindow = null!;

    private DailyOfferSaveData _saveData = new();
    private TimeOnlineController? _time;

    public IReadOnlyList<DailyOffer> Offers => _saveData.DailyOffers;

    private Goods Goods => new(_menuController, _offerItemsConfig);

    public void Init()
    {
        _menuController.UpdateAllChar();
        var saved = DailyOfferSaveData.Load();
        var time = TimeOnlineController.Instance;
        _saveData = saved ?? new DailyOfferSaveData();
        // A saved set is replaced only when the online calendar is known and has moved past its
        // date. With the calendar unknown, or with a date that lies ahead, the saved set stays.
        if (saved is null || (time.IsUpdateTime && saved.DateAction < time.Today))
        {
            GenerateOffer();
            return;
        }

        if (time.IsUpdateTime && saved.DateAction > time.Today)
        {
            Log.Error("DailyOfferController : Date is wrong!!!");
        }

        TryShowItems();
    }

    public void GenerateOffer()
    {
        _saveData.Clear();
        // Records the player cannot use are left out before the draw, so they take up no slot.
        var candidates = ConfigLoader.DailyOfferConfigs
            .Where(record => CheckDailyOffer(record.ItemId, record.ItemCount))
            .ToLookup(record => record.GetPriceType == CostType.rewardAd);
        Draw([.. candidates[true]], 1);
        // With three offers at most, this draws two beside the one advertisement. A missing
        // advertisement is not made up for, so that day has two offers.
        Draw([.. candidates[false]], _maxOffers - 1);
        _saveData.Save();
        TryShowItems();
    }

    /// <summary>
    /// The list must not be empty, since the fallback reads an element by index; Draw checks this
    /// beforehand.
    /// </summary>
    public DailyOfferConfigData GetRandomValueWithWeight(List<DailyOfferConfigData> values) =>
        WeightedDraw.Pick(values, value => value.Change) ?? values[RandUtils.Rand(0, values.Count - 1)];

    public DailyOffer GenerateDailyOffer(DailyOfferConfigData offer) => new()
    {
        ItemId = offer.ItemId,
        ItemCount = offer.MaxItemCount == 0 ? offer.ItemCount : RandUtils.Rand(offer.ItemCount, offer.MaxItemCount),
        Cost = offer.Cost,
        PriceType = offer.GetPriceType,
    };

    /// <summary>Whether the item can be granted and is still of use to the player.</summary>
    public bool CheckDailyOffer(string itemId, int itemCount)
    {
        if (!Goods.CanGrant(itemId, itemCount))
        {
            return false;
        }

        // These can be held in any number here, so no ownership check applies to them.
        if (ItemIds.IsCounted(itemId) || itemId is ItemIds.XpBooster or ItemIds.BigSafe)
        {
            return true;
        }

        // A perk stays of use while it can be improved, other goods until they are owned; an item
        // missing from the table is refused.
        return _offerItemsConfig.Find(itemId) is { } item
            && (Goods.IsPerk(itemId) ? PerksSaveDate.Load().CanImprove(itemId) : item.Owned != 1);
    }

    public bool IsAllBuy() => _saveData.DailyOffers.TrueForAll(offer => offer.IsBuy);

    public void TryShowItems()
    {
        // What has become useless since the draw, such as an item bought elsewhere, counts as
        // taken. The flag is only ever raised here, never lowered.
        _saveData.DailyOffers.ForEach(offer => offer.IsBuy |= !CheckDailyOffer(offer.ItemId, offer.ItemCount));
        // This is also true for an empty list, so a day without offers shows the sold-out panel.
        var soldOut = IsAllBuy();
        _soldOutPanel.SetActive(soldOut);
        foreach (var slot in _itemUIs)
        {
            slot.Entity.SetActive(!soldOut);
            slot.TurnOffAll();
        }

        if (!soldOut && _itemUIs.Count < _saveData.DailyOffers.Count)
        {
            Log.Error("DailyOffersController: Items more DailyOffer Count");
        }

        // Untaken offers come first, in the order they were drawn. The pairing ends with the
        // shorter list, and slots left over keep the taken look from TurnOffAll.
        foreach (var (slot, offer) in _itemUIs.Zip(_saveData.DailyOffers.Order()))
        {
            slot.Init(offer, _offerItemsConfig);
        }
    }

    public void OnUpdateTranslate() => _itemUIs.ForEach(slot => slot.UpdateTranslate());

    protected override void OnCreated()
    {
        if (_offerItemsConfig is null || _confirmWindow is null || _itemUIs.Count == 0 || _menuController is null)
        {
            Log.Error("DailyOffersController: Component isn't setting");
        }

        _itemUIs.ForEach(slot => slot.PreInit(this));
    }

    protected override void OnEnabled()
    {
        Init();
        // The instance is kept so that OnDisabled detaches from the very object that was
        // subscribed to.
        _time = TimeOnlineController.Instance;
        _time.OnTimeUpdate += Init;
        Localization.LanguageChanged += OnUpdateTranslate;
    }

    protected override void OnDisabled()
    {
        _time?.OnTimeUpdate -= Init;
        Localization.LanguageChanged -= OnUpdateTranslate;
    }

    private void Draw(List<DailyOfferConfigData> candidates, int count)
    {
        for (; count > 0 && candidates.Count > 0; count--)
        {
            var record = GetRandomValueWithWeight(candidates);
            // Removing the record keeps it from being drawn twice in one day; the callers pass
            // fresh lists that may be used up.
            candidates.Remove(record);
            _saveData.DailyOffers.Add(GenerateDailyOffer(record));
        }
    }
}
