namespace Vesperine.Engine;

/// <summary>Plays sounds that belong to no entity, and tells the host about every voice that starts.</summary>
public static class Audio
{
    /// <summary>Set by a host that has loudspeakers; without one no voice is ever made.</summary>
    public static Action<Voice>? Output { get; set; }

    /// <summary>Plays a sound straight into both ears, as the interface does.</summary>
    public static void Play(Sound? sound, float volume = 1)
    {
        if (sound is not null)
        {
            Output?.Invoke(new Voice(sound, volume, null));
        }
    }

    public static void PlayAt(Sound? sound, Vector3 position, float volume = 1)
    {
        if (sound is not null)
        {
            Output?.Invoke(new Voice(sound, volume, position));
        }
    }
}
