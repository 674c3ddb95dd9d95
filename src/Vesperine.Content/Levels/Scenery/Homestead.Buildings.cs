/*
 * Builds the farm's barn, silo, house, windmill, shed and water tower out of walls, facings, roofs
 * and lathed parts. Shapes are mostly modelled for one side or corner and then copied with Mirror,
 * Around or Repeat, so a change to one part shows up in its copies. Solids, lights and smoke are
 * given separately in the same coordinates and have to be moved by hand along with the shape. The
 * barn is long enough to have its own method, BarnShape, while the windmill's sails are a separate
 * mesh because they turn.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The Farm's buildings and belongings.</summary>
internal static partial class Homestead
{
    /// <summary>
    /// Plain ints can be constants; one has to be cast to Ink before calling Mix on it, as the silo
    /// does with Tin.
    /// </summary>
    private const int BarnRed = 0xA83E30, Whitewash = 0xD8D0BC, Slate = 0x565E70, Straw = 0xD0AC58, Tin = 0x8E98A4, Rust = 0x8A4A2A;

    /// <summary>
    /// Kept out of the windmill's shape so that its Fittings can attach it as a turning child. Each
    /// arm is pitched 12 degrees about its own length before being turned into place; the other
    /// order would skew the cross. Arm 2 has canvas 3.4 long instead of 6.1. The sine makes the
    /// cloth belly out, deepest halfway across.
    /// </summary>
    private static readonly Mesh Sails = Shape.Model("Sails", () => new Shape
    {
        Many(4, i => new Shape
        {
            Block(0.26f, 8.6f, 0.22f).Paint(Timber),
            Box(2.2f, 0.1f, 0.1f).Move(0.85f, 2f).Repeat(7, y: 1.05f).With(Block(0.1f, 6.4f, 0.1f).Move(1.9f, 2f)).Paint(OldWood),
            Sheet(2, 5, (u, v) => new(0.15f + u * 1.7f, 2.1f + v * (i == 2 ? 3.4f : 6.1f) - u * Grain.Hash(i) * 0.6f,
                -0.08f - MathF.Sin(u * MathF.PI) * 0.16f))
                .Paint(0xCFC4A8).Mottle(0.1f, i).TwoSided(),
        }.Turn(y: 12).Turn(z: i * 90)),
        Lathe(8, (0.5f, -1.4f), (0.55f, 0.2f), (0.15f, 0.6f)).Turn(x: 90).Paint(Iron),
    }, 0f);

    /// <summary>Open at both ends, so that a chase can run through it.</summary>
    public static readonly Piece Barn = new("Barn", Presence.Skyline, BarnShape)
    {
        Floor = new(14f, 20f),
        Solids =
        [
            Solid.Box(0.5f, 6f, 20f, -6.85f), Solid.Box(0.5f, 6f, 20f, 6.85f), Solid.Box(14f, 6f, 20f, bottom: 5.2f),
            .. Enumerable.Range(0, 4).Select(i => Solid.Box(4.4f, 6f, 0.7f, i % 2 * 9.6f - 4.8f, i / 2 * 19.9f - 9.95f)),
            Solid.Box(2.6f, 2f, 5f, -5.3f, 2f), Solid.Box(2.6f, 1.4f, 3.4f, 5.3f, -4f),
        ],
        Fittings = () => [Lamplight(0, 4.1f, 0, intensity: 6f, range: 12.5f), Lamplight(0, 5.6f, 11.3f, range: 12f),
            Lamplight(0, 5.6f, -11.3f, intensity: 6f, range: 13f)],
    };

    /// <summary>
    /// Eight open rings, 1.75 high, are stacked from 1.2 to 15.2, where the dome, starting at 15.1,
    /// covers the last edge. Cut removes the caps, whose centres lie near the axis. The iron bands
    /// start at 2.9 and use the same step, so each covers a seam; the first seam is at 2.95. Ring
    /// height and band step must change together.
    /// </summary>
    public static readonly Piece Silo = new("Silo", Presence.Skyline, () => new Shape
    {
        Lathe(14, (3.6f, 0f), (3.6f, 1.2f), (3.3f, 1.3f)).Paint(Stone).Mottle(0.12f),
        Many(8, i => Cylinder(3.25f, 1.75f, 14).Cut(face => face.XZ.Length() < 1f).Move(y: 1.2f + i * 1.75f)
            .Gradient(((Ink)Tin).Mix(Rust, Grain.Hash(i, 2) * 0.6f), Tin).Mottle(0.08f, i)),
        Cylinder(3.34f, 0.14f, 14).Move(y: 2.9f).Repeat(8, y: 1.75f).Paint(0x4C525C),
        Lathe(14, (3.6f, 15.1f), (3.2f, 16.3f), (2.1f, 17.4f), (0.5f, 18f), (0.45f, 18.7f), (0.75f, 18.7f), (0f, 19.4f))
            .Gradient(0x8A3428, BarnRed).Mottle(0.08f),
        new Shape { Block(0.08f, 14f, 0.08f).Move(0.35f, 1.4f).Mirror(),
            Box(0.7f, 0.06f, 0.06f).Move(y: 1.8f).Repeat(22, y: 0.6f) }.Move(z: 3.45f).Paint(Iron),
    })
    {
        Solids = [Solid.Post(3.55f, 17f)],
    };

    /// <summary>
    /// The upper walls stand on a 0.9 stone base and the roof starts at 6.1, the sum of 0.9 and
    /// 5.2. Windows are laid out by index: on the front, i = 3 gives x = 2.7 and y = 5.1. Those on
    /// the sides are placed at 4.5, half the house's width, and then turned, i &lt; 4 choosing the
    /// side. A null pane colour, in place of Flame, marks an unlit window.
    /// </summary>
    public static readonly Piece Farmhouse = new("Farmhouse", Presence.Skyline, () => new Shape
    {
        Walls(9.3f, 0.9f, 11.3f, 0f, Stones, Stone),
        Walls(9f, 5.2f, 11f, 4f, Clapboards, 0xA9B0A4, lap: 0.05f).Move(y: 0.9f),
        Roof(9f, 6.1f, 11f, 4f, 0x6A4A48, Whitewash),
        Block(0.3f, 5.2f, 0.3f).Move(4.45f, 0.9f, -5.45f).Repeat(2, z: 10.9f).Mirror().Paint(Whitewash),
        Walls(1.3f, 11.4f, 1.5f, 0f, new(0.7f, 0.45f), 0x94604C).With(Block(1.6f, 0.3f, 1.8f).Move(y: 11.4f).Paint(Stone))
            .Move(-4.4f, 0f, -1f),
        Door(1.5f, 2.6f, 0x7A3A2C, 0x5A2A20).Move(0f, 0.5f, 5.65f),
        Many(4, i => Window(1.1f, 1.4f, Whitewash, i == 2 ? null : Flame).Move(i % 2 * 5.4f - 2.7f, 2.2f + i / 2 * 2.9f, 5.5f)),
        Window(0.9f, 1f, Whitewash, Flame).Move(0f, 7.6f, 5.5f).Around(2),
        Many(8, i => Window(1.1f, 1.4f, Whitewash, i % 3 == 1 ? null : Flame).Move(i % 2 * 6.4f - 3.2f, 2.2f + i / 2 % 2 * 2.6f, 4.5f)
            .Turn(y: i < 4 ? 90 : 270)),
        Many(2, i => Window(1.1f, 1.4f, Whitewash, i == 0 ? Flame : null).Move(i * 5f - 2.5f, 2.6f, 5.5f).Turn(y: 180)),
        Slope((8.9f, 3.4f), (5.5f, 4.2f), 9.6f, 0x6A4A48).Turn(y: -90),
        Block(9f, 0.5f, 3f).Paint(Timber).With(Facing(9f, 3f, Boards, OldWood).Turn(x: -90).Move(0f, 0.5f, 1.5f)).Move(z: 7f),
        new Shape
        {
            Block(0.22f, 3f, 0.22f).Move(1.3f, 0.5f).Repeat(2, x: 3f),
            Box(3f, 0.1f, 0.14f).Move(2.8f, 1.45f),
            Block(0.08f, 0.95f, 0.08f).Move(1.7f, 0.5f).Repeat(6, x: 0.44f),
        }.Mirror().Move(z: 8.3f).Paint(Whitewash),
        Lantern().Move(0f, 2.85f, 8.2f),
    })
    {
        // The smoke starts just above the chimney, whose cap ends at 11.7, and shares its x and z;
        // moving the chimney means moving both. The second solid is the porch.
        Solids = [Solid.Box(9.4f, 9f, 11.3f), Solid.Box(9f, 1.4f, 3f, z: 7f)],
        Fittings = () => [Lamplight(0, 2.85f, 8.4f, range: 11f), Weather.Smoke(-4.4f, 11.8f, -1f)],
    };

    /// <summary>
    /// The tower is clad while straight and tapered afterwards, so stones and plaster lean with it.
    /// The facings fit an octagon of radius 4.1, whose sides are 3.14 wide and 3.79 from the
    /// centre; a new radius needs both worked out again. The door and windows are added after the
    /// taper, so they carry their own tilt of 6 degrees and the upper windows are set further in.
    /// </summary>
    public static readonly Piece Windmill = new("Windmill", Presence.Skyline, () => new Shape
    {
        Lathe(8, (4.1f, 0f), (4.1f, 13f)).Paint(0x3A3634)
            .With(Many(8, i => Facing(3.14f, 3.8f, Stones, Stone, seed: i)
                .With(Facing(3.14f, 9.2f, new(0.8f, 0.75f), 0xB4A48A, lap: 0.07f, seed: i).Move(y: 3.8f)).Move(z: 3.79f).Turn(y: i * 45)))
            .Taper(0.6f),
        Lathe(8, (3.6f, 3.3f), (4.7f, 4f), (4.7f, 4.2f), (3.4f, 4.2f)).Paint(Timber),
        new Shape { Box(3.5f, 0.1f, 0.1f).Move(y: 5.2f), Block(0.1f, 1f, 0.1f).Move(-1.7f, 4.2f).Repeat(3, x: 1.15f) }.Move(z: 4.25f)
            .Around(8).Paint(OldWood),
        Lathe(8, (3.1f, 12.8f), (2.8f, 14.2f), (1.5f, 15.7f), (0.15f, 16.6f), (0f, 17.8f)).Gradient(0x6A3430, 0x9A4638).Mottle(0.1f),
        Door(1.6f, 2.7f, Timber, Iron).Turn(x: -6).Move(z: 3.85f),
        Many(4, i => Window(0.7f, 1f, Timber, Flame).Turn(x: -6).Move(0f, 7f + i % 2 * 3f, 3.02f - i % 2 * 0.35f).Turn(y: i * 90)),
        Lantern().Move(1.4f, 2.9f, 4.2f),
    })
    {
        // The solid covers the tower without the sails. The child sits at the hub, in front of the
        // cap, tipped back by 8 degrees, and Turning spins it about z.
        Solids = [Solid.Post(4f, 14f)],
        Fittings = () =>
        [
            Lamplight(1.4f, 2.9f, 4.5f),
            new Child("Sails", at: new(0f, 13.6f, 3.9f), angles: new(-8f, 0f, 20f))
            {
                new MeshRenderer(Sails, new Material { MaxFog = 0.85f }), new Turning { Speed = new(0f, 0f, 9f) },
            },
        ],
    };

    /// <summary>
    /// The final Warp pushes points sideways by 4% of their height, so the whole shed leans, door
    /// and wheel included: 0.16 at a height of 4, nothing at the ground. The solid stays upright
    /// and is slightly wider than the walls.
    /// </summary>
    public static readonly Piece Shed = new("Shed", Presence.Skyline, () => new Shape
    {
        Walls(4.6f, 3f, 5.6f, 1.6f, Boards, OldWood),
        Roof(4.6f, 3f, 5.6f, 1.6f, ((Ink)Tin).Mix(Rust, 0.6f), cell: new(0.9f, 1.7f)),
        Door(1.6f, 2.5f, Timber, OldWood).Move(-0.6f, 0f, 2.8f),
        Window(0.9f, 0.8f, Timber, Flame).Move(0f, 1.9f, 2.3f).Turn(y: 90).Mirror(),
        Wheel(0.65f, OldWood).Turn(x: -12).Move(1.3f, 0.68f, 3f),
    }.Warp(point => point with { X = point.X + point.Y * 0.04f }))
    {
        Solids = [Solid.Box(4.8f, 4f, 5.9f)],
    };

    /// <summary>
    /// Around makes four legs from one before the platform is added, so the platform is not
    /// repeated. The tank rests on the platform's top at 7.2, and the hoops, at radius 2.13, just
    /// clear its widest point of 2.1.
    /// </summary>
    public static readonly Piece WaterTower = new("Water tower", Presence.Skyline, () => new Shape
    {
        new Shape
        {
            // The leg leans in from 1.7 to 1.3. The upper brace is therefore drawn in by about 0.2
            // from the lower, and Mirror crosses each brace with its reflection.
            Beam(new(1.7f, 0, 1.7f), new(1.3f, 7f, 1.3f), 0.3f, 0.3f),
            Many(2, i => Beam(new(-1.65f + i * 0.2f, 0.5f + i * 3.2f, 1.68f - i * 0.18f),
                new(1.5f - i * 0.2f, 3.6f + i * 3.2f, 1.5f - i * 0.18f), 0.16f, 0.08f).Mirror()),
        }.Around(4).With(Block(4.4f, 0.2f, 4.4f).Move(y: 7f)).Paint(Timber),
        Lathe(16, (2f, 7.2f), (2.1f, 8.8f), (2f, 10.4f)).Paint(OldWood).Mottle(0.13f),
        Cylinder(2.13f, 0.12f, 16).Move(y: 7.8f).Repeat(3, y: 1f).Paint(Iron),
        Lathe(10, (2.5f, 10.3f), (0f, 11.9f)).Gradient(Rust, Tin).Mottle(0.1f),
    })
    {
        // A single low box, one unit high, covers the ground between the legs.
        Solids = [Solid.Box(3.6f, 1f, 3.6f)],
    };

    /// <summary>
    /// Models one gable and one long side with its roof slopes, and lets Around(2) supply the
    /// opposite half. Beams, lamp, cupola and hay are added afterwards because they occur once.
    /// </summary>
    private static Shape BarnShape()
    {
        // Roof height at x, in two slopes that meet at 4.4: both give 9.5 there, with 5.6 at the
        // wall and 11.7 at the ridge. These numbers repeat the corners of the gable's outline, so
        // change them together.
        static float Gambrel(float x) => MathF.Abs(x) > 4.4f ? 5.6f + (7f - MathF.Abs(x)) * 1.5f : 11.7f - MathF.Abs(x) * 0.5f;
        // The outline leaves a doorway from -2.6 to 2.6. The solids at the barn's ends, 4.4 wide
        // and centred 4.8 out, leave the same gap and must follow it. The upper boards start at
        // 4.8, which is why that is taken off the roof height: at x = 0 it leaves 6.9, their full
        // height.
        var gable = new Shape
        {
            Extrude(0.4f, (-7, 0), (-2.6f, 0), (-2.6f, 4.8f), (2.6f, 4.8f), (2.6f, 0), (7, 0), (7, 5.6f), (4.4f, 9.5f), (0, 11.7f),
                (-4.4f, 9.5f), (-7, 5.6f))
                .Move(z: -0.2f).Paint(0x4A2A22),
            Facing(4.4f, 4.8f, Boards, BarnRed).Move(4.8f).Mirror(),
            Facing(4.4f, 4.8f, Boards, OldWood).Turn(y: 180).Move(4.8f, 0f, -0.4f).Mirror(),
            Facing(14f, 6.9f, Boards, BarnRed, x => Gambrel(x) - 4.8f).Move(y: 4.8f),
            Door(2.7f, 4.6f, 0x923428, Whitewash).Move(4.1f, 0.1f, 0.16f).Mirror(),
            Window(1.7f, 1.9f, Whitewash, Flame).Move(y: 8.2f),
            new Shape
            {
                Box(14f, 0.32f, 0.3f).Move(y: 4.9f),
                Block(0.36f, 5.6f, 0.5f).Move(6.9f, 0f, -0.1f),
                Beam(new(7.6f, 4.95f, 0.7f), new(4.45f, 9.65f, 0.7f), 0.36f, 0.14f),
                Beam(new(4.6f, 9.5f, 0.71f), new(-0.05f, 11.85f, 0.71f), 0.36f, 0.14f),
            }.Mirror().Paint(Whitewash),
            Box(0.12f, 0.12f, 1.3f).Move(0f, 6.12f, 0.6f).Paint(Iron).With(Lantern().Move(0f, 5.6f, 1.1f)),
        }.Move(z: 10f);
        // Built lying along x and facing z, then moved out by 7 and turned, so its length runs the
        // way of the barn. Inner boards are turned about to face the interior.
        var side = new Shape
        {
            Block(20f, 5.6f, 0.4f).Move(z: -0.2f).Paint(0x4A2A22),
            Facing(20f, 5.6f, Boards, BarnRed),
            Facing(20f, 5.6f, Boards, OldWood).Turn(y: 180).Move(z: -0.4f),
            Facing(20f, 0.9f, Stones, Stone).Move(z: 0.05f),
            Many(3, i => Window(1.1f, 1.1f, Whitewash, Flame).Move(i * 6f - 6f, 3.2f)),
            Block(0.36f, 5.6f, 0.3f).Move(-7.5f, 0f, -0.6f).Repeat(4, x: 5f).Paint(Timber),
        }.Move(z: 7f).Turn(y: 90);
        // The slopes are 21.4 long against 20 of wall, which gives an overhang of 0.7 at each end.
        // The stain fades with height and reaches zero at 1.8. In the first hay stack, bales 0 to
        // 5 fill two columns of three and 6 to 8 lie on the outer column: bale 7 lands at x =
        // -5.9, y = 0.95, z = 2. In the second, i / 4 lifts the fifth bale alone. Both stacks have
        // matching solids in Barn.
        return new Shape
        {
            new Shape { gable, side, Slope((7.6f, 5f), (4.45f, 9.72f), 21.4f, Slate),
                Slope((4.7f, 9.58f), (0f, 11.95f), 21.4f, Slate, seed: 1) }.Around(2)
                .Stain(0x2C2420, point => 0.45f - point.Y * 0.25f),
            Box(13.6f, 0.36f, 0.36f).Move(0f, 5.3f, -7.5f).Repeat(7, z: 2.5f).Paint(Timber),
            Rod(new(0, 4.5f, 0), new(0, 5.3f, 0), 0.02f, sides: 3).Paint(Iron).With(Lantern().Move(y: 4.1f)),
            Block(1.5f, 1.5f, 1.5f).Move(y: 11.6f).Paint(Whitewash).With(Lathe(4, (1.6f, 13.1f), (0.1f, 14.2f), (0f, 15.4f)).Paint(Slate)),
            Many(9, i => Bale(i).Move(-5.9f + i % 2 * 1.15f * (i < 6 ? 1 : 0), i < 6
                ? 0f : 0.95f, 0.35f + (i < 6 ? i / 2 : i - 6) * 1.65f)),
            Many(5, i => Bale(i).Move(5.9f - i % 2 * 1.15f, i / 4 * 0.95f, -4.8f + i / 2 % 2 * 1.65f)),
        };
    }
}
