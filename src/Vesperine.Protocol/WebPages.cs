namespace Vesperine.Protocol;

/// <summary>What the game asks for over HTTP and the server answers: the configuration sheets and the time.</summary>
public static class WebPages
{
    public const string RateUsSheet = "RateUs";
    public const string OffersSheet = "Offers";
    public const string AdsSheet = "Ads";
    public const string DailyOfferSheet = "DailyOffer";

    public static readonly string[] Sheets = [RateUsSheet, OffersSheet, AdsSheet, DailyOfferSheet];

    public const string TimePath = "/api/timezone/Etc/UTC";

    /// <summary>The member of the time page's JSON object that holds the date.</summary>
    public const string TimeField = "utc_datetime";
}
