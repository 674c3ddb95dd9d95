using System.Runtime.InteropServices;
using System.Security.Cryptography;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Vesperine.Engine;

/// <summary>Cuts obstacles out of a level's outline and triangulates what is left, once a process for each level.</summary>
public static class WalkBaker
{
    /// <summary>How far the mesh keeps from obstacles and from the outline.</summary>
    public const float Erosion = 0.5f;

    // A power of two, so that vertices are exact in floats.
    private const double StepsPerMetre = 256;

    // Smaller pockets between obstacles would only catch points that are snapped to the mesh.
    private const double SmallestIsland = 4;

    private static readonly GeometryFactory Factory = new();
    private static readonly Dictionary<string, WalkMesh> Meshes = [];

    public static WalkMesh Bake(Vector2[] outline, IReadOnlyList<Footprint> obstacles)
    {
        var key = KeyOf(outline, obstacles);

        // The triangles are kept on the process, where games in other load contexts find them.
        lock (string.Intern(key))
        {
            lock (Meshes)
            {
                if (Meshes.TryGetValue(key, out var known))
                    return known;
            }

            if (AppContext.GetData(key) is not Vector2[] corners)
                AppContext.SetData(key, corners = Triangulate(outline, obstacles));
            var mesh = new WalkMesh(corners);
            lock (Meshes)
                return Meshes[key] = mesh;
        }
    }

    private static string KeyOf(Vector2[] outline, IReadOnlyList<Footprint> obstacles)
    {
        List<Vector2> input = [.. outline];
        foreach (var obstacle in obstacles)
        {
            input.Add(new(obstacle.Points.Length, obstacle.Radius));
            input.AddRange(obstacle.Points);
        }

        return "Vesperine.WalkMesh." + Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(input))));
    }

    /// <summary>Three corners for each triangle, anticlockwise.</summary>
    private static Vector2[] Triangulate(Vector2[] outline, IReadOnlyList<Footprint> obstacles)
    {
        var grid = new PrecisionModel(StepsPerMetre);
        var rim = Factory.CreatePolygon([.. outline.Append(outline[0]).Select(p => new Coordinate(p.X, p.Y))]);
        var ground = rim.Buffer(-Erosion, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        var blocked = obstacles.Count == 0 ? Factory.CreatePolygon() : OverlayNGRobust.Union(obstacles.Select(Grow).ToList());
        var open = OverlayNG.Overlay(ground, blocked, SpatialFunction.Difference, grid);

        List<Vector2> corners = [];
        foreach (var island in Parts(open).OfType<Polygon>().Where(part => part.Area >= SmallestIsland))
        {
            foreach (var triangle in Parts(ConstrainedDelaunayTriangulator.Triangulate(island)))
            {
                var ring = triangle.Coordinates;
                var turn = Orientation.Index(ring[0], ring[1], ring[2]);
                if (turn == OrientationIndex.Clockwise)
                    (ring[1], ring[2]) = (ring[2], ring[1]);
                corners.AddRange(ring.Take(3).Select(c => new Vector2((float)c.X, (float)c.Y)));
            }
        }

        return [.. corners];
    }

    private static IEnumerable<Geometry> Parts(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries).Select(geometry.GetGeometryN);

    /// <summary>Grows a footprint by a polygon that encloses its clearance circle and has a side along its first edge.</summary>
    private static Geometry Grow(Footprint obstacle)
    {
        var clearance = obstacle.Radius + Erosion;
        var sides = clearance > 2.5f ? 16 : 8;
        var reach = clearance / Math.Cos(Math.PI / sides);
        var edge = obstacle.Points.Select(p => p - obstacle.Points[0]).FirstOrDefault(e => e.LengthSquared() > 1e-4f, Vector2.UnitX);
        var heading = Math.Atan2(edge.Y, edge.X);
        var points =
            from point in obstacle.Points
            from side in Enumerable.Range(0, sides)
            let angle = heading + (side + 0.5) * 2 * Math.PI / sides
            select new Coordinate(point.X + reach * Math.Cos(angle), point.Y + reach * Math.Sin(angle));
        var hull = new ConvexHull([.. points], Factory).GetConvexHull().Coordinates[..^1];

        // Rounding leaves nearly straight corners along the sides, which would only add triangles.
        var bent = hull.Where((corner, i) => DistanceComputer.PointToSegment(
            corner, hull[(i + hull.Length - 1) % hull.Length], hull[(i + 1) % hull.Length]) > 1e-3).ToList();
        return Factory.CreatePolygon([.. bent, bent[0]]);
    }
}
