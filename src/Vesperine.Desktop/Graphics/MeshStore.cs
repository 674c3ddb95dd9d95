namespace Vesperine.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that nothing has shown for a while.</summary>
internal sealed class MeshStore
{
    private const float KeptSeconds = 15f;

    private readonly Dictionary<object, GpuMesh> _uploaded = [];
    private float _nextSweep;

    /// <summary>Builds, on all cores, the meshes that have just come into the world.</summary>
    public static void BuildAll(List<Renderer> renderers)
    {
        if (!renderers.Exists(static renderer => !renderer.Mesh!.IsBuilt)) return;
        var meshes = renderers.SelectMany(renderer => new[] { renderer.Mesh, renderer.FarMesh }).Where(mesh => mesh is { IsBuilt: false });
        Parallel.ForEach(meshes.Distinct(), mesh => _ = mesh!.Data);
    }

    /// <param name="owner">What the buffers belong to: the mesh, or the renderer that bends its own copy.</param>
    public GpuMesh Get(object owner, Mesh mesh)
    {
        if (!_uploaded.TryGetValue(owner, out var uploaded) || uploaded.Data != mesh.Data)
        {
            uploaded?.Dispose();
            _uploaded[owner] = uploaded = new GpuMesh(mesh.Data);
        }
        uploaded.LastUsed = Clock.UnscaledTime;
        return uploaded;
    }

    public void Sweep()
    {
        if (Clock.UnscaledTime < _nextSweep) return;
        _nextSweep = Clock.UnscaledTime + 2f;
        foreach (var (owner, uploaded) in _uploaded)
        {
            if (Clock.UnscaledTime - uploaded.LastUsed < KeptSeconds) continue;
            uploaded.Dispose();
            _uploaded.Remove(owner);
        }
    }
}
