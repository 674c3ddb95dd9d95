/*
 * Models a boar and gives its measurements, while its motion comes from BeastDesign's shared
 * clips. Shapes and joints use the same coordinates, with the ground at zero and the nose towards
 * positive z, so a part that is moved needs its joint moved with it.
 */
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A razorback with ember eyes and a crest of bristles.</summary>
internal sealed class BoarDesign : BeastDesign
{
    public override float Speed => 4.5f;

    /// <summary>
    /// Both pairs are 0.6 high, which makes Height 0.6 as well.
    /// </summary>
    private protected override Vector3[] Hips { get; } = [new(0.22f, 0.6f, 0.32f), new(0.19f, 0.6f, -0.48f)];

    /// <summary>
    /// These are positions in the model, not offsets from the parent bone: the neck at 0.78 is 0.18
    /// above the trunk.
    /// </summary>
    private protected override (Vector3, Vector3, Vector3) Joints => (new(0, 0.78f, 0.5f), new(0, 0.58f, 0.7f), new(0, 0.82f, -0.7f));

    private protected override Shape Body()
    {
        Ink hide = 0x7C5A46, dark = 0x42302A;
        // Serves both leg pairs; the front one takes a copy so that each pair binds a hoof of its
        // own.
        var hoof = Block(0.11f, 0.08f, 0.14f).Taper(0.75f).Move(z: 0.015f).Paint(Soot * 1.6f);
        // The head's loft starts at z 0.48 and the body's ends at 0.6, and this overlap covers the
        // neck when the head turns. The bristle at i = 2 is the tallest at 0.3, and each step away
        // from it takes off 0.03, leaving 0.12 at i = 8.
        return new Shape
        {
            Lengthwise(8, (-0.74f, 0.12f, 0.14f, 0.72f), (-0.52f, 0.27f, 0.27f, 0.7f), (-0.1f, 0.31f, 0.33f, 0.73f),
                (0.28f, 0.36f, 0.43f, 0.8f), (0.6f, 0.27f, 0.32f, 0.78f))
                .Gradient(dark, hide * 1.15f).Mottle(0.12f),
            Many(9, i => Cone(0.075f, 0.3f - 0.03f * Math.Abs(i - 2), 4).Turn(x: -35)
                .Move(0, 1.15f - 0.037f * Math.Abs(i - 2), 0.52f - 0.125f * i))
                .Gradient(dark, 0xC8502E),
            new Shape
            {
                Lengthwise(8, (0.48f, 0.26f, 0.31f, 0.78f), (0.76f, 0.21f, 0.23f, 0.74f), (0.95f, 0.115f, 0.11f, 0.65f),
                    (1.1f, 0.1f, 0.09f, 0.63f), (1.13f, 0.11f, 0.1f, 0.63f))
                    .Gradient(dark, hide).Mottle(0.1f).Paint(0xC98078, at => at.Z > 1.1f),
                new Shape
                {
                    Box(0.03f, 0.05f, 0.01f).Move(0.04f, 0.63f, 1.13f).Paint(Soot),
                    Egg(0.025f, 0.022f, 0.045f, 4).Turn(x: 20).Move(0.145f, 0.81f, 0.83f).Glow(Ember, 4),
                    Cone(0.085f, 0.24f, 4).Scale(1, 1, 0.4f).Turn(x: -10, z: -42).Move(0.17f, 0.93f, 0.64f).Paint(dark),
                }.Mirror(),
            }.Bind(Head),
            new Shape
            {
                Lengthwise(5, (0.66f, 0.16f, 0.07f, 0.54f), (1.05f, 0.08f, 0.035f, 0.52f)).Paint(dark),
                Tube(4, (0.08f, 0.52f, 0.96f, 0.042f), (0.19f, 0.59f, 1.03f, 0.036f), (0.23f, 0.72f, 1.04f, 0.024f),
                    (0.19f, 0.86f, 0.98f, 0)).Mirror().Paint(Bone),
            }.Bind(Jaw),
            Tube(4, (0, 0.82f, -0.7f, 0.025f), (0, 0.8f, -0.86f, 0.018f), (0, 0.66f, -0.92f, 0.04f), (0, 0.52f, -0.92f, 0))
                .Paint(dark).Bind(Tail),
            LegPair(0, hide, dark, (0.17f, 0.08f, 0.052f), hoof.Copy()),
            LegPair(1, hide, dark, (0.19f, 0.075f, 0.05f), hoof),
        };
    }
}
