namespace Vesperine.Desktop;

/// <summary>A renderer as it stands in this frame.</summary>
internal struct DrawItem
{
    public Renderer Renderer;
    public GpuMesh Mesh;
    public GpuMesh? FarMesh;
    public Matrix4x4 World;
    public Bounds Bounds;
    public Entity[]? Bones;

    /// <summary>From the eye to the nearest point of the bounds.</summary>
    public float Distance;

    /// <summary>The distance at which it is left out.</summary>
    public float Reach;

    public DrawItem(Renderer renderer, MeshStore store)
    {
        Renderer = renderer;
        Bones = renderer is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.Data.BindPoses: not null } skinned ? skinned.Bones : null;
        Mesh = store.Get(Bones is null ? renderer.Mesh! : renderer, renderer.Mesh!);
        FarMesh = renderer.FarMesh is { } far && Bones is null ? store.Get(far, far) : null;
        World = renderer.Entity.WorldMatrix;
        Bounds = Mesh.Bounds.Transformed(World);
        Reach = float.MaxValue;
        if (Bones is null) return;

        // Room for any pose, lying down included. The skin comes out in world space.
        Bounds.Size += new Vector3(1.6f, 0.6f, 1.6f) * Bounds.Size.Y;
        World = Matrix4x4.Identity;
    }

    public readonly bool IsSolid => Renderer.Material.Shading <= Shading.Outlined;

    public readonly bool CastsShadow =>
        IsSolid && Renderer.CastsShadows && Renderer.Material is { Dissolve: < 0.5f, Shading: not (Shading.Ground or Shading.Water) };
}
