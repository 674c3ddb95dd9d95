/*
 * Supplies the smaller churchyard pieces: railings, graves, tomb, obelisk, statue, lamp and open
 * grave. Families such as Railings and Graves come from Piece.Variants, whose seed varies the
 * shape, while the rest are single pieces. Headstone turns a number into one of five stones and
 * serves the graves, markers and open grave; Angel crowns the statue here and the mausoleum in the
 * other half of the class. Where a Far shape is given, it repeats the main outline with fewer
 * parts, so the two must be changed together.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static partial class Churchyard
{
    /// <summary>
    /// Sets only the width of the railing's solid here. The drawn base, rails and far shape write
    /// out the same 3, so change them together.
    /// </summary>
    public const float RailingLength = 3f;

    /// <summary>
    /// A post stands only at x = -1.5, so lengths set end to end share posts. Cut drops faces
    /// centred on a bar's axis, which are its end caps, hidden by the base and spike; side faces
    /// lie about 0.0175 out and stay. In variant 1 the fifth bar leans, turned before it is moved
    /// so that it pivots at its foot.
    /// </summary>
    public static readonly Piece[] Railings = Piece.Variants(2, seed => new("Railings", Presence.Cover, () => new Shape
    {
        Block(3f, 0.55f, 0.42f).With(Block(0.5f, 2f, 0.5f).With(Cone(0.46f, 0.4f, 4).Move(y: 2f)).Move(-1.5f)).Gradient(0x565A5E, Granite)
            .Mottle(0.08f, seed),
        Many(8, i => Lathe(3, (0.035f, 0f), (0.035f, 1.35f)).Cut(face => face.XZ.Length() < 0.005f)
            .With(Cone(0.08f, 0.28f, 3).Move(y: 1.35f))
            .Turn(z: seed == 1 && i == 4 ? 14 : 0).Move(i * 0.32f - 1.1f, 0.55f))
            .With(Box(3f, 0.06f, 0.05f).Move(y: 0.8f).Repeat(2, y: 0.85f)).Paint(0x444454),
    })
    {
        // One bar at 1.65, the height of the upper rail, stands for all the ironwork, and a post
        // of 2.2 for the post with its cap.
        Far = () => Block(3f, 0.55f, 0.42f).With(Block(0.5f, 2.2f, 0.5f).Move(-1.5f)).Gradient(0x565A5E, Granite)
            .With(Box(3f, 0.09f, 0.05f).Move(y: 1.65f).Paint(0x444454)),
        Solids = [Solid.Box(RailingLength, 1.2f, 0.45f)],
    });

    /// <summary>Three graves side by side, their mounds reaching forward.</summary>
    public static readonly Piece[] Graves = Piece.Variants(4, seed => new("Graves", Presence.Cover, () => Many(3, i => new Shape
    {
        Headstone(i + seed * 3).Turn(x: Grain.Between(-9, 7, i, seed), y: Grain.Between(-10, 10, i, seed + 1),
            z: Grain.Between(-8, 8, i, seed + 2)).Move(y: -0.06f),
        Loft(6, (0f, 0.6f, 1.05f), (0.15f, 0.36f, 0.8f)).Move(z: 1.2f).Gradient(0x3E3A3C, 0x625448).Mottle(0.1f, i),
        (i + seed) % 3 == 0 ? Many(3, k => Props.Candle(0.16f + k * 0.09f).Move(k * 0.14f - 0.4f, 0.05f, 0.35f + k % 2 * 0.1f)) : null,
    }.Move(i * 1.7f - 1.7f)))
    {
        // Uses the same number as the near Headstone, i + seed * 3, and the same test for crosses,
        // 0 or 2 after the remainder by five. Seed 1 gives 3, 4 and 5: two slabs and a cross. A
        // change to Headstone's order must be repeated here.
        Far = () => Many(3, i => ((i + seed * 3) % 5 is 0 or 2 ? Cross(1.8f) : Block(0.9f, 1.3f, 0.25f).Taper(0.8f)).Move(i * 1.7f - 1.7f))
            .Gradient(0x566058, Marble),
        Solids = [Solid.Box(4.6f, 1.25f, 0.45f)],
    });

    /// <summary>Paupers' graves, low enough to step over.</summary>
    public static readonly Piece[] Markers = Piece.Variants(4, seed => new("Marker", Presence.Detail, () => seed == 0
        ? Block(0.9f, 0.12f, 1.9f, 0.04f).With(Cross(1.2f).Turn(x: 90).Move(0f, 0.08f, -0.6f)).Paint(Granite).Mottle(0.1f).Dust(Moss, 0.25f)
        : Headstone(seed * 2 + 3).Scale(0.5f).Turn(x: -14, z: seed * 9 - 18).Move(y: -0.08f)));

    /// <summary>
    /// The glowing sheet lies on the chest at 1.05, under the lid. Because the lid is turned by 11
    /// degrees and shifted by 0.12, one corner of the sheet on the -x side stays uncovered and
    /// shows. The cross joins the lid before the turn and so keeps in line with it.
    /// </summary>
    public static readonly Piece Tomb = new("Tomb", Presence.Cover, () => new Shape
    {
        Block(1.7f, 0.2f, 3f, 0.04f).With(Block(1.3f, 1.05f, 2.6f)).Gradient(0x60646A, Granite),
        Block(1.55f, 0.26f, 2.85f, 0.08f).With(Cross(2f).Turn(x: 90).Move(0f, 0.28f, -1f)).Turn(y: 11).Move(0.12f, 1.05f).Paint(Marble)
            .Mottle(0.07f).Dust(Moss, 0.2f),
        Block(1.1f, 0.01f, 2.4f).Move(y: 1.05f).Glow(Ghostlight, 2.5f),
    })
    {
        Solids = [Solid.Box(1.6f, 1.35f, 2.9f)],
    };

    /// <summary>
    /// Two points at one height, such as 1.2 and 0.9 at 0.35, make a flat ledge; the last radius of
    /// zero closes the tip.
    /// </summary>
    public static readonly Piece Obelisk = new("Obelisk", Presence.Cover, () =>
        Lathe(4, (1.2f, 0f), (1.2f, 0.35f), (0.9f, 0.35f), (0.85f, 1.4f), (1.02f, 1.55f), (0.62f, 1.7f), (0.4f, 5f), (0f, 5.7f))
            .Gradient(0x646870, Marble).Mottle(0.06f))
    {
        Solids = [Solid.Box(1.5f, 4f, 1.5f)],
    };

    /// <summary>
    /// Candles stand at radius 1.42 on the lowest ledge, which runs from 1.2 to 1.7 at height 0.3.
    /// Their random turn is scaled by 20 degrees against a step of 30, which keeps neighbours
    /// apart.
    /// </summary>
    public static readonly Piece Statue = new("Statue", Presence.Cover, () => new Shape
    {
        Lathe(8, (1.7f, 0f), (1.7f, 0.3f), (1.2f, 0.3f), (1.05f, 1.4f), (1.3f, 1.6f), (1.3f, 1.8f)).Gradient(0x60646A, Granite)
            .Mottle(0.07f),
        Angel().Scale(1.25f).Move(y: 1.8f),
        Many(12, i => Props.Candle(Grain.Between(0.15f, 0.45f, i)).Move(0f, 0.3f, 1.42f).Turn(y: i * 30 + Grain.Hash(i) * 20)),
    })
    {
        // One light in front serves for all twelve candles.
        Solids = [Solid.Post(1.5f, 4f)],
        Fittings = () => [Lamplight(0f, 1.6f, 2.6f, intensity: 3.6f, range: 8f, halo: 0f)],
    };

    /// <summary>
    /// The lantern's origin is its flame, and its foot hangs 0.28 × 1.3 = 0.36 below. At 3.55 that
    /// foot reaches 3.19, just inside the post's top at 3.2.
    /// </summary>
    public static readonly Piece GasLamp = new("Gas lamp", Presence.Cover, () => new Shape
    {
        Lathe(6, (0.28f, 0f), (0.22f, 0.5f), (0.11f, 0.8f), (0.07f, 3.1f), (0.16f, 3.2f)).With(Box(0.8f, 0.05f, 0.05f).Move(y: 2.9f))
            .Paint(0x484858),
        Lantern(0xFFC878).Scale(1.3f).Move(y: 3.55f),
    })
    {
        Solids = [Solid.Post(0.2f, 3.6f)],
        Fittings = () => [Lamplight(0f, 3.55f, 0f, 0xFFBC68, 4.8f)],
    };

    /// <summary>
    /// The pit is a thin dark slab laid on the ground, not a hole. The coffin is drawn upright and
    /// then laid down by -90 degrees about x, which turns its +z face and the cross on it upwards;
    /// lifting it by 0.25, half its depth, rests it on the ground.
    /// </summary>
    public static readonly Piece OpenGrave = new("Open grave", Presence.Cover, () => new Shape
    {
        Block(1.2f, 0.03f, 2.4f).Paint(0x08080C).With(Box(0.2f, 0.16f, 2.7f).Move(0.68f).Mirror().Paint(Timber)),
        Egg(0.8f, 0.75f, 1.4f, 7).Rough(0.12f, 0.4f).Move(1.6f).Gradient(0x3E3630, 0x6E5C4A).Mottle(0.1f),
        Rod(new(1.6f, 0.6f, 0), new(1.85f, 2f, 0.2f), 0.035f, sides: 4).Paint(OldWood)
            .With(Box(0.28f, 0.36f, 0.03f).Move(1.62f, 0.78f, 0.02f).Paint(Granite)),
        Slab(0.5f, 0.05f, (-0.25f, -1.1f), (0.25f, -1.1f), (0.45f, 0.5f), (0.28f, 1.1f), (-0.28f, 1.1f), (-0.45f, 0.5f)).Paint(0x6A3C30)
            .With(Cross(0.9f).Move(0f, -0.2f, 0.24f).Paint(0xC8A858))
            .Turn(x: -90, y: 12).Move(-1.4f, 0.25f),
        Headstone(1).Move(z: -1.5f),
        Lantern().Move(0.9f, 0.3f, 1.5f),
    })
    {
        // A single low box covers the pit, coffin and earth together, so the dark slab cannot be
        // walked on.
        Solids = [Solid.Box(4f, 0.8f, 3.2f, 0.2f)],
        Fittings = () => [Lamplight(0.9f, 0.8f, 1.7f, intensity: 3f, range: 6f, halo: 0.9f)],
    };

    /// <summary>
    /// The remainder by five picks the outline, but the shade and mottling use the whole number, so
    /// 0 and 5 are the same cross in different tones. Inscription lines are added after the
    /// gradient to keep their own colour, and lie at z = 0.145, just proud of the thickest slab's
    /// 0.14. Crosses get none.
    /// </summary>
    private static Shape Headstone(int kind) => ((kind % 5) switch
    {
        0 => Cross(1.75f).With(Block(0.6f, 0.3f, 0.42f)),
        1 => Slab(0.24f, 0.04f, (-0.48f, 0), (0.48f, 0), (0.48f, 1f), (0.32f, 1.3f), (0, 1.42f), (-0.32f, 1.3f), (-0.48f, 1f)),
        2 => Cross(1.9f).With(Torus(0.34f, 0.06f, 8, 3).Turn(x: 90).Move(y: 1.33f), Block(0.65f, 0.4f, 0.45f)),
        3 => Slab(0.26f, 0.04f, (-0.5f, 0), (0.5f, 0), (0.5f, 0.7f), (0.2f, 0.85f), (0.05f, 1.2f), (-0.5f, 1.15f)),
        _ => Extrude(0.28f, (-0.44f, 0), (0.44f, 0), (0.44f, 1.15f), (0.54f, 1.2f), (0, 1.65f), (-0.54f, 1.2f), (-0.44f, 1.15f)),
    }).Gradient(0x566058, kind % 2 == 0 ? Marble : 0xA0A0B0).Mottle(0.06f, kind)
        .With(kind % 5 is 0 or 2
            ? null : Many(3, i => Polygon(new(-0.26f + i * 0.05f, 0, 0), new(0.2f - i * 0.03f, 0, 0), new(0.2f - i * 0.03f, 0.05f, 0),
                new(-0.26f + i * 0.05f, 0.05f, 0))
            .Move(0f, 0.78f - i * 0.15f, 0.145f)).Paint(0x44444E));

    /// <summary>A hooded mourner with spread wings.</summary>
    private static Shape Angel() => new Shape
    {
        Loft(8, (0f, 0.62f, 0.52f), (0.7f, 0.42f, 0.36f), (1.35f, 0.28f, 0.22f), (1.85f, 0.4f, 0.26f, 0.04f), (2.05f, 0.15f, 0.14f, 0.08f))
            .Rough(0.03f, 0.2f),
        Loft(7, (1.95f, 0.24f, 0.24f, 0.12f), (2.25f, 0.23f, 0.26f, 0.17f), (2.52f, 0.03f, 0.03f, 0.06f)),
        Tube(5, (0.36f, 1.85f, 0.04f, 0.13f), (0.36f, 1.45f, 0.26f, 0.13f), (0.04f, 1.75f, 0.44f, 0.06f)).Mirror(),
        Many(6, i => Slab(0.08f, 0.03f, (0, 0), (0.17f, -0.3f), (0.05f, -1.25f - i * 0.1f), (-0.15f, -0.3f)).Turn(z: 4 + i * 7)
            .Move(0.25f + i * 0.17f, 2.05f + i * 0.2f, -0.25f - i * 0.04f)).Mirror(),
    }.Gradient(0x8A948E, Marble).Mottle(0.05f).With(Egg(0.13f, 0.16f, 0.06f, 6).Move(0f, 2.18f, 0.38f).Paint(0x20202A));
}
