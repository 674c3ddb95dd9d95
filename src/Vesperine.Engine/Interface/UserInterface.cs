/*
 * Walks the trees of the enabled canvases and rebuilds three lists on each Arrange: graphics to
 * paint, widgets that catch the pointer, and shortcuts within reach. Visit places a widget, lets
 * Collect add it to the lists, and then descends, so later entries lie in front of earlier ones.
 * Clip, alpha, brightness and pointer rules pass down by value. HitTest and FindClickPoint run a
 * fresh Arrange themselves, so they replace the lists that an earlier caller may still be reading.
 */
using System.Runtime.InteropServices;

namespace Vesperine.Engine;

/// <summary>All enabled canvases: lays them out, and tells what is to be painted and what lies under a point.</summary>
public static class UserInterface
{
    /// <summary>
    /// Kept in ascending SortOrder by SortCanvases; canvases of equal order stay in the order in
    /// which they were added.
    /// </summary>
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<PlacedGraphic> Visible = [];
    private static readonly List<(Widget Widget, Rect Clip)> Targets = [];
    private static readonly List<Shortcut> Reachable = [];

    /// <summary>
    /// Runs on the first use of this class, for instance when a canvas adds itself, and only then
    /// hooks up pointer and shortcut input.
    /// </summary>
    static UserInterface()
    {
        GameLoop.On(FramePhase.Input, Pointer.Update);
        GameLoop.On(FramePhase.Input, Shortcut.Update);
        GameLoop.Resetting += Canvases.Clear;
    }

    /// <summary>The shortcuts that no barrier covers, as of the last layout, from back to front.</summary>
    internal static List<Shortcut> Shortcuts => Reachable;

    /// <summary>Lays everything out and returns what can be seen, from back to front. The result lasts until the next layout.</summary>
    public static ReadOnlySpan<PlacedGraphic> Arrange()
    {
        // The lists are reused, so a span returned earlier is overwritten from here on; don't hold
        // one across a HitTest.
        Visible.Clear();
        Targets.Clear();
        Reachable.Clear();
        SortCanvases();
        var window = new Inherited(new Rect(0f, 0f, Screen.Width, Screen.Height), Alpha: 1f, Brightness: 1f, true, true);
        foreach (var canvas in Canvases)
        {
            // A nested canvas is reached through its outer canvas, so starting from it too would
            // list its widgets twice.
            if (!IsNested(canvas))
            {
                Visit(canvas.Entity, null, inLayout: false, window);
            }
        }

        return CollectionsMarshal.AsSpan(Visible);
    }

    /// <summary>The frontmost entity that catches the pointer at this pixel.</summary>
    public static Entity? HitTest(Vector2 screenPoint)
    {
        Arrange();
        // Goes from the end because the frontmost widget was added last. The point must lie both
        // in what the masks leave and in the widget's own, possibly rotated, rectangle.
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Clip.Contains(screenPoint) && Targets[i].Widget.Contains(screenPoint))
            {
                return Targets[i].Widget.Entity;
            }
        }

        return null;
    }

    /// <summary>A pixel at which a click would reach this entity or one of its children, or null while it is hidden or covered.</summary>
    public static Vector2? FindClickPoint(Entity entity)
    {
        var bounds = entity.Widget.ScreenRect;
        // Tries the centre first, then points near the edges, in case something covers the middle.
        // Each of the nine points costs a full layout.
        ReadOnlySpan<float> fractions = [0.5f, 0.15f, 0.85f];
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = new Vector2(bounds.X + bounds.Width * x, bounds.Y + bounds.Height * y);
                for (var hit = HitTest(point); hit is not null; hit = hit.Parent)
                {
                    if (hit == entity)
                    {
                        return point;
                    }

                    // Another control met before the entity would take the click itself, so this
                    // point doesn't count when the entity is a control too.
                    if (hit.Get<Control>() is not null && entity.Get<Control>() is not null)
                    {
                        break;
                    }
                }
            }
        }

        return null;
    }

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    private static bool IsNested(Canvas canvas)
    {
        for (var above = canvas.Entity.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    // An insertion sort: stable, free of allocation, and with nothing to do in nearly every frame.
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
            {
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
            }
        }
    }

    private static void Visit(Entity entity, Widget? parent, bool inLayout, Inherited state)
    {
        var widget = entity.Get<Widget>();
        // A disabled canvas ends the walk here, hiding its whole subtree.
        if (widget is Canvas { Enabled: false })
        {
            return;
        }

        var layout = widget is null ? null : Layout.Of(entity);
        if (widget is not null)
        {
            // The order matters: Measure sets the extent that Place reads, and Arrange needs the
            // placed area to write the slots that the children read when they are visited.
            layout?.Measure();
            widget.Place(parent, inLayout);
            layout?.Arrange(widget);
            state = Collect(widget, state);
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].ActiveSelf)
            {
                // An entity without a widget hands on the widget above it, but not that widget's
                // layout, so its children use their own anchors.
                Visit(entity.Children[i], widget ?? parent, layout is not null, state);
            }
        }
    }

    /// <summary>
    /// Works on a copy of the state, so what it changes reaches the subtree but not siblings. The
    /// group comes before the control, which therefore already sees a group on its own entity.
    /// </summary>
    private static Inherited Collect(Widget widget, Inherited state)
    {
        var entity = widget.Entity;
        if (entity.Get<CanvasGroup>() is { Enabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.BlocksPointer &= group.BlocksPointer;
            state.Interactable &= group.Interactable;
        }

        if (entity.Get<Control>() is { } control)
        {
            state.Brightness *= control.Brightness(state.Interactable);
        }

        var (catches, masks) = (false, false);
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic graphic:
                    // Set before the alpha test, so a fully transparent graphic can still catch
                    // the pointer.
                    catches |= graphic.CatchesPointer;
                    if (state.Alpha * graphic.Alpha > 0f)
                    {
                        Visible.Add(new PlacedGraphic(graphic, widget.Area, widget.ToScreen, state.Clip, state.Alpha, state.Brightness));
                    }

                    break;
                case IPointerHandler:
                    catches = true;
                    break;
                case Mask:
                    masks = true;
                    break;
                // What has been collected so far lies behind the barrier and is dropped; shortcuts
                // visited later, such as those of its children, remain.
                case ShortcutBarrier when state.BlocksPointer:
                    Reachable.Clear();
                    break;
                case Shortcut shortcut when state is { BlocksPointer: true, Interactable: true, Alpha: > 0f }:
                    Reachable.Add(shortcut);
                    break;
            }
        }

        if (catches && state.BlocksPointer)
        {
            Targets.Add((widget, state.Clip));
        }

        // The mask clips descendants only, as this widget's own entries have already taken the
        // wider clip. Bounds is upright, so a rotated mask clips to the box around it.
        return masks ? state with { Clip = state.Clip.Intersect(widget.Bounds) } : state;
    }

    private record struct Inherited(Rect Clip, float Alpha, float Brightness, bool BlocksPointer, bool Interactable);
}
