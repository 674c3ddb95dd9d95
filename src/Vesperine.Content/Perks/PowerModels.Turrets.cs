/*
 * Pairs a turret head with a gun for each special skin. The list is built on first read, when the
 * static fields TurretHead and TurretBarrels that make up its first pair are already set. The
 * other pairs come from the functions below, each of which leaves its gun lying along z.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

public static partial class PowerModels
{
    /// <summary>The turret's head and gun for each of the Engineer's special skins.</summary>
    public static IReadOnlyList<(Mesh Head, Mesh Gun)> TurretTops => field ??=
    [
        (TurretHead, TurretBarrels),
        (Shape.Model("CannonCradle", CannonCradle), Shape.Model("Cannon", Cannon)),
        (Shape.Model("CoilHousing", CoilHousing), Shape.Model("Coil", Coil)),
    ];

    /// <summary>
    /// The crossbar lies at y = 0, on the axis of the cannon, and passes through both cheeks at
    /// 0.18. The cannon's widest radius of 0.145 fits between them.
    /// </summary>
    private static Shape CannonCradle() => new()
    {
        Gunsmith.Profile(0.05f, 0.01f, (-0.26f, -0.2f), (0.24f, -0.2f), (0.14f, 0.06f), (-0.06f, 0.06f)).Move(0.18f).Mirror()
            .Paint(Inks.DarkWood).Mottle(),
        Box(0.36f, 0.05f, 0.44f).Move(y: -0.18f).Paint(Inks.Wood),
        Rod(new(-0.23f, 0, 0.04f), new(0.23f, 0, 0.04f), 0.04f).Paint(Iron),
        Ball(0.05f, 6).Move(0.25f, -0.15f, -0.12f).Repeat(3, z: 0.1f).Paint(Inks.Gunmetal),
    };

    private static Shape Cannon() => new Shape
    {
        Lathe(8, (0.04f, -0.34f), (0.13f, -0.24f), (0.145f, 0), (0.09f, 0.68f), (0.125f, 0.76f), (0.12f, 0.82f))
            .Gradient(0x4E8A78, Inks.Brass).Mottle(),
        Cylinder(0.085f, 0.004f).Move(y: 0.82f).Paint(Inks.Soot),
        Cylinder(0.138f, 0.04f).Move(y: 0.2f).Paint(Inks.Copper),
    }.Turn(x: 90);

    /// <summary>
    /// Each antenna is tilted before it is moved, so it leans about its own foot.
    /// </summary>
    private static Shape CoilHousing() => new()
    {
        Box(0.34f, 0.28f, 0.46f, 0.05f).Gradient(0xA0A0A0, 0xE4E4DC),
        Box(0.35f, 0.03f, 0.26f).Move(y: -0.04f).Repeat(2, y: 0.08f).Glow(Inks.Frost, 2),
        Cylinder(0.012f, 0.34f, 4).Paint(Steel).With(Ball(0.04f, 6).Move(y: 0.34f).Glow(Inks.Frost, 3)).Turn(z: -18)
            .Move(0.1f, 0.12f, -0.14f).Mirror(),
    };

    /// <summary>
    /// The discs taper toward the tip: radii 0.14, 0.12, 0.10 and 0.08, set 0.11 apart.
    /// </summary>
    private static Shape Coil() => new Shape
    {
        Cylinder(0.04f, 0.56f).Paint(Inks.Gunmetal),
        Many(4, i => Cylinder(0.14f - 0.02f * i, 0.04f).Move(y: 0.07f + 0.11f * i)).Paint(Inks.Copper),
        Ball(0.075f).Move(y: 0.57f).Glow(Inks.Frost, 3),
    }.Turn(x: 90).Move(z: 0.22f);
}
