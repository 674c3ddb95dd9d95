/*
 * Builds a figure's body, main gun and second gun as trees of shapes, with the skin number
 * choosing inks and parts: 0 and 1 have their own cases and any other number falls to the last.
 * Body cuts clothes through Tailor, makes limbs for the right side and mirrors them, then sets
 * face, hair and headgear on the neck. Weapon puts Gunsmith parts round a grip at the origin, and
 * Special reuses it. The muzzle and stowing points are plain numbers, so they must be moved by
 * hand when the models change.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A slight, hooded poacher with a long red braid and two pistols; also as a highwaywoman and in an owl's mask.</summary>
internal sealed class WrenDesign : FigureDesign
{
    public override Physique Physique { get; } = Physique.Slender(0.95f);

    public override Armament Armament => Armament.Pistol;

    public override Casting Casting => Casting.SecondPistol;

    public override float ShotInterval => 0.3f;

    /// <summary>
    /// One point serves all skins. Its 0.34 is where skin 0's steel barrel ends; skin 1's flared
    /// barrel runs on to 0.36.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.34f);

    /// <summary>
    /// Matches the holster box in Body, which spans heights 0.7 to 0.9: the grip rests just above
    /// it at 0.93, and the quarter turn about x stands the barrel upright along the thigh.
    /// </summary>
    internal override Socket? SpecialStowed => new(Bones.LeftThigh, new(-0.215f, 0.93f, -0.07f), new(90, 0, 0));

    private protected override Shape Body(int skin)
    {
        // The cloak ink reaches beyond the cloak: it colours mantle and hood on skin 0, skirt,
        // collar and mantle on skin 1, and wings and skirt on the last.
        var (cloak, blouse, bodice) = (Tint(skin, 0x2E9490, 0x30385C, 0xC8A472), Tint(skin, Linen, 0x30385C, 0xE8E0D0),
            Tint(skin, Leather, 0xA82838, 0x7A6048));
        // Trousers also paint the trunk below 0.98, where the legs, which reach up to 1.0, have to
        // blend in. The boots' ink is shared with the pouch.
        var (trousers, boots) = (Tint(skin, 0x4C4858, 0xD8CCB0, 0x5C4A3C), Tint(skin, 0x8A5630, 0x2A262C, 0xB8A484));
        return new Shape
        {
            Tailor.Trunk(blouse, trousers),
            Tailor.Band(1.04f, 1.33f, 0.012f, bodice),
            Tailor.Buttons(4, 1.12f, 1.3f, 0, Brass, 0.012f),
            Tailor.Belt(DarkLeather, Brass, 0.99f, 0.024f),
            Tailor.Pouch(125, boots, 0.9f, 0.95f),
            skin switch
            {
                0 => Tailor.Mantle(1.33f, cloak, 50, 0.03f)
                    .With(Tailor.Cloak(0.78f, cloak * 0.75f, cloak * 0.5f, 0.07f), Tailor.Scarf(0xE8B440), Tailor.OnBack(GameBag())),
                1 => Tailor.Skirt(0.45f, 0.09f, cloak, 110, trim: Gold)
                    .With(Tailor.Collar(cloak, 0.11f), Tailor.Scarf(Linen), Tailor.Mantle(1.38f, cloak * 1.2f, 80)),
                _ => Tailor.Ruff(0xF0E8D8, 0.1f, 0.17f, 9, 125)
                    .With(Tailor.Wings(cloak, 0.72f), Tailor.Skirt(0.72f, 0.04f, cloak, 60, 0.08f)),
            },
            Tailor.OnLeg(Box(0.05f, 0.2f, 0.085f, 0.012f).Move(0.115f, 0.8f, 0.015f).Paint(DarkLeather)).Reflect(),
            new Shape
            {
                Tailor.Arm(blouse, puff: 1.08f),
                Tailor.Cuff(0.66f, 0.98f, skin == 1 ? 0.07f : 0.058f, Tint(skin, Leather, Gold, 0x7A6048), 0.042f),
                Tailor.Hand(Tint(skin, DarkLeather, 0x2A262C, Fair), 0.88f, fingers: skin == 0 ? Fair : null),
                Tailor.Leg(trousers),
                Tailor.Boot(boots, 0.45f, boots * 1.25f, 0.92f),
            }.Mirror(),
            Tailor.OnNeck(Fair, new Shape
            {
                Face(Fair, 0x8A3A1C, 0x3C9A58, 12, 0.9f, 0.8f, 0xC05A54),
                Hair(Tint(skin, 0xC8562A, 0xC8562A, 0xE8E0D0), 0.03f),
                Fringe(Tint(skin, 0xC8562A, 0xC8562A, 0xE8E0D0)),
                Braid(Tint(skin, 0xC8562A, 0xC8562A, 0xE8E0D0), 6).Turn(x: skin == 0 ? -24 : 28)
                    .Move(skin == 0 ? new(0.09f, 0.05f, 0.08f) : new Vector3(0, 0.14f, -0.14f)),
                skin switch { 0 => Hood(cloak, 0.16f), 1 => Tricorn(), _ => OwlMask() },
            }),
        };
    }

    /// <summary>
    /// Each gun keeps its barrel on BoreY so that it lines up with Muzzle. A Bore is a soot disc
    /// 0.004 thick centred on the barrel's end, so it stands 0.002 proud and reads as a hole;
    /// lengthen a barrel and its Bore must move too.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Handle(Wood, Iron),
            Receiver(Iron, 0.15f, 0.075f, 0.034f),
            Barrel(Gunmetal, (0.036f, 0.025f), (0.036f, 0.095f)).Move(y: -0.008f).Mottle(0.25f),
            Barrel(Steel, (0.017f, 0.1f), (0.016f, 0.34f)),
            Bore(0.01f, 0.34f),
            Sight(Iron, 0.32f).Move(y: -0.008f),
            Hammer(Steel),
        },
        1 => new Shape
        {
            Curve(6, 2, (0, -0.075f, -0.055f, 0.03f), (0, 0, -0.005f, 0.021f), (0, 0.06f, 0.05f, 0.026f), (0, 0.065f, 0.26f, 0.018f))
                .Paint(0x7A3422),
            Ball(0.034f, 6).Move(0, -0.08f, -0.058f).Paint(Gold),
            Barrel(Gold, (0.022f, 0.03f), (0.016f, 0.29f), (0.03f, 0.36f)),
            Bore(0.022f, 0.36f),
            Hammer(Steel).Move(z: 0.06f),
        },
        _ => new Shape
        {
            Handle(Bone, Steel),
            Receiver(0xD8E0EC, 0.37f, 0.06f, 0.04f),
            Box(0.044f, 0.012f, 0.24f).Move(0, BoreY, 0.18f).Glow(Frost, 2.5f),
            Profile(0.014f, 0.006f, (0.1f, 0.06f), (0.16f, 0), (0.3f, 0), (0.42f, 0.06f), (0.3f, 0.04f), (0.2f, 0.06f)).Paint(Steel),
            Feather(0xF0E8D8, 0.14f).Turn(x: -50).Move(0, 0.1f, -0.02f),
        },
    };

    /// <summary>
    /// Sharing Weapon keeps the pair alike whenever both are asked for with the same skin.
    /// </summary>
    private protected override Shape Special(int skin) => Weapon(skin);

    /// <summary>A satchel with feathers in it, for whoever watches her back all match.</summary>
    private static Shape GameBag() => new()
    {
        Rod(new(0.02f, -0.02f, -0.085f), new(0.15f, 0.2f, -0.045f), 0.016f, 0.016f, 4).Paint(DarkLeather),
        new Shape
        {
            Box(0.23f, 0.2f, 0.08f, 0.02f).Paint(0x8A5630).Mottle(),
            Box(0.24f, 0.1f, 0.09f, 0.015f).Move(y: 0.06f).Paint(DarkLeather),
            Box(0.04f, 0.05f, 0.02f).Move(0, 0.01f, -0.048f).Paint(Brass),
            Many(2, i => Feather(i == 0 ? 0xF0E8D8 : 0xC8562A, 0.22f).Turn(z: 12 + 22 * i).Move(-0.07f, 0.08f)),
        }.Turn(z: -14).Move(-0.03f, -0.12f, -0.115f),
    };

    /// <summary>
    /// The points are forward, then up, so the hammer lies behind the grip's origin, from z -0.07
    /// to 0, and above the bore. Skin 1 shifts it 0.06 forward.
    /// </summary>
    private static Shape Hammer(Ink ink) => Profile(0.012f, 0, (-0.03f, 0.1f), (-0.07f, 0.15f), (-0.04f, 0.14f), (0, 0.11f)).Paint(ink);

    /// <summary>
    /// Three brim panels stand 0.118 from the axis, and 0.118 × tan 60° is about 0.204, so their
    /// half width of 0.205 just closes the corners; change both together. Gold is chosen by the
    /// panel's own coordinates, so that paint must come before the turns. The last 60° brings a
    /// corner to the front. The kerchief is turned 180° to put its gap behind, and its top at 0.118
    /// stays below the eyes.
    /// </summary>
    private static Shape Tricorn() => new()
    {
        Lathe(8, (0.126f, 0.21f), (0.11f, 0.31f), (0.05f, 0.34f)).Paint(0x2A2C40),
        Slab(0.02f, 0.006f, (-0.205f, 0.01f), (0, -0.012f), (0.205f, 0.01f), (0.1f, 0.085f), (0, 0.11f), (-0.1f, 0.085f)).Paint(0x30344C)
            .Paint(Gold, at => at.Y > 0.045f && Math.Abs(at.Z) < 0.009f)
            .Turn(x: 14).Move(0, 0.21f, 0.118f).Around(3).Turn(y: 60),
        Feather(0xE84A5A, 0.3f).Turn(x: -30).Move(0.11f, 0.28f, -0.02f),
        Wrap(8, 160, (-0.02f, 0.05f, 0.13f), (0.06f, 0.112f, 0.135f), (0.118f, 0.118f, 0.148f)).Turn(y: 180).Paint(0xA82838).Mottle(),
    };

    /// <summary>
    /// Half the mask is drawn from x = 0 outwards and mirrored, so both halves meet in a ridge. The
    /// eyes' lift of 0.035 brings them to z 0.146; without it they would sit at 0.111, hidden
    /// behind the mask.
    /// </summary>
    private static Shape OwlMask() => new()
    {
        Slab(0.03f, 0.012f, (0, 0.04f), (0.09f, 0.09f), (0.125f, 0.18f), (0.09f, 0.26f), (0.04f, 0.26f), (0, 0.22f)).Turn(y: 20)
            .Move(z: 0.145f).Mirror().Paint(0xF4F0E4),
        GlowingEyes(Gold, 1.1f, 0.035f).Move(y: 0.015f),
        Rod(new(0, 0.15f, 0.15f), new(0, 0.06f, 0.185f), 0.022f, 0, 4).Paint(Brass),
        Many(3, i => Feather(0xC8A472, 0.26f - 0.04f * i).Turn(z: -14 - 22 * i).Move(0.085f, 0.22f, 0.05f)).Mirror(),
    };
}
