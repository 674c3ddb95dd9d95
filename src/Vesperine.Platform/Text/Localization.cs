using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Vesperine.Platform;

/// <summary>Translates terms into the chosen language, falling back to English and then to the empty text.</summary>
public static class Localization
{
    public const string English = "en";

    private const string ResourcePrefix = "Texts/";
    private const string LanguageKey = "language";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static Assembly? _source;

    static Localization() => GameLoop.Resetting += () => LanguageChanged = null;

    public static event Action? LanguageChanged;

    /// <summary>Whether the host has a font for a language; one that it cannot draw is shown in English.</summary>
    public static Func<string, bool> CanDisplay { get; set; } = _ => true;

    /// <summary>The chosen language, remembered in the profile; until one is chosen, the system's.</summary>
    public static string CurrentLanguageCode
    {
        get => Preferences.Internal.GetString(LanguageKey, "") is { Length: > 0 } chosen ? chosen : LanguageOf(CultureInfo.CurrentUICulture);
        set
        {
            var shown = CurrentLanguageCode;
            Preferences.Internal.SetString(LanguageKey, value);
            if (value != shown)
            {
                LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>The language with a table that is nearest to a culture, English when none is: zh-HK finds zh-TW.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        for (var each = culture; each.Name.Length > 0; each = each.Parent)
        {
            var code = each.Name switch
            {
                "zh-Hant" => "zh-TW",
                "zh-Hans" or "zh" => "zh-CN",
                var name => name,
            };
            if (Table(code).Count > 0)
            {
                return code;
            }
        }

        return English;
    }

    /// <summary>The codes of the languages that have a table.</summary>
    public static IEnumerable<string> Languages => Resources().Select(resource => resource.Language).Distinct();

    /// <summary>Letters that a font must have to show a language whose script the shipped font lacks.</summary>
    public static string SampleOf(string language) => language switch
    {
        "ko" => "한국어",
        "th" => "ไทย",
        "zh-TW" => "繁體中文",
        "zh-CN" => "简体中文",
        _ => "",
    };

    /// <summary>Takes the tables from an assembly's resources named Texts/language/area.json.</summary>
    public static void UseTables(Assembly source)
    {
        _source = source;
        Reload();
    }

    /// <summary>Reads the tables afresh from their source.</summary>
    public static void Reload() => Tables.Clear();

    public static string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        var language = CurrentLanguageCode;
        return CanDisplay(language) && Table(language).TryGetValue(term, out var text) ? text : Table(English).GetValueOrDefault(term, "");
    }

    /// <summary>The translation with its {0}, {1}, ... filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(term), values);

    /// <summary>All terms of one language, without the fallback.</summary>
    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
        {
            Tables[language] = table = Read(language);
        }

        return table;
    }

    private static Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var resource in Resources().Where(resource => resource.Language == language))
        {
            using var stream = _source!.GetManifestResourceStream(resource.Name)!;
            foreach (var (term, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(stream)!)
            {
                table[term] = text;
            }
        }

        return table;
    }

    private static IEnumerable<(string Name, string Language)> Resources() =>
        (_source?.GetManifestResourceNames() ?? [])
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => (name, name.Split('/', '\\')[1]));
}
