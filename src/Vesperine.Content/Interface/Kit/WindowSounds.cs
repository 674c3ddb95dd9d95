namespace Vesperine.Content;

/// <summary>Sweeps up as its window comes up and down as it goes away.</summary>
public sealed class WindowSounds : Component
{
    protected override void OnEnabled() => Audio.Play(Sounds.PanelOpen);

    protected override void OnDisabled() => Audio.Play(Sounds.PanelClose);
}
