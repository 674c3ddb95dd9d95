/*
 * Models the grenade, the trap, the roots and the basic turret out of simple solids. Each mesh is
 * a static field made by Shape.Model from a name and a building function. The trap and the turret
 * are split into several meshes so that their parts can be placed and turned separately.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

public static partial class PowerModels
{
    private const int Ochre = 0xc9862a;

    /// <summary>
    /// Built upright along y, then turned so that the glowing tip points along +z.
    /// </summary>
    public static readonly Mesh Grenade = Shape.Model(nameof(Grenade), () => new Shape
    {
        Lathe(8, (0.05f, -0.1f), (0.075f, -0.07f), (0.075f, 0.05f), (0.03f, 0.13f)).Gradient(0x39452c, 0x6c7f4a),
        Torus(0.075f, 0.012f, 8).Move(y: -0.05f).Paint(Brass),
        Ball(0.03f, 5).Move(y: 0.13f).Paint(0xff7a2a).Glow(4),
    }.Turn(x: 90));

    public static readonly Mesh TrapPlate = Shape.Model(nameof(TrapPlate), () => new Shape
    {
        Cylinder(0.16f, 0.05f).Paint(0x7a4a30).Mottle(),
        Block(1.4f, 0.035f, 0.08f).Paint(Iron),
        Block(0.07f, 0.03f, 0.95f).Paint(Iron),
        Torus(0.08f, 0.02f, 6).Turn(x: 90).Move(0.62f, 0.08f).Mirror().Paint(Iron),
        Torus(0.05f, 0.013f, 5).Move(0.74f, 0.02f).Repeat(4, x: 0.06f, z: 0.06f).Paint(Iron),
    });

    /// <summary>One jaw, lying open toward +z and hinged on the x axis.</summary>
    public static readonly Mesh TrapJaw = Shape.Model(nameof(TrapJaw), () => Many(8, i =>
    {
        // Steps 0 to 8 sweep a half circle of radius 0.5: step 0 is (0.5, 0, 0), step 4 is (0, 0,
        // 0.5) and step 8 is (-0.5, 0, 0). Both ends thus lie on the hinge.
        static Vector3 Rim(float step) => new(MathF.Cos(step * MathF.PI / 8) * 0.5f, 0, MathF.Sin(step * MathF.PI / 8) * 0.5f);
        // Rod i joins steps i and i + 1, and its tooth stands midway at i + 0.5, so eight rounds
        // close the arc with a tooth on each rod.
        return new Shape
        {
            Rod(Rim(i), Rim(i + 1), 0.028f, sides: 4).Paint(0x6a5044),
            Cone(0.05f, 0.17f, 4).Move(Rim(i + 0.5f)).Gradient(0x6a5044, Steel),
        };
    }));

    public static readonly Mesh Roots = Shape.Model(nameof(Roots), () => Many(7, i =>
    {
        // The middle points of the stem are fractions of the height, so tall and short roots bend
        // alike: a height of 1 puts them at 0.35 and 0.7.
        float height = Grain.Between(0.8f, 1.5f, i);
        // Each root starts 0.7 out from the centre and its tip leans 0.25 past it, so the ring
        // closes over whoever stands inside. Seven steps of 51 degrees reach 306, which leaves a
        // last gap of 54.
        return new Shape
        {
            Curve(5, 2, (0, -0.1f, 0.7f, 0.13f), (0.2f, height * 0.35f, 0.5f, 0.09f),
                (0.36f, height * 0.7f, 0.1f, 0.06f), (0.22f, height, -0.25f, 0.008f))
                .Gradient(0x2a1d14, 0x5f5230).Mottle(),
            Cone(0.035f, 0.2f, 4).Turn(x: 60).Move(0.2f, height * 0.35f, 0.54f).Paint(0x9be05a).Glow(1.5f),
            Rock(0.17f, i).Scale(1, 0.5f, 1).Move(z: 0.78f).Paint(0x2f251c),
        }.Turn(y: i * 51);
    }));

    public static readonly Mesh TurretLegs = Shape.Model(nameof(TurretLegs), () => new Shape
    {
        new Shape
        {
            // Only one leg is modelled, toward +z, and Around(3) sets the copies 120 degrees
            // apart. The strut starts just inside the end of the beam, which hides the joint at
            // the knee.
            Beam(new(0, 0.72f, 0.08f), new(0, 0.42f, 0.42f), 0.08f, 0.07f, 0.015f).Paint(Ochre),
            Rod(new(0, 0.44f, 0.41f), new(0, 0.03f, 0.62f), 0.032f).Paint(Steel),
            Cylinder(0.09f, 0.04f, 6).Move(z: 0.62f).Paint(Iron),
        }.Around(3),
        Lathe(8, (0.07f, 0.45f), (0.16f, 0.62f), (0.16f, 0.76f), (0.08f, 0.8f), (0.08f, 0.95f)).Paint(Iron),
    });

    public static readonly Mesh TurretHead = Shape.Model(nameof(TurretHead), () => new Shape
    {
        Box(0.32f, 0.28f, 0.52f, 0.04f).Gradient(0x8a5a1c, Ochre).Mottle(),
        Box(0.26f, 0.4f, 0.035f, 0.012f).Turn(y: 22).Move(0.22f, 0.02f, 0.25f).Mirror().Paint(Iron),
        Cylinder(0.15f, 0.14f, 10).Turn(z: 90).Move(-0.16f, -0.02f, -0.08f).Paint(0x4d5a3a),
        Cylinder(0.05f, 0.2f, 6).Turn(x: 90).Move(y: 0.19f).Paint(Brass),
        Ball(0.042f, 6).Move(y: 0.19f, z: 0.2f).Paint(0x6fe8ff).Glow(4),
        Rod(new(0.1f, 0.14f, -0.2f), new(0.12f, 0.55f, -0.26f), 0.008f, sides: 4).Paint(Steel),
    });

    /// <summary>
    /// The barrels stand in a ring about the y axis and are then laid along z, so the gun's axis
    /// passes through x = 0, y = 0. The shift of 0.22 comes last, as it is meant along the barrel.
    /// </summary>
    public static readonly Mesh TurretBarrels = Shape.Model(nameof(TurretBarrels), () => new Shape
    {
        Cylinder(0.024f, 0.6f, 5).Move(z: 0.05f).Around(4).Paint(0x30343c),
        Cylinder(0.088f, 0.05f).Move(y: 0.15f).Repeat(2, y: 0.33f).Paint(Brass),
    }.Turn(x: 90).Move(z: 0.22f));
}
