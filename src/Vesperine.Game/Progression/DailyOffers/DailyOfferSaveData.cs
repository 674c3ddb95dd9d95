/*
 * Carries the day's offers between the running game and one JSON string in the save. Load checks
 * the text in stages, JSON first, then the date, then the offers, and each failure is logged and
 * answered with null, upon which DailyOffersController draws a new set. Clear prepares the object
 * for such a draw, and Save writes the result.
 */
namespace GameWorld.Progression;

/// <summary>The day's offers and the day they were drawn for.</summary>
public sealed class DailyOfferSaveData
{
    public const string KEY_SAVE = SaveKeys.DailyOfferSaveData;

    public List<DailyOffer> DailyOffers = [];
    public DateTime DateAction;

    /// <summary>Null when nothing, or nothing sound, is saved.</summary>
    public static DailyOfferSaveData? Load()
    {
        var text = SaveDataHelper.GetString(KEY_SAVE);
        if (text == "")
        {
            return null;
        }

        if (!Json.TryRead<DailyOfferSaveDataForJSON>(text, out var saved))
        {
            return Broken("DailyOfferSaveData: Save is broken, object is null! Save string: " + text);
        }

        if (!SavedDates.TryRead(saved.DateAction, out var day))
        {
            return Broken("DailyOfferSaveData: Save is broken, date is wrong! Data string: " + saved.DateAction);
        }

        // Unusable entries are dropped one by one, so a list of three with one null still loads as
        // two; only an empty remainder counts as broken.
        var offers = saved.DailyOffers?.DailyOffersList?.FindAll(offer => offer is { ItemId: not null } && Enum.IsDefined(offer.PriceType));
        return offers is { Count: > 0 }
            ? new DailyOfferSaveData { DailyOffers = offers, DateAction = day }
            : Broken("DailyOfferSaveData: Save is broken! DailyOffersList is empty");
    }

    // A day without offers, as when the sheet could not be loaded, would read back as a broken save.
    public void Save() => SaveDataHelper.SetString(KEY_SAVE, DailyOffers.Count == 0 ? "" : Json.Write(new DailyOfferSaveDataForJSON
    {
        DailyOffers = new DailyOfferListForJSON { DailyOffersList = DailyOffers },
        DateAction = SavedDates.Write(DateAction),
    }));

    public void Clear()
    {
        var time = TimeOnlineController.Instance;
        // The online calendar's day is used once it is known, and the device's date until then.
        DateAction = time.IsUpdateTime ? time.Today : Clock.Now.Date;
        DailyOffers.Clear();
    }

    private static DailyOfferSaveData? Broken(string message)
    {
        Log.Error(message);
        return null;
    }

    /// <summary>
    /// The date is held as text, so an unreadable one is reported apart from unreadable JSON.
    /// </summary>
    private sealed class DailyOfferSaveDataForJSON
    {
        public DailyOfferListForJSON? DailyOffers;
        public string? DateAction;
    }

    private sealed class DailyOfferListForJSON
    {
        public List<DailyOffer>? DailyOffersList;
    }
}
