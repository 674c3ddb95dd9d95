namespace Vesperine.Engine;

/// <summary>Draws a mesh with a material.</summary>
public abstract class Renderer(Mesh? mesh, Material? material) : Visual
{
    private Material? _private;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The material in use, which other renderers may share.</summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The material, first replaced by a copy of its own unless this renderer already has one.</summary>
    public Material PrivateMaterial => Material == _private ? Material : Material = _private = Material.Copy();

    public bool CastsShadows { get; set; } = true;

    /// <summary>Promises that it never moves, so its shadow is drawn once.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Beyond this distance, scaled by the quality's detail bias, it is left out; 0 for no limit of its own.</summary>
    public float DrawDistance { get; set; }

    /// <summary>A plainer mesh that takes over beyond <see cref="DrawDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }
}
