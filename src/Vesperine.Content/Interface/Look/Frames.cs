/*
 * Describes the theme's surfaces as vector outlines: a Drawing takes a function that lists Pens in
 * painting order, so a shadow comes before the surface above it. The static fields hold shared
 * drawings, which Ui uses as the sprites of its images, while Plaque, RarityIn and Bar build a new
 * one for the colours they are given. Stretchable shapes go through Sliced, which works out a
 * square's size and hands it to a function that places outlines with Bevelled or Notched. Plain
 * gradients go through Soft, which sets no border.
 */
using static System.FormattableString;

namespace Vesperine.Content;

/// <summary>The theme's backgrounds and ornaments. Those with a border stretch to any size; the white ones are meant to be tinted.</summary>
public static class Frames
{
    /// <summary>
    /// Serves both as the bleed and as the inset of the body in Panel and Highlight, and doubled in
    /// Window's bleed. Window's body inset of 20 is written out, so it must be changed along with
    /// this.
    /// </summary>
    private const float Shadow = 10f;

    /// <summary>
    /// Only slightly see-through; the remaining 0.05 lets a trace of the background show.
    /// </summary>
    public static readonly Drawing Panel = PanelOf(0.95f);

    /// <summary>A panel that hides whatever it lies over, for one that opens on top of another.</summary>
    public static readonly Drawing PanelSolid = PanelOf(1f);

    /// <summary>A panel with a double rule and thorns in its corners, for whatever asks for attention.</summary>
    public static readonly Drawing Window = Sliced(64f, 2f * Shadow, size =>
    [
        Notched(size, 18f, 14f).Moved(0f, 3f).Fill(Color.Black.WithAlpha(0.8f)).Blurred(6f),
        Notched(size, 20f, 14f).Fill(Paint.Vertical(Color.Hex(0x24202A), Color.Hex(0x100E14))),
        Notched(size, 21f, 14f).Stroke(Paint.Vertical(Theme.Brass, Color.Hex(0x6B532E)), 2f),
        Notched(size, 26.5f, 14f).Stroke(Theme.Brass.WithAlpha(0.25f), 1f),
        .. InCorners(size, Pen.Path("M20 14L26 20L20 26L14 20Z").Moved(3f, 3f).Fill(Theme.Brass)),
        .. InCorners(size, Pen.Path("M37 37Q48 33 62 34M37 37Q33 48 34 62M47 35l5 5M35 47l5 5M55 34l3 3M34 55l3 3")
            .Stroke(Theme.Brass.WithAlpha(0.4f), 1.2f)),
    ]);

    /// <summary>A raised tile on a panel.</summary>
    public static readonly Drawing Card = Plaque(5f, 0x2C2A35, 0x1C1A23, 0x4D4538);

    /// <summary>
    /// Has the same cut as Card, so exchanging the two alters the colours but neither the outline
    /// nor the border.
    /// </summary>
    public static readonly Drawing CardLit = Plaque(5f, 0x51391F, 0x271C17, 0xD9A04A);

    /// <summary>A sunken field: tracks, slots and text fields.</summary>
    public static readonly Drawing Well = Sliced(8f, 0f, size =>
    [
        Bevelled(size, 0f, 4f).Fill(Paint.Vertical(Color.Hex(0x040407, 0.9f), Color.Hex(0x0C0B10, 0.85f))),
        Bevelled(size, 0.5f, 4f).Stroke(Paint.Vertical(Color.Hex(0x25211C), Color.Hex(0x4A4031)), 1f),
    ]);

    /// <summary>
    /// The four buttons share a cut of 8, hence one size (80) and border (16), so Tab's frame can
    /// be swapped without its shape moving. The colours are top, bottom and rim.
    /// </summary>
    public static readonly Drawing Button = Plaque(8f, 0x3B3742, 0x1F1D26, 0x8A7148);
    public static readonly Drawing ButtonSelected = Plaque(8f, 0xE2BC7C, 0xBE8C46, 0xF6DDA8);
    public static readonly Drawing ButtonPrimary = Plaque(8f, 0xB32B2E, 0x5E1118, 0xE0A860);
    public static readonly Drawing ButtonConfirm = Plaque(8f, 0x55823C, 0x27441F, 0xBFD48A);

    /// <summary>
    /// Calls neither Fill nor Stroke, so the pen's default paint applies, as in Disc and Diamond;
    /// KeyCap tints it.
    /// </summary>
    public static readonly Drawing Solid = Sliced(8f, 0f, size => [Bevelled(size, 0f, 4f)]);
    public static readonly Drawing Outline = Sliced(10f, 0f, size => [Bevelled(size, 1f, 5f).Stroke(Color.White, 2f)]);

    /// <summary>A tile lit from below, to be tinted with a quality.</summary>
    public static readonly Drawing Rarity = RarityIn(Color.White);

