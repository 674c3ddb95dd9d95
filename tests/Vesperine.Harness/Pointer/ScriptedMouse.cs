using Vesperine.Engine;

namespace Vesperine.Harness;

/// <summary>Clicks widgets for tests and tools through the input that a window feeds; a click takes the next two frames.</summary>
public static class ScriptedMouse
{
    public static bool CanReach(Entity widget) => widget.ActiveInHierarchy && UserInterface.FindClickPoint(widget) is not null;

    /// <summary>Clicks the widget; false, with nothing done, while it is hidden, covered or scrolled out of sight.</summary>
    public static bool TryClick(Entity widget)
    {
        if (!widget.ActiveInHierarchy || UserInterface.FindClickPoint(widget) is not { } point)
        {
            return false;
        }

        ClickAt(point);
        return true;
    }

    public static void Click(Entity widget)
    {
        if (!TryClick(widget))
        {
            var cover = widget.ActiveInHierarchy ? UserInterface.HitTest(widget.Widget.ScreenRect.Center) : null;
            throw new InvalidOperationException($"{widget} cannot be clicked{(cover is null ? "" : $": {cover} is in the way")}");
        }
    }

    public static void ClickAt(Vector2 screenPoint)
    {
        Input.PointerPosition = screenPoint;
        Input.FeedKey(Key.MouseLeft, down: true);
        Input.FeedKey(Key.MouseLeft, down: false);
    }
}
