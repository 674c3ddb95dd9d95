namespace Vesperine.Content;

/// <summary>The drawings that only the match's display uses.</summary>
public static class HudArt
{
    private const string TotemPath =
        "M36 20Q20 22 10 6Q8 32 33 35L36 46L43 52V57H20L14 63L20 68H43V84L28 96H72"
        + "L57 84V68H80L86 63L80 57H57V52L64 46L67 35Q92 32 90 6Q80 22 64 20Q50 8 36 20Z";
    private const string CagePath = "M20 90V44Q20 14 50 14Q80 14 80 44V90ZM40 90V44Q40 20 50 14Q60 20 60 44V90M20 48H80M50 14V5";
    private const string CrossPath = "M50 14V32M50 68V86M14 50H32M68 50H86";
    private const string HeadingPath = "M50 8L84 88L50 70L16 88Z";
    private const string ChevronPath = "M50 14L92 66L78 78L50 48L22 78L8 66Z";

    public static readonly Drawing Totem = new(() =>
    [
        Pen.Path(TotemPath).Stroke(Theme.Night, 8f),
        Pen.Path(TotemPath).Fill(Paint.Vertical(Theme.Bone, Theme.Brass)),
        Pen.Path("M37 27L48 33L41 38ZM63 27L52 33L59 38ZM50 39L54 47H46Z").Fill(Color.Hex(0x7A1C20)),
    ]);

    public static readonly Drawing FallenTotem = new(() =>
    [
        Pen.Path(TotemPath).Stroke(Theme.Night, 8f),
        Pen.Path(TotemPath).Fill(Color.Hex(0x34303A)),
        Pen.Path("M20 24L80 84M80 24L20 84").Stroke(Theme.Blood, 11f),
    ]);

    public static readonly Drawing Cage = new(() => [Pen.Path(CagePath).Stroke(Theme.Night, 16f), Pen.Path(CagePath).Stroke(Color.White, 8f)]);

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

    public static readonly Drawing Wound = new(200f, 60f, () =>
    [
        Pen.Path("M8 52Q100 8 192 52Q100 30 8 52ZM86 30L100 6L114 30Z").Blurred(3f),
        Pen.Path("M8 52Q100 8 192 52Q100 30 8 52ZM86 30L100 6L114 30Z"),
    ]);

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
