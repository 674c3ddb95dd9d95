/*
 * Models the neutral items and the runes from simple solids, and holds the metal and wood colours
 * that the class shares. Each mesh is a static field made by Shape.Model from its own name and a
 * building function. The four runes differ only in colour and strokes, so they all go through
 * Rune, which draws the sign on a common tablet.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The models of neutral items and of the things that perks and spells put into the world.</summary>
public static partial class PowerModels
{
    /// <summary>
    /// As constants these are ready for the field initialisers in each part of the class, whatever
    /// the order in which the parts are initialised.
    /// </summary>
    private const int Brass = 0xc99a45;
    private const int Iron = 0x555b66;
    private const int Steel = 0xa9b2bd;
    private const int Wood = 0x6b4629;

    /// <summary>
    /// Modelled lying flat with y as the axis of the dial, and tilted up toward the viewer only at
    /// the end. Changes to marks or needle are easiest to think of in the flat pose.
    /// </summary>
    public static readonly Mesh Compass = Shape.Model(nameof(Compass), () => new Shape
    {
        Lathe(14, (0.2f, -0.04f), (0.24f, -0.02f), (0.24f, 0.04f), (0.21f, 0.05f), (0.2f, 0.03f)).Paint(Brass),
        Cylinder(0.195f, 0.035f, 14).Paint(0xf1e6c8).Glow(0.4f),
        Box(0.014f, 0.01f, 0.04f).Move(y: 0.037f, z: 0.165f).Around(8).Paint(0x33281c),
        Extrude(0.012f, (-0.035f, 0), (0.035f, 0), (0, 0.16f)).Turn(x: 90).Move(y: 0.045f).Paint(0xe0382c).Glow(1),
        Extrude(0.012f, (-0.035f, 0), (0, -0.16f), (0.035f, 0)).Turn(x: 90).Move(y: 0.045f).Paint(0x2c3f66),
        Ball(0.025f, 6).Move(y: 0.05f).Paint(Brass),
        Torus(0.055f, 0.014f, 8).Move(z: 0.3f).Paint(Brass),
    }.Turn(x: -65, y: 180));

    /// <summary>
    /// The two bars of the cross are 0.21 and 0.212 deep, against 0.2 for the case, so the cross
    /// stands out on both faces. The small difference between the bars keeps their faces from
    /// flickering where they overlap.
    /// </summary>
    public static readonly Mesh FirstAidKit = Shape.Model(nameof(FirstAidKit), () => new Shape
    {
        Box(0.5f, 0.34f, 0.2f, 0.035f).Gradient(0xa89c84, 0xeee4cc),
        Box(0.52f, 0.025f, 0.215f).Move(y: 0.1f).Paint(Wood),
        Box(0.045f, 0.35f, 0.215f).Move(x: 0.185f).Mirror().Paint(Wood),
        new Shape { Box(0.2f, 0.065f, 0.21f), Box(0.065f, 0.2f, 0.212f) }.Move(y: -0.025f).Paint(0x35c46a).Glow(1.2f),
        Curve(5, 2, (-0.11f, 0.16f, 0, 0.018f), (-0.08f, 0.25f, 0, 0.018f), (0.08f, 0.25f, 0, 0.018f), (0.11f, 0.16f, 0, 0.018f)).Paint(Wood),
    });

    /// <summary>
    /// Three sticks of radius 0.06 stand 0.068 from the axis, which puts their centres about 0.118
    /// apart, so they just touch. The spark sits at the last point of the fuse curve and has to
    /// move with it.
    /// </summary>
    public static readonly Mesh Petard = Shape.Model(nameof(Petard), () => new Shape
    {
        Cylinder(0.06f, 0.4f).Move(y: -0.2f, z: 0.068f).Around(3).Gradient(0x9a1f1a, 0xe0452e),
        Torus(0.112f, 0.02f, 6).Move(y: -0.1f).Repeat(2, y: 0.2f).Paint(0xd8c08a),
        Curve(4, 2, (0, 0.18f, 0, 0.012f), (0.02f, 0.28f, 0, 0.012f), (0.1f, 0.33f, 0, 0.01f)).Paint(0x3a3026),
        Ball(0.03f, 5).Move(0.1f, 0.33f).Paint(0xffc04a).Glow(4),
    });

    /// <summary>
    /// The teeth follow the slanted lower edge of the blade: the edge rises 0.04 over 0.56, and
    /// each tooth steps 0.0035 up for 0.049 along, which is the same slope. Reshaping the blade
    /// means working out that step again.
    /// </summary>
    public static readonly Mesh Saw = Shape.Model(nameof(Saw), () => new Shape
    {
        Slab(0.014f, 0.005f, (-0.1f, -0.08f), (0.46f, -0.04f), (0.46f, 0.04f), (-0.1f, 0.09f)).Paint(Steel).Mottle(),
        Extrude(0.008f, (-0.025f, 0), (0.012f, -0.04f), (0.025f, 0)).Move(-0.06f, -0.075f).Repeat(11, x: 0.049f, y: 0.0035f).Paint(0xdde3ea),
        Torus(0.095f, 0.028f, 7).Turn(x: 90).Move(x: -0.19f).Paint(0x9a5a2c),
        Box(0.08f, 0.19f, 0.05f, 0.012f).Move(x: -0.09f).Paint(0x9a5a2c),
        Box(0.022f, 0.022f, 0.06f).Move(-0.08f, -0.045f).Repeat(2, y: 0.09f).Paint(Brass),
    }.Move(x: -0.09f));

    /// <summary>
    /// A stroke is a run of joined points, so the outline repeats its first point at the end to
    /// close. The second stroke is the line down the middle.
    /// </summary>
    public static readonly Mesh DefenseRune = Rune(nameof(DefenseRune), 0x58b4ff,
        [(-1, 1), (1, 1), (1, -0.2f), (0, -1.3f), (-1, -0.2f), (-1, 1)], [(0, 1), (0, -1.3f)]);

    public static readonly Mesh DamageRune = Rune(nameof(DamageRune), 0xff4a32,
        [(-1, 0.1f), (0, 1.2f), (1, 0.1f)], [(-1, -1.1f), (0, 0), (1, -1.1f)]);

    public static readonly Mesh SilenceRune = Rune(nameof(SilenceRune), 0xc07aff,
        [(-1.1f, 0), (0, 0.8f), (1.1f, 0), (0, -0.8f), (-1.1f, 0)], [(-0.9f, -1.2f), (0.9f, 1.2f)]);

    public static readonly Mesh RegenerationRune = Rune(nameof(RegenerationRune), 0x62f08a,
        [(0, -1.2f), (-1.1f, 0.3f), (-0.6f, 1), (0, 0.45f), (0.6f, 1), (1.1f, 0.3f), (0, -1.2f)]);

    /// <summary>
    /// The glowing bars are 0.25 deep and run right through the head, whose radius there is about
    /// 0.126, so the eyes show at the front and at the back.
    /// </summary>
    public static readonly Mesh Idol = Shape.Model(nameof(Idol), () => new Shape
    {
        Lathe(6, (0.13f, -0.3f), (0.08f, -0.24f), (0.07f, -0.02f), (0.12f, 0.04f), (0.13f, 0.18f), (0.07f, 0.25f)).Gradient(0x3c2818, 0x8a6238),
        Tube(4, (0.06f, 0.22f, 0, 0.025f), (0.17f, 0.3f, 0, 0.02f), (0.15f, 0.44f, 0, 0.004f)).Mirror().Paint(0xd9cdb0),
        Box(0.045f, 0.03f, 0.25f).Move(0.05f, 0.13f).Mirror().Paint(0xff8a2a).Glow(3),
        Rod(new(-0.2f, -0.08f, 0), new(0.2f, -0.08f, 0), 0.02f).Paint(Wood),
        Torus(0.085f, 0.018f, 6).Move(y: -0.08f).Paint(0xa82a24),
    });

    /// <summary>A tablet with a glowing sign, given as strokes, on both faces.</summary>
    private static Mesh Rune(string name, int light, params (float X, float Y)[][] strokes) => Shape.Model(name, () => new Shape
    {
        Slab(0.12f, 0.03f, (-0.16f, -0.3f), (0.17f, -0.29f), (0.24f, 0.05f), (0.14f, 0.3f), (-0.08f, 0.34f), (-0.23f, 0.1f))
            .Gradient(0x3b404c, 0x7d8494).Stain(light, _ => 0.16f).Mottle(),
        Many(3, i => Rock(0.035f, i).Move(y: 0.38f).Turn(z: 50 + 115 * i + light % 40)).Glow(light, 1.5f),
        Many(strokes.Length, s => Many(strokes[s].Length - 1, i =>
        {
            // Strokes are given in units of about one and scaled by 0.12 to fit the tablet: a
            // height of 1.2 becomes 0.144. A stroke of n points yields n - 1 rods.
            var from = new Vector3(strokes[s][i].X, strokes[s][i].Y, 0) * 0.12f;
            var to = new Vector3(strokes[s][i + 1].X, strokes[s][i + 1].Y, 0) * 0.12f;
            // The tablet is 0.12 thick, so the rod at -0.06 and its copy 0.12 further on lie in
            // the two faces, each half sunk. A change of thickness must be made here as well.
            return Rod(from, to, 0.02f, sides: 4).Move(z: -0.06f).Repeat(2, z: 0.12f);
        })).Paint(light).Glow(3),
    });
}
