/*
 * Assembles a rifle-carrying soldier with an under-barrel launcher, in three looks selected by a
 * skin number. Body layers coat, straps, limbs and back load on a mostly default physique and
 * finishes with a head from one of three private builders. Weapon and Special share one set of gun
 * coordinates, with z running forwards and BoreY marking the barrel's height, so the launcher fits
 * beneath the rifle without further placing. Each call builds its shapes afresh.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>
/// A broad old soldier under a dish helmet, with a bedroll and a belt of grenades; also as a guardsman and a gas-masked sapper.
/// </summary>
internal sealed class GrenadierDesign : FigureDesign
{
    /// <summary>
    /// Only three proportions are set; the trunk and the rest keep the defaults of Physique. The
    /// heights used in Body therefore rest on that default trunk, and a change to it would shift
    /// how this clothing fits.
    /// </summary>
    public override Physique Physique { get; } = new() { Shoulder = 0.255f, Arms = 1.12f, Legs = 1.08f };

    public override Armament Armament => Armament.LongGun;

    public override Casting Casting => Casting.Launcher;

    public override float ShotInterval => 0.2f;

    /// <summary>
    /// Matches the barrel's last ring and the Bore in Weapon, both at z = 0.68. The three have to
    /// move together, or shots would appear to start away from the opening. The ceremonial bayonet
    /// reaches on to 0.9 and is not counted.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.68f);

    /// <summary>
    /// Special is drawn in the rifle's coordinates, so it is held at the right fist and has its
    /// offset under the barrel built in.
    /// </summary>
    internal override Socket SpecialInUse => Fist(Bones.RightHand);

    private protected override Shape Body(int skin)
    {
        var (coat, trousers) = (Tint(skin, 0x6F8248, 0xB82C2C, 0x4C5560), Tint(skin, 0x6B6046, 0xD8D4C8, 0x3A3F46));
        var (straps, trim) = (Tint(skin, Leather, Linen, DarkLeather), Tint(skin, 0x55663A, Gold, 0xE08A2A));
        // Built once as a pattern. Each use in Body takes a Copy before turning and pinning it,
        // since the three pins would otherwise all be working on the same shape object.
        var grenade = new Shape
        {
            Egg(0.028f, 0.038f, 0.028f, 6).Paint(Tint(skin, 0xC9862E, Gunmetal, 0xE08A2A)),
            Block(0.02f, 0.05f, 0.02f).Paint(Steel),
        };
        // The grenades climb along the sash: heights 1.2, 1.285 and 1.37 at angles -21, -1 and 19.
        // Skin 1 adds a reflected second sash, lifted by 0.024 so the two do not share a surface
        // where they cross. The zero inks passed to Knapsack are never used, because skin 2 takes
        // the air tanks instead. Null entries mark parts a skin goes without.
        return new Shape
        {
            Tailor.Trunk(coat, trousers),
            Tailor.Skirt(Pick(skin, 0.72f, 0.62f, 0.48f), 0.05f, coat, Pick(skin, 30, 130, 24), trim: trim),
            Tailor.Belt(straps * 0.8f, Brass, lift: 0.04f),
            Tailor.Sash(straps),
            skin == 1 ? Tailor.Sash(straps, lift: 0.024f).Reflect() : null,
            Many(3, i => Tailor.Pin(grenade.Copy().Turn(z: 40), 1.2f + 0.085f * i, -21 + 20 * i, 0.055f)),
            Tailor.Pouch(52, straps).Mirror(),
            Tailor.Pouch(140, straps, 1.2f),
            skin == 0 ? Tailor.Scarf(0xC23B2E) : Tailor.Collar(skin == 1 ? 0x23283C : coat * 0.8f, 0.07f, 0.01f),
            new Shape
            {
                Tailor.Arm(coat),
                Tailor.Cuff(0.78f, 0.97f, 0.07f, trim, 0.06f),
                Tailor.Hand(Tint(skin, DarkLeather, Linen, Gunmetal), fingers: skin == 0 ? Tanned : null),
                skin == 1 ? Epaulette() : Tailor.Pauldron(Tint(skin, 0x66705E, Gold, Iron), skin == 2 ? 1.25f : 1.05f),
                Tailor.Leg(trousers, 1.1f),
                Tailor.Boot(Tint(skin, DarkLeather, 0x2A2830, 0x2E2C2A), 0.42f, Tint(skin, 0xA89A74, 0x2A2830, Iron)),
                skin == 2 ? Tailor.KneePad(Iron) : null,
            }.Mirror(),
            Tailor.OnBack(skin == 2 ? AirTanks() : Knapsack(Tint(skin, 0x8A7648, 0x3A2C24, 0), Tint(skin, 0x9C4636, 0x8890A0, 0), straps)),
            Tailor.OnNeck(Tanned, Pick<Func<Shape>>(skin, Veteran, Guardsman, Sapper)()),
        };
    }

    /// <summary>
    /// Stock, receiver, fore-end, barrel and sight are common, recoloured through two inks, and the
    /// switch adds magazine, bayonet or drum. On the last skin a glowing sleeve of radius 0.028
    /// lies inside six rings of radius 0.038. The rings are 0.036 long and set 0.06 apart, from
    /// 0.25 to 0.55, so the glow shows through gaps of 0.024.
    /// </summary>
    private protected override Shape Weapon(int skin)
    {
        var (wood, metal) = (Tint(skin, Wood, 0xE8E0CC, 0x3C3430), Tint(skin, Iron, Gold, Gunmetal));
        return new Shape
        {
            Stock(wood, metal),
            Handle(wood * 0.8f, metal),
            Receiver(metal, 0.26f),
            ForeEnd(wood, 0.2f, 0.42f),
            Barrel(skin == 1 ? Steel : metal, (0.018f, 0.2f), (0.016f, 0.6f), (0.026f, 0.61f), (0.026f, 0.68f)),
            Bore(0.015f, 0.68f),
            Sight(metal, 0.58f),
            skin switch
            {
                0 => Profile(0.036f, 0.004f, (0.1f, 0.05f), (0.17f, 0.05f), (0.18f, -0.04f), (0.215f, -0.11f), (0.15f, -0.135f),
                    (0.11f, -0.05f)).Paint(Gunmetal)
                    .With(Hoop(Brass, 0.03f, 0.4f)),
                1 => Profile(0.012f, 0.005f, (0.6f, 0.12f), (0.6f, 0.155f), (0.8f, 0.15f), (0.9f, 0.12f)).Paint(Steel)
                    .With(Hoop(Gold, 0.034f, 0.3f), Hoop(Gold, 0.034f, 0.4f), Barrel(Brass, (0.022f, 0), (0.016f, 0.1f), (0.026f, 0.22f))
                    .Move(y: 0.07f)),
                _ => Cylinder(0.075f, 0.055f, 10).Turn(x: 90).Move(0, -0.02f, 0.11f).Paint(Iron)
                    .With(Hoop(Ember, 0.028f, 0.4f, 0.34f).Glow(2), Many(6, i => Hoop(Gunmetal, 0.038f, 0.25f + 0.06f * i, 0.036f))),
            },
        };
    }

    /// <summary>
    /// Each tube is modelled on the rifle's own bore line, and the final move drops it by 0.075 to
    /// hang underneath. The common box is added before that drop, so it ends 0.035 below the bore,
    /// between the two tubes, and joins them. Dark openings and the glowing ring sit 0.002 in front
    /// of the tube's end, as at 0.562 against 0.56, so that the two faces do not coincide.
    /// </summary>
    private protected override Shape Special(int skin) => (skin switch
    {
        0 => Barrel(0x5E6E44, (0.03f, 0.3f), (0.038f, 0.33f), (0.038f, 0.56f))
            .With(Hoop(0xC9862E, 0.042f, 0.54f, 0.04f), Bore(0.03f, 0.562f)),
        1 => Barrel(Brass, (0.02f, 0.3f), (0.04f, 0.35f), (0.032f, 0.48f), (0.062f, 0.59f))
            .With(Hoop(Copper, 0.044f, 0.37f), Bore(0.05f, 0.592f)),
        _ => new Shape
        {
            Barrel(0x7A2420, (0.025f, 0.3f), (0.042f, 0.36f), (0.05f, 0.5f), (0.04f, 0.56f)),
            Hoop(Ember, 0.032f, 0.562f, 0.006f).Glow(3),
            Cone(0.012f, 0.06f, 4).Move(z: 0.04f).Around(6).Turn(x: 90).Move(0, BoreY, 0.55f).Paint(Bone),
            Rod(new(0.035f, BoreY, 0.48f), new(0.08f, BoreY + 0.03f, 0.38f), 0.016f, 0, 4).Mirror().Paint(Bone),
        },
    }).With(Box(0.03f, 0.05f, 0.1f).Move(0, BoreY + 0.04f, 0.46f).Paint(Gunmetal)).Move(y: -0.075f);

    /// <summary>
    /// The helmet's outline goes out along the brim's underside, back along its top and up to
    /// radius zero, which closes the crown. The brass badge is added before the nine-degree tilt so
    /// that it tips with the helmet; the chin strap is separate and has its own end points, so
    /// moving the helmet means moving them too.
    /// </summary>
    private static Shape Veteran() => new()
    {
        Face(Tanned, 0x4A3526, 0x4C7A9A, jaw: 1.15f, nose: 1.1f),
        Hair(0x5A4030),
        Moustache(0x5A4030, -0.04f, 0.021f),
        Lathe(12, (0.12f, 0.012f), (0.205f, -0.012f), (0.205f, 0), (0.135f, 0.035f), (0.115f, 0.09f), (0.06f, 0.125f), (0, 0.132f))
            .Gradient(0x56604E, 0x7C886C).Mottle(0.05f).With(Box(0.04f, 0.045f, 0.012f).Turn(x: -20).Move(0, 0.06f, 0.128f).Paint(Brass))
            .Turn(x: -9).Move(y: 0.205f),
        Tube(4, (0.116f, 0.21f, 0.02f, 0.008f), (0.104f, 0.06f, 0.05f, 0.008f), (0, -0.005f, 0.075f, 0.008f)).Mirror().Paint(DarkLeather),
    };

    /// <summary>
    /// The tall cap is a profile closed at the top and left open below, where the head fills it.
    /// Its side flares from 0.13 to 0.155 over the first 0.1 of height, and the badge leans
    /// forwards by 10 degrees to follow that flare. The feather is not mirrored and stays on one
    /// side.
    /// </summary>
    private static Shape Guardsman() => new()
    {
        Face(Fair, 0xD8D4CC, 0x4C7A9A, jaw: 1.15f, nose: 1.1f),
        Hair(0xD8D4CC),
        Moustache(0xE8E4DC, 0.05f, 0.02f),
        Lathe(10, (0.13f, 0.2f), (0.155f, 0.3f), (0.15f, 0.43f), (0.1f, 0.51f), (0, 0.53f)).Rough(0.008f).Paint(0x2C2A34).Mottle(0.18f),
        Slab(0.02f, 0.006f, (-0.06f, 0), (0.06f, 0), (0.04f, 0.08f), (0, 0.13f), (-0.04f, 0.08f)).Turn(x: 10)
            .Move(0, 0.215f, 0.136f).Paint(Gold),
        Feather(0xE84A3A, 0.28f).Move(-0.16f, 0.3f, 0.02f),
    };

    /// <summary>
    /// The breathing hose is a single curve that starts by the filter at z = 0.15, passes round one
    /// side and ends behind the neck at -0.16, towards the tanks Body puts on the back. The neck
    /// guard is an open sheet, so it is made two-sided to be visible from within.
    /// </summary>
    private static Shape Sapper() => new()
    {
        Skull(0x8A8468, 1.15f),
        OnCheek(Lens(Brass, Ember, 2)),
        Lathe(8, (0.055f, 0), (0.04f, 0.05f), (0.052f, 0.055f), (0.052f, 0.1f)).Turn(x: 115).Move(0, 0.07f, 0.09f).Paint(Iron),
        Curve(5, 2, (0.03f, 0.04f, 0.15f, 0.02f), (0.13f, -0.03f, 0.1f, 0.02f), (0.15f, -0.01f, -0.05f, 0.02f), (0.09f, 0, -0.16f, 0.02f))
            .Paint(Soot * 2).Mottle(0.2f),
        Lathe(10, (0.14f, 0.195f), (0.13f, 0.26f), (0.08f, 0.315f), (0.025f, 0.33f), (0.015f, 0.36f), (0, 0.45f)).Paint(Iron).Mottle(),
        Wrap(8, 120, (0.09f, 0.165f, 0.175f), (0.2f, 0.138f, 0.14f)).TwoSided().Paint(Iron * 0.85f),
    };

    /// <summary>
    /// The back is at z = 0 and the load grows towards negative z. The bands round the blanket roll
    /// have radius 0.073 against its 0.068, so they stand 0.005 clear of it; a thicker blanket
    /// needs thicker bands.
    /// </summary>
    private static Shape Knapsack(Ink canvas, Ink blanket, Ink straps) => new()
    {
        Box(0.3f, 0.3f, 0.15f, 0.035f).Move(z: -0.07f).Paint(canvas).Mottle(),
        Box(0.28f, 0.13f, 0.03f, 0.01f).Move(0, 0.07f, -0.15f).Paint(canvas * 0.8f),
        Box(0.03f, 0.27f, 0.012f).Move(0.08f, 0, -0.166f).Mirror().Paint(straps * 0.8f),
        Rod(new(-0.23f, 0.2f, -0.09f), new(0.23f, 0.2f, -0.09f), 0.068f, sides: 8).Paint(blanket).Mottle(),
        Rod(new(0.1f, 0.2f, -0.09f), new(0.13f, 0.2f, -0.09f), 0.073f, sides: 8).Mirror().Paint(straps * 0.8f),
        Egg(0.03f, 0.065f, 0.055f, 6).Move(-0.175f, -0.06f, -0.08f).Paint(Steel),
    };

    /// <summary>
    /// One tank is built on the axis, shifted by 0.085 and mirrored. The shift equals the radius of
    /// the gunmetal bands, so the two sets meet at the centre line and tie the pair together, while
    /// the tanks of radius 0.08 keep a narrow gap. The iron coat goes on second and covers just the
    /// neck above 0.2.
    /// </summary>
    private static Shape AirTanks() => new Shape
    {
        Lathe(8, (0.04f, -0.22f), (0.08f, -0.18f), (0.08f, 0.16f), (0.03f, 0.22f), (0.03f, 0.27f)).Paint(0xD07A24)
            .Paint(Iron, at => at.Y > 0.2f).Mottle(),
        Cylinder(0.085f, 0.03f).Repeat(2, y: 0.2f).Move(y: -0.12f).Paint(Gunmetal),
    }.Move(0.085f, 0, -0.08f).Mirror();

    /// <summary>
    /// One strand of fringe is modelled at the front edge and repeated ten times round the pad.
    /// Gold and mottling are applied to the group, so pad and fringe match.
    /// </summary>
    private Shape Epaulette() => Tailor.OnShoulder(new Shape
    {
        Lathe(8, (0.088f, 0.05f), (0.08f, 0.08f), (0.03f, 0.095f)),
        Rod(new(0, 0.055f, 0.082f), new(0, -0.02f, 0.092f), 0.012f, sides: 3).Around(10),
    }.Paint(Gold).Mottle(0.12f).Move(0.01f));
}
