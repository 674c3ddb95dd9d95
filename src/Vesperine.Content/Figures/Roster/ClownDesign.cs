/*
 * Builds one figure's geometry from code: proportions, body, hand weapon and thrown ball, each in
 * three looks picked by a skin number. Body dresses the shared Physique through Tailor calls keyed
 * to trunk heights, then sets one of three private head builders on the neck; Weapon and Special
 * start from the same number, so the looks match. No state changes between calls; each builder
 * returns a new shape. Chained calls apply in the order written, so a paint rule placed before a
 * turn or move works in the part's own coordinates.
 */
using static Vesperine.Content.Gunsmith;
using static Vesperine.Content.Heads;
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A pear-shaped clown with a ruff, huge shoes and far too many teeth; also as a belled jester and a weeping pierrot.</summary>
internal sealed class ClownDesign : FigureDesign
{
    /// <summary>
    /// Skins 0 and 2 of Special size their ball from this. Skin 1 is built from plain numbers, so a
    /// new radius leaves it unchanged and it has to be resized by hand.
    /// </summary>
    public const float BallRadius = 0.15f;

    /// <summary>
    /// Special models the ball around the origin and moves it here as its last step, so the stripe
    /// and stain rules can measure from zero.
    /// </summary>
    public static readonly Vector3 BallCentre = new(0.02f, 0.19f, 0.02f);

    private static readonly Ink Greasepaint = 0xF4F0E8, Scarlet = 0xD82C38;

