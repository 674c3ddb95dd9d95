/*
 * Tells the conflict resolution in GameServiceController which keys to keep out of the cloud and
 * which kind of value to accept for the rest.
 */
namespace GameWorld.Services;

/// <summary>The one type of each saved key, which a cloud conflict is resolved by.</summary>
public static class SaveKeyTypes
{
    public static bool IsDeviceOnly(string key) =>
        key is SaveKeys.Graph or SaveKeys.SetAutoGraph or SaveKeys.GraphicsRenderScale or "MinDamage" or "MaxDamage";

    /// <summary>
    /// The first match wins, so order matters: "Char_2_PerkCount" is Int through the PerkCount
    /// case, while "Char_2_Perk" falls to the later Text case. Unlisted keys count as Int, so a new
    /// key of another kind needs an entry, or WriteToBoth will refuse its value.
    /// </summary>
    public static StoredKind Of(string key) => key switch
    {
        SaveKeys.LoginGameServer or SaveKeys.Vibration => StoredKind.Bool,
        SaveKeys.Volume or "CurrHP" => StoredKind.Float,
        SaveKeys.KeyTimer or SaveKeys.QuestKeyTimer or "HPTimer" or "TimedRewardsTime" or SaveKeys.SeenOffers or SaveKeys.RegDate
            or SaveKeys.Nickname or SaveKeys.RegionServer or SaveKeys.RateUsVersionApp or SaveKeys.RateUsLastDate
            or SaveKeys.PerksSaveData or SaveKeys.UniqueID or SaveKeys.DailyOfferSaveData or SaveKeys.SelfUserInfo => StoredKind.Text,
        _ when key.Contains("FriendsId_") || key.Contains("FriendsNick_") || key.Contains("RateUs_date") => StoredKind.Text,
        _ when key.Contains("PersonalOffer_") && key.Contains("_EndTime") => StoredKind.Text,
        _ when key.Contains("PerkCount") || key.Contains("PerkCell") => StoredKind.Int,
        _ when key.Contains("Char_") && key.Contains("Perk") => StoredKind.Text,
        _ => StoredKind.Int,
    };
}
