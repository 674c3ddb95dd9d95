/*
 * Builds the level that the Level parameter names and times path queries on the mesh of its
 * NavSurface, called directly and not through Navigation. Setup first gathers 1024 places, and
 * each call uses the next two.
 */
using Vesperine.Content;

namespace Vesperine.Benchmarks;

/// <summary>Path queries on the baked ground of each level, between random places that the hunters' spawn can reach.</summary>
public class PathQueriesOnALevel
{
    private readonly NavPath _path = new();
    private readonly Vector3[] _places = new Vector3[1024];
    private WalkMesh _mesh = null!;
    private int _turn;

    [Params("Farm", "Swamp", "Graveyard", "Park")]
    public string Level { get; set; } = "";

    private Vector3 NextPlace => _places[_turn++ % _places.Length];

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        Chance.Seed(1);
        var design = Levels.All.Single(level => level.Name == Level);
        _mesh = design.Build().Require<NavSurface>().Mesh;
        // The spawn's height is replaced by 0, the same height at which the candidates below are
        // tested.
        var home = _mesh.IslandAt(new(design.HuntersSpawn.X, 0f, design.HuntersSpawn.Z));
        var (min, max) = (_mesh.Vertices.Aggregate(Vector3.Min), _mesh.Vertices.Aggregate(Vector3.Max));
        // The index moves on only when a place lies on the home island; a miss is drawn again, so
        // the loop ends once 1024 are found.
        for (int i = 0; i < _places.Length;)
        {
            var place = new Vector3(Chance.Range(min.X, max.X), 0f, Chance.Range(min.Z, max.Z));
            if (_mesh.IslandAt(place) == home) _places[i++] = place;
        }
        Console.WriteLine($"// {Level}: {_mesh.TriangleCount} triangles");
    }

    [Benchmark]
    public bool FindPath() => _mesh.FindPath(NextPlace, NextPlace, _path);
}