    /// <summary>
    /// Trunk rows climb from height 0.8 to 1.55 and swell to their widest at 0.98, which gives the
    /// pear shape. Body pins and wraps clothing at heights inside that range, so moving the rows
    /// means checking those heights too.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Scale = 1.36f,
        Speed = 6.6f,
        Shoulder = 0.26f,
        LegSpread = 0.14f,
        ArmLength = 1.22f,
        Arms = 1.05f,
        Legs = 1.05f,
        Hunch = 7,
        Neck = 0.04f,
        Trunk =
        [
            (0.8f, 0.2f, 0.16f), (0.98f, 0.33f, 0.29f, 0.02f), (1.1f, 0.31f, 0.28f, 0.025f), (1.22f, 0.26f, 0.225f, 0.015f),
            (1.36f, 0.225f, 0.17f), (1.48f, 0.22f, 0.13f), (1.55f, 0.09f, 0.08f),
        ],
    };

    public override Armament Armament => Armament.Melee;

    public override Casting Casting => Casting.Ball;

    internal override Vector3 Face => new(0, 1.69f, 0.13f);

    private protected override Shape Body(int skin)
    {
        var (first, second) = (Tint(skin, Scarlet, 0x7A34A8, 0xE0E0E8), Tint(skin, 0xF0C848, 0x3CA858, 0xC8C8D8));
        // Skin 1 compares two tests: right half equal to upper half, which yields four alternating
        // quarters split at height 1.1. The others get ten stripes of 36 degrees. The angle scales
        // to -5..5 and 10.5 lifts it to 5.5..15.5, so the cast to int rounds down all the way
        // round, with no double-width stripe at zero. Straight ahead gives 10.5, then 10, which is
        // even and takes the second colour; both sides of the back seam give odd numbers, 5 and
        // 15, and join into one stripe.
        var trunk = Tailor.Trunk(first, first)
            .Paint(second, at => skin == 1 ? at.X > 0 == at.Y > 1.1f : (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 10 + 10.5f) % 2 == 0);
        // Builds one side, sleeve to shoe. It is called twice, the second time through Reflect,
        // because the two sides differ in colour and a plain Mirror would repeat the first side's
        // inks. The toe piece is modelled on the centre line, so it is moved out by LegSpread
        // before being bound to the right foot; reading the value from Physique keeps shoe and leg
        // aligned.
        Shape Limbs(Ink sleeve, Ink leg) => new()
        {
            Tailor.Arm(sleeve, puff: 1.5f),
            Tailor.Cuff(0.84f, 1, 0.048f, Greasepaint, skin == 2 ? 0.13f : 0.1f),
            Tailor.Hand(Tint(skin, Greasepaint, 0x342C3C, Soot * 2), 1.5f),
            Tailor.Leg(leg, 1.45f),
            Tailor.OnLeg(Lathe(8, (0.12f, 0.17f), (0.06f, 0.26f)).Paint(Greasepaint).Mottle()),
            Tailor.Boot(Tint(skin, Scarlet, sleeve, Soot * 2), 0.18f, length: 1.7f),
            (skin == 1 ? Tube(5, (0, 0.05f, 0.27f, 0.04f), (0, 0.1f, 0.4f, 0.025f), (0, 0.2f, 0.38f, 0.008f)).Paint(sleeve)
                .With(Bell().Move(0, 0.21f, 0.36f))
                : Egg(0.095f, 0.07f, 0.11f, 7).Move(0, 0.07f, 0.26f).Paint(Tint(skin, Scarlet, 0, Soot * 2))).Move(Physique.LegSpread)
                    .Bind(Bones.RightFoot),
        };

        // The three pompoms land at heights 1.06, 1.20 and 1.34. Pick chooses among delegates, not
        // finished shapes, so the last pair of brackets runs just the head builder that the skin
        // needs.
        return new Shape
        {
            trunk.Mottle(0.05f),
            Many(3, i => Tailor.Pin(Ball(0.052f, 6).Rough(0.006f)
                .Paint(Tint(skin, 0x3CA8E0, Gold, Soot * 1.5f)), 1.06f + 0.14f * i, 0, 0.01f)),
            skin == 1 ? Tailor.Mantle(1.36f, Gold, 0, 0.12f).With(Tailor.Skirt(0.74f, 0.03f, second, 0, 0.14f))
                : Tailor.Pleats(Tint(skin, Greasepaint, 0, 0x3A3A48), Tint(skin, Scarlet, 0, Greasepaint), 0.31f),
            Limbs(skin == 0 ? 0x3C78C8 : first, second),
            Limbs(skin == 0 ? 0x3C78C8 : second, first).Reflect(),
            Tailor.OnNeck(Greasepaint, Pick<Func<Shape>>(skin, Auguste, Jester, Pierrot)(), 1.28f),
        };
    }

    /// <summary>
    /// Paint rules run before the parts are turned. On the mallet head, later coats cover earlier
    /// ones: height 0.10 ends up white, 0.22 gold, the middle scarlet. The last skin's disc has
    /// twelve sectors in groups of four, two of them pink, and adds one sector per 0.1 of radius so
    /// the arms spiral: straight ahead, radius 0.05 gives 24 (pink), 0.15 gives 25 (pink), 0.22
    /// gives 26 (white). The jester's stick carries a scaled Jester head, so edits to that builder
    /// show here as well.
    /// </summary>
    private protected override Shape Weapon(int skin) => skin switch
    {
        0 => new Shape
        {
            Haft(Straw, Scarlet, 0.6f, -0.18f),
            Lathe(10, (0.13f, -0.22f), (0.15f, -0.15f), (0.16f, -0.05f), (0.16f, 0.05f), (0.15f, 0.15f), (0.13f, 0.22f)).Paint(Scarlet)
                .Paint(Greasepaint, at => Math.Abs(at.Y) is > 0.05f and < 0.15f).Paint(Gold, at => Math.Abs(at.Y) > 0.21f).Mottle()
                .Turn(x: 90).Move(y: 0.68f),
            Cone(0.04f, 0.08f, 5).Move(y: 0.83f).Paint(Gold),
        },
        1 => Haft(0x7A34A8, Gold, 0.56f, -0.18f)
            .With(Jester().Scale(0.85f).Move(y: 0.55f), Cone(0.03f, 0.17f, 4).Turn(x: 110).Move(y: 0.56f).Around(8).Paint(Steel)),
        _ => new Shape
        {
            Haft(Greasepaint, 0x3CA8E0, 0.5f, -0.18f, 0.02f),
            Lathe(12, (0, -0.05f), (0.1f, -0.048f), (0.2f, -0.04f), (0.24f, 0), (0.2f, 0.04f), (0.1f, 0.048f), (0, 0.05f))
                .Paint(Greasepaint)
                .Paint(0xF0508C, at => (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 12 + 24.5f + (int)(at.XZ.Length() * 10)) % 4 < 2)
                .With(Cone(0.025f, 0.09f, 3).Turn(x: 90).Move(z: 0.225f).Around(9).Paint(Steel)).Turn(z: 90).Move(y: 0.68f),
        },
    };

    /// <summary>
    /// Skin 0 has twelve sectors, two scarlet then two plain, making six panels of 60 degrees; the
    /// 12.5 keeps the number positive before the cast. Its glowing rod is 0.304 long and centred,
    /// so it shows 0.002 beyond the 0.15 radius at each end. In the last skin the stain amount
    /// drops by 0.6 at the front of the ball, where the eye sits, and rises by 0.6 at the back.
    /// </summary>
    private protected override Shape Special(int skin) => (skin switch
    {
        0 => Ball(BallRadius, 12).Paint(0xF2E6D0).Paint(Scarlet, at => (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 12 + 12.5f) % 4 < 2)
            .With(Cylinder(0.042f, 0.304f, 6).Move(y: -0.152f).Glow(0xFFC53A, 1.5f)).Turn(z: 25),
        1 => new Shape
        {
            Egg(0.06f, 0.135f, 0.1f, 6).Move(z: 0.06f).Around(8).Gradient(0xB84A14, 0xF08A28),
            Tube(5, (0, 0.11f, 0, 0.03f), (0.01f, 0.17f, 0, 0.018f), (0.04f, 0.2f, 0, 0.014f)).Paint(0x4A6A2C),
            new Shape
            {
                Extrude(0.05f, (0.02f, 0.015f), (0.085f, 0.025f), (0.07f, 0.07f)),
                Extrude(0.05f, (0, -0.035f), (0, -0.08f), (0.06f, -0.07f), (0.095f, -0.02f), (0.05f, -0.045f), (0.03f, -0.025f)),
            }.Mirror().Move(z: 0.132f).Glow(0xFFE060, 3),
        },
        _ => new Shape
        {
            Ball(BallRadius, 12).Paint(Greasepaint).Stain(Scarlet, at => Grain.At(at * 25) - at.Z * 4).Smooth(),
            Egg(0.085f, 0.085f, 0.03f, 10).Move(z: 0.125f).Glow(Witchlight, 1.5f),
            Egg(0.02f, 0.065f, 0.02f, 6).Move(z: 0.143f).Paint(Soot),
        },
    }).Move(BallCentre);

    /// <summary>
    /// Modelled at the origin; the shoe tips and cap horns each move it to their own end point.
    /// </summary>
    private static Shape Bell() => Ball(0.028f, 5).Paint(Gold);

    /// <summary>
    /// The dark sheet bends into a smile through the squared distance from the middle. At u = 0.5
    /// it spans heights 0.02 to 0.085; at either end the square is 0.25, so it starts at 0.095 and
    /// is just 0.026 tall. The lip tube and both tooth rows are placed by separate numbers and must
    /// be moved along with it.
    /// </summary>
    private static Shape Grin(Ink lips) => new()
    {
        Sheet(6, 1, (u, v) => new Ring(0, 0.112f, 0.128f)
            .At((u - 0.5f) * 0.3f) with { Y = 0.02f + v * 0.065f * (1 - 2.4f * Square(u - 0.5f)) + 0.3f * Square(u - 0.5f) })
            .Paint(0x30080C),
        Tube(4, (0, 0.016f, 0.126f, 0.012f), (0.05f, 0.03f, 0.115f, 0.012f), (0.09f, 0.095f, 0.08f, 0.011f), (0.096f, 0.135f, 0.068f, 0))
            .Mirror().Paint(lips),
        Teeth(8, 0.13f, 0.032f).Move(0, 0.09f, 0.135f),
        Teeth(6, 0.085f, 0.026f).Turn(z: 180).Move(0, 0.026f, 0.133f),
    };

    private static float Square(float value) => value * value;

    /// <summary>
    /// The lift of 0.02 equals the one both callers give their eyes, which keeps eye and diamond
    /// together.
    /// </summary>
    private static Shape Diamonds(Ink ink) => OnCheek(Extrude(0.012f, (0, -0.055f), (0.034f, 0), (0, 0.075f), (-0.034f, 0)).Paint(ink))
        .Move(y: 0.02f);

    /// <summary>
    /// Five hair cones fan from -42 to -110 degrees, alternating between two backward leans, and
    /// Mirror doubles them. The hat is lowered by 0.215 before it is scaled and tilted, so those
    /// steps act about a point near its base and not far below it.
    /// </summary>
    private static Shape Auguste() => new()
    {
        Skull(Greasepaint, 1.3f),
        Grin(Scarlet),
        Diamonds(0x3C78C8),
        GlowingEyes(0xFFE040, 0.85f, 0.004f).Move(y: 0.02f),
        Ball(0.032f, 7).Move(0, 0.125f, 0.14f).Glow(Scarlet, 0.6f).Smooth(),
        Many(5, i => Cone(0.06f, 0.17f, 5).Move(y: 0.07f).Turn(x: -16 * (i % 2) - 8, z: -42 - 17 * i).Move(0.02f, 0.18f, -0.02f)).Mirror()
            .Paint(0xF06A20).Mottle(0.14f),
        Hat(0x3C78C8, Gold, 0.19f, 0.24f, 0.13f).Move(y: -0.215f).Scale(0.48f).Turn(z: -16).Move(0.035f, 0.28f),
    };

    /// <summary>
    /// Horns are modelled pointing forwards and turned to 80, 180 and 280 degrees, so two sit
    /// evenly at the sides and the gold one at the back. Each bell joins its horn before the turn
    /// and so follows the tip.
    /// </summary>
    private static Shape Jester() => new()
    {
        Skull(Greasepaint, 1.1f),
        Grin(0x7A34A8),
        Diamonds(Soot),
        GlowingEyes(Venom, 0.85f, 0.004f).Move(y: 0.02f),
        Rod(new(0, 0.135f, 0.11f), new(0, 0.125f, 0.22f), 0.02f, 0, 5).Paint(Greasepaint),
        Hair(0x7A34A8, 0, 0.004f),
        Many(3, i => Curve(5, 2, (0, 0.24f, 0.03f, 0.07f), (0, 0.36f, 0.12f, 0.05f), (0, 0.37f, 0.24f, 0.028f), (0, 0.27f, 0.3f, 0.006f))
            .Paint(i == 1 ? Gold : i == 0 ? 0x3CA858 : 0x7A34A8)
            .Mottle().With(Bell().Move(0, 0.25f, 0.3f)).Turn(y: 80 + 100 * i)),
    };

    /// <summary>
    /// The hat's pompoms follow the cone's slope: 0.13 higher each time and 0.042 closer to the
    /// axis, so the third, at height 0.32, sits on the tip. They are added before the tilt so that
    /// they lean with the hat.
    /// </summary>
    private static Shape Pierrot() => new()
    {
        Skull(Greasepaint, 0.95f),
        GlowingEyes(Frost, 1.05f).Move(y: 0.01f),
        Extrude(0.01f, (0, 0), (0.011f, -0.07f), (0, -0.088f), (-0.011f, -0.07f)).Turn(x: 6, y: 19).Move(0.05f, 0.14f, 0.112f)
            .Mirror().Paint(Soot),
        Box(0.05f, 0.007f, 0.01f).Turn(y: 19, z: -28).Move(0.048f, 0.21f, 0.11f).Mirror().Paint(Soot),
        Tube(4, (0, 0.066f, 0.118f, 0.011f), (0.025f, 0.058f, 0.114f, 0.009f), (0.046f, 0.034f, 0.102f, 0)).Mirror().Paint(Scarlet),
        Ball(0.016f, 5).Move(0, 0.112f, 0.124f).Paint(Greasepaint * 0.9f),
        Hair(Soot * 1.5f, 0.06f).Move(y: 0.012f),
        Cone(0.1f, 0.32f).Paint(0xE0E0E8)
            .With(Many(3, i => Ball(0.028f, 5).Move(0, 0.06f + 0.13f * i, 0.085f - 0.042f * i).Paint(Soot * 1.5f))).Turn(z: 16)
            .Move(-0.02f, 0.27f),
    };
}
