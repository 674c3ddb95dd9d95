/*
 * Builds the static pieces of a churchyard: chapel, crypt, mausoleum, ruined arch and gate. Each
 * Piece takes a delegate that composes its Shape from Carpentry parts and local helpers, then
 * hand-written Solids for collision and, where it is lit, Fittings for its lamps. These three
 * descriptions share one space, with the front towards +z and the ground at y = 0, but nothing
 * links them, so moving a wall or lantern means moving its solid and light too. The other half of
 * the class uses Cross and the colours here, and supplies Angel and Headstone.
 */
using static Vesperine.Content.Carpentry;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The Graveyard's chapel, crypts and graves.</summary>
internal static partial class Churchyard
{
    /// <summary>
    /// Plain integers that become an Ink where one is expected. Cast before scaling, as Ruin does
    /// with Granite, or the product is an ordinary number and no longer a colour.
    /// </summary>
    private const int Granite = 0x8E8C9A, Marble = 0xC4C4CC, Lead = 0x4C4C66, Verdigris = 0x4E8C84, Ghostlight = 0x70E8D8;

    /// <summary>
    /// The nave spans z = -8 to 8 and the tower, built round its own axis, is moved to z = 9.5 as a
    /// whole. Buttresses stand at z = -7.5, -2.5, 2.5 and 7.5, so side windows at -5, 0 and 5 fall
    /// midway between them.
    /// </summary>
    public static readonly Piece Chapel = new("Chapel", Presence.Skyline, () => new Shape
    {
        Walls(10f, 7f, 16f, 5.5f, new(1.3f, 0.7f), Granite),
        Roof(10f, 7f, 16f, 5.5f, Lead, Granite),
        Extrude(0.8f, (0, 0), (1.3f, 0), (1.3f, 2.6f), (0.75f, 3.4f), (0.75f, 5.2f), (0, 6.4f)).Move(5f, 0f, -7.5f).Repeat(4, z: 5f)
            .Mirror().Gradient(0x585C62, Granite).Mottle(0.08f),
        Many(3, i => StainedGlass(1.5f, 3.4f, i).Move(i * 5f - 5f, 4f, 5f)).Turn(y: 90).Mirror(),
        StainedGlass(2.6f, 4.6f, 4).Move(0f, 5.6f, 8f).Turn(y: 180),
        new Shape
        {
            Walls(5f, 16f, 5f, 0f, new(1.25f, 0.7f), Granite),
            Block(0.8f, 16.6f, 0.8f).With(Cone(0.6f, 2f, 4).Move(y: 16.6f)).Move(2.4f, 0f, 2.4f).Around(4).Gradient(0x6A6C78, Marble),
            Block(5.5f, 0.35f, 5.5f).Move(y: 5.8f).Repeat(3, y: 5f).Paint(Marble),
            Window(1.6f, 2.8f, Marble, Flame, pointed: true).Move(0f, 13.3f, 2.5f).Around(4),
            Lathe(8, (2.8f, 16.1f), (1.9f, 17.6f), (0.1f, 25f)).Gradient(Lead, Verdigris).Mottle(0.08f),
            Cross(2.2f).Move(y: 24.6f).Paint(Iron),
            Many(10, i => Polygon(Vector3.Zero, new(0.42f, 1.3f, 0), new(-0.42f, 1.3f, 0)).Turn(z: i * 36)
                .Glow(i % 2 == 0 ? 0xC2402E : 0xE0923A, 1.6f)
                .With(Block(0.13f, 1.35f, 0.08f).Turn(z: i * 36 + 18).Paint(Iron))).With(Torus(1.42f, 0.17f, 10).Turn(x: 90).Paint(Marble))
                .Move(0f, 8.5f, 2.6f),
            Extrude(0.7f, (-1.9f, 0), (1.9f, 0), (1.9f, 3.2f), (1.2f, 4.4f), (0, 5.2f), (-1.2f, 4.4f), (-1.9f, 3.2f)).Move(z: 2.6f)
                .Paint(Marble).Mottle(0.06f),
            Door(1.2f, 3.4f, 0x6A2C2C, Iron).Move(0.62f, 0.2f, 2.95f).Mirror(),
            Block(4.6f, 0.2f, 1.6f).Move(z: 3.3f).Paint(Granite),
            Lantern().Move(2.4f, 3.2f, 3.3f).Mirror(),
        }.Move(z: 9.5f),
    })
    {
        // The low wide box takes in the buttresses, the second the nave walls and the last the
        // tower. Lamps sit at z = 13.3, half a unit before the lanterns at 3.3 + 9.5 = 12.8.
        Solids = [Solid.Box(12.4f, 4f, 16f), Solid.Box(10f, 9f, 16f), Solid.Box(5.6f, 18f, 5.6f, z: 9.7f)],
        Fittings = () =>
        [
            Lamplight(2.4f, 3.2f, 13.3f), Lamplight(-2.4f, 3.2f, 13.3f),
            Lamplight(7.6f, 3.5f, 0f, 0xFF7890, 3.5f, 10f, halo: 0f), Lamplight(-7.6f, 3.5f, 0f, 0xFF7890, 3.5f, 10f, halo: 0f),
        ],
    };

