/*
 * Decides whether an offer may be shown now, from the player's state, the time and the other
 * offers. CanShow checks the player first, then the time, then whether a blocking offer is itself
 * showable, which recurses through the same rules. The order matters because IsRunning saves the
 * end time of a personal offer, so its clock must not start for a player who does not qualify.
 */
using System.Globalization;

namespace GameWorld.Progression;

public sealed partial class OfferConfigData
{
    private const string Personal = "personal";
    private const string Global = "global";
    private const string PayersOnly = "paing";

    public int PurchaseCount => SaveDataHelper.GetInt(SaveKeys.OfferPurchases(Id));

    /// <summary>Whether the offer may be shown now. A personal offer's time starts to run when it is first asked about.</summary>
    public bool CanShow(OfferItemsConfig itemsConfig, List<OfferConfigData> allOffers) => CanShow(itemsConfig, allOffers, []);

    /// <summary>When the offer ends; null when it has no end, or none that can be read.</summary>
    public DateTime? EndTime() => (Duration, OfferType) switch
    {
        (Unlimited, _) => null,
        (_, Global) => ParseDay(EndShow),
        (_, Personal) when SavedDates.TryRead(SaveDataHelper.GetString(SaveKeys.OfferEndTime(Id)), out var end) => end,
        _ => null,
    };

    /// <summary>
    /// The result is 00:00 of the day, so an offer starts as its first_show day begins and ends as
    /// its end_show day begins.
    /// </summary>
    private static DateTime? ParseDay(string? text)
    {
        if (DateTime.TryParseExact(text, "dd.MM.yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            return day;
        }

        Log.Warning($"Cant parse '{text}' to DateTime");
        return null;
    }

    /// <summary>
    /// The set holds the offers on the current chain of questions; meeting one again means a loop,
    /// which is logged and answered with false.
    /// </summary>
    private bool CanShow(OfferItemsConfig itemsConfig, List<OfferConfigData> allOffers, HashSet<OfferConfigData> underEvaluation)
    {
        if (!underEvaluation.Add(this))
        {
            Log.Error($"OfferConfigData: offer {Id} blocks itself through 'blocked_offers'");
            return false;
        }

        var shows = IsForThisPlayer(itemsConfig) && IsRunning() && !allOffers.Exists(other =>
            other != this && BlockedOffers.Contains(other.Id) && other.CanShow(itemsConfig, allOffers, underEvaluation));
        // Leaving the chain lets another branch ask about this offer again: if A is blocked by B
        // and C, and both by D, then D is no loop.
        underEvaluation.Remove(this);
        return shows;
    }

    private bool IsForThisPlayer(OfferItemsConfig itemsConfig)
    {
        var level = BattlepassHelper.GetCurLevel();
        return WhoShow != PayersOnly
            && !BlockedItems.Any(id => itemsConfig.Find(id) is { Owned: > 0 })
            && level >= LvlToShow && (LvlToEndShow == Unlimited || level < LvlToEndShow)
            && (MaxOfferPurchases == Unlimited || PurchaseCount < MaxOfferPurchases);
    }

    private bool IsRunning()
    {
        // A first_show that cannot be read gives null, the comparison is then false, and the offer
        // is not held back.
        if (ParseDay(FirstShow) > Clock.Now)
        {
            return false;
        }

        if (EndTime() is { } end)
        {
            return Clock.Now <= end;
        }

        // Reached when a personal offer has no readable end yet. A duration of 60 asked about at
        // 10:00 saves 11:00; later calls read that value and do not extend it.
        if (Duration != Unlimited && OfferType == Personal)
        {
            SaveDataHelper.SetString(SaveKeys.OfferEndTime(Id), SavedDates.Write(Clock.Now.AddMinutes(Math.Max(Duration, 0))));
        }

        return true;
    }
}
