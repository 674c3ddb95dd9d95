namespace Vesperine.Engine;

/// <summary>A shape laid on the ground under its entity, in its material's colour.</summary>
public sealed class GroundMarker : Visual
{
    private Material? _private;

    public float Radius { get; set; } = 1f;

    public Glyph Glyph { get; set; } = Glyph.Target;

    /// <summary>Gives the colour, and with <see cref="Shading.Additive"/> makes it shine.</summary>
    public Material Material { get; set; } = new(Shading.Additive);

    public Material PrivateMaterial => Material == _private ? Material : Material = _private = Material.Copy();

    /// <summary>The colour of this marker alone.</summary>
    public Color Color
    {
        get => Material.Color;
        set => PrivateMaterial.Color = value;
    }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }
}
