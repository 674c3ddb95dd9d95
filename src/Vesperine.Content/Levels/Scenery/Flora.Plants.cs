/*
 * Builds the ground plants, bushes, stones and dead wood, mostly by making one small part, pushing
 * it out along z and turning it about y by a step that spreads the copies round. Blade is the
 * common leaf: TallGrass arranges seven of them, TallGrasses wraps that into pieces, and Reeds
 * reuses it with a stalk. Bush, Log and Stump lean on Leaves, Bark and Trunk, which the trees use
 * as well. Size and position vary through Grain, keyed by the copy's index and often the seed, so
 * changing a key reshuffles the look of a plant.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static partial class Flora
{
    /// <summary>In greys, to take the colour of the ground.</summary>
    public static readonly Piece[] Tufts = Piece.Variants(4, seed => new("Tuft", Presence.Turf, () =>
        Many(5, i => Blade(0.05f, Grain.Between(0.24f, 0.46f, i, seed), 0.16f, bent: false)
            .Move(z: Grain.Between(0.02f, 0.22f, i, seed + 4))
            .Turn(y: i * 72 + seed * 31)).Gradient(0x747878, 0xE8E8C8).Sway(0.07f)));

    /// <summary>
    /// The three sets get the same seeds and differ in their root and tip colours alone.
    /// </summary>
    public static readonly Piece[] DryGrass = TallGrasses(0x4A5230, 0xD8C478);
    public static readonly Piece[] PaleGrass = TallGrasses(0x34484A, 0xA8C4B8);
    public static readonly Piece[] Weeds = TallGrasses(0x30482E, 0xA8C468);

    /// <summary>
    /// Variant 0 passes null and so has no stalk. On the others the stalk leans 0.05 over its 1.85
    /// height, about 0.04 at the seed head, which is why the head is moved by that much.
    /// </summary>
    public static readonly Piece[] Reeds = Piece.Variants(3, seed => new("Reeds", Presence.Thicket, () => new Shape
    {
        TallGrass(seed, 0x2C4428, 0xA4B860).Scale(0.8f, 1.1f, 0.8f),
        seed == 0 ? null : Blade(0.018f, 1.85f, 0.05f, bent: false).Paint(0x8A9A50)
            .With(Lathe(3, (0.045f, 1.4f), (0.045f, 1.68f)).Move(z: 0.04f).Paint(0x6A4428)),
    }.Sway(0.16f)));

    /// <summary>
    /// Two crossed blades make the stem, so it shows from any side. Each leaf is two faces joined
    /// at 0.3 out, the outer one drooping to 0.12. It is scaled before being lifted, so its size
    /// shrinks upwards without altering its height on the stem.
    /// </summary>
    public static readonly Piece[] Corn = Piece.Variants(3, seed => new("Corn", Presence.Thicket, () => new Shape
    {
        Many(2, i => Blade(0.045f, 2.1f, 0f, bent: false).Turn(y: i * 90)).Gradient(0x4E5A2C, 0xC8B468),
        Many(6, i => Polygon(new(0, 0, 0), new(0.09f, 0.3f, 0.3f), new(-0.09f, 0.3f, 0.3f))
            .AddFace(new(-0.09f, 0.3f, 0.3f), new(0.09f, 0.3f, 0.3f), new(0, 0.12f, 0.78f))
            .Scale(1.1f - i * 0.07f).Paint(((Ink)0x5E7434).Mix(0xD0BC66, i / 6f + Grain.Between(-0.2f, 0.2f, i, seed)))
            .Move(y: 0.3f + i * 0.25f).Turn(y: i * 150 + seed * 40)),
        Polygon(new(0, 1, 0), new(0.13f, 1.1f, 0), new(0.2f, 1.36f, 0), new(0.05f, 1.2f, 0)).Paint(0xF0C848),
    }.Sway(0.12f)));

    /// <summary>
    /// Seven fronds at 51 degrees make 357, close to a full circle.
    /// </summary>
    public static readonly Piece[] Ferns = Piece.Variants(2, seed => new("Fern", Presence.Turf, () =>
        Many(7, i => Polygon(new(0, 0, 0), new(0.11f, 0.42f, 0.3f), new(-0.11f, 0.42f, 0.3f))
            .AddFace(new(-0.11f, 0.42f, 0.3f), new(0.11f, 0.42f, 0.3f), new(0, 0.36f, 0.8f))
            .Scale(Grain.Between(0.7f, 1.1f, i, seed)).Turn(y: i * 51)).Gradient(0x24442C, 0x62984E).Sway(0.06f)));

    /// <summary>
    /// The layout is the same for these three; a glow above 0 sets Ghostbells apart.
    /// </summary>
    public static readonly Piece Daisies = Flowers(0xE8E4D0, 0f), Poppies = Flowers(0xE04838, 0f), Ghostbells = Flowers(0x9CC8FF, 1.2f);

    public static readonly Piece Pebbles = new("Pebbles", Presence.Turf, () =>
        Many(3, i => Lathe(5, (0.16f, 0f), (0.09f, 0.1f)).Scale(1.2f - i * 0.3f).Move(i * 0.22f, 0f, i % 2 * 0.25f))
            .Gradient(0x4C5054, 0x8C9096));

    /// <summary>
    /// Uses the order turn, move, turn: first the leaf's own heading, then its place round the
    /// patch.
    /// </summary>
    public static readonly Piece FallenLeaves = new("Fallen leaves", Presence.Turf, () =>
        Many(12, i => Polygon(new(0, 0.03f, -0.11f), new(-0.07f, 0.05f, 0), new(0, 0.03f, 0.11f), new(0.07f, 0.06f, 0)).Turn(y: i * 83)
            .Move(z: Grain.Between(0.1f, 1.1f, i)).Turn(y: i * 137).Paint(((Ink)0x8A3A22).Mix(0xD08A38, Grain.Hash(i, 3)))));

    /// <summary>
    /// Far must use the same seed as the near shape, so that the remaining lump stays where it was.
    /// </summary>
    public static readonly Piece[] Bushes = Piece.Variants(3, seed => new("Bush", Presence.Cover, () => Bush(seed, near: true))
    {
        Far = () => Bush(seed, near: false),
        Solids = [Solid.Post(0.85f, 1.3f)],
    });

    /// <summary>
    /// The offsets 0, 3 and 6 give the nine rocks of the three variants seeds 0 to 8 with no
    /// repeats. Adding a fourth variant would reuse some.
    /// </summary>
    public static readonly Piece[] Boulders = Piece.Variants(3, seed => new("Boulder", Presence.Cover, () => new Shape
    {
        Rock(1.35f, seed).Scale(1f, 0.95f + seed * 0.2f, 0.9f).Move(y: 0.6f),
        Rock(0.7f, seed + 3).Move(1f, 0.2f, 0.6f),
        Rock(0.4f, seed + 6).Move(-1f, 0.1f, -0.8f),
    }.Gradient(0x50545C, 0x8C909A).Mottle(0.07f, seed).Dust(Carpentry.Moss, 0.6f))
    {
        // The solid grows with the seed, as the main rock's vertical scale does: 1.8, 2.05, then
        // 2.3.
        Solids = [Solid.Post(1.25f, 1.8f + seed * 0.25f)],
    });

    /// <summary>
    /// The second Paint comes after bark, mottling and moss, and its test on x picks out the sawn
    /// ends at 2.1. Shortening the log below 2 would leave them bark.
    /// </summary>
    public static readonly Piece Log = new("Log", Presence.Cover, () => new Shape
    {
        Tube(7, (-2.1f, 0.42f, 0, 0.5f), (0, 0.45f, 0.1f, 0.46f), (2.1f, 0.38f, 0, 0.4f)).Paint(Bark).Mottle(0.12f)
            .Dust(Carpentry.Moss, 0.8f)
            .Paint(0xB89868, face => MathF.Abs(face.X) > 2f),
        Rod(new(0.6f, 0.6f, 0), new(1.1f, 1.5f, 0.3f), 0.13f, 0.05f, 4).Paint(Bark),
    })
    {
        Solids = [Solid.Box(4.2f, 0.9f, 0.9f)],
    };

    /// <summary>
    /// The test face.Y &gt; 0.88 finds the cut top at 0.9, so it must follow any change of height.
    /// </summary>
    public static readonly Piece Stump =
        new("Stump", Presence.Cover, () => Trunk(0.46f, 0.9f, 1, 0f).Paint(Bark).Mottle(0.12f).Paint(0xB89868, face => face.Y > 0.88f))
        {
            Solids = [Solid.Post(0.5f, 0.9f)],
        };

    /// <summary>A cluster of toadstools with shining caps.</summary>
    public static Shape Toadstools(Ink cap, float glow) => Many(3, i => new Shape
    {
        Lathe(5, (0.05f, 0f), (0.035f, 0.26f)).Paint(0xC8C4B0),
        Lathe(6, (0.17f, 0.23f), (0.12f, 0.32f), (0f, 0.36f)).Gradient(cap, cap * 0.7f).Glow(glow),
    }.Scale(1.1f - i * 0.28f).Turn(x: i * 12).Move(z: i * 0.16f).Turn(y: i * 130));

    /// <summary>
    /// The width means different things in the two forms: a straight blade has it at the root,
    /// while a bent one starts from a point and reaches it at the bend.
    /// </summary>
    private static Shape Blade(float halfWidth, float height, float lean, bool bent)
    {
        if (!bent) return Polygon(new(-halfWidth, 0, 0), new(halfWidth, 0, 0), new(0, height, lean));
        // The bend sits at 62% of the height but 30% of the lean, so the blade rises steeply and
        // then arches over. A height of 1 and a lean of 0.5 put it at y = 0.62, z = 0.15.
        Vector3 left = new(-halfWidth, height * 0.62f, lean * 0.3f), right = left with { X = halfWidth };
        return Polygon(Vector3.Zero, right, left).AddFace(left, right, new(0, height, lean));
    }

    /// <summary>
    /// Height, lean and offset use seed, seed + 3 and seed + 6, which keeps their keys apart across
    /// three variants. Blades lean along z, the way they are moved, and so tip outwards after the
    /// turn.
    /// </summary>
    private static Shape TallGrass(int seed, Ink root, Ink tip) =>
        Many(7, i => Blade(0.05f, Grain.Between(1f, 1.5f, i, seed), Grain.Between(0.2f, 0.55f, i, seed + 3), bent: true)
            .Move(z: Grain.Between(0.03f, 0.28f, i, seed + 6)).Turn(y: i * 51 + seed * 23)).Gradient(root, tip);

    /// <summary>
    /// Sway is added here and not in TallGrass, because Reeds sways its grass and stalk as one.
    /// </summary>
    private static Piece[] TallGrasses(int root, int tip) =>
        Piece.Variants(3, seed => new("Tall grass", Presence.Thicket, () => TallGrass(seed, root, tip).Sway(0.17f)));

    /// <summary>
    /// There is no seed, so a given colour has a single layout: four flowers, 0.1 to 0.37 from the
    /// centre.
    /// </summary>
    private static Piece Flowers(int petals, float glow) => new("Flowers", Presence.Turf, () => Many(4, i => new Shape
    {
        Blade(0.03f, 0.3f, 0f, bent: false).Paint(0x5C8448),
        Lathe(4, (0f, 0.2f), (0.06f, 0.26f)).Glow(petals, glow),
    }.Scale(Grain.Between(0.7f, 1.15f, i)).Move(z: 0.1f + i * 0.09f).Turn(y: i * 137)).Sway(0.07f));

    /// <summary>
    /// Far keeps lump 0, the largest and highest, with the seed it has up close. Multiplying the
    /// seed by 3 stops variants sharing lumps.
    /// </summary>
    private static Shape Bush(int seed, bool near) =>
        Many(near ? 3 : 1, i => Leaves(1f - i * 0.17f, seed * 3 + i, near).Move(0f, 0.68f - i * 0.14f, i == 0 ? 0f : 0.7f).Turn(y: i * 140))
            .Gradient(0x1E3A2A, 0x548248).Mottle(0.1f, seed).Sway(0.05f);
}
