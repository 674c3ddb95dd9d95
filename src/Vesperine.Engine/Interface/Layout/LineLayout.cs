namespace Vesperine.Engine;

/// <summary>Lines children up along one axis. Those whose anchors stretch along it share the room that the others leave.</summary>
public abstract class LineLayout(int axis) : Layout
{
    /// <summary>Where the children gather when they leave room: 0 at the start (left or top), 1 at the end.</summary>
    public float Justify { get; set; }

    internal override void Measure()
    {
        if (FitsContent)
        {
            var own = this.Widget;
            var extent = own.Extent;
            extent[axis] = FixedLength(out _);
            own.Extent = extent;
        }
    }

    internal override void Arrange(Widget own)
    {
        var area = own.Area;
        var spare = own.Placed[axis] - FixedLength(out var stretch);
        var at = Padding + (stretch > 0f ? 0f : spare * Justify);
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is not { } child)
            {
                continue;
            }

            var share = Stretch(child);
            var length = share > 0f ? Math.Max(spare, 0f) * share / stretch : child.Extent[axis];
            child.Slot = axis == 0
                ? new Rect(area.X + at, area.Y + Padding, length, area.Height - 2f * Padding)
                : new Rect(area.X + Padding, area.Y + area.Height - at - length, area.Width - 2f * Padding, length);
            at += length + Spacing;
        }
    }

    private float Stretch(Widget child) => child.AnchorMax[axis] - child.AnchorMin[axis];

    private float FixedLength(out float stretch)
    {
        var (length, count) = (2f * Padding, 0);
        stretch = 0f;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                Of(child.Entity)?.Measure();
                stretch += Stretch(child);
                length += (Stretch(child) > 0f ? 0f : child.Extent[axis]) + (count++ > 0 ? Spacing : 0f);
            }
        }

        return length;
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