    /// <summary>
    /// Walls and columns start at 0.5, the top of the step; columns of 3.4 then end at 3.9, where
    /// the pediment begins. The door slab, glow and bars have rising z so that each shows in front
    /// of the last.
    /// </summary>
    public static readonly Piece Crypt = new("Crypt", Presence.Skyline, () => new Shape
    {
        Block(5.4f, 0.25f, 7.2f).With(Block(5f, 0.5f, 6.6f)).Paint(Granite),
        Walls(4.2f, 3.4f, 4.6f, 0f, Stones, Granite).Move(0f, 0.5f, -0.8f),
        Column(3.4f).Move(1.8f, 0.5f, 2.6f).Mirror(),
        Extrude(6.6f, (-2.5f, 3.9f), (2.5f, 3.9f), (2.5f, 4.35f), (0, 5.7f), (-2.5f, 4.35f)).Paint(Marble).Shade(0.85f),
        Roof(4.4f, 4.4f, 5.9f, 1.25f, Lead, Marble),
        Cross(1.3f).Move(0f, 5.8f, 3.1f).Paint(Marble),
        Props.Skull(Ghostlight).Scale(1.5f).Move(0f, 4.75f, 3.3f),
        Block(2.1f, 3f, 0.2f).Move(0f, 0.5f, 1.55f).Paint(Marble),
        Block(1.6f, 2.7f, 0.02f).Move(0f, 0.5f, 1.66f).Gradient(Ghostlight, 0x103038).Glow(1.5f),
        Block(0.06f, 2.7f, 0.06f).Move(-0.66f, 0.5f, 1.74f).Repeat(7, x: 0.22f)
            .With(Box(1.6f, 0.08f, 0.06f).Move(0f, 1.2f, 1.76f).Repeat(2, y: 1.3f)).Paint(Iron),
    })
    {
        // One box fills the upper step's footprint, so the porch between the columns is closed as
        // well.
        Solids = [Solid.Box(5f, 5f, 6.6f)],
        Fittings = () => [Lamplight(0f, 1.8f, 3.2f, Ghostlight, 2.8f, 8f, halo: 0f)],
    };

    /// <summary>
    /// Eight facings at distance 3.14 make an octagon whose side is 2 × 3.14 × tan 22.5° = 2.6,
    /// their width, with corners at the core's radius of 3.4. The columns are turned by 22.5
    /// degrees to stand at those corners, clear of the windows.
    /// </summary>
    public static readonly Piece Mausoleum = new("Mausoleum", Presence.Skyline, () => new Shape
    {
        Lathe(8, (5.4f, 0f), (5.4f, 0.3f), (5f, 0.3f), (5f, 0.6f)).Paint(Granite),
        Cylinder(3.4f, 5.6f).Paint(0x3C3C46)
            .With(Many(8, i => Facing(2.6f, 5f, Stones, Granite, seed: i).Move(0f, 0.6f, 3.14f).Turn(y: i * 45))),
        Window(1.1f, 2.8f, Marble, Ghostlight, pointed: true).Move(0f, 2.7f, 3.15f).Around(4),
        Column(5f).Move(0f, 0.6f, 4.4f).Turn(y: 22.5f).Around(8),
        Lathe(8, (4.9f, 5.6f), (4.9f, 6.2f), (5.3f, 6.5f), (4.2f, 6.8f)).Paint(Marble).Mottle(0.06f),
        Lathe(12, (4f, 6.7f), (3.7f, 8.2f), (2.7f, 9.6f), (1.2f, 10.4f), (0.5f, 10.6f)).Gradient(0x3A6A68, Verdigris).Mottle(0.1f),
        Angel().Move(y: 10.5f),
    })
    {
        Solids = [Solid.Post(4.9f, 8f)],
        Fittings = () => [Lamplight(0f, 2.5f, 6.2f, Ghostlight, 3.4f, halo: 0f), Lamplight(0f, 2.5f, -6.2f, Ghostlight, 3.4f, halo: 0f)],
    };

