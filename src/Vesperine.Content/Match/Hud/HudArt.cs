/*
 * Holds the vector drawings of the match's display: totems, map and crosshair marks, mouse buttons
 * and result banners. Square drawings use coordinates from about 0 to 100 with y growing
 * downwards, and shapes are painted in list order, so rims and shadows come first. Totem turns one
 * outline into a standing and a fallen look, Spikes computes path text, and Banner shares one
 * shape between victory and defeat. Shape lists are given as lambdas, which run when a Drawing
 * calls them.
 */
namespace Vesperine.Content;

/// <summary>The drawings that only the match's display uses.</summary>
public static class HudArt
{
    /// <summary>
    /// Mirrored about x = 50 (36 and 64, 10 and 90), so a change on one side needs its twin on the
    /// other.
    /// </summary>
    private const string TotemPath =
        "M36 20Q20 22 10 6Q8 32 33 35L36 46L43 52V57H20L14 63L20 68H43V84L28 96H72"
        + "L57 84V68H80L86 63L80 57H57V52L64 46L67 35Q92 32 90 6Q80 22 64 20Q50 8 36 20Z";
    /// <summary>
    /// The inner bars are open lines, so this path is meant to be stroked, not filled.
    /// </summary>
    private const string CagePath = "M20 90V44Q20 14 50 14Q80 14 80 44V90ZM40 90V44Q40 20 50 14Q60 20 60 44V90M20 48H80M50 14V5";
    /// <summary>
    /// Four arms that stop at 32 and 68, leaving the middle free for the crosshair's dot.
    /// </summary>
    private const string CrossPath = "M50 14V32M50 68V86M14 50H32M68 50H86";
    /// <summary>
    /// Points straight up when not turned, with the tail's notch at y = 70. Code that rotates the
    /// arrow relies on that resting direction.
    /// </summary>
    private const string HeadingPath = "M50 8L84 88L50 70L16 88Z";
    private const string ChevronPath = "M50 14L92 66L78 78L50 48L22 78L8 66Z";

    /// <summary>Each monster's totem on the strip, standing and fallen, named as <see cref="TotemLooks"/> names it.</summary>
    public static readonly (string Monster, Drawing Standing, Drawing Fallen)[] Totems =
    [
        Totem("Butcher", [Pen.Path(TotemPath)], Pen.Path("M37 27L48 33L41 38ZM63 27L52 33L59 38ZM50 39L54 47H46Z").Fill(Color.Hex(0x7A1C20))),
        Totem("Hag", [Pen.Box(44f, 50f, 12f, 46f), Pen.Path(Spikes(50f, 36f, 26f, 38f, 10)), Pen.Circle(50f, 36f, 29f)],
            Pen.Circle(50f, 36f, 20f).Fill(Color.Hex(0x2A2620)),
            Pen.Circle(50f, 33f, 12f).Fill(Theme.Bone), Pen.Box(43f, 37f, 14f, 10f, 3f).Fill(Theme.Bone),
            Pen.Circle(45.5f, 32f, 3.2f).Fill(Color.Hex(0x50F0C0)), Pen.Circle(54.5f, 32f, 3.2f).Fill(Color.Hex(0x50F0C0))),
        Totem("Plague", [Pen.Box(45f, 30f, 10f, 66f), Pen.Box(10f, 44f, 80f, 9f), Pen.Path("M26 24H74L64 18V3H36V18Z"), Pen.Circle(50f, 33f, 13f),
                Pen.Path("M55 30L82 52L50 43Z"), Pen.Box(14f, 56f, 14f, 18f, 4f), Pen.Box(72f, 56f, 14f, 18f, 4f)],
            Pen.Circle(45f, 31f, 3.4f).Fill(Color.Hex(0xB8F040)), Pen.Circle(55f, 31f, 3.4f).Fill(Color.Hex(0xB8F040)),
            Pen.Box(18f, 60f, 6f, 10f, 2f).Fill(Color.Hex(0xB8F040)), Pen.Box(76f, 60f, 6f, 10f, 2f).Fill(Color.Hex(0xB8F040))),
        Totem("Clown", [Pen.Box(22f, 64f, 56f, 32f, 4f), Pen.Box(45f, 46f, 10f, 20f), Pen.Circle(27f, 22f, 11f), Pen.Circle(73f, 22f, 11f),
                Pen.Circle(50f, 32f, 21f)],
            Pen.Box(27f, 69f, 46f, 22f, 3f).Fill(Color.Hex(0x3A58A0)), Pen.Path("M50 72L57 80L50 88L43 80Z").Fill(Color.Hex(0xFFD048)),
            Pen.Circle(27f, 22f, 7f).Fill(Color.Hex(0xD83048)), Pen.Circle(73f, 22f, 7f).Fill(Color.Hex(0x7A3CA8)),
            Pen.Circle(43f, 28f, 3.4f).Fill(Color.Hex(0xFF58C8)), Pen.Circle(57f, 28f, 3.4f).Fill(Color.Hex(0xFF58C8)),
            Pen.Circle(50f, 35f, 5f).Fill(Color.Hex(0xE02830)), Pen.Path("M39 41Q50 50 61 41").Stroke(Color.Hex(0xE02830), 3f)),
    ];

