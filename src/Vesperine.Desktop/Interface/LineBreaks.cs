using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Vesperine.Desktop;

/// <summary>Where a line may end inside a run of letters, for the scripts that write words without spaces between them.</summary>
/// <remarks>
/// Thai words are found with a dictionary, Chinese may break between characters but never before closing punctuation or after
/// opening punctuation. Text in other scripts, Korean among them, breaks at its spaces only, which the caller handles itself.
/// </remarks>
internal static class LineBreaks
{
    // Loading the rules and the Thai dictionary takes a few hundred milliseconds, so it waits for the first text that needs them.
    [ThreadStatic]
    private static BreakIterator? _iterator;

    [ThreadStatic]
    private static StringBuilder? _text;

    /// <summary>Gives each letter a mark: whether a line may break before it, other than at a space.</summary>
    public static void Find(IReadOnlyList<Rune> letters, List<bool> breaksBefore)
    {
        breaksBefore.Clear();
        var unspaced = false;
        for (var i = 0; i < letters.Count; i++)
        {
            breaksBefore.Add(false);
            unspaced |= WritesWithoutSpaces(letters[i]);
        }

        if (!unspaced)
        {
            return;
        }

        var text = _text ??= new StringBuilder();
        text.Clear();
        Span<char> units = stackalloc char[2];
        foreach (var letter in letters)
        {
            text.Append(units[..letter.EncodeToUtf16(units)]);
        }

        var iterator = _iterator ??= BreakIterator.GetLineInstance(CultureInfo.InvariantCulture);
        iterator.SetText(text.ToString());
        var (letterAt, charAt) = (0, 0);
        for (var boundary = iterator.Next(); boundary != BreakIterator.Done && boundary < text.Length; boundary = iterator.Next())
        {
            while (charAt < boundary)
            {
                charAt += letters[letterAt++].Utf16SequenceLength;
            }

            // A break after a space is the space's own; one between two Hangul syllables would part a Korean word.
            var (before, after) = (letters[letterAt - 1], letters[letterAt]);
            if (charAt == boundary && !Rune.IsWhiteSpace(before) && (WritesWithoutSpaces(before) || WritesWithoutSpaces(after)))
            {
                breaksBefore[letterAt] = true;
            }
        }
    }

    private static bool WritesWithoutSpaces(Rune letter) =>
        letter.Value is >= 0x0e00 and <= 0x0e7f or >= 0x2e80 and <= 0x312f or >= 0x3190 and <= 0x9fff or >= 0xf900 and <= 0xfaff
            or >= 0xff00 and <= 0xff60 or >= 0x20000 and <= 0x3ffff;
}