    /// <summary>A halo round a rectangle.</summary>
    public static readonly Drawing Highlight = Sliced(24f, Shadow, size =>
    [
        Bevelled(size, Shadow - 1f, 7f).Stroke(Color.White, 4f).Blurred(3f),
        Bevelled(size, Shadow, 7f).Stroke(Color.White, 2f),
    ]);

    /// <summary>
    /// White, so that Ui.Bar can tint this one drawing for each bar instead of building a new one.
    /// </summary>
    public static readonly Drawing BarFill = Bar(Color.White);

    public static readonly Drawing Disc = new(() => [Pen.Circle(50f, 50f, 49f)]);
    /// <summary>
    /// With the line centred on its path, half of its width of 7 reaches from 45.5 out to 49, the
    /// radius of Disc.
    /// </summary>
    public static readonly Drawing Ring = new(() => [Pen.Circle(50f, 50f, 45.5f).Stroke(Color.White, 7f)]);
    public static readonly Drawing Diamond = new(() => [Pen.Path("M50 2L98 50L50 98L2 50Z")]);

    /// <summary>A round iron button with a brass rim.</summary>
    public static readonly Drawing Medallion = new(() =>
    [
        Pen.Circle(50f, 50f, 48f).Fill(Paint.Vertical(Color.Hex(0x35313C), Color.Hex(0x141219))),
        Pen.Circle(50f, 50f, 47.5f).Stroke(Paint.Vertical(Theme.Brass, Color.Hex(0x54422A)), 3f),
    ]);

    /// <summary>
    /// The first two pens repeat one path so that the dark rim follows the pale body; change them
    /// together. The red centre comes last, to lie on top.
    /// </summary>
    public static readonly Drawing Knob = new(() =>
    [
        Pen.Path("M50 4L92 50L50 96L8 50Z").Fill(Paint.Vertical(Color.Hex(0xFBE9BD), Theme.Brass)),
        Pen.Path("M50 4L92 50L50 96L8 50Z").Stroke(Theme.Soot, 6f),
        Pen.Path("M50 34L65 50L50 66L35 50Z").Fill(Color.Hex(0x7A1C20)),
    ]);

    /// <summary>A rule that fades at both ends, with a knot in its middle.</summary>
    public static readonly Drawing Divider = new(300f, 12f, () =>
    [
        Pen.Box(0f, 5.5f, 136f, 1f).Fill(Paint.Horizontal(Theme.Brass.WithAlpha(0f), Theme.Brass)),
        Pen.Box(164f, 5.5f, 136f, 1f).Fill(Paint.Horizontal(Theme.Brass, Theme.Brass.WithAlpha(0f))),
        Pen.Path("M150 1l5 5l-5 5l-5 -5ZM140 3.5l2.5 2.5l-2.5 2.5l-2.5 -2.5ZM160 3.5l2.5 2.5l-2.5 2.5l-2.5 -2.5Z").Fill(Theme.Brass),
    ]);

    /// <summary>
    /// The stops run from the middle outward. The last is fully clear, so the edge of the square
    /// does not show.
    /// </summary>
    public static readonly Drawing Glow = Soft(Paint.Radial(Color.White, White(0.5f), White(0.16f), White(0f)));

    /// <summary>Clear in the middle and opaque at the edges.</summary>
    public static readonly Drawing Vignette = Soft(Paint.Radial(White(0f), White(0f), White(0.08f), White(0.35f), White(0.8f)));

    public static readonly Drawing FadeDown = Soft(Paint.Vertical(Color.White, White(0.55f), White(0f)));
    public static readonly Drawing FadeUp = Soft(Paint.Vertical(White(0f), White(0.55f), Color.White));

    /// <summary>A band that fades at both ends, to stand text on.</summary>
    public static readonly Drawing Band = Soft(Paint.Horizontal(White(0f), White(0.85f), Color.White, White(0.85f), White(0f)));

    /// <summary>Spokes of light, to turn behind a reward.</summary>
    public static readonly Drawing Rays = new(256f, 256f, () =>
    [
        .. Enumerable.Range(0, 12).Select(i => Pen.Path("M128 128L110 0H146Z").Turned(i * 30f, 128f, 128f).Blurred(2f)),
        Pen.Box(0f, 0f, 256f, 256f).Fill(Paint.Radial(White(0f), White(0.6f), Color.White)).Erasing(),
    ])
    { IsSoft = true };

    /// <summary>A stretchable tile with cut corners, shaded from top to bottom.</summary>
    public static Drawing Plaque(float cut, uint top, uint bottom, uint rim) => Sliced(cut + 4f, 4f, size =>
    [
        Bevelled(size, 4f, cut).Moved(0f, 1f).Fill(Color.Black.WithAlpha(0.65f)).Blurred(1.3f),
        Bevelled(size, 4f, cut).Fill(Paint.Vertical(Color.Hex(top), Color.Hex(bottom))),
        Bevelled(size, 6.5f, cut - 1.5f).Stroke(Paint.Vertical(White(0.13f), White(0.02f)), 1f),
        Bevelled(size, 4.5f, cut).Stroke(Paint.Vertical(Color.Hex(rim), Color.Hex(rim) * 0.55f), 1.2f),
    ]);