    /// <summary>The outline in bone and brass with its marks on top; fallen, the same outline in soot, struck out.</summary>
    private static (string, Drawing, Drawing) Totem(string monster, Pen[] outline, params Pen[] marks)
    {
        // All the strokes go down before any fill. Painted part by part, the dark rim of one piece
        // would cut across its neighbour; this way the pieces merge into one silhouette. The fill
        // hides the inner half of the 8-unit stroke, leaving a rim of 4.
        Pen[] Filled(Paint fill) => [.. outline.Select(part => part.Stroke(Theme.Night, 8f)), .. outline.Select(part => part.Fill(fill))];
        // The fallen look leaves out the marks, so coloured details such as the eyes go dark along
        // with the body.
        return (monster, new(() => [.. Filled(Paint.Vertical(Theme.Bone, Theme.Brass)), .. marks]),
            new(() => [.. Filled(Color.Hex(0x34303A)), Pen.Path("M20 24L80 84M80 24L20 84").Stroke(Theme.Blood, 11f)]));
    }

    /// <summary>Thorns standing out of a ring.</summary>
    private static string Spikes(float x, float y, float inner, float outer, int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // Half a thorn's base is a quarter of the spacing, so thorns and gaps are equally wide.
        // For a count of 10 the spacing is 36 degrees and half is 9, giving bases of 18 degrees
        // with 18 between them.
        float angle = i * MathF.Tau / count, half = MathF.PI / count * 0.5f;
        (float X, float Y) At(float a, float r) => (x + MathF.Sin(a) * r, y - MathF.Cos(a) * r);
        // Angle 0 points up, since y subtracts the cosine. The Hag's first thorn, around (50, 36)
        // with radii 26 and 38, becomes M45.9 10.3L50 -2L54.1 10.3Z.
        var (a, b, c) = (At(angle - half, inner), At(angle, outer), At(angle + half, inner));
        // Invariant formatting is required: in a culture with decimal commas, 45,9 would read as
        // two numbers in path data.
        return FormattableString.Invariant($"M{a.X:0.#} {a.Y:0.#}L{b.X:0.#} {b.Y:0.#}L{c.X:0.#} {c.Y:0.#}Z");
    }));

    public static readonly Drawing Cage = new(() => [Pen.Path(CagePath).Stroke(Theme.Night, 16f), Pen.Path(CagePath).Stroke(Color.White, 8f)]);

    /// <summary>
    /// The dark shapes underneath are wider than the white ones (13 against 6.5, radius 8 against
    /// 5), which leaves a rim of about 3 units that keeps the crosshair visible on bright ground.
    /// </summary>
    public static readonly Drawing Crosshair = new(() =>
    [
        Pen.Path(CrossPath).Stroke(Color.Black.WithAlpha(0.7f), 13f),
        Pen.Circle(50f, 50f, 8f).Fill(Color.Black.WithAlpha(0.7f)),
        Pen.Path(CrossPath).Stroke(Color.White, 6.5f),
        Pen.Circle(50f, 50f, 5f),
    ]);

    public static readonly Drawing Heading = new(() => [Pen.Path(HeadingPath).Stroke(Theme.Night, 14f), Pen.Path(HeadingPath)]);
    public static readonly Drawing Chevron = new(() => [Pen.Path(ChevronPath).Stroke(Theme.Night, 10f), Pen.Path(ChevronPath)]);
    public static readonly Drawing Dot = new(() => [Pen.Circle(50f, 50f, 48f).Fill(Theme.Night), Pen.Circle(50f, 50f, 35f)]);
    public static readonly Drawing MonsterMark = new(() => [Pen.Circle(50f, 50f, 49f).Fill(Theme.Night), Pen.Glyph(0xf54c, size: 68f)]);

    /// <summary>
    /// The blurred copy beneath the sharp one makes a soft halo. Arrows shows it at 190 by 57, the
    /// same 10 to 3 ratio as here, so it isn't distorted.
    /// </summary>
    public static readonly Drawing Wound = new(200f, 60f, () =>
    [
        Pen.Path("M8 52Q100 8 192 52Q100 30 8 52ZM86 30L100 6L114 30Z").Blurred(3f),
        Pen.Path("M8 52Q100 8 192 52Q100 30 8 52ZM86 30L100 6L114 30Z"),
    ]);

    /// <summary>
    /// The outline is drawn after the coloured button so that it covers the edge where the two
    /// fills meet. RightClick is the same drawing with the button mirrored about x = 50.
    /// </summary>
    public static readonly Drawing LeftClick = new(() =>
    [
        Pen.Box(22f, 6f, 56f, 88f, 27f).Fill(Theme.Bone),
        Pen.Path("M50 6V46H22V33Q22 6 50 6Z").Fill(Theme.Blood),
        Pen.Box(22f, 6f, 56f, 88f, 27f).Stroke(Theme.Soot, 7f),
        Pen.Path("M50 6V46M22 46H78").Stroke(Theme.Soot, 6f),
    ]);

    public static readonly Drawing RightClick = new(() =>
    [
        Pen.Box(22f, 6f, 56f, 88f, 27f).Fill(Theme.Bone),
        Pen.Path("M50 6V46H78V33Q78 6 50 6Z").Fill(Theme.Blood),
        Pen.Box(22f, 6f, 56f, 88f, 27f).Stroke(Theme.Soot, 7f),
        Pen.Path("M50 6V46M22 46H78").Stroke(Theme.Soot, 6f),
    ]);

    public static readonly Drawing ChosenButton = Frames.Plaque(8f, 0xA0702C, 0x64400F, 0xFBE9BD);
    public static readonly Drawing Crouch = Icons.Glyph(0xf103);
    public static readonly Drawing Unlock = Icons.Glyph(0xf09c);
    public static readonly Drawing VictoryBanner = Banner(0xD9A04A, 0x6B4A1C);
    public static readonly Drawing DefeatBanner = Banner(0xA3222A, 0x420C12);

    private static Drawing Banner(uint top, uint bottom) => new(600f, 110f, () =>
    [
        Pen.Path("M4 30H110V102H4L34 66ZM596 30H490V102H596L566 66Z").Fill(Color.Hex(bottom)),
        Pen.Path("M70 86L110 102V86ZM530 86L490 102V86Z").Fill(Theme.Night),
        Pen.Box(70f, 8f, 460f, 78f).Fill(Paint.Vertical(Color.Hex(top), Color.Hex(bottom))),
        Pen.Box(76f, 14f, 448f, 66f).Stroke(Theme.Bone.WithAlpha(0.45f), 1.5f),
    ]);
}
