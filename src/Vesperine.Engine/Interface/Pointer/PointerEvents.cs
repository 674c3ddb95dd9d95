/*
 * Forwards the presses, drags and releases that Pointer sends to this entity into listener lists,
 * leaving clicks to the interface's empty default.
 */
namespace Vesperine.Engine;

/// <summary>Passes the pointer's events on to listeners.</summary>
public sealed class PointerEvents : Component, IPointerHandler
{
    public Listeners<PointerEvent> Down = new();
    public Listeners<PointerEvent> Dragged = new();
    public Listeners<PointerEvent> DragEnded = new();
    public Listeners<PointerEvent> Up = new();

    /// <summary>
    /// Without a drag listener the drag goes on to an ancestor, so a scroll view around this entity
    /// keeps working.
    /// </summary>
    bool IPointerHandler.TakesDrag => !Dragged.IsEmpty;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down.Invoke(pointer);

    void IPointerHandler.OnDrag(PointerEvent pointer) => Dragged.Invoke(pointer);

    void IPointerHandler.OnEndDrag(PointerEvent pointer) => DragEnded.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up.Invoke(pointer);
}
