namespace GameWorld.Services;

/// <summary>The places from which an advertisement is shown.</summary>
public static class AdPlacements
{
    public const string BonusSafe = "bonus_safe";
    public const string DailyOffer = "daily_offer";
    public const string LeaveBattle = "leave_battle";
}
