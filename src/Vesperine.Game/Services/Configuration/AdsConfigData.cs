namespace GameWorld.Services;

/// <summary>When an interstitial may follow a match.</summary>
public sealed class AdsConfigData(Dictionary<string, List<string?>> csvItem) : BaseCsvData(csvItem)
{
    [ParseField("first_math_ads")] public int FirstMatchAds;

    /// <summary>The match count from which interstitials stop; -1 means never.</summary>
    [ParseField("last_math_ads")] public int LastMatchAds;

    /// <summary>In percent.</summary>
    [ParseField("force_ads_chance")] public int ForceAdsChance;

    public static AdsConfigData BuiltIn() => new(new()
    {
        ["id"] = ["0"],
        ["first_math_ads"] = ["3"],
        ["last_math_ads"] = ["-1"],
        ["force_ads_chance"] = ["50"],
    });
}
