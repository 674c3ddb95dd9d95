namespace Vesperine.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it moved this frame, in pixels with y pointing up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A component that answers the pointer over its widget, and over children that have no handler of their own.</summary>
public interface IPointerHandler
{
    /// <summary>When false a drag goes to the nearest ancestor that takes it, such as a scroll view, and cancels the click.</summary>
    bool TakesDrag => true;

    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer is released over the widget that it was pressed on.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
