/*
 * Gives a bot access to the shared map grid. SegmentsValue is the grid's own array, not a copy,
 * while SetSegmentValue writes to the cell object, so its weight changes for every reader and the
 * array does not.
 */
namespace GameWorld.Bots;

/// <summary>A bot's hold on the grid's record of what can be reached.</summary>
public sealed class MapMemoryAbility : Ability<Bot>
{
    public float[,] SegmentsValue { get; private set; } = new float[0, 0];

    public void SetSegmentValue(MapSegment segment, int value, float checkTime)
    {
        segment.weight = value;
        // Zero or less keeps the earlier check time.
        if (checkTime > 0f) segment.lastCheckTime = checkTime;
    }

    protected override void Initialize() => Lifetime.AddCallbacks<MapSurface>(OnMapInitialized, null, useCached: true);

    protected override void Dispose() => Lifetime.RemoveCallbacks<MapSurface>(OnMapInitialized, null);

    private void OnMapInitialized(MapSurface map) => SegmentsValue = MapSurface.GetSurfaceValue();
}
