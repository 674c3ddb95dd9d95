/*
 * Models the farmyard props of a level, from fences and bales to a campfire and a gateway. Each
 * Piece pairs a name and a Presence with a delegate that builds its Shape around a local origin at
 * ground level. Initialisers may add simple volumes in Solids, lights and effects in Fittings, and
 * a plainer Far shape. Positions in these are mostly written out again rather than derived from
 * the model, so a change to one has to be carried to the others by hand. The private methods at
 * the end build shapes that the pieces repeat or combine, and CarvedPumpkin builds on Pumpkin.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static partial class Homestead
{
    /// <summary>
    /// Only the Solids of the fence and the wall read this. Their models spell out the length in
    /// literals, such as rails from -1.55 to 1.55, so a new value here alone would part the solids
    /// from what is drawn.
    /// </summary>
    public const float FenceLength = 3f;

    /// <summary>
    /// The rails sit near 0.38, 0.78 and 1.18, and each end takes its own shift of up to 0.05, so
    /// they slope a little. With seed 3 the middle rail has come loose and drops to 0.1 at its
    /// right end. The posts stand at x -1.42 and 1.42, outside the face test, so they keep the
    /// gradient while the rails take the lighter paint.
    /// </summary>
    public static readonly Piece[] RailFence = Piece.Variants(4, seed => new("Fence", Presence.Cover, () => new Shape
    {
        Lathe(4, (0.15f, -0.3f), (0.13f, 1.4f), (0f, 1.52f)).Turn(x: Grain.Between(-5, 5, seed), z: Grain.Between(-4, 4, seed, 1))
            .Move(-1.42f).Repeat(2, x: 2.84f),
        Many(3, i => Beam(new(-1.55f, 0.38f + i * 0.4f + Grain.Between(-0.05f, 0.05f, i, seed), 0.12f),
            new(1.55f, seed == 3 && i == 1 ? 0.1f : 0.38f + i * 0.4f + Grain.Between(-0.05f, 0.05f, i, seed + 5), 0.12f), 0.19f, 0.06f)),
    }.Gradient(0x5A4A3A, 0xA08C70).Paint(0xB8A284, face => MathF.Abs(face.X) < 1f).Mottle(0.1f, seed))
    {
        // Flat strips replace the beams: strip i spans 0.29 to 0.48 plus i * 0.4, centred close to
        // the modelled rail. Only the left post is drawn, since in a run the next section supplies
        // the following one. The strips have no thickness, so TwoSided is needed to show them from
        // behind.
        Far = () => Many(3, i => Sheet(1, 1, (u, v) => new(u * 3f - 1.5f, 0.29f + i * 0.4f + v * 0.19f, 0.12f)))
            .With(Sheet(1, 1, (u, v) => new(u * 0.3f - 1.6f, v * 1.5f, 0f))).TwoSided().Gradient(0x5A4A3A, 0xA08C70),
        Solids = [Solid.Box(FenceLength, 1.3f, 0.3f)],
    });

    /// <summary>
    /// The cap stones start at 1.28, sunk 0.02 into the 1.3 high core so that no gap opens beneath
    /// them. The thin slabs at x -1.5 and 1.5 close the ends. Dust and Mottle are chained to the
    /// caps and do not reach the facing.
    /// </summary>
    public static readonly Piece[] StoneWall = Piece.Variants(3, seed => new("Stone wall", Presence.Cover, () => new Shape
    {
        Block(3f, 1.3f, 0.6f).Paint(0x34363A),
        Facing(3f, 1.3f, new(0.72f, 0.42f), Stone, lap: 0.05f, seed: seed).Move(z: 0.3f).Around(2),
        Many(4, i => Lathe(4, (0.56f, 0f), (0.48f, Grain.Between(0.16f, 0.3f, i, seed))).Turn(y: Grain.Between(-7, 7, i, seed + 3))
            .Move(i * 0.75f - 1.12f, 1.28f))
            .Paint(Stone).Mottle(0.12f, seed).Dust(Moss, 0.5f),
        Block(0.05f, 1.3f, 0.66f).Move(1.5f).Mirror().Paint(0x6C6E76),
    })
    {
        // A height of 1.5 falls between the lowest possible cap top, 1.44, and the highest, 1.58,
        // which keeps the outline close to the detailed wall.
        Far = () => Block(3f, 1.5f, 0.66f).Paint((Ink)Stone * 0.85f),
        Solids = [Solid.Box(FenceLength, 1.5f, 0.75f)],
    });

    public static readonly Piece LanternPost = new("Lantern post", Presence.Cover, () => new Shape
    {
        Tube(5, (0, -0.3f, 0, 0.16f), (0.04f, 1.8f, -0.06f, 0.12f), (0, 3.9f, 0.04f, 0.1f)).Gradient(0x44342A, OldWood),
        Beam(new(0, 3.6f, -0.3f), new(0, 3.72f, 1.15f), 0.12f, 0.12f).With(Beam(new(0, 2.9f, 0), new(0, 3.65f, 0.6f), 0.08f, 0.08f))
            .Paint(OldWood),
        Lantern().Move(0f, 3.15f, 0.95f),
    })
    {
        // Only the upright is solid, so the arm can be passed beneath. The light repeats the
        // lantern's own offset; move the two together or the glow leaves its lamp.
        Solids = [Solid.Post(0.16f, 3.8f)],
        Fittings = () => [Lamplight(0f, 3.15f, 0.95f)],
    };

    /// <summary>
    /// Nine blocks 40 degrees apart close each ring, and every row is turned 20 degrees further,
    /// half a block, to stagger the joints. Each block is moved outwards before it is turned; the
    /// other order would leave them all in one place. The rim ends at 2 * 0.37 + 0.36 = 1.1, and
    /// the dark cylinder stops at 0.7 to look like depth.
    /// </summary>
    public static readonly Piece Well = new("Well", Presence.Cover, () => new Shape
    {
        Many(3, row => Many(9, i => Block(0.78f, 0.36f, 0.4f).Move(0f, row * 0.37f, 1.02f).Turn(y: i * 40 + row * 20)
            .Paint((Ink)Stone * Grain.Between(0.75f, 1.1f, i, row)))),
        Cylinder(1f, 0.7f, 9).Paint(0x0C141C),
        Block(0.2f, 2.9f, 0.2f).Move(z: 1.05f).Around(2).With(Rod(new(0, 2f, -1.3f), new(0, 2f, 1.3f), 0.11f)).Paint(Timber),
        Roof(1.7f, 2.75f, 2f, 0.75f, 0x7A4A3C, cell: new(0.5f, 0.5f)),
        Lathe(7, (0.16f, 1.2f), (0.22f, 1.52f)).With(Rod(new(0, 1.5f, 0), new(0, 2f, 0), 0.02f, sides: 3)).Paint(OldWood),
    })
    {
        Solids = [Solid.Post(1.25f, 1.1f)],
    };

    /// <summary>
    /// The profile is revolved upright and then tipped by 90 degrees, so its -0.86 to 0.86 becomes
    /// the width. The paired radii, such as 0.3 and 0.32, step in and out to ridge the ends.
    /// Lifting by 0.94 with a radius of 1.02 sinks the bale 0.08 into the ground.
    /// </summary>
    public static readonly Piece RoundBale = new("Round bale", Presence.Cover, () =>
        Lathe(11, (0f, -0.86f), (0.3f, -0.8f), (0.32f, -0.86f), (0.62f, -0.78f), (0.64f, -0.84f), (0.9f, -0.76f), (1f, -0.6f), (1.02f, 0f),
            (1f, 0.6f),
                (0.9f, 0.76f), (0.64f, 0.84f), (0.62f, 0.78f), (0.32f, 0.86f), (0.3f, 0.8f), (0f, 0.86f))
            .Rough(0.03f, 0.3f).Turn(z: 90).Gradient(0x8A6C34, Straw).Mottle(0.08f)
            .With(Cylinder(1.04f, 0.05f, 11).Move(y: -0.38f).Repeat(2, y: 0.72f).Turn(z: 90).Paint(0x6A4A28)).Move(y: 0.94f))
    {
        Solids = [Solid.Box(1.7f, 1.9f, 1.9f)],
    };

    /// <summary>
    /// The index picks both the place and the bale's random seed. Bales 0 to 2 lie at x -1.14, 0
    /// and 1.14; bales 3 and 4 come out at -0.58 and 0.56, over the joints. The upper layer starts
    /// at 0.93 on bales 0.95 high, so the layers bite slightly.
    /// </summary>
    public static readonly Piece BaleStack = new("Bale stack", Presence.Cover, () =>
        Many(5, i => Bale(i).Turn(y: Grain.Between(-7, 7, i)).Move(i < 3 ? i * 1.14f - 1.14f : i * 1.14f - 4f, i < 3 ? 0f : 0.93f)))
    {
        Solids = [Solid.Box(3.4f, 1.85f, 1.6f)],
    };

    /// <summary>
    /// Each tier is 1 high but starts 0.75 above the last, so neighbours overlap by 0.25 and hide
    /// the seam. The top tier ends at 3.25, and the pole starts at 2.5, inside it.
    /// </summary>
    public static readonly Piece Haystack = new("Haystack", Presence.Cover, () => new Shape
    {
        Many(4, i => Lathe(12, (1.9f - i * 0.38f, i * 0.75f), (1.55f - i * 0.46f, i * 0.75f + 1f)).Rough(0.1f, 0.3f, i)
            .Gradient(Straw, 0x96763A).Mottle(0.1f, i)),
        Rod(new(0, 2.5f, 0), new(0.1f, 4.3f, 0), 0.06f, sides: 4).Paint(Timber),
    })
    {
        Solids = [Solid.Post(1.7f, 2.6f)],
    };

    public static readonly Piece Wagon = new("Wagon", Presence.Cover, () => new Shape
    {
        Walls(1.9f, 0.8f, 3.8f, 0f, new(3.8f, 0.27f), OldWood).Move(y: 0.85f),
        Block(0.12f, 1.15f, 0.12f).Move(0.98f, 0.7f, -1.7f).Repeat(3, z: 1.7f).Mirror().Paint(Timber),
        Wheel(0.66f, Timber).Turn(y: 90).Move(1.14f, 0.7f, -1.15f).Repeat(2, z: 2.3f).Mirror(),
        Beam(new(0.4f, 0.85f, 1.9f), new(0.35f, 0.06f, 3.6f), 0.1f, 0.1f).Mirror().Paint(Timber),
        Egg(0.95f, 0.6f, 1.8f, 8).Rough(0.12f, 0.4f).Move(y: 1.65f).Paint(Straw).Mottle(0.1f),
        Pumpkin(0.34f).Move(0.2f, 2.05f, 0.8f),
    })
    {
        // The box reaches 1.95 to the front and back, so it covers the bed and wheels but leaves
        // out most of the shafts, which run on to z 3.6.
        Solids = [Solid.Box(2.4f, 2f, 3.9f)],
    };

    /// <summary>
    /// One wheel model serves both axles. At full scale its radius is 0.95 with the hub at 0.92; at
    /// 0.55 it is about 0.52 with the hub at 0.5, so both press slightly into the ground. Mirror
    /// then supplies the other side.
    /// </summary>
    public static readonly Piece Tractor = new("Tractor", Presence.Cover, () => new Shape
    {
        Block(1f, 0.9f, 2.1f, 0.16f).Move(0f, 0.85f, 0.75f).With(Block(1.2f, 0.6f, 1.3f, 0.1f).Move(0f, 0.7f, -0.8f)).Paint(0x4C7E58)
            .Stain(Rust, point => Grain.At(point * 2f) + 0.2f),
        Block(0.7f, 0.62f, 0.06f).Move(0f, 0.98f, 1.8f).With(Rod(new(0.25f, 1.7f, 1.1f), new(0.25f, 2.8f, 1.1f), 0.07f),
            Block(0.6f, 0.6f, 0.12f, 0.04f).Move(0f, 1.4f, -1.2f)).Paint(Iron),
        Torus(0.25f, 0.03f, 8, 3).Turn(x: -50).Move(0f, 1.95f, -0.4f).Paint(Iron),
        Many(2, i => new Shape
        {
            Lathe(12, (0.55f, -0.22f), (0.85f, -0.25f), (0.95f, -0.12f), (0.95f, 0.12f), (0.85f, 0.25f), (0.55f, 0.22f)).Paint(0x2A2A2E)
                .Mottle(0.15f),
            Cylinder(0.5f, 0.5f, 8).Move(y: -0.25f).Paint(0xC89A38),
        }.Turn(z: 90).Scale(i == 0 ? 1f : 0.55f).Move(i == 0 ? 0.9f : 0.72f, i == 0 ? 0.92f : 0.5f, i == 0 ? -0.8f : 1.35f)).Mirror(),
        Ball(0.13f, 6).Move(0.56f, 1.5f, 1.75f).Mirror().Glow(0xFFE0A0, 2.5f),
    })
    {
        // A single light ahead of the nose serves both lamps, whose glowing balls sit at x -0.56
        // and 0.56.
        Solids = [Solid.Box(2.3f, 1.8f, 3.7f)],
        Fittings = () => [Lamplight(0f, 1.5f, 3.2f, 0xFFE0A0, 2.6f, 7f, halo: 0f)],
    };

    /// <summary>
    /// Rows of 7, 6 and 5 logs start at x -1.35, -1.13 and -0.9, each about half a log further in,
    /// so that logs rest in the hollows below. The cut ends are painted first because the test on
    /// face.Y relies on the log still standing upright from 0 to 1.3; after the Move and Turn it
    /// would pick the wrong faces.
    /// </summary>
    public static readonly Piece Woodpile = new("Woodpile", Presence.Cover, () => new Shape
    {
        Many(18, i => Cylinder(0.23f, 1.3f, 6).Paint(Timber).Paint(0xC0A070, face => face.Y is < 0.01f or > 1.29f)
            .Move(y: -0.65f + Grain.Between(-0.1f, 0.1f, i)).Turn(x: 90)
            .Move(i < 7 ? i * 0.45f - 1.35f : i < 13 ? i * 0.45f - 4.28f : i * 0.45f - 6.75f, i < 7 ? 0.22f : i < 13 ? 0.61f : 1f))
            .Mottle(0.12f),
        Block(0.12f, 1.5f, 0.12f).Move(1.65f).Mirror().Paint(OldWood),
    })
    {
        Solids = [Solid.Box(3.4f, 1.25f, 1.4f)],
    };

    /// <summary>
    /// A crate is as high as its size, so the third one is raised by 1.25 to stand on the first.
    /// </summary>
    public static readonly Piece Crates = new("Crates", Presence.Cover, () => new Shape
    {
        Crate(1.25f).Move(-0.65f), Crate(1.1f).Turn(y: 14).Move(0.68f, 0f, 0.05f), Crate(0.95f).Turn(y: 32).Move(-0.4f, 1.25f),
    })
    {
        Solids = [Solid.Box(2.6f, 1.4f, 1.35f)],
    };

    /// <summary>
    /// The arms are turned half a circle apart before the 6 degree tilt, so they follow the tilted
    /// crossbar as one line, one hand up and the other down. Tilting first would raise or lower
    /// both hands alike.
    /// </summary>
    public static readonly Piece Scarecrow = new("Scarecrow", Presence.Cover, () => new Shape
    {
        Block(0.13f, 3f, 0.13f).With(Box(2.5f, 0.1f, 0.1f).Turn(z: 6).Move(y: 2.55f)).Paint(Timber),
        Loft(7, (1.25f, 0.46f, 0.3f), (1.9f, 0.28f, 0.2f), (2.55f, 0.42f, 0.22f), (2.75f, 0.1f, 0.1f)).Rough(0.07f, 0.15f)
            .Gradient(0x3A3A52, 0x6A4A5A).Mottle(0.15f),
        Many(2, i => Rod(new(0.25f, 0f, 0), new(1f, -0.06f, 0), 0.13f, 0.19f, 5).Paint(0x5E4456)
            .With(Many(4, k => Rod(new(0.95f, -0.05f, 0), new(1.4f, 0.12f - k * 0.14f, k % 2 * 0.1f), 0.04f, 0f, 3)).Paint(Straw))
            .Turn(y: i * 180).Turn(z: 6).Move(y: 2.55f)),
        CarvedPumpkin(0.36f).Turn(z: -12).Move(y: 2.7f),
        Lathe(8, (0.62f, 0f), (0.27f, 0.08f), (0.16f, 0.45f), (0f, 0.7f)).Bend(-30).Turn(z: -18).Move(0.12f, 3.2f).Paint(0x3C342E),
    })
    {
        Solids = [Solid.Post(0.2f, 3f)],
        Fittings = () => [Lamplight(0.05f, 3f, 0.6f, 0xFF8A30, 2.4f, 7f, 0.9f)],
    };

    /// <summary>
    /// Seed 1 gives two pumpkins, of radius 0.37 and 0.23; an even seed gives one. The five leaves
    /// are spaced 72 degrees apart, and the seed turns the whole whorl.
    /// </summary>
    public static readonly Piece[] Pumpkins = Piece.Variants(3, seed => new("Pumpkins", Presence.Detail, () => new Shape
    {
        Many(1 + seed % 2, i => Pumpkin(0.4f - i * 0.14f - seed * 0.03f).Turn(x: i * 14).Move(i * 0.62f, 0f, i * 0.2f)),
        Many(5, i => Polygon(new(0, 0.03f, 0.3f), new(-0.2f, 0.14f, 0.55f), new(0, 0.08f, 0.85f), new(0.2f, 0.16f, 0.55f))
            .Turn(y: i * 72 + seed * 20)).Paint(0x44703A).Mottle(0.15f),
    }));

    public static readonly Piece JackOLantern =
        new("Jack-o'-lantern", Presence.Cover, () => CarvedPumpkin(0.45f).With(Pumpkin(0.28f).Move(0.66f, 0f, -0.2f)))
        {
            Fittings = () => [Lamplight(0f, 0.6f, 0.75f, 0xFF8A30, 2f, 5f, halo: 0f)],
        };

    public static readonly Piece Campfire = new("Campfire", Presence.Cover, () => new Shape
    {
        Many(8, i => Lathe(5, (0.26f, 0f), (0.17f, 0.24f)).Move(z: 0.75f).Turn(y: i * 45)).Paint(Stone).Mottle(0.15f),
        Rod(new(0, 0, 0.5f), new(0, 0.65f, 0.02f), 0.09f, sides: 5).Around(5).Gradient(Timber, 0x1C1410),
        Cone(0.45f, 0.2f, 6).Glow(0xFF6A20, 2.5f),
    })
    {
        // The fittings are stacked by height: flames at 0.4, the light at 1.3 above them, and
        // smoke from 1.6, so the smoke begins over the fire.
        Solids = [Solid.Post(0.8f, 0.6f)],
        Fittings = () => [Lamplight(0f, 1.3f, 0f, 0xFF9440, 5.5f, 10f, 2f), Weather.Fire(0f, 0.4f, 0f, 0.9f), Weather.Smoke(0f, 1.6f, 0f)],
    };

    /// <summary>A gateway over a lane, with a horned skull and two lanterns.</summary>
    public static readonly Piece Gateway = new("Gateway", Presence.Cover, () => new Shape
    {
        new Shape { Lathe(6, (0.28f, 0f), (0.2f, 5.9f)).Move(3.6f), Beam(new(3.6f, 4.2f, 0), new(2.4f, 5.5f, 0), 0.16f, 0.16f) }.Mirror()
            .Gradient(0x44342A, OldWood),
        Rod(new(-4.5f, 5.5f, 0), new(4.5f, 5.62f, 0), 0.2f).Paint(OldWood).Mottle(0.1f),
        Props.HornedSkull().Scale(1.5f).Move(0f, 5.55f, 0.25f).Around(2),
        Lantern().Move(4.25f, 4.85f).Mirror(),
    })
    {
        // The third argument places each solid at its post's offset, which leaves about 6.6 units
        // free between them. Mirror copies only the lantern's shape, so each side needs a light of
        // its own.
        Solids = [Solid.Post(0.28f, 5.5f, 3.6f), Solid.Post(0.28f, 5.5f, -3.6f)],
        Fittings = () => [Lamplight(4.25f, 4.85f, 0f, range: 11f), Lamplight(-4.25f, 4.85f, 0f, range: 11f)],
    };

    /// <summary>A pressed bale of golden straw, ragged all over with loose stalks, under two bands of twine.</summary>
    private static Shape Bale(int seed) =>
        Block(1.1f, 0.95f, 1.6f, 0.13f).Rough(0.035f, 0.4f, seed).Gradient(0xB08A40, 0xE8C468)
            .With(Many(24, i => Cone(0.045f, 0.22f, 3).Turn(x: Grain.Between(-35f, 35f, i, seed), z: Grain.Between(-35f, 35f, i, seed + 1))
                    .Move(Grain.Between(-0.48f, 0.48f, i, seed + 2), 0.9f, Grain.Between(-0.72f, 0.72f, i, seed + 3))).Paint(0xE4C060),
                Many(16, i => Cone(0.045f, 0.2f, 3).Turn(x: 90f + Grain.Between(-30f, 30f, i, seed + 4))
                    .Move(Grain.Between(-0.48f, 0.48f, i, seed + 5), Grain.Between(0.1f, 0.85f, i, seed + 6), 0.76f)
                    .Turn(y: i % 2 == 0 ? 0f : 180f)).Paint(0xC8A050))
            .Dust(0xF4DC90, 0.4f).Mottle(0.1f, seed)
            .With(Block(1.14f, 0.98f, 0.05f).Move(z: -0.4f).Repeat(2, z: 0.8f).Paint(0x6A4A28));

    /// <summary>
    /// Built one unit high and scaled last, so size is the finished height. The inner shape holds
    /// one corner post and the boards of one side; Around(4) turns that into four corners and four
    /// sides.
    /// </summary>
    private static Shape Crate(float size) => new Shape
    {
        Block(0.92f, 0.98f, 0.92f).Paint(0x8A6C48),
        new Shape
        {
            Block(0.13f, 1f, 0.13f).Move(0.44f, 0f, 0.44f),
            Block(0.8f, 0.12f, 0.08f).Move(z: 0.46f).Repeat(2, y: 0.88f),
            Beam(new(-0.4f, 0.1f, 0.46f), new(0.4f, 0.9f, 0.46f), 0.11f, 0.05f),
        }.Around(4).Paint(0xA8885C),
    }.Mottle(0.07f).Scale(size);

    /// <summary>
    /// The profile is at most 1 wide from the axis, so the final Scale makes radius the real one.
    /// The warp forms seven ribs: its cosine makes one wave for every two of the 14 sides. At angle
    /// pi/14 it is 1 and the point stays; at 3 * pi/14 it is -1 and the point is drawn in to 0.88.
    /// Change the side count and the wave together.
    /// </summary>
    private static Shape Pumpkin(float radius) => new Shape
    {
        Lathe(14, (0.5f, 0f), (0.95f, 0.35f), (1f, 0.85f), (0.68f, 1.38f), (0.1f, 1.32f))
            .Warp(point => point * (MathF.Cos((MathF.Atan2(point.X, point.Z) - MathF.PI / 14f) * 7f) > 0f
                ? Vector3.One : new Vector3(0.88f, 0.97f, 0.88f)))
            .Gradient(0xA8481A, 0xF08428),
        Rod(new(0, 1.25f, 0), new(0.16f, 1.75f, 0), 0.15f, 0.08f, 4).Paint(0x4C5A2C),
    }.Scale(radius);

    /// <summary>
    /// The glowing eye and mouth are plates laid against the skin of a pumpkin of radius 1, so the
    /// scale has to come after they are joined. Only the right half is listed; the extra triangle
    /// meets its mirror image on the centre line.
    /// </summary>
    private static Shape CarvedPumpkin(float radius) => Pumpkin(1f).With(new Shape
    {
        Polygon(new(0.12f, 0.78f, 1.01f), new(0.55f, 0.82f, 0.88f), new(0.48f, 1.1f, 0.8f)),
        Polygon(new(0f, 0.32f, 0.98f), new(0.34f, 0.36f, 0.93f), new(0.62f, 0.62f, 0.82f), new(0.2f, 0.5f, 1f))
            .AddFace(new(0f, 0.32f, 0.98f), new(0.2f, 0.5f, 1f), new(0f, 0.6f, 1.01f)),
    }.Mirror().Glow(0xFFD060, 3.2f)).Scale(radius);
}
