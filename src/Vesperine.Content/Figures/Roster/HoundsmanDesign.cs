/*
 * Supplies the settings and the shapes of one figure: a body, a long gun and a special item, each
 * built from a skin number. In the switches, 0 and 1 have their own arm and every other number
 * takes the last one. Body joins clothing, one mirrored set of limbs and a head, and calls just
 * one of SlouchHat, WolfHead and RidingCap for the headgear. Weapon and Special are built apart
 * from Body, but must agree with Muzzle and SpecialInUse, which hold one value for all skins.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>
/// A big, red-bearded gamekeeper in a wide hat and a fur-collared duster; also in a wolf's pelt and dressed for the meet.
/// </summary>
internal sealed class HoundsmanDesign : FigureDesign
{
    public override Physique Physique { get; } = new() { Scale = 1.05f, Shoulder = 0.255f, Arms = 1.18f, Legs = 1.1f };

    public override Armament Armament => Armament.LongGun;

    public override Casting Casting => Casting.Whistle;

    public override float ShotInterval => 0.75f;

    /// <summary>
    /// One point serves every skin, so the barrels in Weapon have to end near z 0.7: they stop at
    /// 0.7, 0.7 and 0.72. Move this together with them, or shots will not start at the visible
    /// mouth.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.7f);

    /// <summary>
    /// Skins 0 and 2 lay their horn along x in Special, and the quarter turn about y here makes it
    /// run front to back beside the hip.
    /// </summary>
    internal override Socket SpecialInUse => new(Bones.Hips, new(-0.27f, 0.96f, -0.03f), new(0, -90, 0));

    private protected override Shape Body(int skin)
    {
        // Skin 1 takes Fair, the ink of the face, as its shirt, and its arms below use Fair as
        // well, so chest and arms read as bare skin.
        var (coat, shirt, trousers) = (Tint(skin, 0x8A5C34, 0x6A5644, 0x24487C), Tint(skin, 0x9A3430, Fair, 0xE0C060),
            Tint(skin, 0x4A5444, 0x4C4440, 0xE4DECB));
        // Template for the pinned row: each pin takes its own Copy before turning it, so the
        // pieces are placed independently. With i from 0 to 4 the row climbs from height 1.17 to
        // 1.378 while the angle goes from -24 to 24, a slanting line across the chest.
        var shell = Cylinder(0.014f, 0.06f, 5).Paint(0xC23B2E).With(Cylinder(0.015f, 0.018f, 5).Paint(Brass));
        // The belt's lift of 0.036 is just above the sash's 0.034, which keeps the two from
        // sharing a surface where they cross. The inner shape holds the limbs of one side and
        // Mirror supplies the other. The headgear is picked as a method and then called, so only
        // the chosen one is built.
        return new Shape
        {
            Tailor.Trunk(shirt, trousers),
            Tailor.Band(1.04f, 1.5f, 0.016f, coat, skin == 1 ? 85 : 48),
            Tailor.Skirt(Pick(skin, 0.34f, 0.62f, 0.6f), 0.08f, coat, Pick(skin, 55, 30, 120), skin == 1 ? 0.07f : 0),
            Tailor.Belt(DarkLeather, skin == 1 ? Bone : Brass, lift: 0.036f),
            Tailor.Sash(DarkLeather, lift: 0.034f),
            Many(5, i => Tailor.Pin(skin == 1 ? Cone(0.016f, 0.07f, 4).Turn(x: 180).Paint(Bone) : shell.Copy()
                .Turn(z: 40), 1.17f + 0.052f * i, -24 + 12 * i, 0.05f)),
            Tailor.Pouch(95, Leather, 1.4f),
            skin switch
            {
                0 => Tailor.Ruff(0xD8C8A8, 0.14f, 0.16f, 11).With(Tailor.Mantle(1.3f, coat * 0.85f, 70)),
                1 => Tailor.Ruff(0x9CA0A8, 0.15f, 0.2f, 11).With(Tailor.Cloak(0.7f, 0x9CA0A8, Leather, 0.12f)),
                _ => Tailor.Collar(0xC23B2E, 0.06f, 0.02f).With(Tailor.Scarf(Linen), Tailor.Buttons(4, 1.12f, 1.4f, -32, Gold)),
            },
            new Shape
            {
                Tailor.Arm(skin == 1 ? Fair : coat),
                skin == 1 ? Tailor.Cuff(0.2f, 0.26f, 0.094f, 0x3C68A0) : null,
                Tailor.Cuff(0.7f, 0.98f, 0.08f, Tint(skin, DarkLeather, 0x9CA0A8, 0xC23B2E), 0.06f),
                Tailor.Hand(Tint(skin, Leather, Fair, Linen), 1.1f),
                Tailor.Leg(trousers, skin == 2 ? 1.25f : 1.05f),
                Tailor.Boot(Tint(skin, DarkLeather, Leather, 0x2A262C), 0.44f, Tint(skin, Leather, 0x9CA0A8, 0xB07A44), 1.08f),
            }.Mirror(),
            Tailor.OnNeck(Fair, new Shape
            {
                Face(Fair, 0x9A4A20, 0x4C7A5A, 14, 1.15f, 1.15f),
                Hair(0xB05A28, 0.04f),
                skin == 2 ? Moustache(0xB05A28, 0.035f, 0.02f)
                    .With(Egg(0.025f, 0.06f, 0.045f, 5).Move(0.096f, 0.08f, 0.04f).Mirror().Paint(0xB05A28)) : Beard(0xB86030, 0.15f),
                Pick<Func<Shape>>(skin, SlouchHat, WolfHead, RidingCap)(),
            }),
        };
    }

    /// <summary>
    /// Stock, handle, receiver and fore-end are common to the skins, and the switch adds only the
    /// barrels.
    /// </summary>
    private protected override Shape Weapon(int skin)
    {
        var (wood, metal) = (Tint(skin, Wood, DarkWood, 0x7A3422), Tint(skin, Iron, Brass, Gold));
        // Skin 0 moves one barrel 0.021 sideways and mirrors it; with a muzzle radius of 0.021 the
        // pair just touch in the middle. Skin 2 first brings its barrel down from BoreY to 0.024
        // off the axis, because the 120 degree turns go round that axis, and lifts the finished
        // bundle back afterwards. Lifting first would swing the tubes in a wide circle.
        return new Shape
        {
            Stock(wood, metal),
            Handle(wood * 0.8f, metal),
            Receiver(metal, 0.17f, 0.08f, 0.075f),
            ForeEnd(wood, 0.13f, 0.38f).Scale(1.3f, 1, 1),
            skin switch
            {
                0 => Barrel(Gunmetal * 1.3f, (0.023f, 0.12f), (0.021f, 0.7f)).With(Bore(0.015f, 0.7f)).Move(0.021f).Mirror(),
                1 => new Shape
                {
                    Barrel(Iron, (0.03f, 0.12f), (0.03f, 0.5f), (0.045f, 0.62f), (0.085f, 0.7f)),
                    Bore(0.07f, 0.7f),
                    Many(3, i => Hoop(Rope, 0.046f, 0.36f + 0.03f * i)).Move(y: -0.008f),
                    Many(2, i => Feather(Bone, 0.16f).Turn(x: 170 + 25 * i).Move(0, 0.04f, 0.42f)),
                },
                _ => new Shape
                {
                    Barrel(Steel, (0.021f, 0.12f), (0.019f, 0.72f)).With(Bore(0.013f, 0.72f)).Move(y: -BoreY + 0.024f)
                        .Repeat(3, (tube, i) => tube.Turn(z: 120 * i)).Move(y: BoreY + 0.01f),
                    Many(2, i => Hoop(Gold, 0.05f, 0.42f + 0.24f * i, 0.03f)).Move(y: 0.01f),
                },
            },
        };
    }

    /// <summary>
    /// The horn of skin 0 blends from DarkWood to Bone by x * 5 + 0.7, so the weight is -0.05 at
    /// the thin end (x -0.15) and reaches 1 at x 0.06, before the brass rim. Skin 1 threads a tube
    /// through 14 points, 0.62 radians apart, about one and a quarter turns, while the coil widens
    /// from 0.03 to 0.121 and the tube thickens from 0.008 to 0.0535. In skin 2 the pipe sits at y
    /// 0.085, the ring radius, so it leaves the coil along its top.
    /// </summary>
    private protected override Shape Special(int skin) => skin switch
    {
        0 => Curve(7, 3, (-0.15f, 0.06f, 0, 0.01f), (-0.08f, -0.05f, 0, 0.028f), (0.05f, -0.07f, 0, 0.044f), (0.15f, 0.02f, 0, 0.06f))
            .Paint(at => DarkWood.Mix(Bone, at.X * 5 + 0.7f))
            .With(Rod(new(0.135f, 0, 0), new(0.158f, 0.03f, 0), 0.066f, sides: 7).Paint(Brass)),
        1 => Tube(6, [.. Enumerable.Range(0, 14)
            .Select(i => (MathF.Cos(i * 0.62f) * (0.03f + 0.007f * i), MathF.Sin(i * 0.62f) * (0.03f + 0.007f * i) - 0.05f,
            0.05f - 0.004f * i, 0.008f + 0.0035f * i))])
            .Paint(0xC8B088).Mottle(0.18f),
        _ => new Shape
        {
            Torus(0.085f, 0.013f, 12).Turn(x: 90).Repeat(2, z: 0.024f),
            Lathe(8, (0.008f, -0.16f), (0.016f, 0.06f), (0.035f, 0.14f), (0.075f, 0.18f)).Turn(z: -90).Move(y: 0.085f),
        }.Move(y: -0.08f).Paint(Gold).Mottle(),
    };

    /// <summary>
    /// The feather is turned before it is moved, so it tilts about its own root; the other order
    /// would swing it round the origin.
    /// </summary>
    private static Shape SlouchHat() => Hat(0x5A4632, 0x9A3430, 0.27f, 0.13f, 0.1f, 0.05f)
        .With(Feather(0xE0A040, 0.3f).Turn(x: -35, z: -12).Move(0.125f, 0.24f, 0.02f));

    /// <summary>
    /// The snout is lofted upwards and then turned 90 degrees to point forward. Its length of 0.19
    /// from z 0.09 ends at 0.28, which is why the nose sits at 0.285 and the teeth at 0.268; a
    /// longer snout needs both moved. Ear and glowing eye are made for one side and mirrored
    /// together.
    /// </summary>
    private static Shape WolfHead() => new()
    {
        Hood(0x9CA0A8, 0),
        Loft(6, (0, 0.1f, 0.065f), (0.1f, 0.06f, 0.04f, 0.015f), (0.19f, 0.042f, 0.028f, 0.025f)).Turn(x: 90).Move(0, 0.285f, 0.09f)
            .Paint(0xB0B4BC).Mottle(),
        Ball(0.026f, 5).Move(0, 0.272f, 0.285f).Paint(Soot),
        Teeth(6, 0.09f, 0.035f).Move(0, 0.24f, 0.268f),
        Cone(0.052f, 0.14f, 4).Scale(1, 1, 0.5f).Turn(z: -16).Move(0.085f, 0.29f).Paint(0x7C8088)
            .With(Ball(0.016f, 4).Move(0.058f, 0.315f, 0.135f).Glow(Gold, 2)).Mirror(),
    };

    /// <summary>
    /// The dark paint goes on before the eyeglass is joined, so the ring keeps its gold. OnCheek
    /// serves both sides, and the cut removes the half with x below 0 to leave a single ring.
    /// </summary>
    private static Shape RidingCap() => new Shape
    {
        Lathe(10, (0.132f, 0.205f), (0.128f, 0.28f), (0.08f, 0.34f), (0.015f, 0.355f), (0.015f, 0.375f)),
        Egg(0.1f, 0.012f, 0.09f).Turn(x: 10).Move(0, 0.21f, 0.14f),
    }.Paint(0x2E2C36).Mottle().With(OnCheek(Torus(0.032f, 0.005f, 8).Turn(x: 90), 0.012f).Cut(at => at.X < 0).Paint(Gold));
}
