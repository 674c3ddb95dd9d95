namespace Vesperine.Engine;

/// <summary>The ears of the scene: the listener enabled last places every positional sound.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
