namespace GameWorld.Services;

/// <summary>When the rate-us window may appear in one version of the game.</summary>
public sealed class RateUsConfigData(Dictionary<string, List<string?>> csvItem) : BaseCsvData(csvItem)
{
    [ParseField("rate_app_version")] public string? RateAppVersion;
    [ParseField("window_close_respawn")] public int WindowCloseRespawnTime;
    [ParseField("window_version_respawn")] public int WindowVersionRespawnTime;
    [ParseField("min_player_level_show")] public int MinPlayerLevelShow;
}