    /// <summary>A length of fallen cloister, with an arch to run through.</summary>
    public static readonly Piece Ruin = new("Ruin", Presence.Skyline, () => new Shape
    {
        Many(2, side => Many(9, row => Many(Math.Max(1, 4 - (row + side * 2) / 3), i =>
            Block(1.05f, 0.6f, 0.9f).Turn(y: Grain.Between(-3, 3, i, row)).Move(2.45f + i * 1.08f + row % 2 * 0.12f, row * 0.62f)
                .Paint((Ink)Granite * Grain.Between(0.75f, 1.1f, i + side * 5, row)))).Turn(y: side * 180)).Dust(Moss, 0.7f),
        Many(5, i => Box(0.8f, 0.85f, 1f).Move(4.1f).Turn(z: 6 + i * 11.5f).Move(-1.7f, 4.2f)).Mirror().Paint(Marble).Mottle(0.1f)
            .Shade(0.85f),
    })
    {
        // The boxes begin at x = 1.9 on either side, which leaves a passage 3.8 wide under the
        // arch. The -x side is lower because its rows lose blocks sooner.
        Solids = [Solid.Box(4.3f, 3f, 1f, 4.05f), Solid.Box(4.3f, 2.4f, 1f, -4.05f)],
    };

    /// <summary>
    /// Bar feet follow 4.8 - (i - 5)² × 0.042, from 3.75 at the ends to 4.8 in the middle, to keep
    /// to the arched rail.
    /// </summary>
    public static readonly Piece Gate = new("Gate", Presence.Cover, () => new Shape
    {
        new Shape
        {
            Walls(1.1f, 3.6f, 1.1f, 0f, new(0.6f, 0.45f), Granite),
            Lathe(4, (0.95f, 3.6f), (0.95f, 3.8f), (0.3f, 4.1f)).Paint(Marble),
            Lantern().Scale(1.3f).Move(y: 4.45f),
        }.Move(3.2f).Mirror(),
        new Shape
        {
            Many(2, i => Curve(4, 3, (-2.8f, 3f + i * 0.6f, 0, 0.05f), (-1.5f, 4.4f + i * 0.6f, 0, 0.05f), (0, 4.8f + i * 0.6f, 0, 0.05f)))
                .Mirror(),
            Many(11, i => Lathe(3, (0.035f, 0f), (0.035f, 0.85f), (0.08f, 0.9f), (0f, 1.15f))
                .Move(i * 0.45f - 2.25f, 4.8f - MathF.Pow(i - 5, 2) * 0.042f)),
            Cross(1.3f).Move(y: 5.4f),
        }.Paint(0x484858),
    })
    {
        // Only the pillars are solid; the ironwork overhead has no box, so the way through stays
        // open.
        Solids = [Solid.Box(1.15f, 4f, 1.15f, 3.2f), Solid.Box(1.15f, 4f, 1.15f, -3.2f)],
        Fittings = () => [Lamplight(3.2f, 4.5f, 0f, intensity: 5f, range: 11f), Lamplight(-3.2f, 4.5f, 0f, intensity: 5f, range: 11f)],
    };

    private static Ink GlassInk(int index) => (index % 4) switch { 0 => 0xFF5060, 1 => 0xFFB848, 2 => 0x6088FF, _ => 0xC060E8 };

    /// <summary>
    /// Twelve diamonds fill two columns and six rows, from -0.425 to 0.2 of the height, which keeps
    /// them below the pointed head. At z = 0.15 they clear the pane at 0.135. The colour index
    /// moves on by three per row, so a column does not repeat one colour in neighbouring rows.
    /// </summary>
    private static Shape StainedGlass(float width, float height, int seed) =>
        Window(width, height, Marble, Flame, pointed: true).With(Many(12, i =>
        Polygon(new(0, -0.5f, 0), new(0.5f, 0, 0), new(0, 0.5f, 0), new(-0.5f, 0, 0)).Scale(width / 2.1f, height / 8.3f, 1f)
            .Move((i % 2 - 0.5f) * width / 2f, (i / 2 - 3.4f) * height / 8f, 0.15f).Glow(GlassInk(i + i / 2 + seed), 1.8f)));

    /// <summary>
    /// The cap's top lands exactly at the given height, which callers rely on to meet the stone
    /// above. The shaft runs from 0.2 to height - 0.25, so the height must exceed 0.45.
    /// </summary>
    private static Shape Column(float height) => new Shape
    {
        Lathe(8, (0.32f, 0.2f), (0.27f, height - 0.25f)),
        Block(0.8f, 0.25f, 0.8f).Repeat(2, y: height - 0.25f),
    }.Gradient(0x80848A, Marble).Mottle(0.05f);

    /// <summary>
    /// Stands on y = 0 and is left unpainted for the caller. The arm is slightly thinner than the
    /// upright, so their front faces do not share a plane.
    /// </summary>
    private static Shape Cross(float height) =>
        Block(height * 0.13f, height, height * 0.11f).With(Box(height * 0.58f, height * 0.13f, height * 0.1f).Move(y: height * 0.7f));
}
