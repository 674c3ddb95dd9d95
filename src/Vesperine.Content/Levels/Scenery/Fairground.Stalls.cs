/*
 * Describes the furniture of a fairground as static Piece values. Each Piece gets a lambda that
 * composes its Shape from simple parts, and most also carry Solids, written by hand to follow the
 * measurements in that lambda, so a change to one usually calls for a change to the other. Lights
 * are handed over as Fittings, apart from the shape. Variants passes a seed that picks colours,
 * goods or noise. Slung gives the festoon's wire, flags and bulbs one common curve, and HedgeCore
 * gives the hedge's near and far shapes the same body.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static partial class Fairground
{
    /// <summary>
    /// Sets the hedge's solid alone. HedgeCore's blocks are placed by hand: three of width 1.25,
    /// one unit apart, span 3.25 and so overlap a neighbouring hedge slightly when hedges stand 3
    /// apart.
    /// </summary>
    public const float HedgeLength = 3f;

    /// <summary>
    /// Indexed directly by seed, by seed + 1 and by i % 3 below, so it needs at least three
    /// entries. It stands above the pieces because static initialisers run in textual order.
    /// </summary>
    private static readonly int[] Liveries = [Scarlet, Teal, Plum];

    /// <summary>
    /// The seed picks both the livery and the goods: upright discs for 0, glowing bottles for 1,
    /// figures made of balls otherwise. The twelve goods fill two shelves of six by integer
    /// division, so i = 7 gives column 1 and row 1, at x = -0.99 and y = 2.38, just above the upper
    /// shelf at 2.35.
    /// </summary>
    public static readonly Piece[] Booths = Piece.Variants(3, seed => new("Booth", Presence.Skyline, () => new Shape
    {
        Walls(4.4f, 1.1f, 3f, 0f, Boards, Liveries[seed]).With(Block(4.7f, 0.1f, 3.3f).Move(y: 1.1f).Paint(OldWood)),
        Walls(4.4f, 3.2f, 0.9f, 0f, Boards, Liveries[seed]).Move(z: -1.1f),
        Block(0.14f, 3.1f, 0.14f).Move(2.1f, 0f, 1.4f).Mirror().Paint(Cream),
        Many(8, i => Extrude(0.6f, (-2.1f, 3f), (1.8f, 3f), (0f, 4.1f)).Turn(y: 90).With(Scallop(0.6f, 0.35f).Move(0f, 3f, 2.1f))
            .Move(i * 0.6f - 2.1f).Paint(i % 2 == 0 ? Liveries[seed] : Cream)),
        Bulbs(9, i => new(i * 0.6f - 2.4f, 3.05f, 2.15f), Bulb),
        Box(4f, 0.06f, 0.4f).Move(0f, 1.7f, -0.45f).Repeat(2, y: 0.65f).Paint(Cream),
        Many(12, i => (seed switch
        {
            0 => Cylinder(0.24f, 0.04f).Paint(Cream).With(Cylinder(0.12f, 0.06f).Paint(Scarlet)).Turn(x: 90).Move(y: 0.26f),
            1 => Lathe(5, (0.1f, 0f), (0.1f, 0.25f), (0.035f, 0.34f), (0.035f, 0.48f)).Glow(i % 3 == 0 ? Pink : 0x70E890, 1f),
            _ => Ball(0.16f, 5).Move(y: 0.16f).With(Ball(0.12f, 5).Move(y: 0.38f), Ball(0.05f, 4).Move(0.1f, 0.5f).Mirror())
                .Paint(i % 2 == 0 ? 0xE890B0 : 0xB88850),
        }).Move(i % 6 * 0.66f - 1.65f, 1.73f + i / 6 * 0.65f, -0.42f)),
        Many(5, i => Polygon(Vector3.Zero, new(0.19f, 0.26f, 0), new(0, 0.65f, 0), new(-0.19f, 0.26f, 0)).Turn(z: i * 72)).TwoSided()
            .Move(y: 4.65f).Glow(seed == 1 ? Cyan : Pink, 2.6f),
    })
    {
        // One closed box stands in for the whole booth, so the open counter is solid too, while
        // the awning's peak at 4.1 and the star rise above it.
        Solids = [Solid.Box(4.6f, 3.4f, 3.1f)],
        Fittings = () => [Lamplight(0f, 2.5f, 2.2f, Bulb, 3.6f, 8.5f, halo: 0f)],
    });

    /// <summary>
    /// Takes Teal and Plum through seed + 1. A third variant would index past the end of Liveries.
    /// </summary>
    public static readonly Piece[] Tents =
        Piece.Variants(2, seed => new("Tent", Presence.Skyline, () => Tent(2.8f, 2.7f, 12, Liveries[seed + 1])
        .With(Polygon(new(-0.65f, 0, 2.74f), new(0.65f, 0, 2.74f), new(0, 2.1f, 2.68f)).Gradient(seed == 0 ? Bulb : Pink, 0x501828).Glow(1.7f)))
        {
            Solids = [Solid.Post(2.8f, 3.6f)],
        });

    /// <summary>
    /// Windows are set out as if on the front, at 1.2 or half the body's width, then turned onto
    /// one side and mirrored to the other. One wheel becomes four: Repeat copies it 3 further along
    /// z, then Mirror copies the pair across.
    /// </summary>
    public static readonly Piece Caravan = new("Caravan", Presence.Skyline, () => new Shape
    {
        Walls(2.4f, 2.2f, 4.8f, 0.4f, new(0.35f, 2.6f), Plum).Move(y: 0.9f),
        Extrude(5.5f, (-1.5f, 2.95f), (1.5f, 2.95f), (1f, 3.5f), (0, 3.7f), (-1f, 3.5f)).Paint(Teal).Mottle(0.08f),
        Many(2, i => Window(0.8f, 0.9f, Gilt, Bulb).Move(i * 2.2f - 1.1f, 2.15f, 1.2f)).Turn(y: 90).Mirror(),
        Door(1f, 1.9f, Scarlet, Gilt).Move(0f, 0.95f, 2.4f),
        Wheel(0.65f, Gilt).Turn(y: 90).Move(1.35f, 0.68f, -1.5f).Repeat(2, z: 3f).Mirror(),
    })
    {
        Solids = [Solid.Box(2.8f, 3.5f, 5f)],
    };

    /// <summary>
    /// The sign is an arch of nine boxes. Lifting each by 6 before turning it about z swings it
    /// along a circle of radius 6, from -38 to 38 degrees in steps of 9.5. Neighbours end up about
    /// 0.99 apart, a little less than their width of 1.05, so no gap shows.
    /// </summary>
    public static readonly Piece Entrance = new("Entrance", Presence.Skyline, () => new Shape
    {
        Tent(1.1f, 5f, 8, Scarlet).Move(4.4f).Mirror(),
        Many(9, i => Box(1.05f, 0.9f, 0.4f).Paint(i % 2 == 0 ? Teal : Cream)
            .With(Bulbs(4, k => new(0f, k % 2 * 0.9f - 0.45f, k / 2 * 0.5f - 0.25f), Bulb, 0.11f))
            .Move(y: 6f).Turn(z: i * 9.5f - 38f).Move(y: -0.2f)),
        ClownFace().Scale(1.5f).Move(0f, 6.6f, 0.3f).Around(2),
    })
    {
        // The posts repeat the towers' radius and their offset of 4.4, which leaves a way 6.6 wide
        // between them. A light hangs on either side of the arch.
        Solids = [Solid.Post(1.1f, 5f, 4.4f), Solid.Post(1.1f, 5f, -4.4f)],
        Fittings = () => [Lamplight(0f, 4.6f, 2f, Bulb, 4.5f, 11f, halo: 0f), Lamplight(0f, 4.6f, -2f, Bulb, 4.5f, 11f, halo: 0f)],
    };

    /// <summary>Bunting and bulbs slung over a path between two poles.</summary>
    public static readonly Piece Festoon = new("Festoon", Presence.Cover, () => new Shape
    {
        Many(6, i => Cylinder(0.1f, 0.95f, 5).Move(y: i * 0.95f).Paint(i % 2 == 0 ? Scarlet : Cream)).Move(4.2f).Mirror(),
        Many(14, i => Rod(Slung(i / 14f), Slung((i + 1) / 14f), 0.02f, sides: 3).Paint(Iron)
            .With(i % 2 == 0 ? Polygon(Slung(i / 14f), Slung((i + 0.5f) / 14f) + Vector3.Down * 0.6f, Slung((i + 1) / 14f)).TwoSided()
                .Paint(i % 4 == 0 ? Gilt : Liveries[i % 3]) : null)),
        Many(7, i => Bulbs(1, _ =>
            Slung((i * 2 + 1.5f) / 14f) + Vector3.Down * 0.12f, i % 3 == 0 ? Pink : i % 3 == 1 ? Bulb : Cyan, 0.12f)),
    })
    {
        // Thin posts match the poles at 4.2 on either side, so the path under the wire stays open.
        Solids = [Solid.Post(0.12f, 5f, 4.2f), Solid.Post(0.12f, 5f, -4.2f)],
        Fittings = () => [Lamplight(0f, 4.2f, 0f, 0xFFB0A0, 3.6f, 10f, halo: 0f)],
    };

    /// <summary>
    /// Mirror comes before With, so the side globe is doubled while the top one, added afterwards,
    /// stays single.
    /// </summary>
    public static readonly Piece GlobeLamp = new("Globe lamp", Presence.Cover, () => new Shape
    {
        Lathe(6, (0.26f, 0f), (0.12f, 0.7f), (0.07f, 3.6f))
            .With(Curve(4, 2, (0, 2.9f, 0, 0.04f), (0.45f, 2.85f, 0, 0.04f), (0.55f, 3.2f, 0, 0.05f)).Mirror()).Paint(0x2C5A5C),
        Ball(0.2f, 7).Move(0.55f, 3.35f).Mirror().With(Ball(0.26f, 7).Move(y: 3.8f)).Glow(0xFFC8A0, 3f),
    })
    {
        Solids = [Solid.Post(0.2f, 3.6f)],
        Fittings = () => [Lamplight(0f, 3.6f, 0f, 0xFFB888, 4.4f, halo: 2f)],
    };

    /// <summary>
    /// The leg's outline is drawn in x and y, then turned so that its tall point, at x = 0.42,
    /// comes round to the back where the two upper slats are.
    /// </summary>
    public static readonly Piece Bench = new("Bench", Presence.Cover, () => new Shape
    {
        Box(2.2f, 0.05f, 0.16f).Move(0f, 0.52f, -0.15f).Repeat(3, z: 0.19f)
            .With(Box(2.2f, 0.16f, 0.05f).Move(0f, 0.75f, -0.3f).Repeat(2, y: 0.22f, z: -0.05f)).Paint(Teal).Mottle(0.1f),
        Extrude(0.07f, (-0.35f, 0), (-0.25f, 0), (0, 0.35f), (0.25f, 0), (0.35f, 0), (0.28f, 0.5f), (0.42f, 1.05f), (0.2f, 0.5f),
            (-0.3f, 0.5f)).Turn(y: 90).Move(0.95f).Mirror().Paint(Iron),
    })
    {
        Solids = [Solid.Box(2.2f, 1f, 0.75f)],
    };

    /// <summary>
    /// String and balloon share the term i % 3 * 0.4, and the balloon's centre sits 0.3 above the
    /// string's end, less than its 0.35 half height, so the two meet. For i = 4 the string ends at
    /// 3.4 and the balloon is centred at 3.7. Both are joined before the turn, so they swing round
    /// the cart together.
    /// </summary>
    public static readonly Piece BalloonCart = new("Balloon cart", Presence.Cover, () => new Shape
    {
        Walls(1.2f, 0.9f, 2f, 0f, new(0.3f, 1f), Scarlet).Move(y: 0.5f).With(Block(1.4f, 0.08f, 2.2f).Move(y: 1.4f).Paint(Cream)),
        Wheel(0.5f, Gilt).Turn(y: 90).Move(0.7f, 0.52f).Mirror(),
        Many(7, i => Rod(new(0, 1.4f, 0), new(0, 3f + i % 3 * 0.4f, 0.2f + i * 0.07f), 0.01f, sides: 3).Paint(Cream)
            .With(Egg(0.28f, 0.35f, 0.28f, 7).Smooth().Move(0f, 3.3f + i % 3 * 0.4f, 0.2f + i * 0.08f)
                .Glow(i % 3 == 0 ? 0xE83040 : i % 3 == 1 ? Gilt : 0x48A8E0, 0.5f)).Turn(y: i * 137)).Sway(0.25f),
    })
    {
        Solids = [Solid.Box(1.5f, 1.5f, 2.1f)],
    };

    /// <summary>
    /// Four lumps of leaves break the top. Six more break the sides, where i % 3 gives the place
    /// along the hedge and i &lt; 3 picks the front.
    /// </summary>
    public static readonly Piece[] Hedge = Piece.Variants(2, seed => new("Hedge", Presence.Cover, () => HedgeCore(seed).With(
            Many(4, i => Flora.Leaves(0.6f, seed * 11 + i, near: true).Move(i * 0.75f - 1.12f, 1.5f + Grain.Between(-0.08f, 0.1f, i, seed))),
            Many(6, i => Flora.Leaves(0.5f, seed * 13 + i, near: true).Turn(z: 60f)
                .Move(i % 3 * 1f - 1f + Grain.Between(-0.15f, 0.15f, i, seed), 0.85f, i < 3 ? 0.46f : -0.46f)))
        .Gradient(0x1C3432, 0x4E7C5C).Dust(0x5E8A58, 0.3f).Mottle(0.1f, seed).Sway(0.03f))
    {
        // Reuses the body with the same seed and mottling, so the outline holds when the shapes
        // are swapped; the leaves, dust and sway are left out.
        Far = () => HedgeCore(seed).Gradient(0x1C3432, 0x487458).Mottle(0.1f, seed),
        Solids = [Solid.Box(HedgeLength, 1.8f, 1.1f)],
    });

    /// <summary>
    /// The first turn spins a scrap about its own centre; the second, after the move, carries it
    /// round the patch. Swapping them with the move would change the scatter.
    /// </summary>
    public static readonly Piece Confetti = new("Confetti", Presence.Turf, () => Many(10, i =>
        Polygon(new(0, 0.03f, -0.07f), new(-0.05f, 0.04f, 0), new(0, 0.03f, 0.07f), new(0.05f, 0.04f, 0)).Turn(y: i * 83)
            .Move(z: Grain.Between(0.1f, 1.2f, i)).Turn(y: i * 137)
            .Paint(i % 3 == 0 ? Pink : i % 3 == 1 ? Cream : Cyan)));

    /// <summary>
    /// A parabola over x from -4.2 to 4.2: shares 0 and 1 give a height of 5.6 at the poles and 0.5
    /// gives 4.6 in the middle. The 8.4 span must stay twice the poles' offset. Flags hang on the
    /// even spans of the fourteen, and bulbs halfway along the odd ones, the first at share 1.5 /
    /// 14.
    /// </summary>
    private static Vector3 Slung(float share) => new(share * 8.4f - 4.2f, 4.6f + MathF.Pow(share * 2f - 1f, 2f), 0f);

    /// <summary>The clipped body of a hedge; up close, leafy lumps break its top and sides.</summary>
    private static Shape HedgeCore(int seed) =>
        Many(3, i => Block(1.25f, 1.9f, 1.1f, 0.28f).Rough(0.12f, 0.5f, i + seed * 3).Move(i - 1f, -0.1f));
}
