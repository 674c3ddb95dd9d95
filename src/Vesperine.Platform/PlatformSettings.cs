using System.Text.Json;
using System.Text.Json.Nodes;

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

        // A misspelt name would otherwise leave its setting at the default without a word.
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly JsonDocumentOptions Document = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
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

    /// <summary>
    /// Reads the profile's settings file, first writing one with the defaults for the player to edit. A file that cannot be read
    /// whole is set aside and written anew with what could be read, the defaults standing in for the rest, and the player is told.
    /// </summary>
    public static PlatformSettings Load(string profileFolder)
    {
        var path = Path.Combine(profileFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                Write(path, new PlatformSettings());
                return new PlatformSettings();
            }

            var (settings, unreadable) = Read(File.ReadAllText(path));
            if (unreadable is [])
            {
                return settings;
            }

            var aside = DamagedFiles.FreeName(path);
            File.Move(path, aside);
            Write(path, settings);
            var whole = unreadable is null;
            Log.Warning(whole
                ? $"The settings file {path} is no JSON object; it was set aside as {aside} and the defaults are used."
                : $"The settings file {path} has fields that cannot be read ({string.Join(", ", unreadable!)}); it was set aside as "
                    + $"{aside}, and those fields take their defaults.");
            PlatformHost.Report(new ProfileNotice(
                whole ? ProfileProblem.SettingsUnreadable : ProfileProblem.SettingsFieldsUnreadable, path, unreadable ?? [], [aside]));
            return settings;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The settings file {path} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>The settings, and the fields that had to take their defaults: none, some, or null when the text is no object.</summary>
    private static (PlatformSettings Settings, List<string>? Unreadable) Read(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Document);
        }
        catch (JsonException)
        {
            return (new PlatformSettings(), null);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return (new PlatformSettings(), null);
            }

            // Each field is tried alone, so that one of the wrong kind costs only itself; of a repeated one the last counts. Names are
            // matched without regard to case, as the reader matches them, so "server" and "Server" are one field.
            var kept = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
            List<string> unreadable = [];
            foreach (var field in document.RootElement.EnumerateObject())
            {
                var value = JsonNode.Parse(field.Value.GetRawText(), documentOptions: Document);
                unreadable.RemoveAll(name => name.Equals(field.Name, StringComparison.OrdinalIgnoreCase));
                try
                {
                    new JsonObject { [field.Name] = value?.DeepClone() }.Deserialize<PlatformSettings>(Format);
                    kept[field.Name] = value;
                }
                catch (JsonException)
                {
                    kept.Remove(field.Name);
                    unreadable.Add(field.Name);
                }
            }

            return (kept.Deserialize<PlatformSettings>(Format) ?? new PlatformSettings(), unreadable);
        }
    }

    private static void Write(string path, PlatformSettings settings) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(settings, Format), overwrite: true);

    // A record would print every member, the advert key among them.
    public override string ToString() => nameof(PlatformSettings);
}
