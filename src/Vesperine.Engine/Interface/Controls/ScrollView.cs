namespace Vesperine.Engine;

/// <summary>Moves content that is larger than its widget, by drag and by wheel. The content is anchored at its top left.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float WheelStep = 70f;

    public Widget Content = null!;

    /// <summary>Shows which part of the content is in view; hidden when all of it is.</summary>
    public Widget? Thumb;

    /// <summary>The whole length that the thumb runs along, shown and hidden with it.</summary>
    public Widget? Rail;

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>From 0, with the content's left or top edge in view, to 1 at its other end.</summary>
    public float Position
    {
        get => Range > 0f ? Distance / Range : 0f;
        set => Distance = value * Range;
    }

    /// <summary>How far the content is scrolled, in canvas units.</summary>
    public float Distance
    {
        get => Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            var distance = Math.Clamp(value, 0f, Range);
            Content.Offset = Horizontal ? Content.Offset with { X = -distance } : Content.Offset with { Y = distance };
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    private float Range => Math.Max(Content.Size[Axis] - this.Widget.Size[Axis], 0f);

    void IPointerHandler.OnDrag(PointerEvent pointer) => Distance += (Horizontal ? -pointer.Delta.X : pointer.Delta.Y) / Canvas.Scale;

    internal void Roll(float notches) => Distance -= notches * WheelStep;

    protected override void OnLateFrame()
    {
        // Content that shrank must not stay scrolled out of sight.
        Distance = Distance;
        if (Thumb is null)
        {
            return;
        }

        Thumb.Entity.SetActive(Range > 0.5f);
        Rail?.Entity.SetActive(Range > 0.5f);
        var share = this.Widget.Size[Axis] / Math.Max(Content.Size[Axis], 1f);
        var (min, max) = (Thumb.AnchorMin, Thumb.AnchorMax);
        min[Axis] = (Horizontal ? Position : 1f - Position) * (1f - share);
        max[Axis] = min[Axis] + share;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (min, max);
    }
}
