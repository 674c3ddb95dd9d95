/*
 * Tests the baking of a walk mesh from a yard and its obstacles, and the searches made on it. One
 * test compares random routes with VisibilityGraph, one pins how far ends may snap, one walks a
 * route step by step, and one hashes thousands of answers. The random cases come from a seeded
 * generator, so the order of draws is part of each test: one draw more or fewer shifts all that
 * follow. A NavPath is reused between searches, so its corners must be read before the next
 * FindPath.
 */
namespace Vesperine.Engine.Tests;

public class WalkMeshTests
{
    /// <summary>
    /// Rectangle takes a centre and half extents, so this yard runs from -20 to 20 on both axes.
    /// </summary>
    private static readonly Vector2[] Yard = Footprint.Rectangle(Vector2.Zero, new(20, 20)).Points;

    [Theory]
    [InlineData(1, 25, false)]
    [InlineData(2, 50, false)]
    [InlineData(3, 90, false)]
    [InlineData(4, 40, true)]
    [InlineData(5, 80, true)]
    public void PathsAgreeWithAVisibilityGraph(int seed, int obstacleCount, bool onGrid)
    {
        var random = new Random(seed);
        // On the grid both bounds are cut to whole numbers and the upper one is included:
        // Draw(0.2f, 1.5f) becomes Next(0, 2) and gives a radius of 0 or 1.
        float Draw(float min, float max) => onGrid ? random.Next((int)min, (int)max + 1) : min + (max - min) * random.NextSingle();
        // Every fourth obstacle is a disc, given as a single point with a radius; the others are
        // thin rectangles, turned by quarter turns on the grid and by up to 6 radians off it.
        var obstacles = Enumerable.Range(0, obstacleCount).Select(i => i % 4 == 0
            ? new Footprint([new(Draw(-20, 20), Draw(-20, 20))], Draw(0.2f, 1.5f))
            : Footprint.Rectangle(new(Draw(-20, 20), Draw(-20, 20)), new(Draw(1, 4), 0.5f),
                onGrid ? i * MathF.PI / 2 : Draw(0, 6))).ToList();
        var mesh = WalkBaker.Bake(Yard, obstacles);
        var reference = new VisibilityGraph(mesh);
        var path = new NavPath();

        // A third of the ends stand on a vertex and a third on an edge, as walkers hugging a wall do.
        Vector3 Place(int kind)
        {
            var anywhere = new Vector3(Draw(-19, 19), 0, Draw(-19, 19));
            Assert.True(mesh.TryNearest(anywhere, 50, out var nearest));
            return kind == 0 ? mesh.Vertices[random.Next(mesh.Vertices.Count)] : kind == 1 ? mesh.NearestEdge(anywhere) : nearest;
        }

        for (var i = 0; i < 100; i++)
        {
            // The two remainders step through all nine pairings of kinds; i = 5 gives kinds 2 and
            // 1, a free point to an edge.
            var (from, to) = (Place(i % 3), Place(i / 3 % 3));
            Assert.True(mesh.FindPath(from, to, path));
            var corners = path.Corners.ToArray();
            var legs = corners.Zip(corners.Skip(1)).ToList();
            Assert.True(Vector3.Distance(from, corners[0]) < 1e-3f);
            Assert.All(legs, leg => Assert.True(reference.IsClear(leg.First, leg.Second, slack: 0.03), $"{leg} crosses a wall"));
            // The mesh keeps walkers 0.5 from obstacles, and 0.01 is left for rounding.
            Assert.All(corners, corner => Assert.All(obstacles, obstacle => Assert.True(Clearance(obstacle, corner) > 0.49)));

            var shortest = reference.Distance(from, to);
            Assert.Equal(double.IsFinite(shortest) ? PathStatus.Complete : PathStatus.Partial, path.Status);
            // A route may be 1% plus 0.05 longer than the reference: for a shortest length of 20
            // it must lie between 19.95 and 20.25.
            if (double.IsFinite(shortest))
                Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), shortest - 0.05, shortest * 1.01 + 0.05);
        }
    }

    [Fact]
    public void EndsSnapWithinReachAndAWalledOffGoalGivesTheNearestPoint()
    {
        // The wall spans x from 9 to 11 and is longer than the yard, so it cuts the yard in two.
        // With the margin of 0.5, the near half of the mesh ends at x = 8.5.
        var mesh = WalkBaker.Bake(Yard, [Footprint.Rectangle(new(10, 0), new(1, 25))]);
        var path = new NavPath();

        Assert.True(mesh.FindPath(new(0, 1.9f, 0), new(15, 0, 3), path));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The goal lies beyond the wall, so the route ends at the point of the near half closest
        // to it: x = 8.5 with z kept at 3. The start, 1.9 above the ground, has dropped onto the
        // mesh.
        Assert.Equal([Vector3.Zero, new(8.5f, 0, 3)], path.Corners.ToArray());

        // The goal is 0.9 from the edge at 8.5 and still snaps; the one at x = 10 below is 1.5
        // away and is refused.
        Assert.True(mesh.FindPath(Vector3.Zero, new(9.4f, 0, 0), path));
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.False(mesh.FindPath(Vector3.Zero, new(10, 0, 0), path));
        Assert.False(mesh.FindPath(new(0, 2.1f, 0), Vector3.Zero, path));
        Assert.Equal((PathStatus.Invalid, 0), (path.Status, path.Corners.Length));
        // The reach is measured in three dimensions: 0.4 aside and 0.4 up make about 0.57, more
        // than 0.5.
        Assert.False(mesh.TryNearest(new(8.9f, 0.4f, 0), 0.5f, out _));
    }

    [Fact]
    public void AWalkerAskingEveryStepKeepsToOneOfTwoEqualRoutesWithoutAllocating()
    {
        var mesh = WalkBaker.Bake(Yard, [Footprint.Rectangle(Vector2.Zero, new(4, 4))]);
        var (at, goal, path) = (new Vector3(0, 0, -10), new Vector3(0, 0, 10), new NavPath());
        // This search picks the side to be kept to, and it runs before the count of allocated
        // bytes starts, so what a first search allocates is left out.
        mesh.FindPath(at, goal, path);
        var side = MathF.Sign(path.Corners[1].X);
        var (steps, flips, edgesMoved) = (0, 0, 0);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (; steps < 1000 && Vector3.Distance(at, goal) > 0.2f; steps++)
        {
            mesh.FindPath(at, goal, path);
            // Moves 0.1 towards the next corner and puts the result back on the mesh. Corners[1]
            // exists because the loop ends before the walker reaches the goal.
            mesh.TryNearest(at + Vector3.Normalize(path.Corners[1] - at) * 0.1f, 0.5f, out at);
            flips += at.X * side < 0 ? 1 : 0;
            // With more than two corners, Corners[1] is a bend on the mesh's border, and
            // NearestEdge must return it bit for bit.
            edgesMoved += path.Corners.Length > 2 && mesh.NearestEdge(path.Corners[1]) != path.Corners[1] ? 1 : 0;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((0, 0), (flips, edgesMoved));
        // The way round the corners at 4.5 is about 7.1 + 9 + 7.1 = 23.2 long, or some 230 steps
        // of 0.1.
        Assert.InRange(steps, 200, 250);
    }

    // The exact answers on a yard with walls on a grid, where routes of equal length abound, and on a field of about 2,000
    // triangles. A change in how the mesh is laid out or searched must not move a single corner, not even to another route
    // of the same length, or walkers would start to waver; a change meant to alter routes records the new digests.
    [Theory]
    [InlineData(5, 20, 80, true, "7D822C475BDE4CBB")]
    [InlineData(11, 65, 240, false, "DCE20D9631DB9CE4")]
    public void RoutesStayExactlyAsRecorded(int seed, int half, int obstacleCount, bool onGrid, string digest)
    {
        var random = new Random(seed);
        float Draw(float min, float max) => onGrid ? random.Next((int)min, (int)max + 1) : min + (max - min) * random.NextSingle();
        var obstacles = Enumerable.Range(0, obstacleCount).Select(i => i % 4 == 0
            ? new Footprint([new(Draw(-half, half), Draw(-half, half))], Draw(0.2f, 1.5f))
            : Footprint.Rectangle(new(Draw(-half, half), Draw(-half, half)), new(Draw(1, 4), 0.5f),
                onGrid ? i * MathF.PI / 2 : Draw(0, 6))).ToList();
        var mesh = WalkBaker.Bake(Footprint.Rectangle(Vector2.Zero, new(half, half)).Points, obstacles);
        var (path, answers) = (new NavPath(), new List<float>());

        // Ends on a vertex, on an edge, inside a triangle or anywhere at all, in every pairing.
        Vector3 Place(int kind)
        {
            var anywhere = new Vector3(Draw(1 - half, half - 1), 0, Draw(1 - half, half - 1));
            mesh.TryNearest(anywhere, 50, out var nearest);
            return kind == 0 ? mesh.Vertices[random.Next(mesh.Vertices.Count)]
                : kind == 1 ? mesh.NearestEdge(anywhere) : kind == 2 ? nearest : anywhere;
        }

        for (var i = 0; i < 3000; i++)
        {
            var (from, to) = (Place(i % 4), Place(i / 4 % 4));
            // A failed search is recorded as -1, so a goal that stops being reachable changes the
            // digest too.
            answers.Add(mesh.FindPath(from, to, path) ? (float)path.Status : -1);
            foreach (var corner in path.Corners)
                answers.AddRange([corner.X, corner.Z]);
        }

        // Hashes the raw bits of the floats, so even a change in the last digit shows. The span
        // looks straight into the list, which must not grow while it is in use.
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(answers));
        Assert.Equal(digest, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes))[..16]);
    }

    /// <summary>
    /// Distance from the point to the obstacle's outer surface. The hull of a single point is that
    /// point, so discs and rectangles share one formula.
    /// </summary>
    private static double Clearance(Footprint obstacle, Vector3 point) =>
        new NetTopologySuite.Geometries.MultiPoint([.. obstacle.Points.Select(p => new NetTopologySuite.Geometries.Point(p.X, p.Y))])
            .ConvexHull().Distance(new NetTopologySuite.Geometries.Point(point.X, point.Z)) - obstacle.Radius;
}
