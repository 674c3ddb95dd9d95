/*
 * Grows the trees, each kind through a method that builds a detailed shape for nearby and, with
 * fewer sides, tiers or branches, the one assigned to Far. Both calls take the same seed, and
 * positions come from Grain keyed by index and seed, so the simpler tree keeps the place and bulk
 * of the full one. Broadleaf and Willow hang lumps from Leaves at points given by a local Bough,
 * which also ends their limbs. Trunk supplies the flared base for most of the detailed trees.
 * Solids follow the trunk, or the lower body of a cypress, and not the spread of the crown.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>What grows in the levels.</summary>
internal static partial class Flora
{
    private const int Bark = 0x574436;

    /// <summary>
    /// Three boughs for Far is more than a smaller count: Pine takes 3 or fewer as the sign to use
    /// a plain trunk and an even hem.
    /// </summary>
    public static readonly Piece[] Pines = Piece.Variants(3, seed => new("Pine", Presence.Skyline, () => Pine(seed, 6, 8))
    {
        Far = () => Pine(seed, 4, 3),
        Solids = [Solid.Post(0.42f, 7f)],
        Crown = 2.8f,
    });

    /// <summary>
    /// These four share their seeds and so their geometry; the two colours shade the crown from
    /// dark to light.
    /// </summary>
    public static readonly Piece[] Oaks = Broadleaves("Oak", 0x24452F, 0x5E8A45);
    public static readonly Piece[] AutumnTrees = Broadleaves("Autumn tree", 0x7A3020, 0xE8923A);
    public static readonly Piece[] CrimsonTrees = Broadleaves("Crimson tree", 0x4E1A30, 0xC8404E);
    public static readonly Piece[] VioletTrees = Broadleaves("Violet tree", 0x382858, 0xB068B0);

    /// <summary>
    /// One level less of forking removes the outermost twigs and the root flare.
    /// </summary>
    public static readonly Piece[] DeadTrees = Piece.Variants(3, seed => new("Dead tree", Presence.Skyline, () => DeadTree(seed, 3))
    {
        Far = () => DeadTree(seed, 2),
        Solids = [Solid.Post(0.5f, 4f)],
    });

    public static readonly Piece[] Cypresses = Piece.Variants(2, seed => new("Cypress", Presence.Skyline, () => Cypress(seed, 9))
    {
        Far = () => Cypress(seed, 5),
        Solids = [Solid.Post(0.8f, 7f)],
        Crown = 1.5f,
    });

    public static readonly Piece[] Willows = Piece.Variants(3, seed => new("Willow", Presence.Skyline, () => Willow(seed, near: true))
    {
        Far = () => Willow(seed, near: false),
        Solids = [Solid.Post(0.85f, 6f)],
        Crown = 4.2f,
    });

    /// <summary>
    /// Near and Far differ in the last argument alone, so both get the same seed and colours.
    /// </summary>
    private static Piece[] Broadleaves(string name, int shade, int light) =>
        Piece.Variants(3, seed => new(name, Presence.Skyline, () => Broadleaf(seed, shade, light, near: true))
        {
            Far = () => Broadleaf(seed, shade, light, near: false),
            Solids = [Solid.Post(0.5f, 4.5f)],
            Crown = 3.6f,
        });

    private static Shape Pine(int seed, int tiers, int boughs)
    {
        // Gives 12.2, 13.5 and 14.8 for the three variants.
        float height = 12.2f + seed * 1.3f;
        return new Shape
        {
            (boughs > 3 ? Trunk(0.36f, 6f, seed, lean: 0f) : Lathe(4, (0.45f, -1f), (0.25f, 6f))).Paint(Bark).Mottle(0.12f, seed),
            Many(tiers, tier =>
            {
                // The share stops short of 1: the last of six tiers has 5/6, so for seed 0 its hem
                // is at about 10.2 with a reach of about 0.96.
                float share = (float)tier / tiers, y = float.Lerp(4.8f, height - 0.9f, share), reach = float.Lerp(3f, 0.55f, share);
                // The factor 1.75 makes a tier taller than the step to the next, so the skirts
                // overlap. For seed 0 with six tiers it rises 2.16 while the hems are 1.08 apart.
                float rise = (height - 4.8f) / tiers * 1.75f;
                // Returns point i on the hem of this tier; neighbouring wedges ask for the same
                // point and so meet exactly.
                Vector3 Hem(int i)
                {
                    // Wraps the last wedge back to point 0. Without it, point 16 of a near pine
                    // would draw its own random length and leave the skirt open.
                    i %= boughs * 2;
                    // Even points are bough tips and odd ones the notches between. With 3 boughs
                    // or fewer every point is a tip.
                    bool tip = i % 2 == 0 || boughs <= 3;
                    float length = reach * (tip ? Grain.Between(0.88f, 1.12f, i, tier + seed * 9) : 0.66f);
                    // Tips hang below y by 22% of their length, while notches sit 0.1 above it. A
                    // tip 3 long drops 0.66.
                    return new Ring(y - (tip ? length * 0.22f : -0.1f), length, length).At((i + tier * 0.7f) / (boughs * 2));
                }

                var skirt = Many(boughs * 2, i => Polygon(Hem(i), Hem(i + 1), new(0, y + rise, 0)))
                    .Gradient(((Ink)0x3F7256).Mix(0x5A8E64, share), 0x1C3C34).Mottle(0.09f, tier);
                // The lowest three tiers can be seen from beneath, so they get an underside. Its
                // hem points are passed in reverse order to make the faces look down.
                return tier < 3 ? skirt.With(Many(boughs * 2, i => Polygon(Hem(i + 1), Hem(i), new(0, y + 0.4f, 0)))
                    .Paint(0x1E3A32)) : skirt;
            }).Sway(0.16f),
        };
    }

    private static Shape Broadleaf(int seed, Ink shade, Ink light, bool near)
    {
        // Lump 0 crowns the tree; the other five take a fifth of the ring each, shifted by a
        // hashed part of that step. Limbs and foliage both call this, which keeps each limb ending
        // inside its lump.
        Vector3 Bough(int i) => i == 0
            ? new(0.3f, 7.9f, 0f)
            : new Ring(Grain.Between(5.4f, 6.8f, i, seed), 2.3f, 2.1f).At((i + Grain.Hash(i, seed, 1) * 0.5f) / 5f);
        // Multiplying the seed by 7 leaves room for six lumps per variant without repeating a leaf
        // seed.
        var crown = Many(6, i => Leaves(i == 0 ? 2.1f : Grain.Between(1.45f, 1.85f, i, seed + 5), i + seed * 7, near).Move(Bough(i)));
        return new Shape
        {
            (near ? Trunk(0.44f, 4f, seed, lean: 0.35f) : Lathe(4, (0.55f, -1f), (0.3f, 5.5f))).Paint(Bark).Mottle(0.12f, seed),
            near ? Many(6, i => Rod(new(0.25f, 3.3f + i * 0.08f, 0f), Bough(i), 0.22f, 0.08f, 4)).Paint(Bark) : null,
            crown.Gradient(shade, light).Dust(light, 0.35f).Mottle(0.1f, seed).Sway(0.14f),
        };
    }

    /// <summary>A lump of foliage; up close, loose leaves break its outline.</summary>
    public static Shape Leaves(float radius, int seed, bool near)
    {
        // The far lump has fewer sides and is enlarged by 12% to make up for the leaves it lacks.
        var lump = Egg(radius, radius * 0.74f, radius, near ? 7 : 5).Turn(x: near ? 0 : 25, y: seed * 50)
            .Rough(radius * 0.24f, radius * 0.5f, seed);
        // A leaf is a three-sided cone with its base cut off and its tip sheared outwards. The
        // square root keeps leaves from growing as fast as the lump: four times the radius gives
        // leaves twice the size. They are lifted to the surface, then tilted from 25 to 122.5
        // degrees so that they reach below the middle, and finally flattened to suit the flattened
        // lump.
        return !near ? lump.Scale(1.12f) : lump.With(Many(16, i =>
            Cone(0.42f, 0.5f, 3).Cut(face => face.Y < 0.01f).Warp(point => point with { Z = point.Z + point.Y * 0.9f })
                .Scale(MathF.Sqrt(radius))
                .Turn(y: Grain.Between(-40, 40, i, seed + 1)).Move(y: radius * 0.8f)
                .Turn(x: 25 + i * 6.5f, y: i * 137 + seed * 50).Scale(1f, 0.78f, 1f)));
    }

    /// <summary>A trunk that flares into roots.</summary>
    private static Shape Trunk(float radius, float height, int seed, float lean) => new()
    {
        Loft(6, (-0.8f, radius * 1.5f), (0.7f, radius), (height * 0.55f, radius * 0.82f, radius * 0.82f, -lean * 0.5f, lean * 0.3f),
            (height, radius * 0.72f, radius * 0.72f, 0f, lean)).Twist(40 + seed * 15),
        Many(4, i => Rod(new(0, radius * 1.5f, radius * 0.3f), new(0, -0.15f, radius * 2.7f), radius * 0.55f, 0.05f, 4)
            .Turn(y: i * 90 + Grain.Hash(i, seed) * 40)),
    };

    public static Shape DeadTree(int seed, int depth)
    {
        // Draws one limb and calls itself for the forks, with left counting down to 0. Random
        // choices depend on id and seed and not on left, so trees of different depth agree in the
        // limbs they share.
        Shape Branch(Vector3 from, Vector3 way, float length, float radius, int left, int id)
        {
            Vector3 Stray(int salt) =>
                new(Grain.Between(-1, 1, id, salt), Grain.Between(-0.35f, 0.5f, id, salt + 1), Grain.Between(-1, 1, id, salt + 2));
            // The elbow is the midpoint pushed aside by the stray, in proportion to the length;
            // the end stays on the straight line.
            var (elbow, end) = (from + (way * 0.5f + Stray(seed) * 0.16f) * length, from + way * length);
            // The first limb forks in three, later ones in two. Depth 3 thus makes 1 + 3 + 6 + 12
            // = 22 limbs and depth 2 makes 10. Testing for 0 first ends the recursion.
            int forks = left == 0 ? 0 : left == depth ? 3 : 2;
            return Tube(left > 1 ? 5 : 3, (from.X, from.Y, from.Z, radius), (elbow.X, elbow.Y, elbow.Z, radius * 0.78f),
                (end.X, end.Y, end.Z, left > 0 ? radius * 0.62f : 0f))
                .With(Many(forks, i =>
                {
                    // The hash is the same for all forks of a limb, so it turns them together and
                    // keeps them evenly spaced.
                    var side = new Ring(0f, 1f, 1f).At((float)i / forks + Grain.Hash(id, seed, 9));
                    // A fork starts 0.1 back inside its parent and is thinner than the parent's
                    // end, 0.55 against 0.62 of the radius, which hides the joint. The id times 3
                    // plus i gives each limb its own number, since there are never more than three
                    // forks.
                    return Branch(end - way * 0.1f, (way + side * 0.85f + Vector3.Up * 0.15f).Normalized, length * 0.68f, radius * 0.55f,
                        left - 1, id * 3 + i);
                }));
        }

        return Branch(new(0, -0.5f, 0), new Vector3(0.12f, 1f, 0.05f).Normalized, 4.4f, 0.5f, depth, 1)
            .With(depth > 2 ? Trunk(0.42f, 1.2f, seed, 0.1f) : null).Gradient(0x453A36, 0x6C6468).Mottle(0.1f, seed);
    }

    /// <summary>
    /// Four spindles stand 2 apart, each shorter than the one below, and they overlap: the first
    /// ends at 5.2 while the second starts at 2.6.
    /// </summary>
    private static Shape Cypress(int seed, int sides) => new()
    {
        Cylinder(0.25f, 1.5f, 5).Move(y: -0.5f).Paint(Bark),
        Many(4, i => Lathe(sides, (0.4f, 0f), (1.15f, 0.9f), (0.85f, 2.4f), (0f, 4.6f)).Scale(1f - i * 0.14f).Turn(y: i * 25)
            .Gradient(0x1A3432, 0x3E6A58).Move(y: 0.6f + i * 2f))
            .Rough(0.16f, 0.5f, seed).Mottle(0.1f, seed).Sway(0.2f),
    };

    private static Shape Willow(int seed, bool near)
    {
        Vector3 Bough(int i) =>
            i == 0 ? new(0.5f, 9f, 0f) : new Ring(Grain.Between(6f, 7.8f, i, seed), 3f, 2.8f).At((i + Grain.Hash(i, seed) * 0.5f) / 4f);
        // The strand is turned upside down while Sway is applied and then turned back, so Sway
        // meets the free tip as the top and the attached edge at height zero.
        Shape Beard(int i) => Polygon(new(-0.22f, 0, 0), new(0.03f, -Grain.Between(1.3f, 3.1f, i, seed), 0), new(0.22f, 0, 0)).TwoSided()
            .Gradient(0x8FA878, 0x3C5A3C).Scale(1, -1, 1).Sway(0.3f).Scale(1, -1, 1).Move(z: Grain.Between(1.1f, 1.9f, i, seed + 1))
            .Turn(y: i * 137);
        // Strands are added before the lump moves, so they travel with it. The factor of 9 stays
        // the same for the far tree, whose three strands per lump are therefore the first three of
        // the near one.
        return new Shape
        {
            (near ? Trunk(0.6f, 6f, seed, lean: 0.6f) : Lathe(4, (1f, -1f), (0.4f, 2f), (0.35f, 8f))).Gradient(0x3C4632, 0x655A48)
                .Mottle(0.12f, seed),
            near ? Many(5, i => Curve(4, 2, (0, 2f, 0.2f, 0.26f), (0, 1.05f, 0.95f, 0.2f), (0, -0.5f, 1.35f, 0.12f))
                .Turn(y: i * 72 + seed * 20)).Gradient(0x323C2C, 0x524E3C) : null,
            near ? Many(5, i => Rod(new(0.4f, 4.6f + i * 0.2f, -0.2f), Bough(i), 0.26f, 0.1f, 4)).Paint(0x5A5040) : null,
            Many(5, i => Leaves(2.2f, i + seed * 5, near).Scale(1f, 0.55f, 1f).Gradient(0x24402E, 0x5E8446).Mottle(0.1f, i)
                .With(Many(near ? 9 : 3, k => Beard(k + i * 9))).Move(Bough(i))),
        };
    }
}
