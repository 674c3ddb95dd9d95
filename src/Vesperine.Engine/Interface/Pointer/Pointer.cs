/*
 * Runs once per input phase through Update, which hit-tests the mouse, finds the nearest entity
 * with a handler, and turns button changes into calls on that entity. Pressed and _dragged carry a
 * gesture from frame to frame: a press sets the first, Drag chooses the second, and Release clears
 * both. Send delivers each call to the active handlers on the entity.
 */
namespace Vesperine.Engine;

/// <summary>Turns the free mouse into presses, drags, clicks and scrolling on widgets.</summary>
public static class Pointer
{
    private const float DragThreshold = 6f;

    private static Entity? _dragged;
    private static Vector2 _pressPosition;
    private static Vector2 _lastPosition;

    /// <summary>
    /// A reset drops these references, so that no gesture continues into entities of the earlier
    /// state.
    /// </summary>
    static Pointer() => GameLoop.Resetting += () => Hovered = Pressed = _dragged = null;

    /// <summary>The entity whose handlers a press would reach now.</summary>
    public static Entity? Hovered { get; private set; }

    public static Entity? Pressed { get; private set; }

    /// <summary>Whether anything that catches the pointer lies under it.</summary>
    public static bool IsOverInterface { get; private set; }

    internal static void Update()
    {
        var position = Input.PointerPosition;
        var pointer = new PointerEvent(position, _pressPosition, position - _lastPosition);
        _lastPosition = position;
        // A captured pointer hits nothing, which also clears Hovered below and so rules out a
        // click on the pressed entity.
        var hit = Input.PointerCaptured ? null : UserInterface.HitTest(position);
        IsOverInterface = hit is not null;
        var hovered = FindHandler(hit, forDrag: false);
        // Feedback needs real pointer movement, so a button that slides under a resting pointer
        // stays quiet, as does one reached while another is held.
        if (hovered != Hovered && pointer.Delta != Vector2.Zero && Pressed is null && hovered?.Get<Button>() is { IsUsable: true } button)
            button.HoverFeedback?.Invoke();
        Hovered = hovered;

        if (Input.WasPressed(Key.MouseLeft))
        {
            // A press still pending is ended first, without a click, so its handlers get their
            // pointer up before a new pointer down.
            Release(pointer, clicks: false);
            _pressPosition = position;
            Pressed = Hovered;
            // Built anew because the event above still holds the previous press position.
            pointer = new PointerEvent(position, position, Vector2.Zero);
            Send(Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        }
        else if (Pressed is not null && pointer.Delta != Vector2.Zero && !Input.PointerCaptured)
        {
            Drag(pointer);
        }

        // Tests the state rather than the moment of release, so a press and release within one
        // frame still completes, and capture ends a gesture. With nothing pressed, Release sends
        // to null and has no effect.
        if (!Input.IsHeld(Key.MouseLeft) || Input.PointerCaptured)
        {
            // A drag handed to an ancestor, such as a scroll view, cancels the click; one that the
            // pressed entity took itself does not.
            Release(pointer, clicks: Hovered == Pressed && (_dragged is null || _dragged == Pressed));
        }

        if (Input.Wheel != 0f && hit.IsAlive())
        {
            hit.GetInParent<ScrollView>()?.Roll(Input.Wheel);
        }
    }

    /// <summary>
    /// Checks the target and its component count again at each step, since a handler may destroy
    /// the entity or remove components. An exception is logged, and the remaining handlers are
    /// still called.
    /// </summary>
    internal static void Send(Entity? target, PointerEvent pointer, Action<IPointerHandler, PointerEvent> call)
    {
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler handler and Component { IsActiveAndEnabled: true })
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    private static void Drag(PointerEvent pointer)
    {
        if (_dragged is null && Pressed.IsAlive())
        {
            var taker = FindHandler(Pressed, forDrag: true);
            // The pressed entity's own drag starts at the first movement, but an ancestor's only
            // beyond the threshold: at 1920 by 1080 the scale is 1.5, so after 9 pixels. Until
            // then _dragged stays null and the choice is made again on the next movement.
            _dragged = taker == Pressed || Vector2.Distance(pointer.Position, _pressPosition) > DragThreshold * Canvas.Scale ? taker : null;
        }

        Send(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void Release(PointerEvent pointer, bool clicks)
    {
        // The fields are cleared before any handler runs, so handlers already see the gesture as
        // over.
        var (wasPressed, wasDragged) = (Pressed, _dragged);
        Pressed = _dragged = null;
        Send(wasDragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        Send(wasPressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicks)
        {
            Send(wasPressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        }
    }

    /// <summary>
    /// Climbs from the entity itself to the root. For a drag, handlers that refuse it are skipped,
    /// which lets it reach an ancestor.
    /// </summary>
    private static Entity? FindHandler(Entity? entity, bool forDrag)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is IPointerHandler handler and Component { Enabled: true } && (!forDrag || handler.TakesDrag))
                {
                    return entity;
                }
            }
        }

        return null;
    }
}
