/*
 * Draws the logo as vector shapes, without any font. Word looks up each letter's strokes, places
 * them side by side and has Cut turn every stroke into a closed piece of path text. Full then sets
 * the two words under the skull on a sheet 440 units wide, and Mark shows the skull by itself. The
 * words can use only letters that stand in the table, since a missing one throws when it is looked
 * up.
 */
using static System.FormattableString;

namespace Vesperine.Content;

/// <summary>The game's name, cut in knife strokes beneath an antlered skull and a moon.</summary>
public static class Logo
{
    /// <summary>
    /// Only the thickness of the strokes follows from this; how tall the letters stand is fixed by
    /// the numbers in the table.
    /// </summary>
    private const float LetterHeight = 10f;

    // Each letter is its width and its strokes: from a point, bent towards a second, to a third.
    private static readonly Dictionary<char, (float Width, float[][] Strokes)> Letters = new()
    {
        ['V'] = (7.4f, [[-0.6f, -2f, 2f, 5f, 3.7f, 12.5f], [7.4f, -1f, 5f, 5f, 3.4f, 12.5f]]),
        ['E'] = (5.2f, [[0.7f, -0.6f, 0.5f, 5f, 0.7f, 10.8f], [0f, 0.8f, 3f, 0.4f, 5.6f, 0.1f],
            [0f, 5.2f, 2f, 5f, 4.6f, 4.6f], [0f, 9.6f, 3f, 9.6f, 5.8f, 9.2f]]),
        ['S'] = (5.2f, [[5.2f, -0.4f, 2f, 1f, 0f, 4f], [0f, 3f, 2.6f, 4.8f, 5.4f, 7f], [5.3f, 6f, 3.4f, 9f, -0.2f, 10.6f]]),
        ['P'] = (5.2f, [[0.7f, -0.6f, 0.5f, 5f, 0.7f, 12f], [0f, 0f, 3.4f, 0.6f, 5.4f, 3.4f], [5.4f, 2.5f, 3.6f, 5.4f, 0f, 6.4f]]),
        ['R'] = (5.8f, [[0.7f, -0.6f, 0.5f, 5f, 0.7f, 10.8f], [0f, 0f, 3.4f, 0.6f, 5.4f, 3.2f],
            [5.4f, 2.3f, 3.6f, 5f, 0f, 5.8f], [1.2f, 4.8f, 4f, 7.6f, 6.4f, 11.6f]]),
        ['I'] = (1.6f, [[0.8f, -1.2f, 0.7f, 5f, 0.8f, 11.2f]]),
        ['N'] = (6.4f, [[0.7f, -0.6f, 0.5f, 5f, 0.7f, 10.8f], [0.3f, -0.4f, 3f, 5f, 6.1f, 10.6f], [5.7f, -1f, 5.9f, 5f, 5.7f, 11f]]),
        ['H'] = (6.4f, [[0.7f, -1f, 0.5f, 5f, 0.7f, 11.4f], [-0.6f, 5.6f, 3f, 5f, 7f, 4.6f], [5.7f, -0.6f, 5.9f, 5f, 5.7f, 10.8f]]),
        ['U'] = (6.4f, [[0.7f, -0.6f, -0.4f, 8.6f, 3.8f, 10.4f], [5.7f, -0.6f, 6.8f, 8.6f, 2.6f, 10.4f]]),
        ['T'] = (6.4f, [[-0.6f, 0.8f, 3f, 0.3f, 7.4f, 0.2f], [3.2f, -0.4f, 3.1f, 5f, 3.2f, 12.4f]]),
    };

    /// <summary>The skull alone, on the usual sheet.</summary>
    public static readonly Drawing Mark = new(Skull);

