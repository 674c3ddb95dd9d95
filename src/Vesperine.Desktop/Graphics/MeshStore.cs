namespace Vesperine.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that nothing has shown for a while.</summary>
internal sealed class MeshStore
{
    private const float KeptSeconds = 15f;
    private const long LevelsWorthOfBytes = 50 << 20;

    private readonly Dictionary<object, GpuMesh> _uploaded = [];
    private float _nextSweep;

    /// <summary>Builds, on all cores, the meshes that have just come into the world.</summary>
    public void BuildAll(List<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (!IsMissing(renderer.Mesh!)) continue;
            Build(renderers);
            return;
        }
    }

    /// <param name="owner">What the buffers belong to: the mesh, or the renderer that bends its own copy.</param>
    public GpuMesh Get(object owner, Mesh mesh)
    {
        if (!_uploaded.TryGetValue(owner, out var uploaded) || uploaded.Source != mesh)
        {
            uploaded?.Dispose();
            _uploaded[owner] = uploaded = new GpuMesh(mesh);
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

    private static IEnumerable<Mesh> MeshesOf(IEnumerable<Renderer> renderers) =>
        renderers.SelectMany(renderer => new[] { renderer.Mesh, renderer.FarMesh }).OfType<Mesh>().Distinct();

    private bool IsMissing(Mesh mesh) => !mesh.IsBuilt && !_uploaded.ContainsKey(mesh);

    private void Build(List<Renderer> renderers)
    {
        long allocated = GC.GetTotalAllocatedBytes();
        Parallel.ForEach(MeshesOf(renderers).Where(IsMissing), mesh => _ = mesh.Data);

        // Scenery is most of all vertices, and nothing reads them again once the card has them.
        foreach (var mesh in MeshesOf(renderers.Where(renderer => renderer.IsStatic)))
        {
            Get(mesh, mesh);
            mesh.Forget();
        }

        // What modelling a whole level leaves behind is handed back while the loading screen is still up.
        if (GC.GetTotalAllocatedBytes() - allocated > LevelsWorthOfBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
