namespace Vesperine.Engine;

/// <summary>A scene's night: its sky, moon, ambient light, fog and wind.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Present = [];
    private static Atmosphere _fallback = new();

    static Atmosphere() => GameLoop.Resetting += () => _fallback = new();

    /// <summary>The active scene's, else the one enabled last, else a plain night.</summary>
    public static Atmosphere Current
    {
        get
        {
            for (int i = Present.Count - 1; i >= 0; i--)
                if (Present[i].Entity.Scene == Scenes.Active) return Present[i];
            return Present.Count > 0 ? Present[^1] : _fallback;
        }
    }

    public bool FogEnabled { get; set; } = true;

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0x2B4260);

    public float FogStart { get; set; } = 10f;

    public float FogEnd { get; set; } = 90f;

    /// <summary>How thickly mist lies on the ground, from 0 to 1.</summary>
    public float Mist { get; set; } = 0.24f;

    public Color MistColor { get; set; } = Color.Hex(0x4A6A88);

    public Color ZenithColor { get; set; } = Color.Hex(0x0A1128);

    public float Stars { get; set; } = 1f;

    public float Clouds { get; set; } = 0.55f;

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; set; } = new(0.36f, 0.43f, 0.6f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.22f, 0.22f, 0.28f);

    /// <summary>The strength of a faint light from the camera that keeps near things readable.</summary>
    public float FillLight { get; set; } = 0.1f;

    public Color MoonColor { get; set; } = new(0.68f, 0.8f, 1f);

    public float MoonIntensity { get; set; } = 0.8f;

    /// <summary>The moon's bearing in degrees, turning right from +z.</summary>
    public float MoonYaw { get; set; } = 30f;

    /// <summary>Degrees above the horizon at which the moon is seen. Its light comes from higher, to keep shadows short.</summary>
    public float MoonHeight { get; set; } = 21f;

    /// <summary>The moon's radius in degrees.</summary>
    public float MoonSize { get; set; } = 3.6f;

    public float Wind { get; set; } = 1f;

    /// <summary>How far from this entity things cast and receive shadows; a smaller stage gets sharper ones.</summary>
    public float ShadowRadius { get; set; } = 80f;

    protected override void OnEnabled() => Present.Add(this);

    protected override void OnDisabled() => Present.Remove(this);
}
