/*
 * Holds the effects that level objects set off, each a static template bundling particles, light
 * and sound with a destroyMe timer that ends it. Sparks, Debris and Shockwave make the children
 * that several templates share, scaled by count, speed or size. Fire stands apart: it returns a
 * new looping particle system at each call, with no timer, for its caller to place and control.
 * WorldObjects passes the templates to its controllers, so one template serves all objects of a
 * kind.
 */
namespace Vesperine.Content;

/// <summary>What totems, cages, barrels, altars and lamps look and sound like when something happens to them.</summary>
public static class WorldEffects
{
    /// <summary>
    /// The two colours must stay above the templates. Static fields are initialised from top to
    /// bottom, so a template placed higher would read a colour that has not been set.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFB040);
    public static readonly Color Offering = Color.Hex(0xFF4A5A);

    /// <summary>
    /// The timer has to outlast the slowest part: sparks and debris live up to 1.2, the light fades
    /// in 0.7, and the timer stands at 3.
    /// </summary>
    public static readonly Entity BarrelBlast = new Template("Barrel blast")
    {
        new ParticleSystem
        {
            Burst = 22, Radius = 0.6f, StartSpeed = (2f, 8f), Drag = 4f, Gravity = -0.3f, StartLifetime = (0.4f, 0.9f), StartSize = (1.4f, 2.4f),
            EndScale = 1.6f, StartColor = Color.Hex(0xFFD070), EndColor = Color.Hex(0xC02808), Glyph = Glyph.Flame, Spin = (-90f, 90f),
        },
        Sparks(Flame, 40, speed: 15f),
        Debris(Color.Hex(0x4A2018), 14, speed: 10f),
        Shockwave(Flame, size: 12f),
        PowerEffects.Smoke(Color.Hex(0x24201E), 14),
        new Child("Flash", at: Vector3.Up) { new Light { Color = Flame, Intensity = 14f, Range = 20f, FadeTime = 0.7f } },
        new SoundSource(Sounds.BarrelExplosion) { PlayOnEnable = true },
        new destroyMe { deathtimer = 3f },
    };

    /// <summary>
    /// The burst sits 2 up, in the body of the totem, while the ring and the smoke start at its
    /// foot.
    /// </summary>
    public static readonly Entity TotemFall = new Template("Totem fall")
    {
        new Child("Heart", at: Vector3.Up * 2f)
        {
            new ParticleSystem { Burst = 2, StartLifetime = 0.4f, StartSize = 5f, EndScale = 2f, StartColor = PowerEffects.Hex },
            new Light { Color = PowerEffects.Hex, Intensity = 12f, Range = 20f, FadeTime = 1.4f },
            Sparks(PowerEffects.Hex, 50, speed: 11f),
            Debris(Color.Hex(0x3A2A1E), 22, speed: 7f),
        },
        Shockwave(PowerEffects.Hex, size: 18f),
        PowerEffects.Smoke(Color.Hex(0x3A3244), 12),
        new SoundSource(Sounds.TotemFall) { PlayOnEnable = true },
        new destroyMe { deathtimer = 4f },
    };

    /// <summary>
    /// The timer equals the longest particle lifetime, 1, so a longer lifetime needs a longer timer
    /// or the ring is cut short.
    /// </summary>
    public static readonly Entity TotemHeal = new Template("Totem heal")
    {
        new ParticleSystem
        {
            Burst = 5, Shape = EmitterShape.Ring, Radius = 0.9f, Gravity = -0.3f, StartLifetime = (0.6f, 1f), StartColor = PowerEffects.Healing,
        },
        new destroyMe { deathtimer = 1f },
    };

    public static readonly Entity AltarBoon = PowerEffects.Surge("Altar boon", Offering, Sounds.AltarOffering);

    public static readonly Entity AltarHit = new Template("Altar hit")
    {
        new Child("Slab", at: Vector3.Up) { Sparks(Offering, 6, speed: 5f), Debris(Color.Hex(0x77727A), 4, speed: 4f) },
        new SoundSource(Sounds.HitGround) { PlayOnEnable = true },
        new destroyMe { deathtimer = 1.5f },
    };

    /// <summary>
    /// The single ring grows from 1.5 to 1.5 * 12 = 18.
    /// </summary>
    public static readonly Entity LampFlare = new Template("Lamp flare")
    {
        new ParticleSystem { Burst = 1, StartLifetime = 0.9f, StartSize = 1.5f, EndScale = 12f, StartColor = Flame, Glyph = Glyph.Ring },
        Sparks(Flame, 18, speed: 5f),
        new Light { Color = Flame, Intensity = 10f, Range = 16f, FadeTime = 0.9f },
        new destroyMe { deathtimer = 2f },
    };

    /// <summary>Tongues of fire that burn until they are stopped.</summary>
    public static ParticleSystem Fire(Color color, float size, bool lit = true) => new()
    {
        PlayOnEnable = lit,
        Loop = true,
        Rate = 14f,
        Radius = size * 0.2f,
        Gravity = -0.3f * size,
        StartLifetime = (0.4f, 0.7f),
        StartSize = (size * 0.7f, size),
        EndScale = 0.3f,
        StartColor = Color.Lerp(color, Color.White, 0.3f),
        EndColor = color,
        FadeIn = 0.15f,
        Glyph = Glyph.Flame,
    };

    /// <summary>
    /// Speeds spread from 30% of the given value up to all of it: 15 gives 4.5 to 15.
    /// </summary>
    private static Child Sparks(Color color, int count, float speed) => new("Sparks")
    {
        new ParticleSystem
        {
            Burst = count, StartSpeed = (speed * 0.3f, speed), Drag = 2f, Gravity = 0.5f, StartLifetime = (0.4f, 1.2f),
            StartSize = (0.08f, 0.18f),
            StartColor = color, Stretch = 0.04f,
        },
    };

    /// <summary>
    /// Additive is off because the chips are dark, and added light would make dark colours all but
    /// vanish.
    /// </summary>
    private static Child Debris(Color color, int count, float speed) => new("Debris")
    {
        new ParticleSystem
        {
            Burst = count, Shape = EmitterShape.Fountain, Angle = 60f, StartSpeed = (speed * 0.4f, speed), Gravity = 1.6f,
            StartLifetime = (0.7f, 1.2f),
            StartSize = (0.12f, 0.35f), StartColor = color, Glyph = Glyph.Chip, Additive = false, Spin = (-400f, 400f), FadeOut = 0.15f,
        },
    };

    /// <summary>
    /// The ring starts at an eighth of the size and grows eightfold, so size is its final extent:
    /// 12 starts at 1.5 and ends at 12. The small lift keeps the flat ring out of the plane of the
    /// ground.
    /// </summary>
    private static Child Shockwave(Color color, float size) => new("Shockwave", at: Vector3.Up * 0.15f)
    {
        new ParticleSystem
        {
            Burst = 1, Radius = 0f, StartLifetime = 0.6f, StartSize = size / 8f, EndScale = 8f, StartColor = color, Glyph = Glyph.Ring,
            Flat = true,
        },
    };
}
