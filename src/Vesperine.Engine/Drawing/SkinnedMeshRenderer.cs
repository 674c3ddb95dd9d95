namespace Vesperine.Engine;

/// <summary>Draws a mesh bent by bone entities; its own entity's pose only tells where it roughly is.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(mesh, material)
{
    /// <summary>In the order of the mesh's <see cref="MeshData.BindPoses"/>.</summary>
    public Entity[] Bones { get; set; } = [];
}
