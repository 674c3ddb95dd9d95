/*
 * Composes particles, lights, markers and sounds into the effects that abilities and items show.
 * Methods build a new template or child on each call, while the blasts are built once and shared
 * by their users. Smaller pieces such as Motes, Smoke and Ripple go inside the larger ones. An
 * effect with destroyMe ends itself after a set time; one without it, such as Halo or Motes, lasts
 * until its owner goes.
 */
namespace Vesperine.Content;

/// <summary>What perks, spells and items look and sound like when they act.</summary>
public static class PowerEffects
{
    /// <summary>
    /// The colours have to stay above the blast properties. Static initialisers run from top to
    /// bottom, and GrenadeBlast reads Holy while the class is being set up.
    /// </summary>
    public static readonly Color Healing = Color.Hex(0x7dffa0);
    public static readonly Color Holy = Color.Hex(0xffe08a);
    public static readonly Color Swift = Color.Hex(0x8ad8ff);
    public static readonly Color Wrath = Color.Hex(0xff5a3a);
    /// <summary>
    /// Code that imports this class statically gets this colour from a bare Hex, while Color.Hex is
    /// the method that makes a colour from a number.
    /// </summary>
    public static readonly Color Hex = Color.Hex(0xc07aff);

    /// <summary>A ring on the ground and motes that spiral up the body.</summary>
    public static Template Surge(string name, Color color, Sound sound) => new(name)
    {
        new ParticleSystem
        {
            // Negative gravity makes the motes rise, and Orbit turns that into a spiral. The
            // longest life is 1.1 seconds, so the removal after 2 seconds cuts none of them short.
            Burst = 26, Shape = EmitterShape.Ring, Radius = 0.7f, StartLifetime = (0.6f, 1.1f), StartSize = (0.1f, 0.2f),
            StartColor = color, Gravity = -0.4f, Orbit = 180, EndScale = 0.2f,
        },
        new Child("Ring", at: new(0, 0.08f, 0)) { Ripple(color, size: 4f) },
        new Child("Light", at: Vector3.Up) { new Light { Color = color, Range = 5, FadeTime = 0.6f } },
        new SoundSource(sound) { PlayOnEnable = true },
        new destroyMe { deathtimer = 2f },
    };

    /// <summary>Motes that keep rising round a body for as long as the entity is there.</summary>
    public static Child Motes(Color color, float radius = 0.6f, float rate = 14f) => new("Motes")
    {
        new ParticleSystem
        {
            // The number of motes alive is about the rate times the mean life of 1.05 seconds:
            // some 15 at the default rate of 14, and about 4 at the rate of 4 that LeadershipPerk
            // uses.
            Loop = true, Rate = rate, Shape = EmitterShape.Ring, Radius = radius, StartLifetime = (0.8f, 1.3f), StartSize = (0.08f, 0.18f),
            StartColor = color, Gravity = -0.25f, FadeIn = 0.15f,
        },
    };

    /// <summary>A shell of light whose life is set to that of the blessing.</summary>
    public static Template Halo() => new("Halo")
    {
        new ParticleSystem
        {
            // One particle at the centre, kept in local space so that the shell moves with the
            // body. No lifetime is given here, because it has to be set to the blessing's.
            Burst = 1, StartSize = 2.6f, StartColor = Holy.WithAlpha(0.55f), Glyph = Glyph.Ring, WorldSpace = false, Radius = 0,
            FadeIn = 0.05f, FadeOut = 0.15f,
        },
        Motes(Holy),
        new SoundSource(Sounds.Buff) { PlayOnEnable = true },
    };

    /// <summary>Streaks while the rush lasts, and a puff whose delay is set to its end.</summary>
    public static Template Rush() => new("Rush")
    {
        new ParticleSystem
        {
            // Duration here and StartDelay on "Last breath" are both 3 so that the puff comes as
            // the streaks stop; change them together. The puff is over at 3.4 seconds, before the
            // removal at 5. Streaks are emitted by distance covered, so they show a body that is
            // running.
            Duration = 3f, RatePerMetre = 3f, Radius = 0.4f, StartLifetime = 0.45f, StartSize = (0.1f, 0.22f), StartColor = Swift, EndScale = 0.1f,
        },
        new Child("Last breath")
        {
            new ParticleSystem { Burst = 8, StartDelay = 3f, StartSpeed = 1.5f, StartLifetime = 0.4f, StartColor = Swift },
        },
        new SoundSource(Sounds.Heartbeat) { PlayOnEnable = true },
        new destroyMe { deathtimer = 5f },
    };

