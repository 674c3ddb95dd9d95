namespace Vesperine.Engine;

/// <summary>Whether a paint is one colour or a gradient, and which way the gradient runs.</summary>
public enum PaintKind
{
    Solid,
    Vertical,
    Horizontal,
    Radial,
}

/// <summary>A colour, or a gradient of evenly spaced colours across a shape's bounds.</summary>
public sealed record Paint(PaintKind Kind, IReadOnlyList<Color> Colors)
{
    public static implicit operator Paint(Color color) => new(PaintKind.Solid, [color]);

    public static Paint Vertical(params Color[] topToBottom) => new(PaintKind.Vertical, topToBottom);

    public static Paint Horizontal(params Color[] leftToRight) => new(PaintKind.Horizontal, leftToRight);

    public static Paint Radial(params Color[] centreToRim) => new(PaintKind.Radial, centreToRim);
}
