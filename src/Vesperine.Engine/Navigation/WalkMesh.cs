/*
 * Turns loose triangles into a connected mesh and answers where a point lies on it, which piece of
 * ground that is and what boundary is nearest. The constructor pairs edges, numbers vertices and
 * labels islands, then builds two cell grids and the sight graph from those arrays. Queries work
 * on the point's place in the ground plane: TrySnap tries the triangles in its cell, then falls
 * back on FindBoundary, which NearestEdge calls directly. An edge without a twin counts as
 * boundary throughout.
 */
namespace Vesperine.Engine;

/// <summary>The walkable ground of a level as flat triangles at height 0, with its point, edge and path queries.</summary>
/// <remarks>Edge <c>e</c> belongs to triangle <c>e / 3</c>, starts at vertex <c>indices[e]</c> and has its triangle on the left.</remarks>
public sealed partial class WalkMesh
{
    private const int None = -1;
    private const double OnBoundary = 1e-4;

    private readonly PlanePoint[] _points;
    private readonly int[] _indices;
    /// <summary>
    /// For each edge, the neighbouring triangle's edge that runs the other way between the same
    /// corners, or None on the boundary.
    /// </summary>
    private readonly int[] _twins;
    private readonly int[] _islands;
    private readonly CellIndex _triangleCells;
    private readonly CellIndex _boundaryCells;

    internal WalkMesh(Vector2[] triangleCorners)
    {
        if (triangleCorners.Length == 0)
            throw new ArgumentException("Obstacles cover all of the ground.", nameof(triangleCorners));

        _twins = PairEdges(triangleCorners);
        (_points, _indices) = NumberVertices(triangleCorners);
        _islands = FindIslands();
        Vertices = [.. _points.Select(point => point.OnGround())];

        var min = new PlanePoint(_points.Min(p => p.X), _points.Min(p => p.Z));
        var max = new PlanePoint(_points.Max(p => p.X), _points.Max(p => p.Z));
        _triangleCells = new(min, max, 2, Enumerable.Range(0, TriangleCount).Select(
            t => (t, new[] { Start(3 * t), Start(3 * t + 1), Start(3 * t + 2) })));
        _boundaryCells = new(min, max, 3, Enumerable.Range(0, _twins.Length).Where(e => _twins[e] == None).Select(
            e => (e, new[] { Start(e), Start(Next(e)) })));

        _corners = FindCorners();
        _visits = new Visit[_points.Length];
        (_gates, _gateOfEdge, _apexVertices) = PlaceGates(min, max);
        // LinkCorners already writes to _seen and _waiting through LookThrough, so both must exist
        // before it runs. Later sight searches overwrite them, so two must not run at once on one
        // mesh.
        _seen = new int[2 * _twins.Length];
        _waiting = new Cone[_points.Length];
        (_linkStarts, _links) = LinkCorners();
        _open = new(_points.Length);
    }

    public IReadOnlyList<Vector3> Vertices { get; }

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The connected piece of ground under a point, or -1 where the point is not over the mesh.</summary>
    public int IslandAt(Vector3 point) =>
        TrySnap(PlanePoint.Under(point), OnBoundary, out _, out var triangle) ? _islands[triangle] : None;

    public bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        // By Pythagoras, the square of the reach left along the ground: radius 5 from height 3
        // leaves 16, a reach of 4. Below zero, the ground itself is out of reach.
        var sideways = (double)radius * radius - (double)point.Y * point.Y;
        if (sideways >= 0 && TrySnap(PlanePoint.Under(point), Math.Sqrt(sideways), out var snapped, out _))
        {
            nearest = snapped.OnGround();
            return true;
        }

