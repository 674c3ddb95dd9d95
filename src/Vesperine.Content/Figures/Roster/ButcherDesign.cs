/*
 * Describes one figure in three skins: 0 is the pig-faced butcher, 1 the headsman and any other
 * the furnace brute. The Physique sets the proportions that the posing code reads, and Body,
 * Weapon and Special build the meshes for a skin number. Body puts the skin's own head and extras
 * on a shared trunk, limbs and belts. Parts are modelled near their own origin and placed last, so
 * the order of turns and moves matters throughout.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A mountain of flesh in a bloody apron and a pig's face; also as a hooded headsman and a bull-skulled furnace brute.</summary>
internal sealed class ButcherDesign : FigureDesign
{
    /// <summary>
    /// The clips depend on these numbers too. Gait divides Speed by Scale, the Puppeteer adds Hunch
    /// to the chest's pitch, and Shoulder and ArmLength shift every hand target, so a change here
    /// moves the hands in all poses.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Scale = 1.42f,
        Speed = 6.6f,
        Shoulder = 0.36f,
        LegSpread = 0.15f,
        ArmLength = 1.12f,
        Arms = 1.75f,
        Legs = 1.45f,
        Hunch = 10,
        Neck = 0.09f,
        Trunk =
        [
            (0.84f, 0.22f, 0.16f), (0.98f, 0.3f, 0.26f, 0.04f), (1.1f, 0.32f, 0.29f, 0.055f), (1.22f, 0.31f, 0.265f, 0.035f),
            (1.36f, 0.33f, 0.235f), (1.5f, 0.32f, 0.19f, -0.02f), (1.62f, 0.15f, 0.12f, -0.02f),
        ],
    };

    /// <summary>
    /// Melee also selects the monster variants in Choreography: a lower stance, wider elbows and a
    /// hanging left hand.
    /// </summary>
    public override Armament Armament => Armament.Melee;

    public override Casting Casting => Casting.Charge;

    /// <summary>
    /// The right fist carries it, as the charge poses place that hand and bring the left one to it.
    /// </summary>
    internal override Socket SpecialInUse => Fist(Bones.RightHand);

    internal override Socket? SpecialStowed => new(Bones.Chest, new(0.2f, 1.0f, -0.31f), new(-58, -90, 0));

    internal override Vector3 Face => new(0, 1.62f, 0.2f);

    private protected override Shape Body(int skin)
    {
        var (flesh, trousers) = (Tint(skin, 0xC9937E, 0xB0A498, 0x5A4644), Tint(skin, 0x46505E, 0x3A2A30, 0x33302E));
        // The plain butcher's apron starts at 1.44, up on the chest; the other skins start theirs
        // at 1.04, the height of the belt.
        var apron = Tailor.Apron(skin == 0 ? 1.44f : 1.04f, 0.48f, Tint(skin, 0xDDD2B4, 0x8E2226, Iron));
        // Blood thickens downwards: leaving out the grain, the amount is 0 at a height of 0.87 and
        // 0.85 at 0.5. The results of these calls are not kept, so the line relies on them
        // changing the apron itself.
        if (skin == 0) apron.Stain(Blood * 0.75f, at => 0.5f * Grain.At(at * 9, 3) + 2 - at.Y * 2.3f).With(Splashes());
        var link = Torus(0.028f, 0.009f, 5, 3).Scale(1, 1, 1.5f).Turn(x: 90).Paint(Iron);
        // Each link is turned a quarter against the one above and hangs 0.06 lower, so the chain
        // interlocks. The third sits at -0.12 and the hook's curve takes over at -0.15.
        var hook = link.Repeat(3, (copy, i) => copy.Turn(y: 90 * i).Move(y: -0.06f * i))
            .With(Curve(4, 2, (0, -0.15f, 0, 0.012f), (0, -0.25f, 0, 0.015f), (0.05f, -0.3f, 0, 0.014f), (0.09f, -0.22f, 0, 0))
            .Paint(Steel));
        // Conditional entries give null for skins without that part. Limbs are built for one side
        // inside the inner shape and mirrored together, while the spiked shoulder stays outside it
        // and so appears on one side only. The arm stain runs from 0 at a height of 1.15 to 1 at
        // 0.65, heaviest at the hands. Pick chooses a method and the trailing call runs it, so
        // only the chosen head is built.
        return new Shape
        {
            Tailor.Trunk(flesh, trousers).Smooth().Stain(flesh.Mix(0x6A4058, 0.6f), at => at.Y > 1 ? Grain.At(at * 6, 5) : 0),
            Tailor.Pin(Stitches(), 1.2f, 212, 0.002f),
            apron,
            Tailor.Belt(DarkLeather, Iron, 1.04f, 0.058f),
            Tailor.Sash(DarkLeather, 0.075f, 0.024f),
            Tailor.Sash(DarkLeather, 0.075f, 0.021f).Reflect(),
            Tailor.Pin(hook.Copy(), 1, -78, 0.06f),
            Tailor.Pin(hook, 1, 205, 0.06f),
            skin == 1 ? Tailor.Mantle(1.4f, 0x7A1E24, 0, 0.06f, 0.035f) : null,
            skin == 2 ? Tailor.Pin(Furnace(), 1.22f, 0, 0.02f) : null,
            skin == 2 ? Tailor.OnBack(Chimney().Mirror()) : null,
            new Shape
            {
                Tailor.Arm(flesh, puff: 1.08f).Smooth().Stain(skin == 2 ? Soot : Blood, at => (1.15f - at.Y) * 2),
                Tailor.Cuff(0.68f, 0.98f, 0.112f, Tint(skin, 0x3E3A36, DarkLeather, Iron), 0.082f),
                skin > 0 ? Tailor.OnArm(Cone(0.022f, 0.08f, 4).Turn(x: 90).Move(0, 0.96f, 0.09f).Around(6).Paint(Steel)) : null,
                Tailor.Hand(Tint(skin, 0x4A4440, flesh, Gunmetal), 1.6f),
                skin == 2 ? Tailor.Pauldron(Iron, 1.7f) : null,
                Tailor.Leg(trousers, 1.05f),
                Tailor.Boot(0x34302C, 0.34f, Tint(skin, 0x4A4440, Leather, Iron), 1.2f),
            }.Mirror(),
            skin == 0 ? SpikedShoulder().Reflect() : null,
            Tailor.OnNeck(flesh, Pick<Func<Shape>>(skin, Pig, Headsman, Bull)(), 1.16f),
        };
    }

    /// <summary>
    /// Handles run along Y and blades reach out along Z, so the paint functions use Z to brighten
    /// towards the edge: the cleaver is full steel at 0.2, the axe at about 0.29. The cleaver's
    /// blood also grows with height, from 0 at 0.3 to about 1 at its top front corner. The hammer's
    /// spikes are made for one face and repeated with a half turn for the other.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Haft(DarkWood, Rope, 0.2f),
            Profile(0.034f, 0.016f, (-0.04f, 0.14f), (0.2f, 0.16f), (0.235f, 0.34f), (0.205f, 0.37f), (0.24f, 0.4f), (0.25f, 0.72f),
                (-0.04f, 0.68f))
                .Paint(at => Iron.Mix(Steel * 1.15f, at.Z * 5)).Stain(Blood, at => at.Z * 4 * (at.Y - 0.3f) * 2.4f),
            Box(0.042f, 0.55f, 0.035f, 0.008f).Move(0, 0.41f, -0.03f).Paint(Gunmetal),
            Rod(new(-0.019f, 0.61f, 0.05f), new(0.019f, 0.61f, 0.05f), 0.028f).Paint(Soot),
        },
        1 => new Shape
        {
            Haft(DarkWood, 0x8E2226, 0.78f, -0.2f),
            Profile(0.04f, 0.018f, (0, 0.52f), (0.12f, 0.5f), (0.18f, 0.33f), (0.3f, 0.46f), (0.33f, 0.62f), (0.29f, 0.78f), (0.2f, 0.87f),
                (0.13f, 0.7f), (0, 0.68f))
                .Paint(at => Gunmetal.Mix(Steel * 1.2f, at.Z * 3.4f)),
            Box(0.065f, 0.19f, 0.075f, 0.012f).Move(y: 0.6f).Paint(Iron),
            Rod(new(0, 0.6f, 0), new(0, 0.56f, -0.2f), 0.04f, 0, 4).With(Cone(0.03f, 0.16f, 4).Move(y: 0.77f)).Paint(Steel),
        },
        _ => new Shape
        {
            Haft(Gunmetal, Leather, 0.6f, -0.16f, 0.027f),
            Box(0.19f, 0.21f, 0.34f, 0.03f).Move(y: 0.64f).Paint(Gunmetal).Mottle(0.12f),
            Box(0.2f, 0.22f, 0.022f).Repeat(3, z: 0.08f).Move(0, 0.64f, -0.08f).Glow(Ember, 2.5f),
            Cone(0.035f, 0.07f, 4).Turn(x: 90).Move(0.045f, -0.05f, 0.17f).Repeat(2, y: 0.1f).Mirror().Paint(Steel)
                .Repeat(2, (copy, i) => copy.Turn(y: 180 * i)).Move(y: 0.64f),
        },
    };

    /// <summary>
    /// The saw runs forward along Z. Skins 0 and 1 get a toothed bar, the third a glowing disc, on
    /// a casing they all share.
    /// </summary>
    private protected override Shape Special(int skin)
    {
        var casing = Tint(skin, 0xC2452A, Bone, Gunmetal);
        // Skin 1 gets bone teeth nearly twice as tall, 0.06 against 0.034.
        var tooth = Profile(0.012f, 0, (0, 0), (0.05f, 0), (0.045f, skin == 1 ? 0.06f : 0.034f)).Paint(skin == 1 ? Bone : Steel);
        // Nine teeth run from Z 0.34 to 0.82 along the upper edge, and a half turn about Z copies
        // them to the lower one. Blood starts near 0.55 and thickens towards the tip.
        var bar = new Shape
        {
            Profile(0.026f, 0.008f, (0.3f, -0.055f), (0.86f, -0.05f), (0.92f, 0), (0.86f, 0.05f), (0.3f, 0.055f)).Paint(Steel * 0.85f)
                .Stain(Blood, at => at.Z * 2.2f - 1.2f),
            tooth.Repeat(9, z: 0.06f).Move(0, 0.048f, 0.34f).Repeat(2, (copy, i) => copy.Turn(z: 180 * i)),
        };
        // Paint comes before the turn and move, while the distance from the origin is still the
        // disc's radius: gunmetal at the centre, ember at the rim at 0.2. The disc is then stood
        // on edge and moved to 0.62, between two arms that reach from 0.3 to 0.66.
        var disc = new Shape
        {
            Lathe(12, (0.05f, -0.018f), (0.2f, 0), (0.05f, 0.018f)).Paint(at => Gunmetal.Mix(Ember, at.Length() * 5)).Glow(1),
            Cone(0.03f, 0.07f, 3).Turn(x: 90, y: 25).Move(z: 0.18f).Around(12).Glow(Ember, 2.5f),
        }.Turn(z: 90).Move(z: 0.62f).With(Box(0.02f, 0.07f, 0.36f).Move(0.035f, 0, 0.48f).Mirror().Paint(Iron));
        // The blade drops by 0.04 to line up with the casing's centre. The casing ends at Z 0.34
        // and the bar starts at 0.3, so the joint stays hidden.
        return new Shape
        {
            (skin == 2 ? disc : bar).Move(y: -0.04f),
            Box(0.16f, 0.19f, 0.28f, 0.035f).Move(0, -0.04f, 0.2f).Paint(casing).Mottle(),
            Rod(new(-0.095f, -0.04f, 0.19f), new(0.095f, -0.04f, 0.19f), 0.062f, sides: 8).Paint(Iron),
            Tube(5, (0, 0.05f, 0.08f, 0.018f), (0, 0.08f, 0, 0.018f), (0, -0.09f, -0.02f, 0.018f), (0, -0.11f, 0.08f, 0.018f))
                .Paint(Soot * 2),
            Tube(5, (-0.08f, 0, 0.28f, 0.014f), (-0.09f, 0.12f, 0.27f, 0.014f), (0.09f, 0.12f, 0.27f, 0.014f), (0.08f, 0, 0.28f, 0.014f))
                .Paint(Soot * 2),
            skin == 1 ? Horns(Bone, 0.8f).Move(y: -0.23f).Turn(x: 50).Move(0, 0, 0.26f) : null,
        };
    }

    private static Shape Pig()
    {
        // Used for the skull, snout, brows and ears, so they change together. The snout's pink is
        // chosen by Z after the move: its end ring lies near 0.19 and the ring before it near
        // 0.165, so the limit of 0.185 has to shift along with the snout. The bristles are lifted
        // before they turn, which fans them from -12 to -92 degrees around a point inside the
        // head.
        Ink hide = 0xE8AFA4;
        return new Shape
        {
            Skull(hide, 1.35f).Scale(1.12f, 1, 1.05f).Stain(0x9A6A66, at => Grain.At(at * 14) * 0.8f),
            Lathe(8, (0.075f, 0), (0.056f, 0.075f), (0.064f, 0.1f)).Scale(1.1f, 1, 0.85f).Turn(x: 86).Move(0, 0.09f, 0.09f).Paint(hide)
                .Paint(0xD8787C, at => at.Z > 0.185f),
            Egg(0.013f, 0.02f, 0.008f, 5).Move(0.026f, 0.097f, 0.19f).Mirror().Paint(Soot),
            GlowingEyes(0xFF3A22, 1.05f, 0.008f).Move(y: 0.022f),
            Box(0.075f, 0.022f, 0.04f).Turn(y: 19, z: 24).Move(0.05f, 0.203f, 0.112f).Mirror().Paint(hide * 0.8f),
            Slab(0.024f, 0.01f, (-0.045f, 0), (0.045f, 0), (0.06f, 0.07f), (0, 0.16f), (-0.05f, 0.07f)).Bend(55).Turn(y: 25, z: -42)
                .Move(0.085f, 0.235f).Mirror().Gradient(hide, 0xC8787C),
            Box(0.13f, 0.03f, 0.05f, 0.01f).Move(0, 0.03f, 0.11f).Paint(0x3A1014),
            Tube(5, (0.06f, 0.02f, 0.12f, 0.018f), (0.095f, 0.06f, 0.155f, 0.015f), (0.095f, 0.135f, 0.17f, 0)).Mirror().Paint(Bone),
            Wrap(6, 170, (0.01f, 0.128f, 0.105f), (0.12f, 0.134f, 0.134f), (0.2f, 0.133f, 0.134f), (0.27f, 0.104f, 0.11f))
                .Paint(0x3A2C28).Mottle(0.2f),
            Wrap(6, 170, (0.14f, 0.137f, 0.139f), (0.175f, 0.137f, 0.139f)).Paint(Leather)
                .With(Box(0.045f, 0.05f, 0.012f).Move(0, 0.158f, -0.138f).Paint(Steel)),
            Many(5, i => Cone(0.03f, 0.1f, 4).Move(y: 0.12f).Turn(x: -12 - 20 * i).Move(y: 0.16f)).Paint(0x3A2C28),
            Box(0.034f, 0.006f, 0.01f)
                .Repeat(3, (copy, i) => copy.Turn(x: -25).Move(0.01f, 0.215f + 0.02f * i, 0.118f - 0.008f * i)).Paint(Soot),
        };
    }

    /// <summary>
    /// The hood is a single loft with a drooping tail, so there is no skull beneath. The five
    /// stitches start at -0.044 and step by 0.022, which centres them on the face.
    /// </summary>
    private static Shape Headsman() => new()
    {
        Loft(10, (-0.06f, 0.15f, 0.15f, 0.01f), (0.06f, 0.125f, 0.128f), (0.2f, 0.122f, 0.128f), (0.27f, 0.105f, 0.115f, -0.01f),
            (0.31f, 0.05f, 0.07f, -0.03f))
            .With(Tube(5, (0, 0.26f, -0.06f, 0.06f), (0, 0.24f, -0.17f, 0.04f), (0, 0.08f, -0.23f, 0)))
            .Gradient(0x6A1A20, 0xA02A2E).Mottle(),
        GlowingEyes(0xFFD24A, 1.15f, 0.008f),
        Box(0.008f, 0.04f, 0.01f).Repeat(5, x: 0.022f).Move(-0.044f, 0.06f, 0.125f).Paint(Rope),
        Torus(0.135f, 0.018f).Move(y: 0.005f).Paint(Rope).Mottle(0.2f),
    };

    /// <summary>
    /// Shares the skull and eyes with the pig but scales them differently, so the muzzle, nostrils
    /// and ring are placed for this head alone.
    /// </summary>
    private static Shape Bull() => new()
    {
        Skull(Bone, 1.2f),
        Loft(6, (0, 0.085f, 0.07f), (0.12f, 0.052f, 0.045f), (0.17f, 0.055f, 0.035f)).Turn(x: 118).Move(0, 0.12f, 0.06f)
            .Paint(Bone).Mottle(),
        Egg(0.012f, 0.012f, 0.02f, 5).Move(0.024f, 0.07f, 0.205f).Mirror().Glow(Ember, 3),
        Torus(0.035f, 0.008f, 8).Turn(x: 80).Move(0, 0.01f, 0.21f).Paint(Brass),
        GlowingEyes(Ember, 1.2f, 0.004f).Move(y: 0.035f),
        Horns(Bone, 1.45f),
    };

    /// <summary>
    /// Four stitches spaced 0.045 from -0.068 sit evenly about the middle of the cut. The turn
    /// comes last and tilts cut and stitches as one.
    /// </summary>
    private static Shape Stitches() => Box(0.012f, 0.2f, 0.014f).Paint(Blood)
        .With(Box(0.05f, 0.008f, 0.02f).Repeat(4, y: 0.045f).Move(y: -0.068f).Paint(Soot)).Turn(z: 15);

    /// <summary>
    /// Each layer is slightly thicker than the one behind it, 0.04, 0.044 and 0.056, so the embers
    /// show inside the rim and the bars stand in front of them. The last turn tips the flat disc up
    /// to face outwards.
    /// </summary>
    private static Shape Furnace() => new Shape
    {
        Cylinder(0.15f, 0.04f).Paint(Gunmetal),
        Cylinder(0.115f, 0.044f).Glow(Ember, 3),
        Block(0.02f, 0.056f, 0.24f).Repeat(4, x: 0.052f).Move(-0.078f).Paint(Soot),
    }.Turn(x: 80);

    /// <summary>
    /// One pipe only; Body mirrors it into a pair. The ember disc is narrower than the pipe and
    /// sits 0.01 below its mouth.
    /// </summary>
    private static Shape Chimney() => new()
    {
        Tube(6, (0.15f, 0.05f, 0.05f, 0.05f), (0.18f, 0.2f, -0.02f, 0.045f), (0.21f, 0.52f, 0, 0.05f)).Gradient(Rust, Gunmetal),
        Cylinder(0.036f, 0.02f, 6).Move(0.21f, 0.51f).Glow(Ember, 3),
    };

    /// <summary>
    /// Everything follows from the index through Grain and fixed formulas, with no random state
    /// here to vary the pattern between builds.
    /// </summary>
    private Shape Splashes() => Many(6, splash =>
    {
        // The first splash is the large one, about two to four times the size of the others.
        var size = splash == 0 ? 0.06f : Grain.Between(0.015f, 0.032f, splash);
        // Two drips hang from the lower edge, the left one half as long again as the right. All
        // their measures are multiples of size, so they scale with the blot.
        var blot = Egg(size, size * 0.8f, 0.012f, 7).Rough(size * 0.15f, 0.02f, splash).Scale(1, 1, 0.6f)
            .With(Many(2, drip => Egg(size * 0.16f, size * (1.5f - 0.5f * drip), 0.01f, 4).Move(size * (drip * 0.8f - 0.45f), -size)));
        // The big splash sits at 14 degrees and the rest at -24, -14, -4, 6 and 16, while the sine
        // scatters their heights within 0.1 of 1.27.
        var degrees = splash == 0 ? 14 : 10 * splash - 34;
        return Tailor.Pin(blot.Paint(Blood).Turn(x: -12), 1.27f + 0.1f * MathF.Sin(splash * 2.4f), degrees, 0.032f);
    });

    /// <summary>
    /// The spikes are raised before they turn, so they fan out from a common root at -32, 0 and 32
    /// degrees, all with the same sideways lean.
    /// </summary>
    private Shape SpikedShoulder() => Tailor.Pauldron(Rust, 1.65f).With(Tailor.OnShoulder(
        Many(3, i => Cone(0.028f, 0.15f, 5).Move(y: 0.12f).Turn(x: 32 * (i - 1), z: -28)).Paint(Bone)));
}
