namespace GameWorld.Menu;

/// <summary>The fade that the menu's panels and windows share.</summary>
public static class Fades
{
    /// <summary>Moves the group's alpha to the target by so much each real second.</summary>
    public static IEnumerator<Wait> FadeTo(this CanvasGroup group, float target, float speed)
    {
        while (group.Alpha != target)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, target, speed * Clock.UnscaledDelta);
            yield return Wait.Frame;
        }
    }
}
