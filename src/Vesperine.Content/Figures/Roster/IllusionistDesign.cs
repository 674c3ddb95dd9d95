/*
 * Supplies the settings and the shapes of one pistol-bearing figure in three skins, chosen by
 * number, with the last switch arm taking every number but 0 and 1. Body dresses a common trunk
 * and mirrored limbs, then calls one of Conjurer, Seer and Masquerader, each of which builds a
 * whole head and not just its headgear. Weapon and Special share no frame between skins: each arm
 * is a complete object. Visage is the one part used twice, worn by Masquerader and held on a stick
 * in Special.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A lean stage magician in a top hat and a high-collared cape; also as a turbaned seer and a plumed masquerader.</summary>
internal sealed class IllusionistDesign : FigureDesign
{
    public override Physique Physique { get; } = new() { Scale = 1.02f, Shoulder = 0.225f, Arms = 0.9f, Legs = 0.86f, LegSpread = 0.095f };

    public override Armament Armament => Armament.Pistol;

    public override float ShotInterval => 0.4f;

    /// <summary>
    /// Shared by three quite different pistols, so each front end has to stay close to z 0.34: the
    /// tube bundle of skin 0 ends at 0.32 and the curved barrel of skin 1 at 0.33.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.34f);

    private protected override Shape Body(int skin)
    {
        // Skin 2 uses one dark ink for vest and trousers and repeats it on cloak and gloves, while
        // its pale coat ink returns on the boots. These are separate literals, so a change of
        // shade has to be made in each place.
        var (coat, vest, trousers) = (Tint(skin, 0x6A3C9C, 0x1E8C94, 0xECE4D4), Tint(skin, 0xD8A838, 0xE8D8B0, 0x282838),
            Tint(skin, 0x34304A, 0xC8483C, 0x282838));
        // In skin 0 the bow tie is one triangle with its point at x 0, mirrored so that the two
        // points meet; it is pinned with a lift of 0.016, against 0.002 for the shirt front below
        // it. Only skin 1 shows its own hands, in the Tanned ink of its face, and the other two
        // wear gloves.
        return new Shape
        {
            Tailor.Trunk(vest, trousers),
            Tailor.Band(1.03f, 1.5f, 0.014f, coat, 62),
            Tailor.Buttons(3, 1.1f, 1.28f, 0, skin == 0 ? Soot : Gold, 0.002f),
            Tailor.Skirt(Pick(skin, 0.5f, 0.42f, 0.62f), 0.05f, coat, Pick(skin, 170, 75, 70), trim: skin == 0 ? null : Gold),
            skin switch
            {
                0 => new Shape
                {
                    Tailor.Cloak(0.55f, 0x3A2C5C, 0xC8283C),
                    Tailor.Collar(0xC8283C, 0.2f, 0.09f, 130),
                    Tailor.Pin(Extrude(0.012f, (-0.07f, 0.07f), (0.07f, 0.07f), (0, -0.1f)).Turn(x: -14).Paint(Linen), 1.42f, 0, 0.002f),
                    Tailor.Pin(Extrude(0.025f, (0, 0), (0.06f, -0.03f), (0.06f, 0.03f)).Mirror().Paint(0xC8283C), 1.51f, 0, 0.016f),
                },
                1 => new Shape
                {
                    Tailor.Band(0.98f, 1.12f, 0.034f, 0xE8A830),
                    Tailor.Pin(Lens(Gold, Witchlight, 2, 0.045f), 1.36f, 0, 0),
                    Tailor.Pauldron(Gold, 0.95f).Mirror(),
                },
                _ => Tailor.Pleats(0xF8F4EC, Gold, 0.19f).With(Tailor.Cloak(0.95f, 0x282838, Gold), Tailor.Sash(0xC8283C, 0.07f)),
            },
            new Shape
            {
                Tailor.Arm(coat, puff: skin == 0 ? 1 : 1.3f),
                Tailor.Cuff(0.8f, 0.99f, 0.052f, Tint(skin, Linen, Gold, Gold), skin == 0 ? 0.048f : 0.075f),
                Tailor.Hand(Tint(skin, 0xF8F4EC, Tanned, 0x282838), 0.95f),
                Tailor.Leg(trousers, skin == 1 ? 1.4f : 1),
                Tailor.Boot(Tint(skin, 0x24222A, Gold * 0.9f, 0xECE4D4), skin == 2 ? 0.44f : 0.2f, Tint(skin, Linen, 0xC8483C, Gold), 1.1f),
            }.Mirror(),
            Tailor.OnNeck(Tanned, Pick<Func<Shape>>(skin, Conjurer, Seer, Masquerader)()),
        };
    }

    /// <summary>
    /// Skin 0 sets one tube 0.027 off the upright axis, repeats it six times round that axis and
    /// only then lays the bundle forward, since Around works about y. Six tubes at that distance
    /// stand 0.027 apart and are 0.028 thick, so neighbours overlap slightly and leave no gap. In
    /// skin 2 the glowing nine-point emblem is turned 90 degrees to face sideways, and its depth of
    /// 0.046 exceeds the receiver's 0.04, so it shows on both flanks.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Handle(Linen, Gold),
            Receiver(Gold, 0.12f, 0.085f, 0.045f),
            Cylinder(0.014f, 0.24f, 5).Move(z: 0.027f).Around(6).Turn(x: 90).Move(0, BoreY, 0.08f).Paint(Gunmetal * 1.3f).Mottle(0.15f),
            Hoop(Gold, 0.046f, 0.29f),
            Hoop(Witchlight, 0.046f, 0.11f).Glow(2),
        },
        1 => new Shape
        {
            Handle(0x1E8C94, Gold),
            Egg(0.05f, 0.048f, 0.095f).Move(0, BoreY, 0.06f).Paint(Gold).Mottle(),
            Curve(6, 2, (0, 0.075f, 0.12f, 0.028f), (0, 0.06f, 0.22f, 0.016f), (0, BoreY, 0.33f, 0.02f)).Paint(Gold),
            Ball(0.022f, 5).Move(0, 0.145f, 0.05f).With(Ball(0.018f, 5).Move(0, BoreY, 0.335f)).Glow(Frost, 3),
        },
        _ => new Shape
        {
            Handle(0x9A2434, Steel),
            Receiver(0x4A4A60, 0.36f, 0.065f, 0.04f),
            Extrude(0.046f, (0, 0.04f), (0.034f, 0), (0.02f, -0.018f), (0.006f, -0.01f), (0.012f, -0.032f), (-0.012f, -0.032f),
                (-0.006f, -0.01f), (-0.02f, -0.018f), (-0.034f, 0))
                .Turn(y: 90).Move(0, BoreY - 0.004f, 0.2f).Glow(0xF8F4EC, 1),
            Box(0.02f, 0.014f, 0.3f).Move(0, 0.118f, 0.16f).Paint(Gold),
        },
    };

    /// <summary>
    /// The five cards of skin 0 are raised 0.04 before being turned, so they fan from a point below
    /// their lower edge, at -44 to 44 degrees. Each lies 0.006 behind or before the next, which
    /// leaves room for the emblem's depth of 0.005; a smaller step would make them cut into each
    /// other. Skin 1 seats its ball, whose lowest point is at y 0.09, just inside the cup that ends
    /// at 0.1. Skin 2 pulls the mask back by 0.09 because Visage is modelled in front of a head,
    /// away from the stick.
    /// </summary>
    private protected override Shape Special(int skin) => skin switch
    {
        0 => Many(5, i => new Shape
        {
            Block(0.095f, 0.15f, 0.003f).Paint(0xF8F4EC),
            Extrude(0.005f, (0, 0.075f), (0.022f, 0.105f), (0, 0.135f), (-0.022f, 0.105f)).Glow(i % 2 == 0 ? 0xE8283C : Witchlight, 1.2f),
        }.Move(0, 0.04f, 0.006f * i).Turn(z: 22 * (i - 2))),
        1 => new Shape
        {
            Lathe(6, (0.02f, -0.06f), (0.018f, 0.06f), (0.06f, 0.1f))
                .With(Cone(0.014f, 0.08f, 3).Turn(x: 25).Move(0, 0.09f, 0.055f).Around(4)).Paint(Gold),
            Ball(0.08f, 10).Move(y: 0.17f).Gradient(0x7A3CE0, 0xA8E8FF).Glow(1.6f).Smooth(),
        },
        _ => Visage(0xF0C455).Scale(0.8f).Move(0, 0.14f, -0.09f).With(Cylinder(0.009f, 0.26f, 5).Move(y: -0.08f).Paint(Soot * 2)),
    };

    /// <summary>
    /// Cut removes the part of the skull behind z 0.02, which leaves an open shell, so it has to be
    /// TwoSided for its inside to be drawn. The move of 0.008 keeps it in front of the skull that
    /// Masquerader wears underneath. The mouth is drawn from the middle outwards and mirrored,
    /// rising from y 0.052 to 0.082 so that it smiles. Changes here also alter the mask held in
    /// Special.
    /// </summary>
    private static Shape Visage(Ink ink) => new()
    {
        Skull(ink, 0.9f).Cut(at => at.Z < 0.02f).TwoSided(0.5f).Move(z: 0.008f),
        GlowingEyes(Witchlight, 0.95f, 0.008f),
        Rod(new(0, 0.16f, 0.115f), new(0, 0.095f, 0.15f), 0.008f, 0.016f, 4).Paint(ink),
        Tube(3, (0, 0.052f, 0.12f, 0.008f), (0.03f, 0.06f, 0.116f, 0.007f), (0.055f, 0.082f, 0.106f, 0)).Mirror().Paint(0xA82838),
    };

    /// <summary>
    /// The cone is turned 165 degrees, nearly upside down, so that its point makes a chin beard
    /// under the moustache. The card is turned about its own centre first and then moved to the
    /// side of the hat.
    /// </summary>
    private static Shape Conjurer() => new()
    {
        Face(Fair, Soot, 0x7A4AB0, 18, 0.92f, 1.05f),
        Hair(0x24222E),
        Moustache(0x24222E, 0.04f, 0.011f),
        Cone(0.026f, 0.11f, 4).Turn(x: 165).Move(0, 0.04f, 0.095f).Paint(0x24222E),
        Hat(0x2E2A3E, 0xC8283C, 0.2f, 0.3f, 0.14f, 0.035f),
        Box(0.05f, 0.075f, 0.005f).Turn(y: 60, z: -14).Move(0.115f, 0.3f, 0.06f).Paint(Linen),
    };

    /// <summary>
    /// The turban is four rings whose radius follows 0.118 - 0.012 * i * (i - 1.4), giving 0.118,
    /// 0.123, 0.104 and 0.060: a slight bulge, then a quick narrowing. The tilt alternates between
    /// -12 and 12 degrees, so the rolls seem to be wound across each other. The ball at y 0.37
    /// fills the top, and the feather starts just above and in front of the jewel.
    /// </summary>
    private static Shape Seer() => new()
    {
        Face(Tanned, Soot, 0x3CA0A8, 8, 0.95f, 1.15f),
        Beard(0x24222E, 0.12f),
        Hair(0x24222E),
        Many(4, i => Torus(0.118f - 0.012f * i * (i - 1.4f), 0.05f, 9, 5).Turn(z: i % 2 * 24 - 12).Move(0, 0.25f + 0.045f * i, -0.01f))
            .Paint(0xECE0C4).Mottle(),
        Ball(0.09f).Move(y: 0.37f).Paint(0x1E8C94),
        Lens(Gold, 0xE8283C, 2).Move(0, 0.28f, 0.145f),
        Feather(0x2EC0C8, 0.3f).Move(0, 0.3f, 0.155f),
    };

    /// <summary>
    /// The mask needs the dark skull behind it, because Visage has no back. The hat is a flat
    /// outline 0.58 wide, thickened 2.2 times in z to give it depth over the head. The plumes fan
    /// from -48 to 48 degrees, with the pale ink on even i so that both outer ones match.
    /// </summary>
    private static Shape Masquerader() => new()
    {
        Skull(0x282838),
        Hair(0x282838, -0.02f),
        Visage(0xF8F4EC),
        Slab(0.1f, 0.035f, (-0.29f, 0), (0, 0.02f), (0.29f, 0), (0.15f, 0.13f), (0, 0.19f), (-0.15f, 0.13f)).Scale(1, 1, 2.2f)
            .Move(y: 0.205f).Paint(0x30304A).Mottle(),
        Many(5, i => Feather(i % 2 == 0 ? 0xF8F4EC : 0xC8283C, 0.3f).Turn(z: 24 * (i - 2)).Move(0, 0.28f, 0.1f)),
        Lens(Gold, Witchlight, 2, 0.03f).Move(0, 0.28f, 0.11f),
    };
}
