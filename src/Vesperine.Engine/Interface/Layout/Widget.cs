namespace Vesperine.Engine;

/// <summary>
/// A rectangle anchored in its parent's, y pointing up. The entity's local position moves it off its anchor, and the entity's local
/// scale and roll act about its pivot. By default it covers its parent.
/// </summary>
public class Widget : Component
{
    private Matrix3x2 _parentToScreen = Matrix3x2.Identity;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size added to the span between the anchors: where they coincide, the whole size.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Keeps its own anchors under a parent that has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the anchor to the pivot, in the parent's units.</summary>
    public Vector2 Offset
    {
        get => new(Entity.LocalPosition.X, Entity.LocalPosition.Y);
        set => Entity.LocalPosition = new Vector3(value, 0f);
    }

    /// <summary>Width and height in the widget's own units, whatever its scale.</summary>
    public Vector2 Size
    {
        get => Refreshed().Placed;
        set => Extent += value - Size;
    }

    /// <summary>Where the pivot is, in pixels from the window's bottom left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Refreshed().ToScreen.Translation;
        set
        {
            var shift = value - ScreenPosition;
            if (Matrix3x2.Invert(_parentToScreen, out var fromScreen))
            {
                Offset += Vector2.TransformNormal(shift, fromScreen);
            }
        }
    }

    /// <summary>The upright bounds in pixels.</summary>
    public Rect ScreenRect => Refreshed().Bounds;

    /// <summary>The part of the parent that its layout gave this widget.</summary>
    internal Rect Slot { get; set; }

    internal Vector2 Placed { get; private protected set; }

    internal Matrix3x2 ToScreen { get; private protected set; } = Matrix3x2.Identity;

    /// <summary>The rectangle in its own units, with the pivot as origin.</summary>
    internal Rect Area => new(-Pivot.X * Placed.X, -Pivot.Y * Placed.Y, Placed.X, Placed.Y);

    internal Rect Bounds
    {
        get
        {
            var center = Vector2.Transform((new Vector2(0.5f) - Pivot) * Placed, ToScreen);
            var size = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * Placed.X)
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * Placed.Y);
            return new Rect(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    /// <summary>A point of the window in the widget's own units, with the pivot as origin.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Refreshed().ToScreen, out var fromScreen) ? Vector2.Transform(screenPoint, fromScreen) : Vector2.Zero;

    /// <summary>Changes parent while keeping size and place on the screen.</summary>
    public void MoveUnder(Entity parent)
    {
        var (size, position) = (Size, ScreenPosition);
        Entity.SetParent(parent, keepWorldPose: false);
        Size = size;
        ScreenPosition = position;
    }

    internal bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) && Area.Contains(Vector2.Transform(screenPoint, fromScreen));

    internal virtual void Place(Widget? parent, bool inLayout)
    {
        var room = inLayout && !IgnoresLayout ? Slot : parent?.Area ?? default;
        var roomSize = new Vector2(room.Width, room.Height);
        var span = (AnchorMax - AnchorMin) * roomSize;
        var origin = new Vector2(room.X, room.Y) + AnchorMin * roomSize + span * Pivot + Offset;
        var (scale, rotation) = (Entity.LocalScale, Entity.LocalRotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        Placed = span + Extent;
        _parentToScreen = parent?.ToScreen ?? Matrix3x2.Identity;
        ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * _parentToScreen;
    }

    private Widget Refreshed()
    {
        var above = Entity.Parent;
        while (above is not null && above.Get<Widget>() is null)
        {
            above = above.Parent;
        }

        var parent = above?.Get<Widget>()?.Refreshed();
        var layout = Layout.Of(Entity.Parent);
        layout?.Arrange(parent!);
        Layout.Of(Entity)?.Measure();
        Place(parent, layout is not null);
        return this;
    }
}
