namespace Vesperine.Engine;

/// <summary>A shape to draw, built only when something first needs its vertices.</summary>
public sealed class Mesh(string name, Func<MeshData> build) : Asset
{
    private Lazy<MeshData> _data = new(build);

    public string Name => name;

    /// <summary>The vertices; the first read builds them, on any thread.</summary>
    public MeshData Data => _data.Value;

    public bool IsBuilt => _data.IsValueCreated;

    /// <summary>Lets go of the vertices; the next read builds them again.</summary>
    public void Forget() => _data = new(build);

    public override string ToString() => name;
}
