/*
 * Runs the offer carousel. updateOffers asks the records which may be shown, fills a card for each
 * and sorts them by priority; selectOffer then shows one card, hides the rest and schedules the
 * next turn. The list is rebuilt when the component is enabled, after a purchase and when a card's
 * time runs out. Offers that have been in view are saved by id and reported to the purchaser's
 * indication.
 */
namespace GameWorld.Progression;

/// <summary>The shop's carousel: one card for each offer that may be shown, one of them in view at a time.</summary>
public sealed class SpecialOfferController : Component
{
    private const string MistypedSkinKey = "Char_ 4_SpecialSkin_O1";

    public OfferItemsConfig itemsConfig = null!;
    public Offer offerTemplate = null!;
    public Entity offersParent = null!;
    public ConfirmPurcahseWindow confirmPurcahseWindow = null!;
    public float nextOfferTimer = 5;
    public List<Button> offerBtns = [];
    public List<Image> offerFillAmount = [];
    public Entity noOneOfersObject = null!;
    public Purchaser purchaser = null!;

    /// <summary>
    /// Cards are kept per record and reused, including those of offers that are currently not
    /// shown.
    /// </summary>
    private readonly Dictionary<OfferConfigData, Offer> offers = [];
    private List<Offer> activeOffers = [];
    private int curActiveOffer;
    private float currentOfferTimer = 5;
    private Routine? slideShow;
    private SeenOffersJsonSaver seenOffers = new();
    /// <summary>
    /// Keeps OnEnabled from working before OnFirstFrame has finished the setup.
    /// </summary>
    private bool isInited;

    public IReadOnlyList<Offer> ActiveOffers => activeOffers;

    public void updateOffers()
    {
        var records = ConfigLoader.OfferConfigs;
        var shown = records.Where(record => record.CanShow(itemsConfig, records)).Select(TryFillCard).OfType<Offer>();
        // Spreading the lazy query runs the checks and fills the cards once. The sort is stable,
        // so equal priorities keep the order of the records.
        activeOffers = [.. shown.OrderByDescending(card => card.Priority)];
        // Keeps the current position, not the current offer; selectOffer pulls it back into range
        // if the list has become shorter.
        selectOffer(curActiveOffer);
        foreach (var (index, button) in offerBtns.Index())
        {
            button.Entity.SetActive(index < activeOffers.Count);
        }

        noOneOfersObject.SetActive(activeOffers.Count == 0);
    }

    public void selectOffer(int num)
    {
        // With no offers the upper bound is 0 instead of -1, which Clamp would reject; selected is
        // then null.
        curActiveOffer = Math.Clamp(num, 0, Math.Max(activeOffers.Count - 1, 0));
        var selected = activeOffers.ElementAtOrDefault(curActiveOffer);
        // Goes through all cards ever made, not just the active ones, so that a card whose offer
        // has lapsed is hidden too.
        foreach (var card in offers.Values.Where(card => card != selected))
        {
            card.Deactivate();
        }

        // A manual selection restarts the wait; without this the old routine would still turn the
        // page early.
        StopRoutine(slideShow);
        if (selected is null || !Entity.ActiveInHierarchy)
        {
            return;
        }

        selected.Activate();
        MarkSeen(selected.Data.Id);
        selectBtn(curActiveOffer);
        currentOfferTimer = nextOfferTimer;
        slideShow = After(nextOfferTimer, nextOffer);
    }

    public void nextOffer() => Turn(1);

    public void previosOffer() => Turn(-1);

    public void selectBtn(int num)
    {
        foreach (var (index, button) in offerBtns.Index())
        {
            button.Entity.LocalScale = new Vector3(index == num ? 1 : 0.75f);
            button.Require<Image>().Alpha = index == num ? 1 : 0.5f;
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, button) in offerBtns.Index())
        {
            button.Clicked.Add(() => selectOffer(index));
        }

        // Moves ownership saved under the misspelt key to the regular one, then deletes the old
        // key so that this happens once. It must precede the first updateOffers, since owned items
        // can block offers.
        if (SaveDataHelper.HasKey(MistypedSkinKey))
        {
            SaveDataHelper.SetInt(SaveKeys.SkinOwned(character: 4, kind: 2, skin: 1), 1);
            SaveDataHelper.DeleteKey(MistypedSkinKey);
        }

        confirmPurcahseWindow.OnPurchaseGlobal += updateOffers;
        isInited = true;
        // Calls before isInited was set did nothing, so the first load is made here.
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (isInited)
        {
            seenOffers = SeenOffersJsonSaver.Load();
            purchaser.ShowDoublerCount();
            updateOffers();
        }
    }

    protected override void OnFrame()
    {
        // This countdown only drives the fill of the indicators; the routine started in
        // selectOffer does the turning.
        currentOfferTimer -= Clock.Delta;
        for (var i = 0; i < offerFillAmount.Count; i++)
        {
            offerFillAmount[i].Fill = i == curActiveOffer ? currentOfferTimer / nextOfferTimer : 1;
        }
    }

    private void Turn(int step)
    {
        if (activeOffers.Count > 0)
        {
            // Adding the count keeps the index from going negative: with 3 offers, stepping back
            // from 0 gives (0 - 1 + 3) % 3 = 2.
            selectOffer((curActiveOffer + step + activeOffers.Count) % activeOffers.Count);
        }
    }

    /// <summary>
    /// Fills the card again on each update so that purchase counts stay current. A record that Init
    /// rejects gives null and drops out of the carousel, while the other offers go on.
    /// </summary>
    private Offer? TryFillCard(OfferConfigData record)
    {
        if (!offers.TryGetValue(record, out var card))
        {
            offers[record] = card = Entity.Spawn(offerTemplate, offersParent);
            card.Deactivate();
        }

        try
        {
            card.Init(record, itemsConfig, confirmPurcahseWindow, updateOffers);
            return card;
        }
        catch (ArgumentException exception)
        {
            Log.Error(exception.Message);

            // A card that can never be selected must not keep the shop's badge lit.
            MarkSeen(record.Id);
            return null;
        }
    }

    /// <summary>
    /// Saves and notifies only on the first sighting, so repeated turns of the carousel do not
    /// write the save again.
    /// </summary>
    private void MarkSeen(int offerId)
    {
        if (!seenOffers.seenList.Contains(offerId))
        {
            seenOffers.seenList.Add(offerId);
            SaveDataHelper.SetString(SaveKeys.SeenOffers, Json.Write(seenOffers));
            purchaser.UpdateSeenOffersIndication();
        }
    }

    /// <summary>The ids of the offers whose card has been in view.</summary>
    public sealed class SeenOffersJsonSaver
    {
        public List<int> seenList = [];

        public static SeenOffersJsonSaver Load()
        {
            var text = SaveDataHelper.GetString(SaveKeys.SeenOffers);
            // JSON can parse and still leave the list null, which would break MarkSeen; that case
            // starts over with an empty list.
            if (Json.TryRead<SeenOffersJsonSaver>(text, out var seen) && seen.seenList is not null)
            {
                return seen;
            }

            if (text != "")
            {
                Log.Error("ArgumentException: JSON must represent an object type");
                Log.Error($"seenOffersJson: {text}");
            }

            return new SeenOffersJsonSaver();
        }
    }
}
