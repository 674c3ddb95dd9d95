namespace GameWorld.Progression;

/// <summary>The quick fade of the purchase windows, which ignores the game's time scale.</summary>
internal static class WindowFade
{
    private const float Speed = 10;

    /// <summary>Switches the group's entity off at the end of a closing fade.</summary>
    public static IEnumerator<Wait> Run(CanvasGroup group, bool open)
    {
        var target = open ? 1f : 0f;
        while (group.Alpha != target)
        {
            yield return Wait.Frame;
            group.Alpha = Maths.MoveTowards(group.Alpha, target, Speed * Clock.UnscaledDelta);
        }

        group.Entity.SetActive(open);
    }
}