    /// <summary>
    /// Builds a new drawing at each call, so keep the result for reuse. The face brightens
    /// downward, from 0.1 to 0.42 of the colour, which makes it look lit from below.
    /// </summary>
    public static Drawing RarityIn(Color color) => Sliced(10f, 0f, size =>
    [
        Bevelled(size, 0f, 5f).Fill(Paint.Vertical(color * 0.1f, color * 0.2f, color * 0.42f)),
        Bevelled(size, 0.75f, 5f).Stroke(Paint.Vertical(color * 0.5f, color), 1.5f),
    ]);

    public static Drawing Bar(Color color) =>
        Sliced(4f, 0f, size => [Bevelled(size, 0f, 2f).Fill(Paint.Vertical(color, color * 0.88f, color * 0.56f))]);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// With no border the whole square stretches, gradient included. Rays sets IsSoft itself
    /// because it is made of spokes rather than a single paint.
    /// </summary>
    private static Drawing Soft(Paint paint) => new(128f, 128f, () => [Pen.Box(0f, 0f, 128f, 128f).Fill(paint)]) { IsSoft = true };

    /// <summary>
    /// Corner detail has to stay within border plus bleed of the edge, or it stretches with the
    /// middle. Plaque(8) passes 12 and 4: its cut ends at 4 + 8 = 12, inside the border of 16. The
    /// visible body starts at an inset equal to the bleed, which leaves the margin outside it for
    /// the shadow.
    /// </summary>
    private static Drawing Sliced(float border, float bleed, Func<float, IEnumerable<Pen>> strokes)
    {
        // The 48 is what remains between the two borders as the stretchable middle: for Plaque(8),
        // 2 × (12 + 4) + 48 = 80.
        var size = 2f * (border + bleed) + 48f;
        return new Drawing(size, size, () => strokes(size)) { Border = border + bleed, Bleed = bleed };
    }

    /// <summary>
    /// Turns the figure about the centre of the square by 0, 90, 180 and 270 degrees, so size must
    /// be that of the drawing. The figure is turned, not mirrored: Window's thorns match in every
    /// corner because they are symmetric about the diagonal.
    /// </summary>
    private static IEnumerable<Pen> InCorners(float size, Pen topLeft) =>
        Enumerable.Range(0, 4).Select(i => topLeft.Turned(90f * i, size / 2f, size / 2f));

    /// <summary>
    /// An octagon: a square with its corners cut straight. To keep the slants parallel at an even
    /// distance, a deeper inset needs a smaller cut, as in Plaque's inner line, which goes 2.5
    /// further in and cuts 1.5 less.
    /// </summary>
    private static Pen Bevelled(float size, float inset, float cut)
    {
        // Near and far edges serve both axes, as the shape is square. Size 80, inset 4 and cut 8
        // give 4 and 76, so the top edge runs from 12 to 68. Invariant formatting matters: a
        // decimal comma would split 4.5 into two path numbers.
        var (a, b) = (inset, size - inset);
        return Pen.Path(Invariant($"M{a + cut} {a}H{b - cut}L{b} {a + cut}V{b - cut}L{b - cut} {b}H{a + cut}L{a} {b - cut}V{a + cut}Z"));
    }

    /// <summary>
    /// A square whose corners are scooped out by quarter circles centred on the corner points.
    /// </summary>
    private static Pen Notched(float size, float inset, float r)
    {
        // The last 0 is the sweep flag: the outline runs clockwise but the arcs run
        // counter-clockwise, so they bite inward; a 1 would give ordinary rounded corners. Each
        // use appends its end point. With size 116, inset 10 and r 8, the first arc goes from (98,
        // 10) to (106, 18).
        var (a, b, arc) = (inset, size - inset, Invariant($"A{r} {r} 0 0 0"));
        return Pen.Path(Invariant(
            $"M{a + r} {a}H{b - r}{arc} {b} {a + r}V{b - r}{arc} {b - r} {b}H{a + r}{arc} {a} {b - r}V{a + r}{arc} {a + r} {a}Z"));
    }

    /// <summary>
    /// Opacity reaches only the two stops of the body. The shadow and the rim keep their own alpha,
    /// so even PanelSolid has a translucent margin.
    /// </summary>
    private static Drawing PanelOf(float opacity) => Sliced(24f, Shadow, size =>
    [
        Notched(size, Shadow - 1f, 8f).Moved(0f, 2f).Fill(Color.Black.WithAlpha(0.6f)).Blurred(3.5f),
        Notched(size, Shadow, 8f).Fill(Paint.Vertical(Color.Hex(0x1D1C24, opacity), Color.Hex(0x100F15, opacity))),
        Notched(size, Shadow + 0.5f, 8f).Stroke(Paint.Vertical(Color.Hex(0x7C6540), Color.Hex(0x40351F)), 1f),
    ]);
}
