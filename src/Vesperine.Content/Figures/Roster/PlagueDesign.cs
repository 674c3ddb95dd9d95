/*
 * Supplies the settings and the shapes of one tall melee figure in three skins, chosen by number,
 * with the last switch arm taking every number but 0 and 1. Body dresses a common robe and calls
 * Doctor, RatKing or Crow for a complete head; Doctor and Crow share Beak. Weapon builds upright
 * along y, unlike a gun that lies along z, and Special builds downwards from a hook at the origin.
 * The methods share no fields, so inks that must match, such as the rat's hands, tail and nose,
 * are repeated as literals.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A gaunt plague doctor with a scythe and a caged rat; also as the crowned king of rats and a carrion crow.</summary>
internal sealed class PlagueDesign : FigureDesign
{
    public override Physique Physique { get; } = new()
    {
        Scale = 1.42f,
        Speed = 6.6f,
        Shoulder = 0.25f,
        ArmLength = 1.15f,
        Arms = 0.95f,
        Legs = 0.85f,
        Hunch = 9,
        Neck = 0.04f,
    };

    public override Armament Armament => Armament.Melee;

    internal override Vector3 Face => new(0, 1.65f, 0.16f);

    private protected override Shape Body(int skin)
    {
        // The cape ink also feeds the mantles, cloak, ruff, cuffs and wings, often multiplied to
        // get a lighter or darker shade, so changing it shifts the related parts together.
        var (robe, cape) = (Tint(skin, 0x48524A, 0x6A6260, 0x34344C), Tint(skin, 0x343A3C, 0x8A2038, 0x40406A));
        // Modelled with its stopper at the top and its belly below y 0, so that it hangs from the
        // belt where it is pinned. Three copies go on at 38, 62 and 86 degrees.
        var flask = Lathe(6, (0.02f, -0.09f), (0.04f, -0.06f), (0.012f, -0.01f)).Glow(Pick(skin, Venom, Venom, Witchlight), 2)
            .With(Cylinder(0.014f, 0.03f, 4).Move(y: -0.01f).Paint(Wood));
        // The stain on the skirt fades upwards by (0.5 - y) * 2: the weight is 0.6 at height 0.2
        // and 0 at 0.5, and the other skins get 0 throughout. The rat's tail is bound to
        // Bones.Tail so that it can move apart from the robe. OnNeck is given the robe ink, since
        // these heads are masks or animals and no skin shows at the neck.
        return new Shape
        {
            Tailor.Trunk(robe, robe),
            Tailor.Skirt(skin == 1 ? 0.55f : 0.2f, 0.13f, robe, 16, skin == 0 ? 0.05f : 0.13f)
                .Stain(0x6A8030, at => skin == 0 ? (0.5f - at.Y) * 2 : 0),
            Tailor.Belt(Leather, skin == 1 ? Gold : Steel, 1.05f, 0.035f),
            Tailor.Buttons(4, 1.13f, 1.36f, 0, Brass, 0.002f),
            Many(3, i => Tailor.Pin(flask.Copy(), 1.02f, 38 + 24 * i, 0.075f)),
            Tailor.Pouch(-70, Leather, 1.3f),
            skin switch
            {
                0 => new Shape
                {
                    Tailor.Mantle(1.2f, cape, 55, 0.05f),
                    Tailor.Mantle(1.37f, cape * 1.25f, 35, 0.03f, 0.02f),
                    Tailor.Cloak(0.45f, cape, 0x5C7A2C, 0.12f),
                    Tailor.Collar(cape, 0.15f, 0.06f, 110),
                },
                1 => new Shape
                {
                    Tailor.Ruff(0xE8E0D4, 0.16f, 0.19f, 11),
                    Tailor.Cloak(0.4f, cape, cape * 0.5f, 0.12f),
                    Curve(5, 3, (0, 0.9f, -0.1f, 0.05f), (0.04f, 0.4f, -0.35f, 0.04f), (0.2f, 0.2f, -0.65f, 0.028f),
                        (0.3f, 0.5f, -0.85f, 0)).Paint(0xD08C8C).Mottle().Bind(Bones.Tail),
                },
                _ => Tailor.Ruff(cape * 1.2f, 0.13f, 0.3f, 10, 100).With(Tailor.Wings(cape, 1.2f)),
            },
            new Shape
            {
                Tailor.Arm(robe),
                Tailor.Cuff(0.62f, 1, 0.085f, Tint(skin, Leather, Gold * 0.8f, cape), 0.045f),
                Tailor.Hand(Tint(skin, Leather, 0xD08C8C, 0xB8A060), 1.2f, 0.07f),
                Tailor.Leg(robe * 0.8f, skin == 1 ? 1.3f : 1),
                Tailor.Boot(Tint(skin, DarkLeather, 0xB87C7C, 0xB8A060), skin == 0 ? 0.4f : 0.22f, length: 1.3f),
            }.Mirror(),
            Tailor.OnNeck(robe, Pick<Func<Shape>>(skin, Doctor, RatKing, Crow)(), 1.1f),
        };
    }

    /// <summary>
    /// The blade of skin 0 is outlined by depth and height: it leaves the haft between y 0.76 and
    /// 0.88 and drops to a point at 0.55, with its ink reaching the pale green at z 0.5. The brass
    /// collar, 0.745 to 0.895, covers the root, so the two move together. In skin 1 the five claws
    /// bow out to 0.12, clear of the ball's radius of 0.085. In skin 2 a thin dark disc closes the
    /// open bowl just inside its rim, and the light rises out of it.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Haft(DarkWood, Linen * 0.8f, 0.88f, -0.3f, 0.02f),
            Profile(0.024f, 0.011f, (-0.04f, 0.76f), (0.2f, 0.77f), (0.4f, 0.7f), (0.58f, 0.55f), (0.46f, 0.77f), (0.24f, 0.88f),
                (-0.04f, 0.88f)).Paint(at => Iron.Mix(0xC8E8A8, at.Z * 2)),
            Box(0.05f, 0.15f, 0.06f, 0.01f).Move(y: 0.82f).With(Rod(new(0, 0.82f, 0), new(0, 0.8f, -0.16f), 0.025f, 0, 4)).Paint(Brass),
        },
        1 => new Shape
        {
            Haft(Gold * 0.8f, 0x8A2038, 0.62f, -0.2f),
            Ball(0.085f, 7).Move(y: 0.7f).Glow(Venom, 2),
            Tube(4, (0, 0.58f, 0.02f, 0.025f), (0, 0.68f, 0.12f, 0.022f), (0, 0.8f, 0.09f, 0.016f), (0, 0.9f, 0.13f, 0))
                .With(Rod(new(0, 0.68f, 0.11f), new(0, 0.66f, 0.21f), 0.02f, 0, 4)).Around(5).Paint(Gold),
        },
        _ => new Shape
        {
            Haft(Gunmetal, 0x40406A, 0.6f, -0.22f),
            Lathe(9, (0.04f, 0.54f), (0.1f, 0.6f), (0.115f, 0.76f), (0.175f, 0.86f), (0.17f, 0.88f)).Gradient(0x4E8A78, Brass).Mottle(),
            Cylinder(0.15f, 0.004f, 9).Move(y: 0.88f).Paint(Soot),
            Ball(0.045f, 6).Move(y: 0.9f).Glow(Witchlight, 3),
        },
    };

    /// <summary>
    /// The iron rod is joined after the switch, so each skin has to leave its top near y -0.15 to
    /// meet it. The cage bars of skin 0 start at -0.4, inside the floor that ends at -0.395, stand
    /// upright to -0.23 and then lean in to the axis. In skin 1 the glowing spots are longer than
    /// the wedge is deep, so they show on both faces. Their height gives -0.055 for even i, but
    /// -0.035 and 0.005 for 1 and 3, climbing with the wedge's slope.
    /// </summary>
    private protected override Shape Special(int skin) => (skin switch
    {
        0 => new Shape
        {
            Tube(3, (0, -0.4f, 0.115f, 0.007f), (0, -0.23f, 0.115f, 0.007f), (0, -0.14f, 0, 0.007f)).Around(8)
                .With(Cylinder(0.125f, 0.025f).Move(y: -0.42f), Torus(0.115f, 0.009f, 8, 3).Move(y: -0.23f)).Paint(Rust),
            Egg(0.05f, 0.06f, 0.08f, 6).With(Cone(0.04f, 0.09f, 5).Turn(x: 70).Move(0, 0.04f, 0.05f)).Move(y: -0.34f).Glow(Venom, 1.6f),
        },
        1 => new Shape
        {
            Slab(0.12f, 0.01f, (-0.17f, -0.1f), (0.15f, -0.1f), (0.15f, 0.12f), (0.07f, 0.12f), (-0.17f, -0.03f)).Paint(0xE8C050).Mottle(),
            Many(5, i => Egg(0.024f, 0.024f, 0.072f, 6).Move(0.052f * i - 0.1f, i % 2 * 0.02f * i - 0.055f)).Glow(Venom, 1.8f),
        }.Move(y: -0.28f),
        _ => Lathe(8, (0.05f, -0.42f), (0.125f, -0.34f), (0.11f, -0.26f), (0.035f, -0.2f)).Gradient(0x6A2CC0, Witchlight).Glow(1.8f)
            .With(Cylinder(0.042f, 0.07f, 6).Move(y: -0.2f).Paint(Brass), Torus(0.125f, 0.012f, 8).Move(y: -0.33f).Paint(Brass)),
    }).With(Cylinder(0.008f, 0.2f, 4).Move(y: -0.15f).Paint(Iron));

    /// <summary>
    /// The points are set as fractions of length from z 0.07, so a longer beak keeps its droop,
    /// ending at y -0.03. Darkening starts at z 0.15; at length 0.34 the tip lies at z 0.41 and
    /// gets a weight of about 0.76, so it stops short of the full dark ink.
    /// </summary>
    private static Shape Beak(Ink ink, float length) =>
        Curve(6, 2, (0, 0.1f, 0.07f, 0.075f), (0, 0.095f, 0.07f + length * 0.4f, 0.055f), (0, 0.05f, 0.07f + length * 0.78f, 0.028f),
            (0, -0.03f, 0.07f + length, 0))
            .Paint(at => ink.Mix(ink * 0.55f, (at.Z - 0.15f) / length)).Mottle(0.05f);

    /// <summary>
    /// The hood is wrapped open at the front to let the beak through, and is TwoSided because its
    /// inside can be seen there. Scaling the lenses after they are placed widens them and also sets
    /// them 12 percent further from the middle.
    /// </summary>
    private static Shape Doctor() => new()
    {
        Skull(0xD8CCA8),
        Wrap(8, 130, (-0.06f, 0.13f, 0.14f), (0.1f, 0.13f, 0.14f), (0.23f, 0.12f, 0.13f)).TwoSided().Paint(0x343A3C),
        Beak(0xE4D8B4, 0.34f),
        OnCheek(Lens(Brass, Venom, 3, 0.04f)).Scale(1.12f, 1, 1).Move(y: 0.022f),
        Hat(0x343A3C, 0x7A4E2E, 0.33f, 0.17f, 0.13f, -0.02f).Move(y: 0.012f),
    };

    /// <summary>
    /// The snout runs 0.24 forward from z 0.06 and ends at 0.3, where the nose is put; teeth and
    /// whiskers are placed to suit that length. The pink inner ear is thicker than the outer disc,
    /// 0.02 against 0.016, so it is not hidden inside it. The crown is tilted 12 degrees before it
    /// is lifted, so it leans in place and does not slide off sideways.
    /// </summary>
    private static Shape RatKing() => new()
    {
        Skull(0x8A8280, 1.1f),
        Loft(7, (0, 0.095f, 0.085f), (0.24f, 0.025f, 0.025f, 0.04f)).Turn(x: 90).Move(0, 0.11f, 0.06f).Paint(0x8A8280).Mottle(0.12f),
        Ball(0.028f, 5).Move(0, 0.075f, 0.3f).Paint(0xD08C8C),
        GlowingEyes(0xFF3A22, 1, 0.004f).Move(y: 0.04f),
        new Shape
        {
            Box(0.018f, 0.07f, 0.01f).Move(0.011f, 0.02f, 0.27f).Paint(Straw),
            Cylinder(0.085f, 0.016f, 7).Paint(0x8A8280).With(Cylinder(0.062f, 0.02f, 7).Paint(0xD08C8C)).Turn(x: 90, y: 20)
                .Move(0.17f, 0.26f, -0.02f),
            Many(3, i => Rod(new(0.03f, 0.08f, 0.25f), new(0.2f, 0.04f + 0.04f * i, 0.24f), 0.004f, 0, 3)).Paint(Linen),
        }.Mirror(),
        Cylinder(0.1f, 0.05f).With(Cone(0.034f, 0.13f, 4).Turn(x: 12).Move(0, 0.04f, 0.078f).Around(6)).Paint(Gold).Mottle().Turn(z: 12)
            .Move(y: 0.265f),
    };

    /// <summary>
    /// The crest is longest in the middle, 0.34 at i = 3, and loses 0.03 per step to 0.25 at both
    /// ends, while the feathers fan from -66 to 66 degrees.
    /// </summary>
    private static Shape Crow() => new()
    {
        Skull(Bone),
        Beak(0x9894A4, 0.3f),
        GlowingEyes(Witchlight, 1.2f, 0.004f).Move(y: 0.035f),
        Hood(0x34344C, 0.04f),
        Many(7, i => Feather(0x50508A, 0.34f - 0.03f * Math.Abs(i - 3)).Turn(x: -30, z: 22 * (i - 3)).Move(0, 0.24f, -0.04f)),
    };
}
