/*
 * Fades the veil towards opaque or clear, one step a frame.
 */
namespace GameWorld.Perks;

/// <summary>The full-screen veil of a blinded player.</summary>
public sealed class BlindAbilityView : LifetimeBrommel
{
    public Image fader = null!;

    private Routine? _fade;

    public void SetBlind(bool isBlind)
    {
        // Two fades running together would pull the alpha towards different targets.
        _fade?.Stop();
        _fade = StartRoutine(Fade(fader.Color.WithAlpha(isBlind ? 1f : 0f)));
    }

    private IEnumerator<Wait> Fade(Color target)
    {
        // Each step covers a share of the remaining gap, a fifth at 60 frames a second, so the
        // loop stops when close and the target is then set exactly.
        while (MathF.Abs(fader.Color.A - target.A) > 0.001f)
        {
            fader.Color = Color.Lerp(fader.Color, target, Clock.Delta * 12f);
            yield return Wait.Frame;
        }
        fader.Color = target;
    }
}
