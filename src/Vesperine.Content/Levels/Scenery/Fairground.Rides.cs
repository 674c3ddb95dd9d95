/*
 * Builds the rides and tents of a fairground. What stands still is drawn by the Piece itself,
 * while the carousel's top and the big wheel are separate meshes, hung in Fittings as children
 * with a Turning component. Those meshes are modelled round their own pivot, since that is the
 * point they turn about. Stripes, Scallop and Bulbs dress several of the rides, and Horse, Tent
 * and ClownFace each make one larger part. Solids and lamps are written by hand and stay put while
 * the meshes turn.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The Park's rides, tents and booths.</summary>
internal static partial class Fairground
{
    private const int Scarlet = 0xC43040, Cream = 0xE4D8BC, Teal = 0x2C9494, Plum = 0x7A3C98, Gilt = 0xD8A840, Bulb = 0xFFD078,
    Pink = 0xFF68B8, Cyan = 0x60D8FF;
    /// <summary>
    /// These depend on one another: the lowest gondola hangs to 14 - 11 - 2.3 = 0.7, just clear of
    /// the platform's top at 0.6. Lower the hub or widen the wheel and the gondolas cut into it.
    /// </summary>
    private const float WheelRadius = 11f, WheelHub = 14f, WheelSpeed = 4f;

    /// <summary>
    /// Shared by the carousel top, wheel and gondolas, so a change to its fog limit reaches all of
    /// them.
    /// </summary>
    private static readonly Material FarSeen = new() { MaxFog = 0.8f };

    /// <summary>
    /// Sixteen scallops of 2.1 at radius 5.35 nearly close the ring, whose sides would be 2.13.
    /// Horses face +z and are set at x = -3.9 before being turned into place, so each looks the way
    /// the turntable carries it; reverse the speed and they ride backwards.
    /// </summary>
    private static readonly Mesh CarouselTop = Shape.Model("Carousel", () => new Shape
    {
        Stripes(Cylinder(5f, 0.25f, 16).Move(y: 0.35f), 16, OldWood, Timber),
        Stripes(Lathe(16, (5.4f, 4.5f), (5.5f, 5.2f), (2.6f, 6.1f), (0.3f, 7.9f)), 16, Scarlet, Cream),
        Many(16, i => Scallop(2.1f, 0.6f).Paint(i % 2 == 0 ? Gilt : Teal).With(Bulbs(3, k => new(k * 0.7f - 0.7f, 0.4f, 0.08f), Bulb))
            .Move(0f, 4.5f, 5.35f).Turn(y: i * 22.5f)),
        Stripes(Cylinder(1.2f, 4f, 8).Move(y: 0.5f), 8, Teal, Gilt)
            .With(Box(0.5f, 1.8f, 0.05f).Move(0f, 2.4f, 1.12f).Around(4).Glow(Bulb, 2.2f)),
        Many(8, i => Cylinder(0.05f, 4f, 4).Move(y: 0.5f).Paint(Gilt).With(Horse(i).Move(y: 1.1f + i % 2 * 0.55f)).Move(-3.9f)
            .Turn(y: i * 45)),
        Ball(0.4f).Move(y: 8.1f).Glow(Bulb, 3f),
    });

    /// <summary>
    /// Centred on the hub, not the ground. One side is built at z = 1.1 and copied behind by
    /// Around, and twelve rods join the two rims.
    /// </summary>
    private static readonly Mesh WheelFrame = Shape.Model("Wheel", () => new Shape
    {
        new Shape
        {
            // A torus lies flat, so it is turned upright to face z. Each spoke's bulbs run from 2
            // to 2 + 6 × 1.5 = 11, the rim; the extra bulb at (2.83, 10.6) is also about 11 out
            // but 15 degrees round, halfway to the next spoke.
            Torus(WheelRadius, 0.13f, 24, 3).With(Torus(WheelRadius * 0.6f, 0.09f, 12, 3)).Turn(x: 90).Paint(Cream),
            Many(12, i => Rod(Vector3.Zero, new(0, WheelRadius, 0), 0.09f, sides: 3).Paint(Cream)
                .With(Bulbs(7, k => new(0f, 2f + k * 1.5f, 0.15f), i % 2 == 0 ? Pink : Cyan, 0.17f),
                    Bulbs(1, _ => new(2.83f, 10.6f, 0.15f), Bulb, 0.2f)).Turn(z: i * 30)),
            Many(8, i => Polygon(Vector3.Zero, new(0.5f, 0.9f, 0), new(0, 1.9f, 0), new(-0.5f, 0.9f, 0)).Turn(z: i * 45)).Move(z: 0.7f)
                .Glow(Bulb, 2.5f),
        }.Move(z: 1.1f).Around(2),
        Many(12, i => Rod(new(0, WheelRadius, -1.1f), new(0, WheelRadius, 1.1f), 0.08f, sides: 3).Turn(z: i * 30)).Paint(Iron),
    }, 0f);

    /// <summary>
    /// The origin is the roof's peak, from which the car hangs down to -2.3, so it can be placed
    /// straight on the rim.
    /// </summary>
    private static readonly Mesh[] Gondolas = [.. new[] { Scarlet, Teal, Gilt }.Select(ink => Shape.Model("Gondola", () => new Shape
    {
        Lathe(6, (0.6f, -2.3f), (1f, -1.5f)).With(Lathe(6, (1.1f, -0.6f), (0f, 0f))).Paint(ink).Mottle(0.1f),
        Rod(new(0, -1.5f, 0.8f), new(0, -0.6f, 0.8f), 0.04f, sides: 3).Around(3).Paint(Cream),
    }, 0f))];

    /// <summary>
    /// Draws only the fixed base. The lamps are siblings of the turntable, not its children, so
    /// they stay at thirds of the circle while it turns.
    /// </summary>
    public static readonly Piece Carousel =
        new("Carousel", Presence.Skyline, () => Lathe(16, (5.6f, 0f), (5.6f, 0.2f), (5.2f, 0.2f), (5.2f, 0.38f)).Paint(Plum).Mottle(0.08f))
        {
            // Platform, central drum and canopy. Raising the canopy's bottom to 4.2 leaves the
            // space between it and the platform open; the horses have no solids.
            Solids = [Solid.Post(5.3f, 1f), Solid.Post(1.2f, 6f), Solid.Post(5.3f, 2f) with { Bottom = 4.2f }],
            Fittings = () =>
            [
                new Child("Turntable") { new MeshRenderer(CarouselTop, FarSeen), new Turning { Speed = new(0f, 12f, 0f) } },
            .. Enumerable.Range(0, 3).Select(i => new Ring(3.7f, 5.6f, 5.6f).At(i / 3f))
            .Select(at => Lamplight(at.X, at.Y, at.Z, Bulb, 4f, 11f, halo: 0f)),
        ],
        };

    /// <summary>
    /// One leg and brace are mirrored into an A-frame, then copied to the back by Around, to carry
    /// the axle at hub height.
    /// </summary>
    public static readonly Piece BigWheel = new("Big wheel", Presence.Skyline, () => new Shape
    {
        new Shape { Beam(new(6f, 0, 2.6f), new(0, WheelHub, 1.6f), 0.45f, 0.45f),
            Beam(new(3.9f, 5f, 2.25f), new(0, 5f, 2.25f), 0.25f, 0.25f) }.Mirror().Around(2).Gradient(0x6A2430, Scarlet),
        Rod(new(0, WheelHub, -1.8f), new(0, WheelHub, 1.8f), 0.5f).Paint(Iron),
        Walls(13f, 0.6f, 6f, 0f, Boards, Teal),
    })
    {
        // Taller than the drawn platform of 0.6, so it also closes the space through which the
        // lowest gondolas pass.
        Solids = [Solid.Box(13f, 2.2f, 6f)],
        Fittings = () =>
        [
            new Child("Wheel", at: Vector3.Up * WheelHub)
            {
                // A gondola inherits the wheel's turn, so it turns at the opposite speed to stay
                // upright; the two speeds must remain equal and opposite. The rotation by i * 30
                // only finds its place, at a spoke's end, and does not tilt it.
                new MeshRenderer(WheelFrame, FarSeen),
                new Turning { Speed = new(0f, 0f, WheelSpeed) },
                Enumerable.Range(0, 12).Select(i => new Child("Gondola", at: Quaternion.Euler(0f, 0f, i * 30f) * Vector3.Up * WheelRadius)
                {
                    new MeshRenderer(Gondolas[i % 3], FarSeen), new Turning { Speed = new(0f, 0f, -WheelSpeed) },
                }),
            },
            Lamplight(-3f, 5f, 5f, Pink, 6f, 15f, halo: 0f),
            Lamplight(3f, 5f, 5f, Cyan, 6f, 15f, halo: 0f),
        ],
    };

    /// <summary>
    /// Bulb strings repeat the tent's 1.7 power curve, raised a little to clear the cloth. The
    /// offset of 7.5 degrees, half of one of the 24 panels, puts them on the seams between stripes.
    /// The entrance is a glowing polygon at z = 9.82, just before the porch front at 9.8, and not
    /// an opening.
    /// </summary>
    public static readonly Piece BigTop = new("Big top", Presence.Skyline, () => new Shape
    {
        Tent(9f, 4.4f, 24, Scarlet),
        Many(12, i => Bulbs(9, k => new(0f, 4.55f + MathF.Pow(k / 9f, 1.7f) * 8.3f + k * 0.03f + 0.15f, 9.6f - k * 1.06f), Bulb, 0.14f)
            .Turn(y: i * 30 + 7.5f)),
        ClownFace().Scale(2.6f).Move(0f, 4.6f, 9.4f),
        Extrude(1.6f, (-2.2f, 0), (2.2f, 0), (1.9f, 2.6f), (0, 3.4f), (-1.9f, 2.6f)).Move(z: 9f).Paint(Plum),
        Polygon(new(-1.4f, 0, 9.82f), new(1.4f, 0, 9.82f), new(0, 2.8f, 9.82f)).Gradient(0xFF9040, 0x802020).Glow(1.8f),
    })
    {
        Solids = [Solid.Post(9.1f, 7f), Solid.Box(4.4f, 3f, 1.6f, z: 9f)],
        Fittings = () => [Lamplight(0f, 3f, 12.5f, 0xFF9848, 5.5f, 12f, halo: 0f)],
    };

    /// <summary>
    /// Along v the slide makes three turns, climbs from 0.3 to 11.3 and narrows with the tower.
    /// Across u it reaches full width at 0.5; beyond that only the height changes, by 0.7, which
    /// makes the outer lip. The bulbs follow the same spiral, 0.1 above the lip and 0.05 outside
    /// it, so alter both together.
    /// </summary>
    public static readonly Piece HelterSkelter = new("Helter-skelter", Presence.Skyline, () => new Shape
    {
        Stripes(Lathe(12, (2.7f, 0f), (1.5f, 12f)), 12, Teal, Cream),
        Sheet(2, 44, (u, v) => new Ring(0.3f + v * 11f + (u > 0.9f ? 0.7f : 0f), 2.6f - v * 1.1f + MathF.Min(u, 0.5f) * 2.2f,
            2.6f - v * 1.1f + MathF.Min(u, 0.5f) * 2.2f).At(v * 3f))
            .Paint(Scarlet).Mottle(0.07f).TwoSided(),
        Bulbs(44, i => new Ring(1.1f + i / 4f, 3.75f - i / 40f, 3.75f - i / 40f).At(i * 3f / 44f), Bulb, 0.13f),
        Cylinder(1.7f, 2f).Move(y: 12f).Paint(Cream).With(Window(0.7f, 1.1f, Scarlet, Pink, pointed: true).Move(0f, 13f, 1.55f).Around(4)),
        Stripes(Lathe(8, (2.4f, 14f), (1.9f, 15f), (0.5f, 16.2f), (0f, 17.6f)), 8, Scarlet, Gilt),
    })
    {
        // A straight post wide enough for the slide's lowest turn, so the slide is blocked along
        // with the tower.
        Solids = [Solid.Post(3.6f, 12f)],
        Fittings = () => [Lamplight(0f, 4f, 5f, Bulb, 4f, 11f, halo: 0f)],
    };

    /// <summary>Paints alternate segments of a round shape.</summary>
    private static Shape Stripes(Shape shape, int sides, Ink even, Ink odd) =>
        shape.Paint(even).Paint(odd, face => (Maths.RoundToInt(MathF.Atan2(face.X, face.Z) / MathF.Tau * sides) & 1) == 1).Mottle(0.05f);

    /// <summary>
    /// The roof narrows evenly while its height follows a 1.7 power, so the cloth sags: halfway in,
    /// it has risen only 0.31 of the way. The eave overhangs at 1.06 of the radius, and scallops of
    /// 6.7 / sides slightly exceed the 6.6 needed to meet. Use an even number of sides, or two
    /// neighbouring stripes share a colour.
    /// </summary>
    private static Shape Tent(float radius, float wall, int sides, Ink ink) => new Shape
    {
        Stripes(Lathe(sides, [(radius, 0f), (radius * 0.97f, wall), .. Enumerable.Range(0, 5)
            .Select(i => (radius * 1.06f * (1f - i / 4f), wall + MathF.Pow(i / 4f, 1.7f) * radius * 0.95f))]), sides, ink, Cream),
        Many(sides, i => Scallop(radius * 6.7f / sides, 0.6f).Paint(i % 2 == 0 ? Gilt : ink).Move(0f, wall, radius * 1.05f)
            .Turn(y: i * 360f / sides)),
        new Shape { Cylinder(0.05f, 1.8f, 4).Paint(Iron),
            Polygon(new(0, 1.1f, 0), new(1.5f, 1.4f, 0.2f), new(0, 1.8f, 0)).TwoSided().Paint(Gilt) }.Move(y: wall + radius * 0.92f),
    }.Stain(0x30282C, point => 0.55f - point.Y * 0.2f);

    /// <summary>
    /// Hangs from y = 0 with its origin at the middle of the top edge, and is two-sided so that it
    /// also shows from under the eave.
    /// </summary>
    private static Shape Scallop(float width, float drop) =>
        Polygon(new(-width / 2f, 0, 0), new(-width * 0.32f, -drop * 0.8f, 0), new(0, -drop, 0), new(width * 0.32f, -drop * 0.8f, 0),
            new(width / 2f, 0, 0)).TwoSided(0.7f);

    /// <summary>
    /// Calls place with 0 to count - 1 for each position. A bulb is two three-sided cones, only six
    /// triangles, which matters as rides carry dozens.
    /// </summary>
    private static Shape Bulbs(int count, Func<int, Vector3> place, Ink ink, float radius = 0.09f) =>
        Many(count, i => Lathe(3, (0f, -radius * 1.2f), (radius * 1.2f, 0f), (0f, radius * 1.2f)).Move(place(i))).Glow(ink, 3.6f);

    /// <summary>
    /// Faces +z. The coat goes by the seed's remainder by three and the saddle by two, so the
    /// colours repeat after six horses.
    /// </summary>
    private static Shape Horse(int seed) => new Shape
    {
        new Shape
        {
            // Each tube point is x, y, z and radius. Body points keep x = 0, while legs are drawn
            // at 0.14 and mirrored to make pairs.
            Tube(6, (0, 0.6f, -0.6f, 0.18f), (0, 0.6f, -0.35f, 0.27f), (0, 0.6f, 0.4f, 0.26f), (0, 1.2f, 0.68f, 0.12f)),
            Rod(new(0, 1.24f, 0.62f), new(0, 0.98f, 1.05f), 0.14f, 0.07f, 5),
            Tube(3, (0.14f, 0.5f, 0.4f, 0.09f), (0.14f, 0.38f, 0.85f, 0.06f), (0.14f, 0.05f, 0.75f, 0.05f)).Mirror(),
            Tube(3, (0.14f, 0.5f, -0.45f, 0.11f), (0.14f, 0.15f, -0.62f, 0.06f), (0.14f, -0.1f, -0.95f, 0.05f)).Mirror(),
        }.Paint(seed % 3 == 2 ? 0x3A3440 : Cream),
        Box(0.56f, 0.3f, 0.45f).Move(y: 0.75f).Paint(seed % 2 == 0 ? Scarlet : Teal),
        Rod(new(0, 0.75f, -0.6f), new(0, 0.3f, -1f), 0.1f, 0.02f, 3).With(Rod(new(0, 0.85f, 0.25f), new(0, 1.4f, 0.58f), 0.1f, 0.06f, 3))
            .Paint(Gilt),
    };

    /// <summary>
    /// Features are layered towards +z: the mouth's front is at 0.24 and the teeth at 0.25. The
    /// teeth sit up to 0.05 higher at the ends than in the middle, to follow the curve of the upper
    /// lip.
    /// </summary>
    private static Shape ClownFace() => new()
    {
        Egg(0.62f, 0.7f, 0.25f, 10).Paint(Cream),
        Many(3, i => Ball(0.26f, 6).Move(0.66f - i * i * 0.05f, 0.08f + i * 0.25f, -0.05f)).Mirror().Paint(0xE05828).Mottle(0.1f),
        Ball(0.14f, 6).Move(z: 0.28f).Glow(0xFF3030, 1.6f),
        Slab(0.08f, 0.02f, (0, -0.22f), (0.13f, 0), (0, 0.26f), (-0.13f, 0)).Paint(Plum).With(Ball(0.06f, 5).Move(z: 0.04f).Glow(Bulb, 4f))
            .Move(0.25f, 0.22f, 0.21f).Mirror(),
        Extrude(0.08f, (-0.48f, -0.1f), (-0.3f, -0.44f), (0, -0.55f), (0.3f, -0.44f), (0.48f, -0.1f), (0, -0.22f)).Move(z: 0.2f)
            .Paint(0x8A1020),
        Many(6, i => Polygon(new(-0.06f, 0, 0), new(0, -0.14f, 0), new(0.06f, 0, 0))
            .Move(i * 0.13f - 0.325f, -0.24f + MathF.Abs(i - 2.5f) * 0.025f, 0.25f)).Glow(Cream, 1f),
        Cone(0.3f, 0.65f, 7).Turn(z: -12).Move(0.08f, 0.6f).Paint(Teal),
    };
}
