/*
 * Times three navigation queries on the ground that ObstacleField lays. Setup snaps 1024 random
 * places to the mesh, and the queries walk round them by a shared counter.
 */
namespace Vesperine.Benchmarks;

/// <summary>Navigation queries between random places on a mesh of about 2,000 triangles.</summary>
public class PathQueries
{
    private readonly NavPath _path = new();
    private readonly Vector3[] _places = new Vector3[1024];
    private int _turn;

    private Vector3 NextPlace => _places[_turn++ % _places.Length];

    [GlobalSetup]
    public void Setup()
    {
        ObstacleField.Place(obstacles: 235);
        Console.WriteLine($"// {Navigation.Mesh!.TriangleCount} triangles");
        for (int i = 0; i < _places.Length; i++) Navigation.TryNearest(ObstacleField.AnyPlace(), 20f, out _places[i]);
    }

    /// <summary>
    /// Each call takes two successive places, so the 1024 give 512 pairs before they repeat.
    /// </summary>
    [Benchmark]
    public bool FindPath() => Navigation.FindPath(NextPlace, NextPlace, _path);

    /// <summary>
    /// The offset is about 0.14 long, well inside the 0.5 that is searched.
    /// </summary>
    [Benchmark]
    public bool NearestPoint() => Navigation.TryNearest(NextPlace + new Vector3(0.1f, -0.1f, 0f), 0.5f, out _);

    [Benchmark]
    public bool NearestEdge() => Navigation.TryNearestEdge(NextPlace, out _);
}
