namespace Vesperine.Engine;

/// <summary>
/// Throws out small flat shapes. Playing and stopping run on the clock; the particles exist only where a window draws them.
/// </summary>
public sealed partial class ParticleSystem : Visual
{
    private float _startedAt = float.NegativeInfinity;
    private float _stoppedAt = float.NegativeInfinity;

    /// <summary>Starts each time its entity is switched on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Seconds of emitting, or between the bursts of a loop.</summary>
    public float Duration { get; set; } = 1f;

    public float StartDelay { get; set; }

    /// <summary>Starts as though it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the entity travels.</summary>
    public float RatePerMetre { get; set; }

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; } = 0.05f;

    public float Angle { get; set; } = 20f;

    public Vector3 Box { get; set; } = Vector3.One;

    public Spread StartLifetime { get; set; } = 1f;

    public Spread StartSpeed { get; set; }

    /// <summary>The width of a particle in metres.</summary>
    public Spread StartSize { get; set; } = 0.2f;

    /// <summary>The share of its size that a particle ends with; it changes fast at first.</summary>
    public float EndScale { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour that a particle turns to, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Downward acceleration; negative rises. What falls comes to rest on the ground.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of an aimless wandering.</summary>
    public float Turbulence { get; set; }

    /// <summary>Degrees a second round the entity's upright axis.</summary>
    public float Orbit { get; set; }

    /// <summary>Degrees a second; a particle that spins also starts at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Seconds of its flight over which a particle is drawn out into a streak.</summary>
    public float Stretch { get; set; }

    public Glyph Glyph { get; set; }

    /// <summary>Light that adds up, rather than matter that hides.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>Lies level, rather than facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>False when the particles move with the entity.</summary>
    public bool WorldSpace { get; set; } = true;

    public bool IsEmitting => IsActiveAndEnabled && Clock.Time < EmitsUntil;

    /// <summary>True from <see cref="Play"/> until it is stopped or its last particle has run its course.</summary>
    public bool IsPlaying => IsActiveAndEnabled && float.IsPositiveInfinity(_stoppedAt) && Clock.Time < EmitsUntil + StartLifetime.Max;

    private float EmitsUntil => Loop ? _stoppedAt : MathF.Min(_stoppedAt, _startedAt + StartDelay + Duration);

    /// <summary>Starts from the beginning; a loop that is already running goes on.</summary>
    public void Play(bool withChildren = true) => Visit(Entity, withChildren, static system => system.Begin());

    /// <summary>Emits no more; the particles in the air live on.</summary>
    public void Stop(bool withChildren = true) =>
        Visit(Entity, withChildren, static system => system._stoppedAt = MathF.Min(system._stoppedAt, Clock.Time));

    public void Clear(bool withChildren = true) => Visit(Entity, withChildren, static system => system._count = 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (_stoppedAt, _count) = (float.NegativeInfinity, 0);
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (Loop && IsEmitting)) return;
        (_startedAt, _stoppedAt) = (Clock.Time, float.PositiveInfinity);
        (_simulatedTo, _bursts, _lastPosition) = (Clock.Time, 0, null);
    }

    private void Visit(Entity entity, bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        foreach (var component in entity.Components)
            if (component is ParticleSystem system) action(system);
        foreach (var child in entity.Children) Visit(child, withChildren, action);
    }
}
