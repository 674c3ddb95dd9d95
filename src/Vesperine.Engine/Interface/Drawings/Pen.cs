using static System.FormattableString;

namespace Vesperine.Engine;

/// <summary>One filled or stroked outline of a <see cref="Drawing"/>: an SVG path, or a glyph of the icon font.</summary>
public sealed record Pen
{
    public string? PathData { get; private init; }

    /// <summary>The icon font's code point, fitted into a square of <see cref="GlyphSize"/> around <see cref="GlyphCenter"/>.</summary>
    public int CodePoint { get; private init; }

    public Vector2 GlyphCenter { get; private init; }

    public float GlyphSize { get; private init; }

    public Paint Paint { get; private init; } = Color.White;

    /// <summary>Zero fills the outline.</summary>
    public float StrokeWidth { get; private init; }

    public float Blur { get; private init; }

    public bool Erases { get; private init; }

    public Matrix3x2 Transform { get; private init; } = Matrix3x2.Identity;

    public static Pen Path(string data) => new() { PathData = data };

    public static Pen Glyph(int codePoint, float x = 50f, float y = 50f, float size = 92f) =>
        new() { CodePoint = codePoint, GlyphCenter = new Vector2(x, y), GlyphSize = size };

    public static Pen Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Pen Ellipse(float x, float y, float rx, float ry) =>
        Path(Invariant($"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z"));

    public static Pen Line(float x1, float y1, float x2, float y2) => Path(Invariant($"M{x1} {y1}L{x2} {y2}"));

    public static Pen Polygon(params IEnumerable<Vector2> corners) =>
        Path("M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y}"))) + "Z");

    public static Pen Box(float x, float y, float width, float height, float radius = 0f)
    {
        var (r, across, down) = (radius, width - 2f * radius, height - 2f * radius);
        var arc = Invariant($"a{r} {r} 0 0 1");
        return Path(Invariant($"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z"));
    }

    public Pen Fill(Paint paint) => this with { Paint = paint, StrokeWidth = 0f };

    public Pen Stroke(Paint paint, float width) => this with { Paint = paint, StrokeWidth = width };

    /// <summary>The same fill or stroke in another paint.</summary>
    public Pen Tinted(Paint paint) => this with { Paint = paint, Erases = false };

    public Pen Blurred(float radius) => this with { Blur = radius };

    /// <summary>Cuts this shape out of what is already painted.</summary>
    public Pen Erasing() => this with { Erases = true };

    public Pen Moved(float x, float y) => this with { Transform = Transform * Matrix3x2.CreateTranslation(x, y) };

    public Pen Scaled(float factor, float x = 50f, float y = 50f) =>
        this with { Transform = Transform * Matrix3x2.CreateScale(factor, new Vector2(x, y)) };

    /// <summary>Turns the shape clockwise about a point.</summary>
    public Pen Turned(float degrees, float x = 50f, float y = 50f) =>
        this with { Transform = Transform * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)) };

    public Pen Mirrored(float x = 50f) => this with { Transform = Transform * Matrix3x2.CreateScale(-1f, 1f, new Vector2(x, 0f)) };
}
