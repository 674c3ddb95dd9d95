/*
 * Supplies the settings and the shapes of one figure with a long gun, a back pack and a hanging
 * lamp, in three skins chosen by number. Body builds the clothes and one common face, adds the
 * pack through Pack, and completes the head with one of NurseCap, Coif and WitchHat. The lamp is
 * made by Special with its hook at the origin, and SpecialInUse places it at the end of the pole
 * that Pack draws, so those three belong together. Cross and Petals are small builders reused at
 * several sizes.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A field nurse under a tall pack with a lamp on a pole; also as a nun in a winged coif and a hedge witch.</summary>
internal sealed class MedicDesign : FigureDesign
{
    /// <summary>
    /// Shared by the vials, badge, gun and pack of the figure and by the cap in NurseCap, so one
    /// change recolours them all.
    /// </summary>
    private static readonly Ink Healing = 0x35C46A;

    public override Physique Physique { get; } = Physique.Slender(0.98f);

    public override Armament Armament => Armament.LongGun;

    /// <summary>
    /// The barrel of skin 1 ends exactly here, while the needle of skin 0 runs on to 0.64 and the
    /// blossom of skin 2 sits at 0.54.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.62f);

    /// <summary>
    /// The x of -0.36 is that of the last pole point in Pack. If the pole is reshaped, this has to
    /// follow, or the lamp will float beside it.
    /// </summary>
    internal override Socket SpecialInUse => new(Bones.Chest, new(-0.36f, 1.98f, -0.24f));

    private protected override Shape Body(int skin)
    {
        // The third ink, flesh, goes to neck, face and hands alike, so they match within a skin.
        var (dress, over, flesh) = (Tint(skin, 0x6C94C4, 0x343444, 0x5A7A3C), Tint(skin, 0xF0ECE0, 0xF0ECE0, 0x9A6A3C),
            Tint(skin, Tanned, Fair, Tanned));
        // Made once and copied for each of three pins, at 48, 63 and 78 degrees round the belt.
        var vial = Cylinder(0.018f, 0.07f, 5).Glow(Healing, 1.2f).With(Cylinder(0.012f, 0.09f, 4).Paint(Wood));
        // Skin 2 swaps apron and mantle for a band and a ruff and has no badge. Its branch is
        // taken before the Tint calls for mantle and badge are reached, so their last ink, 0, is
        // not what it wears. Only skin 2 passes flesh to Arm, where the others pass null.
        return new Shape
        {
            Tailor.Trunk(dress, dress),
            Tailor.Skirt(Pick(skin, 0.52f, 0.3f, 0.42f), 0.1f, dress, 8, skin == 2 ? 0.08f : 0, skin == 0 ? over : null),
            skin == 2 ? Tailor.Band(1.06f, 1.32f, 0.012f, over) : Tailor.Apron(1.42f, 0.6f, over, 0.036f, 0.17f),
            skin == 2 ? Tailor.Ruff(0x7AA83C, 0.1f, 0.17f, 8, 122) : Tailor.Mantle(1.38f, Tint(skin, 0x2C3C64, over, 0), 0, lift: 0.022f)
                .With(Tailor.Collar(over, 0.05f, 0, 40)),
            skin == 2 ? null : Tailor.Pin(Cross(0.1f, Tint(skin, Healing, Gold, 0)), 1.27f, 0, 0.055f),
            Tailor.Belt(Tint(skin, Leather, Rope, DarkLeather), Brass, 1.06f, 0.046f),
            Many(3, i => Tailor.Pin(vial.Copy(), 1, 48 + 15 * i, 0.06f)),
            Tailor.Pouch(-80, Leather, 1.4f, 0.94f),
            Tailor.OnBack(Pack(skin)),
            new Shape
            {
                Tailor.Arm(dress, skin == 2 ? flesh : null, 0.55f, 1.18f),
                Tailor.Cuff(0.62f, 0.96f, 0.054f, over, skin == 1 ? 0.085f : 0.045f),
                Tailor.Hand(flesh, 0.88f),
                Tailor.Leg(Tint(skin, 0xD8D4C8, 0x343444, 0x6A5038)),
                Tailor.Boot(DarkLeather, 0.32f, length: 0.92f),
            }.Mirror(),
            Tailor.OnNeck(flesh, Face(flesh, 0x30221C, 0x6A4428, 4, 0.92f, 0.85f, 0xB04A48)
                .With(Pick<Func<Shape>>(skin, NurseCap, Coif, WitchHat)())),
        };
    }

    /// <summary>
    /// In skin 0 the glowing tube is centred on z 0.26 and 0.24 long, so it spans 0.14 to 0.38 and
    /// meets the start of the barrel; the three steel rings at 0.15, 0.26 and 0.37 are wider (0.044
    /// against 0.036) and clasp it. Skin 1 stretches its cross four times in depth before turning
    /// it sideways, so that it reaches across the receiver. The thorns of skin 2 advance 0.06 and
    /// turn 110 degrees each, which spirals them along the branch.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Stock(0xE4E0D4, Steel),
            Handle(Iron, Steel),
            Receiver(Steel, 0.18f),
            Hoop(Healing, 0.036f, 0.26f, 0.24f).Glow(1.5f),
            Many(3, i => Hoop(Steel, 0.044f, 0.15f + 0.11f * i, 0.024f)),
            Barrel(Steel, (0.04f, 0.38f), (0.012f, 0.45f), (0.006f, 0.64f)),
            ForeEnd(0xE4E0D4, 0.14f, 0.36f).Move(y: -0.02f),
        },
        1 => new Shape
        {
            Stock(DarkWood, Gold),
            Handle(DarkWood, Gold),
            Receiver(Gold, 0.24f, 0.11f),
            Cross(0.09f, 0xFFF0C0).Scale(1, 1, 4).Turn(y: 90).Move(0, BoreY, 0.08f).Glow(2),
            Barrel(Steel, (0.02f, 0.2f), (0.02f, 0.52f), (0.045f, 0.62f)),
            ForeEnd(DarkWood, 0.2f, 0.44f),
            Cone(0.018f, 0.07f, 4).Repeat(3, z: 0.07f).Move(0, 0.13f, 0.02f).Paint(Gold),
        },
        _ => new Shape
        {
            Handle(DarkWood, 0x5A7A3C),
            Curve(6, 2, (0, 0.01f, -0.27f, 0.05f), (0, 0.07f, -0.05f, 0.03f), (0.01f, 0.07f, 0.2f, 0.042f), (-0.01f, 0.09f, 0.4f, 0.026f),
                (0, BoreY, 0.55f, 0.03f)).Paint(Wood).Mottle(0.14f),
            Many(6, i => Cone(0.014f, 0.09f, 3).Turn(x: 25, z: i * 110).Move(0, BoreY, 0.12f + 0.06f * i)).Paint(0x7AA83C),
            Petals(0xE878A8, 0.1f).Turn(x: 90).Move(0, BoreY, 0.54f),
        },
    };

    /// <summary>
    /// Everything hangs below y 0, the hook point, and the iron pin added after the switch is
    /// common to all skins. In skin 0 the base ends at -0.21, where the glass begins, and the glass
    /// ends at -0.07, where the roof begins; the six bars run from -0.215 to -0.065 and so bite
    /// into both. In skin 1 the light is 0.03 high and exactly fills the gap between the two gold
    /// halves. A change to one height needs its neighbours changed too.
    /// </summary>
    private protected override Shape Special(int skin) => (skin switch
    {
        0 => new Shape
        {
            Lathe(6, (0.085f, -0.07f), (0.03f, -0.02f), (0.02f, 0)).With(Cylinder(0.078f, 0.025f, 6).Move(y: -0.235f)).Paint(Brass),
            Cylinder(0.06f, 0.14f, 6).Move(y: -0.21f).Glow(0x7AF0A0, 2.5f),
            Block(0.012f, 0.15f, 0.012f).Move(0, -0.215f, 0.066f).Turn(y: 30).Around(6).Paint(Brass),
        },
        1 => new Shape
        {
            Lathe(8, (0.04f, -0.28f), (0.015f, -0.25f), (0.085f, -0.19f), (0.09f, -0.16f))
                .With(Lathe(8, (0.09f, -0.13f), (0.05f, -0.07f), (0.01f, 0))).Paint(Gold).Mottle(),
            Cylinder(0.078f, 0.03f).Move(y: -0.16f).Glow(0xFFE8A0, 3),
        },
        _ => Petals(0x8A78E8, 0.17f).Turn(x: 180).Move(y: -0.03f).With(Ball(0.05f, 6).Move(y: -0.16f).Glow(0xE8FF80, 3)),
    }).With(Cylinder(0.006f, 0.05f, 4).Move(y: -0.03f).Paint(Iron));

    /// <summary>
    /// The bars differ in depth, 0.016 and 0.017, so that their faces do not coincide in the square
    /// where they cross, which would flicker. Each bar is 0.34 of the size in width: 0.034 for a
    /// cross of 0.1.
    /// </summary>
    private static Shape Cross(float size, Ink ink) =>
        new Shape { Box(size, size * 0.34f, 0.016f), Box(size * 0.34f, size, 0.017f) }.Paint(ink);

    /// <summary>
    /// One petal is drawn at length 1, then scaled, leaned outwards and repeated six times. The
    /// centre ball is joined after the scaling, so it has to multiply by length itself: for 0.17
    /// its radius is 0.034 and its height 0.051.
    /// </summary>
    private static Shape Petals(Ink ink, float length) =>
        Slab(0.1f, 0.04f, (0, 0), (0.35f, 0.55f), (0, 1), (-0.35f, 0.55f)).Gradient(ink * 0.6f, ink).Scale(length).Turn(x: 32).Around(6)
            .With(Ball(length * 0.2f, 5).Move(y: length * 0.3f).Glow(Gold, 2));

    /// <summary>
    /// The pole is common to the skins, and its last point is where SpecialInUse hangs the lamp. On
    /// the packs, each added layer stands a little further out than the one below: the case of skin
    /// 1 ends at z -0.145, its window at -0.152 and its cross beyond that. The straps of skin 0 are
    /// 0.01 larger than the box for the same reason. Skin 2 moves each feather off centre before
    /// turning it by i * 51, so seven of them nearly close a circle round the basket.
    /// </summary>
    private static Shape Pack(int skin) => new Shape
    {
        Curve(5, 2, (-0.13f, -0.1f, -0.1f, 0.014f), (-0.16f, 0.55f, -0.11f, 0.013f), (-0.24f, 0.76f, -0.11f, 0.012f),
            (-0.36f, 0.71f, -0.11f, 0.01f)).Paint(Wood),
        skin switch
        {
            0 => new Shape
            {
                Box(0.3f, 0.38f, 0.15f, 0.03f).Move(z: -0.08f).Paint(0xE4DCC4).Mottle(0.05f),
                Box(0.31f, 0.03f, 0.16f).Move(0, -0.14f, -0.08f).Repeat(2, y: 0.28f).Paint(Leather),
                Cross(0.18f, Healing).Move(z: -0.158f).Glow(0.7f),
            },
            1 => new Shape
            {
                Extrude(0.13f, (-0.14f, -0.2f), (0.14f, -0.2f), (0.14f, 0.1f), (0, 0.28f), (-0.14f, 0.1f)).Move(z: -0.08f).Paint(DarkWood),
                Extrude(0.01f, (-0.09f, -0.15f), (0.09f, -0.15f), (0.09f, 0.08f), (0, 0.2f), (-0.09f, 0.08f)).Move(z: -0.147f)
                    .Gradient(0x4A6AE0, Gold).Glow(1),
                Cross(0.18f, DarkWood).Move(z: -0.152f),
            },
            _ => new Shape
            {
                Lathe(8, (0.1f, -0.22f), (0.15f, -0.05f), (0.15f, 0.05f), (0.165f, 0.14f)).Paint(Straw * 0.85f).Mottle(0.16f),
                Many(7, i => Feather(i % 3 == 0 ? 0xB878E0 : 0x6A9A3C, Grain.Between(0.22f, 0.34f, i)).Move(0, 0.1f, -0.05f)
                    .Turn(y: i * 51)),
            }.Scale(1, 1, 0.75f).Move(z: -0.12f),
        },
    };

    /// <summary>
    /// The half turn brings the band to the front of the head, where the cross lies on it at z
    /// 0.108. The band is an open strip, so it is made TwoSided.
    /// </summary>
    private static Shape NurseCap() => new()
    {
        Hair(0x3A2820, 0.06f, 0.01f),
        Egg(0.034f, 0.095f, 0.06f, 6).Turn(z: 6).Move(0.118f, 0.11f, 0.025f).Mirror().Paint(0x3A2820).Mottle(0.12f),
        Fringe(0x3A2820),
        Ball(0.07f, 7).Move(0, 0.15f, -0.16f).Paint(0x3A2820).Mottle(),
        Wrap(6, 150, (0.255f, 0.105f, 0.11f), (0.36f, 0.13f, 0.105f)).Turn(y: 180).TwoSided(0.8f).Paint(0xF8F4EC),
        Cross(0.06f, Healing).Move(0, 0.315f, 0.108f),
    };

    /// <summary>
    /// The loft starts at y 0.2, slightly below the top of the wrap at 0.21, so no gap opens at the
    /// crown. One wing is a sheet running outwards with u: along v = 0 its height starts at 0.33,
    /// dips to about 0.27 near u 0.375 and rises to 0.435 at the tip, while its depth shrinks to a
    /// fifth. Mirror adds the second wing, and TwoSided lets the thin sheet be seen from below.
    /// </summary>
    private static Shape Coif() => new()
    {
        Wrap(9, 105, (-0.04f, 0.085f, 0.1f), (0.05f, 0.118f, 0.135f), (0.21f, 0.126f, 0.138f)).TwoSided().Paint(0xF0ECE0),
        Loft(10, (0.2f, 0.126f, 0.136f), (0.28f, 0.11f, 0.125f), (0.31f, 0.05f, 0.06f)).Paint(0xF0ECE0),
        Sheet(4, 2, (u, v) => new(u * 0.36f, 0.33f - 0.42f * u * (0.75f - u) - 0.06f * (1 - u) * v, (v * 0.36f - 0.16f) * (1 - 0.8f * u)))
            .TwoSided().Mirror().Paint(0xFCF8F0),
    };

    /// <summary>
    /// The warp pushes each point back by 0.35 of its height and is applied before the crooked tip
    /// is joined, so the tube is given in already bent positions: at y 0.27 the cone has moved
    /// 0.0945, and the tube starts at z -0.095. The toadstools shrink from 0.036 to 0.024 and are
    /// moved out before being turned, which spaces them round the brim at 30, 52 and 74 degrees.
    /// </summary>
    private static Shape WitchHat() => new()
    {
        Hair(0x8A8488, -0.06f, 0.012f),
        Fringe(0x8A8488),
        Hat(0x5C4A70, 0x7AA83C, 0.29f, 0.09f, 0.1f, -0.03f),
        Cone(0.104f, 0.36f, 8).Warp(at => at with { Z = at.Z - at.Y * 0.35f })
            .With(Tube(5, (0, 0.27f, -0.095f, 0.028f), (0, 0.34f, -0.16f, 0.02f), (0, 0.28f, -0.26f, 0)))
            .Move(0, 0.285f, -0.008f).Paint(0x5C4A70).Mottle(),
        Many(3, i => Cone(0.036f - 0.006f * i, 0.03f, 6).Move(y: 0.045f).Paint(0xE8483A).With(Cylinder(0.01f, 0.05f, 4).Paint(Bone))
            .Move(0, 0.24f, 0.16f).Turn(y: 30 + 22 * i)),
    };
}
