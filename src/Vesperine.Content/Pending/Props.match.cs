/*
 * Builds prop meshes from painted primitives that stand on y = 0, so a prop placed at ground
 * height needs no offset.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static class PendingProps
{
    public static readonly Mesh Totem = Shape.Model("Totem", () => Cylinder(0.5f, 3.2f).Paint(0x6A4A2A));
    public static readonly Mesh Barrel = Shape.Model("Barrel", () => Cylinder(0.45f, 1.2f).Paint(0x9A2A2A));
    public static readonly Mesh Altar = Shape.Model("Altar", () => Block(1.8f, 1.1f, 1.1f).Paint(0x777777));
    public static readonly Mesh Lamp = Shape.Model("Lamp", () => Cylinder(0.1f, 1.5f).Paint(0x333333));
    /// <summary>
    /// Move comes before Around: a bar still on the axis would give no ring.
    /// </summary>
    public static readonly Mesh Cage = Shape.Model("Cage", () => Cylinder(0.04f, 2.4f).Move(x: 0.9f).Around(10).Paint(0x555555));
}
