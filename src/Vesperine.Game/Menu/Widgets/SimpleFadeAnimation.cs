namespace GameWorld.Menu;

/// <summary>Fades a canvas group once: to a first alpha and, after a hold, to a second.</summary>
public sealed class SimpleFadeAnimation : Component
{
    public bool playOnStart;
    public float firstSpeed;
    public float firstTarget;
    public float secondSpeed;
    public float secondTarget;
    public float startDelay;

    /// <summary>The hold between the stages; without one there is no second stage.</summary>
    public float endDelay;

    private bool process;

    public void OnStart()
    {
        if (process)
            return;

        process = true;
        StartRoutine(Play(Require<CanvasGroup>()));
    }

    protected override void OnFirstFrame()
    {
        if (playOnStart)
            OnStart();
    }

    private static IEnumerator<Wait> Fade(CanvasGroup canvasGroup, float target, float speed)
    {
        while (canvasGroup.Alpha != target)
        {
            canvasGroup.MoveAlpha(target, speed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Play(CanvasGroup canvasGroup)
    {
        yield return Wait.Seconds(startDelay);
        yield return Wait.For(Fade(canvasGroup, firstTarget, firstSpeed));
        if (endDelay <= 0f)
            yield break;

        yield return Wait.Seconds(endDelay);
        yield return Wait.For(Fade(canvasGroup, secondTarget, secondSpeed));
    }
}
