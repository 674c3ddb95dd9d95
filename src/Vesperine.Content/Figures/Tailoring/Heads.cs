/*
 * Models heads and what they wear in one shared frame: y rises from the chin, z points forward,
 * and paired parts are made on the right and mirrored. Face lays its features over Skull, OnCheek
 * places the eyes for both Face and GlowingEyes, and Beard includes Moustache. Braid, Feather,
 * Teeth and Lens stay at the origin for the caller to place, while the other parts come already
 * set on the head. Their sizes are written to fit Skull's rings, so reshaping it means checking
 * them.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>Skulls, faces, hair and hats, modelled with the chin at the origin and the crown 0.29 above it.</summary>
internal static class Heads
{
    /// <summary>
    /// FaceZ lies slightly inside the skull's foremost surface, about 0.122 at eye height, so that
    /// the nose sinks in. At the eyes' x of 0.047 the skull has curved back to about 0.111, which
    /// is FaceZ less the 0.005 that OnCheek takes off.
    /// </summary>
    public const float EyeY = 0.15f, FaceZ = 0.116f;

    /// <summary>
    /// Rings run from chin to crown as height, half width, half depth and forward shift. Only the
    /// two lowest widths follow the jaw, so eyes, hair and hats fit whatever its value: 0.9 narrows
    /// the chin from 0.042 to about 0.038 and leaves the temples alone.
    /// </summary>
    public static Shape Skull(Ink skin, float jaw = 1) => Loft(10,
        (0, 0.042f * jaw, 0.045f, 0.058f), (0.04f, 0.086f * jaw, 0.092f, 0.024f), (0.11f, 0.108f, 0.118f, 0.004f), (0.19f, 0.112f, 0.122f),
        (0.255f, 0.092f, 0.102f, -0.004f), (0.29f, 0.045f, 0.055f, -0.008f)).Gradient(skin * 0.92f, skin).Smooth();

    /// <summary>A bare head with eyes, brows, nose, mouth and ears; the brows slant by <paramref name="frown"/> degrees.</summary>
    public static Shape Face(Ink skin, Ink brows, Ink iris, float frown = 10, float jaw = 1, float nose = 1, Ink? lips = null) => new()
    {
        Skull(skin, jaw),
        OnCheek(new Shape
        {
            Extrude(0.008f, (-0.023f, -0.002f), (-0.012f, -0.012f), (0.014f, -0.011f), (0.024f, 0.003f), (0.012f, 0.012f),
                (-0.014f, 0.011f)).Paint(0xF4F0E8),
            Box(0.02f, 0.022f, 0.006f).Move(-0.003f, 0, 0.003f).Paint(iris),
            Box(0.01f, 0.013f, 0.006f).Move(-0.003f, 0, 0.004f).Paint(Inks.Soot),
            Box(0.048f, 0.005f, 0.012f).Move(y: 0.012f).Paint(Inks.Soot),
            Box(0.054f, lips is null ? 0.014f : 0.008f, 0.016f).Turn(z: frown).Move(0.002f, 0.031f, 0.001f).Paint(brows),
        }),
        Loft(4, (0, 0.016f, 0.012f), (0.012f, 0.026f, 0.034f, 0.006f), (0.07f, 0.01f, 0.006f)).Scale(nose)
            .Move(0, 0.162f - 0.07f * nose, FaceZ).Paint(skin.Mix(0xD0604A, 0.16f)),
        Extrude(0.012f, (0, lips is null ? -0.003f : -0.009f), (0.016f, -0.003f), (0.03f, 0.008f), (0.012f, 0.004f), (0, 0.003f)).Mirror()
            .Move(0, 0.064f, 0.111f).Paint(lips ?? skin.Mix(0x50201C, 0.6f)),
        Egg(0.012f, 0.03f, 0.02f, 5).Move(0.11f, 0.135f).Paint(skin * 0.92f).Mirror(),
    };

    /// <summary>Sets a thing modelled facing forward on both eyes.</summary>
    public static Shape OnCheek(Shape eye, float lift = 0) => eye.Turn(y: 19).Move(0.047f, EyeY, FaceZ - 0.005f + lift).Mirror();

    /// <summary>
    /// The lit sliver is moved forward to show against the soot, and its top edge drops towards the
    /// nose for a scowl. Size is applied before placing, so larger eyes keep their spacing; lift
    /// pushes them forward, not up.
    /// </summary>
    public static Shape GlowingEyes(Ink light, float size = 1, float lift = 0) => OnCheek(new Shape
    {
        Egg(0.034f, 0.028f, 0.012f, 6).Paint(Inks.Soot),
        Extrude(0.008f, (-0.02f, -0.008f), (0.012f, -0.01f), (0.022f, 0.012f), (-0.016f, 0.002f)).Move(z: 0.011f).Glow(light, 3),
    }.Scale(size), lift);

    /// <summary>
    /// The glass is narrower than the rim but 0.004 longer, so it shows 0.002 beyond it at both
    /// ends. The final turn points the cylinders' axis forward, as OnCheek expects.
    /// </summary>
    public static Shape Lens(Ink rim, Ink glass, float glow, float radius = 0.038f) => new Shape
    {
        Cylinder(radius, 0.03f, 8).Paint(rim),
        Cylinder(radius * 0.74f, 0.034f, 8).Glow(glass, glow),
    }.Turn(x: 90);

    /// <summary>Hair over the crown and down the back of the head to a height.</summary>
    public static Shape Hair(Ink ink, float napeY = 0.07f, float volume = 0) => new Shape
    {
        Loft(10, (0.215f, 0.12f + volume, 0.128f + volume), (0.27f, 0.102f + volume, 0.114f + volume),
            (0.308f + volume, 0.045f, 0.055f, -0.01f)),
        Wrap(7, 150, (napeY, 0.105f + volume, 0.112f + volume, -0.008f), (0.15f, 0.122f + volume, 0.132f + volume),
            (0.22f, 0.12f + volume, 0.13f + volume)).TwoSided(),
    }.Gradient(ink * 0.75f, ink).Mottle(0.1f);

    /// <summary>
    /// Each lock is moved out to the forehead before it is turned about y, which fans the five from
    /// -52° to 52°. Measuring from 2.4 instead of the middle index 2 makes the lengths uneven:
    /// about 0.123, 0.103, 0.083, 0.087 and 0.107.
    /// </summary>
    public static Shape Fringe(Ink ink) => Many(5, i =>
        Cone(0.036f, 0.075f + 0.02f * Math.Abs(i - 2.4f), 4).Scale(1, 1, 0.5f).Turn(x: 168, z: -18).Move(0, 0.262f, 0.108f)
            .Turn(y: 26 * (i - 2))).Paint(ink).Mottle(0.1f);

    /// <summary>A plait hanging from the origin.</summary>
    public static Shape Braid(Ink ink, int knots) =>
        Many(knots, i => Egg(0.036f - 0.002f * i, 0.045f, 0.032f, 5).Turn(z: i % 2 * 40 - 20).Move(y: -0.058f * i))
            .Paint(ink).Mottle(0.12f);

    /// <summary>
    /// Length is how far the beard hangs below the chin and should be positive, as the rings must
    /// rise in order. At 0.2 the lower two lie at -0.2 and -0.07, while the upper two stay fixed to
    /// the jaw.
    /// </summary>
    public static Shape Beard(Ink ink, float length) => new Shape
    {
        Loft(8, (-length, 0.025f, 0.02f, 0.1f), (-length * 0.35f, 0.085f, 0.065f, 0.07f), (0.05f, 0.108f, 0.1f, 0.03f),
            (0.115f, 0.114f, 0.07f, -0.005f)),
        Moustache(ink),
    }.Gradient(ink * 0.8f, ink).Mottle(0.1f);

    /// <summary>
    /// Curl moves only the outer points, by 0.4 of its value and then all of it. The default -0.02
    /// lowers the tip from 0.075 to 0.055, and a positive value lifts it. The last radius of 0
    /// draws it to a point.
    /// </summary>
    public static Shape Moustache(Ink ink, float curl = -0.02f, float thickness = 0.017f) =>
        Tube(4, (0, 0.086f, 0.125f, thickness * 0.8f), (0.035f, 0.074f, 0.124f, thickness),
            (0.066f, 0.072f + curl * 0.4f, 0.108f, thickness * 0.7f),
            (0.085f, 0.075f + curl, 0.1f, 0)).Mirror().Paint(ink).Mottle();

    /// <summary>A brimmed hat with a band; its crown narrows or widens to <paramref name="top"/>.</summary>
    public static Shape Hat(Ink felt, Ink band, float brim, float height, float top = 0.105f, float curl = 0) => new Shape
    {
        Lathe(12, (0.1f, -0.004f), (brim, -0.008f), (brim, 0.004f), (0.12f, 0.016f))
            .Warp(at => at with { Y = at.Y + curl * at.X * at.X / (brim * brim) }).Paint(felt),
        Lathe(10, (0.124f, 0), (top, height - 0.012f), (top * 0.85f, height)).Gradient(felt * 0.85f, felt * 1.1f),
        Lathe(10, (0.129f, 0.012f), (float.Lerp(0.124f, top, 0.052f / height) + 0.005f, 0.052f)).Paint(band),
    }.Mottle(0.05f).Scale(1, 1, 1.07f).Turn(x: -7).Move(y: 0.215f);

    /// <summary>A hood whose point falls back by <paramref name="peak"/>.</summary>
    public static Shape Hood(Ink ink, float peak = 0.08f) => new Shape
    {
        Wrap(9, 95, (-0.03f, 0.11f, 0.12f), (0.08f, 0.15f, 0.165f, -0.005f), (0.23f, 0.142f, 0.17f)).TwoSided(),
        Loft(10, (0.228f, 0.144f, 0.172f, 0.005f), (0.3f, 0.105f, 0.14f, -0.005f), (0.345f, 0.045f, 0.08f, -0.05f),
            (0.33f + peak * 0.5f, 0, 0, -0.1f - peak)),
    }.Paint(ink).Mottle();

    /// <summary>
    /// Scaling comes before the move, so the horn grows from its root and stays seated on the
    /// skull. At size 1 the tip is at x 0.195, y 0.43.
    /// </summary>
    public static Shape Horns(Ink ink, float size = 1) =>
        Curve(5, 2, (0, 0, 0, 0.036f), (0.09f, 0.02f, 0, 0.03f), (0.14f, 0.1f, 0.03f, 0.02f), (0.11f, 0.2f, 0.07f, 0))
            .Gradient(ink * 0.6f, ink).Scale(size).Move(0.085f, 0.23f).Mirror();

    /// <summary>
    /// The three tines start on the main beam: three quarters along its first stretch, halfway
    /// along its second, and at its third point. Move a beam point and the tines need moving with
    /// it, or they come loose.
    /// </summary>
    public static Shape Antlers(Ink ink, float size = 1) => new Shape
    {
        Tube(4, (0, 0, 0, 0.022f), (0.08f, 0.08f, -0.02f, 0.018f), (0.16f, 0.2f, -0.04f, 0.014f), (0.15f, 0.36f, 0, 0)),
        Rod(new(0.06f, 0.06f, -0.015f), new(0.05f, 0.19f, 0.07f), 0.014f, 0, 4),
        Rod(new(0.12f, 0.14f, -0.03f), new(0.26f, 0.21f, 0.01f), 0.013f, 0, 4),
        Rod(new(0.16f, 0.2f, -0.04f), new(0.24f, 0.33f, -0.07f), 0.012f, 0, 4),
    }.Gradient(ink * 0.65f, ink).Scale(size).Move(0.06f, 0.26f).Mirror();

    /// <summary>A feather standing up from the origin and curling back.</summary>
    public static Shape Feather(Ink ink, float length) =>
        Slab(0.012f, 0.004f, (0, 0), (0.13f * length, 0.45f * length), (0.08f * length, 0.8f * length), (0, length),
            (-0.1f * length, 0.55f * length))
            .Scale(1.3f, 1, 1).Turn(y: 48).Bend(-35).Gradient(ink * 0.7f, ink * 1.15f);

    /// <summary>A row of pointed teeth hanging from the origin, curved round a jaw.</summary>
    public static Shape Teeth(int count, float width, float length) => Many(count, i =>
    {
        // Runs from -0.5 to 0.5 across the row; five teeth give -0.5, -0.25, 0, 0.25 and 0.5.
        // Count must be at least 2, since a single tooth would divide zero by zero.
        var across = i / (count - 1f) - 0.5f;
        // Squaring the position sets the outer teeth back: with a width of 0.2 the end ones sit at
        // x ±0.1 and z -0.05, the middle one at z 0. The factor 0.7 keeps gaps between them.
        return Cone(width / count * 0.7f, length * Grain.Between(0.75f, 1.2f, i), 4).Turn(x: 180)
            .Move(across * width, 0, -across * across * width);
    }).Paint(Inks.Bone);
}
