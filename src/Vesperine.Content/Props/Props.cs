/*
 * Shapes the barrel, cage, altar and lamp as meshes, and supplies the skulls and candles that
 * these and the totems are built from. Each mesh is put together from simple solids by a builder
 * passed to Shape.Model. The flame positions are kept apart from the meshes as plain points, so
 * they have to be changed along with the bowls they belong to. Both skulls take an optional eye
 * colour: with none, the sockets are dark and do not glow.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The models of the things that a match is fought over. Each stands on its origin and faces +z.</summary>
public static partial class Props
{
    /// <summary>
    /// These are plain ints, so shading one needs the cast to Ink first, as in (Ink)Bone * 0.8f;
    /// without it the number itself would be multiplied, not the colour.
    /// </summary>
    private const int Bone = 0xE0D6BC, Blood = 0x8A1C1C, Hollow = 0x140C10;

    /// <summary>
    /// Matches the altar's two fire bowls, which stand at x 1.2 and -1.2, z -0.25, with rims at
    /// 1.62; the flames start 0.1 above them.
    /// </summary>
    public static readonly Vector3[] AltarFlames = [new(-1.2f, 1.72f, -0.25f), new(1.2f, 1.72f, -0.25f)];
    /// <summary>
    /// Lies just over the lamp's rim at 1.7, in the middle of the bowl.
    /// </summary>
    public static readonly Vector3 LampFlame = new(0f, 1.75f, 0f);

    /// <summary>
    /// The profile turns inward at 1.2 and drops to 1.15, which gives the top a raised rim. The
    /// second hoop is the first one flipped about the barrel's middle, 0.6: the band from 0.13 to
    /// 0.23 becomes 0.97 to 1.07. The sign lies at 0.462, just beyond the widest radius of 0.46,
    /// and its dark flame at 0.468, so neither sinks into the wall or the other.
    /// </summary>
    public static readonly Mesh Barrel = Shape.Model("Barrel", () => new Shape
    {
        Lathe(12, (0.36f, 0f), (0.44f, 0.3f), (0.46f, 0.6f), (0.44f, 0.9f), (0.36f, 1.2f), (0.32f, 1.2f), (0.32f, 1.15f))
            .Gradient(0xA02418, 0xE0482C).Mottle(0.09f).Glow(0.25f),
        Many(2, i => Lathe(12, (0.41f, 0.13f), (0.44f, 0.23f)).Move(y: -0.6f).Turn(x: i * 180).Move(y: 0.6f)).Paint(Iron),
        new Shape
        {
            Polygon(new(0, 0.36f, 0.462f), new(0.22f, 0.6f, 0.462f), new(0, 0.84f, 0.462f), new(-0.22f, 0.6f, 0.462f)).Glow(0xFFC840, 1.3f),
            Extrude(0.01f, (0, 0.47f), (0.08f, 0.53f), (0.07f, 0.65f), (0.03f, 0.61f), (0, 0.74f), (-0.08f, 0.56f)).Move(z: 0.468f)
                .Paint(Hollow),
        }.Around(3),
        Curve(3, 2, (0, 1.15f, 0, 0.025f), (0.03f, 1.32f, 0, 0.02f), (0.14f, 1.38f, 0.04f, 0.02f)).Paint(Bone),
    });

    /// <summary>
    /// The extra 18 degrees put a gap between bars at the front instead of a bar. The nearest bars
    /// then stand about 0.35 to either side, and the lock plate, 0.37 to each side, reaches across
    /// both. Changing the number of bars means working out this offset again. Adding 0.25 to the
    /// grain spreads the rust further than the noise alone would.
    /// </summary>
    public static readonly Mesh Cage = Shape.Model("Cage", () => new Shape
    {
        Lathe(10, (1.25f, 0f), (1.2f, 0.1f), (0.9f, 0.06f)).Paint(0x4A4448),
        Many(10, i => new Shape
        {
            Curve(4, 2, (0, 0, 1.08f, 0.045f), (0, 1.1f, 1.15f, 0.04f), (0, 2.1f, 1.04f, 0.04f), (0, 2.65f, 0.58f, 0.04f),
                (0, 2.85f, 0.05f, 0.04f)),
            Rod(new(0, 2.05f, 1.04f), new(0, 2.5f, 1.38f), 0.05f, 0f, 4),
            Rod(new(0, 0.1f, 1.1f), new(0, 0.5f, 1.45f), 0.06f, 0f, 4),
        }.Turn(y: i * 36 + 18))
            .With(Torus(1.13f, 0.055f).Move(y: 0.55f), Torus(1.06f, 0.06f).Move(y: 2.05f), Lathe(6, (0.3f, 2.76f), (0.08f, 3f)))
            .Paint(0x70747E).Stain(0x9A5430, point => Grain.At(point * 2.5f) + 0.25f),
        Torus(0.17f, 0.04f, 8).Turn(x: 90).Move(y: 3.12f).Paint(0x70747E),
        Box(0.74f, 0.06f, 0.05f).Move(0f, 1.42f, 1.08f).With(Torus(0.11f, 0.028f, 8).Turn(x: 90).Move(0f, 1.3f, 1.12f)).Paint(0x585C66),
        Box(0.32f, 0.27f, 0.12f, 0.04f).Move(0f, 1.13f, 1.12f).Gradient(0x4E3C1E, 0x8E7034),
        Box(0.05f, 0.13f, 0.14f).Move(0f, 1.13f, 1.12f).Glow(0xFF5030, 3f),
    });

    /// <summary>
    /// The cloth is 1.24 deep on a table 1.2 deep and tops out at 1.055 over a surface at 1.04, so
    /// it shows on top and at the edges. Candles 0 to 2 stand on the right from 0.55 outward, 3 and
    /// 4 on the left at -0.63 and -0.79, which leaves the middle free for the bowl.
    /// </summary>
    public static readonly Mesh Altar = Shape.Model("Altar", () => new Shape
    {
        new Shape
        {
            // Blocks stand on their base, and each overlaps the one below a little to leave no
            // crack: the legs run from 0.14 to 0.84, and the table from 0.8 to 1.04. Candles and
            // cloth depend on that 1.04.
            Block(3f, 0.16f, 1.9f, 0.05f),
            Block(0.5f, 0.7f, 0.9f, 0.07f).Move(0.62f, 0.14f).Mirror(),
            Block(2f, 0.24f, 1.2f, 0.07f).Move(y: 0.8f),
            Lathe(6, (0.22f, 0.1f), (0.13f, 0.4f), (0.11f, 1.35f), (0.3f, 1.62f), (0.24f, 1.62f)).Move(1.2f, 0f, -0.25f).Mirror(),
            Slab(0.3f, 0.06f, (-0.6f, 0f), (0.6f, 0f), (0.68f, 1.9f), (0f, 2.5f), (-0.68f, 1.9f)).Move(z: -0.68f),
        }.Rough(0.02f, 0.4f).Gradient(0x585A66, 0x9A98A4).Mottle(0.07f),
        Block(0.7f, 0.6f, 1.24f).Move(y: 0.455f).Cut(face => face.Y < 0.5f).Gradient(0x5A1018, 0xB02428),
        HornedSkull().Move(0f, 1.85f, -0.45f),
        Lathe(8, (0.14f, 1.05f), (0.3f, 1.22f), (0.26f, 1.22f)).Paint(0xB08A3C)
            .With(Cylinder(0.26f, 0.01f).Move(y: 1.225f).Glow(0xE02828, 2f)),
        Many(5, i => Candle(Grain.Between(0.14f, 0.34f, i)).Move(i < 3 ? 0.55f + i * 0.14f : -0.15f - i * 0.16f, 1.04f, i % 2 * 0.28f)),
        Skull().Scale(0.8f).Turn(y: 25).Move(-0.9f, 0.3f, 0.7f),
    });

    /// <summary>An iron fire bowl under a great watching eye.</summary>
    public static readonly Mesh Lamp = Shape.Model("Lamp", () => new Shape
    {
        Lathe(6, (0.62f, 0f), (0.55f, 0.2f), (0.3f, 0.3f), (0.2f, 1.15f), (0.3f, 1.3f)).Gradient(0x50505E, 0x8A8898).Mottle(0.08f),
        new Shape
        {
            Lathe(8, (0.2f, 1.3f), (0.52f, 1.55f), (0.56f, 1.7f), (0.48f, 1.7f)),
            Curve(4, 3, (0.5f, 1.55f, 0, 0.06f), (0.74f, 2.1f, 0, 0.055f), (0.55f, 2.75f, 0, 0.045f), (0.12f, 3.15f, 0, 0f)).Mirror(),
        }.Paint(0x54505E),
        Cone(0.47f, 0.1f).Move(y: 1.7f).Glow(0x8A48E0, 1.2f),
        Slab(0.12f, 0.04f, (-0.56f, 0f), (-0.25f, -0.22f), (0.25f, -0.22f), (0.56f, 0f), (0.25f, 0.22f), (-0.25f, 0.22f)).Move(y: 2.55f)
            .Glow(0xC890FF, 2.2f),
        Egg(0.07f, 0.19f, 0.1f, 6).Move(y: 2.55f).Paint(Hollow),
    });

    /// <summary>A human skull centred on the origin, a little over life size.</summary>
    internal static Shape Skull(Ink? eyes = null) => new()
    {
        Egg(0.19f, 0.18f, 0.21f, 8).With(Box(0.2f, 0.16f, 0.18f, 0.03f).Move(0f, -0.15f, 0.09f)).Gradient((Ink)Bone * 0.8f, Bone),
        Egg(0.055f, 0.05f, 0.04f, 5).Move(0.075f, -0.02f, 0.172f).Mirror().Glow(eyes ?? Hollow, eyes is null ? 0f : 3f),
        Box(0.012f, 0.06f, 0.01f).Move(-0.045f, -0.19f, 0.182f).Repeat(3, x: 0.045f).Paint(Hollow),
    };

    /// <summary>An ox's skull with its brow at the origin.</summary>
    internal static Shape HornedSkull(Ink? eyes = null) => new()
    {
        Loft(6, (-0.55f, 0.07f, 0.05f, 0.1f), (-0.25f, 0.11f, 0.09f, 0.07f), (-0.02f, 0.22f, 0.13f), (0.16f, 0.19f, 0.11f),
            (0.2f, 0.1f, 0.05f)).Gradient((Ink)Bone * 0.8f, Bone),
        Curve(5, 2, (0.14f, 0.1f, 0, 0.065f), (0.45f, 0.12f, 0.03f, 0.06f), (0.64f, 0.32f, 0.08f, 0.04f), (0.58f, 0.6f, 0.12f, 0f)).Mirror()
            .Gradient(Bone, 0x5A4A3C),
        Egg(0.06f, 0.045f, 0.04f, 5).Turn(z: 25).Move(0.115f, -0.05f, 0.105f).Mirror().Glow(eyes ?? Hollow, eyes is null ? 0f : 3.5f),
    };

    /// <summary>
    /// The flame is lifted by the same height as the wax, so it sits on top at any length and adds
    /// 0.13 to the total.
    /// </summary>
    internal static Shape Candle(float height, int flame = Flame) =>
        Cylinder(0.045f, height, 5).Glow(0xE8DCB8, 0.4f)
            .With(Lathe(4, (0f, 0f), (0.03f, 0.04f), (0f, 0.13f)).Move(y: height).Glow(flame, 4f));
}
