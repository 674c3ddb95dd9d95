using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vesperine.Engine;

/// <summary>Text that a person typed, here or on another player's machine, kept to what shows as it reads.</summary>
public static class PlainText
{
    /// <summary>
    /// Drops controls, line separators, broken surrogates and the invisible marks that reorder or hide what stands around the
    /// text: bidirectional controls, zero-width spaces, soft hyphens and tags. The joiners stay, which Persian and Indic spelling
    /// and emoji sequences need, and so do letters and marks of every script.
    /// </summary>
    public static string Clean(string text)
    {
        var rest = text.AsSpan();
        while (Rune.DecodeFromUtf16(rest, out var rune, out int used) == OperationStatus.Done && Shows(rune))
            rest = rest[used..];
        if (rest.IsEmpty)
            return text;

        var kept = new StringBuilder(text, 0, text.Length - rest.Length, text.Length);
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out int used) == OperationStatus.Done && Shows(rune))
                kept.Append(rest[..used]);
            rest = rest[used..];
        }

        return kept.ToString();
    }

    /// <summary>A nickname cleaned, or the empty text when nothing in it would be seen: a name of blanks is no name.</summary>
    public static string Nickname(string text)
    {
        string kept = Clean(text);
        return IsBlank(kept) ? "" : kept;
    }

    /// <summary>Whether the text holds nothing that draws: only spaces, joiners, lone combining marks or letters that are blanks.</summary>
    public static bool IsBlank(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Draws(rune))
                return false;
        }

        return true;
    }

    private static bool Shows(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        && !IsHidingMark(rune.Value);

    private static bool IsHidingMark(int code) => code switch
    {
        0x00AD or 0x061C or 0x180E => true,          // soft hyphen, Arabic letter mark, Mongolian vowel separator
        0x200B or 0x200E or 0x200F => true,          // zero-width space, left-to-right and right-to-left marks
        >= 0x202A and <= 0x202E => true,             // embeddings and overrides
        >= 0x2060 and <= 0x2064 => true,             // word joiner and invisible operators
        >= 0x2066 and <= 0x206F => true,             // isolates and the deprecated shaping controls
        0xFEFF or (>= 0xFFF9 and <= 0xFFFB) => true, // zero-width no-break space, annotation marks
        >= 0xE0000 and <= 0xE007F => true,           // tags
        _ => false,
    };

    private static bool Draws(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpaceSeparator)
        && rune.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800); // Hangul fillers and the Braille blank
}
