/*
 * Holds the effects and materials that PlayerRecipe and Creatures put into the bodies they build.
 * The properties are made once and shared, while BloodTrail, RevealedAura and Hobbled return a new
 * child on each call, to be added to one body. Emit wraps a particle system in a child, and Flash,
 * Sparks and Wound build on it. Where an effect sets a deathtimer, that time exceeds the longest
 * its particles can last, so a longer lifetime may need a longer timer.
 */
namespace Vesperine.Content;

/// <summary>What shots, blows, wounds and footsteps look and sound like.</summary>
public static class CombatEffects
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the templates
    /// that read them; moved below, they would still hold their default value when the templates
    /// are built.
    /// </summary>
    private static readonly Color Gunfire = Color.Hex(0xFFC978);
    private static readonly Color Ember = Color.Hex(0xFF6A1E);
    /// <summary>
    /// The alpha of 0.45 serves DirtImpact as it is; StepDust replaces it with 0.2.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0x8A8072, 0.45f);
    private static readonly Color Ward = Color.Hex(0xB07CFF);
    private static readonly Color Mending = Color.Hex(0x7DFFA0);
    private static readonly Color Gore = Color.Hex(0xA8141A);

    /// <summary>
    /// PlayerRecipe gives this to hunters as their invisibleMaterial.
    /// </summary>
    public static Material HiddenInGrass { get; } = new(Shading.Veiled) { Color = Color.Hex(0xC8DCE4, 0.62f) };

    /// <summary>
    /// Fills the same invisibleMaterial field for monsters, whose bodies also get
    /// SeeThroughWhenInTheWay. Its alpha is much lower, 0.22 against 0.62, so that more shows
    /// through the body.
    /// </summary>
    public static Material InTheWay { get; } = new(Shading.SeeThrough) { Color = Color.Hex(0xE05040, 0.22f) };

    /// <summary>
    /// The light and the first two bursts are over within a tenth of a second; the smoke and the
    /// casing linger. The casing lasts longest, 0.6, which is why the whole effect is kept for 0.7.
    /// </summary>
    public static Template MuzzleFlash { get; } = new("MuzzleFlash")
    {
        new destroyMe { deathtimer = 0.7f },
        new Light { Color = Gunfire, Intensity = 5f, Range = 7f, FadeTime = 0.09f },
        Emit(new()
        {
            Burst = 1, Glyph = Glyph.Star, StartSize = (0.55f, 0.8f), StartLifetime = 0.07f, StartColor = Gunfire,
            Spin = (-90f, 90f), Radius = 0f,
        }),
        Emit(new()
        {
            Burst = 5, Shape = EmitterShape.Cone, Angle = 9f, StartSpeed = (3f, 11f), StartSize = (0.22f, 0.38f), EndScale = 0.3f,
            StartLifetime = 0.07f, StartColor = Gunfire, EndColor = Ember, Stretch = 0.03f,
        }),
        Emit(new()
        {
            Burst = 2, Glyph = Glyph.Smoke, Additive = false, Shape = EmitterShape.Cone, StartSpeed = (0.6f, 1.6f), Drag = 3f, Gravity = -0.6f,
            StartSize = 0.16f, EndScale = 3.2f, StartLifetime = (0.35f, 0.55f), StartColor = Color.Hex(0xB4B8C2, 0.2f), Spin = (-60f, 60f),
        }),
        new Child("Casing", at: new(0f, 0f, -0.35f), angles: new(-40f, 95f, 0f))
        {
            new ParticleSystem
            {
                // Emit takes neither place nor angles, so this child is written out: its turn of
                // 95 degrees throws the casing to the side instead of along the barrel.
                Burst = 1, Glyph = Glyph.Chip, Additive = false, Shape = EmitterShape.Cone, StartSpeed = (2f, 3f), Gravity = 14f,
                StartSize = 0.055f, StartLifetime = 0.6f, StartColor = Color.Hex(0xE0B050), Spin = (500f, 900f), FadeOut = 0.1f,
            },
        },
    };

    /// <summary>
    /// At a speed of 80 and a trail time of 0.09 the streak is about 7.2 long, and it fades to
    /// nothing at its tail.
    /// </summary>
    public static Template Tracer { get; } = new("Tracer")
    {
        new Trace { speed = 80f },
        new TrailRenderer { Time = 0.09f, Width = 0.11f, Color = Gunfire, EndColor = Ember.WithAlpha(0f) },
    };

    /// <summary>
    /// The smoke can last 0.8 and the chips 0.7, both inside the 0.9 that the effect lives. Smoke
    /// has a negative gravity and rises, while the chips fall.
    /// </summary>
    public static Template DirtImpact { get; } = new("DirtImpact")
    {
        new destroyMe { deathtimer = 0.9f },
        new SoundSource(Sounds.HitGround) { PlayOnEnable = true, Volume = 0.5f },
        Flash(Gunfire, 0.5f),
        Sparks(Gunfire, 6),
        Emit(new()
        {
            Burst = 3, Glyph = Glyph.Smoke, Additive = false, StartSpeed = (0.3f, 1.1f), Drag = 3f, Gravity = -0.3f, StartSize = 0.25f,
            EndScale = 3f, StartLifetime = (0.5f, 0.8f), StartColor = Dust, Spin = (-50f, 50f),
        }),
        Emit(new()
        {
            Burst = 5, Glyph = Glyph.Chip, Additive = false, Shape = EmitterShape.Fountain, Angle = 55f, StartSpeed = (2f, 4f), Gravity = 14f,
            StartSize = (0.04f, 0.09f), StartLifetime = (0.4f, 0.7f), StartColor = Color.Hex(0x4A4034), Spin = (-500f, 500f),
        }),
    };

    /// <summary>A hunter is struck: rare, so it is large.</summary>
    public static Template Blood { get; } = Wound("Blood", Sounds.HitHeavy, drops: 24, size: 1.4f);

    /// <summary>The monster is shot: many times a second, so it is small.</summary>
    public static Template MonsterBlood { get; } = Wound("MonsterBlood", Sounds.HitFlesh, drops: 10, size: 1f);

    /// <summary>The totems' ward stops a shot. It is turned to face the shooter, and ripples on that side.</summary>
    public static Template ShieldRipple { get; } = new("ShieldRipple")
    {
        new destroyMe { deathtimer = 0.6f },
        new SoundSource(Sounds.Block) { PlayOnEnable = true, Volume = 0.7f },
        Emit(new()
        {
            Burst = 1, Glyph = Glyph.Ring, Radius = 0f, StartSize = 3.2f, EndScale = 1.2f, StartLifetime = 0.35f, FadeOut = 0.9f,
            StartColor = Ward.WithAlpha(0.3f),
        }),
        new Child("Front", at: new(0f, 0.3f, 0.85f))
        {
            Flash(Ward, 1.1f),
            Sparks(Ward, 7),
            Emit(new()
            {
                Burst = 1, Glyph = Glyph.Ring, Radius = 0.25f, StartSize = 0.4f, EndScale = 4.5f, StartLifetime = 0.35f, StartColor = Ward,
            }),
        },
    };

    /// <summary>
    /// Crosses are emitted for 0.7 and live up to 1, so the last is gone by 1.7, just before the
    /// timer's 1.8. At a rate of 16 that makes about eleven of them. They are not in world space,
    /// so they move along with the effect.
    /// </summary>
    public static Template Heal { get; } = new("Heal")
    {
        new destroyMe { deathtimer = 1.8f },
        new SoundSource(Sounds.Heal) { PlayOnEnable = true, Volume = 0.7f },
        Emit(new()
        {
            Rate = 16f, Duration = 0.7f, Glyph = Glyph.Cross, Shape = EmitterShape.Box, Box = new(0.9f, 1.3f, 0.9f), Gravity = -1.8f,
            StartSize = (0.14f, 0.24f), StartLifetime = (0.7f, 1f), StartColor = Mending, FadeIn = 0.2f, WorldSpace = false,
        }),
        new Child("Ground", at: new(0f, -0.92f, 0f))
        {
            new ParticleSystem
            {
                // The ring grows from 0.6 to four times that, 2.4. At -0.92 it lies just above a
                // hunter's feet, which PlayerRecipe puts at -1, so that the ground does not hide
                // it.
                Burst = 1, Glyph = Glyph.Ring, Flat = true, Radius = 0f, StartSize = 0.6f, EndScale = 4f, StartLifetime = 0.8f,
                StartColor = Mending, WorldSpace = false,
            },
        },
    };

    /// <summary>Burns for as long as a stun lasts; the stun sets both of its times.</summary>
    public static Template StunFlames { get; } = new("StunFlames")
    {
        new destroyMe(),
        new SoundSource(Sounds.Stun) { PlayOnEnable = true },
        new Light { Color = Ember, Intensity = 6f, Range = 8f, Flicker = 0.6f, FadeTime = 3.5f },
        Emit(new()
        {
            Loop = true, Rate = 70f, Glyph = Glyph.Flame, Shape = EmitterShape.Box, Box = new(1.6f, 2.2f, 1.6f), Gravity = -4f,
            StartSize = (0.6f, 1.1f), EndScale = 0.3f, StartLifetime = (0.35f, 0.6f), StartColor = Color.Hex(0xFF8A30), EndColor = Gore,
            FadeIn = 0.15f,
        }),
        new Child("Daze", at: new(0f, 1.5f, 0f))
        {
            new ParticleSystem
            {
                // Seven stars a second that live 0.8 each keep five or six circling at a time.
                Loop = true, Rate = 7f, Glyph = Glyph.Star, Shape = EmitterShape.Ring, Radius = 0.5f, Orbit = 300f, StartSize = 0.3f,
                StartLifetime = 0.8f, StartColor = Color.Hex(0xFFF0A0), FadeIn = 0.2f, WorldSpace = false,
            },
        },
    };

    /// <summary>
    /// Three faint puffs for one step. They live at most 0.7 and the effect 0.8, so steps in quick
    /// succession leave few of these alive at once.
    /// </summary>
    public static Template StepDust { get; } = new("StepDust")
    {
        new destroyMe { deathtimer = 0.8f },
        new ParticleSystem
        {
            Burst = 3, Glyph = Glyph.Smoke, Additive = false, Shape = EmitterShape.Ring, Radius = 0.12f, Angle = 30f, StartSpeed = (0.3f, 0.7f),
            Drag = 3f, StartSize = 0.22f, EndScale = 2.6f, StartLifetime = (0.45f, 0.7f), StartColor = Dust.WithAlpha(0.2f), Spin = (-40f, 40f),
        },
    };

    /// <summary>The drops that a hunter leaves behind once it has been cut down.</summary>
    public static Child BloodTrail() => new("BloodTrail", active: false)
    {
        new ParticleSystem
        {
            // Emission follows the distance covered, not time: one drop for every two metres, and
            // none while the hunter stands still. WorldSpace is not switched off as it is in the
            // auras, since the drops must stay where they fell. The alpha is set after the colour
            // is darkened, so it is 0.75 whatever the multiplication does to it.
            Loop = true, RatePerMetre = 0.5f, Glyph = Glyph.Splat, Additive = false, Flat = true, Shape = EmitterShape.Fountain, Radius = 0.2f,
            StartSize = (0.1f, 0.22f), StartLifetime = 6f, StartColor = (Gore * 0.32f).WithAlpha(0.75f), Spin = (-0.1f, 0.1f), FadeOut = 0.3f,
        },
    };

    /// <summary>Surrounds a hunter whom a lamp has given away.</summary>
    public static Child RevealedAura() => new("RevealedAura", active: false)
    {
        new ParticleSystem
        {
            // About fifteen particles are alive at a time, 22 a second for 0.7 each, and they move
            // with the hunter. The child starts inactive, so nothing shows until it is activated.
            Loop = true, Rate = 22f, Shape = EmitterShape.Box, Box = new(0.7f, 1.7f, 0.7f), Gravity = -1.5f, StartSize = (0.12f, 0.3f),
            StartLifetime = 0.7f, StartColor = Color.Hex(0xFF4030), FadeIn = 0.2f, WorldSpace = false,
        },
    };

    /// <summary>Drags at the monster's legs while shots in the back slow it.</summary>
    public static Child Hobbled() => new("Hobbled", at: new(0f, -0.7f, 0f))
    {
        new ParticleSystem
        {
            // The child is active from the start, unlike the other two attachments, so
            // PlayOnEnable is off to keep the particles still until they are told to play.
            // PlayerRecipe keeps the particle system itself as spineSlow for that.
            PlayOnEnable = false, Loop = true, Rate = 30f, Glyph = Glyph.Spark, Shape = EmitterShape.Ring, Radius = 0.75f, Orbit = 420f,
            Gravity = 1.5f, StartSize = (0.1f, 0.2f), StartLifetime = 0.55f, StartColor = Color.Hex(0x8AD8FF), FadeIn = 0.2f, WorldSpace = false,
        },
    };

    /// <summary>
    /// Shared by both kinds of blood. The burst is whole-number arithmetic from left to right: 24
    /// drops give 16 and 10 give 6, whereas 2 / 3 taken first would give 0. The size scales the
    /// flash, the drops and the splats, but not their speed or number.
    /// </summary>
    private static Template Wound(string name, Sound sound, int drops, float size) => new(name)
    {
        new destroyMe { deathtimer = 1.2f },
        new SoundSource(sound) { PlayOnEnable = true },
        Flash(Color.Hex(0xFF3020), size),
        Emit(new()
        {
            // A short, tight spray that stays about the body: flung wide, the drops fly past the camera like paint on the lens.
            Burst = drops * 2 / 3, Glyph = Glyph.Disc, Additive = false, Radius = 0.25f, StartSpeed = (1.5f, 3.5f), Gravity = 13f,
            StartSize = (0.025f * size, 0.05f * size), Stretch = 0.025f, StartLifetime = (0.25f, 0.45f), StartColor = Gore * 0.85f,
        }),
        Emit(new()
        {
            // Small and short: nearer the camera than the body, a wide splat would read as paint on the screen.
            Burst = 3, Glyph = Glyph.Splat, Additive = false, Radius = 0.5f, StartSpeed = (2f, 4f), Drag = 4f, Gravity = 2f,
            StartSize = 0.2f * size, EndScale = 1.5f, StartLifetime = (0.18f, 0.3f), StartColor = (Gore * 0.8f).WithAlpha(0.8f),
            Spin = (-40f, 40f),
        }),
    };

    /// <summary>
    /// A single particle at the very centre, as the radius is 0, that swells to 1.4 times its size
    /// in 0.09.
    /// </summary>
    private static Child Flash(Color color, float size) =>
        Emit(new() { Burst = 1, Radius = 0f, StartSize = size, EndScale = 1.4f, StartLifetime = 0.09f, StartColor = color });

    /// <summary>
    /// Only colour and number vary; a larger effect gets more sparks, not bigger ones.
    /// </summary>
    private static Child Sparks(Color color, int count) => Emit(new()
    {
        Burst = count,
        Glyph = Glyph.Spark,
        StartSpeed = (3f, 8f),
        Gravity = 9f,
        Drag = 2f,
        StartSize = (0.04f, 0.08f),
        Stretch = 0.04f,
        StartLifetime = (0.15f, 0.35f),
        StartColor = color,
    });

    /// <summary>
    /// A child for each system lets one effect hold several. It is named after its glyph, so two
    /// systems with the same glyph under one parent share a name.
    /// </summary>
    private static Child Emit(ParticleSystem particles) => new(particles.Glyph.ToString()) { particles };
}
