/*
 * Models the pieces that the Swamp places. Each Piece pairs a name and a Presence with a function
 * that builds its Shape, so the geometry is made when that function runs and not when the field is
 * set. Solids and Floor give plain volumes for the detailed model, Far gives a cheaper one, and
 * Fittings adds lights and fire. These are written by hand beside the shape, so a moved lantern or
 * wall needs its light or box moved too. Variants run the same recipe with different seeds, and
 * Stilts carries both houses.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The Swamp's huts, boardwalks and wrecks.</summary>
internal static class Bayou
{
    /// <summary>
    /// The length of one section of Boardwalk and of Stakes. Their plank and stake spacings are
    /// worked out to fill it, so changing it alone opens gaps or overlaps in every row.
    /// </summary>
    public const float WalkLength = 3f;

    private const int Driftwood = 0x8C8064, Thatch = 0x8A8048, Witchlight = 0x9CFF70, Wisp = 0x58E8E0;

    /// <summary>
    /// Seven planks 0.43 apart, each 0.39 wide, reach from -1.485 to 1.485, so the joint between
    /// two sections is about as narrow as the gaps within one. Cut takes the underside off each
    /// plank, which is not seen from above. The seed is shifted by 1, 2 and 3 so that width, turn,
    /// height and shade vary independently. Two posts per section stand at z = -1.85 and 1.85,
    /// outside the widest plank, and reach below the surface.
    /// </summary>
    public static readonly Piece[] Boardwalk = Piece.Variants(4, seed => new("Boardwalk", Presence.Cover, () => new Shape
    {
        Many(7, i => Box(0.39f, 0.1f, Grain.Between(3.3f, 3.7f, i, seed)).Cut(face => face.Y < -0.04f)
            .Turn(y: Grain.Between(-2.5f, 2.5f, i, seed + 1))
            .Move(i * 0.43f - 1.29f, Grain.Between(-0.02f, 0.01f, i, seed + 2))
            .Paint((Ink)Driftwood * Grain.Between(0.75f, 1.12f, i, seed + 3))),
        Many(2, i => Lathe(5, (0.13f, -0.5f), (0.11f, Grain.Between(0.35f, 0.75f, i, seed))).Turn(x: Grain.Between(-7, 7, i, seed + 4))
            .Move(z: i * 3.7f - 1.85f))
            .Gradient(0x2C3424, Driftwood),
    })
    {
        // A single slab stands in for the planks, with a shade from within their 0.75 to 1.12
        // range. Floor takes the full WalkLength, so consecutive sections leave no hole to fall
        // through, and the piece has no Solids to block the way.
        Far = () => Box(WalkLength, 0.1f, 3.5f).Paint((Ink)Driftwood * 0.85f),
        Floor = new(WalkLength, 3.4f),
    });

    /// <summary>
    /// Eight stakes at 0.375 make exactly 3, so the step from the last stake of one section to the
    /// first of the next is also 0.375 and the joint does not show. Each is tilted by its own draw,
    /// and the rail ties them together.
    /// </summary>
    public static readonly Piece[] Stakes = Piece.Variants(3, seed => new("Stakes", Presence.Cover, () => new Shape
    {
        Many(8, i => Lathe(4, (0.17f, -0.5f), (0.15f, 1.5f), (0f, 1.95f)).Scale(1f, Grain.Between(0.75f, 1.2f, i, seed), 1f)
            .Turn(x: Grain.Between(-8, 8, i, seed + 3), y: i * 20, z: Grain.Between(-5, 5, i, seed + 6)).Move(i * 0.375f - 1.3f))
            .Gradient(0x2C3826, Driftwood).Mottle(0.12f, seed),
        Rod(new(-1.55f, 0.9f, 0.17f), new(1.55f, 1.05f, 0.17f), 0.06f, sides: 4).Paint(Timber),
    })
    {
        // Six flat triangles at 0.5 fill the same 3 units. They have no thickness, so TwoSided is
        // needed for them to be seen from behind.
        Far = () => Many(6, i =>
            Polygon(new(-0.2f, -0.3f, 0), new(0.2f, -0.3f, 0), new(0, Grain.Between(2.1f, 2.8f, i, seed), 0)).Move(i * 0.5f - 1.25f))
            .TwoSided().Gradient(0x2C3826, Driftwood),
        Solids = [Solid.Box(WalkLength, 1.7f, 0.4f)],
    });

    /// <summary>
    /// Seed 0 is the thatched hut with painted boards, seed 1 the bare one with a reddish roof. The
    /// warp leans the house by its height: the factor is -0.06 for seed 0 and 0.06 for seed 1, so a
    /// point 5 up shifts 0.3 to one side or the other. It runs before Move, so height counts from
    /// the house's own floor and the base stays put on the deck. The lift of 2.35 is the 2.2 given
    /// to Stilts plus 0.15; change them together.
    /// </summary>
    public static readonly Piece[] StiltHuts = Piece.Variants(2, seed => new("Stilt hut", Presence.Skyline, () => new Shape
    {
        Stilts(6.4f, 2.2f, 7.4f),
        new Shape
        {
            Walls(4.8f, 2.9f, 5f, 2.2f, Boards, seed == 0 ? 0x6E8478 : Driftwood),
            Roof(5.2f, 2.75f, 5.2f, 2.4f, seed == 0 ? Thatch : 0x8A5A3C, cell: new(0.5f, 0.9f)),
            Door(1.2f, 2.3f, Timber, Driftwood).Move(-0.9f, 0f, 2.5f),
            Window(0.9f, 0.9f, Timber, Flame).Move(1.1f, 1.7f, 2.5f).Around(2),
            Window(1.2f, 0.9f, Timber, Flame).Move(0f, 1.7f, 2.4f).Turn(y: 90).Mirror(),
            Tube(5, (1.4f, 3.5f, -1f, 0.18f), (1.5f, 5.2f, -1f, 0.18f), (1.8f, 5.9f, -1f, 0.18f)).Paint(Iron),
        }.Warp(point => point with { X = point.X + point.Y * (seed - 0.5f) * 0.12f }).Move(0f, 2.35f, -0.8f),
        Rod(new(2.9f, 2.3f, 3.4f), new(3f, 4.6f, 4.1f), 0.07f, sides: 4).Paint(Timber).With(Lantern().Move(3f, 4.05f, 4.1f)),
    })
    {
        // The lower box is the deck and stilts up to 2.4, the upper one the house from 2.3, so
        // they overlap by 0.1 and leave no slit. The z of -0.8 repeats the offset of the house.
        Solids = [Solid.Box(6.2f, 2.4f, 7.2f), Solid.Box(4.8f, 4.5f, 5f, z: -0.8f, bottom: 2.3f)],
        Fittings = () => [Lamplight(3f, 4.05f, 4.3f, intensity: 5f, range: 12f)],
    });

    /// <summary>
    /// Two warps bend this house. The tower roof's own shifts it by 0.04 times the square of the
    /// height above 9.3: nothing at the eaves, where it must meet the walls, and about 1.6 at the
    /// tip. The outer sine then sways house and tower together, by 0.35 at a height near 5.2, back
    /// to nothing near 10.5 and the other way above. Both work on heights before the final lift of
    /// 2.75, which is the stilt height 2.6 plus 0.15.
    /// </summary>
    public static readonly Piece WitchHouse = new("Witch's house", Presence.Skyline, () => new Shape
    {
        Stilts(9f, 2.6f, 9.6f),
        new Shape
        {
            Walls(6.6f, 4f, 7f, 5f, Clapboards, 0x7A7488, lap: 0.06f),
            Roof(7f, 3.7f, 7.2f, 5.4f, 0x4A6A52),
            Door(1.5f, 2.7f, 0x4A3050, Iron).Move(z: 3.55f),
            Many(3, i => Window(1f, 1.4f, Timber, Witchlight, pointed: true).Move(i * 2.1f - 2.1f, i == 1 ? 5.3f : 2.1f, 3.5f)).Around(2),
            new Shape
            {
                Walls(3f, 9.5f, 3f, 0f, Boards, 0x6E6A78),
                Window(0.9f, 1.3f, Timber, Witchlight, pointed: true).Move(0f, 8f, 1.5f).Around(4),
                Lathe(8, (2.9f, 9.3f), (1.7f, 10.3f), (1f, 12f), (0.5f, 13.6f), (0f, 15.6f))
                    .Warp(point => point with { X = point.X + MathF.Pow(point.Y - 9.3f, 2f) * 0.04f })
                    .Gradient(0x3C5846, 0x5E8464).Mottle(0.1f),
            }.Move(-2.8f, 0f, -2.4f),
        }.Warp(point => point with { X = point.X + MathF.Sin(point.Y * 0.3f) * 0.35f }).Move(0.3f, 2.75f, -0.6f),
        Props.HornedSkull(Witchlight).Scale(1.6f).Move(0.65f, 6.3f, 3.2f),
        Lantern(Witchlight).Move(4.2f, 4.3f, 4.9f).With(Rod(new(4.2f, 2.6f, 4.5f), new(4.2f, 4.85f, 4.9f), 0.06f, sides: 4).Paint(Timber))
            .Mirror(),
    })
    {
        // As with the huts, the boxes overlap by 0.1 where house meets deck. The lanterns are made
        // by one mirrored shape, but lights are not mirrored, so each side has its own, 0.3 in
        // front of its lantern.
        Solids = [Solid.Box(8.8f, 2.8f, 9.4f), Solid.Box(7.4f, 8f, 7f, z: -0.6f, bottom: 2.7f)],
        Fittings = () => [Lamplight(4.2f, 4.3f, 5.2f, Witchlight, 3.6f, 12f), Lamplight(-4.2f, 4.3f, 5.2f, Witchlight, 3.6f, 12f)],
    };

    /// <summary>
    /// Built level and then tilted as a whole by the final Turn. The decks stack: the lower walls
    /// end at 1.6 + 2.6 = 4.2, where the first slab lies, and the upper ones at 6.7, where the
    /// second does. Windows 0 to 4 go along the lower deck and 5 and 6 on the upper; those with i %
    /// 3 == 1, numbers 1 and 4, get null instead of Flame and stay dark. Ten paddles at 36 degrees
    /// make the full wheel.
    /// </summary>
    public static readonly Piece Riverboat = new("Riverboat", Presence.Skyline, () => new Shape
    {
        Loft(12, (-1.5f, 2.5f, 7.5f), (1.2f, 3.3f, 9f), (1.6f, 3.45f, 9.3f)).Gradient(0x24301E, 0x7A4434).Mottle(0.1f),
        Walls(4.6f, 2.6f, 11f, 0f, Clapboards, 0xB8BCA8).Move(y: 1.6f),
        Walls(3.4f, 2.3f, 5f, 0f, Clapboards, 0xB8BCA8).Move(0f, 4.4f, -0.6f),
        Block(6.2f, 0.22f, 12.6f).Move(y: 4.2f).With(Block(4.2f, 0.22f, 5.8f).Move(0f, 6.7f, -0.6f)).Paint(0x7A4434).Dust(Moss),
        new Shape { Block(0.12f, 3.6f, 0.12f).Move(2.95f, 1.6f, -6f).Repeat(9, z: 1.5f), Box(0.1f, 0.1f, 12.2f).Move(2.95f, 5.2f) }.Mirror()
            .Paint(0xB8BCA8),
        Many(7, i => Window(0.9f, 1f, 0x7A4434, i % 3 == 1 ? null : Flame)
            .Move(i < 5 ? i * 2.1f - 4.2f : i * 2.2f - 11.5f, i < 5 ? 3.1f : 5.7f, i < 5 ? 2.3f : 1.7f)).Turn(y: 90).Mirror(),
        Lathe(8, (0.45f, 4.3f), (0.45f, 10.6f), (0.75f, 11.3f)).Move(1.2f, 0f, 3.8f).Mirror().Gradient(0x6A3A28, Iron).Mottle(0.1f),
        new Shape { Wheel(2.5f, 0x9A3A2C, 5).Move(z: 1.9f).Around(2),
            Many(10, i => Box(0.1f, 0.8f, 3.8f).Move(y: 2.3f).Turn(z: i * 36)).Paint(0x8A3428) }.Turn(y: 90).Move(0f, 1.7f, -9f),
        Lantern().Move(2.9f, 3.7f, 6.2f).Mirror(),
    }.Turn(x: -3, z: 7))
    {
        // The Turn above acts on the shape alone. The solid therefore stays upright, and the
        // lights are given the tilt by hand: 4.3 high on the raised side and 3.6 on the other.
        Solids = [Solid.Box(6.4f, 5f, 19f, z: -1.6f)],
        Fittings = () => [Lamplight(3.2f, 4.3f, 6.3f, range: 12f), Lamplight(-4f, 3.6f, 6.3f, range: 12f)],
    };

    /// <summary>
    /// Five lanterns hang a fifth of a turn apart, with height cycling over three values and
    /// distance over two so that they do not form a neat ring. The moss weight, 0.8 - 0.15 * Y,
    /// reaches zero at a height of about 5.3.
    /// </summary>
    public static readonly Piece HangingTree = new("Hanging tree", Presence.Skyline, () => new Shape
    {
        Flora.DeadTree(1, 4).Scale(2.6f, 2f, 2.6f).Stain(Moss, point => 0.8f - point.Y * 0.15f),
        Many(5, i => Lantern(Wisp).Scale(1.4f).With(Rod(new(0, 0.6f, 0), new(0, 3.2f, 0), 0.02f, sides: 3).Paint(Iron))
            .Move(0f, 7f + i % 3 * 0.8f, 2.6f + i % 2 * 0.8f).Turn(y: i * 72)),
    })
    {
        // Three lights serve the five lanterns. The first hangs 1 below the lantern at (0, 7,
        // 2.6), which lets its glow fall beneath the branches.
        Solids = [Solid.Post(1.5f, 8f)],
        Fittings = () => [Lamplight(0f, 6f, 2.8f, Wisp, 6f, 14f, 2f), Lamplight(-2.7f, 6.8f, 0.9f, Wisp, 6f, 14f, 2f),
            Lamplight(2.4f, 7f, -2.3f, Wisp, 6f, 14f, 2f)],
    };

    /// <summary>
    /// Three bands of planking, each 0.3 tall but only 0.27 above the last, so they lap by 0.03 and
    /// the hull has no slits. It is open at the top, hence TwoSided for the inside. The roll and
    /// slight sinking come last and carry the seats and oar along.
    /// </summary>
    public static readonly Piece Rowboat = new("Rowboat", Presence.Cover, () => new Shape
    {
        Many(3, i => Wrap(10, 0f, (i * 0.27f, 0.55f + i * 0.14f, 1.7f + i * 0.2f), (i * 0.27f + 0.3f, 0.72f + i * 0.12f, 1.93f + i * 0.2f))
            .Paint(i == 2 ? 0xB0A484 : 0x5A7A78).Mottle(0.1f, i).TwoSided(0.6f)),
        Box(1.6f, 0.06f, 0.35f).Move(0f, 0.6f, -0.7f).Repeat(2, z: 1.3f).With(Rod(new(0, 0.4f, 0), new(1.3f, 1.3f, 1.4f), 0.04f, sides: 4))
            .Paint(Driftwood),
    }.Turn(z: 9).Move(y: -0.08f))
    {
        Solids = [Solid.Box(1.7f, 0.85f, 4f)],
    };

    /// <summary>
    /// The net hangs from the left half of the pole and four fish from the right, at x = 0.5 to
    /// 1.49. CatfishOnAString is modelled at hanging height, with its string ending at 2.36 beside
    /// the pole at 2.35, so a fish needs only a sideways move and a small drop.
    /// </summary>
    public static readonly Piece NetRack = new("Net rack", Presence.Cover, () => new Shape
    {
        Rod(new(1.8f, -0.2f, 0.5f), new(1.8f, 2.7f, -0.1f), 0.07f, sides: 4).Around(2).Mirror()
            .With(Rod(new(-2.1f, 2.35f, 0), new(2.1f, 2.35f, 0), 0.06f, sides: 4)).Paint(Driftwood),
        Many(9, i => Beam(new(i * 0.2f - 1.6f, 2.3f, 0), new(i * 0.22f - 1.7f, 0.4f + Grain.Hash(i) * 0.3f, 0.15f), 0.025f, 0.02f))
            .With(Box(1.7f, 0.025f, 0.02f).Move(-0.8f, 0.8f, 0.1f).Repeat(7, y: 0.22f)).Paint(0xB0A880),
        Many(4, i => CatfishOnAString().Move(0.5f + i * 0.33f, -Grain.Hash(i) * 0.1f).Turn(y: Grain.Between(-25f, 25f, i))),
    })
    {
        Solids = [Solid.Box(3.8f, 1f, 0.6f)],
    };

    /// <summary>A fish hung by its jaw to dry: dark back, pale belly, a forked tail and a white eye.</summary>
    private static Shape CatfishOnAString() => new Shape
    {
        Loft(6, (1.28f, 0.02f, 0.01f), (1.45f, 0.07f, 0.03f), (1.75f, 0.14f, 0.06f), (2.02f, 0.12f, 0.055f), (2.2f, 0.05f, 0.03f))
            .Paint(point => point.X > 0.06f ? 0xA8A48A : 0x3A4842),
        Loft(4, (1.55f, 0.005f, 0.006f), (1.8f, 0.07f, 0.006f), (1.95f, 0.005f, 0.006f)).Move(x: -0.12f).Paint(0x2C3832),
        Loft(4, (1.06f, 0.13f, 0.008f), (1.18f, 0.05f, 0.008f), (1.3f, 0.015f, 0.008f)).Paint(0x34403C),
        Many(2, side => Ball(0.022f, 4).Move(0.03f, 2.07f, side == 0 ? 0.05f : -0.05f)).Glow(0xE8E4D0, 0.6f),
        Rod(new(0, 2.18f, 0), new(0, 2.36f, 0), 0.008f, sides: 3).Paint(0x6A5A40),
    }.Mottle(0.08f);

    /// <summary>
    /// The profile turns inwards at the rim to a radius of 0.74, and the glowing disc has that same
    /// radius and height, so the brew fills the mouth without a gap.
    /// </summary>
    public static readonly Piece Cauldron = new("Cauldron", Presence.Cover, () => new Shape
    {
        Lathe(10, (0.5f, 0.3f), (0.95f, 0.7f), (0.95f, 1.15f), (0.78f, 1.4f), (0.9f, 1.5f), (0.74f, 1.5f)).Paint(Iron).Mottle(0.1f),
        Cylinder(0.74f, 0.02f, 10).Move(y: 1.5f).Glow(Witchlight, 2.4f),
        Rod(new(0, 0, 1.3f), new(0, 3.2f, -0.2f), 0.07f, sides: 4).Around(3).Paint(Timber),
        Cone(0.75f, 0.4f, 7).Glow(0xFF6A20, 2.5f),
    })
    {
        Solids = [Solid.Post(1.1f, 1.5f)],
        Fittings = () => [Lamplight(0f, 2.2f, 0f, Witchlight, 4f, 9f, 2f), Weather.Fire(0f, 1.6f, 0f, 0.8f, 0x80F060, 0x208060)],
    };

    /// <summary>
    /// The flame at 3 and the light at 3.2 sit just above the bowl, whose rim is at 2.8. A taller
    /// pole needs all three raised.
    /// </summary>
    public static readonly Piece SkullTorch = new("Skull torch", Presence.Cover, () => new Shape
    {
        Tube(5, (0, -0.5f, 0, 0.11f), (0.08f, 1.4f, 0, 0.08f), (0, 2.6f, 0, 0.07f)).Gradient(0x2C3424, Driftwood),
        Props.Skull().Move(0.03f, 2.1f, 0.1f),
        Lathe(6, (0.08f, 2.5f), (0.26f, 2.8f)).Paint(Iron).With(Cone(0.22f, 0.2f, 6).Move(y: 2.8f).Glow(Flame, 3f)),
    })
    {
        Solids = [Solid.Post(0.14f, 2.8f)],
        Fittings = () => [Lamplight(0f, 3.2f, 0f, 0xFFA048, 4.6f), Weather.Fire(0f, 3f, 0f, 0.5f)],
    };

    /// <summary>
    /// One recipe at three sizes: the scale falls from 1.15 to 0.79 to 0.43 while the lean grows by
    /// 13 degrees each time. The order matters: leaning and moving out come before the last turn,
    /// which spreads the caps round a common foot. The seven spots alternate between two heights
    /// through k % 2.
    /// </summary>
    public static readonly Piece GiantFungus = new("Giant fungus", Presence.Cover, () => Many(3, i => new Shape
    {
        Curve(6, 2, (0, -0.4f, 0, 0.36f), (0, 1.2f, 0.12f, 0.2f), (0, 2.5f, 0, 0.2f)).Gradient(0x5A6858, 0xC8D8C0),
        Lathe(10, (0.2f, 2f), (1.25f, 2.28f)).Glow(Wisp, 2f),
        Lathe(10, (1.36f, 2.28f), (1.15f, 2.75f), (0.6f, 3.1f), (0f, 3.2f)).Gradient(0x2C6A88, 0x3C4890).Mottle(0.1f, i).Glow(0.4f),
        Many(7, k => Egg(0.13f, 0.06f, 0.13f, 5).Turn(x: 35).Move(0f, 2.82f + k % 2 * 0.2f, 1.04f - k % 2 * 0.3f).Turn(y: k * 51))
            .Glow(0xC8FFF0, 2f),
    }.Scale(1.15f - i * 0.36f).Turn(x: i * 13).Move(z: i * 0.35f).Turn(y: i * 140)))
    {
        // The post is narrower than the largest cap, whose radius is 1.36 * 1.15, so the rim
        // overhangs open ground.
        Solids = [Solid.Post(0.75f, 3f)],
        Fittings = () => [Lamplight(0.8f, 1.9f, 0.5f, Wisp, 3f, 8f, halo: 0f)],
    };

    /// <summary>
    /// Each pad is a fan from its centre to seven rim points at 0.05 to 0.95. Read as fractions of
    /// a turn, that leaves a tenth open as the notch. Every pad lies 0.004 above the last, so
    /// overlapping ones do not flicker in one plane. Seed 0 passes null in place of the flower,
    /// which relies on Shape accepting a null part.
    /// </summary>
    public static readonly Piece[] LilyPads = Piece.Variants(3, seed => new("Lily pads", Presence.Detail, () => new Shape
    {
        Many(4, i => Polygon([Vector3.Zero, .. Enumerable.Range(0, 7).Select(k => new Ring(0f, 1f, 1f).At(0.05f + k * 0.15f))])
            .Scale(Grain.Between(0.22f, 0.42f, i, seed))
            .Turn(y: i * 100).Move(0f, 0.02f + i * 0.004f, 0.25f + i * 0.2f).Turn(y: i * 137)
            .Paint((Ink)0x5C9048 * Grain.Between(0.8f, 1.15f, i, seed + 3))),
        seed > 0 ? null : Polygon(Vector3.Zero, new(-0.06f, 0.1f, 0.1f), new(0, 0.18f, 0.2f), new(0.06f, 0.1f, 0.1f)).TwoSided().Around(6)
            .Move(0f, 0.03f, 0.25f).Glow(0xFFB0D8, 1.4f),
    }));

    /// <summary>A railed deck on braced poles, with a ladder at the front.</summary>
    private static Shape Stilts(float width, float height, float depth) => new()
    {
        Many(4, side =>
        {
            // Odd sides are turned a quarter, so width and depth change places. For a deck of 6.4
            // by 7.4, even sides get 2.9 along and 3.4 outward, odd ones 3.4 and 2.9, and the
            // corners meet.
            var (along, outward) = side % 2 == 0 ? (width / 2f - 0.3f, depth / 2f - 0.3f) : (depth / 2f - 0.3f, width / 2f - 0.3f);
            // i / 1.5 - 1 gives -1, -0.33 and 0.33, so a side has three posts and its last corner
            // is the first post of a neighbouring side. A fourth would double the corner. The
            // braces run from each post to the next, the last one reaching 1, and Mirror crosses
            // them.
            return new Shape
            {
                Many(3, i => Rod(new(along * (i / 1.5f - 1f), -0.6f, 0.15f), new(along * (i / 1.5f - 1f), height + 1.15f, 0f), 0.18f,
                    0.1f, 5)),
                Many(3, i => Beam(new(along * (i / 1.5f - 1f), 0.2f, 0.15f), new(along * ((i + 1) / 1.5f - 1f), height - 0.2f, 0.1f), 0.16f,
                    0.06f)).Mirror(),
                Rod(new(-along, height + 0.95f, 0), new(along, height + 1.02f, 0), 0.06f, sides: 4),
            }.Move(z: outward).Turn(y: side * 90);
        }).Gradient(0x28341F, Driftwood).Mottle(0.1f),
        Block(width, 0.2f, depth).Move(y: height - 0.1f).Paint(Timber),
        Facing(width, depth, Boards, Driftwood).Turn(x: -90).Move(0f, height + 0.1f, depth / 2f),
        new Shape { Block(0.08f, height + 0.6f, 0.08f).Move(0.4f).Mirror(),
            Box(0.8f, 0.06f, 0.06f).Move(y: 0.4f).Repeat(5, y: 0.45f) }.Turn(x: -10).Move(-0.9f, 0f, depth / 2f + 0.5f).Paint(Driftwood),
    };
}