    /// <summary>
    /// The two brass lines end at 146 and begin at 294, which leaves about 14 units on each side of
    /// HUNT, whose letters run from about 160.5 to 279.5.
    /// </summary>
    public static readonly Drawing Full = new(440f, 280f, () =>
    [
        .. Skull().Select(pen => pen.Scaled(1.3f).Moved(170f, 22f)),
        .. Word("VESPERINE", 150f, 5.6f, Paint.Vertical(Color.White, Theme.Bone, Color.Hex(0xB8A57E))),
        .. Word("HUNT", 226f, 3.8f, Paint.Vertical(Color.Hex(0xF05A48), Color.Hex(0x9E1F26))),
        Pen.Box(30f, 244f, 116f, 1.5f).Fill(Paint.Horizontal(Theme.Brass.WithAlpha(0f), Theme.Brass)),
        Pen.Box(294f, 244f, 116f, 1.5f).Fill(Paint.Horizontal(Theme.Brass, Theme.Brass.WithAlpha(0f))),
    ]);

    private static IEnumerable<Pen> Skull()
    {
        var antler = Pen.Path("M44 47Q22 44 13 28Q8 18 11 4Q13 18 19 27Q19 17 25 9Q22 21 25 33Q29 36 33 37Q31 28 36 20Q35 31 40 39L47 42Z"
            + "M22 39Q10 41 2 33Q11 37 19 34Z");
        // The half reaches 50.3, just past the centre line, so that it overlaps its mirror image
        // and no seam shows down the skull.
        var half = Pen.Path("M50.3 40Q39 39 36 48L34 58L41 67L44 88L50.3 98Z");
        var socket = Pen.Path("M37.5 55L46 59L45 65L39 62ZM49 80L46.5 87L49 92Z");
        var bone = Paint.Vertical(Theme.Bone, Color.Hex(0xA8966F));
        // All the outlines are painted before any bone, otherwise the outline of one part would
        // cut across its neighbour.
        return
        [
            Pen.Circle(50f, 42f, 32f).Fill(Theme.Blood.WithAlpha(0.7f)).Blurred(4f),
            Pen.Circle(50f, 42f, 30f).Fill(Paint.Vertical(Color.Hex(0xC9382F), Color.Hex(0x55101A))),
            .. new[] { antler, antler.Mirrored(), half, half.Mirrored() }.Select(pen => pen.Stroke(Theme.Night, 3f)),
            .. new[] { antler, antler.Mirrored(), half, half.Mirrored() }.Select(pen => pen.Fill(bone)),
            socket.Fill(Theme.Night),
            socket.Mirrored().Fill(Theme.Night),
        ];
    }

    private static IEnumerable<Pen> Word(string word, float top, float scale, Paint paint)
    {
        const float spacing = 1.9f;
        // Positions are in letter units until Cut multiplies them by the scale, so the sheet's
        // middle, 220, is divided first. VESPERINE is 62.4 units wide with its gaps: 220 / 5.6 -
        // 31.2 gives 8.09, or about 45 on the sheet, and the same is left on the right.
        var x = 220f / scale - (word.Sum(letter => Letters[letter].Width + spacing) - spacing) / 2f;
        var path = "";
        foreach (var letter in word)
        {
            path += string.Concat(Letters[letter].Strokes.Select(stroke => Cut(stroke, new Vector2(x, top / scale), scale)));
            x += Letters[letter].Width + spacing;
        }

        return [Pen.Path(path).Stroke(Theme.Night, 4f).Moved(0f, 1.5f).Blurred(1.5f), Pen.Path(path).Fill(paint)];
    }

    // A stroke is pointed at both ends and swells in the middle.
    private static string Cut(float[] stroke, Vector2 origin, float scale)
    {
        Vector2 Point(int i) => (origin + new Vector2(stroke[2 * i], stroke[2 * i + 1])) * scale;
        var (from, bend, to) = (Point(0), Point(1), Point(2));
        var along = (to - from).Normalized;
        // Sideways from the stroke, upright ones swell more than level ones: 1.7 letter units
        // against 1.2. A quadratic curve moves half as far as its control point, and there is one
        // on each side, so those are also the full widths at the middle.
        var swell = new Vector2(-along.Y, along.X) * scale * LetterHeight * (0.12f + 0.05f * Math.Abs(along.Y));
        var (left, right) = (bend + swell, bend - swell);
        // Invariant keeps the decimal point in every culture; a decimal comma would break the path
        // text.
        return Invariant($"M{from.X} {from.Y}Q{left.X} {left.Y} {to.X} {to.Y}Q{right.X} {right.Y} {from.X} {from.Y}Z");
    }
}