    /// <summary>
    /// Built once, so whoever reads the property gets the same template. A change made to it at run
    /// time would show up for its other users too.
    /// </summary>
    public static Template Flashbang { get; } = Blast("Flashbang", Color.Hex(0xf2f6ff), Color.Hex(0xffd98a), Sounds.Explosion);

    public static Template Pestilence { get; } = Blast("Pestilence", Color.Hex(0xb6ff5a), Color.Hex(0x6fae2a), Sounds.Explosion);

    public static Template Confetti { get; } = Blast("Confetti", Color.Hex(0xff5ad0), Color.Hex(0x5affd8), Sounds.Blink);

    /// <summary>
    /// Takes its sparks from Holy, which is why this initialiser must run after the colour fields.
    /// </summary>
    public static Template GrenadeBlast { get; } = Blast("GrenadeBlast", Color.Hex(0xff9a3a), Holy, Sounds.Explosion);

    /// <summary>Marks the reach of a healing aura for as long as it lasts.</summary>
    public static Template HealingCircle(float radius, float seconds) => new("HealingCircle")
    {
        new GroundMarker { Radius = radius, Glyph = Glyph.Ring, Color = Healing.WithAlpha(0.6f) },
        Motes(Healing, radius * 0.85f, rate: 50),
        Motes(Healing),
        new Child("Light", at: new(0, 2, 0)) { new Light { Color = Healing, Intensity = 2.5f, Range = radius } },
        new SoundSource(Sounds.Cast) { PlayOnEnable = true },
        new destroyMe { deathtimer = seconds },
    };

    /// <summary>The sparks that trail a lit explosive.</summary>
    public static Child Fuse() => new("Fuse")
    {
        new ParticleSystem
        {
            // Sparks come both by time and by distance, so a grenade at rest still burns, with
            // about 17 sparks alive (50 a second at a mean life of 0.35), and one in flight leaves
            // a denser trail.
            Loop = true, Rate = 50, RatePerMetre = 4, StartSpeed = (0.3f, 1.2f), StartLifetime = (0.2f, 0.5f), StartSize = (0.08f, 0.2f),
            StartColor = Holy, EndColor = Wrath, EndScale = 0.2f,
        },
    };

    public static Child Smoke(Color color, int count = 8) => new("Smoke")
    {
        new ParticleSystem
        {
            // Smoke is blended and not added, so it can cover what lies behind it and look dark.
            // Each puff doubles in size as it ages, from at most 1.2 to 2.4.
            Burst = count, Radius = 0.4f, StartSpeed = (0.6f, 2.2f), Drag = 2.5f, StartLifetime = (0.7f, 1.4f), StartSize = (0.7f, 1.2f),
            EndScale = 2f, StartColor = color.WithAlpha(0.5f), Glyph = Glyph.Smoke, Additive = false, Spin = (-40f, 40f),
        },
    };

    /// <summary>A burst that lights its surroundings for a moment without washing out the one whom it hits.</summary>
    private static Template Blast(string name, Color flash, Color sparks, Sound sound) => new(name)
    {
        new ParticleSystem { Burst = 1, StartLifetime = 0.25f, StartSize = 3.4f, EndScale = 1.6f, StartColor = flash.WithAlpha(0.8f) },
        new Child("Sparks")
        {
            new ParticleSystem
            {
                // The longest-lived pieces are this smoke at 1.4 seconds and these sparks at 1.2,
                // so the removal after 2.5 seconds comes when all has faded.
                Burst = 46, StartSpeed = (5f, 13f), Drag = 2.5f, Gravity = 0.6f, StartLifetime = (0.5f, 1.2f), StartSize = (0.1f, 0.2f),
                StartColor = sparks, EndColor = flash, Stretch = 0.04f,
            },
        },
        new Child("Ring") { Ripple(flash.WithAlpha(0.6f), size: 14f) },
        Smoke(Color.Lerp(flash, Color.Gray, 0.6f) * 0.6f),
        new Light { Color = flash, Intensity = 6, Range = 13, FadeTime = 0.4f },
        new SoundSource(sound) { PlayOnEnable = true },
        new destroyMe { deathtimer = 2.5f },
    };

    /// <summary>
    /// The size argument is the ring's final size. It starts at a sixth of that and grows sixfold:
    /// a size of 14 begins at about 2.3 and ends at 14. The divisor and EndScale must therefore
    /// stay equal.
    /// </summary>
    private static ParticleSystem Ripple(Color color, float size) => new()
    {
        Burst = 1,
        Radius = 0,
        StartLifetime = 0.55f,
        StartSize = size / 6f,
        EndScale = 6f,
        StartColor = color,
        Glyph = Glyph.Ring,
        Flat = true,
    };
}
