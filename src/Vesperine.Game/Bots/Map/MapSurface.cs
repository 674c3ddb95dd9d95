namespace GameWorld.Bots;

/// <summary>A grid of cells over the level's walkable ground, by which bots and creatures choose where to go.</summary>
/// <remarks>Without a grid there are no cells and no walkable points.</remarks>
public sealed class MapSurface : LifetimeBrommel
{
    private const float EdgeClearance = 1f;
    private const float SpawnReach = 5f;

    private static MapSurface? _instance;

    public bool generateSurfaceOnStart = true;
    public int segmentSize = 7;

    private readonly List<MapSegment> segments = [];
    private float[,] _segmentsValue = new float[0, 0];
    private Vector3 _minBoundsPos;
    private Vector3 _maxBoundsPos;
    private int _width;
    private int _height;
    private int _reachableIsland = -1;

    public static MapSurface? Instance => _instance = _instance.OrNull() ?? Scenes.Find<MapSurface>();

    private static MapSurface? Grid => Instance is { segments.Count: > 0 } map ? map : null;

    /// <summary>The cell under a position, or the nearest cell of the border.</summary>
    public static MapSegment? GetSegment(Vector3 position) => Grid?.GetSegmentByPosition(position);

    public static MapSegment GetSegment(int x, int z) => GetSegment(z + x * Instance!._height);

    public static MapSegment GetSegment(int index) => Instance!.segments[index];

    public static int GetSegmentId(MapSegment segment) => segment.z + segment.x * Instance!._height;

    public static int IndexOf(MapSegment segment) => GetSegmentId(segment);

    /// <summary>Not clamped: the index of a position outside the grid lies outside it too.</summary>
    public static int IndexOf(Vector3 position)
    {
        var (x, z) = Instance!.CellOf(position);
        return z + x * Instance._height;
    }

    public static float[,] GetSurfaceValue() => Instance!._segmentsValue;

    /// <summary>Appends the cells within the radial distance, and those farther off within the field of view.</summary>
    public static void GetViewingSegments(List<MapSegment> results, Entity viewPoint, float fov, float viewDistance,
        float radialDistance) =>
        Grid?.CheckView(results, viewPoint, fov, viewDistance, radialDistance);

    /// <summary>Tries one random point of a cell; it must be reachable and clear of walls.</summary>
    public static bool GetRandomPoint(MapSegment segment, out Vector3 point) =>
        RaycastDown(segment.position + Chance.InBall().Flat * Instance!.segmentSize / 2f, out point)
        && Navigation.TryNearestEdge(point, out var edge) && Vector3.Distance(edge, point) > EdgeClearance;

    /// <summary>The ground straight under a position, where it can be reached from the hunters' spawn.</summary>
    public static bool RaycastDown(Vector3 xzPosition, out Vector3 point)
    {
        bool reachable = Grid is { _reachableIsland: >= 0 } map && Navigation.Mesh?.IslandAt(xzPosition) == map._reachableIsland;
        point = reachable ? xzPosition.Flat : Vector3.Zero;
        return reachable;
    }

    /// <summary>The nearest walkable point within a radius, unless it cannot be reached from the hunters' spawn.</summary>
    public static bool SamplePosition(Vector3 position, float radius, out Vector3 point)
    {
        point = Vector3.Zero;
        return Navigation.TryNearest(position, radius, out var nearest) && RaycastDown(nearest, out point);
    }

    public void CalculateSurface()
    {
        _minBoundsPos = _maxBoundsPos = Vector3.Zero;
        segments.Clear();
        if (Navigation.Surface is not { } surface) return;

        _minBoundsPos = surface.Center - surface.Size.OnGround / 2f;
        _maxBoundsPos = surface.Center + surface.Size.OnGround / 2f;
        (_width, _height) = (Maths.RoundToInt(surface.Size.X / segmentSize), Maths.RoundToInt(surface.Size.Y / segmentSize));
        _segmentsValue = new float[_width, _height];
        var spawn = Scenes.Find<LevelController>()!.huntersSpawn.Position;
        _reachableIsland = Navigation.TryNearest(spawn, SpawnReach, out var origin) ? surface.Mesh.IslandAt(origin) : -1;

        var path = new NavPath();
        for (int x = 0; x < _width; x++)
        {
            for (int z = 0; z < _height; z++)
            {
                var position = GetPositionById(x, z);
                Navigation.FindPath(origin, position, path);
                _segmentsValue[x, z] = path.Status == PathStatus.Complete ? 1f : -1f;
                segments.Add(new MapSegment { x = x, z = z, weight = _segmentsValue[x, z], position = position });
            }
        }
    }

    protected override void Initialize()
    {
        if (generateSurfaceOnStart) CalculateSurface();
    }

    private Vector3 GetPositionById(int i, int j) =>
        _minBoundsPos + new Vector3(segmentSize / 2 + i * segmentSize, 0f, segmentSize / 2 + j * segmentSize);

    private (int X, int Z) CellOf(Vector3 position) =>
        (Maths.FloorToInt((position.X - _minBoundsPos.X) / segmentSize), Maths.FloorToInt((position.Z - _minBoundsPos.Z) / segmentSize));

    private MapSegment GetSegmentByPosition(Vector3 position)
    {
        var margin = new Vector3(segmentSize / 2f, 0f, segmentSize / 2f);
        var (x, z) = CellOf(Vector3.Clamp(position, _minBoundsPos + margin, _maxBoundsPos - margin));
        return segments[Maths.Clamp(z, 0, _height - 1) + Maths.Clamp(x, 0, _width - 1) * _height];
    }

    private void CheckView(List<MapSegment> results, Entity viewPoint, float fov, float viewDistance, float radialDistance)
    {
        var (eye, forward, reach) = (viewPoint.Position, viewPoint.Forward, new Vector3(viewDistance, 0f, viewDistance));
        var (low, high) = (GetSegmentByPosition(eye - reach), GetSegmentByPosition(eye + reach));
        for (int x = low.x; x <= high.x; x++)
        {
            for (int z = low.z; z <= high.z; z++)
            {
                var segment = segments[z + x * _height];
                var offset = segment.position - eye;
                float distance = offset.Length();
                if (distance < radialDistance || (distance <= viewDistance && Vector3.Dot(offset, forward) >= (1f - fov / 180f) * distance))
                    results.Add(segment);
            }
        }
    }
}
