/*
 * Turns a press or drag into a value between Min and Max, and shows it through Bar's fill and
 * Handle's anchors. The pointer goes through the Value setter, which calls Changed; SetSilently
 * only stores and redraws.
 */
namespace Vesperine.Engine;

/// <summary>A value in a range, set by pressing or dragging along the widget's width.</summary>
public sealed class Slider : Control
{
    public Listeners<float> Changed = new();
    public Image? Bar;

    /// <summary>Anchored at the value's place along the slider.</summary>
    public Widget? Handle;

    /// <summary>
    /// Stored unclamped and clamped on reading: 5 reads as 1 while Max is 1, and as 5 once Max is
    /// 10.
    /// </summary>
    [Authored] private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed.Invoke(Value);
            }
        }
    }

    public override bool TakesDrag => true;

    public void SetSilently(float newValue)
    {
        _value = float.IsNaN(newValue) ? Min : newValue;
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0f;
        Bar?.Fill = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            // Local x counts from the pivot: at -50 on a width of 200 with pivot 0.5, the fraction
            // is 0.25.
            var fraction = this.Widget.ToLocal(pointer.Position).X / this.Widget.Size.X + this.Widget.Pivot.X;
            Value = float.Lerp(Min, Max, Math.Clamp(fraction, 0f, 1f));
        }
    }

    protected override void OnEnabled() => SetSilently(_value);
}
