namespace Vesperine.Engine;

/// <summary>Queries on the walkable mesh of the loaded level. Without a level they all answer false; none allocates.</summary>
public static class Navigation
{
    /// <summary>The one size of walker that meshes are baked for.</summary>
    public const int AgentType = 0;

    public static NavSurface? Surface { get; internal set; }

    public static WalkMesh? Mesh => Surface?.Mesh;

    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = default;
        return Mesh is { } mesh && mesh.TryNearest(point, radius, out nearest);
    }

    /// <summary>The nearest point of the mesh's rim or of a hole in it; a point on the boundary gives itself.</summary>
    public static bool TryNearestEdge(Vector3 point, out Vector3 edge)
    {
        edge = Mesh?.NearestEdge(point) ?? default;
        return Mesh is not null;
    }

    /// <summary>True for a complete or a partial path. Both ends snap to the mesh from 1 m sideways and 2 m up or down.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return Mesh is { } mesh && mesh.FindPath(from, to, path);
    }
}
