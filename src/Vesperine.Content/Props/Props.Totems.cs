/*
 * Models one totem for each of three monster ids and a butcher's totem for all others. Every model
 * begins with Cairn, the shared foot of stones, candles and glowing ground marks, and then adds
 * its own figure above it. Totem picks the mesh and TotemGlow the colour, and the models call
 * TotemGlow too, so the light a caller asks for matches the one in the mesh. Steps in a chain
 * apply in order: a part is moved outward first and then turned or repeated around the middle.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

public static partial class Props
{
    /// <summary>
    /// Ids with an arm of their own in both Totem and TotemGlow; a new one needs an arm in each, or
    /// its mesh and light will disagree. The butcher's model passes 4, which has no arm and takes
    /// the default red. The u on that default makes the whole colour switch a uint.
    /// </summary>
    private const int Hag = 5, Plague = 6, Clown = 8;

    /// <summary>
    /// The four ribs shrink as they go down, at heights 1.95, 1.73, 1.51 and 1.29, and Mirror
    /// supplies the other side around the glowing rock at 1.55. The hooks hang at x -0.95 and 0.95;
    /// their heights, 2.36 and 2.48, follow the slope of the crossbar, so tilting the bar means
    /// moving them.
    /// </summary>
    private static readonly Mesh ButcherTotem = Shape.Model("Butcher's totem", () => new Shape
    {
        Cairn(TotemGlow(4)),
        Lathe(6, (0.42f, 0.2f), (0.3f, 1.2f), (0.26f, 3.1f), (0f, 3.7f)).Twist(50).Gradient(0x4A3226, 0x7E5C40).Mottle(0.12f)
            .Stain(Blood, point => Grain.At(point * 2f)),
        Rod(new(-1.15f, 2.35f, 0), new(1.15f, 2.5f, 0), 0.12f).Paint(Timber),
        HornedSkull(TotemGlow(4)).Scale(1.55f).Move(0f, 2.95f, 0.3f).Around(2),
        Many(4, i => Curve(4, 2, (0.2f, 0, -0.1f, 0.05f), (0.55f - i * 0.05f, -0.05f, 0.2f, 0.045f),
            (0.16f, -0.14f, 0.58f - i * 0.04f, 0.015f)).Move(y: 1.95f - i * 0.22f)).Mirror().Paint(Bone),
        Rock(0.36f, 2).Scale(1f, 1.2f, 1.15f).Move(0f, 1.55f, 0.05f).Glow(TotemGlow(4), 2.6f),
        Many(2, i => new Shape
        {
            Rod(Vector3.Zero, new(0, -0.5f, 0), 0.02f, sides: 3).Paint(Iron),
            Loft(6, (-1.25f, 0.08f), (-1.05f, 0.2f), (-0.7f, 0.13f), (-0.48f, 0.04f)).Gradient(0x6A1414, 0xC05A50).Mottle(0.12f),
        }.Move(i * 1.9f - 0.95f, 2.36f + i * 0.12f)),
    });

    /// <summary>
    /// Hoop, star and skull share the height 2.75 and must move together. The star joins each fifth
    /// of a circle to the one two further on; for i = 4 that asks the ring for 1.2, so it relies on
    /// the ring carrying on past a full turn. Nine thorns at 40 degrees close the hoop, and as nine
    /// is odd, two short ones end up side by side.
    /// </summary>
    private static readonly Mesh HagTotem = Shape.Model("Hag's totem", () => new Shape
    {
        Cairn(TotemGlow(Hag)),
        Curve(5, 2, (0, 0.1f, 0.55f, 0.17f), (0.25f, 0.9f, 0.15f, 0.15f), (-0.1f, 1.6f, -0.18f, 0.13f), (0, 2.2f, 0.05f, 0.1f)).Around(3)
            .Gradient(0x3A3028, 0x6E5E48).Mottle(0.12f),
        Torus(0.78f, 0.08f, 12).Rough(0.04f, 0.2f)
            .With(Many(9, i => Rod(new(0, 0, 0.75f), new(0.1f, 0, 1.05f + i % 2 * 0.25f), 0.05f, 0f, 4).Turn(y: i * 40)))
            .Turn(x: 90).Move(y: 2.75f).Paint(0x7A6848),
        Many(5, i => Rod(new Ring(0, 0.75f, 0.75f).At(i / 5f), new Ring(0, 0.75f, 0.75f).At((i + 2) / 5f), 0.025f, sides: 3)).Turn(x: 90)
            .Move(y: 2.75f).Glow(TotemGlow(Hag), 3f),
        Skull(TotemGlow(Hag)).Scale(1.5f).Move(0f, 2.75f, 0.1f).Around(2),
        Many(2, i => new Shape
        {
            Rod(Vector3.Zero, new(0, -0.6f, 0), 0.012f, sides: 3),
            Ball(0.1f, 6).Move(y: -0.66f),
            Cone(0.15f, 0.4f, 5).Move(y: -1.1f),
            Box(0.42f, 0.05f, 0.05f).Move(y: -0.82f),
        }.Paint(0xC0A468).Move(i * 1.6f - 0.8f, 2.5f)),
    });

    /// <summary>
    /// The skulls form two tiers: i from 0 to 3 gives four at 90 degrees, low and wide, and i from
    /// 4 to 6 gives three at 120 degrees, higher and closer in. The lamps hang at 0.92, inside the
    /// crossbar's half width of 1.05.
    /// </summary>
    private static readonly Mesh PlagueTotem = Shape.Model("Plague's totem", () => new Shape
    {
        Cairn(TotemGlow(Plague)),
        Many(7, i => Skull().Scale(1.15f).Turn(x: -15).Move(0f, i < 4 ? 0.6f : 1f, i < 4 ? 0.42f : 0.28f)
            .Turn(y: i * (i < 4 ? 90 : 120) + 20)),
        Block(0.3f, 3.2f, 0.3f, 0.04f).With(Box(2.1f, 0.2f, 0.2f, 0.03f).Move(y: 2.55f)).Gradient(0x34302A, 0x625A48),
        Loft(7, (1.45f, 0.5f, 0.36f), (2.45f, 0.55f, 0.28f), (2.75f, 0.2f, 0.2f)).Rough(0.08f, 0.2f).Gradient(0x20261E, 0x444C38)
            .Mottle(0.14f),
        new Shape
        {
            Ball(0.3f).With(Curve(5, 2, (0, -0.03f, 0.15f, 0.17f), (0, -0.1f, 0.55f, 0.1f), (0, -0.38f, 0.85f, 0f))).Paint(Bone),
            Ball(0.085f, 6).Move(0.16f, 0.08f, 0.22f).Mirror().Glow(TotemGlow(Plague), 3.5f),
            Lathe(9, (0.62f, 0.2f), (0.3f, 0.27f), (0.26f, 0.62f)).Paint(0x2A2C28),
        }.Move(y: 3f),
        new Shape
        {
            Rod(Vector3.Zero, new(0, -0.45f, 0), 0.02f, sides: 3).With(Cone(0.24f, 0.18f, 6).Move(y: -0.58f)).Paint(Iron),
            Ball(0.22f, 6).Move(y: -0.72f).Glow(TotemGlow(Plague), 2.8f),
        }.Move(0.92f, 2.5f).Mirror(),
    });

    /// <summary>
    /// The diamonds sit at 0.53, just proud of the box's half width of 0.525, so they are not
    /// buried in its sides. The spring makes 28 steps of 0.9 radians, about four turns, and ends at
    /// 1.2 + 28 * 0.04 = 2.32, close to the underside of the head. The head is tilted before it is
    /// lifted, so it leans about its own centre.
    /// </summary>
    private static readonly Mesh ClownTotem = Shape.Model("Clown's totem", () => new Shape
    {
        Cairn(TotemGlow(Clown)),
        Block(1.05f, 1f, 1.05f, 0.06f).Move(y: 0.25f).Paint(0x3A58A0)
            .With(Slab(0.06f, 0.03f, (0, -0.38f), (0.3f, 0), (0, 0.38f), (-0.3f, 0)).Move(0f, 0.75f, 0.53f).Around(4).Glow(0xFFD048, 1.2f)),
        Tube(4, [.. Enumerable.Range(0, 29)
            .Select(i => (MathF.Sin(i * 0.9f) * 0.24f, 1.2f + i * 0.04f, MathF.Cos(i * 0.9f) * 0.24f, 0.045f))]).Paint(0x9A9EA8),
        new Shape
        {
            Many(10, i => Egg(0.16f, 0.09f, 0.26f, 5).Move(0f, -0.42f, 0.4f).Turn(y: i * 36).Paint(i % 2 == 0 ? 0xD83048 : 0xE8E0D0)),
            Egg(0.48f, 0.5f, 0.46f, 10).Paint(0xE8E0D0),
            new Shape
            {
                Ball(0.12f, 6).Move(0f, 0f, 0.48f).Paint(0xE02830),
                Slab(0.08f, 0.02f, (0, -0.13f), (0.08f, 0), (0, 0.15f), (-0.08f, 0)).Turn(y: 25).Move(0.2f, 0.16f, 0.39f).Mirror()
                    .Glow(TotemGlow(Clown), 3.5f),
                Curve(4, 2, (-0.33f, -0.06f, 0.33f, 0.01f), (-0.17f, -0.22f, 0.38f, 0.06f), (0.17f, -0.22f, 0.38f, 0.06f),
                    (0.33f, -0.06f, 0.33f, 0.01f)).Glow(TotemGlow(Clown), 2f),
            }.Around(2),
            Many(2, i => Curve(5, 2, (0.1f, 0.3f, 0, 0.27f), (0.45f, 0.72f, 0, 0.16f), (0.9f, 0.55f, 0, 0.02f))
                .Paint(i == 0 ? 0xD83048 : 0x7A3CA8)
                .With(Ball(0.1f, 6).Move(0.92f, 0.48f).Glow(0xFFD048, 2f)).Turn(y: i * 180)),
        }.Turn(z: 9).Move(y: 2.78f),
    });

    /// <summary>The totem of the monster with this character id.</summary>
    public static Mesh Totem(int monsterId) =>
        monsterId switch { Hag => HagTotem, Plague => PlagueTotem, Clown => ClownTotem, _ => ButcherTotem };

    /// <summary>The colour in which that totem shines.</summary>
    public static Color TotemGlow(int monsterId) =>
        Color.Hex(monsterId switch { Hag => 0x50F0C0, Plague => 0xB8F040, Clown => 0xFF58C8, _ => 0xFF4028u });

    /// <summary>
    /// Each stone is turned by i * 40 on the spot, then pushed out and carried round by i * 51.4,
    /// which spreads seven over the circle without showing the same side. The ground marks lie at
    /// 0.03 to clear the floor, with long and short points by turns. The 360f keeps their step at
    /// about 25.7 degrees; whole-number division would cut it and leave a gap.
    /// </summary>
    private static Shape Cairn(Color glow) => new()
    {
        Many(7, i => Lathe(5, (0.42f, 0f), (0.36f, 0.26f), (0.16f, 0.42f)).Scale(Grain.Between(0.75f, 1.1f, i)).Turn(y: i * 40)
            .Move(z: 0.55f).Turn(y: i * 51.4f))
            .Gradient(0x4C4E58, Stone).Mottle(0.1f),
        Many(5, i => Candle(Grain.Between(0.2f, 0.42f, i, 2)).Move(z: 1.1f).Turn(y: i * 72 + 30)),
        Many(14, i => Polygon(new(-0.22f, 0.03f, 0f), new(0f, 0.03f, i % 2 == 0 ? 0.26f : 0.08f), new(0.22f, 0.03f, 0f),
            new(0f, 0.03f, -0.05f)).Move(z: 1.5f).Turn(y: i * 360f / 14))
            .Glow(glow, 1.8f),
    };
}
