/*
 * Models a rat and replaces the shared death with a longer one, in which the body swells, shrinks
 * back and only then falls. Standing, running and biting come from BeastDesign.
 */
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A dog-sized rat covered in shining boils; it swells for a second before it bursts or drops.</summary>
internal sealed class RatDesign : BeastDesign
{
    public override float Speed => 7;

    /// <summary>
    /// The hind legs are slightly longer; Height is the mean, 0.28.
    /// </summary>
    private protected override Vector3[] Hips { get; } = [new(0.13f, 0.27f, 0.2f), new(0.17f, 0.29f, -0.22f)];

    private protected override (Vector3, Vector3, Vector3) Joints => (new(0, 0.36f, 0.28f), new(0, 0.28f, 0.42f), new(0, 0.3f, -0.42f));

    /// <summary>It bursts, and what is left is too small to thud.</summary>
    private protected override float? Landed => null;

    /// <summary>
    /// Falling is squeezed into the clip's last 0.44, so it starts after about 1.06 of the 1.9
    /// seconds and is halfway at 0.78. Swell grows to about 0.5 by 0.55 and is gone by 0.7,
    /// overlapping the start of the fall. The quiver multiplies the swell instead of adding to it,
    /// so it vanishes whenever the swell is zero.
    /// </summary>
    private protected override AnimationClip Dying() => Clip(1.9f, loop: false, time => Falling(Maths.InverseLerp(0.56f, 1, time)) with
    {
        Swell = Keys.Sample(time, (0, 0), (0.55f, 0.5f), (0.7f, 0)) * (1 + 0.3f * Wave(14 * time)),
        Jaw = 35,
    });

    private protected override Shape Body()
    {
        Ink fur = 0x77706E, dark = 0x3E3A40, naked = 0xD08C8C;
        // Lies 0.04 forward of the origin, so the paw reaches further ahead of the ankle than
        // behind it.
        var paw = Block(0.07f, 0.03f, 0.13f).Taper(0.6f).Move(z: 0.04f).Paint(naked);
        // The boils run from z 0.1 back to -0.275. The remainder scatters them to either side of
        // the spine without randomness, at -65, -18, 29, -54, -7 and 40 degrees. The head's loft
        // begins at z 0.26, inside the body that ends at 0.32, so the neck stays covered.
        return new Shape
        {
            Lengthwise(7, (-0.46f, 0.06f, 0.07f, 0.3f), (-0.28f, 0.21f, 0.2f, 0.36f), (0, 0.21f, 0.22f, 0.39f),
                (0.32f, 0.13f, 0.13f, 0.35f)).Gradient(dark, fur).Mottle(0.14f),
            Many(6, i => Ball(Grain.Between(0.05f, 0.085f, i), 5).Move(y: 0.19f).Turn(z: i * 47 % 130 - 65)
                .Move(0, 0.37f, 0.1f - 0.075f * i)).Glow(Venom, 2),
            new Shape
            {
                Lengthwise(6, (0.26f, 0.12f, 0.12f, 0.36f), (0.42f, 0.115f, 0.105f, 0.37f), (0.66f, 0.025f, 0.025f, 0.31f))
                    .Gradient(dark, fur).Mottle(),
                Ball(0.03f, 4).Move(0, 0.315f, 0.665f).Paint(naked),
                new Shape
                {
                    Cylinder(0.07f, 0.014f, 6).Turn(x: 90, y: 28).Move(0.115f, 0.49f, 0.35f).Paint(naked),
                    Ball(0.025f, 4).Move(0.07f, 0.4f, 0.5f).Glow(0xFF3A22, 4),
                    Box(0.016f, 0.06f, 0.01f).Move(0.01f, 0.265f, 0.63f).Paint(Straw),
                }.Mirror(),
            }.Bind(Head),
            Lengthwise(4, (0.4f, 0.08f, 0.035f, 0.27f), (0.58f, 0.025f, 0.015f, 0.26f)).Paint(dark).Bind(Jaw),
            Tube(4, (0, 0.3f, -0.42f, 0.04f), (0.04f, 0.22f, -0.66f, 0.03f), (-0.05f, 0.26f, -0.9f, 0.02f), (0.04f, 0.4f, -1.1f, 0))
                .Paint(naked).Mottle().Bind(Tail),
            LegPair(0, fur, naked, (0.06f, 0.03f, 0.02f), paw.Copy()),
            LegPair(1, fur, naked, (0.12f, 0.04f, 0.022f), paw),
        };
    }
}
