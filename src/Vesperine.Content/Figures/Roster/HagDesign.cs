/*
 * Produces a bent, long-armed melee figure, her blade and a small doll, in three looks keyed by a
 * skin number. Body hangs ragged layers on the hunched physique, then adds a back load and a head
 * from private builders, some of which take the flesh ink so that face and hands agree. Hair
 * strands are shared by the three heads. Variation comes from Grain calls given the loop index,
 * and copies are placed by arithmetic on that index, so changing a loop count also changes the
 * spread.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>
/// A stooped crone with long claws and a bundle of sticks and candles on her hump; also antlered, and as a drowned bride.
/// </summary>
internal sealed class HagDesign : FigureDesign
{
    /// <summary>
    /// The fourth number in the upper Trunk rows is negative and carries the back behind the centre
    /// line, which, together with Hunch, forms the hump. Rows must stay in rising order of height.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Scale = 1.45f,
        Speed = 6.6f,
        Shoulder = 0.23f,
        ArmLength = 1.28f,
        Arms = 0.8f,
        Legs = 0.75f,
        Hunch = 27,
        Neck = 0.08f,
        Trunk =
        [
            (0.86f, 0.16f, 0.11f), (0.98f, 0.185f, 0.14f), (1.1f, 0.14f, 0.115f), (1.22f, 0.17f, 0.15f, -0.015f),
            (1.36f, 0.21f, 0.19f, -0.04f), (1.5f, 0.2f, 0.17f, -0.04f), (1.6f, 0.08f, 0.08f, -0.02f),
        ],
    };

    public override Armament Armament => Armament.Melee;

    public override Casting Casting => Casting.Doll;

    /// <summary>
    /// Sits well forward at z = 0.3 because the hunch carries the head ahead of the feet. It is a
    /// plain number, so changing Hunch or Neck does not move it.
    /// </summary>
    internal override Vector3 Face => new(0, 1.55f, 0.3f);

    private protected override Shape Body(int skin)
    {
        var (flesh, dress, shawl) = (Tint(skin, 0x9CAE7C, 0x8A7460, 0x9CBCC8), Tint(skin, 0x54445C, 0x40502E, 0xD8E0DC),
            Tint(skin, 0x8A3440, 0x5C8038, 0xB8CCC8));
        // The eye sockets are added after the skull is scaled to 0.3, so their positions are in
        // the small skull's final size. It serves as a pattern that Body copies for each pin on
        // the belt.
        var skull = Skull(Bone).Scale(0.3f).With(Ball(0.012f, 4).Move(0.015f, 0.045f, 0.03f).Mirror().Paint(Soot));
        // Hem dirt starts at height 0.65 and strengthens downwards: at 0.24 the amount is 0.41 *
        // 1.8, about 0.74. The shorter overskirt is widened by 1.05 in x and z to stay outside the
        // dress. The belt charms fall at -55, -13 and 29 degrees. Heads come from a switch and not
        // a list of delegates, since two of the builders need the flesh ink and one takes nothing.
        return new Shape
        {
            Tailor.Trunk(dress, dress),
            Tailor.Skirt(0.24f, 0.17f, dress, 6, 0.12f).Stain(Tint(skin, 0x30301E, Soot, 0x2C5A54), at => (0.65f - at.Y) * 1.8f),
            Tailor.Skirt(0.62f, 0.15f, shawl * 0.8f, 90, 0.12f).Scale(1.05f, 1, 1.05f),
            Tailor.Band(1.03f, 1.09f, 0.03f, Tint(skin, Rope, DarkWood, 0x3C7A64)),
            Many(3, i =>
                Tailor.Pin(skin == 2 ? Rock(0.04f, i).Paint(0xE8A8A0) : skull.Copy(), 0.95f - 0.02f * (i % 2), -55 + 42 * i, 0.09f)),
            skin == 1 ? Tailor.Ruff(shawl, 0.15f, 0.24f, 10, 112) : Tailor.Mantle(1.28f, shawl, 60, 0.09f, 0.025f),
            skin switch { 0 => Tailor.OnBack(Faggot()), 1 => Tailor.OnBack(Branches()), _ => Tailor.Cloak(0.3f, shawl, shawl * 0.6f, 0.15f) },
            new Shape
            {
                Tailor.Arm(dress, flesh, 0.45f),
                Tailor.OnArm(Tailor.Ragged(Wrap(7, 0, (0.98f, 0.1f), (1.2f, 0.058f)), 0.07f).TwoSided(0.5f).Paint(dress).Mottle()),
                Tailor.Cuff(0.88f, 0.92f, 0.05f, Tint(skin, Brass, Bone, 0xF0E8E0)),
                Tailor.Hand(flesh, 1.2f, 0.1f, flesh * 0.8f),
                Tailor.Leg(flesh * 0.8f),
                Tailor.Boot(flesh * 0.7f, 0.16f, length: 1.15f),
            }.Mirror(),
            Tailor.OnNeck(flesh, skin switch { 0 => Crone(flesh), 1 => Antlered(), _ => Bride(flesh) }, 1.12f),
        };
    }

    /// <summary>
    /// The hooked blade's mix from rust to steel rises with reach: near the haft, z = 0 and y =
    /// 0.16 give -0.04, while the point at 0.38 and 0.47 gives 1.41. For the shears, one blade is
    /// lowered by 0.2 so its pivot is at the origin, opened by 7 degrees, repeated with a half
    /// turn, and raised again; turning before the drop would open them at the wrong place. The
    /// sideways 0.008 flips with the half turn, so the blades pass beside each other.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => Haft(DarkWood, Rope, 0.18f, radius: 0.02f).With(
            Profile(0.022f, 0.01f, (-0.02f, 0.16f), (0.025f, 0.16f), (0, 0.32f), (0.05f, 0.48f), (0.19f, 0.55f), (0.38f, 0.47f),
                (0.22f, 0.63f), (0.03f, 0.6f), (-0.08f, 0.46f), (-0.08f, 0.3f))
                .Paint(at => Rust.Mix(Steel * 1.15f, at.Z * 3 + at.Y - 0.2f))),
        1 => new Shape
        {
            Haft(Bone * 0.8f, Leather, 0.15f),
            Profile(0.05f, 0.018f, (-0.03f, 0.12f), (0.04f, 0.12f), (0.05f, 0.5f), (0.22f, 0.6f), (0.12f, 0.63f), (0.1f, 0.72f),
                (-0.04f, 0.68f), (-0.09f, 0.5f)).Gradient(Bone * 0.75f, Bone),
            Cone(0.024f, 0.1f, 4).Turn(x: 100).Repeat(6, y: 0.055f).Move(0, 0.2f, 0.03f).Paint(0xFFFBE8),
        },
        _ => new Shape
        {
            Profile(0.02f, 0.009f, (-0.02f, 0.04f), (0.02f, 0.04f), (0.06f, 0.3f), (0, 0.76f), (-0.015f, 0.3f))
                .Gradient(0x4E8A78, Steel * 1.15f),
            Torus(0.06f, 0.014f, 8).Scale(1.3f, 1, 1).Turn(z: 90).Move(0, -0.03f, -0.04f).Paint(Brass),
        }.Move(0.008f, -0.2f).Turn(x: 7).Repeat(2, (blade, i) => blade.Turn(y: 180 * i)).Move(y: 0.2f),
    };

    /// <summary>
    /// The doll keeps one skeleton for the three skins: a lathed frock, mirrored rods for an arm
    /// and a leg, a ball head and glowing eyes. Skin 1 gets thinner limbs and arms rising to 0.17
    /// where the others droop to 0.07. Antlers and hood are head-sized builders scaled down, so
    /// each is scaled first and then lifted to the doll's head.
    /// </summary>
    private protected override Shape Special(int skin)
    {
        var (body, frock) = (Tint(skin, 0xC8A870, DarkWood * 1.3f, 0xF4ECE4), Tint(skin, 0x8A3440, Straw, 0x6C94C4));
        var girth = skin == 1 ? 0.012f : 0.022f;
        return new Shape
        {
            Lathe(6, (0.085f, -0.09f), (0.04f, 0.04f), (0.05f, 0.11f), (0.02f, 0.14f)).Paint(frock).Mottle(0.15f),
            Rod(new(0.03f, 0.11f, 0), new(0.14f, skin == 1 ? 0.17f : 0.07f, 0.01f), girth)
                .With(Rod(new(0.03f, -0.06f, 0), new(0.05f, -0.2f, 0.02f), girth)).Mirror().Paint(body),
            Ball(0.068f, 7).Move(y: 0.19f).Paint(skin == 1 ? Bone : body).Mottle(),
            Ball(0.017f, 4).Move(0.028f, 0.2f, 0.058f).Mirror().Glow(Tint(skin, Venom, Ember, Frost), 3),
            skin switch
            {
                0 => Many(3, i => Cylinder(0.004f, 0.16f, 3).Paint(Steel).With(Ball(0.014f, 4).Move(y: 0.16f).Paint(0xE8283C))
                    .Turn(x: 30, z: 50 * i - 55).Move(y: 0.17f)),
                1 => Antlers(DarkWood * 1.4f).Scale(0.45f).Move(y: 0.12f),
                _ => Hood(0xE8E0D0, 0).Scale(0.56f).Move(y: 0.1f),
            },
        }.Move(y: 0.03f);
    }

    /// <summary>
    /// Eleven strands are modelled at the front and turned from 58 to 302 degrees, which is 58 on
    /// either side, leaving the face open. The step of 24.4 is 244 shared over ten gaps, so another
    /// count needs another step. A length of 0.3 ends between -0.18 and -0.33, since Grain scales
    /// it by 0.6 to 1.1.
    /// </summary>
    private static Shape Locks(Ink ink, float length) => Many(11, i =>
        Tube(4, (0, 0.27f, 0.05f, 0.04f), (0, 0.19f, 0.125f, 0.04f), (0, 0, 0.145f, 0.03f),
            (0, -length * Grain.Between(0.6f, 1.1f, i), 0.15f, 0)).Turn(y: 58 + 24.4f * i))
        .Gradient(ink * 0.7f, ink).Mottle(0.12f);

    /// <summary>
    /// Nose, chin and skull share the flesh ink passed in by Body, the nose slightly darker so it
    /// stands out. The wart is added before that paint and takes its colour. The scarf closes over
    /// the top of the hair, whose strands begin at height 0.27.
    /// </summary>
    private static Shape Crone(Ink flesh) => new()
    {
        Skull(flesh, 0.85f),
        GlowingEyes(0xE8F050),
        Box(0.07f, 0.016f, 0.03f).Turn(y: 19, z: 24).Move(0.048f, 0.185f, 0.112f).Mirror().Paint(0xC8CCC4),
        Tube(5, (0, 0.16f, 0.105f, 0.016f), (0, 0.135f, 0.17f, 0.025f), (0, 0.09f, 0.22f, 0.018f), (0, 0.05f, 0.225f, 0))
            .With(Ball(0.011f, 4).Move(0.02f, 0.135f, 0.18f)).Paint(flesh * 0.92f),
        Rod(new(0, 0.025f, 0.07f), new(0, -0.04f, 0.15f), 0.036f, 0.012f).Paint(flesh),
        Box(0.1f, 0.028f, 0.03f, 0.01f).Move(0, 0.055f, 0.1f).Paint(0x30141C),
        Teeth(4, 0.075f, 0.022f).Move(0, 0.068f, 0.122f),
        Locks(0xC8CCC4, 0.3f),
        Loft(8, (0.21f, 0.135f, 0.145f, -0.01f), (0.29f, 0.115f, 0.13f, -0.02f), (0.335f, 0.04f, 0.06f, -0.05f))
            .Paint(0x8A3440).Mottle(0.12f),
    };

    /// <summary>
    /// The muzzle is a tapering tube built upright and turned by 122 degrees, past the horizontal,
    /// so it points forwards and a little down.
    /// </summary>
    private static Shape Antlered() => new()
    {
        Skull(Bone),
        Loft(6, (0, 0.075f, 0.06f), (0.2f, 0.03f, 0.026f)).Turn(x: 122).Move(0, 0.13f, 0.06f).Paint(Bone).Mottle(),
        GlowingEyes(Venom, 1.15f, 0.004f).Move(y: 0.03f),
        Antlers(0xC8B890, 1.5f),
        Locks(0x3C5A2C, 0.36f),
    };

    /// <summary>
    /// The veil is an open sheet with a torn lower edge, made two-sided because its inside shows
    /// around the face. The crown's nine spikes are set out at the front and then turned in steps
    /// of 40 degrees, closing the full circle; their heights switch between 0.13 and 0.19.
    /// </summary>
    private static Shape Bride(Ink flesh) => new()
    {
        Skull(flesh, 0.85f),
        GlowingEyes(Frost, 1.1f),
        Egg(0.026f, 0.042f, 0.02f, 6).Move(0, 0.055f, 0.102f).Paint(Soot),
        Box(0.012f, 0.07f, 0.006f).Move(0.052f, 0.095f, 0.108f).Mirror().Paint(0x2C4A54),
        Locks(0x24343C, 0.4f),
        Tailor.Ragged(Wrap(8, 150, (-0.2f, 0.24f, 0.22f, -0.06f), (0.15f, 0.18f, 0.18f, -0.02f), (0.31f, 0.09f, 0.1f)), 0.08f)
            .TwoSided(0.7f).Paint(0xE8F0EC).Mottle(),
        Many(9, i => Cone(0.022f, 0.13f + 0.06f * (i % 2), 4).Turn(x: 20).Move(0, 0.27f, 0.095f).Turn(y: 40 * i)).Paint(0xE8A8A0),
    };

    /// <summary>
    /// Stick middles form a three-by-three grid from the remainder and the whole-number quotient of
    /// the index: stick 5 gets height 0.044 and depth 0. The extra number given to Grain separates
    /// the draws, so a stick's ends do not shift in step. The candles rise by 0.055 for each 0.17
    /// sideways, close to the bundle's 20-degree slope, and each flame uses the same height term as
    /// its wax so that it stays on top.
    /// </summary>
    private static Shape Faggot() => new()
    {
        Many(9, i => Tube(4, (-0.42f, Grain.Between(-0.1f, 0.1f, i), Grain.Between(-0.08f, 0.08f, i, 1), 0.012f),
            (0, 0.022f * (i % 3), 0.03f * (i / 3 - 1), 0.024f),
            (Grain.Between(0.3f, 0.48f, i, 2), Grain.Between(-0.06f, 0.14f, i, 3), Grain.Between(-0.08f, 0.08f, i, 4), 0.012f)))
                .Paint(Wood).Mottle(0.2f)
            .With(Rod(new(-0.03f, 0.02f, 0), new(0.03f, 0.02f, 0), 0.075f).Paint(Rope)).Turn(z: 20).Move(0, 0.16f, -0.16f),
        Many(3, i => Cylinder(0.02f, 0.1f + 0.04f * (i % 2), 5).Paint(Linen)
            .With(Cone(0.018f, 0.06f, 4).Move(y: 0.105f + 0.04f * (i % 2)).Glow(Venom, 3.5f))
            .Turn(x: -27).Move(0.17f * (i - 1), 0.22f + 0.055f * (i - 1), -0.18f)),
    };

    /// <summary>
    /// Cutting at x = 0 reduces each antler pair to one side, which then serves as a branch. The
    /// five fan from -45 to 91 degrees in steps of 34, with sizes switching between 1.2 and 1.5.
    /// The cut comes first because it relies on the pair still being centred.
    /// </summary>
    private static Shape Branches() => Many(5, i => Antlers(DarkWood * 1.3f).Cut(at => at.X < 0).Move(-0.06f, -0.26f)
        .Scale(1.2f + 0.3f * (i % 2)).Turn(x: -35, z: 34 * i - 45).Move(0, 0.12f, -0.04f))
        .With(Many(4, i => Cone(0.06f, 0.035f, 6).Turn(x: -50).Move(0.09f * i - 0.13f, 0.06f * (i % 2), -0.07f).Glow(Venom, 1.5f)));
}
