namespace Vesperine.Engine;

/// <summary>One playing of a sound, handed to whatever makes it audible; it follows its source while that exists.</summary>
public sealed class Voice(Sound sound, float volume, Vector3? position, SoundSource? source = null, bool loop = false)
{
    private const float FullVolumeDistance = 5;
    private const float WidestPan = 0.75f;

    private float _sourceVolume = 1;

    public Sound Sound => sound;

    public bool Loop => loop;

    public float Pitch { get; private set; } = 1;

    public bool Stopped { get; private set; }

    public void Stop() => Stopped = true;

    /// <summary>How loud the voice is now in the left and the right ear.</summary>
    public (float Left, float Right) Listen()
    {
        FollowSource();
        var gain = sound.Volume * volume * _sourceVolume * SoundListener.Volume;
        if (position is not { } point || SoundListener.Current is not { } listener) return (gain, gain);
        var offset = point - listener.Entity.Position;
        var distance = offset.Length();
        var fade = Math.Clamp((sound.Range - distance) / MathF.Max(sound.Range - FullVolumeDistance, 1), 0, 1);
        var side = Vector3.Transform(Vector3.UnitX, listener.Entity.Rotation);
        var pan = WidestPan * Vector3.Dot(offset, side) / MathF.Max(distance, FullVolumeDistance);
        gain *= fade * fade;
        return (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
    }

    private void FollowSource()
    {
        if (!source.IsAlive() || !source.IsActiveAndEnabled)
        {
            // A pooled effect may be reused elsewhere while its last sound still rings.
            source = null;
            return;
        }

        _sourceVolume = source.Volume;
        Pitch = source.Pitch;
        position = source.Positional ? source.Entity.Position : null;
    }
}
