/*
 * Supplies the moving and airborne things of a level: bats, a ghost, fireflies, leaves, smoke and
 * fire. Each public method returns a new Child placed at the given point, with its renderer or
 * particle systems already configured. The bats and the ghost draw from meshes held in static
 * fields, so their instances share geometry and differ only in material and movement. The rest are
 * looping particle systems, with Fire layering sparks over its flames.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>What drifts in a level's air.</summary>
internal static class Weather
{
    /// <summary>
    /// Half an outline is extruded and mirrored to give both wings. Each bat is moved 4 to 8 units
    /// out and then turned by 137 degrees per index, which scatters the nine round the origin.
    /// Because the flock is one mesh about that centre, a single Turning makes them all circle.
    /// </summary>
    private static readonly Mesh Flock = Shape.Model("Bats", () => Many(9, i =>
        Extrude(0.02f, (0, 0.14f), (0.25f, 0.1f), (0.5f, 0.26f), (0.8f, -0.08f), (0.52f, -0.02f), (0.4f, -0.18f), (0.22f, -0.08f),
            (0, -0.26f))
            .Turn(x: 65).Turn(z: Grain.Between(-25, 45, i)).Mirror().Turn(z: -20)
            .Move(Grain.Between(-8, -4, i, 1), Grain.Between(-2, 2, i, 2)).Turn(y: i * 137)).Paint(0x14121C).Sway(0.8f), 0f);

    /// <summary>
    /// The arm is flipped to z -0.3 and then repeated 0.65 further on, which gives a second arm
    /// near 0.35.
    /// </summary>
    private static readonly Mesh Shroud = Shape.Model("Ghost", () => new Shape
    {
        Loft(9, (-1.7f, 0.02f, 0.02f, 0f, -0.8f), (-1f, 0.36f, 0.3f, 0f, -0.25f), (-0.3f, 0.42f), (0f, 0.27f), (0.3f, 0.3f),
            (0.56f, 0.06f)),
        Rod(new(0.1f, -0.3f, 0.3f), new(0.85f, -0.45f, 0.35f), 0.15f, 0.02f).Scale(1f, 1f, -1f).Repeat(2, z: 0.65f),
    }.Smooth(), 0f);

    /// <summary>Bats that wheel round a tower.</summary>
    public static Child Bats(float x, float y, float z) => new("Bats", at: new(x, y, z))
    {
        new MeshRenderer(Flock, new Material { MaxFog = 0.6f }) { CastsShadows = false },
        new Turning { Speed = new(0f, 38f, 0f) },
    };

    /// <summary>A ghost that drifts over the graves, too high to be taken for a player.</summary>
    public static Child Ghost(float x, float z) => new("Ghost", at: new(x, 7f, z))
    {
        new MeshRenderer(Shroud, new Material(Shading.SeeThrough) { Color = Color.Hex(0xA8F0F0, 0.3f) }),
        new AlienMove { m_TopLeftBound = new(x - 7f, 6f, z - 3f), m_BottomRightBound = new(x + 7f, 9f, z + 3f), m_MinMoveTime = 5f,
            m_MaxMoveTime = 9f },
    };

    public static Child Fireflies(float x, float z, uint color = 0xD8F070) => new("Fireflies", at: new(x, 1.5f, z))
    {
        new ParticleSystem
        {
            // Seven a second living 4.5 seconds on average keeps about 31 alight; Prewarm has them
            // there from the start.
            Loop = true, Prewarm = true, Rate = 7f, Shape = EmitterShape.Box, Box = new(24f, 2.2f, 24f), StartLifetime = (3f, 6f),
            StartSize = (0.14f, 0.24f), StartColor = Color.Hex(color), FadeIn = 0.3f, Turbulence = 0.45f,
        },
    };

    public static Child FallingLeaves(float x, float z, uint color) => new("Leaves", at: new(x, 5f, z))
    {
        new ParticleSystem
        {
            // Drag holds back the pull of gravity, so leaves sink rather than plummet. Additive is
            // off so that they cover what is behind them instead of brightening it.
            Loop = true, Prewarm = true, Rate = 6f, Shape = EmitterShape.Box, Box = new(24f, 1.5f, 24f), StartLifetime = (6f, 8f),
            StartSize = (0.12f, 0.2f), StartColor = Color.Hex(color), FadeIn = 0.1f, FadeOut = 0.15f, Gravity = 1f, Drag = 1.2f,
            Turbulence = 0.5f, Glyph = Glyph.Chip, Additive = false, Spin = (-160f, 160f),
        },
    };

    public static Child Smoke(float x, float y, float z) => new("Smoke", at: new(x, y, z))
    {
        new ParticleSystem
        {
            // Few, long-lived puffs that grow to 3.5 times their size and spend most of their life
            // fading, so they merge into a column.
            Loop = true, Prewarm = true, Rate = 2f, Shape = EmitterShape.Fountain, Angle = 10f, StartLifetime = (4f, 6f),
            StartSpeed = (0.8f, 1.1f),
            StartSize = (0.6f, 0.9f), EndScale = 3.5f, StartColor = Color.Hex(0x6A7488, 0.4f), FadeIn = 0.1f, FadeOut = 0.8f,
            Turbulence = 0.2f, Glyph = Glyph.Smoke, Additive = false, Spin = (-20f, 20f),
        },
    };

    public static Child Fire(float x, float y, float z, float size, uint hot = 0xFFB040, uint cool = 0xE03810) => new("Fire", at: new(x, y, z))
    {
        new ParticleSystem
        {
            // Radius, speed and particle size all follow size while lifetime does not, so flame
            // height scales too. The campfire's 0.9 gives a radius of 0.27 and speeds of 0.81 to
            // 1.44. Sparks below scale only their radius.
            Loop = true, Prewarm = true, Rate = 22f, Shape = EmitterShape.Fountain, Radius = size * 0.3f, Angle = 8f,
            StartLifetime = (0.45f, 0.8f),
            StartSpeed = (size * 0.9f, size * 1.6f), StartSize = (size * 0.8f, size * 1.2f), EndScale = 0.3f,
            StartColor = Color.Hex(hot, 0.7f),
            EndColor = Color.Hex(cool, 0.7f), FadeIn = 0.15f, Glyph = Glyph.Flame,
        },
        new ParticleSystem
        {
            Loop = true, Rate = 5f, Shape = EmitterShape.Fountain, Radius = size * 0.3f, StartLifetime = (1f, 2.2f),
            StartSpeed = (0.8f, 1.6f),
            StartSize = 0.06f, StartColor = Color.Hex(hot), Turbulence = 0.5f, Glyph = Glyph.Spark,
        },
    };
}
