namespace Vesperine.Content;

/// <summary>A point of a parent's rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Says where a widget goes. One that is not placed covers its parent, or shares the spare room of a row or column.</summary>
public static class Anchoring
{
    /// <summary>Pins a box to an anchor. Distances count inward from the anchor's edges; from a centre line, rightward and upward.</summary>
    public static Entity At(this Entity entity, Anchor anchor, float x, float y, float width, float height)
    {
        var point = PointOf(anchor);
        return entity.Set(point, point, point, new(width, height), new(point.X > 0.5f ? -x : x, point.Y > 0.5f ? -y : y));
    }

    /// <summary>A box of this size in the middle of its parent, or of its slot in a row or column.</summary>
    public static Entity Size(this Entity entity, float width, float height) => entity.At(Anchor.Center, 0f, 0f, width, height);

    /// <summary>As wide as this and as high as its parent: a member of a row.</summary>
    public static Entity Width(this Entity entity, float width) =>
        entity.Set(new(0.5f, 0f), new(0.5f, 1f), new(0.5f), new(width, 0f), default);

    /// <summary>As high as this and as wide as its parent: a member of a column.</summary>
    public static Entity Height(this Entity entity, float height) =>
        entity.Set(new(0f, 0.5f), new(1f, 0.5f), new(0.5f), new(0f, height), default);

    public static Entity Inset(this Entity entity, float all) => entity.Inset(all, all, all, all);

    public static Entity Inset(this Entity entity, float sides, float topAndBottom) => entity.Inset(sides, topAndBottom, sides, topAndBottom);

    public static Entity Inset(this Entity entity, float left, float top, float right, float bottom) =>
        entity.Set(Vector2.Zero, Vector2.One, new(0.5f), new(-left - right, -top - bottom), new Vector2(left - right, bottom - top) / 2f);

    /// <summary>Runs along one edge (top, bottom, left or right), at a distance from it and with a margin at both ends.</summary>
    public static Entity Strip(this Entity entity, Anchor edge, float thickness, float distance = 0f, float margin = 0f)
    {
        var point = PointOf(edge);
        var offset = (Vector2.One - 2f * point) * distance;
        return edge is Anchor.Top or Anchor.Bottom
            ? entity.Set(point with { X = 0f }, point with { X = 1f }, point, new(-2f * margin, thickness), offset)
            : entity.Set(point with { Y = 0f }, point with { Y = 1f }, point, new(thickness, -2f * margin), offset);
    }

    /// <summary>Keeps a placed widget where it is, but lets it scale and turn about its middle.</summary>
    public static Entity CenterPivot(this Entity entity)
    {
        var widget = entity.Widget;
        widget.Offset += (new Vector2(0.5f) - widget.Pivot) * widget.Extent;
        widget.Pivot = new Vector2(0.5f);
        return entity;
    }

    /// <summary>Takes no slot in its parent's row, column or grid.</summary>
    public static Entity Floating(this Entity entity) => entity.Tune<Widget>(widget => widget.IgnoresLayout = true);

    private static Vector2 PointOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);

    private static Entity Set(this Entity entity, Vector2 min, Vector2 max, Vector2 pivot, Vector2 extent, Vector2 offset)
    {
        var widget = entity.Widget;
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Extent, widget.Offset) = (min, max, pivot, extent, offset);
        return entity;
    }
}
