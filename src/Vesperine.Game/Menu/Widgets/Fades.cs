namespace GameWorld.Menu;

/// <summary>The fade that the menu's panels and windows share.</summary>
public static class Fades
{
    public static void MoveAlpha(this CanvasGroup group, float target, float step) =>
        group.Alpha = Maths.MoveTowards(group.Alpha, target, step);

    /// <summary>Moves the group's alpha to the target by so much each real second.</summary>
    public static IEnumerator<Wait> FadeTo(this CanvasGroup group, float target, float speed)
    {
        while (group.Alpha != target)
        {
            group.MoveAlpha(target, speed * Clock.UnscaledDelta);
            yield return Wait.Frame;
        }
    }
}
