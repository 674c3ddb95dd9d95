/*
 * Works out reference path lengths on a walk mesh, against which WalkMeshTests holds the routes of
 * the real search. The constructor merges the mesh's triangles into one flat shape in X and Z and
 * links each pair of vertices whose straight line passes IsClear. Distance then runs Dijkstra's
 * search over those links, starting from the vertices that the first end can see. Height plays no
 * part in the clearance test but does count in the lengths.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Union;

namespace Vesperine.Engine.Tests;

/// <summary>Shortest distances the slow and obvious way: every pair of vertices is tested against the ground's polygon.</summary>
internal sealed class VisibilityGraph
{
    private const double Rounding = 1e-4;

    private readonly Dictionary<double, IPreparedGeometry> grounds = [];
    private readonly Geometry ground;
    private readonly Vector3[] vertices;
    private readonly List<int>[] neighbours;

    public VisibilityGraph(WalkMesh mesh)
    {
        vertices = [.. mesh.Vertices];
        ground = UnaryUnionOp.Union(mesh.Indices.Chunk(3).Select(
            t => (Geometry)new Polygon(new LinearRing([.. t.Append(t[0]).Select(i => Flat(vertices[i]))]))).ToList());
        neighbours = [.. vertices.Select(_ => new List<int>())];
        for (var a = 0; a < vertices.Length; a++)
        {
            foreach (var b in Enumerable.Range(0, a).Where(b => IsClear(vertices[a], vertices[b])))
            {
                neighbours[a].Add(b);
                neighbours[b].Add(a);
            }
        }
    }

    public bool IsClear(Vector3 from, Vector3 to, double slack = Rounding)
    {
        // ContainsProperly refuses a line that touches the boundary, so the ground is first grown
        // by the slack; without that, a line running along a wall would count as blocked. The
        // grown shape is kept for each slack, since buffering is slow.
        if (!grounds.TryGetValue(slack, out var grown))
            grounds[slack] = grown = PreparedGeometryFactory.Prepare(ground.Buffer(slack,
                new BufferParameters { JoinStyle = JoinStyle.Mitre }));
        return from == to || grown.ContainsProperly(new LineString([Flat(from), Flat(to)]));
    }

    public double Distance(Vector3 from, Vector3 to)
    {
        if (IsClear(from, to))
            return Vector3.Distance(from, to);

        var settled = new bool[vertices.Length];
        var open = new PriorityQueue<int, double>(Enumerable.Range(0, vertices.Length)
            .Where(i => IsClear(from, vertices[i])).Select(i => (i, (double)Vector3.Distance(from, vertices[i]))));
        var best = double.PositiveInfinity;
        while (open.TryDequeue(out var at, out var distance))
        {
            // A vertex may be queued several times, but it first comes out with its shortest
            // distance, so later copies are dropped.
            if (settled[at])
                continue;
            settled[at] = true;
            if (distance + Vector3.Distance(vertices[at], to) < best && IsClear(vertices[at], to))
                best = distance + Vector3.Distance(vertices[at], to);
            foreach (var next in neighbours[at])
                open.Enqueue(next, distance + Vector3.Distance(vertices[at], vertices[next]));
        }

        // Still infinite when no chain of vertices joins the two ends.
        return best;
    }

    private static Coordinate Flat(Vector3 point) => new(point.X, point.Z);
}
