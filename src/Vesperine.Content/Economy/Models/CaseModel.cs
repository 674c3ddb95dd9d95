/*
 * Builds the chest meshes for the two cases in code, from one set of shape methods fed with a
 * width, a wood, a metal and a choice of horns. BodyShape and LidShape both work in the chest's
 * own space with the lid shut, and OnDome gives the curve that the lid's lining, staves, straps
 * and studs follow. The constructor hands these builders to Shape.Model, which yields a separate
 * body, lid and light for animation, and a closed whole for still pictures.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A banded chest with a domed lid, whose lock faces +z and whose seams leak the light inside.</summary>
public sealed class CaseModel
{
    private const float Depth = 0.62f;
    private const float BodyHeight = 0.46f;
    private const float LidHeight = 0.27f;
    /// <summary>
    /// Sets the whole rhythm of the lid: 7 staves need 8 profile points in Dome and leave 6 joints,
    /// which LidShape covers with studs.
    /// </summary>
    private const int Staves = 7;

    public static readonly CaseModel Simple = new("SimpleCase", width: 0.96f, wood: 0x8A5A34, metal: 0x6C7480, horned: false);
    public static readonly CaseModel Big = new("BigCase", width: 1.16f, wood: 0x7C2230, metal: 0xE3AE45, horned: true);

    /// <summary>Where the lid turns.</summary>
    public static readonly Vector3 Hinge = new(0, BodyHeight, -Depth / 2);

    private static readonly Ink Bone = 0xE6DBBE;

    private readonly float _width;
    private readonly Ink _wood;
    private readonly Ink _metal;
    private readonly bool _horned;

    /// <summary>
    /// The fields are assigned before the Shape.Model calls because the builders read them. The
    /// name prefixes every mesh name, so it has to differ from case to case.
    /// </summary>
    private CaseModel(string name, float width, Ink wood, Ink metal, bool horned)
    {
        (_width, _wood, _metal, _horned) = (width, wood, metal, horned);
        Body = Shape.Model(name, BodyShape);
        // LidShape is drawn in place on the chest, so it is shifted by (0, -0.46, 0.31) to bring
        // the hinge to the origin, where a rotation turns it. Whoever places this mesh must put it
        // back at Hinge, as CaseStage does.
        Lid = Shape.Model(name + "Lid", () => LidShape().Move(-Hinge));
        Light = Shape.Model(name + "Light", HoardShape, 0);
        Closed = Shape.Model(name + "Closed", () => BodyShape().With(LidShape()));
    }

    public Mesh Body { get; }

    /// <summary>Modelled about <see cref="Hinge"/>.</summary>
    public Mesh Lid { get; }

    /// <summary>White, to be tinted.</summary>
    public Mesh Light { get; }

    public Mesh Closed { get; }

    /// <summary>
    /// Walks a half ellipse from front to back as share goes from 0 to 1. With no lift, 0 gives y
    /// 0.5 and z 0.31, 0.5 gives the crown at y 0.77 and z 0, and 1 gives z -0.31. A lift widens
    /// both radii, so straps stand proud and a negative lift sinks the lining.
    /// </summary>
    private static Vector3 OnDome(float x, float share, float lift = 0) =>
        new(x, BodyHeight + 0.04f + MathF.Sin(share * MathF.PI) * (LidHeight + lift), MathF.Cos(share * MathF.PI) * (Depth / 2 + lift));

    /// <summary>
    /// The profile is drawn as (z, y) pairs and extruded, then turned so that the extrusion runs
    /// along x, and moved to the midpoint of from and to.
    /// </summary>
    private static Shape Dome(float from, float to, float lift) =>
        Extrude(to - from, [.. Enumerable.Range(0, Staves + 1).Select(i => OnDome(0, (float)i / Staves, lift)).Select(p => (p.Z, p.Y))])
            .Turn(y: 90).Move(x: (from + to) / 2);

    private static Shape Skull() => new()
    {
        Egg(0.085f, 0.08f, 0.05f).Paint(Bone),
        Box(0.09f, 0.06f, 0.05f, 0.01f).Move(y: -0.075f, z: 0.01f).Paint(Bone * 0.9f),
        Egg(0.024f, 0.027f, 0.015f, 6).Move(0.034f, -0.005f, 0.04f).Mirror().Paint(0x120A08),
        Box(0.006f, 0.035f, 0.01f).Move(-0.022f, -0.088f, 0.034f).Repeat(3, x: 0.022f).Paint(0x120A08),
    };

    private Shape Stud(Vector3 at) => Ball(0.018f, 5).Move(at).Paint(_metal * 1.3f);

    /// <summary>
    /// The index seeds both shade and mottling. LidShape passes i + 5 so that its staves use seeds
    /// 5 to 11, apart from the body's 0 to 2.
    /// </summary>
    private Shape Plank(Shape plank, int index) => plank.Paint(_wood * Grain.Between(0.72f, 1.1f, index)).Mottle(0.06f, index);

    private Shape BodyShape()
    {
        // Back fittings come from Repeat with a negative step: a corner post at z 0.285 with a
        // step of 0.05 - 0.62 = -0.57 gets its twin at -0.285. Changing an inset means changing
        // the step by twice as much.
        var (edge, band) = (_width / 2, _width * 0.29f);
        var fittings = new Shape
        {
            Block(0.08f, BodyHeight, 0.08f, 0.012f).Move(edge - 0.025f, 0, Depth / 2 - 0.025f).Repeat(2, z: 0.05f - Depth).Mirror(),
            Block(0.13f, 0.09f, 0.13f, 0.025f).Move(edge - 0.03f, -0.03f, Depth / 2 - 0.03f).Repeat(2, z: 0.06f - Depth).Mirror(),
            Block(0.09f, BodyHeight - 0.03f, Depth + 0.03f, 0.008f).Move(x: band).Mirror(),
            Box(_width + 0.03f, 0.05f, 0.07f, 0.01f).Move(0, BodyHeight - 0.025f, Depth / 2 - 0.018f).Repeat(2, z: 0.036f - Depth),
            Box(0.07f, 0.05f, Depth, 0.01f).Move(edge - 0.018f, BodyHeight - 0.025f).Mirror(),
            Torus(0.075f, 0.014f, 8).Turn(z: 78).Move(edge + 0.025f, 0.22f).Mirror(),
            Slab(0.035f, 0.01f, (-0.14f, 0.44f), (-0.14f, 0.24f), (0, 0.1f), (0.14f, 0.24f), (0.14f, 0.44f)).Move(z: Depth / 2 + 0.01f),
        };
        return new Shape
        {
            Many(3, i => Plank(Block(_width, 0.142f, Depth, 0.014f).Move(y: 0.145f * i), i)),
            fittings.Gradient(_metal * 0.6f, _metal).Mottle(0.07f),
            Many(3, i => Stud(new(band, 0.09f + 0.13f * i, Depth / 2 + 0.016f))).Mirror(),
            Skull().Move(0, 0.31f, Depth / 2 + 0.035f),
        };
    }

    /// <summary>Shards of light on a dimmer bed, low enough to stay under the closed lid.</summary>
    private Shape HoardShape() => new()
    {
        Box(_width - 0.1f, 0.05f, Depth - 0.1f).Move(y: BodyHeight - 0.01f).Glow(0x909090, 1.2f),
        Many(15, i => Cone(0.085f, Grain.Between(0.07f, 0.17f, i), 4).Turn(y: i * 47)
            .Move((i % 5 - 2 + Grain.Between(-0.2f, 0.2f, i + 20)) * _width * 0.16f, BodyHeight, (i / 5 - 1) * 0.15f)
            .Gradient(0xA0A0A0, 0xFFFFFF).Glow(Grain.Between(1.2f, 2.2f, i + 40))),
    };

    private Shape LidShape()
    {
        var (edge, band) = (_width / 2, _width * 0.29f);
        var fittings = new Shape
        {
            Dome(band - 0.045f, band + 0.045f, 0.032f).Mirror(),
            Dome(edge - 0.05f, edge + 0.015f, 0.032f).Mirror(),
            Block(_width + 0.03f, 0.05f, Depth + 0.04f, 0.01f).Move(y: BodyHeight + 0.012f),
            Box(0.1f, 0.13f, 0.035f, 0.012f).Move(0, BodyHeight + 0.035f, Depth / 2 + 0.035f),
        };
        // Each stave is tilted to follow the curve at its middle: the first by 90 - 180 * 0.5 / 7,
        // about 77 degrees, the fourth by 0, the last by about -77. The dark dome beneath shows
        // through the joints between them.
        return new Shape
        {
            Dome(-edge, edge, -0.005f).Paint(_wood * 0.3f),
            Many(Staves, i => Plank(Box(_width - 0.02f, 0.03f, 0.122f, 0.008f).Turn(x: 90 - 180 * (i + 0.5f) / Staves)
                .Move(OnDome(0, (i + 0.5f) / Staves, -0.008f)), i + 5)),
            fittings.Gradient(_metal * 0.8f, _metal * 1.1f).Mottle(0.07f),
            Block(_width - 0.1f, 0.01f, Depth - 0.1f).Move(y: BodyHeight + 0.006f).Paint(_wood * 0.8f),
            Many(Staves - 1, i => Stud(OnDome(band, (i + 1f) / Staves, 0.032f))).Mirror(),
            _horned ? Horns() : null,
        };
    }

    private Shape Horns() => new()
    {
        Curve(6, 7, (0.07f, 0.66f, 0.2f, 0.05f), (0.24f, 0.76f, 0.27f, 0.043f), (0.37f, 0.9f, 0.24f, 0.028f), (0.3f, 1.05f, 0.2f, 0.003f))
            .Gradient(Bone * 0.6f, Bone).Mirror(),
        Torus(0.075f, 0.02f, 8).Turn(x: 55).Move(0, 0.68f, 0.26f).Paint(_metal),
        Ball(0.065f, 6).Move(0, 0.68f, 0.26f).Glow(0xFF3B30, 1.4f),
    };
}
