namespace Vesperine.Engine;

/// <summary>A soft ribbon through points, always turned to the camera.</summary>
public class LineRenderer : Visual
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>False when the points are in the entity's own space.</summary>
    public bool WorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    public bool Additive { get; set; } = true;

    /// <summary>The ribbon has the cross-section of this shape.</summary>
    public Glyph Glyph { get; set; } = Glyph.Spark;
}
