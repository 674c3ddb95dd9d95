/*
 * Drives alpha and scale from _age alone: infinity means stopped, and a value below seconds means
 * playing. OnFrame draws before it advances the age, so a flash just started is first seen at full
 * alpha.
 */
namespace GameWorld.World;

/// <summary>The display's stand-in for a burst of particles: a group of widgets that swells and fades.</summary>
public sealed class Flash : Component
{
    public float seconds = 0.45f;
    public float growth = 0.5f;
    public bool playOnEnable;
    public bool loop;

    private float _age = float.PositiveInfinity;

    public bool IsPlaying => _age < seconds;

    public void Play() => _age = 0f;

    public void Stop() => _age = float.PositiveInfinity;

    protected override void OnEnabled()
    {
        _age = playOnEnable ? 0f : float.PositiveInfinity;
        Show();
    }

    protected override void OnFrame()
    {
        Show();
        if (IsPlaying && (_age += Clock.Delta) >= seconds && loop) Play();
    }

    private void Show()
    {
        float left = 1f - Maths.Clamp01(_age / seconds);
        Require<CanvasGroup>().Alpha = left;
        // Growth slows towards the end: at half time left is 0.5, so the default growth gives 1 +
        // 0.5 * 0.75 = 1.375.
        if (IsPlaying) Entity.LocalScale = new Vector3(1f + growth * (1f - left * left));
    }
}
