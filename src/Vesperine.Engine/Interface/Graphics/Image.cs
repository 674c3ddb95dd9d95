namespace Vesperine.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A tinted sprite, or a plain rectangle when it has none, of which a part may be shown.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle without stretching it, and shows nothing when there is no sprite.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }
}
