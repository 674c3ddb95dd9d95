using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vesperine.Engine;

/// <summary>Text that a person typed, here or on another player's machine, kept to what shows as it reads.</summary>
public static class PlainText
{
    /// <summary>
    /// Drops controls, format characters (bidirectional overrides, zero-width marks), line separators and broken surrogates, which
    /// would otherwise reorder, hide or break what stands around the text. Letters and marks of every script stay.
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

    private static bool Shows(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
