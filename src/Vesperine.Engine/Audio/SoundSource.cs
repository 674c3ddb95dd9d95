namespace Vesperine.Engine;

/// <summary>Plays sounds from its entity, and keeps track of them on the engine's clock whether or not anyone hears them.</summary>
public sealed class SoundSource(Sound? sound = null) : Component
{
    private Voice? _voice;
    private double _playsUntil;
    private double _oneShotsUntil;

    public Sound? Sound { get; set; } = sound;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>False for music, ambience and the interface, which sound the same everywhere.</summary>
    public bool Positional { get; set; } = true;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying => Clock.PreciseUnscaledTime < Math.Max(_playsUntil, _oneShotsUntil);

    /// <summary>Starts <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        if (Sound is null || !IsActiveAndEnabled) return;
        _voice?.Stop();
        _playsUntil = Loop ? double.PositiveInfinity : EndOf(Sound);
        _voice = Start(Sound, 1, Loop);
    }

    /// <summary>Plays a sound once, on top of whatever is playing.</summary>
    public void PlayOneShot(Sound? oneShot, float volume = 1)
    {
        if (oneShot is null || !IsActiveAndEnabled) return;
        _oneShotsUntil = Math.Max(_oneShotsUntil, EndOf(oneShot));
        Start(oneShot, volume, loop: false);
    }

    /// <summary>Stops <see cref="Sound"/>; one-shots ring out.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _playsUntil = _oneShotsUntil = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        // Only a loop is cut: the bang of a short-lived effect is left to ring out.
        if (!Loop)
        {
            _voice = null;
        }

        Stop();
    }

    private double EndOf(Sound played) => Clock.PreciseUnscaledTime + (played.Length / MathF.Max(Pitch, 0.01f));

    private Voice? Start(Sound played, float volume, bool loop)
    {
        if (Audio.Output is not { } output) return null;
        var started = new Voice(played, volume, Positional ? Entity.Position : null, this, loop);
        output(started);
        return started;
    }
}