        nearest = default;
        return false;
    }

    /// <summary>The nearest point of the rim or of a hole; a point on the boundary gives itself.</summary>
    public Vector3 NearestEdge(Vector3 point)
    {
        var flat = PlanePoint.Under(point);
        FindBoundary(flat, double.PositiveInfinity, None, out var nearest);
        // The nearest point is computed and may be off by a rounding error, so within the
        // tolerance the caller's own position is kept.
        return ((nearest - flat).Length < OnBoundary ? flat : nearest).OnGround();
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    private static int[] PairEdges(Vector2[] triangleCorners)
    {
        var pairs = new int[triangleCorners.Length];
        var unpaired = new Dictionary<(Vector2, Vector2), int>();
        for (var edge = 0; edge < pairs.Length; edge++)
        {
            var (from, to) = (triangleCorners[edge], triangleCorners[Next(edge)]);
            // Neighbours wind the same way round, so a shared edge turns up once in each
            // direction. Corners are dictionary keys and must match exactly; the slightest
            // difference leaves both edges as boundary.
            if (unpaired.Remove((to, from), out var twin))
                (pairs[edge], pairs[twin]) = (twin, edge);
            else
                (pairs[edge], unpaired[(from, to)]) = (None, edge);
        }

        return pairs;
    }

    private PlanePoint Start(int edge) => _points[_indices[edge]];

    /// <summary>Gives each fan of triangles its own vertex, so that nothing slips through where two obstacles touch.</summary>
    private (PlanePoint[], int[]) NumberVertices(Vector2[] triangleCorners)
    {
        List<PlanePoint> vertices = [];
        var numbers = new int[triangleCorners.Length];
        for (var first = 0; first < _twins.Length; first++)
        {
            if (_twins[first] != None)
                continue;
            // Previous(edge) ends at this vertex, so its twin starts there, and the walk turns
            // round the vertex until it meets the boundary. Each corner must therefore touch the
            // boundary: one ringed by triangles is not reached and keeps number 0.
            for (var edge = first; edge != None; edge = _twins[Previous(edge)])
                numbers[edge] = vertices.Count;
            // Vertices are numbered in the order of the edges without a twin, which LinkCorners
            // counts on. Two triangles that share an edge have four such edges, hence four
            // vertices.
            vertices.Add(new(triangleCorners[first].X, triangleCorners[first].Y));
        }

        return ([.. vertices], numbers);
    }

    private int[] FindIslands()
    {
        var result = new int[TriangleCount];
        Array.Fill(result, None);
        var pending = new Stack<int>();
        for (var seed = 0; seed < result.Length; seed++)
        {
            pending.Push(seed);
            while (pending.TryPop(out var triangle))
            {
                if (result[triangle] != None)
                    continue;
                // An island takes the number of its lowest triangle, so numbers can have gaps:
                // with 0 and 1 joined and 2 apart, the result is 0, 0, 2.
                result[triangle] = seed;
                foreach (var twin in _twins.AsSpan(3 * triangle, 3))
                {
                    if (twin != None)
                        pending.Push(twin / 3);
                }
            }
        }

        return result;
    }

    private bool TrySnap(PlanePoint point, double radius, out PlanePoint snapped, out int triangle)
    {
        foreach (var candidate in _triangleCells[_triangleCells.Column(point.X), _triangleCells.Row(point.Z)])
        {
            var (a, b, c) = (Start(3 * candidate) - point, Start(3 * candidate + 1) - point, Start(3 * candidate + 2) - point);
            if (PlanePoint.Cross(a, b) >= 0 && PlanePoint.Cross(b, c) >= 0 && PlanePoint.Cross(c, a) >= 0)
            {
                (snapped, triangle) = (point, candidate);
                return true;
            }
        }

        var edge = FindBoundary(point, radius, None, out snapped);
        // When nothing is in reach, -1 / 3 gives 0, which looks like a real triangle, so callers
        // must go by the returned bool.
        triangle = edge / 3;
        return edge != None;
    }

    /// <summary>Searches growing rings of cells for the nearest boundary edge, on one island or on any.</summary>
    private int FindBoundary(PlanePoint point, double radius, int island, out PlanePoint nearest)
    {
        nearest = point;
        var (best, bestSquared) = (None, radius * radius);
        var (column, row) = (_boundaryCells.Column(point.X), _boundaryCells.Row(point.Z));
        for (var ring = 0; ring < Math.Max(_boundaryCells.Columns, _boundaryCells.Rows); ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, _boundaryCells.Rows - 1); z++)
            {
                // The top and bottom rows of a ring are walked cell by cell, the rows between only
                // at their two ends. Ring 1 thus visits 3 + 2 + 3 cells, without the centre that
                // ring 0 has done.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if ((uint)x >= _boundaryCells.Columns)
                        continue;
                    foreach (var edge in _boundaryCells[x, z])
                    {
                        if (island != None && _islands[edge / 3] != island)
                            continue;
                        var candidate = point.NearestOnSegment(Start(edge), Start(Next(edge)));
                        var squared = (candidate - point).LengthSquared;
                        if (squared <= bestSquared)
                            (best, bestSquared, nearest) = (edge, squared, candidate);
                    }
                }
            }

            // Whatever has not been searched yet lies at least this far away. With cells 2 wide,
            // ring 1 settles a best distance of 1.5, since 4 >= 2.25, but not one of 2.5.
            var searched = ring * _boundaryCells.CellSize;
            if (searched * searched >= bestSquared)
                break;
        }

        return best;
    }
}
