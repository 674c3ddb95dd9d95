using System.Globalization;
using System.Text;
using SkiaSharp;
using Vesperine.Engine;
using Vesperine.Platform;

namespace Vesperine.Desktop;

/// <summary>A label's text broken into lines at the largest size that fits its box, kept until the text or the box changes.</summary>
internal sealed class TextBlock
{
    private const float ReferenceSize = 100f;
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.73f;
    private const float CapitalTracking = 0.07f;
    private const int SmallestSize = 6;
    private const float SpaceFilled = 0.7f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<Rune> _runes = [];
    private readonly List<bool> _breaksBefore = [];
    private (string, int, Vector2, bool, bool, bool, bool, TextAlignment) _source;
    private (string?, bool, bool) _brokenText;

    /// <summary>The font size in pixels.</summary>
    public int Size { get; private set; }

    public List<Letter> Letters => _letters;

    /// <summary>The pen's place after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Update(Label label, Vector2 box, float scale, Typefaces typefaces)
    {
        var wanted = Math.Max((int)MathF.Round(label.FontSize * scale), 1);
        var current = (label.Text, wanted, box, label.Bold, label.Capitals, label.Wraps, label.RichText, label.Alignment);
        if (current == _source)
        {
            return;
        }

        _source = current;
        Read(label, typefaces);
        FindBreaks(label);
        Size = wanted;
        while (!Break(box, label.Wraps) && Size > SmallestSize)
        {
            Size -= 1 + Size / 32;
        }

        Position(box, label.Alignment);
    }

    // Turkish keeps the dot of its i in capitals, and has a dotless letter of its own.
    private static Rune Capital(Rune letter) => letter.Value switch
    {
        'i' when Localization.CurrentLanguageCode == "tr" => new Rune('İ'),
        'ı' => new Rune('I'),
        'ß' => new Rune('ẞ'),
        _ => Rune.ToUpperInvariant(letter),
    };

    private void Read(Label label, Typefaces typefaces)
    {
        _letters.Clear();
        if (!label.RichText || !label.Text.Contains('<'))
        {
            Read(new TextRun(label.Text, null), label, typefaces);
            return;
        }

        foreach (var run in RichText.Parse(label.Text))
        {
            Read(run, label, typefaces);
        }
    }

    private void Read(TextRun run, Label label, Typefaces typefaces)
    {
        foreach (var written in run.Text.EnumerateRunes())
        {
            var rune = label.Capitals ? Capital(written) : written;
            if (rune.Value == '\n')
            {
                _letters.Add(new Letter { Rune = rune });
            }
            else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
            {
                rune = typefaces.For(rune.Value, label.Bold) is null ? new Rune('?') : rune;
                var font = typefaces.For(rune.Value, label.Bold)!;
                font.Size = ReferenceSize;
                var glyph = font.GetGlyph(rune.Value);
                var advance = font.MeasureText([glyph]) / ReferenceSize;

                // Scripts without capitals are not spaced out: it would part Thai marks from their letters.
                var spaced = label.Capitals && advance > 0f && Rune.GetUnicodeCategory(rune) != UnicodeCategory.OtherLetter;
                advance += spaced ? CapitalTracking : 0f;
                _letters.Add(new Letter { Rune = rune, Font = font, Glyph = glyph, Advance = advance, Color = run.Color });
            }
        }
    }

    // A new box or size keeps the letters, and looking up Thai words is the slow part of laying out a text.
    private void FindBreaks(Label label)
    {
        var text = (label.Text, label.Capitals, label.RichText);
        if (text == _brokenText)
        {
            return;
        }

        _brokenText = text;
        _runes.Clear();
        foreach (var letter in _letters)
        {
            _runes.Add(letter.Rune);
        }

        LineBreaks.Find(_runes, _breaksBefore);
    }

    /// <summary>Whether a space lies between a number and a one-letter unit, as in "8 s", which stay on one line.</summary>
    private bool PrecedesUnit(int space) =>
        Rune.IsDigit(_letters[space - 1].Rune) && (space + 2 >= _letters.Count || !Rune.IsLetterOrDigit(_letters[space + 2].Rune));

    private bool Break(Vector2 box, bool wraps)
    {
        _lines.Clear();
        var (start, width, fits) = (0, 0f, true);
        var (breakAt, widthAtBreak) = (-1, 0f);
        var (spaceAt, widthAtSpace) = (-1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var rune = _letters[i].Rune;
            if (i > start && rune.Value == ' ' && !PrecedesUnit(i))
            {
                (breakAt, widthAtBreak, spaceAt, widthAtSpace) = (i, width, i, width);
            }
            else if (i > start && _breaksBefore[i])
            {
                (breakAt, widthAtBreak) = (i, width);
            }

            width += _letters[i].Advance * Size;
            if (rune.Value == '\n')
            {
                _lines.Add((start, i, width));
                (start, width, breakAt, spaceAt) = (i + 1, 0f, -1, -1);
            }
            else if (width > box.X + 0.5f && wraps && breakAt >= 0)
            {
                // Thai parts phrases with spaces, and its dictionary parts compounds into their words: a line well filled ends
                // at the phrase rather than inside a compound.
                if (spaceAt >= 0 && widthAtSpace >= box.X * SpaceFilled)
                {
                    (breakAt, widthAtBreak) = (spaceAt, widthAtSpace);
                }

                _lines.Add((start, breakAt, widthAtBreak));
                start = _letters[breakAt].Rune.Value == ' ' ? breakAt + 1 : breakAt;
                (i, width, breakAt, spaceAt) = (start - 1, 0f, -1, -1);
            }
            else
            {
                fits &= width <= box.X + 0.5f;
            }
        }

        _lines.Add((start, _letters.Count, width));
        return fits && Size * (1f + (_lines.Count - 1) * LineHeight) <= box.Y + 0.5f;
    }

    private void Position(Vector2 box, TextAlignment alignment)
    {
        var (down, across) = Math.DivRem((int)alignment, 3);
        var step = MathF.Round(Size * LineHeight);
        var top = (box.Y - Size - (_lines.Count - 1) * step) * down / 2f;
        var baseline = MathF.Round(top + Size * (1f + CapitalHeight) / 2f);
        foreach (var (start, end, width) in _lines)
        {
            var pen = new Vector2((box.X - width) * across / 2f, baseline);
            for (var i = start; i < end; i++)
            {
                _letters[i] = _letters[i] with { Pen = pen };
                pen.X += _letters[i].Advance * Size;
            }

            End = pen;
            baseline += step;
        }
    }

    /// <summary>One character; its pen position is in pixels from the box's top left corner, y pointing down.</summary>
    public readonly record struct Letter(Rune Rune, SKFont? Font, ushort Glyph, float Advance, Color? Color, Vector2 Pen);
}
