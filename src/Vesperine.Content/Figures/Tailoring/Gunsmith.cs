using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>Parts of weapons, with the grip at the origin and barrels along z.</summary>
internal static class Gunsmith
{
    public const float BoreY = 0.085f;

    /// <summary>An outline drawn from the side, as forward and up, with a thickness across.</summary>
    public static Shape Profile(float thickness, float bevel, params (float Z, float Y)[] outline) =>
        Slab(thickness, bevel, outline).Turn(y: -90);

    /// <summary>A profile of radii and forward distances spun round the bore.</summary>
    public static Shape Barrel(Ink ink, params (float Radius, float Z)[] profile) => Lathe(8, profile).Turn(x: 90).Move(y: BoreY)
        .Paint(ink).Mottle(0.05f);

    public static Shape Hoop(Ink ink, float radius, float z, float width = 0.02f) =>
        Barrel(ink, (radius, z - width / 2), (radius, z + width / 2));

    public static Shape Bore(float radius, float z) => Hoop(Inks.Soot, radius, z, 0.004f);

    public static Shape Handle(Ink ink, Ink guard) => new()
    {
        Profile(0.04f, 0.007f, (-0.05f, -0.075f), (0.005f, -0.08f), (0.035f, 0.06f), (-0.025f, 0.06f)).Paint(ink),
        Tube(4, (0, 0.05f, 0.095f, 0.006f), (0, 0.005f, 0.085f, 0.006f), (0, 0, 0.02f, 0.006f)).Paint(guard),
    };

    public static Shape Stock(Ink wood, Ink plate) => new()
    {
        Profile(0.052f, 0.01f, (0, 0.11f), (-0.1f, 0.085f), (-0.27f, 0.09f), (-0.28f, -0.045f), (-0.11f, 0.025f), (0, 0.035f))
            .Paint(wood).Mottle(0.05f),
        Box(0.048f, 0.14f, 0.018f).Move(0, 0.022f, -0.277f).Paint(plate),
    };

    public static Shape Receiver(Ink ink, float length, float height = 0.085f, float width = 0.058f) =>
        Box(width, height, length, 0.012f).Move(0, BoreY - 0.004f, length / 2 - 0.04f).Paint(ink).Mottle(0.05f);

    public static Shape ForeEnd(Ink wood, float from, float to) => Box(0.056f, 0.055f, to - from, 0.015f).Move(0, 0.055f, (from + to) / 2)
        .Paint(wood).Mottle(0.05f);

    public static Shape Sight(Ink ink, float z) => Box(0.008f, 0.035f, 0.02f).Move(0, BoreY + 0.03f, z).Paint(ink);

    /// <summary>A wrapped haft from below the fist up to a height.</summary>
    public static Shape Haft(Ink wood, Ink wrapping, float top, float bottom = -0.13f, float radius = 0.024f) => new()
    {
        Lathe(6, (radius * 1.5f, bottom), (radius * 1.5f, bottom + 0.025f), (radius, bottom + 0.04f), (radius, top)).Paint(wood).Mottle(),
        Cylinder(radius * 1.2f, 0.026f, 6).Repeat(5, y: 0.036f).Move(y: -0.08f).Paint(wrapping).Mottle(),
    };
}
