/*
 * Models a gaunt four-legged creature that moves with BeastDesign's shared clips. Its long legs
 * and deep Crouch feed straight into those clips, so changing either alters the stride and the
 * knees as well as the look.
 */
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A starved, grave-pale thing that goes on all fours, with a deer's skull for a head.</summary>
internal sealed class CrawlerDesign : BeastDesign
{
    public override float Speed => 4.5f;

    /// <summary>
    /// The front hips are higher than the hind ones, and Height is their mean, 0.985.
    /// </summary>
    private protected override Vector3[] Hips { get; } = [new(0.26f, 1.05f, 0.32f), new(0.17f, 0.92f, -0.46f)];

    private protected override (Vector3, Vector3, Vector3) Joints => (new(0, 1.12f, 0.45f), new(0, 1.06f, 0.66f), new(0, 0.95f, -0.55f));

    /// <summary>
    /// Lowers the trunk by 0.2 * 0.985 = 0.197 m, which bends the front knees by about 36 degrees
    /// at rest. It also lengthens the sweep of a stride to 0.9 of Height, so a full-speed stride
    /// takes about 0.82 seconds.
    /// </summary>
    private protected override float Crouch => 0.2f;

    private protected override Shape Body()
    {
        Ink flesh = 0x93A8A0, dark = 0x3C4A50, light = 0x6AF0D8;
        // One claw is modelled pointing forward, then repeated at -26, 0 and 26 degrees.
        var claws = Rod(new(0, 0.04f, 0), new(0, 0.01f, 0.26f), 0.028f, 0, 3)
            .Repeat(3, (claw, i) => claw.Turn(y: 26 * (i - 1))).Paint(Bone);
        // Ribs, eyes and teeth are modelled on one side and mirrored. The spines are tallest at i
        // = 2 and sink along a curve that follows the back, from 1.24 at the first to about 1.10
        // at the last. Each tooth is 0.07 further forward than the one before, and slightly lower
        // and closer to the middle, to follow the narrowing skull.
        return new Shape
        {
            Lengthwise(7, (-0.6f, 0.08f, 0.08f, 0.92f), (-0.44f, 0.18f, 0.14f, 0.95f), (-0.2f, 0.09f, 0.09f, 1.06f),
                (0.08f, 0.2f, 0.22f, 1.06f), (0.34f, 0.26f, 0.2f, 1.08f),
                (0.6f, 0.06f, 0.07f, 1.13f)).Gradient(dark, flesh * 1.1f).Mottle(0.1f),
            Many(3, i => Tube(3, (0.05f, 1.27f, 0, 0.022f), (0.21f, 1.14f, 0, 0.022f), (0.2f, 0.95f, 0, 0.02f), (0.06f, 0.82f, 0, 0.008f))
                .Move(0.015f * i, 0, 0.1f * i))
                .Mirror().Paint(Bone),
            Egg(0.12f, 0.09f, 0.16f, 5).Move(0, 0.87f, 0.12f).Glow(light, 2.5f),
            Many(7, i => Cone(0.04f, 0.2f - 0.03f * Math.Abs(i - 2), 3).Turn(x: -28)
                .Move(0, 1.26f - 0.012f * (i - 1.5f) * (i - 1.5f) * 0.65f, 0.34f - 0.125f * i)).Paint(Bone),
            new Shape
            {
                Lengthwise(6, (0.52f, 0.06f, 0.06f, 1.17f), (0.64f, 0.125f, 0.12f, 1.17f), (0.78f, 0.1f, 0.09f, 1.14f),
                    (1.02f, 0.04f, 0.035f, 1.06f)).Paint(Bone).Mottle(),
                Egg(0.04f, 0.045f, 0.055f, 4).Move(0.075f, 1.18f, 0.77f).Paint(Soot)
                    .With(Ball(0.026f, 4).Move(0.088f, 1.185f, 0.795f).Glow(light, 4)).Mirror(),
                Heads.Antlers(0xB8A884, 1.15f).Move(0, 0.99f, 0.64f),
                Cone(0.014f, 0.06f, 3).Turn(x: 180).Move(0.05f, 1.06f, 0.82f).Repeat(3, -0.01f, -0.01f, 0.07f).Mirror().Paint(Bone),
            }.Bind(Head),
            Lengthwise(4, (0.64f, 0.1f, 0.04f, 1.04f), (0.97f, 0.035f, 0.02f, 0.98f)).Paint(Bone * 0.85f).Bind(Jaw),
            Tube(3, (0, 0.95f, -0.55f, 0.04f), (0, 0.88f, -0.78f, 0.03f), (0, 0.66f, -0.98f, 0)).Paint(Bone).Bind(Tail),
            LegPair(0, flesh, dark, (0.085f, 0.052f, 0.03f), claws.Copy()),
            LegPair(1, flesh, dark, (0.12f, 0.055f, 0.032f), claws),
        };
    }
}
