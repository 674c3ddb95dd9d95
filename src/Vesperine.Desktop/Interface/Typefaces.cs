/*
 * Picks a font for a character: the shipped regular or bold face first, then a system font.
 * Answers for characters outside the shipped face are remembered by code point, and the system's
 * fonts are loaded and ranked only when such a character first turns up. The fonts handed out are
 * shared objects, so a size set by one user stays until another sets it.
 */
using System.Text;
using SkiaSharp;

namespace Vesperine.Desktop;

/// <summary>The shipped fonts, and those of the system for the scripts that they lack.</summary>
internal sealed class Typefaces
{
    /// <summary>
    /// Being listed is what counts, not the place in the list: these names all rank 0 in
    /// FindSystemFonts.
    /// </summary>
    private static readonly string[] PreferredFallbacks =
    [
        "Noto Sans CJK SC", "Noto Sans Thai", "Microsoft YaHei", "Microsoft JhengHei", "Malgun Gothic", "Leelawadee UI", "PingFang SC",
        "Apple SD Gothic Neo", "Thonburi",
    ];

    private readonly SKFont _regular = Load("Inter-Regular");
    private readonly SKFont _bold = Load("Inter-Bold");
    private readonly List<SKFont> _fallbacksInUse = [];
    /// <summary>
    /// Null is kept too, so a character that no font has is searched for once. Bold is not part of
    /// the key.
    /// </summary>
    private readonly Dictionary<int, SKFont?> _fallbackOf = [];
    private readonly Lazy<List<SKFont>> _systemFonts = new(FindSystemFonts);

    public SKFont Icons { get; } = Load("fa-solid-900");

    /// <summary>A font that has this character, or null when none has. Set its size before use.</summary>
    public SKFont? For(int codePoint, bool isBold)
    {
        var shipped = isBold ? _bold : _regular;
        if (shipped.ContainsGlyph(codePoint))
        {
            return shipped;
        }

        if (!_fallbackOf.TryGetValue(codePoint, out var font))
        {
            // Fonts already in use are asked first, so that a script's characters tend to share
            // one face.
            font = _fallbacksInUse.Find(f => f.ContainsGlyph(codePoint));
            if (font is null && (font = _systemFonts.Value.Find(f => f.ContainsGlyph(codePoint))) is not null)
            {
                _fallbacksInUse.Add(font);
            }

            _fallbackOf[codePoint] = font;
        }

        return font;
    }

    public bool CanShow(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Control characters such as line breaks need no glyph.
            if (!Rune.IsControl(rune) && For(rune.Value, isBold: false) is null)
            {
                return false;
            }
        }

        return true;
    }

    private static SKFont Load(string name) => Wrap(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf")));

    private static SKFont Wrap(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// OfType drops faces that came back null. Within a rank, closeness to weight 500 decides: an
    /// upright 400 scores 100, an italic 500 scores 1000 and comes later.
    /// </summary>
    private static List<SKFont> FindSystemFonts() =>
    [
        .. (OperatingSystem.IsLinux() ? FromFontFolders() : SKFontManager.Default.FontFamilies.Select(SKFontManager.Default.MatchFamily))
            .OfType<SKTypeface>()
            .OrderBy(face => PreferredFallbacks.Contains(face.FamilyName) ? 0 : face.FamilyName.Contains("Sans") ? 1 : 2)
            .ThenBy(face => Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Medium) + (face.IsItalic ? 1000 : 0))
            .Select(Wrap),
    ];

    // The Linux build of Skia that needs no system libraries knows of no installed fonts.
    private static IEnumerable<SKTypeface?> FromFontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
            ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")];
        // EnumerateFiles throws on a missing folder, hence the check first.
        return folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".ttc" or ".otf")
            .Select(file => SKTypeface.FromFile(file));
    }
}
