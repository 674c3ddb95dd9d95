using System.Text.Json;

namespace Vesperine.Platform;

/// <summary>Addresses, links and keys, read from the profile's settings file; an empty text means "not configured".</summary>
public sealed record PlatformSettings
{
    private const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static PlatformSettings Current { get; set; } = new();

    /// <summary>HOST[:PORT] of the server for rooms and chat; when empty, the game embeds one.</summary>
    public string Server { get; init; } = "";

    /// <summary>HOST[:PORT] by region name, for the regions that do not use <see cref="Server"/>.</summary>
    public Dictionary<string, string> Regions { get; init; } = [];

    public string ApplicationId { get; init; } = "vesperine-hunt";

    /// <summary>Scheme, host and port that serve the configuration sheets and the time.</summary>
    public string WebAddress { get; init; } = "";

    public string SheetDocumentId { get; init; } = "vesperine-hunt-live-configuration-sheets-001";

    /// <summary>Holds the cloud copy of the progress; point it at a synchronised folder to share it between devices.</summary>
    public string AccountFolder { get; init; } = "account";

    public string StorePageLink { get; init; } = "";

    public string SocialPageLink { get; init; } = "";

    public string PrivacyPolicyLink { get; init; } = "";

    public string FeedbackAddress { get; init; } = "";

    public string AdvertKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "interstitial";

    public string RewardedAdUnitId { get; init; } = "rewarded";

    /// <summary>Reads the profile's settings file, first writing one with the defaults for the player to edit.</summary>
    public static PlatformSettings Load(string profileFolder)
    {
        var path = Path.Combine(profileFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new PlatformSettings(), Format), overwrite: true);
            }

            return JsonSerializer.Deserialize<PlatformSettings>(File.ReadAllText(path), Format) ?? new PlatformSettings();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The settings file {path} cannot be used: {exception.Message}", exception);
        }
    }

    // A record would print every member, the advert key among them.
    public override string ToString() => nameof(PlatformSettings);
}
