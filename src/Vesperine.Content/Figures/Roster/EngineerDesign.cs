/*
 * Models a stocky gunner, his long gun and a tripod turret in three looks chosen by a skin number.
 * Body, Weapon and Special each lay down parts common to the looks and then switch on the skin for
 * the rest, while small private builders supply the heads and the coil and goggles that several
 * places reuse. The sockets and muzzle point are fixed numbers that have to agree with the
 * geometry built here. Nothing is cached or altered between calls.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A stocky, bearded mechanic with a folded turret on his back; also as a diver and a lightning-struck inventor.</summary>
internal sealed class EngineerDesign : FigureDesign
{
    /// <summary>
    /// Trunk rows run upwards from 0.86 to 1.55, and the fourth number, where given, pushes the
    /// belly and chest forwards. Body places its belt, bib and buttons by heights within this span.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Scale = 0.95f,
        Shoulder = 0.275f,
        LegSpread = 0.125f,
        Arms = 1.3f,
        Legs = 1.22f,
        Trunk =
        [
            (0.86f, 0.19f, 0.13f), (0.98f, 0.225f, 0.175f, 0.01f), (1.1f, 0.235f, 0.2f, 0.025f), (1.22f, 0.235f, 0.19f, 0.02f),
            (1.36f, 0.245f, 0.175f, 0.01f), (1.48f, 0.235f, 0.14f), (1.55f, 0.1f, 0.085f),
        ],
    };

    public override Armament Armament => Armament.LongGun;

    public override Casting Casting => Casting.Turret;

    public override float ShotInterval => 0.14f;

    /// <summary>
    /// Lies 0.02 beyond the end of the shared barrel in Weapon, which stops at 0.56. One value
    /// serves the three skins, so a longer or shorter barrel needs this changed as well.
    /// </summary>
    internal override Vector3 Muzzle => new(0, BoreY, 0.58f);

    /// <summary>
    /// In use, the turret hangs in front of the chest; SpecialStowed puts it behind the same bone,
    /// turned to face backwards and tipped by 12 degrees. Both offsets are from the origin Special
    /// is modelled around, so shifting that model moves it in both places.
    /// </summary>
    internal override Socket SpecialInUse => new(Bones.Chest, new(0, 1.24f, 0.42f));

    internal override Socket? SpecialStowed => new(Bones.Chest, new(-0.03f, 1.3f, -0.3f), new(0, 180, -12));

    private protected override Shape Body(int skin)
    {
        var (shirt, overalls) = (Tint(skin, 0xE0902E, 0xB8A47C, 0xE4E4DC), Tint(skin, 0x3C68A0, 0xA08C66, 0x40384C));
        // The outline is one closed loop, symmetrical about x = 0, so the points must stay in
        // order around the edge. The dip from 0.085 down to 0.04 at the top cuts the open jaw,
        // 0.032 wide at its floor.
        var spanner = Extrude(0.014f, (-0.014f, -0.2f), (0.014f, -0.2f), (0.014f, 0), (0.042f, 0.03f), (0.036f, 0.085f), (0.016f, 0.04f),
            (-0.016f, 0.04f),
            (-0.036f, 0.085f), (-0.042f, 0.03f), (-0.014f, 0)).Paint(Steel);
        // Null entries stand for parts a skin does not wear. Limbs are built for one side and
        // mirrored, whereas the two pouches and the spanner stay outside that group so they remain
        // on one side. On the last skin's coat, the soot amount is zero at height 0.62 and grows
        // downwards, reaching 0.6 at 0.42.
        return new Shape
        {
            Tailor.Trunk(shirt, overalls),
            skin switch
            {
                0 => new Shape
                {
                    Tailor.Band(0.96f, 1.17f, 0.012f, overalls),
                    Tailor.Pin(Box(0.26f, 0.2f, 0.03f, 0.008f).Paint(overalls)
                        .With(Box(0.12f, 0.08f, 0.04f).Paint(overalls * 0.75f)), 1.24f, 0, 0),
                    Tailor.Braces(overalls * 0.85f),
                    Tailor.Buttons(2, 1.31f, 1.315f, 24, Brass, 0.03f).Mirror(),
                },
                1 => Tailor.Mantle(1.42f, Brass, 0, lift: -0.01f).With(Tailor.Pin(Box(0.2f, 0.14f, 0.05f, 0.02f).Paint(Iron), 1.26f, 0)),
                _ => Tailor.Skirt(0.42f, 0.07f, shirt, 40, 0.03f).Stain(Soot, at => (0.62f - at.Y) * 3)
                    .With(Tailor.Collar(shirt, 0.09f), Tailor.Buttons(4, 1.12f, 1.42f, 22, Gunmetal, 0.005f)),
            },
            Tailor.Belt(Leather, Steel, lift: 0.035f),
            Tailor.Pouch(48, Leather, 1.25f),
            Tailor.Pouch(-110, DarkLeather, 1.2f),
            Tailor.Pin(spanner.Turn(z: 12), 0.98f, -52, 0.06f),
            new Shape
            {
                Tailor.Arm(shirt, skin == 0 ? Brown : null, 0.45f, skin == 1 ? 1.15f : 1),
                skin == 0 ? Tailor.Cuff(0.36f, 0.48f, 0.09f, shirt * 1.1f) : null,
                Tailor.Cuff(0.72f, 1, 0.09f, Tint(skin, 0xC8A45C, Copper, 0x34303A), 0.058f),
                Tailor.Hand(Tint(skin, 0xC8A45C, 0x54483C, 0x34303A), 1.22f),
                skin == 2 ? Tailor.OnShoulder(Coil(0.2f).Turn(z: -22).Move(y: 0.06f)) : null,
                Tailor.Leg(overalls, 1.08f),
                Tailor.KneePad(Tint(skin, Leather, Copper, Gunmetal)),
                Tailor.Boot(Tint(skin, 0x6A4226, Brass * 0.8f, 0x34303A), 0.26f, Tint(skin, overalls * 1.3f, Iron, 0x34303A), 1.15f),
            }.Mirror(),
            Tailor.OnNeck(Brown, Pick<Func<Shape>>(skin, Mechanic, Diver, Inventor)(), 1.14f),
        };
    }

    /// <summary>
    /// Handle, brace, receiver and thin barrel are common; the switch adds what sets each gun
    /// apart. For the last skin a coil is laid along the bore from z = 0.29, and its length of 0.3
    /// puts the glowing ball at 0.59, over the barrel's end and close to Muzzle. The second skin's
    /// three copper hoops fall at 0.33, 0.40 and 0.47.
    /// </summary>
    private protected override Shape Weapon(int skin) => new Shape
    {
        Handle(DarkWood, Iron),
        Tube(5, (0, 0.1f, -0.02f, 0.012f), (0, 0.09f, -0.25f, 0.012f), (0, -0.02f, -0.26f, 0.016f), (0, 0.04f, -0.02f, 0.012f)).Paint(Iron),
        Receiver(Tint(skin, 0xD8A02A, Brass, 0xD8D8D0), 0.33f, 0.12f, 0.085f),
        Barrel(Gunmetal, (0.024f, 0.28f), (0.024f, 0.56f)),
        skin switch
        {
            0 => new Shape
            {
                Barrel(Iron, (0.046f, 0.29f), (0.046f, 0.46f), (0.03f, 0.5f)),
                Hoop(Steel, 0.034f, 0.56f, 0.04f),
                Cylinder(0.09f, 0.04f, 10).Move(0, 0.14f, 0.14f).Paint(Iron).Mottle()
                    .With(Cylinder(0.03f, 0.05f, 6).Move(0, 0.14f, 0.14f).Paint(Brass)),
                Barrel(0xC23B2E, (0.015f, 0.1f), (0.036f, 0.13f), (0.036f, 0.36f), (0.015f, 0.39f)).Move(y: -0.085f),
            },
            1 => new Shape
            {
                Profile(0.02f, 0.009f, (0.56f, 0.085f), (0.53f, 0.135f), (0.72f, 0.085f), (0.53f, 0.035f)).Paint(Steel),
                Rod(new(-0.05f, 0, 0.17f), new(0.05f, 0, 0.17f), 0.06f, sides: 8).Paint(Rope).Mottle(0.15f),
                Many(3, i => Hoop(Copper, 0.04f, 0.33f + 0.07f * i)),
                Lens(Copper, 0xE8F0E0, 0.6f).Turn(y: 180).Move(0, 0.17f, 0.05f),
            },
            _ => Coil(0.3f).Turn(x: 90).Move(0, BoreY, 0.29f)
                .With(Barrel(Frost, (0.022f, 0.03f), (0.022f, 0.22f)).Move(y: 0.075f).Glow(2.5f)),
        },
    };

    /// <summary>
    /// The turret is modelled upright with its origin at the mount: legs reach down to -0.42 and
    /// the gun points up the y axis. The three tops finish at similar heights, which lets them
    /// share the sockets: the barrels at 0.25 + 0.42 = 0.67, the second skin's funnel at 0.6, and
    /// the coil's ball at 0.26 doubled plus 0.12 = 0.64.
    /// </summary>
    private protected override Shape Special(int skin) => new()
    {
        new Shape
        {
            // One leg stands off the centre, splaying from 0.09 to 0.11, and Around copies it into
            // a ring of three. Without that offset the copies would fall on top of each other.
            Rod(new(0, -0.05f, 0.09f), new(0, -0.42f, 0.11f), 0.022f).Paint(Steel),
            Block(0.055f, 0.2f, 0.05f).Move(0, -0.24f, 0.1f).Paint(Tint(skin, 0xC9862A, DarkWood, Iron)),
        }.Around(3),
        Cylinder(0.12f, 0.06f).Move(y: -0.1f).Paint(Iron),
        skin switch
        {
            0 => new Shape
            {
                Block(0.3f, 0.3f, 0.22f, 0.035f).Move(y: -0.05f).Gradient(0x8A5A1C, 0xD8982E).Mottle(),
                Cylinder(0.022f, 0.42f, 5).Move(0, 0.25f, 0.04f).Around(4).Paint(Gunmetal),
                Cylinder(0.075f, 0.04f).Move(y: 0.34f).Repeat(2, y: 0.23f).Paint(Brass),
                Lens(Iron, Frost, 2.5f, 0.05f).Move(0, 0.12f, 0.1f),
            },
            1 => new Shape
            {
                Lathe(10, (0.04f, -0.06f), (0.13f, 0.02f), (0.14f, 0.14f), (0.085f, 0.5f), (0.115f, 0.56f), (0.11f, 0.6f))
                    .Gradient(0x4E8A78, Brass).Mottle(),
                Cylinder(0.08f, 0.004f).Move(y: 0.6f).Paint(Soot),
                Rod(new(-0.19f, 0.12f, 0), new(0.19f, 0.12f, 0), 0.04f).Paint(Iron),
            },
            _ => Block(0.28f, 0.18f, 0.2f, 0.03f).Move(y: -0.05f).Paint(0xD8D8D0).With(Coil(0.26f).Scale(2).Move(y: 0.12f)),
        },
    };

    /// <summary>
    /// Only lengths follow the height; thicknesses are fixed. The discs sit at 0.15, 0.37 and 0.59
    /// of it, so a height of 0.2 puts them at 0.03, 0.074 and 0.118. That is why the turret, which
    /// needs a stouter coil, scales the finished shape by two instead of asking for a taller one.
    /// </summary>
    private static Shape Coil(float height) => new()
    {
        Cylinder(0.022f, height, 6).Paint(Gunmetal),
        Many(3, i => Cylinder(0.06f - 0.009f * i, 0.022f, 7).Move(y: height * (0.15f + 0.22f * i))).Paint(Copper),
        Ball(0.036f, 6).Move(y: height).Glow(Frost, 3),
    };

    /// <summary>
    /// The strap is a band 0.032 tall centred on EyeY, so it stays level with the lenses. Callers
    /// wanting the goggles elsewhere move the whole result.
    /// </summary>
    private static Shape Goggles(Ink glass, float glow) => OnCheek(Lens(Brass, glass, glow), 0.008f)
        .With(Loft(10, (EyeY - 0.016f, 0.124f, 0.132f), (EyeY + 0.016f, 0.124f, 0.132f)).Paint(DarkLeather));

    /// <summary>
    /// Here the goggles are pushed up to rest on the cap. The lift of 0.092 comes with a widening
    /// of 1.1 in x and z, since the strap was sized for the bare head and would otherwise sink into
    /// the cloth.
    /// </summary>
    private static Shape Mechanic() => new()
    {
        Face(Brown, Soot, 0x4A3020, 2, 1.2f, 1.2f),
        Beard(0x2E2626, 0.07f),
        Hair(0x2E2626, 0.1f),
        Loft(10, (0.21f, 0.124f, 0.132f), (0.27f, 0.14f, 0.15f, 0.01f), (0.325f, 0.08f, 0.1f)).Paint(0x3C68A0).Mottle(),
        Egg(0.105f, 0.012f, 0.1f).Turn(x: -12).Move(0, 0.21f, -0.15f).Paint(0x2C4C78),
        Goggles(Frost, 0.8f).Scale(1.1f, 1, 1.1f).Move(y: 0.092f),
    };

    /// <summary>
    /// The globe replaces the head, so no skull or face lies under it. For the grille, a pair of
    /// upright bars is brought down to the origin, turned by 90 degrees on the second pass and
    /// lifted back; turning without the shift would swing the bars away from the window. The top
    /// knob is added after its base was moved, so its 0.31 counts from the head's origin and meets
    /// the globe's top at 0.32.
    /// </summary>
    private static Shape Diver() => new()
    {
        Ball(0.18f, 10).Move(y: 0.14f).Gradient(0x4E8A78, Copper * 1.15f).Mottle(0.05f),
        Lens(Brass, 0x6AE0C8, 1.3f, 0.1f).Move(0, 0.135f, 0.155f),
        Box(0.012f, 0.16f, 0.012f).Move(0.028f, 0.135f, 0.195f).Mirror()
            .Repeat(2, (bars, i) => bars.Move(y: -0.135f).Turn(z: 90 * i).Move(y: 0.135f)).Paint(Brass),
        Lens(Brass, 0x6AE0C8, 1, 0.06f).Move(z: 0.16f).Turn(y: 80).Move(y: 0.15f).Mirror(),
        Cylinder(0.15f, 0.04f, 10).Move(y: -0.03f).With(Cylinder(0.035f, 0.05f, 6).Move(y: 0.31f)).Paint(Brass),
    };

    /// <summary>
    /// Hair is 22 cones in three backward leans of 12, 44 and 76 degrees, taken in turn, then
    /// fanned sideways from -100 to 99.5. The two turns are separate calls so that the lean happens
    /// before the fan. Passing the index to Grain varies the lengths between 0.15 and 0.23.
    /// </summary>
    private static Shape Inventor() => new()
    {
        Face(Brown, Linen, 0x4A3020, -10, 1.1f, 1.2f),
        Moustache(Linen, 0.02f, 0.022f),
        Goggles(Frost, 2.5f),
        Many(22, i => Cone(0.05f, Grain.Between(0.15f, 0.23f, i), 4).Move(y: 0.08f).Turn(x: -12 - i % 3 * 32, z: 0).Turn(z: i * 9.5f - 100)
            .Move(0, 0.18f, -0.01f))
            .Paint(0xE8ECF0).Mottle(0.12f),
    };
}
